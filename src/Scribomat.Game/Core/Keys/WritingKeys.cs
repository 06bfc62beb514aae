using System.Globalization;

namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the writing game: progress per language, best times and scores.</summary>
public static class WritingKeys
{
    public const string PlayerProgress = "Player Progress";
    public const string PlayerProgressSpain = "Player Progress Spain";
    public const string PlayerProgressItaly = "Player Progress Italy";
    public const string PlayerProgressMagica = "Player Progress Magica";
    public const string PlayerProgressHidden = "Player Progress Hidden";

    public const string PlayerPageNumberInEnglish = "Player Page Number In English";
    public const string PlayerPageNumberInSpain = "Player Page Number In Spain";
    public const string PlayerPageNumberInItaly = "Player Page Number In Italy";
    public const string PlayerPageNumberInMagica = "Player Page Number In Magica";

    public const string EnglishComplete = "English complete";
    public const string SpanishComplete = "Spanish complete";
    public const string ItalianComplete = "Italian complete";
    public const string MagicaComplete = "Magica complete";
    public const string HiddenComplete = "Hidden complete";

    /// <summary>The hidden-quote rows of the level chooser.</summary>
    public const string HQEkaRivi = "HQEkaRivi";
    public const string HQTokaRivi = "HQTokaRivi";
    public const string HQKolmasRivi = "HQKolmasRivi";
    public const string HQNeljasRivi = "HQNeljasRivi";
    public const string HQViidesRivi = "HQViidesRivi";

    public static readonly IReadOnlyList<string> HiddenRows = [HQEkaRivi, HQTokaRivi, HQKolmasRivi, HQNeljasRivi, HQViidesRivi];

    public const string MaaginenKynomatti = "MaaginenKynomatti";
    public const string MaaginenKynomattiII = "MaaginenKynomattiII";

    public const string NuoliTutoriaali = "nuoliTutoriaali";

    public const string BestIdLevel = "BestIdLevel";
    public const string BestNameLevel = "BestNameLevel";

    /// <summary>The row id of the level's best posted time.</summary>
    public static string BestIdOf(int level) => BestIdLevel + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name that set the level's best time.</summary>
    public static string BestNameOf(int level) => BestNameLevel + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The latest-score reply last shown by a score machine.</summary>
    public const string LatestScoreTime = "LatestScoreTime";

    /// <summary>The world-record message was shown (2).</summary>
    public const string MOAB = "MOAB";

    /// <summary>How many world-record checks this device has made, and line 2 of the record it last announced.</summary>
    public const string LatestWorldRecordCheck = "Latest world record check";
    public const string LatestWorldRecordString = "Latest world record String";

    /// <summary>The card unlock stage: 0 none, 1 the Magica card, 2 the Scribomat-room card, 3 the hidden-quotes card.</summary>
    public const string CardShown = "Card Shown";

    public const string ObjectiveHiddenQuote = "ObjectiveHiddenQuote";

    /// <summary>The leaderboard book's page last shown.</summary>
    public const string LeaderPageIs = "LeaderPageIs";

    /// <summary>The last player counts received, as the service sent them.</summary>
    public const string TempTotalPlayers = "TempTotalPlayers";
    public const string TempPlayersToday = "TempPlayersToday";

    private const string TempBoardSPrefix = "TempBoardS";
    private const string TempBoardKPrefix = "TempBoardK";

    /// <summary>The last ranks-and-names text and counts text of a single board of a currency.</summary>
    public static string TempBoardS(int currency) => TempBoardSPrefix + currency.ToString(CultureInfo.InvariantCulture);

    public static string TempBoardK(int currency) => TempBoardKPrefix + currency.ToString(CultureInfo.InvariantCulture);

    private const string BestTimeLevelPrefix = "BestTimeLevel";

    /// <summary>The best time of a level id.</summary>
    public static string BestTimeLevel(int level) => BestTimeLevelPrefix + level.ToString(CultureInfo.InvariantCulture);
}
