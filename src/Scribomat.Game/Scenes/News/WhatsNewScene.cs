/*
 * Builds one of two news screens, chosen by the name given to the constructor. Build first sets a
 * backdrop and its camera through Spellbook or Couch, then lays the parchment with its title, text
 * and OK button over the right side, and adds a hidden loading cover. WhatsNewOS receives the
 * doors, both canvases and which news it is, and its SnowOK answers the button. The backdrop has
 * to come before TryASpell, which looks up the camera that the backdrop made.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.News;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.News;

/// <summary>
/// A what's-new screen before the game goes on: the spell pack over a sparkling spellbook, or the dormitory suite by
/// its couch, with the news on parchment and OK.
/// </summary>
public sealed class WhatsNewScene(string name) : SceneDefinition
{
    public const string SpellPackName = "WhatsNew";
    public const string SuiteName = "WhatsNewDormitorySweet";

    public override string Name => name;

    /// <summary>
    /// Only the spell pack's name is tested, so any other name gives the suite screen.
    /// </summary>
    private bool SpellPack => name == SpellPackName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.EnsureTelemetry();
        // Read once per build, so the words keep this language until the scene is built again.
        int language = globalVariables.pelinMenunKieli;
        var doors = b.Object("TheDoors").AddComponent<TheDoors>();
        if (SpellPack) Spellbook(b);
        else Couch(b);

        var news = b.Object("NewsCanvas");
        b.ParchmentPanel("Sheet", new Rect(0.52f, 0.18f, 0.42f, 0.58f), news);
        b.Text("Title", SpellPack ? NewsTexts.SpellPackTitle(language) : NewsTexts.SuiteTitle(language), new Rect(0.54f, 0.21f, 0.38f, 0.12f), 0.05f, MenuLook.Ink, news)
            .Bold = true;
        // The text box ends at 0.34 + 0.3 = 0.64. The spell pack's extra button takes 0.65 to
        // 0.74, still on the sheet, which ends at 0.76.
        b.Text("News", SpellPack ? NewsTexts.SpellPack(language) : NewsTexts.Suite(language), new Rect(0.55f, 0.34f, 0.36f, 0.3f), 0.034f, MenuLook.Ink, news);
        // Room under the news for a button of the spell pack's own (a first spell to try).
        if (SpellPack) TryASpell(b, news);
        var loading = b.Object("LoadingCanvas").Inactive();
        loading.With<ScreenPanel>(p => p.Color = new Color(0.03f, 0.02f, 0.06f, 0.92f));
        b.Text("Loading", "Loading...", new Rect(0, 0.45f, 1, 0.1f), 0.06f, SceneHelpers.Gold, loading);

        var host = b.Object("WhatsNewOS");
        var panel = host.AddComponent<WhatsNewOS>();
        panel.TheDoors = doors;
        panel.NewsCanvas = news;
        panel.LoadingCanvas = loading;
        // The two flags are opposites, so exactly one of them is set.
        panel.BlastOfMagic = SpellPack;
        panel.Swiitti = !SpellPack;
        b.MenuButton("OK", "OK", new Rect(0.64f, 0.8f, 0.18f, 0.09f), host, nameof(WhatsNewOS.SnowOK), news);
    }

    /// <summary>A first spell to try, aimed where the camera looks: a lightning strike at the spellbook.</summary>
    private static void TryASpell(SceneBuilder b, SceneObject news)
    {
        SpellEffects.Register(b.World.Templates);
        // Found by name, so the camera in Spellbook must keep this one; a null here would fail at
        // the first use of its Transform below.
        var camera = b.World.FindIncludingInactive("Main Camera")!;
        // The offset runs along the world's axes, not the camera's: from (0.2, 2.4, -3.4) it gives
        // (0.8, 1.9, -3).
        var thunder = b.Object("Thunder").At(camera.Transform.Position + new Vector3(0.6f, -0.5f, 0.4f)).With<Thunder>(t =>
        {
            t.spell = SpellTable.TemplateOf(SpellTable.Lightning);
            t.cameraTransform = camera.Transform;
            t.hitHere = SpellEffects.Marker;
        });
        b.MenuButton("TryASpell", "TRY A SPELL", new Rect(0.6f, 0.65f, 0.26f, 0.09f), thunder, nameof(Thunder.CastSpell), news);
    }

    /// <summary>
    /// The book stands around x -1.4 while the camera looks towards x 0.4, which keeps it left of
    /// the parchment.
    /// </summary>
    private static void Spellbook(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0.2f, 2.4f, -3.4f), new Vector3(0.4f, 1.1f, 0.4f), new Color(0.04f, 0.03f, 0.09f), 50f);
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.2f, 0.17f, 0.28f);
        b.Light("Moon", new Vector3(50, 20, 0), new Color(0.6f, 0.6f, 1f), 0.5f);
        var wood = new Color(0.32f, 0.2f, 0.1f);
        b.SolidBox("Floor", new Vector3(0, -0.1f, 0), new Vector3(12, 0.2f, 12), new Color(0.2f, 0.16f, 0.18f));
        b.Primitive("Lectern", PrimitiveShape.Cylinder, new Vector3(-1.4f, 0.5f, 0.5f), new Vector3(0.5f, 1f, 0.5f), wood);
        // The lectern top, cover and pages share the -15 degree tilt towards the camera, so a
        // change to one has to be made to all four.
        b.Box("Lectern Top", new Vector3(-1.4f, 1.05f, 0.5f), new Vector3(1.4f, 0.1f, 1f), wood).Turned(-15, 0, 0);
        var page = new Color(0.96f, 0.9f, 0.74f);
        // The pages roll 8 degrees in opposite directions, so both slope down from the spine,
        // where a gap of 0.02 is left between them.
        b.Box("Page Left", new Vector3(-1.72f, 1.16f, 0.5f), new Vector3(0.62f, 0.04f, 0.85f), page).Turned(-15, 0, 8);
        b.Box("Page Right", new Vector3(-1.08f, 1.16f, 0.5f), new Vector3(0.62f, 0.04f, 0.85f), page).Turned(-15, 0, -8);
        // Slightly larger than the two pages together (1.34 against 1.26 wide), so a rim of the
        // cover shows around them.
        b.Box("Cover", new Vector3(-1.4f, 1.12f, 0.5f), new Vector3(1.34f, 0.03f, 0.92f), new Color(0.45f, 0.08f, 0.2f)).Turned(-15, 0, 0);
        b.Object("Sparkles").At(-1.4f, 1.3f, 0.5f).With<ParticleSystem>(p =>
        {
            p.Shape = ParticleShape.Sphere;
            p.ShapeRadius = 0.5f;
            p.StartSpeed = 0.4f;
            p.StartLifetime = 1.6f;
            p.StartSize = 0.07f;
            // At 40 a second and a life of 1.6 seconds, about 64 sparkles are in the air at once.
            p.EmissionRate = 40f;
            p.StartColor = new Color(1f, 0.85f, 0.4f);
            p.EndColor = new Color(0.6f, 0.4f, 1f, 0f);
            // Gravity points up here, so the sparkles rise from the book while the end colour's
            // zero alpha fades them out.
            p.Gravity = new Vector3(0, 0.3f, 0);
        });
        b.Object("Book Glow").At(-1.4f, 1.8f, 0.4f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.45f);
            l.Intensity = 1.8f;
            l.Range = 5f;
        });
    }

    private static void Couch(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0.4f, 2f, -4.4f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.08f, 0.05f, 0.04f), 52f);
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.3f, 0.22f, 0.18f);
        var velvet = new Color(0.5f, 0.12f, 0.16f);
        b.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(12, 0.2f, 12), new Color(0.36f, 0.22f, 0.12f));
        b.Box("Wall", new Vector3(0, 2.5f, 2.2f), new Vector3(12, 5f, 0.3f), new Color(0.55f, 0.45f, 0.36f));
        b.Primitive("Rug", PrimitiveShape.Cylinder, new Vector3(-1.6f, 0.01f, 0f), new Vector3(3.6f, 0.02f, 2.4f), new Color(0.3f, 0.2f, 0.45f));
        b.Box("Couch Seat", new Vector3(-1.6f, 0.35f, 1f), new Vector3(2.6f, 0.5f, 0.9f), velvet);
        b.Box("Couch Back", new Vector3(-1.6f, 0.85f, 1.4f), new Vector3(2.6f, 0.9f, 0.25f), velvet.Times(0.9f));
        // The seat ends at x -2.9 and this arm begins at -2.825 on its inner side, so they overlap
        // by 0.075 and leave no gap.
        b.Box("Couch Arm Left", new Vector3(-2.95f, 0.6f, 1f), new Vector3(0.25f, 0.7f, 0.9f), velvet.Times(0.85f));
        b.Box("Couch Arm Right", new Vector3(-0.25f, 0.6f, 1f), new Vector3(0.25f, 0.7f, 0.9f), velvet.Times(0.85f));
        b.Box("Cushion", new Vector3(-2.2f, 0.75f, 1.1f), new Vector3(0.5f, 0.4f, 0.2f), new Color(0.9f, 0.75f, 0.35f)).Turned(0, 10, 12);
        b.Box("Fireplace", new Vector3(-4.4f, 1f, 1.7f), new Vector3(1.6f, 2f, 0.8f), new Color(0.4f, 0.37f, 0.36f));
        // Centred on the fireplace's front at z 1.3, so half its 0.1 depth stands out and stays
        // visible.
        var fire = b.Box("Fire", new Vector3(-4.4f, 0.55f, 1.3f), new Vector3(0.9f, 0.6f, 0.1f), new Color(1f, 0.55f, 0.15f));
        fire.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.5f, 0.12f);
        // Placed in front of the fire and a little towards the couch, so that its light falls on
        // the seat, well within the range of 8.
        b.Object("Fire Light").At(-4f, 0.9f, 0.6f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.6f, 0.3f);
            l.Intensity = 1.8f;
            l.Range = 8f;
        });
        b.Light("Lamp", new Vector3(40, 30, 0), new Color(1f, 0.85f, 0.7f), 0.5f);
    }
}
