using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Mesh = Raylib_cs.Mesh;

namespace Scribomat.Desktop.Drawing;

/// <summary>The primitive shapes of the engine's geometry as GPU meshes, uploaded once; their tiled forms on first use.</summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[Enum.GetValues<PrimitiveShape>().Length];
    private readonly Mesh[] coarse = new Mesh[Enum.GetValues<PrimitiveShape>().Length];
    private readonly Dictionary<Engine.Rendering.Mesh, Mesh> tiled = new(ReferenceEqualityComparer.Instance);

    public PrimitiveMeshes()
    {
        foreach (var shape in Enum.GetValues<PrimitiveShape>())
        {
            meshes[(int)shape] = ModelMeshes.Upload(PrimitiveGeometry.Of(shape))!.Value;
            var few = PrimitiveGeometry.Coarse(shape);
            coarse[(int)shape] = ReferenceEquals(few, PrimitiveGeometry.Of(shape)) ? meshes[(int)shape] : ModelMeshes.Upload(few)!.Value;
        }
    }

    public Mesh this[PrimitiveShape shape] => meshes[(int)shape];

    /// <summary>The shape with fewer faces where it is round (<see cref="PrimitiveGeometry.Coarse"/>), for where it is drawn small.</summary>
    public Mesh Coarse(PrimitiveShape shape) => coarse[(int)shape];

    /// <summary>The shape at a size with its flat faces in cells (<see cref="PrimitiveGeometry.Tiled(PrimitiveShape, Vector3)"/>).</summary>
    public Mesh Tiled(PrimitiveShape shape, Vector3 size)
    {
        var geometry = PrimitiveGeometry.Tiled(shape, size);
        if (ReferenceEquals(geometry, PrimitiveGeometry.Of(shape))) return meshes[(int)shape];
        if (!tiled.TryGetValue(geometry, out var gpu)) tiled[geometry] = gpu = ModelMeshes.Upload(geometry)!.Value;
        return gpu;
    }

    public void Dispose()
    {
        foreach (var m in meshes) Raylib.UnloadMesh(m);
        for (int i = 0; i < coarse.Length; i++)
            if (coarse[i].VaoId != meshes[i].VaoId) Raylib.UnloadMesh(coarse[i]);
        foreach (var m in tiled.Values) Raylib.UnloadMesh(m);
        tiled.Clear();
    }
}
