using System.Net;

namespace Scribomat.Rooms.Server;

/// <summary>
/// Per source address accounting: connections, unanswered connections, rooms still open and the rate of connection
/// requests, so that one machine cannot take every place. The network thread and the room threads share it; each
/// call takes its lock.
/// </summary>
internal sealed class AddressLimits(RoomServerOptions options)
{
    private static readonly TimeSpan PruneInterval = TimeSpan.FromSeconds(1);

    private readonly Dictionary<IPAddress, AddressRecord> records = [];
    private TimeSpan lastPrune;

    /// <summary>Accepted connections from all addresses whose client has not answered yet.</summary>
    public int Pending { get; private set; }

    /// <summary>Addresses with a record (for tests and the benchmark: it must not grow without bound).</summary>
    public int AddressCount
    {
        get
        {
            lock (records) return records.Count;
        }
    }

    /// <summary>Counts a connection request; false when the address asks more often than it may.</summary>
    public bool TryAttempt(IPAddress address, TimeSpan now)
    {
        lock (records) return RecordOf(address).Attempts.TryTake(now);
    }

    /// <summary>Whether the address is barred for now, after one of its clients was dropped for bad messages.</summary>
    public bool IsBarred(IPAddress address, TimeSpan now)
    {
        lock (records) return records.TryGetValue(address, out var record) && now < record.BarredUntil;
    }

    /// <summary>
    /// Bars the address for a while: a client dropped for flooding would otherwise come straight back with a fresh
    /// budget, and each return costs its room an entry and a leave besides.
    /// </summary>
    public void Bar(IPAddress address, TimeSpan until)
    {
        lock (records) RecordOf(address).BarredUntil = until;
    }

    /// <summary>When allowed, the address holds one more connection, unanswered until <see cref="Answered"/>.</summary>
    public AddressVerdict TryConnect(IPAddress address)
    {
        lock (records)
        {
            var record = RecordOf(address);
            if (record.Connections >= options.MaxPlayersPerAddress) return AddressVerdict.TooManyPlayers;
            if (record.Pending >= options.MaxPendingPerAddress || Pending >= options.MaxPending) return AddressVerdict.TooManyPending;
            record.Connections++;
            record.Pending++;
            Pending++;
            return AddressVerdict.Allowed;
        }
    }

    /// <summary>The client of an unanswered connection answered.</summary>
    public void Answered(IPAddress address)
    {
        lock (records)
        {
            if (!records.TryGetValue(address, out var record) || record.Pending == 0) return;
            record.Pending--;
            Pending--;
        }
    }

    /// <summary>A connection from the address ended, answered or not.</summary>
    public void Closed(IPAddress address, bool answered)
    {
        lock (records)
        {
            if (!records.TryGetValue(address, out var record)) return;
            if (!answered && record.Pending > 0)
            {
                record.Pending--;
                Pending--;
            }

            if (record.Connections > 0) record.Connections--;
        }
    }

    /// <summary>Takes one of the address's open rooms; false when it has as many as it may.</summary>
    public bool TryOpenRoom(IPAddress address)
    {
        lock (records)
        {
            var record = RecordOf(address);
            if (record.OpenRooms >= options.MaxRoomsPerAddress) return false;
            record.OpenRooms++;
            return true;
        }
    }

    public void RoomClosed(IPAddress address)
    {
        lock (records)
        {
            if (records.TryGetValue(address, out var record) && record.OpenRooms > 0) record.OpenRooms--;
        }
    }

    /// <summary>Forgets addresses that hold nothing and have not asked lately, so passing floods leave no trace.</summary>
    public void Prune(TimeSpan now)
    {
        lock (records)
        {
            if (now - lastPrune < PruneInterval) return;
            lastPrune = now;
            foreach (var (address, record) in records)
            {
                if (record.HoldsNothing && record.Attempts.IsFull(now) && now >= record.BarredUntil) records.Remove(address);
            }
        }
    }

    private AddressRecord RecordOf(IPAddress address)
    {
        if (!records.TryGetValue(address, out var record))
        {
            var rate = Math.Max(0.001, options.ConnectionAttemptsPerSecond);
            record = new AddressRecord(new TokenBucket(rate, Math.Max(1, rate)));
            records.Add(address, record);
        }

        return record;
    }
}
