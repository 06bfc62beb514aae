
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The door button of the walking player.</summary>
public sealed class triggerLukittuOvi : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    /// <summary>The button is up; the dormitory piano clears it from outside.</summary>
    public bool lukittuOviNappiEsille
    {
        get => shown;
        set => shown = value;
    }

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool Relayout => true;
}
