using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Chapters;

/// <summary>
/// The Grim mountains' story switches: Puff at the gate who brought the player and flies them home, the search for
/// the wizard that starts inside, and the key frozen in a block of ice that opens the way on, picked up once.
/// </summary>
public sealed class grimOS : Component
{
    public const int KeyEvent = 264;
    public const int Escaped = 7;
    public const int FindTheCave = 4;
    public const int Rescue = 5;
    public const string RescueNotice = "RESCUE THE WIZARD";

    public bool tsekkaaPataInfo;
    public bool AloitaWizardinEtsinta;
    public bool AvainJutut;
    public SceneObject? PataInfoTrigger;
    public SceneObject? OviKiinniTrigger;
    public SceneObject? OviAukiTrigger;
    public SceneObject? AvainMesh;
    public SceneObject? AvainTrigger;
    public SceneObject? PickUpButton;
    public SceneObject? Jaatikko;
    public SceneObject? PuffDialogi;
    public SceneObject? PelaajaJutut;

    protected override void Start()
    {
        var store = World.DeviceStore;
        int docks = store.GetInt(QuestKeys.ObjectiveAtTheDocks);
        World.Log.Write("ObjectiveAtTheDocks on " + docks);
        if (tsekkaaPataInfo && docks == Escaped) PataInfoTrigger?.SetActive(false);
        if (AloitaWizardinEtsinta && StoryProgress.Raise(store, QuestKeys.ObjectiveAtTheDocks, Rescue)) StoryNotice.Show(World, RescueNotice);
        if (!AvainJutut) return;
        bool found = store.GetInt(ItemKeys.OnkAvain) >= 1;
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

    public void EtsiCaveQuesti() => StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveAtTheDocks, FindTheCave);

    /// <summary>The talk button by Puff.</summary>
    public void PuhuPuffille()
    {
        PelaajaJutut?.SetActive(false);
        PuffDialogi?.SetActive(true);
    }

    /// <summary>The end of Puff's word at the gate: off into the mountains to look for the way in.</summary>
    public void PuffPuheValmis()
    {
        PuffDialogi?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        EtsiCaveQuesti();
    }

    public void TakaisinLaiturille() => TheDoors.instance?.TakaisinLaiturille();
}
