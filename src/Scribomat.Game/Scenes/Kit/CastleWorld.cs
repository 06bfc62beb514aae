using System.Globalization;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The walkable scenes of the castle world as a table: look, size and ways out of each. Scenes with a class
/// of their own take its place; the rest are built from their row.
/// </summary>
public sealed class CastleWorld : SceneSource
{
    // name | area | width | depth | downloadable | title | exits (Host.Method, or a door hub operation)
    private const string Table = """
        TheScribomatCastle|Castle|14|44|-|Castle corridor|OS.EnterScribomatsRoom OS.SecretDoor OS.EnterTheTower GoOutside OS.SuippoUlos AvaaKartta OS.ExitTheCastle Kirjastoon Asuntolaan GoToTheTavern AVAAVIERASKIRJA OSTATAIKASAUVA OstaKartta OwlTutorial
        TheScribomatLinnanAula|Castle|34|34|-|Castle hall|OS.AulastaTakasKaytavalle OS.AulastaHugeCastleen OS.AulastaKristallipalloon OS.AulastaPihalle SuuriHalliAulalta SealedHallway OS.SuippoTakas MagicSpellShop
        TheScribomatKristallipallo|Tower|14|14|-|Crystal ball room|OS.KristallipallostaTakasAulaan
        TheScribomatHallOfFame|Castle|16|22|-|Hall of fame|HallOfFramesOS.SiirryTakasKaytavaan HallOfFramesOS.SiirryMainMenu
        TheScribomatTower|Tower|18|18|-|Tower room|towerRoomOS.EnterScribomatsCastle towerRoomOS.HiddenQuote towerRoomOS.ExitTheCastle
        showHiddenQuote|Story|12|12|-|Hidden quote|BackToTOWER
        TheScribomatHuge|Castle|40|40|-|Great castle|OS4.TheCave OS4.Storage OS4.Forge OS4.Kitchen OS4.WizardCorner OS4.AulastaPihalle CaretakersRoom HugeToArt SuuriHalliVarastosta
        TheScribomatTheCave|Dungeon|20|24|-|The cave|takasYlos.CaveToHuge
        TheScribomatHugeVarasto|CastleWarm|20|20|-|Castle storage|CastleDoors.StorageToHuge FastBarrelTown
        TheScribomatHugeVarastoBarrel|CastleWarm|24|24|-|Barrel town|ulosTynnyrista.outOfTheBarrel FastStorage
        TheScribomatHugeVarastoShrink|CastleWarm|16|16|-|Under the barrels|ulosTynnyrista.outOfTheShrinkRoom FastBarrelTown
        TheScribomatHugeForge|CastleWarm|18|18|-|Forge|CastleDoors.TakasHugeenForgesta CatFromForgeToCorridor
        TheScribomatHugeKitchen|CastleWarm|18|18|-|Kitchen|CastleDoors.KitchenToHuge CatFromKitchenToCorridor
        TheScribomatHugeWizardCorner|Tower|16|16|-|Wizard's corner|CastleDoors.WizardRoomToHuge MagicSpellShop
        TheScribomatCaretaker|CastleWarm|14|14|-|Caretaker's room|BackFromCaretaker
        ArtRoom|Shop|18|18|-|Art room|ArtToHuge ArtToKirjasto
        UusiKirjastoBake|Castle|24|24|-|Library|ArtRoom TakaisinKirjastosta VavorirariDErizeLibrary
        VavorirariDErize|Shop|14|14|-|Broom shop|VavorirariDErizeLibraryTakas
        Dormitories|Castle|24|20|-|Dormitories|KirjastoonAsuntolasta Swiitti Makuuhuoneeseen SoitaPianoa
        TheScribomatBedRoom|CastleWarm|14|14|-|Bedroom|MakkaristaTypehuoneeseen Vaatekomero Asuntolaan
        MagicWardrobe|Shop|12|12|-|Magic wardrobe|Makuuhuoneeseen YourCharacter
        Swiitti|Castle|22|22|-|Dormitory suite|AsuntolaanSwiitista SwiittiPortaalit SwiittiKeskella
        SwiittiPortaalit|Tower|18|18|-|Portal workshop|SwiittiPaikastaPortaalit SWIITTIHOUSEONTHEFOREST SwiittiRanta
        SwiittiUlkotila|Outdoors|40|40|D|The beach|SwiittiPortaalitTakasRannalta
        TavernInTheSky|CastleWarm|22|22|D|Tavern in the sky|TavernOS.TakasHuoneeseen TavernOS.TalkToTheDwarfBrothers TavernOS.Katolle
        TavernInTheSkyDwarfBrothers|CastleWarm|14|14|-|Dwarf brothers|takasAlasTavernaan
        TheDragon|Grim|30|30|D|The dragon's roof|takasAlasTavernaan FlyTheDragon
        FlyingTheDragon|Outdoors|40|40|D|On the dragon|DragonTower
        OutsidePiha|Outdoors|50|50|-|Castle courtyard|OS.UlkotilastaCastleen OS.DIALOGI Metsaan FastHauntedHouse OS.TalkToTheWizard
        OutsideMageTower|Outdoors|36|36|-|Mage tower|ExitTheMageTower MagicSpellShop
        OutsideTalkToTheWizard|Tower|16|16|-|The wizard|TakasTorniin
        MagicSpellShop|Shop|16|16|-|Spell shop|ShopMageTower ShopScribomatLinnanAula ShopTavernInTheSky ShopWizardCorner ShopSecretPainting
        OutsideHauntedHouse|DarkForest|30|30|-|Haunted house|GetOutOfTheHauntedHouse PAINTINGlataaHuone
        SecretPainting|Story|24|24|D|Secret painting|PAINTINGHauntedHouse PAINTINGquestbook
        PAINTINGquestbook|Story|12|12|D|Painting book|PAINTINGlataaHuone
        OutsideForest|Outdoors|60|60|D|Forest|RoadToCastle Laiturille RoadToTunneli HOUSEONTHEFOREST ENTERANCEONE
        OutsideTheDock|Outdoors|36|36|D|The dock|LaituriltaMetsaan Veneeseen
        LongHallway|Flooded|16|48|-|Boat hallway|TakaisinLaiturille GetOffTheBoat
        TheGreatHall|Castle|36|44|-|The great hall|HalliltaAulaan HalliltaVarastoon Auditorioon VeneeseenGreatHall
        TheAuditoriumOfMagic|Tower|30|30|-|Auditorium of magic|AuditoriostaTakas ArenaInside AloitaArena TheChallenge
        TheArenaInside|Dungeon|24|24|-|Arena hall|AreenaltaTakas
        TheArena|Dungeon|36|36|-|Arena|AreenaltaTakas
        TheArenaChallenge|Dungeon|30|30|-|Arena challenge|QuitTheChallenge
        TheScribomatSH|Dungeon|14|36|-|Sealed hallway|SealedHallwayToAula DungeonMaster
        EndlessDungeon|Dungeon|30|30|-|Sealed dungeon|DungeonMasterEksitti DungeonMasterNextLevel
        TheArenaSDScore|Dungeon|14|14|-|Dungeon score|DungeonMasterNextLevel DungeonQuit
        OutsideTunneli|Outdoors|40|40|D|Tunnel|OS.takasMetsaanTunnelista
        OutsideHouseOnTheForest|Outdoors|40|40|D|House in the forest|HOUSEONTHEFORESTtakasUlos WINTER SwiittiPortaalitTalolta
        OutsideDeadwoodEnterance|DarkForest|40|40|D|Dark forest gate|FROMENTERANCETOFOREST WOODS
        OutsideDeadwood|DarkForest|60|60|D|Dark forest|ENTERANCETWO LataaDarkMetsa TOTROLLSHUT RumulsHouseStory WalkWithTheTroll EnterTheGrimMountains
        OutsideWitchWood|DarkForest|44|44|-|Witch wood|OS.IntoHouseOnTheSwamp LataaUuudestaanOutsideDeadwood LataaNoidaPata
        OutsideHouseOnTheSwamp|DarkForest|30|30|D|House on the swamp|OS.BackToTheSwamp Shakkia DodaKaytava LinnanAulaanJanenJalkeen
        PathToDoda|Flooded|14|36|-|Path to Doda|JanenLuokse FloodedEnterance
        FloodedEnterance|Flooded|24|24|-|Flooded entrance|DodaKaytavaTakas FloodedMaze
        FloodedMaze|Flooded|36|36|-|Flooded maze|FloodedEnteranceBack GhostPortal
        FloodedGhostPortal|Flooded|24|24|-|Ghost portal|FloodedMazeBack
        TrollHut|CastleWarm|18|18|D|Troll's hut|WOODSTROLLDOOR
        WalkWithTheTroll|DarkForest|50|50|D|Walk with the troll|LoadTrollHut
        RumulsHouse|DarkForest|36|36|D|Rumul's house|RumulsHouseInside WOODSNOW
        RumulsHouseInside|CastleWarm|16|16|D|Inside Rumul's house|RumulsHouseStory
        LandOfIce|Snow|60|60|D|Land of frost|WinterToHouse LANDOFICEAREAONE THESEER
        LandOfIceAreaOne|Snow|40|40|D|Frozen lake|GOLEMTOICE GameOverGolem
        GolemGameOver|Story|12|12|D|The golem caught you|GOLEMGAMEOVER
        TheSeer|Tower|16|16|-|The seer|EnttiLataaSkeneUudestaan
        DarkLord|Grim|24|24|D|The Dark Lord|LataaDarkMetsa
        EnterTheGrimMountains|Grim|36|36|D|Gate of the Grim mountains|GrimmMountains GrimPrisons WOODS
        GrimMountainsOutside|Grim|60|60|D|Grim mountains|EnterTheGrimMountainsBACK GrimmMountainsHall GrimmMountainsBridge
        GrimMountainsHall|Grim|24|24|-|Mountain hall|ClimbUp
        GrimBridge|Grim|20|60|D|Grim bridge|ArmyOfSnakes ClimbUp
        GrimArmyOfSnakes|Grim|36|36|D|Army of snakes|GrimmMountainsBridgeBACK GrimWizardsSTONEII
        GrimArmyOfSnakesRoomII|Grim|30|30|D|Snake hall|BACKTOArmyOfSnakes GrimWizardsSTONE
        GrimWizardsSTONE|Grim|30|30|D|Wizard's stone|BACKTOGrimArmyOfSnakesRoomII GrimmCorridor
        GrimCorridor|Grim|14|40|D|Grim corridor|BACKTOGrimWizardsSTONE GrimLab GrimLongCaveDown
        GrimLab|Grim|20|20|D|Grim laboratory|GrimmCorridor DarkLord
        GrimLongCaveDown|Dungeon|20|44|D|Long cave|GrimmCorridor GrimPrisons
        GrimPrisons|Dungeon|30|30|D|Grim prisons|GrimLongCaveDownBack EnterGrimDoorII GrimJorneyBegins
        GrimJorneyBegins|Grim|30|30|D|The journey begins|GrimJorneyBeginsTakasYlos
        CatCorridorOne|Castle|10|30|-|Cat corridor|CatToTheRoom CatToTheKitchen CatToTheForge
        NoidanPata|DarkForest|16|16|-|Witch's cauldron|NoidanPataExit.TakaisinSuolle
        PelinKartta|Story|14|14|-|Castle map|KartaltaTakas
        questbook|Story|12|12|-|Guestbook|VieraskirjastaTakaisin
        PianoScene|CastleWarm|14|14|-|Piano|AsuntolaanSwiitista
        MagicWandOMatic|Shop|12|12|-|Magic Wand-O-Matic|MagicWandBought VainTypeRoom
        MagicMap|Shop|12|12|-|Map-O-Matic|MapBought VainTypeRoom
        MagicWandBought|Shop|12|12|-|Wand bought|lataaHuone
        MapBought|Shop|12|12|-|Map bought|lataaHuone
        YourCharacter|Shop|12|12|-|Your character|lataaHuone
        OwlTutorial|Castle|16|16|-|Owl tutorial|lataaHuone
        mainMenu|Story|12|12|-|Main menu|lataaHuone SkydashStart
        Menu|Story|12|12|-|Skydash|lataaHuone
        MainMenu|Story|12|12|-|Main menu|lataaHuone
        WhatsNew|Story|12|12|-|What's new: spells|WhatsNewOS.SnowOK
        WhatsNewDormitorySweet|Story|12|12|-|What's new: the dormitory suite|WhatsNewOS.SnowOK
        """;

    private static readonly Dictionary<string, string[]> SpawningPointDoors = new()
    {
        ["LongHallway"] = new[] { "Veneeseen", "VeneeseenGreatHall" },
        ["FloodedEnterance"] = new[] { "FloodedEnterance", "FloodedEnteranceBack" },
        ["FloodedMaze"] = new[] { "FloodedMaze", "FloodedMazeBack" },
        ["FloodedGhostPortal"] = new[] { "GhostPortal" },
    };

    private static readonly Dictionary<string, string> OtherTitles = new()
    {
        ["TheScribomatRoom"] = "The Scribomat room",
        ["selectSentence"] = "The Scribomat",
        ["game"] = "The Scribomat",
        ["gameSpanish"] = "The Scribomat",
        ["MasterLock"] = "Locked door",
    };

    public static readonly IReadOnlyList<SceneSpec> Specs = Parse();

    private static readonly Dictionary<string, SceneSpec> ByName = Specs.ToDictionary(s => s.Name);

    private static List<SceneSpec> Parse()
    {
        var list = new List<SceneSpec>();
        foreach (var raw in Table.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            var f = line.Split('|');
            var exits = f[6].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e =>
            {
                int dot = e.IndexOf('.');
                return dot < 0 ? new ExitSpec(e) : new ExitSpec(e[(dot + 1)..], e[..dot]);
            }).ToArray();
            list.Add(new SceneSpec(f[0], Enum.Parse<AreaKind>(f[1]), float.Parse(f[2], CultureInfo.InvariantCulture),
                float.Parse(f[3], CultureInfo.InvariantCulture), exits, f[4] == "D")
            {
                Title = f[5],
                SpawningPointDoors = SpawningPointDoors.GetValueOrDefault(f[0], Array.Empty<string>()),
                Dress = Scribomat.Game.Scenes.Castle.SceneDressings.For(f[0]),
                Origin = Scribomat.Game.Scenes.Castle.SceneDressings.OriginOf(f[0]),
            });
        }
        return list;
    }

    public static SceneSpec? SpecOf(string scene) => ByName.GetValueOrDefault(scene);

    public static string TitleOf(string scene) => SpecOf(scene)?.Title ?? OtherTitles.GetValueOrDefault(scene, scene);

    public static IReadOnlyList<ExitSpec> ExitsOf(string scene) => SpecOf(scene)?.Exits ?? (IReadOnlyList<ExitSpec>)Array.Empty<ExitSpec>();

    /// <summary>The scenes of the table with a door that calls this handler.</summary>
    public static HashSet<string> ScenesWithExit(string host, string method) =>
        Specs.Where(s => s.Exits.Any(e => e.Host == host && e.Method == method)).Select(s => s.Name).Concat(ExtraSources(host, method)).ToHashSet();

    // Doors of scenes built by their own classes.
    private static IEnumerable<string> ExtraSources(string host, string method)
    {
        if (host == "TheDoors" && method == "EnsimmainenKaytava") yield return "TheScribomatRoom";
    }

    public override IEnumerable<SceneDefinition> Scenes() => Specs.Select(s => new BlockoutScene(s, ExitsOf));
}
