/*
 * Furnishes the docks with two story scenes on one shore: the talk with Doda and Puff that leads
 * to the flight, and the hug and the wizard's thanks after the return. Dress is the way in; it
 * places the pair, wires their talk and calls Chairs and Welcome for the rest. The objects are
 * handed to two components, dockJuttui for the talk and tyypitPaikallaVaiEi for the cast, the
 * chairs and the hug, and their handlers are bound by method name. The context must already carry
 * its rig, layout and hub host.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Docks;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The docks' story: Doda and Puff waiting on the shore by the pier, their talk that sends the player to the Grim
/// mountains, the ride on Puff's back, his welcome when the player is back with the wizard, and the chair for the
/// wizard's new spell.
/// </summary>
public static class DockPlaces
{
    public const string DodaName = "DodaAtTheDock";
    public const string PuffName = "PuffAtTheDock";
    public const string TalkTrigger = "TriggerTalkToDodaAndPuff";
    public const string TalkLabel = "Talk to Doda and Puff";
    public const string Talk = "AloitaDialogi";
    public const string TalkCameraName = "dialoginKamera";
    public const string DodaFirst = "DockDialogiDoda";
    public const string PuffTalk = "DockDialogiPuff";
    public const string DodaLast = "DockDialogiDoda2";
    /// <summary>
    /// Doubles as a lookup key: Dress finds the ready button by an object name equal to this
    /// caption, so both uses must stay on this one constant.
    /// </summary>
    public const string ReadyCaption = "I'm ready. Let's fly!";
    public const string NotYetCaption = "Not yet.";
    public const string RideTrigger = "TriggerFlyToTheGrimMountains";
    public const string RideLabel = "Fly with Puff to the Grim mountains";
    public const string JanesChair = "JanesChair";
    public const string FrogChair = "FrogChair";
    public const string ChairMark = "ChairJuttu";
    public const string Hug = "Hali";
    public const string HugTalk = "HaliDialogi";
    public const string HugWizard = "VelhoLaiturilla";
    /// <summary>
    /// Named after the component the object carries, so renaming that class renames the object too.
    /// </summary>
    public const string States = nameof(tyypitPaikallaVaiEi);

    public static readonly string[] DodaLines =
    [
        "PELAAJA! You came. Thank you for coming so quickly.",
        "It is my father. He went to the Grim mountains three days ago to look into the portals, and he has not come back.",
        "Puff saw a light over the peaks last night. Green, and then nothing. Tell PELAAJA what you saw, Puff.",
    ];

    public static readonly string[] PuffLines =
    [
        "A green light, and a scream that was not a bird's. Something has him in there.",
        "I can fly you to the gate of the mountains. I cannot go inside: the tunnels are too small for a dragon.",
    ];

    public static readonly string[] DodaLastLines =
    [
        "I must stay and watch the portals here, or I would come with you.",
        "Find my father, PELAAJA. Bring him home. Are you ready to go?",
    ];

    public static readonly string[] HugLines =
    [
        "Puff has knocked us both flat with that hug. Easy, old friend, I am back. We are all back.",
        "PELAAJA, you walked into the Grim mountains for an old wizard. I will not forget it.",
        "Here. A spell of my own making, for your wand. Try it on that chair by the water and see what it does.",
    ];

    /// <summary>
    /// Builds everything in dependency order: the cast first, since cameras and gazes need their
    /// heads, then the talk, the ride and the chairs, and the state object last because it refers
    /// to all of them.
    /// </summary>
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var start = c.Layout.Start;
        var dodaAt = c.Layout.Ahead(6f, -1f);
        var puffAt = c.Layout.Ahead(8.5f, 2f);
        c.Plan.Take(dodaAt, 1f);
        c.Plan.Take(puffAt, 2.6f);
        var doda = StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, start), objectName: DodaName);
        // Puff is turned 25 degrees away from facing the start squarely, while Doda faces it
        // directly.
        var puff = StoryCast.Build(b, StoryCast.Puff, puffAt, FacingTurn.Heading(puffAt, start) - 25f, objectName: PuffName);
        puff.AddComponent<FrogSeeker>();
        var dodaHead = TalkCamera.Head(doda);
        var puffHead = TalkCamera.Head(puff);
        var controls = StoryControls.Build(b, c.Rig.Player);
        // The search includes inactive objects, so the touch controls are found even while
        // switched off, but they must have been built before this runs.
        var touch = b.World.FindIncludingInactive(TouchControlsName);

        var host = b.Object(nameof(dockJuttui));
        // The Story prefix is needed because the constant TalkTrigger in this class hides the type
        // of the same name.
        var talkTrigger = Story.TalkTrigger.Make(b, c, TalkTrigger, dodaAt, TalkLabel, host, nameof(dockJuttui.puhuJanelleJaPuffille), 9f);
        var talk = b.Object(Talk).Inactive();
        // The camera aims at the midpoint of the two heads, which keeps both speakers in view;
        // heads at heights 1.6 and 3.0 would give an aim point at 2.3.
        var between = b.Object("DockTalkMiddle").At((dodaHead.Position + puffHead.Position) / 2);
        var camera = TalkCamera.Facing(b, c, TalkCameraName, between.Transform, 62f);
        camera.Transform.SetParent(talk.Transform);
        // The camera's own switch is on but its parent is inactive, so it takes effect only once
        // the talk object is activated.
        camera.SetActive(true);
        // The three talks form a chain through dockJuttui: the end of the first calls PuffinVuoro,
        // the end of the second DodanVuoro, and the last ends in two answers instead of a handler.
        var first = b.Typed(DodaFirst, StoryCast.Doda, DodaLines, host, nameof(dockJuttui.PuffinVuoro));
        var second = b.Typed(PuffTalk, StoryCast.Puff, PuffLines, host, nameof(dockJuttui.DodanVuoro));
        var last = b.Typed(DodaLast, StoryCast.Doda, DodaLastLines, host, null,
            new TalkChoice(ReadyCaption, host, nameof(dockJuttui.AnnaQuesti)), new TalkChoice(NotYetCaption, host, nameof(dockJuttui.takasPeliin)));
        var choices = last.SceneObject.GetComponent<PuheenLoppu>()!.Valinnat!;
        var ready = choices.Transform.Children.First(t => t.SceneObject.Name == ReadyCaption).SceneObject.GetComponent<UiButton>()!;
        // A choice carries one handler, so the ready button gets two more here. One press thus
        // reaches AnnaQuesti, lahetaEventtiDokilla and takasPeliin, while the other answer reaches
        // only takasPeliin.
        ready.AddHandler(host, nameof(dockJuttui.lahetaEventtiDokilla));
        ready.AddHandler(host, nameof(dockJuttui.takasPeliin));

        // The flight is a door like the others and is handled by the hub's host, not by
        // dockJuttui.
        var hub = c.Hosts[DoorTable.Hub];
        var ride = Story.TalkTrigger.Make(b, c, RideTrigger, Vector3.Zero, RideLabel, hub, nameof(TheDoors.EnterTheGrimMountains), 7f, puff);
        // Made as Puff's child at the origin, then set 1.5 above his own origin, so the trigger
        // goes wherever he goes and is switched off with him.
        ride.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        host.With<dockJuttui>(d =>
        {
            d.lookAt = doda.GetComponent<LookAtRig>();
            d.PUFFlookAt = puff.GetComponent<LookAtRig>();
            d.dialoginKamera = camera;
            d.pelaajanKamera = c.Rig.Camera;
            d.AloitaDialogi = talk;
            d.Doda = doda.GetComponent<Animator>();
            d.Puff = puff.GetComponent<Animator>();
            d.DodaKohde = dodaHead;
            d.PuffKohde = puffHead;
            d.Kontrollit = touch;
            d.PelaajaJutut = controls;
            d.ValinnatII = choices;
            // Kept in speaking order: Doda, Puff, Doda again.
            d.Puheet = [first.SceneObject, second.SceneObject, last.SceneObject];
            d.LentoTrigger = ride;
        });
        // Between talks they chat with each other.
        doda.GetComponent<LookAtRig>()!.target = puffHead;
        // Must come before the call to Welcome, which replaces this target when the stored
        // objective has reached Back: at exactly Back Puff looks at the hug camera, beyond it at
        // the player's camera. The objective is read while the scene is built.
        puff.GetComponent<LookAtRig>()!.target = dodaHead;

        var chairAt = c.Layout.Ahead(4.2f, 3.4f);
        var (janes, frog, mark) = Chairs(b, c, chairAt, FacingTurn.Heading(chairAt, start));
        // Created empty first because Welcome needs it as the host of the wizard's closing
        // handler; its component is added afterwards, when the hug exists to be assigned.
        var states = b.Object(States);
        var hug = Welcome(b, c, puff, puffHead, states);
        states.With<tyypitPaikallaVaiEi>(t =>
        {
            t.triggeri = talkTrigger;
            t.doda = doda;
            t.puff = puff;
            t.JanesChair = janes;
            t.FrogChair = frog;
            t.Hali = hug;
            // Stays null when the player has no child named BodyNames.Model.
            t.pelaajaMatsku = c.Rig.Player.Transform.Find(BodyNames.Model)?.SceneObject;
            t.Konttori = controls;
            t.ChairJuttu = mark;
        });
    }

    /// <summary>Doda's chair by the water, and its twin that the new spell can turn into a frog, with a shimmer over it.</summary>
    private static (SceneObject Janes, SceneObject Frog, SceneObject Mark) Chairs(SceneBuilder b, BlockoutContext c, Vector3 at, float heading)
    {
        c.Plan.Take(at, 0.8f);
        // Forks the context's kit when there is one, otherwise makes a new one from the dressing's
        // palette.
        var kit = c.Kit?.Fork(284) ?? new PropKit(b, c.Dressing.Palette, 284);
        var janes = kit.Chair(at, heading);
        janes.Name = JanesChair;
        // Stands at the same spot and heading as the first chair, so swapping one for the other
        // leaves the chair in place.
        var frog = PotionProps.Movable(kit.Chair(at, heading));
        frog.Name = FrogChair;
        frog.With<FrogSpellDetector>(f =>
        {
            f.lahetaEventti = true;
            f.FrogPrefab = SpellEffects.Superfrog;
        });
        SpellEffects.Register(b.World.Templates);
        // The ring and the lamp both hang under this object, so switching it shows or hides the
        // whole shimmer.
        var mark = b.Object(ChairMark).At(at);
        var shimmer = new Color(0.55f, 1f, 0.45f);
        kit.Glow(mark, "Shimmer", Engine.Rendering.Geometry.ShapeMeshes.Ring(0.06f), new Vector3(0, 0.05f, 0), new Vector3(1.4f, 1f, 1.4f), shimmer, 1.2f);
        b.Lamp("Shimmer Light", at + new Vector3(0, 1.6f, 0), shimmer, 4f, 1f).Transform.SetParent(mark.Transform);
        return (janes, frog, mark);
    }

    /// <summary>Back from the mountains: Puff's hug and the wizard beside him, seen through a camera of its own, with the wizard's words.</summary>
    private static SceneObject Welcome(SceneBuilder b, BlockoutContext c, SceneObject puff, Transform puffHead, SceneObject host)
    {
        var hug = b.Object(Hug).Inactive();
        // Height is dropped before normalizing, so the steps below stay level with Puff's feet.
        // Puff must not stand straight above or below the start, as a zero vector has no
        // direction.
        var toPlayer = Vector3.Normalize((c.Layout.Start - puff.Transform.Position) with { Y = 0 });
        // A level unit vector at right angles to toPlayer. With toPlayer (0, 0, 1) it is (1, 0,
        // 0), which puts the wizard at (-1.8, 0, 2.2) from Puff.
        var side = Vector3.Cross(Vector3.UnitY, toPlayer);
        var wizardAt = puff.Transform.Position + toPlayer * 2.2f - side * 1.8f;
        StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, c.Layout.Start), hug, HugWizard);
        // Halfway between Puff's head and a point 1.7 above the wizard's feet, standing in for his
        // head.
        var middle = b.Object("HaliKohde", hug).At((puffHead.Position + wizardAt + new Vector3(0, 1.7f, 0)) / 2);
        var camera = TalkCamera.Facing(b, c, "HaliKamera", middle.Transform, 55f);
        // Replaces the position the helper chose: 6 units from the middle on the player's side and
        // slightly raised, so the pair is seen from the front.
        camera.Transform.Position = middle.Transform.Position + toPlayer * 6f + new Vector3(0, 0.3f, 0);
        camera.Transform.SetParent(hug.Transform);
        camera.SetActive(true);
        // Without Doda beside him, Puff has eyes for the one who came back.
        if (b.World.DeviceStore.GetInt(Core.Keys.QuestKeys.ObjectiveAtTheDocks) >= tyypitPaikallaVaiEi.Back)
            puff.GetComponent<LookAtRig>()!.target = b.World.DeviceStore.GetInt(Core.Keys.QuestKeys.ObjectiveAtTheDocks) == tyypitPaikallaVaiEi.Back ? camera.Transform : c.Rig.Camera.Transform;
        var words = b.Typed(HugTalk, WizardNameReplacer.Placeholder, HugLines, host, nameof(tyypitPaikallaVaiEi.HaliValmis));
        hug.With<AloitaDialogiViive>(a =>
        {
            // The talk is started by this delay on the hug object after HugPause, and its end
            // calls HaliValmis on the state object.
            a.Dialogi = words.SceneObject;
            a.ChangeTime = HugPause;
        });
        return hug;
    }

    /// <summary>The hug plays a moment before the wizard speaks.</summary>
    public const float HugPause = 1.5f;

    /// <summary>
    /// Must match the name of the touch controls' object exactly, as Dress looks it up by this
    /// text.
    /// </summary>
    private const string TouchControlsName = "CanvasKontrollit";
}
