using Microsoft.Data.Sqlite;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Scenes;
using Scribomat.Service;

namespace Scribomat.Game.Tests.Startup;

/// <summary>
/// The game in a headless host with the real web service on a free loopback port and a temporary database
/// (or with the network off). The device's data folder is fresh unless a test puts files in it first.
/// </summary>
internal sealed class GameRun : IAsyncDisposable
{
    private readonly string folder;

    private GameRun(string folder, WebServiceHost? service, HeadlessHost host)
    {
        this.folder = folder;
        Service = service;
        Host = host;
    }

    public WebServiceHost? Service { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public KeyValueStore Store => World.DeviceStore;

    /// <summary>The device's data folder; it exists before the world starts.</summary>
    public string DataFolder => Path.Combine(folder, "device");

    public sealed class Options
    {
        public bool Online { get; init; } = true;

        /// <summary>Settings of the game beyond the service address and salts.</summary>
        public Dictionary<string, string> Settings { get; } = new(StringComparer.Ordinal);

        /// <summary>Server variables of the web service.</summary>
        public Dictionary<string, string> Variables { get; } = new(StringComparer.Ordinal);

        /// <summary>Prepares the device's data folder before the world starts (damaged stores, old saves).</summary>
        public Action<string>? PrepareDevice { get; init; }

        public int Seed { get; init; } = 7;

        /// <summary>The folder the web service streams music from, when not the shipped tracks.</summary>
        public string? AudioFolder { get; init; }

        /// <summary>The web service's clock, when a test sets the time.</summary>
        public TimeProvider? Clock { get; init; }
    }

    public static async Task<GameRun> StartAsync(Options? options = null)
    {
        options ??= new Options();
        var folder = TestFolder.New("scribomat-game-tests");
        var device = Path.Combine(folder, "device");
        Directory.CreateDirectory(device);
        options.PrepareDevice?.Invoke(device);

        WebServiceHost? service = null;
        var settings = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [WebSettings.Timeout] = "10",
            [WebSettings.ProbeInterval] = "0.2",
            [SystemLanguage.Setting] = "English",
            [AdvertSettings.ReadySeconds] = "2",
            [AdvertSettings.LengthSeconds] = "1",
        };
        ServiceSalts.AddTo(settings);
        if (options.Online)
        {
            var serviceOptions = ServiceSalts.ServiceOptions(folder);
            foreach (var (k, v) in options.Variables) serviceOptions.Variables[k] = v;
            if (options.Clock is not null) serviceOptions.Clock = options.Clock;
            if (options.AudioFolder is not null) serviceOptions.AudioFolder = options.AudioFolder;
            service = await WebServiceHost.StartAsync(serviceOptions);
            settings[WebSettings.BaseAddress] = service.BaseAddress.ToString();
        }
        else
        {
            settings[WebSettings.Offline] = "true";
        }
        foreach (var (k, v) in options.Settings) settings[k] = v;

        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        var host = new HeadlessHost(new WorldOptions
        {
            DataFolder = device,
            Scenes = scenes,
            Settings = Engine.Configuration.Settings.InMemory(settings),
            Seed = options.Seed,
            Headless = true,
        });
        return new GameRun(folder, service, host);
    }

    /// <summary>Steps frames, giving replies time to arrive, until the condition holds (bounded in game seconds).</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 20f) => Host.StepUntil(condition, seconds, sleepMsPerFrame: 2);

    public string Scene => World.Scenes.ActiveSceneName;

    public void Load(string scene) => Host.LoadScene(scene);

    /// <summary>Loads a scene and waits until the reachability check has verified the service.</summary>
    public void LoadOnline(string scene)
    {
        Load(scene);
        Assert.True(StepUntil(() => Reachability.Of(World).IsVerified), "the web service was not verified");
    }

    public T Find<T>(string objectName) where T : class =>
        World.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException("No " + typeof(T).Name + " on " + objectName);

    /// <summary>Clicks an on-screen button of the scene where it was drawn.</summary>
    public void Press(string buttonObject)
    {
        var button = Find<ScreenButton>(buttonObject);
        if (button.PixelRect.Width <= 0) Host.Step();
        Host.Click(button.PixelRect);
    }

    /// <summary>The numbered events the service stored, oldest first.</summary>
    public List<(string Sid, string Uid, long EventId)> StoredEvents()
    {
        var list = new List<(string, string, long)>();
        if (Service == null) return list;
        using var connection = new SqliteConnection("Data Source=" + Service.Options.DatabasePath + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sid, uid, event_id FROM events ORDER BY rowid";
        using var reader = command.ExecuteReader();
        while (reader.Read()) list.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2)));
        return list;
    }

    /// <summary>Players the service has issued ids to.</summary>
    public long PlayerCount() => PlayerPlatforms().Count;

    /// <summary>The platform number each issued id was asked for with, oldest first.</summary>
    public List<long> PlayerPlatforms()
    {
        var list = new List<long>();
        if (Service == null) return list;
        using var connection = new SqliteConnection("Data Source=" + Service.Options.DatabasePath + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT platform FROM players ORDER BY rowid";
        using var reader = command.ExecuteReader();
        while (reader.Read()) list.Add(reader.IsDBNull(0) ? -1 : reader.GetInt64(0));
        return list;
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            if (Service != null) await Service.DisposeAsync();
            TestFolder.Delete(folder);
        }
    }
}
