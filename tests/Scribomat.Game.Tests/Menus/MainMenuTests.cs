/*
 * Walks the menu screens as a player would, by pressing scene objects and clicking immediate-mode
 * buttons, and follows the scene changes that result. Press is used for named objects in the
 * scene, while Click finds a button by its exact label among those drawn in the last frame. Return
 * targets and language travel between scenes in the device store, so several tests write a key
 * there before loading and read it after. Tests that don't need the web service run offline, and
 * the quit test swaps the service for a silent socket.
 */
using System.Net;
using System.Net.Sockets;
using Scribomat.Engine.Input;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Web;
using Scribomat.Game.Writing;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The main menu, the settings, the credits and the coin store's frame, from the castle's exit.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// Turns adverts off for runs that stay online, so that no advert comes between one scene and
    /// the next. A new instance is returned on each call, so one test's settings can't reach
    /// another.
    /// </summary>
    private static GameRun.Options NoAdverts()
    {
        var options = new GameRun.Options();
        options.Settings[AdvertSettings.Mode] = "never";
        return options;
    }

    [Fact]
    public async Task The_castle_exit_leads_to_the_main_menu_and_round_the_settings_chooser_and_credits_back()
    {
        await using var run = await GameRun.StartAsync(NoAdverts());
        run.Store.SetString("uid", "menuroad0123");
        run.LoadOnline("TheScribomatCastle");
        run.Host.Step(2);
        Assert.True(run.World.Find("OS")!.SendMessage("ExitTheCastle"));
        run.Reaches("mainMenu");
        Assert.Equal(0, run.Store.GetInt("Room"));

        run.Press("SettingsButton");
        run.Reaches("settings");
        // Labels are matched exactly, so this click also proves that the chooser line names
        // English as the current language before it is changed.
        run.Click("Menu language: English");
        run.Reaches("selectLanguageGM");
        run.Click("Suomi");
        run.Click("Jatka");
        run.Reaches("settings");
        // Suomi is stored as 2. The choice is written by the chooser and read again by the
        // settings screen, whose label is checked below.
        Assert.Equal(2, run.Store.GetInt("Language in the menus"));
        // Buttons are looked up in the last drawn frame, so one more frame is stepped to have the
        // settings drawn in the new language.
        run.Host.Step();
        Assert.NotNull(run.Button("Valikon kieli: Suomi"));
        run.Click("Credits");
        run.Reaches("Credits");
        Assert.Contains("Pelin idea ja toteutus", run.Find<Game.Core.Scenes.ScreenText>("InfoTeksti").Text, StringComparison.Ordinal);
        run.Click("Jatka");
        run.Reaches("mainMenu");
        // Posting takes some frames, so the event is awaited after the player has already left the
        // credits.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 74), 10f), "the credits posted no event 74");
    }

    /// <summary>
    /// The word for "name" in four languages counts as no name at all and sends the player to the
    /// naming scene. An ordinary name goes straight to the room, and so do "Nom" and the empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("Name", "playerName")]
    [InlineData("Nombre", "playerName")]
    [InlineData("Nimi", "playerName")]
    [InlineData("Nome", "playerName")]
    [InlineData("Nom", "TheScribomatRoom")]
    [InlineData("Alice", "TheScribomatRoom")]
    [InlineData("", "TheScribomatRoom")]
    public async Task Play_names_a_player_with_a_placeholder_name_first(string name, string scene)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("Player Name", name);
        run.Load("mainMenu");
        run.Click("Play");
        run.Reaches(scene);
        // The naming scene has to know where to go afterwards, so Play leaves the room's scene
        // name in this static field before it loads.
        if (scene == "playerName") Assert.Equal("TheScribomatRoom", globalVariables.minneTakas);
    }

    [Fact]
    public async Task Escape_in_the_main_menu_asks_before_quitting()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("mainMenu");
        run.Host.Step(2);
        run.Host.TapKey(Key.Escape);
        run.Host.Step();
        // Escape only puts the question on the screen. The quit request must still be unset, or
        // the game would close before the player has answered.
        Assert.NotNull(run.Host.FindGui("Quit the game?"));
        Assert.False(run.World.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Quit_posts_the_quit_event_and_closes_within_two_seconds_whatever_the_service_does(bool answers)
    {
        // Port 0 lets the system pick a free port. The listener is started but never accepts or
        // writes, so a client can connect and then waits for an answer that does not come.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var options = new GameRun.Options();
        // A service that takes the connection and never answers.
        if (!answers) options.Settings[WebSettings.AltAddress] = "http://127.0.0.1:" + ((IPEndPoint)silent.LocalEndpoint).Port + "/";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetString("uid", "quitter0123");
        run.Load("settings");
        run.Host.Step(2);
        // This value is only set in the store here, with no save call, so finding it in the file
        // afterwards shows that quitting wrote the store to disk.
        run.Store.SetString("unsaved", "kept");
        run.Click("Quit");
        // Taken from the real-time clock, because the wait for the event is measured against that
        // clock and not by the number of frames stepped.
        float pressed = run.World.Time.RealtimeSinceStartup;
        // The quit waits at most two seconds of the clock for its event: step at the clock's pace.
        Assert.True(run.Host.StepUntil(() => run.World.QuitRequested, 10f, sleepMsPerFrame: 17));
        // The tenth of a second leaves room for the frames around the wait: with a limit of 2
        // seconds, the quit may come up to 2.1 seconds after the press.
        Assert.True(run.World.Time.RealtimeSinceStartup - pressed <= GameventsJavaWait + 0.1f);
        Assert.Contains("kept", File.ReadAllText(Path.Combine(run.DataFolder, "device-store.json")), StringComparison.Ordinal);
        // With a service that answers, the event must have been stored under this uid. With the
        // silent one, the wait must have run out and said so in the log, and the game quits either
        // way.
        if (answers) Assert.Contains(run.StoredEvents(), e => e.EventId == 0 && e.Uid == "quitter0123");
        else Assert.True(run.World.Log.Contains("There was an error GameExitedJavassa: no answer"));
    }

    private const float GameventsJavaWait = Game.Core.Telemetry.GameventsJava.QuitWaitSeconds;

    /// <summary>
    /// The key shotTakas holds the scene to return to. When it is empty the store falls back to the
    /// main menu, so Back leads somewhere in both cases.
    /// </summary>
    [Theory]
    [InlineData("", "mainMenu")]
    [InlineData("settings", "settings")]
    public async Task The_coin_store_goes_back_where_it_was_opened_from_or_to_the_main_menu(string back, string scene)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("shotTakas", back);
        run.Load("shop");
        run.Click("Back");
        run.Reaches(scene);
    }

    [Fact]
    public async Task The_main_menu_coin_button_returns_to_the_main_menu()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // A return scene left over from an earlier visit. The coin button has to overwrite it, or
        // Back would follow the old value and not lead to the main menu.
        run.Store.SetString("shotTakas", "MagicSpellShop");
        run.Load("mainMenu");
        run.Host.Step();
        run.Press("CoinsButton");
        run.Reaches("shop");
        Assert.Equal("mainMenu", run.Store.GetString("shotTakas"));
        run.Click("Back");
        run.Reaches("mainMenu");
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(3440, 1440)]
    public async Task Frame_buttons_stay_inside_the_screen(int width, int height)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.World.Screen.Resize(width, height);
        foreach (var (scene, label) in new[] { ("settings", "Continue"), ("Credits", "Continue"), ("shop", "Back"), ("selectLanguageGM", "Continue") })
        {
            run.Load(scene);
            run.Host.Step(2);
            var frame = run.Button(label) ?? throw new InvalidOperationException("no " + label + " in " + scene);
            // The frame keeps a margin of a fortieth of the width on the right, in whole pixels,
            // and half a pixel is allowed for rounding. At 800 wide the button may end at 780.5,
            // at 1280 at 1248.5 and at 3440 at 3354.5.
            Assert.True(frame.Rect.XMax <= width - width / 40 + 0.5f, scene + ": ends at " + frame.Rect.XMax + " of " + width);
            Assert.True(frame.Rect.YMax <= height, scene + ": ends below the screen");
            Assert.All(run.Host.Gui.Where(c => c.Kind == Engine.UI.GuiCommandKind.Button), c => Assert.True(c.Rect.X >= 0 && c.Rect.XMax <= width + 0.5f, scene + " " + c.Text));
        }
    }
}
