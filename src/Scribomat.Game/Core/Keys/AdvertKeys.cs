namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of adverts: the server's switches, pass counts, and the advert states analytics report.</summary>
public static class AdvertKeys
{
    /// <summary>The door-advert switch as the server gave it: 2, or 1 for any other answer.</summary>
    public const string DOORAD = "DOORAD";

    /// <summary>1 once the door-advert switch was read in this launch.</summary>
    public const string OnkoJoKatsottuDoors = "onkoJoKatsottuDoors";

    /// <summary>1 once the chat switch was read in this launch.</summary>
    public const string OnkoJoKatsottu = "onkoJoKatsottu";

    /// <summary>The interval-advert pass count, kept across scenes.</summary>
    public const string Typeadtimes = "Typeadtimes";

    public const string Mainosvuorossa = "Mainosvuorossa";

    /// <summary>Chat and guestbook visits counted since the last advert there was watched.</summary>
    public const string Generalad = "Generalad";

    /// <summary>The launch-advert switch.</summary>
    public const string Qvrlaunchad = "qvrlaunchad";

    public const string LPmainos42 = "LPmainos42";

    public const string MasterLockInfo = "MasterLockInfo";
    public const string GameLaunch = "GameLaunch";
    public const string SelectSentence = "selectSentence";

    /// <summary>Which set of four game tiles the promotion panel shows next (0 or 1).</summary>
    public const string FourAds = "FourAds";

    /// <summary>Times the first start-up promotion was shown (it shows while below 4).</summary>
    public const string RunefindMainos = "RunefindMainos";

    /// <summary>Times the second start-up promotion was shown (it shows while below 8; 8 once its page was opened).</summary>
    public const string TheIrondoorMainos2 = "TheIrondoorMainos2";

    /// <summary>4 once the first start-up promotion's page was opened.</summary>
    public const string Latari = "Latari";

    /// <summary>0 until the Scribomat room was first visited with its board of other games; the board shows from then on.</summary>
    public const string MainoksetMukaanKohta = "MainoksetMukaanKohta";

    /// <summary>The arena's duel-corner switch as the server last gave it; 2 or more keeps the corner up.</summary>
    public const string StaffboutCanvas = "StaffboutCanvas";
}
