/*
 * Checks the broom at three levels: the push worked out by BroomForces.Of, the stand's trigger
 * after the room loads, and whole flights driven by keys. A flight starts with
 * uusiLuuta.alaLentaa(), which puts the walking player away and brings up the OmaBroom rig.
 * Landing offline returns to the stand within the same scene, while landing online loads a scene
 * and stores its room number. The stored Luuta value must be set before the room loads.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Tests.Menus;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Broom;

/// <summary>The broom in the Scribomat room: the stand offers it to an owner, the rig flies by its keys and lands once.</summary>
public sealed class BroomFlightTests
{
    private static readonly Vector2 Ahead = new(0, 1);

    /// <summary>Inputs, race rig, room controls, and the push (forward, right, up).</summary>
    public static readonly TheoryData<string, bool, bool, Vector3> Pushes = new()
    {
        { "stick", false, true, new Vector3(1, 0, 0) },
        { "stick", true, true, new Vector3(2, 0, 0) },
        { "none", false, false, Vector3.Zero },
        { "none", true, false, new Vector3(2, 0, 0) },
        { "brake", false, true, new Vector3(-2, 0, 0) },
        { "brake+boost", false, true, new Vector3(3, 0, 0) },
        { "rise", false, true, new Vector3(0, 0, 1) },
        { "rise", true, true, new Vector3(0, 0, 2.4f) },
        { "sink", false, true, new Vector3(0, 0, -1) },
        { "sink", true, true, new Vector3(0, 0, -2.4f) },
        { "stick sideways", true, true, new Vector3(0, 2, 0) },
    };

    /// <summary>
    /// The race rig pushes forward by 2 even with nothing held, and rises at 2.4 instead of 1.
    /// Braking gives -2, but with boost added the result is 3 forward.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pushes))]
    public void Each_input_pushes_its_way_and_the_race_rig_harder(string held, bool race, bool roomControls, Vector3 push)
    {
        // A new word in the table needs its own arm here, because a word without one gets the
        // default input, just as "none" does.
        var input = held switch
        {
            "stick" => new BroomInput(Ahead, false, false, false, false, false),
            "stick sideways" => new BroomInput(new Vector2(1, 0), false, false, false, false, false),
            "brake" => new BroomInput(Vector2.Zero, true, false, false, false, false),
            "brake+boost" => new BroomInput(Vector2.Zero, true, false, false, true, false),
            "rise" => new BroomInput(Vector2.Zero, false, true, false, false, false),
            "sink" => new BroomInput(Vector2.Zero, false, false, true, false, false),
            _ => default,
        };
        Assert.Equal(push, BroomForces.Of(input, race, roomControls));
    }

    /// <summary>
    /// The value 1 alone counts as owning the broom here: with 2 the trigger stays off, as it does
    /// with 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public async Task The_stand_offers_the_broom_to_its_owner_only_offline_too(int luuta, bool offered)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(ItemKeys.Luuta, luuta);
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        // Inactive objects are included, since the trigger has to be found in the rows where it is
        // off.
        Assert.Equal(offered, run.World.FindIncludingInactive("FlyBroomstickTrigger")!.ActiveSelf);
    }

    [Fact]
    public async Task Offline_the_rig_flies_on_its_keys_and_lands_back_on_the_stand()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(ItemKeys.Luuta, 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        var mount = run.Find<uusiLuuta>("uusiLuuta");
        mount.alaLentaa();
        run.Host.Step(1);
        var rig = run.World.Find("OmaBroom")!;
        Assert.False(mount.PelaajaSetti!.ActiveSelf);
        var start = rig.Transform.Position;
        run.Host.PressKey(Key.W);
        run.Host.PressKey(Key.E);
        run.Host.Step(60);
        run.Host.ReleaseKey(Key.W);
        run.Host.ReleaseKey(Key.E);
        var flown = rig.Transform.Position - start;
        // Height is taken out of the forward direction, so the climb from E cannot pass for
        // forward flight; it is checked by itself on the next line.
        Assert.True(Vector3.Dot(flown, rig.Transform.Forward with { Y = 0 }) > 0.5f, "flew " + flown);
        Assert.True(flown.Y > 0.2f, "rose " + flown.Y);

        var scenes = 0;
        // Subscribed after the room has loaded, so the count starts at zero and any load caused by
        // landing would show.
        run.World.Scenes.SceneLoaded += _ => scenes++;
        run.Host.PressKey(Key.R);
        run.Host.Step(30);
        Assert.False(rig.ActiveSelf);
        Assert.True(mount.PelaajaSetti.ActiveSelf);
        Assert.Equal(0, scenes);
    }

    /// <summary>
    /// Kirjasto picks the destination: false leads to room 50 and loads the same scene again, true
    /// leads to room 163 and the library scene.
    /// </summary>
    [Theory]
    [InlineData(false, 50, "TheScribomatRoom")]
    [InlineData(true, 163, "UusiKirjastoBake")]
    public async Task Holding_land_leaves_the_broom_once_for_its_room(bool library, int room, string scene)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(ItemKeys.Luuta, 1);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(3);
        var mount = run.Find<uusiLuuta>("uusiLuuta");
        mount.alaLentaa();
        run.Host.Step(1);
        // The rig exists only after mounting, and the flag has to be set before R is pressed
        // because landing reads it.
        run.Find<flyControls>("OmaBroom").Kirjasto = library;
        var loads = new List<string>();
        run.World.Scenes.SceneLoaded += loads.Add;
        var exits = 0;
        // Counts landings by their log message. R is never released, so a landing repeated during
        // the load or the 30 steps after it would push the count above 1.
        run.World.Log.Logged += e => exits += e.Message == "Exit broom" ? 1 : 0;
        run.Host.PressKey(Key.R);
        run.Reaches(scene, 10f);
        run.Host.Step(30);
        Assert.Equal(1, exits);
        Assert.Equal([scene], loads);
        Assert.Equal(room, run.Store.GetInt(TravelKeys.Room));
    }
}
