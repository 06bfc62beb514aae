/*
 * Sets up every stage of Puff's sickness in the courtyard at once, with the figures, triggers,
 * event camera and loading canvas switched off. PuffSickEvents on the host object gets references
 * to them all, and the triggers and the ends of the talks call its methods by name. What the
 * player meets therefore depends on which objects are switched on later, not on what is built.
 * Stored progress is read here for one thing only, where the player stands on coming in.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Puff;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>Puff's sickness in the courtyard: where he falls, lies and is well again, the people beside him and their talks.</summary>
public static class PuffCourtyard
{
    public const string PuffName = "PuffInTheSky";
    public const string FallTrigger = "PuffEventsTrigger";
    public const string SickTalkTrigger = "TalkToSickPuffTrigger";
    public const string HealTrigger = "ParannaTrigger";
    public const string WellTalkTrigger = "puffKunnossaTriggerPuhe";
    public const string EventCameraName = "EventCamera";
    public const string SickTalk = "PuffPulassa";
    public const string DodaTalk = "DodaAndPuffTalk";
    public const string WellTalk = "TALKDONE";

    public static readonly string[] SickLines =
    [
        "Ugh... my wings. I flew too close to the mountains and something hit me. Everything hurts.",
        "The wizard says I need a healer. There is only one who can help a dragon: Doda.",
        "Please, PELAAJA, find Doda and bring her here. I will wait. I am not going anywhere.",
    ];

    public static readonly string[] DodaLines =
    [
        "Poor Puff. That is a dark spell on your wing, not a bruise.",
        "I can heal it, but I need blueroot: five of them, dug fresh from the land of frost.",
        "PELAAJA, bring me five blueroots and we will have him flying again.",
    ];

    public static readonly string[] WellLines =
    [
        "I feel wonderful! My wing does not hurt at all.",
        "Thank you, PELAAJA. You, Doda and the wizard saved me.",
        "When you need a ride, you know where to find me.",
    ];

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var start = c.Layout.Start;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        // Turns steps ahead and aside into a place in the world by the start's heading. With the
        // start at the origin and heading 0, Ahead(13, 3) is (3, 0, 13); a negative aside goes to
        // the other side.
        Vector3 Ahead(float along, float aside) => start + Vector3.Transform(new Vector3(aside, 0, along), turn);
        var lying = Ahead(13f, 3f);
        c.Plan.Take(lying, 3.5f);
        var host = b.Object(nameof(PuffSickEvents));

        var puff = StoryCast.Build(b, StoryCast.Puff, lying, FacingTurn.Heading(lying, start) + 60f, objectName: PuffName);
        puff.SetActive(false);
        var spot = b.Object("PuffPosition").At(lying);
        var wizard = StoryCast.Build(b, StoryCast.Wizard, Ahead(10.5f, 0.5f), FacingTurn.Heading(Ahead(10.5f, 0.5f), start), objectName: "WizardBesidePuff");
        wizard.SetActive(false);
        var doda = StoryCast.Build(b, StoryCast.Doda, Ahead(11f, 6f), FacingTurn.Heading(Ahead(11f, 6f), start), objectName: StoryCast.Doda);
        doda.SetActive(false);

        // The box is 3 high and its centre is raised by half of that, so it stands on the ground
        // across the way in.
        var fall = b.TriggerBox(FallTrigger, Ahead(6f, 0) + new Vector3(0, 1.5f, 0), new Vector3(8f, 3f, 5f));
        fall.With<TriggerPuffFall>();
        fall.SetActive(false);
        // This trigger and the two after it share one place and differ in label and handler. They
        // start inactive, since together they would offer the player several actions at the same
        // spot.
        var sick = TalkTrigger.Make(b, c, SickTalkTrigger, lying, "Talk to Puff", host, nameof(PuffSickEvents.PuhuPuffille), 9f).Inactive();
        var heal = TalkTrigger.Make(b, c, HealTrigger, lying, "Heal Puff", host, nameof(PuffSickEvents.LataaValianimaatio), 9f).Inactive();
        var well = TalkTrigger.Make(b, c, WellTalkTrigger, lying, "Talk to Puff", host, nameof(PuffSickEvents.PuhuPuffKunnossa), 9f).Inactive();

        // The camera stands near the start, 4 to the side and 4 up, and looks at a point 3 above
        // the place where Puff lies.
        var eye = Ahead(2f, -4f) + new Vector3(0, 4f, 0);
        var camera = b.Camera(EventCameraName, eye, lying + new Vector3(0, 3f, 0), c.Dressing.Light.Sky, 60f);
        camera.Tag = "MainCamera";
        camera.GetComponent<Camera>()!.Depth = 5;
        camera.SetActive(false);
        var loading = b.ScreenCanvas("LoadingCanvasHere", 55);
        b.Panel("Shade", loading, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize * 1.5f, new Color(0.02f, 0.02f, 0.04f));
        loading.SetActive(false);

        // While Puff lies here, whoever comes into the courtyard comes to him.
        var store = b.World.DeviceStore;
        // Both ends count: quest steps 3 to 8 bring the player to Puff, while 2 or 9 leave the
        // usual arrival. The values are read while the scene is built, so a later change shows
        // only at the next build.
        if (store.GetInt(Core.Keys.StoryKeys.SavePuff) > 0 && store.GetInt(Core.Keys.StoryKeys.PuffSickQuest) is >= 3 and <= 8)
        {
            // The spot is raised by half the capsule's height, so that a player centred on it
            // stands on the ground and not in it.
            var near = b.Object("PuffTalkSpot").At(Ahead(4f, 1f) + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
            c.Rig.Player.With<TalkSpot>(t =>
            {
                t.spot = near.Transform;
                t.faces = spot.Transform;
            });
        }
        var controls = StoryControls.Build(b, c.Rig.Player);
        var sickTalk = b.Typed(SickTalk, "Puff", SickLines, host, nameof(PuffSickEvents.SairasPuheValmis));
        var dodaTalk = b.Typed(DodaTalk, "Doda", DodaLines, host, nameof(PuffSickEvents.DodaPuheValmis));
        var wellTalk = b.Typed(WellTalk, "Puff", WellLines, host, nameof(PuffSickEvents.TervePuheValmis));
        var events = host.AddComponent<PuffSickEvents>();
        events.PuffEventsTrigger = fall;
        events.TalkToSickPuffTrigger = sick;
        events.PuffInTheSky = puff;
        events.PuffPosition = spot.Transform;
        events.WizardBesidePuff = wizard;
        events.Doda = doda;
        events.LoadingCanvasHere = loading;
        events.DodaAndPuffTalk = dodaTalk.SceneObject;
        events.ParannaTrigger = heal;
        events.puffKunnossaTriggerPuhe = well;
        events.EventCamera = camera;
        events.PuffPulassa = sickTalk.SceneObject;
        events.TALKDONE = wellTalk.SceneObject;
        events.PelaajaJutut = controls;
        // The fall trigger was made before the events component existed, so its link back can be
        // set only now. The trigger is still inactive, so it has the link before it can be used.
        fall.GetComponent<TriggerPuffFall>()!.events = events;
    }
}
