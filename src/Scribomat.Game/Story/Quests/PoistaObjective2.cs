using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>Reaching the cave below the burning stairs closes their puzzle.</summary>
public sealed class PoistaObjective2 : Component
{
    public const int Solved = 2;

    protected override void Start() => World.DeviceStore.SetInt(QuestKeys.FirePuzzle, Solved);
}
