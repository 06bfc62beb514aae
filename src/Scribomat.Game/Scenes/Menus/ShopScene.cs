using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The coin store: its frame, corners and Back to the scene that opened it.</summary>
public sealed class ShopScene : SceneDefinition
{
    public const string SceneName = "shop";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.EnsureTelemetry();
        MenuLook.NightCastle(b);
        b.Text("Title", "Coin store", new Rect(0.2f, 0.04f, 0.6f, 0.13f), 0.08f, SceneHelpers.Gold).Bold = true;
        b.Object("Shop").With<shop>(s =>
        {
            s.kuvio = MenuLook.CornerLeft;
            s.kuvio2 = MenuLook.CornerRight;
            s.skin2 = MenuLook.FrameSkin();
        });
    }
}
