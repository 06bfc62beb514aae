using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The scenes of the table that have detail of their own.</summary>
public static class SceneDressings
{
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheScribomatHuge => GreatCastleHall.Dress,
        CastleScenes.CatCorridorOne => CatCorridor.Dress,
        CastleScenes.TheArenaChallenge => ArenaChallenge.Dress,
        CastleScenes.TheScribomatCastle => CastleCorridor.Dress,
        CastleScenes.OutsideHouseOnTheForest => TreasureChests.HouseOnTheForest,
        CastleScenes.OutsideWitchWood => TreasureChests.WitchWood,
        _ => null,
    };

    /// <summary>Scenes whose fixed places set where the plan stands.</summary>
    public static System.Numerics.Vector3? OriginOf([SceneName] string scene) => scene switch
    {
        CastleScenes.CatCorridorOne => CatCorridor.Origin,
        _ => null,
    };
}
