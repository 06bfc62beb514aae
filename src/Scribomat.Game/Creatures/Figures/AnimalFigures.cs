/*
 * Builds the animals as trees of primitives and wires up what moves them. Rabbit, pen animal and
 * frog start from Agent, which makes a root with a navigation agent; a model child holds the parts
 * and the Animator, while the behaviour scripts sit on the root. Rabbit and pen animals take their
 * controller from Moves, which makes the states and lets the caller key the clips; the frog builds
 * its own. Ravens have no agent: RavenModel gives them a ClipPlayer with two looping clips. Curves
 * find parts by path below the model, so object names and curve paths must change together.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>The courtyard's and the forest's animals of rounded parts, each with an animator of its own moves.</summary>
public static class AnimalFigures
{
    /// <summary>
    /// These names serve as both state and clip names, and transitions look their target up by
    /// them, so one constant must be used in all places.
    /// </summary>
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Eat = "Eat";
    public const string Hit = "Hit";

    /// <summary>
    /// Several parts take a shade of these through Times, such as the pig's snout at 0.9 of Pink,
    /// so a change here carries over to them.
    /// </summary>
    private static readonly Color Fur = new(0.55f, 0.47f, 0.38f);
    private static readonly Color Belly = new(0.85f, 0.8f, 0.72f);
    private static readonly Color Pink = new(0.93f, 0.66f, 0.62f);
    private static readonly Color Feathers = new(0.95f, 0.93f, 0.86f);
    private static readonly Color Comb = new(0.85f, 0.12f, 0.1f);
    private static readonly Color Beak = new(0.95f, 0.7f, 0.2f);
    private static readonly Color Black = new(0.08f, 0.08f, 0.1f);

    /// <summary>A rabbit that hops about the grounds (the giant one is four times its size).</summary>
    public static SceneObject Rabbit(SceneBuilder b, Vector3 feet, bool giant = false, SceneObject? burrow = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        // The giant's radius of 1 is four times the small rabbit's 0.25, in step with the model
        // scale of 4 below; its speed is lower, 2.5 against 3.5.
        var root = Agent(b, "Rabbit", feet, giant ? 2.5f : 3.5f, giant ? 1f : 0.25f);
        var model = b.Object("RabbitModel", root);
        // Only the model is scaled, not the root, so the agent's radius has to be given at full
        // size. The hop keys lie below the model and grow with it: a rise of 0.14 becomes 0.56.
        if (giant) model.Transform.LocalScale = new Vector3(4f);
        var body = b.Object("Body", model).At(0f, 0.18f, 0f);
        b.Primitive("Torso", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.28f, 0.26f, 0.4f), Fur, body);
        b.Sphere("Tail", new Vector3(0f, 0.04f, -0.2f), 0.1f, Belly, body);
        var head = b.Object("Head", body).At(0f, 0.12f, 0.18f);
        b.Sphere("Skull", Vector3.Zero, 0.2f, Fur, head);
        // The side runs through -1 and 1, which mirrors each pair: the ears sit at x -0.04 and
        // 0.04 and lean by -8 and 8 degrees.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Primitive("Ear", PrimitiveShape.Capsule, new Vector3(side * 0.04f, 0.16f, -0.02f), new Vector3(0.05f, 0.2f, 0.03f), Fur, head).Turned(-10f, 0f, side * 8f);
            b.Sphere("Eye", new Vector3(side * 0.07f, 0.03f, 0.07f), 0.04f, Black, head);
        }
        // Paths start at the model, which carries the Animator. No keys are given for the hit
        // clip, so that state lasts its 0.8 seconds without moving a part.
        var controller = Moves("Rabbit", k =>
        {
            // Position keys are local positions, not offsets, so they start and end at the body's
            // built height of 0.18; a new height there needs new keys here.
            k.Walk.Curve("Body").PositionKey(0f, new Vector3(0f, 0.18f, 0f)).PositionKey(0.2f, new Vector3(0f, 0.32f, 0f)).PositionKey(0.4f, new Vector3(0f, 0.18f, 0f));
            // The head is level again at 1 second, and the clip runs to 1.2, which leaves a short
            // pause before Idle.
            k.Eat.Curve("Body/Head").RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(25f, 0f, 0f)).RotationKey(1f, Vector3.Zero);
        });
        model.With<Animator>(a => a.Controller = controller);
        var rabbit = root.AddComponent<RabbitScript>();
        rabbit.GIANT = giant;
        // The burrow is optional and stays null when the caller names none.
        rabbit.pakopaikka = burrow;
        root.AddComponent<AnimalGait>();
        return root;
    }

    /// <summary>A hen ("Rooster") or a pig that lives in a pen.</summary>
    public static SceneObject PenAnimal(SceneBuilder b, Vector3 feet, bool pig, float penRadius)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = Agent(b, pig ? "Pig" : "Rooster", feet, pig ? 1.2f : 1.4f, pig ? 0.45f : 0.2f);
        // The centre lies at half the height, so the box stands on the feet: 0.3 of 0.6 for the
        // pig, 0.25 of 0.5 for the hen.
        root.With<BoxCollider>(c =>
        {
            c.Size = pig ? new Vector3(0.6f, 0.6f, 0.9f) : new Vector3(0.35f, 0.5f, 0.4f);
            c.Center = new Vector3(0f, pig ? 0.3f : 0.25f, 0f);
        });
        var model = b.Object(pig ? "PigModel" : "HenModel", root);
        var body = b.Object("Body", model).At(0f, pig ? 0.38f : 0.28f, 0f);
        SceneObject head;
        if (pig)
        {
            b.Primitive("Torso", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.5f, 0.45f, 0.5f), Pink, body).Turned(90f, 0f, 0f);
            head = b.Object("Head", body).At(0f, 0.05f, 0.42f);
            b.Sphere("Skull", Vector3.Zero, 0.34f, Pink, head);
            b.Primitive("Snout", PrimitiveShape.Cylinder, new Vector3(0f, -0.03f, 0.17f), new Vector3(0.14f, 0.05f, 0.14f), Pink.Times(0.9f), head).Turned(90f, 0f, 0f);
            for (int side = -1; side <= 1; side += 2)
            {
                b.Primitive("Ear", PrimitiveShape.Box, new Vector3(side * 0.11f, 0.16f, 0f), new Vector3(0.08f, 0.1f, 0.03f), Pink.Times(0.92f), head).Turned(0f, 0f, side * 25f);
                b.Sphere("Eye", new Vector3(side * 0.08f, 0.06f, 0.14f), 0.04f, Black, head);
                // Run inside the side loop, this makes four legs, at x -0.15 or 0.15 and z -0.25
                // or 0.25. They hang on the model and not on the body, so they stay put while the
                // body bobs and rolls.
                for (int end = -1; end <= 1; end += 2)
                    b.Primitive("Leg", PrimitiveShape.Cylinder, new Vector3(side * 0.15f, 0.1f, end * 0.25f), new Vector3(0.1f, 0.2f, 0.1f), Pink.Times(0.9f), model);
            }
        }
        else
        {
            b.Primitive("Torso", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.38f), Feathers, body);
            b.Primitive("Tail", PrimitiveShape.Box, new Vector3(0f, 0.1f, -0.18f), new Vector3(0.06f, 0.2f, 0.12f), Feathers.Times(0.9f), body).Turned(-25f, 0f, 0f);
            head = b.Object("Head", body).At(0f, 0.18f, 0.14f);
            b.Sphere("Skull", Vector3.Zero, 0.16f, Feathers, head);
            b.Primitive("Comb", PrimitiveShape.Box, new Vector3(0f, 0.09f, 0f), new Vector3(0.03f, 0.07f, 0.1f), Comb, head);
            b.Primitive("Beak", PrimitiveShape.Box, new Vector3(0f, -0.01f, 0.09f), new Vector3(0.04f, 0.03f, 0.06f), Beak, head);
            for (int side = -1; side <= 1; side += 2)
            {
                b.Sphere("Eye", new Vector3(side * 0.05f, 0.02f, 0.05f), 0.03f, Black, head);
                b.Primitive("Leg", PrimitiveShape.Cylinder, new Vector3(side * 0.06f, 0.07f, 0f), new Vector3(0.03f, 0.14f, 0.03f), Beak, model);
            }
        }
        // The pig's body rests at 0.38 and the hen's at 0.28. Taking the built position as the
        // base lets one set of keys fit both.
        var rest = body.Transform.LocalPosition;
        var controller = Moves(pig ? "Pig" : "Hen", k =>
        {
            // A bob of 0.03 with a roll from 5 to -5 degrees and back. First and last keys are
            // equal, so the loop joins without a jump.
            k.Walk.Curve("Body").PositionKey(0f, rest).PositionKey(0.2f, rest + new Vector3(0f, 0.03f, 0f)).PositionKey(0.4f, rest)
                .RotationKey(0f, new Vector3(0f, 0f, 5f)).RotationKey(0.2f, new Vector3(0f, 0f, -5f)).RotationKey(0.4f, new Vector3(0f, 0f, 5f));
            // Two pecks in one clip: the head is down at 0.3 and 0.9 and level at 0, 0.6 and 1.2,
            // the last being the clip's end.
            k.Eat.Curve("Body/Head").RotationKey(0f, Vector3.Zero).RotationKey(0.3f, new Vector3(50f, 0f, 0f)).RotationKey(0.6f, Vector3.Zero)
                .RotationKey(0.9f, new Vector3(50f, 0f, 0f)).RotationKey(1.2f, Vector3.Zero);
            // The body rises by 0.5 in 0.3 seconds and takes 0.5 more to come down, back at rest
            // just as the clip ends and Idle takes over.
            k.Hit.Curve("Body").PositionKey(0f, rest).PositionKey(0.3f, rest + new Vector3(0f, 0.5f, 0f)).PositionKey(0.8f, rest);
        });
        model.With<Animator>(a => a.Controller = controller);
        // One script runs both kinds: the flag tells it which animal it drives, and the pen's
        // radius becomes its range.
        root.With<KananAI>(k =>
        {
            k.pig = pig;
            k.Range = penRadius;
        });
        root.AddComponent<AnimalGait>();
        return root;
    }

    /// <summary>The raven on its perch with its two clips, "fly" and "idle".</summary>
    public static SceneObject Raven(SceneBuilder b, Vector3 perch, float yaw)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object("Raven").At(perch).Turned(0f, yaw, 0f);
        var clips = RavenModel(b, root);
        // The trigger hangs two units below the perch, so that the sphere reaches down to the
        // ground around a raised perch as well as to the bird.
        b.TriggerSphere("RavenTrigger", new Vector3(0f, -2f, 0f), 6f, root);
        root.With<RavenScript>(r =>
        {
            // The script gets the player that sits on the model child, since the root itself has
            // none, and the perch as the place where the bird was built.
            r.anim = clips;
            r.Perch = perch;
        });
        return root;
    }

    /// <summary>A raven of the flock over the dark forest, beating its wings on its way across.</summary>
    public static SceneObject FlockRaven(SceneBuilder b, Vector3 at, float yaw, Transform troll)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object("FlyingRaven").At(at).Turned(0f, yaw, 0f);
        var clips = RavenModel(b, root);
        // RavenModel leaves "idle" as the default, so this must come after it for the bird to
        // start out flying.
        clips.DefaultClip = RavenScript.Fly;
        root.With<RavensFlying>(r => r.troll = troll);
        return root;
    }

    /// <summary>The black bird with wings that beat ("fly") or fold ("idle").</summary>
    private static ClipPlayer RavenModel(SceneBuilder b, SceneObject root)
    {
        var model = b.Object("RavenModel", root);
        var body = b.Object("Body", model).At(0f, 0.22f, 0f);
        b.Primitive("Torso", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.26f, 0.28f, 0.44f), Black, body).Turned(-15f, 0f, 0f);
        b.Sphere("Head", new Vector3(0f, 0.14f, 0.2f), 0.17f, Black, body);
        b.Primitive("Beak", PrimitiveShape.Box, new Vector3(0f, 0.12f, 0.32f), new Vector3(0.04f, 0.04f, 0.12f), new Color(0.2f, 0.2f, 0.22f), body);
        b.Primitive("Tail", PrimitiveShape.Box, new Vector3(0f, -0.02f, -0.28f), new Vector3(0.12f, 0.03f, 0.2f), Black, body).Turned(15f, 0f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each wing is a bare pivot at the shoulder with its feathers set 0.14 further out, so
            // turning the pivot swings the wing from the body instead of about its own middle.
            var wing = b.Object(side < 0 ? "Wing L" : "Wing R", body).At(side * 0.12f, 0.05f, 0f);
            b.Primitive("Feathers", PrimitiveShape.Sphere, new Vector3(side * 0.14f, 0f, -0.02f), new Vector3(0.32f, 0.04f, 0.24f), Black, wing);
        }
        var clips = model.AddComponent<ClipPlayer>();
        var fly = clips.AddClip(RavenScript.Fly, 0.4f, loop: true);
        // The wings carry opposite angles, so both go up and down together. A beat takes 0.4
        // seconds, and the end key repeats the first for a smooth loop.
        fly.Curve("Body/Wing L").RotationKey(0f, new Vector3(0f, 0f, -40f)).RotationKey(0.2f, new Vector3(0f, 0f, 40f)).RotationKey(0.4f, new Vector3(0f, 0f, -40f));
        fly.Curve("Body/Wing R").RotationKey(0f, new Vector3(0f, 0f, 40f)).RotationKey(0.2f, new Vector3(0f, 0f, -40f)).RotationKey(0.4f, new Vector3(0f, 0f, 40f));
        var idle = clips.AddClip(RavenScript.Idle, 2f, loop: true);
        // One key is enough for a pose that does not move: the wing is held at 70 degrees, its
        // twin at -70.
        idle.Curve("Body/Wing L").RotationKey(0f, new Vector3(0f, 0f, 70f));
        idle.Curve("Body/Wing R").RotationKey(0f, new Vector3(0f, 0f, -70f));
        clips.DefaultClip = RavenScript.Idle;
        return clips;
    }

    /// <summary>The size a frog is built at; each frog shrinks by up to four of it when it wakes.</summary>
    public const float FrogScale = 6f;

    private static readonly Color FrogSkin = new(0.3f, 0.55f, 0.22f);

    /// <summary>A frog of the witch wood: hopping by "Forward", leaping on "Jump".</summary>
    public static SceneObject Frog(SceneBuilder b, Vector3 feet, float roam)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = Agent(b, "Frog", feet, 1.1f, 0.15f);
        // Agent has just added the component, so the lookup can't come back null. At 1.2 the frog
        // needs about 0.9 seconds to reach its speed of 1.1.
        root.GetComponent<NavMeshAgent>()!.Acceleration = 1.2f;
        // Here the root is scaled, unlike the rabbit, so the whole frog changes size with one
        // value.
        root.Transform.LocalScale = new Vector3(FrogScale);
        var model = b.Object("FrogModel", root);
        // Built small: the whole frog is about half a unit long at its full size.
        var body = b.Object("Body", model).At(0f, 0.03f, 0f);
        b.Primitive("Torso", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.07f, 0.045f, 0.08f), FrogSkin, body);
        b.Sphere("Belly", new Vector3(0f, -0.01f, 0.01f), 0.055f, new Color(0.8f, 0.8f, 0.5f), body);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Sphere("Eye", new Vector3(side * 0.022f, 0.025f, 0.028f), 0.02f, new Color(0.9f, 0.85f, 0.2f), body);
            b.Primitive("Leg", PrimitiveShape.Capsule, new Vector3(side * 0.04f, -0.015f, -0.025f), new Vector3(0.02f, 0.05f, 0.02f), FrogSkin.Times(0.85f), body).Turned(70f, 0f, 0f);
        }
        var c = new AnimatorController("Frog");
        c.Float(frogMovementDetector.Forward).Bool(frogMovementDetector.HipHop).Trigger(frogMovementDetector.Jump);
        var layer = c.Layer();
        layer.DefaultState = Idle;
        var hop = new AnimationClip(Walk, 0.35f, loop: true);
        // Keys are in unscaled model units: the hop's rise of 0.04 shows as 0.24 at scale 6, and
        // the leap's 0.11 as 0.66.
        hop.Curve("Body").PositionKey(0f, new Vector3(0f, 0.03f, 0f)).PositionKey(0.17f, new Vector3(0f, 0.07f, 0f)).PositionKey(0.35f, new Vector3(0f, 0.03f, 0f));
        var leap = new AnimationClip(frogMovementDetector.Jump, 0.5f);
        leap.Curve("Body").PositionKey(0f, new Vector3(0f, 0.03f, 0f)).PositionKey(0.25f, new Vector3(0f, 0.14f, 0f)).PositionKey(0.5f, new Vector3(0f, 0.03f, 0f))
            .RotationKey(0f, Vector3.Zero).RotationKey(0.2f, new Vector3(-20f, 0f, 0f)).RotationKey(0.5f, Vector3.Zero);
        // Walking starts above 0.05 and stops below it; at exactly 0.05 neither test holds and the
        // frog keeps its state.
        layer.State(Idle, 2f, loop: true).To(Walk).WhenGreater(frogMovementDetector.Forward, 0.05f);
        layer.State(Walk, hop).To(Idle).WhenLess(frogMovementDetector.Forward, 0.05f);
        // One string names the state, its clip and the trigger. The leap returns to Idle after its
        // half second, and from there to Walk if "Forward" is still above the limit.
        layer.State(frogMovementDetector.Jump, leap).ToAtEnd(Idle);
        layer.FromAnyState(frogMovementDetector.Jump).OnTrigger(frogMovementDetector.Jump);
        model.With<Animator>(a => a.Controller = c);
        root.With<RandomWalk>(w =>
        {
            w.Range = roam;
            w.RestMin = 0.5f;
            w.RestMax = 4f;
        });
        root.AddComponent<frogMovementDetector>();
        return root;
    }

    /// <summary>
    /// Places a bare root at the feet and gives it the navigation agent. Speed and radius differ by
    /// animal; height, turning and stopping distance are shared, so a change to those touches
    /// rabbits, pen animals and frogs alike.
    /// </summary>
    private static SceneObject Agent(SceneBuilder b, string name, Vector3 feet, float speed, float radius)
    {
        var root = b.Object(name).At(feet);
        root.With<NavMeshAgent>(a =>
        {
            a.Speed = speed;
            a.Radius = radius;
            a.Height = 0.6f;
            a.AngularSpeed = 240f;
            a.StoppingDistance = 0.3f;
        });
        return root;
    }

    /// <summary>
    /// Carries the three empty clips to the caller of Moves, which adds curves for its own body
    /// parts.
    /// </summary>
    private sealed record Clips(AnimationClip Walk, AnimationClip Eat, AnimationClip Hit);

    /// <summary>Idle, walking, eating and a jump when hit: "walk", "eat" and "hitti" start them, the speed flag keeps walking on.</summary>
    private static AnimatorController Moves(string name, Action<Clips> keys)
    {
        var c = new AnimatorController(name);
        c.Trigger(KananAI.Eat).Trigger(KananAI.Walk).Trigger(KananAI.Hit).Bool(AnimalGait.Moving);
        var layer = c.Layer();
        layer.DefaultState = Idle;
        var walk = new AnimationClip(Walk, 0.4f, loop: true);
        var eat = new AnimationClip(Eat, 1.2f);
        var hit = new AnimationClip(Hit, 0.8f);
        // The caller fills the clips here. Its keys should fit the lengths set above, 0.4, 1.2 and
        // 0.8 seconds, since a key past the end lies outside the clip.
        keys(new Clips(walk, eat, hit));
        layer.State(Idle, 2f, loop: true);
        // Walking lasts only while the moving flag is set, so the walk trigger alone, with the
        // flag down, leads straight back to Idle.
        layer.State(Walk, walk).To(Idle).WhenBool(AnimalGait.Moving, false);
        // Eating ignores the moving flag: an animal that sets off in mid-meal finishes the clip,
        // passes through Idle and only then walks.
        layer.State(Eat, eat).ToAtEnd(Idle);
        layer.State(Hit, hit).ToAtEnd(Idle);
        layer.Find(Idle)!.To(Walk).WhenBool(AnimalGait.Moving, true);
        // The three triggers work from any state, so a hit can break off a meal or a walk without
        // links from each of them.
        layer.FromAnyState(Hit).OnTrigger(KananAI.Hit);
        layer.FromAnyState(Eat).OnTrigger(KananAI.Eat);
        layer.FromAnyState(Walk).OnTrigger(KananAI.Walk);
        return c;
    }
}
