using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Kit.Surfaces;

/// <summary>
/// The surfaces a scene is made of: the shell (floor, walls, ceiling, trim) and what its props are made of, with an
/// accent colour for banners, gems and bindings.
/// </summary>
public sealed record Palette(
    Surface Floor,
    Surface Wall,
    Surface Ceiling,
    Surface Trim,
    Surface Wood,
    Surface Cloth,
    Surface Metal,
    Surface Stone,
    Color Accent)
{
    private static readonly Color[] Bindings =
    [
        new(0.45f, 0.12f, 0.1f), new(0.12f, 0.22f, 0.4f), new(0.15f, 0.32f, 0.16f), new(0.5f, 0.36f, 0.16f),
        new(0.32f, 0.16f, 0.36f), new(0.62f, 0.55f, 0.42f),
    ];

    /// <summary>The few colours book spines come in: leathers and the accent.</summary>
    public IReadOnlyList<Color> Books => [.. Bindings, Accent];

    /// <summary>The palette with other colours for the shell only.</summary>
    public Palette WithShell(Surface floor, Surface wall) => this with { Floor = floor, Wall = wall };
}
