using System.Diagnostics;
using System.Numerics;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Service;

namespace Scribomat.Game.Tests.Online;

/// <summary>
/// Several headless games on one machine: one real room server and one real web service on loopback, each
/// game with its own data folder. Steps every game together, as running programs would.
/// </summary>
internal sealed class OnlinePlayers : IAsyncDisposable
{
    private readonly string folder;
    private readonly List<(HeadlessHost Host, RoomClient Client)> games = [];

    private OnlinePlayers(string folder, RoomServer rooms, WebServiceHost web, ModerationListWatcher moderation)
    {
        this.folder = folder;
        Rooms = rooms;
        Web = web;
        RoomModeration = moderation;
    }

    public RoomServer Rooms { get; }

    public WebServiceHost Web { get; }

    /// <summary>The room server's view of the web service's moderation list.</summary>
    public ModerationListWatcher RoomModeration { get; }

    public string DatabasePath => Path.Combine(folder, "web.db");

    public static async Task<OnlinePlayers> StartAsync(Action<WebServiceOptions>? service = null)
    {
        var folder = TestFolder.New("scribomat-online-tests");
        var options = ServiceSalts.ServiceOptions(folder);
        service?.Invoke(options);
        var web = await WebServiceHost.StartAsync(options);
        var moderation = ModerationListWatcher.Start(new Uri(web.BaseAddress, Scribomat.Game.Writing.Sync.PelaajienTullitarkastus.ListPath));
        return new OnlinePlayers(folder, RoomServer.Start(new RoomServerOptions { IsBanned = moderation.IsBanned }), web, moderation);
    }

    /// <summary>A game with a stored name (and any other keys), not yet in a scene.</summary>
    public HeadlessHost NewGame(string name, Action<KeyValueStore>? store = null, SceneCatalogue? scenes = null)
    {
        var data = Path.Combine(folder, "device-" + games.Count);
        Directory.CreateDirectory(data);
        var settings = new Dictionary<string, string>
        {
            [WebSettings.BaseAddress] = Web.BaseAddress.ToString(),
            [WebSettings.Timeout] = "10",
            [WebSettings.ProbeInterval] = "0.2",
        };
        ServiceSalts.AddTo(settings);
        var host = new HeadlessHost(new WorldOptions
        {
            DataFolder = data,
            Scenes = scenes ?? OnlineScenes.Catalogue(),
            Settings = Settings.InMemory(settings),
            Seed = 3,
            Headless = true,
        });
        var client = RoomClient.ForServer("127.0.0.1", Rooms.Port, new RoomClientOptions { StreamRate = 20 });
        host.World.GetSystem<RealtimeSystem>().Attach(client);
        host.World.DeviceStore.SetString("Player Name", name);
        host.World.DeviceStore.SetInt(OnlineKeys.LoginRutiini, 1);
        store?.Invoke(host.World.DeviceStore);
        games.Add((host, client));
        return host;
    }

    /// <summary>A game that has loaded the scene and stands in a room with its own avatar.</summary>
    public HeadlessHost Joined(string name, string scene = OnlineScenes.Room, Action<KeyValueStore>? store = null, SceneCatalogue? scenes = null)
    {
        var host = NewGame(name, store, scenes);
        host.LoadScene(scene);
        Until(() => Own(host) is not null, name + " in a room with its avatar");
        return host;
    }

    public static RoomClient ClientOf(HeadlessHost host) => (RoomClient)host.World.GetSystem<RealtimeSystem>().Client!;

    public static AlykasHahmo? Own(HeadlessHost host) => host.World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>();

    /// <summary>The copy, in one game, of another game's avatar.</summary>
    public static AlykasHahmo? CopyOf(HeadlessHost viewer, HeadlessHost owner)
    {
        var id = ClientOf(owner).LocalPlayerId;
        return viewer.World.FindObjectsOfType<AlykasHahmo>()
            .FirstOrDefault(a => a.netView?.NetObject is { IsMine: false } o && o.OwnerId == id);
    }

    public static Transform Body(HeadlessHost host) => host.World.Find("First Person Controller")!.Transform;

    /// <summary>
    /// Steps every game until the condition holds; fails after a bounded real time. On loopback a player appears
    /// within a fraction of a second, so a few seconds say soon enough that one never will.
    /// </summary>
    public void Until(Func<bool> condition, string what, double seconds = 5)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds) throw new TimeoutException("Timed out waiting for: " + what);
            Step(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps every game the given frames (1/60 s each).</summary>
    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            foreach (var (host, _) in games.ToArray()) host.Step();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));

    public void Leave(HeadlessHost host)
    {
        var i = games.FindIndex(g => g.Host == host);
        var (h, c) = games[i];
        games.RemoveAt(i);
        c.Dispose();
        h.Dispose();
    }

    /// <summary>Puts a uid on the service's moderation list.</summary>
    public void Moderate(string uid)
    {
        using var connection = new SqliteConnection("Data Source=" + DatabasePath);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO moderated_uids (uid) VALUES ($uid)";
        command.Parameters.AddWithValue("$uid", uid);
        command.ExecuteNonQuery();
    }

    public async Task<string> Get(string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = Web.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    public async ValueTask DisposeAsync()
    {
        // A game that fails on an unexpected error still lets the others and the servers close; the first failure is kept.
        UnexpectedErrorsException? failure = null;
        foreach (var (host, client) in games)
        {
            client.Dispose();
            try { host.Dispose(); }
            catch (UnexpectedErrorsException e) { failure ??= e; }
        }

        Rooms.Dispose();
        RoomModeration.Dispose();
        await Web.DisposeAsync();
        TestFolder.Delete(folder);
        if (failure != null) ExceptionDispatchInfo.Throw(failure);
    }
}
