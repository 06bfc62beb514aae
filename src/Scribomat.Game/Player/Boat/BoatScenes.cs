using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;

namespace Scribomat.Game.Player.Boat;

/// <summary>The flooded floors walked with the boat player's controller and look.</summary>
public static class BoatScenes
{
    [SceneName]
    public static readonly string[] FloodedFloors = [CastleScenes.LongHallway, CastleScenes.FloodedEnterance, CastleScenes.FloodedMaze];

    public static bool Has([SceneName] string scene) => Array.IndexOf(FloodedFloors, scene) >= 0;
}
