namespace Scribomat.Game.Scenes.Kit;

/// <summary>The kinds of place a blockout is dressed as.</summary>
public enum AreaKind
{
    Castle,
    CastleWarm,
    Tower,
    Outdoors,
    DarkForest,
    Snow,
    Grim,
    Flooded,
    Dungeon,
    Shop,
    Story,
}
