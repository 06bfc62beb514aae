using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Grim;

/// <summary>
/// The wizard's stone: the wizard caught in a giant web, who sends the player for his staff and, once it is
/// brought, has the player free him with it; then the two of them escape the mountain.
/// </summary>
public sealed class STONEOS : Component
{
    public const int StaffTask = 6;
    public const int Escape = 7;
    public const int StaffTaskEvent = 266;
    public const int EscapeEvent = 267;
    public const string StaffNotice = "FIND THE WIZARDS MAGIC STAFF";
    public const string EscapeNotice = "GET BACK TO PUFF!";

    /// <summary>Sent for the staff.</summary>
    public const int StaffAsked = 1;

    public const int StaffFound = 2;

    /// <summary>Freed with it.</summary>
    public const int Freed = 3;

    /// <summary>How long the wizard lies where he fell before he is up and at the player's heels.</summary>
    public const float GetsUp = 4f;

    public SceneObject? oviTrigger;
    public SceneObject? Seitti;
    public SceneObject? Velho;
    public SceneObject? triggerPuhuVelholle;
    public SceneObject? WizardinStaff;
    public SceneObject? Dialogi;
    public SceneObject? DialogiII;
    public Animator? velhoAnimator;
    public SceneObject? PelaajaJutut;
    public SceneObject? DialogiKamera;
    public SceneObject? pelaajanKamera;

    /// <summary>The web's fall of the wizard, and the wizard who follows the player once up.</summary>
    public SceneObject? VelhoRagdoll;

    public SceneObject? seuraavaVisarti;

    protected override void Start()
    {
        int s = World.DeviceStore.GetInt(StoryKeys.StaffQuest);
        World.Log.Write("StaffQuest on " + s);
        if (s < StaffAsked) oviTrigger?.SetActive(false);
        if (s > StaffFound)
        {
            Seitti?.SetActive(false);
            Velho?.SetActive(false);
            triggerPuhuVelholle?.SetActive(false);
            oviTrigger?.SetActive(false);
        }
        if (s == StaffFound) WizardinStaff?.SetActive(true);
    }

    /// <summary>The talk button by the web: the staff's talk once it is brought, else his plea.</summary>
    public void PuhuVelholle()
    {
        PelaajaJutut?.SetActive(false);
        if (DialogiKamera != null && pelaajanKamera != null)
        {
            DialogiKamera.Transform.Position = pelaajanKamera.Transform.Position;
            DialogiKamera.Transform.Rotation = pelaajanKamera.Transform.Rotation;
            DialogiKamera.SetActive(true);
        }
        if (World.DeviceStore.GetInt(StoryKeys.StaffQuest) >= StaffFound) aloitaDialogiIIVelhonKanssa();
        else aloitaDialogiVelhonKanssa();
    }

    public void aloitaDialogiVelhonKanssa()
    {
        Dialogi?.SetActive(true);
        liikuSeitissa();
    }

    public void aloitaDialogiIIVelhonKanssa()
    {
        DialogiII?.SetActive(true);
        liikuSeitissa2();
    }

    public void liikuSeitissa() => velhoAnimator?.SetTrigger(CastTriggers.Selittaa);

    public void liikuSeitissa2() => velhoAnimator?.SetTrigger(CastTriggers.Saikahtaa);

    public void teeStaffLoitsu() => Seitti?.GetComponent<feidaaSeitti>()?.pudotaVelho();

    public void AnnaStaffillesiTehtava()
    {
        // Heard again, the plea never puts a later step back.
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveAtTheDocks, StaffTask);
        StoryNotice.Show(World, StaffNotice);
        Gamevents.Find(World)?.postEventID(StaffTaskEvent);
    }

    public void EscapeTheMountain()
    {
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveAtTheDocks, Escape);
        StoryNotice.Show(World, EscapeNotice);
        Gamevents.Find(World)?.postEventID(EscapeEvent);
    }

    /// <summary>The end of his plea: the way on to the staff opens.</summary>
    public void EkaPuheValmis()
    {
        Close(Dialogi);
        StoryProgress.Raise(World.DeviceStore, StoryKeys.StaffQuest, StaffAsked);
        oviTrigger?.SetActive(true);
        AnnaStaffillesiTehtava();
    }

    /// <summary>The end of the staff's talk: the spell frees him, and he follows the player out.</summary>
    public void TokaPuheValmis()
    {
        Close(DialogiII);
        var store = World.DeviceStore;
        StoryProgress.Raise(store, StoryKeys.StaffQuest, Freed);
        StoryProgress.Raise(store, StoryKeys.WizardFollowingYou, 1);
        WizardinStaff?.SetActive(false);
        triggerPuhuVelholle?.SetActive(false);
        teeStaffLoitsu();
        EscapeTheMountain();
        Invoke(nameof(VelhoNousee), GetsUp);
    }

    public void VelhoNousee()
    {
        VelhoRagdoll?.SetActive(false);
        seuraavaVisarti?.SetActive(true);
    }

    private void Close(SceneObject? talk)
    {
        talk?.SetActive(false);
        DialogiKamera?.SetActive(false);
        PelaajaJutut?.SetActive(true);
    }
}
