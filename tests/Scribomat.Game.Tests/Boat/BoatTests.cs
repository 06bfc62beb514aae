/*
 * Runs offline games in the flooded scenes to check the boat player, the boat's steering and the
 * ride. Hall() loads the long hallway for the boat tests, with the landing chosen by a stored
 * spawning point. Steering is read from the two force fields, landings from positions and facings,
 * and BoatCarry.OnDeck tells whether the player stands aboard.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Boat;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Boat;

/// <summary>The long hallway's boat: its keys set the two fields' powers, and a ride carries the player standing in it down the hall.</summary>
public sealed class BoatTests
{
    /// <summary>
    /// The spawning point goes into the store before the load, because it decides where the player
    /// and the boat are on arrival. The caller owns the returned run and must dispose it.
    /// </summary>
    private static async Task<GameRun> Hall(int spawningPoint = 0)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt(TravelKeys.SpawningPoint, spawningPoint);
        run.Load("LongHallway");
        run.Host.Step(3);
        return run;
    }

    [Theory]
    [InlineData("LongHallway", true)]
    [InlineData("FloodedEnterance", true)]
    [InlineData("FloodedMaze", true)]
    [InlineData("TheGreatHall", false)]
    public async Task The_flooded_floors_walk_and_jump_with_the_boat_player(string scene, bool boat)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt(LookKeys.Character, LookKeys.Knight);
        run.Load(scene);
        run.Host.Step(3);
        var player = run.World.Find("First Person Controller")!;
        var controller = player.GetComponent<FP_Controller>()!;
        // Both types are compared with the flag, so the great hall row proves that its player has
        // neither. That row stops before the jump and the walk.
        Assert.Equal(boat, controller is FP_ControllerBoatCamera);
        Assert.Equal(boat, player.GetComponent<FP_CameraLook>() is BoatCamera);
        if (!boat) return;
        Assert.Equal(LookKeys.Knight, ((FP_ControllerBoatCamera)controller).ValittuHahmo);
        Assert.NotNull(player.Transform.Find("EmoteTrigger"));

        Assert.True(run.StepUntil(controller.IsGrounded, 3f), "stands on the floor");
        run.Host.PressKey(Key.Space);
        // Upward speed must be seen before the landing is awaited; otherwise IsGrounded could pass
        // while the player had not yet left the floor.
        Assert.True(run.StepUntil(() => controller.VerticalSpeed > 1f, 1f), "the boat player jumps");
        run.Host.ReleaseKey(Key.Space);
        Assert.True(run.StepUntil(controller.IsGrounded, 3f), "and lands");
        var from = player.Transform.Position;
        run.Host.PressKey(Key.W);
        run.Host.Step(40);
        run.Host.ReleaseKey(Key.W);
        Assert.True(Vector3.Distance(from, player.Transform.Position) > 1.5f, "and walks, from " + from + " to " + player.Transform.Position);
    }

    [Theory]
    [InlineData(null, 0f, 0f)]
    [InlineData(Key.I, 2.2f, 0f)]
    [InlineData(Key.K, -2.2f, 0f)]
    [InlineData(Key.L, 0f, 0.2f)]
    [InlineData(Key.J, 0f, -0.2f)]
    public async Task The_keys_set_the_thrust_and_turn_powers(Key? held, float thrust, float torque)
    {
        await using var run = await Hall();
        var boat = run.Find<BoatForceControls>("Vene");
        // The null row presses nothing and expects both powers to be 0.
        if (held is { } k) run.Host.PressKey(k);
        run.Host.Step(2);
        Assert.Equal(thrust, boat.cgfThrust!.ForcePower, 4);
        Assert.Equal(torque, boat.cgfTorque!.ForcePower, 4);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public async Task Each_landing_arrives_facing_the_boat_moored_there_and_walks_aboard(int spawningPoint, int end)
    {
        await using var run = await Hall(spawningPoint);
        var boat = run.World.Find("Vene")!.Transform;
        var carry = boat.SceneObject.GetComponent<BoatCarry>()!;
        var player = run.World.Find("First Person Controller")!.Transform;
        // Here end is the sign of Z at the landing: spawning point 0 lies at negative Z and 1 at
        // positive Z, for player and boat alike.
        Assert.True(MathF.Sign(player.Position.Z) == end && MathF.Sign(boat.Position.Z) == end, "player at " + player.Position + ", boat at " + boat.Position);
        // Height is dropped so that the step between landing and deck does not tilt the direction.
        // A dot product above 0.95 allows about 18 degrees off.
        var toBoat = Vector3.Normalize((boat.Position - player.Position) with { Y = 0 });
        Assert.True(Vector3.Dot(player.Forward with { Y = 0 }, toBoat) > 0.95f, "faces the boat: " + player.Forward);
        // For end -1 the expected bow direction is +Z and for end 1 it is -Z, in both cases toward
        // the other end of the hall.
        Assert.True(Vector3.Dot(boat.Forward, -Vector3.UnitZ * end) > 0.95f, "bow out over the water: " + boat.Forward);
        run.Host.PressKey(Key.W);
        // W alone is held, with no turning, so reaching the deck also depends on the facing at
        // arrival.
        Assert.True(run.StepUntil(() => carry.OnDeck(player.Position), 10f), "walks off the landing onto the deck, at " + player.Position);
        run.Host.ReleaseKey(Key.W);
    }

    [Fact]
    public async Task A_ride_carries_the_player_standing_in_the_boat_down_the_hall()
    {
        await using var run = await Hall();
        var boat = run.World.Find("Vene")!.Transform;
        var carry = boat.SceneObject.GetComponent<BoatCarry>()!;
        var player = run.World.Find("First Person Controller")!.Transform;
        // Sets the player 1.5 above the boat and lets 20 steps pass for the drop onto the deck.
        player.Position = boat.Position + new Vector3(0, 1.5f, 0);
        run.Host.Step(20);
        Assert.True(carry.OnDeck(player.Position), "stands in the boat at " + player.Position);
        var from = boat.Position;
        run.Host.PressKey(Key.I);
        // The difference is signed: this ride starts at the negative Z end, so a boat moving
        // backwards would never reach 12.
        Assert.True(run.StepUntil(() => boat.Position.Z - from.Z > 12f, 30f), "the boat goes down the hall, at " + boat.Position);
        run.Host.ReleaseKey(Key.I);
        Assert.True(carry.OnDeck(player.Position), "the player rides along, at " + player.Position + " with the boat at " + boat.Position);
        Assert.True(Math.Abs(boat.Position.X - from.X) < 1.5f, "straight down the channel");
    }
}
