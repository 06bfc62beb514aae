using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The scenes of the table that have detail of their own.</summary>
public static class SceneDressings
{
    public static Action<SceneBuilder, BlockoutContext>? For(string scene) => scene switch
    {
        "TheScribomatHuge" => GreatCastleHall.Dress,
        "CatCorridorOne" => CatCorridor.Dress,
        _ => null,
    };

    /// <summary>Scenes whose fixed places set where the plan stands.</summary>
    public static System.Numerics.Vector3? OriginOf(string scene) => scene switch
    {
        "CatCorridorOne" => CatCorridor.Origin,
        _ => null,
    };
}
