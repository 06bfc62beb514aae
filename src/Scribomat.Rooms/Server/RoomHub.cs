using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// The room service's state and rules, free of any transport: admits clients, keeps rooms, checks every message
/// and relays it with the sender stamped. Single-threaded: the caller serialises all calls.
/// </summary>
internal sealed class RoomHub
{
    private readonly RoomServerOptions options;
    private readonly RoomServerStats stats;
    private readonly Func<string, bool>? isBanned;
    private readonly ILogger log;

    /// <summary>Largest message a client may send: a full call plus its header.</summary>
    public const int MaxClientMessageBytes = RealtimeLimits.MaxCallBytes + 160;

    /// <summary>A stream batch fits this much at least: every link carries datagrams of about a kilobyte.</summary>
    public const int MinStreamBatchBytes = 900;

    /// <summary>
    /// Room left in a member's datagram beside a full batch, so a call or reply of the interval shares it rather than
    /// going alone (the library merges messages only below its datagram size less some slack).
    /// </summary>
    private const int BatchMergeRoom = 120;

    /// <summary>However busy the server, streamed states wait no longer than this.</summary>
    private static readonly TimeSpan MaxStreamFlushInterval = TimeSpan.FromMilliseconds(50);

    private const int JoinRandomOperation = 0;
    private const int CreateRoomOperation = 1;

    private readonly Dictionary<int, ServerPlayer> players = [];
    private readonly List<Room> rooms = [];
    private readonly WireWriter writer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int nextPlayerId;
    private int nextRoomNumber;
    private int playersInRooms;
    private bool countsDirty;
    private TimeSpan lastCounts;
    private TimeSpan lastStreamFlush;
    private long keptBytes;

    public RoomHub(RoomServerOptions options, RoomServerStats stats, Func<string, bool>? isBanned = null)
    {
        this.options = options;
        this.stats = stats;
        this.isBanned = isBanned ?? options.IsBanned;
        Addresses = new AddressLimits(options);
        log = options.Loggers.CreateLogger(RoomServer.LogCategory);
        Log = new NetworkLog(log, options.NetworkLogInterval, () => clock.Elapsed);
    }

    /// <summary>Per source address counts; the UDP server asks it about each connection request.</summary>
    public AddressLimits Addresses { get; }

    /// <summary>Where lines caused by the network go, summarised per cause.</summary>
    public NetworkLog Log { get; }

    /// <summary>The hub's clock, which the limits and the log share.</summary>
    public TimeSpan Now => clock.Elapsed;

    /// <summary>Memory all rooms' kept calls take.</summary>
    public long KeptBytes => keptBytes;

    public int PlayerCount => players.Count;

    public int RoomCount => rooms.Count;

    public IEnumerable<RoomSummary> Rooms =>
        rooms.Select(r => new RoomSummary(r.Name, r.Players.Count, r.MaxPlayers, r.Objects.Count));

    /// <summary>Null when the client may come in; otherwise why not.</summary>
    public Refusal? Check(Handshake handshake)
    {
        if (!string.Equals(handshake.AppId, options.AppId, StringComparison.Ordinal))
        {
            return new Refusal(RefusalReason.WrongApp, $"This room service serves \"{options.AppId}\", not \"{handshake.AppId}\".");
        }

        if (!string.Equals(handshake.GameVersion, options.GameVersion, StringComparison.Ordinal))
        {
            return new Refusal(RefusalReason.WrongGameVersion,
                $"This room service serves game version {options.GameVersion}; this game is version {handshake.GameVersion}.");
        }

        return players.Count >= options.MaxPlayers
            ? new Refusal(RefusalReason.ServiceFull, "The room service is full; try again later.")
            : null;
    }

    /// <param name="address">Where the client's datagrams come from; null for clients inside the process.</param>
    public ServerPlayer Admit(IPeerLink link, Handshake handshake, System.Net.IPAddress? address = null)
    {
        var budget = new TokenBucket(Math.Max(0.001, options.MessagesPerSecond), Math.Max(1, options.MessageBurst));
        var bytes = new TokenBucket(Math.Max(1, options.BytesPerSecond), Math.Max(MaxClientMessageBytes, options.ByteBurst));
        var player = new ServerPlayer(++nextPlayerId, handshake.Nickname, link, handshake.Uid, address, budget, bytes);
        players.Add(player.Id, player);
        stats.Accepted();
        countsDirty = true;
        var w = writer.Start(MessageKind.Welcome);
        w.WriteInt(player.Id);
        w.WriteString(options.Region);
        w.WriteInt(players.Count);
        w.WriteInt(rooms.Count);
        link.Send(w.Span, reliable: true);
        return player;
    }

    /// <summary>The client's link ended (closed, timed out or dropped): its objects and calls go with it.</summary>
    public void Remove(ServerPlayer player)
    {
        if (!players.Remove(player.Id)) return;
        if (player.Room is not null) Leave(player);
        countsDirty = true;
    }

    public void Receive(ServerPlayer player, ReadOnlySpan<byte> message)
    {
        if (player.Dropped || !players.ContainsKey(player.Id)) return;
        stats.Received();
        // Every message takes from the budget, those that change nothing too: relaying is what costs.
        var now = clock.Elapsed;
        if (!player.Budget.TryTake(now) || !player.ByteBudget.TryTake(now, message.Length))
        {
            Strike(player, stats.OverBudget);
            return;
        }

        if (message.Length == 0)
        {
            Strike(player, stats.Malformed);
            return;
        }

        if (message.Length > MaxClientMessageBytes)
        {
            Strike(player, stats.Oversized);
            return;
        }

        try
        {
            var reader = new WireReader(message[1..]);
            switch ((MessageKind)message[0])
            {
                case MessageKind.SetNickname: SetNickname(player, ref reader); break;
                case MessageKind.JoinRandom: JoinRandom(player, ref reader); break;
                case MessageKind.CreateRoom: CreateRoom(player, ref reader); break;
                case MessageKind.LeaveRoom: LeaveRoom(player, ref reader); break;
                case MessageKind.Spawn: Spawn(player, ref reader); break;
                case MessageKind.Destroy: Destroy(player, ref reader); break;
                case MessageKind.Call: Call(player, ref reader); break;
                case MessageKind.Stream: Stream(player, ref reader); break;
                default: Strike(player, stats.UnknownKind); break;
            }
        }
        catch (WireFormatException)
        {
            Strike(player, stats.Malformed);
        }
    }

    /// <summary>
    /// On each stream interval: sends every room's gathered streamed states (one packet per member), and the counts
    /// when they changed.
    /// </summary>
    /// <returns>True when the interval came round: the caller's transport should send what is queued now, so each
    /// member gets its states, calls and replies of the interval together.</returns>
    public bool Tick()
    {
        var now = clock.Elapsed;
        var interval = StreamFlushInterval;
        if (now - lastStreamFlush < interval) return false;
        lastStreamFlush = now;
        foreach (var room in rooms)
        {
            // A busy room's remainder behind a full packet waits one more interval (or until it fills) rather than
            // going as a small packet of its own; every state still goes within two intervals.
            if (!room.StreamBatchFilled || now - room.StreamBatchStarted >= interval) FlushStreams(room);
            room.StreamBatchFilled = false;
            room.StreamBatchLimit = StreamBatchLimitOf(room);
        }

        SendCounts(now);
        Addresses.Prune(now);
        Log.Flush();
        return true;
    }

    /// <summary>Time left until the next <see cref="Tick"/> sends.</summary>
    public TimeSpan UntilNextTick => lastStreamFlush + StreamFlushInterval - clock.Elapsed;

    private void SendCounts(TimeSpan now)
    {
        if (!countsDirty || now - lastCounts < options.CountsInterval) return;
        countsDirty = false;
        lastCounts = now;
        var w = writer.Start(MessageKind.Counts);
        w.WriteInt(players.Count);
        w.WriteInt(rooms.Count);
        foreach (var player in players.Values) player.Link.Send(w.Span, reliable: true);
    }

    /// <summary>
    /// How long a room's streamed states wait to share a packet: the set interval, stretched when the players in rooms
    /// would otherwise get more stream packets a second than the budget. Each packet costs the server about the same
    /// whether it carries one state or twenty, so under load fuller packets keep the server's time bounded.
    /// </summary>
    public TimeSpan StreamFlushInterval
    {
        get
        {
            var budgeted = TimeSpan.FromSeconds(playersInRooms / (double)Math.Max(1, options.StreamPacketsPerSecond));
            return budgeted <= options.StreamFlushInterval ? options.StreamFlushInterval
                : budgeted < MaxStreamFlushInterval ? budgeted : MaxStreamFlushInterval;
        }
    }

    /// <summary>Lets one client go, telling it why.</summary>
    public void Drop(ServerPlayer player, Refusal reason)
    {
        if (player.Dropped || !players.ContainsKey(player.Id)) return;
        player.Dropped = true;
        stats.ClientDropped();
        player.Link.Drop(reason);
        Remove(player);
    }

    /// <summary>Tells every client the service is going and drops it.</summary>
    public void DropAll(Refusal reason)
    {
        foreach (var player in players.Values.ToArray())
        {
            player.Dropped = true;
            player.Link.Drop(reason);
            Remove(player);
        }
    }

    private void SetNickname(ServerPlayer player, ref WireReader reader)
    {
        var nickname = NameRules.CleanNickname(reader.ReadString(Handshake.MaxFieldBytes));
        reader.ExpectEnd();
        player.Nickname = nickname;
        if (player.Room is null) return;
        var w = writer.Start(MessageKind.PlayerRenamed);
        w.WriteInt(player.Id);
        w.WriteString(nickname);
        SendToRoom(player.Room, w.Span, reliable: true, except: player);
    }

    private void JoinRandom(ServerPlayer player, ref WireReader reader)
    {
        reader.ExpectEnd();
        if (player.Room is not null)
        {
            JoinFailed(player, JoinRandomOperation, RealtimeJoinFailure.NotInLobby, "Already in a room.");
            return;
        }

        var room = rooms.Find(r => r.HasRoom);
        if (room is null)
        {
            JoinFailed(player, JoinRandomOperation, RealtimeJoinFailure.NoOpenRoom, "No open room.");
            return;
        }

        Enter(player, room);
    }

    private void CreateRoom(ServerPlayer player, ref WireReader reader)
    {
        int maxPlayers = reader.ReadByte();
        reader.ExpectEnd();
        if (player.Room is not null)
        {
            JoinFailed(player, CreateRoomOperation, RealtimeJoinFailure.NotInLobby, "Already in a room.");
            return;
        }

        if (rooms.Count >= options.MaxRooms)
        {
            JoinFailed(player, CreateRoomOperation, RealtimeJoinFailure.ServiceFull, "The service holds no more rooms.");
            return;
        }

        if (player.Address is { } address && !Addresses.TryOpenRoom(address))
        {
            Log.Note("limit: rooms per address", LogLevel.Warning, "rooms: limit: {Address} has {Rooms} rooms open; player {Player} may create no more",
                address, options.MaxRoomsPerAddress, player.Id);
            JoinFailed(player, CreateRoomOperation, RealtimeJoinFailure.ServiceFull, "Too many rooms from this address are open.");
            return;
        }

        maxPlayers = maxPlayers is < 1 or > RealtimeLimits.MaxPlayersPerRoom ? RealtimeLimits.MaxPlayersPerRoom : maxPlayers;
        var room = new Room("room-" + ++nextRoomNumber, maxPlayers, player.Address);
        rooms.Add(room);
        Enter(player, room);
    }

    private void LeaveRoom(ServerPlayer player, ref WireReader reader)
    {
        reader.ExpectEnd();
        if (player.Room is null) return;
        Leave(player);
        player.Link.Send(writer.Start(MessageKind.Left).Span, reliable: true);
    }

    private void Spawn(ServerPlayer player, ref WireReader reader)
    {
        var id = reader.ReadLong();
        var template = reader.ReadName();
        var position = reader.ReadVector3();
        var rotation = reader.ReadQuaternion();
        reader.ExpectEnd();
        if (ServerObject.OwnerOf(id) != player.Id || (int)id == 0)
        {
            Strike(player, stats.NotAllowed);
            return;
        }

        var room = player.Room;
        if (room is null)
        {
            stats.OutsideRoom();
            return;
        }

        if (room.Objects.ContainsKey(id) || player.Objects.Count >= RealtimeLimits.MaxObjectsPerPlayer)
        {
            // The owner made it already; tell it the object does not exist here.
            stats.OverLimit();
            if (!room.Objects.ContainsKey(id)) SendDestroyed(player, id);
            return;
        }

        var netObject = new ServerObject(id, player.Id, template, position, rotation);
        room.Objects.Add(id, netObject);
        player.Objects.Add(netObject);
        WriteSpawned(netObject);
        SendToRoom(room, writer.Span, reliable: true, except: player);
    }

    private void Destroy(ServerPlayer player, ref WireReader reader)
    {
        var id = reader.ReadLong();
        reader.ExpectEnd();
        var netObject = FindObject(player, id);
        if (netObject is null) return;
        RemoveObject(player.Room!, player, netObject);
    }

    private void Call(ServerPlayer player, ref WireReader reader)
    {
        var flags = (CallFlags)reader.ReadByte();
        if ((flags & ~CallFlags.Known) != 0) throw new WireFormatException("unknown call flags");
        var toScene = (flags & CallFlags.SceneObject) != 0;
        var sceneKey = toScene ? reader.ReadName() : null;
        var objectId = toScene ? 0 : reader.ReadLong();
        var method = reader.ReadName();
        var argumentsStart = reader.Position;
        ValueCodec.Skip(ref reader);
        var arguments = reader.Slice(argumentsStart, reader.Position);
        reader.ExpectEnd();

        var room = player.Room;
        if (room is null)
        {
            stats.OutsideRoom();
            return;
        }

        var netObject = toScene ? null : FindObject(player, objectId);
        if (!toScene && netObject is null) return;

        var w = writer.Start(MessageKind.CallRelay);
        w.WriteInt(player.Id);
        w.WriteByte((byte)flags);
        if (toScene) w.WriteString(sceneKey!);
        else w.WriteLong(objectId);
        w.WriteString(method);
        w.WriteBytes(arguments);
        SendToRoom(room, w.Span, reliable: true, except: player);

        if ((flags & CallFlags.Buffered) != 0) Keep(player, room, netObject, sceneKey, method, w.ToArray());
    }

    private void Keep(ServerPlayer player, Room room, ServerObject? netObject, string? sceneKey, string method, byte[] relay)
    {
        var buffer = netObject?.Buffered ?? room.SceneBuffers.GetValueOrDefault(sceneKey!);
        if (buffer is null && room.SceneBuffers.Count >= RealtimeLimits.MaxBufferedSceneKeys)
        {
            stats.OverLimit();
            return;
        }

        var call = new BufferedCall(room.NextCallSequence + 1, player.Id, relay);
        var growth = buffer is null ? CallBuffer.SizeOf(call) : buffer.Growth(method, call);
        if (growth is null)
        {
            stats.OverLimit();
            return;
        }

        if (growth > 0 && (room.KeptBytes + growth > options.MaxKeptBytesPerRoom || keptBytes + growth > options.MaxKeptBytes))
        {
            // Relayed to those here, but late joiners will not get it.
            stats.OverMemory();
            if (room.KeptBytes + growth > options.MaxKeptBytesPerRoom)
            {
                Log.Note("limit: kept calls of a room", LogLevel.Warning, "rooms: limit: the kept calls of {Room} fill its {Bytes} bytes; a call of player {Player} is relayed but not kept",
                    room.Name, options.MaxKeptBytesPerRoom, player.Id);
            }
            else
            {
                Log.Note("limit: kept calls of the server", LogLevel.Warning, "rooms: limit: the kept calls of all rooms fill their {Bytes} bytes; a call of player {Player} in {Room} is relayed but not kept",
                    options.MaxKeptBytes, player.Id, room.Name);
            }

            return;
        }

        if (buffer is null)
        {
            buffer = new CallBuffer();
            room.SceneBuffers.Add(sceneKey!, buffer);
        }

        room.NextCallSequence++;
        buffer.Keep(method, call);
        room.KeptBytes += growth.Value;
        keptBytes += growth.Value;
    }

    private void Forget(Room room, long bytes)
    {
        room.KeptBytes -= bytes;
        keptBytes -= bytes;
    }

    private void Stream(ServerPlayer player, ref WireReader reader)
    {
        var id = reader.ReadLong();
        var sequence = reader.ReadInt();
        var position = reader.ReadVector3();
        var rotation = reader.ReadQuaternion();
        var extraStart = reader.Position;
        ValueCodec.Skip(ref reader);
        var extra = reader.Slice(extraStart, reader.Position);
        reader.ExpectEnd();
        if (extra.Length > RealtimeLimits.MaxStreamExtraBytes)
        {
            Strike(player, stats.Oversized);
            return;
        }

        var netObject = FindObject(player, id);
        if (netObject is null || sequence <= netObject.StateSequence) return;
        netObject.StateSequence = sequence;
        netObject.Position = position;
        netObject.Rotation = rotation;
        // The latest extra is kept for late joiners; same-sized ones reuse the array (the shared empty one is never written).
        if (extra.Length == netObject.Extra.Length && !ReferenceEquals(netObject.Extra, ServerObject.NoExtra)) extra.CopyTo(netObject.Extra);
        else netObject.Extra = extra.ToArray();

        var room = player.Room!;
        var batch = room.StreamBatch;
        if (batch.Length + 48 + extra.Length > room.StreamBatchLimit)
        {
            FlushStreams(room);
            room.StreamBatchFilled = true;
        }

        if (batch.Length == 0)
        {
            batch.Start(MessageKind.StreamBatch);
            room.StreamBatchStarted = clock.Elapsed;
        }

        batch.WriteLong(id);
        batch.WriteInt(sequence);
        batch.WriteVector3(position);
        batch.WriteQuaternion(rotation);
        batch.WriteBytes(extra);
    }

    /// <summary>The batch size every member's link takes in one datagram, with room to merge a call beside it.</summary>
    private static int StreamBatchLimitOf(Room room)
    {
        var limit = int.MaxValue;
        foreach (var member in room.Players) limit = Math.Min(limit, member.Link.MaxUnreliableBytes - BatchMergeRoom);
        return Math.Max(MinStreamBatchBytes, limit == int.MaxValue ? MinStreamBatchBytes : limit);
    }

    /// <summary>Each member gets the room's batch as it is; its own states in it are passed over by its client.</summary>
    private static void FlushStreams(Room room)
    {
        if (room.StreamBatch.Length == 0) return;
        SendToRoom(room, room.StreamBatch.Span, reliable: false, except: null);
        room.StreamBatch.Reset();
    }

    /// <summary>The sender's own object in its room, or null (counted) when it is gone or someone else's.</summary>
    private ServerObject? FindObject(ServerPlayer player, long id)
    {
        if (player.Room is null || !player.Room.Objects.TryGetValue(id, out var netObject))
        {
            stats.OutsideRoom();
            return null;
        }

        if (netObject.OwnerId != player.Id)
        {
            Strike(player, stats.NotAllowed);
            return null;
        }

        return netObject;
    }

    private void Enter(ServerPlayer player, Room room)
    {
        if (player.Link.MaxUnreliableBytes - BatchMergeRoom < room.StreamBatchLimit)
        {
            // The waiting batch may be too big for the newcomer's link: the others get it now.
            FlushStreams(room);
            room.StreamBatchLimit = Math.Max(MinStreamBatchBytes, player.Link.MaxUnreliableBytes - BatchMergeRoom);
        }

        player.Banned = IsBanned(player.Uid);
        room.Players.Add(player);
        playersInRooms++;
        player.Room = room;
        countsDirty = true;

        var w = writer.Start(MessageKind.Joined);
        w.WriteString(room.Name);
        w.WriteByte((byte)room.MaxPlayers);
        w.WriteByte((byte)room.Players.Count);
        foreach (var member in room.Players)
        {
            w.WriteInt(member.Id);
            w.WriteString(member.Nickname);
            w.WriteBool(member.Banned);
        }

        player.Link.Send(w.Span, reliable: true);

        foreach (var netObject in room.Objects.Values)
        {
            WriteSpawned(netObject);
            player.Link.Send(writer.Span, reliable: true);
        }

        var kept = room.Objects.Values.SelectMany(o => o.Buffered.Calls)
            .Concat(room.SceneBuffers.Values.SelectMany(b => b.Calls))
            .OrderBy(c => c.Sequence);
        foreach (var call in kept) player.Link.Send(call.Message, reliable: true);

        w = writer.Start(MessageKind.PlayerEntered);
        w.WriteInt(player.Id);
        w.WriteString(player.Nickname);
        w.WriteBool(player.Banned);
        SendToRoom(room, w.Span, reliable: true, except: player);
    }

    /// <summary>A player without a uid, or with a list that fails, is not flagged.</summary>
    private bool IsBanned(string uid)
    {
        if (uid.Length == 0 || isBanned is not { } check) return false;
        try
        {
            return check(uid);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.LogWarning("rooms: moderation check failed: {Reason}", e.Message);
            return false;
        }
    }

    private void Leave(ServerPlayer player)
    {
        var room = player.Room!;
        room.Players.Remove(player);
        playersInRooms--;
        foreach (var netObject in player.Objects.ToArray()) RemoveObject(room, player, netObject);
        foreach (var buffer in room.SceneBuffers.Values) Forget(room, buffer.RemoveSentBy(player.Id));
        player.Room = null;
        countsDirty = true;

        if (room.Players.Count == 0)
        {
            rooms.Remove(room);
            Forget(room, room.KeptBytes);
            if (room.OpenedFrom is { } address) Addresses.RoomClosed(address);
            return;
        }

        var w = writer.Start(MessageKind.PlayerLeft);
        w.WriteInt(player.Id);
        SendToRoom(room, w.Span, reliable: true, except: null);
    }

    private void RemoveObject(Room room, ServerPlayer owner, ServerObject netObject)
    {
        Forget(room, netObject.Buffered.Bytes);
        room.Objects.Remove(netObject.Id);
        owner.Objects.Remove(netObject);
        var w = writer.Start(MessageKind.ObjectDestroyed);
        w.WriteLong(netObject.Id);
        SendToRoom(room, w.Span, reliable: true, except: owner);
    }

    private void WriteSpawned(ServerObject netObject)
    {
        var w = writer.Start(MessageKind.ObjectSpawned);
        w.WriteLong(netObject.Id);
        w.WriteInt(netObject.OwnerId);
        w.WriteString(netObject.Template);
        w.WriteVector3(netObject.Position);
        w.WriteQuaternion(netObject.Rotation);
        w.WriteInt(netObject.StateSequence);
        w.WriteBytes(netObject.Extra);
    }

    private void SendDestroyed(ServerPlayer player, long id)
    {
        var w = writer.Start(MessageKind.ObjectDestroyed);
        w.WriteLong(id);
        player.Link.Send(w.Span, reliable: true);
    }

    private void JoinFailed(ServerPlayer player, int operation, int code, string message)
    {
        var w = writer.Start(MessageKind.JoinFailed);
        w.WriteByte((byte)operation);
        w.WriteInt(code);
        w.WriteString(message);
        player.Link.Send(w.Span, reliable: true);
    }

    private static void SendToRoom(Room room, ReadOnlySpan<byte> message, bool reliable, ServerPlayer? except)
    {
        foreach (var member in room.Players)
        {
            if (!ReferenceEquals(member, except)) member.Link.Send(message, reliable);
        }
    }

    private void Strike(ServerPlayer player, Action count)
    {
        count();
        if (++player.Strikes < options.MaxStrikes || player.Dropped) return;
        player.Dropped = true;
        stats.ClientDropped();
        if (player.Address is { } address) Addresses.Bar(address, clock.Elapsed + options.MisbehavingAddressBar);
        Log.Note("dropped a client for bad messages", LogLevel.Warning, "rooms: dropped player {Player} ({Address}) after {Strikes} bad messages",
            player.Id, player.Address?.ToString() ?? "in process", player.Strikes);
        player.Link.Drop(new Refusal(RefusalReason.Misbehaving, "Too many bad messages."));
        Remove(player);
    }
}
