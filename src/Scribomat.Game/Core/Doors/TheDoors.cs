using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Online;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Doors;

/// <summary>
/// The door hub of a scene: every way out names where the player goes and ends in one transition that
/// checks the network, shows the loading canvas, writes the target and hands it to the master loader.
/// A door that the network check refuses writes nothing, so a refused door leaves the player's state as it was.
/// </summary>
public sealed partial class TheDoors : Component
{
    public const int DefaultInterval = 14;

    public static TheDoors? instance;

    [SceneName]
    public string targetScene = "";
    public bool keepConnection;
    public bool katsoIntervalli;
    public int invervalliLuku;
    public int startad;
    public bool MainoSOK;
    public int lockLoop;
    public int lockPassCount;

    private AdvertFallback? advertFallback;

    static TheDoors() => StaticState.OnNewWorld(() => instance = null);

    private KeyValueStore Store => World.DeviceStore;

    private bool Online => NetworkCheck.IsOnline(World);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start()
    {
        if (katsoIntervalli)
        {
            invervalliLuku = DefaultInterval;
            startad = Store.GetInt(AdvertKeys.Typeadtimes);
        }
        lockLoop = Store.GetInt(LockKeys.LukkoLoop);
    }

    protected override void OnDestroy() => advertFallback?.Cancel();

    protected override void Update() => MainoSOK = NaytaMainos.instance != null && NaytaMainos.instance.MainosOnValmiina;

    // The transition

    /// <summary>Refuses while offline (the no-internet panel); otherwise the loading canvas, the target and the master loader.</summary>
    private void GoToTarget()
    {
        if (!Refuse()) Transit();
    }

    /// <summary>Shows the no-internet panel when offline; true when the door must not go.</summary>
    private bool Refuse()
    {
        // A door of this scene has already sent the player off: a second press must not start a second load.
        if (World.GetSystem<Castle.Triggers.DoorLatch>().Leaving) return true;
        if (Online) return false;
        GameTemplates.Instantiate(World, GameTemplates.NoInternet);
        return true;
    }

    private void Transit()
    {
        World.GetSystem<Castle.Triggers.DoorLatch>().Leave();
        ShowLoadingCanvas();
        LeaveMultiplayerRoom();
        Store.SetString(TravelKeys.RoomTarget, targetScene);
        superlatari.instance?.LataaSuperTaso(targetScene);
    }

    private void ShowLoadingCanvas()
    {
        if (superlatari.instance is { PreLoad: true } || !Online) return;
        GameTemplates.Instantiate(World, GameTemplates.CanvasLoading);
    }

    private void LeaveMultiplayerRoom()
    {
        if (keepConnection) return;
        World.Find(otaVerkkoYhteys.ObjectName)?.GetComponent<otaVerkkoYhteys>()?.KatkaiseYhteys();
    }

    private void LeaveBroomAndCatForm()
    {
        World.Find("Alfred")?.SendMessage("TakasMeshKissalle");
        World.Find("Batman")?.SendMessage("PoistaBroom");
    }

    /// <summary>
    /// Goes through the door of this operation in the door table: its own first steps (written only when it goes),
    /// the table's keys and spawn id (or its other spawn id), and the way the table gives: plain, locked or with the
    /// interval advert.
    /// </summary>
    private void Go(string operation, Action<KeyValueStore>? keys = null, Action<KeyValueStore>? gateKeys = null, bool otherRoom = false)
    {
        var route = DoorTable.Of(DoorHosts.Hub, operation);
        int? room = otherRoom ? route.OtherRoom : route.Room;
        void Steps(KeyValueStore s)
        {
            keys?.Invoke(s);
            route.WriteSteps(s);
        }
        if (route.Way == DoorWay.Interval) IntervalDoor(route.Scene, room, Steps);
        else if (route.Locked) LockedDoor(route.LockKey, route.Scene, room, route.WayBack!, route.WayBackRoom, route.GateLock, Steps, gateKeys);
        else Door(route.Scene, room, Steps);
    }

    private void IntervalDoor([SceneName] string scene, int? room, Action<KeyValueStore> keys)
    {
        if (Refuse()) return;
        keys(Store);
        if (room is { } r) Store.SetInt(TravelKeys.Room, r);
        targetScene = scene;
        GoWithIntervalAdvert();
    }

    /// <summary>
    /// A plain door: its keys (written only when the door goes), its spawn id when it has one, its scene.
    /// </summary>
    private void Door([SceneName] string scene, int? room, Action<KeyValueStore>? keys = null)
    {
        if (Refuse()) return;
        keys?.Invoke(Store);
        if (room is { } r) Store.SetInt(TravelKeys.Room, r);
        targetScene = scene;
        Transit();
    }

    /// <summary>
    /// A locked door: free while its lock is open for good, or online with no advert ready; otherwise it
    /// counts a pass and, after two lock loops, goes through the advert gate.
    /// </summary>
    private void LockedDoor([StoreKey] string? lockKey, [SceneName] string target, int? room, [SceneName] string wayBack, int backRoom, [StoreKey] string? gateLockId,
        Action<KeyValueStore>? keys = null, Action<KeyValueStore>? gateKeys = null)
    {
        if (Refuse()) return;
        keys?.Invoke(Store);
        bool open = lockKey != null && Store.GetInt(lockKey) > 1;
        if (open || !MainoSOK)
        {
            if (room is { } r) Store.SetInt(TravelKeys.Room, r);
            targetScene = target;
            Transit();
        }
        else if (lockLoop < 2)
        {
            targetScene = target;
            if (room is { } r) Store.SetInt(TravelKeys.Room, r);
            LukkoRutiini();
        }
        else
        {
            gateKeys?.Invoke(Store);
            Store.SetString(TravelKeys.SCENEpalaaTanne, wayBack);
            Store.SetString(TravelKeys.SCENEsiirryTanne, target);
            if (gateLockId != null) Store.SetString(LockKeys.LUKKOID, gateLockId);
            Store.SetInt(TravelKeys.SCENEpalaaRoomINT, backRoom);
            Store.SetInt(TravelKeys.SCENEsiirryRoomINT, room ?? backRoom);
            targetScene = MasterLockScene.SceneName;
            Transit();
        }
    }

    private void LukkoRutiini()
    {
        lockLoop = Store.GetInt(LockKeys.LukkoLoop);
        lockPassCount = Store.GetInt(LockKeys.LukkojenVahennys) + 1;
        if (lockPassCount > 2)
        {
            lockLoop += 1;
            Store.SetInt(LockKeys.LukkojenVahennys, 0);
            Debug.Log("Lisätään lukko");
        }
        else
        {
            Store.SetInt(LockKeys.LukkojenVahennys, lockPassCount);
            Debug.Log("LukkojenVahennys " + lockPassCount);
        }
        Store.SetInt(LockKeys.LukkoLoop, lockLoop);
        Transit();
    }

    /// <summary>The interval advert of some doors: every so many passes with an advert ready, the advert first.</summary>
    private void GoWithIntervalAdvert()
    {
        if (!MainoSOK)
        {
            LataaRoom(targetScene);
            return;
        }
        startad += 1;
        if (startad <= invervalliLuku)
        {
            Store.SetInt(AdvertKeys.Typeadtimes, startad);
            LataaRoom(targetScene);
        }
        else if (NaytaMainos.instance != null && NaytaMainos.instance.ReadyNow)
        {
            Store.SetInt(AdvertKeys.Typeadtimes, 0);
            advertFallback?.Cancel();
            var target = targetScene;
            advertFallback = AdvertFallback.Watch(World, () => { if (IsLive(this)) LataaRoom(target); });
            NaytaMainos.instance.ShowAd("TheDoors");
        }
        else
        {
            LataaRoom(targetScene);
        }
    }

    // Entry points

    public void LataaRoom([SceneName] string scene)
    {
        if (Refuse()) return;
        targetScene = scene;
        Transit();
    }

    public void MASTERLOCKEXIT(int room, [SceneName] string scene)
    {
        if (Refuse()) return;
        Store.SetInt(TravelKeys.Room, room);
        targetScene = scene;
        Transit();
    }

    public void PalaaNoidaPadalta([SceneName] string scene, int room)
    {
        Debug.Log("PalaaNoidaPadalta " + room);
        if (Refuse()) return;
        LeaveBroomAndCatForm();
        Store.SetInt(TravelKeys.Room, room);
        targetScene = scene;
        Transit();
    }

    public void MihinTakasScene()
    {
        targetScene = Store.GetString(TravelKeys.MinneTakasScene);
        GoToTarget();
    }

    /// <summary>An advert shown by a door was watched: on to the scene it was about to load.</summary>
    public void MainosNaytetty()
    {
        Store.SetInt(AdvertKeys.Mainosvuorossa, 1);
        Gamevents.Find(World)?.postEventID(231);
        LataaRoom(targetScene);
    }

    public void LataaFB() => World.Scenes.LoadScene(CastleScenes.LoginMainMenu);

    /// <summary>The first level: the Scribomat room, or a what's-new scene first when one is due.</summary>
    public void LataaEkaKentta()
    {
        int v = Store.GetInt(QuestKeys.ObjectiveValue);
        int s1 = Store.GetInt(StoryKeys.WhatsNewSeenLoitsupaketti);
        int s2 = Store.GetInt(StoryKeys.WhatsNewSeenDormitorySweet);
        if (v < 2 || (s1 > 0 && s2 > 0))
        {
            if (Refuse()) return;
            WriteFirstLevelKeys();
            targetScene = TheScribomatRoom.SceneName;
            Transit();
            return;
        }
        WriteFirstLevelKeys();
        Store.SetString(TravelKeys.MinneTakasScene, TheScribomatRoom.SceneName);
        ShowLoadingCanvas();
        World.Scenes.LoadScene(s1 == 0 ? CastleScenes.WhatsNew : CastleScenes.WhatsNewDormitorySweet);
    }

    private void WriteFirstLevelKeys()
    {
        Store.SetInt(TravelKeys.ALoadAlussaTilanne, 0);
        Store.SetInt(SoundKeys.TSound, 2);
        Store.SetInt(TravelKeys.Room, 0);
    }

    /// <summary>Continue the game where the player left it (the what's-new scenes once).</summary>
    public void JatkaPelia()
    {
        int v = Store.GetInt(QuestKeys.ObjectiveValue);
        int s1 = Store.GetInt(StoryKeys.WhatsNewSeenLoitsupaketti);
        int s2 = Store.GetInt(StoryKeys.WhatsNewSeenDormitorySweet);
        if (s1 == 0 && v > 1)
        {
            ShowLoadingCanvas();
            World.Scenes.LoadScene(CastleScenes.WhatsNew);
            return;
        }
        if (s2 == 0 && v >= 2)
        {
            ShowLoadingCanvas();
            World.Scenes.LoadScene(CastleScenes.WhatsNewDormitorySweet);
            return;
        }
        if (Refuse()) return;
        targetScene = Store.GetString(TravelKeys.MinneTakasScene);
        if (targetScene is "" or Game.Scenes.Menus.PromotionScene.SceneName or PlannedScenes.LataaTiedot)
        {
            Store.SetInt(SoundKeys.TSound, 2);
            Store.SetInt(TravelKeys.Room, 0);
            targetScene = TheScribomatRoom.SceneName;
            Store.SetString(TravelKeys.MinneTakasScene, TheScribomatRoom.SceneName);
        }
        RoomFixUp.Apply(Store, targetScene);
        Transit();
    }
}
