namespace Scribomat.Game.Scenes.Kit.Surfaces;

/// <summary>The materials the castle world is made of, each with a texture drawn by <see cref="SurfaceTextures"/>.</summary>
public enum SurfaceKind
{
    Plain,
    Wood,
    Planks,
    Stone,
    Brick,
    Plaster,
    RoofTiles,
    Grass,
    Dirt,
    Sand,
    Snow,
    Ice,
    Water,
    Cloth,
    Leather,
    Metal,
    Paper,
}
