using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>Where the wizard is met the wall of ice counts as solved.</summary>
public sealed class PoistaObjective : Component
{
    protected override void Start()
    {
        World.DeviceStore.SetInt(QuestKeys.IcePuzzle, 2);
        World.DeviceStore.SetInt(QuestKeys.PuzzleArvo, 1);
    }
}
