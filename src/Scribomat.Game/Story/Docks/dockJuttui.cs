using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Docks;

/// <summary>
/// Doda and Puff at the docks: the talk in which they send the player to the Grim mountains, their looks and
/// gestures while it runs, and the task it gives.
/// </summary>
public sealed class dockJuttui : Component
{
    public const int QuestGiven = 3;
    public const int TalkEvent = 284;
    public const string Task = "TRAVEL TO THE GRIM MOUNTAINS";

    /// <summary>Puff takes the player to the mountains from the quest until the wizard is out.</summary>
    public const int FirstRide = 3;

    public const int LastRide = 6;

    public LookAtRig? lookAt;
    public LookAtRig? PUFFlookAt;
    public SceneObject? dialoginKamera;
    public SceneObject? pelaajanKamera;
    public SceneObject? AloitaDialogi;
    public Animator? Doda;
    public Animator? Puff;
    public Transform? DodaKohde;
    public Transform? PuffKohde;
    public SceneObject? Kontrollit;
    public SceneObject? PelaajaJutut;
    public SceneObject? ValinnatII;

    /// <summary>The talk's panels in order (Doda, Puff, Doda again); the last one ends in the choices.</summary>
    public SceneObject[] Puheet = [];

    /// <summary>The ride on Puff's back to the mountains.</summary>
    public SceneObject? LentoTrigger;

    protected override void Start()
    {
        int docks = World.DeviceStore.GetInt(QuestKeys.ObjectiveAtTheDocks);
        World.Log.Write("ObjectiveAtTheDocks on " + docks);
        LentoTrigger?.SetActive(docks is >= FirstRide and <= LastRide);
    }

    /// <summary>The talk button.</summary>
    public void puhuJanelleJaPuffille()
    {
        if (dialoginKamera != null && pelaajanKamera != null)
        {
            dialoginKamera.Transform.Position = pelaajanKamera.Transform.Position;
            dialoginKamera.Transform.Rotation = pelaajanKamera.Transform.Rotation;
        }
        // As every talk does, the player stands still while it runs.
        Kontrollit?.SetActive(false);
        PelaajaJutut?.SetActive(false);
        Naytto(0);
        AloitaDialogi?.SetActive(true);
        lookAt?.LookAt(dialoginKamera?.Transform);
    }

    public void DodaSanooPuffille()
    {
        lookAt?.LookAt(Puff?.Transform);
        Doda?.SetTrigger(CastTriggers.PuhuPuffille);
    }

    public void KatsoPelaajaa()
    {
        Doda?.SetTrigger(CastTriggers.Pysahdy);
        lookAt?.LookAt(dialoginKamera?.Transform);
    }

    public void LohhariKatsooDoda() => PUFFlookAt?.LookAt(DodaKohde);

    public void LohhariKatsoPelaajaa() => PUFFlookAt?.LookAt(dialoginKamera?.Transform);

    public void LohhariSanoo() => Puff?.SetTrigger(CastTriggers.Puhu);

    public void takasPeliin()
    {
        PUFFlookAt?.LookAt(DodaKohde);
        Puff?.SetTrigger(CastTriggers.Takas);
        Doda?.SetTrigger(CastTriggers.Takas);
        lookAt?.LookAt(PuffKohde);
        AloitaDialogi?.SetActive(false);
        Naytto(-1);
        Kontrollit?.SetActive(true);
        PelaajaJutut?.SetActive(true);
        ValinnatII?.SetActive(false);
    }

    public void lahetaEventtiDokilla() => Gamevents.Find(World)?.postEventID(TalkEvent);

    public void AnnaQuesti()
    {
        if (!StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveAtTheDocks, QuestGiven)) return;
        StoryNotice.Show(World, Task);
        LentoTrigger?.SetActive(true);
    }

    /// <summary>Doda's first words done: she turns to Puff, who answers the player.</summary>
    public void PuffinVuoro()
    {
        DodaSanooPuffille();
        LohhariKatsoPelaajaa();
        LohhariSanoo();
        Naytto(1);
    }

    /// <summary>Puff done: Doda has the last word, and Puff watches her.</summary>
    public void DodanVuoro()
    {
        KatsoPelaajaa();
        LohhariKatsooDoda();
        Naytto(2);
    }

    private void Naytto(int index)
    {
        for (int i = 0; i < Puheet.Length; i++) Puheet[i].SetActive(i == index);
        // A panel heard before starts from its first line again; a new one types it when it starts.
        if (index >= 0 && index < Puheet.Length && Puheet[index].GetComponent<ToveloDialogi>() is { fullLine.Length: > 0, lineIndex: 0 } again) again.NextDialogi();
    }
}
