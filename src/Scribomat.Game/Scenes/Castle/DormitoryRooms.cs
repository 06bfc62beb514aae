/*
 * Furnishes the dormitory scenes, with For choosing the builder by scene name. Each builder makes
 * a host object with the room's behaviour, then cameras, buttons and trigger zones that call the
 * host by method name, and fills in the behaviour's references once the parts exist. Bed serves
 * both the castle bedroom and the forest house, which adds a portal. Furniture and screen panels
 * are looked up by name among the objects already in the world, so they have to be built earlier;
 * the corridor's lights and portals are gathered by a callback after the build instead.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Bedrooms;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The dormitories: the corridor with the player's name on their door, the suite's couch, view and enchanted piano,
/// the beds of the castle bedroom and the forest house that lead into the dream, and the suite's portals' ends.
/// </summary>
public static class DormitoryRooms
{
    public const string ToBedLabel = "Go to bed";
    public const string OutOfBedLabel = "Get up";
    public const string CouchLabel = "Lie on the couch";
    /// <summary>
    /// The same text as OutOfBedLabel, but a constant of its own, so either wording can change
    /// alone.
    /// </summary>
    public const string CouchUpLabel = "Get up";
    public const string EnchantLabel = "Enchant the piano";
    /// <summary>
    /// Compared with Exit.Method in Corridor; nameof ties it to the door method, so renaming that
    /// method carries over here.
    /// </summary>
    public const string SuiteDoor = nameof(TheDoors.Swiitti);

    /// <summary>
    /// Gives back the builder without running it, or null for a scene that needs nothing from here,
    /// so the caller must check before calling. The suite's outdoor scene gets only an events
    /// object marked as the beach.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheScribomatBedRoom => (b, c) => Bed(b, c, forest: false),
        CastleScenes.OutsideHouseOnTheForest => ForestHouse,
        CastleScenes.SwiittiUlkotila => (b, _) => b.Object(nameof(SwiittiEvents)).With<SwiittiEvents>(e => e.Beach = true),
        CastleScenes.Swiitti => Suite,
        CastleScenes.Dormitories => Corridor,
        _ => null,
    };

    /// <summary>
    /// Hangs the name over the suite's door and hands the text to SweetCorridor. Without that door
    /// nothing is made, and the lights and portals are not gathered either.
    /// </summary>
    private static void Corridor(SceneBuilder b, BlockoutContext c)
    {
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == SuiteDoor);
        if (door == null) return;
        // Degrees from +Z towards +X: an outward direction of (0, 0, 1) gives 0 and (1, 0, 0)
        // gives 90. The label adds 180 because it is turned against the door's outward direction.
        float heading = MathF.Atan2(door.Outward.X, door.Outward.Z) * 180f / MathF.PI;
        var label = b.Object("PelaajanNimiOvessa").At(door.Inside(0.6f) + new Vector3(0, 3.9f, 0)).Turned(0, heading + 180f, 0);
        var text = label.AddComponent<WorldText>();
        text.CharacterSize = 0.4f;
        text.Color = new Color(1f, 0.85f, 0.5f);
        text.Bold = true;
        var corridor = b.Object(nameof(SweetCorridor)).With<SweetCorridor>(s => s.PelaajanNimiOvessa = text).GetComponent<SweetCorridor>()!;
        // The lamps and portals are the dressing's, made later in the build.
        b.WhenBuilt(() =>
        {
            // Names are compared whole, and the result is a fixed list: an object added or renamed
            // afterwards is not picked up.
            corridor.KaytavanValot = [.. b.World.Objects.Where(o => CorridorLights.Contains(o.Name))];
            corridor.Portaalit = [.. b.World.Objects.Where(o => o.Name == PortalRoot)];
        });
    }

    /// <summary>The parts of the corridor's torches, candles and chandeliers that give its light.</summary>
    private static readonly HashSet<string> CorridorLights =
        [PropNames.TorchLight, PropNames.TorchFlame, PropNames.CandleLight, PropNames.CandleFlame, PropNames.ChandelierLight];

    /// <summary>
    /// Has to equal the name the portals' top objects are built with; otherwise Portaalit ends up
    /// empty without any error.
    /// </summary>
    private const string PortalRoot = "Portal";

    /// <summary>The screen parts the bed and the couch switch off while the player lies down.</summary>
    private static (SceneObject? Objectives, SceneObject? Spells, SceneObject? Controls) Canvases(SceneBuilder b, BlockoutContext c) =>
        (c.Rig.Objectives.SceneObject, b.World.Objects.LastOrDefault(o => o.Name == "SpellPanel"), b.World.Objects.LastOrDefault(o => o.Name == "CanvasKontrollit"));

    /// <summary>
    /// Makes a camera for lying down that starts switched off. The tag is cleared so that it does
    /// not share one with the player's camera, and the depth of 10 lets it draw over cameras of a
    /// lower depth while it is on.
    /// </summary>
    private static SceneObject LyingCamera(SceneBuilder b, string name, Vector3 eye, Vector3 look, BlockoutContext c)
    {
        var camera = b.Camera(name, eye, look, c.Dressing.Light.Sky, 62f);
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        camera.SetActive(false);
        return camera;
    }

    /// <summary>
    /// Places a hidden button at the bottom middle of the canvas. Rows stack upwards in steps of
    /// 60: row 0 sits at 110 and row 1 at 170, which leaves a gap of 8 between buttons 52 high.
    /// </summary>
    private static SceneObject CornerButton(SceneBuilder b, SceneObject canvas, string name, string label, SceneObject target, string handler, int row)
    {
        var button = b.Button(name, canvas, label, target, handler, new Vector2(220, 52));
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 110 + row * 60), new Vector2(220, 52));
        button.SetActive(false);
        return button;
    }

    /// <summary>
    /// Which bed is used depends on whether the room already holds an object named "Bed", not on
    /// the forest flag; the flag chooses the place of waking and is passed on to Nukkuminen.
    /// </summary>
    private static void Bed(SceneBuilder b, BlockoutContext c, bool forest)
    {
        var bed = b.World.Objects.LastOrDefault(o => o.Name == "Bed");
        Vector3 at;
        float heading;
        // The castle bedroom's bed, or the one in the forest's house.
        if (bed != null)
        {
            at = bed.Transform.Position;
            heading = bed.Transform.EulerAngles.Y;
        }
        else
        {
            var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
            // The offset is turned with the start heading, so the bed is always 2.6 to the side
            // and 4.5 ahead as the arriving player sees it. At heading 0 that is simply Start +
            // (-2.6, 0, 4.5).
            at = c.Layout.Start + Vector3.Transform(new Vector3(-2.6f, 0, 4.5f), turn);
            heading = c.Layout.StartHeading + 90f;
            // A fork of the room's kit is used when there is one, else a new kit with the same
            // number.
            var kit = c.Kit?.Fork(135) ?? new PropKit(b, c.Dressing.Palette, 135);
            c.Plan.TryTake(at, 1.4f, solid: true, tall: false);
            kit.Bed(at, heading, new Color(0.3f, 0.45f, 0.3f));
        }
        var turnBed = Rotations.FromEuler(0, heading, 0);
        // Turns a point given relative to the bed into a world position, so the offsets below hold
        // whichever way the bed stands.
        Vector3 Local(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z), turnBed);
        // Woken from the dream, the player gets up beside the bed, facing it.
        var wake = SpawnTable.For(forest ? Nukkuminen.ForestBedRoom : Nukkuminen.CastleBedRoom);
        if (b.World.Find(wake.MarkerName) == null)
        {
            // Half the capsule's height lifts the marker so that a body centred on it has its feet
            // on the floor. From there the facing point lies 1.5 across and 2.6 along the bed.
            b.Object(wake.MarkerName).At(Local(1.5f, PlayerRig.CapsuleHeight * 0.5f, 0.4f));
            b.Object(wake.FacesName).At(Local(0, 1f, 3f));
        }
        var host = b.Object(nameof(Nukkuminen));
        var sleep = host.AddComponent<Nukkuminen>();
        var items = b.Object("Nukkumisjutut").At(Local(0, 0.55f, -0.2f));
        b.Box("Folded Nightgown", new Vector3(0, 0.06f, 0), new Vector3(0.5f, 0.1f, 0.35f), new Color(0.85f, 0.8f, 0.95f), items);
        b.Primitive("Nightcap", PrimitiveShape.Sphere, new Vector3(0.2f, 0.16f, 0.05f), new Vector3(0.22f, 0.18f, 0.22f), new Color(0.3f, 0.3f, 0.75f), items);
        items.SetActive(false);

        // The eye is just above the pillow end and looks at a point 2.35 further along and 1.55
        // higher, a gaze of about 33 degrees upwards.
        var camera = LyingCamera(b, "NukkumisKamera", Local(0, 1.05f, -0.75f), Local(0, 2.6f, 1.6f), c);
        var hud = b.ScreenCanvas("Uni Canvas", 35);
        // Starts fully transparent, since its canvas is left on; UnenAnimaatio receives the image
        // to work on.
        var dark = b.Panel("Silmat", hud, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0.02f, 0.02f, 0.05f, 0f));
        camera.With<UnenAnimaatio>(u =>
        {
            u.sanky = sleep;
            u.silmat = dark.GetComponent<UiImage>();
        });
        var fade = b.ScreenCanvas("FADEIN", 36);
        var black = b.Panel("Pimea", fade, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 1f));
        fade.With<Heraaminen>(h => h.pimea = black.GetComponent<UiImage>());
        // The black panel is opaque from the start, so its canvas has to be off or the room would
        // begin in darkness.
        fade.SetActive(false);
        var outOfBed = CornerButton(b, hud, "OutOfBedButton", OutOfBedLabel, host, nameof(Nukkuminen.YlosSangysta), 0);

        var toBed = b.ActionButton(c.Rig.ActionPanel, ToBedLabel, host, nameof(Nukkuminen.Nukkumaan));
        // The middle is 1.2 up and the box 2.4 high, so it starts at the floor. The waking place
        // lies inside it, 0.2 and 0.4 from the middle.
        b.TriggerBox("Trigger Bed", Local(1.3f, 1.2f, 0), new Vector3(1.8f, 2.4f, 2.6f)).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = toBed;
        });
        var (objectives, spells, controls) = Canvases(b, c);
        // The references are filled in only here because the buttons and the camera's animation
        // needed the host first. The spell panel and the controls may be null if the room has no
        // such objects.
        sleep.HouseOnTheForest = forest;
        sleep.Nukkumisjutut = items;
        sleep.NukkumisKamera = camera;
        sleep.PelaajaKamera = c.Rig.Camera;
        sleep.CanvasObjectives = objectives;
        sleep.SpellPanel = spells;
        sleep.CanvasKontrollit = controls;
        sleep.ToBedButton = toBed;
        sleep.OutOfBedButton = outOfBed;
        sleep.FADEIN = fade;
        sleep.ActionPanel = c.Rig.ActionPanel;
        // The hub's host must already be in c.Hosts when the bed is built.
        sleep.TheDoors = c.Hosts[DoorTable.Hub].GetComponent<TheDoors>();
    }

    /// <summary>
    /// Adds the bed, then a portal beside the door to the suite. A house without that door still
    /// gets its events object, with PortaaliEsillla left null.
    /// </summary>
    private static void ForestHouse(SceneBuilder b, BlockoutContext c)
    {
        Bed(b, c, forest: true);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == nameof(TheDoors.SwiittiPortaalitTalolta));
        SceneObject? portal = null;
        if (door != null)
        {
            var kit = c.Kit?.Fork(176) ?? new PropKit(b, c.Dressing.Palette, 176);
            float heading = MathF.Atan2(door.Outward.X, door.Outward.Z) * 180f / MathF.PI;
            portal = b.Object("PortaaliEsillla");
            // The portal is placed in world space 1.6 inside the door and 3.2 to its side, then
            // put under the holder; keepWorld stops that move from shifting it. SwiittiEvents thus
            // gets one object that contains the whole portal.
            kit.Portal(door.Inside(1.6f) + Vector3.Transform(new Vector3(3.2f, 0, 0), Rotations.FromEuler(0, heading, 0)), heading + 180f, new Color(0.4f, 0.8f, 1f), 2.4f)
                .Transform.SetParent(portal.Transform, keepWorld: true);
        }
        b.Object(nameof(SwiittiEvents)).With<SwiittiEvents>(e =>
        {
            e.HouseOnTheForest = true;
            e.PortaaliEsillla = portal;
        });
    }

    /// <summary>
    /// Wires the couch, the view with Puff and the piano to one SwiittiHuone, whose methods the
    /// buttons call.
    /// </summary>
    private static void Suite(SceneBuilder b, BlockoutContext c)
    {
        var host = b.Object(nameof(SwiittiHuone));
        host.With<AudioSource>(s => s.SpatialBlend = 0f);
        host.With<PlaceTune>(t => t.overAll = true);
        var suite = host.AddComponent<SwiittiHuone>();
        var hud = b.ScreenCanvas("Swiitti Canvas", 30);
        var (objectives, spells, controls) = Canvases(b, c);

        var sofa = b.World.Objects.LastOrDefault(o => o.Name == "Sofa");
        // Without a sofa the couch parts are still built, round the world's origin at heading 0.
        var seat = sofa?.Transform.Position ?? Vector3.Zero;
        float sofaHeading = sofa?.Transform.EulerAngles.Y ?? 0f;
        var sofaTurn = Rotations.FromEuler(0, sofaHeading, 0);
        // A point 6 in front of the sofa; the couch camera looks 2.2 above it, and Puff's path is
        // measured from it too.
        var view = seat + Vector3.Transform(new Vector3(0, 0, 6f), sofaTurn);
        var couchCamera = LyingCamera(b, "SohvaKamera1", seat + new Vector3(0, 1.1f, 0), view + new Vector3(0, 2.2f, 0), c);
        var down = b.ActionButton(c.Rig.ActionPanel, CouchLabel, host, nameof(SwiittiHuone.Sohva1));
        b.TriggerBox("Trigger Couch", seat + Vector3.Transform(new Vector3(0, 1.2f, 1.1f), sofaTurn), new Vector3(2.6f, 2.4f, 1.8f)).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = down;
        });
        var up = CornerButton(b, hud, "SohvaButtonUp", CouchUpLabel, host, nameof(SwiittiHuone.Sohva1UP), 0);

        // Puff crosses the couch's view, high over the grounds.
        var across = Vector3.Transform(Vector3.UnitX, sofaTurn);
        // Puff starts 14 to one side of the view's middle and faces across it. With the sofa at
        // heading 0, across is (1, 0, 0) and the heading 90.
        var puffStart = view + new Vector3(0, 3.4f, 0) - across * 14f;
        var puff = StoryCast.Build(b, StoryCast.Puff, puffStart, MathF.Atan2(across.X, across.Z) * 180f / MathF.PI, objectName: "Puff");
        puff.Transform.LocalScale = new Vector3(0.6f);
        puff.With<LentoOhi>(l => { l.speed = 4f; l.length = 7f; });

        var kit = c.Kit?.Fork(173) ?? new PropKit(b, c.Dressing.Palette, 173);
        var spot = c.Plan.FarWall(2.4f, 1.6f);
        var pianoAt = spot.Position + spot.Along * -3.2f;
        c.Plan.TryTake(pianoAt, 1.6f, solid: true, tall: false);
        PianoCorner.Grand(b, kit, c.Rig.ActionPanel, pianoAt, spot.Heading + 180f);
        var enchant = b.ActionButton(c.Rig.ActionPanel, EnchantLabel, host, nameof(SwiittiHuone.EnchantPiano));
        // Counted from the wall spot, the piano is 3.2 to the side, so this zone is halfway back
        // at 1.6 and also 1.6 out into the room.
        var enchantZone = b.TriggerBox("EnchantPianoTrigger", pianoAt + spot.Inward * 1.6f + spot.Along * 1.6f + new Vector3(0, 1.2f, 0), new Vector3(2f, 2.4f, 2f));
        var trigger = enchantZone.AddComponent<triggerLukittuOvi>();
        trigger.ActionPanel = c.Rig.ActionPanel;
        trigger.lukittuOviNappiCanvasUI = enchant;

        // Assigned at the end, when every part exists; EnchantPianoTrigger takes the trigger
        // component itself, not the object that carries it.
        suite.SohvaKamera1 = couchCamera;
        suite.PelaajaKamera = c.Rig.Camera;
        suite.CanvasObjectives = objectives;
        suite.SpellPanel = spells;
        suite.CanvasKontrollit = controls;
        suite.SohvaButtonDown = down;
        suite.SohvaButtonUp = up;
        suite.Puff = puff;
        suite.EnchantPianoButton = enchant;
        suite.EnchantPianoTrigger = trigger;
    }
}
