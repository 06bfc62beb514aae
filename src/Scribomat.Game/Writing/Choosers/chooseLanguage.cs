/*
 * Lets the player pick a writing language or the room and then move on. Start gathers the words,
 * the card and the level counts, labels the buttons through paivitaNapit and raises naytaGUI last,
 * which OnGui waits for. Every pick goes through Choose, which recolours the buttons, records the
 * choice in valittu and globalVariables.valittuKieli, and sets jotainValittu so that Continue and
 * Back are drawn. Until then OnGui may show the hint that Vinkki works out from the finished
 * levels.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Choosers;

/// <summary>
/// The text-language chooser of the writing machine: the card the player has unlocked, each language with its levels
/// done out of the total, the chosen one highlighted, a hint to try other languages, and Continue to the level chooser
/// (or the Scribomat room) or Back.
/// </summary>
public sealed class chooseLanguage : Component
{
    /// <summary>
    /// Kept in valittu alongside the language ids, so it must differ from each of them: Continue
    /// tells the room from a language by this value alone.
    /// </summary>
    public const int TheRoom = 6;

    public SceneObject?[] kortit = new SceneObject?[4];
    public List<UiImage> englantiNapit = new(), espanjaNapit = new(), italiaNapit = new(), magicaNapit = new(), hiddenNapit = new(), huoneNapit = new();
    public List<UiText> englantiTekstit = new(), espanjaTekstit = new(), italiaTekstit = new(), magicaTekstit = new(), hiddenTekstit = new(), huoneTekstit = new();
    public UiText? valittuKieliTeksti, valitseLeveliTXT;
    public string? kuvio, kuvio2, nuoli;
    public GuiSkin clearSkin = new(), plainSkin = new(), highlightSkin = new();
    public Color valittuVari = new(0.85f, 0.62f, 0.2f), normiVari = new(0.3f, 0.1f, 0.14f);
    public Camera? kamera;

    public int enkkuaLapi, espanjaaLapi, italiaaLapi, magicaLapi, hiddenLapi;
    public bool jotainValittu;
    public bool naytaVinkki = true;
    public bool naytaGUI;
    public int lapipelattuja, peluuMaara;
    /// <summary>
    /// -1 until something is chosen.
    /// </summary>
    public int valittu = -1;

    public string sananKaannosChooseLevel = "Choose a level", sananKaannosLevelsComplete = "Levels complete", sananKaannosContinue = "Continue",
        sananKaannosWriteInEnglish = "Write in English", sananKaannosTheScribomatsRoom = "The Scribomat's room", sananKaannosHiddenQuotes = "Hidden quotes",
        sananKaannosWriteInSpanish = "Write in Spanish", sananKaannosWriteInItalian = "Write in Italian", sananKaannosWriteMagicaLevels = "Magica levels",
        sananKaannosNext = "Next", sananKaannosChooseLanguage = "Choose a language", sananKaannosMainMenu = "Main menu", sananKaannosBack = "Back";

    private GuiSkin skin = new();

    protected override void Start()
    {
        var store = World.DeviceStore;
        store.SetInt(TravelKeys.Room, 0);
        naytaVinkki = true;
        // Has to run before the title and the button labels are written, as both take their words
        // from these fields.
        LookUpWords();
        if (valitseLeveliTXT != null) valitseLeveliTXT.Text = sananKaannosChooseLevel;
        int card = store.GetInt(WritingKeys.CardShown);
        // The card value is used as an index, so exactly the matching card is shown and a value
        // outside the array hides them all.
        for (int i = 0; i < kortit.Length; i++) kortit[i]?.SetActive(i == card);
        // Moves only from 1 to 2; any other value is left alone.
        if (globalVariables.hintShown == 1) globalVariables.hintShown = 2;
        // The complete flag adds one to the finished count: 9 finished with the flag at 1 gives
        // 10. The five sums are taken once here, and the labels and chosen texts show them until
        // Start runs again.
        enkkuaLapi = globalVariables.levelsFinished + (globalVariables.englishComplete == 1 ? 1 : 0);
        espanjaaLapi = globalVariables.levelsFinishedInSpanish + (globalVariables.spanishComplete == 1 ? 1 : 0);
        italiaaLapi = globalVariables.levelsFinishedInItalian + (globalVariables.italianComplete == 1 ? 1 : 0);
        magicaLapi = globalVariables.levelsFinishedInMagica + (globalVariables.magicaComplete == 1 ? 1 : 0);
        hiddenLapi = globalVariables.levelsFinishedInHidden + (globalVariables.hiddenComplete == 1 ? 1 : 0);
        paivitaNapit();
        naytaGUI = true;
    }

    private void LookUpWords()
    {
        // Binds the world and the menu language, so each line below only pairs a key with its
        // field; the field's present text goes along as the last argument.
        string W(string key, string now) => MenuWords.Lookup(World, key, globalVariables.pelinMenunKieli, now);
        sananKaannosChooseLevel = W("TranslateChooseLevel", sananKaannosChooseLevel);
        sananKaannosLevelsComplete = W("TranslateLevelsComplete", sananKaannosLevelsComplete);
        sananKaannosContinue = W("TranslateContinue", sananKaannosContinue);
        sananKaannosWriteInEnglish = W("TranslateWriteInEnglish", sananKaannosWriteInEnglish);
        sananKaannosTheScribomatsRoom = W("TranslateTheScribomatsRoom", sananKaannosTheScribomatsRoom);
        sananKaannosHiddenQuotes = W("TranslateHiddenQuotes", sananKaannosHiddenQuotes);
        sananKaannosWriteInSpanish = W("TranslateWriteInSpanish", sananKaannosWriteInSpanish);
        sananKaannosWriteInItalian = W("TranslateWriteInItalian", sananKaannosWriteInItalian);
        sananKaannosWriteMagicaLevels = W("TranslateWriteMagicaLevels", sananKaannosWriteMagicaLevels);
        sananKaannosNext = W("TranslateNext", sananKaannosNext);
        sananKaannosChooseLanguage = W("TranslateChooseLanguage", sananKaannosChooseLanguage);
        sananKaannosMainMenu = W("TranslateMainMenu", sananKaannosMainMenu);
        sananKaannosBack = W("TranslateBack", sananKaannosBack);
    }

    /// <summary>
    /// For example "Write in English" with 3 and 40 gives the words, a line feed and "(3/40)".
    /// </summary>
    private static string Done(string word, int done, int total) =>
        word + "\n(" + done.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>
    /// One total serves English, Spanish and Italian alike, which is why Vinkki counts it three
    /// times.
    /// </summary>
    private int Sentences => LevelProgress.SentenceTotal();

    private int MagicaLevels => LevelProgress.MagicaTotal();

    /// <summary>Writes every button label: the language and its levels done out of the total.</summary>
    public void paivitaNapit()
    {
        // Each language has a list of labels, so all its buttons get the same text. The lists must
        // hold no null entries, as they are written without a check.
        foreach (var t in englantiTekstit) t.Text = Done(sananKaannosWriteInEnglish, enkkuaLapi, Sentences);
        foreach (var t in espanjaTekstit) t.Text = Done(sananKaannosWriteInSpanish, espanjaaLapi, Sentences);
        foreach (var t in italiaTekstit) t.Text = Done(sananKaannosWriteInItalian, italiaaLapi, Sentences);
        foreach (var t in magicaTekstit) t.Text = Done(sananKaannosWriteMagicaLevels, magicaLapi, MagicaLevels);
        foreach (var t in huoneTekstit) t.Text = sananKaannosTheScribomatsRoom;
        // No count on this button; the hidden level's count out of 1 appears only in the text
        // shown after choosing it.
        foreach (var t in hiddenTekstit) t.Text = sananKaannosHiddenQuotes;
    }

    /// <summary>Returns every language button to its normal colour.</summary>
    public void taustavarit()
    {
        foreach (var list in new[] { englantiNapit, espanjaNapit, italiaNapit, magicaNapit, hiddenNapit, huoneNapit })
            foreach (var image in list) image.Color = normiVari;
    }

    public void englantiValinta() => Choose(LevelIds.English, englantiNapit, Done(sananKaannosWriteInEnglish, enkkuaLapi, Sentences), store: true);

    public void espanjaValinta() => Choose(LevelIds.Spanish, espanjaNapit, Done(sananKaannosWriteInSpanish, espanjaaLapi, Sentences), store: true);

    public void italiaValinta() => Choose(LevelIds.Italian, italiaNapit, Done(sananKaannosWriteInItalian, italiaaLapi, Sentences), store: true);

    public void magicaValinta() => Choose(LevelIds.Magica, magicaNapit, Done(sananKaannosWriteMagicaLevels, magicaLapi, MagicaLevels), store: true);

    /// <summary>
    /// Not stored, as with the room: the device keeps the language picked before, and only
    /// globalVariables takes the new value.
    /// </summary>
    public void hiddenQuotesValinta() => Choose(LevelIds.Hidden, hiddenNapit, Done(sananKaannosHiddenQuotes, hiddenLapi, 1), store: false);

    public void TheRoomValinta() => Choose(TheRoom, huoneNapit, sananKaannosTheScribomatsRoom, store: false);

    /// <summary>
    /// All buttons go back to the normal colour before the chosen list is coloured, so a second
    /// pick does not leave two highlighted. The text is passed in ready-made because the room has
    /// no level count.
    /// </summary>
    private void Choose(int language, List<UiImage> buttons, string chosenText, bool store)
    {
        // Any pick ends the hint; only Start brings it back.
        naytaVinkki = false;
        taustavarit();
        foreach (var image in buttons) image.Color = valittuVari;
        if (valittuKieliTeksti != null) valittuKieliTeksti.Text = chosenText;
        jotainValittu = true;
        valittu = language;
        // Set for the room as well, so valittuKieli then holds 6.
        globalVariables.valittuKieli = language;
        if (store) World.DeviceStore.SetInt(LanguageKeys.LanguageInUse, language);
    }

    public void korostus() => skin = highlightSkin;

    public void eiKorostusta() => skin = plainSkin;

    /// <summary>The hint of the menu language, or null when it is not shown.</summary>
    public string? Vinkki()
    {
        // Only these three languages decide whether the hint shows; Magica and hidden levels are
        // left out.
        int[] counts = [globalVariables.levelsFinished, globalVariables.levelsFinishedInSpanish, globalVariables.levelsFinishedInItalian];
        lapipelattuja = counts.Count(c => c >= 1);
        peluuMaara = counts.Max();
        // The hint needs at most one language begun, at least 3 levels finished in it, and no
        // choice made yet. Counts of 5, 0, 0 show it; 5, 1, 0 and 2, 0, 0 do not.
        if (lapipelattuja > 1 || peluuMaara <= 2 || !naytaVinkki) return null;
        // Levels left over Magica and the three sentence languages: with 10 Magica levels, 40
        // sentences and 5 finished in English, 10 + 120 - 5 = 125.
        int n = MagicaLevels + 3 * Sentences - globalVariables.levelsFinished - globalVariables.levelsFinishedInSpanish
            - globalVariables.levelsFinishedInItalian - globalVariables.levelsFinishedInMagica;
        string left = n.ToString(CultureInfo.InvariantCulture);
        // Menu languages other than 1, 2 and 3 fall to the English text.
        return globalVariables.pelinMenunKieli switch
        {
            1 => "¡SUGERENCIA! Intenta escribir citas en diferentes idiomas",
            2 => "VINKKI!\nKokeile kirjoittaa muitakin kieliä.\nPelissä on " + left + " tasoa, joita et ole vielä pelannut.",
            3 => "SUGGERIMENTO!\nProva a scrivere in altre lingue.\nCi sono " + left + " livelli a cui non hai ancora giocato.",
            _ => "HINT!\nTry writing in other languages.\nThere are " + left + " levels you haven't played yet.",
        };
    }

    protected override void OnGui()
    {
        if (!naytaGUI) return;
        // Positions and font sizes are fractions of the screen, so the layout scales with it. Both
        // values are whole numbers, so w / 27 drops its remainder, while divisors such as 6.9f
        // keep theirs.
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        Gui.Skin = clearSkin;
        clearSkin.Button.FontSize = w / 27;
        clearSkin.Box.FontSize = w / 11;
        int x1 = w / 40;
        float y2 = h - h / 6.9f;
        float corner = h / 2.8f;
        if (kuvio != null) Gui.DrawTexture(new Rect(0, 0, corner, corner), kuvio, ImageScaleMode.ScaleToFit);
        if (kuvio2 != null) Gui.DrawTexture(new Rect(w - corner, 0, corner, corner), kuvio2, ImageScaleMode.ScaleToFit);
        // Continue and Back exist only after a choice, so Continue is not reached with valittu
        // still at -1.
        if (jotainValittu)
        {
            // The hint uses the same skin at another size, so the size is set right before each
            // use: at a width of 1080 it is 40 here and 31 for the hint.
            plainSkin.Button.FontSize = w / 27;
            if (Gui.Button(new Rect(w - x1 - w / 2.9f, y2, w / 2.7f, h / 12), sananKaannosContinue, plainSkin.Button)) Continue();
            if (Gui.Button(new Rect(x1, y2, w / 2.9f, h / 12), sananKaannosBack, plainSkin.Button)) Back();
        }
        Gui.Skin = plainSkin;
        // Worked out again on each GUI pass, which also refreshes lapipelattuja and peluuMaara.
        if (Vinkki() is { } hint)
        {
            plainSkin.Button.FontSize = w / 34;
            // Drawn as a button for its look alone; the click result is ignored.
            Gui.Button(new Rect(0, h / 1.52f, w, h / 2), hint, plainSkin.Button);
        }
        if (jotainValittu && nuoli != null)
            Gui.DrawTexture(new Rect(w - x1 - w / 2.12f, h - h / 3.84f, w / 4.7f, h / 3), nuoli, ImageScaleMode.ScaleToFit);
    }

    private void Continue()
    {
        if (kamera != null) kamera.ClearColor = Color.Black;
        // Everything but the room leads to the level chooser, which finds the language in
        // globalVariables.valittuKieli.
        World.Scenes.LoadScene(valittu == TheRoom ? TheScribomatRoom.SceneName : SelectSentenceScene.SceneName);
    }

    private void Back()
    {
        // Lowered so that OnGui draws nothing more here. The chosen language is not undone, since
        // Choose has already recorded it.
        naytaGUI = false;
        if (kamera != null) kamera.ClearColor = Color.Black;
        World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }
}
