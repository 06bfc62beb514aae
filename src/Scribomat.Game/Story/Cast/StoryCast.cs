/*
 * Assembles the story's characters from coloured primitives and wires them for animation and head
 * turning. Build makes a root with a rig under it, then a switch on the character's name picks the
 * body method, which fills the rig and hands back the head. The body methods share Robed, Arms and
 * Head for the common shapes and add their own parts. The returned head drives what follows: its
 * final position places the look target, and its transform goes to the LookAtRig. Build keeps
 * nothing between calls, so a character can be built again under another object name.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Story.Cast;

/// <summary>
/// The story's characters as figures of primitives with their feet at the figure's origin, facing +Z. Each has its
/// animator (<see cref="CastAnimator"/>), a "Rig" child that the clips move, a "Head" the <see cref="LookAtRig"/>
/// turns and a "Look Target" in front of its eyes.
/// </summary>
public static class StoryCast
{
    /// <summary>
    /// The constant is the key for the switch in Build, the name given to the animator controller
    /// and, unless the caller passes another, the scene object's name. Changing the text therefore
    /// changes all three at once.
    /// </summary>
    public const string Wizard = "Wizard";
    public const string Doda = "Doda";
    public const string Puff = "Puff";
    public const string DarkLord = "Dark Lord";
    public const string Troll = "Troll";
    public const string Rumul = "Rumul";
    public const string Boy = "Boy";
    public const string BigRoot = "Big Root";
    public const string Goblin = "Goblin";
    public const string SpiderKing = "Spider King";
    public const string Hunter = "Hunter";
    public const string Wanderer = "Wanderer";
    public const string Seer = "Seer";
    public const string HeadName = "Head";

    /// <summary>
    /// Build has one switch arm for each name here. A new character needs a constant, an entry in
    /// this list and an arm; with the arm missing, Build throws for a listed name.
    /// </summary>
    public static readonly string[] Everyone = [Wizard, Doda, Puff, DarkLord, Troll, Rumul, Boy, BigRoot, Goblin, SpiderKing, Hunter, Wanderer, Seer];

    /// <summary>
    /// Shared by the human figures. Creatures pass their own colours to Head instead.
    /// </summary>
    private static readonly Color Skin = new(0.93f, 0.78f, 0.66f);
    private static readonly Color Eye = new(0.08f, 0.07f, 0.1f);

    /// <summary>Builds one of <see cref="Everyone"/> named <paramref name="objectName"/> (the character's name when null).</summary>
    public static SceneObject Build(SceneBuilder b, string who, Vector3 feet, float heading, SceneObject? parent = null, string? objectName = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(objectName ?? who, parent).At(feet).Turned(0, heading, 0);
        // The rig takes its name from CastAnimator, so that both agree on which child the clips
        // move. It gets no offset or turn here, which lets positions under it be read as positions
        // under the root.
        var rig = b.Object(CastAnimator.RigPath, root);
        // The arm chosen decides the gesture list, the pose list and the body. The first arm
        // spells out its array types because the bracketed lists in the other arms have no type of
        // their own to infer from. Any name outside the known ones, upper and lower case included,
        // ends in the ArgumentException.
        var (gestures, poses, head) = who switch
        {
            Wizard => (new[] { CastTriggers.Saikahtaa, CastTriggers.Selittaa, CastTriggers.SauvaJuu, CastTriggers.Hyokkaa }, Array.Empty<string>(), WizardBody(b, rig)),
            Doda => ([CastTriggers.PuhuPuffille, CastTriggers.Selittaa], [], DodaBody(b, rig)),
            Puff => ([CastTriggers.Ugh, CastTriggers.Puhu, CastTriggers.Shake], [CastTriggers.OnTheGround, CastTriggers.Fly], PuffBody(b, rig)),
            DarkLord => ([CastTriggers.Ugh, CastTriggers.Hyokkaa], [], DarkLordBody(b, rig)),
            Troll => ([CastTriggers.Puhu, CastTriggers.Hyokkaa], [], TrollBody(b, rig)),
            Rumul => ([CastTriggers.Puhu, CastTriggers.Selittaa], [], RumulBody(b, rig)),
            Boy => ([CastTriggers.Puhu, CastTriggers.Saikahtaa], [], BoyBody(b, rig)),
            BigRoot => ([CastTriggers.Puhu], [], BigRootBody(b, rig)),
            Goblin => ([CastTriggers.Puhu, CastTriggers.Saikahtaa], [], GoblinBody(b, rig)),
            SpiderKing => ([CastTriggers.Hyokkaa], [CastTriggers.NouseHitaasti], SpiderKingBody(b, rig)),
            Hunter => ([CastTriggers.Saikahtaa], [], HunterBody(b, rig)),
            Wanderer => ([CastTriggers.Puhu], [], WandererBody(b, rig)),
            Seer => ([CastTriggers.Selittaa], [], SeerBody(b, rig)),
            _ => throw new ArgumentException("No character " + who, nameof(who)),
        };
        // This has to come after the body method, since Puff and the Spider King move their heads
        // once built. Puff's head ends at (0, 2.3, 1.3), so his target stands at (0, 2.3, 3.3).
        // The target hangs from the root and not from the rig or the head, so turning the head
        // does not drag it along.
        b.Object("Look Target", root).At(head.Transform.LocalPosition + new Vector3(0, 0, 2f));
        var controller = CastAnimator.Create(who, gestures, poses);
        // The same parameter name is set up in two ways: a plain flag for the wizard, a start of
        // walking for the goblin. Scripts that set it must know which of the two they are
        // addressing.
        if (who == Wizard) controller.Bool(CastTriggers.IsRunning);
        if (who == Goblin) CastAnimator.StartsWalking(controller, CastTriggers.IsRunning);
        if (who == Puff)
        {
            CastAnimator.StartsWalking(controller, CastTriggers.KaveleDragon);
            CastAnimator.StartsWalking(controller, CastTriggers.KaveleTakas);
        }
        // The controller is handed over only now, when the character's extra parameters and
        // walking starts have been added to it.
        root.With<Animator>(a => a.Controller = controller);
        if (who == Puff) root.AddComponent<Creatures.Characters.dragonMovements>();
        // Only the head is set. The rig's target stays null until a script calls LookAt, and until
        // then the head is held at its rest rotation.
        root.With<LookAtRig>(l => l.head = head.Transform);
        return root;
    }

    /// <summary>A "Head" under the rig at a height, with two eyes looking forward.</summary>
    private static SceneObject Head(SceneBuilder b, SceneObject rig, float height, float size, Color colour, Color eyes)
    {
        // The parts below are children of the head, so their positions are measured from its
        // centre and they turn with it.
        var head = b.Object(HeadName, rig).At(0, height, 0);
        b.Primitive("Face", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(size, size * 1.08f, size), colour, head);
        // The offsets scale with the size so the eyes keep their place on any face. For size 0.7
        // the right eye sits at (0.126, 0.084, 0.308) with a scale of 0.098. The names matter too:
        // DarkLordBody finds the eyes by their "Eye" prefix.
        foreach (var x in new[] { -0.18f, 0.18f })
        {
            b.Primitive(x < 0 ? "Eye L" : "Eye R", PrimitiveShape.Sphere, new Vector3(x * size, size * 0.12f, size * 0.44f), new Vector3(size * 0.14f), eyes, head);
        }
        return head;
    }

    /// <summary>
    /// Hangs one arm on each side of the rig. The centre lies 0.45 of the length below the
    /// shoulder, so shoulder 2.5 and length 1.6, as for the troll, give a centre at 1.78.
    /// Multiplying the spread and the 12 degree tilt by the side mirrors the pair.
    /// </summary>
    private static void Arms(SceneBuilder b, SceneObject rig, float shoulder, float spread, float length, float thickness, Color colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            b.Primitive(side < 0 ? "Arm L" : "Arm R", PrimitiveShape.Capsule, new Vector3(side * spread, shoulder - length * 0.45f, 0.05f),
                new Vector3(thickness, length, thickness), colour, rig).Turned(0, 0, side * 12);
        }
    }

    /// <summary>
    /// The common base for robed figures, with heights taken as fractions of the given height while
    /// widths stay fixed, so a taller figure is not a broader one. For 1.95 the head's centre comes
    /// to 1.677 and the shoulders to 1.443. It always uses the dark eye colour; a figure that wants
    /// another must recolour the eyes afterwards.
    /// </summary>
    private static SceneObject Robed(SceneBuilder b, SceneObject rig, Color robe, float height, Color face)
    {
        b.Primitive("Robe", PrimitiveShape.Cylinder, new Vector3(0, height * 0.3f, 0), new Vector3(0.75f, height * 0.3f, 0.6f), robe, rig);
        b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, height * 0.56f, 0), new Vector3(0.6f, height * 0.42f, 0.48f), robe, rig);
        Arms(b, rig, height * 0.74f, 0.38f, height * 0.36f, 0.18f, robe.Times(0.85f));
        return Head(b, rig, height * 0.86f, 0.42f, face, Eye);
    }

    /// <summary>
    /// Beard and hat are children of the head and follow its turns; the staff and its stone belong
    /// to the rig and stay put when he looks around. The stone is placed by the staff's own x and
    /// z, so moving one means moving the other.
    /// </summary>
    private static SceneObject WizardBody(SceneBuilder b, SceneObject rig)
    {
        var robe = new Color(0.22f, 0.2f, 0.55f);
        var head = Robed(b, rig, robe, 1.95f, Skin);
        b.Primitive("Beard", PrimitiveShape.Capsule, new Vector3(0, -0.22f, 0.12f), new Vector3(0.3f, 0.42f, 0.2f), new Color(0.92f, 0.92f, 0.9f), head);
        b.Primitive("Hat Brim", PrimitiveShape.Cylinder, new Vector3(0, 0.2f, 0), new Vector3(0.7f, 0.02f, 0.7f), robe.Times(0.8f), head);
        b.Primitive("Hat", PrimitiveShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(0.32f, 0.25f, 0.32f), robe.Times(0.8f), head);
        b.Primitive("Hat Tip", PrimitiveShape.Sphere, new Vector3(0, 0.72f, -0.05f), new Vector3(0.18f), new Color(0.95f, 0.8f, 0.3f), head);
        b.Primitive("Staff", PrimitiveShape.Cylinder, new Vector3(0.55f, 1f, 0.15f), new Vector3(0.06f, 1f, 0.06f), new Color(0.45f, 0.3f, 0.15f), rig);
        b.Primitive("Staff Stone", PrimitiveShape.Sphere, new Vector3(0.55f, 2.05f, 0.15f), new Vector3(0.16f), new Color(0.5f, 0.8f, 1f), rig)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.15f, 0.3f, 0.45f);
        return head;
    }

    /// <summary>
    /// Hair and braid hang from the head, the belt from the rig. The hair is larger than the face
    /// but shifted back along Z, which leaves the face showing in front.
    /// </summary>
    private static SceneObject DodaBody(SceneBuilder b, SceneObject rig)
    {
        var dress = new Color(0.2f, 0.5f, 0.32f);
        var head = Robed(b, rig, dress, 1.75f, Skin);
        var hair = new Color(0.75f, 0.35f, 0.15f);
        b.Primitive("Hair", PrimitiveShape.Sphere, new Vector3(0, 0.05f, -0.06f), new Vector3(0.48f, 0.5f, 0.46f), hair, head);
        b.Primitive("Braid", PrimitiveShape.Capsule, new Vector3(0, -0.35f, -0.2f), new Vector3(0.14f, 0.5f, 0.14f), hair, head);
        b.Primitive("Belt", PrimitiveShape.Cylinder, new Vector3(0, 0.95f, 0), new Vector3(0.62f, 0.04f, 0.5f), new Color(0.4f, 0.25f, 0.1f), rig);
        return head;
    }

    /// <summary>
    /// A four-legged figure, so it does without Robed and Arms. The body capsule is turned 90
    /// degrees about X to lie along Z, which makes its 1.5 Y scale the length from front to back.
    /// </summary>
    private static SceneObject PuffBody(SceneBuilder b, SceneObject rig)
    {
        var scales = new Color(0.85f, 0.35f, 0.2f);
        var belly = new Color(0.95f, 0.78f, 0.45f);
        b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, 1.1f, 0), new Vector3(1.3f, 1.5f, 1.3f), scales, rig).Turned(90, 0, 0);
        b.Primitive("Belly", PrimitiveShape.Sphere, new Vector3(0, 0.9f, 0.25f), new Vector3(1.1f, 0.9f, 1.5f), belly, rig);
        foreach (var (x, z) in new[] { (-0.5f, 0.6f), (0.5f, 0.6f), (-0.5f, -0.6f), (0.5f, -0.6f) })
        {
            b.Primitive("Leg", PrimitiveShape.Capsule, new Vector3(x, 0.35f, z), new Vector3(0.35f, 0.7f, 0.35f), scales.Times(0.85f), rig);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            b.Primitive(side < 0 ? "Wing L" : "Wing R", PrimitiveShape.Box, new Vector3(side * 1.2f, 1.7f, -0.1f), new Vector3(1.6f, 0.05f, 1f), scales.Times(0.7f), rig)
                .Turned(0, 0, side * 25);
        }
        b.Primitive("Tail", PrimitiveShape.Capsule, new Vector3(0, 0.8f, -1.7f), new Vector3(0.3f, 1.4f, 0.3f), scales, rig).Turned(-70, 0, 0);
        b.Primitive("Neck", PrimitiveShape.Capsule, new Vector3(0, 1.8f, 0.95f), new Vector3(0.45f, 0.9f, 0.45f), scales, rig).Turned(30, 0, 0);
        var head = Head(b, rig, 2.3f, 0.7f, scales, Eye);
        // Head places it above the feet at z 0; it is moved forward here to sit past the end of
        // the slanted neck. The neck belongs to the rig and does not turn with the head.
        head.Transform.LocalPosition = new Vector3(0, 2.3f, 1.3f);
        b.Primitive("Snout", PrimitiveShape.Capsule, new Vector3(0, -0.1f, 0.4f), new Vector3(0.4f, 0.5f, 0.35f), scales, head).Turned(90, 0, 0);
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            b.Primitive("Horn", PrimitiveShape.Capsule, new Vector3(x, 0.38f, -0.15f), new Vector3(0.1f, 0.35f, 0.1f), belly, head).Turned(-30, 0, 0);
        }
        return head;
    }

    private static SceneObject DarkLordBody(SceneBuilder b, SceneObject rig)
    {
        var cloak = new Color(0.08f, 0.07f, 0.1f);
        var head = Robed(b, rig, cloak, 2.4f, new Color(0.82f, 0.8f, 0.74f));
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            b.Primitive("Horn", PrimitiveShape.Capsule, new Vector3(x, 0.3f, 0), new Vector3(0.08f, 0.35f, 0.08f), new Color(0.2f, 0.15f, 0.12f), head).Turned(0, 0, x < 0 ? 25 : -25);
        }
        // Robed has already given the eyes the shared dark colour, so they are found again by name
        // and made glowing red. Horns and face are also among the head's children, and the prefix
        // test leaves them alone. If Head named its eyes differently, nothing would match and they
        // would stay dark.
        foreach (var eye in head.GetComponentsInChildren<MeshRenderer>().Where(r => r.SceneObject.Name.StartsWith("Eye", StringComparison.Ordinal)))
        {
            eye.Material.Color = new Color(0.9f, 0.1f, 0.1f);
            eye.Material.Emission = new Color(0.6f, 0.05f, 0.05f);
        }
        b.Primitive("Hood", PrimitiveShape.Sphere, new Vector3(0, 0.06f, -0.08f), new Vector3(0.52f, 0.56f, 0.5f), cloak, head);
        return head;
    }

    /// <summary>
    /// The eye colour goes straight to Head, as this body does not pass through Robed. The nose is
    /// a child of the head, so its z of 0.38 counts from the head's centre and not from the feet.
    /// </summary>
    private static SceneObject TrollBody(SceneBuilder b, SceneObject rig)
    {
        var hide = new Color(0.42f, 0.5f, 0.32f);
        b.Primitive("Legs", PrimitiveShape.Capsule, new Vector3(0, 0.7f, 0), new Vector3(1.1f, 1.4f, 0.8f), new Color(0.35f, 0.26f, 0.16f), rig);
        b.Primitive("Body", PrimitiveShape.Sphere, new Vector3(0, 1.9f, 0), new Vector3(1.7f, 1.8f, 1.3f), hide, rig);
        Arms(b, rig, 2.5f, 0.95f, 1.6f, 0.42f, hide);
        var head = Head(b, rig, 3f, 0.75f, hide, new Color(0.9f, 0.75f, 0.2f));
        b.Primitive("Nose", PrimitiveShape.Sphere, new Vector3(0, -0.05f, 0.38f), new Vector3(0.28f, 0.32f, 0.3f), hide.Times(0.9f), head);
        return head;
    }

    private static SceneObject RumulBody(SceneBuilder b, SceneObject rig)
    {
        var head = Robed(b, rig, new Color(0.45f, 0.3f, 0.18f), 1.7f, Skin);
        b.Primitive("Beard", PrimitiveShape.Capsule, new Vector3(0, -0.25f, 0.1f), new Vector3(0.36f, 0.55f, 0.22f), new Color(0.6f, 0.58f, 0.55f), head);
        b.Primitive("Cap", PrimitiveShape.Sphere, new Vector3(0, 0.16f, 0), new Vector3(0.46f, 0.26f, 0.46f), new Color(0.55f, 0.12f, 0.1f), head);
        return head;
    }

    /// <summary>
    /// Built from separate legs and body at his own small proportions, because Robed fixes its
    /// widths and head size for grown figures.
    /// </summary>
    private static SceneObject BoyBody(SceneBuilder b, SceneObject rig)
    {
        var tunic = new Color(0.3f, 0.45f, 0.7f);
        b.Primitive("Legs", PrimitiveShape.Capsule, new Vector3(0, 0.35f, 0), new Vector3(0.36f, 0.7f, 0.3f), new Color(0.3f, 0.22f, 0.15f), rig);
        b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, 0.8f, 0), new Vector3(0.44f, 0.6f, 0.34f), tunic, rig);
        Arms(b, rig, 1f, 0.27f, 0.5f, 0.13f, tunic);
        var head = Head(b, rig, 1.25f, 0.36f, Skin, Eye);
        b.Primitive("Hair", PrimitiveShape.Sphere, new Vector3(0, 0.07f, -0.04f), new Vector3(0.38f, 0.3f, 0.38f), new Color(0.85f, 0.7f, 0.3f), head);
        return head;
    }

    private static SceneObject BigRootBody(SceneBuilder b, SceneObject rig)
    {
        var bark = new Color(0.4f, 0.28f, 0.16f);
        var leaves = new Color(0.25f, 0.55f, 0.22f);
        b.Primitive("Trunk", PrimitiveShape.Cylinder, new Vector3(0, 1.8f, 0), new Vector3(1f, 1.8f, 1f), bark, rig);
        // Each root starts from a point 0.7 in front of the trunk's axis, swung about Y by its
        // angle: 0 gives (0, 0.25, 0.7), and the others follow a third of a turn apart. The same
        // angle goes into Turned, so that each root leans along its own direction.
        foreach (var a in new[] { 0f, 120f, 240f })
        {
            var d = Vector3.Transform(new Vector3(0, 0, 0.7f), Rotations.FromEuler(0, a, 0));
            b.Primitive("Root", PrimitiveShape.Capsule, new Vector3(d.X, 0.25f, d.Z), new Vector3(0.3f, 0.9f, 0.3f), bark.Times(0.85f), rig).Turned(70, a, 0);
        }
        Arms(b, rig, 3.2f, 0.75f, 1.8f, 0.3f, bark);
        var head = Head(b, rig, 3.5f, 0.9f, bark.Times(1.1f), new Color(0.7f, 0.95f, 0.4f));
        b.Primitive("Crown", PrimitiveShape.Sphere, new Vector3(0, 0.75f, -0.1f), new Vector3(2.2f, 1.3f, 2f), leaves, head);
        return head;
    }

    private static SceneObject GoblinBody(SceneBuilder b, SceneObject rig)
    {
        var skin = new Color(0.45f, 0.62f, 0.3f);
        b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.8f, 0.4f), new Color(0.4f, 0.3f, 0.2f), rig);
        Arms(b, rig, 0.75f, 0.3f, 0.5f, 0.13f, skin);
        var head = Head(b, rig, 1f, 0.48f, skin, new Color(0.95f, 0.85f, 0.1f));
        // The ears' tilt takes the opposite sign to that of the arms, so they spread the other way
        // while still mirroring each other.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Primitive(side < 0 ? "Ear L" : "Ear R", PrimitiveShape.Capsule, new Vector3(side * 0.32f, 0.05f, 0), new Vector3(0.1f, 0.4f, 0.06f), skin, head)
                .Turned(0, 0, side * -70);
        }
        b.Primitive("Nose", PrimitiveShape.Capsule, new Vector3(0, -0.02f, 0.28f), new Vector3(0.09f, 0.22f, 0.09f), skin, head).Turned(80, 0, 0);
        return head;
    }

    private static SceneObject SpiderKingBody(SceneBuilder b, SceneObject rig)
    {
        var shell = new Color(0.16f, 0.12f, 0.18f);
        b.Primitive("Abdomen", PrimitiveShape.Sphere, new Vector3(0, 1.3f, -1.1f), new Vector3(1.9f, 1.5f, 2.1f), shell, rig);
        b.Primitive("Thorax", PrimitiveShape.Sphere, new Vector3(0, 1.1f, 0.3f), new Vector3(1.2f, 0.9f, 1.2f), shell.Times(1.2f), rig);
        // Legs 0 to 3 go on the left and 4 to 7 on the right, and i % 4 restarts the spacing on
        // each side: z runs 0.7, 0.25, -0.2, -0.65. Leg 5, for example, is on the right at z 0.25.
        for (int i = 0; i < 8; i++)
        {
            float side = i < 4 ? -1f : 1f;
            float z = 0.7f - (i % 4) * 0.45f;
            b.Primitive("Leg " + i, PrimitiveShape.Capsule, new Vector3(side * 1.1f, 0.8f, z), new Vector3(0.14f, 1.8f, 0.14f), shell, rig).Turned(0, 0, side * 60);
        }
        var head = Head(b, rig, 1.15f, 0.7f, shell.Times(1.3f), new Color(0.9f, 0.2f, 0.9f));
        // Moves the head to the front of the thorax. The crown is a child of the head and needs no
        // shift of its own.
        head.Transform.LocalPosition = new Vector3(0, 1.15f, 1f);
        b.Primitive("Crown", PrimitiveShape.Cylinder, new Vector3(0, 0.4f, 0), new Vector3(0.45f, 0.12f, 0.45f), new Color(0.95f, 0.75f, 0.2f), head);
        return head;
    }

    /// <summary>
    /// Bow and quiver have negative z, which puts them on his back since figures face +Z. They hang
    /// from the rig, so only the hood moves with the head.
    /// </summary>
    private static SceneObject HunterBody(SceneBuilder b, SceneObject rig)
    {
        var coat = new Color(0.25f, 0.38f, 0.2f);
        b.Primitive("Legs", PrimitiveShape.Capsule, new Vector3(0, 0.5f, 0), new Vector3(0.46f, 1f, 0.36f), new Color(0.35f, 0.25f, 0.15f), rig);
        b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, 1.15f, 0), new Vector3(0.56f, 0.8f, 0.42f), coat, rig);
        Arms(b, rig, 1.45f, 0.34f, 0.7f, 0.15f, coat);
        var head = Head(b, rig, 1.72f, 0.38f, Skin, Eye);
        b.Primitive("Hood", PrimitiveShape.Sphere, new Vector3(0, 0.06f, -0.06f), new Vector3(0.44f, 0.46f, 0.44f), coat.Times(0.8f), head);
        b.Primitive("Bow", PrimitiveShape.Capsule, new Vector3(0, 1.2f, -0.3f), new Vector3(0.06f, 1.3f, 0.06f), new Color(0.5f, 0.33f, 0.16f), rig).Turned(0, 0, 20);
        b.Primitive("Quiver", PrimitiveShape.Cylinder, new Vector3(0.15f, 1.35f, -0.28f), new Vector3(0.16f, 0.3f, 0.16f), new Color(0.4f, 0.25f, 0.12f), rig).Turned(0, 0, -15);
        return head;
    }

    private static SceneObject WandererBody(SceneBuilder b, SceneObject rig)
    {
        var cloak = new Color(0.5f, 0.42f, 0.3f);
        var head = Robed(b, rig, cloak, 1.8f, Skin);
        b.Primitive("Pack", PrimitiveShape.Box, new Vector3(0, 1.15f, -0.33f), new Vector3(0.45f, 0.55f, 0.25f), new Color(0.45f, 0.3f, 0.16f), rig);
        b.Primitive("Stick", PrimitiveShape.Cylinder, new Vector3(0.45f, 0.85f, 0.2f), new Vector3(0.05f, 0.85f, 0.05f), new Color(0.42f, 0.3f, 0.18f), rig);
        b.Primitive("Hat", PrimitiveShape.Cylinder, new Vector3(0, 0.2f, 0), new Vector3(0.6f, 0.04f, 0.6f), cloak.Times(0.7f), head);
        return head;
    }

    /// <summary>
    /// The hood is set back along Z like the other hoods, so the third eye at z 0.2 on the head
    /// stays in view and turns with the gaze.
    /// </summary>
    private static SceneObject SeerBody(SceneBuilder b, SceneObject rig)
    {
        var robe = new Color(0.45f, 0.2f, 0.5f);
        var head = Robed(b, rig, robe, 1.7f, Skin);
        b.Primitive("Hood", PrimitiveShape.Sphere, new Vector3(0, 0.06f, -0.07f), new Vector3(0.5f, 0.54f, 0.5f), robe.Times(0.8f), head);
        b.Primitive("Third Eye", PrimitiveShape.Sphere, new Vector3(0, 0.13f, 0.2f), new Vector3(0.07f), new Color(0.6f, 0.9f, 1f), head)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.5f, 0.6f);
        return head;
    }
}
