/*
 * Puts the player at particular spots and checks what they trigger: an information panel, a scroll
 * count, a task or a button. At loads a scene with its keys already stored, WalkTo moves the
 * player into a named trigger and steps the host so that the trigger responds, and Notice waits
 * for words on the task hub. The guestbook button test uses a full GameRun instead of At, because
 * its button leads on to another scene. The end of the story is tested by calling its exit method
 * directly.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Menus;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The tasks' small places: the training note, the maze's scrolls, the sealed portal, the guestbook's write button and the end of the story.</summary>
public sealed class QuestSpotTests
{
    /// <summary>
    /// The callback can override the room and the tutorial key, because it runs after them and
    /// before the load. The caller disposes the host.
    /// </summary>
    private static HeadlessHost At(string scene, int room, Action<HeadlessHost>? keys = null)
    {
        var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", room);
        host.World.DeviceStore.SetInt("OpiPelaamaanAsuntola", 2);
        keys?.Invoke(host);
        host.LoadScene(scene);
        host.Step(3);
        return host;
    }

    /// <summary>
    /// Jumps straight there, so nothing on the way is touched. The player ends up 0.6 below the
    /// trigger's own height, and the three steps give the trigger time to notice.
    /// </summary>
    private static void WalkTo(HeadlessHost host, string trigger)
    {
        host.World.Find("First Person Controller")!.Transform.Position = host.World.Find(trigger)!.Transform.Position with { Y = host.World.Find(trigger)!.Transform.Position.Y - 0.6f };
        host.Step(3);
    }

    /// <summary>
    /// Steps for up to 3 seconds until the words appear, and returns false if they don't.
    /// </summary>
    private static bool Notice(HeadlessHost host, string words) =>
        host.StepUntil(() => objectives.Find(host.World)!.TaskNowShown.Contains(words, StringComparison.Ordinal), 3f);

    /// <summary>
    /// The first reading takes the challenge from 0 to 1 and announces it; a challenge already at 2
    /// keeps its value, though the panel still opens.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, false)]
    public void The_training_note_tells_about_the_course_while_the_player_stands_by_it(int before, int after, bool notice)
    {
        using var host = At("TheAuditoriumOfMagic", 88, h => h.World.DeviceStore.SetInt("ObjectiveChallenge", before));
        var info = host.World.FindIncludingInactive("ArenaInfo")!;
        Assert.False(info.ActiveInHierarchy);
        var start = host.World.Find("First Person Controller")!.Transform.Position;
        WalkTo(host, "CHALLENGEnote");
        Assert.True(info.ActiveInHierarchy);
        Assert.Equal(after, host.World.DeviceStore.GetInt("ObjectiveChallenge"));
        if (notice) Assert.True(Notice(host, "TRAIN YOUR MOVEMENT SKILLS"));
        // The OK button closes the panel while the player is still standing in the trigger.
        host.World.Find("ArenaInfoOk")!.GetComponent<UiButton>()!.Click();
        Assert.False(info.ActiveInHierarchy);
        // The player has to leave before coming back, since it is entering the trigger that opens
        // the panel again.
        host.World.Find("First Person Controller")!.Transform.Position = start;
        host.Step(3);
        WalkTo(host, "CHALLENGEnote");
        Assert.True(info.ActiveInHierarchy, "shown again on the next visit");
        // This time the panel is left open, so walking away is what closes it.
        host.World.Find("First Person Controller")!.Transform.Position = start;
        host.Step(3);
        Assert.False(info.ActiveInHierarchy);
    }

    [Fact]
    public void The_four_scrolls_count_down_once_each_and_the_last_opens_the_way_out()
    {
        using var host = At("TheArenaChallenge", 85);
        var events = host.World.Find("OSuus")!.GetComponent<Game.Castle.Props.challengeEvents>()!;
        Assert.False(host.World.FindIncludingInactive("Maze Exit Open")!.ActiveInHierarchy);
        var names = Enumerable.Range(1, 4).Select(i => "challengeScroll " + i).ToList();
        for (int i = 0; i < names.Count; i++)
        {
            WalkTo(host, names[i]);
            // Four scrolls less the one just taken: 3 after the first (i = 0), down to 0 after the
            // fourth.
            Assert.Equal(3 - i, events.scrollejaViela);
            // The scroll must be gone once taken, so that it can't be counted a second time.
            Assert.Null(host.World.Find(names[i]));
        }
        Assert.True(host.World.FindIncludingInactive("Maze Exit Open")!.ActiveInHierarchy);
        Assert.True(host.World.Find("First Person Controller")!.GetComponent<Engine.Audio.AudioSource>()!.Clip is not null);
    }

    /// <summary>
    /// Only an untouched task, at 0, is set to 2 and announced; one already at 3 must not fall
    /// back.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(3, 3, false)]
    public void Standing_before_the_sealed_portal_gives_the_task_to_enter(int before, int after, bool notice)
    {
        using var host = At("TheScribomatSH", 0, h => h.World.DeviceStore.SetInt("objectiveSealed", before));
        WalkTo(host, "Trigger Portal");
        Assert.Equal(after, host.World.DeviceStore.GetInt("objectiveSealed"));
        if (notice) Assert.True(Notice(host, "ENTER THE SEALED DUNGEON"));
    }

    [Fact]
    public async Task Beside_the_rooms_guestbook_a_button_opens_its_pages_to_write()
    {
        var options = new Startup.GameRun.Options();
        // With adverts off, none can come between the click and the guestbook scene.
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await Startup.GameRun.StartAsync(options);
        run.Store.SetString("uid", "questbook0123");
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("ObjectiveValue", 5);
        run.Store.SetInt("OpiPelaamaanAsuntola", 2);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(3);
        var button = run.World.FindIncludingInactive("Questbook Write Button")!;
        // The button is hidden at first, so it was looked up among inactive objects; its
        // appearance after the walk is then due to the trigger.
        Assert.False(button.ActiveInHierarchy);
        WalkTo(run.Host, "Trigger Questbook");
        Assert.True(button.ActiveInHierarchy);
        Assert.Equal("Write in the guestbook", button.GetComponentInChildren<UiText>()!.Text);
        button.GetComponent<UiButton>()!.Click();
        run.Reaches("questbook");
    }

    [Fact]
    public void The_end_of_the_story_leads_out_to_the_courtyards_door()
    {
        using var host = Walking.GameHost.Create();
        host.LoadScene("ToBeContinued");
        host.Step(2);
        host.World.Find("QuestComplete")!.GetComponent<QuestComplete>()!.LataaUlkotila();
        // The scene changes over several steps after the call, so the test waits for the new one
        // before it reads the room number 30 that goes with the courtyard's door.
        Assert.True(host.StepUntil(() => host.World.Scenes.ActiveSceneName == "OutsidePiha", 5f), "in " + host.World.Scenes.ActiveSceneName);
        Assert.Equal(30, host.World.DeviceStore.GetInt("Room"));
    }
}
