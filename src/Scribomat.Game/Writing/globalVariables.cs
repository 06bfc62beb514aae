
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Writing;

/// <summary>
/// State that scenes hand to each other for the whole run without the device store. Every field starts
/// at zero, false or null; the start-up load fills the persisted ones. A new world starts from zero again.
/// </summary>
public sealed class globalVariables : Component
{
    // Level and play
    public static int gameLevel;
    public static string? seuraavaSana;
    public static float peliaika;
    public static bool uusiEnnatys;
    public static int annaScore;
    public static string? pelaajanNimi;
    [SceneName]
    public static string? minneTakas;

    // Text language and progress
    public static int valittuKieli;
    public static int pelinMenunKieli;
    public static int levelsFinished;
    public static int levelsFinishedInSpanish;
    public static int levelsFinishedInItalian;
    public static int levelsFinishedInMagica;
    public static int levelsFinishedInHidden;
    public static int pageNumber;
    public static int pageNumberInSpain;
    public static int pageNumberInItaly;
    public static int pageNumberInMagica;
    public static int lauseitaPelissaYht;
    public static int magicaLauseitaPelissaYht;
    public static int hiddenLauseitaPelissaYht;
    public static int englishComplete;
    public static int spanishComplete;
    public static int italianComplete;
    public static int magicaComplete;
    public static int hiddenComplete;
    public static int hintShown;

    // Results of the last score post
    public static string? highscore_url;
    public static bool madeToTop10;

    /// <summary>The posting scene has posted and paid the level; the score screen only shows its list and position.</summary>
    public static bool scorePosted;
    public static int postedPosition;

    // Score pages and messages
    public static int maailmansijoitus;
    public static int scorePage;
    public static int scorePageSpanish;
    public static int scorePageItalian;
    public static int scorePageMagica;
    public static int scorePageHidden;
    public static int MOABShown;

    // Other
    public static float currentMusicTime;
    public static int coinNumber;

    static globalVariables() => StaticState.OnNewWorld(Reset);

    /// <summary>Touches the class so that its reset is registered before the first world starts.</summary>
    public static void EnsureRegistered()
    {
    }

    private static void Reset()
    {
        gameLevel = 0;
        seuraavaSana = null;
        peliaika = 0;
        uusiEnnatys = false;
        annaScore = 0;
        pelaajanNimi = null;
        minneTakas = null;
        valittuKieli = 0;
        pelinMenunKieli = 0;
        levelsFinished = levelsFinishedInSpanish = levelsFinishedInItalian = levelsFinishedInMagica = levelsFinishedInHidden = 0;
        pageNumber = pageNumberInSpain = pageNumberInItaly = pageNumberInMagica = 0;
        lauseitaPelissaYht = magicaLauseitaPelissaYht = hiddenLauseitaPelissaYht = 0;
        englishComplete = spanishComplete = italianComplete = magicaComplete = hiddenComplete = 0;
        hintShown = 0;
        highscore_url = null;
        madeToTop10 = false;
        scorePosted = false;
        postedPosition = 0;
        maailmansijoitus = 0;
        scorePage = scorePageSpanish = scorePageItalian = scorePageMagica = scorePageHidden = 0;
        MOABShown = 0;
        currentMusicTime = 0;
        coinNumber = 0;
    }
}
