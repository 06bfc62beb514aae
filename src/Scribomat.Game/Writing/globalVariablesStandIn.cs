using Scribomat.Engine;

namespace Scribomat.Game;

/// <summary>
/// Stand-in for the shared state holder of the start-up road until it lands: only the fields the writing
/// game reads and writes, with the same names, types and zero start values.
/// </summary>
public sealed class globalVariables : Component
{
    static globalVariables() => StaticState.OnNewWorld(Reset);

    public static int gameLevel;
    public static string? seuraavaSana;
    public static float peliaika;
    public static bool uusiEnnatys;
    public static int annaScore;
    public static string? pelaajanNimi;
    public static string? minneTakas;
    public static int valittuKieli;
    public static int pelinMenunKieli;
    public static int levelsFinished, levelsFinishedInSpanish, levelsFinishedInItalian, levelsFinishedInMagica, levelsFinishedInHidden;
    public static int pageNumber, pageNumberInSpain, pageNumberInItaly, pageNumberInMagica;
    public static int lauseitaPelissaYht;
    public static int magicaLauseitaPelissaYht;
    public static int hiddenLauseitaPelissaYht;
    public static int englishComplete, spanishComplete, italianComplete, magicaComplete, hiddenComplete;
    public static string? highscore_url;
    public static bool madeToTop10;
    public static int MOABShown;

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
        highscore_url = null;
        madeToTop10 = false;
        MOABShown = 0;
    }

    /// <summary>Touching the class registers its reset before the first world needs it.</summary>
    public static void EnsureRegistered() { }
}
