using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>
/// What haunts the haunted house: a shelf whose books trade places, cupboard doors that rattle, a tome that an unseen
/// hand throws about and that breaks the pots it hits, and a lamp that will not stay lit. Each stands at a place and
/// heading (its front faces its local +Z), and none of them is merged with the static scenery.
/// </summary>
public static class HauntedHouseProps
{
    private static readonly Color OldWood = new(0.3f, 0.2f, 0.13f);
    private static readonly Color Clay = new(0.62f, 0.36f, 0.24f);

    private static readonly Color[] Bindings =
    [
        new(0.45f, 0.1f, 0.1f), new(0.15f, 0.25f, 0.4f), new(0.2f, 0.35f, 0.18f), new(0.5f, 0.38f, 0.15f), new(0.3f, 0.15f, 0.35f), new(0.4f, 0.3f, 0.25f),
    ];

    private static SceneObject Root(SceneBuilder b, string name, Vector3 at, float heading) =>
        b.Object(name).At(at).Turned(0f, heading, 0f);

    /// <summary>A bookcase whose six books on the middle board trade places every two to five seconds.</summary>
    public static SceneObject HauntedShelf(SceneBuilder b, Vector3 at, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = Root(b, "Haunted Shelf", at, heading);
        b.Box("Shelf Back", new Vector3(0f, 1.1f, -0.2f), new Vector3(2.4f, 2.2f, 0.05f), OldWood.Times(0.8f), root);
        foreach (float x in new[] { -1.2f, 1.2f }) b.Box("Shelf Side", new Vector3(x, 1.1f, 0f), new Vector3(0.06f, 2.2f, 0.45f), OldWood, root);
        foreach (float y in new[] { 0.1f, 0.75f, 1.4f, 2.1f }) b.Box("Shelf Board", new Vector3(0f, y, 0f), new Vector3(2.4f, 0.05f, 0.45f), OldWood, root);
        root.With<BoxCollider>(c => { c.Center = new Vector3(0f, 1.1f, 0f); c.Size = new Vector3(2.4f, 2.2f, 0.45f); });

        const int count = 6;
        var slots = new Transform[count];
        var books = new Transform[count];
        var targets = new Transform[count];
        for (int k = 0; k < count; k++)
        {
            float height = 0.26f + 0.05f * (k % 3);
            var place = new Vector3(-0.9f + k * 0.36f, 0.78f + height / 2f, 0.02f);
            slots[k] = b.Object("Book Slot " + k, root).At(place).Transform;
            targets[k] = b.Object("Book Target " + k, root).At(place).Transform;
            books[k] = b.Box("Haunted Book " + k, place, new Vector3(0.1f, height, 0.28f), Bindings[k], root).Transform;
        }
        root.With<GhostBooks>(g =>
        {
            g.kirjojenMaara = count;
            g.kirjojenPaikat = slots;
            g.kirjat = books;
            g.kirjojenPaikatKohde = targets;
            g.arr = Enumerable.Range(0, count).ToArray();
            g.vaihtumisnopeus = 6;
        });
        return root;
    }

    /// <summary>
    /// Makes a door's hinge rattle: a pivot takes the hinge's place and swings it about the vertical (the rattle keeps
    /// its pivot tipped by -90 about x, so the hinge hangs under it tipped back). A door whose panel reaches along +x
    /// from its hinge opens towards +Z with a swing to negative angles, one reaching along -x with positive ones.
    /// </summary>
    public static SceneObject Rattle(SceneBuilder b, SceneObject hinge, bool panelAlongPlusX)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(hinge);
        var parent = hinge.Transform.Parent?.SceneObject;
        var pivot = b.Object(hinge.Name + " Rattle", parent).At(hinge.Transform.LocalPosition)
            .Turned(-90f, panelAlongPlusX ? 359.9f : 0f, 0f);
        pivot.With<HHHeilutaKaapinOvea>(d => d.saranaOikealla = panelAlongPlusX);
        hinge.Transform.SetParent(pivot.Transform, keepWorld: true);
        return pivot;
    }

    /// <summary>
    /// A heavy tome that an unseen hand throws about now and then; it breaks the pots it flies into. It stays out of
    /// the way of rays, so it never counts as something in the player's view.
    /// </summary>
    public static SceneObject FlyingTome(SceneBuilder b, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(b);
        var tome = b.Box("Flying Tome", at, new Vector3(0.45f, 0.12f, 0.34f), new Color(0.25f, 0.08f, 0.2f)).OnLayer(Physics.IgnoreRaycastLayerIndex);
        tome.With<BoxCollider>();
        tome.With<Rigidbody>(r =>
        {
            r.Mass = 12f;
            r.AngularDrag = 1f;
        });
        tome.With<HHHeitaRandomSuuntaan>();
        b.Object("Tome Reach", tome).OnLayer(Physics.IgnoreRaycastLayerIndex).With<SphereCollider>(c => { c.Radius = 1.4f; c.IsTrigger = true; }).With<RikkiTrigger>();
        return tome;
    }

    /// <summary>A clay pot that breaks into shards when the tome hits it.</summary>
    public static SceneObject BreakablePot(SceneBuilder b, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(b);
        var pot = b.Object(RikkiTrigger.BreakableName).At(at).With<SphereCollider>(c => { c.Center = new Vector3(0f, 0.3f, 0f); c.Radius = 0.3f; c.IsTrigger = true; });
        var whole = b.Object("Pot Whole", pot);
        b.Primitive("Pot Belly", PrimitiveShape.Sphere, new Vector3(0f, 0.28f, 0f), new Vector3(0.5f, 0.52f, 0.5f), Clay, whole);
        b.Primitive("Pot Neck", PrimitiveShape.Cylinder, new Vector3(0f, 0.58f, 0f), new Vector3(0.24f, 0.16f, 0.24f), Clay.Times(0.9f), whole);
        var solid = b.Object("Pot Solid", pot).With<CapsuleCollider>(c => { c.Center = new Vector3(0f, 0.35f, 0f); c.Height = 0.7f; c.Radius = 0.26f; });
        var pieces = b.Object("Pot Shards", pot).Inactive();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            var shard = b.Box("Pot Shard " + i, new Vector3(MathF.Sin(a) * 0.3f, 0.03f, MathF.Cos(a) * 0.3f), new Vector3(0.16f, 0.04f, 0.12f), Clay, pieces);
            shard.Transform.LocalEulerAngles = new Vector3(0f, a * Rotations.Rad2Deg + 25f * i, 0f);
        }
        pot.With<RikkiFrak>(f =>
        {
            f.Solidi = whole;
            f.Palaset = pieces;
            f.Trigger1 = solid;
        });
        return pot;
    }

    /// <summary>An old lamp whose light keeps going out and coming back.</summary>
    public static SceneObject FaultyLamp(SceneBuilder b, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(b);
        var lamp = b.Object("Faulty Lamp").At(at);
        var glass = b.Sphere("Faulty Lamp Glass", Vector3.Zero, 0.22f, new Color(0.9f, 0.85f, 0.6f), lamp);
        glass.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.6f, 0.55f, 0.3f);
        lamp.With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.85f, 0.9f, 0.7f);
            l.Intensity = 1.1f;
            l.Range = 8f;
        }).With<vilkutaValoa>();
        return lamp;
    }
}
