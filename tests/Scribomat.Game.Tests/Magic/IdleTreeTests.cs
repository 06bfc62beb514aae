/*
 * Runs the owl-food tree in a full game whose clock is fixed at noon, with the start time in the
 * store set back by the time away. Each row goes through the same path: load the yard, open the
 * panel, wait for the time to arrive, then compare the texts, the seed stock, the objective and
 * the stored start. The clock must be set before the run starts, and the stored time before the
 * yard loads.
 */
using System.Globalization;
using Scribomat.Game.Economy.OwlFood;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Magic;

/// <summary>The owl-food tree against the real web service's clock.</summary>
public sealed class IdleTreeTests
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Writes the time as UTC text in the invariant culture, so the result does not depend on the
    /// machine. It holds whole seconds only.
    /// </summary>
    private static string Stored(DateTimeOffset t) => t.UtcDateTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>The time away before the opening (null: first visit, or the text of an unreadable store), and what the tree says.</summary>
    public static TheoryData<string?, string, string, float, bool> Visits => new()
    {
        { null, "Come back later", "New owl food every 5 min.", 0f, true },
        { "00:04:59", "Come back later", "Time away 4 min 59 sec", 0f, false },
        { "00:05:00", "Come back later", "Time away 5 min 0 sec", 0f, false },
        { "00:14:00", "+2 owl food", "Time away 0 days 0 hours 14 min", 2f, true },
        { "2.00:00:00", "+576 owl food", "Time away 2 days 0 hours 0 min", 576f, true },
        { "garbled", "Come back later", "New owl food every 5 min.", 0f, true },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public async Task The_tree_grows_one_seed_for_every_full_five_minutes_away(string? away, string harvest, string clock, float seeds, bool restarts)
    {
        var time = new SetClock(Noon);
        var options = new GameRun.Options { Clock = time };
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        var store = run.Store;
        // A stock that is not zero shows that seeds are added and do not replace it: after 14
        // minutes it holds 0.5 + 2 = 2.5.
        store.SetFloat("JyviaJaljellaOn", 0.5f);
        var before = away switch
        {
            null => "",
            "garbled" => "not a time",
            _ => Stored(Noon - TimeSpan.Parse(away, CultureInfo.InvariantCulture)),
        };
        store.SetString("StartTime2", before);
        run.LoadOnline("OutsidePiha");
        var tree = run.World.Find("IdleTree")!.GetComponent<IdleTree>()!;
        Assert.Equal(1, store.GetInt("ObjectiveJyvat"));

        tree.AvaaTreeCanvas();
        // The time comes in some frames after the opening, so the texts may be read only once the
        // harvest has been counted.
        Assert.True(run.StepUntil(() => tree.Harvests == 1, 10f), "the tree never heard the time");
        Assert.Equal(harvest, tree.SatoaTxt!.Text);
        Assert.Contains(clock, tree.Klo!.Text, StringComparison.Ordinal);
        Assert.Equal(0.5f + seeds, store.GetFloat("JyviaJaljellaOn"));
        Assert.Equal(restarts ? Stored(Noon) : before, store.GetString("StartTime2"));
        Assert.Equal(seeds > 0 ? 2 : 1, store.GetInt("ObjectiveJyvat"));
        Assert.Equal(seeds > 0 ? "Collect" : "Close", tree.NappiTeksti!.Text);
        Assert.False(tree.PleaseWait!.ActiveSelf);
        // Only the unreadable text leaves a log entry; a first visit restarts the clock silently.
        Assert.Equal(away == "garbled", run.World.Log.Contains("Unreadable harvest time"));

        // One opening asks once: the harvest is not counted again while the panel stays open.
        run.Host.StepSeconds(1f);
        Assert.Equal(1, tree.Harvests);
        tree.SuljeTreeCanvas();
        Assert.False(tree.TreeCanvas!.ActiveSelf);
    }
}
