using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The wall of ice's zone: shows its hint button and announces the puzzle once.</summary>
public sealed class triggerIcePuzzle : PuzzleTrigger
{
    public const string NewObjective = "New objective!\n<color='#F9EED2FF'>SOLVE THE PUZZLE: WALL OF ICE</color>";

    public SceneObject? lukittuOviNappiCanvasUI;

    protected override SceneObject? Hint => lukittuOviNappiCanvasUI;

    protected override string Key => QuestKeys.IcePuzzle;

    protected override string Announcement => NewObjective;
}
