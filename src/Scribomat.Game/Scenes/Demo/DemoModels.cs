using System.Numerics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Models for the demo room made in code.</summary>
public static class DemoModels
{
    /// <summary>An eight-sided crystal, one unit high, with a flat face for each side.</summary>
    public static Mesh Crystal()
    {
        var top = new Vector3(0, 0.5f, 0);
        var bottom = new Vector3(0, -0.5f, 0);
        var ring = new Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            ring[i] = new Vector3(MathF.Cos(a) * 0.3f, 0, MathF.Sin(a) * 0.3f);
        }
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % 4];
            // Separate corners per face keep the facets flat.
            foreach (var face in new[] { (top, b, a), (bottom, a, b) })
            {
                triangles.Add(vertices.Count);
                triangles.Add(vertices.Count + 1);
                triangles.Add(vertices.Count + 2);
                vertices.Add(face.Item1);
                vertices.Add(face.Item2);
                vertices.Add(face.Item3);
            }
        }
        var mesh = new Mesh { Name = "Crystal", Vertices = vertices.ToArray(), Triangles = triangles.ToArray() };
        mesh.RecalculateNormals();
        return mesh;
    }
}
