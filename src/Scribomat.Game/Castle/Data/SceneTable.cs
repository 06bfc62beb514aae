/*
 * Describes the castle world's walkable scenes as data: rows for scenes made from a specification,
 * and dictionaries with titles and exits for scenes that have classes of their own. Each row goes
 * through Built or Downloaded, which parse its exit names into a SceneSpec. The dictionaries keep
 * exits as plain strings, so their reader has to parse them. Their keys differ: MagicSpellShop and
 * AarreLock have exits but no title here, while MainMenu has a title but no exits, so a lookup
 * must allow for a missing key. A repeated key in these initialisers would silently replace the
 * earlier entry.
 */
using Scribomat.Game.Scenes.Kit;
using static Scribomat.Game.Castle.Data.CastleScenes;

namespace Scribomat.Game.Castle.Data;

/// <summary>
/// The walkable scenes of the castle world: look, floor size, the name on door signs and the doors out, each door
/// named by its handler in the door table (<c>Host.Method</c>, or the door hub's operation alone). Scenes with a
/// class of their own take the place of their row.
/// </summary>
public static class SceneTable
{
    /// <summary>
    /// The numbers are floor width and then depth, so the castle corridor is 14 wide and 44 deep;
    /// swapping them compiles and turns the room's proportions round. The text after them is the
    /// title, and each string after that is an exit. Leaving out the title also compiles, but then
    /// the first exit becomes the sign text and that door is lost. An exit name may serve several
    /// scenes, as takasAlasTavernaan does for the dwarf brothers and the dragon's roof, so renaming
    /// a handler means checking every row and ClassSceneExits too.
    /// </summary>
    public static readonly IReadOnlyList<SceneSpec> All =
    [
        Built(TheScribomatCastle, AreaKind.Castle, 14, 44, "Castle corridor", "OS.EnterScribomatsRoom", "OS.SecretDoor", "OS.EnterTheTower", "GoOutside", "OS.SuippoUlos", "AvaaKartta", "OS.ExitTheCastle", "Kirjastoon", "Asuntolaan", "GoToTheTavern", "AVAAVIERASKIRJA", "OSTATAIKASAUVA", "OstaKartta", "OwlTutorial"),
        Built(TheScribomatLinnanAula, AreaKind.Castle, 34, 34, "Castle hall", "OS.AulastaTakasKaytavalle", "OS.AulastaHugeCastleen", "OS.AulastaKristallipalloon", "OS.AulastaPihalle", "SuuriHalliAulalta", "SealedHallway", "OS.SuippoTakas", "MagicSpellShop"),
        Built(TheScribomatKristallipallo, AreaKind.Tower, 14, 14, "Crystal ball room", "OS.KristallipallostaTakasAulaan"),
        Built(TheScribomatHallOfFame, AreaKind.Castle, 16, 22, "Hall of fame", "HallOfFramesOS.SiirryTakasKaytavaan", "HallOfFramesOS.SiirryMainMenu"),
        Built(TheScribomatTower, AreaKind.Tower, 18, 18, "Tower room", "towerRoomOS.EnterScribomatsCastle", "towerRoomOS.ExitTheCastle"),
        Built(ShowHiddenQuote, AreaKind.Story, 12, 12, "Hidden quote", "BackToTOWER"),
        Built(TheScribomatHuge, AreaKind.Castle, 40, 40, "Great castle", "OS4.TheCave", "OS4.Storage", "OS4.Forge", "OS4.Kitchen", "OS4.WizardCorner", "OS4.AulastaPihalle", "CaretakersRoom", "HugeToArt", "SuuriHalliVarastosta"),
        Built(TheScribomatTheCave, AreaKind.Dungeon, 20, 24, "The cave", "takasYlos.CaveToHuge"),
        Built(TheScribomatHugeVarasto, AreaKind.CastleWarm, 20, 20, "Castle storage", "CastleDoors.StorageToHuge", "FastBarrelTown"),
        Built(TheScribomatHugeVarastoBarrel, AreaKind.CastleWarm, 24, 24, "Barrel town", "ulosTynnyrista.outOfTheBarrel", "FastStorage"),
        Built(TheScribomatHugeVarastoShrink, AreaKind.CastleWarm, 16, 16, "Under the barrels", "ulosTynnyrista.outOfTheShrinkRoom", "FastBarrelTown"),
        Built(TheScribomatHugeForge, AreaKind.CastleWarm, 18, 18, "Forge", "hugeOSII.TakasHugeenForgesta", "CatFromForgeToCorridor"),
        Built(TheScribomatHugeKitchen, AreaKind.CastleWarm, 18, 18, "Kitchen", "CastleDoors.KitchenToHuge", "CatFromKitchenToCorridor"),
        Built(TheScribomatHugeWizardCorner, AreaKind.Tower, 16, 16, "Wizard's corner", "CastleDoors.WizardRoomToHuge", "MagicSpellShop"),
        Built(TheScribomatCaretaker, AreaKind.CastleWarm, 14, 14, "Caretaker's room", "BackFromCaretaker"),
        Built(ArtRoom, AreaKind.Shop, 18, 18, "Art room", "ArtToHuge", "ArtToKirjasto"),
        Built(UusiKirjastoBake, AreaKind.Castle, 24, 24, "Library", "ArtRoom", "TakaisinKirjastosta", "VavorirariDErizeLibrary"),
        Built(Dormitories, AreaKind.Castle, 24, 20, "Dormitories", "KirjastoonAsuntolasta", "Swiitti", "Makuuhuoneeseen", "SoitaPianoa"),
        Built(TheScribomatBedRoom, AreaKind.CastleWarm, 14, 14, "Bedroom", "MakkaristaTypehuoneeseen", "Vaatekomero", "Asuntolaan"),
        Built(Swiitti, AreaKind.Castle, 22, 22, "Dormitory suite", "AsuntolaanSwiitista", "SwiittiPortaalit", "SwiittiKeskella"),
        Built(SwiittiPortaalit, AreaKind.Tower, 18, 18, "Portal workshop", "SwiittiPaikastaPortaalit", "SWIITTIHOUSEONTHEFOREST", "SwiittiRanta"),
        Downloaded(SwiittiUlkotila, AreaKind.Outdoors, 40, 40, "The beach", "SwiittiPortaalitTakasRannalta"),
        Downloaded(TavernInTheSky, AreaKind.CastleWarm, 22, 22, "Tavern in the sky", "TavernOS.TakasHuoneeseen", "TavernOS.TalkToTheDwarfBrothers", "TavernOS.Katolle"),
        Built(TavernInTheSkyDwarfBrothers, AreaKind.CastleWarm, 14, 14, "Dwarf brothers", "takasAlasTavernaan"),
        Downloaded(TheDragon, AreaKind.Grim, 30, 30, "The dragon's roof", "takasAlasTavernaan", "FlyTheDragon"),
        Downloaded(FlyingTheDragon, AreaKind.Outdoors, 40, 40, "On the dragon", "DragonTower"),
        Built(OutsidePiha, AreaKind.Outdoors, 50, 50, "Castle courtyard", "OS.UlkotilastaCastleen", "OS.DIALOGI", "Metsaan", "FastHauntedHouse", "OS.TalkToTheWizard"),
        Built(OutsideMageTower, AreaKind.Outdoors, 36, 36, "Mage tower", "ExitTheMageTower", "MagicSpellShop"),
        Built(OutsideTalkToTheWizard, AreaKind.Tower, 16, 16, "The wizard", "TakasTorniin"),
        Built(OutsideHauntedHouse, AreaKind.DarkForest, 30, 30, "Haunted house", "GetOutOfTheHauntedHouse", "FastSecretMeeting"),
        Downloaded(SecretPainting, AreaKind.Story, 24, 24, "Secret painting", "PAINTINGHauntedHouse", "PAINTINGquestbook"),
        Downloaded(PAINTINGquestbook, AreaKind.Story, 12, 12, "Painting book", "PAINTINGlataaHuone"),
        Downloaded(OutsideForest, AreaKind.Outdoors, 60, 60, "Forest", "RoadToCastle", "Laiturille", "RoadToTunneli", "HOUSEONTHEFOREST", "ENTERANCEONE"),
        Downloaded(OutsideTheDock, AreaKind.Outdoors, 36, 36, "The dock", "LaituriltaMetsaan", "Veneeseen"),
        Built(LongHallway, AreaKind.Flooded, 16, 48, "Boat hallway", "TakaisinLaiturille", "GetOffTheBoat"),
        Built(TheGreatHall, AreaKind.Castle, 36, 44, "The great hall", "HalliltaAulaan", "HalliltaVarastoon", "Auditorioon", "VeneeseenGreatHall"),
        Built(TheAuditoriumOfMagic, AreaKind.Tower, 30, 30, "Auditorium of magic", "AuditoriostaTakas", "ArenaInside", "TheChallenge"),
        Built(TheArenaInside, AreaKind.Dungeon, 24, 24, "Arena hall", "AreenaltaTakas", "AloitaArena"),
        Built(TheArena, AreaKind.Dungeon, 36, 36, "Arena", "AreenaltaTakas"),
        Built(TheArenaChallenge, AreaKind.Dungeon, 30, 30, "Arena challenge", "QuitTheChallenge"),
        Built(TheScribomatSH, AreaKind.Dungeon, 14, 36, "Sealed hallway", "SealedHallwayToAula"),
        // Its ways on are the score book's NEXT and BACK.
        Built(TheArenaSDScore, AreaKind.Dungeon, 14, 14, "Dungeon score"),
        Downloaded(OutsideTunneli, AreaKind.Outdoors, 40, 40, "Tunnel", "OS.takasMetsaanTunnelista"),
        Downloaded(OutsideHouseOnTheForest, AreaKind.Outdoors, 40, 40, "House in the forest", "HOUSEONTHEFORESTtakasUlos", "WINTER", "SwiittiPortaalitTalolta"),
        Downloaded(OutsideDeadwoodEnterance, AreaKind.DarkForest, 40, 40, "Dark forest gate", "FROMENTERANCETOFOREST", "WOODS"),
        Downloaded(OutsideDeadwood, AreaKind.DarkForest, 60, 60, "Dark forest", "ENTERANCETWO", "lataaWitchWood.LataaDarkMetsa", "TOTROLLSHUT", "RumulsHouseStory", "WalkWithTheTroll", "EnterTheGrimMountains"),
        Built(OutsideWitchWood, AreaKind.DarkForest, 44, 44, "Witch wood", "OS.IntoHouseOnTheSwamp", "LataaUuudestaanOutsideDeadwood", "lataaWitchWood.RoadToCastle", "lataaWitchWood.LataaMetsa"),
        Downloaded(OutsideHouseOnTheSwamp, AreaKind.DarkForest, 30, 30, "House on the swamp", "OS.BackToTheSwamp", "DodaKaytava", "LinnanAulaanJanenJalkeen"),
        Built(PathToDoda, AreaKind.Flooded, 14, 36, "Path to Doda", "JanenLuokse", "FloodedEnterance"),
        Built(FloodedEnterance, AreaKind.Flooded, 24, 24, "Flooded entrance", "DodaKaytavaTakas", "FloodedMaze"),
        Built(FloodedMaze, AreaKind.Flooded, 36, 36, "Flooded maze", "FloodedEnteranceBack", "GhostPortal"),
        Built(FloodedGhostPortal, AreaKind.Flooded, 24, 24, "Ghost portal", "FloodedMazeBack"),
        Downloaded(TrollHut, AreaKind.CastleWarm, 18, 18, "Troll's hut", "WOODSTROLLDOOR"),
        Downloaded(WalkWithTheTroll, AreaKind.DarkForest, 50, 50, "Walk with the troll", "LoadTrollHut"),
        Downloaded(RumulsHouse, AreaKind.DarkForest, 36, 36, "Rumul's house", "RumulsHouseInside", "WOODSNOW"),
        Downloaded(RumulsHouseInside, AreaKind.CastleWarm, 16, 16, "Inside Rumul's house", "RumulsHouseStory"),
        Downloaded(LandOfIce, AreaKind.Snow, 60, 60, "Land of frost", "WinterToHouse", "LANDOFICEAREAONE", "THESEER"),
        Downloaded(LandOfIceAreaOne, AreaKind.Snow, 40, 40, "Frozen lake", "GOLEMTOICE", "GameOverGolem"),
        Downloaded(GolemGameOver, AreaKind.Story, 12, 12, "The golem caught you", "GOLEMGAMEOVER"),
        Downloaded(WolfGameOver, AreaKind.Story, 12, 12, "The wolves caught you", "WOLFGAMEOVER"),
        Built(TheSeer, AreaKind.Tower, 16, 16, "The seer", "EnttiLataaSkeneUudestaan"),
        Downloaded(DarkLord, AreaKind.Grim, 24, 24, "The Dark Lord", "LataaDarkMetsa"),
        Downloaded(EnterTheGrimMountains, AreaKind.Grim, 36, 36, "Gate of the Grim mountains", "GrimmMountains", "GrimPrisons", "WOODS"),
        Downloaded(GrimMountainsOutside, AreaKind.Grim, 60, 60, "Grim mountains", "EnterTheGrimMountainsBACK", "GrimmMountainsHall", "GrimmMountainsBridge"),
        Built(GrimMountainsHall, AreaKind.Grim, 24, 24, "Mountain hall", "ClimbUp"),
        Downloaded(GrimBridge, AreaKind.Grim, 60, 62, "Grim bridge", "ArmyOfSnakes", "ClimbUp"),
        Downloaded(GrimArmyOfSnakes, AreaKind.Grim, 36, 36, "Army of snakes", "GrimmMountainsBridgeBACK", "GrimWizardsSTONEII"),
        Downloaded(GrimArmyOfSnakesRoomII, AreaKind.Grim, 30, 30, "Snake hall", "BACKTOArmyOfSnakes", "GrimWizardsSTONE"),
        Downloaded(GrimWizardsSTONE, AreaKind.Grim, 30, 30, "Wizard's stone", "BACKTOGrimArmyOfSnakesRoomII", "GrimmCorridor"),
        Downloaded(GrimCorridor, AreaKind.Grim, 14, 40, "Grim corridor", "BACKTOGrimWizardsSTONE", "GrimLab", "GrimLongCaveDown"),
        Downloaded(GrimLab, AreaKind.Grim, 20, 20, "Grim laboratory", "GrimmCorridor", "DarkLord"),
        Downloaded(GrimLongCaveDown, AreaKind.Dungeon, 20, 44, "Long cave", "GrimmCorridor", "GrimPrisons"),
        Downloaded(GrimPrisons, AreaKind.Dungeon, 30, 30, "Grim prisons", "GrimLongCaveDownBack", "EnterGrimDoorII", "GrimJorneyBegins"),
        Downloaded(GrimJorneyBegins, AreaKind.Grim, 30, 30, "The journey begins", "GrimJorneyBeginsTakasYlos"),
        Built(CatCorridorOne, AreaKind.Castle, 10, 30, "Cat corridor", "CatToTheRoom", "CatToTheKitchen", "CatToTheForge"),
        Built(Questbook, AreaKind.Story, 12, 12, "Guestbook", "VieraskirjastaTakaisin"),
        Built(PianoScene, AreaKind.CastleWarm, 14, 14, "Piano", "AsuntolaanSwiitista"),
        Built(OwlTutorial, AreaKind.Castle, 16, 16, "Owl tutorial", "lataaHuone"),
    ];

    /// <summary>Door-sign names of the scenes that are built by classes of their own.</summary>
    public static readonly IReadOnlyDictionary<string, string> ClassSceneTitles = new Dictionary<string, string>
    {
        [TheScribomatRoom] = "The Scribomat room",
        [SelectSentence] = "The Scribomat",
        [WritingGame] = "The Scribomat",
        [WritingGameSpanish] = "The Scribomat",
        [MasterLock] = "Locked door",
        [CoinLockOne] = "Coin lock",
        [CoinLockTwo] = "Coin lock",
        [MagicWandOMatic] = "Magic Wand-O-Matic",
        [VavorirariDErize] = "Broom shop",
        [MagicMap] = "Map-O-Matic",
        [MagicWandBought] = "Wand bought",
        [BroomstickBought] = "Broomstick bought",
        [MapBought] = "Map bought",
        [MainMenu] = "Main menu",
        [EndlessDungeon] = "Sealed dungeon",
        [PelinKartta] = "Castle map",
        [WhatsNew] = "What's new: spells",
        [WhatsNewDormitorySweet] = "What's new: the dormitory suite",
        [LoginMainMenu] = "Main menu",
        [SkydashMenu] = "Main menu",
        [MagicWardrobe] = "Magic wardrobe",
        [YourCharacter] = "Your character",
    };

    /// <summary>Doors of the scenes built by classes of their own, as the scene rows list them.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ClassSceneExits = new Dictionary<string, string[]>
    {
        [TheScribomatRoom] =
        [
            "EnsimmainenKaytava", "CoinLockOne", "CoinLockTwo", "SBRoomOS.ExitTheRoom", "SBRoomOS.UnlockTheDoor", "SBRoomOS.Makuuhuoneeseen",
            "SBRoomOS.OstaLuutaNappi", "SBRoomOS.OstaTaikasauvaNappi", "SBRoomOS.WriteInTheQuestbook", "SBRoomOS.PlayChess", "SBRoomOS.playPiano",
        ],
        [CoinLockOne] = ["MagicaCoinsOneLock.avaaLukko", "MagicaCoinsOneLock.Jatka"],
        [EndlessDungeon] = ["DungeonMasterEksitti", "DungeonMasterNextLevel"],
        // The map's back button returns where it was opened; from the menu book that is the castle corridor's way.
        [PelinKartta] = ["KartaltaTakas"],
        [WhatsNew] = ["WhatsNewOS.SnowOK"],
        [WhatsNewDormitorySweet] = ["WhatsNewOS.SnowOK"],
        [CoinLockTwo] = ["MagicaCoinsTwoLocks.avaaLukko", "MagicaCoinsTwoLocks.Jatka"],
        [MagicWandOMatic] = ["MagicWandBought", "VainTypeRoom"],
        // The broom machine goes back to the library, the Scribomat room or the courtyard by the way the player came.
        [VavorirariDErize] = ["VavorirariDErizeLibraryTakas", "VainOutside"],
        [MagicMap] = ["MapBought", "VainOutside"],
        [MagicWandBought] = ["lataaHuone"],
        [BroomstickBought] = ["lataaHuone"],
        [MapBought] = ["lataaHuone"],
        // One way out, to wherever the story has put the wizard.
        [MagicSpellShop] = ["ShopMageTower", "ShopScribomatLinnanAula", "ShopTavernInTheSky", "ShopWizardCorner", "ShopSecretPainting"],
        [AarreLock] = ["HOUSEONTHEFORESTAARRE", "SWAMPAARRE"],
    };

    /// <summary>Scenes of parts of the game that are not built yet; a door to one falls back to the Scribomat room.</summary>
    public static readonly IReadOnlySet<string> NotBuiltYet = new HashSet<string>(StringComparer.Ordinal) { WritingGameSpanish };

    /// <summary>
    /// Parses the exits at once through ToArray and keeps the order of the row; a row without exits
    /// gets an empty array, not null, as the dungeon score does. Because this runs while the static
    /// fields are initialised, an exception from parsing one exit would make the whole table
    /// unusable, with a TypeInitializationException on access. For example, the cave's row becomes
    /// a 20 by 24 Dungeon scene titled "The cave" with one parsed exit, takasYlos.CaveToHuge.
    /// </summary>
    private static SceneSpec Built(string name, AreaKind area, float width, float depth, string title, params string[] exits) =>
        new(name, area, width, depth, exits.Select(ExitSpec.Parse).ToArray()) { Title = title };

    /// <summary>
    /// Builds the same specification as Built but sets Downloadable, so moving a scene between the
    /// two kinds means changing only the method name in its row. The mapping of arguments is
    /// written out in both methods, so a change to how a row becomes a SceneSpec has to be made in
    /// each, or the two kinds of scene will drift apart.
    /// </summary>
    private static SceneSpec Downloaded(string name, AreaKind area, float width, float depth, string title, params string[] exits) =>
        new(name, area, width, depth, exits.Select(ExitSpec.Parse).ToArray(), Downloadable: true) { Title = title };
}
