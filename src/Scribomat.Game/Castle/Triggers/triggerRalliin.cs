
/*
 * Shows the race button through the base class's stay and exit handling, but only if the lock
 * value read once in Start is above zero.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The race button: silent for the whole scene unless <c>Rallilukko</c> was open when it started.</summary>
public sealed class triggerRalliin : ActionButtonTrigger
{
    public SceneObject? kynomattiNappiCanvasUI;

    private bool open;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => kynomattiNappiCanvasUI;
    protected override bool Relayout => true;

    /// <summary>
    /// A lock opened later in the scene has no effect here until this component starts again.
    /// </summary>
    protected override void Start() => open = World.DeviceStore.GetInt(LockKeys.Rallilukko) > 0;

    protected override bool CanShow() => open;

    protected override void OnTriggerExit(Collider other)
    {
        if (open) base.OnTriggerExit(other);
    }
}
