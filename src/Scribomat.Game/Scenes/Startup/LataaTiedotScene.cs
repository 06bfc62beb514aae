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
        Menus.MenuLook.NightCastle(b);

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
