using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A walk on foot from the Scribomat room through the corridor, the hall and the courtyard, and back.</summary>
public sealed class CastleWalkTests
{
    [Fact]
    public async Task From_the_Scribomat_room_to_the_courtyard_and_back_through_the_doors()
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("Dormitories", 1);
        run.World.Content.DownloadFrames = 1;
        run.LoadOnline("TheScribomatRoom");
        run.Host.StepSeconds(1.2f);
        var walker = new Walker(run.Host);
        // Where the arrival put the player, before the walk's last steps carry it on.
        var placed = Vector3.Zero;
        run.World.Scenes.SceneLoaded += _ => placed = run.World.Find("First Person Controller")?.Transform.Position ?? Vector3.Zero;

        void Arrive(string scene, int room)
        {
            Assert.True(run.StepUntil(() => run.Scene == scene, 8f), "did not reach " + scene + ", in " + run.Scene);
            Assert.Equal(room, run.Store.GetInt("Room"));
            var marker = run.World.Find("Arrival " + room) ?? run.World.Find("Spawn 0");
            Assert.True(Vector3.Distance(marker!.Transform.Position, placed) < 0.01f, "not at the arrival point of " + room + ": " + placed);
            run.Host.Step(30);
        }

        // The room's own door opens when the player walks into it.
        Assert.True(walker.WalkTo(new Vector3(26.6f, 0, 2f), 10f, () => run.Scene != "TheScribomatRoom"));
        Arrive("TheScribomatCastle", 4);

        walker.UseDoor("TheDoors", "GoOutside");
        // Pressed again, or another door, while the load runs: nothing more happens.
        int loads = run.World.Scenes.LoadCount;
        run.Host.TapKey(Key.F);
        Core.Doors.TheDoors.instance!.SealedHallway();
        Arrive("TheScribomatLinnanAula", 26);
        run.Host.StepSeconds(1f);
        Assert.Equal(loads + 1, run.World.Scenes.LoadCount);
        walker.UseDoor("OS", "AulastaPihalle");
        Arrive("OutsidePiha", 14);
        walker.UseDoor("OS", "UlkotilastaCastleen");
        Arrive("TheScribomatLinnanAula", 22);
        walker.UseDoor("OS", "AulastaTakasKaytavalle");
        Arrive("TheScribomatCastle", 27);
        walker.UseDoor("OS", "EnterScribomatsRoom");
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 8f));
        Assert.Equal(2, run.Store.GetInt("Room"));
        Assert.True(Vector3.Distance(new Vector3(31.9f, -3.980625f, 5.65f), placed) < 0.01f);
    }
}
