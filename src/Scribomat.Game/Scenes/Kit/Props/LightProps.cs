/*
 * Builds light-giving props as static objects through a PropKit. Opaque pieces go through Part,
 * which queues them for merging because their parents are static, while flames and glass go
 * through Glow and stay objects of their own that effects can flicker. Point lights come from
 * Lamp. Torch, Brazier and Lantern use one colour for both glow and light, so a caller's colour
 * changes the two together. Nothing here draws from the kit's random numbers, so adding or
 * removing one of these props does not shift what other builders place.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>
/// Candles, torches, braziers, chandeliers and lanterns. Each flame is a glowing part of its own and, where it lights
/// the room, has a point light beside it by one of the names of <see cref="PropNames"/>.
/// </summary>
public static class LightProps
{
    /// <summary>
    /// Used by Torch and Brazier when the caller passes no colour; candles and lanterns have paler
    /// tones of their own.
    /// </summary>
    public static readonly Color Flame = new(1f, 0.62f, 0.22f);

    /// <summary>A candle on the floor or a table; only some candles light the room.</summary>
    public static SceneObject Candle(this PropKit k, Vector3 at, float height = 0.25f, bool lit = false)
    {
        var root = k.Root("Candle", at);
        k.Part(root, "Wax", PrimitiveShape.Cylinder, new Vector3(0, height / 2, 0), new Vector3(0.07f, height, 0.07f), new Surface(SurfaceKind.Plain, new Color(0.95f, 0.92f, 0.8f)));
        // The flame is 0.09 high and centred 0.04 above the wax, so its lower end dips 0.005 into
        // the candle and no gap shows, whatever the height.
        k.Glow(root, PropNames.CandleFlame, PrimitiveShape.Sphere, new Vector3(0, height + 0.04f, 0), new Vector3(0.04f, 0.09f, 0.04f), new Color(1f, 0.8f, 0.4f));
        if (lit) k.Lamp(root, PropNames.CandleLight, new Vector3(0, height + 0.1f, 0), new Color(1f, 0.75f, 0.4f), 5f, 0.8f);
        return root;
    }

    /// <summary>A torch in an iron bracket on a wall, leaning out along +Z.</summary>
    public static SceneObject Torch(this PropKit k, Vector3 at, float heading, Color? flame = null, float reach = 9f)
    {
        var root = k.Root("Torch", at, heading);
        var iron = new Surface(SurfaceKind.Metal, new Color(0.2f, 0.2f, 0.22f));
        k.Box(root, "Plate", new Vector3(0, 0, 0.02f), new Vector3(0.16f, 0.3f, 0.04f), iron);
        // The stick has to be static like the root, since Part merges a piece only if its parent
        // and all objects above it are static. Wood and cup are placed in the stick's space and so
        // share its tilt.
        var stick = k.Builder.Object("Stick", root).At(0, 0.15f, 0.16f).Turned(20f, 0, 0).Static();
        k.Part(stick, "Wood", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.06f, 0.55f, 0.06f), k.Palette.Wood.Times(0.6f));
        k.Part(stick, "Cup", ShapeMeshes.Frustum(1.5f), new Vector3(0, 0.28f, 0), new Vector3(0.1f, 0.1f, 0.1f), iron);
        var c = flame ?? Flame;
        // Hung on the root, not the stick, so the flame stands upright. The tilt brings the cup to
        // about y = 0.15 + 0.28 * cos 20° = 0.41 and z = 0.16 + 0.28 * sin 20° = 0.26, under the
        // flame; move the flame by hand if the stick changes.
        k.Glow(root, PropNames.TorchFlame, ShapeMeshes.Cone, new Vector3(0, 0.62f, 0.28f), new Vector3(0.16f, 0.32f, 0.16f), c, 1.2f);
        k.Lamp(root, PropNames.TorchLight, new Vector3(0, 0.7f, 0.5f), c, reach, 1.5f);
        return root;
    }

    /// <summary>A fire bowl on a stand.</summary>
    public static SceneObject Brazier(this PropKit k, Vector3 at, Color? flame = null, float reach = 10f)
    {
        var root = k.Root("Brazier", at);
        var iron = new Surface(SurfaceKind.Metal, new Color(0.25f, 0.22f, 0.2f));
        k.Part(root, "Stand", ShapeMeshes.Frustum(0.4f), new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.9f, 0.5f), iron);
        k.Part(root, "Bowl", ShapeMeshes.Frustum(1.6f), new Vector3(0, 1f, 0), new Vector3(0.5f, 0.25f, 0.5f), iron);
        var c = flame ?? Flame;
        k.Glow(root, PropNames.Fire, ShapeMeshes.Cone, new Vector3(0, 1.35f, 0), new Vector3(0.55f, 0.6f, 0.55f), c, 1.2f);
        k.Lamp(root, PropNames.FireLight, new Vector3(0, 1.8f, 0), c, reach, 1.8f);
        // Reaches from the floor to 1.4, above the bowl's rim at 1.125, so it also covers the
        // lower part of the fire.
        k.SolidRound(root, new Vector3(0, 0.7f, 0), 1.4f, 0.35f);
        return root;
    }

    /// <summary>A ring of candles hanging from the ceiling at a height.</summary>
    public static SceneObject Chandelier(this PropKit k, Vector3 at, float ceiling, float diameter = 2f, float reach = 14f)
    {
        var root = k.Root("Chandelier", at);
        var brass = new Surface(SurfaceKind.Metal, new Color(0.7f, 0.55f, 0.25f));
        // The root sits at the ring, not at the ceiling, and the ceiling is an absolute height
        // that must lie above it. With a ceiling of 5 and the ring at 3.5 the chain is 1.5 long,
        // centred 0.75 above the ring.
        float hang = ceiling - at.Y;
        k.Part(root, "Chain", PrimitiveShape.Cylinder, new Vector3(0, hang / 2, 0), new Vector3(0.04f, hang, 0.04f), brass);
        k.Part(root, "Ring", ShapeMeshes.Ring(0.08f), Vector3.Zero, new Vector3(diameter, 0.08f, diameter), brass);
        k.Part(root, "Hub", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.25f, 0.25f, 0.25f), brass);
        // Four candles per unit of diameter, rounded down: 2 gives 8, and below 0.25 there are
        // none.
        int n = (int)(diameter * 4);
        var flames = new MeshBuilder();
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            var p = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * (diameter / 2 - 0.02f);
            k.Part(root, "Candle", PrimitiveShape.Cylinder, p + new Vector3(0, 0.12f, 0), new Vector3(0.06f, 0.2f, 0.06f), Surface.Plain(new Color(0.95f, 0.92f, 0.8f)));
            // A flame a few centimetres high needs no more faces than the kit's smallest ball has.
            var flame = Matrix4x4.CreateScale(0.04f, 0.09f, 0.04f) * Matrix4x4.CreateTranslation(p + new Vector3(0, 0.27f, 0));
            // The face count is chosen here from the flame's real size, because Glow below sees
            // the joined mesh at a size of one and can't tell how small each flame is.
            flames.Append(PrimitiveGeometry.ForSize(ShapeMeshes.Ball, flame), flame, Color.White);
        }
        // All flames are one object, so they flicker together; places and sizes are already in the
        // mesh, hence zero and one.
        k.Glow(root, PropNames.CandleFlame, flames.ToMesh("Flames"), Vector3.Zero, Vector3.One, new Color(1f, 0.8f, 0.4f));
        k.Lamp(root, PropNames.ChandelierLight, new Vector3(0, -0.3f, 0), new Color(1f, 0.8f, 0.5f), reach, 1.6f);
        return root;
    }

    /// <summary>A lantern on a post (outdoors) or standing alone.</summary>
    public static SceneObject Lantern(this PropKit k, Vector3 at, float post = 2.4f, Color? glow = null, float reach = 10f)
    {
        var root = k.Root("Lantern", at);
        var iron = new Surface(SurfaceKind.Metal, new Color(0.15f, 0.15f, 0.17f));
        // A post of zero leaves out both post and collider, and the glass then starts 0.03 above
        // the root.
        if (post > 0) k.Part(root, "Post", PrimitiveShape.Cylinder, new Vector3(0, post / 2, 0), new Vector3(0.12f, post, 0.12f), iron);
        var c = glow ?? new Color(1f, 0.8f, 0.45f);
        k.Glow(root, "Lantern Glass", PrimitiveShape.Box, new Vector3(0, post + 0.2f, 0), new Vector3(0.26f, 0.34f, 0.26f), c, 1f);
        k.Part(root, "Cap", ShapeMeshes.Pyramid, new Vector3(0, post + 0.45f, 0), new Vector3(0.36f, 0.16f, 0.36f), iron);
        k.Lamp(root, PropNames.GlowLight, new Vector3(0, post + 0.2f, 0), c, reach, 1.5f);
        if (post > 0) k.SolidRound(root, new Vector3(0, post / 2, 0), post, 0.1f);
        return root;
    }
}
