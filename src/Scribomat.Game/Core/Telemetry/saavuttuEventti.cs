
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>Reports the place its scene stands for when the scene starts.</summary>
public sealed class saavuttuEventti : Component
{
    public string nytSaavuttiinMinneString = "";

    protected override void Start()
    {
        World.DeviceStore.SetString(TelemetryKeys.PlaceIsNow, nytSaavuttiinMinneString);
        Gamevents.Find(World)?.nytSaavuttiinMinne();
    }
}
