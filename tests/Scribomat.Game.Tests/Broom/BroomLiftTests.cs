/*
 * Loads the courtyard offline and checks the broom lift between its two stops. Yard() stores the
 * Luuta value and loads the scene. The ride test flies to the tower and back in a single run, so
 * the way back starts from the state the first ride left behind. While flying, the path object is
 * active and PlayerHold holds the walker; Lennossa turning false marks the end.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Kits;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Broom;

/// <summary>The courtyard's lift: the brooms at its stops for owners only, and a ride each way that ends at the other stop with the controls back.</summary>
public sealed class BroomLiftTests
{
    /// <summary>
    /// The value is stored before the load so that the scene comes up with it. The caller disposes
    /// the returned run.
    /// </summary>
    private static async Task<GameRun> Yard(int luuta)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(ItemKeys.Luuta, luuta);
        run.Load("OutsidePiha");
        run.Host.Step(3);
        return run;
    }

    /// <summary>
    /// Both 1 and 3 count as owning a broom at the lift and 0 does not. The two shop triggers must
    /// be active in all three rows.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public async Task The_stops_brooms_show_to_owners_and_the_shop_to_everyone(int luuta, bool shown)
    {
        await using var run = await Yard(luuta);
        var lift = run.Find<BroomliftOutside>(BroomliftOutside.ObjectName);
        Assert.Equal(shown, lift.BroomMesh1!.ActiveSelf);
        Assert.Equal(shown, lift.BroomMesh2!.ActiveSelf);
        Assert.True(run.World.Find("Trigger " + nameof(BroomliftOutside.OstaLuutaNappi))!.ActiveInHierarchy);
        Assert.True(run.World.Find("Trigger " + nameof(BroomliftOutside.OstaLuutaNappiTornilla))!.ActiveInHierarchy);
    }

    [Fact]
    public async Task A_ride_each_way_ends_at_the_other_stop_with_the_walking_controls_back()
    {
        await using var run = await Yard(1);
        var lift = run.Find<BroomliftOutside>(BroomliftOutside.ObjectName);
        var player = run.World.Find(PlayerRig.PlayerName)!.Transform;
        // As on a touch device, where the controls show.
        lift.Kontrollit!.SetActive(true);
        // Each entry holds the call that starts a ride, the path that should move and the stop
        // where it should end. The order matters, as the ride back sets out from where the first
        // one landed.
        foreach (var (fly, path, stop) in new (Action, SceneObject, Transform)[]
        {
            (lift.lennaTorniin, lift.Liikerata!, lift.torninPysakki!),
            (lift.lennaTakasLinnaan, lift.LiikerataII!, lift.linnanPysakki!),
        })
        {
            var before = player.Position;
            fly();
            run.Host.Step(2);
            Assert.True(path.ActiveSelf && path.GetComponent<SplineMover>()!.IsMoving);
            Assert.False(lift.Kontrollit.ActiveSelf);
            Assert.False(lift.BroomMesh1!.ActiveSelf);
            Assert.True(run.World.GetSystem<PlayerHold>().Held, "the rider is held while flying");
            // Walking keys do not walk the rider left at the stop.
            run.Host.PressKey(Key.W);
            run.Host.Step(20);
            run.Host.ReleaseKey(Key.W);
            // Compares X and Z with the place noted before take-off, so a small change in height
            // does not count as walking.
            Assert.True(Vector3.Distance(player.Position with { Y = 0 }, before with { Y = 0 }) < 0.2f, "walked during the ride to " + player.Position);
            float highest = 0;
            // The height is sampled inside the wait, because the path's peak is over by the time
            // the ride has ended.
            Assert.True(run.StepUntil(() =>
            {
                highest = MathF.Max(highest, path.Transform.Position.Y);
                return !lift.Lennossa;
            }, 30f), "the ride never ended");
            // Asks for four fifths of RideHeight, which a ride along the ground would not reach.
            Assert.True(highest > CourtyardLift.RideHeight * 0.8f, "flew at most " + highest);
            Assert.False(path.ActiveSelf);
            Assert.True(lift.Kontrollit.ActiveSelf && lift.BroomMesh1.ActiveSelf && lift.BroomMesh2!.ActiveSelf);
            Assert.False(run.World.GetSystem<PlayerHold>().Held);
            // The walker was held near the start during the flight, so standing within 0.5 of the
            // other stop shows that landing moved it there.
            Assert.True(Vector3.Distance(player.Position with { Y = 0 }, stop.Position with { Y = 0 }) < 0.5f, "landed at " + player.Position + ", not " + stop.Position);
        }
    }
}
