using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The GPU copy of a model: its closed part (solids whose faces turned away may be left out), its open part, or both.
/// </summary>
internal readonly record struct GpuModel(Mesh? Closed, Mesh? Open)
{
    public void Unload()
    {
        if (Closed is { } closed) Raylib.UnloadMesh(closed);
        if (Open is { } open) Raylib.UnloadMesh(open);
    }
}
