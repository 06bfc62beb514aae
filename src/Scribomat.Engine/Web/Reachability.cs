using Scribomat.Engine.Core;

namespace Scribomat.Engine.Web;

/// <summary>
/// Confirms real access to the web service by fetching its fixed page and comparing the content.
/// It probes again every few seconds while not verified, and now and then while verified; a state
/// only changes when a probe answers, so a re-check never drops back to pending.
/// </summary>
public sealed class Reachability : WorldSystem
{
    private WebRequest? probe;
    private float nextProbe;
    private bool started;

    public ReachabilityState State { get; private set; } = ReachabilityState.PendingVerification;

    public bool IsVerified => State == ReachabilityState.Verified;

    /// <summary>The check of a world (the current one when null), started on first use.</summary>
    public static Reachability Of(World? world)
    {
        var check = (world ?? World.Current ?? throw new InvalidOperationException("No world is running.")).GetSystem<Reachability>();
        check.Poll();
        return check;
    }

    /// <summary>Probes again now (unless a probe is already under way).</summary>
    public void Check()
    {
        if (probe is not null)
        {
            return;
        }
        started = true;
        var web = WebSystem.Of(World);
        if (web.Offline)
        {
            State = ReachabilityState.Offline;
            Schedule(web);
            return;
        }
        probe = WebRequest.Get(World, web.Address(WebSettings.ProbePath));
        Poll();
    }

    public override void OnFrameStart() => Poll();

    public override void OnShutdown() => probe?.Abort();

    private void Poll()
    {
        if (!started)
        {
            Check();
            return;
        }
        if (probe is null)
        {
            if (World.Time.RealtimeSinceStartup >= nextProbe)
            {
                Check();
            }
            return;
        }
        if (!probe.IsDone)
        {
            return;
        }
        State = Judge(probe);
        probe.Dispose();
        probe = null;
        Schedule(WebSystem.Of(World));
    }

    private static ReachabilityState Judge(WebRequest reply)
    {
        if (reply.Error is null)
        {
            return reply.Text == WebSettings.ProbeText ? ReachabilityState.Verified : ReachabilityState.Mismatch;
        }
        return reply.ResponseCode != 0 || reply.TimedOut ? ReachabilityState.Error : ReachabilityState.Offline;
    }

    private void Schedule(WebSystem web)
    {
        var interval = IsVerified
            ? web.World.Settings.GetFloat(WebSettings.VerifiedProbeInterval, WebSettings.DefaultVerifiedProbeIntervalSeconds)
            : web.World.Settings.GetFloat(WebSettings.ProbeInterval, WebSettings.DefaultProbeIntervalSeconds);
        nextProbe = World.Time.RealtimeSinceStartup + interval;
    }
}
