namespace Scribomat.Engine.Realtime;

/// <summary>The end of a realtime link: the cause and a readable message.</summary>
public sealed record RealtimeDisconnect(RealtimeDisconnectCause Cause, string Message)
{
    public override string ToString() => Message.Length == 0 ? Cause.ToString() : Cause + ": " + Message;
}
