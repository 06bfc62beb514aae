
/*
 * Each menu choice ends in Load, which stores the target scene's name and then changes scene
 * through the superlatari instance if there is one, or directly through World.Scenes if not.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>The chooser's menu: the score books, the book of quotes, and back to the Scribomat room by its machine.</summary>
public sealed class TypeMenu : Component
{
    public const int ScribomatRoomSpawn = 55;

    public chooseLife? chooseLife;

    public void Highscores() => Load(ScoreMenuScene.SceneName);

    public void Quotes() => Load(BookOfQuotesScene.SceneName);

    private void Load([SceneName] string scene)
    {
        World.DeviceStore.SetString(TravelKeys.RoomTarget, scene);
        if (Core.Scenes.superlatari.instance is { } loader) loader.LataaSuperTaso(scene);
        else World.Scenes.LoadScene(scene);
    }

    public void Exit()
    {
        var store = World.DeviceStore;
        // The spawn number is stored before Load starts the scene change, so it is already in the
        // device store when the room opens.
        store.SetInt(TravelKeys.Room, ScribomatRoomSpawn);
        if (chooseLife != null) chooseLife.Enabled = false;
        Load(TheScribomatRoom.SceneName);
    }
}
