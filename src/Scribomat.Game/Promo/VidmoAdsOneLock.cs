/*
 * Routes the player through a lock scene using values that other code left in the device store.
 * Start reads the return and onward destinations, stores the onward one as the current room and
 * target, puts up the loading canvas and calls the door hub. EXITNAPPI later uses the return pair
 * that Start read, so it depends on Start having run.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Promo;

/// <summary>
/// The gate of the scene "MasterLock": reads the routing keys, counts the passage and sends the player on
/// to the destination through the door hub. Offline it offers the way back.
/// </summary>
public sealed class VidmoAdsOneLock : Component
{
    public static VidmoAdsOneLock? instance;

    public SceneObject? grafiikka;
    public SceneObject? theDoorIsOpen;
    public SceneObject? unlockTheDoor;
    public SceneObject? NotOnlinePanel;
    public string? CanvasLoading;
    public TheDoors? TheDoors;

    [SceneName]
    public string MinnePalataanEXIT = "";
    [SceneName]
    public string MinnePaastaan = "";
    [StoreKey]
    public string LukonLokaaliMuuttuja = "";
    public int JosPalataanRoomArvo;
    public int JosLukkoAukeaaRoomArvo;

    static VidmoAdsOneLock() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>
    /// The hub set on this component wins over the shared instance; with neither, the exit calls do
    /// nothing.
    /// </summary>
    private TheDoors? Doors => TheDoors ?? Core.Doors.TheDoors.instance;

    protected override void Awake()
    {
        ClaimInstance(ref instance);
        // This clears the key the field held beforehand, since Start only later replaces the field
        // with the stored LUKKOID value.
        if (LukonLokaaliMuuttuja.Length > 0) World.DeviceStore.SetInt(LukonLokaaliMuuttuja, 0);
        grafiikka?.SetActive(false);
        theDoorIsOpen?.SetActive(false);
        unlockTheDoor?.SetActive(false);
    }

    protected override void Start()
    {
        var s = World.DeviceStore;
        MinnePalataanEXIT = s.GetString(TravelKeys.SCENEpalaaTanne);
        MinnePaastaan = s.GetString(TravelKeys.SCENEsiirryTanne);
        LukonLokaaliMuuttuja = s.GetString(LockKeys.LUKKOID);
        JosPalataanRoomArvo = s.GetInt(TravelKeys.SCENEpalaaRoomINT);
        JosLukkoAukeaaRoomArvo = s.GetInt(TravelKeys.SCENEsiirryRoomINT);
        int loops = s.GetInt(LockKeys.LukkoLoop);
        // Stored counts 0 and 1 post the event and become 1 and 2; from 2 on the block is skipped
        // and the count stays.
        if (loops < 2)
        {
            Gamevents.Find(World)?.postEventID(125);
            theDoorIsOpen?.SetActive(false);
            unlockTheDoor?.SetActive(false);
            grafiikka?.SetActive(false);
            s.SetInt(LockKeys.LukkoLoop, loops + 1);
        }
        // Room and target are written first, so they are already in the store when the hub is
        // called.
        s.SetInt(TravelKeys.Room, JosLukkoAukeaaRoomArvo);
        s.SetString(TravelKeys.RoomTarget, MinnePaastaan);
        ShowLoadingCanvas();
        grafiikka?.SetActive(false);
        Doors?.MASTERLOCKEXIT(JosLukkoAukeaaRoomArvo, MinnePaastaan);
        // The check only decides whether the panel shows; the exit call above has been made by
        // then.
        if (!NetworkCheck.IsOnline(World)) NotOnlinePanel?.SetActive(true);
    }

    public void EXITNAPPI()
    {
        Doors?.MASTERLOCKEXIT(JosPalataanRoomArvo, MinnePalataanEXIT);
        grafiikka?.SetActive(false);
    }

    public void OkeiNettiHomma() => EXITNAPPI();

    public void ShowLoadingCanvas() =>
        GameTemplates.Instantiate(World, string.IsNullOrEmpty(CanvasLoading) ? GameTemplates.CanvasLoading : CanvasLoading);
}
