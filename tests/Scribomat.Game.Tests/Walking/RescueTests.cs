/*
 * Drops the player far below a running castle scene and checks that a single load follows, into
 * the room, with the spawn id set to 0 and the room's name stored as the target.
 */
using System.Numerics;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A player who falls out of a castle scene is taken to the Scribomat room once.</summary>
public sealed class RescueTests
{
    [Fact]
    public void Falling_below_the_world_loads_the_room_once()
    {
        using var host = GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 57);
        host.World.DeviceStore.SetInt("Dormitories", 1);
        host.LoadScene("OutsideForest");
        host.Step(5);
        int loads = host.World.Scenes.LoadCount;
        var scenes = new List<string>();
        // Subscribed after the forest has loaded and settled, so the list holds only loads the
        // fall causes; thirty steps leave time for a second one to show.
        host.World.Scenes.SceneLoaded += scenes.Add;
        host.World.Find("First Person Controller")!.Transform.Position = new Vector3(0, -230f, 0);
        host.Step(30);
        Assert.Equal(["TheScribomatRoom"], scenes);
        Assert.Equal(loads + 1, host.World.Scenes.LoadCount);
        Assert.Equal(0, host.World.DeviceStore.GetInt("Room"));
        Assert.Equal("TheScribomatRoom", host.World.DeviceStore.GetString("RoomTarget"));
    }
}
