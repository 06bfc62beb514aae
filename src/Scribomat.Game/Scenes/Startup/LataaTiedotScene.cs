/*
 * Builds the start menu around one object, menu, which carries the loading, door, menu and link
 * components that the buttons call by handler name. Begin is the exception: its handler is on
 * PROMOOTIO, a separate object made last and given the Begin, Continue and Mirrorvale buttons.
 * CastleNews builds a closed panel with three film buttons, and Build passes that panel to
 * StartMenuLinks.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Scenes.News;
using Scribomat.Game.Story.News;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu: loads the saved progress, brings the store up to date and offers Begin or Continue.</summary>
public sealed class LataaTiedotScene : SceneDefinition
{
    public const string SceneName = "lataaTiedot";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        MenuLook.NightCastle(b);

        var menu = b.Object("StartMenu");
        menu.AddComponent<lataaTiedot>();
        var doors = menu.AddComponent<TheDoors>();
        var start = menu.AddComponent<alkuValikko>();
        // alkuValikko gets the very TheDoors instance that was added to the same object.
        start.TheDoors = doors;
        b.Text("Title", "The Magical Scribomat", new Rect(0, 0.05f, 1, 0.15f), 0.085f, SceneHelpers.Gold).Bold = true;

        // Begin and Continue have the same rectangle, so only one of them should be visible at a
        // time. Both are handed to PROMOOTIO below.
        var begin = b.MenuButton("Begin", "Begin", new Rect(0.36f, 0.58f, 0.28f, 0.11f), menu, nameof(PROMOOTIO.BeginGame));
        var cont = b.MenuButton("Continue", "Continue", new Rect(0.36f, 0.58f, 0.28f, 0.11f), menu, nameof(alkuValikko.JatkaPeliaNormaalisti));
        var language = b.MenuButton("Language", "Language", new Rect(0.36f, 0.72f, 0.28f, 0.09f), menu, nameof(StartMenuLinks.ChooseLanguage));
        language.FontFraction = 0.035f;
        language.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateChooseLanguage";
        var vale = b.MenuButton("ValeNappi", "Mirrorvale", new Rect(0.8f, 0.86f, 0.17f, 0.08f), menu, nameof(StartMenuLinks.OpenMirrorvale));
        vale.FontFraction = 0.03f;
        // Mirrorvale starts hidden; PROMOOTIO receives the button object further down.
        vale.SceneObject.SetActive(false);
        b.MenuButton("RunefindPromoButton", "More games", new Rect(0.76f, 0.66f, 0.2f, 0.08f), menu, nameof(StartMenuLinks.AvaaRunefindPromo));
        // The Language, Mirrorvale and More games buttons above already name handlers of this
        // component. They target menu, so the component has to sit on that object.
        var links = menu.AddComponent<StartMenuLinks>();
        // Chat and Music call alkuValikko, yet their objects are also kept here so that
        // StartMenuLinks can reach the buttons themselves.
        links.ChatButton = b.MenuButton("ChatButton", "Chat", new Rect(0.76f, 0.46f, 0.2f, 0.08f), menu, nameof(alkuValikko.LataaChat)).SceneObject;
        links.MusicButton = b.MenuButton("MusicButton", "Music on / off", new Rect(0.76f, 0.56f, 0.2f, 0.08f), menu, nameof(alkuValikko.MusicOnOff)).SceneObject;
        // The shared state is loaded from the store only once this scene starts.
        int menuLanguage = b.World.DeviceStore.GetInt(LanguageKeys.LanguageInTheMenus);
        // The caption is fixed while the scene is built, from the stored menu language. The same
        // value goes to CastleNews, so the button and the panel's title agree.
        b.MenuButton("CastleNewsButton", NewsTexts.CastleNews(menuLanguage), new Rect(0.76f, 0.36f, 0.2f, 0.08f), menu, nameof(StartMenuLinks.AvaaUutiset));
        links.Uutiset = CastleNews(b, menuLanguage);
        // The forest, the first place outside, is fetched while the player is still in the menu.
        var ready = b.Text("LadattuKuva", "The forest is ready", new Rect(0.4f, 0.93f, 0.2f, 0.05f), 0.026f, SceneHelpers.Parchment).SceneObject;
        b.Object("Ennakkolataus").With<superlatariSivussa>(s =>
        {
            s.Aktiivinen = true;
            s.LataaEnnakkoonSceneNimelta = CastleScenes.OutsideForest;
            s.LadattuKuva = ready;
        });
        menu.AddComponent<StartMenuToggles>().Menu = start;
        cont.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateContinue";
        begin.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslatePlay";

        // The migration runs when it wakes, so it goes after the buttons it shows and hides.
        var promo = b.Object("PROMOOTIO").AddComponent<PROMOOTIO>();
        promo.Begin = begin.SceneObject;
        promo.Continue = cont.SceneObject;
        promo.ValeNappi = vale.SceneObject;
        // Begin was created before promo existed and so was aimed at menu. BeginGame is a method
        // of PROMOOTIO, which is on its own object, so the target must move there; Continue stays
        // on menu, where alkuValikko has its handler.
        begin.Target = promo.SceneObject;
    }

    /// <summary>
    /// The castle news: a player who has not seen the haunted-house news goes straight to it; the others choose one of
    /// the three news films.
    /// </summary>
    private static SceneObject CastleNews(SceneBuilder b, int language)
    {
        // Switched off before its components and children are added, so the news starts closed.
        // The caller keeps the returned object in order to open it.
        var panel = b.Object("CastleNews").Inactive();
        panel.AddComponent<naytaMitaUutta>();
        // Info points back at the panel that carries the component, so the Close button below,
        // which targets the panel, closes the whole sheet.
        panel.With<SuljePaneeli>(s => s.Info = panel);
        b.ParchmentPanel("Sheet", new Rect(0.3f, 0.2f, 0.4f, 0.62f), panel);
        b.Text("Title", NewsTexts.CastleNews(language), new Rect(0.32f, 0.23f, 0.36f, 0.1f), 0.05f, MenuLook.Ink, panel).Bold = true;
        (string Label, string Scene)[] films =
        [
            ("The haunted house", HauntedHouseAvailableScene.SceneName),
            ("The cave", NewsFlashCaveScene.SceneName),
            ("Broomsticks", NewsFlashBroomstickScene.SceneName),
        ];
        // The buttons step down by 0.1 with a height of 0.08: they start at 0.36, 0.46 and 0.56,
        // and the last ends at 0.64. A fourth would end at 0.74 and run into Close, which starts
        // at 0.7.
        for (int i = 0; i < films.Length; i++)
        {
            var film = b.Object("Film " + (i + 1), panel);
            // Each film has its own object with its own tapAndLoad, because the handler takes no
            // scene name from the button. The button targets that object and so loads that film's
            // scene.
            film.With<tapAndLoad>(t => t.loadLevel = films[i].Scene);
            b.MenuButton("FilmButton " + (i + 1), films[i].Label, new Rect(0.36f, 0.36f + i * 0.1f, 0.28f, 0.08f), film, nameof(tapAndLoad.tapAndLoadLevel), film);
        }
        b.MenuButton("CloseNews", "Close", new Rect(0.42f, 0.7f, 0.16f, 0.08f), panel, nameof(SuljePaneeli.SuljeInfo), panel);
        return panel;
    }
}
