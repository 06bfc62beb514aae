using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>The loader out into the courtyard (scene "latariUlos"), arriving at its spot by the castle door.</summary>
public sealed class latariUlos : WayBackLoader
{
    public const int CourtyardRoom = 30;

    protected override void Start()
    {
        Invoke(nameof(ShowWayBack), WayBackAfter);
        World.DeviceStore.SetInt(TravelKeys.Room, CourtyardRoom);
        target = CastleScenes.OutsidePiha;
        spinning = true;
        KeepLoadableTarget();
        StartRoutine(Load(target));
    }

    protected override void LoadRoom() => World.Scenes.LoadScene(superlatari.FallbackScene);
}
