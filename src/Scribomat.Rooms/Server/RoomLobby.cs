using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// What the rooms share: the players, the rooms in creation order with their taken places, the counts, the memory of
/// kept calls and the address limits. Room threads meet here only to admit, join, create and leave, never for a
/// message inside a room, so one lock serves it.
/// </summary>
internal sealed class RoomLobby
{
    private readonly object gate = new();
    private readonly RoomServerOptions options;
    private readonly Dictionary<int, ServerPlayer> players = [];
    private readonly List<Room> rooms = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<RoomHub> hubs = [];
    private int nextPlayerId;
    private int nextRoomNumber;
    private int nextHome;
    private int playersInRooms;
    private bool countsDirty;
    private TimeSpan lastCounts;
    private long keptBytes;

    public RoomLobby(RoomServerOptions options, RoomServerStats stats, Func<string, bool>? isBanned)
    {
        this.options = options;
        Stats = stats;
        IsBannedCheck = isBanned ?? options.IsBanned;
        Addresses = new AddressLimits(options);
        Logger = options.Loggers.CreateLogger(RoomServer.LogCategory);
        Log = new NetworkLog(Logger, options.NetworkLogInterval, () => clock.Elapsed);
    }

    public RoomServerStats Stats { get; }

    public Func<string, bool>? IsBannedCheck { get; }

    public ILogger Logger { get; }

    /// <summary>Per source address counts; the UDP server asks it about each connection request.</summary>
    public AddressLimits Addresses { get; }

    /// <summary>Where lines caused by the network go, summarised per cause.</summary>
    public NetworkLog Log { get; }

    /// <summary>The clock the limits, the log and every room thread share.</summary>
    public TimeSpan Now => clock.Elapsed;

    /// <summary>The room threads' hubs; a new room goes to the one with the fewest.</summary>
    public IReadOnlyList<RoomHub> Hubs => hubs;

    public long KeptBytes => Interlocked.Read(ref keptBytes);

    public int PlayerCount
    {
        get
        {
            lock (gate) return players.Count;
        }
    }

    public int RoomCount
    {
        get
        {
            lock (gate) return rooms.Count;
        }
    }

    /// <summary>Players in rooms on every thread together.</summary>
    public int PlayersInRooms => Volatile.Read(ref playersInRooms);

    public IReadOnlyList<RoomSummary> Rooms
    {
        get
        {
            lock (gate) return [.. rooms.Select(r => new RoomSummary(r.Name, r.Seats, r.MaxPlayers, r.Objects.Count))];
        }
    }

    public void Add(RoomHub hub) => hubs.Add(hub);

    /// <summary>The hub of the named open room, or null.</summary>
    public RoomHub? OwnerOf(string room)
    {
        lock (gate) return rooms.Find(r => r.Name == room)?.Owner;
    }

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

        return PlayerCount >= options.MaxPlayers
            ? new Refusal(RefusalReason.ServiceFull, "The room service is full; try again later.")
            : null;
    }

    /// <param name="address">Where the client's datagrams come from; null for clients inside the process.</param>
    public ServerPlayer Admit(IPeerLink link, Handshake handshake, IPAddress? address = null)
    {
        var budget = new TokenBucket(Math.Max(0.001, options.MessagesPerSecond), Math.Max(1, options.MessageBurst));
        var bytes = new TokenBucket(Math.Max(1, options.BytesPerSecond), Math.Max(RoomHub.MaxClientMessageBytes, options.ByteBurst));
        ServerPlayer player;
        int playerCount, roomCount;
        lock (gate)
        {
            player = new ServerPlayer(++nextPlayerId, handshake.Nickname, link, handshake.Uid, address, budget, bytes)
            {
                // Players in no room are spread over the threads too; each stays where it is until it enters a room.
                Hub = hubs[nextHome++ % hubs.Count],
            };
            players.Add(player.Id, player);
            countsDirty = true;
            playerCount = players.Count;
            roomCount = rooms.Count;
        }

        Stats.Accepted();
        var w = new WireWriter().Start(MessageKind.Welcome);
        w.WriteInt(player.Id);
        w.WriteString(options.Region);
        w.WriteInt(playerCount);
        w.WriteInt(roomCount);
        link.Send(w.Span, reliable: true);
        return player;
    }

    /// <summary>The player is gone from the service; its room thread has let it go.</summary>
    public void Forget(ServerPlayer player)
    {
        lock (gate)
        {
            players.Remove(player.Id);
            countsDirty = true;
        }
    }

    /// <summary>Every player now, for the service's last words.</summary>
    public ServerPlayer[] AllPlayers()
    {
        lock (gate) return [.. players.Values];
    }

    /// <summary>Takes a place in the oldest room with one free; null when every room is full.</summary>
    public Room? TakeOpenPlace()
    {
        lock (gate)
        {
            var room = rooms.Find(r => r.Seats < r.MaxPlayers);
            if (room is null) return null;
            room.Seats++;
            countsDirty = true;
            return room;
        }
    }

    /// <summary>A new room with its first place taken, owned by the thread with the fewest rooms; or why not.</summary>
    public Room? Open(ServerPlayer player, int maxPlayers, out string? failure)
    {
        lock (gate)
        {
            failure = null;
            if (rooms.Count >= options.MaxRooms)
            {
                failure = "The service holds no more rooms.";
                return null;
            }

            if (player.Address is { } address && !Addresses.TryOpenRoom(address))
            {
                Log.Note("limit: rooms per address", LogLevel.Warning, "rooms: limit: {Address} has {Rooms} rooms open; player {Player} may create no more",
                    address, options.MaxRoomsPerAddress, player.Id);
                failure = "Too many rooms from this address are open.";
                return null;
            }

            maxPlayers = maxPlayers is < 1 or > RealtimeLimits.MaxPlayersPerRoom ? RealtimeLimits.MaxPlayersPerRoom : maxPlayers;
            var owner = hubs[0];
            foreach (var hub in hubs)
            {
                if (hub.OpenRooms < owner.OpenRooms) owner = hub;
            }

            owner.OpenRooms++;
            var room = new Room("room-" + ++nextRoomNumber, maxPlayers, owner, player.Address) { Seats = 1 };
            rooms.Add(room);
            countsDirty = true;
            return room;
        }
    }

    /// <summary>A place of the room is free again; true when it was the last, and the room is closed.</summary>
    public bool Release(Room room)
    {
        lock (gate)
        {
            countsDirty = true;
            if (--room.Seats > 0) return false;
            rooms.Remove(room);
            room.Owner.OpenRooms--;
            if (room.OpenedFrom is { } address) Addresses.RoomClosed(address);
            return true;
        }
    }

    public void Entered() => Interlocked.Increment(ref playersInRooms);

    public void Left() => Interlocked.Decrement(ref playersInRooms);

    /// <summary>Takes memory for kept calls from the whole service's share; false (taking none) when it is spent.</summary>
    public bool TryKeep(long bytes)
    {
        while (true)
        {
            var now = Interlocked.Read(ref keptBytes);
            if (bytes > 0 && now + bytes > options.MaxKeptBytes) return false;
            if (Interlocked.CompareExchange(ref keptBytes, now + bytes, now) == now) return true;
        }
    }

    public void Forget(long bytes) => Interlocked.Add(ref keptBytes, -bytes);

    /// <summary>Counts to everyone when they changed, at most once per interval; old address records pruned.</summary>
    public void Tick()
    {
        var now = clock.Elapsed;
        ServerPlayer[]? everyone = null;
        int playerCount = 0, roomCount = 0;
        lock (gate)
        {
            if (countsDirty && now - lastCounts >= options.CountsInterval)
            {
                countsDirty = false;
                lastCounts = now;
                everyone = [.. players.Values];
                playerCount = players.Count;
                roomCount = rooms.Count;
            }
        }

        Addresses.Prune(now);
        Log.Flush();
        if (everyone is null) return;
        var w = new WireWriter().Start(MessageKind.Counts);
        w.WriteInt(playerCount);
        w.WriteInt(roomCount);
        foreach (var player in everyone) player.Link.Send(w.Span, reliable: true);
    }
}
