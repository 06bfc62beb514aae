using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Localization;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The coin store: its frame, corners and Back to the scene that opened it.</summary>
public sealed class ShopScene : SceneDefinition
{
    public const string SceneName = "shop";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuScreen("Coin store");
        b.Object("Shop").With<shop>(s =>
        {
            s.kuvio = MenuLook.CornerLeft;
            s.kuvio2 = MenuLook.CornerRight;
            s.skin2 = MenuLook.FrameSkin();
        });
    }
}
