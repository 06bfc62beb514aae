/*
 * Builds the large fixed pieces of a scene from simple shapes. Each builder asks the PropKit for a
 * root at the given place and hangs parts on it, giving each part's centre from the root and its
 * full size. Solids are added separately and do not follow from the visible parts, so a change of
 * size has to be made in both. Hearth builds on Fireplace, which calls Fire, while Forge makes its
 * own flames and lamp. Parts of a static root are baked from where it stands when the scene is
 * built.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Columns, arches, fireplaces, the kitchen hearth, the forge and anvil, prison bars, beams and cave stone.</summary>
public static class StructureProps
{
    /// <summary>A column with base and capital up to a height.</summary>
    public static SceneObject Column(this PropKit k, Vector3 at, float height, float diameter = 0.9f)
    {
        var root = k.Root("Column", at);
        var stone = k.Palette.Stone;
        k.Box(root, "Base", new Vector3(0, 0.15f, 0), new Vector3(diameter * 1.35f, 0.3f, diameter * 1.35f), stone.Times(0.9f));
        // The shaft fills what the 0.3 m base and capital leave: at height 3 it runs from 0.3 to
        // 2.7. The height must be more than 0.6, or nothing is left for it.
        k.Part(root, "Shaft", PrimitiveShape.Cylinder, new Vector3(0, height / 2, 0), new Vector3(diameter, height - 0.6f, diameter), stone);
        k.Box(root, "Capital", new Vector3(0, height - 0.15f, 0), new Vector3(diameter * 1.35f, 0.3f, diameter * 1.35f), stone.Times(0.9f));
        k.SolidRound(root, new Vector3(0, height / 2, 0), height, diameter * 0.6f);
        return root;
    }

    /// <summary>A free-standing arch across X, as wide and high as given.</summary>
    public static SceneObject Arch(this PropKit k, Vector3 at, float heading, float width, float height, float depth = 0.8f)
    {
        var root = k.Root("Arch", at, heading);
        // The curve is half as high as the arch is wide and the legs take the rest, so the height
        // has to exceed half the width. Width 4 and height 5 give legs of 3 and a curve from 3 to
        // 5.
        float legs = height - width / 2;
        var stone = k.Palette.Stone;
        k.Part(root, "Curve", ShapeMeshes.Arch(0.25f), new Vector3(0, legs + width / 4, 0), new Vector3(width, width / 2, depth), stone);
        foreach (float x in new[] { -1f, 1f })
        {
            // A leg is an eighth of the width, with its outer face flush with the arch's side: at
            // width 4 it is 0.5 wide, centred at 1.75.
            k.Box(root, "Leg", new Vector3(x * (width / 2 - width * 0.0625f), legs / 2, 0), new Vector3(width * 0.125f, legs, depth), stone);
            // Only the legs are made solid, which keeps the way between them open.
            k.Solid(root, new Vector3(x * (width / 2 - width * 0.0625f), legs / 2, 0), new Vector3(width * 0.125f, legs, depth));
        }
        return root;
    }

    /// <summary>A stone fireplace against a wall, its mouth along +Z, with a fire and its light.</summary>
    public static SceneObject Fireplace(this PropKit k, Vector3 at, float heading, float width = 2.4f, float reach = 12f)
    {
        var root = k.Root("Fireplace", at, heading);
        var stone = k.Palette.Stone;
        k.Box(root, "Back", new Vector3(0, 1.4f, -0.35f), new Vector3(width, 2.8f, 0.3f), stone.Times(0.9f));
        foreach (float x in new[] { -1f, 1f })
            k.Box(root, "Cheek", new Vector3(x * (width / 2 - 0.2f), 0.7f, 0), new Vector3(0.4f, 1.4f, 0.8f), stone);
        k.Box(root, "Mantel", new Vector3(0, 1.5f, 0.05f), new Vector3(width + 0.3f, 0.25f, 0.95f), k.Palette.Wood);
        k.Box(root, "Hood", new Vector3(0, 2.3f, -0.1f), new Vector3(width - 0.3f, 1.3f, 0.6f), stone.Times(0.95f));
        // Fills the opening between the cheeks, 0.8 less than the full width, and lies against the
        // back's front face at z -0.2. The width must therefore be above 0.8.
        k.Box(root, "Soot", new Vector3(0, 0.7f, -0.18f), new Vector3(width - 0.8f, 1.3f, 0.04f), Surface.Plain(new Color(0.06f, 0.05f, 0.05f)));
        Fire(k, root, new Vector3(0, 0, 0), width * 0.35f, reach);
        // One block from z -0.55 to 0.35 covers the mouth as well, so nobody walks into the fire.
        k.Solid(root, new Vector3(0, 1.4f, -0.1f), new Vector3(width, 2.8f, 0.9f));
        return root;
    }

    /// <summary>Logs and flames with the fire's light above them.</summary>
    public static void Fire(PropKit k, SceneObject root, Vector3 at, float size, float reach)
    {
        // With size 0.84, from a fireplace 2.4 wide, the logs lie at z -0.25, 0 and 0.25. The 90
        // about Z lays each upright cylinder down, and the Y angles are 0, 50 and 100.
        for (int i = 0; i < 3; i++)
        {
            k.Part(root, "Log", PrimitiveShape.Cylinder, at + new Vector3(0, 0.1f, (i - 1) * size * 0.3f), new Vector3(0.16f, size * 1.2f, 0.16f), k.Palette.Wood.Times(0.5f))
                .Turned(0, i * 50f, 90);
        }

        k.Glow(root, PropNames.Fire, ShapeMeshes.Cone, at + new Vector3(0, 0.45f, 0), new Vector3(size, size * 1.1f, size * 0.8f), LightProps.Flame, 1.2f);
        k.Glow(root, PropNames.Fire + " Core", ShapeMeshes.Cone, at + new Vector3(0, 0.35f, 0.05f), new Vector3(size * 0.5f, size * 0.7f, size * 0.4f), new Color(1f, 0.9f, 0.5f), 1.2f);
        // In a fireplace this puts the light in front of the mantel, whose edge is at z 0.525, and
        // not inside the masonry.
        k.Lamp(root, PropNames.FireLight, at + new Vector3(0, 1f, 0.8f), LightProps.Flame, reach, 2f);
    }

    /// <summary>The kitchen hearth: a wide fire under a hood, a pot on a hook and a spit.</summary>
    public static SceneObject Hearth(this PropKit k, Vector3 at, float heading, float width = 3.6f)
    {
        // Fireplace adds the fire, its light and the solid block and names the root itself, so the
        // new name has to be set afterwards.
        var root = k.Fireplace(at, heading, width, 13f);
        root.Name = "Hearth";
        var iron = new Surface(SurfaceKind.Metal, new Color(0.2f, 0.2f, 0.22f));
        k.Part(root, "Hook", PrimitiveShape.Cylinder, new Vector3(0, 1.25f, 0.05f), new Vector3(0.03f, 0.5f, 0.03f), iron);
        k.Part(root, "Kettle", PrimitiveShape.Sphere, new Vector3(0, 0.85f, 0.05f), new Vector3(0.6f, 0.5f, 0.6f), iron);
        // The length is given along Y and the quarter turn lays it along X. At width 3.6 it is 2.7
        // long in an opening of 2.8.
        k.Part(root, "Spit", PrimitiveShape.Cylinder, new Vector3(0, 0.6f, 0.3f), new Vector3(0.03f, width - 0.9f, 0.03f), iron).Turned(0, 0, 90);
        return root;
    }

    /// <summary>A smith's forge: a stone hearth of glowing coals under a hood and chimney, with bellows beside it.</summary>
    public static SceneObject Forge(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Forge", at, heading);
        var stone = k.Palette.Stone;
        k.Box(root, "Hearth", new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.9f, 1.4f), stone);
        k.Glow(root, "Coals", PrimitiveShape.Box, new Vector3(0, 0.92f, 0), new Vector3(1.4f, 0.06f, 0.9f), new Color(1f, 0.4f, 0.1f), 1.1f);
        k.Glow(root, PropNames.Fire, ShapeMeshes.Cone, new Vector3(0, 1.2f, 0), new Vector3(0.8f, 0.5f, 0.6f), LightProps.Flame, 1.2f);
        // The heights depend on each other: the hood spans 2.1 to 3.1, the chimney starts at 3.1,
        // and the posts rise from the hearth's top at 0.9 to 2.3, inside the hood.
        k.Part(root, "Hood", ShapeMeshes.Frustum(0.35f), new Vector3(0, 2.6f, 0), new Vector3(2f, 1f, 1.4f), stone.Times(0.85f));
        k.Box(root, "Chimney", new Vector3(0, 4.6f, 0), new Vector3(0.7f, 3f, 0.7f), stone.Times(0.85f));
        foreach (float x in new[] { -0.9f, 0.9f })
            k.Box(root, "Post", new Vector3(x, 1.6f, -0.5f), new Vector3(0.2f, 1.4f, 0.2f), stone.Times(0.9f));
        var leather = new Surface(SurfaceKind.Leather, new Color(0.45f, 0.3f, 0.18f));
        k.Part(root, "Bellows", ShapeMeshes.Prism, new Vector3(1.55f, 0.8f, 0), new Vector3(0.5f, 0.4f, 1.1f), leather).Turned(0, 0, 90);
        k.Lamp(root, PropNames.FireLight, new Vector3(0, 1.6f, 1f), LightProps.Flame, 12f, 2.2f);
        k.Solid(root, new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.4f, 1.4f));
        return root;
    }

    /// <summary>An anvil on a stump, its horn along +X.</summary>
    public static SceneObject Anvil(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Anvil", at, heading);
        k.Part(root, "Stump", PrimitiveShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.6f, 0.7f), k.Palette.Wood.Times(0.8f));
        var iron = new Surface(SurfaceKind.Metal, new Color(0.28f, 0.29f, 0.32f));
        k.Box(root, "Waist", new Vector3(0, 0.72f, 0), new Vector3(0.3f, 0.25f, 0.25f), iron);
        k.Box(root, "Face", new Vector3(0, 0.92f, 0), new Vector3(0.75f, 0.16f, 0.3f), iron);
        // The cone's length is its Y size, and -90 about Z points the tip along +X. It starts at x
        // 0.375, right where the face ends.
        k.Part(root, "Horn", ShapeMeshes.Cone, new Vector3(0.55f, 0.92f, 0), new Vector3(0.16f, 0.35f, 0.16f), iron).Turned(0, 0, -90);
        k.Part(root, "Hammer", PrimitiveShape.Box, new Vector3(-0.1f, 1.05f, 0.05f), new Vector3(0.12f, 0.1f, 0.1f), iron);
        k.Part(root, "Handle", PrimitiveShape.Cylinder, new Vector3(-0.1f, 1.04f, 0.25f), new Vector3(0.03f, 0.35f, 0.03f), k.Palette.Wood).Turned(90, 0, 0);
        k.Solid(root, new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1f, 0.7f));
        return root;
    }

    /// <summary>A row of iron bars along X from the floor to a height.</summary>
    public static SceneObject Bars(this PropKit k, Vector3 at, float heading, float length, float height = 3f)
    {
        var root = k.Root("Bars", at, heading);
        var bars = new MeshBuilder();
        // Rounding down keeps the spacing at 0.25 or more, and n + 1 bars put one at each end:
        // length 1.1 gives n = 4 and five bars 0.275 apart. The length must be at least 0.25,
        // since the positions are divided by n.
        int n = (int)(length / 0.25f);
        for (int i = 0; i <= n; i++)
            bars.Append(PrimitiveShape.Cylinder, new Vector3(-length / 2 + i * length / n, height / 2, 0), new Vector3(0.06f, height, 0.06f), Quaternion.Identity, Color.White);
        foreach (float y in new[] { 0.2f, height - 0.2f })
            bars.Append(PrimitiveShape.Box, new Vector3(0, y, 0), new Vector3(length, 0.08f, 0.08f), Quaternion.Identity, Color.White);
        // The mesh is already in metres around the root, so it goes in unmoved and unscaled, as a
        // single part for the whole grille.
        k.Part(root, "Iron", bars.ToMesh("Bars"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Metal, new Color(0.25f, 0.24f, 0.26f)));
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(length, height, 0.15f));
        return root;
    }

    /// <summary>A raised floor to step up onto, as wide (X) and deep (Z) and high as given.</summary>
    public static SceneObject Dais(this PropKit k, Vector3 at, float heading, float width, float depth, float height, Surface surface)
    {
        var root = k.Root("Dais", at, heading);
        k.Box(root, "Step", new Vector3(0, height / 2, 0), new Vector3(width, height, depth), surface);
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return root;
    }

    /// <summary>A beam across the ceiling along X.</summary>
    public static SceneObject Beam(this PropKit k, Vector3 at, float heading, float length)
    {
        var root = k.Root("Beam", at, heading);
        // The given point is the middle of the timber, not its underside, with 0.175 above and
        // below it. No solid is added.
        k.Box(root, "Timber", Vector3.Zero, new Vector3(length, 0.35f, 0.3f), k.Palette.Wood.Times(0.8f));
        return root;
    }

    /// <summary>A stalagmite rising from the floor, or hanging from the ceiling when <paramref name="down"/>.</summary>
    public static SceneObject Stalagmite(this PropKit k, Vector3 at, float height, bool down = false)
    {
        var root = k.Root(down ? "Stalactite" : "Stalagmite", at, k.Range(0, 360));
        float w = height * k.Range(0.25f, 0.4f);
        // A negative height flips the cone so its tip points down, and the centre moves below the
        // given point: a 2 m stalactite spans 0 to -2, hanging from the ceiling point passed in.
        k.Part(root, "Spike", ShapeMeshes.Cone, new Vector3(0, down ? -height / 2 : height / 2, 0), new Vector3(w, down ? -height : height, w * 0.8f), k.Palette.Stone);
        if (!down) k.SolidRound(root, new Vector3(0, height / 2, 0), height, w * 0.35f);
        return root;
    }

    /// <summary>A stone well with a roof.</summary>
    public static SceneObject Well(this PropKit k, Vector3 at)
    {
        var root = k.Root("Well", at);
        k.Part(root, "Wall", PrimitiveShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.9f, 1.8f), k.Palette.Stone);
        k.Part(root, "Water", PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(1.4f, 0.05f, 1.4f), new Surface(SurfaceKind.Water, new Color(0.15f, 0.3f, 0.4f)));
        foreach (float x in new[] { -0.8f, 0.8f })
            k.Box(root, "Post", new Vector3(x, 1.4f, 0), new Vector3(0.14f, 1.9f, 0.14f), k.Palette.Wood);
        // The quarter turn puts the 2.2 side along Z. The tile length of 1 replaces the default
        // repeat of 2 m, so the tiles show at half that size.
        k.Part(root, "Roof", ShapeMeshes.Prism, new Vector3(0, 2.6f, 0), new Vector3(2.2f, 0.8f, 1.6f), new Surface(SurfaceKind.RoofTiles, new Color(0.55f, 0.25f, 0.18f), 1f)).Turned(0, 90, 0);
        k.SolidRound(root, new Vector3(0, 0.6f, 0), 1.2f, 0.9f);
        return root;
    }
}
