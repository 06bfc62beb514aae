/*
 * Translates a scene's name into the place name that telemetry uses for it. PlaceOf reads a table
 * built once and frozen, and its result can serve as a key into PlaceEvents.Ids for the event
 * number. Keeping the two steps apart lets a scene's name differ from its place name, as with
 * TheDragon, reported as "Dragon" and posted as 96.
 */
using System.Collections.Frozen;
using Scribomat.Engine.Scenes;
using static Scribomat.Game.Castle.Data.CastleScenes;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>The place each scene reports when the player arrives in it, by the exact names the arrival events know.</summary>
public static class ScenePlaces
{
    /// <summary>
    /// The bracketed keys are CastleScenes members, while the values are literal strings that the
    /// compiler does not check against PlaceEvents. Each value here has an entry there, so a new or
    /// renamed place needs the same spelling in both tables. The reverse does not hold:
    /// "WolfGameOver" and "Castle Dining Table" have ids but no scene here leads to them.
    /// </summary>
    public static readonly FrozenDictionary<string, string> ByScene = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Swiitti] = "Swiitti", [SwiittiPortaalit] = "SwiittiPortaalit", [SwiittiUlkotila] = "SwiittiUlkotila",
        [UusiKirjastoBake] = "UusiKirjastoBake", [ArtRoom] = "ArtRoom", [GrimJorneyBegins] = "GrimJorneyBegins",
        [GrimLongCaveDown] = "GrimLongCaveDown", [FloodedGhostPortal] = "OnTheBoatGhostPortal", [FloodedMaze] = "OnTheBoatMaza",
        [FloodedEnterance] = "OnTheBoatEnterance", [LongHallway] = "OnTheBoatGreatHall", [TrollHut] = "TrollHut",
        [LandOfIceAreaOne] = "LandOfIceAreaOne", [OutsideDeadwood] = "DarkForest", [OutsideDeadwoodEnterance] = "DarkForestPassage",
        [LandOfIce] = "LandOfFrost", [OutsideHouseOnTheForest] = "OutsideHouseOnTheForest", [SecretPainting] = "InsidePainting",
        [MagicMap] = "MapOMatik", [TheScribomatCaretaker] = "Caretaker", [GrimCorridor] = "Grim Corridor",
        [GrimArmyOfSnakesRoomII] = "Grim Army Of Snakes II", [GrimArmyOfSnakes] = "Grim Army Of Snakes", [GrimBridge] = "Grim Bridge",
        [GrimMountainsHall] = "Grim Cave", [GrimMountainsOutside] = "Grim Outside", [CatCorridorOne] = "Cat Corridor",
        [TheScribomatSH] = "SealedHall", [TheArena] = "Arena", [OutsideTheDock] = "Laituri", [TheGreatHall] = "The Great Hall",
        [TheScribomatHugeVarastoShrink] = "ShrinkedInARoom", [TheScribomatHugeVarastoBarrel] = "TheBarrel", [TheDragon] = "Dragon",
        [TavernInTheSky] = "Tavern", [OutsideTunneli] = "Tunneli", [OutsideHouseOnTheSwamp] = "HouseOnTheSwamp",
        [OutsideWitchWood] = "Swamp", [OutsideForest] = "Rabbit Forest", [TheScribomatBedRoom] = "Bedroom",
        [TheScribomatHuge] = "Castle Huge", [TheScribomatTower] = "Castle Tower", [TheScribomatRoom] = "The Magical Scribomat Room",
        [TheScribomatHallOfFame] = "Castle Hidden Room Hall Of Fame", [TheScribomatCastle] = "Castle Corridor",
        [OutsideTalkToTheWizard] = "Mage Tower: Talking to The Wizard", [OutsidePiha] = "Outside", [OutsideMageTower] = "Mage Tower Stairs",
        [OutsideHauntedHouse] = "Haunted House", [MagicWandOMatic] = "MagicWandOMatic", [MagicSpellShop] = "TheMagicSpellShop",
        [TheScribomatHugeVarasto] = "Castle Varasto", [TheScribomatHugeKitchen] = "Castle Kitchen",
        [TheScribomatHugeWizardCorner] = "Castle Wizard Corner", [TheScribomatHugeForge] = "Castle Forge", [VavorirariDErize] = "VavorirariDErize",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Gives null for a scene that is not in the table instead of throwing, so callers must handle
    /// a scene without a place. A null scene name still throws, because the dictionary does not
    /// accept null keys.
    /// </summary>
    public static string? PlaceOf([SceneName] string scene) => ByScene.GetValueOrDefault(scene);
}
