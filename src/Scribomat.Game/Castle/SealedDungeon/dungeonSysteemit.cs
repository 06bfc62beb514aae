using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>
/// A level of the Sealed Dungeon: counts the level and keeps the record when the scene is made, keeps the player and
/// the screens away behind black while the generator lays the level out, and lets the player in when it is done.
/// </summary>
public sealed class dungeonSysteemit : Component
{
    public const int ReadyEvent = 232;
    public const float RevealDelay = 0.02f;

    public SceneObject? BlackCamera, pelaajaSysteemit, pelaajaKamera;
    public SceneObject? CanvasPiiloon, CanvasPiiloon2, CanvasPiiloon3;
    public UiText? YourRecord, LevelNow;

    /// <summary>The level being played.</summary>
    public int Level { get; private set; }

    /// <summary>The player was let in.</summary>
    public bool Ready { get; private set; }

    protected override void Awake()
    {
        BlackCamera?.SetActive(true);
        var store = World.DeviceStore;
        var second = World.SecondStore;
        int p = store.GetInt(StoryKeys.DungeonLevel);
        int r = second.GetInt(SecondStoreKeys.LBSValue);
        Level = p + 1;
        store.SetInt(StoryKeys.DungeonLevel, Level);
        if (Level > 1)
        {
            if (DungeonRecord.RaisedTo(p, r) is { } record)
            {
                second.SetInt(SecondStoreKeys.LBSValue, record);
                World.Log.Write("NEW RECORD SEALED DUNGEON COMPLETED " + record.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                World.Log.Write("EI ENNÄTYSTÄ KOSKA LÄPÄISTY " + p.ToString(CultureInfo.InvariantCulture) + " JA ENNÄTYS " + r.ToString(CultureInfo.InvariantCulture));
            }
        }
        Canvases(false);
        // Whichever way led here, the level is entered in its first room.
        store.SetInt(TravelKeys.Room, portaaliin.LevelRoom);
        if (YourRecord != null) YourRecord.Text = "Your record\n" + second.GetInt(SecondStoreKeys.LBSValue).ToString(CultureInfo.InvariantCulture);
        if (LevelNow != null) LevelNow.Text = "Level now\n" + Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The generator's layout is complete.</summary>
    public void AloitaDungeon()
    {
        World.Log.Write("Toimii");
        pelaajaSysteemit?.SetActive(true);
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return new WaitForSeconds(RevealDelay);
        BlackCamera?.SetActive(false);
        pelaajaKamera?.SetActive(true);
        Canvases(true);
        Ready = true;
        Gamevents.Find(World)?.postEventID(ReadyEvent);
    }

    private void Canvases(bool on)
    {
        CanvasPiiloon?.SetActive(on);
        CanvasPiiloon2?.SetActive(on);
        CanvasPiiloon3?.SetActive(on);
    }

    /// <summary>The far room's way on: the first level goes straight to the next, later ones to the score list.</summary>
    public void Exitti()
    {
        if (TheDoors.instance is not { } doors) return;
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.DungeonLevel) <= 1)
        {
            doors.DungeonMasterNextLevel();
            return;
        }
        store.SetInt(TravelKeys.Room, DungeonScore.HomeRoom);
        doors.LataaRoom(CastleScenes.TheArenaSDScore);
    }
}
