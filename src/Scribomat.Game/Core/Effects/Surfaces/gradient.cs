using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Gives a quad a two-colour gradient: vertices 0 and 2 the start colour, 1 and 3 the end colour.</summary>
public sealed class gradient : Component
{
    public Color startColor = Color.Red;
    public Color endColor = Color.Blue;

    protected override void Start()
    {
        var mesh = GetComponent<MeshRenderer>()?.Mesh;
        if (mesh == null || mesh.Vertices.Length < 4) return;
        var colors = new Color[mesh.Vertices.Length];
        for (int i = 0; i < colors.Length; i++) colors[i] = Color.Clear;
        colors[0] = colors[2] = startColor;
        colors[1] = colors[3] = endColor;
        mesh.Colors = colors;
        mesh.MarkChanged();
    }
}
