/*
 * Places the creatures and characters of four castle scenes while the scene is being built. Dress
 * picks one builder by scene name and leaves any other scene as it is. The builders get their main
 * spots from Free, which measures from the arrival and reserves each spot in the plan they share,
 * so the order of the Free calls decides who gets a spot first and who is pushed further on.
 * Figures come from StoryCast or AnimalFigures, and their agents, behaviours and player triggers
 * are added here.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Creatures;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>Who lives in the woods: the forest's giant, hunter, wanderers and ent, the witch wood's frogs, the dark forest's troll and ravens, the seer.</summary>
public static class WildLife
{
    public const string GiantSet = "GiantSET";
    public const string Hunter = "hunter";
    public const string Ent = Core.Arrival.SpawnTable.OakName;
    public const string Troll = "TROLL_LEGACY";
    public const string TrollTrigger = "TrollTrigger";
    /// <summary>
    /// Drives the loop in Forest: the first wanderer stands to the right of the arrival line, the
    /// later ones to its left, 6 further on and turned 30 degrees more each time.
    /// </summary>
    public const int Wanderers = 2;
    public const int Frogs = 6;
    public const int FlockRavens = 5;

    /// <summary>
    /// Both arguments must be given for every scene, though the pond and the dark forest do not use
    /// the rig.
    /// </summary>
    public static void Dress(DressContext c, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(rig);
        switch (c.Scene)
        {
            case CastleScenes.OutsideForest:
                Forest(c, rig);
                break;
            case CastleScenes.OutsideWitchWood:
                Pond(c);
                break;
            case CastleScenes.OutsideDeadwood:
                DarkForest(c);
                break;
            case CastleScenes.TheSeer:
                Seer(c, rig);
                break;
        }
    }

    /// <summary>Ahead of the arrival and to its side, on the ground.</summary>
    public static Vector3 Ahead(DressContext c, float forward, float side)
    {
        ArgumentNullException.ThrowIfNull(c);
        // StartHeading is in degrees, with 0 along +Z and 90 along +X. At heading 90, fwd is (1,
        // 0, 0) and right is (0, 0, -1). A negative side therefore lies to the left, and whatever
        // height the start has is dropped to 0.
        float h = c.Plan.Layout.StartHeading * MathF.PI / 180f;
        var fwd = new Vector3(MathF.Sin(h), 0f, MathF.Cos(h));
        var right = new Vector3(fwd.Z, 0f, -fwd.X);
        return (c.Plan.Layout.Start + fwd * forward + right * side) with { Y = 0f };
    }

    /// <summary>A free spot of the given size ahead of the arrival, stepping further on while the spot is taken.</summary>
    public static Vector3 Free(DressContext c, float forward, float side, float radius)
    {
        // Six tries, 1.5 apart: from 22 ahead it tests 22, 23.5 and so on up to 29.5, keeping the
        // side offset. The first success is already reserved by TryTake.
        for (int i = 0; i < 6; i++)
        {
            var at = Ahead(c, forward + i * 1.5f, side);
            if (c.Plan.TryTake(at, radius)) return at;
        }
        // With all six taken, the first spot is used after all and may overlap something, so the
        // caller gets a position in every case.
        var last = Ahead(c, forward, side);
        c.Plan.Take(last, radius);
        return last;
    }

    /// <summary>
    /// Shared base of the hunter, the wanderers and the ent: a story figure with an agent. The
    /// caller adds the behaviour that decides where it goes.
    /// </summary>
    private static SceneObject Walker(SceneBuilder b, string who, string name, Vector3 at, float heading, float speed, float radius)
    {
        var figure = StoryCast.Build(b, who, at, heading, objectName: name);
        figure.With<NavMeshAgent>(a =>
        {
            a.Speed = speed;
            a.Radius = radius;
            a.AngularSpeed = 240f;
            a.StoppingDistance = 0.4f;
        });
        figure.AddComponent<WizardMovementDetector>();
        return figure;
    }

    private static void Forest(DressContext c, WalkRig rig)
    {
        var b = c.Builder;
        // Opposite to the arrival heading, so figures ahead look back towards the player: heading
        // 30 gives 210.
        float facing = c.Plan.Layout.StartHeading + 180f;

        // The giant rabbit by its burrow, there on the first visit: coming near sends it home.
        var set = b.Object(GiantSet);
        // Reserved before the rabbit's own spot, so the burrow has first claim on the ground. The
        // offsets of rock, mound and hole are along the world axes and do not turn with the
        // arrival heading.
        var burrowAt = Free(c, 22f, -12f, 2.5f);
        c.Kit.Rock(burrowAt + new Vector3(0f, 0f, 1.2f), 2.2f);
        b.Primitive("Burrow", PrimitiveShape.Sphere, burrowAt + new Vector3(0f, -0.2f, 0f), new Vector3(2.4f, 1f, 2.4f), new Color(0.4f, 0.3f, 0.2f), set);
        b.Primitive("Burrow Hole", PrimitiveShape.Sphere, burrowAt + new Vector3(0f, 0.1f, -0.9f), new Vector3(1.2f, 0.8f, 0.6f), new Color(0.08f, 0.06f, 0.05f), set);
        var burrow = b.Object("pakopaikka", set).At(burrowAt);
        var giant = AnimalFigures.Rabbit(b, Free(c, 15f, -7f, 2f), giant: true, burrow: burrow);
        // AnimalFigures.Rabbit is not given the set, so the rabbit is moved under it here;
        // otherwise switching the set off below would leave it out.
        giant.Transform.SetParent(set.Transform);
        giant.AddComponent<Vaeltaja>();
        b.TriggerSphere("pakene", new Vector3(0f, 1f, 0f), 6f, giant).With<PlayerCall>(p =>
        {
            // The call reaches the rabbit by method name; nameof keeps that name right when the
            // method is renamed.
            p.receivers.Add(giant);
            p.method = nameof(RabbitScript.pakene);
            p.once = true;
        });
        // Switched off only after everything is in place. The object that holds the reference to
        // the set is created outside it, so it is not switched off along with it.
        set.Inactive();
        b.Object(nameof(vaeltajatMetsassa)).With<vaeltajatMetsassa>(v => v.GiantSET = set);

        // The hunter walks his round and comes for a player he sees.
        var round = new[] { Free(c, 16f, 9f, 1f), Free(c, 26f, 14f, 1f), Free(c, 26f, 4f, 1f) };
        // He starts on the first point of his round, and the waypoints below are added in the same
        // order as the array.
        var hunter = Walker(b, StoryCast.Hunter, Hunter, round[0], facing, 2.6f, 0.35f);
        hunter.With<BehaviourWanderAndFollow>(w =>
        {
            w.Player = rig.Player;
            w.FOV = 70;
            w.ViewDistance = 9f;
            for (int i = 0; i < round.Length; i++) w.Waypoints.Add(b.Object("Hunter Waypoint " + i).At(round[i]).Transform);
        });

        for (int i = 0; i < Wanderers; i++)
        {
            // Wanderer 0 asks for 10 ahead and 6 to the right, wanderer 1 for 16 ahead and 4 to
            // the left. Both carry the same object name, so a search by name cannot tell them
            // apart.
            var at = Free(c, 10f + i * 6f, i == 0 ? 6f : -4f, 1f);
            Walker(b, StoryCast.Wanderer, Vaeltaja.ObjectName, at, facing + 30f * i, 1.4f, 0.35f).With<RandomWalk>(w =>
            {
                w.Range = 18f;
                w.RestMin = 2f;
                w.RestMax = 8f;
            }).AddComponent<Vaeltaja>();
        }

        // The old oak ent keeps the player company at its own slow pace.
        var ent = Walker(b, StoryCast.BigRoot, Ent, Free(c, 9f, -3.5f, 1.6f), facing, 1.3f, 0.9f);
        // Plays his animation at 60 percent to suit the slow agent. The figure must come with an
        // Animator, or this line throws.
        ent.GetComponent<Engine.Animation.Animator>()!.Speed = 0.6f;
        ent.With<BehaviourFollow>(f =>
        {
            f.Player = rig.Player.Transform;
            f.EtaisyysKuinkaLahelle = 5f;
            f.EtaisyysKoskaLahteePeraan = 10f;
        });
        ent.AddComponent<FollowerGait>();
    }

    /// <summary>Frogs round the witch wood's pond.</summary>
    private static void Pond(DressContext c)
    {
        var b = c.Builder;
        // The water, 2.25 by 1.7 from its middle, and the reeds, at most 2.6 out, fit in the
        // reserved radius of 3.
        var pond = Free(c, 8f, 4f, 3f);
        var water = b.Primitive("Frog Pond", PrimitiveShape.Cylinder, pond + new Vector3(0f, 0.02f, 0f), new Vector3(4.5f, 0.02f, 3.4f), new Color(0.2f, 0.32f, 0.3f));
        water.IsStatic = true;
        for (int i = 0; i < 5; i++)
        {
            // Five clumps 72 degrees apart, shifted by 0.4 radians (about 23 degrees), on an oval
            // just outside the water.
            float a = i * MathF.Tau / 5f + 0.4f;
            c.Kit.Reeds(pond + new Vector3(MathF.Sin(a) * 2.6f, 0f, MathF.Cos(a) * 2f), 0.9f);
        }
        for (int i = 0; i < Frogs; i++)
        {
            // Six frogs sit 60 degrees apart on a wider oval than the reeds: frog 0 at (0, 0, 2.6)
            // from the middle, frog 1 at about (2.77, 0, 1.3).
            float a = i * MathF.Tau / Frogs;
            AnimalFigures.Frog(b, pond + new Vector3(MathF.Sin(a) * 3.2f, 0f, MathF.Cos(a) * 2.6f), 6f);
        }
    }

    /// <summary>The troll deep in the dark forest, and ravens crossing the sky above him.</summary>
    private static void DarkForest(DressContext c)
    {
        var b = c.Builder;
        var at = Free(c, 10f, -2.5f, 2f);
        var troll = StoryCast.Build(b, StoryCast.Troll, at, FacingTurn.Heading(at, c.Plan.Layout.Start), objectName: Troll);
        troll.With<NavMeshAgent>(a =>
        {
            a.Speed = 1.6f;
            a.Radius = 0.9f;
            a.Height = 3.4f;
            a.StoppingDistance = 0.5f;
        });
        troll.AddComponent<WizardMovementDetector>();
        // The two walking goals lie 34 ahead, 14 to either side. They come from Ahead and not
        // Free, so they reserve no ground and are not moved when something stands there.
        var away = b.Object("Kohta").At(Ahead(c, 34f, 14f));
        var back = b.Object("Kohta2").At(Ahead(c, 34f, -14f));
        var walk = troll.AddComponent<TrollLiike>();
        walk.animController = troll.GetComponent<Engine.Animation.Animator>();
        walk.agent = troll.GetComponent<NavMeshAgent>();
        walk.Kohta = away.Transform;
        walk.Kohta2 = back.Transform;
        // Meeting him, the player sees him stride off into the trees.
        b.TriggerSphere(TrollTrigger, at + new Vector3(0f, 1.5f, 0f), 4.5f).With<PlayerCall>(p =>
        {
            // The trigger is not parented to the troll, so it stays where he first stood when he
            // walks away.
            p.receivers.Add(troll);
            p.method = nameof(TrollLiike.GO);
            p.once = true;
        });
        for (int i = 0; i < FlockRavens; i++)
        {
            // Staggered on the world axes from the troll's spot: raven 0 starts at (-60, 13, -6),
            // raven 4 at (-96, 15.5, 8). The height repeats every three birds.
            var from = troll.Transform.Position + new Vector3(-60f - i * 9f, 13f + (i % 3) * 2.5f, -6f + i * 3.5f);
            AnimalFigures.FlockRaven(b, from, 90f, troll.Transform);
        }
    }

    /// <summary>The seer at her crystal ball, now and then looking up at the player.</summary>
    private static void Seer(DressContext c, WalkRig rig)
    {
        var b = c.Builder;
        var at = Free(c, 5f, 0f, 1.2f);
        float facing = FacingTurn.Heading(at, c.Plan.Layout.Start);
        // Her body is turned 70 degrees away from the arrival. The marker made next stands on the
        // same spot but faces the arrival squarely, giving SeerKatsooPelaajaa the direction to
        // turn to.
        var seer = StoryCast.Build(b, StoryCast.Seer, at, facing + 70f, objectName: "Seer");
        var toPlayer = b.Object("SeerLooksAtPlayer").At(at).Turned(0f, facing, 0f);
        seer.With<SeerKatsooPelaajaa>(s => s.to = toPlayer.Transform);
        seer.With<LookAtRig>(l => l.target = rig.Camera.Transform);
    }
}
