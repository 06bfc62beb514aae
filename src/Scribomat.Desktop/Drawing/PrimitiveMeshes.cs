using Raylib_cs;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Mesh = Raylib_cs.Mesh;

namespace Scribomat.Desktop.Drawing;

/// <summary>The primitive shapes of the engine's geometry as GPU meshes, uploaded once.</summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[Enum.GetValues<PrimitiveShape>().Length];

    public PrimitiveMeshes()
    {
        foreach (var shape in Enum.GetValues<PrimitiveShape>())
            meshes[(int)shape] = ModelMeshes.Upload(PrimitiveGeometry.Of(shape))!.Value;
    }

    public Mesh this[PrimitiveShape shape] => meshes[(int)shape];

    public void Dispose()
    {
        foreach (var m in meshes) Raylib.UnloadMesh(m);
    }
}
