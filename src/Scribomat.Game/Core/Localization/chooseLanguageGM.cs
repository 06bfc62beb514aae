
/*
 * Lets the player pick the menu language and redraws the screen's own words in it at once. OnGui
 * draws everything and turns button presses into calls to Choose, which updates the shared
 * globalVariables, stores the choice on the device and looks the words up again. ContinueNappi
 * then moves on to the settings scene.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Localization;

/// <summary>The menu-language chooser: four language buttons, the title and Continue in the chosen language.</summary>
public sealed class chooseLanguageGM : Component
{

    public bool jotainValittu;
    public bool naytaGUI = true;
    public bool onkoNimeaAnnettu;
    public string sanaJokaKaannetaan = "";
    public string sananKaannos = "";
    public string sananKaannosSelectLanguage = "";
    public string sananKaannosContinue = "";
    public string? kuvio;
    public string? kuvio2;
    public string? nuoli;
    public GuiSkin? skin1;
    public GuiSkin? skin2;

    private readonly GuiStyle languageButton = new() { Alignment = TextAnchor.MiddleCenter, Background = new Color(0.2f, 0.16f, 0.3f, 0.95f) };

    protected override void Start()
    {
        jotainValittu = false;
        naytaGUI = true;
        LookUpWords();
    }

    private void haeSana()
    {
        // Passes the current word as the fallback, so a missing resource or line leaves
        // sananKaannos unchanged.
        sananKaannos = MenuWords.Lookup(World, sanaJokaKaannetaan, globalVariables.pelinMenunKieli, sananKaannos);
        Debug.Log("Sana on: " + sananKaannos);
    }

    private void LookUpWords()
    {
        sanaJokaKaannetaan = "TranslateChooseLanguage";
        haeSana();
        // Copied out at once because the next haeSana overwrites sananKaannos.
        sananKaannosSelectLanguage = sananKaannos;
        sanaJokaKaannetaan = "TranslateContinue";
        haeSana();
        sananKaannosContinue = sananKaannos;
    }

    public void ChooseEnglish() => Choose(0);

    public void ChooseSpanish() => Choose(1);

    public void ChooseFinnish() => Choose(2);

    public void ChooseItalian() => Choose(3);

    private void Choose(int n)
    {
        jotainValittu = true;
        // Set before LookUpWords, which reads it to choose the line.
        globalVariables.pelinMenunKieli = n;
        if (n == 1) globalVariables.valittuKieli = 1;
        World.DeviceStore.SetInt(LanguageKeys.LanguageInTheMenus, n);
        World.DeviceStore.SetInt(LanguageKeys.GameMenuLanguageHasBeenChosen, 1);
        LookUpWords();
        onkoNimea();
        // Swaps one placeholder for another but keeps a real name: "Name" becomes "Nimi" when
        // Finnish is chosen, while "Anna" stays.
        if (!onkoNimeaAnnettu) globalVariables.pelaajanNimi = MenuWords.Placeholder(n);
        Debug.Log("Nimi on : " + globalVariables.pelaajanNimi);
    }

    public void onkoNimea() => onkoNimeaAnnettu = !MenuWords.IsPlaceholder(globalVariables.pelaajanNimi);

    /// <summary>The Continue button: black background and on to the settings.</summary>
    public void ContinueNappi()
    {
        // Stops OnGui from drawing the menu, so only the black background is left of it during the
        // scene change.
        naytaGUI = false;
        var cam = Camera.Main;
        if (cam != null) cam.ClearColor = Color.Black;
        World.Scenes.LoadScene(SettingsScene.SceneName);
    }

    protected override void OnGui()
    {
        var f = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
        if (skin1 != null) Gui.Skin = skin1;
        if (!naytaGUI) return;
        f.DrawCorners(kuvio, kuvio2);
        // The nuoli picture waits for a choice; the Continue button below does not.
        if (jotainValittu && nuoli != null)
            Gui.DrawTexture(new Rect((float)(f.W - f.X1 - f.W / 2.12), (float)(f.H - f.H / 3.84), (float)(f.W / 4.7), f.H / 3), nuoli, ImageScaleMode.ScaleToFit);
        // Cloned so that the size and alignment set here do not change the skin's own box style.
        var title = (skin1 ?? Gui.Skin).Box.Clone();
        title.FontSize = Math.Max(12, f.TitleFontSize / 2);
        title.Alignment = TextAnchor.MiddleCenter;
        Gui.Box(f.TitleBox, sananKaannosSelectLanguage, title);

        languageButton.FontSize = Math.Max(12, f.W / 30);
        float bw = f.W / 4.6f, bh = f.H / 9f, top = f.H * 0.34f, gap = f.W / 40f;
        // Centres the row of four buttons and three gaps: at a width of 1280 they take about 1209,
        // which leaves about 35 on each side.
        float left = (f.W - (bw * 4 + gap * 3)) / 2;
        // The order must match the line order of the word resources, because the index goes to
        // Choose as the language number: 2 is Suomi and reads the Finnish line.
        string[] names = ["English", "Español", "Suomi", "Italiano"];
        for (int i = 0; i < 4; i++)
        {
            if (Gui.Button(new Rect(left + i * (bw + gap), top, bw, bh), names[i], languageButton)) Choose(i);
        }

        if (skin2 != null) Gui.Skin = skin2;
        var button = (skin2 ?? Gui.Skin).Button.Clone();
        button.FontSize = f.FrameButtonFontSize;
        if (Gui.Button(f.FrameButton, sananKaannosContinue, button)) ContinueNappi();
    }
}
