/*
 * Assembles wall hangings, instruments, magical pieces and other room decor as extension methods
 * on PropKit. A method takes a root object, adds parts to it in coordinates relative to that root,
 * and returns the root so the caller can move it on. Where many small shapes belong together, as
 * with strings or piano keys, they are gathered in a MeshBuilder and added as one part at zero
 * offset and unit scale. Parts that tilt together hang under an intermediate object that carries
 * the turn. Pieces that stand on the floor also get a solid, while hung or flat ones get none.
 * Easel and CrystalBall build on Painting and RoundTable, and Painting draws from k.Random, so the
 * order of calls affects its look.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Paintings, banners, rugs, windows, instruments, portals, lecterns and the things of a wizard's room.</summary>
public static class DecorProps
{
    /// <summary>A framed painting on a wall, its face along +Z: a landscape of bands and a sun, drawn as one mesh.</summary>
    public static SceneObject Painting(this PropKit k, Vector3 at, float heading, float width = 1.4f, float height = 1f)
    {
        // The origin is the middle of the picture, not its lower edge, so the frame reaches height
        // / 2 + 0.08 above and below the given point.
        var root = k.Root("Painting", at, heading);
        var gold = new Surface(SurfaceKind.Metal, new Color(0.75f, 0.58f, 0.25f));
        // The frame is a full slab rather than four strips. Its front lies at z = 0.06, and the
        // picture layers are stacked from there outwards.
        k.Box(root, "Frame", new Vector3(0, 0, 0.03f), new Vector3(width + 0.16f, height + 0.16f, 0.06f), gold);
        var canvas = new MeshBuilder();
        // The sky blends at random between blue and orange, and the land below between green and
        // brown. These draws advance k.Random, so adding or reordering one changes what later
        // draws return.
        Color sky = Color.Lerp(new Color(0.45f, 0.65f, 0.9f), new Color(0.95f, 0.6f, 0.35f), (float)k.Random.NextDouble());
        Color land = Color.Lerp(new Color(0.25f, 0.45f, 0.2f), new Color(0.5f, 0.4f, 0.3f), (float)k.Random.NextDouble());
        // The horizon is measured from the middle of the canvas, and the two bands meet there
        // exactly. With height 1 and horizon 0.1, the sky runs from 0.1 to 0.5 (centre 0.3, size
        // 0.4) and the land from -0.5 to 0.1 (centre -0.2, size 0.6).
        float horizon = k.Range(-0.2f, 0.15f) * height;
        canvas.Append(PrimitiveShape.Box, new Vector3(0, (horizon + height / 2) / 2, 0.065f), new Vector3(width, height / 2 - horizon, 0.01f), Quaternion.Identity, sky);
        canvas.Append(PrimitiveShape.Box, new Vector3(0, (horizon - height / 2) / 2, 0.065f), new Vector3(width, horizon + height / 2, 0.01f), Quaternion.Identity, land);
        // A hill or a tower, and a sun.
        var hill = k.Random.NextDouble() < 0.5;
        // The sun is placed at -0.8 times this offset, so it falls on the other side of the middle
        // from the hill or tower.
        float hx = k.Range(-0.3f, 0.3f) * width;
        // The sphere is squashed almost flat and centred on the horizon, so only its upper half
        // rises into the sky. Its front lies at 0.0725, just ahead of the bands at 0.07, which
        // keeps the surfaces from flickering through each other.
        if (hill) canvas.Append(PrimitiveShape.Sphere, new Vector3(hx, horizon, 0.07f), new Vector3(width * 0.5f, height * 0.35f, 0.005f), Quaternion.Identity, land.Times(0.8f));
        else canvas.Append(PrimitiveShape.Box, new Vector3(hx, horizon + height * 0.15f, 0.07f), new Vector3(width * 0.08f, height * 0.3f, 0.005f), Quaternion.Identity, new Color(0.4f, 0.38f, 0.4f));
        // At z = 0.072 with a depth of 0.004 the sun's front reaches 0.074, the foremost layer of
        // the picture.
        canvas.Append(PrimitiveShape.Sphere, new Vector3(-hx * 0.8f, height * 0.3f, 0.072f), new Vector3(height * 0.14f, height * 0.14f, 0.004f), Quaternion.Identity, new Color(1f, 0.9f, 0.6f));
        // The vertices are already placed relative to the root, hence the zero offset and unit
        // scale. The surface is white because the colours were given to the mesh shape by shape.
        k.Part(root, "Canvas", canvas.ToMesh("Canvas"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Cloth, Color.White, 0.4f));
        return root;
    }

    /// <summary>A banner hanging on a wall from a rod, its face along +Z, with a device in the trim colour.</summary>
    public static SceneObject Banner(this PropKit k, Vector3 at, float heading, Color color, float length = 3f)
    {
        // The origin is the rod, and everything hangs below it. The lowest point is length + 0.4
        // down, so the default length of 3 needs 3.4 of free wall under the given point.
        var root = k.Root("Banner", at, heading);
        var cloth = new Surface(SurfaceKind.Cloth, color, 1f);
        // The cylinder stands along Y, so a quarter turn about Z lays it across the wall. At 1.3
        // long it sticks out 0.1 past the cloth on either side.
        k.Part(root, "Rod", PrimitiveShape.Cylinder, new Vector3(0, 0, 0.08f), new Vector3(0.05f, 1.3f, 0.05f), k.Palette.Metal).Turned(0, 0, 90);
        k.Box(root, "Cloth", new Vector3(0, -length / 2, 0.06f), new Vector3(1.1f, length, 0.03f), cloth);
        // The negative Y scale turns the prism upside down so that it tapers downwards. Its centre
        // is 0.2 below the cloth's end, half its height of 0.4, so the two meet without a gap.
        k.Part(root, "Tail", ShapeMeshes.Prism, new Vector3(0, -length - 0.2f, 0.06f), new Vector3(1.1f, -0.4f, 0.03f), cloth);
        // The disc reaches z = 0.09 while the cloth ends at 0.075, so the device stands out from
        // the cloth instead of sinking into it.
        k.Part(root, "Device", PrimitiveShape.Sphere, new Vector3(0, -length * 0.4f, 0.08f), new Vector3(0.5f, 0.5f, 0.02f), new Surface(SurfaceKind.Metal, k.Palette.Accent));
        return root;
    }

    /// <summary>A curtain of three folds hanging from a height down to the floor along a wall, facing +Z.</summary>
    public static SceneObject Curtain(this PropKit k, Vector3 at, float heading, float height)
    {
        // The folds are 0.5 apart and 0.55 wide, so they overlap by 0.05 and leave no slit. The
        // total width stays 1.55 whatever the height, so a wider opening needs several curtains
        // side by side.
        var root = k.Root("Curtain", at, heading);
        for (int i = 0; i < 3; i++)
            k.Part(root, "Fold", PrimitiveShape.Cylinder, new Vector3(-0.5f + i * 0.5f, height / 2, 0.1f), new Vector3(0.55f, height, 0.25f), k.Palette.Cloth);
        return root;
    }

    /// <summary>A rug flat on the floor.</summary>
    public static SceneObject Rug(this PropKit k, Vector3 at, float heading, float width, float depth, Color color, bool round = false)
    {
        var root = k.Root("Rug", at, heading);
        // In both shapes the field's top is at 0.025 and the border's at 0.02. That step of 0.005
        // keeps the two surfaces from fighting for the same depth.
        var cloth = new Surface(SurfaceKind.Cloth, color, 1.2f);
        if (round)
        {
            k.Part(root, "Border", PrimitiveShape.Cylinder, new Vector3(0, 0.01f, 0), new Vector3(width, 0.02f, depth), cloth.Times(0.7f));
            // A round rug's border scales with its size: at width 3 the field is 2.55 across.
            k.Part(root, "Field", PrimitiveShape.Cylinder, new Vector3(0, 0.015f, 0), new Vector3(width * 0.85f, 0.02f, depth * 0.85f), cloth);
        }
        else
        {
            k.Box(root, "Border", new Vector3(0, 0.01f, 0), new Vector3(width, 0.02f, depth), cloth.Times(0.7f));
            // A rectangular rug has a fixed border of 0.2 on each side, so width and depth must
            // both be more than 0.4 for a field to remain.
            k.Box(root, "Field", new Vector3(0, 0.015f, 0), new Vector3(width - 0.4f, 0.02f, depth - 0.4f), cloth);
        }
        return root;
    }

    /// <summary>A window in a wall, its inside along +Z: a frame, mullions and a pane that glows with the light outside.</summary>
    public static SceneObject Window(this PropKit k, Vector3 at, float heading, float width, float height, Color outside, bool lights = false)
    {
        // The origin is the centre of the pane, so the caller gives the height of the window's
        // middle. The sill and head lie just outside width and height and touch the pane's edges.
        var root = k.Root("Window", at, heading);
        var frame = k.Palette.Trim;
        // The emission is set on the material of the finished box, which lets the pane show the
        // outside colour even where no lamp reaches it.
        k.Box(root, "Pane", new Vector3(0, 0, 0.02f), new Vector3(width, height, 0.02f), Surface.Plain(outside)).Material.Emission = outside.Times(0.9f);
        k.Box(root, "Sill", new Vector3(0, -height / 2 - 0.06f, 0.12f), new Vector3(width + 0.3f, 0.12f, 0.3f), frame);
        k.Box(root, "Head", new Vector3(0, height / 2 + 0.06f, 0.08f), new Vector3(width + 0.2f, 0.12f, 0.16f), frame);
        // One upright stands on each edge and one in the middle, centred on those lines, so the
        // outer two reach 0.05 past the pane.
        foreach (float x in new[] { -width / 2, 0f, width / 2 })
            k.Box(root, "Upright", new Vector3(x, 0, 0.06f), new Vector3(0.1f, height, 0.1f), frame);
        k.Box(root, "Transom", new Vector3(0, height * 0.15f, 0.06f), new Vector3(width, 0.08f, 0.08f), frame);
        // The lamp hangs 1.5 in front of the pane, on the room side, and takes the same colour as
        // the glow. It is optional, so a window adds a light to the scene only on request.
        if (lights) k.Lamp(root, PropNames.WindowLight, new Vector3(0, 0, 1.5f), outside, 8f, 0.9f);
        return root;
    }

    /// <summary>A harp standing on the floor, its strings across X.</summary>
    public static SceneObject Harp(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Harp", at, heading);
        var gold = new Surface(SurfaceKind.Metal, new Color(0.85f, 0.66f, 0.28f));
        k.Box(root, "Foot", new Vector3(0, 0.08f, 0), new Vector3(0.7f, 0.16f, 0.35f), k.Palette.Wood);
        // The turn is on an empty object and the scaled mesh is its child, so the lean is kept
        // apart from the part's stretching. The soundboard below is built the same way.
        var pillar = k.Builder.Object("Pillar", root).At(0.3f, 0.95f, 0).Turned(0, 0, 6).Static();
        k.Part(pillar, "Column", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.08f, 1.7f, 0.08f), gold);
        var body = k.Builder.Object("Soundboard", root).At(-0.2f, 0.9f, 0).Turned(0, 0, -20).Static();
        k.Part(body, "Board", ShapeMeshes.Frustum(0.4f), Vector3.Zero, new Vector3(0.26f, 1.6f, 0.2f), k.Palette.Wood);
        k.Part(root, "Neck", ShapeMeshes.Arch(0.3f), new Vector3(0.05f, 1.7f, 0), new Vector3(0.6f, 0.3f, 0.1f), gold);
        var strings = new MeshBuilder();
        // The strings share one top at 1.72 while their bottoms climb by 0.08 each. The first, at
        // x = -0.1, is 1.37 long and the ninth, at x = 0.26 beside the pillar, is 0.73.
        for (int i = 0; i < 9; i++)
        {
            float x = -0.1f + i * 0.045f;
            float top = 1.72f, bottom = 0.35f + i * 0.08f;
            strings.Append(PrimitiveShape.Box, new Vector3(x, (top + bottom) / 2, 0), new Vector3(0.006f, top - bottom, 0.006f), Quaternion.Identity, Color.White);
        }
        k.Part(root, "Strings", strings.ToMesh("Strings"), Vector3.Zero, Vector3.One, Surface.Plain(new Color(0.95f, 0.9f, 0.75f)));
        k.Solid(root, new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.4f));
        return root;
    }

    /// <summary>A round portal standing upright, facing +Z, with a glowing surface of its own.</summary>
    public static SceneObject Portal(this PropKit k, Vector3 at, float heading, Color glow, float size = 2.6f)
    {
        var root = k.Root("Portal", at, heading);
        // The ring mesh lies flat, its width in X and Z, so 90 degrees about X stands it up. Its
        // centre is at size / 2 + 0.3, which puts its lower edge on top of the 0.3 high step: for
        // size 2.6 the centre is at 1.6.
        var ring = k.Builder.Object("Frame", root).At(0, size / 2 + 0.3f, 0).Turned(90, 0, 0).Static();
        k.Part(ring, "Ring", ShapeMeshes.Ring(0.14f), Vector3.Zero, new Vector3(size, 0.35f, size), k.Palette.Stone);
        // The glowing disc is a thin cylinder that also starts out flat and needs the same quarter
        // turn as the ring. It must keep the ring's centre, so change both heights together, and
        // the lamp's with them.
        var disc = k.Glow(root, PropNames.PortalSurface, PrimitiveShape.Cylinder, new Vector3(0, size / 2 + 0.3f, 0), new Vector3(size * 0.86f, 0.03f, size * 0.86f), glow, 1f);
        disc.Turned(90, 0, 0);
        k.Box(root, "Step", new Vector3(0, 0.15f, 0), new Vector3(size * 0.8f, 0.3f, 1f), k.Palette.Stone);
        k.Lamp(root, PropNames.GlowLight, new Vector3(0, size / 2 + 0.3f, 0.8f), glow, 8f, 1.3f);
        // The solid runs from the floor to size + 0.6 and fills the opening too, so nothing passes
        // through the portal's surface by walking.
        k.Solid(root, new Vector3(0, size / 2 + 0.3f, 0), new Vector3(size, size + 0.6f, 0.5f));
        return root;
    }

    /// <summary>An easel with a painting on it, facing +Z.</summary>
    public static SceneObject Easel(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Easel", at, heading);
        // The factor -x * 20 mirrors the sideways lean: the leg at -0.35 turns by 7 degrees and
        // the one at 0.35 by -7.
        foreach (float x in new[] { -0.35f, 0.35f })
            k.Box(root, "Leg", new Vector3(x, 0.85f, 0), new Vector3(0.05f, 1.7f, 0.05f), k.Palette.Wood).Turned(-8, 0, -x * 20);
        k.Box(root, "Back Leg", new Vector3(0, 0.8f, -0.35f), new Vector3(0.05f, 1.6f, 0.05f), k.Palette.Wood).Turned(20, 0, 0);
        k.Box(root, "Ledge", new Vector3(0, 0.75f, 0.06f), new Vector3(0.9f, 0.05f, 0.1f), k.Palette.Wood);
        // The painting is made as a root of its own and then put under the easel. Its pose is set
        // after that, because these numbers are relative to the easel. Its tilt of -8 matches the
        // front legs, so the canvas lies along them.
        k.Painting(at, heading, 0.8f, 0.6f).Under(root).At(0, 1.12f, 0.04f).Turned(-8, 0, 0);
        k.Solid(root, new Vector3(0, 0.8f, 0), new Vector3(0.9f, 1.6f, 0.5f));
        return root;
    }

    /// <summary>A reading stand with an open book facing +Z.</summary>
    public static SceneObject Lectern(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Lectern", at, heading);
        k.Part(root, "Post", ShapeMeshes.Frustum(0.6f), new Vector3(0, 0.55f, 0), new Vector3(0.35f, 1.1f, 0.35f), k.Palette.Wood);
        // The board and both pages are children of this turned object, so they share one slope and
        // can be placed as if the desk were level. The pages' undersides, at 0.025, rest on the
        // board's top.
        var top = k.Builder.Object("Desk", root).At(0, 1.15f, 0).Turned(25, 0, 0).Static();
        k.Box(top, "Board", Vector3.Zero, new Vector3(0.7f, 0.05f, 0.5f), k.Palette.Wood);
        k.Box(top, "Page L", new Vector3(-0.16f, 0.04f, 0), new Vector3(0.3f, 0.03f, 0.4f), new Surface(SurfaceKind.Paper, new Color(0.95f, 0.9f, 0.78f)));
        k.Box(top, "Page R", new Vector3(0.16f, 0.04f, 0), new Vector3(0.3f, 0.03f, 0.4f), new Surface(SurfaceKind.Paper, new Color(0.95f, 0.9f, 0.78f)));
        k.Solid(root, new Vector3(0, 0.6f, 0), new Vector3(0.7f, 1.2f, 0.5f));
        return root;
    }

    /// <summary>An upright piano, its keys along +Z.</summary>
    public static SceneObject Piano(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Piano", at, heading);
        var black = new Surface(SurfaceKind.Wood, new Color(0.12f, 0.09f, 0.08f), 2f);
        k.Box(root, "Case", new Vector3(0, 0.7f, -0.15f), new Vector3(1.6f, 1.4f, 0.6f), black);
        k.Box(root, "Keybed", new Vector3(0, 0.75f, 0.25f), new Vector3(1.5f, 0.1f, 0.3f), black);
        var keys = new MeshBuilder();
        // Twenty-eight white keys make four octaves of seven. They are 0.052 apart and 0.048 wide,
        // which leaves a thin dark line between neighbours.
        for (int i = 0; i < 28; i++)
        {
            float x = -0.7f + i * 0.052f;
            keys.Append(PrimitiveShape.Box, new Vector3(x, 0.82f, 0.28f), new Vector3(0.048f, 0.03f, 0.24f), Quaternion.Identity, Color.White);
            // In each group of seven, keys 2 and 6 have no black key after them, as with E and B
            // when counting from C. The offset 0.026 is half the spacing, so a black key sits over
            // the gap. The last key is 27, and 27 % 7 is 6, so none hangs off the right end.
            if (i % 7 is not (2 or 6)) keys.Append(PrimitiveShape.Box, new Vector3(x + 0.026f, 0.85f, 0.22f), new Vector3(0.028f, 0.03f, 0.14f), Quaternion.Identity, new Color(0.05f, 0.05f, 0.05f));
        }
        k.Part(root, "Keys", keys.ToMesh("Keys"), Vector3.Zero, Vector3.One, Surface.Plain(new Color(0.95f, 0.94f, 0.9f)));
        k.Solid(root, new Vector3(0, 0.7f, 0), new Vector3(1.6f, 1.4f, 0.9f));
        return root;
    }

    /// <summary>A grand piano with its lid raised, the keyboard facing +Z; the player sits on the +Z side.</summary>
    public static SceneObject GrandPiano(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("GrandPiano", at, heading);
        var black = new Surface(SurfaceKind.Wood, new Color(0.07f, 0.06f, 0.06f), 2f);
        var brass = new Surface(SurfaceKind.Metal, new Color(0.78f, 0.62f, 0.3f));
        // The case narrows from the keyboard to the tail in three steps.
        k.Box(root, "Case Front", new Vector3(0, 0.85f, 0.1f), new Vector3(1.55f, 0.34f, 0.9f), black);
        // The shift towards -X keeps one long side nearly straight while the other steps in: the
        // left edges lie at -0.775, -0.77 and -0.75, the right ones at 0.775, 0.53 and 0.15.
        k.Box(root, "Case Middle", new Vector3(-0.12f, 0.85f, -0.7f), new Vector3(1.3f, 0.34f, 0.75f), black);
        k.Box(root, "Case Tail", new Vector3(-0.3f, 0.85f, -1.3f), new Vector3(0.9f, 0.34f, 0.5f), black);
        // This object lies near the case's right edge and the board is shifted by -0.7 inside it,
        // so the lid turns about that edge and not about its own middle.
        var lid = k.Builder.Object("Lid", root).At(0.72f, 1.03f, -0.5f).Turned(0, 0, 35).Static();
        k.Box(lid, "Board", new Vector3(-0.7f, 0, 0), new Vector3(1.45f, 0.03f, 2f), black);
        k.Part(root, "Prop Stick", PrimitiveShape.Cylinder, new Vector3(0.62f, 1.25f, -0.5f), new Vector3(0.03f, 0.45f, 0.03f), brass);
        foreach (var (x, z) in new[] { (-0.65f, 0.45f), (0.65f, 0.45f), (-0.3f, -1.4f) })
            k.Part(root, "Leg", ShapeMeshes.Frustum(0.7f), new Vector3(x, 0.35f, z), new Vector3(0.12f, 0.7f, 0.12f), black);
        k.Box(root, "Keybed", new Vector3(0, 0.74f, 0.62f), new Vector3(1.5f, 0.08f, 0.28f), black);
        var keys = new MeshBuilder();
        // The key pattern is the same as in Piano, only placed for this keybed, so a change to the
        // layout belongs in both loops.
        for (int i = 0; i < 28; i++)
        {
            float x = -0.7f + i * 0.052f;
            keys.Append(PrimitiveShape.Box, new Vector3(x, 0.8f, 0.66f), new Vector3(0.048f, 0.03f, 0.22f), Quaternion.Identity, Color.White);
            if (i % 7 is not (2 or 6)) keys.Append(PrimitiveShape.Box, new Vector3(x + 0.026f, 0.83f, 0.6f), new Vector3(0.028f, 0.03f, 0.13f), Quaternion.Identity, new Color(0.05f, 0.05f, 0.05f));
        }
        k.Part(root, "Keys", keys.ToMesh("Keys"), Vector3.Zero, Vector3.One, Surface.Plain(new Color(0.95f, 0.94f, 0.9f)));
        k.Box(root, "Music Desk", new Vector3(0, 1.12f, 0.4f), new Vector3(0.8f, 0.28f, 0.03f), black);
        k.Box(root, "Bench", new Vector3(0, 0.45f, 1.25f), new Vector3(0.9f, 0.08f, 0.38f), black);
        // The solid ends at z = 0.75, while the bench begins at 1.06. The bench is therefore
        // outside it, and the space before the keys stays open.
        k.Solid(root, new Vector3(-0.1f, 0.6f, -0.4f), new Vector3(1.6f, 1.2f, 2.3f));
        return root;
    }

    /// <summary>A crystal ball on a little stand on a round table.</summary>
    public static SceneObject CrystalBall(this PropKit k, Vector3 at, Color glow)
    {
        // The table supplies the root and its solid, so neither is made here. The heights below
        // rest on the 0.85 passed in: the stand starts there, and the ball's underside at 1.025
        // sinks slightly into the stand's top at 1.05.
        var root = k.RoundTable(at, 1.1f, 0.85f);
        k.Part(root, "Stand", ShapeMeshes.Frustum(0.5f), new Vector3(0, 0.95f, 0), new Vector3(0.3f, 0.2f, 0.3f), new Surface(SurfaceKind.Metal, new Color(0.7f, 0.55f, 0.25f)));
        k.Glow(root, PropNames.CrystalBall, PrimitiveShape.Sphere, new Vector3(0, 1.25f, 0), new Vector3(0.45f, 0.45f, 0.45f), glow, 0.8f);
        // The lamp is inside the ball, whose top is at 1.475, so the light seems to come from the
        // glass.
        k.Lamp(root, PropNames.GlowLight, new Vector3(0, 1.3f, 0), glow, 6f, 1.2f);
        return root;
    }

    /// <summary>A globe on a stand.</summary>
    public static SceneObject Globe(this PropKit k, Vector3 at)
    {
        var root = k.Root("Globe", at);
        k.Part(root, "Stand", ShapeMeshes.Frustum(0.3f), new Vector3(0, 0.45f, 0), new Vector3(0.4f, 0.9f, 0.4f), k.Palette.Wood);
        k.Part(root, "Sphere", PrimitiveShape.Sphere, new Vector3(0, 1.15f, 0), new Vector3(0.55f, 0.55f, 0.55f), new Surface(SurfaceKind.Paper, new Color(0.55f, 0.65f, 0.5f), 0.3f));
        // The ring is 0.65 across against 0.55 for the sphere, so it clears the globe by 0.05 all
        // round. It shares the sphere's centre, and the two heights must change together.
        var meridian = k.Builder.Object("Meridian", root).At(0, 1.15f, 0).Turned(90, 0, 20).Static();
        k.Part(meridian, "Ring", ShapeMeshes.Ring(0.06f), Vector3.Zero, new Vector3(0.65f, 0.03f, 0.65f), new Surface(SurfaceKind.Metal, new Color(0.75f, 0.6f, 0.3f)));
        k.SolidRound(root, new Vector3(0, 0.7f, 0), 1.4f, 0.3f);
        return root;
    }

    /// <summary>A telescope on a tripod looking up along +Z.</summary>
    public static SceneObject Telescope(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Telescope", at, heading);
        var brass = new Surface(SurfaceKind.Metal, new Color(0.75f, 0.58f, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            // The angle is in degrees, as Turned expects. The yaw is on the leg object and the
            // offset and slant are on the rod inside it, so one rod pose is repeated at 0, 120 and
            // 240 degrees.
            float a = i * 120f;
            var leg = k.Builder.Object("Leg", root).At(0, 0.65f, 0).Turned(0, a, 0).Static();
            k.Part(leg, "Rod", PrimitiveShape.Cylinder, new Vector3(0, 0, 0.2f), new Vector3(0.04f, 1.35f, 0.04f), k.Palette.Wood).Turned(17, 0, 0);
        }
        // The barrel's own 90 degrees lay the upright cylinder along Z, and this object then tilts
        // it. The -35 is thus an angle from the horizontal and can be changed alone.
        var tube = k.Builder.Object("Tube", root).At(0, 1.35f, 0).Turned(-35, 0, 0).Static();
        k.Part(tube, "Barrel", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.16f, 1.3f, 0.16f), brass).Turned(90, 0, 0);
        k.SolidRound(root, new Vector3(0, 0.8f, 0), 1.6f, 0.4f);
        return root;
    }

    /// <summary>A statue on a plinth: a robed figure of stone.</summary>
    public static SceneObject Statue(this PropKit k, Vector3 at, float heading, float height = 2.6f)
    {
        var root = k.Root("Statue", at, heading);
        var stone = k.Palette.Stone;
        k.Box(root, "Plinth", new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 1.1f), stone.Times(0.85f));
        // What is left above the 0.8 plinth sets the figure's proportions, so height must be more
        // than 0.8. For 2.6, h is 1.8: the robe runs from 0.8 to 2.168, the head is centred at
        // 2.348 and the hat at 2.636, a little above the stated height. Head and hat keep a fixed
        // size, so a taller statue stretches only in the robe.
        float h = height - 0.8f;
        k.Part(root, "Robe", ShapeMeshes.Frustum(0.45f), new Vector3(0, 0.8f + h * 0.38f, 0), new Vector3(0.8f, h * 0.76f, 0.6f), stone);
        k.Part(root, "Head", PrimitiveShape.Sphere, new Vector3(0, 0.8f + h * 0.86f, 0), new Vector3(0.32f, 0.38f, 0.34f), stone);
        k.Part(root, "Hat", ShapeMeshes.Cone, new Vector3(0, 0.8f + h * 1.02f, 0), new Vector3(0.42f, 0.4f, 0.42f), stone.Times(0.95f));
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(1.1f, height, 1.1f));
        return root;
    }

    /// <summary>A rack of weapons against a wall, facing +Z.</summary>
    public static SceneObject WeaponRack(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Weapon Rack", at, heading);
        k.Box(root, "Frame", new Vector3(0, 1.1f, -0.1f), new Vector3(1.8f, 0.1f, 0.1f), k.Palette.Wood);
        k.Box(root, "Foot", new Vector3(0, 0.1f, 0), new Vector3(1.8f, 0.2f, 0.4f), k.Palette.Wood);
        var steel = new Surface(SurfaceKind.Metal, new Color(0.7f, 0.72f, 0.75f));
        for (int i = 0; i < 5; i++)
        {
            float x = -0.7f + i * 0.35f;
            // Shaft and head hang under one tilted object, so they lean back as a single weapon.
            var weapon = k.Builder.Object("Weapon", root).At(x, 0.9f, 0).Turned(-6, 0, 0).Static();
            k.Part(weapon, "Shaft", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.04f, 1.7f, 0.04f), k.Palette.Wood.Times(0.7f));
            // Even places get a spear and odd ones an axe, which makes three spears and two axes.
            // The axe blade is moved 0.1 to one side of the shaft, while the spear point sits on
            // its end.
            if (i % 2 == 0) k.Part(weapon, "Spear", ShapeMeshes.Pyramid, new Vector3(0, 0.95f, 0), new Vector3(0.1f, 0.3f, 0.03f), steel);
            else k.Box(weapon, "Axe", new Vector3(0.1f, 0.75f, 0), new Vector3(0.22f, 0.25f, 0.02f), steel);
        }
        k.Solid(root, new Vector3(0, 1f, 0), new Vector3(1.8f, 2f, 0.4f));
        return root;
    }
}
