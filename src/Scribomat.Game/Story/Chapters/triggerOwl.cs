using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>
/// The owlery's door: walking up to it shows its button and, the first time, moves the owl quest on to the owlery.
/// </summary>
public sealed class triggerOwl : ActionButtonTrigger
{
    public SceneObject? kynomattiNappiCanvasUI;

    private bool stepDone;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => kynomattiNappiCanvasUI;
    protected override bool Relayout => true;
    protected override bool OnEnterOnly => true;

    protected override void Shown() => OwlStep();

    protected override void OnTriggerExit(Collider other)
    {
        bool wasShown = shown;
        base.OnTriggerExit(other);
        if (wasShown && !shown) OwlStep();
    }

    private void OwlStep()
    {
        if (stepDone) return;
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveOwl) > 2) return;
        store.SetInt(QuestKeys.ObjectiveOwl, 3);
        stepDone = true;
    }
}
