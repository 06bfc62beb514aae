using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu: loads the saved progress, brings the store up to date and offers Begin or Continue.</summary>
public sealed class LataaTiedotScene : SceneDefinition
{
    public const string SceneName = "lataaTiedot";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.Camera("Main Camera", new Vector3(0, 1.2f, -15f), new Vector3(0, 0.2f, 8f), new Color(0.09f, 0.06f, 0.14f));
        b.Light("Moon", new Vector3(40, 20, 0), new Color(0.75f, 0.8f, 1f), 0.8f);
        b.Box("Ground", new Vector3(0, -0.1f, 30), new Vector3(120, 0.2f, 90), new Color(0.16f, 0.22f, 0.14f));
        b.Box("Castle Keep", new Vector3(0, 2.5f, 8), new Vector3(5, 5, 3), new Color(0.45f, 0.43f, 0.5f));
        b.Box("Castle Tower Left", new Vector3(-3.5f, 3.5f, 8), new Vector3(1.6f, 7, 1.6f), new Color(0.4f, 0.38f, 0.46f));
        b.Box("Castle Tower Right", new Vector3(3.5f, 3.5f, 8), new Vector3(1.6f, 7, 1.6f), new Color(0.4f, 0.38f, 0.46f));
        b.Primitive("Roof Left", PrimitiveShape.Sphere, new Vector3(-3.5f, 7.3f, 8), new Vector3(1.9f, 1.4f, 1.9f), new Color(0.5f, 0.16f, 0.18f));
        b.Primitive("Roof Right", PrimitiveShape.Sphere, new Vector3(3.5f, 7.3f, 8), new Vector3(1.9f, 1.4f, 1.9f), new Color(0.5f, 0.16f, 0.18f));
        b.Box("Window", new Vector3(0, 3.2f, 6.45f), new Vector3(1f, 1.4f, 0.1f), new Color(1f, 0.8f, 0.35f));

        var menu = b.Object("StartMenu");
        menu.AddComponent<lataaTiedot>();
        var doors = menu.AddComponent<TheDoors>();
        var start = menu.AddComponent<alkuValikko>();
        start.TheDoors = doors;
        b.Text("Title", "The Magical Scribomat", new Rect(0, 0.05f, 1, 0.15f), 0.085f, SceneHelpers.Gold).Bold = true;

        var begin = b.Button("Begin", "Begin", new Rect(0.36f, 0.58f, 0.28f, 0.11f), menu, nameof(PROMOOTIO.BeginGame));
        var cont = b.Button("Continue", "Continue", new Rect(0.36f, 0.58f, 0.28f, 0.11f), menu, nameof(alkuValikko.JatkaPeliaNormaalisti));
        var language = b.Button("Language", "Language", new Rect(0.36f, 0.72f, 0.28f, 0.09f), menu, nameof(StartMenuLinks.ChooseLanguage));
        language.FontFraction = 0.035f;
        language.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateChooseLanguage";
        var vale = b.Button("ValeNappi", "Mirrorvale", new Rect(0.8f, 0.86f, 0.17f, 0.08f), menu, nameof(StartMenuLinks.OpenMirrorvale));
        vale.FontFraction = 0.03f;
        vale.SceneObject.SetActive(false);
        menu.AddComponent<StartMenuLinks>();
        menu.AddComponent<StartMenuToggles>().Menu = start;
        cont.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateContinue";
        begin.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslatePlay";

        // The migration runs when it wakes, so it goes after the buttons it shows and hides.
        var promo = b.Object("PROMOOTIO").AddComponent<PROMOOTIO>();
        promo.Begin = begin.SceneObject;
        promo.Continue = cont.SceneObject;
        promo.ValeNappi = vale.SceneObject;
        begin.Target = promo.SceneObject;
    }
}
