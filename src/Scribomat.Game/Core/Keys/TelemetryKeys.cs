namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys the analytics events count or report.</summary>
public static class TelemetryKeys
{
    public const string GameStarted = "gameStarted";
    public const string OBBused = "OBBused";

    /// <summary>The place the arrival event reports.</summary>
    public const string PlaceIsNow = "placeIsNow";

    /// <summary>1 once the celebration's thank-you letter has been given on this device.</summary>
    public const string OneMillionStatus = "1MSTATUS";
}
