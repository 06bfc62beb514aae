using System.Numerics;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// A material's world-aligned texture (<see cref="Material.WorldTile"/>) written into a world-space mesh's texture
/// coordinates, so that a static batch draws it with the plain texture instead of working it out for every pixel.
/// Each triangle takes the grain of its main axis, as the renderer would give its middle; a vertex shared by triangles
/// of different axes is split.
/// </summary>
public static class WorldTiling
{
    /// <summary>A copy of the mesh (in world space) with texture coordinates laid on in world space, one tile every <paramref name="tile"/> units.</summary>
    public static Mesh Bake(Mesh mesh, float tile)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        bool normals = mesh.Normals.Length == v.Length, colored = mesh.Colors.Length == v.Length;
        var remap = new int[v.Length * 3];
        Array.Fill(remap, -1);
        var vertices = new List<Vector3>(v.Length);
        var uvs = new List<Vector2>(v.Length);
        var newNormals = new List<Vector3>(v.Length);
        var colors = new List<Color>(colored ? v.Length : 0);
        var triangles = new int[t.Length];
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var n = normals
                ? mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]]
                : Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            int axis = AxisOf(n);
            for (int c = 0; c < 3; c++)
            {
                int old = t[i + c];
                ref int at = ref remap[(old * 3) + axis];
                if (at < 0)
                {
                    at = vertices.Count;
                    vertices.Add(v[old]);
                    uvs.Add(Grain(v[old], axis) / tile);
                    newNormals.Add(normals ? mesh.Normals[old] : Vector3.Normalize(n));
                    if (colored) colors.Add(mesh.Colors[old]);
                }
                triangles[i + c] = at;
            }
        }
        return new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. vertices],
            Normals = [.. newNormals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Triangles = triangles,
        };
    }

    /// <summary>Which plane a face with this normal takes its grain from: 0 the floor's, 1 a wall facing along x, 2 one facing along z.</summary>
    public static int AxisOf(Vector3 normal)
    {
        var a = Vector3.Abs(normal);
        return a.Y >= a.X && a.Y >= a.Z ? 0 : a.X >= a.Z ? 1 : 2;
    }

    /// <summary>The point's place in the grain of its plane, in world units.</summary>
    public static Vector2 Grain(Vector3 p, int axis) => axis switch
    {
        0 => new Vector2(p.X, p.Z),
        1 => new Vector2(p.Z, -p.Y),
        _ => new Vector2(p.X, -p.Y),
    };
}
