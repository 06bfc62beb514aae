using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Chapters;

/// <summary>
/// The mountain gate as a dream: come here asleep, the player watches the dream and wakes back in the bed they fell
/// asleep in; come here awake, it is the gate as it is.
/// </summary>
public sealed class UntakoVain : Component
{
    public const int FromBedroom = 1;
    public const int Woken = 2;
    public const int FromForestHouse = 4;

    public SceneObject? PelaajaMatsku;
    public SceneObject? UniAgentti;
    public SceneObject? FADEIN;
    public SceneObject? PeliOSuus;

    private string? returnScene;
    private int dreamEvent;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        int dream = store.GetInt(ChapterKeys.UNI);
        var (scene, room, telemetry) = dream switch
        {
            FromBedroom => (CastleScenes.TheScribomatBedRoom, 134, 319),
            FromForestHouse => (CastleScenes.OutsideHouseOnTheForest, 135, 320),
            _ => (null, 0, 0),
        };
        if (scene == null)
        {
            PeliOSuus?.SetActive(true);
            return;
        }
        returnScene = scene;
        store.SetInt(TravelKeys.Room, room);
        dreamEvent = telemetry;
        store.SetInt(ChapterKeys.UNI, Woken);
        UniAgentti?.SetActive(true);
        FADEIN?.SetActive(true);
    }

    // The controls' switch and the telemetry object wake with the scene: both are used once everything is awake.
    protected override void Start()
    {
        if (dreamEvent <= 0) return;
        PelaajaMatsku?.SetActive(false);
        Gamevents.Find(World)?.postEventID(dreamEvent);
    }

    /// <summary>The wake-up button: back to the bed.</summary>
    public void TakasMakkariin()
    {
        if (returnScene != null) World.Scenes.LoadScene(returnScene);
    }
}
