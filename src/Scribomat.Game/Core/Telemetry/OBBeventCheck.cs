
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>Posts event 297 once when the key "OBBused" is 1.</summary>
public sealed class OBBeventCheck : Component
{
    protected override void Start()
    {
        if (World.DeviceStore.GetInt(TelemetryKeys.OBBused) != 1) return;
        World.DeviceStore.SetInt(TelemetryKeys.OBBused, 0);
        Gamevents.Find(World)?.postEventID(297);
    }
}
