/*
 * Drives the objective hub of the castle corridor from stored progress keys. InCorridor writes the
 * keys and only then loads the scene, so the hub starts from them. The tests then either call
 * getTheObjective and look at the slots, rows and count, or let time pass and watch the line in
 * TaskNowShown.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Storage;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The objective hub of a walkable scene: task slots, quest rows, the count, notices and the slideshow.</summary>
public sealed class ObjectiveHubTests
{
    /// <summary>
    /// The callback runs after the dormitory keys are set, so a case can overrule them. Room is
    /// written after it and cannot be changed by a case.
    /// </summary>
    private static HeadlessHost InCorridor(Action<KeyValueStore> keys)
    {
        var host = GameHost.Create();
        // The dormitory suite's first visits are done, so that only the tasks a case sets are open.
        foreach (var k in new[] { "DormitoriesIcon", "DormitoriesPiano", "DormitoriesCouch", "DormitoriesPortalOne", "DormitoriesPortalTwo" })
            host.World.DeviceStore.SetInt(k, 1);
        keys(host.World.DeviceStore);
        host.World.DeviceStore.SetInt("Room", 4);
        host.LoadScene("TheScribomatCastle");
        host.Step(2);
        return host;
    }

    [Fact]
    public void Eleven_open_tasks_fill_nine_slots_in_rule_order_and_all_rows()
    {
        using var host = InCorridor(s =>
        {
            foreach (var k in new[] { "ObjectiveBroom", "ObjectiveJyvat", "ObjectiveThePotionOfCat", "ObjectiveRememberToDrink", "OpiPelaamaan",
                         "ObjectiveValueSpells", "ObjectiveChallenge", "ObjectivePiano" })
            {
                s.SetInt(k, 1);
            }

            // These keys take stages rather than plain on or off values, so they are set apart
            // from the loop.
            s.SetInt("ObjectiveValue", 3);
            s.SetInt("ObjectiveArena", 3);
            s.SetInt("BeenACat", 1);
        });
        var hub = objectives.Find(host.World)!;
        hub.getTheObjective();
        // The count and the rows hold all 11 tasks, while guestList has text for only 9. Two tasks
        // are therefore listed and counted without a slot.
        Assert.Equal(11, host.World.DeviceStore.GetInt("Tehtavia"));
        Assert.Equal(9, hub.guestList.Count(s => s.Length > 0));
        Assert.Equal("<color='#F9EED2FF'>OPEN LEADERBOARD</color>", hub.guestList[0]);
        Assert.Equal("<color='#F9EED2FF'>TRAIN YOUR SKILLS IN THE ARENA</color>", hub.guestList[7]);
        Assert.Equal(11, ScrollerController.instance!.rows.Count);
        Assert.True(ScrollerController.instance.Looping);
        Assert.Equal("Play some piano", hub.QuestNameText!.Text);
        Assert.Equal(objectives.Header, hub.objectivesText);
    }

    [Fact]
    public void A_notice_shows_for_seven_seconds_and_stops_the_slideshow_for_the_scene()
    {
        using var host = InCorridor(s => s.SetInt("ObjectiveValue", 3));
        var hub = objectives.Find(host.World)!;
        // The early-game slideshow runs through the task lines, four seconds each.
        Assert.Contains("OPEN LEADERBOARD", hub.TaskNowShown);
        // Just past the four seconds of the first line, so the second one is showing.
        host.StepSeconds(4.1f);
        Assert.Contains("FIND THE GUESTBOOK", hub.TaskNowShown);

        hub.ONCE("New objective!\n<color='#F9EED2FF'>SOLVE THE PUZZLE: STAIRS ON FIRE</color>");
        host.StepSeconds(0.2f);
        Assert.StartsWith("New objective!", hub.TaskNowShown);
        Assert.True(hub.alaNaytaMitaan);
        // With the 0.2 seconds before, 7.2 have passed, just over the notice's seven.
        host.StepSeconds(7f);
        Assert.Equal("", hub.TaskNowShown);
        // Asks for an update once the notice is gone. The line must stay empty, which shows that
        // the slideshow does not start again.
        hub.paivitaTilanne();
        host.StepSeconds(1f);
        Assert.Equal("", hub.TaskNowShown);
    }

    [Fact]
    public void With_no_task_open_the_fallback_adds_one_or_the_empty_row()
    {
        using var host = InCorridor(s =>
        {
            // Each of these values closes a task or keeps a fallback away; leaving one out could
            // open a task and spoil the zero count.
            s.SetInt("ObjectiveLeaderboard", 1);
            s.SetInt("ObjectiveValue", 6);
            s.SetInt("weightPuzzle", 2);
            s.SetInt("ObjectiveJyvat", 3);
            s.SetInt("BeenACat", 1);
        });
        var hub = objectives.Find(host.World)!;
        hub.getTheObjective();
        Assert.Equal(0, host.World.DeviceStore.GetInt("Tehtavia"));
        // The list is not empty although the count is 0: one row tells the player that there is
        // nothing to do.
        Assert.Equal(["NO QUESTS\n<color=#F9EED2FF>You don't have any quests at the moment.</color>"], ScrollerController.instance!.rows.Select(r => r.text));
        Assert.All(hub.guestList, s => Assert.Equal("", s));
    }
}
