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

    /// <summary>The latest-score reply last shown by a score machine.</summary>
    public const string LatestScoreTime = "LatestScoreTime";

    private const string BestTimeLevelPrefix = "BestTimeLevel";

    /// <summary>The best time of a level id.</summary>
    public static string BestTimeLevel(int level) => BestTimeLevelPrefix + level.ToString(CultureInfo.InvariantCulture);
}
