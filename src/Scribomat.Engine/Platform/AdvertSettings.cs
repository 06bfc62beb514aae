namespace Scribomat.Engine.Platform;

/// <summary>Settings of the advert stand-in, for tests and for players who want no adverts.</summary>
public static class AdvertSettings
{
    /// <summary>"normal", "never" (no advert ever becomes ready), "fail" (every show fails) or "close" (every advert closes early).</summary>
    public const string Mode = "ads.mode";

    /// <summary>Seconds after set-up (and after each advert) until an advert is ready.</summary>
    public const string ReadySeconds = "ads.ready.seconds";

    /// <summary>Seconds an advert runs before its reward is earned.</summary>
    public const string LengthSeconds = "ads.length.seconds";

    public const float DefaultReadySeconds = 3f;
    public const float DefaultLengthSeconds = 5f;
}
