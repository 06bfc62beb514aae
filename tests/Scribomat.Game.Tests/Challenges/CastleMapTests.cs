/*
 * Checks how stored keys turn into marks on the castle map, and how the first visit to a place
 * writes such a key. Each map test stores its key before loading the map scene, since the marks
 * are read from the scene after it has started. The notice test loads the same place twice in one
 * run, so the key written by the first visit decides the second.
 */
using Scribomat.Game.Castle.Map;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The castle map's marks and its way back, and the discovery notices that make the marks.</summary>
public sealed class CastleMapTests
{
    // A key, its value, and the marks the map shows for it alone.
    [Theory]
    [InlineData("DiscoverCastleKitchen", 1, "DiscoveredTheKitchen,DiscoveredTheHuge")]
    [InlineData("DiscoverCastleKitchen", 2, "")]
    [InlineData("ObjectiveChallenge", 1, "")]
    [InlineData("ObjectiveChallenge", 3, "DiscoveredTheChallenge,DiscoveredTheCastleCorridors")]
    [InlineData("STORYWIZARD", 4, "DiscoverTheDiningHall")]
    [InlineData("Cat Corridor", 1, "DiscoveredTheCatCorridor")]
    public async Task The_map_shows_the_marks_of_the_keys_set(string key, int value, string shown)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt(key, value);
        run.Load("PelinKartta");
        run.Host.Step(2);
        var map = run.World.FindObjectOfType<MapScript>()!;
        var visible = map.marks.Where(m => m.Value.ActiveSelf).Select(m => m.Key).Order(StringComparer.Ordinal);
        // Both sides are sorted by ordinal value, so the order in which the map holds its marks
        // does not matter. Kitchen at 1 compares as DiscoveredTheHuge, DiscoveredTheKitchen.
        Assert.Equal(shown.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal), visible);
    }

    [Theory]
    [InlineData("TheScribomatHugeVarasto", "HereTheStrage")]
    [InlineData("OutsideForest", null)]
    public async Task The_map_marks_where_the_player_came_from_and_goes_back_there(string from, string? marker)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("MinneTakasScene", from);
        run.Load("PelinKartta");
        run.Host.Step(2);
        var map = run.World.FindObjectOfType<MapScript>()!;
        // Gives null when no "Here" mark is on and throws when more than one is, so the player can
        // never be shown in two places. The way back is checked apart from it, because the forest
        // has no mark and still is returned to.
        Assert.Equal(marker, map.marks.Where(m => m.Key.StartsWith("Here", StringComparison.Ordinal) && m.Value.ActiveSelf).Select(m => m.Key).SingleOrDefault());
        Assert.Equal(from, map.returnScene);
    }

    [Fact]
    public async Task A_place_is_named_once_on_its_first_visit_and_a_dismissal_waits_three_seconds()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheScribomatHugeForge");
        run.Host.Step(2);
        var notice = run.World.FindObjectOfType<DISCOVER>()!;
        Assert.True(notice.Showing);
        Assert.Contains("The forge", notice.CanvasText!.Text, StringComparison.Ordinal);
        Assert.Equal(1, run.Store.GetInt("DiscoverCastleForge"));
        run.World.MakeCurrent();
        run.Host.StepSeconds(1f);
        notice.Poista();
        run.Host.Step();
        Assert.NotNull(run.World.FindObjectOfType<DISCOVER>());
        // Right after the dismissal the notice is still there; five seconds cover its three-second
        // wait with room to spare.
        run.Host.StepSeconds(5f);
        Assert.Null(run.World.FindObjectOfType<DISCOVER>());

        // The key written on the first visit is still in the run's store, so this load must bring
        // no notice.
        run.Load("TheScribomatHugeForge");
        run.Host.Step(2);
        Assert.Null(run.World.FindObjectOfType<DISCOVER>());
    }
}
