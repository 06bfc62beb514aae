namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys the analytics events count or report.</summary>
public static class TelemetryKeys
{
    public const string GameStarted = "gameStarted";
    public const string OBBused = "OBBused";

    /// <summary>The place the arrival event reports.</summary>
    public const string PlaceIsNow = "placeIsNow";
}
