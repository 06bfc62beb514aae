/*
 * Maps exact place names to the numeric event ids that telemetry posts for them. The table is
 * built once, when the class is first used, and is read-only afterwards. Its keys are the same
 * strings that ScenePlaces gives as values, so a scene leads to a place name there and the name to
 * an id here: FloodedMaze gives "OnTheBoatMaza", which gives 336.
 */
using System.Collections.Frozen;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>The event id posted when the player reaches a place, by exact place name.</summary>
public static class PlaceEvents
{
    /// <summary>
    /// Keys match ordinally, so case and spaces count: "Grim Cave" finds 262, "grim cave" or
    /// "GrimCave" finds nothing. Spellings such as "OnTheBoatEnterance" must therefore change here
    /// and in ScenePlaces together. Repeating a key in this initializer would not throw; the later
    /// id would silently replace the earlier one.
    /// </summary>
    public static readonly FrozenDictionary<string, int> Ids = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["Swiitti"] = 1020, ["SwiittiPortaalit"] = 1021, ["SwiittiUlkotila"] = 1022, ["UusiKirjastoBake"] = 350,
        ["ArtRoom"] = 351, ["GrimJorneyBegins"] = 401, ["GrimLongCaveDown"] = 400, ["OnTheBoatGhostPortal"] = 337,
        ["OnTheBoatMaza"] = 336, ["OnTheBoatEnterance"] = 335, ["OnTheBoatGreatHall"] = 334, ["TrollHut"] = 326,
        ["LandOfIceAreaOne"] = 315, ["WolfGameOver"] = 313, ["DarkForest"] = 311, ["DarkForestPassage"] = 312,
        ["LandOfFrost"] = 307, ["OutsideHouseOnTheForest"] = 298, ["InsidePainting"] = 295, ["MapOMatik"] = 283,
        ["Caretaker"] = 281, ["Grim Corridor"] = 280, ["Grim Spider Web"] = 279, ["Grim Army Of Snakes II"] = 278,
        ["Grim Army Of Snakes"] = 277, ["Grim Bridge"] = 276, ["Grim Cave"] = 262, ["Grim Outside"] = 261,
        ["Cat Corridor"] = 243, ["SealedHall"] = 235, ["TrainingCorridor"] = 223, ["Arena"] = 217, ["Laituri"] = 133,
        ["The Great Hall"] = 128, ["ShrinkedInARoom"] = 119, ["TheBarrel"] = 120, ["Dragon"] = 96, ["Tavern"] = 95,
        ["Tunneli"] = 92, ["HouseOnTheSwamp"] = 94, ["Swamp"] = 93, ["Rabbit Forest"] = 91, ["Bedroom"] = 90,
        ["Castle Huge"] = 59, ["TheOutsideMenu"] = 58, ["Castle Tower"] = 45, ["The Magical Scribomat Room"] = 46,
        ["Castle Dining Table"] = 47, ["Castle Hidden Room Hall Of Fame"] = 48, ["Castle Corridor"] = 49,
        ["Mage Tower: Talking to The Wizard"] = 50, ["Outside"] = 51, ["Mage Tower Stairs"] = 52, ["Haunted House"] = 53,
        ["MagicWandOMatic"] = 54, ["TheMagicSpellShop"] = 55, ["Castle Varasto"] = 64, ["Castle Kitchen"] = 65,
        ["Castle Wizard Corner"] = 66, ["Castle Forge"] = 67, ["Talking to the Goblin"] = 69, ["VavorirariDErize"] = 83,
    }.ToFrozenDictionary(StringComparer.Ordinal);
}
