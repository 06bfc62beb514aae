/*
 * Sets up the wolf encounter on the castle's snowfield. Dress is the only entry point: it places
 * everything relative to the arrival point and heading, and calls the private builders for dens,
 * wolves, ent and ice. Den hands back the spot before its mouth, where that den's wolves are set
 * down. The master object is made first because wolves and trigger refer to it, but its WolfMaster
 * component comes last, when everything it points to exists. Pack, red screen and ice are built
 * whole and then switched off, so the scene opens without them.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Castle.Monsters.Wolves;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The land of frost's wolves: three dens on the far side of the snowfield, six grey wolves that come out when the
/// player crosses the field, a blizzard that lifts when they come, the ent who shows once they are gone, and ice
/// across the seer's path while the pack is out.
/// </summary>
public static class WolfPack
{
    /// <summary>
    /// Shared out by whole-number division among the three dens in Dress, so it must stay a
    /// multiple of three: 6 gives two wolves a den, while 7 would still give two and leave the
    /// total at six.
    /// </summary>
    public const int Wolves = 6;
    public const string WolfName = "Wolf";
    /// <summary>
    /// Compared as text with each door's exit method in SeerIce; nameof keeps the two in step if
    /// the method is renamed.
    /// </summary>
    public const string SeerDoor = nameof(TheDoors.THESEER);

    private static readonly Color Fur = new(0.52f, 0.54f, 0.58f);
    private static readonly Color Dark = new(0.18f, 0.19f, 0.22f);
    private static readonly Color EyeGlow = new(1f, 0.75f, 0.2f);

    /// <summary>
    /// Call it once the hosts, the layout and the player's rig are in the context, since all three
    /// are read here. The door hub is fetched from its host object and passed on to WolfMaster at
    /// the end.
    /// </summary>
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub].GetComponent<TheDoors>()!;
        var start = c.Layout.Start;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        // Turns field coordinates into world ones: x runs across the field, z away from the
        // arrival, and the height stays that of the start. With a heading of 0, Ahead(2, 42) is
        // simply start + (2, 0, 42).
        Vector3 Ahead(float x, float z) => start + Vector3.Transform(new Vector3(x, 0, z), turn);
        // The far ground is for the eye: the wolves walk the field alone.
        b.World.Objects.LastOrDefault(o => o.Name == "Ground")?.AddComponent<NavMeshModifier>().IgnoreFromBuild = true;

        // Left without its WolfMaster for now; the wolves and the trigger line only need the
        // object to refer to.
        var master = b.Object(WolfMaster.ObjectName);
        var chase = master.AddComponent<AudioSource>();
        chase.Clip = AudioGenerator.Sweep("wolf chase", 55f, 82f, 4f, 0.35f);
        chase.Loop = true;
        var wind = b.Object("Talvimyrakka").At(start + new Vector3(0, 3f, 0));
        var windSound = wind.AddComponent<AudioSource>();
        windSound.Clip = AudioGenerator.Noise("blizzard", 6f, 0.25f, 0.2f, 7);
        windSound.Loop = true;
        windSound.PlayOnAwake = true;

        // At 260 flakes a second living 5 seconds each, about 1300 are in the air at once, so the
        // cap of 1400 is not reached. Raise the rate or the lifetime and the cap must go up too.
        var blizzard = b.Object("Blizzard").At(start + new Vector3(0, 10f, 0)).With<ParticleSystem>(p =>
        {
            p.Shape = ParticleShape.Box;
            p.BoxSize = new Vector3(46f, 1f, 46f);
            p.EmissionRate = 260f;
            p.StartLifetime = 5f;
            p.StartSpeed = 0.4f;
            p.StartSize = 0.09f;
            p.Gravity = new Vector3(2.2f, -2.6f, 0.6f);
            p.StartColor = new Color(1f, 1f, 1f, 0.95f);
            p.EndColor = new Color(1f, 1f, 1f, 0.2f);
            p.Additive = false;
            p.MaxParticles = 1400;
        });

        var pack = b.Object("GangOfWolfs");
        var surround = pack.AddComponent<BehaviourSurround>();
        // Either way the kit gets the number 411: forked from the context's kit if there is one,
        // otherwise made new from the dressing's palette.
        var kit = c.Kit?.Fork(411) ?? new PropKit(b, c.Dressing.Palette, 411);
        var dens = new[] { Ahead(-16f, 36f), Ahead(2f, 42f), Ahead(18f, 35f) };
        var hiding = new List<Transform>();
        var wolves = new List<wolfScriptCC>();
        for (int d = 0; d < dens.Length; d++)
        {
            var mouth = Den(b, kit, dens[d], start);
            // Two wolves per den: k = 0 stands 0.8 to one side of the mouth and k = 1 stands 0.8
            // to the other. The 0.5 centres a pair only, so another count per den needs another
            // offset.
            for (int k = 0; k < Wolves / dens.Length; k++)
            {
                var at = mouth + Vector3.Transform(new Vector3((k - 0.5f) * 1.6f, 0, 0), turn);
                // The added 180 degrees turns the wolf to look back down the field, towards the
                // arrival.
                var wolf = Wolf(b, pack, at, c.Layout.StartHeading + 180f);
                var script = wolf.AddComponent<wolfScriptCC>();
                script.BehaviourSurround = surround;
                script.pelaaja = c.Rig.Player;
                script.WolfMasterGO = master;
                wolves.Add(script);
                // The hiding place lies 4 percent further from the start than the mouth, which is
                // back towards the den. For the middle den the mouth is about 38 units out, so the
                // point is some 1.5 units behind it and still in front of the den's collider. Both
                // wolves of a den get the same spot.
                hiding.Add(b.Object("Pakopaikka " + wolves.Count).At(mouth + (mouth - start) * 0.04f).Transform);
            }
        }
        // Susi and Pakopaikka are filled in the same order, one hiding place per wolf, so equal
        // indexes belong together. Both are copied out of the lists here, so a wolf added to the
        // list later would not be in them.
        surround.Pelaaja = c.Rig.Player;
        surround.Susi = wolves.Select(w => w.SceneObject).ToArray();
        surround.Pakopaikka = [.. hiding];
        // Switched off only after every wolf is built and wired. The hiding places are not
        // children of the pack and stay active.
        pack.SetActive(false);

        // Across the field, a stone's throw from the arrival: crossing it lets the pack out.
        var line = b.TriggerBox("WolfTrigger", Ahead(0, 14f) + new Vector3(0, 1.5f, 0), new Vector3(c.Layout.Width, 3f, 4f));
        // The box is as wide as the field and 4 deep, and it must turn with the heading to lie
        // across the way. Its centre is 14 ahead, so it is entered about 12 units from the start.
        line.Transform.Rotation = turn;
        line.With<WolfTrigger>(t => t.OSuusWinter = master);

        var ent = Ent(b, Ahead(-9f, 9f), c.Layout.StartHeading + 150f, c.Rig.Player.Transform);
        // One tint over the whole view: the panel is far larger than a screen, so its edges stay
        // out of sight, and the canvas is off until someone activates it.
        var red = b.ScreenCanvas("RedScreen", 40);
        b.Panel("Red", red, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0.8f, 0.02f, 0.02f, 0.55f));
        red.SetActive(false);

        // Added last, so that each field can be given a finished object. WolfCollider is null when
        // the layout has no seer's door, so code that uses it has to allow for that.
        master.With<WolfMaster>(m =>
        {
            m.WolfTrigger = line;
            m.Entti = ent;
            m.GangOfWolfs = pack;
            m.Wolfs = [.. wolves];
            m.Blizzard = blizzard;
            m.RedScreen = red;
            m.WolfCollider = SeerIce(b, kit, c);
            m.Talvimyrakka = wind;
            m.TheDoors = hub;
        });
        // The fire ring is what drives the wolves off here.
        if (c.Rig.Camera.GetComponentInChildren<MagicWand>() is { } wand) wand.wolfCheckOK = true;
    }

    /// <summary>A den: a dark hollow in a mound of snowy rock, its mouth facing the arrival.</summary>
    private static Vector3 Den(SceneBuilder b, PropKit kit, Vector3 at, Vector3 facing)
    {
        // Height is dropped so that the den turns but does not tilt. The den and the arrival must
        // differ in x or z, because a zero vector cannot be normalised. Atan2 takes x first, so 0
        // degrees is +z and 90 is +x; a den straight ahead of a start with heading 0 gets 180 and
        // looks back.
        var toward = Vector3.Normalize(new Vector3(facing.X - at.X, 0, facing.Z - at.Z));
        float heading = MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI;
        var den = kit.Root("Den", at, heading);
        kit.Part(den, "Mound", ShapeMeshes.Ball, new Vector3(0, 0.9f, 0), new Vector3(6f, 3.4f, 5f), kit.Palette.Stone.Times(0.85f));
        kit.Part(den, "Snow Cap", ShapeMeshes.Ball, new Vector3(0, 2.2f, -0.3f), new Vector3(5f, 1.4f, 4f), new Surface(SurfaceKind.Snow, new Color(0.93f, 0.95f, 1f), 0.5f));
        b.Primitive("Den Mouth", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(2.2f, 1.8f, 1f), new Color(0.03f, 0.03f, 0.05f), den).Transform.LocalPosition = new Vector3(0, 0.8f, 2.3f);
        // The collider's front face lies 1.4 units from the centre (1.8 half depth less the 0.4
        // shift), while the returned point is 4 units out, so wolves start clear of it.
        kit.Solid(den, new Vector3(0, 1f, -0.4f), new Vector3(5f, 2f, 3.6f));
        return at + toward * 4f;
    }

    /// <summary>A grey wolf on its navigation agent, its trigger the bite; it trots while it moves.</summary>
    private static SceneObject Wolf(SceneBuilder b, SceneObject pack, Vector3 feet, float heading)
    {
        // The root carries the agent, the trigger and later the gait; everything visible hangs
        // under WolfModel. The animated bob and leg swing therefore move the picture and leave the
        // bite volume alone.
        var root = b.Object(WolfName, pack).At(feet).Turned(0, heading, 0);
        root.With<NavMeshAgent>(a =>
        {
            // Borrowed from the snake, so a change to HuntSpeed there changes the wolves as well.
            a.Speed = SnakeAI.HuntSpeed;
            a.Radius = 0.4f;
            a.Height = 0.9f;
            a.AngularSpeed = 360f;
            a.Acceleration = 20f;
            a.AutoBraking = false;
        });
        // Stands on the ground, from 0 to 1.1 in height, and is shifted forward by 0.1 so that it
        // reaches 1.0 ahead of the root but only 0.8 behind.
        root.With<BoxCollider>(col =>
        {
            col.IsTrigger = true;
            col.Size = new Vector3(0.8f, 1.1f, 1.8f);
            col.Center = new Vector3(0, 0.55f, 0.1f);
        });
        var model = b.Object("WolfModel", root);
        // The name and the height of 0.72 are both repeated in Trot, whose position keys replace
        // this height while it plays. Change them together, or the body jumps when the wolf starts
        // to move.
        var body = b.Object("Body", model).At(0, 0.72f, 0);
        b.Primitive("Torso", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.5f, 0.65f, 0.5f), Fur, body).Turned(90f, 0, 0);
        b.Primitive("Ruff", PrimitiveShape.Sphere, new Vector3(0, 0.08f, 0.38f), new Vector3(0.6f, 0.6f, 0.5f), Fur.Times(1.12f), body);
        var head = b.Object("Head", body).At(0, 0.28f, 0.66f);
        b.Primitive("Skull", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.38f, 0.36f, 0.42f), Fur, head);
        b.Primitive("Snout", PrimitiveShape.Box, new Vector3(0, -0.06f, 0.26f), new Vector3(0.16f, 0.14f, 0.3f), Fur.Times(0.9f), head);
        b.Sphere("Nose", new Vector3(0, -0.02f, 0.42f), 0.07f, Dark, head);
        // Runs twice, with -1 and 1, to mirror the ear and the eye across the middle of the head.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Primitive("Ear", PrimitiveShape.Box, new Vector3(side * 0.11f, 0.22f, -0.04f), new Vector3(0.08f, 0.16f, 0.05f), Dark, head).Turned(0, 0, side * -12f);
            b.Sphere("Eye", new Vector3(side * 0.09f, 0.06f, 0.18f), 0.06f, EyeGlow, head).GetComponent<MeshRenderer>()!.Material.Emission = EyeGlow;
        }
        var tail = b.Object("Tail", body).At(0, 0.1f, -0.55f);
        b.Primitive("Brush", PrimitiveShape.Capsule, new Vector3(0, -0.15f, -0.15f), new Vector3(0.14f, 0.3f, 0.14f), Fur.Times(0.85f), tail).Turned(-50f, 0, 0);
        // These names are the ones Trot's curves are bound to. Each object is a pivot at hip
        // height, with the shank centred 0.31 below it, so turning the hip swings the leg from its
        // top end.
        var legs = new[] { ("Leg FL", 0.16f, 0.35f), ("Leg FR", -0.16f, 0.35f), ("Leg BL", 0.16f, -0.35f), ("Leg BR", -0.16f, -0.35f) };
        foreach (var (name, x, z) in legs)
        {
            var hip = b.Object(name, model).At(x, 0.62f, z);
            b.Primitive("Shank", PrimitiveShape.Cylinder, new Vector3(0, -0.31f, 0), new Vector3(0.11f, 0.31f, 0.11f), Fur.Times(0.8f), hip);
        }
        // The animator sits on the model, since the curve names are those of the model's direct
        // children. Each wolf gets a controller of its own.
        model.With<Animator>(a => a.Controller = Trot());
        root.AddComponent<AnimalGait>();
        return root;
    }

    /// <summary>
    /// Two states switched by a single bool: Moving true leads from Idle to Trot, false leads back.
    /// </summary>
    private static AnimatorController Trot()
    {
        var c = new AnimatorController("Wolf");
        c.Bool(AnimalGait.Moving);
        var layer = c.Layer();
        layer.DefaultState = "Idle";
        var trot = new AnimationClip("Trot", 0.36f, loop: true);
        // Legs move in diagonal pairs half a cycle apart (0.18 of 0.36 seconds). The phase is used
        // only to pick the starting side: front left and back right go 30, -30, 30 degrees while
        // the other two go -30, 30, -30. The last key equals the first, so the loop has no jump.
        foreach (var (leg, phase) in new[] { ("Leg FL", 0f), ("Leg BR", 0f), ("Leg FR", 0.18f), ("Leg BL", 0.18f) })
        {
            var curve = trot.Curve(leg);
            float a = phase == 0 ? 30f : -30f;
            curve.RotationKey(0f, new Vector3(a, 0, 0)).RotationKey(0.18f, new Vector3(-a, 0, 0)).RotationKey(0.36f, new Vector3(a, 0, 0));
        }
        // The body rises twice per cycle, once per step: it is lowest at 0, 0.18 and 0.36, when
        // the legs are spread furthest, and highest in between as they pass under it.
        trot.Curve("Body").PositionKey(0f, new Vector3(0, 0.72f, 0)).PositionKey(0.09f, new Vector3(0, 0.78f, 0)).PositionKey(0.18f, new Vector3(0, 0.72f, 0))
            .PositionKey(0.27f, new Vector3(0, 0.78f, 0)).PositionKey(0.36f, new Vector3(0, 0.72f, 0));
        layer.State("Idle", 2f, loop: true);
        layer.State("Trot", trot).To("Idle").WhenBool(AnimalGait.Moving, false);
        layer.Find("Idle")!.To("Trot").WhenBool(AnimalGait.Moving, true);
        return c;
    }

    /// <summary>
    /// The ent Big Root, snow on his crown, who steps out of the wood once the wolves are gone; he walks on his own
    /// agent and follows the player once the story asks him to.
    /// </summary>
    private static SceneObject Ent(SceneBuilder b, Vector3 feet, float heading, Transform player)
    {
        var ent = StoryCast.Build(b, StoryCast.BigRoot, feet, heading, objectName: "Entti");
        // The head must exist under the cast's rig path; if that path or name changes, this line
        // throws while the scene is being built.
        var head = ent.Transform.Find(CastAnimator.RigPath + "/" + StoryCast.HeadName)!.SceneObject;
        b.Primitive("Snow On The Crown", PrimitiveShape.Sphere, new Vector3(0, 1.25f, -0.1f), new Vector3(1.8f, 0.7f, 1.6f), new Color(0.95f, 0.97f, 1f), head);
        b.Lamp("Ent Glow", feet + new Vector3(0, 3.4f, 1.4f), new Color(0.6f, 1f, 0.6f), 6f, 0.9f).Transform.SetParent(ent.Transform, true);
        // Larger and slower to turn than a wolf's agent, to suit his size.
        ent.With<NavMeshAgent>(a =>
        {
            a.Speed = 3.2f;
            a.Radius = 0.9f;
            a.Height = 4.5f;
            a.AngularSpeed = 240f;
            a.StoppingDistance = 0.5f;
        });
        ent.AddComponent<WizardMovementDetector>();
        ent.With<BehaviourFollow>(f =>
        {
            f.SeuraaPelaajaaNyt = false;
            f.Player = player;
            f.EtaisyysKuinkaLahelle = 3.5f;
            f.EtaisyysKoskaLahteePeraan = 6f;
        });
        ent.AddComponent<FollowerGait>();
        return ent;
    }

    /// <summary>Spikes of ice across the seer's path, up while the pack is out.</summary>
    private static SceneObject? SeerIce(SceneBuilder b, PropKit kit, BlockoutContext c)
    {
        // A layout without the seer's door simply gets no ice, and Dress passes the null on.
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == SeerDoor);
        if (door == null) return null;
        // Turns the row to the door's outward direction, so that the spikes, spread along local x,
        // stand across the path.
        float heading = MathF.Atan2(door.Outward.X, door.Outward.Z) * 180f / MathF.PI;
        var ice = b.Object("WolfCollider").At(door.Inside(3.2f)).Turned(0, heading, 0);
        for (int i = -3; i <= 3; i++)
        {
            // The remainder of i squared by 3 is 0 for i = 0 and 3, and 1 for 1 and 2, on either
            // side alike. From end to end the heights are 1.6, 2.1, 2.1, 1.6, 2.1, 2.1, 1.6:
            // uneven to the eye, yet the same on every run.
            float h = 1.6f + (i * i % 3) * 0.5f;
            kit.Glow(ice, "Ice Spike", ShapeMeshes.Cone, new Vector3(i * 0.7f, h / 2, 0), new Vector3(0.6f, h, 0.6f), new Color(0.6f, 0.82f, 1f), 0.4f);
        }
        // One box stands for all seven spikes, so nothing slips through the gaps between them. It
        // is 5.4 wide against a row of about 4.8, and taller than the highest spike.
        ice.With<BoxCollider>(col =>
        {
            col.Size = new Vector3(5.4f, 2.5f, 0.8f);
            col.Center = new Vector3(0, 1.25f, 0);
        });
        ice.SetActive(false);
        return ice;
    }
}
