/*
 * Pins down the conventions of transforms: Y is up, Z is forward, angles are in degrees, and a
 * child's place follows from its parent's. Apart from the Euler round trip, which uses Rotations
 * alone, the tests set up objects in a new world and never step it, so a read must reflect earlier
 * writes at once. Results are compared by distance, because float rotations seldom land on exact
 * values.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    private static World NewWorld() => HeadlessHost.CreateTemporary().World;

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(-30, 0, 0, 0, 0.5, 0.866)]
    public void Forward_FollowsEulerAngles_YawRightPitchDown(float x, float y, float z, float fx, float fy, float fz)
    {
        var w = NewWorld();
        var o = w.CreateObject("o");
        o.Transform.EulerAngles = new Vector3(x, y, z);
        // A pitch of -30 looks up, giving (0, sin 30, cos 30), or (0, 0.5, 0.866).
        Near(new Vector3(fx, fy, fz), o.Transform.Forward);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 45, 0)]
    [InlineData(0, 270, 90)]
    [InlineData(80, 10, 5)]
    public void EulerAngles_RoundTrip(float x, float y, float z)
    {
        var q = Rotations.FromEuler(x, y, z);
        var e = Rotations.ToEuler(q);
        Assert.True(Rotations.Angle(q, Rotations.FromEuler(e)) < 0.05f, $"{e}");
        // The angles must come back in the range they went in: 350 as 350 and not as -10, although
        // both are the same turn.
        Near(new Vector3(x, y, z), e, 0.05f);
    }

    [Fact]
    public void Children_FollowParentPositionRotationAndScale()
    {
        var w = NewWorld();
        var parent = w.CreateObject("p");
        var child = w.CreateObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw to (2, 0, 0), then moved
        // by 10 along X.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(1, 0, 0), child.Transform.Forward);

        child.Transform.Position = new Vector3(10, 0, 4);
        // The way back: the offset (0, 0, 4) turned by -90 is (-4, 0, 0), and divided by the scale
        // of 2 it is (-2, 0, 0).
        Near(new Vector3(-2, 0, 0), child.Transform.LocalPosition);

        // Leaving the parent keeps the world placement, so the parent's scale of 2 moves into the
        // child's own.
        child.Transform.SetParent(null);
        Near(new Vector3(10, 0, 4), child.Transform.Position);
        Near(new Vector3(2, 2, 2), child.Transform.LocalScale);
    }

    [Fact]
    public void LookAt_PointsForwardAtTheTarget_AndInverseTransformUndoesTransform()
    {
        var w = NewWorld();
        var o = w.CreateObject("o");
        o.Transform.Position = new Vector3(1, 1, 1);
        // The argument is a point, not a direction: from (1, 1, 1) the target lies 4 units along
        // Z.
        o.Transform.LookAt(new Vector3(1, 1, 5));
        Near(Vector3.UnitZ, o.Transform.Forward);
        o.Transform.LookAt(new Vector3(-3, 1, 1));
        Near(-Vector3.UnitX, o.Transform.Forward);
        Near(Vector3.UnitY, o.Transform.Up);
        var p = new Vector3(3, -2, 7);
        Near(p, o.Transform.TransformPoint(o.Transform.InverseTransformPoint(p)));
    }
}
