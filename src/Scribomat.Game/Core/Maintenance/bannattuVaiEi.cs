using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>Resets the ban flag when its scene starts.</summary>
public sealed class bannattuVaiEi : Component
{
    protected override void Start() => World.DeviceStore.SetInt(MaintenanceKeys.Banned, 0);
}
