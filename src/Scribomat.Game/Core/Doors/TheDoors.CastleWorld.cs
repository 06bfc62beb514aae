using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Doors;

/// <summary>
/// The door operations of the castle world beyond the first room: the locked doors with their advert-gate
/// ways back, the plain doors with their own first steps, and the interval-advert doors of the arena and
/// the sealed dungeon.
/// </summary>
public sealed partial class TheDoors
{
    // Locked doors

    public void AulastaPihalle() => LockedDoor("LukkoLinnanPihalle", "OutsidePiha", 14, "TheScribomatLinnanAula", 22, "LukkoLinnanPihalle",
        keys: s => s.SetInt("TSound", 0));

    public void ArmyOfSnakes() => LockedDoor("LukkoGrimBridge", "GrimArmyOfSnakes", 97, "GrimBridge", 109, "LukkoGrimBridge",
        keys: s => s.SetInt("TSound", 3));

    public void ArtRoom() => LockedDoor("LukkoArt", "ArtRoom", 157, "UusiKirjastoBake", 161, "LukkoPassage");

    public void ArtToHuge() => LockedDoor("LukkoArtToHuge", "TheScribomatHuge", 160, "ArtRoom", 159, "LukkoPassage");

    public void Auditorioon() => LockedDoor("LukkoArena", "TheAuditoriumOfMagic", 82, "TheGreatHall", 83, "LukkoArena",
        keys: s => s.SetInt("TSound", 0));

    public void CaretakersRoom() => LockedDoor("LukkoCaretaker", "TheScribomatCaretaker", 112, "TheScribomatHuge", 113, "LukkoCaretaker",
        keys: s =>
        {
            if (s.GetInt("treasure1") >= 1) return;
            for (int i = 1; i <= 12; i++) s.SetInt("Caretaker" + i, 1);
            s.SetInt("treasure1", 1);
        });

    public void CatFromForgeToCorridor() => LockedDoor("LukkoCatForge", "CatCorridorOne", null, "TheScribomatHugeForge", 96, "LukkoCatForge",
        keys: s => s.SetInt("CatRoom", 3));

    public void CatFromKitchenToCorridor() => LockedDoor("LukkoCatKitchen", "CatCorridorOne", null, "TheScribomatHugeKitchen", 95, "LukkoCatKitchen",
        keys: s => s.SetInt("CatRoom", 2));

    public void DungeonMasterNextLevel() => LockedDoor(null, "EndlessDungeon", 89, "TheArenaSDScore", 93, null);

    public void ENTERANCEONE() => LockedDoor("LukkoPassage", "OutsideDeadwoodEnterance", 126, "OutsideForest", 128, "LukkoPassage");

    public void GoOutside() => LockedDoor("LukkoLinnanAula", "TheScribomatLinnanAula", 26, "TheScribomatCastle", 27, "LukkoLinnanAula");

    public void GoToPuff() => LockedDoor("LukkoPuff", "TheDragon", 52, "TavernInTheSky", 68, "LukkoPuff");

    public void GrimWizardsSTONE() => LockedDoor("LukkoGrimBridgeIII", "GrimWizardsSTONE", 105, "GrimArmyOfSnakesRoomII", 116, "LukkoGrimBridgeIII",
        keys: s => s.SetInt("TSound", 3));

    public void GrimWizardsSTONEII() => LockedDoor("LukkoGrimBridgeII", "GrimArmyOfSnakesRoomII", 115, "GrimArmyOfSnakes", 111, "LukkoGrimBridgeII",
        keys: s => s.SetInt("TSound", 3));

    public void HOUSEONTHEFOREST() => LockedDoor("LukkoOmaTalo", "OutsideHouseOnTheForest", 120, "OutsideForest", 121, "LukkoOmaTalo");

    public void Laiturille() => LockedDoor("LukkoLaituri", "OutsideTheDock", 80, "OutsideForest", 81, "LukkoLaituri");

    public void Metsaan() => LockedDoor("LukkoMetsa", "OutsideForest", 57, "OutsidePiha", 59, "LukkoMetsa");

    public void RoadToTunneli() => LockedDoor("LukkoRoadToTunneli", "OutsideTunneli", 62, "OutsideForest", 63, "LukkoRoadToTunneli");

    public void SealedHallway() => LockedDoor("LukkoSealedHallway", "TheScribomatSH", 92, "TheScribomatLinnanAula", 91, "LukkoSealedHallway");

    public void SuuriHalliAulalta() => LockedDoor("LukkoHallille", "TheGreatHall", 72, "TheScribomatLinnanAula", 74, "LukkoHallille",
        keys: s => s.SetInt("TSound", 2));

    public void Vaatekomero() => LockedDoor(null, "MagicWardrobe", 60, "TheScribomatBedRoom", 60, "DrobeLock");

    // Interval-advert doors

    public void DungeonMaster() => IntervalDoor("EndlessDungeon", 89, s =>
    {
        if (s.GetInt("objectiveSealed") <= 2) s.SetInt("objectiveSealed", 3);
        s.SetInt("dungeonLevel", 0);
    });

    public void TheChallenge() => IntervalDoor("TheArenaChallenge", 85, s =>
    {
        if (s.GetInt("ObjectiveChallenge") <= 1) s.SetInt("ObjectiveChallenge", 2);
    });

    private void IntervalDoor(string scene, int? room, Action<Scribomat.Engine.Storage.KeyValueStore> keys)
    {
        if (Refuse()) return;
        keys(Store);
        if (room is { } r) Store.SetInt("Room", r);
        targetScene = scene;
        GoWithIntervalAdvert();
    }

    // Doors with a step of their own

    public void Asuntolaan() => Door("Dormitories", Store.GetInt("OpiPelaamaanAsuntola") > 1 ? 170 : 169);

    public void AVAAVIERASKIRJA()
    {
        keepConnection = true;
        Door("questbook", null);
    }

    public void EnterTheGrimMountainsUni()
    {
        if (Refuse()) return;
        if (superlatari.instance is { } loader)
        {
            loader.PreLoad = true;
            loader.PreLoadDone = false;
        }
        Door("EnterTheGrimMountains", null);
    }

    public void LinnanAulaanJanenJalkeen()
    {
        if (Refuse()) return;
        World.Find("TankerousMusiikki(Clone)")?.GetComponent<Scribomat.Game.Games.Music.FeidaaMusaJapoista>()?.Fade();
        Door("TheScribomatLinnanAula", null);
    }

    public void WOODSNOW()
    {
        if (Refuse()) return;
        Store.SetInt("TSound", 3);
        Store.SetInt("Room", 125);
        Store.SetString("RoomTarget", "OutsideDeadwood");
        LataaRoom("OutsideDeadwood");
    }

    public void DungeonQuit() => DungeonMasterEksitti();

    // Plain doors

    public void AreenaltaTakas() => Door("TheAuditoriumOfMagic", 87);

    public void ArenaInside() => Door("TheArenaInside", 86);

    public void ArtToKirjasto() => Door("UusiKirjastoBake", 161);

    public void AsuntolaanSwiitista() => Door("Dormitories", 171);

    public void AuditoriostaTakas() => Door("TheGreatHall", 83);

    public void AulaCutscene() => Door("TheScribomatLinnanAula", 22);

    public void AvaaKartta() => Door("PelinKartta", null);

    public void BackFromCaretaker() => Door("TheScribomatHuge", 113);

    public void BACKTOArmyOfSnakes() => Door("GrimArmyOfSnakes", 111, s => s.SetInt("TSound", 3));

    public void BACKTOGrimArmyOfSnakesRoomII() => Door("GrimArmyOfSnakesRoomII", 116, s => s.SetInt("TSound", 3));

    public void BACKTOGrimWizardsSTONE() => Door("GrimWizardsSTONE", 107, s => s.SetInt("TSound", 3));

    public void BackToTOWER() => Door("TheScribomatTower", 151, s => s.SetInt("TSound", 0));

    public void SkydashStart() => Door("Menu", null);

    public void VavorirariDErizeLibrary() => Door("VavorirariDErize", 163);

    public void VavorirariDErizeLibraryTakas()
    {
        Scribomat.Engine.Diagnostics.Debug.Log("VavorirariDErizeLibraryTakas");
        Door("UusiKirjastoBake", 163);
    }

    public void CatToTheForge() => Door("TheScribomatHugeForge", 96, s => s.SetInt("Cat", 1));

    public void CatToTheKitchen() => Door("TheScribomatHugeKitchen", 95, s => s.SetInt("Cat", 1));

    public void CatToTheRoom() => Door("TheScribomatRoom", 94, s => { s.SetInt("Cat", 1); s.SetInt("ALoadAlussaTilanne", 0); });

    public void ClimbUp() => Door("GrimMountainsOutside", 102, s => s.SetInt("TSound", 3));

    public void DarkLord() => Door("DarkLord", null, s => s.SetInt("TSound", 3));

    public void DragonTower() => Door("TheDragon", 52, s => s.SetInt("TSound", 0));

    public void DungeonMasterEksitti() => Door("TheScribomatSH", 93);

    public void ENTERANCETWO() => Door("OutsideDeadwoodEnterance", 127, s => s.SetInt("TSound", 0));

    public void EnterGrimDoorII() => Door("EnterTheGrimMountains", 110, s => s.SetInt("TSound", 3));

    public void EnterTheGrimMountains() => Door("EnterTheGrimMountains", 100);

    public void EnterTheGrimMountainsBACK() => Door("EnterTheGrimMountains", 108, s => s.SetInt("TSound", 3));

    public void EnttiLataaSkeneUudestaan() => Door("LandOfIce", 149);

    public void ExitTheMageTower() => Door("OutsidePiha", 28);

    public void FastBarrelTown() => Door("TheScribomatHugeVarastoBarrel", 79);

    public void FastHauntedHouse() => Door("OutsideHauntedHouse", 32);

    public void FastHouseOnTheSwamp() => Door("OutsideHouseOnTheSwamp", 65);

    public void FastMageTower() => Door("OutsideMageTower", 24);

    public void FastSecretMeeting() => Door("SecretPainting", 117, s => { s.SetInt("paintingPotions", Math.Max(0, s.GetInt("paintingPotions") - 1)); if (s.GetInt("THEPAINTING") <= 6) s.SetInt("THEPAINTING", 7); });

    public void FastStorage() => Door("TheScribomatHugeVarasto", 40);

    public void FloodedEnterance() => Door("FloodedEnterance", null, s => s.SetInt("SpawningPoint", 0));

    public void FloodedEnteranceBack() => Door("FloodedEnterance", null, s => s.SetInt("SpawningPoint", 1));

    public void FloodedMaze() => Door("FloodedMaze", null, s => s.SetInt("SpawningPoint", 0));

    public void FloodedMazeBack() => Door("FloodedMaze", null, s => s.SetInt("SpawningPoint", 1));

    public void FlyTheDragon() => Door("FlyingTheDragon", null);

    public void FROMENTERANCETOFOREST() => Door("OutsideForest", 128);

    public void GAMEON() => Door("game", null);

    public void GAMEONES() => Door("gameSpanish", null);

    public void GameOverGolem() => Door("GolemGameOver", null);

    public void GetOffTheBoat() => Door("TheGreatHall", 141, s => s.SetInt("TSound", 2));

    public void GetOutOfTheHauntedHouse() => Door("OutsidePiha", 30);

    public void GhostPortal() => Door("FloodedGhostPortal", null, s => { s.SetInt("TSound", 1); s.SetInt("SpawningPoint", 0); });

    public void GOLEMGAMEOVER() => Door("LandOfIceAreaOne", 132);

    public void GOLEMTOICE() => Door("LandOfIce", 143);

    public void GrimJorneyBegins() => Door("GrimJorneyBegins", null, s => s.SetInt("TSound", 3));

    public void GrimJorneyBeginsTakasYlos() => Door("GrimPrisons", 153, s => s.SetInt("TSound", 3));

    public void GrimLab() => Door("GrimLab", null, s => s.SetInt("TSound", 3));

    public void GrimLongCaveDown() => Door("GrimLongCaveDown", 154, s => s.SetInt("TSound", 3));

    public void GrimLongCaveDownBack() => Door("GrimLongCaveDown", 155, s => s.SetInt("TSound", 3));

    public void GrimmCorridor() => Door("GrimCorridor", 106, s => s.SetInt("TSound", 3));

    public void GrimmMountains() => Door("GrimMountainsOutside", 98, s => s.SetInt("TSound", 0));

    public void GrimmMountainsBridge() => Door("GrimBridge", 104, s => s.SetInt("TSound", 3));

    public void GrimmMountainsBridgeBACK() => Door("GrimBridge", 109, s => s.SetInt("TSound", 3));

    public void GrimmMountainsHall() => Door("GrimMountainsHall", 99, s => { s.SetInt("TSound", 3); s.SetInt("Cat", 1); });

    public void GrimPrisons() => Door("GrimPrisons", 150, s => s.SetInt("TSound", 3));

    public void HalliltaAulaan() => Door("TheScribomatLinnanAula", 74, s => s.SetInt("TSound", 0));

    public void HalliltaVarastoon() => Door("TheScribomatHuge", 75, s => s.SetInt("TSound", 0));

    public void HOUSEONTHEFORESTAARRE() => Door("OutsideHouseOnTheForest", 122);

    public void HOUSEONTHEFORESTtakasUlos() => Door("OutsideForest", 121);

    public void HugeToArt() => Door("ArtRoom", 159);

    public void DodaKaytava() => Door("PathToDoda", 144);

    public void DodaKaytavaTakas() => Door("PathToDoda", 145, s => s.SetInt("ChessOutcome", 0));

    public void JanenLuokse() => Door("OutsideHouseOnTheSwamp", 65);


    public void KartaltaTakas() => Door("TheScribomatCastle", 27);

    public void Kirjastoon() => Door("UusiKirjastoBake", 162);

    public void KirjastoonAsuntolasta() => Door("TheScribomatRoom", 167);


    public void LaituriltaMetsaan() => Door("OutsideForest", 81);

    public void LANDOFICEAREAONE() => Door("LandOfIceAreaOne", 132);

    public void LataaDarkMetsa() => Door("OutsideWitchWood", 58);

    public void LataaMetsa() => Door("OutsideForest", 57);

    public void LataaNoidaPata() => Door("NoidanPata", null);

    public void LataaPuffCutscene() => Door("OutsidePiha", 142);

    public void LataaUuudestaanOutsideDeadwood() => Door("OutsideDeadwood", 125);

    public void loadTheSwamp() => Door("OutsideWitchWood", 58);

    public void LoadTrollHut() => Door("TrollHut", 136);

    public void MagicSpellShop() => Door("MagicSpellShop", null);

    public void MagicWandBought() => Door("MagicWandBought", null);

    public void MakkaristaTypehuoneeseen() => Door("TheScribomatRoom", 61, s => { s.SetInt("ALoadAlussaTilanne", 0); s.SetInt("TSound", 0); });

    public void Makuuhuoneeseen() => Door("TheScribomatBedRoom", 60, s => s.SetInt("TSound", 2));

    public void MapBought() => Door("MapBought", null);

    public void OstaKartta() => Door("MagicMap", null);

    public void OSTATAIKASAUVA() => Door("MagicWandOMatic", null);

    public void OwlTutorial() => Door("OwlTutorial", null);

    public void PAINTINGHauntedHouse() => Door("OutsideHauntedHouse", 118);

    public void PAINTINGlataaHuone() => Door("SecretPainting", 117);

    public void PAINTINGquestbook() => Door("PAINTINGquestbook", null);

    public void QuitTheChallenge() => Door("TheAuditoriumOfMagic", 88);

    public void RestartBridge1() => Door("GrimBridge", 109);

    public void RestartBridge2() => Door("GrimBridge", 104);

    public void RoadToCastle() => Door("OutsidePiha", 59);

    public void RUMULSHOUSE() => Door("TrollHut", null, s => s.SetInt("TSound", 0));

    public void RumulsHouseInside() => Door("RumulsHouseInside", 148, s => s.SetInt("TSound", 3));

    public void RumulsHouseStory() => Door("RumulsHouse", 147, s => s.SetInt("TSound", 3));

    public void SealedHallwayToAula() => Door("TheScribomatLinnanAula", 91);


    public void ShopMageTower() => Door("OutsideMageTower", null);

    public void ShopScribomatLinnanAula() => Door("TheScribomatLinnanAula", 133);

    public void ShopSecretPainting() => Door("SecretPainting", null);

    public void ShopTavernInTheSky() => Door("TavernInTheSky", 146);

    public void ShopWizardCorner() => Door("TheScribomatHugeWizardCorner", null);

    public void SoitaPianoa() => Door("PianoScene", null);

    public void SuuriHalliVarastosta() => Door("TheGreatHall", 73, s => s.SetInt("TSound", 2));

    public void SWAMPAARRE() => Door("OutsideWitchWood", 123);

    public void Swiitti() => Door("Swiitti", 173);

    public void SWIITTIHOUSEONTHEFOREST() => Door("OutsideHouseOnTheForest", 176);

    public void SwiittiKeskella() => Door("Swiitti", 180);

    public void SwiittiPaikastaPortaalit() => Door("Swiitti", 172);

    public void SwiittiPortaalit() => Door("SwiittiPortaalit", 174);

    public void SwiittiPortaalitTakasRannalta() => Door("SwiittiPortaalit", 179);

    public void SwiittiPortaalitTalolta() => Door("SwiittiPortaalit", 177);

    public void SwiittiRanta() => Door("SwiittiUlkotila", 178);

    public void TakaisinKirjastosta() => Door("TheScribomatRoom", 156);

    public void TakaisinLaiturille() => Door("OutsideTheDock", 101);

    public void TakaisinLaiturilleHali() => Door("OutsideTheDock", 114);

    public void TakaisinLevitaatioPatsaalle() => Door("OutsideTunneli", 64);

    public void takasAlasTavernaan() => Door("TavernInTheSky", 68);

    public void TakasTorniin() => Door("OutsideMageTower", 25);

    public void TheArena() => Door("TheArena", null);

    public void THESEER() => Door("TheSeer", 131);

    public void TornistaRappusiin() => Door("TheScribomatCastle", 3);

    public void TOTROLLSHUT() => Door("TrollHut", 138, s => s.SetInt("TSound", 0));

    public void TOTROLLSHUTNOW() => Door("TrollHut", 136, s => s.SetInt("TSound", 0));

    public void TunnelistaOutsideForest() => Door("OutsideForest", 63);

    public void UlkotilastaCastleen() => Door("TheScribomatLinnanAula", 22);

    public void VainOutside() => Door("OutsidePiha", null);

    public void Veneeseen() => Door("LongHallway", null, s => { s.SetInt("TSound", 4); s.SetInt("SpawningPoint", 0); });

    public void VeneeseenGreatHall() => Door("LongHallway", null, s => s.SetInt("SpawningPoint", 1));

    public void VieraskirjastaTakaisin() => Door("TheScribomatRoom", 1, s => s.SetInt("ALoadAlussaTilanne", 0));

    public void WalkWithTheTroll() => Door("WalkWithTheTroll", null, s => s.SetInt("TSound", 3));

    public void WINTER() => Door("LandOfIce", 119, s => s.SetInt("paintingPotions", Math.Max(0, s.GetInt("paintingPotions") - 1)));

    public void WinterToHouse() => Door("OutsideHouseOnTheForest", 130);

    public void WOLFGAMEOVER() => Door("LandOfIce", 129);

    public void WOODS() => Door("OutsideDeadwood", 125, s => s.SetInt("TSound", 3));

    public void WOODSTROLLDOOR() => Door("OutsideDeadwood", 137, s => s.SetInt("TSound", 3));

}
