using System.Collections;
using Scribomat.Engine;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online;

namespace Scribomat.Game.Core.Loading;

/// <summary>The room loader (scene "LatariII"): loads the scene named by "RoomTarget"; after 90 s it offers the way back.</summary>
public sealed class SceneLoaderII : Component
{
    public SceneObject? ResetNappi;
    public LoadingCanvas? Canvas;
    public SceneObject? CanvasEkaHuone;
    public SceneObject? PHOTON;
    public bool spinning;
    public float angle;
    public string target = "";

    protected override void Start()
    {
        (PHOTON ?? World.Find(otaVerkkoYhteys.ObjectName))?.GetComponent<VerkkoKatkaisu>()?.KatkaiseYhteys();
        Invoke(nameof(ShowWayBack), SceneLoader.WayBackAfter);
        var s = World.DeviceStore;
        target = s.GetString("RoomTarget");
        RoomFixUp.Apply(s, target);
        spinning = true;
        if (World.Scenes.CanLoad(target))
        {
            Debug.Log("---> CanStreamedLevelBeLoaded 2");
        }
        else
        {
            s.SetInt("Room", 0);
            target = superlatari.FallbackScene;
        }
        StartRoutine(Load(target));
    }

    public void ShowWayBack() => ResetNappi?.SetActive(true);

    private IEnumerator Load(string scene)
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

    public void LataaEkaHuone()
    {
        StopAllRoutines();
        Canvas?.SceneObject.SetActive(false);
        CanvasEkaHuone?.SetActive(true);
        var s = World.DeviceStore;
        s.SetInt("TSound", 2);
        s.SetInt("Room", 0);
        s.SetString("RoomTarget", superlatari.FallbackScene);
        World.Scenes.LoadScene(superlatari.FallbackScene);
    }
}
