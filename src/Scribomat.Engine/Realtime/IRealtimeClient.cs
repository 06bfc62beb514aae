using System.Numerics;

namespace Scribomat.Engine.Realtime;

/// <summary>
/// A client of the room service. Nothing happens behind the game's back: every callback is raised from
/// <see cref="Poll"/>, which the frame loop calls once a frame on the main thread.
/// </summary>
public interface IRealtimeClient : IDisposable
{
    /// <summary>Game version handed to the service on connect; only clients of one version meet.</summary>
    string GameVersion { get; set; }

    /// <summary>Name shown to the others; a change while linked is sent at once.</summary>
    string Nickname { get; set; }

    /// <summary>
    /// The player's uid, shown to the service alone on connect so it can tell a moderated player; never relayed.
    /// Takes effect on the next connect; "" presents none.
    /// </summary>
    string Uid { get; set; }

    /// <summary>How many streamed states per second each owned object sends at most.</summary>
    float StreamRate { get; set; }

    RealtimeState State { get; }

    /// <summary>True while linked to the service (in the lobby, joining or in a room).</summary>
    bool IsConnected { get; }

    bool InRoom { get; }

    /// <summary>The service's id for this client while linked, 0 otherwise.</summary>
    int LocalPlayerId { get; }

    /// <summary>The service's region name, or "" while not linked.</summary>
    string Region { get; }

    /// <summary>The current room, or null outside rooms. The player count follows entries and leaves.</summary>
    RealtimeRoomInfo? Room { get; }

    /// <summary>Players linked to the whole service, as last reported.</summary>
    int ServicePlayerCount { get; }

    /// <summary>Open rooms on the service, as last reported.</summary>
    int ServiceRoomCount { get; }

    /// <summary>Players of the current room in join order, this client included.</summary>
    IReadOnlyList<RealtimePlayer> Players { get; }

    /// <summary>Networked objects of the current room, own ones included.</summary>
    IReadOnlyCollection<INetObject> Objects { get; }

    /// <summary>The room object with this id, or null.</summary>
    INetObject? FindObject(long id);

    /// <summary>Why the last link ended, or null if none has.</summary>
    RealtimeDisconnect? LastDisconnect { get; }

    /// <summary>Linked to the service and now in the lobby.</summary>
    event Action? ConnectedToLobby;

    /// <summary>A join of a random room found no open room (or was refused).</summary>
    event Action<RealtimeJoinFailure>? JoinRandomFailed;

    /// <summary>A room could not be created.</summary>
    event Action<RealtimeJoinFailure>? CreateRoomFailed;

    /// <summary>A room was joined; its existing objects and kept calls follow.</summary>
    event Action<RealtimeRoomInfo>? JoinedRoom;

    /// <summary>The room was left on request; the client is back in the lobby.</summary>
    event Action? LeftRoom;

    /// <summary>The link ended; all room objects were destroyed just before.</summary>
    event Action<RealtimeDisconnect>? Disconnected;

    event Action<RealtimePlayer>? PlayerEntered;

    event Action<RealtimePlayer>? PlayerLeft;

    /// <summary>A player in the room changed its nickname.</summary>
    event Action<RealtimePlayer>? PlayerRenamed;

    /// <summary>Another player's object appeared (own objects come from <see cref="Spawn"/>).</summary>
    event Action<INetObject>? ObjectSpawned;

    /// <summary>An object went away: destroyed by its owner, its owner left, or this client left the room.</summary>
    event Action<INetObject>? ObjectDestroyed;

    /// <summary>A remote call arrived for an object of the room or a scene object.</summary>
    event Action<RemoteCall>? CallReceived;

    /// <summary>A newer streamed state of another player's object arrived.</summary>
    event Action<INetObject>? StateReceived;

    /// <summary>
    /// Starts linking to the service. Returns true when an attempt started or is waiting for its back-off,
    /// false when the client is already linked or linking. Repeated failures wait 0.5 s, doubling up to 30 s.
    /// </summary>
    bool Connect();

    /// <summary>Ends the link; the <see cref="Disconnected"/> callback follows.</summary>
    void Disconnect();

    /// <summary>Asks to join any open room. False when not in the lobby.</summary>
    bool JoinRandomRoom();

    /// <summary>Asks for a new room, named by the service, for at most <paramref name="maxPlayers"/> (capped at 90).</summary>
    bool CreateRoom(int maxPlayers);

    /// <summary>Leaves the room; own objects and their kept calls go for everyone.</summary>
    void LeaveRoom();

    /// <summary>Creates an owned object from a template on every client of the room. Null outside rooms or over the limit.</summary>
    INetObject? Spawn(string template, Vector3 position, Quaternion rotation);

    /// <summary>Destroys an owned object everywhere. False for objects of others.</summary>
    bool Destroy(INetObject netObject);

    /// <summary>
    /// Calls a method on every copy of an object (the sender's too with <see cref="CallTarget.All"/>).
    /// A buffered call is kept for players who join later: only the latest per object and method.
    /// Only the owner may call on its object. False when refused here (not in a room, too large, unsupported value).
    /// </summary>
    bool Call(INetObject netObject, string method, CallTarget target, bool buffered, params object[] arguments);

    /// <summary>Calls a method on the object every client has in its scene under <paramref name="sceneKey"/>.</summary>
    bool CallScene(string sceneKey, string method, CallTarget target, bool buffered, params object[] arguments);

    /// <summary>
    /// The kept calls for a scene key that this client has seen take effect, in the order a player joining now would
    /// get them (only the latest per method; a leaver's go with it). A view of that key that comes into the scene
    /// after they arrived replays them.
    /// </summary>
    IReadOnlyList<RemoteCall> KeptSceneCalls(string sceneKey);

    /// <summary>Sets the state an owned object streams; sent unreliably at <see cref="StreamRate"/> while it changes.</summary>
    bool Stream(INetObject netObject, Vector3 position, Quaternion rotation, params object[] extra);

    /// <summary>Handles what arrived and sends what is due; raises the callbacks. Call once a frame on the main thread.</summary>
    void Poll();
}
