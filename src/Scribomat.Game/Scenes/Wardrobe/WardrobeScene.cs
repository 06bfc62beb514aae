using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Wardrobe;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Shops;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>
/// A wardrobe scene: three figures to choose from (witch, wizard, knight), the young wizard on the dais who is dressed
/// once the wizard is chosen, the preview cameras of each page, and the wardrobe's screens. The room round them is
/// each scene's own.
/// </summary>
public abstract class WardrobeScene : SceneDefinition
{
    public const string WitchFigure = "Witch Figure";
    public const float Width = 12f;
    public const float Depth = 10f;
    public const float Height = 5f;
    public const float PlinthHeight = 0.3f;

    /// <summary>Where the figures stand: the witch, the wizard on the dais, the knight.</summary>
    public static readonly Vector3[] Places = [new(-2.4f, PlinthHeight, 1.6f), new(0f, PlinthHeight, 1f), new(2.4f, PlinthHeight, 1.6f)];

    /// <summary>The cameras look past the figure, so it stands left of the pages on the right.</summary>
    private static readonly Vector3 Aside = new(0.9f, 0, 0);

    protected abstract string Title { get; }

    /// <summary>The scene was opened from the first start's login, and leaves through the launch advert.</summary>
    protected virtual bool FromLogin => false;

    protected abstract void Room(SceneBuilder b, PropKit kit);

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        int first = b.World.Objects.Count;
        var dressing = DressingTable.For(Name);
        var kit = ShopStage.Kit(b, dressing?.Palette ?? Palettes.WarmWood, Name.Length);
        var host = b.Object("Wardrobe");
        var menu = host.AddComponent<wardrobeMenu>();
        host.AddComponent<DrobeInt>();
        if (FromLogin)
        {
            var doors = host.AddComponent<TheDoors>();
            var advert = host.AddComponent<launchAd>();
            advert.TheDoors = doors;
            menu.launchAd = advert;
            menu.launchAdKautta = true;
        }

        Room(b, kit);
        var set = b.Object("WardrobeSet");
        Figure(b, set, WitchFigure, Places[0], LookModels.BuildWitch);
        var wizardFigure = Figure(b, set, "Wizard Figure", Places[1], LookModels.BuildWizard);
        wizardFigure.GetComponentInChildren<TheLook>()!.drobessa = true;
        var knight = Figure(b, set, "Knight Figure", Places[2], LookModels.BuildKnight);
        var young = b.Object("YoungWizard");
        var model = Figure(b, young, "Young Wizard", Places[1], LookModels.BuildWizard);
        young.SetActive(false);
        menu.WardrobeSet = set;
        menu.YoungWizard = young;
        menu.Player = model.GetComponentInChildren<TheLook>();

        menu.AvatarCamera = b.Camera("AvatarCamera", new Vector3(0, 2.4f, -5.2f), new Vector3(0, 1.3f, 1.5f), ShopStage.Night, 55f);
        menu.FullCamera = View(b, "FullCamera", new Vector3(0, 1.5f, -2.6f), new Vector3(0, 1.3f, 1f), 50f);
        menu.HeadCamera = View(b, "HeadCamera", new Vector3(0, 2.3f, -0.35f), new Vector3(0, 2.2f, 1f), 40f, 0.35f);
        menu.FeetCamera = View(b, "FeetCamera", new Vector3(0, 1f, -1.2f), new Vector3(0, 0.4f, 1f), 45f, 0.55f);
        menu.GlovesCamera = View(b, "GlovesCamera", new Vector3(0, 1.6f, -1.4f), new Vector3(0, 1.2f, 1f), 45f, 0.7f);
        menu.WitchCam = b.Camera("WitchCam", Places[0] + new Vector3(0, 1.4f, -2.6f), Places[0] + new Vector3(0, 1.2f, 0), ShopStage.Night, 45f).Inactive();
        menu.KnightCam = b.Camera("KnightCam", Places[2] + new Vector3(-0.8f, 1.5f, -2.6f), Places[2] + new Vector3(-0.8f, 1.2f, 0), ShopStage.Night, 45f).Inactive();

        var canvas = b.ScreenCanvas("WardrobeCanvas", 10);
        menu.Info = WardrobePanels.Choice(b, canvas, menu, Title);
        menu.Drobesetti = WardrobePanels.Dressing(b, canvas, menu);
        WardrobePanels.Knight(b, menu.KnightCam, knight.GetComponentInChildren<KnightTheLook>()!);
        ShopStage.Bake(b, kit, first);
    }

    private static SceneObject View(SceneBuilder b, string name, Vector3 eye, Vector3 at, float fieldOfView, float aside = 1f) =>
        b.Camera(name, eye + Aside * aside, at + Aside * aside, ShopStage.Night, fieldOfView).Inactive();

    /// <summary>A look standing on a lit plinth, turned to face the cameras.</summary>
    private static SceneObject Figure(SceneBuilder b, SceneObject parent, string name, Vector3 at, Func<SceneBuilder, SceneObject> look)
    {
        var holder = b.Object(name, parent).At(at).Turned(0, 180, 0);
        var model = look(b);
        model.Transform.SetParent(holder.Transform, keepWorld: false);
        b.Primitive(name + " Plinth", PrimitiveShape.Cylinder, at with { Y = PlinthHeight / 2 }, new Vector3(1.3f, PlinthHeight, 1.3f), ShopStage.DarkStone, parent);
        b.Primitive(name + " Rim", PrimitiveShape.Cylinder, at with { Y = PlinthHeight - 0.02f }, new Vector3(1.36f, 0.05f, 1.36f), ShopStage.Brass, parent);
        b.Object(name + " Spot", parent).At(at + new Vector3(0, 3.2f, -1.2f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.93f, 0.8f);
            l.Intensity = 1.6f;
            l.Range = 5.5f;
        });
        return holder;
    }
}
