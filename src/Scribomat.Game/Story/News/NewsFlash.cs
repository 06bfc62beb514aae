using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.News;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Story.News;

/// <summary>
/// A news flash: the camera glides through a newly opened place for 16.4 s (or until the player skips), then the
/// game goes on to the data load, or to the haunted-house news the first time a flash with a marker is seen.
/// </summary>
public abstract class NewsFlash : Component
{
    public const float Seconds = 16.4f;

    public SceneObject? BlackCamera;
    public SceneObject? Canvas;
    public float loppuAika;
    public int merkki;

    private bool leaving;

    /// <summary>Units per second along the world's forward axis.</summary>
    protected abstract float Glide { get; }

    /// <summary>The key that marks this flash seen; null for a flash without one.</summary>
    [StoreKey]
    protected abstract string? MarkerKey { get; }

    protected abstract void Post(Gamevents events);

    /// <summary>Where the flash leads the first time, while its marker is below 1.</summary>
    [SceneName]
    protected virtual string FirstTime => HauntedHouseAvailableScene.SceneName;

    protected override void Awake()
    {
        var events = Gamevents.Find(World);
        if (events != null) Post(events);
        loppuAika = Time.Time + Seconds;
        if (MarkerKey is { } key) merkki = World.DeviceStore.GetInt(key);
    }

    protected override void Update()
    {
        Transform.Position += new System.Numerics.Vector3(0, 0, Glide * Time.DeltaTime);
        if (Time.Time > loppuAika) Lataa();
    }

    /// <summary>Leaves the flash now; once, however often it is asked.</summary>
    public void Lataa()
    {
        if (leaving) return;
        leaving = true;
        Canvas?.SetActive(false);
        BlackCamera?.SetActive(true);
        World.Scenes.LoadScene(Next());
    }

    protected virtual string Next()
    {
        if (MarkerKey is not { } key || merkki >= 1) return LataaTiedotScene.SceneName;
        World.DeviceStore.SetInt(key, 1);
        return FirstTime;
    }
}
