using Microsoft.Extensions.Logging;

namespace Scribomat.Rooms.Server;

/// <summary>
/// One of the server's room threads: its hub's rooms and the players in them are touched by this thread alone. It
/// takes its players' mail every little while and sends its rooms' streams on each interval; with no room and no
/// mail it sleeps until mail comes.
/// </summary>
internal sealed class RoomThread : IDisposable
{
    /// <summary>Longest wait between looks at the mail; a send goes out no sooner than the next interval anyway.</summary>
    private static readonly TimeSpan MailGap = TimeSpan.FromMilliseconds(2);

    /// <summary>Sleep with nothing to do; mail wakes it.</summary>
    private static readonly TimeSpan IdleGap = TimeSpan.FromMilliseconds(500);

    private readonly Thread thread;
    private readonly ManualResetEventSlim wake = new();
    private volatile bool stopping;
    private int idle;

    public RoomThread(RoomLobby lobby, RoomServerOptions options, int index)
    {
        Hub = new RoomHub(lobby, options) { Woken = Wake };
        thread = new Thread(Run) { IsBackground = true, Name = "room thread " + index };
        thread.Start();
    }

    public RoomHub Hub { get; }

    public void Dispose()
    {
        stopping = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    private void Wake()
    {
        if (Volatile.Read(ref idle) == 1) wake.Set();
    }

    private void Run()
    {
        LibraryLog.CaptureOnThisThread(Hub.Log);
        while (!stopping)
        {
            try
            {
                Hub.HandleMail();
                Hub.TickRooms();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Hub.Log.Note("error while sending streams", LogLevel.Error, "rooms: error while sending streams: {Error}", ShortError.Of(e));
            }

            var wait = Hub.UntilNextTick;
            if (wait > MailGap) wait = MailGap;
            if (Hub.OwnedRoomCount == 0)
            {
                wake.Reset();
                Interlocked.Exchange(ref idle, 1);
                // Mail that came before the flag was up finds no one to wake: look once more.
                if (!Hub.HasMail) wake.Wait(IdleGap);
                Volatile.Write(ref idle, 0);
            }
            else if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }
        }
    }
}
