/*
 * Builds the three avatar bodies out of primitives and later fits their labels to the finished
 * look. Register hands the build methods to a template catalogue; each one makes a root with its
 * look component, fills in that component's part references and ends in Finish, which adds the
 * animator, name label and bubble. The order of the part arrays and the face shape numbers must
 * agree with the look components, which pick by index. LiftLabels works on a built model and has
 * to run again when the shown parts or the head size change, because nothing else here moves the
 * labels.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Player.Appearance;

/// <summary>The look templates "Wizard", "Witch" and "Knight", built from primitives with their feet at the origin.</summary>
public static class LookModels
{
    public const string Wizard = "Wizard";
    public const string Witch = "Witch";
    public const string Knight = "Knight";

    /// <summary>
    /// The lowest height of a name label, in model units; LiftLabels only ever goes above it.
    /// </summary>
    public const float NameHeight = 2.55f;
    public const float BubbleHeight = 3.05f;

    /// <summary>Room between the look's top and its name, and between the name and the bubble.</summary>
    public const float NameClearance = 0.3f;
    public const float BubbleAboveName = BubbleHeight - NameHeight;

    /// <summary>Cloak colours: the starting look may be any of 1..7.</summary>
    public static readonly Color[] CloakColours =
    [
        new(0.2f, 0.22f, 0.6f), new(0.55f, 0.1f, 0.12f), new(0.1f, 0.42f, 0.2f), new(0.45f, 0.2f, 0.55f),
        new(0.12f, 0.12f, 0.14f), new(0.75f, 0.55f, 0.15f), new(0.15f, 0.45f, 0.55f), new(0.6f, 0.6f, 0.62f),
    ];

    /// <summary>
    /// The eye colour value is an index into this list, so reordering it recolours looks already
    /// stored.
    /// </summary>
    public static readonly Color[] EyeColours =
    [
        new(0.25f, 0.4f, 0.75f), new(0.35f, 0.22f, 0.1f), new(0.2f, 0.5f, 0.25f), new(0.4f, 0.4f, 0.42f), new(0.6f, 0.45f, 0.1f),
    ];

    private static readonly Color Skin = new(0.93f, 0.78f, 0.66f);
    private static readonly Color Leather = new(0.32f, 0.2f, 0.1f);
    private static readonly Color Steel = new(0.62f, 0.64f, 0.68f);

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // A name already in the catalogue is left alone, so a second call changes nothing and an
        // earlier template under that name stays in use.
        if (!catalogue.Contains(Wizard)) catalogue.Add(Wizard, BuildWizard);
        if (!catalogue.Contains(Witch)) catalogue.Add(Witch, BuildWitch);
        if (!catalogue.Contains(Knight)) catalogue.Add(Knight, BuildKnight);
    }

    public static SceneObject BuildWizard(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(Wizard);
        var look = root.AddComponent<TheLook>();
        var body = b.Primitive("Body", PrimitiveShape.Capsule, new Vector3(0, 0.95f, 0), new Vector3(0.62f, 1.5f, 0.45f), Color.White, root);
        var cloak = b.Primitive("Cloak", PrimitiveShape.Capsule, new Vector3(0, 0.88f, -0.02f), new Vector3(0.78f, 1.62f, 0.58f), CloakColours[0], root);
        // Kaapu finds the body at 0 and the cloak at 1, so this order must stay.
        look.kaapu = [body, cloak];
        // Jalkineet shows the pair whose index equals the stored value. Each y is half the pair's
        // height, which puts the soles on the ground: 0.3 high at 0.15, 0.5 high at 0.25.
        look.boots =
        [
            Pair(b, root, "Boots 0", new Vector3(0.24f, 0.12f, 0.34f), 0.06f, Leather),
            Pair(b, root, "Boots 1", new Vector3(0.26f, 0.3f, 0.36f), 0.15f, Leather),
            Pair(b, root, "Boots 2", new Vector3(0.26f, 0.5f, 0.36f), 0.25f, Leather),
            Pair(b, root, "Boots 3", new Vector3(0.22f, 0.16f, 0.5f), 0.08f, Leather),
        ];
        // Set 0 is bare hands: Kaapu dyes gloves only from index 1, so the skin colour of this set
        // survives a change of cloak.
        look.gloves =
        [
            Hands(b, root, "Gloves 0", 0.16f, Skin),
            Hands(b, root, "Gloves 1", 0.2f, Leather),
            Hands(b, root, "Gloves 2", 0.2f, Leather),
            Hands(b, root, "Gloves 3", 0.24f, Leather),
        ];

        // The head is an empty object of scale 1 because the head size overwrites its scale with
        // one number for all axes. Face, hair and hats hang from it and grow along, each keeping
        // its own proportions.
        var head = b.Object("Head", root).At(0, 1.88f, 0);
        look.Head = head.Transform;
        var humanHead = b.Primitive("Human_head", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.5f, 0.56f, 0.5f), Skin, head);
        look.Human_head = humanHead;
        var shapes = humanHead.AddComponent<FaceShapes>();
        var jaw = b.Primitive("Jaw", PrimitiveShape.Box, new Vector3(0, -0.17f, 0.08f), new Vector3(0.34f, 0.14f, 0.3f), Skin, head);
        var chin = b.Primitive("Chin", PrimitiveShape.Sphere, new Vector3(0, -0.25f, 0.16f), new Vector3(0.16f, 0.12f, 0.12f), Skin, head);
        var cheekL = b.Primitive("Cheek L", PrimitiveShape.Sphere, new Vector3(-0.14f, -0.05f, 0.17f), new Vector3(0.14f, 0.12f, 0.1f), Skin, head);
        var cheekR = b.Primitive("Cheek R", PrimitiveShape.Sphere, new Vector3(0.14f, -0.05f, 0.17f), new Vector3(0.14f, 0.12f, 0.1f), Skin, head);
        var lips = b.Primitive("Lips", PrimitiveShape.Box, new Vector3(0, -0.13f, 0.24f), new Vector3(0.14f, 0.035f, 0.03f), new Color(0.7f, 0.35f, 0.35f), head);
        var nose = b.Primitive("Nose", PrimitiveShape.Box, new Vector3(0, 0f, 0.26f), new Vector3(0.07f, 0.11f, 0.08f), Skin, head);
        var eyeL = b.Primitive("Eye L", PrimitiveShape.Sphere, new Vector3(-0.09f, 0.07f, 0.22f), new Vector3(0.07f), EyeColours[0], head);
        var eyeR = b.Primitive("Eye R", PrimitiveShape.Sphere, new Vector3(0.09f, 0.07f, 0.22f), new Vector3(0.07f), EyeColours[0], head);
        var earL = b.Primitive("Ear L", PrimitiveShape.Sphere, new Vector3(-0.26f, 0.02f, 0), new Vector3(0.06f, 0.14f, 0.1f), Skin, head);
        var earR = b.Primitive("Ear R", PrimitiveShape.Sphere, new Vector3(0.26f, 0.02f, 0), new Vector3(0.06f, 0.14f, 0.1f), Skin, head);
        // The last two arguments are the shape numbers for a positive and a negative value, and
        // they must match TheLook.Pairs. Jaw height, for instance, is face value 1, whose pair
        // there is (4, 5), and here 4 and 5 belong to the jaw's Y axis.
        shapes.AddFeature(jaw.Transform, Vector3.UnitX, 0, 1);
        shapes.AddFeature(chin.Transform, Vector3.UnitX, 2, 3);
        shapes.AddFeature(jaw.Transform, Vector3.UnitY, 4, 5);
        shapes.AddFeature(chin.Transform, Vector3.UnitZ, 6, 7);
        shapes.AddFeature(cheekL.Transform, Vector3.UnitX, 8, 9);
        shapes.AddFeature(cheekR.Transform, Vector3.UnitX, 8, 9);
        shapes.AddFeature(lips.Transform, Vector3.One, 10, 11);
        // The lip bow has only a positive shape; -1 marks the missing negative one, as in
        // TheLook.Pairs.
        shapes.AddFeature(lips.Transform, Vector3.UnitY, 12, -1);
        shapes.AddFeature(nose.Transform, Vector3.UnitX, 13, 14);
        shapes.AddFeature(nose.Transform, Vector3.UnitY, 15, 16);
        shapes.AddFeature(nose.Transform, Vector3.UnitZ, 17, 18);
        shapes.AddFeature(eyeL.Transform, Vector3.One, 19, 20);
        shapes.AddFeature(eyeR.Transform, Vector3.One, 19, 20);
        shapes.AddFeature(earL.Transform, Vector3.One, 21, 22);
        shapes.AddFeature(earR.Transform, Vector3.One, 21, 22);
        look.Eyes = [eyeL.GetComponent<MeshRenderer>()!, eyeR.GetComponent<MeshRenderer>()!];

        var hairColour = new Color(0.3f, 0.2f, 0.12f);
        // There is no entry for a bald head: Hiukset shows index v - 1, so value 0 shows none and
        // value 1 shows Hair 1.
        look.hair =
        [
            b.Primitive("Hair 1", PrimitiveShape.Sphere, new Vector3(0, 0.1f, -0.03f), new Vector3(0.54f, 0.44f, 0.54f), hairColour, head),
            b.Primitive("Hair 2", PrimitiveShape.Box, new Vector3(0, -0.05f, -0.17f), new Vector3(0.5f, 0.6f, 0.2f), new Color(0.85f, 0.75f, 0.45f), head),
            b.Primitive("Hair 3", PrimitiveShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.2f, 0.18f, 0.2f), new Color(0.12f, 0.1f, 0.1f), head),
        ];
        look.hat =
        [
            Hat(b, head, "Hat 1", 0.55f, 0.7f),
            Hat(b, head, "Hat 2", 0.75f, 0.3f),
            b.Primitive("Hat 3", PrimitiveShape.Sphere, new Vector3(0, 0.2f, 0), new Vector3(0.55f, 0.3f, 0.55f), CloakColours[0], head),
            b.Primitive("Hat 4", PrimitiveShape.Cylinder, new Vector3(0, 0.32f, 0), new Vector3(0.5f, 0.2f, 0.5f), CloakColours[0], head),
            b.Primitive("Hat 5", PrimitiveShape.Sphere, new Vector3(0, 0.05f, -0.05f), new Vector3(0.62f, 0.66f, 0.62f), CloakColours[0], head),
        ];
        look.KaavunVarit = CloakColours;
        look.SilmanVarit = EyeColours;
        look.valkoinen = Color.White;
        // These two materials are patterns: Kaapu clones them for each part it colours, so a
        // choice of cloak does not change them.
        look.ihoMateriaali = new Material { Color = Skin };
        look.kaapuMateriaali = new Material { Color = CloakColours[0] };

        // The wizard's default dress until a look is applied: no hair, first boots and gloves, the first hat.
        foreach (var h in look.hair) h.SetActive(false);
        ShowFirstOnly(look.boots);
        ShowFirstOnly(look.gloves);
        ShowFirstOnly(look.hat);

        Finish(b, root, look);
        return root;
    }

    public static SceneObject BuildWitch(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(Witch);
        var look = root.AddComponent<Appearance>();
        var dresses = new[] { new Color(0.35f, 0.12f, 0.4f), new Color(0.1f, 0.1f, 0.12f), new Color(0.12f, 0.35f, 0.3f), new Color(0.55f, 0.15f, 0.25f) };
        // The skirt is a child of its dress, so switching the dress switches both. The width grows
        // with the index, 0.7, 0.76, 0.82 and 0.88, and ToArray builds each dress exactly once.
        look.VaatteetMesh = dresses.Select((c, i) =>
        {
            var set = b.Primitive("Clothes " + i, PrimitiveShape.Capsule, new Vector3(0, 0.9f, 0), new Vector3(0.7f + 0.06f * i, 1.6f, 0.55f), c, root);
            Attached(b, "Skirt " + i, PrimitiveShape.Cylinder, new Vector3(0, -0.55f, 0), new Vector3(0.85f + 0.1f * (i % 2), 0.7f, 0.85f), c, set);
            return set;
        }).ToArray();
        var head = b.Object("Head", root).At(0, 1.86f, 0);
        b.Primitive("Face", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.46f, 0.52f, 0.46f), Skin, head);
        b.Primitive("Eye L", PrimitiveShape.Sphere, new Vector3(-0.08f, 0.06f, 0.2f), new Vector3(0.06f), EyeColours[2], head);
        b.Primitive("Eye R", PrimitiveShape.Sphere, new Vector3(0.08f, 0.06f, 0.2f), new Vector3(0.06f), EyeColours[2], head);
        var hairs = new[] { new Color(0.55f, 0.18f, 0.08f), new Color(0.9f, 0.8f, 0.5f), new Color(0.08f, 0.08f, 0.1f), new Color(0.6f, 0.6f, 0.65f) };
        look.HiuksetMesh = hairs.Select((c, i) => i switch
        {
            0 => b.Primitive("Hair 0", PrimitiveShape.Box, new Vector3(0, -0.2f, -0.18f), new Vector3(0.5f, 0.9f, 0.16f), c, head),
            1 => b.Primitive("Hair 1", PrimitiveShape.Sphere, new Vector3(0, 0.08f, -0.04f), new Vector3(0.54f, 0.46f, 0.54f), c, head),
            2 => b.Primitive("Hair 2", PrimitiveShape.Capsule, new Vector3(0, -0.35f, -0.2f), new Vector3(0.18f, 0.7f, 0.18f), c, head),
            _ => b.Primitive("Hair 3", PrimitiveShape.Sphere, new Vector3(0, 0.28f, -0.1f), new Vector3(0.3f), c, head),
        }).ToArray();
        // The hat is in neither part array, so it stays on with each dress and hair.
        var brim = b.Primitive("Hat Brim", PrimitiveShape.Cylinder, new Vector3(0, 0.2f, 0), new Vector3(0.85f, 0.03f, 0.85f), new Color(0.1f, 0.08f, 0.12f), head);
        Attached(b, "Hat Cone", PrimitiveShape.Cylinder, new Vector3(0, 0.26f, 0), new Vector3(0.36f, 0.5f, 0.36f), new Color(0.1f, 0.08f, 0.12f), brim);
        look.root = root.Transform;
        look.SeisooSuoraan = root.Transform;
        ShowFirstOnly(look.VaatteetMesh);
        ShowFirstOnly(look.HiuksetMesh);
        Finish(b, root, look);
        return root;
    }

    public static SceneObject BuildKnight(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(Knight);
        var look = root.AddComponent<KnightTheLook>();
        // The boxes overlap so that no gap shows: the legs reach from 0 to 0.8 and the armour from
        // 0.7 to 1.6, where the helmet begins (1.85 - 0.25).
        b.Primitive("Armour", PrimitiveShape.Box, new Vector3(0, 1.15f, 0), new Vector3(0.7f, 0.9f, 0.42f), Steel, root);
        b.Primitive("Tabard", PrimitiveShape.Box, new Vector3(0, 1.05f, 0.22f), new Vector3(0.44f, 0.9f, 0.03f), new Color(0.6f, 0.1f, 0.12f), root);
        b.Primitive("Legs", PrimitiveShape.Box, new Vector3(0, 0.4f, 0), new Vector3(0.55f, 0.8f, 0.36f), new Color(0.45f, 0.46f, 0.5f), root);
        b.Primitive("Shield", PrimitiveShape.Box, new Vector3(-0.45f, 1.05f, 0.1f), new Vector3(0.06f, 0.7f, 0.5f), new Color(0.2f, 0.25f, 0.55f), root);
        var head = b.Object("Head", root).At(0, 1.85f, 0);
        look.Head = head.Transform;
        b.Primitive("Helmet", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.46f, 0.5f, 0.46f), Steel, head);
        b.Primitive("Visor", PrimitiveShape.Box, new Vector3(0, 0.02f, 0.22f), new Vector3(0.3f, 0.05f, 0.04f), new Color(0.1f, 0.1f, 0.12f), head);
        b.Primitive("Plume", PrimitiveShape.Capsule, new Vector3(0, 0.35f, -0.05f), new Vector3(0.08f, 0.3f, 0.3f), new Color(0.75f, 0.12f, 0.12f), head);
        Finish(b, root, look);
        return root;
    }

    /// <summary>The parts every look carries for its avatar: animator, name label and the hidden bubble panel.</summary>
    /// <summary>A template starts with the first of each set of parts showing.</summary>
    private static void ShowFirstOnly(SceneObject[] parts)
    {
        // Starts at 1 and leaves part 0 as it was built.
        for (var i = 1; i < parts.Length; i++) parts[i].SetActive(false);
    }

    /// <summary>
    /// Adds what the three builds have in common. The labels are children of the root, so they grow
    /// with the body size.
    /// </summary>
    private static void Finish<T>(SceneBuilder b, SceneObject root, T look) where T : Component, IAvatarLook
    {
        var animator = root.AddComponent<Animator>();
        animator.Controller = LookAnimator.Create();
        root.With<Elekieli>(e =>
        {
            e.Animator = animator;
            e.Kontrollerit = LookAnimator.IdleSets();
        });
        var name = b.Object("NameText", root).At(0, NameHeight, 0).AddComponent<WorldText>();
        name.RichText = false;
        name.CharacterSize = 0.16f;
        name.Color = new Color(1f, 0.95f, 0.8f);
        // The panel's back is scaled on its own, so the text keeps its proportions.
        var panel = b.Object("BubblePanel", root).At(0, BubbleHeight, 0);
        b.Primitive("BubbleBack", PrimitiveShape.Quad, Vector3.Zero, new Vector3(1.9f, 0.55f, 1f), new Color(1f, 1f, 1f, 0.85f), panel);
        // The text lies 0.01 off the back along Z, so the two do not share a plane and flicker.
        var text = b.Object("BubbleText", panel).At(0, 0, -0.01f).AddComponent<WorldText>();
        text.RichText = false;
        text.CharacterSize = 0.12f;
        text.Color = new Color(0.1f, 0.08f, 0.1f);
        panel.SetActive(false);
        // IAvatarLook can only be read, so the four references are set through the concrete type.
        // A new look class needs a case here, or its references stay unset.
        switch (look)
        {
            case TheLook w:
                w.AnimatorIs = animator;
                w.NameTextIs = name;
                w.BubbleBobPaneeli = panel;
                w.BubblebobTeksti = text;
                break;
            case Appearance a:
                a.AnimatorIs = animator;
                a.NameTextIs = name;
                a.BubbleBobPaneeli = panel;
                a.BubblebobTeksti = text;
                break;
            case KnightTheLook k:
                k.AnimatorIs = animator;
                k.NameTextIs = name;
                k.BubbleBobPaneeli = panel;
                k.BubblebobTeksti = text;
                break;
        }
    }

    /// <summary>
    /// Lifts the name label and the bubble panel above the look's highest shown part, so a tall hat or a big
    /// head never hides them. Called once the look's values are applied.
    /// </summary>
    public static void LiftLabels(SceneObject model, IAvatarLook look)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(look);
        // Heights are measured in the model's own space: LocalToWorld followed by WorldToLocal
        // cancels the model's place and body size, and the labels, being its children, are placed
        // in the same space.
        var toModel = model.Transform.WorldToLocal;
        // With nothing shown this stays at minus infinity, and the name falls back to NameHeight.
        var top = float.NegativeInfinity;
        // Inactive renderers are fetched too, so a model below a switched-off parent is still
        // measured; ShownIn then sorts out the hidden parts.
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!ShownIn(r.SceneObject, model) || IsLabel(r.Transform, look)) continue;
            var toLocal = r.Transform.LocalToWorld * toModel;
            // Each mesh is taken to fill a unit cube round its origin. The bits of the counter
            // choose the corner: 5 is 101 in binary and gives (0.5, -0.5, 0.5). All eight are
            // tried because a turned part may have any of them on top.
            for (var corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                top = Math.Max(top, Vector3.Transform(p, toLocal).Y);
            }
        }

        // At size 1 the tip of Hat 1 ends at 1.88 + 0.22 + 0.7 + 0.07 = 2.87, which puts the name
        // at 3.17 and the bubble at 3.67. A bare wizard's head ends at 2.16, and 2.46 is below the
        // minimum, so the name stays at 2.55. The old label heights play no part, so repeated
        // calls do not add up.
        var nameY = Math.Max(NameHeight, top + NameClearance);
        if (look.NameTextIs is { } name) SetHeight(name.Transform, nameY);
        if (look.BubbleBobPaneeli is { } panel) SetHeight(panel.Transform, nameY + BubbleAboveName);
    }

    private static bool ShownIn(SceneObject o, SceneObject model)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            // The switch is tested before the comparison, so a model that is itself switched off
            // counts as hidden; parents above the model are not asked.
            if (!t.SceneObject.ActiveSelf) return false;
            if (t.SceneObject == model) return true;
        }

        return true;
    }

    /// <summary>
    /// Without this test the back of an open bubble could be the highest part, and each call would
    /// push the labels further up.
    /// </summary>
    private static bool IsLabel(Transform t, IAvatarLook look) =>
        (look.BubbleBobPaneeli is { } panel && t.IsChildOf(panel.Transform)) || (look.NameTextIs is { } name && t.IsChildOf(name.Transform));

    private static void SetHeight(Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    /// <summary>
    /// Returns the left boot with the right one as its child, so one SetActive or Colour call
    /// reaches both. The offset of 0.3 takes the right boot from -0.15 to 0.15.
    /// </summary>
    private static SceneObject Pair(SceneBuilder b, SceneObject root, string name, Vector3 size, float y, Color c)
    {
        var left = b.Primitive(name, PrimitiveShape.Box, new Vector3(-0.15f, y, 0.03f), size, c, root);
        Attached(b, name + " R", PrimitiveShape.Box, new Vector3(0.3f, 0, 0), size, c, left);
        return left;
    }

    private static SceneObject Hands(SceneBuilder b, SceneObject root, string name, float size, Color c)
    {
        var left = b.Primitive(name, PrimitiveShape.Sphere, new Vector3(-0.42f, 0.95f, 0.05f), new Vector3(size), c, root);
        Attached(b, name + " R", PrimitiveShape.Sphere, new Vector3(0.84f, 0, 0), new Vector3(size), c, left);
        return left;
    }

    /// <summary>
    /// The brim carries the crown and the tip, so the whole hat is shown and coloured as one. The
    /// crown's centre lies at half its height, which stands it on the brim, and the tip is centred
    /// on its upper end.
    /// </summary>
    private static SceneObject Hat(SceneBuilder b, SceneObject head, string name, float brim, float height)
    {
        var hat = b.Primitive(name, PrimitiveShape.Cylinder, new Vector3(0, 0.22f, 0), new Vector3(brim, 0.04f, brim), CloakColours[0], head);
        Attached(b, name + " Crown", PrimitiveShape.Cylinder, new Vector3(0, height * 0.5f, 0), new Vector3(0.34f, height, 0.34f), CloakColours[0], hat);
        Attached(b, name + " Tip", PrimitiveShape.Sphere, new Vector3(0, height, 0), new Vector3(0.14f), CloakColours[0], hat);
        return hat;
    }

    /// <summary>A part placed and sized in metres relative to a parent that is itself a scaled primitive.</summary>
    private static SceneObject Attached(SceneBuilder b, string name, PrimitiveShape shape, Vector3 offset, Vector3 size, Color c, SceneObject parent)
    {
        // A child inherits its parent's scale, so offset and size are divided by it first. For the
        // tip of Hat 1 the brim's Y scale is 0.04: 0.7 / 0.04 = 17.5 and 0.14 / 0.04 = 3.5 come
        // out as 0.7 and 0.14 again. No parent axis may be 0, and the parent must hang from an
        // unscaled object, because only its own scale is divided out.
        var s = parent.Transform.LocalScale;
        return b.Primitive(name, shape, offset / s, size / s, c, parent);
    }
}
