/*
 * Builds a water crossing with a physics-driven boat. Dress raises the landings and arches first,
 * then places the boat from the same landing measures, so hall and mooring fit at any depth. The
 * boat is one rigid body, and the hull, rails, lantern and force fields hang under it and travel
 * along. BoatForceControls links the player's input to the two fields, while BoatCarry takes the
 * player's transform as its rider.
 */
using System.Numerics;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Online.Presence.Older;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Boat;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The long hallway: a channel of dark water under arches between two stone landings, the dock's door at the south
/// end and the great hall's at the north, and a railed boat moored at the landing the player arrives on, steered
/// by its two force fields and carrying whoever stands in it.
/// </summary>
public static class BoatHall
{
    public const string BoatName = "Vene";
    /// <summary>
    /// This is the height of the boat's origin, the middle of the hull: with a hull 0.5 thick, its
    /// top lies at 0.55.
    /// </summary>
    public const float DeckHeight = 0.3f;
    public const float LandingHeight = 0.3f;
    public const float LandingDepth = 7f;
    public static readonly Vector3 BoatSize = new(2.4f, 0.5f, 6f);

    /// <summary>Back to the dock through the south wall, off to the great hall through the north one, so the water runs between.</summary>
    public static readonly int[] DoorSides = [2, 0];

    private static readonly Color Hull = new(0.4f, 0.22f, 0.12f);
    private static readonly Color Rail = new(0.62f, 0.45f, 0.22f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        float end = c.Layout.Depth / 2;
        Landings(c, end);
        Arches(c, end);
        // Moored with its stern against the landing, bow out over the water.
        float moored = end - LandingDepth - BoatSize.Z / 2 - 0.1f;
        // In a hall 40 deep, end is 20 and moored is 9.9. The boat starts at z = -9.9 with its
        // stern at -12.9, a gap of 0.1 from the landing's edge at -13.
        var start = new Vector3(0, DeckHeight, -moored);
        var boat = b.Object(BoatName).At(start);
        boat.With<BoatMooring>(m =>
        {
            // Moorings and Headings are matched by index: heading 0 at the near end and 180 at the
            // far one, so the bow points over the water at both.
            m.Moorings = [start, start with { Z = moored }];
            m.Headings = [0f, 180f];
        });
        boat.With<Rigidbody>(r =>
        {
            r.UseGravity = false;
            r.Drag = 0.6f;
            r.AngularDrag = 1.5f;
            // With gravity off and these axes frozen, the boat stays level at its height and can
            // only slide across the water and turn about the vertical.
            r.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        });
        boat.With<BoxCollider>(x => x.Size = BoatSize);
        b.Primitive("Hull", PrimitiveShape.Box, Vector3.Zero, BoatSize, Hull, boat);
        b.Primitive("Bow", PrimitiveShape.Sphere, new Vector3(0, 0, BoatSize.Z / 2), new Vector3(BoatSize.X, BoatSize.Y, 1.6f), Hull, boat);
        for (var side = -1; side <= 1; side += 2)
        {
            var rail = b.Primitive("Rail " + side, PrimitiveShape.Box, new Vector3(side * (BoatSize.X / 2 - 0.05f), 0.75f, 0), new Vector3(0.1f, 0.1f, BoatSize.Z), Rail, boat);
            // The size is counted in the rail's own scale, so 10 times its thickness of 0.1 makes
            // a barrier 1 high, from 0.25 to 1.25 above the boat's middle. The visible bar stays
            // thin.
            rail.With<BoxCollider>(x => x.Size = Vector3.One with { Y = 10f });
            for (var post = -2; post <= 2; post++)
                b.Primitive("Rail Post " + side + post, PrimitiveShape.Cylinder, new Vector3(side * (BoatSize.X / 2 - 0.05f), 0.5f, post * 1.3f), new Vector3(0.08f, 0.5f, 0.08f), Rail, boat);
        }

        b.Object("Boat Lantern", boat).At(0, 1.6f, BoatSize.Z / 2 - 0.3f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.75f, 0.4f);
            l.Intensity = 1.4f;
            l.Range = 9f;
        });
        // Both fields are one unit larger than the hull on each axis, so the boat's body lies
        // wholly inside them, and as its children they stay around it.
        var thrust = b.Object("cgfThrust", boat).With<ForceField>(f => { f.Kind = ForceFieldKind.Directional; f.Direction = Vector3.UnitZ; f.Size = BoatSize + Vector3.One; });
        var torque = b.Object("cgfTorque", boat).With<ForceField>(f => { f.Kind = ForceFieldKind.Torque; f.Direction = Vector3.UnitY; f.Size = BoatSize + Vector3.One; });
        // The fields must be made before this, since their components are looked up here.
        boat.With<BoatForceControls>(s =>
        {
            s.cgfThrust = thrust.GetComponent<ForceField>();
            s.cgfTorque = torque.GetComponent<ForceField>();
            s.playerInput = c.Rig.Player.GetComponent<FP_Input>();
        });
        boat.With<BoatCarry>(s => s.Rider = c.Rig.Player.Transform);
        b.Object(nameof(OlderAvatarSpawn)).With<OlderAvatarSpawn>(s => s.Body = c.Rig.Player.Transform);
        CreaturePlaces.BoatOwl(b, boat, new Vector3(0, BoatSize.Y / 2, BoatSize.Z / 2 - 0.6f));

        var canvas = b.ScreenCanvas("BoatKeysCanvas", 6);
        var keys = b.Panel("BoatKeys", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(420, 40), new Color(0.08f, 0.05f, 0.12f, 0.7f));
        b.Label("BoatKeys Text", keys, BoatForceControls.KeysText, 18, TextAnchor.MiddleCenter, new Color(1f, 0.92f, 0.75f));
    }

    /// <summary>
    /// Lays a raised floor over the full width at each end and lifts the arrival points onto it. In
    /// a hall 40 deep the landings are centred at z = -16.5 and 16.5 and reach in to 13, with
    /// lanterns 0.6 back from the water.
    /// </summary>
    private static void Landings(BlockoutContext c, float end)
    {
        var kit = c.Kit ?? throw new InvalidOperationException("The long hallway is built with the scene's kit");
        var stone = c.Dressing.Palette.Stone;
        foreach (int side in new[] { -1, 1 })
        {
            var at = new Vector3(0, 0, side * (end - LandingDepth / 2));
            kit.Dais(at, 0, c.Layout.Width, LandingDepth, LandingHeight, stone);
            kit.Lantern(new Vector3(c.Layout.Width / 2 - 1.5f, LandingHeight, side * (end - LandingDepth + 0.6f)));
            kit.Lantern(new Vector3(-c.Layout.Width / 2 + 1.5f, LandingHeight, side * (end - LandingDepth + 0.6f)));
        }

        // Arrivals stand on the landings, not in the water under them.
        var points = c.Layout.SpawningPoints;
        // Changes the layout's own list, so whatever reads the points later gets the raised ones.
        // The height is replaced, not added to, so running it again does no harm.
        for (int i = 0; i < points.Count; i++) points[i] = points[i] with { Y = LandingHeight };
    }

    /// <summary>
    /// Sets arches every 6 units along the channel, the first 4 past the near landing. In a hall 40
    /// deep they stand at z = -9, -3, 3 and 9. A hall 18 deep or less gets none.
    /// </summary>
    private static void Arches(BlockoutContext c, float end)
    {
        var kit = c.Kit ?? throw new InvalidOperationException("The long hallway is built with the scene's kit");
        for (float z = -end + LandingDepth + 4f; z < end - LandingDepth; z += 6f)
            kit.Arch(new Vector3(0, 0, z), 0, c.Layout.Width - 2.4f, BlockoutScene.WallHeightIndoors - 1f);
    }
}
