/*
 * Reveals the hidden package only on a start that finds WizardsLife at 1, the value WizardState
 * sets.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard walking down the corridor, seen once when he is due.</summary>
public sealed class WizardShow : Component
{
    public SceneObject? velhoPaketti;

    protected override void Awake() => velhoPaketti?.SetActive(false);

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (store.GetInt(ChapterKeys.WizardsLife) != 1) return;
        Gamevents.Find(World)?.WizardOnTheCorridor();
        velhoPaketti?.SetActive(true);
        // WizardState writes 1 only over values below 1, so 2 keeps it from making the walk due
        // again.
        store.SetInt(ChapterKeys.WizardsLife, 2);
    }
}
