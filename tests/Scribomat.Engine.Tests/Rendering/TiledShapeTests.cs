/*
 * Checks that cutting a box, plane or quad into cells changes nothing but the number of triangles.
 * The first test builds the plain and the tiled mesh of one shape, then compares them by bounds,
 * by area and winding per face through Faces, and by texture coordinates through PlainUv. The
 * second covers the shapes that come back uncut, the sharing of one mesh between sizes, and the
 * cap on cells. Meshes stay in the shape's own space, so the size passed to Tiled only decides the
 * cutting and must be multiplied in before lengths are measured.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>
/// A flat shape in cells covers what the plain shape covers, face for face, with the same picture laid the same way
/// and the same sides facing out; only its cells are small enough at its size.
/// </summary>
public sealed class TiledShapeTests
{
    [Theory]
    [InlineData(PrimitiveShape.Box, 3f, 1f, 2.5f)]
    [InlineData(PrimitiveShape.Box, 0.5f, 7f, 0.2f)]
    [InlineData(PrimitiveShape.Box, -4f, 2f, 2f)]
    [InlineData(PrimitiveShape.Plane, 6f, 1f, 3f)]
    [InlineData(PrimitiveShape.Quad, 2f, 5f, 1f)]
    public void A_tiled_shape_is_the_plain_one_in_cells(PrimitiveShape shape, float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        var plain = PrimitiveGeometry.Of(shape);
        var tiled = PrimitiveGeometry.Tiled(shape, size);
        Assert.NotSame(plain, tiled);
        Assert.Equal(plain.Bounds, tiled.Bounds);

        var plainFaces = Faces(plain);
        var tiledFaces = Faces(tiled);
        Assert.Equal(plainFaces.Keys.Order(), tiledFaces.Keys.Order());
        // Equal area with equal winding means that cells neither leave gaps, overlap nor flip a
        // face.
        foreach (var (normal, (area, outward)) in plainFaces)
        {
            Assert.Equal(area, tiledFaces[normal].Area, 3);
            Assert.Equal(outward, tiledFaces[normal].Outward);
        }

        // The extents below are positive, so a mirrored size must lose its sign: with x = -4 the
        // product would be negative and pass the limit at any cell width.
        var scale = Vector3.Abs(size);
        for (int i = 0; i < tiled.Triangles.Length; i += 3)
        {
            var (a, b, c) = (tiled.Vertices[tiled.Triangles[i]], tiled.Vertices[tiled.Triangles[i + 1]], tiled.Vertices[tiled.Triangles[i + 2]]);
            var extent = (Vector3.Max(Vector3.Max(a, b), c) - Vector3.Min(Vector3.Min(a, b), c)) * scale;
            Assert.True(extent.X <= PrimitiveGeometry.LightCell + 1e-3f && extent.Y <= PrimitiveGeometry.LightCell + 1e-3f && extent.Z <= PrimitiveGeometry.LightCell + 1e-3f,
                "a cell spans " + extent);
        }
        for (int v = 0; v < tiled.Vertices.Length; v++)
            Assert.Equal(PlainUv(plain, tiled.Normals[v], tiled.Vertices[v]), tiled.Uvs[v], new Vector2Comparer());
    }

    [Fact]
    public void Small_curved_and_huge_shapes_stay_within_bounds()
    {
        Assert.Same(PrimitiveGeometry.Of(PrimitiveShape.Box), PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(1f, 0.3f, 0.9f)));
        Assert.Same(PrimitiveGeometry.Of(PrimitiveShape.Sphere), PrimitiveGeometry.Tiled(PrimitiveShape.Sphere, new Vector3(9f)));
        // Both sizes need the same cells along each axis, so they must share one mesh object
        // instead of building two.
        Assert.Same(PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(3f, 1f, 2f)), PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(2.5f, 0.8f, 1.2f)));
        var ground = PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(500f, 0.3f, 800f));
        int side = PrimitiveGeometry.MaxCells + 1;
        // Faces share no vertices. Top and bottom are capped grids of side by side corners, and
        // the four walls, one cell high, have two rows of side corners each.
        Assert.Equal(2 * side * side + 4 * side * 2, ground.Vertices.Length);
    }

    /// <summary>Each face's area, by its normal, and whether its triangles wind the same way round that normal.</summary>
    private static Dictionary<(int, int, int), (float Area, bool Outward)> Faces(Mesh mesh)
    {
        var faces = new Dictionary<(int, int, int), (float Area, bool Outward)>();
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            int ia = mesh.Triangles[i];
            var (a, b, c) = (mesh.Vertices[ia], mesh.Vertices[mesh.Triangles[i + 1]], mesh.Vertices[mesh.Triangles[i + 2]]);
            var n = mesh.Normals[ia];
            var key = ((int)MathF.Round(n.X), (int)MathF.Round(n.Y), (int)MathF.Round(n.Z));
            var cross = Vector3.Cross(b - a, c - a);
            bool outward = Vector3.Dot(cross, n) > 0;
            // The first triangle of a face supplies its own winding as the default, so the check
            // below only bites from the second one on.
            var had = faces.GetValueOrDefault(key, (0f, outward));
            Assert.Equal(had.Item2, outward);
            // Half the cross product's length is the triangle's area, so two halves of a unit
            // square add 0.5 + 0.5 = 1.
            faces[key] = (had.Item1 + cross.Length() / 2, outward);
        }
        return faces;
    }

    /// <summary>Where the plain shape's picture puts a point of its face with the given normal.</summary>
    private static Vector2 PlainUv(Mesh plain, Vector3 normal, Vector3 p)
    {
        // Corners are picked by normal because a box has a corner with each of these coordinates
        // on every face; Single fails if a face has none or two.
        var corners = Enumerable.Range(0, plain.Vertices.Length).Where(i => Vector3.Distance(plain.Normals[i], normal) < 1e-4f).ToList();
        int origin = corners.Single(i => plain.Uvs[i] == new Vector2(0, 1));
        int right = corners.Single(i => plain.Uvs[i] == new Vector2(1, 1));
        int up = corners.Single(i => plain.Uvs[i] == new Vector2(0, 0));
        var a = plain.Vertices[origin];
        var across = plain.Vertices[right] - a;
        var along = plain.Vertices[up] - a;
        // V falls from 1 to 0 along the second edge, hence the subtraction: the origin corner
        // gives (0, 1) and the middle of the face (0.5, 0.5).
        return new Vector2(Vector3.Dot(p - a, across) / across.LengthSquared(), 1 - Vector3.Dot(p - a, along) / along.LengthSquared());
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and must hash alike, which only a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
