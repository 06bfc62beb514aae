/*
 * Checks the boards that display fetched score lists and the machines that keep asking the service
 * for new scores and records. The tests post scores to a started service, load a room and step
 * frames until the component's Done, Polls, Popups or Checked shows that the reply was handled.
 * Those waits sleep a little per frame, because replies arrive in real time while the game clock
 * is stepped by the test. What a machine has already announced is kept in the store, so several
 * tests visit a room twice to see the memory at work. A few cases feed a reply straight into the
 * parsing methods and need no service.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Boards;
using Scribomat.Game.Writing.Machines;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The hall of fame's frames and tablets, and the machines that tell the rooms of fresh scores and records.</summary>
public sealed class HallAndMachineTests
{
    [Fact]
    public async Task The_hall_shows_each_bands_first_level_under_its_heading_and_the_record_tablets_in_columns()
    {
        await using var service = await WebService.StartAsync();
        await service.PostScore("Bea <b>", "9.5", 0);
        await service.PostScore("Cid", "12", 3000);
        using var game = WritingHost.Create(service.BaseAddress);
        game.Host.LoadScene("TheScribomatHallOfFame");
        game.Host.Step();
        var frames = game.World.FindObjectOfType<HallOfFrames>()!;
        var boards = game.World.FindObjectsOfType<RecordOwners>();
        var potions = game.World.FindObjectOfType<TypeLeaderbards>()!;
        // Frames, tablets and the potion board load independently, so all their Done marks must be
        // set before any text is read.
        Assert.True(game.Host.StepUntil(() => frames.Done && boards.All(b => b.Done) && potions.Done, 15f, sleepMsPerFrame: 2));

        Assert.Equal("<size=22>Welcome</size>\n1.\tBea \ue000b>\t9.5\n", frames.FrameText1!.Text);
        Assert.Equal("<size=22>The Magical Scribomat</size>\n1.\tCid\t12\n", frames.FrameText4!.Text);
        // No score was posted to this band, so the heading is followed by the service's own reply
        // for an empty list.
        Assert.StartsWith("<size=22>In every sound,\nthe hidden silence sleeps</size>\nNo scores!", frames.FrameText8!.Text, StringComparison.Ordinal);
        Assert.NotNull(frames.FrameText1.TabStops);

        var pilots = boards.Single(b => b.Skydash2);
        // The columns all start with two line breaks, which keeps rank, name and losses of one
        // entry on the same line across separate text objects.
        Assert.StartsWith("\n\n1.\n2.", pilots.Sijoitukset!.Text, StringComparison.Ordinal);
        Assert.StartsWith("\n\nSkyla Vane\n", pilots.Nimet!.Text, StringComparison.Ordinal);
        var duels = boards.Single(b => b.Duels);
        Assert.StartsWith("\n\n1.\n", duels.Sijoitukset!.Text, StringComparison.Ordinal);
        Assert.StartsWith("\n\n20\n", duels.Haviot!.Text, StringComparison.Ordinal);
        Assert.StartsWith("<size=69>SKYDASH</size>\n\n", boards.Single(b => b.Skydash).Teksti!.Text, StringComparison.Ordinal);
        Assert.StartsWith("1. Mossbeard\n", potions.Sijoituset!.Text, StringComparison.Ordinal);
        Assert.StartsWith("412 potions\n", potions.Kultaa!.Text, StringComparison.Ordinal);
        Assert.Equal(TypeLeaderbards.DateText(DateTime.Now, potions.kuukaudet), potions.Aika!.Text);
    }

    [Fact]
    public void Without_the_service_the_first_frame_logs_its_line_and_every_frame_keeps_its_text()
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("TheScribomatHallOfFame");
        game.Host.Step();
        var frames = game.World.FindObjectOfType<HallOfFrames>()!;
        // Taken before the requests have ended, so that the later comparison shows whether a
        // failed request overwrote the text.
        var before = frames.FrameText2!.Text;
        // Done is also reached when the requests fail; otherwise this wait would run into its
        // limit.
        Assert.True(game.Host.StepUntil(() => frames.Done, 15f, sleepMsPerFrame: 2));
        Assert.Contains(game.World.Log.Recent, l => l.Contains("Virhe TauluNr1 wwww: ", StringComparison.Ordinal));
        // Only the first frame reports the failure, so an absent service does not fill the log
        // with a line for each frame.
        Assert.DoesNotContain(game.World.Log.Recent, l => l.Contains("Virhe TauluNr2", StringComparison.Ordinal));
        Assert.Equal(before, frames.FrameText2.Text);
    }

    /// <summary>
    /// The flags run in the order of the parameters. In the first case sealedDungeon and duels are
    /// both set: the later one, duels, decides the address, while both fill their texts from that
    /// one reply. With no flag set the address stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, true, false, false, "STAFFNET/highscores.php?limit=10&show=human&daylimit=1000")]
    [InlineData(false, true, false, false, false, false, false, "QVR/display.php?level=30000&daylimit=7")]
    [InlineData(false, false, false, false, false, true, true, "SKYDASH/displayScores.php")]
    [InlineData(false, false, false, false, false, false, false, "")]
    public async Task The_last_set_flag_picks_the_request_and_every_set_flag_shows_the_reply(bool sealedDungeon, bool movement, bool lightning, bool skydash,
        bool duels, bool shakki, bool skydash2, string address)
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        game.Host.LoadScene("selectSentence");
        game.Host.Step();
        var o = game.World.CreateObject("Board");
        // The object is inactive while the component is added, so the component does not start
        // before its flags and texts are assigned. Activating it below starts it with everything
        // in place.
        o.SetActive(false);
        var board = o.AddComponent<RecordOwners>();
        (board.SealedDungeon, board.Movement, board.Lightning, board.Skydash, board.Duels, board.Shakki, board.Skydash2) =
            (sealedDungeon, movement, lightning, skydash, duels, shakki, skydash2);
        var texts = new[] { "Teksti", "Sijoitukset", "Nimet", "Voitot", "Haviot" }.Select(n => game.World.CreateObject(n).AddComponent<WorldText>()).ToArray();
        (board.Teksti, board.Sijoitukset, board.Nimet, board.Voitot, board.Haviot) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        o.SetActive(true);
        // No frame is stepped between activation and this check, so the address must be chosen
        // during activation itself.
        Assert.Equal(address, board.osoite);
        Assert.True(game.Host.StepUntil(() => board.Done, 10f, sleepMsPerFrame: 2));
        if (sealedDungeon) Assert.StartsWith("<size=69>SEALED DUNGEON</size>\n\n1.\tGrimwald\t88\t20\n", texts[0].Text, StringComparison.Ordinal);
        if (duels) Assert.StartsWith("\n\n1.\n2.\n", texts[1].Text, StringComparison.Ordinal);
        // The reply's heading line must be left out of the rank column.
        if (skydash2) Assert.DoesNotContain("Rank", texts[1].Text, StringComparison.Ordinal);
        // Without a request the board must still become Done, and it leaves its texts empty.
        if (address.Length == 0) Assert.All(texts, t => Assert.Equal("", t.Text));
    }

    [Fact]
    public async Task A_score_posted_by_another_player_pops_up_in_the_room_and_is_remembered()
    {
        await using var service = await WebService.StartAsync();
        // Posted before the room is loaded, so the machine's first look already finds a score that
        // the store does not know.
        await service.PostScore("Bea", "20", 1);
        using var game = WritingHost.Create(service.BaseAddress);
        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        var machine = game.World.FindObjectOfType<scoreMACHINE>()!;
        Assert.True(game.Host.StepUntil(() => machine.Popups == 1, 10f, sleepMsPerFrame: 2), "the first look raised nothing");
        Assert.StartsWith("Bea\n", game.Store.GetString("LatestScoreTime"), StringComparison.Ordinal);
        var popup = game.World.FindObjectsOfType<LatestScoreOS>().Single();
        Assert.Equal("A new score by\nBea", popup.UItxt!.GetComponent<UiText>()!.Text);

        await service.PostScore("Cid", "21", 1);
        Assert.True(game.Host.StepUntil(() => machine.Popups == 2, 10f, sleepMsPerFrame: 2), "the new score raised nothing");
        Assert.StartsWith("Cid\n", game.Store.GetString("LatestScoreTime"), StringComparison.Ordinal);

        // A score already shown is not shown again on the next visit.
        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        // Loading the scene again builds a new machine with its own counters, so the old reference
        // must be replaced before anything is read.
        machine = game.World.FindObjectOfType<scoreMACHINE>()!;
        int polls = machine.Polls;
        // Waits for two further polls, so at least one full look at the unchanged score has passed
        // before the missing popup is checked.
        Assert.True(game.Host.StepUntil(() => machine.Polls >= polls + 2, 10f, sleepMsPerFrame: 2));
        Assert.Equal(0, machine.Popups);
    }

    /// <summary>
    /// The name is the first line of the reply, or the whole reply when it has no line break. The
    /// placeholder Name is shown as Unknown, and an opening bracket is replaced as on the boards.
    /// </summary>
    [Theory]
    [InlineData("Name\n3\n", "Unknown")]
    [InlineData("Bea\n3\n", "Bea")]
    [InlineData("Eve <b>", "Eve \ue000b>")]
    public void The_popup_shows_the_posters_name_and_a_nameless_poster_as_Unknown(string reply, string shown)
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        game.World.MakeCurrent();
        var popup = game.World.Instantiate(game.World.FindObjectOfType<scoreMACHINE>()!.LastetScorePrefab!);
        popup.SetActive(true);
        var os = popup.GetComponent<LatestScoreOS>()!;
        os.uusinScore = reply;
        os.ShowName();
        Assert.Equal("A new score by\n" + shown, os.UItxt!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public async Task The_corridor_machine_counts_its_polls_from_the_visit_and_its_switch_pauses_it()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        // A visit a minute into the run: the polls do not make up for the minute.
        game.Host.StepSeconds(60f);
        game.Host.LoadScene("TheScribomatCastle");
        game.Host.Step();
        var machine = game.World.FindObjectOfType<newScoreMachine>()!;
        // Polls rises when a request starts, so valmis is awaited too before the popup is counted.
        Assert.True(game.Host.StepUntil(() => machine.Polls >= 1 && machine.valmis, 10f, sleepMsPerFrame: 2));
        Assert.Equal(1, machine.Popups);
        game.Host.StepSeconds(9f);
        // Nine seconds add one to three polls. At that pace the minute before the visit would add
        // at least six more if it were counted, well past the upper limit.
        Assert.InRange(machine.Polls, 2, 4);

        machine.vaihdaScoreMachinenTila();
        // Read after the switch, so the number is final for as long as the machine is paused.
        int polls = machine.Polls;
        game.Host.StepSeconds(9f);
        Assert.Equal(polls, machine.Polls);
        machine.vaihdaScoreMachinenTila();
        Assert.True(game.Host.StepUntil(() => machine.Polls > polls, 5f, sleepMsPerFrame: 2));
    }

    /// <summary>
    /// A reply has four lines: name, time, record text and level. It is announced when the third
    /// line differs from the text already shown and the level is below 5000, so 4999 passes and
    /// 5000 does not. A missing level, a level that is not a number, or the reply for an empty list
    /// announces nothing.
    /// </summary>
    [Theory]
    [InlineData("Bea\n9.5\n9.5 s on 2026\n1004", "", true)]
    [InlineData("Bea\n9.5\n9.5 s on 2026\n1004", "9.5 s on 2026", false)]
    [InlineData("Bea\n9.5\n9.5 s on 2026\n4999", "", true)]
    [InlineData("Bea\n9.5\n9.5 s on 2026\n5000", "", false)]
    [InlineData("Bea\n9.5\n9.5 s on 2026", "", false)]
    [InlineData("Bea\n9.5\n9.5 s on 2026\nlevel", "", false)]
    [InlineData("No scores!", "", false)]
    public void The_record_check_announces_only_a_new_record_of_the_writing_games_bands(string reply, string shown, bool announces)
    {
        Assert.Equal(announces, latestScoreCheck.Announces(reply, shown, out _));
    }

    [Fact]
    public async Task The_first_look_at_the_record_learns_it_and_the_second_has_the_Scribomat_type_it()
    {
        await using var service = await WebService.StartAsync();
        await service.PostScore("Bea", "9.5", 1004);
        using var game = WritingHost.Create(service.BaseAddress);
        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        var check = game.World.FindObjectOfType<latestScoreCheck>()!;
        game.Host.StepSeconds(latestScoreCheck.Delay);
        Assert.True(game.Host.StepUntil(() => check.Checked, 20f, sleepMsPerFrame: 1));
        // A few more frames give a wrongly started announcement the chance to change the scene
        // before the room is checked.
        game.Host.Step(3);
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
        Assert.Equal(1, game.Store.GetInt("Latest world record check"));
        // The first look only marks that a check was made and leaves the record text empty. On the
        // next visit the posted record therefore differs from the stored text and is announced.
        Assert.Equal("", game.Store.GetString("Latest world record String"));

        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        // Stops a tenth of a second short of the delay to show that the announcement does not come
        // early.
        game.Host.StepSeconds(latestScoreCheck.Delay - 0.1f);
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
        Assert.True(game.Host.StepUntil(() => game.World.Scenes.ActiveSceneName == "game", 20f, sleepMsPerFrame: 1), "no announcement");
        Assert.Equal(1, globalVariables.MOABShown);
        // Only the start is compared, because the rest of the text holds the date of the posting.
        Assert.StartsWith("9.5 s on ", game.Store.GetString("Latest world record String"), StringComparison.Ordinal);
    }
}
