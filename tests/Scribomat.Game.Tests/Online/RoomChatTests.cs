/*
 * Follows chat lines and guestbook messages from one game to another through the loopback room
 * server and web service. Most checks act in Bea's game and look for the result in Aino's: the
 * bubble on Aino's copy of Bea's avatar, the text in Aino's panel, or a row in the service's
 * database. Local effects are checked after a fixed number of frames, while anything that crosses
 * a server is awaited with Until, which keeps stepping both games.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Castle;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>Two games in the Scribomat room chat through the real room and web services: by Enter and by the composer.</summary>
public sealed class RoomChatTests
{
    /// <summary>
    /// Joins Aino first, then Bea, and returns only when each game holds a copy of the other's
    /// avatar with a look template, and Aino's copy of Bea is marked as in the same room. The tests
    /// rely on this wait when they use CopyOf without a null check.
    /// </summary>
    private static (HeadlessHost A, HeadlessHost B) TwoInTheRoom(OnlinePlayers players, string uidA, string uidB)
    {
        var scenes = GameScenes.Catalogue();
        var a = players.Joined("Aino", TheScribomatRoom.SceneName, GameScenes.Player(uidA), scenes);
        var b = players.Joined("Bea", TheScribomatRoom.SceneName, GameScenes.Player(uidB), scenes);
        players.Until(() => CopyOf(a, b) is { PelaajaSamassaHuoneessa: true, LookTemplate.Length: > 0 } && CopyOf(b, a) is { LookTemplate.Length: > 0 }, "both avatars in the room");
        return (a, b);
    }

    [Fact]
    public async Task Enter_opens_the_box_typing_walks_nowhere_and_Enter_puts_the_line_over_the_head_in_every_panel_and_in_the_log()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var (a, b) = TwoInTheRoom(players, await players.Get("QVR/giveUid.php"), await players.Get("QVR/giveUid.php"));
        var panelB = GameScenes.Wait<ThankYouVeryMuch>(players, b, ThankYouVeryMuch.ObjectName);
        var panelA = GameScenes.Wait<ThankYouVeryMuch>(players, a, ThankYouVeryMuch.ObjectName);
        var bodyB = Body(b);
        var before = bodyB.Position;

        b.TapKey(Key.Enter);
        players.Step(2);
        Assert.True(panelB.sendBoxOpen);
        Assert.True(panelB.InputFieldSendMessage!.IsFocused);
        const string line = "hello <b>room</b> wasd";
        // W is held down for 20 frames, a third of a second, while the text is typed. If the open
        // box did not block walking, the body would move further than the 0.01 allowed below.
        b.PressKey(Key.W);
        b.Type(line);
        players.Step(20);
        b.ReleaseKey(Key.W);
        Assert.Equal(line, panelB.InputFieldSendMessage.Text);
        Assert.True(Vector3.Distance(before, bodyB.Position) < 0.01f, "typing walked the player to " + bodyB.Position);
        // The typed newline sends the line. Bea's own panel has it one frame later, so no wait is
        // needed until Aino's side is checked.
        b.Type("\n");
        players.Step(1);
        Assert.False(panelB.sendBoxOpen);
        Assert.Equal("", panelB.InputFieldSendMessage.Text);
        Assert.EndsWith("Bea\n" + line + "\n\n", panelB.MessageInMemory, StringComparison.Ordinal);

        var beaAtAino = CopyOf(a, b)!;
        players.Until(() => beaAtAino.bubbleShown, "the bubble reaches Aino");
        Assert.Equal(line, beaAtAino.BubblebobTeksti!.Text);
        // Rich text is off in the bubble and in the panel, so the <b> tags a player types show as
        // plain characters.
        Assert.False(beaAtAino.BubblebobTeksti.RichText);
        Assert.Contains("Bea\n" + line + "\n\n", panelA.MessageInMemory, StringComparison.Ordinal);
        Assert.False(panelA.Messages!.RichText);
        // The logged message may have other text before the line, so only its end is compared.
        players.Until(() => GameScenes.Rows(players.DatabasePath, "SELECT message FROM chat_log").Any(m => m.EndsWith(line, StringComparison.Ordinal)), "the line in the chat log");
    }

    [Fact]
    public async Task The_composer_sends_a_quick_phrase_or_free_text_echoes_it_in_quotes_and_always_frees_its_place()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var (a, b) = TwoInTheRoom(players, "", "");
        var beaAtAino = CopyOf(a, b)!;

        // The check for 0 also proves that the composer opened before this one gave its place
        // back.
        puhekuplaAI Open()
        {
            // As the emote menu opens it: one composer while the place is taken.
            Assert.Equal(0, b.World.DeviceStore.GetInt("KuplaAuki"));
            b.World.DeviceStore.SetInt("KuplaAuki", 1);
            var composer = b.World.Instantiate(puhekuplaAI.TemplateName).GetComponent<puhekuplaAI>()!;
            players.Step(2);
            return composer;
        }

        var first = Open();
        Assert.True(first.QuickPanel!.ActiveSelf);
        first.PikaNappi(puhekuplaAI.QuickPhrases[6]);
        players.Step(2);
        Assert.Equal(0, b.World.DeviceStore.GetInt("KuplaAuki"));
        // The sender sees the phrase in quotes, whereas the bubble at Aino carries it without
        // them.
        Assert.NotNull(b.FindGui("\"Thank you!\""));
        players.Until(() => beaAtAino.BubblebobTeksti?.Text == "Thank you!", "the quick phrase reaches Aino");

        var second = Open();
        var field = second.InputFieldTeksti!.GetComponent<Engine.UI.Retained.UiInputField>()!;
        field.Text = "a <i>free</i>";
        second.YesSend();
        players.Step(2);
        // On the quick panel the first press only opens the free panel, whatever the field holds.
        Assert.True(second.FreePanel!.ActiveSelf);
        Assert.False(second.QuickPanel!.ActiveSelf);
        Assert.True(Engine.Core.EngineObject.IsLive(second));
        // The text goes on from what the field already holds, giving "a <i>free</i> line", and the
        // newline sends it and closes the composer.
        b.Type(" line\n");
        players.Step(2);
        Assert.False(Engine.Core.EngineObject.IsLive(second));
        Assert.NotNull(b.FindGui("\"a <i>free</i> line\""));
        players.Until(() => beaAtAino.BubblebobTeksti?.Text == "a <i>free</i> line", "the free line reaches Aino");

        var third = Open();
        third.YesSend();
        players.Step(1);
        // Escape on the free panel closes the composer without sending, and must free the place as
        // sending does.
        b.TapKey(Key.Escape);
        players.Step(2);
        Assert.False(Engine.Core.EngineObject.IsLive(third));
        Assert.Equal(0, b.World.DeviceStore.GetInt("KuplaAuki"));

        // This composer is left open while the scene reloads. KuplaAuki is in the device store,
        // which outlives the scene, so a value left at 1 would block the next composer, and the
        // player must be able to move again.
        Open();
        b.LoadScene(TheScribomatRoom.SceneName);
        players.Step(2);
        Assert.Equal(0, b.World.DeviceStore.GetInt("KuplaAuki"));
        Assert.True(Body(b).SceneObject.GetComponent<Game.Player.FP_Controller>()!.canControl);
    }

    [Fact]
    public async Task A_line_of_a_player_banned_from_the_chat_never_reaches_the_room()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var bannedUid = await players.Get("QVR/giveUid.php");
        // The ban is stored before Bea joins, so it is there when her game asks for it.
        GameScenes.Run(players.DatabasePath, "INSERT INTO chat_bans (uid) VALUES ('" + bannedUid + "')");
        var (a, b) = TwoInTheRoom(players, await players.Get("QVR/giveUid.php"), bannedUid);
        b.LoadScene(Scenes.Online.ChatScene.SceneName);
        // PB turns 1 once the ban has been read. A line written earlier might go out as an
        // ordinary one.
        players.Until(() => b.World.DeviceStore.GetInt("PB") == 1, "Bea's ban is read");
        var panelB = GameScenes.Wait<ThankYouVeryMuch>(players, b, ThankYouVeryMuch.ObjectName);
        var panelA = GameScenes.Wait<ThankYouVeryMuch>(players, a, ThankYouVeryMuch.ObjectName);
        var beaAtAino = CopyOf(a, b)!;
        // Sits on Aino's copy of Bea's avatar and records the calls that arrive there, which gives
        // the test a later call to wait for.
        var fromBea = beaAtAino.SceneObject.AddComponent<CallCounter>();

        panelB.OpenSendMessageBox();
        players.Step(2);
        b.Type("buy my gold\n");
        players.Step(2);
        // The marked row shows that the line was really sent and logged, so its absence from the
        // room is not just a line that was never written.
        players.Until(() => GameScenes.Rows(players.DatabasePath, "SELECT message FROM chat_log").Any(m => m.StartsWith("BANNED MESSAGE ", StringComparison.Ordinal)), "the marked line in the log");
        // Calls arrive in the order sent: once Bea's jump is in, a bubble sent before it would be in too.
        Own(b)!.GoAheadAndJump();
        players.Until(() => fromBea.Calls.Contains(nameof(CallCounter.HyppyIlmaan)), "Bea's jump reaches Aino");
        Assert.False(beaAtAino.bubbleShown);
        Assert.DoesNotContain("buy my gold", panelA.MessageInMemory, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_message_written_at_the_lectern_is_on_the_first_spread_and_in_the_trickle_of_the_next_player_in_the_room()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var scenes = GameScenes.Catalogue();
        var b = players.Joined("Bea", TheScribomatRoom.SceneName, GameScenes.Player(await players.Get("QVR/giveUid.php")), scenes);
        var bookB = GameScenes.Wait<Game.Online.Guestbook.Vieraskirja>(players, b, Scenes.Online.GuestbookUi.ObjectName);
        // The book must be on show and the web service verified as reachable before it is opened
        // and written in.
        players.Until(() => bookB.selaaVieraskirjaa2!.kirjaEsilla && Engine.Web.Reachability.Of(b.World).IsVerified, "Bea's guestbook opens");
        bookB.AvaaVieraskirja();
        bookB.Kirjoita();
        bookB.InputFieldName!.Text = "Bea the Bold";
        bookB.KirjoitaViesti();
        bookB.InputField!.Text = "written at the lectern\nsecond line";
        bookB.ViestiValmis();
        players.Until(() => bookB.PanelLahetetty!.ActiveSelf, "Bea's message is taken");
        players.Until(() => Engine.UI.Text.RichText.Strip(bookB.selaaVieraskirjaa2!.oikeaSivu!.Text).StartsWith("Bea the Bold", StringComparison.Ordinal), "Bea's own first spread");

        // Aino joins only after the message is stored, so her game has to fetch it from the
        // service and cannot have received it live.
        var a = players.Joined("Aino", TheScribomatRoom.SceneName, GameScenes.Player(await players.Get("QVR/giveUid.php")), scenes);
        var panelA = GameScenes.Wait<ThankYouVeryMuch>(players, a, ThankYouVeryMuch.ObjectName);
        players.Until(() => panelA.MessageInMemory.Contains("Bea the Bold\nwritten at the lectern\nsecond line\n\n", StringComparison.Ordinal), "the trickle at Aino");
        var readerA = GameScenes.Wait<Game.Online.Guestbook.Vieraskirja>(players, a, Scenes.Online.GuestbookUi.ObjectName).selaaVieraskirjaa2!;
        players.Until(() => readerA.oikeaSivu!.Text.Length > 0, "Aino's first spread");
        // The trickle above shows the message as written, while the page adds an empty line after
        // the name and a capital W. As the newest message it is on the right page, with the title
        // on the left.
        Assert.Equal("Bea the Bold\n\nWritten at the lectern\nsecond line\n", Engine.UI.Text.RichText.Strip(readerA.oikeaSivu!.Text));
        Assert.Equal(Game.Online.Guestbook.selaaVieraskirjaa2.EmptyTitle, Engine.UI.Text.RichText.Strip(readerA.vasenSivu!.Text));
    }
}
