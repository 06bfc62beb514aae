/*
 * Rewrites the device store at each start of its scene, before the player chooses Begin or
 * Continue. Awake resets flags, fills defaults and moves older progress forward, then calls
 * okLataaTiedot, which draws the collectible spots, sets the locks and picks the button. Many
 * steps read values that earlier steps may have changed, so their order matters. BeginGame and
 * DelAll run only when called from outside.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Startup;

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
        s.SetInt(OnlineKeys.Varmistin, 0);
        s.SetInt(TravelKeys.Teleportti, 0);
        s.SetInt(OnlineKeys.KuplaAuki, 0);
        // Must stay ahead of the step that raises ObjectiveValue from 0 to 1. After that the test
        // fails, and the player's own setting is kept on later launches.
        if (s.GetInt(QuestKeys.ObjectiveValue) < 1) s.SetFloat(OptionKeys.LookSensivityValue, 2.77f);
        s.SetString(StoryKeys.WizardFullName, "Edward Fiddlesticks");
        s.SetString(StoryKeys.WizardFirstName, "Edward");
        s.SetString(StoryKeys.DodaFullName, "Doda Fiddlesticks");
        // A return place in either of these scenes is moved to OutsideHouseOnTheSwamp, together
        // with a room number that goes with it.
        foreach (var old in (string[])[CastleScenes.OutsideWitchWood, CastleScenes.AarreLock])
        {
            if (s.GetString(TravelKeys.MinneTakasScene) != old) continue;
            s.SetInt(TravelKeys.Room, 65);
            s.SetString(TravelKeys.MinneTakasScene, CastleScenes.OutsideHouseOnTheSwamp);
        }
        s.SetInt(AdvertKeys.OnkoJoKatsottu, 0);
        s.SetInt(AdvertKeys.OnkoJoKatsottuDoors, 0);
        s.SetInt(StoryKeys.DrobeInfo, 1);
        // Raising an unset outfit to 1 first lets the next test give a new player the cloak, hat
        // and boots of outfit 1 in the same run.
        if (s.GetInt(LookKeys.Ulkoasu) < 1) s.SetInt(LookKeys.Ulkoasu, 1);
        if (s.GetInt(LookKeys.Ulkoasu) == 1)
        {
            s.SetInt(LookKeys.Cloak, 7);
            s.SetInt(LookKeys.Hat, 2);
            s.SetInt(LookKeys.Boots, 1);
        }
        // Moving 11 on to 12 makes the message a one-time step; the next launch does not write it
        // again.
        if (s.GetInt(StoryKeys.THEPAINTING) == 11)
        {
            s.SetString(StoryKeys.ViestiPelaajalle, s.GetString(PlayerKeys.PlayerName) + "\n\nCome eat with us to the castle! We need to talk.\n\nDoda");
            s.SetInt(StoryKeys.THEPAINTING, 12);
        }
        if (s.GetInt(StoryKeys.DiscoverCaretakersRoom) > 0) s.SetInt(QuestKeys.FirePuzzle, 2);
        foreach (var flag in (string[])[SoundKeys.TYPESOUND, StoryKeys.Cat, QuestKeys.KaynnistysO, QuestKeys.ACH, OnlineKeys.CountOfPlayers]) s.SetInt(flag, 0);
        // Fills only an empty chat name, so one that is already stored is left alone.
        if (s.GetString(PlayerKeys.ChatName).Length == 0 && s.GetString(PlayerKeys.PlayerName).Length > 0)
        {
            s.SetString(PlayerKeys.ChatName, s.GetString(PlayerKeys.PlayerName));
            Debug.Log("Vaihdettiin Chat Nameksi " + s.GetString(PlayerKeys.PlayerName));
        }
        if (s.GetInt(QuestKeys.ObjectiveValue) > 3 && s.GetInt(WritingKeys.MaaginenKynomatti) < 2) s.SetInt(WritingKeys.MaaginenKynomatti, 2);
        s.SetInt(StoryKeys.Raven, 0);
        // Comes after the sensitivity default, which needs to see the 0.
        if (s.GetInt(QuestKeys.ObjectiveValue) == 0) s.SetInt(QuestKeys.ObjectiveValue, 1);
        if (s.GetInt(QuestKeys.ObjectiveValue) > 1 && s.GetInt(QuestKeys.ObjectiveOwl) == 0) s.SetInt(QuestKeys.ObjectiveOwl, 1);
        if (s.GetInt(ItemKeys.MagicWandBlackSpell) > 0) s.SetInt(QuestKeys.ObjectiveCatSpell, 2);
        if (s.GetInt(ItemKeys.MagicWand) == 1) s.SetInt(QuestKeys.ObjectiveValueSpells, 3);
        // Progress further on implies that the earlier puzzle is done, so a save with PuzzleArvo
        // above 0 gets IcePuzzle raised to 2; a higher value is not lowered.
        if (s.GetInt(QuestKeys.PuzzleArvo) > 0 && s.GetInt(QuestKeys.IcePuzzle) < 2) s.SetInt(QuestKeys.IcePuzzle, 2);
        s.SetInt(OnlineKeys.JoinedIlmo, 0);
        platformOnNyt = 1;
        s.SetInt(OnlineKeys.Platform, 1);
        ValeNappi?.SetActive(true);
        StoreLinks.WriteAll(World);
        okLataaTiedot();
    }

    public void okLataaTiedot()
    {
        var s = World.DeviceStore;
        // Spots are emptied before the draw, since the loop below takes only those at 0. Lasting
        // spots keep their value.
        foreach (var spot in StartupKeys.DrawableSpots)
        {
            if (!StartupKeys.LastingSpots.Contains(spot)) s.SetInt(spot, 0);
        }
        foreach (var spot in StartupKeys.ClearedSpots) s.SetInt(spot, 0);
        int set = 0;
        // A draw that hits a spot already set is repeated without being counted, so 12 different
        // spots are newly set. The guard ends the loop after 10,000 tries if too few are free.
        for (int guard = 0; set < SpotsPerLaunch && guard < 10_000; guard++)
        {
            var spot = StartupKeys.SpotNumber(World.Random.Range(2, 26));
            if (s.GetInt(spot) != 0) continue;
            s.SetInt(spot, 1);
            set++;
        }
        s.SetInt(StartupKeys.Paiva, Today().Day);
        foreach (var lockKey in LockKeys.ClosedAtLaunch) s.SetInt(lockKey, 0);
        // Must follow the loop over the locks, which could otherwise set it back to 0.
        s.SetInt(LockKeys.LukkoEkaHuone, 1);
        // With 0 as the last state, a first area load with TSound at 1 counts as a change and
        // starts its music.
        s.SetInt(SoundKeys.TSoundLast, 0);
        // Either a discovered room or a reached learn-to-play scene is enough, and exactly one of
        // the two buttons is then active.
        bool returning = s.GetInt(StoryKeys.DiscoverRoom) > 0 || s.GetInt(OnlineKeys.LoginRutiini) > 0;
        Begin?.SetActive(!returning);
        Continue?.SetActive(returning);
    }

    /// <summary>The Begin button: a black cover, the login music state and on to the login scene.</summary>
    public void BeginGame()
    {
        GameTemplates.Instantiate(World, BlackScreen);
        World.DeviceStore.SetInt(SoundKeys.TSound, 1);
        World.Scenes.LoadScene(LoginRutiiniScene.SceneName);
    }

    /// <summary>
    /// Empties the whole store and refills nothing; the defaults come back when Awake next runs.
    /// </summary>
    public void DelAll()
    {
        Debug.Log("DelAll");
        World.DeviceStore.DeleteAll();
    }
}
