using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>
/// What the room controllers share: the three routes out of a scene (the loader, the door hub and the
/// direct load) and the gate test of a lockable door.
/// </summary>
public abstract class RoomController : Component
{
    public TheDoors? TheDoors;

    /// <summary>Loading-canvas template; empty uses the shared one.</summary>
    public string CanvasLoading = "";

    /// <summary>A rewarded advert is ready (copied every frame).</summary>
    public bool advertReady;

    protected KeyValueStore Store => World.DeviceStore;

    protected TheDoors? Hub => TheDoors ?? Core.Doors.TheDoors.instance;

    protected override void Update() => advertReady = NaytaMainos.instance != null && NaytaMainos.instance.MainosOnValmiina;

    /// <summary>
    /// Goes through this controller's door of the handler in the door table: handed to the door hub, the direct
    /// load, the lockable door or the loader route, as the table says. The keys are the door's own first steps.
    /// </summary>
    protected void Go(string handler, Action<KeyValueStore>? keys = null)
    {
        var route = Route(handler);
        if (route.Via is { } operation)
        {
            HubRoute(operation);
            return;
        }
        void Steps(KeyValueStore s)
        {
            keys?.Invoke(s);
            route.WriteSteps(s);
        }
        if (route.Way == DoorWay.Direct) DirectRoute(route.Room, route.Scene);
        else if (route.Locked) LockableDoor(route.LockKey!, route.Room!.Value, route.Scene, route.WayBack!, route.WayBackRoom, Steps);
        else LoaderRoute(route.Scene, route.Room, Steps);
    }

    /// <summary>The door table's row of one of this controller's handlers.</summary>
    protected DoorRoute Route(string handler) => DoorTable.Of(DoorHosts.NameOf(GetType()), handler);

    /// <summary>
    /// The loader route: the loading canvas, <c>RoomTarget</c> and the master loader. Offline the door is
    /// refused before it writes anything, so a refused door leaves the stored state as it was.
    /// </summary>
    protected void LoaderRoute([SceneName] string scene, int? room = null, Action<KeyValueStore>? keys = null)
    {
        var latch = World.GetSystem<DoorLatch>();
        if (latch.Leaving) return;
        if (!NetworkCheck.IsOnline(World))
        {
            GameTemplates.Instantiate(World, GameTemplates.NoInternet);
            return;
        }
        latch.Leave();
        keys?.Invoke(Store);
        if (room is { } r) Store.SetInt(TravelKeys.Room, r);
        ShowLoadingCanvas();
        Store.SetString(TravelKeys.RoomTarget, scene);
        superlatari.instance?.LataaSuperTaso(scene);
    }

    public void ShowLoadingCanvas() =>
        GameTemplates.Instantiate(World, CanvasLoading.Length > 0 ? CanvasLoading : GameTemplates.CanvasLoading);

    /// <summary>The direct route: the spawn id (when it has one) and the scene at once, without canvas, network check or target.</summary>
    protected void DirectRoute(int? room, [SceneName] string scene)
    {
        var latch = World.GetSystem<DoorLatch>();
        if (latch.Leaving) return;
        latch.Leave();
        if (room is { } r) Store.SetInt(TravelKeys.Room, r);
        World.Scenes.LoadScene(scene);
    }

    /// <summary>A door-hub operation by name.</summary>
    protected void HubRoute(string operation) => Hub?.SceneObject.SendMessage(operation);

    /// <summary>
    /// A lockable door: through the advert gate while its lock is closed and an advert is ready, otherwise
    /// straight to its scene.
    /// </summary>
    protected void LockableDoor([StoreKey] string lockKey, int room, [SceneName] string scene, [SceneName] string backScene, int backRoom, Action<KeyValueStore>? first = null)
    {
        if (Store.GetInt(lockKey) <= 1 && advertReady)
        {
            LoaderRoute(MasterLockScene.SceneName, null, s =>
            {
                first?.Invoke(s);
                s.SetString(TravelKeys.SCENEpalaaTanne, backScene);
                s.SetString(TravelKeys.SCENEsiirryTanne, scene);
                s.SetString(LockKeys.LUKKOID, lockKey);
                s.SetInt(TravelKeys.SCENEpalaaRoomINT, backRoom);
                s.SetInt(TravelKeys.SCENEsiirryRoomINT, room);
            });
            return;
        }
        LoaderRoute(scene, room, first);
    }
}
