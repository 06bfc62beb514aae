/*
 * Plays the Sealed Dungeon against the run's own service, from the portal to the score list and
 * home again. Player() gets a uid from the service and stores it with a name, Level() waits for a
 * newly built level to be ready, and StandAt() moves the player to a trigger until its button
 * shows. The tests then call what the button would call. Results are read twice, from the game's
 * store and texts and from the service itself, so a display that disagrees with the saved list or
 * bank is caught.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Scenes.SealedDungeon;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The Sealed Dungeon on the real service: the portal, generated levels, their ways out, the score list between levels, finds and the bite.</summary>
public sealed class SealedDungeonTests
{
    /// <summary>
    /// Asks the service through a separate client, past the game's own requests. An error status
    /// throws and fails the test.
    /// </summary>
    private static async Task<string> Get(GameRun run, string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }

    /// <summary>
    /// The uid has to come from the service, because the bank is later asked for by it. The caller
    /// disposes of the run.
    /// </summary>
    private static async Task<(GameRun Run, string Uid)> Player(string name)
    {
        var run = await GameRun.StartAsync();
        var uid = await Get(run, "QVR/giveUid.php");
        run.Store.SetString("uid", uid);
        run.Store.SetString("Player Name", name);
        return (run, uid);
    }

    /// <summary>Waits for a level scene built after the given one and let in.</summary>
    private static dungeonSysteemit Level(GameRun run, dungeonSysteemit? before = null)
    {
        dungeonSysteemit? now = null;
        Assert.True(run.StepUntil(() =>
        {
            // After an exit the old level can still be found for some frames, so the caller passes
            // it in as before and it is skipped. Ready is awaited too, as the object exists before
            // the level lets the player in.
            now = run.World.FindObjectOfType<dungeonSysteemit>();
            return now != null && !ReferenceEquals(now, before) && now.Ready;
        }), "the level never opened");
        return now!;
    }

    private static SceneObject Body(GameRun run) => run.World.Find("First Person Controller")!;

    /// <summary>Stands the player in a trigger and waits until its button is up.</summary>
    private static void StandAt(GameRun run, string trigger, string button)
    {
        var at = run.World.Find(trigger)!.Transform.Position;
        Body(run).Transform.Position = at + new Vector3(0, 0.2f, 0);
        // The button is found by name once it is shown; the error names both button and trigger,
        // since several tests' steps share this wait.
        Assert.True(run.StepUntil(() => run.World.Find(button) != null, 3f), "no " + button + " button at " + trigger);
    }

    [Fact]
    public async Task A_run_goes_through_the_portal_and_two_levels_to_the_list_posted_once_and_paid_by_position()
    {
        var (run, uid) = await Player("Delver");
        await using var _ = run;
        run.Store.SetInt("objectiveSealed", 1);
        run.LoadOnline("TheScribomatSH");
        run.Host.Step();
        run.World.MakeCurrent();
        run.World.FindObjectOfType<portaaliin>()!.Portaaliin();
        // The portal moves the objective from 1 to 3 and sets the level to 0; the level scene then
        // counts itself up to 1 when it opens.
        Assert.Equal(3, run.Store.GetInt("objectiveSealed"));
        Assert.Equal(0, run.Store.GetInt("dungeonLevel"));

        var first = Level(run);
        Assert.Equal("EndlessDungeon", run.Scene);
        Assert.Equal(1, run.Store.GetInt("dungeonLevel"));
        Assert.Equal(89, run.Store.GetInt("Room"));
        var rooms = run.World.FindObjectOfType<Engine.Kits.DungeonGenerator>()!.Rooms;
        Assert.InRange(Vector3.Distance(Body(run).Transform.Position, rooms[0].Center), 0f, 1.5f);
        // Arriving by the stairs up, the way back out.
        Assert.True(run.StepUntil(() => run.World.Find(EndlessDungeonScene.BackOutButton) != null, 2f), "the arrival shows no way back out");

        StandAt(run, "Trigger Exitti", EndlessDungeonScene.ExittiButton);
        run.World.MakeCurrent();
        first.Exitti();
        var second = Level(run, first);
        Assert.Equal(2, run.Store.GetInt("dungeonLevel"));
        // Entering level 2 means one level finished, so the record goes from 0 to 1.
        Assert.Equal(1, run.World.SecondStore.GetInt("LBSValue"));

        StandAt(run, "Trigger Exitti", EndlessDungeonScene.ExittiButton);
        run.World.MakeCurrent();
        second.Exitti();
        // The first exit led to another level, but the second goes to the list.
        Assert.True(run.StepUntil(() => run.Scene == "TheArenaSDScore"), "the second level's way on did not lead to the list");
        run.Host.Step();
        var score = run.World.FindObjectOfType<DungeonScore>()!;
        // Posting, fetching the list and paying run one after another over frames, so both the end
        // of the chain and the shown coins are awaited.
        Assert.True(run.StepUntil(() => score.ChainEnded && score.CoinsShown), "the list was not paid");
        Assert.True(score.Posted);
        Assert.True(score.NextNappi!.ActiveSelf);
        // The row holds position, name and the two levels, parted by tabs. The game wraps it in a
        // colour, while the service returns the same row plain.
        Assert.Equal("<color=#f2a93a>1.\tDelver\t2</color>\n", score.ScoreTxt!.Text);
        Assert.Equal("<color=#ffc240>+ 10946 coins</color>", score.AnnaRahaTxt!.Text);
        Assert.Equal("1.\tDelver\t2\n", await Get(run, "QVR/display.php?level=40000"));
        // The player is new, so the bank holds exactly the one payment for first place; a second
        // payment would double it.
        Assert.Equal(10946, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));

        // Coming back to the list of the same level shows it and neither posts nor pays again.
        run.Load("TheArenaSDScore");
        // The level is still 2, so the list is the same one. The row and the bank are compared
        // with the same values as before to show that nothing was added.
        run.Host.Step();
        var again = run.World.FindObjectOfType<DungeonScore>()!;
        Assert.True(run.StepUntil(() => again.ChainEnded), "the list did not come back");
        Assert.False(again.Posted);
        Assert.Contains("Delver", again.ScoreTxt!.Text, StringComparison.Ordinal);
        Assert.Equal("1.\tDelver\t2\n", await Get(run, "QVR/display.php?level=40000"));
        Assert.Equal(10946, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));

        // NEXT: the third level, with the record at two.
        run.World.MakeCurrent();
        again.NextLevel();
        Level(run);
        // Leaving the list by NEXT raises the level from 2 to 3, and with two levels finished the
        // record rises from 1 to 2.
        Assert.Equal(3, run.Store.GetInt("dungeonLevel"));
        Assert.Equal(2, run.World.SecondStore.GetInt("LBSValue"));
    }

    [Fact]
    public async Task Before_the_second_level_the_list_sends_home_without_a_request()
    {
        var (run, _) = await Player("Early");
        await using var __ = run;
        // With one level begun there is no result to post, so the scene sends the player home and
        // the service's list must lack the name.
        run.Store.SetInt("dungeonLevel", 1);
        run.Load("TheArenaSDScore");
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatSH"));
        Assert.Equal(93, run.Store.GetInt("Room"));
        Assert.DoesNotContain("Early", await Get(run, "QVR/display.php?level=40000"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_coin_heap_pays_its_find_and_a_bite_of_the_woken_snake_sends_the_player_home()
    {
        var (run, uid) = await Player("Bitten");
        await using var _ = run;
        run.LoadOnline("EndlessDungeon");
        Level(run);
        // The snake sleeps as an inactive object, which an ordinary search would miss.
        var snake = run.World.FindIncludingInactive(EndlessDungeonScene.MonsterName)!;
        Assert.False(snake.ActiveSelf);
        var heap = run.World.FindObjectsOfType<coinDetectorForDungeon>().First();
        var spill = heap.SceneObject.GetComponentInChildren<dungeonMoneyMachine>()!;
        // maara counts down as the coins fall; at zero the spill is finished and Made can be
        // checked against its limits.
        Assert.True(run.StepUntil(() => spill.maara == 0, 5f), "the heap's coins never fell");
        Assert.InRange(spill.Made, dungeonMoneyMachine.Fewest, dungeonMoneyMachine.Most);
        Body(run).Transform.Position = heap.Transform.Position;
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<randomCoinsFound>() is { annettu: true }, 10f), "the find was not paid");
        var found = run.World.FindObjectOfType<randomCoinsFound>()!;
        // A new player's bank starts empty, so the balance must equal this one find.
        Assert.Equal(found.maara, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));

        var waker = run.World.FindObjectsOfType<DungeonMonsterWaker>().First();
        Body(run).Transform.Position = waker.Transform.Position;
        Assert.True(run.StepUntil(() => snake.ActiveSelf, 2f), "walking into a room did not wake the snake");
        // Close in front of the snake and lifted by about half the player's height, within reach
        // of a bite.
        Body(run).Transform.Position = snake.Transform.Position + new Vector3(0, 1.2f, 0.8f);
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatSH", 5f), "the bite did not send the player home");
        Assert.Equal(93, run.Store.GetInt("Room"));
    }
}
