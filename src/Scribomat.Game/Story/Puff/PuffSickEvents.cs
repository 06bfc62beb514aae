using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online;
using Scribomat.Game.Player;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Puff;

/// <summary>
/// Puff in the courtyard, by his sickness's step: falling from the sky, lying sick with the wizard beside him, Doda
/// come to help, the blueroot ready for the healing, and well again. Each talk's end moves the step on, never back.
/// </summary>
public sealed class PuffSickEvents : Component
{
    public const float FallTime = 7f;
    public const float FallDrop = 5f;

    public SceneObject? PuffEventsTrigger;
    public SceneObject? TalkToSickPuffTrigger;
    public SceneObject? PuffInTheSky;
    public Transform? PuffPosition;
    public SceneObject? WizardBesidePuff;
    public SceneObject? LoadingCanvasHere;
    public SceneObject? DodaAndPuffTalk;
    public SceneObject? Doda;
    public SceneObject? ParannaTrigger;
    public SceneObject? puffKunnossaTriggerPuhe;
    public SceneObject? EventCamera;
    public SceneObject? PuffPulassa;
    public SceneObject? TALKDONE;
    public SceneObject? PelaajaJutut;
    public SceneObject? Kontrollit;
    public FP_Button? FB_Button;

    private bool falling;
    private bool talkOnArrival;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.SavePuff) <= 0) return;
        int step = store.GetInt(StoryKeys.PuffSickQuest);
        if (step != 0) PuffEventsTrigger?.SetActive(false);
        switch (step)
        {
            case 0:
                PuffEventsTrigger?.SetActive(true);
                break;
            case 2:
                TalkToSickPuffTrigger?.SetActive(true);
                break;
            case 3:
                PutPuffOnTheGround();
                WizardBesidePuff?.SetActive(true);
                break;
            case 4:
                PutPuffOnTheGround();
                talkOnArrival = true;
                WizardBesidePuff?.SetActive(true);
                LoadingCanvasHere?.SetActive(true);
                DodaAndPuffTalk?.SetActive(true);
                Doda?.SetActive(true);
                Invoke(nameof(PiilotaLataus), 1f);
                break;
            case 5 or 6 or 7 or 8:
                LoadingCanvasHere?.SetActive(true);
                PutPuffOnTheGround();
                WizardBesidePuff?.SetActive(true);
                Doda?.SetActive(true);
                Invoke(nameof(PiilotaLataus), 1f);
                if (step == 6) ParannaTrigger?.SetActive(true);
                if (step == 7) puffKunnossaTriggerPuhe?.SetActive(true);
                break;
        }
    }

    // The controls' switch wakes with the scene: it is switched off once every object is awake.
    protected override void Start()
    {
        if (talkOnArrival) Controls(false);
        // Set while the scene woke, the trigger went with Puff's own waking: lay him down again.
        if (PuffInTheSky is { ActiveSelf: true } && !falling) PuffInTheSky.GetComponent<Animator>()?.SetTrigger(CastTriggers.OnTheGround);
    }

    public void PiilotaLataus() => LoadingCanvasHere?.SetActive(false);

    /// <summary>Puff lying on the ground where he fell.</summary>
    public void PutPuffOnTheGround()
    {
        if (PuffInTheSky == null) return;
        PuffInTheSky.SetActive(true);
        PuffInTheSky.GetComponent<Animator>()?.SetTrigger(CastTriggers.OnTheGround);
        if (PuffPosition != null) PuffInTheSky.Transform.Position = PuffPosition.Position;
    }

    /// <summary>Called while the player stands in the fall's trigger.</summary>
    public void PuffFalls()
    {
        if (falling) return;
        falling = true;
        if (FB_Button != null) FB_Button.disabloi = true;
        PuffEventsTrigger?.SetActive(false);
        Controls(false);
        PuffInTheSky?.SetActive(true);
        EventCamera?.SetActive(true);
        StartRoutine(Fall());
    }

    private IEnumerator Fall()
    {
        // Down out of the sky onto his side, while the event camera watches.
        var end = PuffPosition?.Position ?? PuffInTheSky?.Transform.Position ?? Vector3.Zero;
        var start = end + new Vector3(0, 18f, -10f);
        float t = 0;
        while (t < FallDrop && PuffInTheSky != null)
        {
            t += Time.DeltaTime;
            float k = Math.Min(1f, t / FallDrop);
            PuffInTheSky.Transform.Position = Vector3.Lerp(start, end, k * k);
            yield return null;
        }
        PutPuffOnTheGround();
        yield return new WaitForSeconds(FallTime - FallDrop);
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.PuffSickQuest) <= 2) store.SetInt(StoryKeys.PuffSickQuest, 2);
        Controls(true);
        EventCamera?.SetActive(false);
        TalkToSickPuffTrigger?.SetActive(true);
        yield return new WaitForSeconds(1f);
        if (FB_Button != null) FB_Button.disabloi = false;
    }

    public void PuhuPuffille()
    {
        Controls(false);
        PuffPulassa?.SetActive(true);
    }

    public void PuhuPuffKunnossa()
    {
        Controls(false);
        TALKDONE?.SetActive(true);
    }

    public void AnnaDodaQuest() => StoryNotice.Show(World, "FIND DODA");

    /// <summary>The healing: to the cut-scene.</summary>
    public void LataaValianimaatio()
    {
        World.Find(otaVerkkoYhteys.ObjectName)?.GetComponent<otaVerkkoYhteys>()?.KatkaiseYhteys();
        World.DeviceStore.SetString(TravelKeys.RoomTarget, Scenes.Story.PuffHealsScene.SceneName);
        TheDoors.instance?.LataaRoom(Scenes.Story.PuffHealsScene.SceneName);
    }

    /// <summary>The end of the talk with sick Puff: find Doda.</summary>
    public void SairasPuheValmis()
    {
        End(PuffPulassa, 3);
        TalkToSickPuffTrigger?.SetActive(false);
        AnnaDodaQuest();
    }

    /// <summary>The end of Doda's talk with Puff: the blueroots.</summary>
    public void DodaPuheValmis()
    {
        End(DodaAndPuffTalk, 5);
        StoryNotice.Show(World, "FIND BLUEROOT");
    }

    /// <summary>The end of the talk with Puff well again.</summary>
    public void TervePuheValmis()
    {
        End(TALKDONE, 8);
        puffKunnossaTriggerPuhe?.SetActive(false);
    }

    private void End(SceneObject? talk, int step)
    {
        talk?.SetActive(false);
        Controls(true);
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.PuffSickQuest) < step) store.SetInt(StoryKeys.PuffSickQuest, step);
    }

    private void Controls(bool on)
    {
        PelaajaJutut?.SetActive(on);
        Kontrollit?.SetActive(on);
    }
}
