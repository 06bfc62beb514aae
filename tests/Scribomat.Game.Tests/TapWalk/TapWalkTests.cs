/*
 * Checks walking by pointer in the Scribomat room and the tower, using simulated clicks and keys
 * on an offline run. Screen turns a world point into the pixel to click, the walker component sets
 * off, and the tests step until Walking turns false and compare where the player stands. Positions
 * are compared through Flat, so height plays no part. The other tests cover what ends a walk early
 * and the buttons that start one.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Player.TapWalk;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.TapWalk;

/// <summary>Tap-to-walk in the Scribomat room: a right click or a double tap walks, a single tap does not, keys and the stop volume end the walk.</summary>
public sealed class TapWalkTests
{
    /// <summary>
    /// A spot on the room's floor that the camera sees from the starting place, so it can be turned
    /// into a screen point and clicked.
    /// </summary>
    private static readonly Vector3 Floor = new(32f, -5.13f, 6f);

    private static async Task<GameRun> Room()
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(5);
        return run;
    }

    /// <summary>
    /// Holds only for the camera's pose at the moment of the call, so it is worked out just before
    /// the click; the depth in Z is dropped.
    /// </summary>
    private static Vector2 Screen(GameRun run, Vector3 world)
    {
        var p = run.World.FindWithTag("MainCamera")!.GetComponent<Camera>()!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The player's own position and a point on the floor may lie at different heights, which would
    /// add to the distance.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    [Theory]
    [InlineData("right click", true)]
    [InlineData("double tap", true)]
    [InlineData("single tap", false)]
    public async Task A_right_click_or_a_double_tap_walks_to_the_floor_a_single_tap_does_not(string how, bool walks)
    {
        await using var run = await Room();
        var walker = run.Find<Navigointi>("First Person Controller");
        var body = walker.Transform;
        var start = body.Position;
        var at = Screen(run, Floor);
        switch (how)
        {
            case "right click":
                run.Host.Click(at.X, at.Y, 1);
                break;
            case "double tap":
                // Both clicks land on the same pixel with no extra step between them, so they
                // count as one double tap.
                run.Host.Click(at.X, at.Y);
                run.Host.Click(at.X, at.Y);
                break;
            default:
                run.Host.Click(at.X, at.Y);
                break;
        }

        run.Host.Step(30);
        // A short walk could be over within the 30 frames, so having moved more than 0.5 also
        // counts as walking. For the single tap both parts have to be false.
        Assert.Equal(walks, walker.Walking || Vector3.Distance(Flat(body.Position), Flat(start)) > 0.5f);
        if (!walks) return;
        Assert.True(walker.stopButton!.ActiveSelf);
        // Looking around is locked while the player walks and has to be given back when the walk
        // ends, together with hiding the stop button.
        Assert.All(walker.looks, l => Assert.False(l!.saaKatsoa));
        Assert.True(run.StepUntil(() => !walker.Walking, 10f), "the walk ends");
        Assert.True(Vector3.Distance(Flat(body.Position), Flat(Floor)) < 0.8f, "stands at " + body.Position);
        Assert.False(walker.stopButton.ActiveSelf);
        Assert.All(walker.looks, l => Assert.True(l!.saaKatsoa));
    }

    [Fact]
    public async Task A_click_on_the_guestbook_walks_to_the_place_in_front_of_it()
    {
        await using var run = await Room();
        var walker = run.Find<Navigointi>("First Person Controller");
        // The click lands on the trigger, but the agent's destination has to be the separate place
        // in front of the book, within 0.5.
        var trigger = run.World.Find(Navigointi.GuestbookTrigger)!.Transform.Position;
        var at = Screen(run, trigger);
        run.Host.Click(at.X, at.Y, 1);
        Assert.True(walker.Walking, "a walk to the guestbook");
        Assert.Equal(Flat(walker.vieraskirjapiste!.Position), Flat(walker.GetComponent<NavMeshAgent>()!.Destination), new NearVector(0.5f));
        // The way there passes the machine's stop volume without ending.
        Assert.True(run.StepUntil(() => !walker.Walking, 15f), "the walk ends");
        Assert.Equal(Flat(walker.vieraskirjapiste.Position), Flat(walker.Transform.Position), new NearVector(0.8f));
    }

    [Fact]
    public async Task A_walking_key_ends_the_walk_and_the_machine_stops_a_walk_into_it()
    {
        await using var run = await Room();
        var walker = run.Find<Navigointi>("First Person Controller");
        var at = Screen(run, Floor);
        run.Host.Click(at.X, at.Y, 1);
        run.Host.Step(10);
        Assert.True(walker.Walking);
        // The key is held for two frames so the walker can read it; afterwards the agent has to be
        // disabled as well, not just the walk flag cleared.
        run.Host.PressKey(Key.S);
        run.Host.Step(2);
        run.Host.ReleaseKey(Key.S);
        Assert.False(walker.Walking);
        Assert.False(walker.GetComponent<NavMeshAgent>()!.Enabled);

        // Through the machine's stop volume: the walk ends there.
        var machine = new Vector3(35.5f, -5.13f, 10.5f);
        // Starts the walk by calling the walker directly instead of clicking. The target lies at Z
        // 10.5, so ending below 9.2 shows that the volume stopped the player short of it.
        walker.GoToPointed(Screen(run, machine));
        Assert.True(run.StepUntil(() => !walker.Walking, 10f), "the walk ends");
        Assert.True(walker.Transform.Position.Z < 9.2f, "stopped at " + walker.Transform.Position);
    }

    [Fact]
    public async Task The_tower_buttons_walk_to_their_places_and_a_click_there_walks_too()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheScribomatTower");
        run.Host.Step(5);
        var walker = run.Find<NavigointiTornissa>("First Person Controller");
        var window = run.World.Find("Tower Window")!.Transform.Position;
        // The button's walk is expected to end at the window, so the window's position is read
        // beforehand for comparison.
        run.World.Find("siirryTahan 2")!.GetComponent<Scribomat.Engine.UI.Retained.UiButton>()!.Click();
        Assert.True(walker.Walking);
        Assert.True(run.StepUntil(() => !walker.Walking, 15f), "the walk ends");
        Assert.True(Vector3.Distance(Flat(walker.Transform.Position), Flat(window)) < 0.8f, "stands at " + walker.Transform.Position);

        var middle = run.World.Find("Tower Middle")!.Transform.Position;
        // Worked out only after the first walk, because the camera has moved with the player and
        // an earlier pixel would point elsewhere.
        var at = Screen(run, middle);
        run.Host.Click(at.X, at.Y, 1);
        Assert.True(walker.Walking, "a click walks in the tower too");
    }

    /// <summary>
    /// Lets Assert.Equal accept two points that lie within a distance of each other.
    /// </summary>
    private sealed class NearVector(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Closeness doesn't carry over: with 0.5, points at 0 and 0.4 match, as do 0.4 and 0.8,
        /// but 0 and 0.8 don't. Only one shared hash code keeps matching points from getting
        /// different ones.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    /// <summary>The signpost's buttons: each walks the player to its station, the stop button hidden, facing along the way.</summary>
    [Theory]
    [InlineData("Opaste Wand", "wandPaikka")]
    [InlineData("Opaste Piano", "pianoPaikka")]
    [InlineData("Opaste Door", "ovenPaikka")]
    public async Task The_signpost_walks_the_player_to_the_station_it_names(string button, string station)
    {
        await using var run = await Room();
        var walker = run.Find<Navigointi>("First Person Controller");
        var to = run.World.Find(station)!.Transform.Position;
        // The stop button is switched on first, so that finding it off after the click proves the
        // signpost hid it.
        walker.stopButton!.SetActive(true);
        walker.stopButtonVisible = true;
        run.World.Find(button)!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        run.Host.Step();
        Assert.True(walker.Walking, "the signpost did not set off a walk");
        Assert.False(walker.stopButton.ActiveSelf);
        Assert.False(walker.stopButtonVisible);
        Assert.True(run.StepUntil(() => !walker.Walking, 10f), "the walk never ended");
        Assert.True(Vector3.Distance(Flat(walker.Transform.Position), Flat(to)) < 1f, "stopped at " + walker.Transform.Position + ", not at " + to);
    }
}
