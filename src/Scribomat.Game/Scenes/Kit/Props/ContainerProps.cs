/*
 * Builds containers from primitive shapes, each under a root object that the PropKit supplies and
 * the method returns. Sizes mostly follow one given measure, so a prop keeps its proportions when
 * scaled, and parts are placed by their centres with the ground at the root's height. Some props
 * take a random heading or random sizes from the kit, so that repeated ones differ. Colliders are
 * added apart from the visible parts, and the small props, sacks, pots and bottles, are given none
 * here.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Barrels, crates, chests, sacks, cauldrons, pots and bottles.</summary>
public static class ContainerProps
{
    /// <summary>A standing barrel of a height (its width follows), with iron hoops.</summary>
    public static SceneObject Barrel(this PropKit k, Vector3 at, float height = 1.1f)
    {
        var root = k.Root("Barrel", at, k.Range(0f, 360f));
        float w = height * 0.72f;
        var staves = new Surface(SurfaceKind.Planks, k.Palette.Wood.Color, 0.9f);
        // The staves fill the middle 80 percent of the height, and the two bellies take the 10
        // percent at each end.
        k.Part(root, "Staves", PrimitiveShape.Cylinder, new Vector3(0, height / 2, 0), new Vector3(w, height * 0.8f, w), staves);
        k.Part(root, "Top Belly", ShapeMeshes.Frustum(0.84f), new Vector3(0, height * 0.95f, 0), new Vector3(w, height * 0.1f, w), staves);
        // The negative height turns the frustum upside down, so its narrow end faces the ground
        // and mirrors the top belly.
        k.Part(root, "Bottom Belly", ShapeMeshes.Frustum(0.84f), new Vector3(0, height * 0.05f, 0), new Vector3(w, -height * 0.1f, w), staves);
        // Hoops are 2 percent wider than the staves, so they stand out instead of sharing their
        // surface.
        foreach (float y in new[] { 0.18f, 0.82f })
            k.Part(root, "Hoop", PrimitiveShape.Cylinder, new Vector3(0, height * y, 0), new Vector3(w * 1.02f, height * 0.05f, w * 1.02f), k.Palette.Metal);
        k.SolidRound(root, new Vector3(0, height / 2, 0), height, w / 2);
        return root;
    }

    /// <summary>A barrel lying on its side along X.</summary>
    public static SceneObject LyingBarrel(this PropKit k, Vector3 at, float heading, float length = 1.1f)
    {
        var root = k.Root("Lying Barrel", at, heading);
        float w = length * 0.72f;
        // The quarter turn about Z lays this inner object on its side, so lengths along the barrel
        // are given as Y within it. It is raised by half the width to rest on the ground.
        var inner = k.Builder.Object("Body", root).At(0, w / 2, 0).Turned(0, 0, 90).Static();
        k.Part(inner, "Staves", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(w, length, w), new Surface(SurfaceKind.Planks, k.Palette.Wood.Color, 0.9f));
        foreach (float y in new[] { -0.32f, 0.32f })
            k.Part(inner, "Hoop", PrimitiveShape.Cylinder, new Vector3(0, length * y, 0), new Vector3(w * 1.03f, length * 0.05f, w * 1.03f), k.Palette.Metal);
        // The block belongs to the root, which isn't laid over, so here the length goes along X.
        k.Solid(root, new Vector3(0, w / 2, 0), new Vector3(length, w, w));
        return root;
    }

    /// <summary>
    /// A cube resting on the ground with darker edging; the size is the length of its side, and one
    /// block of that size stops the player.
    /// </summary>
    public static SceneObject Crate(this PropKit k, Vector3 at, float size = 1f, float heading = 0f)
    {
        var root = k.Root("Crate", at, heading);
        var planks = new Surface(SurfaceKind.Planks, k.Palette.Wood.Color.Times(1.1f), 1.2f);
        k.Box(root, "Box", new Vector3(0, size / 2, 0), new Vector3(size, size, size), planks);
        var edge = k.Palette.Wood.Times(0.7f);
        foreach (float y in new[] { 0.04f, size - 0.04f })
        {
            // One slab at the bottom and one at the top, 0.01 proud of the box on each side, show
            // as edging round all four faces.
            k.Box(root, "Edge X", new Vector3(0, y, 0), new Vector3(size + 0.02f, 0.08f, size + 0.02f), edge);
        }
        // The index picks the corner: its parity chooses the X side and its half the Z side, so 0
        // to 3 give (-,-), (+,-), (-,+) and (+,+).
        for (int i = 0; i < 4; i++)
            k.Box(root, "Post", new Vector3((i % 2 == 0 ? -1 : 1) * size / 2, size / 2, (i < 2 ? -1 : 1) * size / 2), new Vector3(0.09f, size, 0.09f), edge);
        k.Solid(root, new Vector3(0, size / 2, 0), new Vector3(size, size, size));
        return root;
    }

    /// <summary>A chest whose lid turns on a pivot at its back edge.</summary>
    public static SceneObject Chest(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Chest", at, heading);
        var wood = new Surface(SurfaceKind.Planks, k.Palette.Wood.Color, 1f);
        k.Box(root, "Body", new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.6f, 0.65f), wood);
        // The pivot lies on the body's back top edge and, unlike the hinge in Cottage, isn't made
        // static, because the lid has to turn. Parts that should move with it must be its
        // children; the bands and lock hang on the root and stay put.
        var lid = k.Pivot(root, PropNames.Lid, new Vector3(0, 0.6f, -0.32f));
        // The cylinder is laid along X, so its Y scale of 1.1 becomes the lid's width and its X
        // scale of 0.4 the height. Half of that shows above the body, up to 0.8, where the
        // collider ends too.
        k.Part(lid, "Lid Top", PrimitiveShape.Cylinder, new Vector3(0, 0, 0.32f), new Vector3(0.4f, 1.1f, 0.65f), wood).Turned(0, 0, 90);
        foreach (float x in new[] { -0.4f, 0.4f })
            k.Box(root, "Band", new Vector3(x, 0.3f, 0), new Vector3(0.07f, 0.62f, 0.67f), k.Palette.Metal);
        k.Box(root, "Lock", new Vector3(0, 0.52f, 0.34f), new Vector3(0.12f, 0.14f, 0.04f), new Surface(SurfaceKind.Metal, new Color(0.85f, 0.7f, 0.3f)));
        k.Solid(root, new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 0.7f));
        return root;
    }

    /// <summary>
    /// A slightly sunk ball of cloth with a short neck that overlaps its top, so no seam shows
    /// between them.
    /// </summary>
    public static SceneObject Sack(this PropKit k, Vector3 at)
    {
        var root = k.Root("Sack", at, k.Range(0, 360));
        var cloth = new Surface(SurfaceKind.Cloth, new Color(0.72f, 0.62f, 0.45f));
        k.Part(root, "Body", PrimitiveShape.Sphere, new Vector3(0, 0.35f, 0), new Vector3(0.6f, 0.75f, 0.55f), cloth);
        k.Part(root, "Neck", PrimitiveShape.Cylinder, new Vector3(0, 0.75f, 0), new Vector3(0.18f, 0.16f, 0.18f), cloth.Times(0.9f));
        return root;
    }

    /// <summary>A cauldron on three legs over embers, with a glowing brew and a light named for the fire.</summary>
    public static SceneObject Cauldron(this PropKit k, Vector3 at, Color brew, float size = 1.2f)
    {
        var root = k.Root("Cauldron", at);
        var iron = new Surface(SurfaceKind.Metal, new Color(0.22f, 0.22f, 0.24f));
        k.Part(root, "Pot", PrimitiveShape.Sphere, new Vector3(0, size * 0.55f, 0), new Vector3(size, size * 0.8f, size), iron);
        k.Part(root, "Rim", ShapeMeshes.Ring(0.18f), new Vector3(0, size * 0.9f, 0), new Vector3(size * 0.9f, size * 0.1f, size * 0.9f), iron);
        k.Glow(root, "Brew", PrimitiveShape.Cylinder, new Vector3(0, size * 0.88f, 0), new Vector3(size * 0.76f, 0.02f, size * 0.76f), brew, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            // Tau / 3 sets the legs 120 degrees apart, under the pot and inside its radius.
            float a = i * MathF.Tau / 3;
            k.Box(root, "Leg", new Vector3(MathF.Sin(a) * size * 0.35f, size * 0.12f, MathF.Cos(a) * size * 0.35f), new Vector3(0.08f, size * 0.25f, 0.08f), iron);
        }
        k.Glow(root, "Embers", PrimitiveShape.Cylinder, new Vector3(0, 0.04f, 0), new Vector3(size * 0.5f, 0.08f, size * 0.5f), new Color(1f, 0.35f, 0.08f), 0.8f);
        // The light is an even blend of the brew's colour and a fire orange, so changing the brew
        // also tints the surroundings.
        k.Lamp(root, PropNames.FireLight, new Vector3(0, size, 0), Color.Lerp(brew, new Color(1f, 0.5f, 0.2f), 0.5f), 7f, 1.4f);
        k.SolidRound(root, new Vector3(0, size * 0.5f, 0), size, size / 2);
        return root;
    }

    /// <summary>A clay or iron pot.</summary>
    public static SceneObject Pot(this PropKit k, Vector3 at, float height, Surface surface)
    {
        var root = k.Root("Pot", at, k.Range(0, 360));
        k.Part(root, "Body", PrimitiveShape.Sphere, new Vector3(0, height * 0.45f, 0), new Vector3(height * 0.9f, height * 0.9f, height * 0.9f), surface);
        // The ratio above 1 makes the neck flare upward, where the barrel's 0.84 narrows. It
        // overlaps the body and ends exactly at the given height.
        k.Part(root, "Neck", ShapeMeshes.Frustum(1.3f), new Vector3(0, height * 0.9f, 0), new Vector3(height * 0.4f, height * 0.2f, height * 0.4f), surface);
        return root;
    }

    /// <summary>Bottles in a row along X, in the palette's glass colours, as one mesh.</summary>
    public static SceneObject Bottles(this PropKit k, Vector3 at, float heading, float length, int count)
    {
        var root = k.Root("Bottles", at, heading);
        var mesh = new MeshBuilder();
        Color[] glass = [new(0.2f, 0.55f, 0.3f), new(0.45f, 0.2f, 0.5f), new(0.2f, 0.35f, 0.7f), new(0.7f, 0.45f, 0.15f), k.Palette.Accent];
        for (int i = 0; i < count; i++)
        {
            // Each bottle stands in the middle of an equal slot: a length of 1 with 4 bottles
            // gives -0.375, -0.125, 0.125 and 0.375. A count of 0 skips the loop, so nothing is
            // divided by zero. Bottles are up to 0.13 wide, so narrower slots can make neighbours
            // overlap.
            float x = -length / 2 + length * (i + 0.5f) / count;
            float h = k.Range(0.18f, 0.34f), w = k.Range(0.08f, 0.13f);
            var c = k.Pick(glass);
            mesh.Append(PrimitiveShape.Cylinder, new Vector3(x, h * 0.35f, 0), new Vector3(w, h * 0.7f, w), Quaternion.Identity, c);
            // The scale must come before the translation; the other way round, the offset would be
            // scaled too, and a bottle at 0.375 with a width of 0.1 would have its shoulder at
            // 0.0375.
            mesh.Append(ShapeMeshes.Frustum(0.35f), Matrix4x4.CreateScale(w, h * 0.2f, w) * Matrix4x4.CreateTranslation(x, h * 0.8f, 0), c);
            mesh.Append(PrimitiveShape.Cylinder, new Vector3(x, h * 0.95f, 0), new Vector3(w * 0.3f, h * 0.12f, w * 0.3f), Quaternion.Identity, new Color(0.55f, 0.4f, 0.25f));
        }
        // The glass and stopper colours are already in the mesh, so the shared surface is plain
        // white and leaves them as they are.
        var part = k.Part(root, "Glass", mesh.ToMesh("Bottles"), Vector3.Zero, Vector3.One, Surface.Plain(Color.White));
        part.Material.Emission = new Color(0.06f, 0.06f, 0.06f);
        return root;
    }
}
