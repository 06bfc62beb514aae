using Scribomat.Game.Castle.Map;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Walking;

/// <summary>
/// The place to return to: every place the player walks in marks itself, the screens between (map, game-overs,
/// news, books) keep the place before them, and Continue, the map and its way back use it.
/// </summary>
public sealed class ReturnPlaceTests
{
    [Theory]
    [InlineData("TheScribomatHugeVarasto", true)]
    [InlineData("LandOfIce", true)]
    [InlineData("OutsideHouseOnTheForest", true)]
    [InlineData("Dormitories", true)]
    [InlineData("PelinKartta", false)]
    [InlineData("WolfGameOver", false)]
    [InlineData("GolemGameOver", false)]
    [InlineData("showHiddenQuote", false)]
    public async Task A_place_marks_itself_as_the_way_back_and_a_screen_keeps_the_place_before_it(string scene, bool marks)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("MinneTakasScene", "TheScribomatTower");
        run.Load(scene);
        run.Host.Step(3);
        Assert.Equal(scene, run.Scene);
        Assert.Equal(marks ? scene : "TheScribomatTower", run.Store.GetString("MinneTakasScene"));
    }

    [Fact]
    public async Task The_map_opened_in_a_place_marks_it_and_Continue_goes_back_to_its_arrival()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        run.Store.SetInt("Room", 40);
        run.LoadOnline("TheScribomatHugeVarasto");
        run.Host.Step(3);
        var arrival = run.World.Find("Arrival 40")!.Transform.Position;

        run.Load("PelinKartta");
        run.Host.Step(3);
        var map = run.World.FindObjectOfType<MapScript>()!;
        Assert.True(map.marks["HereTheStrage"].ActiveSelf);
        Assert.Equal("TheScribomatHugeVarasto", map.returnScene);

        // Continue, as the start menu's after a new launch, where the spawn id is as it was left.
        Assert.Equal("TheScribomatHugeVarasto", run.Store.GetString("MinneTakasScene"));
        run.World.MakeCurrent();
        TheDoors.instance!.JatkaPelia();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatHugeVarasto", 10f), "Continue did not go back to the storage");
        run.Host.Step(3);
        Assert.Equal(40, run.Store.GetInt("Room"));
        Assert.True(System.Numerics.Vector3.Distance(arrival, run.World.Find("First Person Controller")!.Transform.Position) < 0.5f, "the player did not stand at the storage's arrival");
    }
}
