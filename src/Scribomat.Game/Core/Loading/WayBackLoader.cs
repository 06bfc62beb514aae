using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>
/// What the return and room loaders share: the spinner, the target that falls back to the Scribomat room
/// when it cannot load, and the way-back button that turns up after 90 s.
/// </summary>
public abstract class WayBackLoader : Component
{
    public const float WayBackAfter = 90f;

    public SceneObject? ResetNappi;
    public LoadingCanvas? Canvas;
    public SceneObject? CanvasEkaHuone;
    public bool spinning;
    public float angle;
    [SceneName]
    public string target = "";

    public void ShowWayBack() => ResetNappi?.SetActive(true);

    /// <summary>Sends an unloadable target to the Scribomat room; true when the target can load as it is.</summary>
    protected bool KeepLoadableTarget()
    {
        if (World.Scenes.CanLoad(target)) return true;
        World.DeviceStore.SetInt(TravelKeys.Room, 0);
        target = superlatari.FallbackScene;
        return false;
    }

    protected IEnumerator Load([SceneName] string scene)
    {
        var load = World.Scenes.LoadSceneAsync(scene);
        while (!load.IsDone) yield return null;
    }

    protected override void Update()
    {
        if (!spinning) return;
        angle = Time.Time * 44f % 360f;
        if (Canvas != null) Canvas.SpinAngle = angle;
    }

    /// <summary>The way-back button: straight to the Scribomat room.</summary>
    public void LataaEkaHuone()
    {
        StopAllRoutines();
        Canvas?.SceneObject.SetActive(false);
        CanvasEkaHuone?.SetActive(true);
        var s = World.DeviceStore;
        s.SetInt(SoundKeys.TSound, 2);
        s.SetInt(TravelKeys.Room, 0);
        s.SetString(TravelKeys.RoomTarget, superlatari.FallbackScene);
        LoadRoom();
    }

    /// <summary>Loads the Scribomat room once the way back has been taken.</summary>
    protected abstract void LoadRoom();
}
