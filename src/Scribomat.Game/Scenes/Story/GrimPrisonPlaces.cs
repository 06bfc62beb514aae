/*
 * Furnishes three story scenes inside a mountain: a prison with a boy to talk to, a cave where the
 * talk continues, and a laboratory. Each public builder works from a scene builder and a laid-out
 * blockout. The two talk scenes make their triggers, cameras and dialogue first, then give them to
 * an event component on a host object, whose methods are passed on by name. Things meant for a
 * later step start inactive. Props come from a seeded kit, and floor space is booked in the
 * blockout's plan, where an earlier booking can cost a later prop its place.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Physics;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Grim;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// Deep in the Grim mountains: the prisons with their cells and the boy with the wand, the cave where the journey
/// begins with Zeduv, and the Dark Lord's laboratory.
/// </summary>
public static class GrimPrisonPlaces
{
    public const string Boy = "Velho";
    public const string BoyGlow = "VelhoFX";
    public const string BoyWalk = "KaveleLiike";
    public const string BoyTalk = "DialogiPoika";
    public const string BoyTalkTrigger = "DialogiTrigger";
    public const string BoyTalkCamera = "PoikaKamera";
    /// <summary>
    /// The spelling must fit two uses: it is compared with "Trigger " plus a door's exit host, a
    /// dot and its exit method, and it is the object name looked up in the world for the event
    /// component.
    /// </summary>
    public const string CaveDoor = "Trigger TheDoors.GrimJorneyBegins";
    public const string ZeduvTalk = "TALKTOTHEBOY";
    public const string ZeduvTalkTrigger = "TalkToZeduvTrigger";
    public const string ZeduvTalkCamera = "ZeduvKamera";
    public const string WayOn = "TriggerPeliJatkuu";
    public const string Lab = nameof(GrimLabLahetaEventti);
    public const string BoyName = "Dedid Oduradedov";

    /// <summary>Where the portal from the castle's tower lets the player out.</summary>
    public const int PortalArrival = 150;

    /// <summary>How long the boy takes from where he stood to the cave's doorway.</summary>
    public const float WalkSeconds = 8f;

    public static readonly string[] BoyLines =
    [
        "Stay back! Oh. You are not one of his guards. Guards do not come out of portals looking that lost.",
        "I am Dedid Oduradedov. Everybody who can say it in one go calls me Zeduv.",
        "The Dark Lord kept me in that cell. This wand belonged to the wizard he locked up down here. It opened my door.",
        "If you came for the wizard, he is not in these cells any more. They took him through the cave below.",
        "I know the way. Follow me, and keep quiet.",
    ];

    /// <summary>
    /// PELAAJA goes to the dialogue exactly as written; nothing in this class replaces it.
    /// </summary>
    public static readonly string[] ZeduvLines =
    [
        "This is where the old road begins. From here the tunnels go under the whole mountain.",
        "The guards never walk it. They are afraid of what lives further in, and so should we be.",
        "But the wizard is somewhere at the end of it. Stay close to me, PELAAJA.",
    ];

    /// <summary>
    /// Forks the context's kit when there is one, and otherwise makes a new kit from the dressing's
    /// palette. Callers pass different seeds (150, 151, 152).
    /// </summary>
    private static PropKit Kit(SceneBuilder b, BlockoutContext c, int seed) => c.Kit?.Fork(seed) ?? new PropKit(b, c.Dressing.Palette, seed);

    /// <summary>The prisons: cells along the walls, one standing open, and its prisoner out with the wizard's wand.</summary>
    public static void Prisons(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var kit = Kit(b, c, 150);
        // Finds the door whose exit spells out the cave's trigger name. Without a match the first
        // door stands in, so the layout must have at least one.
        var cave = c.Layout.Doors.FirstOrDefault(d => "Trigger " + d.Exit.Host + "." + d.Exit.Method == CaveDoor) ?? c.Layout.Doors[0];
        var arrival = c.Layout.Markers.TryGetValue(PortalArrival, out var m) ? m : c.Layout.Start;
        // Points from the arrival towards the scene's origin along the floor, so the arrival must
        // not lie at the origin itself. For an arrival at (0, 0, -10), inward is (0, 0, 1), side
        // is (1, 0, 0) and the boy waits at (0.8, 0, -5).
        var inward = Vector3.Normalize(-arrival with { Y = 0 });
        var side = new Vector3(inward.Z, 0, -inward.X);
        var boyAt = arrival + inward * 5f + side * 0.8f;
        c.Plan.Take(boyAt, 1.2f);
        Cells(c, kit, cave);

        // The boy walks from where he waits to the cave's doorway and is gone into it.
        var walk = b.Object(BoyWalk).At(boyAt);
        float facesPlayer = FacingTurn.Heading(boyAt, arrival);
        // The boy stands at the zero point of the walk object, which carries him when it moves.
        // His own animator stays separate from the walk's, and the event component is given both.
        var boy = StoryCast.Build(b, StoryCast.Boy, Vector3.Zero, facesPlayer, walk, objectName: Boy);
        Wand(b, boy);
        var glow = b.Object(BoyGlow, boy).At(0.3f, 1.1f, 0.45f);
        glow.With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.6f, 0.8f, 1f);
            l.Intensity = 1.6f;
            l.Range = 6f;
        });
        glow.With<ParticleSystem>(p =>
        {
            p.EmissionRate = 24;
            p.StartLifetime = 0.9f;
            p.StartSpeed = 0.4f;
            p.StartSize = 0.07f;
            p.EndSize = 0.01f;
            p.StartColor = new Color(0.7f, 0.9f, 1f);
            p.EndColor = new Color(0.4f, 0.6f, 1f, 0f);
        });
        // Hides the boy and the glow beneath him, while the walk object above stays active.
        boy.SetActive(false);
        walk.With<Animator>(a => a.Controller = WalkInto(boyAt, cave.Position with { Y = 0 }, facesPlayer));

        var host = b.Object(nameof(GrimPrisonsEvents));
        var trigger = TalkTrigger.Make(b, c, BoyTalkTrigger, boyAt, "Talk to the boy", host, nameof(GrimPrisonsEvents.TalkToTheBoy), 6f);
        var controls = StoryControls.Build(b, c.Rig.Player);
        var talk = b.Typed(BoyTalk, BoyName, BoyLines, host, nameof(GrimPrisonsEvents.EkaDialogiValmis));
        TalkCamera.Before(b, c, BoyTalkCamera, boy, boyAt, arrival, talk.SceneObject);
        // Comes last because it takes references to the trigger, dialogue, glow and animators made
        // above.
        host.With<GrimPrisonsEvents>(e =>
        {
            e.DialogiTrigger = trigger;
            e.TalkToTheBoyButton = TalkTrigger.Button(trigger);
            e.VelhoFX = glow;
            e.Velho = boy;
            e.LuolaTrigger = b.World.FindIncludingInactive(CaveDoor);
            e.Dialogi = talk.SceneObject;
            e.PiilotaDialogiaVarten.Add(controls);
            e.KaveleAnimaatio = boy.GetComponent<Animator>();
            e.KaveleLiike = walk.GetComponent<Animator>();
        });
    }

    /// <summary>Cells of bars and stone along the walls, clear of the doorways; the one nearest the cave stands open and empty.</summary>
    private static void Cells(BlockoutContext c, PropKit kit, BlockoutDoor cave)
    {
        const float width = 3.4f, depth = 2.6f, height = 3.2f;
        var stone = c.Dressing.Palette.Stone;
        var cells = new List<WallSpot>();
        for (int s = 0; s < 4; s++)
        {
            float length = s % 2 == 0 ? c.Plan.Width : c.Plan.Depth;
            // Keeps 2.6 + 0.4 = 3 units free at both ends of a wall, so cells on neighbouring
            // walls don't meet in the corner. A wall of 24 gives (24 - 6) / 3.4, cut down to 5
            // cells, centred at -6.8, -3.4, 0, 3.4 and 6.8. A wall shorter than 9.4 gets none.
            int n = (int)((length - 2 * (depth + 0.4f)) / width);
            for (int i = 0; i < n; i++)
            {
                var spot = c.Plan.Spot(s, (i - (n - 1) / 2f) * width, 0f);
                if (!c.Plan.NearDoor(spot, width)) cells.Add(spot);
            }
        }
        // Takes the cell closest to the cave door among those on the door's own wall. If that wall
        // has no cells, the first cell in the list is opened, wherever it stands.
        var open = cells.Where(s => s.Side == cave.Side).DefaultIfEmpty(cells.FirstOrDefault())
            .MinBy(s => Vector3.Distance(s.Position, cave.Position));
        foreach (var wall in cells)
        {
            var cell = kit.Root("Cell", wall.Position, wall.Heading);
            foreach (float x in new[] { -1f, 1f })
            {
                // The partition's centre is at 1.7 - 0.12 = 1.58, which puts its outer face on the
                // cell's edge at 1.7, so neighbouring cells touch without overlapping. The box and
                // the solid share this centre and size and must change together.
                var at = new Vector3(x * (width / 2 - 0.12f), height / 2, depth / 2);
                kit.Box(cell, "Partition", at, new Vector3(0.24f, height, depth), stone);
                kit.Solid(cell, at, new Vector3(0.24f, height, depth));
            }
            kit.Box(cell, "Lintel", new Vector3(0, height + 0.15f, depth / 2), new Vector3(width, 0.3f, depth), stone.Times(0.85f));
            bool isOpen = wall == open;
            var front = wall.Moved(depth);
            // The bars with their gate at one end: shut, or swung in against the partition.
            kit.Bars(front.Moved(0, -0.6f).Position, wall.Heading, width - 1.4f, height);
            // The gate is centred 1.7 - 0.7 = 1.0 along the front. With both pieces centred on
            // their points, the fixed bars cover -1.6 to 0.4 and the gate 0.45 to 1.55.
            var gateAt = front.Moved(0, width / 2 - 0.7f);
            // The open gate is turned by 90 degrees and set back by 0.55, half its width, so one
            // end stays on the front line. The shift of 0.5 brings it beside the partition.
            if (isOpen) kit.Bars(gateAt.Moved(-0.55f, 0.5f).Position, wall.Heading + 90f, 1.1f, height);
            else kit.Bars(gateAt.Position, wall.Heading, 1.1f, height);
            kit.Bench(wall.Moved(0.45f).Position, wall.Heading, width - 0.9f);
            kit.Part(cell, "Straw", PrimitiveShape.Box, new Vector3(-0.6f, 0.05f, 1.4f), new Vector3(1.3f, 0.1f, 0.9f),
                Surface.Plain(new Color(0.62f, 0.52f, 0.3f)));
            if (!isOpen) kit.Pot(wall.Moved(1.7f, 1f).Position, 0.45f, c.Dressing.Palette.Wood);
            // Books the cell around its middle, 1.3 out from the wall, with half its width as the
            // extent.
            c.Plan.Take(front.Moved(-depth / 2).Position, width / 2);
        }
    }

    /// <summary>The wizard's wand in the boy's right hand.</summary>
    private static void Wand(SceneBuilder b, SceneObject boy)
    {
        // Hangs the wand from the rig's node at a fixed offset, so it follows that node. The boy
        // must already be built with his rig, because a missing node is not handled.
        var wand = b.Object("Wand", boy.Transform.Find(CastAnimator.RigPath)!.SceneObject).At(0.3f, 0.85f, 0.25f).Turned(-40f, 0, 0);
        b.Primitive("Shaft", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.035f, 0.3f, 0.035f), new Color(0.3f, 0.18f, 0.1f), wand);
        b.Primitive("Tip", PrimitiveShape.Sphere, new Vector3(0, 0.3f, 0), new Vector3(0.07f), new Color(0.7f, 0.9f, 1f), wand)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.5f, 0.7f, 1f);
    }

    /// <summary>
    /// The boy's walk as a clip of the object he stands under: he turns from the player to the doorway, walks to it and
    /// is gone through it.
    /// </summary>
    private static AnimatorController WalkInto(Vector3 from, Vector3 door, float facing)
    {
        // The controller waits in a state without a clip until the trigger fires, plays the walk
        // once, and then stays in a looping end state. The event component's trigger constant
        // names the parameter, the clip and the state alike.
        var controller = new AnimatorController(BoyWalk).Trigger(GrimPrisonsEvents.WalkTrigger);
        var layer = controller.Layer();
        layer.DefaultState = "Odottaa";
        layer.State("Odottaa", 1f, loop: true);
        var clip = new AnimationClip(GrimPrisonsEvents.WalkTrigger, WalkSeconds + 0.3f);
        // The boy already faces the player under this object, so the object turns only by the
        // difference. If he faces 180 and the door lies at 90, the turn is -90 and the two add up
        // to 90.
        float turn = FacingTurn.Heading(from, door) - facing;
        // The repeated position key at 0.5 makes him turn on the spot before he moves, leaving 7.5
        // seconds for the way itself. The second scale key holds him at full size until he
        // arrives; without it he would shrink all the way. The last 0.3 seconds shrink him in the
        // doorway.
        clip.Curve()
            .PositionKey(0f, from).PositionKey(0.5f, from).PositionKey(WalkSeconds, door)
            .RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(0, turn, 0))
            .ScaleKey(0f, Vector3.One).ScaleKey(WalkSeconds, Vector3.One).ScaleKey(WalkSeconds + 0.3f, new Vector3(0.01f));
        // Repeats the walk's final position and size, so he stays tiny at the door after the clip
        // ends.
        var gone = new AnimationClip("Poissa", 1f, loop: true);
        gone.Curve().PositionKey(0f, door).ScaleKey(0f, new Vector3(0.01f));
        layer.State(GrimPrisonsEvents.WalkTrigger, clip).ToAtEnd("Poissa");
        layer.State("Poissa", gone);
        layer.FromAnyState(GrimPrisonsEvents.WalkTrigger).OnTrigger(GrimPrisonsEvents.WalkTrigger);
        return controller;
    }

    /// <summary>Where the journey begins: Zeduv's talk, and after it the way on where he walks to.</summary>
    public static void JourneyBegins(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Zeduv and his goal are looked up, not built, so they must be in the world before this
        // runs. Either may be missing: without him there is no talk trigger or camera, and without
        // the goal the way on lies 14 ahead of the start.
        var zeduv = b.World.FindIncludingInactive(StoryWalkers.ZeduvName);
        var goal = b.World.FindIncludingInactive(nameof(ZeduvKavely.KaveleTanne));
        var host = b.Object(nameof(GrimJourneyBeginsEvents));
        var controls = StoryControls.Build(b, c.Rig.Player);
        var talk = b.Typed(ZeduvTalk, "Zeduv", ZeduvLines, host, nameof(GrimJourneyBeginsEvents.TalkDone));
        SceneObject? trigger = null;
        if (zeduv != null)
        {
            trigger = TalkTrigger.Make(b, c, ZeduvTalkTrigger, zeduv.Transform.Position, "Talk to Zeduv", host, nameof(GrimJourneyBeginsEvents.TalkToZeduv), 6f);
            TalkCamera.Before(b, c, ZeduvTalkCamera, zeduv, zeduv.Transform.Position, c.Layout.Start, talk.SceneObject);
        }
        var onAt = goal?.Transform.Position ?? c.Layout.Ahead(14f);
        var way = WayOnward(b, c, onAt with { Y = 0 });
        host.With<GrimJourneyBeginsEvents>(e =>
        {
            e.TalkToZeduvTrigger = trigger;
            e.TalkToZeduvButton = trigger == null ? null : TalkTrigger.Button(trigger);
            e.TriggerPeliJatkuu = way;
            e.ZeduvPaikalla = zeduv;
            e.TALKTOTHEBOY = talk.SceneObject;
            e.PiilotaDialogiaVarten.Add(controls);
            e.ZeduvKavely = zeduv?.GetComponent<ZeduvKavely>();
        });
    }

    /// <summary>A tunnel mouth lit by two lanterns where Zeduv stops; walking into it goes on with the story.</summary>
    private static SceneObject WayOnward(SceneBuilder b, BlockoutContext c, Vector3 at)
    {
        var kit = Kit(b, c, 151);
        var from = c.Layout.Start with { Y = 0 };
        // Needs a point away from the start, or there is no direction to take. With the start at
        // the origin and the point at (0, 0, 14), the arch stands at z 16.5, the dark wall behind
        // it at 17.2 and the lanterns in front at 15.9, 2.3 to either side.
        var ahead = Vector3.Normalize(at - from);
        var mouth = at + ahead * 2.5f;
        float heading = FacingTurn.Heading(mouth, from);
        c.Plan.Take(mouth, 2.5f);
        kit.Arch(mouth, heading, 3.4f, 4f, 1.2f);
        var dark = kit.Root("Tunnel", mouth + ahead * 0.7f, heading);
        kit.Box(dark, "Dark", new Vector3(0, 1.7f, 0), new Vector3(3f, 3.4f, 0.2f), Surface.Plain(new Color(0.03f, 0.02f, 0.03f)));
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        kit.Lantern(mouth - ahead * 0.6f + right * 2.3f, 2f, LightProps.Flame, 9f);
        kit.Lantern(mouth - ahead * 0.6f - right * 2.3f, 2f, LightProps.Flame, 9f);
        // In the same example the box is centred at z 15.2 and reaches from 13.95 to 16.45, just
        // short of the arch. The rotation below lays its 2.5 depth along the approach.
        var way = b.TriggerBox(WayOn, at + ahead * 1.2f + new Vector3(0, 1.5f, 0), new Vector3(4f, 3f, 2.5f));
        way.Transform.Rotation = Rotations.FromEuler(0, heading, 0);
        way.AddComponent<ToBeContinuedWay>();
        // The way starts closed; the caller hands it to the event component.
        way.SetActive(false);
        return way;
    }

    /// <summary>
    /// The Dark Lord's laboratory: a workbench of glass against the far wall, shelves of jars, a green brew bubbling in
    /// the middle and a table with his open notes; the arrival is reported.
    /// </summary>
    public static void Laboratory(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var kit = Kit(b, c, 152);
        var brew = c.Dressing.Palette.Accent;
        var far = c.Plan.FarWall(6f, 0.7f);
        kit.Table(far.Position, far.Heading, 5.5f, 1.2f, 0.95f);
        // The 0.95 here and for the flasks repeats the table's last measure, so the glass stands
        // on its top. Change them together.
        kit.Bottles(far.Moved(-0.25f).Position + new Vector3(0, 0.95f, 0), far.Heading, 4.8f, 14);
        foreach (float along in new[] { -1.8f, 0.4f, 2.1f })
            Flask(kit, far.Moved(0.2f, along).Position + new Vector3(0, 0.95f, 0), brew);
        kit.Lamp(kit.Root("Bench Light", far.Moved(1.2f).Position), "Glow", new Vector3(0, 2.2f, 0), brew, 7f, 1.4f);
        c.Plan.Take(far.Moved(0.6f).Position, 2.8f);
        // The other three walls get up to two shelves, a quarter of the wall's length either side
        // of its middle; on a wall of 20 that is -5 and 5. Places near a door are left empty.
        foreach (var side in Enumerable.Range(0, 4).Where(s => s != far.Side))
        {
            float length = side % 2 == 0 ? c.Plan.Width : c.Plan.Depth;
            foreach (float along in new[] { -length / 4f, length / 4f })
            {
                var spot = c.Plan.Spot(side, along, 0.3f);
                if (c.Plan.NearDoor(spot, 2.4f)) continue;
                kit.Bookshelf(spot.Position, spot.Heading, 2.2f, 3f);
                kit.Bottles(spot.Moved(0.1f).Position + new Vector3(0, 1.95f, 0), spot.Heading, 1.9f, 6);
                c.Plan.Take(spot.Moved(0.3f).Position, 1.2f);
            }
        }
        // The brew and the notes stand inside the walkway, off the arrivals' line of sight to the bench.
        var middle = -far.Inward * 2f;
        var vatAt = middle - far.Along * 3.2f;
        // The vat and its light appear only if the spot is still free. It is booked before the
        // notes, so the vat has first choice.
        if (c.Plan.TryTake(vatAt, 1.2f, solid: true, tall: false))
        {
            kit.Cauldron(vatAt, brew, 1.8f);
            kit.Lamp(kit.Root("Brew Light", vatAt), "Glow", new Vector3(0, 1.4f, 0), brew, 8f, 1.6f);
        }
        // Twelve places in order of preference: for each shift along the wall, three steps into
        // the room. The first three shifts lie on the side away from the vat, and -0.8 is the last
        // resort. The loop stops at the first free place, and if none is free there are no notes.
        var places = new[] { 3.2f, 4.2f, 2.4f, -0.8f }.SelectMany(a => new[] { 0f, 1.5f, 3f }.Select(i => middle + far.Along * a + far.Inward * i));
        foreach (var notesAt in places)
        {
            if (!c.Plan.TryTake(notesAt, 1.1f, solid: false, tall: false)) continue;
            float heading = far.Heading + 180f;
            kit.Table(notesAt, heading, 1.8f, 1f, 0.85f);
            var book = kit.Root("Notes", notesAt + new Vector3(0, 0.86f, 0), heading + 12f);
            kit.Box(book, "Pages", Vector3.Zero, new Vector3(0.6f, 0.04f, 0.42f), Surface.Plain(new Color(0.9f, 0.84f, 0.68f)));
            kit.Box(book, "Cover", new Vector3(0, -0.02f, 0), new Vector3(0.64f, 0.02f, 0.46f), Surface.Plain(new Color(0.25f, 0.08f, 0.1f)));
            kit.Candle(notesAt + new Vector3(0.6f, 0.85f, 0.2f), 0.25f, lit: true);
            kit.Pot(notesAt + new Vector3(-0.6f, 0.85f, -0.2f), 0.25f, Surface.Plain(brew.Times(0.6f)));
            break;
        }
        b.Object(Lab).With<GrimLabLahetaEventti>(l => l.LahetaEventti = true);
    }

    /// <summary>A round glass flask on a stand, its brew glowing.</summary>
    private static void Flask(PropKit kit, Vector3 at, Color brew)
    {
        // The parts are measured upwards from this root, so callers pass a point on the bench top.
        var root = kit.Root("Flask", at);
        kit.Part(root, "Stand", PrimitiveShape.Cylinder, new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.1f, 0.3f), Iron);
        kit.Glow(root, "Brew", PrimitiveShape.Sphere, new Vector3(0, 0.3f, 0), new Vector3(0.36f), brew, 0.7f);
        kit.Part(root, "Neck", PrimitiveShape.Cylinder, new Vector3(0, 0.58f, 0), new Vector3(0.08f, 0.26f, 0.08f), Surface.Plain(new Color(0.7f, 0.85f, 0.8f)));
    }

    private static readonly Surface Iron = new(SurfaceKind.Metal, new Color(0.2f, 0.2f, 0.22f));
}
