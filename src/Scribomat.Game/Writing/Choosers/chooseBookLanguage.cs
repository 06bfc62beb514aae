/*
 * Puts out the books that the stored card value allows and turns a pick into the language used by
 * the level chooser. Start sets up the shelf once; the language choices all end in Choose, which
 * writes the language to globalVariables and to the device store before the scene changes. Leaving
 * for the room skips Choose and stores a spawn number under the key that Start resets to 0.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Choosers;

/// <summary>The shelf of the book of quotes: one book per language; taking one sets the language and opens the level chooser.</summary>
public sealed class chooseBookLanguage : Component
{
    public const int MachineSpawn = 55;

    public string pelaajanNimi = "";
    public SceneObject?[] kirjat = new SceneObject?[5];
    public SceneObject? englantiNappi, espanjaNappi, italiaNappi, magicaNappi;

    protected override void Start()
    {
        var store = World.DeviceStore;
        pelaajanNimi = store.GetString(PlayerKeys.PlayerName);
        World.Log.Write("HUOM! PELAAJA NIMI: " + pelaajanNimi);
        // All books are hidden first, since the loop below only switches books on.
        foreach (var book in kirjat) book?.SetActive(false);
        store.SetInt(TravelKeys.Room, 0);
        int card = store.GetInt(WritingKeys.CardShown);
        // Card 1 gives 4 books, so kirjat[0] to kirjat[3] are shown and kirjat[4] stays hidden; a
        // card outside 0 to 3 shows none.
        int books = card switch { 0 => 3, 1 => 4, 2 or 3 => 5, _ => 0 };
        if (card is >= 0 and <= 3)
        {
            englantiNappi?.SetActive(true);
            espanjaNappi?.SetActive(true);
            italiaNappi?.SetActive(true);
        }
        // Only card 0 touches this button; for other cards it keeps the state the scene gave it.
        if (card == 0) magicaNappi?.SetActive(false);
        for (int i = 0; i < books && i < kirjat.Length; i++) kirjat[i]?.SetActive(true);
        if (globalVariables.hintShown == 1) globalVariables.hintShown = 2;
    }

    public void englantiValinta() => Choose(LevelIds.English);

    public void espanjaValinta() => Choose(LevelIds.Spanish);

    public void italiaValinta() => Choose(LevelIds.Italian);

    public void magicaValinta() => Choose(LevelIds.Magica);

    public void hiddenQuotesValinta()
    {
        World.DeviceStore.SetInt(WritingKeys.ObjectiveHiddenQuote, 0);
        Choose(LevelIds.Hidden);
    }

    private void Choose(int language)
    {
        globalVariables.valittuKieli = language;
        World.DeviceStore.SetInt(LanguageKeys.LanguageInUse, language);
        lataaSelectTaiName();
    }

    public void lataaSelectTaiName()
    {
        globalVariables.minneTakas = SelectSentenceScene.SceneName;
        World.Scenes.LoadScene(SelectSentenceScene.SceneName);
    }

    public void theRoomValinta()
    {
        // Stored before the load, so the number is in place when the room opens.
        World.DeviceStore.SetInt(TravelKeys.Room, MachineSpawn);
        World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }
}
