/*
 * Sets up a shooting round out of targets, projectile templates, a score view and the player's
 * wand. Dress registers the templates first, then builds the ring of targets, the canvas texts and
 * the ARENAbegins object that holds the score view. Last it extends a wand already in the world
 * with ARENAwand, which gets the templates by name only. Each target carries an ARENAfracture that
 * points at its own set of broken pieces.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Economy.Arena;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The arena round: six pieces of enchanted furniture float in a ring in the middle of the sand, each breaking into
/// falling pieces when the wand's bolt hits it; a crosshair marks the aim, and the last one brings up the score book.
/// </summary>
public static class ArenaRound
{
    /// <summary>
    /// The marker and bolt names serve both as template keys and as the strings given to the wand,
    /// so the two uses must stay the same.
    /// </summary>
    public const string HitMarker = "ArenaHitMarker";
    public const string Bolt = "ArenaBolt";
    public const float RingRadius = 7f;

    private static readonly Color Enchanted = new(0.55f, 0.4f, 1f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        Templates(b.World);
        var wood = c.Dressing.Palette.Wood;
        for (int i = 0; i < ARENAbegins.Targets; i++)
        {
            // Spreads the targets evenly over a full turn, with odd ones 0.8 higher. With six
            // targets, i = 1 gives 60 degrees and the place (6.06, 2.4, 3.5). The same angle in
            // degrees becomes the heading, so each piece is turned along its own spoke of the
            // ring.
            float a = i * MathF.Tau / ARENAbegins.Targets;
            var at = new Vector3(MathF.Sin(a) * RingRadius, 1.6f + (i % 2) * 0.8f, MathF.Cos(a) * RingRadius);
            Target(b, i, at, a * 180f / MathF.PI, wood);
        }
        b.Lamp("Arena Glow", new Vector3(0, 5f, 0), Enchanted, 16f, 1.2f);

        var hud = b.Canvas("Arena Hud", 8);
        b.Text("Crosshair", hud, new Vector2(0.48f, 0.47f), new Vector2(0.52f, 0.53f), "+", 40, TextAnchor.MiddleCenter, WritingUi.Gold);
        b.Text("Arena Hint", hud, new Vector2(0.2f, 0.88f), new Vector2(0.8f, 0.96f), "Break the six enchanted pieces: aim and click!", 26,
            TextAnchor.MiddleCenter, WritingUi.Gold);

        var view = RoundScoreView.Build(b, c, Vector3.Zero, "ENCHANTED FURNITURE\nAll six are broken!");
        // The component has to exist before the Back button below, which is bound to its
        // TakasPeliin method.
        var logic = b.Object(ARENAbegins.ObjectName).With<ARENAbegins>(r =>
        {
            r.RisingCamera = view.Camera;
            r.Pelaajajutut = c.Rig.Player;
            r.ScoreCanvas = view.Canvas;
            r.ScoreTxt = view.List;
            r.AnnaRahaTxt = view.Coins;
        });
        view.Camera.SetActive(false);
        b.Button("Back", view.Left, new Vector2(0.2f, 0.08f), new Vector2(0.8f, 0.22f), "Back to the arena hall", logic.GetComponent<ARENAbegins>()!,
            nameof(ARENAbegins.TakasPeliin));

        // Last throws when there is no such object, so the wand must be in the world before this
        // dressing runs.
        var wand = b.World.Objects.Last(o => o.Name == MagicWand.ObjectName);
        wand.With<ARENAwand>(w =>
        {
            w.cameraTransform = c.Rig.Camera.GetComponent<Camera>();
            w.osumaCube = HitMarker;
            w.loitsu = Bolt;
        });
    }

    /// <summary>One piece of furniture ("Kohde") floating with a violet glow, and its broken copy kept aside.</summary>
    private static void Target(SceneBuilder b, int kind, Vector3 at, float heading, Surface wood)
    {
        var target = b.Object(ARENAfracture.TargetName).At(at).Turned(0, heading, 0);
        var parts = Furniture(kind);
        // The parts have no colliders of their own added here; the single box on the root, sized
        // below, stands for the whole piece.
        foreach (var (pos, size) in parts)
        {
            var part = b.Box("Part", pos, size, wood.Color, target);
            part.GetComponent<MeshRenderer>()!.Material = wood.ToMaterial();
            // Emission is set after the material is replaced, because a glow put on the earlier
            // material would be lost with it.
            part.GetComponent<MeshRenderer>()!.Material.Emission = Enchanted.Times(0.18f);
        }
        // Finds the farthest reach from the origin on each axis, as the collider is centred there
        // and must cover both sides alike. For the table the reach is (0.7, 0.475, 0.4): the top
        // gives x and z, the legs give 0.1 + 0.375 in y. Doubled, the collider is (1.4, 0.95,
        // 0.8), so it also takes in the empty air between the legs.
        var bounds = parts.Aggregate(Vector3.Zero, (m, p) => Vector3.Max(m, Vector3.Abs(p.Pos) + p.Size / 2));
        target.With<BoxCollider>(col => col.Size = bounds * 2f);
        // The speed grows with the kind, from 1 to 1.75 over six targets, so they do not bob in
        // step.
        target.With<Floater>(f => { f.amplitude = 0.25f; f.verticalSpeed = 1f + kind * 0.15f; });
        var broken = b.Object("Kohde Pieces");
        foreach (var (pos, size) in parts)
        {
            // Each box yields two half-size pieces in opposite corners that meet at its centre. A
            // part 0.8 wide gives pieces 0.4 wide at -0.2 and +0.2, so the chair's four boxes
            // become eight bodies. More corners would look fuller but add a rigid body each.
            foreach (var corner in new[] { -0.25f, 0.25f })
            {
                var piece = b.Box("Piece", pos + size * corner, size * 0.5f, wood.Color, broken);
                piece.GetComponent<MeshRenderer>()!.Material = wood.ToMaterial();
                piece.AddComponent<BoxCollider>();
                piece.With<Rigidbody>(r => r.Mass = 0.4f);
            }
        }
        target.With<ARENAfracture>(f => f.fracturedObject = broken);
    }

    /// <summary>The boxes of a chair, a table, a stool, a crate, a cupboard or a bench.</summary>
    private static (Vector3 Pos, Vector3 Size)[] Furniture(int kind) => (kind % 6) switch
    {
        0 => [(new(0, 0, 0), new(0.5f, 0.08f, 0.5f)), (new(0, 0.35f, -0.22f), new(0.5f, 0.65f, 0.06f)), (new(-0.2f, -0.25f, -0.2f), new(0.06f, 0.45f, 0.06f)), (new(0.2f, -0.25f, 0.2f), new(0.06f, 0.45f, 0.06f))],
        1 => [(new(0, 0.3f, 0), new(1.4f, 0.08f, 0.8f)), (new(-0.6f, -0.1f, -0.3f), new(0.08f, 0.75f, 0.08f)), (new(0.6f, -0.1f, 0.3f), new(0.08f, 0.75f, 0.08f)), (new(0.6f, -0.1f, -0.3f), new(0.08f, 0.75f, 0.08f))],
        2 => [(new(0, 0, 0), new(0.45f, 0.07f, 0.45f)), (new(0, -0.25f, 0), new(0.1f, 0.5f, 0.1f))],
        3 => [(new(0, 0, 0), new(0.8f, 0.8f, 0.8f))],
        4 => [(new(0, 0, 0), new(0.9f, 1.6f, 0.45f)), (new(0, 0.85f, 0), new(1f, 0.08f, 0.5f))],
        _ => [(new(0, 0, 0), new(1.6f, 0.1f, 0.45f)), (new(-0.7f, -0.25f, 0), new(0.1f, 0.45f, 0.4f)), (new(0.7f, -0.25f, 0), new(0.1f, 0.45f, 0.4f))],
    };

    /// <summary>The bolt that flies from the wand and the flash where it lands.</summary>
    private static void Templates(World world)
    {
        // Only the recipe is stored here: the lambda works with the builder handed to it, not with
        // the one that dresses the scene.
        world.Templates.Add(HitMarker, b =>
        {
            var flash = b.Sphere(HitMarker, Vector3.Zero, 0.35f, Enchanted);
            flash.GetComponent<MeshRenderer>()!.Material.Emission = Enchanted;
            return flash;
        });
        world.Templates.Add(Bolt, b =>
        {
            var bolt = b.Sphere(Bolt, Vector3.Zero, 0.2f, new Color(0.8f, 0.85f, 1f));
            bolt.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.7f, 0.75f, 1f);
            bolt.With<Engine.Kits.SpellProjectile>(p => { p.Speed = 40f; p.MaxLifetime = 3f; });
            return bolt;
        });
    }
}
