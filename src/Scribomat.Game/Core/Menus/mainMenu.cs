/*
 * Start looks up the button words and the about text for the current menu language, and OnGui
 * draws from those fields. Two flags steer the drawing: naytaGUI hides all the buttons, and infoOn
 * puts Back where Play stands and leaves out Highscore. Highscore and Play clear naytaGUI before
 * they load a scene, so the buttons are gone from the next pass on.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Menus;

/// <summary>
/// The main menu's immediate-mode part: Highscore and Play at the lower right, the about text, and the about
/// panel's Back. Escape asks whether to quit, as everywhere else.
/// </summary>
public sealed class mainMenu : Component
{
    public ScreenText? infoTeksti;
    public SceneObject? infoPaneeli;
    public bool infoOn;
    public GuiSkin? skin;
    public bool naytaGUI = true;
    public string sanaJokaKaannetaan = "";
    public string sananKaannos = "";
    public string sananKaannosHighscore = "";
    public string sananKaannosPlay = "";
    public string sananKaannosQuit = "";
    public string sananKaannosBack = "";

    protected override void Start()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, 0);
        infoPaneeli?.SetActive(false);
        if (infoTeksti != null && AboutText.For(globalVariables.pelinMenunKieli, MenuLinks.Home(World), MenuLinks.Social(World)) is { } about)
            infoTeksti.Text = about;
        naytaGUI = true;
        sananKaannosHighscore = Word("TranslateHighscore");
        sananKaannosPlay = Word("TranslatePlay");
        sananKaannosQuit = Word("TranslateQuit");
        sananKaannosBack = Word("TranslateBack");
    }

    /// <summary>
    /// Leaves the key and the word in the public fields as well as returning the word; the word
    /// from the call before goes into the lookup as its last argument.
    /// </summary>
    private string Word(string key)
    {
        sanaJokaKaannetaan = key;
        sananKaannos = MenuWords.Lookup(World, key, globalVariables.pelinMenunKieli, sananKaannos);
        return sananKaannos;
    }

    public void siirryKotisivuille() => UrlOpener.Open(MenuLinks.Home(World));

    /// <summary>High scores: the score lists in their main-menu mode.</summary>
    public void Highscore()
    {
        globalVariables.annaScore = 5;
        naytaGUI = false;
        World.Scenes.LoadScene(Game.Scenes.Writing.SelectLanguageHSuiScene.SceneName);
    }

    /// <summary>Play: a player who still has a placeholder name names themselves first.</summary>
    public void Play()
    {
        naytaGUI = false;
        // The match is exact and case-sensitive: "Nimi" leads to the name screen, while "nimi" or
        // an empty name goes straight to the room.
        if (globalVariables.pelaajanNimi is "Name" or "Nombre" or "Nome" or "Nimi")
        {
            // Set before the load, because the name screen returns to the scene named here; the
            // player then reaches the room without passing the menu again.
            globalVariables.minneTakas = TheScribomatRoom.SceneName;
            World.Scenes.LoadScene(PlayerNameScene.SceneName);
            return;
        }
        World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }

    public void Back()
    {
        infoOn = false;
        infoPaneeli?.SetActive(false);
    }

    protected override void OnGui()
    {
        var f = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
        var s = skin ?? Gui.Skin;
        s.Box.FontSize = f.W / 48;
        // Cloned so that the size and alignment stay out of the skin; the box size above is
        // written to the skin itself.
        var button = s.Button.Clone();
        button.FontSize = f.FrameButtonFontSize;
        button.Alignment = TextAnchor.MiddleCenter;
        // The right edge lies X1 in from the screen's edge: 1300 pixels wide gives a width of 500
        // and x = 800 - X1.
        float x = (float)(f.W - f.X1 - f.W / 2.6), width = (float)(f.W / 2.6);
        if (!naytaGUI) return;
        if (!infoOn)
        {
            // The catalogue is asked first, so without the score scene the button is not even
            // drawn.
            if (World.Scenes.Catalogue.Contains(Game.Scenes.Writing.SelectLanguageHSuiScene.SceneName) && Gui.Button(new Rect(x, f.Y1, width, f.H / 12), sananKaannosHighscore, button))
                Highscore();
            if (Gui.Button(new Rect(x, f.Y2, width, f.H / 12), sananKaannosPlay, button)) Play();
        }
        else if (Gui.Button(new Rect(x, f.Y2, width, f.H / 12), sananKaannosBack, button))
        {
            Back();
        }
    }
}
