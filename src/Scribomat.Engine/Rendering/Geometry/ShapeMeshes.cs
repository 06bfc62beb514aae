using System.Collections.Concurrent;
using System.Numerics;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// Shapes beyond the primitives, made in code and shared by their parameters: each fills a unit box around its
/// origin before the object's scale, like the primitives. Never edit a shared mesh.
/// </summary>
public static class ShapeMeshes
{
    private const int Slices = 24;
    private static readonly ConcurrentDictionary<string, Mesh> Made = new(StringComparer.Ordinal);

    /// <summary>Which of a round shape's sizes must be small for its coarse twin to do.</summary>
    private enum RoundBy
    {
        /// <summary>Round about its upright axis: its width and depth.</summary>
        Across,
        /// <summary>Round every way: its largest side.</summary>
        Every,
        /// <summary>A ring: the height of its tube.</summary>
        Tube,
    }

    /// <summary>For a shared round shape: its twin of half the slices, and which of its sizes must be small for the twin to do.</summary>
    private static readonly ConcurrentDictionary<Mesh, (Lazy<Mesh> Twin, RoundBy By)> CoarseTwins = new(ReferenceEqualityComparer.Instance);

    /// <summary>A tapered round: bottom diameter 1, top diameter <paramref name="top"/> (0 is a cone), height 1.</summary>
    public static Mesh Frustum(float top) => Made.GetOrAdd("Frustum " + top.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => WithTwin(MakeFrustum(top, Slices), () => MakeFrustum(top, Slices / 2), RoundBy.Across));

    public static Mesh Cone => Frustum(0f);

    /// <summary>A four-sided pyramid: square base 1×1, apex at the top.</summary>
    public static Mesh Pyramid => Made.GetOrAdd("Pyramid", _ => MakeFrustum(0f, 4));

    /// <summary>A roof: base 1×1, ridge along Z at the top.</summary>
    public static Mesh Prism => Made.GetOrAdd("Prism", _ => MakePrism());

    /// <summary>A ring lying in the XZ plane, outer diameter 1, its tube <paramref name="thickness"/> across (of the unit).</summary>
    public static Mesh Ring(float thickness) => Made.GetOrAdd("Ring " + thickness.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => WithTwin(MakeRing(thickness, Slices * 2, 12), () => MakeRing(thickness, Slices, 6), RoundBy.Tube));

    /// <summary>
    /// The shared shape with half its slices when it is round and small at this size (its round across under
    /// <paramref name="small"/>; for a ring, its tube), else null.
    /// </summary>
    public static Mesh? Coarse(Mesh mesh, Vector3 size, float small)
    {
        if (!CoarseTwins.TryGetValue(mesh, out var twin)) return null;
        float measure = twin.By switch
        {
            RoundBy.Tube => size.Y,
            RoundBy.Every => MathF.Max(size.Y, MathF.Max(size.X, size.Z)),
            _ => MathF.Max(size.X, size.Z),
        };
        return measure < small ? twin.Twin.Value : null;
    }

    private static Mesh WithTwin(Mesh mesh, Func<Mesh> twin, RoundBy by)
    {
        CoarseTwins[mesh] = (new Lazy<Mesh>(twin), by);
        return mesh;
    }

    /// <summary>
    /// An arch standing in the XY plane: a half ring on two legs, 1 wide, 1 high, 1 deep; <paramref name="thickness"/>
    /// is how much of the half width the band takes.
    /// </summary>
    public static Mesh Arch(float thickness) => Made.GetOrAdd("Arch " + thickness.ToString("R", System.Globalization.CultureInfo.InvariantCulture), _ => MakeArch(thickness));

    /// <summary>
    /// A unit box without its bottom and back faces (-Y and -Z), for what stands on a board against a back where those
    /// are never seen: books on a shelf. What holds it says so (<see cref="Mesh.ClosedPart"/>), so its faces turned away
    /// are still left out as a closed box's are.
    /// </summary>
    public static Mesh ShelvedBox => Made.GetOrAdd("Shelved Box", _ => MakeShelvedBox());

    private static Mesh MakeShelvedBox()
    {
        var box = PrimitiveGeometry.Of(PrimitiveShape.Box);
        var d = new MeshBuilder();
        var t = box.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var n = box.Normals[t[i]];
            if (n.Y < -0.5f || n.Z < -0.5f) continue;
            d.Triangle(d.Add(box.Vertices[t[i]], n, box.Uvs[t[i]]), d.Add(box.Vertices[t[i + 1]], n, box.Uvs[t[i + 1]]), d.Add(box.Vertices[t[i + 2]], n, box.Uvs[t[i + 2]]));
        }
        return d.ToMesh("Shelved Box");
    }

    /// <summary>A ball of few faces, diameter 1, for foliage, hills and rocks where many are drawn.</summary>
    public static Mesh Ball => Made.GetOrAdd("Ball", _ => WithTwin(MakeBall(12, 7), () => MakeBall(6, 4), RoundBy.Every));

    private static Mesh MakeBall(int slices, int stacks)
    {
        var d = new MeshBuilder();
        for (int s = 0; s <= stacks; s++)
        {
            float phi = MathF.PI * s / stacks;
            for (int i = 0; i <= slices; i++)
            {
                float theta = 2 * MathF.PI * i / slices;
                var n = new Vector3(MathF.Cos(theta) * MathF.Sin(phi), MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi));
                d.Add(n * 0.5f, n, new Vector2(i / (float)slices, s / (float)stacks));
            }
        }
        for (int s = 0; s < stacks; s++)
        {
            for (int i = 0; i < slices; i++)
            {
                int a = s * (slices + 1) + i, b = a + slices + 1;
                d.Quad(a, a + 1, b + 1, b);
            }
        }

        return d.ToMesh("Ball");
    }

    private static Mesh MakeFrustum(float top, int slices)
    {
        var d = new MeshBuilder();
        float rb = 0.5f, rt = 0.5f * top;
        // Faces tilt outwards by the taper, so the normals lean up.
        float lean = rb - rt;
        float phase = slices == 4 ? MathF.PI / 4 : 0f;
        float corner = slices == 4 ? MathF.Sqrt(2f) : 1f;
        for (int i = 0; i <= slices; i++)
        {
            float theta = phase + 2 * MathF.PI * i / slices;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            var n = Vector3.Normalize(dir + new Vector3(0, lean, 0));
            d.Add(dir * rt * corner + new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)slices, 0));
            d.Add(dir * rb * corner - new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)slices, 1));
        }
        for (int i = 0; i < slices; i++) d.Quad(i * 2, i * 2 + 2, i * 2 + 3, i * 2 + 1);
        Cap(d, -0.5f, rb * corner, slices, phase);
        if (rt > 0) Cap(d, 0.5f, rt * corner, slices, phase);
        return d.ToMesh(slices == 4 ? "Pyramid" : top == 0 ? "Cone" : "Frustum");
    }

    private static void Cap(MeshBuilder d, float y, float r, int slices, float phase)
    {
        var n = new Vector3(0, Math.Sign(y), 0);
        int centre = d.Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        for (int i = 0; i <= slices; i++)
        {
            float theta = phase + 2 * MathF.PI * i / slices;
            var p = new Vector3(MathF.Cos(theta) * r, y, MathF.Sin(theta) * r);
            d.Add(p, n, new Vector2(0.5f + p.X, 0.5f + p.Z));
        }
        for (int i = 0; i < slices; i++) d.Triangle(centre, centre + 1 + i, centre + 2 + i);
    }

    private static Mesh MakePrism()
    {
        var d = new MeshBuilder();
        Vector3 l0 = new(-0.5f, -0.5f, -0.5f), r0 = new(0.5f, -0.5f, -0.5f), t0 = new(0, 0.5f, -0.5f);
        Vector3 l1 = new(-0.5f, -0.5f, 0.5f), r1 = new(0.5f, -0.5f, 0.5f), t1 = new(0, 0.5f, 0.5f);
        d.Face(l0, t0, t1, l1);
        d.Face(r0, r1, t1, t0);
        d.Face(l0, l1, r1, r0);
        d.Face(l0, r0, t0);
        d.Face(l1, t1, r1);
        return d.ToMesh("Prism");
    }

    private static Mesh MakeRing(float thickness, int slices, int around)
    {
        var d = new MeshBuilder();
        float tube = Math.Clamp(thickness, 0.01f, 0.5f) * 0.5f;
        float major = 0.5f - tube;
        for (int i = 0; i <= slices; i++)
        {
            float u = 2 * MathF.PI * i / slices;
            var dir = new Vector3(MathF.Cos(u), 0, MathF.Sin(u));
            for (int j = 0; j <= around; j++)
            {
                float v = 2 * MathF.PI * j / around;
                var n = dir * MathF.Cos(v) + Vector3.UnitY * MathF.Sin(v);
                d.Add(dir * major + n * tube, n, new Vector2(i / (float)slices, j / (float)around));
            }
        }
        for (int i = 0; i < slices; i++)
        {
            for (int j = 0; j < around; j++)
            {
                int a = i * (around + 1) + j, b = a + around + 1;
                d.Quad(a, b, b + 1, a + 1);
            }
        }

        return d.ToMesh("Ring");
    }

    private static Mesh MakeArch(float thickness)
    {
        var d = new MeshBuilder();
        float outer = 0.5f, inner = 0.5f * (1f - Math.Clamp(thickness, 0.05f, 1f));
        // The half ring's centre sits so that the arch is 1 high: legs below it reach the ground.
        float cy = 0.5f - outer;
        const int steps = 12;
        var outerPts = new List<Vector3>();
        var innerPts = new List<Vector3>();
        outerPts.Add(new Vector3(outer, -0.5f, 0));
        innerPts.Add(new Vector3(inner, -0.5f, 0));
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI * i / steps;
            outerPts.Add(new Vector3(MathF.Cos(a) * outer, cy + MathF.Sin(a) * outer, 0));
            innerPts.Add(new Vector3(MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner, 0));
        }
        outerPts.Add(new Vector3(-outer, -0.5f, 0));
        innerPts.Add(new Vector3(-inner, -0.5f, 0));
        var front = new Vector3(0, 0, -0.5f);
        var back = new Vector3(0, 0, 0.5f);
        for (int i = 0; i + 1 < outerPts.Count; i++)
        {
            d.Face(outerPts[i] + front, outerPts[i + 1] + front, innerPts[i + 1] + front, innerPts[i] + front);
            d.Face(outerPts[i] + back, innerPts[i] + back, innerPts[i + 1] + back, outerPts[i + 1] + back);
            d.Face(outerPts[i] + front, outerPts[i] + back, outerPts[i + 1] + back, outerPts[i + 1] + front);
            d.Face(innerPts[i] + front, innerPts[i + 1] + front, innerPts[i + 1] + back, innerPts[i] + back);
        }
        return d.ToMesh("Arch");
    }
}
