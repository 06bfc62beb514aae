/*
 * Checks the chat scene through its components, the store and the service's database. Start
 * prepares a fixed uid, a player name and the Dormitories flag. Service variables go in through
 * its options, while bans and further store values are set between Start and the loading of the
 * scene. InChat loads the scene and returns once the ban check and the reading of the switch have
 * ended. Tests that don't use it load the scene themselves and wait for the one thing they need.
 */
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>The chat scene against the real web service: its way back, the server's switch and note, the ban and the chat log.</summary>
public sealed class ChatSceneTests
{
    private const string Uid = "0123456789abcdef0123456789abcdef";

    private static async Task<GameRun> Start(Action<GameRun.Options>? options = null)
    {
        var o = new GameRun.Options();
        options?.Invoke(o);
        var run = await GameRun.StartAsync(o);
        run.World.Content.DownloadFrames = 1;
        run.Store.SetString("uid", Uid);
        run.Store.SetString("Player Name", "Ann");
        run.Store.SetInt("Dormitories", 1);
        return run;
    }

    private static chatForType InChat(GameRun run)
    {
        run.LoadOnline(ChatScene.SceneName);
        var chat = run.Find<chatForType>("chatForType");
        // The flag covers the ban check and the log line covers the switch. Without both waits a
        // test could read PB or TSATTI before the answer has come.
        Assert.True(run.StepUntil(() => !chat.checking && run.World.Log.Contains("OK! Chat open state on: ")), "the ban check and the switch");
        return chat;
    }

    /// <summary>
    /// The two castle scenes are left by pressing their chat icon. The empty and the unknown name
    /// are written straight into the store with room 9, and must lead to the Scribomat room with
    /// room 0, not 9.
    /// </summary>
    [Theory]
    [InlineData(CastleScenes.TheScribomatHuge, 5, CastleScenes.TheScribomatHuge, 5)]
    [InlineData(CastleScenes.TheGreatHall, 3, CastleScenes.TheGreatHall, 3)]
    [InlineData("", 9, TheScribomatRoom.SceneName, 0)]
    [InlineData("promotion", 9, TheScribomatRoom.SceneName, 0)]
    public async Task The_chat_returns_to_where_the_icon_was_pressed_and_an_unknown_place_means_the_Scribomat_room(string from, int room, string back, int backRoom)
    {
        await using var run = await Start();
        if (from.Length > 0 && from != "promotion")
        {
            run.Store.SetInt("Room", room);
            run.LoadOnline(from);
            run.Host.Step(2);
            // Stored again, so that the room at the moment of the press is known even if the scene
            // wrote its own while loading.
            run.Store.SetInt("Room", room);
            run.Find<OpenChatButton>("ChatIconCanvas").LataaChat();
            Assert.True(run.StepUntil(() => run.Scene == ChatScene.SceneName), "no chat from " + from);
        }
        else
        {
            run.Store.SetString("MinneTakasScene", from);
            run.Store.SetInt("Room", room);
            run.LoadOnline(ChatScene.SceneName);
        }
        run.Host.Step(2);
        // On entry the chat copies the way back into two keys of its own and then names itself in
        // MinneTakasScene. The copies are what survive a second entry.
        Assert.Equal(from, run.Store.GetString("MinneTakasSceneChat"));
        Assert.Equal(room, run.Store.GetInt("MinneTakasRoomChat"));
        Assert.Equal(ChatScene.SceneName, run.Store.GetString("MinneTakasScene"));

        // Entering again from the chat itself keeps the first way back.
        int loads = run.World.Scenes.LoadCount;
        run.World.CreateObject("Icon").AddComponent<OpenChatButton>().LataaChat();
        // The scene's name is the same before and after, so only the load count shows that it
        // loaded again.
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount > loads), "the chat did not load again");
        run.Host.Step(2);
        Assert.Equal(from, run.Store.GetString("MinneTakasSceneChat"));
        Assert.Equal(room, run.Store.GetInt("MinneTakasRoomChat"));

        run.Find<UusiChat>("UusiChat").palaaTakas();
        Assert.True(run.StepUntil(() => run.Scene == back), "went to " + run.Scene);
        Assert.Equal(backRoom, run.Store.GetInt("Room"));
    }

    /// <summary>
    /// "1" stores 1 and leaves ChatC hidden, "2" stores 2 and shows it. "3" is neither, so TSATTI
    /// keeps the 0 of a store where it was not set.
    /// </summary>
    [Theory]
    [InlineData("1", 1, false)]
    [InlineData("2", 2, true)]
    [InlineData("3", 0, false)]
    public async Task The_servers_switch_opens_or_closes_the_chat_and_any_other_answer_changes_nothing(string state, int tsatti, bool covered)
    {
        await using var run = await Start(o =>
        {
            o.Variables["chat"] = state;
            o.Variables["mainissue"] = "The <b>owls</b> are on strike";
        });
        var chat = InChat(run);
        Assert.Equal(tsatti, run.Store.GetInt("TSATTI"));
        Assert.Equal(covered, chat.ChatC!.ActiveSelf);
        // The issue text comes in separately from the switch, so it gets its own wait. Its markup
        // must appear as written, hence the check that rich text is off.
        Assert.True(run.StepUntil(() => chat.IssueField!.Text.Length > 0));
        Assert.Equal("The <b>owls</b> are on strike", chat.IssueField!.Text);
        Assert.False(chat.IssueField.RichText);
    }

    /// <summary>
    /// "soon" is not a number and must leave the note hidden, just as 1 does.
    /// </summary>
    [Theory]
    [InlineData("2", true)]
    [InlineData("1", false)]
    [InlineData("soon", false)]
    public async Task The_note_shows_while_its_variable_is_above_1(string value, bool shown)
    {
        await using var run = await Start(o => o.Variables["chatissueII"] = value);
        run.LoadOnline(ChatScene.SceneName);
        var note = run.Find<ChatIssue>("ChatIssue");
        Assert.True(run.StepUntil(() => run.World.Log.Contains("OK! Chat open state on: ")));
        // The log line tells only that the switch was read; ten more frames give the note's own
        // answer time to arrive.
        run.Host.Step(10);
        Assert.Equal(shown, note.ChatNote!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_line_is_logged_under_the_chat_name_marked_when_banned_and_only_an_unbanned_line_goes_to_the_room(bool banned)
    {
        await using var run = await Start();
        var database = run.Service!.Options.DatabasePath;
        // The ban must be in the table before InChat, whose first check stores it as PB.
        if (banned) GameScenes.Run(database, "INSERT INTO chat_bans (uid) VALUES ('" + Uid + "')");
        // Two names are in play: the service's log carries the chat name Wanda, while the panel
        // shows the player name Ann.
        run.Store.SetString("Chat Name", "Wanda");
        var chat = InChat(run);
        Assert.Equal(banned ? 1 : 0, run.Store.GetInt("PB"));
        var panel = chat.Paneeli!;

        panel.OpenSendMessageBox();
        run.Host.Step(2);
        // The line break at the end of the typed text sends the line.
        run.Host.Type("hello <i>all</i>\n");
        run.Host.Step(2);
        // A banned player's line is still logged, as "BANNED MESSAGE Wanda: hello <i>all</i>".
        string line = (banned ? "BANNED MESSAGE " : "") + "Wanda: hello <i>all</i>";
        Assert.True(run.StepUntil(() => GameScenes.Rows(database, "SELECT message FROM chat_log").Contains(line)), "no log line " + line);
        if (banned) Assert.EndsWith(chatForType.NotSentNote, panel.MessageInMemory, StringComparison.Ordinal);
        else Assert.EndsWith("Ann\nhello <i>all</i>\n\n", panel.MessageInMemory, StringComparison.Ordinal);

        // An empty line posts nothing (a banned player's line stays in the field, as nothing went out).
        Assert.Equal(banned ? "hello <i>all</i>" : "", panel.InputFieldSendMessage!.Text);
        panel.InputFieldSendMessage.Text = "";
        int logged = GameScenes.Rows(database, "SELECT message FROM chat_log").Count;
        chat.lisaaUusiChat();
        // Twenty frames give an unwanted post time to reach the log before the rows are counted
        // again.
        run.Host.Step(20);
        Assert.Equal(logged, GameScenes.Rows(database, "SELECT message FROM chat_log").Count);

        // Every 30 s the ban is checked again; a banned player is sent back to a fresh chat scene.
        int loads = run.World.Scenes.LoadCount;
        // 31 seconds go past one check but not a second, so a banned player gets exactly one more
        // load and an unbanned one none.
        run.Host.StepSeconds(31f);
        Assert.True(run.StepUntil(() => banned ? run.World.Scenes.LoadCount > loads : run.World.Log.Contains("Status CHECK: OK")), "no re-check");
        Assert.Equal(banned ? loads + 1 : loads, run.World.Scenes.LoadCount);
        Assert.Equal(ChatScene.SceneName, run.Scene);
    }

    [Fact]
    public async Task A_refused_ban_check_is_no_answer_and_the_ban_keeps_its_last_value()
    {
        await using var run = await Start();
        // The service refuses a uid of this form. PB is set to 1 beforehand, so that taking the
        // refusal for "not banned" would show as 0.
        run.Store.SetString("uid", "not a uid!");
        run.Store.SetInt("PB", 1);
        run.LoadOnline(ChatScene.SceneName);
        var chat = run.Find<chatForType>("chatForType");
        Assert.True(run.StepUntil(() => !chat.checking));
        run.Host.Step(10);
        Assert.Equal(1, run.Store.GetInt("PB"));
        Assert.False(run.World.Log.Contains("Status: ERROR"));
    }
}
