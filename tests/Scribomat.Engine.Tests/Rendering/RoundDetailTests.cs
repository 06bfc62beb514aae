/*
 * Checks that PrimitiveGeometry.ForSize swaps a round shape for a coarser mesh when it is drawn
 * small, and leaves it alone otherwise. Each case names a shape, the scale it is drawn at and
 * whether fewer faces are expected. The coarser mesh must still be closed or open like the full
 * one and fill nearly the same box.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>
/// A shared round shape merged small (a candle, a chain, a knob, a chandelier's ring) comes with fewer faces, closed where
/// the full one is and filling about the same box; one large enough to show its round keeps all of them.
/// </summary>
public sealed class RoundDetailTests
{
    /// <summary>
    /// Length alone does not keep the detail: a cylinder 3 long but 0.04 thick is made coarser,
    /// while one 0.1 high and 0.5 wide is not. The box is not round and stays as it is, however
    /// small.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Cases => new()
    {
        { "cylinder", new Vector3(0.06f, 0.2f, 0.06f), true },
        { "cylinder", new Vector3(0.04f, 3f, 0.04f), true },
        { "cylinder", new Vector3(0.5f, 0.1f, 0.5f), false },
        { "sphere", new Vector3(0.14f, 0.14f, 0.004f), true },
        { "sphere", new Vector3(0.7f, 0.35f, 0.005f), false },
        { "capsule", new Vector3(0.2f, 1f, 0.2f), true },
        { "ball", new Vector3(0.04f, 0.09f, 0.04f), true },
        { "ball", new Vector3(0.25f, 0.4f, 0.25f), false },
        { "frustum", new Vector3(0.2f, 0.3f, 0.2f), true },
        { "frustum", new Vector3(1f, 0.3f, 1f), false },
        { "ring", new Vector3(2f, 0.08f, 2f), true },
        { "ring", new Vector3(3f, 0.35f, 3f), false },
        { "box", new Vector3(0.05f, 0.05f, 0.05f), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Small_rounds_are_merged_with_fewer_faces(string shape, Vector3 size, bool coarser)
    {
        var mesh = shape switch
        {
            "cylinder" => PrimitiveGeometry.Of(PrimitiveShape.Cylinder),
            "sphere" => PrimitiveGeometry.Of(PrimitiveShape.Sphere),
            "capsule" => PrimitiveGeometry.Of(PrimitiveShape.Capsule),
            "ball" => ShapeMeshes.Ball,
            "frustum" => ShapeMeshes.Frustum(0.5f),
            "ring" => ShapeMeshes.Ring(0.08f),
            _ => PrimitiveGeometry.Of(PrimitiveShape.Box),
        };
        // The scale comes first and the turn after it, so the size applies along the shape's own
        // axes and has to be read from a turned matrix.
        var merged = PrimitiveGeometry.ForSize(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(0.3f, 0, 0));
        if (!coarser)
        {
            // The very same mesh must come back, not an equal copy.
            Assert.Same(mesh, merged);
            return;
        }
        Assert.True(merged.Triangles.Length < mesh.Triangles.Length, $"{shape}: {merged.Triangles.Length / 3} triangles against {mesh.Triangles.Length / 3}");
        Assert.Equal(ClosedSurface.Of(mesh), ClosedSurface.Of(merged));
        // Bounds are in the shape's own space, before scaling. Fewer corners on a round may cut
        // its extent by up to 15 percent, but must not make it larger.
        Assert.InRange(merged.Bounds.Size.Y, mesh.Bounds.Size.Y * 0.85f, mesh.Bounds.Size.Y + 1e-3f);
        Assert.InRange(merged.Bounds.Size.X, 0.85f, 1.001f);
    }
}
