/*
 * Drives the book scenes in a running game: buttons by message, the reader through its own
 * methods, and fingers through fed touches. The tests get their run from Start, load a scene and
 * then look up its components in the world. Scene changes and page texts arrive some frames after
 * the call that causes them, so the tests step the host or wait on a condition before reading
 * them.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>The questbooks' scenes: their buttons through the door hub, the cover, the links, an empty book and swipes.</summary>
public sealed class BookSceneTests
{
    private static async Task<GameRun> Start(Action<GameRun.Options>? options = null)
    {
        // The options go in before the run starts, and the store values after it but before a test
        // loads its scene, so the scene finds both in place.
        var o = new GameRun.Options();
        options?.Invoke(o);
        var run = await GameRun.StartAsync(o);
        run.World.Content.DownloadFrames = 1;
        run.Store.SetInt("Dormitories", 1);
        return run;
    }

    /// <summary>
    /// A null room means the button must leave the stored room alone, and a number is the room it
    /// must store: after lataaHuone the 77 set below has become 1, after lataaKirjoitus it is still
    /// 77.
    /// </summary>
    [Theory]
    [InlineData("lahetaNappi", nameof(lahetaNappi.lataaNaytaVieraskirja), CastleScenes.Questbook, null)]
    [InlineData("lahetaNappi", nameof(lahetaNappi.lataaKirjoitus), QuestbookWriteScene.SceneName, null)]
    [InlineData("lahetaNappi", nameof(lahetaNappi.CAVElataaNaytaVieraskirja), CaveQuestbookScene.SceneName, null)]
    [InlineData("lahetaNappi", nameof(lahetaNappi.PAINTINGlataaNaytaVieraskirja), CastleScenes.PAINTINGquestbook, null)]
    [InlineData("lahetaNappi", nameof(lahetaNappi.lataaHuone), TheScribomatRoom.SceneName, 1)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.lataaNaytaVieraskirja), CastleScenes.Questbook, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.lataaKirjoitus), QuestbookWriteScene.SceneName, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.CAVElataaNaytaVieraskirja), CaveQuestbookScene.SceneName, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.CAVElataaKirjoitus), CaveQuestbookWriteScene.SceneName, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.PAINTINGlataaNaytaVieraskirja), CastleScenes.PAINTINGquestbook, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.PAINTINGlataaKirjoitus), PaintingQuestbookWriteScene.SceneName, null)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.lataaHuone), TheScribomatRoom.SceneName, 1)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.PAINTINGlataaHuone), CastleScenes.SecretPainting, 117)]
    [InlineData("takaisinNappi", nameof(takaisinNappi.CAVElataaHuone), CastleScenes.OutsideTunneli, 66)]
    public async Task The_books_buttons_go_where_their_table_says(string button, string operation, string scene, int? room)
    {
        await using var run = await Start();
        // 77 is in none of the rows, so it can't be mistaken for a room that a button stored.
        run.Store.SetInt("Room", 77);
        // None of the rows leads to this scene, so a button that does nothing can't pass by
        // staying where it is.
        run.LoadOnline(CaveQuestbookInfoScene.SceneName);
        run.Host.Step(2);
        var host = run.World.CreateObject("Pressed");
        Component component = button == "lahetaNappi" ? host.AddComponent<lahetaNappi>() : host.AddComponent<takaisinNappi>();
        // The new component gets a frame to start before the message reaches it.
        run.Host.Step();
        Assert.True(host.SendMessage(operation));
        Assert.True(run.StepUntil(() => run.Scene == scene), operation + " went to " + run.Scene);
        run.Host.Step(3);
        Assert.Equal(room ?? 77, run.Store.GetInt("Room"));
        _ = component;
    }

    [Fact]
    public async Task The_buttons_read_Send_and_Exit_and_the_room_questbook_opens_on_its_cover_with_links_only_where_set()
    {
        // Only one link gets an address, so the checks below see both cases: Video2 is shown,
        // while Video1 and Facebook are hidden.
        await using var run = await Start(o => o.Settings[BookLinks.Video2] = "https://example.com/video2");
        run.LoadOnline(QuestbookScene.SceneName);
        run.Host.Step(2);
        Assert.Equal("Exit", run.World.FindObjectOfType<takaisinNappi>()!.continueTeksti!.GetComponent<Engine.UI.Retained.UiText>()!.Text);
        var choice = run.World.FindObjectOfType<vieraskirjaValinta>()!;
        Assert.False(choice.vieraskirjaAukeama!.ActiveSelf);
        Assert.False(choice.Video1Nappi!.ActiveSelf);
        Assert.True(choice.Video2Nappi!.ActiveSelf);
        Assert.False(choice.FacebookNappi!.ActiveSelf);

        choice.avaaNotes();
        var reader = choice.selausSkripti!;
        Assert.True(run.StepUntil(() => reader.vasenSivu!.Text.Length > 0));
        Assert.True(reader.NaytaKirja!.ActiveSelf);
        Assert.Equal("The Scribomat's Room Questbook", RichText.Strip(reader.vasenSivu!.Text));
        // The 7 stands for a reader who has leafed onward. Opening the notes again must return to
        // spread 1 and put the loading sign back up.
        reader.aukeamaNumero = 7;
        choice.avaaNotes();
        Assert.Equal(1, reader.aukeamaNumero);
        Assert.True(reader.loading!.ActiveSelf);
    }

    [Fact]
    public async Task An_empty_cave_book_shows_its_title_an_empty_right_page_and_no_way_on()
    {
        await using var run = await Start();
        // The message goes into book 4, so the service isn't empty but the cave's book is. A
        // reader that ignored the book number would show this message and fail.
        await BookService.Post(run.Service!, "Elsewhere", "in the painting", 4);
        run.LoadOnline(CaveQuestbookScene.SceneName);
        var reader = run.World.FindObjectOfType<selaaVieraskirjaa>()!;
        Assert.True(run.StepUntil(() => reader.vasenSivu!.Text.Length > 0));
        Assert.Equal("The Book in the Cave", RichText.Strip(reader.vasenSivu!.Text));
        Assert.Equal("", reader.oikeaSivu!.Text);
        Assert.False(reader.nappiVasemmalle!.ActiveSelf);
        Assert.False(reader.nappiOikealle!.ActiveSelf);
        Assert.False(reader.loading!.ActiveSelf);
        Assert.Equal(selaaVieraskirjaa.SwipeHint, reader.swipeOhjeTeksti!.Text);
    }

    /// <summary>
    /// 15 pixels to the left is still a tap, 25 is a swipe. The longer axis gives the direction:
    /// (25, 5) swipes right and (3, -30) swipes up, as y grows downwards here.
    /// </summary>
    [Theory]
    [InlineData(-15f, 0f, "OnTap")]
    [InlineData(-25f, 0f, "OnSwipeLeft")]
    [InlineData(25f, 5f, "OnSwipeRight")]
    [InlineData(3f, -30f, "OnSwipeUp")]
    [InlineData(0f, 30f, "OnSwipeDown")]
    public async Task A_finger_that_moves_past_20_pixels_swipes_and_one_that_does_not_taps(float dx, float dy, string message)
    {
        await using var run = await Start();
        run.LoadOnline(CaveQuestbookScene.SceneName);
        var reader = run.World.FindObjectOfType<selaaVieraskirjaa>()!;
        var target = run.World.CreateObject("Swipes").AddComponent<SwipeLog>();
        reader.MessageTarget = target.SceneObject;
        // With touches from the mouse switched off, the fed finger is the only source of touches.
        run.World.Input.TouchesFromMouse = false;
        var start = new Vector2(600, 300);
        run.World.Input.FeedTouch(1, start, true);
        // A frame runs after each fed state, so that press, move and release are seen one after
        // the other and not merged into one.
        run.Host.Step();
        run.World.Input.FeedTouch(1, start + new Vector2(dx, dy), true);
        run.Host.Step();
        run.World.Input.FeedTouch(1, start + new Vector2(dx, dy), false);
        run.Host.Step(2);
        // The whole list is compared, so a swipe that also sent a tap, or sent itself twice, would
        // fail.
        Assert.Equal([message], target.Messages);
    }
}
