/*
 * Loads TheScribomatRoom in a headless game and checks where the arrival puts the player and which
 * way it faces. Those tests write the integer "Room" to the device store before the load, because
 * the arrival takes its spawn id from there. One test queries SpawnTable directly and needs no
 * world. Others follow the keys an arrival resets or fetches, and the reload after a fall. Every
 * run belongs to a single test and is disposed with it, so no state passes between tests.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Arrival;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The arrival table applied in the Scribomat room: each kind of row, the high point and unknown ids.</summary>
public sealed class ArrivalTests
{
    /// <summary>
    /// Where the player stands when an arrival does not move it: id 169 is of kind Nothing, and id
    /// 93 is expected to leave both place and rotation alone.
    /// </summary>
    private static readonly Vector3 BuiltAt = new(36f, -3.98f, 2.5f);

    /// <summary>
    /// Columns are the spawn id, the expected position and the object to face, where null means the
    /// player must keep the identity rotation. Ids -1 and 181 are expected at the same place as 13.
    /// Heights -3.98 and -3.980625 differ by far less than the 0.01 tolerance.
    /// </summary>
    public static TheoryData<int, Vector3, string?> Rows => new()
    {
        { 0, new Vector3(35.54f, -3.980625f, 5.26f), "LowPolyKone" },
        { 2, new Vector3(31.9f, -3.980625f, 5.65f), "LowPolyKone" },
        { 50, new Vector3(41.38f, -3.980625f, -0.05f), "LuutaRoot" },
        { 13, new Vector3(0f, 1.44f, -2.066f), null },
        { 1000, new Vector3(288.8486f, 129.8597f, 232.7508f), null },
        { -1, new Vector3(0f, 1.44f, -2.066f), null },
        { 181, new Vector3(0f, 1.44f, -2.066f), null },
        { 58, new Vector3(35.54f, -3.98f, 5.26f), "LowPolyKone" },
        { 122, new Vector3(28f, -3.98f, 2f), "LowPolyKone" },
        { 130, new Vector3(31.9f, -3.98f, 5.65f), "LowPolyKone" },
        { 93, BuiltAt, null },
        { 169, BuiltAt, null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task The_stored_spawn_id_places_and_turns_the_player(int room, Vector3 position, string? faces)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Room", room);
        run.Load("TheScribomatRoom");
        var player = run.World.Find("First Person Controller")!;
        AssertPlacedAt(position, player);
        if (faces != null)
        {
            // The direction is taken from the expected position with height dropped, so an object
            // above or below the player still counts as faced. A dot product over 0.999 allows
            // about 2.5 degrees of error.
            var to = Vector3.Normalize(Flat(run.World.Find(faces)!.Transform.Position - position));
            Assert.True(Vector3.Dot(Flat(player.Transform.Forward), to) > 0.999f, "not facing " + faces);
            Assert.True(MathF.Abs(player.Transform.Forward.Y) < 1e-4f, "the turn pitched the player");
        }
        else if (room != 58)
        {
            Assert.Equal(Quaternion.Identity, player.Transform.Rotation);
        }
        Assert.True(run.World.Find("FPSController")!.ActiveSelf);
        Assert.True(run.World.Log.Contains("--------> ROOM is " + room));
    }

    [Fact]
    public async Task Spawn_id_4_gives_the_point_full_rotation()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Room", 4);
        run.Load("TheScribomatRoom");
        var player = run.World.Find("First Person Controller")!;
        var point = run.World.Find("Spawn 0")!;
        AssertPlacedAt(point.Transform.Position, player);
        // Compared with the live spawn point, not with fixed numbers, and exactly: this kind
        // copies the whole rotation, while the look-at rows only turn the player level.
        Assert.Equal(point.Transform.Rotation, player.Transform.Rotation);
    }

    [Fact]
    public void Every_id_of_the_table_has_a_row_of_its_kind()
    {
        // Getting the same id back for every index shows a missing or shifted row at once.
        for (int id = 0; id <= SpawnTable.Highest; id++) Assert.Equal(id, SpawnTable.For(id).Id);
        Assert.Equal(ArrivalKind.Nothing, SpawnTable.For(169).Kind);
        Assert.Equal(ArrivalKind.SpawnPointWithRotation, SpawnTable.For(4).Kind);
        Assert.Equal((ArrivalKind.SpawnPoint, 3), (SpawnTable.For(179).Kind, SpawnTable.For(179).SpawnIndex));
        Assert.Equal((ArrivalKind.Position, true), (SpawnTable.For(15).Kind, SpawnTable.For(15).Sound));
        Assert.Equal((ArrivalKind.LookAt, "fi_vil_woven_carpet14d", true), (SpawnTable.For(21).Kind, SpawnTable.For(21).Faces, SpawnTable.For(21).Sound));
        Assert.Equal((ArrivalKind.LookAt, "Magic", false), (SpawnTable.For(93).Kind, SpawnTable.For(93).Faces, SpawnTable.For(93).Sound));

    }

    [Fact]
    public async Task The_arrival_resets_the_lock_loop_reads_the_chat_switch_once_and_makes_the_telemetry_object()
    {
        var options = new GameRun.Options();
        options.Variables["chat"] = "2";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("LukkoLoop", 2);
        run.Load("TheScribomatRoom");
        run.Host.Step();
        Assert.Equal(0, run.Store.GetInt("LukkoLoop"));
        Assert.NotNull(run.World.Find("GAMEevents"));
        // The reply comes from a real web service, so frames are stepped until it lands, for at
        // most 5 game seconds.
        Assert.True(run.StepUntil(() => run.Store.GetInt("onkoJoKatsottu") == 1, 5f));
        Assert.Equal(2, run.Store.GetInt("TSATTI"));
        Assert.Equal(0, run.Store.GetInt("onkoJoKatsottuDoors"));

        // The next arrival asks for the door-advert switch instead.
        run.Load("TheScribomatRoom");
        // Depends on the first arrival having stored onkoJoKatsottu = 1; with that flag set, this
        // load moves on to the second switch.
        Assert.True(run.StepUntil(() => run.Store.GetInt("onkoJoKatsottuDoors") == 1, 5f));
        Assert.Equal(1, run.Store.GetInt("DOORAD"));
        Assert.Equal(2.3f, run.World.Find("First Person Controller")!.GetComponent<CharacterController>()!.Height);
    }

    [Fact]
    public async Task A_player_who_falls_out_of_the_world_is_taken_back_to_the_room()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheScribomatRoom");
        // Written after the load, so this arrival has not used it. The fall must replace 50 with
        // 0, which gives the position of id 0 below.
        run.Store.SetInt("Room", 50);
        run.World.Find("First Person Controller")!.Transform.Position = new Vector3(0, -222.5f, 0);
        run.Host.Step(2);
        Assert.Equal(0, run.Store.GetInt("Room"));
        Assert.Equal("TheScribomatRoom", run.Store.GetString("MinneTakasScene"));
        Assert.Equal(2, run.World.Scenes.LoadCount);
        AssertPlacedAt(new Vector3(35.54f, -3.980625f, 5.26f), run.World.Find("First Person Controller")!);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The walking body is live: in the frame it arrives it already settles (or starts to fall) a little.</summary>
    private static void AssertPlacedAt(Vector3 expected, SceneObject player) =>
        Assert.True(Vector3.Distance(expected, player.Transform.Position) < 0.01f, "placed at " + player.Transform.Position + ", not " + expected);
}
