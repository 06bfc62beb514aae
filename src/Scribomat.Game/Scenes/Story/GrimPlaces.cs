/*
 * Builds the story props of the Grim mountains and wires them to the components that run the
 * story. Each public method dresses one place: it sets props by the layout, makes triggers,
 * buttons and talks that call a host object by method name, then fills the host's component with
 * references to them. Outside is the exception, as it only completes a grimOS that is already in
 * the world. Things needed later, such as the fallen wizard or the staff in hand, are built at
 * once and left inactive. The class keeps no changing state, so what carries over comes from the
 * device store and the world.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Grim;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The Grim mountains' story places: Puff waiting at the gate, the search that starts inside with the key's door,
/// the wizard caught in a giant web at his stone, his staff in the hall of slamming stones, and the cat's tunnels
/// high in the rock beside the bridge.
/// </summary>
public static class GrimPlaces
{
    public const string GatePuff = "PuffAtTheGate";
    public const string GatePuffTalk = "PuffDialogi";
    public const string GatePuffTrigger = "TriggerTalkToPuff";
    public const string HomeTrigger = "TriggerFlyBackToTheDock";
    public const string PataInfo = "PataInfoTrigger";
    /// <summary>
    /// Outside compares this text with "Trigger " + host + "." + method of each door's exit and
    /// also finds the trigger object by it, so the wording must keep that exact form or both
    /// lookups come back empty.
    /// </summary>
    public const string BridgeDoor = "Trigger TheDoors.GrimmMountainsBridge";
    public const string BridgeShut = "OviKiinniTrigger";
    public const string Web = "Seitti";
    public const string WebWizard = "Velho";
    public const string FallenWizard = "VelhoRagdoll";
    public const string WebSparks = "partikkeliEfekti";
    public const string WebTrigger = "triggerPuhuVelholle";
    public const string WebTalk = "Dialogi";
    public const string WebTalkII = "DialogiII";
    public const string WebCamera = "DialogiKamera";
    public const string CorridorDoor = "Trigger TheDoors.GrimmCorridor";
    public const string BroughtStaff = "WizardinStaff";
    public const string StaffStand = "MagicStaffMesh";
    public const string StaffTrigger = "StaffTrigger";
    public const string StaffInHand = "StaffInHand";
    public const string LeftWall = "LeftWall";
    public const string RightWall = "RightWall";
    /// <summary>
    /// Serves as the name of both the clip and the animator state in WallController, so the two
    /// stay in step.
    /// </summary>
    public const string WallsMoving = "Liikkuu";
    public const string TunnelMouth = "TunnelButton";
    public const string TunnelMouthII = "TunnelButtonII";
    public const string TunnelOut = "TunnelOut";

    public static readonly string[] GatePuffLines =
    [
        "Here we are, PELAAJA: the gate of the Grim mountains. This is as far as a dragon goes.",
        "The wizard is somewhere inside. There must be a cave, or a door, that leads in. Find it.",
        "I will wait for you here. Shout if you need me, I have good ears.",
    ];

    /// <summary>
    /// Typed as the first talk at the web; its end calls STONEOS.EkaPuheValmis, while the second
    /// set of lines ends in TokaPuheValmis.
    /// </summary>
    public static readonly string[] WebLines =
    [
        "PELAAJA? Is that really you? Careful, do not touch the threads: they tell the spiders who is caught.",
        "The Dark Lord's spiders had me the moment I stepped into this circle. And they took my staff, the thieves.",
        "Without it I am just an old man in a net. They carried it off to the mountain hall, past the slamming stones.",
        "Find my staff and bring it here. I will be hanging about.",
    ];

    public static readonly string[] WebLinesII =
    [
        "My staff! You found it. I knew you would.",
        "Now point it at the web and think of nothing but open sky. The staff knows the rest.",
        "Ready? Now!",
    ];

    /// <summary>
    /// Forks the context's kit when there is one and otherwise makes a new kit from the dressing's
    /// palette, so callers never have to check for a missing kit. Each place passes a seed of its
    /// own.
    /// </summary>
    private static PropKit Kit(SceneBuilder b, BlockoutContext c, int seed) => c.Kit?.Fork(seed) ?? new PropKit(b, c.Dressing.Palette, seed);

    /// <summary>The gate: Puff who brought the player, his word before the search, the ride home once the wizard is out, and the cold camp.</summary>
    public static void Gate(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Progress is read once, while the scene is built. The three SetActive calls below
        // therefore show the state at loading, and a later change of the key does not reach them
        // from here.
        int docks = b.World.DeviceStore.GetInt(QuestKeys.ObjectiveAtTheDocks);
        var at = c.Layout.Ahead(7f, 3f);
        c.Plan.Take(at, 2.6f);
        var puff = StoryCast.Build(b, StoryCast.Puff, at, FacingTurn.Heading(at, c.Layout.Start), objectName: GatePuff);
        // The rig is taken without a null check, so the Puff that StoryCast builds must carry a
        // LookAtRig. His gaze follows the player's camera, not a fixed point.
        puff.GetComponent<LookAtRig>()!.target = c.Rig.Camera.Transform;
        // He waits from the ride here until the player is back with the wizard.
        puff.SetActive(docks is >= 3 and <= grimOS.Escaped);
        // The host starts out empty because triggers and words need it as their target, while
        // grimOS needs those same objects as its references. The component is added at the end,
        // once they all exist.
        var host = b.Object(nameof(grimOS));
        var talk = TalkTrigger.Make(b, c, GatePuffTrigger, Vector3.Zero, "Talk to Puff", host, nameof(grimOS.PuhuPuffille), 8f, puff);
        // The trigger hangs under Puff and was made at zero, so this local offset puts it 1.5
        // above his feet wherever he was placed.
        talk.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        // Talk and ride share one spot and must not be offered together. Below Escaped only the
        // talk is on, at exactly Escaped only the ride, and above it neither, when Puff himself is
        // switched off too.
        talk.SetActive(docks < grimOS.Escaped);
        var home = TalkTrigger.Make(b, c, HomeTrigger, Vector3.Zero, "Fly back to the dock", host, nameof(grimOS.TakaisinLaiturille), 8f, puff);
        home.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        home.SetActive(docks == grimOS.Escaped);
        var controls = StoryControls.Build(b, c.Rig.Player);
        var words = b.Typed(GatePuffTalk, StoryCast.Puff, GatePuffLines, host, nameof(grimOS.PuffPuheValmis));

        // The wizard's cold camp by the way in: read on the way there, gone on the way out.
        var campAt = c.Layout.Ahead(4.5f, -2.8f);
        c.Plan.Take(campAt, 1.2f);
        var kit = Kit(b, c, 138);
        var camp = b.Object(PataInfo).At(campAt);
        kit.Part(camp, "Pot", ShapeMeshes.Ball, new Vector3(0, 0.35f, 0), new Vector3(0.8f, 0.6f, 0.8f), new Surface(SurfaceKind.Metal, new Color(0.18f, 0.17f, 0.2f)));
        // The camp root is not turned, so the heading from the camp to the start can be used as a
        // local turn to face the words toward the arriving player.
        b.Object("Words", camp).At(0, 1.4f, 0).Turned(0, FacingTurn.Heading(campAt, c.Layout.Start), 0).With<WorldText>(t =>
        {
            t.Text = "A cold pot and the wizard's pipe.\nHe camped here, days ago.";
            t.CharacterSize = 0.14f;
            t.Color = new Color(0.95f, 0.9f, 0.75f);
        });
        host.With<grimOS>(g =>
        {
            g.tsekkaaPataInfo = true;
            g.PataInfoTrigger = camp;
            g.PuffDialogi = words.SceneObject;
            g.PelaajaJutut = controls;
        });
    }

    /// <summary>Inside the mountains: the search for the wizard starts, and the way to the bridge stays shut until the key is found.</summary>
    public static void Outside(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Without a grimOS object in the world there is no search to start, and the method leaves
        // quietly. Whatever creates that object has to run before this.
        if (b.World.FindIncludingInactive(nameof(grimOS))?.GetComponent<grimOS>() is not { } os) return;
        os.AloitaWizardinEtsinta = true;
        // Looked up by name, so the door's trigger must already be in the world; if it is not, the
        // reference stays null. Inactive objects are found as well.
        os.OviAukiTrigger = b.World.FindIncludingInactive(BridgeDoor);
        var door = c.Layout.Doors.FirstOrDefault(d => "Trigger " + d.Exit.Host + "." + d.Exit.Method == BridgeDoor);
        // The locked sign needs a door to hang on, so a layout without the bridge door gets none
        // and OviKiinniTrigger is left as it was.
        if (door != null) os.OviKiinniTrigger = StoryDressings.LockedSign(b, door, BridgeShut);
    }

    /// <summary>The wizard's stone: the web between two standing stones with the wizard in it, his two talks and the fall when it fades.</summary>
    public static void Stone(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var webAt = c.Layout.Ahead(7.5f, -2.5f);
        c.Plan.Take(webAt, 2.8f);
        float facing = FacingTurn.Heading(webAt, c.Layout.Start);
        // The same heading as a rotation, for offsets written in the web's own frame: X runs along
        // the web from stone to stone and Z points out toward the start.
        var turn = Rotations.FromEuler(0, facing, 0);
        var kit = Kit(b, c, 266);
        foreach (var side in new[] { -1f, 1f })
        {
            // The stones stand 2.6 to either side and are 0.9 wide, so their inner faces are 2.15
            // from the middle. The web's strands reach 2.2, which lets the level ones end just
            // inside the rock with no gap. Changing one of these numbers means checking the
            // others.
            var stone = kit.Root("Web Stone", webAt + Vector3.Transform(new Vector3(side * 2.6f, 0, 0), turn), facing);
            kit.Box(stone, "Stone", new Vector3(0, 2f, 0), new Vector3(0.9f, 4f, 0.8f), c.Dressing.Palette.Stone);
            kit.Solid(stone, new Vector3(0, 2f, 0), new Vector3(0.9f, 4f, 0.8f));
        }

        var host = b.Object(nameof(STONEOS));
        var (web, material) = WebOf(b, kit, webAt + new Vector3(0, 2.1f, 0), facing);
        var wizard = StoryCast.Build(b, StoryCast.Wizard, webAt + new Vector3(0, 0.7f, 0.1f), facing, objectName: WebWizard);
        Unarmed(wizard);
        // A second wizard stands ready for the fall, so the one in the web needs no collider or
        // rigid body here. Both get the same heading and lose their staff in the same way.
        var fallen = StoryCast.Build(b, StoryCast.Wizard, webAt + Vector3.Transform(new Vector3(0, 1.3f, 0.4f), turn), facing, objectName: FallenWizard);
        Unarmed(fallen);
        // The pitch is the right-hand factor, so it tips him 80 degrees about his own X axis first
        // and the heading turns him afterwards. Swapped, the tilt would be about the world's X
        // axis and would depend on where the web faces.
        fallen.Transform.Rotation = turn * Rotations.FromEuler(-80f, 0, 0);
        fallen.With<BoxCollider>(box =>
        {
            box.Center = new Vector3(0, 0.9f, 0);
            box.Size = new Vector3(0.8f, 1.9f, 0.6f);
        });
        // Gravity may drop him, but with rotation frozen he keeps the tilted pose set above
        // instead of tumbling on landing.
        fallen.With<Rigidbody>(r => r.FreezeRotation = true);
        fallen.SetActive(false);
        var sparks = b.Object(WebSparks).At(webAt + new Vector3(0, 2.1f, 0)).With<ParticleSystem>(p =>
        {
            p.EmissionRate = 80;
            p.StartLifetime = 1.4f;
            p.StartSpeed = 1.6f;
            p.StartSize = 0.18f;
            p.EndSize = 0.02f;
            p.StartColor = new Color(0.75f, 0.85f, 1f);
            p.EndColor = new Color(0.5f, 0.6f, 1f, 0f);
        });
        sparks.SetActive(false);
        // The fader sits on the web and gets the very material its strands and rings were given,
        // along with the sparks, the wizard to replace and the one who falls. The last two were
        // built earlier for that reason.
        web.With<feidaaSeitti>(f =>
        {
            f.seittiMateriaali = material;
            f.partikkeliEfekti = sparks;
            f.VelhoAnim = wizard;
            f.VelhoRagdoll = fallen;
        });
        b.Lamp("Web Light", webAt + Vector3.Transform(new Vector3(0, 3.5f, 2.5f), turn), new Color(0.7f, 0.75f, 1f), 9f, 1.3f);

        var trigger = TalkTrigger.Make(b, c, WebTrigger, webAt, "Talk to the wizard", host, nameof(STONEOS.PuhuVelholle), 8f);
        // Aimed at the wizard's head, so the camera can only be made after the wizard is in place.
        var camera = TalkCamera.Facing(b, c, WebCamera, TalkCamera.Head(wizard));
        var controls = StoryControls.Build(b, c.Rig.Player);
        var plea = b.Typed(WebTalk, WizardNameReplacer.Placeholder, WebLines, host, nameof(STONEOS.EkaPuheValmis));
        var free = b.Typed(WebTalkII, WizardNameReplacer.Placeholder, WebLinesII, host, nameof(STONEOS.TokaPuheValmis));
        // A staff of its own under the player's camera, hidden until the story shows it. The hall
        // builds a separate one under another name.
        var brought = InHand(b, BroughtStaff, c.Rig.Camera);
        brought.SetActive(false);
        host.With<STONEOS>(s =>
        {
            // Door trigger and following wizard are both looked up by name and may be null here if
            // they are not in the world yet.
            s.oviTrigger = b.World.FindIncludingInactive(CorridorDoor);
            s.Seitti = web;
            s.Velho = wizard;
            s.triggerPuhuVelholle = trigger;
            s.WizardinStaff = brought;
            s.Dialogi = plea.SceneObject;
            s.DialogiII = free.SceneObject;
            s.velhoAnimator = wizard.GetComponent<Animator>();
            s.PelaajaJutut = controls;
            s.DialogiKamera = camera;
            s.pelaajanKamera = c.Rig.Camera;
            s.VelhoRagdoll = fallen;
            s.seuraavaVisarti = b.World.FindIncludingInactive(StoryDressings.FollowingWizardName);
        });
    }

    /// <summary>The mountain hall: the staff on a stand past the slamming stones, the side walls that wake when it is taken, the staff in hand.</summary>
    public static void Hall(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Measured back from the far end: in a hall 30 deep the stand is 25 ahead of the start, on
        // the middle line, so the player has to cross the hall to reach it.
        var standAt = c.Layout.Ahead(c.Layout.Depth - 5f, 0);
        c.Plan.Take(standAt, 1.4f);
        float facing = FacingTurn.Heading(standAt, c.Layout.Start);
        var kit = Kit(b, c, 2);
        var stand = kit.Root("Staff Stand", standAt, facing);
        kit.Part(stand, "Plinth", PrimitiveShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(0.9f, 0.45f, 0.9f), c.Dressing.Palette.Stone);
        // The solid is 0.9 high with its centre at 0.45, so it rests on the floor and its top lies
        // at 0.9, just below the staff's foot at 0.95.
        kit.Solid(stand, new Vector3(0, 0.45f, 0), new Vector3(0.9f, 0.9f, 0.9f));
        var staff = Staff(b, StaffStand, null, standAt + new Vector3(0, 0.95f, 0));
        staff.Transform.Rotation = Rotations.FromEuler(0, 0, 8f);
        b.Lamp("Staff Glow", standAt + new Vector3(0, 3f, 0), new Color(0.55f, 0.8f, 1f), 7f, 1.4f);

        var host = b.Object(nameof(GrimPickUpWand));
        // The button's own handler runs after those bound to it: the staff is taken, then counted as found.
        var trigger = TalkTrigger.Make(b, c, StaffTrigger, standAt, "Take the wizard's staff", host, nameof(GrimPickUpWand.Saitko), 4f);
        TalkTrigger.Button(trigger).GetComponent<UiButton>()!.AddHandler(host, nameof(GrimPickUpWand.NostaTaikasauva));
        var inHand = InHand(b, StaffInHand, c.Rig.Camera);
        inHand.SetActive(false);
        var walls = new List<Animator>();
        // Left comes first, and the host below relies on that order when it takes walls[0] as the
        // left wall and walls[1] as the right.
        foreach (var side in new[] { -1f, 1f })
        {
            // Each wall stands 0.6 in from the edge of the hall. With a width of 12 the two are at
            // -5.4 and 5.4.
            float x = side * (c.Layout.Width / 2 - 0.6f);
            var wall = b.Object(side < 0 ? LeftWall : RightWall).At(new Vector3(x, 0, 0));
            // The name "Slab" is what the grinding clip moves, so renaming this box would leave
            // the walls still. The animator sits on the wall above it, whose own position does not
            // change.
            kit.Box(wall, "Slab", new Vector3(0, 2f, 0), new Vector3(0.5f, 4f, c.Layout.Depth * 0.6f), c.Dressing.Palette.Stone);
            PotionProps.Movable(wall);
            walls.Add(wall.With<Animator>(a => a.Controller = WallController(side)).GetComponent<Animator>()!);
        }
        host.With<GrimPickUpWand>(g =>
        {
            g.pickUpButton = TalkTrigger.Button(trigger);
            g.StaffTrigger = trigger;
            g.MagicStaffMesh = staff;
            g.LeftWall = walls[0];
            g.RightWall = walls[1];
            g.StaffInHand = inHand;
        });
    }

    /// <summary>The bridge: the cat's holes into the rock at the near end and in the high passage, and the restart after a fall.</summary>
    public static void Bridge(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // An existing bridge host is reused, so its component keeps what it already holds; only a
        // world without one gets a new object.
        var host = b.World.FindIncludingInactive(nameof(GrimBridge)) ?? b.Object(nameof(GrimBridge)).With<GrimBridge>();
        var near = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == nameof(TheDoors.ClimbUp));
        var hub = c.Hosts[DoorTable.Hub];
        var kit = Kit(b, c, 109);
        // The high passage in the mountain's side, its two chambers parted by a wall of rock.
        var one = GrimBridge.TunnelOne;
        var two = GrimBridge.TunnelTwo;
        // The root lies halfway between the two tunnel points in Z and 1.3 below the first, which
        // makes its own zero the level of the passage floor.
        var passage = kit.Root("High Passage", new Vector3(one.X, one.Y - 1.3f, (one.Z + two.Z) / 2));
        // Adds 4 beyond each point. With the points at Z 10 and -10 the length is 28, from 14 to
        // -14. This needs the first point to have the larger Z, or the passage comes out too
        // short.
        float length = one.Z - two.Z + 8f;
        // Half a unit thick and centred at -0.25, so the upper face is exactly at the root's
        // level, where the cat's holes are set too.
        kit.Box(passage, "Floor", new Vector3(0, -0.25f, 0), new Vector3(4f, 0.5f, length), c.Dressing.Palette.Stone);
        kit.Solid(passage, new Vector3(0, -0.25f, 0), new Vector3(4f, 0.5f, length));
        kit.Box(passage, "Roof", new Vector3(0, 2.6f, 0), new Vector3(4f, 0.4f, length), c.Dressing.Palette.Stone);
        foreach (var x in new[] { -2.1f, 2.1f })
        {
            kit.Box(passage, "Side", new Vector3(x, 1.2f, 0), new Vector3(0.3f, 2.8f, length), c.Dressing.Palette.Stone);
            kit.Solid(passage, new Vector3(x, 1.2f, 0), new Vector3(0.3f, 2.8f, length));
        }
        // The midpoint minus the root's Z is zero, so the wall stands 1.5 from the middle on the
        // side of the first tunnel point. It spans the passage from side to side and from floor to
        // roof, so the chambers are joined only through the crack's button.
        kit.Box(passage, "Parting", new Vector3(0, 1.2f, (one.Z + two.Z) / 2 - passage.Transform.Position.Z + 1.5f), new Vector3(4f, 2.8f, 0.6f), c.Dressing.Palette.Stone);
        kit.Solid(passage, new Vector3(0, 1.2f, (one.Z + two.Z) / 2 - passage.Transform.Position.Z + 1.5f), new Vector3(4f, 2.8f, 0.6f));
        b.Lamp("Passage Light A", one + new Vector3(0, 1f, 0), c.Dressing.Light.Lamp, 7f, 1.2f);
        b.Lamp("Passage Light B", two + new Vector3(0, 1f, 0), c.Dressing.Light.Lamp, 7f, 1.2f);

        // Four steps inside the door and 3.5 to one side. For a door facing out along -X the cross
        // product points along +Z, so the hole is 3.5 toward +Z, the same side as in the fixed
        // spot used when the layout has no such door.
        var mouthAt = near != null ? near.Inside(4f) + Vector3.Cross(Vector3.UnitY, near.Outward) * 3.5f : new Vector3(-24f, 0, 3.5f);
        var mouth = CatHole(b, c, kit, TunnelMouth, mouthAt with { Y = 0 }, host, nameof(GrimBridge.EnterTheTunnel), "Creep into the tunnel");
        var crack = CatHole(b, c, kit, TunnelMouthII, one + new Vector3(0, -1.3f, -2.2f), host, nameof(GrimBridge.EnterTheTunnelII), "Squeeze through the crack");
        // This way out calls the door hub instead of the bridge host. Its method is given as plain
        // text, so a rename there will not be caught by the compiler. The result is dropped
        // because the bridge component is handed only the other two buttons.
        CatHole(b, c, kit, TunnelOut, two + new Vector3(0, -1.3f, -2.5f), hub, "ArmyOfSnakes", "Slip out to the far side");
        var bridge = host.GetComponent<GrimBridge>()!;
        bridge.CatPlayer = b.World.FindIncludingInactive(BodyNames.PlayerCat);
        // CatHole returns the trigger, not the button, so the button is read back from the
        // component that CatHole filled.
        bridge.TunnelButton = mouth.GetComponent<triggerGrimHallille>()!.lukittuOviNappiCanvasUI;
        bridge.TunnelButtonII = crack.GetComponent<triggerGrimHallille>()!.lukittuOviNappiCanvasUI;
    }

    /// <summary>A hole in the rock that shows its button to the cat alone.</summary>
    private static SceneObject CatHole(SceneBuilder b, BlockoutContext c, PropKit kit, string name, Vector3 at, SceneObject host, string method, string label)
    {
        var arch = kit.Root(name + " Arch", at);
        kit.Part(arch, "Frame", ShapeMeshes.Arch(0.12f), Vector3.Zero, new Vector3(0.9f, 0.8f, 0.3f), c.Dressing.Palette.Stone);
        kit.Box(arch, "Hole", new Vector3(0, 0.3f, 0.05f), new Vector3(0.66f, 0.6f, 0.2f), Surface.Plain(new Color(0.02f, 0.02f, 0.03f)));
        var button = b.ActionButton(c.Rig.ActionPanel, label, host, method);
        // The box is 1.6 high and raised by 0.8, so it starts at floor level. It is pushed 0.8
        // along +Z and the arch is not turned, so a hole is approached from its +Z side.
        return b.TriggerBox(name, at + new Vector3(0, 0.8f, 0.8f), new Vector3(2.4f, 1.6f, 2.4f)).With<triggerGrimHallille>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }

    /// <summary>The wizard as the spiders left him: without his staff.</summary>
    private static void Unarmed(SceneObject wizard)
    {
        // Staff parts are known only by a name that begins with "Staff", matched by case, and only
        // those with a mesh renderer are found. The list is completed before the first part is
        // switched off, so the search does not run over a hierarchy that is changing.
        foreach (var part in wizard.GetComponentsInChildren<MeshRenderer>().Select(r => r.SceneObject).Where(o => o.Name.StartsWith("Staff", StringComparison.Ordinal)).ToList())
            part.SetActive(false);
    }

    /// <summary>The web: rays and rings of one shared, fading material, facing the player.</summary>
    private static (SceneObject Web, Material Material) WebOf(SceneBuilder b, PropKit kit, Vector3 centre, float facing)
    {
        var web = b.Object(Web).At(centre).Turned(0, facing, 0);
        // One instance goes to every strand and ring and back to the caller, which hands it to the
        // fader. A piece with a material of its own would stay visible while the rest fades.
        var material = new Material { Color = new Color(0.92f, 0.94f, 1f, 1f), Emission = new Color(0.18f, 0.2f, 0.26f) };
        const int rays = 10;
        for (int i = 0; i < rays; i++)
        {
            var ray = b.Box("Strand", Vector3.Zero, new Vector3(0.035f, 4.4f, 0.035f), material.Color, web);
            // Each strand runs through the centre and so makes two spokes. Half a turn is enough:
            // ten strands 18 degrees apart, from 0 to 162, give twenty spokes, and a full turn
            // would lay strands on top of each other.
            ray.Transform.LocalRotation = Rotations.FromEuler(0, 0, i * 180f / rays);
            ray.GetComponent<MeshRenderer>()!.Material = material;
        }
        foreach (var r in new[] { 0.8f, 1.5f, 2.2f, 2.9f, 3.6f })
        {
            // The thickness is divided by r because the mesh is then scaled by r. For 0.8 that is
            // 0.0375 times 0.8, for 3.6 about 0.0083 times 3.6, and both come out at 0.03, so all
            // threads look equally thick.
            var ring = kit.Loose(web, "Ring", ShapeMeshes.Ring(0.03f / r), Vector3.Zero, new Vector3(r, r, r), Surface.Plain(material.Color)).Turned(90f, 0, 0);
            ring.GetComponent<MeshRenderer>()!.Material = material;
        }
        return (web, material);
    }

    /// <summary>The wizard's staff: a knotted shaft with its blue stone.</summary>
    private static SceneObject Staff(SceneBuilder b, string name, SceneObject? parent, Vector3 at)
    {
        var staff = b.Object(name, parent).At(at);
        b.Primitive("Shaft", PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.06f, 1.6f, 0.06f), new Color(0.45f, 0.3f, 0.15f), staff);
        b.Primitive("Stone", PrimitiveShape.Sphere, new Vector3(0, 1.65f, 0), new Vector3(0.16f), new Color(0.5f, 0.8f, 1f), staff)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.2f, 0.4f, 0.6f);
        return staff;
    }

    /// <summary>The staff held low at the right of the view, leaning forward.</summary>
    private static SceneObject InHand(SceneBuilder b, string name, SceneObject camera)
    {
        // As a child of the camera the staff moves with the view, and the position is an offset in
        // the camera's frame: right, down and forward.
        var staff = Staff(b, name, camera, new Vector3(0.38f, -0.62f, 0.9f));
        staff.Transform.LocalRotation = Rotations.FromEuler(35f, 0, -12f);
        // Scaling the root shrinks shaft and stone together and keeps their proportions.
        staff.Transform.LocalScale = new Vector3(0.45f);
        return staff;
    }

    /// <summary>The side walls: still, until "paalle" sets them grinding in and out.</summary>
    private static AnimatorController WallController(float side)
    {
        var c = new AnimatorController("Grim Wall " + (side < 0 ? "L" : "R"));
        var layer = c.Layer();
        layer.DefaultState = CastAnimator.Idle;
        // The idle clip has no curves, so it moves nothing and the walls rest where they were
        // built.
        layer.State(CastAnimator.Idle, new AnimationClip(CastAnimator.Idle, 1f, loop: true));
        var grind = new AnimationClip(WallsMoving, 4f, loop: true);
        // The slab moves 0.8 toward the middle in two seconds and back in two: -side gives +0.8
        // for the left wall and -0.8 for the right. The keys replace the whole local position, so
        // the height of 2 is repeated in each, and equal first and last keys let the loop run
        // without a jump.
        grind.Curve("Slab").PositionKey(0f, new Vector3(0, 2f, 0)).PositionKey(2f, new Vector3(-side * 0.8f, 2f, 0)).PositionKey(4f, new Vector3(0, 2f, 0));
        layer.State(WallsMoving, grind);
        c.Trigger(GrimPickUpWand.WallsOn);
        // This is the only transition, and none leads back to idle, so once triggered the walls go
        // on grinding.
        layer.FromAnyState(WallsMoving).OnTrigger(GrimPickUpWand.WallsOn);
        return c;
    }
}
