namespace Scribomat.Engine.Web;

/// <summary>The settings keys of the web client and their defaults.</summary>
public static class WebSettings
{
    /// <summary>The web service's address ("http://host:port/").</summary>
    public const string BaseAddress = "web.base";

    /// <summary>The second form of the same host; the base address when unset.</summary>
    public const string AltAddress = "web.alt";

    /// <summary>Seconds a request may take before it fails; a dead service cannot hang a scene.</summary>
    public const string Timeout = "web.timeout";

    /// <summary>True forces every request to fail and the reachability check to report offline.</summary>
    public const string Offline = "web.offline";

    /// <summary>Seconds between reachability probes while not verified, and while verified.</summary>
    public const string ProbeInterval = "web.probe.interval";
    public const string VerifiedProbeInterval = "web.probe.verifiedinterval";

    public const string DefaultBaseAddress = "http://127.0.0.1:5080/";
    public const float DefaultTimeoutSeconds = 30f;
    public const float DefaultProbeIntervalSeconds = 5f;
    public const float DefaultVerifiedProbeIntervalSeconds = 60f;

    /// <summary>The page the reachability check fetches from the base address, and its exact content.</summary>
    public const string ProbePath = "online.txt";
    public const string ProbeText = "Scribomat online";
}
