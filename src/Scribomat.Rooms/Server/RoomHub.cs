using System.Buffers;
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// The room service's rules, free of any transport: checks every message and relays it with the sender stamped.
/// A hub runs its own rooms and the players in them on one thread; what the rooms share is in the <see cref="RoomLobby"/>.
/// In process one hub serves all and the caller serialises its calls; the UDP server runs one hub per room thread,
/// fed through each player's mailbox, and a player that enters a room of another hub goes over to it.
/// </summary>
internal sealed class RoomHub
{
    private readonly RoomServerOptions options;
    private readonly RoomServerStats stats;
    private readonly RoomLobby lobby;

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

    /// <summary>Rooms this hub owns, open or about to be entered.</summary>
    private readonly List<Room> rooms = [];
    private readonly WireWriter writer = new();
    /// <summary>Players with mail, waiting for this hub's thread.</summary>
    private readonly ConcurrentQueue<ServerPlayer> ready = new();
    private int playersInRooms;
    private TimeSpan lastStreamFlush;

    /// <summary>A hub of its own that serves everything, as in process.</summary>
    public RoomHub(RoomServerOptions options, RoomServerStats stats, Func<string, bool>? isBanned = null)
        : this(new RoomLobby(options, stats, isBanned), options)
    {
    }

    /// <summary>One of the hubs that share <paramref name="lobby"/>, each on a thread of its own.</summary>
    public RoomHub(RoomLobby lobby, RoomServerOptions options)
    {
        this.options = options;
        this.lobby = lobby;
        stats = lobby.Stats;
        lobby.Add(this);
    }

    public RoomLobby Lobby => lobby;

    /// <summary>Per source address counts; the UDP server asks it about each connection request.</summary>
    public AddressLimits Addresses => lobby.Addresses;

    /// <summary>Where lines caused by the network go, summarised per cause.</summary>
    public NetworkLog Log => lobby.Log;

    /// <summary>The clock the limits and the log share.</summary>
    public TimeSpan Now => lobby.Now;

    /// <summary>Memory all rooms' kept calls take.</summary>
    public long KeptBytes => lobby.KeptBytes;

    public int PlayerCount => lobby.PlayerCount;

    public int RoomCount => lobby.RoomCount;

    public IReadOnlyList<RoomSummary> Rooms => lobby.Rooms;

    /// <summary>Rooms the lobby has given this hub and not closed; counted under the lobby's lock.</summary>
    public int OpenRooms { get; set; }

    /// <summary>Null when the client may come in; otherwise why not.</summary>
    public Refusal? Check(Handshake handshake) => lobby.Check(handshake);

    /// <param name="address">Where the client's datagrams come from; null for clients inside the process.</param>
    public ServerPlayer Admit(IPeerLink link, Handshake handshake, System.Net.IPAddress? address = null) => lobby.Admit(link, handshake, address);

    /// <summary>The client's link ended (closed, timed out or dropped): its objects and calls go with it.</summary>
    public void Remove(ServerPlayer player)
    {
        if (player.Removed) return;
        player.Removed = true;
        if (player.Entering is { } entering)
        {
            // On its way into a room of another hub: the place it took is given back.
            player.Entering = null;
            if (lobby.Release(entering)) entering.Owner.Close(entering);
        }

        if (player.Room is not null) Leave(player);
        lobby.Forget(player);
    }

    /// <summary>
    /// Hands mail to the player's hub (any thread may). Whatever comes for one player is handled in the order it came,
    /// on one thread at a time, however often the player moves between hubs.
    /// </summary>
    public static void Post(ServerPlayer player, in PlayerMail mail)
    {
        player.Mailbox.Enqueue(mail);
        if (Interlocked.Exchange(ref player.Scheduled, 1) == 0) player.Hub.Queue(player);
    }

    private void Queue(ServerPlayer player)
    {
        ready.Enqueue(player);
        Woken?.Invoke();
    }

    /// <summary>Called when a player is queued here, from whichever thread queued it.</summary>
    public Action? Woken { get; init; }

    /// <summary>Rooms this hub sends streams for now.</summary>
    public int OwnedRoomCount => rooms.Count;

    /// <summary>Whether players wait for this hub's thread.</summary>
    public bool HasMail => !ready.IsEmpty;

    /// <summary>Handles the mail of every player queued here (on this hub's thread).</summary>
    public void HandleMail()
    {
        while (ready.TryDequeue(out var player)) HandleMail(player);
    }

    private void HandleMail(ServerPlayer player)
    {
        if (player.Entering is { } room && ReferenceEquals(room.Owner, this))
        {
            player.Entering = null;
            if (!player.Removed) Enter(player, room);
        }

        while (ReferenceEquals(player.Hub, this) && player.Mailbox.TryDequeue(out var mail))
        {
            try
            {
                Handle(player, mail);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // One bad message must not stop the thread for every room on it.
                Log.Note("error while handling a message", LogLevel.Error, "rooms: error while handling a message: {Error}", ShortError.Of(e));
            }
            finally
            {
                if (mail.Message is { } rented) ArrayPool<byte>.Shared.Return(rented);
            }
        }

        if (!ReferenceEquals(player.Hub, this))
        {
            // Entering a room of another hub: the player goes over still marked as queued, so its mail waits for it there.
            player.Hub.Queue(player);
            return;
        }

        Volatile.Write(ref player.Scheduled, 0);
        if (!player.Mailbox.IsEmpty && Interlocked.Exchange(ref player.Scheduled, 1) == 0) Queue(player);
    }

    private void Handle(ServerPlayer player, in PlayerMail mail)
    {
        switch (mail.Kind)
        {
            case PlayerMailKind.Message:
                if (!player.Dropped && !player.Removed) Handle(player, mail.Message.AsSpan(0, mail.Length));
                break;
            case PlayerMailKind.Strike:
                if (!player.Dropped && !player.Removed) Strike(player, mail.Count!);
                break;
            case PlayerMailKind.Gone:
                Remove(player);
                break;
            case PlayerMailKind.Drop:
                Drop(player, mail.Reason!);
                break;
        }
    }

    /// <summary>
    /// The checks that need nothing of a room: the budgets and the size. Null when the message may go on to the
    /// player's hub; otherwise the counter of the strike it earns. Called on the thread that reads the network.
    /// </summary>
    public static Action? Screen(RoomServerStats stats, ServerPlayer player, TimeSpan now, int length)
    {
        // Every message takes from the budget, those that change nothing too: relaying is what costs.
        if (!player.Budget.TryTake(now) || !player.ByteBudget.TryTake(now, length)) return stats.OverBudget;
        if (length == 0) return stats.Malformed;
        return length > MaxClientMessageBytes ? stats.Oversized : null;
    }

    /// <summary>A message from a player of this hub, screened and handled here (in process).</summary>
    public void Receive(ServerPlayer player, ReadOnlySpan<byte> message)
    {
        if (player.Dropped || player.Removed) return;
        stats.Received();
        if (Screen(stats, player, Now, message.Length) is { } count)
        {
            Strike(player, count);
            return;
        }

        Handle(player, message);
    }

    private void Handle(ServerPlayer player, ReadOnlySpan<byte> message)
    {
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
        if (!TickRooms()) return false;
        lobby.Tick();
        return true;
    }

    /// <summary>The streams of this hub's rooms only: what each room thread does on its own.</summary>
    public bool TickRooms()
    {
        var now = lobby.Now;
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

        return true;
    }

    /// <summary>Time left until the next <see cref="Tick"/> sends.</summary>
    public TimeSpan UntilNextTick => lastStreamFlush + StreamFlushInterval - lobby.Now;

    /// <summary>
    /// How long a room's streamed states wait to share a packet: the set interval, stretched when the players in this
    /// hub's rooms would otherwise get more stream packets a second than the budget of one thread. Each packet costs
    /// about the same whether it carries one state or twenty, so under load fuller packets keep each thread's time bounded.
    /// </summary>
    public TimeSpan StreamFlushInterval => FlushIntervalFor(playersInRooms, options);

    /// <summary>The interval for <paramref name="players"/> sharing one budget of stream packets.</summary>
    public static TimeSpan FlushIntervalFor(int players, RoomServerOptions options)
    {
        var budgeted = TimeSpan.FromSeconds(players / (double)Math.Max(1, options.StreamPacketsPerSecond));
        return budgeted <= options.StreamFlushInterval ? options.StreamFlushInterval
            : budgeted < MaxStreamFlushInterval ? budgeted : MaxStreamFlushInterval;
    }

    /// <summary>Lets one client go, telling it why.</summary>
    public void Drop(ServerPlayer player, Refusal reason)
    {
        if (player.Dropped || player.Removed) return;
        player.Dropped = true;
        stats.ClientDropped();
        player.Link.Drop(reason);
        Remove(player);
    }

    /// <summary>Tells every client the service is going and drops it; with every room thread stopped.</summary>
    public void DropAll(Refusal reason)
    {
        foreach (var player in lobby.AllPlayers())
        {
            player.Dropped = true;
            player.Link.Drop(reason);
            player.Hub.Remove(player);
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

        var room = lobby.TakeOpenPlace();
        if (room is null)
        {
            JoinFailed(player, JoinRandomOperation, RealtimeJoinFailure.NoOpenRoom, "No open room.");
            return;
        }

        GoInto(player, room);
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

        var room = lobby.Open(player, maxPlayers, out var failure);
        if (room is null)
        {
            JoinFailed(player, CreateRoomOperation, RealtimeJoinFailure.ServiceFull, failure!);
            return;
        }

        GoInto(player, room);
    }

    /// <summary>Enters a room of this hub at once; a room of another hub is entered on its thread, the player's mail after it.</summary>
    private void GoInto(ServerPlayer player, Room room)
    {
        if (ReferenceEquals(room.Owner, this))
        {
            Enter(player, room);
            return;
        }

        player.Entering = room;
        player.Hub = room.Owner;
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

        var overRoom = growth > 0 && room.KeptBytes + growth > options.MaxKeptBytesPerRoom;
        if (overRoom || !lobby.TryKeep(growth.Value))
        {
            // Relayed to those here, but late joiners will not get it.
            stats.OverMemory();
            if (overRoom)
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
    }

    private void Forget(Room room, long bytes)
    {
        room.KeptBytes -= bytes;
        lobby.Forget(bytes);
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
            room.StreamBatchStarted = lobby.Now;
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

        if (!room.Listed)
        {
            room.Listed = true;
            rooms.Add(room);
        }

        player.Banned = IsBanned(player.Uid);
        room.Players.Add(player);
        playersInRooms++;
        lobby.Entered();
        player.Room = room;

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
        if (uid.Length == 0 || lobby.IsBannedCheck is not { } check) return false;
        try
        {
            return check(uid);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            lobby.Logger.LogWarning("rooms: moderation check failed: {Reason}", e.Message);
            return false;
        }
    }

    private void Leave(ServerPlayer player)
    {
        var room = player.Room!;
        room.Players.Remove(player);
        playersInRooms--;
        lobby.Left();
        foreach (var netObject in player.Objects.ToArray()) RemoveObject(room, player, netObject);
        foreach (var buffer in room.SceneBuffers.Values) Forget(room, buffer.RemoveSentBy(player.Id));
        player.Room = null;

        if (lobby.Release(room))
        {
            Close(room);
            return;
        }

        // Empty but for a player on its way from another hub: it stays open for it.
        if (room.Players.Count == 0) return;

        var w = writer.Start(MessageKind.PlayerLeft);
        w.WriteInt(player.Id);
        SendToRoom(room, w.Span, reliable: true, except: null);
    }

    /// <summary>The lobby closed the room: its memory is given back.</summary>
    private void Close(Room room)
    {
        room.Listed = false;
        rooms.Remove(room);
        Forget(room, room.KeptBytes);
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
        if (player.Address is { } address) Addresses.Bar(address, lobby.Now + options.MisbehavingAddressBar);
        Log.Note("dropped a client for bad messages", LogLevel.Warning, "rooms: dropped player {Player} ({Address}) after {Strikes} bad messages",
            player.Id, player.Address?.ToString() ?? "in process", player.Strikes);
        player.Link.Drop(new Refusal(RefusalReason.Misbehaving, "Too many bad messages."));
        Remove(player);
    }
}
