/*
 * Keeps one client's link to the room service, moving between Disconnected, Connecting, InLobby,
 * Joining and InRoom. Public calls check that state, change the local picture at once, send a
 * message and queue the callbacks they cause. Poll does the rest in a fixed order: it opens a
 * waiting attempt, pumps the transport into Received and Handle, runs the queued callbacks, then
 * sends due object states and flushes. Players, objects and kept scene calls belong to the current
 * room and are dropped together by ClearRoom. The game has to call Poll regularly, since messages,
 * callbacks and streams move only there.
 */
using System.Diagnostics;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Client;

/// <summary>
/// The game's client of the room service. Not thread-safe: use it from the main thread only; every callback is
/// raised from <see cref="Poll"/>, never from the network's threads nor from inside another call.
/// </summary>
public sealed class RoomClient : IRealtimeClient, IClientTransportEvents
{
    private readonly IClientTransport transport;
    private readonly RoomClientOptions options;
    /// <summary>
    /// Time since construction unless the options bring a clock; the backoff and the stream rate
    /// both measure with it, so the two must not be mixed with another time source.
    /// </summary>
    private readonly Func<TimeSpan> clock;
    private readonly ReconnectBackoff backoff;
    /// <summary>
    /// One buffer reused for each message and as scratch space in Stream, so its span has to be
    /// handed on before the next message is started.
    /// </summary>
    private readonly WireWriter writer = new();
    /// <summary>
    /// Callbacks in the order their causes happened; they are queued so that handlers run after the
    /// pump and not in the middle of a state change.
    /// </summary>
    private readonly Queue<Action> events = new();
    private readonly List<RealtimePlayer> players = [];
    private readonly Dictionary<long, ClientObject> objects = [];
    /// <summary>
    /// The entries of objects that are this client's own, kept apart so that SendStreams need not
    /// walk the whole room. Spawn adds to both and RemoveObject takes from both.
    /// </summary>
    private readonly List<ClientObject> owned = [];
    /// <summary>
    /// Buffered scene calls by scene key, at most one for each method, oldest first.
    /// </summary>
    private readonly Dictionary<string, List<RemoteCall>> keptSceneCalls = new(StringComparer.Ordinal);
    private string nickname;
    private float streamRate;
    /// <summary>
    /// True while State is already Connecting but the handshake is held back until the backoff's
    /// time has come.
    /// </summary>
    private bool attemptWaiting;
    private string roomName = "";
    private int roomMaxPlayers;
    /// <summary>
    /// Runs on from room to room, so an id from an earlier room is not handed out again by the next
    /// Spawn.
    /// </summary>
    private uint nextObjectNumber;
    /// <summary>
    /// Raised by each ClearRoom. A queued callback remembers the number it was made under and
    /// compares it to learn whether its room is still the current one.
    /// </summary>
    private int roomNumber;
    private bool disposed;

    internal RoomClient(IClientTransport transport, RoomClientOptions options)
    {
        this.transport = transport;
        this.options = options;
        var watch = Stopwatch.StartNew();
        clock = options.Clock ?? (() => watch.Elapsed);
        backoff = new ReconnectBackoff(options.ReconnectFirstDelay, options.ReconnectMaxDelay);
        GameVersion = options.GameVersion;
        nickname = NameRules.CleanNickname(options.Nickname);
        Uid = options.Uid;
        // Goes through the property so that the option is clamped like a later change.
        StreamRate = options.StreamRate;
    }

    public event Action? ConnectedToLobby;

    public event Action<RealtimeJoinFailure>? JoinRandomFailed;

    public event Action<RealtimeJoinFailure>? CreateRoomFailed;

    public event Action<RealtimeRoomInfo>? JoinedRoom;

    /// <summary>
    /// Raised for LeaveRoom only; a lost or closed link reports Disconnected instead.
    /// </summary>
    public event Action? LeftRoom;

    public event Action<RealtimeDisconnect>? Disconnected;

    public event Action<RealtimePlayer>? PlayerEntered;

    public event Action<RealtimePlayer>? PlayerLeft;

    /// <summary>
    /// Comes from the service's message; setting Nickname updates the local entry without queuing
    /// this.
    /// </summary>
    public event Action<RealtimePlayer>? PlayerRenamed;

    /// <summary>
    /// For other players' objects; an own object is returned by Spawn directly.
    /// </summary>
    public event Action<INetObject>? ObjectSpawned;

    /// <summary>
    /// Also raised for own objects, and for each object still present when the room is left or the
    /// link ends.
    /// </summary>
    public event Action<INetObject>? ObjectDestroyed;

    /// <summary>
    /// Also raised for this client's own calls when their target is All.
    /// </summary>
    public event Action<RemoteCall>? CallReceived;

    public event Action<INetObject>? StateReceived;

    /// <summary>
    /// Every streamed state that arrives, with its own extra values, even those that come together in one poll
    /// (<see cref="StateReceived"/> then reports the newest once): for counting deliveries, not for playing. Raised
    /// during <see cref="Poll"/> as each state is read, before the poll's other events; the values are good only
    /// inside the handler.
    /// </summary>
    public event Action<INetObject, StreamedValues>? EveryStateReceived;

    /// <summary>Streamed states this client has sent of its own objects.</summary>
    public long StreamedStatesSent { get; private set; }

    public string GameVersion { get; set; }

    /// <summary>
    /// The cleaned name is compared first, so setting an equal name sends nothing. While
    /// disconnected it only waits for the next handshake; once connected it is sent and the local
    /// player's entry is replaced.
    /// </summary>
    public string Nickname
    {
        get => nickname;
        set
        {
            var nickname = NameRules.CleanNickname(value);
            if (nickname == this.nickname) return;
            this.nickname = nickname;
            if (!IsConnected) return;
            var w = writer.Start(MessageKind.SetNickname);
            w.WriteString(nickname);
            transport.Send(w.Span, reliable: true);
            var index = players.FindIndex(p => p.IsLocal);
            if (index >= 0) players[index] = players[index] with { Nickname = nickname };
        }
    }

    public string Uid { get; set; }

    /// <summary>
    /// Kept between 0.1 and 60 sends a second, with 10 for NaN or infinity. SendStreams divides by
    /// it, so zero must not get in: 0.1 gives a state every 10 seconds, 60 one about every 17 ms.
    /// </summary>
    public float StreamRate
    {
        get => streamRate;
        set => streamRate = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 60f) : 10f;
    }

    public RealtimeState State { get; private set; }

    public bool IsConnected => State is RealtimeState.InLobby or RealtimeState.Joining or RealtimeState.InRoom;

    public bool InRoom => State == RealtimeState.InRoom;

    /// <summary>
    /// Given by the service's welcome and 0 again once the link has ended; it also forms the upper
    /// half of own object ids.
    /// </summary>
    public int LocalPlayerId { get; private set; }

    public string Region { get; private set; } = "";

    public RealtimeRoomInfo? Room => InRoom ? new RealtimeRoomInfo(roomName, players.Count, roomMaxPlayers) : null;

    public int ServicePlayerCount { get; private set; }

    public int ServiceRoomCount { get; private set; }

    /// <summary>
    /// The live list, not a copy: it changes as messages are read, before the matching callbacks
    /// run.
    /// </summary>
    public IReadOnlyList<RealtimePlayer> Players => players;

    public IReadOnlyCollection<INetObject> Objects => objects.Values;

    public RealtimeDisconnect? LastDisconnect { get; private set; }

    public INetObject? FindObject(long id) => objects.GetValueOrDefault(id);

    /// <summary>
    /// Returns a copy, so a caller can walk it while handlers cause calls to be kept or forgotten.
    /// </summary>
    public IReadOnlyList<RemoteCall> KeptSceneCalls(string sceneKey) =>
        keptSceneCalls.TryGetValue(sceneKey, out var calls) ? calls.ToArray() : [];

    /// <summary>Connection attempts started so far (each one a handshake sent).</summary>
    public int ConnectAttempts { get; private set; }

    /// <summary>Messages from the service that did not decode and were dropped.</summary>
    public int DroppedMessages { get; private set; }

    /// <summary>The wait before the next attempt, after the failures so far.</summary>
    public TimeSpan ReconnectDelay => backoff.Delay;

    /// <summary>A client of the room server at <paramref name="host"/>:<paramref name="port"/> over UDP.</summary>
    public static RoomClient ForServer(string host, int port, RoomClientOptions? options = null)
    {
        options ??= new RoomClientOptions();
        return new RoomClient(new UdpClientTransport(host, port, options), options);
    }

    /// <summary>
    /// True means that an attempt has been accepted, not that the link is up. After one failure at
    /// 10 s with a first delay of 2 s, a Connect at 11 s only marks the attempt as waiting, and the
    /// first Poll at 12 s or later opens it.
    /// </summary>
    public bool Connect()
    {
        if (disposed || State != RealtimeState.Disconnected) return false;
        State = RealtimeState.Connecting;
        if (clock() >= backoff.NextAttemptAt) Open();
        else attemptWaiting = true;
        return true;
    }

    /// <summary>
    /// The transport closes without a callback, so EndLink queues Disconnected itself. A wanted end
    /// does not count as a failure, but it does not clear earlier ones either.
    /// </summary>
    public void Disconnect()
    {
        if (State == RealtimeState.Disconnected) return;
        transport.Close();
        EndLink(new RealtimeDisconnect(RealtimeDisconnectCause.ClientDisconnect, "Disconnected by the game."), failed: false);
    }

    public bool JoinRandomRoom()
    {
        if (State != RealtimeState.InLobby) return false;
        // Leaving InLobby at once makes a second join or create return false until the service has
        // answered with Joined or JoinFailed.
        State = RealtimeState.Joining;
        transport.Send(writer.Start(MessageKind.JoinRandom).Span, reliable: true);
        return true;
    }

    public bool CreateRoom(int maxPlayers)
    {
        if (State != RealtimeState.InLobby) return false;
        State = RealtimeState.Joining;
        var w = writer.Start(MessageKind.CreateRoom);
        // The size travels as one byte; a request for 0 players is sent as 1, and one above the
        // limit as the limit.
        w.WriteByte((byte)Math.Clamp(maxPlayers, 1, RealtimeLimits.MaxPlayersPerRoom));
        transport.Send(w.Span, reliable: true);
        return true;
    }

    public void LeaveRoom()
    {
        if (State != RealtimeState.InRoom) return;
        transport.Send(writer.Start(MessageKind.LeaveRoom).Span, reliable: true);
        // The room goes at once, without waiting for the service's answer. ClearRoom queues an
        // ObjectDestroyed for each object first, so those callbacks come before LeftRoom, and room
        // messages still on their way are ignored because InRoom is false.
        ClearRoom();
        State = RealtimeState.InLobby;
        events.Enqueue(() => LeftRoom?.Invoke());
    }

    /// <summary>
    /// Gives null, with nothing sent, outside a room, for a bad template name, at the object limit
    /// or for a position or rotation that is not finite. Otherwise the object exists locally
    /// straight away, before the service has heard of it.
    /// </summary>
    public INetObject? Spawn(string template, Vector3 position, Quaternion rotation)
    {
        if (!InRoom || !NameRules.IsValidName(template) || owned.Count >= RealtimeLimits.MaxObjectsPerPlayer) return null;
        if (!IsFinite(position) || !IsFinite(rotation)) return null;
        // The player id fills the upper 32 bits and the counter the lower ones, so players make
        // ids without asking the service: player 3's first object gets 3 * 4294967296 + 1 =
        // 12884901889.
        var id = ((long)LocalPlayerId << 32) | ++nextObjectNumber;
        var netObject = new ClientObject(id, template, LocalPlayerId, isMine: true, position, rotation);
        objects.Add(id, netObject);
        owned.Add(netObject);
        var w = writer.Start(MessageKind.Spawn);
        w.WriteLong(id);
        w.WriteString(template);
        w.WriteVector3(position);
        w.WriteQuaternion(rotation);
        transport.Send(w.Span, reliable: true);
        return netObject;
    }

    public bool Destroy(INetObject netObject)
    {
        // Only an own, living object that this client holds may be destroyed; a second Destroy of
        // the same object returns false.
        if (!InRoom || netObject is not ClientObject { IsMine: true, IsDestroyed: false } own || !objects.ContainsKey(own.Id)) return false;
        var w = writer.Start(MessageKind.Destroy);
        w.WriteLong(own.Id);
        transport.Send(w.Span, reliable: true);
        RemoveObject(own);
        return true;
    }

    /// <summary>
    /// Calls can be made only on own objects; false means that nothing was sent and no local
    /// callback was queued.
    /// </summary>
    public bool Call(INetObject netObject, string method, CallTarget target, bool buffered, params object[] arguments)
    {
        if (!InRoom || netObject is not ClientObject { IsMine: true, IsDestroyed: false } own || !objects.ContainsKey(own.Id)) return false;
        return SendCall(own.Id, null, method, target, buffered, arguments);
    }

    public bool CallScene(string sceneKey, string method, CallTarget target, bool buffered, params object[] arguments)
    {
        if (!InRoom || !NameRules.IsValidName(sceneKey)) return false;
        // Object id 0 is a filler here: the scene key names the receiver, and SendCall writes the
        // key in place of the id.
        return SendCall(0, sceneKey, method, target, buffered, arguments);
    }

    /// <summary>
    /// Sends nothing itself. It replaces the object's latest state, and SendStreams picks that up
    /// when the object is next due, so several calls between two sends cost one message.
    /// </summary>
    public bool Stream(INetObject netObject, Vector3 position, Quaternion rotation, params object[] extra)
    {
        if (!InRoom || netObject is not ClientObject { IsMine: true, IsDestroyed: false } own) return false;
        if (!IsFinite(position) || !IsFinite(rotation)) return false;
        // Encoded and measured before the object is touched, so refused values leave the former
        // state whole.
        writer.Reset();
        if (!ValueCodec.TryWrite(writer, extra) || writer.Length > RealtimeLimits.MaxStreamExtraBytes) return false;
        // Called every frame: the values are kept encoded, as they go out, and made again only if asked for.
        own.SetEncodedExtra(writer.Span);
        own.Position = position;
        own.Rotation = rotation;
        own.StateVersion++;
        own.StreamDirty = true;
        return true;
    }

    public void Poll()
    {
        if (disposed) return;
        if (attemptWaiting && clock() >= backoff.NextAttemptAt) Open();
        transport.Pump(this);
        // Callbacks run before the streams so that states set by handlers can leave in this same
        // poll, and the flush comes last to push out what both have queued.
        RaiseEvents();
        SendStreams();
        transport.Flush();
    }

    public void Dispose()
    {
        if (disposed) return;
        // Closes the link without queuing Disconnected; from then on Poll returns at once and
        // Connect returns false.
        if (State != RealtimeState.Disconnected) transport.Close();
        disposed = true;
        transport.Dispose();
    }

    void IClientTransportEvents.Received(ReadOnlySpan<byte> message)
    {
        // The first byte is the message kind, the rest its payload. An empty message has no kind
        // and counts as dropped.
        if (message.Length == 0)
        {
            DroppedMessages++;
            return;
        }

        try
        {
            var reader = new WireReader(message[1..]);
            Handle((MessageKind)message[0], ref reader);
        }
        catch (WireFormatException)
        {
            // A malformed message costs only itself, not the link. In a stream batch the states
            // read before the broken one have already been applied.
            DroppedMessages++;
        }
    }

    /// <summary>
    /// The transport's report of an end the game did not ask for. It is ignored when the link is
    /// already down, so one end gives one Disconnected.
    /// </summary>
    void IClientTransportEvents.Closed(RealtimeDisconnectCause cause, Refusal? refusal, string detail)
    {
        if (State == RealtimeState.Disconnected) return;
        if (refusal is not null)
        {
            // A refusal by the service outranks the transport's cause: shutting down or
            // misbehaving becomes ServerClosed, other reasons become Refused, with the service's
            // text as detail.
            cause = refusal.Reason is RefusalReason.ShuttingDown or RefusalReason.Misbehaving
                ? RealtimeDisconnectCause.ServerClosed
                : RealtimeDisconnectCause.Refused;
            detail = refusal.Message;
        }

        EndLink(new RealtimeDisconnect(cause, detail), failed: true);
    }

    private void Open()
    {
        attemptWaiting = false;
        ConnectAttempts++;
        // The handshake is built at this moment, so a name, uid or version changed while the
        // attempt was waiting is still included.
        transport.Open(new Handshake(options.AppId, GameVersion, nickname, Uid ?? "").Encode());
    }

    /// <summary>
    /// Payloads are read in the order they were written. Apart from Counts and stream batches, a
    /// case reads its fields into locals before changing anything, so a short message throws while
    /// the client is still as it was.
    /// </summary>
    private void Handle(MessageKind kind, ref WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.Welcome:
            {
                var id = reader.ReadInt();
                var region = reader.ReadString(256);
                var players = reader.ReadInt();
                var rooms = reader.ReadInt();
                // A welcome counts only while connecting. It also resets the backoff, so the next
                // lost link starts again from the first delay.
                if (State != RealtimeState.Connecting) return;
                LocalPlayerId = id;
                Region = region;
                ServicePlayerCount = players;
                ServiceRoomCount = rooms;
                State = RealtimeState.InLobby;
                backoff.Succeeded();
                events.Enqueue(() => ConnectedToLobby?.Invoke());
                break;
            }

            case MessageKind.Counts:
                ServicePlayerCount = reader.ReadInt();
                ServiceRoomCount = reader.ReadInt();
                break;

            case MessageKind.JoinFailed:
            {
                var operation = reader.ReadByte();
                var failure = new RealtimeJoinFailure(reader.ReadInt(), reader.ReadString(1024));
                if (State == RealtimeState.Joining) State = RealtimeState.InLobby;
                // Operation 0 answers a random join, other values a create; the state is back in
                // the lobby before the handler runs, so the handler can try again at once.
                events.Enqueue(operation == 0 ? () => JoinRandomFailed?.Invoke(failure) : () => CreateRoomFailed?.Invoke(failure));
                break;
            }

            case MessageKind.Joined:
            {
                var name = reader.ReadString(256);
                int maxPlayers = reader.ReadByte();
                int count = reader.ReadByte();
                var players = new List<RealtimePlayer>(count);
                for (var i = 0; i < count; i++)
                {
                    var id = reader.ReadInt();
                    players.Add(new RealtimePlayer(id, reader.ReadString(256), id == LocalPlayerId, reader.ReadBool()));
                }

                reader.ExpectEnd();
                // Accepted only as the answer to a pending join. ClearRoom then starts the room
                // empty and moves roomNumber on before the new players are added.
                if (State != RealtimeState.Joining) return;
                ClearRoom();
                this.players.AddRange(players);
                roomName = name;
                roomMaxPlayers = maxPlayers;
                State = RealtimeState.InRoom;
                // Taken now, so the handler sees the player count at joining even if more players
                // enter later in the same pump.
                var info = Room!;
                events.Enqueue(() => JoinedRoom?.Invoke(info));
                break;
            }

            case MessageKind.Left:
                // The room was already cleared when the leave was asked for.
                break;

            case MessageKind.PlayerEntered:
            {
                var player = new RealtimePlayer(reader.ReadInt(), reader.ReadString(256), IsLocal: false, reader.ReadBool());
                // An id already in the list is ignored, so a player is neither listed nor
                // announced twice.
                if (!InRoom || players.Exists(p => p.Id == player.Id)) return;
                players.Add(player);
                events.Enqueue(() => PlayerEntered?.Invoke(player));
                break;
            }

            case MessageKind.PlayerLeft:
            {
                var id = reader.ReadInt();
                var index = players.FindIndex(p => p.Id == id);
                if (!InRoom || index < 0) return;
                var player = players[index];
                players.RemoveAt(index);
                // Forgotten when the callback runs and not here: a scene call of the leaver read
                // earlier in this pump is still queued, and would be kept after its sender had
                // been forgotten.
                events.Enqueue(() =>
                {
                    // As the service forgets them: a leaver's kept scene calls are not given to those who come later.
                    ForgetSceneCallsOf(player.Id);
                    PlayerLeft?.Invoke(player);
                });
                break;
            }

            case MessageKind.PlayerRenamed:
            {
                var id = reader.ReadInt();
                var nickname = reader.ReadString(256);
                var index = players.FindIndex(p => p.Id == id);
                if (!InRoom || index < 0) return;
                var player = players[index] with { Nickname = nickname };
                players[index] = player;
                events.Enqueue(() => PlayerRenamed?.Invoke(player));
                break;
            }

            case MessageKind.ObjectSpawned:
            {
                var id = reader.ReadLong();
                var owner = reader.ReadInt();
                var template = reader.ReadName();
                var position = reader.ReadVector3();
                var rotation = reader.ReadQuaternion();
                var sequence = reader.ReadInt();
                var extra = ValueCodec.Read(ref reader);
                reader.ExpectEnd();
                // Own objects were added by Spawn already, and a known id must not replace the
                // object that handlers may hold.
                if (!InRoom || owner == LocalPlayerId || objects.ContainsKey(id)) return;
                // The sequence sets where streaming goes on: after a spawn with 5, state 5 is
                // ignored as old and 6 is applied.
                var netObject = new ClientObject(id, template, owner, isMine: false, position, rotation)
                {
                    StreamSequence = sequence,
                    StreamedExtra = extra,
                };
                objects.Add(id, netObject);
                events.Enqueue(() => ObjectSpawned?.Invoke(netObject));
                break;
            }

            case MessageKind.ObjectDestroyed:
            {
                var id = reader.ReadLong();
                if (objects.TryGetValue(id, out var netObject)) RemoveObject(netObject);
                break;
            }

            case MessageKind.CallRelay:
            {
                var sender = reader.ReadInt();
                var flags = (CallFlags)reader.ReadByte();
                // This flag decides what follows on the wire, a scene key or an object id, and
                // must be read the way SendCall writes it.
                var toScene = (flags & CallFlags.SceneObject) != 0;
                var sceneKey = toScene ? reader.ReadName() : null;
                var objectId = toScene ? 0 : reader.ReadLong();
                var method = reader.ReadName();
                var arguments = ValueCodec.Read(ref reader);
                reader.ExpectEnd();
                // A call for an object that is unknown or already removed is dropped without a
                // callback.
                if (!InRoom || (!toScene && !objects.ContainsKey(objectId))) return;
                var call = new RemoteCall(sender, objectId, sceneKey, method, arguments);
                var kept = toScene && (flags & CallFlags.Buffered) != 0;
                var room = roomNumber;
                events.Enqueue(() =>
                {
                    // If an earlier handler has left the room, the numbers differ (queued under 4,
                    // now 5) and the call is not kept for the next room, though it is still
                    // raised.
                    if (kept && room == roomNumber) KeepSceneCall(call);
                    CallReceived?.Invoke(call);
                });
                break;
            }

            case MessageKind.StreamBatch:
                while (reader.Remaining > 0) StreamedState(ref reader);
                break;

            default:
                DroppedMessages++;
                break;
        }
    }

    private void StreamedState(ref WireReader reader)
    {
        var id = reader.ReadLong();
        var sequence = reader.ReadInt();
        var position = reader.ReadVector3();
        var rotation = reader.ReadQuaternion();
        // Checked now, made into values only when asked for: nothing is allocated for a state nobody reads.
        var extraStart = reader.Position;
        // Skipped before the checks below, so that the reader stands at the next state even when
        // this one is ignored.
        ValueCodec.Skip(ref reader);
        if (!InRoom || !objects.TryGetValue(id, out var netObject) || netObject.IsMine) return;
        // Streams are sent unreliably and may come late or twice. After 7, a 6 or another 7 is
        // dropped, while a 9 is applied and an 8 after it is dropped.
        if (sequence <= netObject.StreamSequence) return;
        netObject.StreamSequence = sequence;
        netObject.Position = position;
        netObject.Rotation = rotation;
        var extra = netObject.SetEncodedExtra(reader.Slice(extraStart, reader.Position));
        netObject.StateVersion++;
        // As it is read, still inside the poll: one queued event for each state of a busy room would cost more than the state.
        EveryStateReceived?.Invoke(netObject, extra);
        // Three states of one object in a single pump raise StateVersion by 3 but queue one
        // StateReceived, which finds the newest values.
        if (netObject.StateEventQueued) return;
        netObject.StateEventQueued = true;
        // Made once for each object: a busy room brings thousands of states a second.
        events.Enqueue(netObject.RaiseState ??= StateRaiser(netObject));
    }

    /// <summary>A method of its own, so that the state path does not make a closure's frame for every state read.</summary>
    private Action StateRaiser(ClientObject netObject) => () =>
    {
        // Cleared before the handler, and for a destroyed object too, so that a later state can
        // queue the callback again.
        netObject.StateEventQueued = false;
        if (!netObject.IsDestroyed) StateReceived?.Invoke(netObject);
    };

    /// <summary>
    /// Shared end of Call and CallScene. The message is built in full first, and a bad method name
    /// or arguments that do not encode or are too long return false before anything is sent or
    /// queued.
    /// </summary>
    private bool SendCall(long objectId, string? sceneKey, string method, CallTarget target, bool buffered, object[] arguments)
    {
        if (!NameRules.IsValidName(method)) return false;
        var flags = (target == CallTarget.All ? CallFlags.ToAll : CallFlags.None)
            | (buffered ? CallFlags.Buffered : CallFlags.None)
            | (sceneKey is null ? CallFlags.None : CallFlags.SceneObject);
        var w = writer.Start(MessageKind.Call);
        w.WriteByte((byte)flags);
        if (sceneKey is null) w.WriteLong(objectId);
        else w.WriteString(sceneKey);
        w.WriteString(method);
        // The limit is measured from here, so it covers the encoded arguments and not the flags,
        // receiver or method name.
        var argumentsStart = w.Length;
        if (!ValueCodec.TryWrite(w, arguments) || w.Length - argumentsStart > RealtimeLimits.MaxCallBytes) return false;
        transport.Send(w.Span, reliable: true);
        // The array is cloned because the callback runs later, when the caller may have put other
        // values in it.
        var call = new RemoteCall(LocalPlayerId, objectId, sceneKey, method, (object[])arguments.Clone());
        var kept = buffered && sceneKey is not null;
        var room = roomNumber;
        if (target == CallTarget.All)
        {
            events.Enqueue(() =>
            {
                // Checked when the callback runs: the room may have been left, or the object
                // destroyed, since the call was made.
                if (!InRoom || (sceneKey is null && !objects.ContainsKey(objectId))) return;
                if (kept && room == roomNumber) KeepSceneCall(call);
                CallReceived?.Invoke(call);
            });
        }
        else if (kept)
        {
            // Done here already by the sender; kept now for this client's views that come later.
            KeepSceneCall(call);
        }

        return true;
    }

    /// <summary>Only the latest per method, as the service keeps them, moved to the end as its newest; no more keys or methods than it keeps.</summary>
    private void KeepSceneCall(RemoteCall call)
    {
        var key = call.SceneKey!;
        if (!keptSceneCalls.TryGetValue(key, out var calls))
        {
            if (keptSceneCalls.Count >= RealtimeLimits.MaxBufferedSceneKeys) return;
            keptSceneCalls[key] = calls = [];
        }

        // Replacing comes before the limit, so a full list still takes a newer call of a method it
        // holds and refuses only a new method. With A and B kept, another A leaves B, A.
        var earlier = calls.FindIndex(c => c.Method == call.Method);
        if (earlier >= 0) calls.RemoveAt(earlier);
        else if (calls.Count >= RealtimeLimits.MaxBufferedMethodsPerObject) return;
        calls.Add(call);
    }

    private void ForgetSceneCallsOf(int playerId)
    {
        foreach (var (key, calls) in keptSceneCalls)
        {
            calls.RemoveAll(c => c.SenderId == playerId);
            // Emptied keys go too, since they would count against the limit of scene keys.
            // Removing an entry during the walk is allowed by Dictionary; adding one would not be.
            if (calls.Count == 0) keptSceneCalls.Remove(key);
        }
    }

    private void SendStreams()
    {
        if (!InRoom || owned.Count == 0) return;
        var now = clock();
        // At a rate of 10 this is 100 ms. Last sent at 1000 ms and polled at 1130, an object is
        // booked as sent at 1100 and is due again at 1200; polled only at 1250, it is booked at
        // 1250.
        var interval = TimeSpan.FromSeconds(1.0 / streamRate);
        foreach (var own in owned)
        {
            if (now - own.LastStreamSent < interval) continue;
            // One change is sent three times: once as dirty, then twice as repeats counting 2 to 1
            // and 1 to 0. After that the object is silent until Stream is called again.
            if (own.StreamDirty) own.StreamRepeats = 2;
            else if (own.StreamRepeats > 0) own.StreamRepeats--;
            else continue;
            own.StreamDirty = false;
            // On the rate's own beat, so that polls a little late each time do not slow the rate; after a pause, from now.
            own.LastStreamSent = now - own.LastStreamSent < interval * 2 ? own.LastStreamSent + interval : now;
            // Id, sequence, position, rotation and extra, the order in which StreamedState reads
            // them. Repeats get a new sequence number as well, or receivers would drop them as
            // old.
            var w = writer.Start(MessageKind.Stream);
            w.WriteLong(own.Id);
            w.WriteInt(++own.StreamSequence);
            w.WriteVector3(own.Position);
            w.WriteQuaternion(own.Rotation);
            w.WriteBytes(own.EncodedExtra);
            transport.Send(w.Span, reliable: false);
            StreamedStatesSent++;
        }
    }

    private void RaiseEvents()
    {
        // Handlers may queue more (a call to all, a leave); those run in this poll too.
        while (events.TryDequeue(out var raise)) raise();
    }

    private void EndLink(RealtimeDisconnect disconnect, bool failed)
    {
        // Queues ObjectDestroyed for the room's objects ahead of Disconnected, so handlers can
        // tidy up their objects first.
        ClearRoom();
        State = RealtimeState.Disconnected;
        attemptWaiting = false;
        LocalPlayerId = 0;
        Region = "";
        LastDisconnect = disconnect;
        // Only an end the game did not ask for lengthens the wait before the next attempt.
        if (failed) backoff.Failed(clock());
        events.Enqueue(() => Disconnected?.Invoke(disconnect));
    }

    /// <summary>Every object of the room goes, own ones too, so a new join starts clean.</summary>
    private void ClearRoom()
    {
        // Walks a copy because RemoveObject takes entries out of the dictionary.
        foreach (var netObject in objects.Values.ToArray()) RemoveObject(netObject);
        players.Clear();
        keptSceneCalls.Clear();
        roomNumber++;
        roomName = "";
        roomMaxPlayers = 0;
    }

    /// <summary>
    /// The object is out of the lists and marked at once, while its callback waits: handlers get an
    /// object that FindObject no longer returns, and a StateReceived still queued for it is
    /// skipped.
    /// </summary>
    private void RemoveObject(ClientObject netObject)
    {
        objects.Remove(netObject.Id);
        if (netObject.IsMine) owned.Remove(netObject);
        netObject.IsDestroyed = true;
        events.Enqueue(() => ObjectDestroyed?.Invoke(netObject));
    }

    /// <summary>
    /// NaN and infinity are refused before they reach the wire, where they would spread to the
    /// other players' copies.
    /// </summary>
    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool IsFinite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);
}
