/*
 * Holds the names under which the device store remembers found map places; changing a string's
 * value, unlike renaming its constant, cuts the player off from progress saved under the old
 * spelling.
 */
namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the places the castle map marks once discovered (1 when found).</summary>
public static class MapKeys
{
    /// <summary>
    /// Separate from StoryKeys.DiscoverRoom, so setting one leaves the other unchanged.
    /// </summary>
    public const string DiscoverScribomatRoom = "DiscoverScribomatRoom";
    public const string DiscoverTheDiningHall = "DiscoverTheDiningHall";
    public const string DiscoverThePortal = "DiscoverThePortal";
    public const string DiscoverCastleKitchen = "DiscoverCastleKitchen";
    public const string DiscoverCastleForge = "DiscoverCastleForge";
    public const string DiscoverCastleStorage = "DiscoverCastleStorage";
    public const string DiscoverWizardsCorner = "DiscoverWizardsCorner";
    public const string DiscoverCastleLobby = "DiscoverCastleLobby";
    public const string DiscoverTavern = "DiscoverTavern";
    public const string DiscoverCastleTower = "DiscoverCastleTower";
    public const string DiscoverCastleCorridors = "DiscoverCastleCorridors";
    public const string DiscoverTheGreatHall = "DiscoverTheGreatHall";
    public const string DiscoverTheArena2 = "DiscoverTheArena2";
    /// <summary>
    /// The stored text contains a space, as does the next key's, so nameof would give a different
    /// key.
    /// </summary>
    public const string CatCorridor = "Cat Corridor";
    public const string MagicalTree = "Magical Tree";
    public const string Gallery = "Gallery";
    public const string DiscoverDormitories = "DiscoverDormitories";
}
