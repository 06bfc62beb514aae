
/*
 * Subscribes to a client's events when constructed and files each report in a list of its kind, so
 * create it before the client connects, or the earlier events are missing from the lists.
 */
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>Writes down what a client's callbacks reported.</summary>
internal sealed class Recorder
{
    public Recorder(IRealtimeClient client)
    {
        client.CallReceived += call =>
        {
            // Markers only show that earlier calls have arrived; recording them would upset tests
            // that compare the calls.
            if (call.Method != Wait.MarkerMethod) Calls.Add(call);
        };
        client.ObjectSpawned += Spawned.Add;
        client.ObjectDestroyed += Destroyed.Add;
        client.PlayerEntered += Entered.Add;
        client.PlayerLeft += Left.Add;
        client.Disconnected += Disconnects.Add;
        client.StateReceived += States.Add;
        client.ConnectedToLobby += () => Log.Add("lobby");
        client.JoinRandomFailed += f => Log.Add("join random failed " + f.Code);
        client.JoinedRoom += r => Log.Add("joined " + r.Name);
        client.Disconnected += d => Log.Add("disconnected " + d.Cause);
    }

    public List<RemoteCall> Calls { get; } = [];

    public List<INetObject> Spawned { get; } = [];

    public List<INetObject> Destroyed { get; } = [];

    public List<RealtimePlayer> Entered { get; } = [];

    public List<RealtimePlayer> Left { get; } = [];

    public List<RealtimeDisconnect> Disconnects { get; } = [];

    public List<INetObject> States { get; } = [];

    /// <summary>
    /// Keeps connection events of different kinds in one sequence, for example "lobby" and then
    /// "joined " with the room's name.
    /// </summary>
    public List<string> Log { get; } = [];

    public IEnumerable<RemoteCall> CallsNamed(string method) => Calls.Where(c => c.Method == method);
}
