namespace Scribomat.Game.Economy.Potions;

/// <summary>The four brews, numbered as the in-world cauldron arms them.</summary>
public enum PotionKind
{
    Shrinking = 1,
    Speed = 2,
    Cat = 3,
    Painting = 4,
}
