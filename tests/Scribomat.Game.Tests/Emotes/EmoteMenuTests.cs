/*
 * Checks the emote menu from the approach that opens it to the emote arriving at another player.
 * The first three tests run offline in one world, where a bare object plays the met figure and the
 * buttons are called directly. The last joins two players to the same room and follows a greeting
 * from one's button to the copy of that player in the other's world. Time matters there: an emote
 * blocks further ones for a while, and its popup ends on its own.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Emotes;
using Scribomat.Game.Tests.Online;
using Scribomat.Game.Tests.Startup;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Emotes;

/// <summary>The emote menu in the Scribomat room: it opens on meeting a figure far enough from the arrival, and its buttons reach the others.</summary>
public sealed class EmoteMenuTests
{
    /// <summary>
    /// Starts offline in the room with Dormitories stored before the load, and gives the scene
    /// three frames to start up.
    /// </summary>
    private static async Task<GameRun> Room()
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        return run;
    }

    /// <summary>How far the player has come from the arrival when the figure is met, and whether the menu opens.</summary>
    [Theory]
    [InlineData(16f, false)]
    [InlineData(18f, true)]
    public async Task Meeting_a_figure_opens_the_menu_only_past_the_opening_distance_and_walking_away_closes_it(float walked, bool opens)
    {
        await using var run = await Room();
        var body = run.World.Find("First Person Controller")!.Transform;
        var trigger = run.World.Find("EmoteTrigger")!.GetComponent<emoteMenuTrigger>()!;
        var arrival = body.Position;
        // The player goes sideways along X and the figure always stands 1.5 m off along Z, so the
        // two rows differ only in the distance from the arrival: 16 m must keep the menu shut and
        // 18 m open it.
        var away = arrival + new Vector3(walked, 0, 0);
        var figure = run.World.CreateObject("DuelPlayer");
        figure.Transform.Position = away + new Vector3(0, 0, 1.5f);
        figure.AddComponent<CapsuleCollider>();

        body.Position = away;
        run.Host.Step(10);
        Assert.Equal(opens, trigger.EmoteMenu!.ActiveSelf);
        Assert.Equal(opens, trigger.SpeechBubble!.ActiveInHierarchy);
        // The short walk never opened the menu, so there is nothing to close.
        if (!opens) return;

        // Closing is measured here from the figure: at 11 m the menu must stay, at 13 m it must
        // go, so the limit lies between the two.
        body.Position = figure.Transform.Position + new Vector3(11f, 0, 0);
        run.Host.Step(5);
        Assert.True(trigger.EmoteMenu.ActiveSelf);
        body.Position = figure.Transform.Position + new Vector3(13f, 0, 0);
        run.Host.Step(5);
        // Negating the "or" requires both the menu and its action panel to be hidden.
        Assert.False(trigger.EmoteMenu.ActiveSelf || trigger.ActionPanel!.ActiveSelf);
    }

    [Fact]
    public async Task Each_emote_button_shows_its_own_picture_and_every_picture_has_its_file()
    {
        await using var run = await Room();
        // The menu is closed on arrival, so a search of shown objects alone would miss it.
        var menu = run.World.FindIncludingInactive("EmoteMenu")!.Transform;
        // Pairs each button with its sprite in child order, so reordering the buttons fails the
        // comparison as well as a wrong picture does.
        var shown = menu.Children.Select(c => (c.SceneObject.Name, c.Find("Emoji")!.SceneObject.GetComponent<UiImage>()!.Sprite)).ToArray();
        Assert.Equal(
            [("Greet", Emojis.Greet), ("Point", Emojis.Point), ("Laugh", Emojis.Laugh), ("Cry", Emojis.Cry), ("Shrug", Emojis.Shrug)],
            shown);
        // A sprite name alone proves little; the resources must also resolve it to a file.
        Assert.All(shown, s => Assert.NotNull(run.World.Resources.FilePath(s.Sprite!)));
    }

    [Fact]
    public async Task The_bubble_button_opens_one_composer_and_a_stale_mark_with_no_composer_does_not_block_it()
    {
        // Room() is not used because the mark has to be in the store before the room loads.
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        // Says a composer is open while none exists, as a mark left over from before would.
        run.Store.SetInt(OnlineKeys.KuplaAuki, 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        var buttons = run.Find<emoteButtons>("EmoteButtons");
        // The first call must get past the stale mark, and the second must find the composer just
        // opened and add no other.
        buttons.KirjoitaPuhekupla();
        buttons.KirjoitaPuhekupla();
        run.Host.Step(1);
        Assert.Single(run.World.FindObjectsOfType<puhekuplaAI>());
        Assert.Equal(1, run.Store.GetInt(OnlineKeys.KuplaAuki));
    }

    [Fact]
    public async Task A_greeting_from_the_menu_reaches_the_other_player_once_a_cooldown_and_its_popup_ends()
    {
        await using var players = await OnlinePlayers.StartAsync();
        // Gives both players the stored key that Room() sets for the offline tests.
        static void Returning(Scribomat.Engine.Storage.KeyValueStore s) => s.SetInt("Dormitories", 1);
        var aino = players.Joined("Aino", "TheScribomatRoom", Returning, GameScenes.Catalogue());
        var bea = players.Joined("Bea", "TheScribomatRoom", Returning, GameScenes.Catalogue());
        // The popup is later expected under the root of the copy's look, so that look has to have
        // arrived at Bea first.
        players.Until(() => CopyOf(bea, aino) is { LookTemplate.Length: > 0 }, "Aino's look at Bea");
        // Sits on Aino's copy in Bea's world and so records the calls that really arrive there.
        var counter = CopyOf(bea, aino)!.SceneObject.AddComponent<CallCounter>();
        var buttons = aino.World.Find("EmoteButtons")!.GetComponent<emoteButtons>()!;

        // Laugh falls within the greeting's cooldown and must be dropped: one emoteState with the
        // greeting's picture remains here, and no laugh shows among the calls at the end.
        buttons.Greet();
        buttons.Laugh();
        players.Step(2);
        Assert.Equal(Emojis.Greet, Assert.Single(aino.World.FindObjectsOfType<emoteState>()).Emoji);
        Assert.NotNull(aino.FindGui("You greet"));

        // Bea sees the greeting's picture pop up over Aino, and go.
        var copy = CopyOf(bea, aino)!;
        // Null while no popup is there. SingleOrDefault throws on two or more, so a doubled popup
        // fails the test too.
        SpriteRenderer? Popped() => bea.World.FindObjectsOfType<emojiInfo>().Select(e => e.GetComponent<SpriteRenderer>()).SingleOrDefault();
        players.Until(() => Popped() is not null, "the greeting's emoji over Aino");
        Assert.Equal(Emojis.Greet, Popped()!.Sprite);
        Assert.True(Popped()!.Transform.Parent == copy.UlkoasuRoot, "the emoji does not ride on Aino's look");
        // Just past the popup's own lifetime, so it must be gone, though the sender's cooldown is
        // only checked after the further 2.6 s.
        players.StepSeconds(emojiInfo.Seconds + 0.2f);
        Assert.Null(Popped());
        players.StepSeconds(2.6f);
        Assert.Empty(aino.World.FindObjectsOfType<emoteState>());
        buttons.Shrug();
        players.Until(() => counter.Calls.Contains("ShrugRPC"), "the shrug arrives");
        // The exact list shows that the greeting arrived once, the laugh never, and the shrug
        // after the cooldown.
        Assert.Equal(["TervehdiRPC", "ShrugRPC"], counter.Calls);
    }
}
