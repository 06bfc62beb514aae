using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>
/// Static meshes of one material become one mesh in world space for each square of ground; what moves, fades or stands
/// alone keeps its own.
/// </summary>
public sealed class StaticBatcherTests
{
    private static readonly Color Stone = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Wood = new(0.5f, 0.3f, 0.1f);

    [Fact]
    public void Static_renderers_merge_per_material_and_the_rest_stay_as_they_were()
    {
        List<SceneObject> batches = [];
        var scenes = new SceneCatalogue();
        scenes.Add("Batched", b =>
        {
            var first = b.World.Objects.Count;
            // All within one square of ground.
            b.Box("Stone A", new Vector3(1, 0.5f, 4), Vector3.One, Stone).Static();
            b.Box("Stone B", new Vector3(7, 0.5f, 4), new Vector3(1, 2, 1), Stone).Static();
            var shelf = b.Object("Shelf").At(4, 0, 5).Turned(0, 90, 0).Static();
            b.Primitive("Shelf Post", PrimitiveShape.Cylinder, new Vector3(2, 1, 0), new Vector3(0.2f, 2, 0.2f), Wood, shelf).Static();
            b.Box("Shelf Board", new Vector3(0, 1, 0), new Vector3(4, 0.1f, 1), Wood, shelf).Static();
            var hinge = b.Object("Hinge", shelf);
            b.Box("Shelf Door", new Vector3(0, 1, 0), new Vector3(1, 2, 0.1f), Wood, hinge).Static();
            b.Box("Moving Stone", new Vector3(4, 0.5f, 1), Vector3.One, Stone);
            b.Box("Glass", new Vector3(4, 1, 4), Vector3.One, Stone with { A = 0.4f }).Static();
            b.Box("Lone Red", new Vector3(4, 1, 7.4f), Vector3.One, Color.Red).Static();
            b.Box("Hidden Stone", new Vector3(4, 1, 7.4f), Vector3.One, Stone).Static().Inactive();
            b.Camera("Camera", new Vector3(4, 2, -8), new Vector3(4, 0, 4), Color.Black);
            batches = StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList());
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Batched");
        host.Step();
        var world = host.World;

        Assert.Equal(2, batches.Count);
        var stone = batches.Single(o => o.GetComponent<MeshRenderer>()!.Material.Color == Stone).GetComponent<MeshRenderer>()!;
        // The tall box comes in two cells up its sides.
        Assert.Equal(PrimitiveGeometry.Of(PrimitiveShape.Box).Vertices.Length + PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(1, 2, 1)).Vertices.Length,
            stone.Mesh!.Vertices.Length);
        // World space: from the left box's left face to the right box's right face, the tall one top to bottom.
        var (centre, size) = stone.Mesh.Bounds;
        Assert.Equal(new Vector3(4, 0.5f, 4), centre, new Vector3Comparer());
        Assert.Equal(new Vector3(7, 2, 1), size, new Vector3Comparer());
        // The shelf's parts turn with it: the board (4 along its x) and the post beside its end run along the world's z.
        var wood = batches.Single(o => o.GetComponent<MeshRenderer>()!.Material.Color == Wood).GetComponent<MeshRenderer>()!;
        Assert.Equal(new Vector3(1f, 2f, 4.1f), wood.Mesh!.Bounds.Size, new Vector3Comparer());

        foreach (var name in new[] { "Stone A", "Stone B", "Shelf Post", "Shelf Board" })
            Assert.False(world.Find(name)!.GetComponent<MeshRenderer>()!.Enabled, name + " still draws");
        foreach (var name in new[] { "Moving Stone", "Glass", "Lone Red", "Shelf Door" })
            Assert.True(world.Find(name)!.GetComponent<MeshRenderer>()!.Enabled, name + " was merged");
        Assert.True(world.FindIncludingInactive("Hidden Stone")!.GetComponent<MeshRenderer>()!.Enabled);
        // Two batches, the moving stone, the glass, the lone box and the door on its hinge.
        Assert.Equal(6, DrawCalls.ThisFrame(world));
    }

    [Fact]
    public void A_batch_that_outgrows_sixteen_bit_indices_is_split()
    {
        int spheres = 0;
        List<SceneObject> batches = [];
        var scenes = new SceneCatalogue();
        scenes.Add("Many", b =>
        {
            int per = PrimitiveGeometry.Of(PrimitiveShape.Sphere).Vertices.Length;
            spheres = Mesh.MaxVertices / per + 5;
            var made = new List<SceneObject>();
            // Within one square of ground.
            for (int i = 0; i < spheres; i++) made.Add(b.Sphere("Ball " + i, new Vector3(2 + (i * 0.01f), 0, 2), 1f, Stone).Static());
            batches = StaticBatcher.Combine(b.World, made);
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Many");
        host.Step();
        Assert.Equal(2, batches.Count);
        var meshes = batches.Select(o => o.GetComponent<MeshRenderer>()!.Mesh!).ToList();
        Assert.All(meshes, m => Assert.True(m.Vertices.Length <= Mesh.MaxVertices));
        Assert.All(meshes, m => Assert.All(m.Triangles, t => Assert.InRange(t, 0, m.Vertices.Length - 1)));
        Assert.Equal(spheres * PrimitiveGeometry.Of(PrimitiveShape.Sphere).Vertices.Length, meshes.Sum(m => m.Vertices.Length));
    }

    /// <summary>
    /// A large floor, whether a box of its own or a kit's part made of the shared box mesh, is merged in cells no wider
    /// than a light cell, so that a lamp over its middle has corners to light.
    /// </summary>
    [Fact]
    public void Large_flat_shapes_are_merged_in_cells()
    {
        List<SceneObject> batches = [];
        var scenes = new SceneCatalogue();
        scenes.Add("Floors", b =>
        {
            var first = b.World.Objects.Count;
            b.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(6, 0.2f, 4), Stone).Static();
            var part = b.Object("Kit Floor").At(0, -0.1f, 8).Sized(new Vector3(5, 0.2f, 3)).Static();
            part.With<MeshRenderer>(r => { r.Mesh = PrimitiveGeometry.Of(PrimitiveShape.Box); r.Material.Color = Stone; });
            batches = StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList());
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Floors");
        var meshes = batches.Select(o => o.GetComponent<MeshRenderer>()!.Mesh!).ToList();
        var min = meshes.Select(m => m.Bounds.Center - (m.Bounds.Size / 2)).Aggregate(Vector3.Min);
        var max = meshes.Select(m => m.Bounds.Center + (m.Bounds.Size / 2)).Aggregate(Vector3.Max);
        Assert.Equal(new Vector3(6, 0.2f, 11.5f), max - min, new Vector3Comparer());
        foreach (var mesh in meshes)
        {
            for (int i = 0; i < mesh.Triangles.Length; i += 3)
            {
                var a = mesh.Vertices[mesh.Triangles[i]];
                var extent = Vector3.Max(Vector3.Max(a, mesh.Vertices[mesh.Triangles[i + 1]]), mesh.Vertices[mesh.Triangles[i + 2]])
                    - Vector3.Min(Vector3.Min(a, mesh.Vertices[mesh.Triangles[i + 1]]), mesh.Vertices[mesh.Triangles[i + 2]]);
                Assert.True(extent.X <= PrimitiveGeometry.LightCell + 1e-3f && extent.Z <= PrimitiveGeometry.LightCell + 1e-3f, "a triangle spans " + extent);
            }
        }
    }

    /// <summary>
    /// In a batch the closed surfaces come first, each with a box round it, so that a renderer can leave out their
    /// faces turned away while drawing the open ones from both sides.
    /// </summary>
    [Fact]
    public void A_batch_puts_its_closed_surfaces_first()
    {
        List<SceneObject> batches = [];
        var scenes = new SceneCatalogue();
        scenes.Add("Mixed", b =>
        {
            var first = b.World.Objects.Count;
            // Within one square of ground.
            b.Primitive("Mat", PrimitiveShape.Plane, new Vector3(4, 0, 4), Vector3.One, Stone).Static();
            b.Box("Crate", new Vector3(7, 0.5f, 4), Vector3.One, Stone).Static();
            b.Sphere("Ball", new Vector3(1.5f, 1, 4), 2f, Stone).Static();
            batches = StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList());
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Mixed");
        var mesh = Assert.Single(batches).GetComponent<MeshRenderer>()!.Mesh!;
        var box = PrimitiveGeometry.Of(PrimitiveShape.Box);
        var sphere = PrimitiveGeometry.Of(PrimitiveShape.Sphere);
        Assert.Equal((box.Vertices.Length + sphere.Vertices.Length, box.Triangles.Length + sphere.Triangles.Length), mesh.ClosedPart);
        Assert.Equal(mesh.ClosedPart.Corners + PrimitiveGeometry.Of(PrimitiveShape.Plane).Triangles.Length, mesh.Triangles.Length);
        Assert.All(mesh.Triangles.Take(mesh.ClosedPart.Corners), t => Assert.InRange(t, 0, mesh.ClosedPart.Vertices - 1));
        Assert.All(mesh.Triangles.Skip(mesh.ClosedPart.Corners), t => Assert.InRange(t, mesh.ClosedPart.Vertices, mesh.Vertices.Length - 1));
        Assert.Equal([(new Vector3(7, 0.5f, 4), new Vector3(0.5f)), (new Vector3(1.5f, 1, 4), new Vector3(1f))], mesh.ClosedSolids);
    }

    /// <summary>
    /// A scene's batches are cut in squares of ground, each with its own bounds: between them they hold every triangle
    /// given, once and turned as it was (a mirrored piece too), and a camera's view leaves out the squares behind it
    /// without leaving out any triangle in front.
    /// </summary>
    [Fact]
    public void Batches_are_cut_in_squares_that_hold_each_triangle_once_and_are_culled_apart()
    {
        List<SceneObject> batches = [];
        List<SceneObject> given = [];
        Camera? camera = null;
        var scenes = new SceneCatalogue();
        scenes.Add("Squares", b =>
        {
            var first = b.World.Objects.Count;
            b.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(40, 0.2f, 24), Stone).Static();
            for (int i = 0; i < 13; i++) b.Box("Crate " + i, new Vector3(-18 + (3 * i), 0.5f, 5), Vector3.One, Stone).Static();
            b.Sphere("Ball", new Vector3(7.9f, 1, -3), 2f, Stone).Static();
            b.Primitive("Mirrored Post", PrimitiveShape.Cylinder, new Vector3(-8, 1, -6), new Vector3(-3, 2, 2), Stone).Static();
            b.Primitive("Mat", PrimitiveShape.Plane, new Vector3(12, 0.01f, -4), new Vector3(10, 1, 3), Stone).Static();
            camera = b.Camera("Camera", new Vector3(0, 1.7f, 0), new Vector3(10, 1.7f, 0), Color.Black).GetComponent<Camera>();
            given = b.World.Objects.Skip(first).Where(o => o.GetComponent<MeshRenderer>() != null).ToList();
            batches = StaticBatcher.Combine(b.World, given);
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Squares");

        var expected = new List<string>();
        foreach (var o in given)
        {
            var r = o.GetComponent<MeshRenderer>()!;
            var world = new MeshBuilder();
            var transform = r.Transform.LocalToWorld;
            world.Append(PrimitiveGeometry.Tiled(r.Mesh ?? PrimitiveGeometry.Of(r.Shape), transform), transform, Color.White);
            expected.AddRange(TrianglesOf(world.ToMesh("Given")).Select(t => t.Key));
        }
        var meshes = batches.Select(o => o.GetComponent<MeshRenderer>()!.Mesh!).ToList();
        Assert.Equal(expected.Order(StringComparer.Ordinal), meshes.SelectMany(TrianglesOf).Select(t => t.Key).Order(StringComparer.Ordinal));

        // Each batch keeps to one square: the middles of its triangles lie in it.
        Assert.True(meshes.Count > 6, meshes.Count + " batches");
        foreach (var mesh in meshes)
        {
            Assert.Single(TrianglesOf(mesh).Select(t => (MathF.Floor(t.Middle.X / StaticBatcher.ChunkSize), MathF.Floor(t.Middle.Z / StaticBatcher.ChunkSize))).Distinct());
        }

        var frustum = new Frustum(camera!.WorldToClip);
        var seen = meshes.Where(m => frustum.Intersects(m.KeptBounds.Center, m.KeptBounds.Size / 2)).ToList();
        Assert.InRange(seen.Count, 1, meshes.Count - 3);
        // Nothing in view is in a batch left out.
        foreach (var mesh in meshes.Except(seen))
        {
            Assert.DoesNotContain(TrianglesOf(mesh), t => frustum.Intersects(t.Middle, Vector3.Zero));
        }
    }

    /// <summary>
    /// A texture laid on in world space is written into the batch's own coordinates, so the batch draws it plainly:
    /// flat faces get the grain of the plane they face, and every triangle, round ones too, takes one plane for all its
    /// corners (no smear between grains). A lone floor of such a material is batched for it.
    /// </summary>
    [Fact]
    public void A_world_aligned_texture_is_laid_into_the_batch()
    {
        const float tile = 2f;
        List<SceneObject> batches = [];
        SceneObject? floor = null;
        var scenes = new SceneCatalogue();
        scenes.Add("Grain", b =>
        {
            var first = b.World.Objects.Count;
            floor = b.Box("Floor", new Vector3(3, -0.1f, 2), new Vector3(5, 0.2f, 3), Stone).Static();
            b.Box("Turned Block", new Vector3(1, 0.5f, 1), Vector3.One, Wood).Static().Turned(0, 30, 0);
            b.Primitive("Pillar", PrimitiveShape.Cylinder, new Vector3(4, 1, 3), new Vector3(0.6f, 2, 0.6f), Wood).Static();
            foreach (var o in b.World.Objects.Skip(first)) o.GetComponent<MeshRenderer>()!.Material.WorldTile = tile;
            batches = StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList());
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Grain");

        Assert.False(floor!.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(2, batches.Count);
        foreach (var batch in batches)
        {
            var r = batch.GetComponent<MeshRenderer>()!;
            Assert.Equal(0f, r.Material.WorldTile);
            var m = r.Mesh!;
            for (int i = 0; i + 2 < m.Triangles.Length; i += 3)
            {
                int a = m.Triangles[i], b = m.Triangles[i + 1], c = m.Triangles[i + 2];
                // The plane the whole triangle takes its grain from.
                var planes = Enumerable.Range(0, 3).Where(k => new[] { a, b, c }.All(v => Vector2.Distance(m.Uvs[v], WorldTiling.Grain(m.Vertices[v], k) / tile) < 1e-4f)).ToList();
                Assert.NotEmpty(planes);
                var n = Vector3.Normalize(Vector3.Cross(m.Vertices[b] - m.Vertices[a], m.Vertices[c] - m.Vertices[a]));
                if (MathF.Abs(n.Y) > 0.99f) Assert.Contains(0, planes);
                if (MathF.Abs(n.X) > 0.99f) Assert.Contains(1, planes);
                if (MathF.Abs(n.Z) > 0.99f) Assert.Contains(2, planes);
            }
        }
    }

    /// <summary>A mesh's triangles, each by its corners in the order they turn, starting from the least.</summary>
    private static IEnumerable<(string Key, Vector3 Middle)> TrianglesOf(Mesh mesh)
    {
        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var corners = new[] { mesh.Vertices[mesh.Triangles[i]], mesh.Vertices[mesh.Triangles[i + 1]], mesh.Vertices[mesh.Triangles[i + 2]] };
            var names = corners.Select(c => FormattableString.Invariant($"{c.X:F3},{c.Y:F3},{c.Z:F3}")).ToArray();
            int start = Array.IndexOf(names, names.Min(StringComparer.Ordinal));
            yield return (string.Join(" ", Enumerable.Range(0, 3).Select(k => names[(start + k) % 3])), (corners[0] + corners[1] + corners[2]) / 3);
        }
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
