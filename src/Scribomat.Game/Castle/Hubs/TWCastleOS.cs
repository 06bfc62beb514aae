/*
 * Sends the player out of castle scenes by handing each handler's own name to the inherited Go,
 * which finds the door table's row for this class and name and picks the route from it. A
 * handler's name is thus part of a table key, so a rename has to reach the table too. Two handlers
 * do more than pass their name.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>Doors of the castle corridor, hall, courtyard, swamp, tunnel and mage tower; each scene binds what it needs.</summary>
public sealed class TWCastleOS : RoomController
{
    public void AulastaHugeCastleen() => Go(nameof(AulastaHugeCastleen));

    public void SecretDoor() => Go(nameof(SecretDoor));

    public void EnterTheTower() => Go(nameof(EnterTheTower));

    public void DIALOGI() => Go(nameof(DIALOGI));

    /// <summary>
    /// Go runs this reset only on the loader and lockable routes, before the row's own steps.
    /// </summary>
    public void IntoHouseOnTheSwamp() => Go(nameof(IntoHouseOnTheSwamp), s => s.SetInt(ChessKeys.ChessOutcome, 0));

    public void UlkotilastaCastleen() => Go(nameof(UlkotilastaCastleen));

    public void KristallipallostaTakasAulaan() => Go(nameof(KristallipallostaTakasAulaan));

    public void SuippoUlos() => Go(nameof(SuippoUlos));

    public void AulastaTakasKaytavalle() => Go(nameof(AulastaTakasKaytavalle));

    public void SuippoTakas() => Go(nameof(SuippoTakas));

    public void AulastaKristallipalloon() => Go(nameof(AulastaKristallipalloon));

    public void EnterScribomatsRoom() => Go(nameof(EnterScribomatsRoom));

    public void ExitTheCastle() => Go(nameof(ExitTheCastle));

    public void BackToTheSwamp() => Go(nameof(BackToTheSwamp));

    public void LoadTheForest() => Go(nameof(LoadTheForest));

    public void takasTunneliin() => Go(nameof(takasTunneliin));

    /// <summary>
    /// Uses only the row's scene; its way, lock and room play no part here.
    /// </summary>
    public void TalkToTheWizard() => Hub?.LataaRoom(Route(nameof(TalkToTheWizard)).Scene);

    public void AulastaPihalle() => Go(nameof(AulastaPihalle));

    public void takasMetsaanTunnelista() => Go(nameof(takasMetsaanTunnelista));
}
