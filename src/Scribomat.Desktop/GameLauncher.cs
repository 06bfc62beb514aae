using Scribomat.Desktop.Commands;
using Scribomat.Desktop.Platform;
using Scribomat.Desktop.Services;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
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

        var scenes = Scenes();
        string scene = commandLine.Scene ?? settings.Get(StartSceneSetting) ?? FirstScene(scenes);
        if (!scenes.Contains(scene)) throw new StartupError("no scene named \"" + scene + "\" (\"scribomat scenes\" lists them)", StartupError.BadArgument);

        var options = new WorldOptions
        {
            DataFolder = dataFolder,
            Settings = settings,
            Scenes = scenes,
            Verbose = commandLine.Verbose,
            Headless = commandLine.Headless,
            ScreenWidth = Math.Max(320, settings.GetInt("window.width", DesktopHost.DefaultWidth)),
            ScreenHeight = Math.Max(240, settings.GetInt("window.height", DesktopHost.DefaultHeight)),
        };

        using var world = new World(options);
        if (settings.FileProblem != null) world.Log.Warning(settings.FileProblem);
        world.Log.Write(GameInfo.Title + " " + GameInfo.Version + ", data in " + dataFolder);
        using var services = EmbeddedServices.Create(commandLine);
        if (!commandLine.Offline)
        {
            services.StartAll(settings, dataFolder, world.Log, standalone: false);
            RoomConnection.Attach(world);
        }

        if (!commandLine.Headless) DesktopUrlOpener.Install(world.Log);
        world.Scenes.LoadScene(scene);
        return commandLine.Headless
            ? HeadlessHost.RunGame(world, commandLine.Frames, commandLine.Screenshot)
            : DesktopHost.Run(world, commandLine.Frames, commandLine.Screenshot);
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
