
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Writing;

/// <summary>The chooser's menu: leaving goes back to the Scribomat room, by its machine.</summary>
public sealed class TypeMenu : Component
{
    public const int ScribomatRoomSpawn = 55;

    public chooseLife? chooseLife;

    public void Exit()
    {
        var store = World.DeviceStore;
        store.SetInt(TravelKeys.Room, ScribomatRoomSpawn);
        store.SetString(TravelKeys.RoomTarget, TheScribomatRoom.SceneName);
        if (chooseLife != null) chooseLife.Enabled = false;
        if (Core.Scenes.superlatari.instance is { } loader) loader.LataaSuperTaso(TheScribomatRoom.SceneName);
        else World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }
}
