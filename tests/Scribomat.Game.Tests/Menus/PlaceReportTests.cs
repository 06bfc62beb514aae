/*
 * Checks the table from scenes to places in two steps. The first test compares it with the scene
 * catalogue and the event ids without starting a game, so a misspelt name is reported by itself.
 * The second visits each mapped scene in one online run, reads the reported place from the store
 * after each arrival, and at the end waits for all the ids together.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>Every scene that stands for a place of the arrival events reports it when the player arrives.</summary>
public sealed class PlaceReportTests
{
    [Fact]
    public void Every_mapped_place_is_one_the_arrival_events_know_and_every_scene_exists()
    {
        var catalogue = new SceneCatalogue();
        catalogue.AddAll(typeof(GameInfo).Assembly);
        Assert.True(ScenePlaces.ByScene.Count >= 50, "only " + ScenePlaces.ByScene.Count + " places");
        Assert.All(ScenePlaces.ByScene, p =>
        {
            Assert.True(catalogue.Contains(p.Key), "no scene " + p.Key);
            Assert.True(PlaceEvents.Ids.ContainsKey(p.Value), p.Key + ": no event for \"" + p.Value + "\"");
        });
        // No two scenes may share a place: with a shared one, the second test could not tell which
        // of the two had posted the id.
        Assert.Equal(ScenePlaces.ByScene.Count, ScenePlaces.ByScene.Values.Distinct().Count());
    }

    [Fact]
    public async Task Each_mapped_scene_reports_its_place_and_posts_its_id_on_arrival()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "placewalker1");
        run.Load("Logo");
        Assert.True(run.StepUntil(() => Engine.Web.Reachability.Of(run.World).IsVerified), "the web service was not verified");
        // Downloads are cut to one frame, so the two steps in the loop are enough to have each
        // scene's content ready before it is loaded.
        run.World.Content.DownloadFrames = 1;
        // Faults are collected and reported together, so one wrong scene does not hide those after
        // it.
        var faults = new List<string>();
        foreach (var (scene, place) in ScenePlaces.ByScene)
        {
            run.World.Content.DownloadDependencies(scene);
            run.Host.Step(2);
            run.Load(scene);
            run.Host.Step();
            if (run.Store.GetString("placeIsNow") != place) faults.Add(scene + ": reported \"" + run.Store.GetString("placeIsNow") + "\"");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        var expected = ScenePlaces.ByScene.Values.Select(p => (long)PlaceEvents.Ids[p]).ToHashSet();
        // Only a subset is asked for, because the run also stores events that have nothing to do
        // with places. The message lists just the ids still missing.
        Assert.True(run.StepUntil(() => expected.IsSubsetOf(run.StoredEvents().Select(e => e.EventId)), 20f),
            "not posted: " + string.Join(", ", expected.Except(run.StoredEvents().Select(e => e.EventId))));
    }
}
