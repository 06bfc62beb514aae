/*
 * Exercises NavMeshAgent in a headless world: walking round a wall, stopping and resuming,
 * warping, being moved by hand, and starting in a scene where it is declared before its floor.
 * Most tests lay a floor with NavTestGeometry, place an agent, set a destination and step the
 * host, because the path is worked out during a step and not in SetDestination. Arrived is their
 * shared test for the end of a walk. The scene test builds a second host, since its scene
 * catalogue has to be supplied at creation.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    private World World => host.World;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// PathPending comes first because a new destination has no path to judge yet. Being near
    /// enough is not sufficient either: an agent that still has a path must also have come to rest,
    /// so one slowing down inside its stopping distance does not count.
    /// </summary>
    private static bool Arrived(NavMeshAgent a) =>
        !a.PathPending && a.RemainingDistance <= a.StoppingDistance && (!a.HasPath || a.Velocity.LengthSquared() == 0f);

    [Fact]
    public void An_agent_walks_round_an_obstacle_and_stops_within_its_stopping_distance()
    {
        NavTestGeometry.Floor(World, 20, 20);
        // A wall across the way with gaps only at its far ends.
        NavTestGeometry.Box(World, "Wall", new Vector3(0, 1, 0), new Vector3(12, 2, 0.5f));
        var agent = NavTestGeometry.Agent(World, new Vector3(0, 0, -5));
        agent.StoppingDistance = 0.5f;
        agent.Speed = 4;
        var goal = new Vector3(0, 0, 5);

        // The request is only accepted here. Until the next step the path is pending and the
        // remaining distance is infinite, so a caller cannot mistake a fresh order for an arrival.
        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.PathPending);
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
        host.Step();
        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        // More than two corners means that the path bends. Past the wall's end at x = 6 the way is
        // at least 2 × √(6² + 5²) ≈ 15.6, against 10 straight through.
        Assert.True(agent.PathCorners.Count > 2);
        Assert.True(agent.RemainingDistance > 12f); // round the wall, not through it

        bool crossedWall = false;
        Assert.True(host.StepUntil(() =>
        {
            var p = agent.Transform.Position;
            // The stop condition doubles as a watch on the walk: it notes any position within 0.54
            // of the wall's middle plane along the wall's length, which a look at the end point
            // alone would miss.
            if (MathF.Abs(p.Z) < 0.25f + 0.29f && MathF.Abs(p.X) < 6f) crossedWall = true;
            return Arrived(agent);
        }, maxSeconds: 20f));
        Assert.False(crossedWall);

        // Half a minute is not meant: these are 30 frames, enough to show that the agent stays at
        // rest and does not creep nearer than 0.3.
        host.Step(30);
        var end = agent.Transform.Position;
        float distance = Vector3.Distance(end, goal);
        Assert.InRange(distance, 0.3f, 0.5f + 1e-3f);
        Assert.Equal(0f, end.Y, 3);
        // The facing check that follows needs a dot product above 0.5, which allows up to 60° off
        // the line to the goal.
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // It faces the way it walked in the end: toward the goal, coming from the side.
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.Normalize(goal - end)) > 0.5f);
    }

    [Fact]
    public void Stop_resume_reset_and_base_offset()
    {
        NavTestGeometry.Floor(World, 30, 30);
        var agent = NavTestGeometry.Agent(World, new Vector3(-10, 0, 0));
        // The offset lifts the transform above the floor at y = 0, so the height asserted after
        // walking is the offset itself.
        agent.BaseOffset = 1.5f;
        // Leaves the 45° turn to the test; it is compared again after the agent has walked.
        agent.UpdateRotation = false;
        var turned = Rotations.FromEuler(0, 45, 0);
        agent.Transform.Rotation = turned;
        agent.SetDestination(new Vector3(10, 0, 0));
        host.StepSeconds(1f);
        Assert.Equal(1.5f, agent.Transform.Position.Y, 3);
        Assert.True(agent.Velocity.X > 0);

        agent.IsStopped = true;
        // One step lets the stop take effect before the position to hold is read.
        host.Step();
        var held = agent.Transform.Position;
        host.StepSeconds(1f);
        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);

        // No new destination is set: the path kept during the stop is enough to carry on.
        agent.Resume();
        host.StepSeconds(0.5f);
        Assert.True(agent.Transform.Position.X > held.X);
        Assert.True(Rotations.Angle(turned, agent.Transform.Rotation) < 0.01f);

        // Unlike stopping, this drops the path, and the remaining distance becomes 0, not
        // infinity.
        agent.ResetPath();
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
        var stopped = agent.Transform.Position;
        host.Step(10);
        Assert.Equal(stopped, agent.Transform.Position);
    }

    [Fact]
    public void Warp_at_the_mesh_edge_snaps_on_and_far_off_it_leaves_the_agent_off_the_mesh()
    {
        NavTestGeometry.Floor(World, 10, 10);
        var agent = NavTestGeometry.Agent(World, Vector3.Zero);
        host.Step();
        Assert.True(agent.IsOnNavMesh);

        // Half a metre past the edge lands on the edge of the walkable area (the floor less the agent radius).
        Assert.True(agent.Warp(new Vector3(5.5f, 0, 1)));
        Assert.True(agent.IsOnNavMesh);
        // The floor ends at x = 5, and 5 − 0.25 = 4.75 is the walkable edge. Only x is corrected,
        // as z = 1 was already inside.
        Assert.Equal(4.75f, agent.Transform.Position.X, 3);
        Assert.Equal(1f, agent.Transform.Position.Z, 3);

        // A failed warp still moves the transform. The agent then refuses destinations and stays
        // put until a later warp brings it back to the mesh.
        Assert.False(agent.Warp(new Vector3(9, 0, 0)));
        Assert.False(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(9, 0, 0), agent.Transform.Position);
        Assert.False(agent.SetDestination(Vector3.Zero));
        host.Step(5);
        Assert.Equal(new Vector3(9, 0, 0), agent.Transform.Position);

        Assert.True(agent.Warp(new Vector3(1, 0.2f, 1)));
        Assert.Equal(new Vector3(1, 0, 1), agent.Transform.Position);
        Assert.True(agent.SetDestination(new Vector3(-3, 0, -3)));
        host.StepUntil(() => Arrived(agent), 10f);
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(-3, 0, -3)) < 0.01f);
        // Arriving uses up the path, so HasPath turns false without a ResetPath.
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void Moving_the_transform_puts_the_agent_there_and_it_keeps_its_goal()
    {
        NavTestGeometry.Floor(World, 20, 20);
        var agent = NavTestGeometry.Agent(World, new Vector3(-5, 0, 0));
        agent.SetDestination(new Vector3(5, 0, 0));
        host.Step(10);
        // Writes the position directly instead of warping. The next step has to take it up, and
        // the agent must reach the old goal from there without a new order.
        agent.Transform.Position = new Vector3(0, 0, 6);
        host.Step();
        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.HasPath);
        Assert.True(host.StepUntil(() => Arrived(agent), 10f));
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(5, 0, 0)) < 0.01f);
    }

    [Fact]
    public void An_agent_built_before_its_floor_in_a_scene_lands_on_it_with_one_bake()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Yard", b =>
        {
            // The agent comes before the ground on purpose. A bake at this point would find no
            // floor and have to be repeated, which the count of one at the end rules out.
            b.Object("Owl").At(2, 0.1f, 2).With<NavMeshAgent>();
            b.SolidBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), Color.Gray);
        });
        using var sceneHost = HeadlessHost.CreateTemporary(scenes);
        sceneHost.LoadScene("Yard");
        sceneHost.Step();
        var agent = sceneHost.World.Find("Owl")!.GetComponent<NavMeshAgent>()!;
        Assert.True(agent.IsOnNavMesh);
        // The ground's top is at -0.5 + 0.5 = 0, so the agent, placed at 0.1, has been set down on
        // it.
        Assert.Equal(new Vector3(2, 0, 2), agent.Transform.Position);
        Assert.Equal(1, sceneHost.World.GetSystem<NavigationSystem>().BakeCount);
    }
}
