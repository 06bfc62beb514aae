using Scribomat.Engine.Core;

namespace Scribomat.Engine.Platform;

/// <summary>
/// Stand-in for a rewarded-video advert network. After set-up an advert becomes ready a few seconds
/// later; showing it opens a full-screen advert of our own with a countdown and a close button. Watched
/// to the end it reports the reward; closed early it reports only the close. Every notice arrives on the
/// main thread at the start of a frame. The settings can make adverts never ready, always fail or always
/// close early.
/// </summary>
public sealed class AdvertService : WorldSystem
{
    private readonly Queue<Action> notices = new();
    private float readyAt = float.PositiveInfinity;
    private SceneObject? screen;
    private string placement = "";
    private bool initialized;

    public static AdvertService Of(World? world) =>
        (world ?? World.Current ?? throw new InvalidOperationException("No world is running.")).GetSystem<AdvertService>();

    public event Action? InitSucceeded;
    public event Action<string>? InitFailed;
    public event Action<string>? Available;
    public event Action? Unavailable;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? Clicked;
    public event Action<string>? ShowFailed;
    public event Action<string>? Rewarded;

    public AdvertMode Mode => World.Settings.Get(AdvertSettings.Mode, "normal").Trim().ToLowerInvariant() switch
    {
        "never" or "off" or "none" => AdvertMode.Never,
        "fail" => AdvertMode.Fail,
        "close" => AdvertMode.Close,
        _ => AdvertMode.Normal,
    };

    public float LengthSeconds => Math.Max(0.1f, World.Settings.GetFloat(AdvertSettings.LengthSeconds, AdvertSettings.DefaultLengthSeconds));

    private float ReadySeconds => Math.Max(0f, World.Settings.GetFloat(AdvertSettings.ReadySeconds, AdvertSettings.DefaultReadySeconds));

    /// <summary>An advert is loaded and can be shown now.</summary>
    public bool IsRewardedVideoAvailable { get; private set; }

    /// <summary>The advert screen is open.</summary>
    public bool IsShowing => EngineObject.IsLive(screen);

    public string AppKey { get; private set; } = "";

    public bool TracksNetworkState { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>Adverts opened since the world started.</summary>
    public int ShownCount { get; private set; }

    /// <summary>Sets the service up; the set-up notice follows on a later frame, then an advert loads.</summary>
    public void Initialize(string appKey, params string[] formats)
    {
        AppKey = appKey ?? "";
        if (AppKey.Length == 0)
        {
            notices.Enqueue(() => InitFailed?.Invoke("No app key"));
            return;
        }
        initialized = true;
        World.Log.Write("Advert stand-in set up for " + string.Join(", ", formats));
        notices.Enqueue(() => InitSucceeded?.Invoke());
        ScheduleLoad();
    }

    public void TrackNetworkState(bool track) => TracksNetworkState = track;

    public void SetPause(bool paused) => Paused = paused;

    /// <summary>Opens the advert; without a loaded advert (or in fail mode) only the show-failed notice follows.</summary>
    public void ShowRewardedVideo(string placementName = "DefaultRewardedVideo")
    {
        placement = placementName ?? "";
        if (!IsRewardedVideoAvailable || IsShowing)
        {
            notices.Enqueue(() => ShowFailed?.Invoke("No advert is loaded"));
            return;
        }
        if (Mode == AdvertMode.Fail)
        {
            Consume();
            notices.Enqueue(() => ShowFailed?.Invoke("The advert could not be shown"));
            return;
        }
        Consume();
        ShownCount++;
        var o = World.CreateObject("AdvertScreen");
        World.KeepAcrossLoads(o);
        var s = o.AddComponent<AdvertScreen>();
        s.Service = this;
        s.CloseEarly = Mode == AdvertMode.Close;
        screen = o;
        notices.Enqueue(() => Opened?.Invoke());
    }

    /// <summary>Ends the open advert now (the advert's own buttons and the tests use it).</summary>
    public void Finish(AdvertOutcome outcome)
    {
        if (!IsShowing) return;
        World.Destroy(screen);
        screen = null;
        switch (outcome)
        {
            case AdvertOutcome.Watched:
                notices.Enqueue(() => Rewarded?.Invoke(placement));
                notices.Enqueue(() => Closed?.Invoke());
                break;
            case AdvertOutcome.Closed:
                notices.Enqueue(() => Closed?.Invoke());
                break;
            default:
                notices.Enqueue(() => ShowFailed?.Invoke("The advert stopped"));
                break;
        }
        ScheduleLoad();
    }

    /// <summary>The player tapped the advert.</summary>
    public void Click() => notices.Enqueue(() => Clicked?.Invoke(placement));

    public override void OnFrameStart()
    {
        float now = World.Time.RealtimeSinceStartup;
        if (initialized && !IsRewardedVideoAvailable && !IsShowing && now >= readyAt && Mode != AdvertMode.Never)
        {
            readyAt = float.PositiveInfinity;
            IsRewardedVideoAvailable = true;
            notices.Enqueue(() => Available?.Invoke("stand-in rewarded video"));
        }
        int count = notices.Count;
        for (int i = 0; i < count; i++) notices.Dequeue()();
    }

    /// <summary>While the advert is up it takes every press, so nothing beneath it can be pressed through it.</summary>
    public override void OnDraw()
    {
        if (IsShowing && World.Input.GetMouseButtonDown(0)) World.Gui.HotControl = AdvertScreen.PressOwner;
    }

    private void Consume()
    {
        IsRewardedVideoAvailable = false;
        notices.Enqueue(() => Unavailable?.Invoke());
    }

    private void ScheduleLoad() => readyAt = World.Time.RealtimeSinceStartup + ReadySeconds;
}
