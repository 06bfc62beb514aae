using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The boards, signs and machines of scores in the castle's rooms, each where its room's players gather.</summary>
public static class ScoreRooms
{
    /// <summary>The score furniture of a scene of the table, or null when it has none.</summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheScribomatHugeKitchen => (b, c) => ScoreBoards.CurrencyBoard(b, ScoreBoards.Place(c, 3.4f), 1, "Magnificent Potion Crafters"),
        CastleScenes.TheScribomatSH => SealedHallway,
        CastleScenes.TheScribomatLinnanAula => (b, c) => ScoreBoards.CyclingSign(b, ScoreBoards.Place(c, 3.6f)),
        CastleScenes.TheAuditoriumOfMagic => (b, c) => ScoreBoards.Tablet(b, BesideDoor(c, "TheChallenge"), "MOVEMENT TRAINING", r => r.Movement = true, columns: false),
        CastleScenes.TheArenaInside => (b, c) => ScoreBoards.Tablet(b, ScoreBoards.Place(c, 3.2f), "ENCHANTED FURNITURE", r => r.Lightning = true, columns: false),
        CastleScenes.TheScribomatCastle => (b, c) => ScoreBoards.NewScoreMachine(b, ScoreBoards.Place(c, 1.6f), c.Rig),
        _ => null,
    };

    private static void SealedHallway(SceneBuilder b, BlockoutContext c)
    {
        ScoreBoards.CurrencyBoard(b, ScoreBoards.Place(c, 3.4f), 2, "Explorers of the Sealed Dungeon");
        ScoreBoards.Tablet(b, ScoreBoards.Place(c, 3.2f), "SEALED DUNGEON", r => r.SealedDungeon = true, columns: false);
    }

    /// <summary>A place on the wall of a doorway, beside it, so the board stands by the door it tells of.</summary>
    private static WallSpot BesideDoor(BlockoutContext c, string method)
    {
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == method);
        if (door == null) return ScoreBoards.Place(c, 3.2f);
        foreach (float side in new[] { 1f, -1f })
        {
            float along = side * (Blockout.DoorWidth / 2 + 2.4f);
            var spot = c.Plan.Spot(door.Side, 0, 0.05f);
            var at = door.Position - door.Outward * 0.05f + spot.Along * along;
            var beside = spot with { Position = new Vector3(at.X, 0, at.Z) };
            if (ScoreBoards.TakeWall(c.Plan, beside, 3.2f)) return beside;
        }
        return ScoreBoards.Place(c, 3.2f);
    }
}
