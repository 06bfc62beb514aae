/*
 * Runs the screen on which the player picks a level. Start launches the Opening routine, which
 * resets the view, loads the sentences into Kokolauseet and only then sets naytaGUI, the gate that
 * lets OnGui draw rows and read presses on each pass. A press ends in Play, which stores the level
 * id in globalVariables and loads the scene; a Magica press goes through PelaaRahallaLevelia
 * first. Progress and page numbers live in globalVariables, and TurnPage also writes the page to
 * the device store.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Economy;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// The level chooser: the sentences of the text language in use, five to a page, each row quoting its sentence.
/// A level opens once the one before it is finished. Magica levels cost coins for every play (Fibonacci prices)
/// and are paid through the coin bank before the game loads; found hidden quotes form a list of their own.
/// </summary>
public sealed class chooseLife : Component
{
    public const string Gold = "#ffc240";
    public const string Grey = "#989898";

    /// <summary>
    /// Divisors of the screen height, so a smaller number puts a row lower: at height 1000 the tops
    /// are about 213, 323, 431, 541 and 649, and rows 100 high do not overlap. RowRect needs one
    /// entry for each row of a page.
    /// </summary>
    private static readonly double[] RowTops = [4.69, 3.1, 2.32, 1.85, 1.54];

    /// <summary>
    /// Indexed by position within the language, not by level id. A null entry means the row is left
    /// out.
    /// </summary>
    public string?[] Kokolauseet = new string?[LevelIds.LevelsPerLanguage];
    public bool[] naytetaanRivi = new bool[LevelIds.RowsPerPage];
    public int HQEkaRivi, HQTokaRivi, HQKolmasRivi, HQNeljasRivi, HQViidesRivi;
    public bool naytetaankoTutoriaali;
    public bool naytaGUI;
    public int rahaaNyt;
    /// <summary>
    /// Price and affordability of the Magica row drawn last; each row overwrites them as the page
    /// is drawn.
    /// </summary>
    public int hinta;
    public bool onVaraa;
    public int valittuLeveliMaksaa, valittuLeveliOnNumero;
    public bool aikaOn;
    public float aikaTsada;

    public SceneObject? NextNappi, PreviousNappi;
    public SceneObject? freeCoins;

    /// <summary>The "How to write" panel; the rows are not drawn while it is open.</summary>
    public SceneObject? ohje;
    public Camera? kamera;
    public Color taustaVari = new(0.1f, 0.07f, 0.16f), valintaVariMagica = new(0.16f, 0.1f, 0.05f), valintaVariHidden = new(0.05f, 0.1f, 0.12f);
    public UiText? rahaTeksti;
    public SceneObject? massitTXT;
    public string coinTexture = "coin";
    public string nuoli = "nuoli";
    public AudioClip? sivunVaihto;
    public GuiSkin GUIskinQVR = new();
    public GuiSkin GUIskinQVRclear = new();

    /// <summary>A payment is waiting for the bank's answer: presses wait too, so one press pays once.</summary>
    public bool maksuKesken;

    /// <summary>The full level id of the Magica row being paid, fixed when it was pressed.</summary>
    public int maksettavaLevel;

    protected override void Start() => StartRoutine(Opening());

    /// <summary>
    /// Runs in a fixed order: sentences are loaded before naytaGUI is set, because the drawing
    /// methods read them, and Magica also waits for the coin balance, so its rows are not judged
    /// before it is known.
    /// </summary>
    private IEnumerator Opening()
    {
        NextNappi?.SetActive(false);
        PreviousNappi?.SetActive(false);
        freeCoins?.SetActive(false);
        var store = World.DeviceStore;
        HQEkaRivi = store.GetInt(WritingKeys.HiddenRows[0]);
        HQTokaRivi = store.GetInt(WritingKeys.HiddenRows[1]);
        HQKolmasRivi = store.GetInt(WritingKeys.HiddenRows[2]);
        HQNeljasRivi = store.GetInt(WritingKeys.HiddenRows[3]);
        HQViidesRivi = store.GetInt(WritingKeys.HiddenRows[4]);

        // True only while none of the five stored progress values is above zero, so progress in
        // one language turns the tutorial off for all.
        naytetaankoTutoriaali = store.GetInt(WritingKeys.PlayerProgress) <= 0 && store.GetInt(WritingKeys.PlayerProgressSpain) <= 0
            && store.GetInt(WritingKeys.PlayerProgressItaly) <= 0 && store.GetInt(WritingKeys.PlayerProgressMagica) <= 0
            && store.GetInt(WritingKeys.PlayerProgressHidden) < 1;

        // Overwrites the balance kept from an earlier visit; here only the Magica branch below
        // puts a real one in its place.
        store.SetInt(EconomyKeys.LocalCoins, -1);
        // FillSentences uses this count without a fallback, so a zero would load no hidden
        // sentences.
        if (globalVariables.hiddenLauseitaPelissaYht == 0) globalVariables.hiddenLauseitaPelissaYht = 1;

        int language = globalVariables.valittuKieli;
        if (kamera != null)
            kamera.ClearColor = language == LevelIds.Magica ? valintaVariMagica : language == LevelIds.Hidden ? valintaVariHidden : taustaVari;
        massitTXT?.SetActive(true);
        if (rahaTeksti != null) rahaTeksti.Text = "";

        naytaGUI = false;
        Nollaa();
        aikaOn = true;
        // The hint arrow starts visible for five seconds; OnGui then toggles it every four.
        aikaTsada = Time.Time + 5f;

        FillSentences(language);

        if (language != LevelIds.Magica)
        {
            naytaGUI = true;
            yield break;
        }

        // The balance is asked for only when a uid is stored. If the request brings none, the rows
        // still appear, but rahaaNyt keeps its starting 0 and, as the lowest price is 1, none can
        // be bought.
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            yield return WebUid.Request(store,
                stored: u => World.Log.Write("Uid löytyi " + u),
                failed: e => World.Log.Write("Uid ei löytynyt: " + e));
            if (store.GetString(OnlineKeys.Uid).Length == 0)
            {
                naytaGUI = true;
                yield break;
            }
        }

        yield return CoinBankClient.ReadBalance(World, balance =>
        {
            rahaaNyt = balance;
            if (rahaTeksti != null) rahaTeksti.Text = "<color=" + Gold + ">" + balance.ToString(CultureInfo.InvariantCulture) + "</color> coins";
            store.SetInt(EconomyKeys.LocalCoins, balance);
        });
        naytaGUI = true;
    }

    private void FillSentences(int language)
    {
        if (globalVariables.lauseitaPelissaYht == 0) globalVariables.lauseitaPelissaYht = LevelIds.LevelsPerLanguage;
        // A language not listed gets no sentences, and OnGui draws no rows for it either.
        int count = language switch
        {
            LevelIds.Magica => globalVariables.magicaLauseitaPelissaYht > 0 ? globalVariables.magicaLauseitaPelissaYht : LevelIds.LevelsPerLanguage,
            LevelIds.Hidden => globalVariables.hiddenLauseitaPelissaYht,
            LevelIds.English or LevelIds.Spanish or LevelIds.Italian => globalVariables.lauseitaPelissaYht,
            _ => 0,
        };
        int first = LevelIds.BaseOf(language);
        // At least LevelsPerLanguage long even when count is smaller; the unused tail stays null
        // and so shows no rows.
        Kokolauseet = new string?[Math.Max(LevelIds.LevelsPerLanguage, count)];
        for (int i = 0; i < count; i++)
        {
            // A missing or broken resource leaves its row out; the rest of the page still works.
            var level = SentenceResource.Load(World, first + i);
            Kokolauseet[i] = level == null ? null : LineBreaks.Apply(language, level.Sentence);
        }
    }

    /// <summary>Hides all five rows.</summary>
    public void Nollaa()
    {
        for (int i = 0; i < naytetaanRivi.Length; i++) naytetaanRivi[i] = false;
    }

    /// <summary>Price of a Magica row: Fibonacci number 5p + i + 1 of 1, 1, 2, 3, 5, ...</summary>
    public static int Price(int page, int row)
    {
        // Counts from 1 across pages: page 1, row 0 gives n = 6, and the loop moves b through 2,
        // 3, 5 to 8. An int holds these numbers up to n = 46, which is page 9, row 0.
        int n = LevelIds.RowsPerPage * page + row + 1;
        int a = 1, b = 1;
        for (int k = 2; k < n; k++) (a, b) = (b, a + b);
        return n <= 2 ? 1 : b;
    }

    /// <summary>
    /// Each pass both draws the rows and answers presses, since Gui.Button returns whether its row
    /// was pressed. The rows shown are worked out again every time.
    /// </summary>
    protected override void OnGui()
    {
        // The instructions lie over the rows until they are closed.
        if (ohje != null && ohje.ActiveInHierarchy) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        Gui.Skin = GUIskinQVRclear;
        // Both sizes are set anew on each pass. The open and hidden lists then shrink GUIskinQVR
        // to w / 38, while the Magica list keeps w / 27.
        GUIskinQVRclear.Button.FontSize = w / 27;
        GUIskinQVR.Button.FontSize = w / 27;
        if (!naytaGUI)
        {
            Nollaa();
            return;
        }

        // Equal margins on both sides: a width of 1280 gives x = 32 and rows 1216 wide.
        int x = w / 40;
        int rowWidth = w - 2 * (w / 40);
        int rowHeight = h / 10;
        int language = globalVariables.valittuKieli;
        switch (language)
        {
            case LevelIds.English:
            case LevelIds.Spanish:
            case LevelIds.Italian:
                DrawOpenRows(language, x, rowWidth, rowHeight, w, h);
                break;
            case LevelIds.Magica:
                DrawMagicaRows(x, rowWidth, rowHeight, w, h);
                break;
            case LevelIds.Hidden:
                DrawHiddenRows(x, rowWidth, rowHeight, w, h);
                break;
        }

        // Adding to the old deadline keeps the rhythm even when a pass comes late: visible until 5
        // s after opening, hidden until 9 s, visible until 13 s. One pass toggles at most once.
        if (Time.Time > aikaTsada)
        {
            aikaTsada += 4f;
            aikaOn = !aikaOn;
        }
        // The arrow is for a player with no finished level in any of the five counters.
        if (aikaOn && globalVariables.levelsFinished == 0 && globalVariables.levelsFinishedInSpanish == 0
            && globalVariables.levelsFinishedInItalian == 0 && globalVariables.levelsFinishedInMagica == 0
            && globalVariables.levelsFinishedInHidden == 0)
        {
            Gui.DrawTexture(new Rect(w / 400, (float)(h - h / 1.12), (float)(w / 4.7), h / 3f), nuoli);
        }
    }

    private static Rect RowRect(int row, int x, int rowWidth, int rowHeight, int h) =>
        new(x, (float)(h / RowTops[row]), rowWidth, rowHeight);

    private static int PageOf(int language) => language switch
    {
        LevelIds.Spanish => globalVariables.pageNumberInSpain,
        LevelIds.Italian => globalVariables.pageNumberInItaly,
        LevelIds.Magica => globalVariables.pageNumberInMagica,
        _ => globalVariables.pageNumber,
    };

    private static int ProgressOf(int language) => language switch
    {
        LevelIds.Spanish => globalVariables.levelsFinishedInSpanish,
        LevelIds.Italian => globalVariables.levelsFinishedInItalian,
        LevelIds.Magica => globalVariables.levelsFinishedInMagica,
        LevelIds.Hidden => globalVariables.levelsFinishedInHidden,
        _ => globalVariables.levelsFinished,
    };

    /// <summary>
    /// Out-of-range positions give null, so a page past the end or an unknown hidden id drops the
    /// row instead of throwing.
    /// </summary>
    private string? SentenceAt(int position) => position >= 0 && position < Kokolauseet.Length ? Kokolauseet[position] : null;

    private void DrawOpenRows(int language, int x, int rowWidth, int rowHeight, int w, int h)
    {
        int p = PageOf(language);
        int progress = ProgressOf(language);
        // Five finished levels open position 5, the first row of page 1; before that there is
        // nothing to turn to. TurnPage applies the same limit.
        bool paging = progress > 4;
        NextNappi?.SetActive(paging);
        PreviousNappi?.SetActive(paging);
        Gui.Skin = GUIskinQVR;
        GUIskinQVR.Button.FontSize = w / 38;
        for (int i = 0; i < LevelIds.RowsPerPage; i++)
        {
            int position = LevelIds.RowsPerPage * p + i;
            var sentence = SentenceAt(position);
            // Progress counts finished levels while positions start at 0, so with 3 finished,
            // positions 0 to 3 are open: the finished ones and the next.
            naytetaanRivi[i] = position <= progress && sentence != null;
            if (!naytetaanRivi[i]) continue;
            if (!Gui.Button(RowRect(i, x, rowWidth, rowHeight, h), "\"" + sentence + "\"")) continue;
            Play(LevelIds.BaseOf(language) + position, i == 0 && naytetaanRivi[0] && naytetaankoTutoriaali
                ? TutorialScene.SceneName : LevelIds.GameSceneOf(language));
        }
    }

    private void DrawMagicaRows(int x, int rowWidth, int rowHeight, int w, int h)
    {
        int p = globalVariables.pageNumberInMagica;
        int progress = globalVariables.levelsFinishedInMagica;
        NextNappi?.SetActive(true);
        PreviousNappi?.SetActive(true);
        Gui.Skin = GUIskinQVR;
        bool anyShown = false;
        for (int i = 0; i < LevelIds.RowsPerPage; i++)
        {
            int position = LevelIds.RowsPerPage * p + i;
            var sentence = SentenceAt(position);
            // Page 4 shows only its first two rows, positions 20 and 21; the second costs 17711
            // coins.
            naytetaanRivi[i] = position <= progress && sentence != null && !(p == 4 && i >= 2);
            if (!naytetaanRivi[i]) continue;
            anyShown = true;
            hinta = Price(p, i);
            onVaraa = hinta <= rahaaNyt;
            var rect = RowRect(i, x, rowWidth, rowHeight, h);
            string caption = "<color=" + (onVaraa ? Gold : Grey) + ">\"" + sentence + "\"</color>";
            bool pressed = Gui.Button(rect, caption);
            // Drawn after the button so that they lie over it: the coin fills the rightmost h / 7
            // and the price the same width to its left.
            Gui.DrawTexture(new Rect((float)(w - h / 7.0), rect.Y, (float)(h / 7.0), h / 10f), coinTexture);
            Gui.Label(new Rect((float)(w - 2 * (h / 7.0)), rect.Y, (float)(h / 7.0), h / 10f),
                "<color=" + Gold + ">" + hinta.ToString(CultureInfo.InvariantCulture) + "</color>");
            // A grey row is still a button, so affordability is tested here as well as in the
            // colour.
            if (pressed && onVaraa && !maksuKesken)
            {
                valittuLeveliMaksaa = hinta;
                valittuLeveliOnNumero = LevelIds.MagicaBase + i;
                // Built from the position, because the page can still be turned while the bank is
                // answering.
                maksettavaLevel = LevelIds.MagicaBase + position;
                StartRoutine(PelaaRahallaLevelia());
            }
        }
        // Prices never fall from one row to the next, so the last shown row's onVaraa tells
        // whether the whole page is affordable; freeCoins appears when it is not.
        freeCoins?.SetActive(anyShown && !onVaraa);
    }

    /// <summary>
    /// Rows come from the five stored level ids, not from progress, so there is a single page and
    /// TurnPage ignores this list.
    /// </summary>
    private void DrawHiddenRows(int x, int rowWidth, int rowHeight, int w, int h)
    {
        globalVariables.pageNumber = 0;
        globalVariables.levelsFinishedInHidden = 0;
        Gui.Skin = GUIskinQVR;
        GUIskinQVR.Button.FontSize = w / 38;
        int[] keys = [HQEkaRivi, HQTokaRivi, HQKolmasRivi, HQNeljasRivi, HQViidesRivi];
        for (int i = 0; i < keys.Length; i++)
        {
            // Stored values below 4000 leave the row out; larger ones are level ids, turned into a
            // position by taking off HiddenBase.
            var sentence = keys[i] > 3999 ? SentenceAt(keys[i] - LevelIds.HiddenBase) : null;
            naytetaanRivi[i] = sentence != null;
            if (!naytetaanRivi[i]) continue;
            if (Gui.Button(RowRect(i, x, rowWidth, rowHeight, h), "\"" + sentence + "\"")) Play(keys[i], GameScene.SceneName);
        }
    }

    /// <summary>
    /// Closes the gate so that later passes draw no rows, and sets gameLevel before the scene is
    /// loaded. The tutorial scene gets the chosen level id too.
    /// </summary>
    private void Play(int levelId, [SceneName] string scene)
    {
        naytaGUI = false;
        Nollaa();
        if (kamera != null) kamera.ClearColor = Color.Black;
        globalVariables.gameLevel = levelId;
        World.Scenes.LoadScene(scene);
    }

    /// <summary>Pays the pressed Magica row and, once the bank says "OK", plays exactly that level.</summary>
    public IEnumerator PelaaRahallaLevelia()
    {
        maksuKesken = true;
        int level = maksettavaLevel;
        var store = World.DeviceStore;
        // Removes a backslash followed by the letter n, two characters, not a real line break.
        string uid = store.GetString(OnlineKeys.Uid).Replace("\\n", "", StringComparison.Ordinal);
        if (uid.Length == 0)
        {
            yield return WebUid.Request(store, failed: e => World.Log.Write("Yritettin hakea Uid mutta ei löytynyt: " + e));
            uid = store.GetString(OnlineKeys.Uid);
            if (uid.Length == 0)
            {
                World.Log.Write("UID puuttuu! Ei kai nettiä.");
                // Each way out without a level must clear the flag, or no Magica row could be
                // pressed again.
                maksuKesken = false;
                yield break;
            }
        }
        // The first callback leaves maksuKesken set while the scene changes, so no second payment
        // can start; the other one clears it so the player can try again.
        yield return CoinBankClient.SpendCoins(World, valittuLeveliMaksaa,
            () => Play(level, naytetaankoTutoriaali ? TutorialScene.SceneName : GameScene.SceneName),
            () => maksuKesken = false, uid);
    }

    public void NextNappiaPainettu() => TurnPage(+1);

    public void PreviousNappiaPainettu() => TurnPage(-1);

    /// <summary>
    /// Wraps at both ends: with 12 levels finished the last page is 2, so next from page 2 gives 0
    /// and previous from page 0 gives 2.
    /// </summary>
    private void TurnPage(int step)
    {
        int language = globalVariables.valittuKieli;
        int progress = ProgressOf(language);
        if (language == LevelIds.Hidden) return;
        // Magica is let through because its arrows are always shown; below five finished levels
        // its last page is 0 and it stays there.
        if (language != LevelIds.Magica && progress < 5) return;
        if (sivunVaihto != null) (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(sivunVaihto, 0.5f);
        Nollaa();
        int last = progress / LevelIds.RowsPerPage;
        int page = PageOf(language) + step;
        if (page > last) page = 0;
        if (page < 0) page = last;
        var store = World.DeviceStore;
        // Each language keeps its own page, in globalVariables for drawing and in the device
        // store; these cases must match PageOf.
        switch (language)
        {
            case LevelIds.Spanish:
                globalVariables.pageNumberInSpain = page;
                store.SetInt(WritingKeys.PlayerPageNumberInSpain, page);
                break;
            case LevelIds.Italian:
                globalVariables.pageNumberInItaly = page;
                store.SetInt(WritingKeys.PlayerPageNumberInItaly, page);
                break;
            case LevelIds.Magica:
                globalVariables.pageNumberInMagica = page;
                store.SetInt(WritingKeys.PlayerPageNumberInMagica, page);
                break;
            default:
                globalVariables.pageNumber = page;
                store.SetInt(WritingKeys.PlayerPageNumberInEnglish, page);
                break;
        }
    }
}
