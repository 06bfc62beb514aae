/*
 * Plays the room and the nearby exits in a running game, sending messages to scene objects,
 * tapping keys, holding the mouse or moving the player, and then reads the scene and the device
 * store. Two store keys shape most of it: Dormitories at 1 frees the player from the opening shot,
 * and Room carries the id that tells the next scene where the player came from. Since loaded
 * scenes may write these keys too, the tests set them at a chosen moment and not just at the
 * start. Timing is checked on both sides of a limit, shortly before it and shortly after.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Platform;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The Scribomat room's opening shot, its menu and the small exits elsewhere.</summary>
public sealed class ScribomatRoomTests
{
    /// <summary>
    /// A room id that none of the menu's handlers writes, so finding it unchanged shows that a
    /// handler left Room alone.
    /// </summary>
    private const int Sentinel = 77;

    /// <summary>
    /// Keeps adverts out of the online runs, so that a scene change leads straight to the scene the
    /// test waits for.
    /// </summary>
    private static GameRun.Options NoAdverts()
    {
        var options = new GameRun.Options();
        options.Settings[AdvertSettings.Mode] = "never";
        return options;
    }

    /// <summary>
    /// Leaving the room lifts AlunTutoriaali to 2 from 0 or 1 but does not lower it from 3. The two
    /// rows that expect the sentinel are handlers that load a scene without writing Room.
    /// </summary>
    [Theory]
    [InlineData(nameof(SBRoomOS.ExitTheRoom), 0, "selectSentence", 55, 2)]
    [InlineData(nameof(SBRoomOS.ExitTheRoom), 1, "selectSentence", 55, 2)]
    [InlineData(nameof(SBRoomOS.ExitTheRoom), 3, "selectSentence", 55, 3)]
    [InlineData(nameof(SBRoomOS.UnlockTheDoor), 0, "TheScribomatCastle", 4, 0)]
    [InlineData(nameof(SBRoomOS.EnterTheCastle), 0, "TheScribomatCastle", Sentinel, 0)]
    [InlineData(nameof(SBRoomOS.Makuuhuoneeseen), 0, "TheScribomatBedRoom", 60, 0)]
    [InlineData(nameof(SBRoomOS.WriteInTheQuestbook), 0, "questbook", Sentinel, 0)]
    public async Task The_room_menu_writes_its_keys_and_sends_the_player_through_the_loader(string handler, int tutorial, string scene, int room, int tutorialAfter)
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.Store.SetString("uid", "roommenu0123");
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("AlunTutoriaali", tutorial);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(2);
        // Written after the room has loaded and run for two frames, so that a value set during its
        // start can't replace the sentinel.
        run.Store.SetInt("Room", Sentinel);
        int roomAtLoad = -1;
        // Room is read at the moment of loading, before later frames of the new scene can change
        // it. The handler runs on each load, so the value kept is that of the latest one, and -1
        // would mean that no load took place.
        run.World.Scenes.SceneLoaded += _ => roomAtLoad = run.Store.GetInt("Room");
        Assert.True(run.World.Find(SBRoomOS.ObjectName)!.SendMessage(handler));
        run.Reaches(scene);
        Assert.Equal(room, roomAtLoad);
        Assert.Equal(scene, run.Store.GetString("RoomTarget"));
        Assert.Equal(tutorialAfter, run.Store.GetInt("AlunTutoriaali"));
        // Each of these two keys belongs to one handler alone, so the other rows also prove that
        // it stays 0 for them.
        Assert.Equal(handler == nameof(SBRoomOS.ExitTheRoom) ? 1 : 0, run.Store.GetInt("MaaginenKynomattiII"));
        Assert.Equal(handler == nameof(SBRoomOS.UnlockTheDoor) ? 1 : 0, run.Store.GetInt("LukkoEkaHuone"));
    }

    [Fact]
    public async Task The_machine_shows_its_button_when_the_player_walks_up_and_F_opens_the_chooser()
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.Store.SetString("uid", "roommenu0123");
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(5);
        var player = run.World.Find("First Person Controller")!;
        var body = player.GetComponent<Engine.Physics.CharacterController>()!;
        // Move takes a displacement, so the current position is subtracted from the target. The
        // target reuses the player's own height, which leaves the vertical part at zero.
        body.Move(new Vector3(35.5f, player.Transform.Position.Y, 9.6f) - player.Transform.Position);
        Assert.True(run.StepUntil(() => run.World.FindIncludingInactive("ExitTheRoom Button")!.ActiveInHierarchy, 3f), "no [F] button by the machine");
        run.Host.TapKey(Key.F);
        run.Reaches("selectSentence");
        Assert.Equal(2, run.Store.GetInt("AlunTutoriaali"));
        Assert.Equal(55, run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task The_HUD_button_and_R_open_the_room_panel_whose_castle_door_unlocks_the_room()
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.Store.SetString("uid", "roommenu0123");
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(3);
        // The panel starts inactive, so it has to be looked up with the search that includes
        // inactive objects. The same reference then serves for the whole test.
        var panel = run.World.FindIncludingInactive("RoomMenuPanel")!;
        Assert.False(panel.ActiveSelf);
        run.Host.TapKey(Key.R);
        Assert.True(panel.ActiveSelf);
        run.Host.TapKey(Key.R);
        Assert.False(panel.ActiveSelf);
        run.World.FindIncludingInactive("RoomButton")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        Assert.True(panel.ActiveSelf);
        run.World.FindIncludingInactive("InfoButton")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        var info = run.World.FindIncludingInactive("RoomInfo")!;
        Assert.True(info.ActiveSelf);
        run.World.FindIncludingInactive("RoomInfoOk")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        Assert.False(info.ActiveSelf);
        // The panel's door button has the same effect as the UnlockTheDoor message: it sets the
        // lock key to 1 and enters the castle with room id 4.
        run.World.FindIncludingInactive("UnlockTheDoor Button")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        run.Reaches("TheScribomatCastle");
        Assert.Equal(1, run.Store.GetInt("LukkoEkaHuone"));
        Assert.Equal(4, run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task The_room_cards_button_held_eight_seconds_shows_the_card_and_a_release_before_starts_the_count_over()
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(3);
        run.Host.TapKey(Key.R);
        run.Host.Step(1);
        var hold = run.World.Find(Game.Scenes.Castle.TheScribomatRoom.CardHoldName)!;
        // The mouse is aimed at the middle of the button as laid out on the screen, so the test
        // does not depend on the resolution.
        var centre = hold.GetComponent<Engine.UI.Retained.RectTransform>()!.ScreenRect.Center;
        var count = hold.GetComponent<Game.Story.Chapters.nappiPohjassa>()!;
        run.Host.MoveMouse(centre.X, centre.Y);
        run.Host.MouseDown();
        run.Host.StepSeconds(7.9f);
        // After 7.9 seconds of holding the count must be close behind, which shows that the
        // release below really throws away a nearly full hold.
        Assert.True(count.timeMouseDown > 7.5f, "the hold counted " + count.timeMouseDown);
        run.Host.MouseUp();
        run.Host.Step(1);
        Assert.Equal(0f, count.timeMouseDown);
        Assert.Equal("TheScribomatRoom", run.Scene);

        // The second hold must start from zero. Had the first 7.9 seconds been kept, the card
        // would open almost at once, but after 7.8 seconds the room is still there, and 0.4 more
        // make 8.2 and pass the limit.
        run.Host.MouseDown();
        run.Host.StepSeconds(7.8f);
        Assert.Equal("TheScribomatRoom", run.Scene);
        run.Host.StepSeconds(0.4f);
        run.Reaches("newCardTheRoom");
    }

    [Fact]
    public async Task The_opening_shot_holds_the_player_still_for_fourteen_seconds()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        var player = run.World.Find("First Person Controller")!;
        var start = player.Transform.Position;
        // The key stays down from here to the end, so the same input is first ignored during the
        // shot and then moves the player once it is over.
        run.Host.PressKey(Key.W);
        while (run.World.Time.Time < 13.9f) run.Host.Step();
        // Only the movement along the floor is measured, so a player settling vertically does not
        // count as having walked.
        Assert.True(Flat(player.Transform.Position - start).Length() < 0.01f, "walked to " + player.Transform.Position);
        Assert.False(run.World.FindIncludingInactive("Kontrollit")!.ActiveSelf);
        // From about 13.9 seconds this leads to about 15.4, which leaves more than a second of
        // walking after the shot ends at 14.
        run.Host.StepSeconds(1.5f);
        Assert.True(run.World.Find("Kontrollit")!.ActiveSelf);
        Assert.True(Flat(player.Transform.Position - start).Length() > 0.5f, "still held after the shot");
    }

    [Fact]
    public async Task A_player_who_has_reached_the_dormitories_walks_at_once_and_arriving_there_marks_it()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // The mark is earned by visiting the scene and not written by the test, so both halves are
        // covered: arriving sets it, and the room then skips the hold.
        run.Load("Dormitories");
        run.Host.Step(2);
        Assert.Equal(1, run.Store.GetInt("Dormitories"));
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        var player = run.World.Find("First Person Controller")!;
        var start = player.Transform.Position;
        run.Host.PressKey(Key.W);
        run.Host.StepSeconds(1f);
        Assert.True(Flat(player.Transform.Position - start).Length() > 0.5f);
    }

    /// <summary>
    /// Character 2 has no standing figure here: its null matches neither name, so both objects must
    /// be inactive.
    /// </summary>
    [Theory]
    [InlineData(0, "StaticPelaajaWizard")]
    [InlineData(1, "StaticPelaajaWitch")]
    [InlineData(2, null)]
    public async Task The_standing_figure_is_the_chosen_character_and_the_witch_wears_her_look(int character, string? figure)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("ValittuHahmo", character);
        run.Store.SetInt("UusHiukset", 2);
        run.Store.SetInt("UusStyle", 1);
        run.Store.SetString("Player Name", "Wanda");
        run.Load("TheScribomatRoom");
        run.Host.Step(2);
        foreach (var name in new[] { "StaticPelaajaWizard", "StaticPelaajaWitch" })
            Assert.Equal(name == figure, run.World.FindIncludingInactive(name)!.ActiveSelf);
        // The stored hair, clothes and name are checked on the witch's figure, so the other
        // characters stop here.
        if (character != 1) return;
        var look = run.World.FindIncludingInactive("StaticPelaajaWitch")!.GetComponentInChildren<Appearance>(true)!;
        Assert.Equal(2, look.Hair);
        Assert.Equal(1, look.Clothes);
        Assert.Equal("Wanda", look.NameTextIs!.Text);
    }

    /// <summary>
    /// The Room value alone picks the way back, and it must come through unchanged so that the
    /// scene entered can still use it.
    /// </summary>
    [Theory]
    [InlineData(163, "UusiKirjastoBake", 163)]
    [InlineData(50, "TheScribomatRoom", 50)]
    [InlineData(0, "OutsidePiha", 0)]
    public async Task The_shop_exit_goes_back_the_way_the_player_came(int from, string scene, int room)
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.World.Content.DownloadFrames = 1;
        run.LoadOnline("TheScribomatCastle");
        run.Host.Step(2);
        var host = run.World.CreateObject("lataaWand").AddComponent<lataaWand>();
        run.Host.Step();
        // Set after the castle and the new component have had their frames, right before the call
        // that reads it, so nothing in between can overwrite it.
        run.Store.SetInt("Room", from);
        host.LataaHuoneTaiOutside();
        run.Reaches(scene);
        Assert.Equal(room, run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task The_forge_door_writes_the_spawn_id_at_once_and_loads_the_hall_after_its_sound()
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.LoadOnline("TheScribomatHugeForge");
        run.Host.Step(2);
        var door = run.Find<hugeOSII>("hugeOSII");
        float pressed = run.World.Time.Time;
        door.TakasHugeenForgesta();
        // The door is used twice on purpose. The second use, made while the sound is still
        // playing, must not lead to a second load, which the count at the end confirms.
        door.TakasHugeenForgesta();
        Assert.Equal(44, run.Store.GetInt("Room"));
        int loads = run.World.Scenes.LoadCount;
        while (run.World.Time.Time - pressed < hugeOSII.SoundSeconds - 0.05f) run.Host.Step();
        // The loop stops 0.05 seconds before the sound is over, and until then the player must
        // still be in the forge.
        Assert.Equal("TheScribomatHugeForge", run.Scene);
        run.Reaches("TheScribomatHuge", 2f);
        Assert.Equal(loads + 1, run.World.Scenes.LoadCount);
    }

    [Fact]
    public async Task The_suite_menu_panel_goes_away_when_closed()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("Swiitti");
        run.Host.Step(2);
        Assert.NotNull(run.World.Find("SwiittiMenu"));
        run.Press("Close");
        run.Host.Step(2);
        // The search includes inactive objects, so null means that the panel is gone from the
        // world and not merely hidden.
        Assert.Null(run.World.FindIncludingInactive("SwiittiMenu"));
    }

    /// <summary>
    /// Drops the height so that distances are measured along the floor only.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
