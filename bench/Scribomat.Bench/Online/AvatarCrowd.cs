using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;

namespace Scribomat.Bench.Online;

/// <summary>
/// One scene full of avatars: 89 scripted clients join one room with a wizard look and walk about, sending
/// what a moving player's avatar sends; the receiving game's frame time (engine work only) is reported as
/// percentiles. Run: <c>dotnet run -c Release --project bench/Scribomat.Bench -- avatars [seconds]</c>.
/// </summary>
internal static class AvatarCrowd
{
    public const string Command = "avatars";
    private const int Others = 89;
    private const string Scene = "TheScribomatRoom";

    public static void Run(string[] args)
    {
        var seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        using var server = RoomServer.StartEmbedded();
        var scenes = new SceneCatalogue();
        scenes.Add(Scene, b =>
        {
            b.OnlinePresence();
            b.Floor("Floor", Vector3.Zero, 60f, 60f, new Color(0.4f, 0.3f, 0.2f));
            b.Object("Player", b.Object("First Person Controller").At(0, OnlineTemplates.BodyHalfHeight, 0));
        });
        using var host = HeadlessHost.CreateTemporary(scenes, Settings.InMemory(new Dictionary<string, string> { [WebSettings.Offline] = "true" }));
        host.World.DeviceStore.SetInt(OnlineKeys.LoginRutiini, 1);
        host.World.DeviceStore.SetString("Player Name", "Receiver");
        using var receiver = RoomClient.ForServer("127.0.0.1", server.Port, new RoomClientOptions());
        host.World.GetSystem<RealtimeSystem>().Attach(receiver);
        host.LoadScene(Scene);
        Pump(host, [], () => receiver.InRoom, "receiver in a room");

        var random = new Random(5);
        var crowd = new List<(RoomClient Client, INetObject? Avatar, Vector3 Goal)>();
        for (var i = 0; i < Others; i++)
        {
            var c = RoomClient.ForServer("127.0.0.1", server.Port, new RoomClientOptions { Nickname = "Bot" + i, LocalAddress = $"127.0.2.{i + 1}" });
            c.ConnectedToLobby += () => c.JoinRandomRoom();
            c.Connect();
            crowd.Add((c, null, Vector3.Zero));
        }

        var clients = crowd.Select(c => c.Client).ToList();
        Pump(host, clients, () => clients.All(c => c.InRoom), "the crowd in the room");
        for (var i = 0; i < crowd.Count; i++)
        {
            var c = crowd[i].Client;
            var avatar = c.Spawn(AlykasHahmo.TemplateName, Vector3.Zero, Quaternion.Identity)!;
            c.Call(avatar, "Whereabouts", CallTarget.All, true, Scene);
            c.Call(avatar, "updatePlayerName", CallTarget.Others, true, "Bot " + i);
            var (ints, floats) = (new[] { 1, 2, 3, 0, 1 }, new float[15]);
            floats[LookKeys.BodySizeIndex] = 1f;
            c.Call(avatar, "WizardLook", CallTarget.Others, true, ints.Cast<object>().Concat(floats.Cast<object>()).ToArray());
            crowd[i] = (c, avatar, Vector3.Zero);
        }

        Pump(host, clients, () => host.World.FindAllWithTag(AlykasHahmo.AvatarTag).Count == Others + 1, "every avatar at the receiver");
        var samples = new List<double>();
        var watch = Stopwatch.StartNew();
        var nextTick = 0.0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            if (watch.Elapsed.TotalSeconds >= nextTick)
            {
                nextTick += 0.5;
                for (var i = 0; i < crowd.Count; i++)
                {
                    var (c, avatar, _) = crowd[i];
                    var goal = new Vector3(random.NextSingle() * 50f - 25f, OnlineTemplates.BodyHalfHeight, random.NextSingle() * 50f - 25f);
                    c.Call(avatar!, "RotateAlfredTheAgent", CallTarget.Others, false, Rotations.FromEuler(0, random.NextSingle() * 360f, 0));
                    c.Call(avatar!, "MoveAlfredTheAgent", CallTarget.Others, false, goal.X, goal.Y, goal.Z);
                }
            }

            foreach (var c in clients) c.Poll();
            var frame = Stopwatch.GetTimestamp();
            host.Step();
            samples.Add(Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
            Thread.Sleep(1);
        }

        samples.Sort();
        Console.WriteLine($"avatars: {Others + 1} in one scene, {samples.Count} frames of the receiving game");
        foreach (var p in new[] { 50, 90, 99, 100 })
        {
            Console.WriteLine($"  p{p}: {samples[Math.Min(samples.Count - 1, samples.Count * p / 100)].ToString("0.000", CultureInfo.InvariantCulture)} ms");
        }

        foreach (var c in clients) c.Dispose();
    }

    private static void Pump(HeadlessHost host, List<RoomClient> clients, Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed.TotalSeconds > 60) throw new TimeoutException("Timed out waiting for: " + what);
            foreach (var c in clients) c.Poll();
            host.Step();
            Thread.Sleep(1);
        }
    }
}
