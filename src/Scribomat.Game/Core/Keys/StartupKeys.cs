namespace Scribomat.Game.Core.Keys;

/// <summary>Device keys that the start-up resets or draws at every launch.</summary>
public static class StartupKeys
{
    /// <summary>How many times the introduction slides were skipped, and watched to their end.</summary>
    public const string SkipTimesIs = "SkipTimesIs";
    public const string IntroShow = "introShow";

    /// <summary>The day of the month of the last launch.</summary>
    public const string Paiva = "Paiva";

    /// <summary>The collectible spots that a launch draws from, numbered 2 to 25 in this order.</summary>
    public static readonly IReadOnlyList<string> DrawableSpots =
    [
        "PBTheScribomatCastle1", "PBTheScribomatTower1", "PBTheScribomatHugeVarasto1", "PBTheScribomatHuge1",
        "PBTheScribomatTheCave1", "PTheScribomatCastle1", "PTheScribomatCastle2", "PTheScribomatLinnanAula1",
        "PTheScribomatLinnanAula2", "PTheScribomatLinnanAula3", "PTheScribomatHugeKitchen1", "PTheScribomatHugeVarasto1",
        "PTheScribomatHugeForge1", "PTheScribomatHugeWizardCorner1", "POutsidePiha1", "PTheScribomatHuge1",
        "PTheScribomatTheCave1", "PBTheForest1", "PTheForest1", "PBTheForest2", "PTheForest2", "PBMakkari1",
        "PMakkari1", "PTheDock1",
    ];

    /// <summary>Spots that stay active once drawn: they are not cleared at launch.</summary>
    public static readonly IReadOnlyList<string> LastingSpots = ["PBTheForest2", "PTheForest2"];

    /// <summary>Spots that are cleared at launch and never drawn.</summary>
    public static readonly IReadOnlyList<string> ClearedSpots = ["PBTheScribomatRoom1", "PTheDock2", "PBAU1", "OBAU1"];

    /// <summary>How often the introduction was shown, and 1 once it may be skipped.</summary>
    public const string Nayttokerrat = "nayttokerrat";
    public const string NaytaAlkuteksti = "naytaAlkuteksti";

    /// <summary>The spot key drawn as number <paramref name="n"/> (2 to 25).</summary>
    public static string SpotNumber(int n) => DrawableSpots[n - 2];
}
