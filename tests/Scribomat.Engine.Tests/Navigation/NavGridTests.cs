using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Navigation;

namespace Scribomat.Engine.Tests.Navigation;

public sealed class NavGridTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    private World World => host.World;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_nearest_walkable_point_lies_on_the_edge_and_only_within_the_distance()
    {
        NavTestGeometry.Floor(World, 10, 10);
        Assert.True(NavMesh.SamplePosition(new Vector3(7, 0, 2), out var hit, 3f));
        Assert.Equal(4.75f, hit.Position.X, 3);
        Assert.Equal(2f, hit.Position.Z, 3);
        Assert.Equal(0f, hit.Position.Y, 3);
        Assert.Equal(2.25f, hit.Distance, 3);
        Assert.False(NavMesh.SamplePosition(new Vector3(7, 0, 2), out hit, 2f));
        Assert.False(hit.Hit);

        // From above a point inside, straight down onto the floor.
        Assert.True(NavMesh.SamplePosition(new Vector3(1, 3, 1), out hit, 4f));
        Assert.Equal(new Vector3(1, 0, 1), hit.Position);
    }

    [Theory]
    [InlineData(0.2f, NavPathStatus.Complete)]
    [InlineData(0.35f, NavPathStatus.Complete)]
    [InlineData(0.6f, NavPathStatus.Partial)]
    public void Steps_up_to_the_step_height_are_climbed_and_higher_ones_are_walls(float rise, NavPathStatus expected)
    {
        NavTestGeometry.Floor(World, 30, 10);
        // Four steps up to a platform that runs to the far side.
        for (int i = 0; i < 4; i++)
            NavTestGeometry.Box(World, "Step" + i, new Vector3(2 + i * 0.5f, rise * (i + 1) / 2, 0), new Vector3(0.5f, rise * (i + 1), 10));
        NavTestGeometry.Box(World, "Platform", new Vector3(8.875f, rise * 2, 0), new Vector3(10.25f, rise * 4, 10));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-10, 0, 0), new Vector3(10, rise * 4, 0), path));
        Assert.Equal(expected, path.Status);
        if (expected == NavPathStatus.Complete)
        {
            Assert.Equal(rise * 4, path.Corners[^1].Y, 3);
            Assert.True(Vector3.Distance(path.Corners[^1], new Vector3(10, rise * 4, 0)) < 0.01f);
        }
        else
        {
            // As near as the floor allows: at the foot of the first step.
            Assert.Equal(0f, path.Corners[^1].Y, 3);
            Assert.InRange(path.Corners[^1].X, 1f, 1.76f);
        }
    }

    [Fact]
    public void A_low_ceiling_and_a_narrow_gap_keep_agents_out()
    {
        NavTestGeometry.Floor(World, 20, 20);
        // A wall with a gap of 0.4 m: narrower than two agent radii.
        NavTestGeometry.Box(World, "WallLeft", new Vector3(-5.2f, 1, 0), new Vector3(10, 2, 0.5f));
        NavTestGeometry.Box(World, "WallRight", new Vector3(5.2f, 1, 0), new Vector3(10, 2, 0.5f));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(0, 0, -5), new Vector3(0, 0, 5), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.True(path.Corners[^1].Z < 0);

        // A table top at 1 m leaves no headroom below it, and its top is not reachable from the floor.
        NavTestGeometry.Box(World, "Table", new Vector3(0, 1.05f, -5), new Vector3(2, 0.1f, 2));
        NavMesh.Bake();
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, -5), out var hit, 3f));
        Assert.True(hit.Position.Y > 1f || MathF.Abs(hit.Position.X) >= 1f || MathF.Abs(hit.Position.Z + 5) >= 1f);
    }
}
