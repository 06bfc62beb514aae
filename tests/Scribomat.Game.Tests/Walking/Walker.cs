using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Walking;

/// <summary>
/// Walks the player of a headless scene as a keyboard player would: faces the next point and holds W.
/// In a blockout it keeps to the walkway along the walls, going round the corners to a doorway.
/// </summary>
internal sealed class Walker(HeadlessHost host)
{
    public World World => host.World;

    public SceneObject Player => World.Find(PlayerRig.PlayerName)!;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Walks straight to a point (flat distance); false when it did not get there in time.</summary>
    public bool WalkTo(Vector3 target, float maxSeconds = 15f, Func<bool>? until = null)
    {
        host.PressKey(Key.W);
        bool ok = host.StepUntil(() =>
        {
            if (until != null && until()) return true;
            var p = Player.Transform.Position;
            var d = Flat(target) - Flat(p);
            if (d.Length() < 0.4f) return true;
            Player.Transform.Rotation = Rotations.FromEuler(0f, MathF.Atan2(d.X, d.Y) * Rotations.Rad2Deg, 0f);
            return false;
        }, maxSeconds);
        host.ReleaseKey(Key.W);
        host.Step(10);
        return ok;
    }

    /// <summary>Walks round the walkway to the doorway of a door handler and presses its button with the use key.</summary>
    public void UseDoor(string host_, string method)
    {
        var trigger = World.Find("Trigger " + host_ + "." + method) ?? throw new InvalidOperationException("No door " + method + " in " + World.Scenes.ActiveSceneName);
        var floor = World.Find("Floor")!.Transform;
        var centre = floor.Position;
        var half = new Vector2(floor.LocalScale.X, floor.LocalScale.Z) / 2f - new Vector2(BlockoutLayout.Inset, BlockoutLayout.Inset);
        var door = trigger.Transform.Position;
        var outward = Outward(door - centre, half);
        var inside = new Vector3(door.X, centre.Y, door.Z) - outward * (BlockoutLayout.Inset - 2f);
        foreach (var corner in CornersBetween(Player.Transform.Position - centre, inside - centre, half))
            Assert.True(WalkTo(centre + corner), "stuck on the way to " + method + " at " + Player.Transform.Position);
        Assert.True(WalkTo(inside), "did not reach the doorway of " + method + " at " + Player.Transform.Position);
        var button = World.FindIncludingInactive(method + " Button")!;
        Assert.True(WalkTo(new Vector3(door.X, centre.Y, door.Z), 5f, () => button.ActiveInHierarchy), "the button of " + method + " did not show");
        host.TapKey(Key.F);
    }

    private static Vector3 Outward(Vector3 fromCentre, Vector2 half)
    {
        float ex = MathF.Abs(fromCentre.X) - half.X, ez = MathF.Abs(fromCentre.Z) - half.Y;
        return ex > ez ? new Vector3(MathF.Sign(fromCentre.X), 0, 0) : new Vector3(0, 0, MathF.Sign(fromCentre.Z));
    }

    /// <summary>Corners of the walkway rectangle to pass going the shorter way round from one point on it to another.</summary>
    private static List<Vector3> CornersBetween(Vector3 a, Vector3 b, Vector2 half)
    {
        var corners = new[] { new Vector3(-half.X, 0, half.Y), new Vector3(half.X, 0, half.Y), new Vector3(half.X, 0, -half.Y), new Vector3(-half.X, 0, -half.Y) };
        float perimeter = 4 * (half.X + half.Y);
        float ta = Param(a, half), tb = Param(b, half);
        float forward = ((tb - ta) % perimeter + perimeter) % perimeter;
        bool clockwise = forward <= perimeter - forward;
        float[] ct = corners.Select(c => Param(c, half)).ToArray();
        float span = clockwise ? forward : perimeter - forward;
        return Enumerable.Range(0, 4)
            .Select(i => (i, d: clockwise ? ((ct[i] - ta) % perimeter + perimeter) % perimeter : ((ta - ct[i]) % perimeter + perimeter) % perimeter))
            .Where(x => x.d > 0.01f && x.d < span - 0.01f).OrderBy(x => x.d).Select(x => corners[x.i]).ToList();
    }

    /// <summary>Distance along the walkway, clockwise from the north-west corner.</summary>
    private static float Param(Vector3 p, Vector2 half)
    {
        float x = Math.Clamp(p.X, -half.X, half.X), z = Math.Clamp(p.Z, -half.Y, half.Y);
        float dn = MathF.Abs(z - half.Y), de = MathF.Abs(x - half.X), ds = MathF.Abs(z + half.Y), dw = MathF.Abs(x + half.X);
        float m = MathF.Min(MathF.Min(dn, de), MathF.Min(ds, dw));
        if (m == dn) return x + half.X;
        if (m == de) return 2 * half.X + (half.Y - z);
        if (m == ds) return 2 * half.X + 2 * half.Y + (half.X - x);
        return 4 * half.X + 2 * half.Y + (z + half.Y);
    }
}
