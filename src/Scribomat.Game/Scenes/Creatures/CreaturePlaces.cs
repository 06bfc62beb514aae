/*
 * Places owls, farm animals, the butler and the dragon in the castle's scenes, measured from the
 * player's arrival point and heading. Dress branches on the scene's name, then runs WildLife and
 * StoryWalkers, and last adds the pet owl where OwlScenes lists the scene. The helpers claim
 * ground on the context's shared plan, and Ahead turns forward and sideways distances into world
 * points for them. Things that appear later, such as the dragon or the butler's dialogue, are
 * built inactive and handed to a component on another object. BoatOwl stands apart from Dress and
 * works from a boat it is given.
 */
using System.Numerics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Creatures;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>Where the pet owl meets the player, and how it behaves there.</summary>
public static class CreaturePlaces
{
    /// <summary>The table scenes with the pet owl (the player's room builds its own).</summary>
    public static readonly IReadOnlySet<string> OwlScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        CastleScenes.TheScribomatCastle, CastleScenes.TheScribomatLinnanAula, CastleScenes.TheScribomatHuge, CastleScenes.UusiKirjastoBake,
        CastleScenes.OutsidePiha, CastleScenes.OutsideForest, CastleScenes.TheScribomatHugeVarastoShrink,
    };

    public const int PenHens = 4;
    public const int PenPigs = 2;
    /// <summary>
    /// Side of the square pen; the fence runs half of it, 4.5, from the middle, so the animals'
    /// offsets in Courtyard must stay below that.
    /// </summary>
    public const float PenSize = 9f;

    /// <summary>
    /// The scene's own dressers run before WildLife and StoryWalkers, so the ground they claim on
    /// the plan is already taken when those two look for room.
    /// </summary>
    public static void Dress(DressContext context, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(rig);
        if (context.Scene == CastleScenes.OutsidePiha) Courtyard(context);
        if (context.Scene == CastleScenes.OutsideForest) Rabbits(context, 5, context.Plan.Layout.Start);
        if (context.Scene == CastleScenes.Dormitories) Butler(context, rig);
        if (context.Scene == CastleScenes.TheScribomatTower) StarOwl(context);
        if (context.Scene == CastleScenes.UusiKirjastoBake) ShelfOwls(context);
        WildLife.Dress(context, rig);
        StoryWalkers.Dress(context, rig);
        // The dormitories and the tower are not in OwlScenes and end here, while the courtyard,
        // the forest and UusiKirjastoBake go on and get the pet owl besides their own creatures.
        if (!OwlScenes.Contains(context.Scene)) return;
        var b = context.Builder;
        // Under the barrels the arrival faces the owl, which stays where it sits.
        if (b.World.Find(OwlBehaviour.ObjectName) is { } spot)
        {
            // The marker gives up its name, so a later search for OwlBehaviour.ObjectName does not
            // return it. Only its ground position is used, as its height is set to 0.
            spot.Name = OwlBehaviour.ObjectName + " Spot";
            b.PetOwl(spot.Transform.Position with { Y = 0f }, o => o.DisabloiLahtopaikka = true);
            return;
        }
        var start = context.Plan.Layout.Start;
        // The heading is in degrees and turns about the vertical axis: 0 puts the owl 3 along +Z
        // from the arrival, 90 puts it 3 along +X.
        var ahead = start + Vector3.Transform(new Vector3(0f, 0f, 3f), Quaternion.CreateFromYawPitchRoll(context.Plan.Layout.StartHeading * MathF.PI / 180f, 0f, 0f));
        b.PetOwl(ahead with { Y = 0f }, o => o.KirjeViiveella = PolloAnimDetector.FliesOutdoors(context.Scene));
    }

    /// <summary>Ahead of the arrival and to its side, on the ground.</summary>
    private static Vector3 Ahead(DressContext c, float forward, float side)
    {
        // Heading 0 looks along +Z with +X to the right, so a negative side is to the left. At
        // heading 0, Ahead(c, 11, 7) is the start plus (7, 0, 11); at heading 90 it is the start
        // plus (11, 0, -7).
        float h = c.Plan.Layout.StartHeading * MathF.PI / 180f;
        var fwd = new Vector3(MathF.Sin(h), 0f, MathF.Cos(h));
        var right = new Vector3(fwd.Z, 0f, -fwd.X);
        // The height is dropped last, so the point lies at 0 even when the arrival is higher up;
        // callers add their own height afterwards.
        return (c.Plan.Layout.Start + fwd * forward + right * side) with { Y = 0f };
    }

    /// <summary>The courtyard's animals: hens and pigs in a fenced pen with a trough, rabbits by their hutches, the raven on its tower.</summary>
    private static void Courtyard(DressContext c)
    {
        var b = c.Builder;
        var kit = c.Kit;
        var pen = Ahead(c, 11f, 7f);
        // The size claimed is 6.75, a little more than the 6.36 from the pen's middle to a corner.
        c.Plan.Take(pen, PenSize * 0.75f);
        float r = PenSize / 2f;
        // The corners go round the square in order, so each neighbouring pair is one side. The pen
        // follows the heading in its position but stays square to the world axes.
        var corners = new[] { pen + new Vector3(-r, 0f, -r), pen + new Vector3(r, 0f, -r), pen + new Vector3(r, 0f, r), pen + new Vector3(-r, 0f, r) };
        // The remainder closes the ring: after corners 0-1, 1-2 and 2-3, the last fence joins 3
        // back to 0.
        for (int i = 0; i < 4; i++) kit.Fence(corners[i], corners[(i + 1) % 4]);
        kit.Table(pen + new Vector3(0f, 0f, r - 1.2f), 0f, 2.2f, 0.6f, 0.45f, c.Palette.Wood);
        // A sheet 0.02 thick centred at 0.47 spans 0.46 to 0.48, which keeps it just over the 0.45
        // given to the trough's table.
        b.Box("Trough Water", pen + new Vector3(0f, 0.47f, r - 1.2f), new Vector3(2f, 0.02f, 0.45f), new Color(0.35f, 0.55f, 0.75f)).IsStatic = true;
        kit.Sack(pen + new Vector3(r - 1f, 0f, -r + 1f));
        // The hens stand at x -2, -0.7, 0.6 and 1.9 with z switching between -1.5 and -0.5, so
        // they do not start in one row. The last argument is 4, half a unit short of the fence.
        for (int i = 0; i < PenHens; i++) AnimalFigures.PenAnimal(b, pen + new Vector3(-2f + i * 1.3f, 0f, -1.5f + (i % 2)), pig: false, r - 0.5f);
        for (int i = 0; i < PenPigs; i++) AnimalFigures.PenAnimal(b, pen + new Vector3(-1.5f + i * 3f, 0f, 1.5f), pig: true, r - 0.5f);

        var hutches = Ahead(c, 9f, -8f);
        c.Plan.Take(hutches, 3f);
        for (int i = 0; i < 2; i++) kit.Crate(hutches + new Vector3(i * 1.4f, 0f, 0f), 1.1f, 10f * i);
        // Lies midway between the two crates, which are 1.4 apart, and 1.2 before them; the same
        // object is given to all three rabbits as their burrow.
        var burrow = b.Object("pakopaikka").At(hutches + new Vector3(0.7f, 0f, 1.2f));
        Rabbits(c, 3, hutches + new Vector3(0.7f, 0f, 2f), burrow);

        var tower = Ahead(c, 20f, -3f);
        const float height = 9f, diameter = 3.2f;
        c.Plan.Take(tower, diameter);
        kit.Tower(tower, diameter, height, c.Palette.Wood, new Color(1f, 0.85f, 0.5f));
        // The raven sits 0.6 above the tower's height and 1.6 off its axis, on the -Z side, and
        // not in the middle of the top.
        AnimalFigures.Raven(b, tower + new Vector3(0f, height + 0.6f, -diameter / 2f), 180f);
        Dragon(c, tower + new Vector3(0f, height + 6f, 0f));
    }

    /// <summary>
    /// Spreads the rabbits evenly on a circle of radius 1.5 around the given point, whose height
    /// they keep. With 5 they are 72 degrees apart, the first on the +Z side. Without a burrow, as
    /// in the forest, null is passed on.
    /// </summary>
    private static void Rabbits(DressContext c, int count, Vector3 near, SceneObject? burrow = null)
    {
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            AnimalFigures.Rabbit(c.Builder, near + new Vector3(MathF.Sin(a) * 1.5f, 0f, MathF.Cos(a) * 1.5f), burrow: burrow);
        }
    }

    public const string ButlerGreeting = "Good evening, and welcome to the dormitories! I am Jeeves, the butler. Your suite is ready for you: the Dormitory Sweet, with its own beach. Allow me to show you the way.";

    /// <summary>The butler waits by the arrival to greet a new player, or sleeps in his chair.</summary>
    private static void Butler(DressContext c, WalkRig rig)
    {
        // Both butlers, the greeting one and the sleeping one, are built here, and JeevesAI
        // receives the two; nothing in this method chooses between them.
        var b = c.Builder;
        var at = Ahead(c, 4.5f, 1.5f);
        c.Plan.Take(at, 1.2f);
        float facing = c.Plan.Layout.StartHeading + 180f;
        var greeting = ButlerFigure.Build(b, "JeevesTervehtii", at, facing, asleep: false);
        var chairAt = Ahead(c, 6f, -2.5f);
        c.Plan.Take(chairAt, 1f);
        c.Kit.Chair(chairAt, facing);
        var sleeping = ButlerFigure.Build(b, "JeevesNukkuu", chairAt, facing, asleep: true);

        // Created before the dialogue because the CONTINUE button needs it as its target, but its
        // component is added only at the end, when everything it refers to exists.
        var jeeves = b.Object("JeevesAI");
        var canvas = b.ScreenCanvas("JeevesDialogi", 44);
        var panel = b.Panel("Panel", canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(820, 200), new Color(0.1f, 0.07f, 0.12f, 0.92f));
        b.Label("Name", panel, "JEEVES", 22, Engine.UI.TextAnchor.UpperLeft, new Color(0.95f, 0.75f, 0.3f)).Bold = true;
        var line = b.Label("Line", panel, ButlerGreeting, 22, Engine.UI.TextAnchor.UpperLeft, new Color(1f, 0.93f, 0.78f));
        line.WordWrap = true;
        line.GetComponent<Engine.UI.Retained.RectTransform>()!.Stretch(20, 40, 20, 70);
        b.Button("Continue", panel, "CONTINUE", jeeves, nameof(Game.Creatures.Characters.JeevesAI.ReLoadScene), new Vector2(200, 50)).GetComponent<Engine.UI.Retained.RectTransform>()!
            .Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-16, 12), new Vector2(200, 50));
        // The canvas starts hidden; JeevesAI holds it as Dialogi.
        canvas.Inactive();
        jeeves.With<Game.Creatures.Characters.JeevesAI>(j =>
        {
            j.JeevesTervehtii = greeting;
            j.JeevesNukkuu = sleeping;
            j.player = rig.Player;
            j.Dialogi = canvas;
            j.JeevesAnimator = greeting.GetComponent<Animator>();
            // Picks up the controls canvas only if it is already in the world at this point;
            // otherwise the list gets no entry from here.
            if (b.World.Find("CanvasKontrollit") is { } controls) j.Kontrollit.Add(controls);
        });
    }

    /// <summary>A brown owl on a stand, its animator driving its model.</summary>
    private static SceneObject StandingOwl(DressContext c, string name, Vector3 feet, float heading, float stand)
    {
        // The stand is a cylinder centred at half its height, so with a stand of 1.6 its middle is
        // at 0.8 and the owl's feet are at 1.6. The animator sits on the owl's root, and the model
        // mirrors it; add behaviours to the returned root, as the callers do.
        var b = c.Builder;
        b.Primitive("Owl Stand", PrimitiveShape.Cylinder, feet + new Vector3(0f, stand / 2f, 0f), new Vector3(0.1f, stand, 0.1f), new Color(0.45f, 0.3f, 0.17f));
        b.Primitive("Owl Stand Foot", PrimitiveShape.Cylinder, feet + new Vector3(0f, 0.04f, 0f), new Vector3(0.5f, 0.08f, 0.5f), new Color(0.36f, 0.24f, 0.14f));
        var owl = b.Object(name).At(feet + new Vector3(0f, stand, 0f)).Turned(0f, heading, 0f);
        var animator = owl.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        OwlFigure.Build(b, name + " Model", OwlLook.GreatHorned, owl, OwlTemplates.OwlSize).With<AnimatorMirror>(m => m.source = animator);
        return owl;
    }

    /// <summary>The snowy owl sitting at the boat's bow, shown once the boat's scene starts.</summary>
    public static void BoatOwl(SceneBuilder b, SceneObject boat, Vector3 bow)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(boat);
        var owl = b.Object("Lumipollo", boat).At(bow).Turned(0f, 180f, 0f);
        var animator = owl.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        OwlFigure.Build(b, "Lumipollo Model", OwlLook.Snowy, owl, OwlTemplates.OwlSize).With<AnimatorMirror>(m => m.source = animator);
        // The owl starts inactive, so the component that refers to it is put on the boat instead.
        owl.Inactive();
        boat.With<FloodedOwlKyydissa>(f => f.Lumipollo = owl);
    }

    /// <summary>The tower's owl watches the player and the stars hung under the roof.</summary>
    private static void StarOwl(DressContext c)
    {
        var at = Ahead(c, 5f, 2.5f);
        c.Plan.Take(at, 1f);
        var owl = StandingOwl(c, "StarOwl", at, c.Plan.Layout.StartHeading + 180f, 1.6f);
        var stars = new List<SceneObject>();
        for (int i = 0; i < 3; i++)
        {
            // The three stars hang 1.2 below the ceiling at 6, 7 and 8 ahead, going from 3 on the
            // left over the middle to 3 on the right.
            var star = c.Builder.Sphere("Star", Ahead(c, 6f + i, -3f + i * 3f) + new Vector3(0f, c.Ceiling - 1.2f, 0f), 0.3f, new Color(1f, 0.95f, 0.6f));
            star.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.9f, 0.5f);
            stars.Add(star);
        }
        // Stands at the arrival point, 1.6 above the ground.
        var target = c.Builder.Object("StarOwl Target").At(Ahead(c, 0f, 0f) + new Vector3(0f, 1.6f, 0f));
        owl.With<OwlAndTheStars>(o =>
        {
            o.OWLTARGET = target;
            o.kohteetJoitaKatsotaan.AddRange(stars);
        });
    }

    /// <summary>Two owls keep the library's books.</summary>
    private static void ShelfOwls(DressContext c)
    {
        for (int i = 0; i < 2; i++)
        {
            var at = Ahead(c, 5f + i * 1.5f, i == 0 ? 3f : -3f);
            // Unlike the dressers that call Take, this one gives up a spot the plan refuses, so
            // the library may end up with two owls, one or none.
            if (!c.Plan.TryTake(at, 0.8f)) continue;
            StandingOwl(c, "LibraryOwl", at, c.Plan.Layout.StartHeading + 180f, 1.8f).AddComponent<OwlIdle>();
        }
    }

    public const string DragonLine = "Hrrr... a rider on a broom! Fly well, little wizard, the sky is wide.";

    /// <summary>The dragon that comes over the roofs to a player with a broom, when the volume over the roofs calls it.</summary>
    private static void Dragon(DressContext c, Vector3 at)
    {
        var b = c.Builder;
        var green = new Color(0.25f, 0.55f, 0.3f);
        var dragon = b.Object("Lohikaarme").At(at);
        // Turned on its side, the capsule's length runs along Z, with the head on the +Z end and
        // the tail on the other.
        b.Primitive("Body", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(1.4f, 2.6f, 1.4f), green, dragon).Turned(90f, 0f, 0f);
        b.Sphere("Head", new Vector3(0f, 0.6f, 2f), 1f, green.Times(1.1f), dragon);
        b.Primitive("Tail", PrimitiveShape.Capsule, new Vector3(0f, 0f, -2.4f), new Vector3(0.5f, 1.6f, 0.5f), green.Times(0.9f), dragon).Turned(100f, 0f, 0f);
        // The step of 2 visits only -1 and 1, which mirrors the wing, its 15 degree tilt and the
        // eye across the body.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Primitive("Wing", PrimitiveShape.Box, new Vector3(side * 2f, 0.4f, 0f), new Vector3(2.6f, 0.08f, 1.6f), green.Times(0.8f), dragon).Turned(0f, 0f, side * 15f);
            b.Sphere("Eye", new Vector3(side * 0.3f, 0.8f, 2.4f), 0.18f, new Color(1f, 0.8f, 0.1f), dragon);
        }
        dragon.Inactive();
        var line = b.Object("lohhariDIALOGI").At(at + new Vector3(0f, 2.5f, 0f)).With<WorldText>(t =>
        {
            t.Text = DragonLine;
            t.CharacterSize = 0.4f;
            t.Color = new Color(1f, 0.93f, 0.78f);
        });
        line.Inactive();
        // Kept apart from the dragon and its line, which are both inactive, so there is an active
        // object to receive the trigger's call.
        var events = b.Object("lohhariEvents");
        events.With<Game.Creatures.Characters.lohhariEvents>(e =>
        {
            e.lohhariAGENT = dragon;
            e.lohhariDIALOGI = line;
        });
        // In the courtyard the dragon is at height 15, so this box is centred at 13 and spans 10
        // to 16, above the tower's 9; a player on the ground stays below it. The method is passed
        // by name, and nameof keeps it in step with lohhariEvents.
        b.TriggerBox("aktivoiLohhari", at + new Vector3(0f, -2f, 0f), new Vector3(30f, 6f, 30f)).With<PlayerCall>(p =>
        {
            p.receivers.Add(events);
            p.method = nameof(Game.Creatures.Characters.lohhariEvents.aktivoiLohhari);
            p.broomToo = true;
        });
    }
}
