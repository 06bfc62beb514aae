using Scribomat.Engine;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The scenes of the table that have detail of their own.</summary>
public static class SceneDressings
{
    public static Action<SceneBuilder, BlockoutContext>? For(string scene) => scene switch
    {
        "TheScribomatHuge" => GreatCastleHall.Dress,
        _ => null,
    };
}
