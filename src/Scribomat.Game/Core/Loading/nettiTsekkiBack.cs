/*
 * Reads the stored return scene at Start and, when palaaTakas is called, passes it on to the room
 * loader.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Loading;

/// <summary>The way back from the no-connection screen, through the room loader.</summary>
public sealed class nettiTsekkiBack : Component
{
    [SceneName]
    public string mihinTakas = "";

    protected override void Start()
    {
        mihinTakas = World.DeviceStore.GetString(TravelKeys.MinneTakasScene);
        RoomFixUp.Apply(World.DeviceStore, mihinTakas);
    }

    public void palaaTakas()
    {
        // Must be written before the scene change, because SceneLoaderII takes its target from
        // RoomTarget when it starts.
        World.DeviceStore.SetString(TravelKeys.RoomTarget, mihinTakas);
        World.Scenes.LoadScene(LatariIIScene.SceneName);
    }
}
