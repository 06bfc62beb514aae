/*
 * Runs several headless games against one room server and follows a cast from the key tap to the
 * loitsuVerkko of the other games. MagicWand.LastMessage holds what the caster sent, while
 * ShownCount, LastShown and TresholdMagic tell what the receiver did with it. Delivery takes time,
 * so a test waits with players.Until for proof of arrival before it asserts that something did not
 * happen. Arrivals gives that proof by counting calls on the same object, shown or not.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Tests.Online;
using Scribomat.Rooms.Client;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Magic;

/// <summary>Casts over a real room server: who sees them, where, how often, and what a hostile client's calls do.</summary>
public sealed class SpellRoomTests
{
    /// <summary>
    /// The names cross: Hall here is OnlineScenes.Room, and Other is OnlineScenes.Hall. What the
    /// tests need is two different scene names.
    /// </summary>
    private const string Hall = OnlineScenes.Room;
    private const string Other = OnlineScenes.Hall;

    /// <summary>Two social rooms, each a floor with a wall across the far end and the whole walking player.</summary>
    private static SceneCatalogue Rooms()
    {
        var scenes = new SceneCatalogue();
        foreach (var name in new[] { Hall, Other })
        {
            scenes.Add(name, b =>
            {
                b.RunServices();
                b.Floor("Floor", Vector3.Zero, 60f, 60f, new Color(0.4f, 0.3f, 0.2f), 1f);
                // Heading 0 looks along +Z, so a player who has not turned faces this wall.
                b.SolidBox("Far Wall", new Vector3(0f, 3f, 20f), new Vector3(60f, 6f, 1f), new Color(0.5f, 0.5f, 0.5f));
                b.WalkingPlayer(Vector3.Zero, 0f, new Color(0.1f, 0.1f, 0.1f));
            });
        }

        return scenes;
    }

    /// <summary>Counts the casts that reach a game, shown or not, and a marker call sent after them.</summary>
    private sealed class Arrivals : Component
    {
        public int Casts;
        /// <summary>
        /// Sent last by the same client, so once it has arrived the calls before it are taken as
        /// delivered, and a zero elsewhere means refused rather than late.
        /// </summary>
        public int Markers;

        [RemoteCallable]
        public void DoTheSpellRoom(int nro, float rx, float ry, float rz, float px, float py, float pz, float tx, float ty, float tz, string scene) => Casts++;

        [RemoteCallable]
        public void Marker() => Markers++;
    }

    private static loitsuVerkko Net(HeadlessHost host) => host.World.Find(loitsuVerkko.ObjectName)!.GetComponent<loitsuVerkko>()!;

    private static MagicWand Wand(HeadlessHost host) => host.World.Find(MagicWand.ObjectName)!.GetComponent<MagicWand>()!;

    /// <summary>
    /// The counter goes on the loitsuVerkko object itself, because calls are addressed to that
    /// object's view. It has to be added before the cast it should count.
    /// </summary>
    private static Arrivals Count(HeadlessHost host) => host.World.Find(loitsuVerkko.ObjectName)!.AddComponent<Arrivals>();

    private static void Stand(HeadlessHost host, Vector3 feet, float heading)
    {
        var body = Body(host);
        // The body's position is the centre of its capsule, so half the height is added to put the
        // feet at the given point.
        body.Position = feet + new Vector3(0f, PlayerRig.CapsuleHeight * 0.5f, 0f);
        body.Rotation = Rotations.FromEuler(0f, heading, 0f);
    }

    [Fact]
    public async Task A_cast_shows_where_it_was_sent_in_the_same_scene_only_and_at_most_once_in_two_seconds()
    {
        await using var players = await OnlinePlayers.StartAsync();
        // Two filled slots make Z cast 2 and X cast 21, since slot 15 casts its number plus six.
        var aino = players.Joined("Aino", Hall, s => { s.SetInt("S1", 2); s.SetInt("S2", 15); }, Rooms());
        var bea = players.Joined("Bea", Hall, scenes: Rooms());
        var cid = players.Joined("Cid", Other, scenes: Rooms());
        var atBea = Count(bea);
        var atCid = Count(cid);

        aino.TapKey(Key.Z);
        var sent = Wand(aino).LastMessage!;
        // Waiting for Cid's arrival count as well gives the later check its meaning: the cast
        // reached him and was not shown.
        players.Until(() => Net(bea).ShownCount == 1 && atCid.Casts == 1, "the frost shot reaches Bea and Cid");
        var shown = Net(bea).LastShown!;
        Assert.Equal(loitsuVerkko.RemoteName, shown.Name);
        // The receiver's loitsuVerkko object is itself moved to the position that was sent, so its
        // transform is compared and not the effect's.
        Assert.True(Vector3.Distance(sent.Position, Net(bea).Transform.Position) < 0.01f, "made where it was sent");
        Assert.True(Vector3.Distance(sent.Target, shown.GetComponent<Scribomat.Engine.Kits.SpellEffectSettings>()!.Target!.Transform.Position) < 0.01f);
        var look = Vector3.Normalize(sent.Target - sent.Position);
        // A dot product above 0.999 allows about two and a half degrees between the two
        // directions.
        Assert.True(Vector3.Dot(look, shown.Transform.Forward) > 0.999f, "the shot looks at its target");
        Assert.Equal(0, Net(cid).ShownCount);
        Assert.True(Net(cid).TresholdMagic > 0f, "a cast from another scene opens the window too");

        // A second cast half a second later is dropped (the margin leaves a slow delivery inside the window); the
        // third, after the window, shows at the ground point sent.
        players.StepSeconds(0.5f);
        aino.TapKey(Key.X);
        // ShownCount would be 1 before delivery too, so the arrival is awaited first.
        players.Until(() => atBea.Casts == 2, "the second cast reaches Bea");
        Assert.Equal(1, Net(bea).ShownCount);
        // 0.5 + 1.7 = 2.2 s since the first cast, but 1.7 s since the dropped one: a dropped cast
        // must not start the window again, or the third would be lost too.
        players.StepSeconds(1.7f);
        aino.TapKey(Key.X);
        players.Until(() => Net(bea).ShownCount == 2, "the third cast shows");
        Assert.Equal(SpellTable.TemplateOf(21), Net(bea).LastShown!.TemplateName);
        Assert.True(Vector3.Distance(Wand(aino).LastMessage!.Position, Net(bea).LastShown!.Transform.Position) < 0.05f);
        // Shown casts change nothing in the receiver's world: the copy has no rules' name.
        Assert.DoesNotContain(bea.World.Objects, o => o.IsAlive && o.Name == SpellTable.TemplateOf(21) + "(Clone)");
    }

    [Fact]
    public async Task Malformed_casts_change_nothing_and_do_not_hold_back_a_good_one()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", Hall, s => s.SetInt("S1", 21), Rooms());
        var bea = players.Joined("Bea", Hall, scenes: Rooms());
        var atBea = Count(bea);

        // A bare room client with no game behind it can send argument lists that the wand does not
        // produce. No host steps it, so the waits below have to poll it themselves.
        using var mallory = RoomClient.ForServer("127.0.0.1", players.Rooms.Port, new RoomClientOptions { Nickname = "Mallory" });
        // The handler is attached before Connect, so the lobby event cannot come before it.
        mallory.ConnectedToLobby += () => mallory.JoinRandomRoom();
        mallory.Connect();
        players.Until(() => { mallory.Poll(); return mallory.InRoom; }, "Mallory in the room");
        const string key = loitsuVerkko.ViewKey;
        const string cast = nameof(loitsuVerkko.DoTheSpellRoom);
        // This call has four arguments instead of eleven. Each later cast has one thing wrong: a
        // number sent as text, NaN, infinity, finite but huge coordinates, and a scene name of 200
        // characters.
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, 0f, 0f);
        mallory.CallScene(key, cast, CallTarget.Others, false, "2", 0f, 0f, 0f, 1f, 1f, 1f, 0f, 0f, 0f, Hall);
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, 0f, 0f, float.NaN, 1f, 1f, 0f, 0f, 0f, Hall);
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, float.PositiveInfinity, 0f, 1f, 1f, 1f, 0f, 0f, 0f, Hall);
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, 0f, 0f, 1e30f, 1f, 1f, 0f, 0f, 0f, Hall);
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, 0f, 0f, 1f, 1f, 1f, 0f, 0f, -1e12f, Hall);
        mallory.CallScene(key, cast, CallTarget.Others, false, 2, 0f, 0f, 0f, 1f, 1f, 1f, 0f, 0f, 0f, new string('x', 200));
        mallory.CallScene(key, nameof(Arrivals.Marker), CallTarget.Others, false);
        players.Until(() => { mallory.Poll(); return atBea.Markers == 1; }, "Mallory's calls reach Bea");
        // A window still at zero means that no refused call opened it; an open one would have
        // swallowed Aino's good cast below.
        Assert.Equal(0f, Net(bea).TresholdMagic);
        Assert.Equal(0, Net(bea).ShownCount);

        aino.TapKey(Key.Z);
        players.Until(() => Net(bea).ShownCount == 1, "Aino's cast shows at once");
    }

    [Fact]
    public async Task The_shrinking_bolt_shrinks_the_copy_it_passes_for_a_minute_and_it_grows_back_to_its_own_speed()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", Hall, s => s.SetInt("S1", 14), Rooms());
        var bea = players.Joined("Bea", Hall, scenes: Rooms());
        // The two stand eight metres apart on the Z axis and face each other, so Aino's bolt flies
        // straight through the place where Bea's copy stands.
        Stand(aino, new Vector3(0f, 0f, 0f), 0f);
        Stand(bea, new Vector3(0f, 0f, 8f), 180f);
        // Copies reach their places through network updates, so both games must agree to within
        // 0.3 m, height ignored, before the shot is aimed.
        players.Until(() => CopyOf(aino, bea) is { } c && Vector3.Distance(Flat(c.Transform.Position), new Vector3(0f, 0f, 8f)) < 0.3f
            && CopyOf(bea, aino) is { } d && Flat(d.Transform.Position).Length() < 0.3f, "each sees the other where they stand", 10);
        var beaAtAino = CopyOf(aino, bea)!;
        var shrink = beaAtAino.GetComponent<KutistaPelaaja>()!;
        // Kept from before the shrinking so that the end of the test can require this very speed.
        // The next check makes sure that shrinking really lowers it.
        var speed = shrink.agent!.Speed;
        Assert.True(speed > KutistaPelaaja.ShrunkSpeed);

        aino.TapKey(Key.Z);
        players.Until(() => shrink.shrinking, "the bolt passes Bea's copy");
        Assert.Equal(KutistaPelaaja.ShrunkSpeed, shrink.agent.Speed);
        // In Bea's game the bolt starts behind Aino and passes her copy: it does not shrink its own caster.
        players.Until(() => Net(bea).ShownCount == 1, "the bolt shows at Bea");
        players.StepSeconds(1.5f);
        Assert.False(CopyOf(bea, aino)!.GetComponent<KutistaPelaaja>()!.shrinking);

        // A minute in tenths of a second.
        foreach (var host in new[] { aino, bea }) host.FrameTime = 0.1f;
        // At 0.1 s a frame this is 10 s, long enough to reach the smallest size but not to end the
        // spell. The 520 steps further down add 52 s and pass the minute.
        players.Step(100);
        Assert.Equal(KutistaPelaaja.Smallest, beaAtAino.Transform.LocalScale.X, 1);
        Assert.True(shrink.shrinking);
        players.Step(520);
        players.Until(() => !shrink.shrinking && !shrink.growing, "Bea's copy grows back", 10);
        // The comparison is exact, so growing back has to finish on 1 and not merely come near it.
        Assert.Equal(1f, beaAtAino.Transform.LocalScale.X);
        Assert.Equal(speed, shrink.agent.Speed);
    }
}
