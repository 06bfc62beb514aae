namespace Scribomat.Engine.Web;

/// <summary>What the last reachability probe of the web service found.</summary>
public enum ReachabilityState
{
    /// <summary>No connection could be made, or the game runs with the offline switch.</summary>
    Offline,

    /// <summary>The first probe has not answered yet.</summary>
    PendingVerification,

    /// <summary>The service answered with an error status, or the probe timed out.</summary>
    Error,

    /// <summary>Something answered, but not with the service's page (a login portal, another server).</summary>
    Mismatch,

    /// <summary>The service's page came back exactly.</summary>
    Verified,
}
