/*
 * Builds plants, rocks, ice and snow as static roots whose parts the PropKit queues for merging.
 * Builders with many pieces first join them in a MeshBuilder, in the root's space, and hand over
 * the result as one part at place zero and size one. Nearly all draw from the kit's shared random
 * sequence, so the number and order of Range calls matter: one more or fewer shifts everything
 * built later with the same kit, which Fork avoids. Size is a scale factor rather than a height.
 * Colliders are added separately from the drawn parts and are often simpler or smaller than what
 * is seen.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Trees of several kinds, bushes, rocks and cliffs, reeds, mushrooms, logs and snow drifts.</summary>
public static class NatureProps
{
    /// <summary>
    /// Shared by Oak, Pine and Log; the other trees set their own trunk colours.
    /// </summary>
    public static readonly Color Bark = new(0.36f, 0.25f, 0.16f);
    public static readonly Color Leaves = new(0.22f, 0.45f, 0.18f);
    public static readonly Color Needles = new(0.12f, 0.3f, 0.16f);

    /// <summary>A broad leafy tree: a trunk and a crown of several balls.</summary>
    public static SceneObject Oak(this PropKit k, Vector3 at, float size, Color? leaves = null)
    {
        // An oak takes 19 random numbers: this heading, two for the middle ball and four for each
        // of the other four. Passing a leaf colour does not change that.
        var root = k.Root("Oak", at, k.Range(0, 360));
        var bark = new Surface(SurfaceKind.Wood, Bark, 0.8f);
        k.Part(root, "Trunk", ShapeMeshes.Frustum(0.6f), new Vector3(0, size * 1.1f, 0), new Vector3(size * 0.4f, size * 2.2f, size * 0.4f), bark);
        var leaf = new Surface(SurfaceKind.Grass, leaves ?? Leaves, 1.5f);
        var crown = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Steps of 72 degrees plus up to one radian, about 57 degrees, so the balls look
            // uneven but never overtake one another round the trunk. The first ball has radius
            // zero and sits on the axis, yet still uses up its random angle.
            float a = i * MathF.Tau / 5 + k.Range(0, 1);
            float r = i == 0 ? 0 : size * 0.75f;
            // For size 1 the middle ball is centred at 3.1 and 1.87 high, which puts the top of
            // the tree at about 4.0.
            var p = new Vector3(MathF.Sin(a) * r, size * (i == 0 ? 3.1f : 2.6f + k.Range(0, 0.5f)), MathF.Cos(a) * r);
            float d = size * (i == 0 ? 2.2f : k.Range(1.4f, 1.8f));
            // The balls share one material, so this slight change of tint is what sets them apart.
            crown.Append(ShapeMeshes.Ball, Matrix4x4.CreateScale(d, d * 0.85f, d) * Matrix4x4.CreateTranslation(p), Color.White.Times(k.Range(0.85f, 1.05f)));
        }
        k.Part(root, "Crown", crown.ToMesh("Crown"), Vector3.Zero, Vector3.One, leaf);
        // Covers the trunk alone, with half its base width as radius; the crown blocks nobody.
        k.SolidRound(root, new Vector3(0, size * 1.1f, 0), size * 2.2f, size * 0.2f);
        return root;
    }

    /// <summary>A fir of stacked cones; with snow, white tips.</summary>
    public static SceneObject Pine(this PropKit k, Vector3 at, float size, bool snow = false, Color? needles = null)
    {
        // The heading is a pine's one random number, so switching snow on or off leaves later
        // props where they were.
        var root = k.Root("Pine", at, k.Range(0, 360));
        k.Part(root, "Trunk", PrimitiveShape.Cylinder, new Vector3(0, size * 0.6f, 0), new Vector3(size * 0.22f, size * 1.2f, size * 0.22f), new Surface(SurfaceKind.Wood, Bark, 0.8f));
        var tiers = new MeshBuilder();
        var caps = new MeshBuilder();
        var green = needles ?? Needles;
        for (int i = 0; i < 4; i++)
        {
            // Each tier is narrower and 0.85 higher than the last but 1.3 tall, so neighbours
            // overlap by 0.45. For size 1 the lowest spans 0.65 to 1.95 and hides the trunk's top
            // at 1.2; the highest ends at 4.5.
            float w = size * (1.9f - i * 0.38f), h = size * 1.3f;
            float y = size * (1.3f + i * 0.85f);
            tiers.Append(ShapeMeshes.Cone, Matrix4x4.CreateScale(w, h, w) * Matrix4x4.CreateTranslation(0, y, 0), Color.White);
            // The cap runs from 0.02 to 0.52 of the tier's height above its centre, ending just
            // over the tip. At its lower edge the tier is 0.48 of its width and the cap 0.6, so
            // the snow lies outside the needles instead of vanishing in them.
            if (snow) caps.Append(ShapeMeshes.Cone, Matrix4x4.CreateScale(w * 0.6f, h * 0.5f, w * 0.6f) * Matrix4x4.CreateTranslation(0, y + h * 0.27f, 0), Color.White);
        }
        k.Part(root, "Needles", tiers.ToMesh("Needles"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Grass, green, 1.5f));
        if (snow) k.Part(root, "Snow", caps.ToMesh("Snow Caps"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Snow, new Color(0.95f, 0.97f, 1f)));
        k.SolidRound(root, new Vector3(0, size * 0.6f, 0), size * 1.2f, size * 0.15f);
        return root;
    }

    /// <summary>A bare dead tree with crooked branches.</summary>
    public static SceneObject DeadTree(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Dead Tree", at, k.Range(0, 360));
        var bark = new Surface(SurfaceKind.Wood, new Color(0.3f, 0.27f, 0.25f), 0.8f);
        var wood = new MeshBuilder();
        wood.Append(ShapeMeshes.Frustum(0.45f), Matrix4x4.CreateScale(size * 0.4f, size * 3f, size * 0.4f) * Matrix4x4.CreateTranslation(0, size * 1.5f, 0), Color.White);
        for (int i = 0; i < 5; i++)
        {
            // The angles here are in degrees and converted below. Branches lie 72 degrees apart
            // give or take 20 each, so two neighbours keep at least 32 degrees between them.
            float a = i * 72f + k.Range(-20, 20), tilt = k.Range(35, 65), len = size * k.Range(0.9f, 1.6f);
            // Roll is applied before yaw: the branch first tips away from upright by the tilt,
            // then swings round the trunk to its heading.
            var rot = Quaternion.CreateFromYawPitchRoll(a * MathF.PI / 180f, 0, tilt * MathF.PI / 180f);
            var start = new Vector3(0, size * k.Range(1.6f, 2.8f), 0);
            var dir = Vector3.Transform(Vector3.UnitY, rot);
            // Scale, then turn, then move; another order would skew the branch or swing it off its
            // place. The mesh is centred on its middle, so the shift by half the length along its
            // direction puts the inner end on the trunk's axis.
            wood.Append(ShapeMeshes.Frustum(0.3f), Matrix4x4.CreateScale(size * 0.14f, len, size * 0.14f) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(start + dir * len / 2), Color.White);
        }
        k.Part(root, "Wood", wood.ToMesh("Dead Wood"), Vector3.Zero, Vector3.One, bark);
        k.SolidRound(root, new Vector3(0, size * 1.2f, 0), size * 2.4f, size * 0.2f);
        return root;
    }

    /// <summary>A birch: slim white trunk and a light, high crown.</summary>
    public static SceneObject Birch(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Birch", at, k.Range(0, 360));
        k.Part(root, "Trunk", PrimitiveShape.Cylinder, new Vector3(0, size * 1.5f, 0), new Vector3(size * 0.2f, size * 3f, size * 0.2f), new Surface(SurfaceKind.Paper, new Color(0.9f, 0.88f, 0.82f), 0.5f));
        // The crown spans 2.2 to 4.4 times the size, so the trunk's top at 3 is hidden inside it.
        k.Part(root, "Crown", ShapeMeshes.Ball, new Vector3(0, size * 3.3f, 0), new Vector3(size * 1.6f, size * 2.2f, size * 1.6f), new Surface(SurfaceKind.Grass, new Color(0.45f, 0.62f, 0.25f), 1.5f));
        k.SolidRound(root, new Vector3(0, size * 1.5f, 0), size * 3f, size * 0.12f);
        return root;
    }

    /// <summary>A palm leaning a little, its fronds spread from the top.</summary>
    public static SceneObject Palm(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Palm", at, k.Range(0, 360));
        var trunk = new MeshBuilder();
        var top = Vector3.Zero;
        for (int i = 0; i < 6; i++)
        {
            // The sideways shift grows with the square of the index, which bends the trunk more
            // towards the top: 0, 0.02, 0.08, 0.18, 0.32 and 0.5 times the size. Segments are 0.72
            // high at steps of 0.7, so they overlap a little and leave no gaps.
            var p = new Vector3(i * i * 0.02f * size, size * (0.35f + i * 0.7f), 0);
            trunk.Append(ShapeMeshes.Frustum(0.8f), Matrix4x4.CreateScale(size * 0.35f, size * 0.72f, size * 0.35f) * Matrix4x4.CreateTranslation(p), Color.White);
            // After the loop this is the centre of the last segment, from which the fronds are
            // placed; it keeps them on the trunk if the bend changes.
            top = p;
        }
        k.Part(root, "Trunk", trunk.ToMesh("Palm Trunk"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Wood, new Color(0.55f, 0.42f, 0.28f), 0.6f));
        var fronds = new MeshBuilder();
        for (int i = 0; i < 7; i++)
        {
            // A pitch of 1.25 radians, about 72 degrees from upright, leaves the fronds rising
            // slightly outwards; the yaw spreads the seven evenly.
            var rot = Quaternion.CreateFromYawPitchRoll(i * MathF.Tau / 7, 1.25f, 0);
            var dir = Vector3.Transform(Vector3.UnitY, rot);
            // A frond is 2.4 long and its centre lies 1.1 out, so its inner end passes the middle
            // by 0.1 and all seven join there. The starting point, 0.4 above the last segment's
            // centre, is just over that segment's top at 0.36.
            fronds.Append(ShapeMeshes.Ball, Matrix4x4.CreateScale(size * 0.45f, size * 2.4f, size * 0.08f) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(top + new Vector3(0, size * 0.4f, 0) + dir * size * 1.1f), Color.White);
        }
        k.Part(root, "Fronds", fronds.ToMesh("Fronds"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Grass, new Color(0.3f, 0.55f, 0.2f), 1f));
        k.SolidRound(root, new Vector3(0, size * 2f, 0), size * 4f, size * 0.18f);
        return root;
    }

    /// <summary>
    /// Three overlapping balls in a row along the root's X, each shifted a little in depth, with a
    /// random heading to hide the pattern. There is no collider, so the player walks through.
    /// </summary>
    public static SceneObject Bush(this PropKit k, Vector3 at, float size, Color? leaves = null)
    {
        var root = k.Root("Bush", at, k.Range(0, 360));
        var balls = new MeshBuilder();
        for (int i = 0; i < 3; i++)
            balls.Append(ShapeMeshes.Ball, Matrix4x4.CreateScale(size, size * 0.85f, size) * Matrix4x4.CreateTranslation((i - 1) * size * 0.45f, size * 0.45f, k.Range(-0.2f, 0.2f) * size), Color.White.Times(k.Range(0.85f, 1.05f)));
        // The darkening applies to the default green alone; a caller's colour is used as given.
        k.Part(root, "Leaves", balls.ToMesh("Bush"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Grass, leaves ?? Leaves.Times(0.9f), 1.2f));
        return root;
    }

    /// <summary>A boulder, solid, squashed and turned at random.</summary>
    public static SceneObject Rock(this PropKit k, Vector3 at, float size, Surface? surface = null)
    {
        var root = k.Root("Rock", at, k.Range(0, 360));
        var s = new Vector3(size * k.Range(1f, 1.5f), size * k.Range(0.6f, 1f), size);
        // Centred at 0.35 of its height, not 0.5, so the lowest 0.15 is sunk in the ground and the
        // stone seems to rest in it even when tilted.
        k.Part(root, "Stone", ShapeMeshes.Ball, new Vector3(0, s.Y * 0.35f, 0), s, surface ?? k.Palette.Stone).Turned(k.Range(-10, 10), 0, k.Range(-10, 10));
        // The box is on the root, so it follows the heading but not the stone's small tilt, and
        // takes 0.8 of the stone's extents.
        k.Solid(root, new Vector3(0, s.Y * 0.35f, 0), s * 0.8f);
        return root;
    }

    /// <summary>A cliff face: tall stacked blocks of rock along X.</summary>
    public static SceneObject Cliff(this PropKit k, Vector3 at, float heading, float length, float height, Surface? surface = null)
    {
        var root = k.Root("Cliff", at, heading);
        var rock = new MeshBuilder();
        // About one block per five units, and at least two: a length of 20 gives 4, a length of 7
        // gives 2.
        int n = Math.Max(2, (int)(length / 5f));
        for (int i = 0; i < n; i++)
        {
            // The middle of the block's equal share of the length: for 20 and 4 blocks, -7.5,
            // -2.5, 2.5 and 7.5.
            float x = -length / 2 + (i + 0.5f) * length / n;
            float h = height * k.Range(0.65f, 1.15f);
            var rot = Quaternion.CreateFromYawPitchRoll(k.Range(-0.3f, 0.3f), k.Range(-0.08f, 0.08f), k.Range(-0.08f, 0.08f));
            // Blocks are 1.4 times as wide as their share, 7 for a share of 5, so neighbours
            // overlap and their random turns open no gaps. The outer blocks therefore reach past
            // the given length.
            rock.Append(ShapeMeshes.Frustum(k.Range(0.5f, 0.8f)), Matrix4x4.CreateScale(length / n * 1.4f, h, k.Range(4f, 7f)) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(x, h / 2, 0), Color.White.Times(k.Range(0.85f, 1.1f)));
        }
        k.Part(root, "Rock", rock.ToMesh("Cliff"), Vector3.Zero, Vector3.One, surface ?? k.Palette.Stone);
        // One plain box of the nominal length and height stands for all blocks, whatever their
        // random heights and depths.
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(length, height, 4f));
        return root;
    }

    /// <summary>A mountain far away: a big rough cone.</summary>
    public static SceneObject Mountain(this PropKit k, Vector3 at, float height, Color rock, bool snowCap)
    {
        var root = k.Root("Mountain", at, k.Range(0, 360));
        k.Part(root, "Rock", ShapeMeshes.Frustum(k.Range(0.05f, 0.2f)), new Vector3(0, height / 2, 0), new Vector3(height * k.Range(1.1f, 1.6f), height, height * k.Range(1f, 1.4f)), new Surface(SurfaceKind.Stone, rock, 12f));
        // The cap spans 0.65 to 1.01 of the height, so its tip clears the rock's flat top. It
        // takes no random numbers, and a mountain has no collider.
        if (snowCap) k.Part(root, "Snow", ShapeMeshes.Cone, new Vector3(0, height * 0.83f, 0), new Vector3(height * 0.45f, height * 0.36f, height * 0.4f), new Surface(SurfaceKind.Snow, new Color(0.95f, 0.97f, 1f), 10f));
        return root;
    }

    /// <summary>
    /// Nine thin stalks scattered over a square as wide as the size, joined in one part without a
    /// collider. Each has its own yaw and a lean of up to 0.2 radians, about 11 degrees, so the
    /// root needs no random heading. Size changes height and spread, but the stalks stay 0.04
    /// thick.
    /// </summary>
    public static SceneObject Reeds(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Reeds", at);
        var reeds = new MeshBuilder();
        for (int i = 0; i < 9; i++)
        {
            var rot = Quaternion.CreateFromYawPitchRoll(k.Range(0, 6.28f), k.Range(-0.2f, 0.2f), 0);
            float h = size * k.Range(0.8f, 1.4f);
            reeds.Append(PrimitiveShape.Cylinder, new Vector3(k.Range(-0.5f, 0.5f) * size, h / 2, k.Range(-0.5f, 0.5f) * size), new Vector3(0.04f, h, 0.04f), rot, Color.White);
        }
        k.Part(root, "Stalks", reeds.ToMesh("Reeds"), Vector3.Zero, Vector3.One, Surface.Plain(new Color(0.45f, 0.5f, 0.25f)));
        return root;
    }

    /// <summary>
    /// The cap has the same shape and place either way. A glowing one is an object of its own with
    /// a point light, so it may flicker; a plain one is merged with the static parts. The light's
    /// range stays 6 whatever the size.
    /// </summary>
    public static SceneObject Mushroom(this PropKit k, Vector3 at, float size, Color cap, bool glow = false)
    {
        var root = k.Root("Mushroom", at, k.Range(0, 360));
        k.Part(root, "Stem", PrimitiveShape.Cylinder, new Vector3(0, size * 0.4f, 0), new Vector3(size * 0.25f, size * 0.8f, size * 0.25f), Surface.Plain(new Color(0.9f, 0.88f, 0.8f)));
        if (glow)
        {
            k.Glow(root, "Cap", PrimitiveShape.Sphere, new Vector3(0, size * 0.8f, 0), new Vector3(size, size * 0.45f, size), cap, 0.7f);
            k.Lamp(root, PropNames.GlowLight, new Vector3(0, size * 1.2f, 0), cap, 6f, 1f);
        }
        else
        {
            k.Part(root, "Cap", PrimitiveShape.Sphere, new Vector3(0, size * 0.8f, 0), new Vector3(size, size * 0.45f, size), Surface.Plain(cap));
        }

        return root;
    }

    /// <summary>A fallen log along X.</summary>
    public static SceneObject Log(this PropKit k, Vector3 at, float heading, float length = 3f)
    {
        var root = k.Root("Log", at, heading);
        // The cylinder stands along Y, so the length goes into Y and the quarter turn about Z lays
        // it along X. Its centre is one radius, 0.3, above the ground, so the log rests on it.
        k.Part(root, "Wood", PrimitiveShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.6f, length, 0.6f), new Surface(SurfaceKind.Wood, Bark, 0.8f)).Turned(0, 0, 90);
        // The root itself is not turned on its side, so here the length belongs in X.
        k.Solid(root, new Vector3(0, 0.3f, 0), new Vector3(length, 0.6f, 0.6f));
        return root;
    }

    /// <summary>
    /// A flattened ball centred on the ground, so the upper half shows as a mound 0.3 times the
    /// size high. Without a collider, the player walks through it.
    /// </summary>
    public static SceneObject SnowDrift(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Snow Drift", at, k.Range(0, 360));
        k.Part(root, "Snow", ShapeMeshes.Ball, Vector3.Zero, new Vector3(size * 1.6f, size * 0.6f, size), new Surface(SurfaceKind.Snow, new Color(0.93f, 0.95f, 1f)));
        return root;
    }

    /// <summary>A block of ice, glinting.</summary>
    public static SceneObject IceBlock(this PropKit k, Vector3 at, float size)
    {
        var root = k.Root("Ice", at, k.Range(0, 360));
        var ice = k.Part(root, "Block", ShapeMeshes.Frustum(0.7f), new Vector3(0, size / 2, 0), new Vector3(size * 0.8f, size, size * 0.7f), new Surface(SurfaceKind.Ice, new Color(0.7f, 0.85f, 0.95f)));
        // Set on the part's own material while the part still waits in the kit for merging; a
        // faint glow of its own keeps the ice from going fully dark in shade.
        ice.Material.Emission = new Color(0.08f, 0.12f, 0.16f);
        k.Solid(root, new Vector3(0, size / 2, 0), new Vector3(size * 0.8f, size, size * 0.7f));
        return root;
    }
}
