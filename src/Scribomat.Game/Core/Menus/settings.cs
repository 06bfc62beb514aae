/*
 * Start turns the translation keys into words kept in fields, and OnGui draws the four main
 * buttons and Continue from them. Most clicks load another scene; Review opens the store page, and
 * Quit hands over to the telemetry object found by name in the world, doing nothing when that
 * object or its component is absent. The words are looked up only in Start, so a new menu language
 * shows when the screen starts again.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Menus;

/// <summary>The settings screen: menu language, review, credits, quit and Continue back to the main menu.</summary>
public sealed class settings : Component
{
    public ScreenText? settingsOtsikko;
    public string? kuvio;
    public string? kuvio2;
    public GuiSkin? skin1;
    public GuiSkin? skin2;
    public string sanaJokaKaannetaan = "";
    public string sananKaannos = "";
    public string sananKaannosReview = "";
    public string sananKaannosSettings = "";
    public string sananKaannosContinue = "";
    public string sananKaannosQuit = "";
    public string sananKaannosGameMenuLanguage = "";
    public string sananKaannosKielella = "";

    protected override void Start()
    {
        sananKaannosReview = Word("TranslateReview");
        sananKaannosSettings = Word("TranslateSettings");
        sananKaannosContinue = Word("TranslateContinue");
        sananKaannosQuit = Word("TranslateQuit");
        sananKaannosGameMenuLanguage = Word("TranslateGameMenuLanguage");
        sananKaannosKielella = Word("TranslateKielella");
        // Needs the settings word, so it comes after the lookups.
        if (settingsOtsikko != null) settingsOtsikko.Text = sananKaannosSettings;
    }

    /// <summary>
    /// Sets the two shared fields on each call, so after Start they hold the last key and its word;
    /// the results to keep are copied into their own fields.
    /// </summary>
    private string Word(string key)
    {
        sanaJokaKaannetaan = key;
        sananKaannos = MenuWords.Lookup(World, key, globalVariables.pelinMenunKieli, sananKaannos);
        return sananKaannos;
    }

    public void MenuLanguage() => World.Scenes.LoadScene(SelectLanguageScene.SceneName);

    public void Review() => UrlOpener.Open(MenuLinks.StorePage(World));

    public void Credits() => World.Scenes.LoadScene(CreditsScene.SceneName);

    /// <summary>Posts the quit event and closes the game (bounded, whatever the service does).</summary>
    public void Quit() => World.Find(Gamevents.ObjectName)?.GetComponent<GameventsJava>()?.GameExitedJavassa();

    public void ContinueNappi() => World.Scenes.LoadScene(MainMenuScene.SceneName);

    /// <summary>Where the four buttons stand on a screen: x, y, width and height.</summary>
    public static Rect[] Buttons(int w, int h)
    {
        // Whole-number division drops the remainder. On 1280 by 720, x is 160 and the height 60,
        // with tops near 212, 288, 365 and 444, which leaves about 16 pixels between the buttons.
        float x = w / 8, height = h / 12;
        return
        [
            new(x, (float)(h / 3.4), (float)(w / 1.2), height),
            new(x, (float)(h / 2.5), (float)(w / 1.2), height),
            new(x, (float)(h / 1.97), (float)(w / 1.7), height),
            new(x, (float)(h / 1.62), (float)(w / 1.7), height),
        ];
    }

    protected override void OnGui()
    {
        var f = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
        f.DrawCorners(kuvio, kuvio2);
        var first = skin1 ?? Gui.Skin;
        // The clone takes the new font size and leaves the skin's button as it was, while the box
        // size below goes into the skin itself.
        var button = first.Button.Clone();
        button.FontSize = f.W / 31;
        first.Box.FontSize = (int)(f.W / 7.7);
        // OnGui picks the places by index, so the order in Buttons decides which button stands
        // where.
        var place = Buttons(f.W, f.H);
        // An empty store address hides Review; its place stays vacant and the buttons below do not
        // move up.
        bool hasStore = MenuLinks.StorePage(World).Length > 0;
        if (Gui.Button(place[0], sananKaannosGameMenuLanguage + ": " + sananKaannosKielella, button)) MenuLanguage();
        if (hasStore && Gui.Button(place[1], sananKaannosReview, button)) Review();
        if (Gui.Button(place[2], "Credits", button)) Credits();
        if (Gui.Button(place[3], sananKaannosQuit, button)) Quit();

        // Continue takes its look from skin2, apart from the four buttons above, which use skin1;
        // either falls back to the current skin.
        var frame = (skin2 ?? Gui.Skin).Button.Clone();
        frame.FontSize = f.FrameButtonFontSize;
        if (Gui.Button(f.FrameButton, sananKaannosContinue, frame)) ContinueNappi();
    }
}
