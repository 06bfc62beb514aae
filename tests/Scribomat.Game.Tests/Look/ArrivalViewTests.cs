using System.Diagnostics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Tests.Walking;

namespace Scribomat.Game.Tests.Look;

/// <summary>From every arrival point of the castle table the player looks into the room, not at a wall or prop at arm's length.</summary>
public sealed class ArrivalViewTests
{
    private const float Clear = 2f;

    [Fact]
    public void Every_arrival_looks_two_metres_into_its_room()
    {
        using var host = GameHost.Create();
        host.World.Content.DownloadFrames = 1;
        var faults = new List<string>();
        var watch = Stopwatch.StartNew();
        int loads = 0;
        foreach (var spec in CastleWorld.Specs)
        {
            // A scene built by a class of its own (a book, a menu) has no walking player to look from.
            if (host.World.Scenes.Catalogue.Get(spec.Name) is not BlockoutScene) continue;
            var ids = DoorTable.All.Where(r => r.Scene == spec.Name).SelectMany(r => r.Rooms).Distinct().Order().ToList();
            if (ids.Count == 0) ids.Add(-1);
            foreach (int id in ids)
            {
                host.World.DeviceStore.SetInt("Room", id);
                host.LoadScene(spec.Name);
                host.Step(2);
                loads++;
                var camera = host.World.Find(PlayerRig.PlayerName)!.GetComponentInChildren<Camera>()!;
                var eye = camera.Transform.Position;
                var forward = camera.Transform.Forward;
                if (Physics.Raycast(eye, forward, out var hit, Clear)) faults.Add(spec.Name + " arrival " + id + ": " + hit.Collider!.SceneObject.Name + " " + hit.Distance.ToString("F1") + " m ahead");
            }
        }
        Assert.True(faults.Count == 0, loads + " loads in " + watch.Elapsed.TotalSeconds + " s\n" + string.Join("\n", faults));
    }
}
