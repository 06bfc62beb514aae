namespace Scribomat.Engine.Realtime;

/// <summary>Why a realtime link ended.</summary>
public enum RealtimeDisconnectCause
{
    /// <summary>This client asked to disconnect.</summary>
    ClientDisconnect,

    /// <summary>The service could not be reached.</summary>
    ConnectFailed,

    /// <summary>The service refused the client; the message says why (for example another game version).</summary>
    Refused,

    /// <summary>Nothing was heard from the service for too long.</summary>
    Timeout,

    /// <summary>The service closed the link (shut down or dropped this client).</summary>
    ServerClosed,

    /// <summary>The link broke for another reason (network error).</summary>
    ConnectionLost,
}
