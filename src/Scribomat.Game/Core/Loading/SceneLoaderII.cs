using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online;

namespace Scribomat.Game.Core.Loading;

/// <summary>The room loader (scene "LatariII"): loads the scene named by "RoomTarget"; after 90 s it offers the way back.</summary>
public sealed class SceneLoaderII : WayBackLoader
{
    public SceneObject? PHOTON;

    protected override void Start()
    {
        (PHOTON ?? World.Find(otaVerkkoYhteys.ObjectName))?.GetComponent<VerkkoKatkaisu>()?.KatkaiseYhteys();
        Invoke(nameof(ShowWayBack), WayBackAfter);
        var s = World.DeviceStore;
        target = s.GetString(TravelKeys.RoomTarget);
        RoomFixUp.Apply(s, target);
        spinning = true;
        if (KeepLoadableTarget()) Debug.Log("---> CanStreamedLevelBeLoaded 2");
        StartRoutine(Load(target));
    }

    protected override void LoadRoom() => World.Scenes.LoadScene(superlatari.FallbackScene);
}
