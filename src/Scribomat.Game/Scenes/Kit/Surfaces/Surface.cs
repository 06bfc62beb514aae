using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Kit.Surfaces;

/// <summary>
/// What a part is made of: a texture kind, the colour that tints it and how many metres one repeat of the texture
/// covers, so a wall and a stool of one surface show the same grain.
/// </summary>
public readonly record struct Surface(SurfaceKind Kind, Color Color, float Tile = 0f)
{
    /// <summary>The repeat length a kind has when none is given.</summary>
    public float TileOrDefault => Tile > 0 ? Tile : Kind switch
    {
        SurfaceKind.Wood => 1.2f,
        SurfaceKind.Planks => 2.4f,
        SurfaceKind.Stone => 3.2f,
        SurfaceKind.Brick => 2.4f,
        SurfaceKind.Plaster => 4f,
        SurfaceKind.RoofTiles => 2f,
        SurfaceKind.Grass or SurfaceKind.Dirt => 4f,
        SurfaceKind.Sand or SurfaceKind.Ice => 5f,
        SurfaceKind.Snow or SurfaceKind.Water => 6f,
        SurfaceKind.Cloth => 1.5f,
        SurfaceKind.Leather or SurfaceKind.Metal => 1f,
        SurfaceKind.Paper => 0.6f,
        _ => 1f,
    };

    public static Surface Plain(Color color) => new(SurfaceKind.Plain, color);

    /// <summary>The same surface in a lighter or darker tone.</summary>
    public Surface Times(float f) => this with { Color = Color.Times(f) };

    public Material ToMaterial() => new()
    {
        Color = Color,
        Texture = SurfaceTextures.NameOf(Kind),
        WorldTile = Kind == SurfaceKind.Plain ? 0f : TileOrDefault,
    };
}
