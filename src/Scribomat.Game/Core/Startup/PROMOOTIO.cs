using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Startup;

/// <summary>
/// The start-up state migration: clears per-launch flags, fills a new player's defaults, moves old saves
/// forward, writes the store links, draws this launch's collectible spots, stamps the day, locks the doors
/// again and offers Begin or Continue.
/// </summary>
public sealed class PROMOOTIO : Component
{
    public const int SpotsPerLaunch = 12;

    public SceneObject? ValeNappi;
    public string BlackScreen = GameTemplates.BlackScreen;
    public SceneObject? Begin;
    public SceneObject? Continue;
    public int platformOnNyt;

    /// <summary>Date the day stamp is taken from; the device's local date unless a test sets it.</summary>
    public Func<DateTime> Today = () => DateTime.Now;

    protected override void Awake()
    {
        var s = World.DeviceStore;
        s.SetInt("Varmistin", 0);
        s.SetInt("Teleportti", 0);
        s.SetInt("KuplaAuki", 0);
        if (s.GetInt("ObjectiveValue") < 1) s.SetFloat("LookSensivityValue", 2.77f);
        s.SetString("WizardFullName", "Edward Fiddlesticks");
        s.SetString("WizardFirstName", "Edward");
        s.SetString("DodaFullName", "Doda Fiddlesticks");
        foreach (var old in (string[])["OutsideWitchWood", "AarreLock"])
        {
            if (s.GetString("MinneTakasScene") != old) continue;
            s.SetInt("Room", 65);
            s.SetString("MinneTakasScene", "OutsideHouseOnTheSwamp");
        }
        s.SetInt("onkoJoKatsottu", 0);
        s.SetInt("onkoJoKatsottuDoors", 0);
        s.SetInt("DrobeInfo", 1);
        if (s.GetInt("ulkoasu") < 1) s.SetInt("ulkoasu", 1);
        if (s.GetInt("ulkoasu") == 1)
        {
            s.SetInt("Cloak", 7);
            s.SetInt("Hat", 2);
            s.SetInt("Boots", 1);
        }
        if (s.GetInt("THEPAINTING") == 11)
        {
            s.SetString("ViestiPelaajalle", s.GetString("Player Name") + "\n\nCome eat with us to the castle! We need to talk.\n\nDoda");
            s.SetInt("THEPAINTING", 12);
        }
        if (s.GetInt("DiscoverCaretakersRoom") > 0) s.SetInt("firePuzzle", 2);
        foreach (var flag in (string[])["TYPESOUND", "Cat", "KaynnistysO", "ACH", "countOfPlayers"]) s.SetInt(flag, 0);
        if (s.GetString("Chat Name").Length == 0 && s.GetString("Player Name").Length > 0)
        {
            s.SetString("Chat Name", s.GetString("Player Name"));
            Debug.Log("Vaihdettiin Chat Nameksi " + s.GetString("Player Name"));
        }
        if (s.GetInt("ObjectiveValue") > 3 && s.GetInt("MaaginenKynomatti") < 2) s.SetInt("MaaginenKynomatti", 2);
        s.SetInt("Raven", 0);
        if (s.GetInt("ObjectiveValue") == 0) s.SetInt("ObjectiveValue", 1);
        if (s.GetInt("ObjectiveValue") > 1 && s.GetInt("ObjectiveOwl") == 0) s.SetInt("ObjectiveOwl", 1);
        if (s.GetInt("MagicWandBlackSpell") > 0) s.SetInt("ObjectiveCatSpell", 2);
        if (s.GetInt("MagicWand") == 1) s.SetInt("ObjectiveValueSpells", 3);
        if (s.GetInt("PuzzleArvo") > 0 && s.GetInt("icePuzzle") < 2) s.SetInt("icePuzzle", 2);
        s.SetInt("JoinedIlmo", 0);
        platformOnNyt = 1;
        s.SetInt("platform", 1);
        ValeNappi?.SetActive(true);
        StoreLinks.WriteAll(World);
        okLataaTiedot();
    }

    public void okLataaTiedot()
    {
        var s = World.DeviceStore;
        foreach (var spot in StartupKeys.DrawableSpots)
        {
            if (!StartupKeys.LastingSpots.Contains(spot)) s.SetInt(spot, 0);
        }
        foreach (var spot in StartupKeys.ClearedSpots) s.SetInt(spot, 0);
        int set = 0;
        for (int guard = 0; set < SpotsPerLaunch && guard < 10_000; guard++)
        {
            var spot = StartupKeys.SpotNumber(World.Random.Range(2, 26));
            if (s.GetInt(spot) != 0) continue;
            s.SetInt(spot, 1);
            set++;
        }
        s.SetInt("Paiva", Today().Day);
        foreach (var lockKey in StartupKeys.Locks) s.SetInt(lockKey, 0);
        s.SetInt("LukkoEkaHuone", 1);
        s.SetInt("TSoundLast", 0);
        bool returning = s.GetInt("DiscoverRoom") > 0 || s.GetInt("LoginRutiini") > 0;
        Begin?.SetActive(!returning);
        Continue?.SetActive(returning);
    }

    /// <summary>The Begin button: a black cover, the login music state and on to the login scene.</summary>
    public void BeginGame()
    {
        GameTemplates.Instantiate(World, BlackScreen);
        World.DeviceStore.SetInt("TSound", 1);
        World.Scenes.LoadScene("LoginRutiini");
    }

    public void DelAll()
    {
        Debug.Log("DelAll");
        World.DeviceStore.DeleteAll();
    }
}
