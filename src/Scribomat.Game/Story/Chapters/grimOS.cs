using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The Grim mountains' key: frozen in a block of ice until melted, picked up once, gone on later visits.</summary>
public sealed class grimOS : Component
{
    public const int KeyEvent = 264;

    public bool AvainJutut;
    public SceneObject? OviKiinniTrigger;
    public SceneObject? OviAukiTrigger;
    public SceneObject? AvainMesh;
    public SceneObject? AvainTrigger;
    public SceneObject? PickUpButton;
    public SceneObject? Jaatikko;

    protected override void Start()
    {
        if (!AvainJutut) return;
        bool found = World.DeviceStore.GetInt(ItemKeys.OnkAvain) >= 1;
        OviKiinniTrigger?.SetActive(!found);
        OviAukiTrigger?.SetActive(found);
        if (!found) return;
        AvainMesh?.SetActive(false);
        AvainTrigger?.SetActive(false);
        if (Jaatikko is { IsDestroyed: false }) Jaatikko.SetActive(false);
    }

    public void noukiAvain()
    {
        OviAukiTrigger?.SetActive(true);
        OviKiinniTrigger?.SetActive(false);
        World.DeviceStore.SetInt(ItemKeys.OnkAvain, 1);
        AvainMesh?.SetActive(false);
        AvainTrigger?.SetActive(false);
        PickUpButton?.SetActive(false);
        Gamevents.Find(World)?.postEventID(KeyEvent);
    }
}
