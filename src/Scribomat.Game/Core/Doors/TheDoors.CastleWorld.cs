using Scribomat.Game.Core.Keys;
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

    public void AulastaPihalle() => Go(nameof(AulastaPihalle));

    public void ArmyOfSnakes() => Go(nameof(ArmyOfSnakes));

    public void ArtRoom() => Go(nameof(ArtRoom));

    public void ArtToHuge() => Go(nameof(ArtToHuge));

    public void Auditorioon() => Go(nameof(Auditorioon));

    public void CaretakersRoom() => Go(nameof(CaretakersRoom), s =>
    {
        if (s.GetInt(StoryKeys.Treasure1) >= 1) return;
        for (int i = 1; i <= StoryKeys.CaretakerTreasures; i++) s.SetInt(StoryKeys.CaretakerTreasure(i), 1);
        s.SetInt(StoryKeys.Treasure1, 1);
    });

    public void CatFromForgeToCorridor() => Go(nameof(CatFromForgeToCorridor), s => s.SetInt(TravelKeys.CatRoom, 3));

    public void CatFromKitchenToCorridor() => Go(nameof(CatFromKitchenToCorridor), s => s.SetInt(TravelKeys.CatRoom, 2));

    public void DungeonMasterNextLevel() => Go(nameof(DungeonMasterNextLevel));

    public void ENTERANCEONE() => Go(nameof(ENTERANCEONE));

    public void GoOutside() => Go(nameof(GoOutside));

    public void GoToPuff() => Go(nameof(GoToPuff));

    public void GrimWizardsSTONE() => Go(nameof(GrimWizardsSTONE));

    public void GrimWizardsSTONEII() => Go(nameof(GrimWizardsSTONEII));

    public void HOUSEONTHEFOREST() => Go(nameof(HOUSEONTHEFOREST));

    public void Laiturille() => Go(nameof(Laiturille));

    public void Metsaan() => Go(nameof(Metsaan));

    public void RoadToTunneli() => Go(nameof(RoadToTunneli));

    public void SealedHallway() => Go(nameof(SealedHallway));

    public void SuuriHalliAulalta() => Go(nameof(SuuriHalliAulalta));

    public void Vaatekomero() => Go(nameof(Vaatekomero));

    // Interval-advert doors

    public void DungeonMaster() => Go(nameof(DungeonMaster), s =>
    {
        if (s.GetInt(QuestKeys.ObjectiveSealed) <= 2) s.SetInt(QuestKeys.ObjectiveSealed, 3);
        s.SetInt(StoryKeys.DungeonLevel, 0);
    });

    public void TheChallenge() => Go(nameof(TheChallenge), s =>
    {
        if (s.GetInt(QuestKeys.ObjectiveChallenge) <= 1) s.SetInt(QuestKeys.ObjectiveChallenge, 2);
    });

    // Doors with a step of their own

    public void Asuntolaan() => Go(nameof(Asuntolaan), otherRoom: Store.GetInt(QuestKeys.OpiPelaamaanAsuntola) > 1);

    public void AVAAVIERASKIRJA()
    {
        keepConnection = true;
        Go(nameof(AVAAVIERASKIRJA));
    }

    public void EnterTheGrimMountainsUni()
    {
        if (Refuse()) return;
        if (superlatari.instance is { } loader)
        {
            loader.PreLoad = true;
            loader.PreLoadDone = false;
        }
        Go(nameof(EnterTheGrimMountainsUni));
    }

    public void LinnanAulaanJanenJalkeen()
    {
        if (Refuse()) return;
        World.Find("TankerousMusiikki(Clone)")?.GetComponent<Scribomat.Game.Games.Music.FeidaaMusaJapoista>()?.Fade();
        Go(nameof(LinnanAulaanJanenJalkeen));
    }

    public void WOODSNOW() => Go(nameof(WOODSNOW));

    public void DungeonQuit() => Go(nameof(DungeonQuit));

    // Plain doors

    public void AreenaltaTakas() => Go(nameof(AreenaltaTakas));

    public void ArenaInside() => Go(nameof(ArenaInside));

    public void ArtToKirjasto() => Go(nameof(ArtToKirjasto));

    public void AsuntolaanSwiitista() => Go(nameof(AsuntolaanSwiitista));

    public void AuditoriostaTakas() => Go(nameof(AuditoriostaTakas));

    public void AulaCutscene() => Go(nameof(AulaCutscene));

    public void AvaaKartta() => Go(nameof(AvaaKartta));

    public void BackFromCaretaker() => Go(nameof(BackFromCaretaker));

    public void BACKTOArmyOfSnakes() => Go(nameof(BACKTOArmyOfSnakes));

    public void BACKTOGrimArmyOfSnakesRoomII() => Go(nameof(BACKTOGrimArmyOfSnakesRoomII));

    public void BACKTOGrimWizardsSTONE() => Go(nameof(BACKTOGrimWizardsSTONE));

    public void BackToTOWER() => Go(nameof(BackToTOWER));

    public void SkydashStart() => Go(nameof(SkydashStart));

    public void VavorirariDErizeLibrary() => Go(nameof(VavorirariDErizeLibrary));

    public void VavorirariDErizeLibraryTakas()
    {
        Scribomat.Engine.Diagnostics.Debug.Log("VavorirariDErizeLibraryTakas");
        Go(nameof(VavorirariDErizeLibraryTakas));
    }

    public void CatToTheForge() => Go(nameof(CatToTheForge), s => s.SetInt(StoryKeys.Cat, 1));

    public void CatToTheKitchen() => Go(nameof(CatToTheKitchen), s => s.SetInt(StoryKeys.Cat, 1));

    public void CatToTheRoom() => Go(nameof(CatToTheRoom), s => { s.SetInt(StoryKeys.Cat, 1); s.SetInt(TravelKeys.ALoadAlussaTilanne, 0); });

    public void ClimbUp() => Go(nameof(ClimbUp));

    public void DarkLord() => Go(nameof(DarkLord));

    public void DragonTower() => Go(nameof(DragonTower));

    public void DungeonMasterEksitti() => Go(nameof(DungeonMasterEksitti));

    public void ENTERANCETWO() => Go(nameof(ENTERANCETWO));

    public void EnterGrimDoorII() => Go(nameof(EnterGrimDoorII));

    public void EnterTheGrimMountains() => Go(nameof(EnterTheGrimMountains));

    public void EnterTheGrimMountainsBACK() => Go(nameof(EnterTheGrimMountainsBACK));

    public void EnttiLataaSkeneUudestaan() => Go(nameof(EnttiLataaSkeneUudestaan));

    public void ExitTheMageTower() => Go(nameof(ExitTheMageTower));

    public void FastBarrelTown() => Go(nameof(FastBarrelTown));

    public void FastHauntedHouse() => Go(nameof(FastHauntedHouse));

    public void FastHouseOnTheSwamp() => Go(nameof(FastHouseOnTheSwamp));

    public void FastMageTower() => Go(nameof(FastMageTower));

    public void FastSecretMeeting() => Go(nameof(FastSecretMeeting), s => { s.SetInt(StoryKeys.PaintingPotions, Math.Max(0, s.GetInt(StoryKeys.PaintingPotions) - 1)); if (s.GetInt(StoryKeys.THEPAINTING) <= 6) s.SetInt(StoryKeys.THEPAINTING, 7); });

    public void FastStorage() => Go(nameof(FastStorage));

    public void FloodedEnterance() => Go(nameof(FloodedEnterance));

    public void FloodedEnteranceBack() => Go(nameof(FloodedEnteranceBack));

    public void FloodedMaze() => Go(nameof(FloodedMaze));

    public void FloodedMazeBack() => Go(nameof(FloodedMazeBack));

    public void FlyTheDragon() => Go(nameof(FlyTheDragon));

    public void FROMENTERANCETOFOREST() => Go(nameof(FROMENTERANCETOFOREST));

    public void GAMEON() => Go(nameof(GAMEON));

    public void GAMEONES() => Go(nameof(GAMEONES));

    public void GameOverGolem() => Go(nameof(GameOverGolem));

    public void GetOffTheBoat() => Go(nameof(GetOffTheBoat));

    public void GetOutOfTheHauntedHouse() => Go(nameof(GetOutOfTheHauntedHouse));

    public void GhostPortal() => Go(nameof(GhostPortal));

    public void GOLEMGAMEOVER() => Go(nameof(GOLEMGAMEOVER));

    public void GOLEMTOICE() => Go(nameof(GOLEMTOICE));

    public void GrimJorneyBegins() => Go(nameof(GrimJorneyBegins));

    public void GrimJorneyBeginsTakasYlos() => Go(nameof(GrimJorneyBeginsTakasYlos));

    public void GrimLab() => Go(nameof(GrimLab));

    public void GrimLongCaveDown() => Go(nameof(GrimLongCaveDown));

    public void GrimLongCaveDownBack() => Go(nameof(GrimLongCaveDownBack));

    public void GrimmCorridor() => Go(nameof(GrimmCorridor));

    public void GrimmMountains() => Go(nameof(GrimmMountains));

    public void GrimmMountainsBridge() => Go(nameof(GrimmMountainsBridge));

    public void GrimmMountainsBridgeBACK() => Go(nameof(GrimmMountainsBridgeBACK));

    public void GrimmMountainsHall() => Go(nameof(GrimmMountainsHall), s => s.SetInt(StoryKeys.Cat, 1));

    public void GrimPrisons() => Go(nameof(GrimPrisons));

    public void HalliltaAulaan() => Go(nameof(HalliltaAulaan));

    public void HalliltaVarastoon() => Go(nameof(HalliltaVarastoon));

    public void HOUSEONTHEFORESTAARRE() => Go(nameof(HOUSEONTHEFORESTAARRE));

    // Into the treasure vault from its chests, naming which treasure it holds.
    public void AARREHOUSEONTHEFOREST() => Go(nameof(AARREHOUSEONTHEFOREST), s => s.SetInt(EconomyKeys.AarrePaikka, 0));

    public void AARRESWAMP() => Go(nameof(AARRESWAMP), s => s.SetInt(EconomyKeys.AarrePaikka, 1));

    public void HOUSEONTHEFORESTtakasUlos() => Go(nameof(HOUSEONTHEFORESTtakasUlos));

    public void HugeToArt() => Go(nameof(HugeToArt));

    public void DodaKaytava() => Go(nameof(DodaKaytava));

    public void DodaKaytavaTakas() => Go(nameof(DodaKaytavaTakas), s => s.SetInt(ChessKeys.ChessOutcome, 0));

    public void JanenLuokse() => Go(nameof(JanenLuokse));


    public void KartaltaTakas() => Go(nameof(KartaltaTakas));

    public void Kirjastoon() => Go(nameof(Kirjastoon));

    public void KirjastoonAsuntolasta() => Go(nameof(KirjastoonAsuntolasta));


    public void LaituriltaMetsaan() => Go(nameof(LaituriltaMetsaan));

    public void LANDOFICEAREAONE() => Go(nameof(LANDOFICEAREAONE));

    public void LataaDarkMetsa() => Go(nameof(LataaDarkMetsa));

    public void LataaMetsa() => Go(nameof(LataaMetsa));

    public void LataaNoidaPata() => Go(nameof(LataaNoidaPata));

    public void LataaPuffCutscene() => Go(nameof(LataaPuffCutscene));

    public void LataaUuudestaanOutsideDeadwood() => Go(nameof(LataaUuudestaanOutsideDeadwood));

    public void loadTheSwamp() => Go(nameof(loadTheSwamp));

    public void LoadTrollHut() => Go(nameof(LoadTrollHut));

    public void MagicSpellShop() => Go(nameof(MagicSpellShop));

    public void MagicWandBought() => Go(nameof(MagicWandBought));

    public void MakkaristaTypehuoneeseen() => Go(nameof(MakkaristaTypehuoneeseen), s => s.SetInt(TravelKeys.ALoadAlussaTilanne, 0));

    public void Makuuhuoneeseen() => Go(nameof(Makuuhuoneeseen));

    public void MapBought() => Go(nameof(MapBought));

    public void OstaKartta() => Go(nameof(OstaKartta));

    public void OSTATAIKASAUVA() => Go(nameof(OSTATAIKASAUVA));

    public void OwlTutorial() => Go(nameof(OwlTutorial));

    public void PAINTINGHauntedHouse() => Go(nameof(PAINTINGHauntedHouse));

    public void PAINTINGlataaHuone() => Go(nameof(PAINTINGlataaHuone));

    public void PAINTINGquestbook() => Go(nameof(PAINTINGquestbook));

    public void QuitTheChallenge() => Go(nameof(QuitTheChallenge));

    public void RestartBridge1() => Go(nameof(RestartBridge1));

    public void RestartBridge2() => Go(nameof(RestartBridge2));

    public void RoadToCastle() => Go(nameof(RoadToCastle));

    public void RUMULSHOUSE() => Go(nameof(RUMULSHOUSE));

    public void RumulsHouseInside() => Go(nameof(RumulsHouseInside));

    public void RumulsHouseStory() => Go(nameof(RumulsHouseStory));

    public void SealedHallwayToAula() => Go(nameof(SealedHallwayToAula));


    public void ShopMageTower() => Go(nameof(ShopMageTower));

    public void ShopScribomatLinnanAula() => Go(nameof(ShopScribomatLinnanAula));

    public void ShopSecretPainting() => Go(nameof(ShopSecretPainting));

    public void ShopTavernInTheSky() => Go(nameof(ShopTavernInTheSky));

    public void ShopWizardCorner() => Go(nameof(ShopWizardCorner));

    public void SoitaPianoa() => Go(nameof(SoitaPianoa));

    public void SuuriHalliVarastosta() => Go(nameof(SuuriHalliVarastosta));

    public void SWAMPAARRE() => Go(nameof(SWAMPAARRE));

    public void Swiitti() => Go(nameof(Swiitti));

    public void SWIITTIHOUSEONTHEFOREST() => Go(nameof(SWIITTIHOUSEONTHEFOREST));

    public void SwiittiKeskella() => Go(nameof(SwiittiKeskella));

    public void SwiittiPaikastaPortaalit() => Go(nameof(SwiittiPaikastaPortaalit));

    public void SwiittiPortaalit() => Go(nameof(SwiittiPortaalit));

    public void SwiittiPortaalitTakasRannalta() => Go(nameof(SwiittiPortaalitTakasRannalta));

    public void SwiittiPortaalitTalolta() => Go(nameof(SwiittiPortaalitTalolta));

    public void SwiittiRanta() => Go(nameof(SwiittiRanta));

    public void TakaisinKirjastosta() => Go(nameof(TakaisinKirjastosta));

    public void TakaisinLaiturille() => Go(nameof(TakaisinLaiturille));

    public void TakaisinLaiturilleHali() => Go(nameof(TakaisinLaiturilleHali));

    public void TakaisinLevitaatioPatsaalle() => Go(nameof(TakaisinLevitaatioPatsaalle));

    public void takasAlasTavernaan() => Go(nameof(takasAlasTavernaan));

    public void TakasTorniin() => Go(nameof(TakasTorniin));

    public void TheArena() => Go(nameof(TheArena));

    public void THESEER() => Go(nameof(THESEER));

    public void TornistaRappusiin() => Go(nameof(TornistaRappusiin));

    public void TOTROLLSHUT() => Go(nameof(TOTROLLSHUT));

    public void TOTROLLSHUTNOW() => Go(nameof(TOTROLLSHUTNOW));

    public void TunnelistaOutsideForest() => Go(nameof(TunnelistaOutsideForest));

    public void UlkotilastaCastleen() => Go(nameof(UlkotilastaCastleen));

    public void VainOutside() => Go(nameof(VainOutside));

    public void Veneeseen() => Go(nameof(Veneeseen));

    public void VeneeseenGreatHall() => Go(nameof(VeneeseenGreatHall));

    public void VieraskirjastaTakaisin() => Go(nameof(VieraskirjastaTakaisin), s => s.SetInt(TravelKeys.ALoadAlussaTilanne, 0));

    public void WalkWithTheTroll() => Go(nameof(WalkWithTheTroll));

    public void WINTER() => Go(nameof(WINTER), s => s.SetInt(StoryKeys.PaintingPotions, Math.Max(0, s.GetInt(StoryKeys.PaintingPotions) - 1)));

    public void WinterToHouse() => Go(nameof(WinterToHouse));

    public void WOLFGAMEOVER() => Go(nameof(WOLFGAMEOVER));

    public void WOODS() => Go(nameof(WOODS));

    public void WOODSTROLLDOOR() => Go(nameof(WOODSTROLLDOOR));

}
