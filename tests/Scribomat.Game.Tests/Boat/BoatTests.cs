using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Player.Boat;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Boat;

/// <summary>The long hallway's boat: its keys set the two fields' powers, and a ride carries the player standing in it down the hall.</summary>
public sealed class BoatTests
{
    private static async Task<GameRun> Hall()
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("LongHallway");
        run.Host.Step(3);
        return run;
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
        if (held is { } k) run.Host.PressKey(k);
        run.Host.Step(2);
        Assert.Equal(thrust, boat.cgfThrust!.ForcePower, 4);
        Assert.Equal(torque, boat.cgfTorque!.ForcePower, 4);
    }

    [Fact]
    public async Task A_ride_carries_the_player_standing_in_the_boat_down_the_hall()
    {
        await using var run = await Hall();
        var boat = run.World.Find("Vene")!.Transform;
        var carry = boat.SceneObject.GetComponent<BoatCarry>()!;
        var player = run.World.Find("First Person Controller")!.Transform;
        player.Position = boat.Position + new Vector3(0, 1.5f, 0);
        run.Host.Step(20);
        Assert.True(carry.OnDeck(player.Position), "stands in the boat at " + player.Position);
        var from = boat.Position;
        run.Host.PressKey(Key.I);
        Assert.True(run.StepUntil(() => boat.Position.Z - from.Z > 12f, 30f), "the boat goes down the hall, at " + boat.Position);
        run.Host.ReleaseKey(Key.I);
        Assert.True(carry.OnDeck(player.Position), "the player rides along, at " + player.Position + " with the boat at " + boat.Position);
        Assert.True(Math.Abs(boat.Position.X - from.X) < 1.5f, "straight down the channel");
    }
}
