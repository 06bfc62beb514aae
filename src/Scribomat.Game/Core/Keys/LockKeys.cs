namespace Scribomat.Game.Core.Keys;

/// <summary>
/// Device-store keys of the door locks and the lock routine. A lock above 1 is open for good; the start-up
/// closes every lock of <see cref="ClosedAtLaunch"/> again.
/// </summary>
public static class LockKeys
{
    /// <summary>How many lock loops have passed; at 2 or more a locked door routes through the advert gate.</summary>
    public const string LukkoLoop = "LukkoLoop";

    /// <summary>Passes counted toward the next lock loop.</summary>
    public const string LukkojenVahennys = "LukkojenVahennys";

    /// <summary>The advert gate's lock: the name of the key of the door being opened.</summary>
    public const string LUKKOID = "LUKKOID";

    /// <summary>Above 1 once the fire-stairs puzzle is solved.</summary>
    public const string LukkoAsiaOn = "LukkoAsiaOn";

    public const string Rallilukko = "Rallilukko";

    /// <summary>Openings of the coin lock in this visit: 0 at its start, 1 once paid.</summary>
    public const string PlayerAllHighscores = "Player All Highscores";

    /// <summary>Set to 4 when the one-lock coin machine opens (the wizard's state reads the latter).</summary>
    public const string PlayerAllHighscoresII = "Player All HighscoresII";
    public const string PlayerAllHighscoresIII = "Player All HighscoresIII";

    // The doors' locks
    public const string LukkoEkaHuone = "LukkoEkaHuone";
    public const string LukkoSalainenOvi = "LukkoSalainenOvi";
    public const string LukkoYlakerranTorni = "LukkoYlakerranTorni";
    public const string LukkoLinnanAula = "LukkoLinnanAula";
    public const string LukkoLinnanPihalle = "LukkoLinnanPihalle";
    public const string LukkoMaaginTorni = "LukkoMaaginTorni";
    public const string LukkoHauntedHouse = "LukkoHauntedHouse";
    public const string LukkoHugeCastleen = "LukkoHugeCastleen";
    public const string LukkoWizardCorner = "LukkoWizardCorner";
    public const string LukkoForge = "LukkoForge";
    public const string LukkoKitchen = "LukkoKitchen";
    public const string LukkoStorage = "LukkoStorage";
    public const string LukkoTheCave = "LukkoTheCave";
    public const string LukkoTunneli = "LukkoTunneli";
    public const string LukkoForest = "LukkoForest";
    public const string LukkoSwamp = "LukkoSwamp";
    public const string LukkoRoadToTunneli = "LukkoRoadToTunneli";
    public const string LukkoPuff = "LukkoPuff";
    public const string LukkoTavern = "LukkoTavern";
    public const string LukkoSwampHouse = "LukkoSwampHouse";
    public const string LukkoLaituri = "LukkoLaituri";
    public const string LukkoMetsa = "LukkoMetsa";
    public const string LukkoArena = "LukkoArena";
    public const string LukkoHallille = "LukkoHallille";
    public const string LukkoSealedHallway = "LukkoSealedHallway";
    public const string LukkoCatRoom = "LukkoCatRoom";
    public const string LukkoCatKitchen = "LukkoCatKitchen";
    public const string LukkoCatForge = "LukkoCatForge";
    public const string LukkoGrimBridge = "LukkoGrimBridge";
    public const string LukkoGrimBridgeII = "LukkoGrimBridgeII";
    public const string LukkoGrimBridgeIII = "LukkoGrimBridgeIII";
    public const string LukkoCaretaker = "LukkoCaretaker";
    public const string LukkoOmaTalo = "LukkoOmaTalo";
    public const string LukkoPassage = "LukkoPassage";
    public const string DrobeLock = "DrobeLock";
    public const string LukkoArt = "LukkoArt";
    public const string LukkoArtToHuge = "LukkoArtToHuge";

    /// <summary>The door locks closed again at every launch.</summary>
    public static readonly IReadOnlyList<string> ClosedAtLaunch =
    [
        LukkoEkaHuone, LukkoSalainenOvi, LukkoYlakerranTorni, LukkoLinnanAula, LukkoLinnanPihalle, LukkoMaaginTorni,
        LukkoHauntedHouse, LukkoHugeCastleen, LukkoWizardCorner, LukkoForge, LukkoKitchen, LukkoStorage, LukkoTheCave,
        LukkoTunneli, LukkoForest, LukkoSwamp, LukkoRoadToTunneli, LukkoPuff, LukkoTavern, LukkoSwampHouse,
        LukkoLaituri, LukkoMetsa, LukkoArena, LukkoHallille, LukkoSealedHallway, LukkoCatRoom, LukkoCatKitchen,
        LukkoCatForge, LukkoGrimBridge, LukkoGrimBridgeII, LukkoGrimBridgeIII, LukkoCaretaker, LukkoOmaTalo,
        LukkoPassage, DrobeLock,
    ];
}
