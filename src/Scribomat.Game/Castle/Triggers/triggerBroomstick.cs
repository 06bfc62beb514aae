
/*
 * Shows the broomstick button while the walking player stays inside; the base class does the work
 * and leaves ActionPanel untouched.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The broomstick button alone, without the panel.</summary>
public sealed class triggerBroomstick : ActionButtonTrigger
{
    public SceneObject? broomstickNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => broomstickNappiCanvasUI;
    protected override bool UsesPanel => false;
}
