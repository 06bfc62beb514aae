using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Effects.ScreenFit;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>
/// The main menu before the castle: the player's name, Play and Highscore, settings, cards, the about panel, the
/// community and home pages, the coin store and the player counts, over the castle at night. The same menu answers
/// to the names the login road and the cross-promotion use.
/// </summary>
public sealed class MainMenuScene(string name) : SceneDefinition
{
    public const string SceneName = "mainMenu";

    /// <summary>The name the login road's door loads.</summary>
    public const string LoginName = "MainMenu";

    /// <summary>The name the cross-promotion's start loads.</summary>
    public const string SkydashName = "Menu";

    public override string Name => name;

    public override void Build(SceneBuilder b)
    {
        b.MenuScreen(GameInfo.Title, 0.075f);
        b.Object("Corners").With<kuviotReunoihin>(k =>
        {
            k.kuvio = MenuLook.CornerLeft;
            k.kuvio2 = MenuLook.CornerRight;
        });

        var buttons = b.Object("MainMenuButtons");
        var menuButtons = buttons.AddComponent<mainMenuButtons>();
        buttons.AddComponent<reviewButton>();
        var loading = buttons.AddComponent<loadingScreen>();

        // The player's name, and the way to change it.
        var nameButton = b.Object("PlayerNameButton");
        nameButton.With<asetaMinneTakasOn>(a => a.minneTakasOn = SceneName);
        var nameLabel = b.Text("PelaajanNimiNapissa", "", new Rect(0.3f, 0.16f, 0.4f, 0.07f), 0.05f, SceneHelpers.Parchment);
        nameButton.With<playerNameButton>(p =>
        {
            p.minneTakasOn = SceneName;
            p.pelaajanNimiNapissa = nameLabel;
        });
        b.MenuButton("ChangeName", "Change name", new Rect(0.42f, 0.235f, 0.16f, 0.055f), nameButton, nameof(playerNameButton.SiirryPlayerName)).FontFraction = 0.03f;

        const float left = 0.04f, width = 0.25f, height = 0.075f, step = 0.088f;
        float y = 0.37f;
        ScreenButton Column(string id, string label, SceneObject target, string handler)
        {
            var button = b.MenuButton(id, label, new Rect(left, y, width, height), target, handler);
            y += step;
            return button;
        }
        var settingsButton = Column("SettingsButton", "Settings", buttons, nameof(mainMenuButtons.settingsNappi));
        settingsButton.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateSettings";
        Column("InfoButton", "About", buttons, nameof(mainMenuButtons.infoNappi));
        Column("CoinsButton", "Coin store", buttons, nameof(loadingScreen.naytaLoadingScreen) + ";" + nameof(mainMenuButtons.coinsNappi));
        var review = Column("ReviewButton", "Review", buttons, nameof(reviewButton.ReviewNappi));
        review.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateReview";
        var community = Column("CommunityButton", "Community", buttons, nameof(mainMenuButtons.Community));
        // Last in the column, so that while it is hidden no gap shows.
        var cards = Column("KorttiNappi", "Cards", buttons, nameof(mainMenuButtons.cardsNappi));
        cards.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateGameCards";
        menuButtons.korttiNappi = cards.SceneObject;
        if (MenuLinks.Community(b.World).Length == 0) community.SceneObject.SetActive(false);

        // The about panel, shown by the About button.
        var info = b.Object("InfoPaneeli");
        b.ParchmentPanel("InfoSheet", new Rect(0.32f, 0.33f, 0.38f, 0.6f), info);
        var about = b.Text("InfoTeksti", "", new Rect(0.34f, 0.35f, 0.34f, 0.56f), 0.03f, MenuLook.Ink, info);
        var home = b.MenuButton("HomeButton", "Home page", new Rect(0.41f, 0.86f, 0.2f, 0.055f), info, nameof(mainMenu.siirryKotisivuille), info);
        home.FontFraction = 0.028f;
        menuButtons.infoPaneeli = info;

        // Player counts, shown once both have arrived.
        var counts = b.Object("VoiNayttaa");
        counts.With<ScreenPanel>(p => { p.Area = new Rect(0.74f, 0.4f, 0.22f, 0.3f); p.Color = MenuLook.Band; });
        var all = b.Text("PlayersAll", "", new Rect(0.74f, 0.41f, 0.22f, 0.13f), 0.036f, SceneHelpers.Gold, counts);
        var today = b.Text("PlayersToday", "", new Rect(0.74f, 0.55f, 0.22f, 0.13f), 0.036f, SceneHelpers.Parchment, counts);
        b.Object("TotalPlayers").With<TotalPlayers>(t =>
        {
            t.VoiNayttaa = counts;
            t.PlayersAll = all;
            t.PlayersToday = today;
        });

        var loadingPanel = b.Object("LoadingScreenGO");
        loadingPanel.With<ScreenPanel>(p => p.Color = new Color(0.03f, 0.02f, 0.06f, 0.92f));
        b.Text("Loading", "Loading...", new Rect(0, 0.45f, 1, 0.1f), 0.06f, SceneHelpers.Gold, loadingPanel);
        loading.loadingScreenGO = loadingPanel;

        PromoTiles.Build(b);

        var menu = b.Object("MainMenu").AddComponent<mainMenu>();
        menu.infoPaneeli = info;
        menu.infoTeksti = about;
        home.Target = menu.SceneObject;
        menu.skin = MenuLook.TitleSkin();
    }
}
