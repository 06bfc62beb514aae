/*
 * Runs whole games against an embedded room server and checks that what one does shows in the
 * other's world. Game builds a headless host with a client attached to its RealtimeSystem,
 * connects it and adds it to the games list; Step then advances each listed host until a condition
 * holds. Nothing moves between steps, so a test has to step after a change before it looks at the
 * other side. The server and the list belong to one test, as xUnit makes a new instance for each,
 * and Dispose takes them down.
 */
using System.Diagnostics;
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Scenes;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>Two headless games meet through a real room server: spawned objects, remote calls and motion reach scene objects.</summary>
public sealed class WorldLinkTests : IDisposable
{
    private readonly RoomServer server = RoomServer.StartEmbedded();
    private readonly List<(HeadlessHost Host, RoomClient Client)> games = [];

    [Fact]
    public void Objects_calls_and_motion_of_one_game_show_in_the_other()
    {
        var (a, aClient) = Game("Aino");
        var aSystem = a.World.GetSystem<RealtimeSystem>();
        // The first game has to be in a room before the second starts: a failed random join
        // creates a room, so two starting together could each end up in their own.
        Step(() => aClient.InRoom, "a in a room");

        var alfred = aSystem.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        // Only a's object is renamed; b still finds its copy as "AlykasHahmo(Clone)".
        alfred.Name = "Alfred";
        var view = alfred.GetComponent<NetView>()!;
        Assert.True(view.IsMine);
        Assert.True(view.SendBuffered("Whereabouts", CallTarget.All, "Castle"));
        view.SendBuffered("WizardLook", CallTarget.Others, 3, 1.5f);
        Step(() => alfred.GetComponent<TestAvatar>()!.Where == "Castle", "the sender runs its own call to all");

        // b joins after both calls were sent, so only kept calls can bring its copy the place and
        // the look.
        var (b, bClient) = Game("Bea");
        Step(() => b.World.Find("AlykasHahmo(Clone)")?.GetComponent<TestAvatar>()?.Where == "Castle", "b builds a's avatar and its kept calls");
        var copy = b.World.Find("AlykasHahmo(Clone)")!;
        var remote = copy.GetComponent<TestAvatar>()!;
        Assert.False(copy.GetComponent<NetView>()!.IsMine);
        Assert.Equal((3, 1.5f), (remote.Hair, remote.Size));

        alfred.Transform.Position = new Vector3(2, 0, 3);
        Step(() => Vector3.Distance(copy.Transform.Position, new Vector3(2, 0, 3)) < 0.01f, "b's copy follows the streamed motion");

        view.Send("speechbubble", CallTarget.Others, "hello");
        // Sent before the piano note, and calls keep their order, so once the note is in, this one
        // has been dealt with too and Unmarked can be checked.
        view.Send("NotMarked", CallTarget.Others, "x");
        a.World.Find("Piano")!.GetComponent<NetView>()!.Send("DoTheSound", CallTarget.Others, 4, 4.4f);
        var piano = b.World.Find("Piano")!.GetComponent<TestPiano>()!;
        Step(() => piano.Notes.Count == 1 && remote.Bubble == "hello", "calls reach the copy and the scene object");
        Assert.Equal((4, 4.4f, aClient.LocalPlayerId), piano.Notes[0]);
        Assert.Equal(aClient.LocalPlayerId, remote.BubbleSender);
        Assert.Null(remote.Unmarked);

        view.DestroyNetworked();
        Step(() => b.World.Find("AlykasHahmo(Clone)") is null, "the destroy reaches b");
        Assert.Empty(bClient.Objects);
    }

    [Fact]
    public void Leaving_the_room_removes_every_networked_object_of_the_game()
    {
        var (a, aClient) = Game("Aino");
        Step(() => aClient.InRoom, "a in a room");
        var (b, bClient) = Game("Bea");
        Step(() => bClient.InRoom, "b in a room");
        a.World.GetSystem<RealtimeSystem>().Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
        b.World.GetSystem<RealtimeSystem>().Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
        Step(() => b.World.Find("AlykasHahmo(Clone)") is not null && a.World.FindAllWithTag("Alykas").Count == 2, "both avatars on both");

        aClient.LeaveRoom();
        // a loses its own avatar and its copy of b's, while b keeps the one it owns.
        Step(() => a.World.FindAllWithTag("Alykas").Count == 0 && b.World.FindAllWithTag("Alykas").Count == 1, "a's objects gone on both");
    }

    [Fact]
    public void A_scene_object_that_comes_later_gets_the_kept_calls_in_order_and_once()
    {
        var (a, aClient) = Game("Aino");
        Step(() => aClient.InRoom, "a in a room");
        var (b, bClient) = Game("Bea");
        Step(() => bClient.InRoom && aClient.Players.Count == 2, "b in a's room");
        b.LoadScene("Cellar");
        Step(() => b.World.Find("Piano") is null, "b in the cellar");

        var aPiano = a.World.Find("Piano")!.GetComponent<NetView>()!;
        aPiano.SendBuffered("Tune", CallTarget.All, 1);
        aPiano.SendBuffered("DoTheSound", CallTarget.All, 4, 4.4f);
        // The unkept note goes before the last kept call: once b has that, the note has come and gone too.
        aPiano.Send("DoTheSound", CallTarget.Others, 9, 9f);
        aPiano.SendBuffered("Tune", CallTarget.All, 2);
        Step(() => bClient.KeptSceneCalls("PIANO").Count == 2 && a.World.Find("Piano")!.GetComponent<TestPiano>()!.Heard.Count == 3, "b has the kept calls");

        // Only the latest per method, in the order the room keeps them; the unkept note is not replayed.
        b.LoadScene("TheScribomatRoom");
        // At least 2 rather than exactly 2: a doubled replay then shows in the comparison below
        // instead of running into the time limit.
        Step(() => b.World.Find("Piano")?.GetComponent<TestPiano>()?.Heard.Count >= 2, "b's new piano replays them");
        aPiano.Send("DoTheSound", CallTarget.Others, 5, 5f);
        var bPiano = b.World.Find("Piano")!.GetComponent<TestPiano>()!;
        Step(() => bPiano.Heard.Count >= 3, "a newer note reaches b");
        Step(() => true, "one more frame");
        // The room keeps Tune 2 in place of Tune 1 but puts it after DoTheSound 4, so a replaced
        // call moves to the end.
        Assert.Equal(["DoTheSound 4", "Tune 2", "DoTheSound 5"], bPiano.Heard);
        // a hears the three calls sent to All; notes 9 and 5 went to Others only.
        Assert.Equal(["Tune 1", "DoTheSound 4", "Tune 2"], a.World.Find("Piano")!.GetComponent<TestPiano>()!.Heard);

        // The calls of a player who left go with it, as the room forgets them.
        aClient.LeaveRoom();
        Step(() => bClient.Players.Count == 1, "b sees a leave");
        Assert.Empty(bClient.KeptSceneCalls("PIANO"));
        b.LoadScene("Cellar");
        Step(() => b.World.Find("Piano") is null, "b in the cellar again");
        b.LoadScene("TheScribomatRoom");
        Step(() => b.World.Find("Piano") is not null, "b back by the piano");
        // An empty list needs time to be proved wrong: three frames let a replay that should not
        // happen reach the new piano.
        for (var i = 0; i < 3; i++) b.Step();
        Assert.Empty(b.World.Find("Piano")!.GetComponent<TestPiano>()!.Heard);
    }

    public void Dispose()
    {
        // Each client closes before the host that steps it, and the server goes last.
        foreach (var (host, client) in games)
        {
            client.Dispose();
            host.Dispose();
        }

        server.Dispose();
    }

    /// <summary>
    /// Handlers, attachment and scene are in place before Connect, so no lobby event goes
    /// unanswered and the piano exists when calls arrive. The shared key "PIANO" ties the two
    /// games' pianos together, and SyncTransform lets the avatar's position travel without a call.
    /// </summary>
    private (HeadlessHost Host, RoomClient Client) Game(string nickname)
    {
        var scenes = new SceneCatalogue();
        scenes.Add("TheScribomatRoom", b => b.Object("Piano").With<NetView>(v => v.SceneKey = "PIANO").With<TestPiano>());
        scenes.Add("Cellar", b => b.Object("Cellar"));
        var templates = new TemplateCatalogue();
        templates.Add("AlykasHahmo", b => b.Object("AlykasHahmo").Tagged("Alykas").With<NetView>(v => v.SyncTransform = true).With<TestAvatar>());
        var host = HeadlessHost.CreateTemporary(scenes, templates: templates);
        var client = RoomClient.ForServer("127.0.0.1", server.Port, new RoomClientOptions { Nickname = nickname, StreamRate = 30 });
        host.World.GetSystem<RealtimeSystem>().Attach(client);
        TestRooms.JoinLikeTheGame(client);
        host.LoadScene("TheScribomatRoom");
        client.Connect();
        games.Add((host, client));
        return (host, client);
    }

    /// <summary>
    /// All games step on the test's own thread, so both ends of a message advance in one loop. The
    /// limit of 15 seconds only matters for a test that fails.
    /// </summary>
    private void Step(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Wait.Default) throw new TimeoutException("Timed out waiting for: " + what);
            foreach (var (host, _) in games) host.Step();
            Thread.Sleep(1);
        }
    }
}
