using System.Collections.Frozen;

namespace Scribomat.Game.Online.Presence;

/// <summary>Scene names to the places players see in the online list; exact, case-sensitive matches.</summary>
public static class PlaceCatalogue
{
    public const string Outside = "Outside";

    private static readonly (string Place, string[] Scenes)[] Table =
    [
        ("Loading", ["LataaTiedot", "WhatsNew", "OwlTutorial", "Customointi", "YourCharacter", "LoginRutiini", "eiNettia", "MasterLock"]),
        ("The House on the Swamp", ["Shakki", "OutsideHouseOnTheSwamp"]),
        ("Reading a letter", ["Letter"]),
        ("Inventory", ["Examine"]),
        ("Dormitories", ["Dormitories"]),
        ("The Magical Scribomat", ["TheScribomatRoom", "playerName", "game", "gameSpanish", "TheBookOfQuotes", "scoreGameOver", "selectSentence", "scoreWithAd", "UUSItutoriaali"]),
        ("Living Books", ["TheScribomatCastle", "MagicMap", "MapBought"]),
        ("Castle Tower", ["TheScribomatTower"]),
        ("Bedroom", ["TheScribomatBedRoom"]),
        ("Lobby", ["TheScribomatHuge"]),
        ("Storage", ["TheScribomatHugeVarastoShrink", "TheScribomatHugeVarasto", "TheScribomatHugeVarastoBarrel"]),
        ("Kitchen", ["TheScribomatHugeKitchen"]),
        ("Forge", ["TheScribomatHugeForge"]),
        ("Caretakers Hideout", ["TheScribomatCaretaker"]),
        ("Portal", ["TheScribomatSH"]),
        ("Magic Wardrobe", ["MagicWardrobe"]),
        ("Cat Corridor", ["CatCorridorOne"]),
        ("Movement Training", ["TheArenaChallenge"]),
        ("Castle Corridors", ["TheAuditoriumOfMagic"]),
        ("Sealed Dungeon", ["EndlessDungeon"]),
        ("The Great Hall", ["TheGreatHall"]),
        ("Magic Tree", ["UusiKirjastoBake"]),
        ("The Arena", ["TheArena", "TheArenaInside", "TheArenaSDScore"]),
        ("Secret Corridor", ["PathToDoda"]),
        ("Gallery", ["ArtRoom"]),
        ("Flooded Floors", ["FloodedEnterance", "LongHallway", "FloodedMaze", "FloodedGhostPortal"]),
        ("Map", ["PelinKartta"]),
        ("Magic Spell Shop", ["MagicSpellShop"]),
        ("Dining Hall", ["TheScribomatLinnanAula", "LinnanAulaCutsceneDodaAttacks"]),
        ("Wizards Corner", ["TheScribomatHugeWizardCorner"]),
        ("Cauldron", ["NoidanPata"]),
        (Outside, ["OutsidePiha", "OutsideForest", "PuffHeals"]),
        ("Wizards Tower", ["OutsideMageTower", "OutsideTalkToTheWizard"]),
        ("Haunted House", ["OutsideHauntedHouse"]),
        ("Land of Frost", ["WolfGameOver", "LandOfIce", "LandOfIceAreaOne", "GolemGameOver"]),
        ("Battlement", ["DarkLord", "TheDragon"]),
        ("The Grim Mountains", ["GrimArmyOfSnakes", "GrimArmyOfSnakesRoomII", "GrimCorridor", "GrimBridge", "GrimWizardsSTONE", "EnterTheGrimMountains", "GrimPrisons", "GrimLongCaveDown", "GrimJorneyBegins", "GrimMountainsOutside", "FlyingTheDragon"]),
        ("Secret Meeting Place", ["SecretPainting", "PAINTINGquestbookInfo", "PAINTINGquestbook", "PAINTINGquestbookWrite"]),
        ("Tavern in the Sky", ["TavernInTheSky"]),
        ("The Dark Forest", ["OutsideDeadwood", "RumulsHouseInside", "RumulsHouse", "WalkWithTheTroll", "TrollHut", "OutsideDeadwoodEnterance", "OutsideDeadwoodTrollTalk"]),
        ("The Dock", ["OutsideTheDock"]),
        ("The House in the Forest", ["OutsideHouseOnTheForest"]),
        ("The Cave", ["OutsideTunneli"]),
        ("Leaderboards", ["LegendaryII"]),
    ];

    private static readonly FrozenDictionary<string, string> ByScene =
        Table.SelectMany(row => row.Scenes.Select(scene => KeyValuePair.Create(scene, row.Place))).ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Every listed scene name, once each.</summary>
    public static IEnumerable<string> SceneNames => ByScene.Keys;

    /// <summary>Every place name, once each, in table order.</summary>
    public static IEnumerable<string> Places => Table.Select(row => row.Place);

    /// <summary>The place of a scene; an empty or unlisted name is "Outside".</summary>
    public static string PlaceOf(string? scene) => scene is not null && ByScene.TryGetValue(scene, out var place) ? place : Outside;
}
