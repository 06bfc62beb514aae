using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>What stands beyond the edge of an outdoor place: a band of trees or rocks just outside, hills and mountains far off.</summary>
internal static class Outskirts
{
    /// <summary>Places in a band round the outside of the walls, from one distance beyond them to another.</summary>
    public static List<Vector3> Band(DressContext c, float near, float far, float spacing)
    {
        var list = new List<Vector3>();
        float hx = c.Width / 2, hz = c.Depth / 2;
        for (float d = near; d < far; d += spacing)
        {
            float x0 = hx + d, z0 = hz + d;
            float perimeter = 4 * (x0 + z0);
            int n = (int)(perimeter / spacing);
            float phase = c.Backdrop.Range(0, spacing);
            for (int i = 0; i < n; i++)
            {
                float t = phase + i * spacing;
                var p = PointOnRectangle(x0, z0, t) + new Vector3(c.Backdrop.Range(-1f, 1f), 0, c.Backdrop.Range(-1f, 1f)) * spacing * 0.3f;
                list.Add(p);
            }
        }
        return list;
    }

    private static Vector3 PointOnRectangle(float hx, float hz, float t)
    {
        float w = 2 * hx, d = 2 * hz;
        t %= 2 * (w + d);
        if (t < w) return new Vector3(-hx + t, 0, hz);
        t -= w;
        if (t < d) return new Vector3(hx, 0, hz - t);
        t -= d;
        if (t < w) return new Vector3(hx - t, 0, -hz);
        t -= w;
        return new Vector3(-hx, 0, -hz + t);
    }

    /// <summary>A ring of things far off, at a distance beyond the walls.</summary>
    public static IEnumerable<(Vector3 At, int Index)> Ring(DressContext c, int count, float beyond)
    {
        float r = MathF.Max(c.Width, c.Depth) * 0.5f + beyond;
        float phase = c.Backdrop.Range(0, 1);
        for (int i = 0; i < count; i++)
        {
            float a = (i + phase) * MathF.Tau / count;
            yield return (new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r) * c.Backdrop.Range(0.9f, 1.15f), i);
        }
    }

    /// <summary>Low rounded hills on the horizon.</summary>
    public static void Hills(DressContext c, Color color, int count = 10)
    {
        foreach (var (at, _) in Ring(c, count, 45f))
        {
            float size = c.Backdrop.Range(40f, 70f);
            var root = c.Backdrop.Root("Hill", at - new Vector3(0, size * 0.3f, 0));
            c.Backdrop.Part(root, "Earth", Engine.Rendering.Geometry.ShapeMeshes.Ball, Vector3.Zero, new Vector3(size * 1.4f, size, size), new Surfaces.Surface(Surfaces.SurfaceKind.Grass, color, 10f));
        }
    }

    /// <summary>Mountains on the horizon.</summary>
    public static void Mountains(DressContext c, Color rock, bool snow, int count = 9, float beyond = 55f)
    {
        foreach (var (at, _) in Ring(c, count, beyond))
            c.Backdrop.Mountain(at - new Vector3(0, 2f, 0), c.Backdrop.Range(35f, 70f), rock, snow);
    }

    /// <summary>Trees of a kind in a band just outside the walls, hiding the edge.</summary>
    public static void TreeLine(DressContext c, Action<PropKit, Vector3, float> tree, float near = 1.5f, float far = 16f, float spacing = 4f)
    {
        ArgumentNullException.ThrowIfNull(tree);
        foreach (var p in Band(c, near, far, spacing)) tree(c.Backdrop, p, c.Backdrop.Range(1f, 1.8f));
    }

    /// <summary>Rocks and cliffs just outside the walls.</summary>
    public static void RockLine(DressContext c, float height)
    {
        for (int side = 0; side < 4; side++)
        {
            float length = side % 2 == 0 ? c.Width : c.Depth;
            var spot = c.Plan.Spot(side, 0, -3f);
            c.Backdrop.Cliff(spot.Position, spot.Heading, length + 12f, height * c.Backdrop.Range(0.8f, 1.2f));
        }
    }
}
