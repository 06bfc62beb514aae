using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The wall of ice: one hit melts it to half its height, a second melts it away and solves the puzzle.</summary>
public sealed class sulavaJaaAI : MeltingBlock
{
    public const float Half = 0.5f;

    public SceneObject? JaaHelperInfoCanvas;
    public SceneObject? JaaHelperInfoTrigger;
    public bool halfMelted;

    /// <summary>The wall has melted away.</summary>
    public bool Gone { get; private set; }

    protected override void Melted()
    {
        if (!halfMelted && korkeus < Half)
        {
            sulataJaa = false;
            halfMelted = true;
            Analytics("Once");
            return;
        }
        if (korkeus >= 0 || Gone) return;
        Gone = true;
        JaaHelperInfoCanvas?.SetActive(false);
        JaaHelperInfoTrigger?.SetActive(false);
        Gamevents.Find(World)?.ICEPUZZLE();
        Analytics("Twice");
        var store = World.DeviceStore;
        store.SetInt(QuestKeys.PuzzleArvo, 1);
        store.SetInt(QuestKeys.IcePuzzle, 2);
        objectives.Find(World)?.paivitaTilanne();
        World.Destroy(SceneObject);
    }

    private void Analytics(string times) => World.Log.Write("wallOfIcePuzzle fireSpellOnIce " + times);
}
