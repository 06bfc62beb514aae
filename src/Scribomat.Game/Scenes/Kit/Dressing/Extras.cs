namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>Things a scene holds besides what its kind of place brings, placed after the kind's own dressing.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Cauldron = 1,
    Boat = 2,
    ChessTable = 4,
    MapTable = 8,
    Portal = 16,
    CrystalBall = 32,
    Snow = 64,
    Candles = 128,
    Books = 256,
    Skulls = 512,
    Brooms = 1024,
}
