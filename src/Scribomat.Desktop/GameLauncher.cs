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

        // The scenes are looked up and the services started on other threads while the window opens.
        int width = Math.Max(320, settings.GetInt("window.width", DesktopHost.DefaultWidth));
        int height = Math.Max(240, settings.GetInt("window.height", DesktopHost.DefaultHeight));
        DesktopWindow? window = commandLine.Headless ? null : new DesktopWindow(settings, commandLine.Verbose, width, height);
        var scenesFound = Task.Run(Scenes);
        var log = new GameLog(Path.Combine(dataFolder, GameLog.FileName), commandLine.Verbose);
        if (window != null) log.Write(DesktopWindow.FirstFrameText + " (the logo), " + window.FirstFrameSeconds + " s after the start");
        if (settings.FileProblem != null) log.Warning(settings.FileProblem);
        log.Write(GameInfo.Title + " " + GameInfo.Version + ", data in " + dataFolder);
        var services = EmbeddedServices.Create(commandLine);
        var servicesStarted = commandLine.Offline
            ? Task.CompletedTask
            : Task.Run(() => services.StartAll(settings, dataFolder, log, standalone: false));
        World? world = null;
        try
        {
            var scenes = scenesFound.GetAwaiter().GetResult();
            string scene = commandLine.Scene ?? settings.Get(StartSceneSetting) ?? FirstScene(scenes);
            if (!scenes.Contains(scene)) throw new StartupError("no scene named \"" + scene + "\" (\"scribomat scenes\" lists them)", StartupError.BadArgument);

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
        scenes.Contains(Scribomat.Game.Scenes.Startup.LogoScene.SceneName) ? Scribomat.Game.Scenes.Startup.LogoScene.SceneName : Scribomat.Game.Scenes.Demo.DemoRoom.SceneName;
}
