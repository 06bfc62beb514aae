using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The weight puzzle's zone: shows its hint panel and announces the puzzle once.</summary>
public sealed class TriggerWeightPuzzle : PuzzleTrigger
{
    public const string NewObjective = "New objective!\n<color='#F9EED2FF'>SOLVE THE PUZZLE: WEIGHT ON THE BACK</color>";

    public SceneObject? puzzleInfo;

    protected override SceneObject? Hint => puzzleInfo;

    protected override string Key => QuestKeys.WeightPuzzle;

    protected override string Announcement => NewObjective;
}
