using System.Diagnostics;
using System.Globalization;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Hosts;

/// <summary>
/// The frame loop both hosts run: take input, step the world, present the frame, until the game quits, the host
/// is closed, Ctrl+C is pressed or a frame count is reached; then the frame summary and the world's shutdown.
/// A variant says where input comes from, how long a frame lasts and what presenting means.
/// </summary>
public abstract class GameHost : IDisposable
{
    /// <summary>The log line's start that gives the processor time the process has used by the end of the run.</summary>
    public const string CpuTimeText = "Processor time used:";

    private readonly bool ownsWorld;
    private readonly ManualResetEventSlim stop = new();

    protected GameHost(World world, bool ownsWorld)
    {
        World = world;
        this.ownsWorld = ownsWorld;
    }

    public World World { get; }

    /// <summary>Ends a running loop after its current frame; safe from any thread.</summary>
    public void RequestStop() => stop.Set();

    /// <summary>
    /// Runs frames until the game quits, the host is closed or stopped, or the frame count is reached, saving the
    /// last frame as a picture when asked. Logs "N frames in S s" and the processor time the process has used, and
    /// shuts the world down; the exit code.
    /// </summary>
    public int Run(int? frames = null, string? screenshot = null)
    {
        var clock = Stopwatch.StartNew();
        long ran = 0;
        bool saved = false;
        void OnCancel(object? sender, ConsoleCancelEventArgs e)
        {
            e.Cancel = true;
            RequestStop();
        }
        Console.CancelKeyPress += OnCancel;
        try
        {
            while (!World.QuitRequested && !stop.IsSet && !CloseRequested)
            {
                ran++;
                bool last = frames != null && ran >= frames;
                RunFrame(last ? screenshot : null);
                saved |= last && screenshot != null;
                if (last) break;
                PaceFrame(clock.Elapsed, ran);
            }
        }
        finally
        {
            Console.CancelKeyPress -= OnCancel;
        }
        // Closed before the count: the picture to keep is the one showing now.
        if (screenshot != null && !saved) Present(screenshot);
        World.Log.Write(string.Create(CultureInfo.InvariantCulture, $"{ran} frames in {clock.Elapsed.TotalSeconds:F1} s"));
        World.Log.Write(string.Create(CultureInfo.InvariantCulture, $"{CpuTimeText} {System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds:F2} s"));
        World.Shutdown();
        return 0;
    }

    /// <summary>One frame: input, the world's step, the host's end of frame, presenting.</summary>
    protected void RunFrame(string? screenshot = null)
    {
        BeginFrame();
        World.Step(NextFrameTime());
        EndFrame();
        // A picture the game itself asked for, unless the command line's is due.
        var asked = World.Screen.CaptureTo;
        World.Screen.CaptureTo = null;
        Present(screenshot ?? asked);
        FrameDone();
    }

    /// <summary>Feeds the world this frame's input and screen size.</summary>
    protected virtual void BeginFrame()
    {
    }

    /// <summary>The real length of the coming frame in seconds.</summary>
    protected abstract float NextFrameTime();

    /// <summary>Hands the world's outputs (cursor, sound) to the platform.</summary>
    protected virtual void EndFrame()
    {
    }

    /// <summary>Shows the frame, saving it as a picture at the path when one is given.</summary>
    protected abstract void Present(string? screenshot);

    /// <summary>Called after every frame, once it is presented.</summary>
    protected virtual void FrameDone()
    {
    }

    /// <summary>True when the platform asks the loop to end (the window was closed).</summary>
    protected virtual bool CloseRequested => false;

    /// <summary>Waits, if the variant paces itself, until the next frame is due; a stop request cuts the wait short.</summary>
    protected virtual void PaceFrame(TimeSpan elapsed, long framesRun)
    {
    }

    /// <summary>Waits up to the given time unless a stop is requested first.</summary>
    protected void WaitUnlessStopped(TimeSpan time)
    {
        if (time > TimeSpan.Zero) stop.Wait(time);
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing) return;
        if (ownsWorld) World.Dispose();
        stop.Dispose();
    }
}
