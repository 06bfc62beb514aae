/*
 * Shows the score pages of the quotes or records a best time, depending on the mode in
 * globalVariables.annaScore when Start runs. In page mode, Page loads the quote, asks for the
 * player's position and then starts getScores for the list, while OnGui draws the navigation
 * buttons. Turning a page stores the new index in the language's own global and reloads the scene,
 * so the page survives in globalVariables and not in this component. In after-level mode the best
 * time is settled and the posting scene loads at once; any other mode leaves the component idle.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Choosers;

/// <summary>
/// The book of quotes' score pages: one page per level with its quote, author, world list and the player's own best
/// with its current position; Next and Previous wrap through the language's levels. After a level (mode 1) it stores
/// the best time and opens the posting scene.
/// </summary>
public sealed class annaScore : Component
{
    public const int PagesMode = 5;
    public const int AfterLevelMode = 1;
    public const string NoScores = "No scores!";
    public const string NoHiddenScores = "No one has found this hidden quote yet.\nYou can be the first to play this level!";
    public const string NoLevelScores = "No scores yet!\nYou can be the first to play this level!";

    public SceneObject? CanvasHS;
    public UiText? PelaajanParasLokaaliAika, listausAjoista, siteerausOtsikko, lahdetekstiOn;
    public string getpositionUrl = "QVR/getposition.php", highscoreUrl = "QVR/display.php";
    public GuiSkin GUIanna = new();
    public bool naytaGUI;
    public string parasAika = "", parasId = "";
    public string allekirjoitus = "", lauseOn = "", kokoScoreLista = "";
    public int kieliluku;
    public string sananKaannosLoadingScores = "Loading scores", sananKaannosInternet = "Internet access is required";

    /// <summary>The list request has answered.</summary>
    public bool ListAnswered { get; private set; }

    protected override void Start()
    {
        World.Log.Write("annaScore");
        World.Log.Write("globalVariables.gameLevel on " + globalVariables.gameLevel.ToString(CultureInfo.InvariantCulture));
        sananKaannosLoadingScores = MenuWords.Lookup(World, "TranslateLoadingScores", globalVariables.pelinMenunKieli, sananKaannosLoadingScores);
        sananKaannosInternet = MenuWords.Lookup(World, "TranslateInternet", globalVariables.pelinMenunKieli, sananKaannosInternet);
        naytaGUI = false;
        if (globalVariables.annaScore == AfterLevelMode)
        {
            AfterLevel();
            return;
        }
        if (globalVariables.annaScore != PagesMode) return;
        StartRoutine(Page());
    }

    private static int Language => globalVariables.valittuKieli;

    /// <summary>
    /// Each listed language keeps its own page, so coming back to it reopens the page last seen
    /// there; other values share scorePage. The getter and setter must cover the same languages, or
    /// a turned page would be written to one global and read from another.
    /// </summary>
    private static int PageIndex
    {
        get => Language switch
        {
            LevelIds.Spanish => globalVariables.scorePageSpanish,
            LevelIds.Italian => globalVariables.scorePageItalian,
            LevelIds.Magica => globalVariables.scorePageMagica,
            LevelIds.Hidden => globalVariables.scorePageHidden,
            _ => globalVariables.scorePage,
        };
        set
        {
            switch (Language)
            {
                case LevelIds.Spanish: globalVariables.scorePageSpanish = value; break;
                case LevelIds.Italian: globalVariables.scorePageItalian = value; break;
                case LevelIds.Magica: globalVariables.scorePageMagica = value; break;
                case LevelIds.Hidden: globalVariables.scorePageHidden = value; break;
                default: globalVariables.scorePage = value; break;
            }
        }
    }

    /// <summary>The page's level id.</summary>
    public static int PageLevel => PageIndex + LevelIds.BaseOf(Language);

    // The writing game has already decided whether this time is a new best; the time is stored by the same rule.
    private void AfterLevel()
    {
        if (listausAjoista != null) listausAjoista.Text = sananKaannosLoadingScores + "\n(" + sananKaannosInternet + ")";
        var store = World.DeviceStore;
        string key = WritingKeys.BestTimeLevel(globalVariables.gameLevel);
        // A stored 0 stands for no time yet. It needs its own case because no positive time is
        // below 0, so the comparison further down would never accept a first result.
        if (store.GetFloat(key) == 0)
        {
            store.SetFloat(key, globalVariables.peliaika);
            globalVariables.uusiEnnatys = true;
        }
        // Strictly greater, so equalling the best is no record: with 12.5 stored, 11.8 replaces it
        // and another 12.5 does not.
        if (store.GetFloat(key) > globalVariables.peliaika)
        {
            globalVariables.uusiEnnatys = true;
            store.SetFloat(key, globalVariables.peliaika);
        }
        World.Scenes.LoadScene(PostScoreScene.SceneName);
    }

    /// <summary>
    /// The steps are ordered: the quote and store keys first, then the position request, then the
    /// list. The canvas and the buttons appear only once the position request has answered or
    /// failed.
    /// </summary>
    private IEnumerator Page()
    {
        int level = PageLevel;
        kieliluku = level;
        parasAika = WritingKeys.BestTimeLevel(level);
        parasId = WritingKeys.BestIdOf(level);
        // The first line is the quote and the second the author. Splitting an empty string still
        // gives one piece, so pieces[0] exists even when the resource is missing.
        var pieces = (World.Resources.Text(LevelIds.ResourceName(level)) ?? "").Split('\n');
        lauseOn = "<color=#ffc240>" + LineBreaks.ApplyPages(pieces[0]) + "</color>";
        allekirjoitus = "<i>" + (pieces.Length > 1 ? pieces[1] : "") + "</i>";
        // Changes from level id to page index here; the total check below and getScores, which
        // adds the language base again, both rely on the index.
        kieliluku = PageIndex;

        // Cleared first, so a failed or unreadable reply shows 0 and not the position left from
        // another page.
        globalVariables.maailmansijoitus = 0;
        var store = World.DeviceStore;
        using (var request = new WebQuery(getpositionUrl).Add("id", store.GetInt(parasId)).Send())
        {
            yield return request;
            // Accepts digits with an optional sign and nothing around them. The sign matters: a
            // negative position parses and then hides the best-time line below.
            if (request.Error is { } error) World.Log.Write("There was an error getting the id: " + error);
            else if (int.TryParse(request.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int position)) globalVariables.maailmansijoitus = position;
        }

        if (kieliluku < LevelProgress.TotalOf(Language) && globalVariables.maailmansijoitus >= 0 && PelaajanParasLokaaliAika != null)
        {
            // The player's name is escaped because it stands inside colour markup; the time is
            // written with a decimal point whatever the device's culture.
            PelaajanParasLokaaliAika.Text = "<color=#ffc240>Your Best Time: " + store.GetFloat(parasAika).ToString("0.00", CultureInfo.InvariantCulture) + "\n"
                + RichText.Escape(store.GetString(WritingKeys.BestNameOf(level))) + " ("
                + globalVariables.maailmansijoitus.ToString(CultureInfo.InvariantCulture) + ".)</color>";
        }
        // Not waited for: the quote, author and canvas are shown while the list is still loading.
        StartRoutine(getScores());
        if (siteerausOtsikko != null) siteerausOtsikko.Text = lauseOn;
        // The italic tags alone are 7 characters, so an empty author is skipped and one of at
        // least 3 characters, 10 in all, is shown.
        if (allekirjoitus.Length > 9 && lahdetekstiOn != null) lahdetekstiOn.Text = "<color=#99998c>(" + allekirjoitus + ")</color>";
        CanvasHS?.SetActive(true);
    }

    /// <summary>
    /// Raises naytaGUI before the request, so the player can turn the page or leave without waiting
    /// for the list.
    /// </summary>
    public IEnumerator getScores()
    {
        naytaGUI = true;
        if (listausAjoista != null) listausAjoista.Text = sananKaannosLoadingScores + "\n(" + sananKaannosInternet + ")";
        using var request = new WebQuery(highscoreUrl).Add("level", kieliluku + LevelIds.BaseOf(Language)).Send();
        yield return request;
        // Set ahead of the error check; after a failure the loading text with its internet note
        // stays on show.
        ListAnswered = true;
        if (request.Error is { } error)
        {
            World.Log.Write("There was an error getting the high score: " + error);
            yield break;
        }
        World.Log.Write("netti.text on " + request.Text);
        // The list keeps its columns; names show as they were typed.
        kokoScoreLista = request.Text.Contains(NoScores, StringComparison.Ordinal)
            ? (Language == LevelIds.Hidden ? NoHiddenScores : NoLevelScores)
            : RichText.Escape(request.Text);
        // The mode is tested again because Exit can set it to 0 while the request is under way.
        if (globalVariables.annaScore == PagesMode && listausAjoista != null)
        {
            listausAjoista.TabStops = ScoreChainMember.ListColumns;
            listausAjoista.Text = kokoScoreLista;
        }
    }

    protected override void OnGui()
    {
        if (globalVariables.annaScore != PagesMode || !naytaGUI) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        int x1 = w / 40;
        float y1 = h - h / 5.7f, y2 = h - h / 10f;
        int height = h / 12;
        Gui.Skin = GUIanna;
        GUIanna.Box.FontSize = w / 24;
        GUIanna.Button.FontSize = w / 27;
        GUIanna.TextField.FontSize = w / 14;
        if (Gui.Button(new Rect(x1, y1, w / 2.9f, height), "Change the book")) World.Scenes.LoadScene(ScoreMenuScene.SceneName);
        if (Gui.Button(new Rect(w - x1 - w / 3.4f, y2, w / 3.1f, height), "Next")) Turn(+1);
        if (Gui.Button(new Rect(w - x1 - w / 3.4f, y1, w / 3.1f, height), "Previous")) Turn(-1);
        if (Gui.Button(new Rect(x1, y2, w / 2.9f, height), "Exit"))
        {
            naytaGUI = false;
            globalVariables.annaScore = 0;
            World.Scenes.LoadScene(BookOfQuotesScene.SceneName);
        }
    }

    private void Turn(int step)
    {
        // Page indexes run from 0 to last and wrap at both ends: with 40 levels, Next from 39
        // gives 40 and so 0, Previous from 0 gives -1 and so 39.
        int last = LevelProgress.TotalOf(Language) - 1;
        int page = PageIndex + step;
        if (page > last) page = 0;
        if (page < 0) page = last;
        PageIndex = page;
        naytaGUI = false;
        // The reloaded scene's Start reads the index just stored, which is what brings up the new
        // page.
        World.Scenes.LoadScene(ScorePagesScene.SceneName);
    }
}
