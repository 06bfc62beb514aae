
/*
 * Carries messages between a room client and the hub by direct calls. Open checks the handshake
 * and admits a player; the hub then writes to the private link object, whose queue and end reason
 * Pump turns into client events. A refusal in Open is not reported there but by the next Pump.
 */
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Protocol;
using Scribomat.Rooms.Server;

namespace Scribomat.Rooms.Loopback;

/// <summary>A client's link to an in-process service: the service handles each send at once, replies wait for the pump.</summary>
internal sealed class LoopbackTransport(LoopbackRooms rooms) : IClientTransport
{
    private Link? link;

    public void Open(byte[] handshake)
    {
        Close();
        link = new Link();
        var decoded = Handshake.TryDecode(handshake, out var refusal);
        // Check runs only when decoding gave no refusal, so it is not handed a failed handshake.
        refusal ??= rooms.Hub.Check(decoded!);
        if (refusal is not null)
        {
            rooms.Stats.Refused();
            link.Ended = refusal;
            return;
        }

        link.Player = rooms.Hub.Admit(link, decoded!);
    }

    public void Close()
    {
        if (link?.Player is { } player) rooms.Hub.Remove(player);
        link = null;
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (link is { Player: { } player, Ended: null }) rooms.Hub.Receive(player, message);
    }

    public void Pump(IClientTransportEvents events)
    {
        // Ticking first lets whatever the tick queues arrive in this same pump.
        rooms.Hub.Tick();
        var link = this.link;
        if (link is null) return;
        while (link.Inbox.TryDequeue(out var message))
        {
            events.Received(message);
            // A handler may close or reopen the transport; the old link's remaining messages must
            // then not reach the client.
            if (!ReferenceEquals(link, this.link)) return;
        }

        // Tested after the queue is drained, so messages sent before a drop still arrive ahead of
        // Closed.
        if (link.Ended is { } refusal)
        {
            // Cleared before the event, so a link opened inside the handler is kept.
            this.link = null;
            events.Closed(RealtimeDisconnectCause.Refused, refusal, refusal.Message);
        }
    }

    public void Flush()
    {
    }

    public void Dispose() => Close();

    private sealed class Link : IPeerLink
    {
        public Queue<byte[]> Inbox { get; } = new();

        public ServerPlayer? Player { get; set; }

        public Refusal? Ended { get; set; }

        public int MaxUnreliableBytes => 1000;

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            if (Ended is null) Inbox.Enqueue(message.ToArray());
        }

        public void Drop(Refusal reason)
        {
            // The first reason wins; clearing Player keeps Close from removing the dropped player
            // again.
            Ended ??= reason;
            Player = null;
        }
    }
}
