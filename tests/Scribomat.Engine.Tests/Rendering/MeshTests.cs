/*
 * Checks the normals, bounds and version that Mesh.RecalculateNormals leaves behind, once for a
 * flat quad and once for a mesh whose only triangle is invalid.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void Normals_face_the_side_from_which_the_triangles_run_clockwise()
    {
        // Seen from a camera at -Z looking along +Z (x right, y up), 0 -> 1 -> 2 runs clockwise.
        var quad = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        // For 0, 1, 2 the cross product of the edges (0, 2, 0) and (2, 2, 0) is (0, 0, -4), which
        // points to -Z, towards the viewer.
        quad.RecalculateNormals();
        Assert.All(quad.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
        Assert.Equal(1, quad.Version);
        Assert.Equal((Vector3.Zero, new Vector3(2, 2, 0)), quad.Bounds);
    }

    [Fact]
    public void Triangles_with_indices_out_of_range_are_ignored()
    {
        // Index 7 is past the three vertices, so the triangle is skipped whole. Vertices left
        // without a triangle get the up vector instead of a zero normal.
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 7] };
        mesh.RecalculateNormals();
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }
}
