using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>A developers' button that deletes every key of the device store, the player's id with them.</summary>
public sealed class DelAll : Component
{
    public static readonly Rect Place = new(400, 200, 400, 120);

    public void Poista()
    {
        World.DeviceStore.DeleteAll();
        Debug.Log("DelAll");
    }

    protected override void OnGui()
    {
        if (Gui.Button(Place, "Delete")) Poista();
    }
}
