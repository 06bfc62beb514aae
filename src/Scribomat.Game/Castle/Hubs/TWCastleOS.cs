namespace Scribomat.Game.Castle.Hubs;

/// <summary>Doors of the castle corridor, hall, courtyard, swamp, tunnel and mage tower; each scene binds what it needs.</summary>
public sealed class TWCastleOS : RoomController
{
    public void AulastaHugeCastleen() => LockableDoor("LukkoHugeCastleen", 33, "TheScribomatHuge", "TheScribomatLinnanAula", 21);

    public void SecretDoor() => LockableDoor("LukkoSalainenOvi", 9, "TheScribomatHallOfFame", "TheScribomatCastle", 10);

    public void EnterTheTower() => LockableDoor("LukkoYlakerranTorni", 6, "TheScribomatTower", "TheScribomatCastle", 3, s => s.SetInt("TSound", 0));

    public void DIALOGI() => LockableDoor("LukkoMaaginTorni", 24, "OutsideMageTower", "OutsidePiha", 28);

    public void IntoHouseOnTheSwamp() =>
        LockableDoor("LukkoSwampHouse", 65, "OutsideHouseOnTheSwamp", "OutsideWitchWood", 67, s => s.SetInt("ChessOutcome", 0));

    public void UlkotilastaCastleen() => LoaderRoute("TheScribomatLinnanAula", 22);

    public void KristallipallostaTakasAulaan() => LoaderRoute("TheScribomatLinnanAula", 21);

    public void SuippoUlos() => LoaderRoute("TheScribomatLinnanAula", 16);

    public void AulastaTakasKaytavalle() => LoaderRoute("TheScribomatCastle", 27);

    public void SuippoTakas() => LoaderRoute("TheScribomatCastle", 19);

    public void AulastaKristallipalloon() => LoaderRoute("TheScribomatKristallipallo", 15);

    public void EnterScribomatsRoom() => LoaderRoute("TheScribomatRoom", 2);

    public void ExitTheCastle() => LoaderRoute("mainMenu", 1);

    public void BackToTheSwamp() => LoaderRoute("OutsideWitchWood", 67);

    public void LoadTheForest() => LoaderRoute("OutsideForest", 57);

    public void takasTunneliin() => LoaderRoute("OutsideTunneli", 64);

    public void TalkToTheWizard() => Hub?.LataaRoom("OutsideTalkToTheWizard");

    public void AulastaPihalle() => HubRoute("AulastaPihalle");

    public void takasMetsaanTunnelista() => HubRoute("TunnelistaOutsideForest");
}
