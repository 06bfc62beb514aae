using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>A cauldron in the world that leads into the cauldron scene, which returns the player here.</summary>
public sealed class NoidanPadalle : Component
{
    [SceneName]
    public string PalaaSceneen = "";
    public int RoomKohta;

    public void SiirryKattilaSceneen()
    {
        World.DeviceStore.SetString(PotionKeys.NoidaPataScene, PalaaSceneen);
        World.DeviceStore.SetInt(PotionKeys.NoidaPataRoom, RoomKohta);
        TheDoors.instance?.LataaNoidaPata();
    }
}
