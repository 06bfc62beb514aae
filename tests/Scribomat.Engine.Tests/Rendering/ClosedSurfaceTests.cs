/*
 * Checks ClosedSurface.Of on meshes whose answer is known. Shapes pairs each name with the
 * expected result, and the test turns the name into a mesh: a ready primitive, a box with edited
 * triangles, or a box merged through a mirroring matrix. The broken boxes keep the vertices of the
 * good one, so only the triangle list can make the difference.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>Closed surfaces turned outwards are told from open ones, ones with a hole and ones turned inside out.</summary>
public sealed class ClosedSurfaceTests
{
    public static TheoryData<string, bool> Shapes() => new()
    {
        { "box", true }, { "tiled box", true }, { "sphere", true }, { "capsule", true }, { "cylinder", true }, { "ball", true },
        { "coarse sphere", true }, { "coarse capsule", true }, { "coarse cylinder", true },
        { "plane", false }, { "quad", false }, { "box with a hole", false }, { "box inside out", false }, { "box with a face turned", false },
        { "mirrored box merged", true },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Closed_surfaces_are_known(string name, bool closed)
    {
        var box = PrimitiveGeometry.Of(PrimitiveShape.Box);
        // The edit gets a copy of the indices, so the source box keeps its own list; the vertex
        // data is passed on as it is.
        Mesh Edited(Func<int[], int[]> edit) => new() { Vertices = box.Vertices, Normals = box.Normals, Uvs = box.Uvs, Triangles = edit([.. box.Triangles]) };
        // The hole comes from dropping the first triangle's three indices. Swapping the last two
        // indices turns a triangle over, so 0, 1, 2 becomes 0, 2, 1: done to all it turns the box
        // inside out, done to the first two it leaves them at odds with their neighbours.
        var mesh = name switch
        {
            "box" => box,
            "tiled box" => PrimitiveGeometry.Tiled(PrimitiveShape.Box, new Vector3(3, 2, 5)),
            "sphere" => PrimitiveGeometry.Of(PrimitiveShape.Sphere),
            "capsule" => PrimitiveGeometry.Of(PrimitiveShape.Capsule),
            "cylinder" => PrimitiveGeometry.Of(PrimitiveShape.Cylinder),
            "ball" => ShapeMeshes.Ball,
            "coarse sphere" => PrimitiveGeometry.Coarse(PrimitiveShape.Sphere),
            "coarse capsule" => PrimitiveGeometry.Coarse(PrimitiveShape.Capsule),
            "coarse cylinder" => PrimitiveGeometry.Coarse(PrimitiveShape.Cylinder),
            "plane" => PrimitiveGeometry.Of(PrimitiveShape.Plane),
            "quad" => PrimitiveGeometry.Of(PrimitiveShape.Quad),
            "box with a hole" => Edited(t => t[3..]),
            "box inside out" => Edited(t => [.. t.Chunk(3).SelectMany(c => new[] { c[0], c[2], c[1] })]),
            "box with a face turned" => Edited(t => [.. t.Chunk(3).SelectMany((c, i) => i < 2 ? new[] { c[0], c[2], c[1] } : c)]),
            _ => Mirrored(box),
        };
        Assert.Equal(closed, ClosedSurface.Of(mesh));
    }

    /// <summary>A box put through a mirror as a batch merges it.</summary>
    private static Mesh Mirrored(Mesh box)
    {
        var builder = new MeshBuilder();
        // A scale of -2 on one axis mirrors the box and so reverses the winding of its triangles.
        // The merged mesh can count as closed and outward only if the merge turns them back.
        builder.Append(box, Matrix4x4.CreateScale(-2, 1, 1), Color.White);
        return builder.ToMesh("Mirrored");
    }
}
