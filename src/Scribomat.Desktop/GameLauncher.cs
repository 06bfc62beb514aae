using Scribomat.Desktop.Commands;
using Scribomat.Desktop.Platform;
using Scribomat.Desktop.Services;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Web;
using Scribomat.Game;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Desktop;

/// <summary>Starts the game: data folder, settings, scenes, embedded services, then the window or the headless loop.</summary>
internal static class GameLauncher
{
    /// <summary>Setting naming the first scene when the command line names none.</summary>
    public const string StartSceneSetting = "start.scene";

    public static int Run(CommandLine commandLine)
    {
        var dataFolder = DataFolderCheck.Prepare(commandLine.DataFolder);
        var settings = Settings.Load(dataFolder, commandLine.Settings);
        if (commandLine.Offline) settings.Set(WebSettings.Offline, "true");
        if (commandLine.Web != null)
        {
            settings.Set(WebSettings.BaseAddress, commandLine.Web);
            settings.Set(WebSettings.AltAddress, commandLine.WebAlt ?? commandLine.Web);
        }
        if (commandLine.Rooms != null) settings.Set(RoomAddress.Setting, commandLine.Rooms);

        // A scene asked for by name is looked up first, so that a wrong name opens nothing; otherwise the game starts
        // with the logo, which the window shows at once while the scenes are looked up and the services started.
        string? named = commandLine.Scene ?? settings.Get(StartSceneSetting);
        var scenesNamed = named != null ? Scenes() : null;
        if (named != null && !scenesNamed!.Contains(named)) throw new StartupError("no scene named \"" + named + "\" (\"scribomat scenes\" lists them)", StartupError.BadArgument);
        int width = Math.Max(320, settings.GetInt("window.width", DesktopHost.DefaultWidth));
        int height = Math.Max(240, settings.GetInt("window.height", DesktopHost.DefaultHeight));
        bool logoFirst = named is null or LogoScene.SceneName;
        var logOpened = Task.Run(() => new GameLog(Path.Combine(dataFolder, GameLog.FileName), commandLine.Verbose));
        DesktopWindow? window = commandLine.Headless ? null : new DesktopWindow(settings, commandLine.Verbose, width, height, logoFirst);
        var scenesFound = scenesNamed != null ? Task.FromResult(scenesNamed) : Task.Run(Scenes);
        var log = logOpened.GetAwaiter().GetResult();
        if (settings.FileProblem != null) log.Warning(settings.FileProblem);
        log.Write(GameInfo.Title + " " + GameInfo.Version + ", data in " + dataFolder);
        if (window?.FirstFrameAt is { } drawn) log.Write(DesktopWindow.FirstFrameText + " (the logo), " + DesktopWindow.SecondsSinceStart(drawn) + " s after the start");
        var services = EmbeddedServices.Create(commandLine);
        var servicesStarted = commandLine.Offline
            ? Task.CompletedTask
            : Task.Run(() => services.StartAll(settings, dataFolder, log, standalone: false));
        World? world = null;
        try
        {
            var scenes = scenesFound.GetAwaiter().GetResult();
            string scene = named ?? FirstScene(scenes);

            world = new World(new WorldOptions
            {
                DataFolder = dataFolder,
                Settings = settings,
                Scenes = scenes,
                Verbose = commandLine.Verbose,
                Headless = commandLine.Headless,
                ScreenWidth = width,
                ScreenHeight = height,
                Log = log,
            });
            var started = world;

            // The first scene may ask the services at once: they are up before its first frame.
            void Ready()
            {
                servicesStarted.GetAwaiter().GetResult();
                if (!commandLine.Offline) RoomConnection.Attach(started);
                if (!commandLine.Headless) DesktopUrlOpener.Install(started.Log);
                if (named != null) ArriveByADoor(started, scene);
                started.Scenes.LoadScene(scene);
            }

            if (commandLine.Headless)
            {
                Ready();
                return HeadlessHost.RunGame(world, commandLine.Frames, commandLine.Screenshot);
            }
            return DesktopHost.Run(world, window!, commandLine.Frames, commandLine.Screenshot, Ready);
        }
        finally
        {
            // Services still starting are stopped once they are up, and before the world closes the log.
            servicesStarted.ContinueWith(_ => { }, TaskScheduler.Default).GetAwaiter().GetResult();
            services.Dispose();
            if (world != null) world.Dispose();
            else log.Dispose();
            window?.Dispose();
        }
    }

    /// <summary>Every scene of the game.</summary>
    public static SceneCatalogue Scenes()
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return scenes;
    }

    /// <summary>The scene the game opens with.</summary>
    private static string FirstScene(SceneCatalogue scenes) =>
        scenes.Contains(LogoScene.SceneName) ? LogoScene.SceneName : Scribomat.Game.Scenes.Demo.DemoRoom.SceneName;
    /// <summary>
    /// A castle scene opened by name with no stored spawn id arrives as its first door would bring the player; spawn id 0
    /// is the Scribomat room's point and would stand the player outside any other scene.
    /// </summary>
    private static void ArriveByADoor(World world, string scene)
    {
        if (world.DeviceStore.HasKey(TravelKeys.Room)) return;
        if (DoorTable.All.FirstOrDefault(d => d.Scene == scene && d.Room is > 0) is { Room: { } room }) world.DeviceStore.SetInt(TravelKeys.Room, room);
    }
}
