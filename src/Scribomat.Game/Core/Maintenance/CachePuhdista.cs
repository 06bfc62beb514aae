using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>Clears the download cache once per device that has played before; a first start has nothing to clear.</summary>
public sealed class CachePuhdista : Component
{
    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            store.SetInt(MaintenanceKeys.TyhjennaAddres4, 1);
            return;
        }
        if (store.GetInt(MaintenanceKeys.TyhjennaAddres4) >= 1) return;
        try
        {
            World.Content.ClearCache();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left unmarked, so the next start tries again.
            Debug.Log("Unable to clear cache");
            return;
        }
        Debug.Log("Cache cleared");
        store.SetInt(MaintenanceKeys.TyhjennaAddres4, 1);
    }
}
