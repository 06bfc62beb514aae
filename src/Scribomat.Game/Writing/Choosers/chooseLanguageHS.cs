/*
 * Start sets the words and then starts tulostaSijoitukset, which sends one position request at a
 * time for the languages with a finished count above zero and keeps the lowest position in
 * parasSijoitusHaetaan. While replies come in, Show writes a heading with dots to the two texts,
 * and at the end the best find if there is one. The choice buttons go through Choose, which stores
 * the language and loads the score pages without waiting for the search. Finished counts and the
 * chosen language are shared through globalVariables.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Choosers;

/// <summary>
/// The score-list chooser: one book per language opens the book of quotes' score pages; meanwhile it asks the service
/// for the position of every best the player has posted and shows the best one.
/// </summary>
public sealed class chooseLanguageHS : Component
{
    /// <summary>
    /// Means that no position has been found; a reply must be below it to count, so it is also the
    /// search's upper limit.
    /// </summary>
    public const int NoneYet = 1000000;

    public UiText? pelaajanParasTXT, pelaajanParasTXThidden;
    public bool jotainValittu;
    public string TranslateYourBestPosition = "Your best score ", TranslateEnglish = "English", TranslateSpanish = "Spanish",
        TranslateItalian = "Italian", TranslateLevel = "Level", sananKaannosInternet = "Internet access is required";
    public string sananKaannosMainMenu = "Main menu", sananKaannosChooseLevel = "Choose a level", sananKaannosContinue = "Continue";

    public int forloop;
    public int parasSijoitusHaetaan = NoneYet;
    /// <summary>
    /// The text of the best find so far, kept apart from playerBestPosition, which holds the
    /// heading and dots shown during the search.
    /// </summary>
    public string playerBestPositionData = "";
    public string playerBestPosition = "";
    public int clear;

    /// <summary>The level ids the search asked for, in order.</summary>
    public List<int> Asked { get; } = new();

    /// <summary>The search has asked its last position.</summary>
    public bool SearchDone { get; private set; }

    protected override void Start()
    {
        sananKaannosMainMenu = MenuWords.Lookup(World, "TranslateMainMenu", globalVariables.pelinMenunKieli, sananKaannosMainMenu);
        sananKaannosChooseLevel = MenuWords.Lookup(World, "TranslateChooseLevel", globalVariables.pelinMenunKieli, sananKaannosChooseLevel);
        sananKaannosContinue = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, sananKaannosContinue);
        // This chooser keeps its words in English.
        TranslateYourBestPosition = "Your best score ";
        TranslateEnglish = "English";
        TranslateSpanish = "Spanish";
        TranslateItalian = "Italian";
        TranslateLevel = "Level";
        sananKaannosInternet = "Internet access is required";
        // Started last because the routine builds its labels from the words set above.
        StartRoutine(tulostaSijoitukset());
    }

    public void englantiValinta() => Choose(LevelIds.English);

    public void espanjaValinta() => Choose(LevelIds.Spanish);

    public void italiaValinta() => Choose(LevelIds.Italian);

    public void magicaValinta() => Choose(LevelIds.Magica);

    public void hiddenValinta() => Choose(LevelIds.Hidden);

    /// <summary>
    /// The language goes both to globalVariables, for this run, and to the device store, and both
    /// are written before the scene load is requested.
    /// </summary>
    private void Choose(int language)
    {
        jotainValittu = true;
        globalVariables.valittuKieli = language;
        World.DeviceStore.SetInt(LanguageKeys.LanguageInUse, language);
        eteenpain();
    }

    public void eteenpain()
    {
        globalVariables.annaScore = 5;
        World.Scenes.LoadScene(ScorePagesScene.SceneName);
    }

    public void ExitNappi() => World.Scenes.LoadScene(BookOfQuotesScene.SceneName);

    public void MainMenuNappi() => World.Scenes.LoadScene(Castle.Data.CastleScenes.MainMenu);

    private void Show(string text)
    {
        if (pelaajanParasTXT != null) pelaajanParasTXT.Text = text;
        if (pelaajanParasTXThidden != null) pelaajanParasTXThidden.Text = text;
    }

    public IEnumerator tulostaSijoitukset()
    {
        // Row order matters: Hidden must stay last for the Take(4) tests below, and on equal
        // positions the earlier language wins.
        var counts = new (int Language, int Finished, string Label)[]
        {
            (LevelIds.English, globalVariables.levelsFinished, "\n" + TranslateEnglish + " - "),
            (LevelIds.Spanish, globalVariables.levelsFinishedInSpanish, "\n" + TranslateSpanish + " - "),
            (LevelIds.Italian, globalVariables.levelsFinishedInItalian, "\n" + TranslateItalian + " - "),
            (LevelIds.Magica, globalVariables.levelsFinishedInMagica, "\nMagica - "),
            (LevelIds.Hidden, globalVariables.levelsFinishedInHidden, "\nHidden - "),
        };
        World.Log.Write("Levels finished: " + string.Join(", ", counts.Take(4).Select(c => c.Finished)));
        // The hidden count is left out of this test, so hidden quotes alone start no search; once
        // another language has a count, they are searched too.
        if (counts.Take(4).All(c => c.Finished < 1))
        {
            Show("");
            SearchDone = true;
            yield break;
        }
        playerBestPosition = TranslateYourBestPosition + "\n";
        parasSijoitusHaetaan = NoneYet;
        clear = 4;
        var store = World.DeviceStore;
        foreach (var (language, finished, label) in counts)
        {
            if (finished <= 0) continue;
            // The upper bound is included because LevelProgress leaves the count at the last index
            // when a language is completed: with 22 levels it stays 21, and level 21 must still be
            // asked. A Spanish count of 2 asks for 1000, 1001 and 1002.
            for (int j = 0; j <= finished; j++)
            {
                forloop = j;
                int level = LevelIds.BaseOf(language) + j;
                Asked.Add(level);
                string key = WritingKeys.BestIdOf(level);
                using var request = new WebQuery("QVR/getposition.php").Add("id", store.GetInt(key)).Send();
                yield return request;
                // A failed request costs only its own level: the notice is shown and the search
                // goes on, so a later find can still replace it at the end.
                if (request.Error is { } error)
                {
                    World.Log.Write("There was an error getting the id: " + error);
                    playerBestPosition = TranslateYourBestPosition + "\n\n" + sananKaannosInternet;
                    Show(playerBestPosition);
                    continue;
                }
                World.Log.Write("Kenttä " + key + " ja sijoitus on " + request.Text);
                // Ties keep the first found; a reply that is no position is passed over.
                if (int.TryParse(request.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int p) && p >= 0 && p < parasSijoitusHaetaan)
                {
                    parasSijoitusHaetaan = p;
                    // Levels are numbered from 0 but shown from 1, so j = 2 reads "Level 3". The
                    // stored name is escaped so that markup in it shows as plain text.
                    playerBestPositionData = TranslateYourBestPosition + label + TranslateLevel + " " + (j + 1).ToString(CultureInfo.InvariantCulture)
                        + "\n" + Engine.UI.Text.RichText.Escape(store.GetString(WritingKeys.BestNameOf(level))) + " (" + request.Text + ".)";
                }
                // Starting from 4, clear becomes 0, 1, 2, 3 over the first four good replies; at 3
                // the text restarts, so the dots run 1, 2, 3, 1 and from then on 1 to 5. The
                // restart also wipes an earlier internet notice.
                clear = (clear + 1) % 5;
                if (clear == 3) playerBestPosition = TranslateYourBestPosition + "\n";
                playerBestPosition += ".";
                Show(playerBestPosition);
            }
        }
        // Without a usable position the last progress text stays, including an internet notice
        // that has not been wiped.
        Show(parasSijoitusHaetaan < NoneYet ? playerBestPositionData : playerBestPosition);
        SearchDone = true;
    }
}
