using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Hides the wand on display once the player owns it.</summary>
public sealed class WandPiiloon : Component
{
    public SceneObject? WandMesh;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(ItemKeys.MagicWand) > 0) PiilotaWandMesh();
    }

    public void PiilotaWandMesh() => WandMesh?.SetActive(false);
}
