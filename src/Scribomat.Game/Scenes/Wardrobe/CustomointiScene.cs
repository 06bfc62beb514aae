/*
 * Builds the scene in which the witch alone is dressed. Build first puts a wardrobeMenu, TheDoors
 * and a launchAd on one host and links them, then makes the room, the plinth and the witch, whose
 * Appearance gets its hair and clothes from numbers in the device store. The cameras and the panel
 * follow because they are bound to that Appearance: they fill its three camera fields, and the
 * arrow, framing and turn buttons name its methods. Done calls the menu instead.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Wardrobe;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Scenes.Kit;
using ShopStage = Scribomat.Game.Scenes.Shops.ShopStage;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>
/// The witch's dressing: the witch turning on a lit plinth, arrows for her hair and clothes, three framings, a colour
/// wheel for her dress, and Done, which leaves the way the wardrobe that chose the witch would.
/// </summary>
public sealed class CustomointiScene : SceneDefinition
{
    public const string SceneName = "Customointi";

    /// <summary>
    /// Y is the plinth's full height, so a figure put here has its feet on the plinth's top. The
    /// light and the cameras are offsets from this point and move with it.
    /// </summary>
    public static readonly Vector3 Stand = new(0, WardrobeScene.PlinthHeight, 1f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        var host = b.Object("Customointi");
        var menu = host.AddComponent<wardrobeMenu>();
        menu.edellisenTapaan = true;
        var doors = host.AddComponent<TheDoors>();
        var advert = host.AddComponent<launchAd>();
        advert.TheDoors = doors;
        menu.launchAd = advert;

        ShopStage.Room(b, WardrobeScene.Width, WardrobeScene.Depth, WardrobeScene.Height, new Color(0.3f, 0.22f, 0.36f), new Color(0.26f, 0.18f, 0.12f));
        // The centre lies at half the height, so the cylinder spans 0 to 0.3 and its top meets
        // Stand.
        b.Primitive("Plinth", PrimitiveShape.Cylinder, Stand with { Y = WardrobeScene.PlinthHeight / 2 }, new Vector3(1.6f, WardrobeScene.PlinthHeight, 1.6f), ShopStage.DarkStone);
        b.Object("Spot").At(Stand + new Vector3(0, 3.2f, -1.4f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.93f, 0.85f);
            l.Intensity = 1.8f;
            l.Range = 6f;
        });
        // An empty marker, turned to face the cameras at lower z. The model copies its position
        // and rotation, and Appearance keeps the marker's transform beside the model's own.
        var straight = b.Object("SeisooSuoraan").At(Stand).Turned(0, 180, 0);
        var model = LookModels.BuildWitch(b);
        model.Transform.SetPositionAndRotation(straight.Transform.Position, straight.Transform.Rotation);
        var look = model.GetComponent<Appearance>()!;
        look.root = model.Transform;
        look.SeisooSuoraan = straight.Transform;
        var store = b.World.DeviceStore;
        look.AsetaHiukset(store.GetInt(LookKeys.WitchHair));
        look.AsetaVaatteet(store.GetInt(LookKeys.WitchClothes));

        // Eye and target shift by the same amount, so the view stays straight while the witch
        // moves left, clear of the panel that starts at 0.62 of the screen. Nearer cameras need
        // less shift: 0.8 at distance 3.2, 0.48 at 1.8 and 0.28 at 1. Only Full starts active.
        var aside = new Vector3(0.8f, 0, 0);
        look.Full = b.Camera("Full", Stand + aside + new Vector3(0, 1.3f, -3.2f), Stand + aside + new Vector3(0, 1f, 0), ShopStage.Night, 50f);
        look.Top = b.Camera("Top", Stand + aside * 0.6f + new Vector3(0, 1.7f, -1.8f), Stand + aside * 0.6f + new Vector3(0, 1.4f, 0), ShopStage.Night, 45f).Inactive();
        look.Face = b.Camera("Face", Stand + aside * 0.35f + new Vector3(0, 1.95f, -1f), Stand + aside * 0.35f + new Vector3(0, 1.85f, 0), ShopStage.Night, 40f).Inactive();

        var canvas = b.ScreenCanvas("CustomointiCanvas", 10);
        var panel = b.Area("Customise", canvas, new Vector2(0.62f, 0.05f), new Vector2(0.97f, 0.95f), WardrobePanels.PanelColour);
        b.Label("Title", panel, new Vector2(0.04f, 0.88f), new Vector2(0.96f, 0.98f), "Dress the witch", 28, TextAnchor.MiddleCenter, ChessUi.Gold);
        Arrows(b, panel, "Hair", 0.76f, look, nameof(Appearance.PreviousHair), nameof(Appearance.NextHair));
        Arrows(b, panel, "Clothes", 0.64f, look, nameof(Appearance.PreviousClothes), nameof(Appearance.NextClothes));
        b.Button("Kamera", panel, new Vector2(0.06f, 0.5f), new Vector2(0.48f, 0.59f), "Framing", look, nameof(Appearance.Kamera), 20);
        b.Button("Turn", panel, new Vector2(0.52f, 0.5f), new Vector2(0.94f, 0.59f), "Turn", look, nameof(Appearance.VaihdaHahmonTila), 20);
        b.Label("Colour", panel, new Vector2(0.04f, 0.4f), new Vector2(0.96f, 0.48f), "Dress colour: hold on the wheel (left)", 18, TextAnchor.MiddleCenter);
        b.Button("Done", panel, new Vector2(0.2f, 0.04f), new Vector2(0.8f, 0.14f), "Done", menu, nameof(wardrobeMenu.Takas), 24);
        ColourWheel.Attach(b, host, look);
    }

    /// <summary>
    /// Lays out one row from y to y + 0.09, so Hair at 0.76 ends at 0.85, below the title at 0.88.
    /// The target must have methods with the two given names.
    /// </summary>
    private static void Arrows(SceneBuilder b, SceneObject panel, string label, float y, Component target, string previous, string next)
    {
        b.Button(label + " Previous", panel, new Vector2(0.06f, y), new Vector2(0.26f, y + 0.09f), "<", target, previous, 26);
        b.Label(label + " Label", panel, new Vector2(0.28f, y), new Vector2(0.72f, y + 0.09f), label, 22, TextAnchor.MiddleCenter);
        b.Button(label + " Next", panel, new Vector2(0.74f, y), new Vector2(0.94f, y + 0.09f), ">", target, next, 26);
    }
}
