namespace Scribomat.Game.Core.Doors;

/// <summary>The door operations of the first castle room and of the start-up road.</summary>
public sealed partial class TheDoors
{
    // Out of the Scribomat room

    public void EnsimmainenKaytava() => Door("TheScribomatCastle", 4);

    public void GoToTheTavern() => LockedDoor("LukkoTavern", "TavernInTheSky", 51, "TheScribomatRoom", 0, "LukkoTavern");

    public void CatToTheRoomCorridor() => LockedDoor("LukkoCatRoom", "CatCorridorOne", null, "TheScribomatRoom", 94, "LukkoCatRoom",
        keys: s => s.SetInt("CatRoom", 1), gateKeys: s => s.SetInt("ALoadAlussaTilanne", 0));

    // The arena, with its interval advert

    public void AloitaArena()
    {
        if (Refuse()) return;
        ShowLoadingCanvas();
        Store.SetInt("ObjectiveArena", 4);
        targetScene = "TheArena";
        GoWithIntervalAdvert();
    }

    // Into the Scribomat room

    public void CASTLETOFIRSTROOM() => Door("TheScribomatRoom", 2, s => s.SetInt("ALoadAlussaTilanne", 0));

    public void lataaHuone() => Door("TheScribomatRoom", 1);

    public void peliTakaisinAlkuun() => Door("TheScribomatRoom", 2);

    public void VainTypeRoom() => Door("TheScribomatRoom", null);

    public void LuudaltaMaahanKynomattiella()
    {
        if (Refuse()) return;
        LeaveBroomAndCatForm();
        Door("TheScribomatRoom", 50);
    }

    // Chess at the house on the swamp

    public void Shakkia() => Door("Shakki", 69);

    public void JanenLuokseShakista() => Door("OutsideHouseOnTheSwamp", 69);

    // Start-up road

    public void YourCharacter() => Door("YourCharacter", null);

    public void TestiNappi()
    {
        Scribomat.Engine.Diagnostics.Debug.Log("TEKSTI toimii");
        peliTakaisinAlkuun();
    }

    public void naytaVungleMainos() => Scribomat.Engine.Diagnostics.Debug.Log("Vungle.playAd();");
}
