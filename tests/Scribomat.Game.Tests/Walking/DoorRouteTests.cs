using System.Numerics;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Locks;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Walking;

/// <summary>
/// Every door handler of the castle world, pressed in a scene that has it, online against the real web
/// service: the player arrives in the handler's scene with its spawn id, standing on the ground, facing
/// what the arrival table says.
/// </summary>
public sealed class DoorRouteTests
{
    private const int Sentinel = 77;

    private static readonly HashSet<string> NotBuiltYet = new(StringComparer.Ordinal);

    /// <summary>Scenes that write the spawn id of their own way out when they start, over the one the door wrote.</summary>
    private static readonly Dictionary<string, int> OwnRoom = new(StringComparer.Ordinal)
    {
        ["CoinLockOne"] = CoinLock.RoomWhileLocked,
        ["CoinLockTwo"] = CoinLock.RoomWhileLocked,
        ["MagicWandOMatic"] = MagicaMagicOmatic.RoomAfter,
        ["selectLanguage"] = 0,
        ["TheBookOfQuotes"] = 0,
    };

    [Fact]
    public async Task Every_door_leads_to_its_scene_and_arrival_point()
    {
        var options = new GameRun.Options();
        options.Settings[AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("Dormitories", 1);
        run.World.Content.DownloadFrames = 1;
        run.LoadOnline("TheScribomatCastle");

        // The spawn id the door wrote, as the new scene found it: the main menu writes its own once it starts.
        int roomAtLoad = -1;
        run.World.Scenes.SceneLoaded += _ => roomAtLoad = run.Store.GetInt("Room");
        var faults = new List<string>();
        // Every row once, and the dormitories' door once more for its second spawn id.
        var presses = DoorTable.All.SelectMany(r => r.OtherRoom is { } other ? [r, r with { Room = other }] : new[] { r }).ToList();
        int pressed = 0;
        foreach (var route in presses)
        {
            // A door no table scene shows is pressed in the castle corridor, on a host made for it when the corridor has none.
            var from = CastleWorld.ScenesWithExit(route.Host, route.Method).Where(s => CastleWorld.SpecOf(s) != null).OrderBy(s => s, StringComparer.Ordinal).FirstOrDefault()
                ?? "TheScribomatCastle";
            run.Store.SetInt("Room", Sentinel);
            // The dormitories' door picks its arrival by how far the piano lessons went.
            run.Store.SetInt("OpiPelaamaanAsuntola", route.Room == 170 ? 2 : 0);
            // The teleport prompt stays only while no teleport was offered.
            run.Store.SetInt("Teleportti", 0);
            // Every press comes before the first room's opening help, which moves the first quest (and with it the news) on.
            run.Store.SetInt("ObjectiveValue", 0);
            run.Load(from);
            var host = run.World.Find(route.Host);
            if (host == null)
            {
                host = run.World.CreateObject(route.Host);
                host.AddComponent(DoorHosts.Find(route.Host)!.Component);
            }
            run.Host.Step(2);
            // The news panel continues where the game was left: a fresh game's Scribomat room (set once the scene
            // pressed in has marked itself as the place).
            run.Store.SetString("MinneTakasScene", "");
            int loads = run.World.Scenes.LoadCount;
            pressed++;
            if (!host.SendMessage(route.Method))
            {
                faults.Add(from + ": no " + route.Host + "." + route.Method);
                continue;
            }
            // The dream door loads in the background and switches when the caller's animation is over.
            if (route.Method == "EnterTheGrimMountainsUni") superlatari.instance!.PreAnimationDone = true;
            if (!run.StepUntil(() => run.World.Scenes.LoadCount > loads, 5f))
            {
                faults.Add(route.Method + ": nothing loaded from " + from);
                continue;
            }
            run.Host.Step(15);
            var expected = new KeyValueStore(null);
            expected.SetInt("Room", route.Room ?? Sentinel);
            // A scene not built yet sends the player to the Scribomat room's default point.
            string scene = route.Scene;
            if (NotBuiltYet.Contains(scene))
            {
                scene = "TheScribomatRoom";
                expected.SetInt("Room", 0);
            }
            RoomFixUp.Apply(expected, scene);
            if (OwnRoom.TryGetValue(scene, out int own)) expected.SetInt("Room", own);
            string arrived = run.Scene;
            int room = arrived is "mainMenu" or "MainMenu" or "Menu" ? roomAtLoad : run.Store.GetInt("Room");
            if (arrived != scene || room != expected.GetInt("Room"))
            {
                faults.Add(route.Method + ": arrived in " + arrived + " with " + room + ", not " + scene + " with " + expected.GetInt("Room"));
                continue;
            }
            if (run.World.Scenes.Catalogue.Get(arrived) is not BlockoutScene) continue;
            // The cat corridor is walked as the cat.
            var player = run.World.Find(PlayerRig.PlayerName) ?? run.World.Find("OmaCat")!;
            if (!player.GetComponent<FP_Controller>()!.IsGrounded()) faults.Add(route.Method + ": not standing in " + arrived + " at " + player.Transform.Position);
            if (route.Room is { } id && SpawnTable.For(id) is { Kind: ArrivalKind.LookAt } row && id != 121)
            {
                var target = run.World.Find(row.Faces!);
                if (target == null)
                {
                    faults.Add(route.Method + ": no " + row.Faces + " in " + arrived);
                }
                else
                {
                    var to = target.Transform.Position - player.Transform.Position;
                    var flat = Vector3.Normalize(new Vector3(to.X, 0, to.Z));
                    if (Vector3.Dot(flat, player.Transform.Forward) < 0.99f) faults.Add(route.Method + ": not facing " + row.Faces);
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(presses.Count, pressed);
    }
}
