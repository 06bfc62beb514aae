/*
 * Walks the start-up screens as a player would: load a scene, step some frames, press a button by
 * name or caption, and wait for the scene it should lead to. The screens hand over to one another
 * through the device store, where MinneTakasScene keeps the place to return to and RoomTarget
 * receives it when the player tries the connection again. Two tests guard the store wipe, one by
 * searching the game's source text without starting a game, the other by running the wipe.
 */
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Tests.Source;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The login's two ways on, the name screen, the bridge and the no-connection screen.</summary>
public sealed class StartRoadTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("OutsidePiha", true)]
    public async Task Continue_my_game_is_offered_while_there_is_a_place_to_go_back_to(string saved, bool offered)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("MinneTakasScene", saved);
        run.Load("LoginRutiini");
        run.Host.Step(2);
        // The button is in the scene in both cases and only its ActiveSelf differs, so the lookup
        // has to include inactive objects.
        Assert.Equal(offered, run.World.FindIncludingInactive("ContinueMyGame")!.ActiveSelf);
        if (!offered) return;
        run.Press("ContinueMyGame");
        run.Reaches("LATARI", 2f);
    }

    [Fact]
    public async Task Choose_your_character_goes_to_the_character_scene()
    {
        var options = new GameRun.Options();
        // Adverts are switched off in the options, before the game starts, so that the press leads
        // to YourCharacter with nothing shown in between.
        options.Settings[AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.LoadOnline("LoginRutiini");
        run.Host.Step(2);
        run.Press("ChooseCharacter");
        run.Reaches("YourCharacter");
    }

    [Fact]
    public async Task The_name_screen_has_the_keyboard_at_once_keeps_fourteen_letters_and_saves_them()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // This static names the scene that Continue leads to, so it is set before the name screen
        // loads.
        Game.Writing.globalVariables.minneTakas = "mainMenu";
        run.Load("playerName");
        run.Host.Step();
        // Typed without a click first, which proves the field already has the focus. The text has
        // 21 characters; the first 14, spaces counted, are "Guinevere of t".
        run.Host.Type("Guinevere of the Lake");
        run.Host.Step();
        Assert.Equal("Guinevere of t", run.Find<playerName>("PlayerName").stringToEdit);
        Assert.NotNull(run.Host.FindGui("Your name"));
        run.Press("Continue");
        run.Reaches("mainMenu");
        Assert.Equal("Guinevere of t", run.Store.GetString("Player Name"));
    }

    [Fact]
    public async Task The_bridge_goes_straight_to_the_Scribomat_room()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("promotion");
        run.Reaches("TheScribomatRoom", 1f);
    }

    [Fact]
    public async Task More_on_the_no_internet_panel_opens_the_no_connection_screen_which_keeps_the_way_back()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("MinneTakasScene", "TheScribomatTower");
        // Starts at 5 so that the 0 expected on the no-connection screen can only come from a
        // reset along the way.
        run.Store.SetInt("Room", 5);
        // The corridor is a place: it becomes the way back over the one before it.
        run.Load("TheScribomatCastle");
        run.Host.Step(2);
        Assert.Equal("TheScribomatCastle", run.Store.GetString("MinneTakasScene"));
        Assert.True(run.World.Find("OS")!.SendMessage("EnterScribomatsRoom"));
        run.Host.Step();
        Game.Core.Scenes.GameTemplates.Instantiate(run.World, "NoInternet");
        run.Host.Step();
        var more = run.Host.Gui.Last(c => c.Text == "More");
        run.Host.Click(more.Rect);
        run.Reaches("eiNettia");
        run.Host.Step(2);
        Assert.Equal(0, run.Store.GetInt("Room"));
        Assert.Equal("TheScribomatCastle", run.Store.GetString("MinneTakasScene"));
        run.Press("TryAgain");
        run.Reaches("LatariII", 1f);
        // Trying again copies the kept way back into RoomTarget, so LatariII knows where the
        // player was heading.
        Assert.Equal("TheScribomatCastle", run.Store.GetString("RoomTarget"));
    }

    [Fact]
    public async Task Continue_on_the_no_connection_screen_goes_to_the_Scribomat_room()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("eiNettia");
        run.Click("Continue");
        run.Reaches("TheScribomatRoom");
    }

    [Fact]
    public void Only_the_developers_scene_holds_the_button_that_wipes_the_store()
    {
        // A plain text search, so even a mention in a comment counts. The whole list is compared:
        // a second user fails the test, and so does none.
        var users = GameSource.Files()
            .Where(f => File.ReadAllText(Path.Combine(GameSource.ProjectFolder, f)).Contains("<DelAll>", StringComparison.Ordinal))
            .ToList();
        Assert.Equal([Path.Combine("Scenes", "Menus", "DevToolsScene.cs")], users);
    }

    [Fact]
    public async Task The_wipe_deletes_every_key_the_uid_too()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("uid", "wipe0123456");
        run.Store.SetInt("Banned", 1);
        run.Load("DevTools");
        run.Host.Step(2);
        // Delete has not been pressed yet: opening the scene is enough to clear Banned.
        Assert.Equal(0, run.Store.GetInt("Banned"));
        run.Click("Delete");
        run.Host.Step();
        Assert.Equal(0, run.Store.Count);
    }
}
