using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Doors;

/// <summary>The door operations of the first castle room and of the start-up road.</summary>
public sealed partial class TheDoors
{
    // Out of the Scribomat room

    public void EnsimmainenKaytava() => Go(nameof(EnsimmainenKaytava));

    public void GoToTheTavern() => Go(nameof(GoToTheTavern));

    // The side doors to the coin locks: the lock scene writes its own spawn ids.
    public void CoinLockOne() => Go(nameof(CoinLockOne));

    public void CoinLockTwo() => Go(nameof(CoinLockTwo));

    public void CatToTheRoomCorridor() =>
        Go(nameof(CatToTheRoomCorridor), s => s.SetInt(TravelKeys.CatRoom, 1), gateKeys: s => s.SetInt(TravelKeys.ALoadAlussaTilanne, 0));

    // The arena, with its interval advert

    public void AloitaArena()
    {
        if (Refuse()) return;
        ShowLoadingCanvas();
        Go(nameof(AloitaArena), s => s.SetInt(QuestKeys.ObjectiveArena, 4));
    }

    // Into the Scribomat room

    public void CASTLETOFIRSTROOM() => Go(nameof(CASTLETOFIRSTROOM), s => s.SetInt(TravelKeys.ALoadAlussaTilanne, 0));

    public void lataaHuone() => Go(nameof(lataaHuone));

    public void peliTakaisinAlkuun() => Go(nameof(peliTakaisinAlkuun));

    public void VainTypeRoom() => Go(nameof(VainTypeRoom));

    public void LuudaltaMaahanKynomattiella()
    {
        if (Refuse()) return;
        LeaveBroomAndCatForm();
        Go(nameof(LuudaltaMaahanKynomattiella));
    }

    // Chess at the house on the swamp

    public void Shakkia() => Go(nameof(Shakkia));

    public void JanenLuokseShakista() => Go(nameof(JanenLuokseShakista));

    // Start-up road

    public void YourCharacter() => Go(nameof(YourCharacter));

    public void TestiNappi()
    {
        Scribomat.Engine.Diagnostics.Debug.Log("TEKSTI toimii");
        peliTakaisinAlkuun();
    }

    public void naytaVungleMainos() => Scribomat.Engine.Diagnostics.Debug.Log("Vungle.playAd();");
}
