/*
 * Dresses the wild and high places, one public method to a room, from the plan, kit, palette and
 * light in a DressContext. Most of them claim a chief feature or scatter props over the free
 * floor, and then close the view with Outskirts' cliffs, hills or mountains. Bridge and Sky
 * instead lay out fixed shapes from the doors and the room's size and claim no floor. Snake and
 * Dragon build single figures for SnakeRuins and Rooftop, which must first have obtained the
 * ground. Props are made of parts in the local space of a root, so the root's heading and scale
 * carry through to all of them.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>The Grim mountains and their gate, bridge and standing stones, the snake ruins, the dragon's roof, the sky and the tunnel.</summary>
internal static class WildPlaces
{
    public static void Mountains(DressContext c)
    {
        var k = c.Kit;
        // The height of 9 is varied for each wall between 7.2 and 10.8. The cliffs stand 3 outside
        // and are 12 longer than their walls, so they overlap at the corners.
        Outskirts.RockLine(c, 9f);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 1.4f, solid: true, tall: true)) k.Rock(p, k.Range(1.5f, 3f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 0.8f, solid: false, tall: false)) k.Rock(p, k.Range(0.5f, 1f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 1.2f, solid: true, tall: true)) k.DeadTree(p, k.Range(0.9f, 1.3f));
        // Each brazier stands 2.5 inside its doorway and 2.6 along the wall, clear of the way
        // through. For Outward (1, 0, 0) the cross product is (0, 0, -1), so the offset is (-2.5,
        // 0, -2.6).
        foreach (var door in c.Plan.Layout.Doors)
            k.Brazier(door.Position - door.Outward * 2.5f + Vector3.Cross(Vector3.UnitY, door.Outward) * 2.6f, c.Light.Lamp, 12f);
        // The ring is drawn closer than the default 55. A room of 30 by 20 gives a radius of 15 +
        // 40 = 55, which Ring varies between 49.5 and about 63.
        Outskirts.Mountains(c, c.Palette.Stone.Color.Times(0.8f), snow: c.Dressing.Extras.HasFlag(Extras.Snow), 10, 40f);
    }

    public static void MountainGate(DressContext c)
    {
        var k = c.Kit;
        Outskirts.RockLine(c, 12f);
        // The last value, 4.5, is half the width of 9 asked for, a little more than half the
        // arch's 8.
        var far = c.Chief(9f, 2f, 4.5f);
        k.Arch(far.Position, far.Heading, 8f, 9f, 2f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Braziers at 5 and statues at 7 to either side both stand outside the arch's half
            // width of 4, so the gateway stays open.
            k.Brazier(far.Moved(2.5f, s * 5f).Position, c.Light.Lamp, 14f);
            k.Statue(far.Moved(1.2f, s * 7f).Position, far.Heading, 3.4f);
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1.3f, solid: true, tall: true)) k.Rock(p, k.Range(1.2f, 2.4f));
        Outskirts.Mountains(c, c.Palette.Stone.Color.Times(0.8f), snow: false, 10, 40f);
    }

    /// <summary>
    /// A plank bridge from the first doorway to the one across from it (or to the far wall), fenced on both sides so
    /// the player keeps to it; the floor beside it is not drawn, and the gorge opens far below between cliffs.
    /// </summary>
    public static void Bridge(DressContext c)
    {
        var k = c.Kit;
        var doors = c.Plan.Layout.Doors;
        // Begins 0.2 inside the first doorway, or at the middle of the -Z edge when there are no
        // doors.
        var from = doors.Count > 0 ? doors[0].Position - doors[0].Outward * 0.2f : new Vector3(0, 0, -c.Depth / 2);
        // Outward directions with a dot product below -0.5 are more than 120 degrees apart, which
        // for square walls means the opposite one. Without doors Skip yields nothing, so doors[0]
        // in the test is not reached.
        var far = doors.Skip(1).FirstOrDefault(d => Vector3.Dot(d.Outward, doors[0].Outward) < -0.5f);
        // With no door across, the start is mirrored through the room's centre. A start at (3, 0,
        // -9.8) ends at (-3, 0, 9.8), so the bridge then runs aslant.
        var to = far != null ? far.Position - far.Outward * 0.2f : -from;
        // The ends must differ, since normalizing a zero vector gives NaN and that would spread to
        // the parts below.
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Cross(Vector3.UnitY, along);
        const float width = 6f;
        // With X first, Atan2 gives 0 for +Z and 90 for +X. The deck's local Z therefore runs
        // along the bridge, which is why length is the third size of its parts.
        float heading = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        float length = Vector3.Distance(from, to);
        var deck = k.Root("Bridge Deck", (from + to) / 2, heading);
        // Centred 0.1 down and 0.2 thick, so the top of the planks lies at floor height 0.
        k.Box(deck, "Planks", new Vector3(0, -0.1f, 0), new Vector3(width, 0.2f, length), c.Palette.Floor);
        var beams = new MeshBuilder();
        // The beams reach from -0.8 to -0.2 and so touch the underside of the planks. They are in
        // the deck's local space, unlike the fences, which are given world positions.
        foreach (float x in new[] { -width / 2, width / 2 })
            beams.Append(PrimitiveShape.Box, new Vector3(x, -0.5f, 0), new Vector3(0.4f, 0.6f, length), Quaternion.Identity, Color.White);
        k.Part(deck, "Beams", beams.ToMesh("Beams"), Vector3.Zero, Vector3.One, c.Palette.Wood.Times(0.7f));
        // The fences stop 1.6 short of both ends, leaving room at the doorways.
        foreach (float s2 in new[] { -1f, 1f })
            k.Fence(from + side * (s2 * width / 2) + along * 1.6f, to + side * (s2 * width / 2) - along * 1.6f);
        // Rock where the bridge is anchored, behind each doorway, and the sides of the gorge.
        foreach (var (end, dir) in new[] { (from, -along), (to, along) })
            k.Cliff(end + dir * 14f - new Vector3(0, 40f, 0), heading + 90, 60f, 38f);
        // The gorge walls stand 40 to either side and are lowered by 48, more than their height of
        // 40, so they stay below the walkway.
        foreach (float s2 in new[] { -1f, 1f })
            k.Cliff((from + to) / 2 + side * (s2 * 40f) - new Vector3(0, 48f, 0), heading, length + 80f, 40f);
        // Doors that the bridge does not join get an arch and lantern too. The lantern stands 2.5
        // to the side, half a unit within the fence line.
        foreach (var door in doors)
        {
            var across = Vector3.Cross(Vector3.UnitY, door.Outward);
            k.Arch(door.Position - door.Outward * 0.6f, MathF.Atan2(door.Outward.X, door.Outward.Z) * 180f / MathF.PI, width + 1.4f, 7f, 1f);
            k.Lantern(door.Position - door.Outward * 2f + across * (width / 2 - 0.5f), 2.2f, c.Light.Lamp, 10f);
        }
        Outskirts.Mountains(c, c.Palette.Stone.Color.Times(0.8f), snow: false, 10, 40f);
    }

    public static void StoneCircle(DressContext c)
    {
        var k = c.Kit;
        var half = c.Plan.InnerHalf;
        // At the least radius, 2.5, neighbouring stones are 1.71 apart, just over twice their
        // claimed 0.8. The altar's 1.2 also fits, with 0.5 to spare.
        float r = MathF.Max(2.5f, MathF.Min(half.X, half.Y));
        for (int i = 0; i < 9; i++)
        {
            float ang = i * MathF.Tau / 9;
            var p = new Vector3(MathF.Sin(ang) * r, 0, MathF.Cos(ang) * r);
            // A stone is built only if its place is granted, so the ring may have gaps. Its height
            // is drawn inside the callback, so a refused stone uses up no random number. Its
            // heading equals its angle, which turns the broad face to the middle.
            c.TryPlace(p, 0.8f, () =>
            {
                var stone = k.Root("Standing Stone", p, ang * 180f / MathF.PI);
                float h = k.Range(3f, 4.5f);
                k.Box(stone, "Stone", new Vector3(0, h / 2, 0), new Vector3(1.2f, h, 0.7f), c.Palette.Stone);
                // Repeats the centre and size of the visible box; change both together. The altar
                // below does the same with its slab.
                k.Solid(stone, new Vector3(0, h / 2, 0), new Vector3(1.2f, h, 0.7f));
            });
        }
        // The slab's half diagonal is about 1.17, so a radius of 1.2 covers it.
        if (c.Plan.TryTake(Vector3.Zero, 1.2f, solid: true, tall: false))
        {
            var altar = k.Root("Altar", Vector3.Zero);
            k.Box(altar, "Slab", new Vector3(0, 0.45f, 0), new Vector3(2f, 0.9f, 1.2f), c.Palette.Stone.Times(0.9f));
            // The pyramid, 0.8 high and centred at 1.3, rests on the slab's top at 0.9. The lamp
            // sits just above its tip at 1.7.
            k.Glow(altar, "Rune Stone", ShapeMeshes.Pyramid, new Vector3(0, 1.3f, 0), new Vector3(0.5f, 0.8f, 0.5f), c.Palette.Accent, 0.9f);
            k.Lamp(altar, PropNames.GlowLight, new Vector3(0, 1.8f, 0), c.Palette.Accent, 10f, 1.5f);
            k.Solid(altar, new Vector3(0, 0.45f, 0), new Vector3(2f, 0.9f, 1.2f));
        }
        Outskirts.RockLine(c, 8f);
        Outskirts.Mountains(c, c.Palette.Stone.Color.Times(0.8f), snow: false, 10, 40f);
    }

    public static void SnakeRuins(DressContext c)
    {
        var k = c.Kit;
        for (int i = 0; i < c.Count(6); i++)
        {
            // A ruin is a wall as long as its size: its whole length keeps clear of the views.
            float size = k.Range(2.5f, 4f);
            // Asks for one spot at a time because the radius follows from the size just drawn: 2.5
            // needs 1.85 and 4 needs 2.6. If no spot comes back, that ruin is left out.
            foreach (var p in c.Plan.Scatter(c.Random, 1, size / 2 + 0.6f, solid: true, tall: true)) k.Ruin(p, k.Range(0, 180), size);
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.8f, solid: true, tall: false)) Snake(c, p);
        foreach (var spot in c.Plan.AlongWalls(8f, 1f, 0.8f)) c.TryPlace(spot.Position, 0.5f, () => k.Brazier(spot.Position, c.Light.Lamp, 12f), tall: false, solid: false);
        Outskirts.RockLine(c, 8f);
        Outskirts.Mountains(c, c.Palette.Stone.Color.Times(0.8f), snow: false, 9, 40f);
    }

    /// <summary>A coiled stone snake with its head raised.</summary>
    private static void Snake(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        var root = k.Root("Snake", at, k.Range(0, 360));
        var body = new MeshBuilder();
        // The coils shrink from 1.4 to 1.1 and 0.8 as they rise from 0.15 to 0.43 and 0.71.
        // Scaling must come before the translation, or the heights would be scaled as well.
        for (int i = 0; i < 3; i++)
            body.Append(ShapeMeshes.Ring(0.4f), Matrix4x4.CreateScale(1.4f - i * 0.3f, 0.35f, 1.4f - i * 0.3f) * Matrix4x4.CreateTranslation(0, 0.15f + i * 0.28f, 0), Color.White);
        // Leaning 0.3 radians towards +X brings the neck's top to about (0.43, 1.63), inside the
        // head placed next.
        body.Append(PrimitiveShape.Cylinder, new Vector3(0.3f, 1.2f, 0), new Vector3(0.25f, 0.9f, 0.25f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.3f), Color.White);
        body.Append(PrimitiveShape.Sphere, new Vector3(0.45f, 1.7f, 0), new Vector3(0.45f, 0.3f, 0.35f), Quaternion.Identity, Color.White);
        k.Part(root, "Coils", body.ToMesh("Snake"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Stone, c.Palette.Accent.Times(0.6f), 1f));
        // Separate from the coils because it glows. One bar passes through the head and shows on
        // both sides as the eyes.
        k.Glow(root, "Eyes", PrimitiveShape.Box, new Vector3(0.62f, 1.75f, 0), new Vector3(0.06f, 0.06f, 0.3f), new Color(1f, 0.3f, 0.2f), 1f);
        k.SolidRound(root, new Vector3(0, 0.6f, 0), 1.2f, 0.7f);
    }

    public static void Rooftop(DressContext c)
    {
        var k = c.Kit;
        var half = c.Plan.InnerHalf;
        // The room is measured first, so a small roof claims nothing for a dragon it cannot hold,
        // and its middle stays free for chimneys.
        if (half.X > 3 && half.Y > 3 && c.Plan.TryTake(Vector3.Zero, 3f, solid: true, tall: false)) Dragon(c, Vector3.Zero);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 0.8f, solid: true, tall: true))
        {
            var chimney = k.Root("Chimney", p);
            k.Box(chimney, "Stack", new Vector3(0, 1.4f, 0), new Vector3(1.2f, 2.8f, 1.2f), new Surface(SurfaceKind.Brick, new Color(0.6f, 0.35f, 0.28f)));
            k.Solid(chimney, new Vector3(0, 1.4f, 0), new Vector3(1.2f, 2.8f, 1.2f));
        }
        // Towers of the castle round about and the town far below.
        foreach (var (at, i) in Outskirts.Ring(c, 6, 14f))
            k.Tower(at - new Vector3(0, 12f, 0), k.Range(5f, 8f), k.Range(20f, 30f), new Surface(SurfaceKind.RoofTiles, c.Palette.Accent, 2f), c.Light.Lamp);
        // Lowered by 40, more than their height of 30, so they stay below the roof.
        foreach (var (at, _) in Outskirts.Ring(c, 10, 60f)) k.Cliff(at - new Vector3(0, 40f, 0), k.Range(0, 180), 40f, 30f);
    }

    /// <summary>A resting dragon: a long body, a neck and head turned, folded wings and a tail.</summary>
    private static void Dragon(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        var scales = new Surface(SurfaceKind.Leather, c.Palette.Accent, 0.8f);
        var root = k.Root("Dragon", at, k.Range(0, 360));
        // The capsule is long in Y; a turn of 90 about X lays it along Z. Neck and head tilt the
        // same way towards +Z, and the tail's -100 points it to -Z.
        k.Part(root, "Body", PrimitiveShape.Capsule, new Vector3(0, 1.2f, 0), new Vector3(2f, 5f, 2f), scales).Turned(90, 0, 0);
        k.Part(root, "Neck", ShapeMeshes.Frustum(0.5f), new Vector3(0, 2.4f, 2.8f), new Vector3(1f, 2.4f, 1f), scales).Turned(40, 0, 0);
        k.Part(root, "Head", PrimitiveShape.Capsule, new Vector3(0, 3.4f, 3.9f), new Vector3(0.8f, 1.6f, 0.8f), scales).Turned(80, 0, 0);
        k.Glow(root, "Eye L", PrimitiveShape.Sphere, new Vector3(0.35f, 3.6f, 4.1f), new Vector3(0.15f, 0.15f, 0.15f), new Color(1f, 0.8f, 0.2f), 1f);
        k.Glow(root, "Eye R", PrimitiveShape.Sphere, new Vector3(-0.35f, 3.6f, 4.1f), new Vector3(0.15f, 0.15f, 0.15f), new Color(1f, 0.8f, 0.2f), 1f);
        // The sign mirrors both the offset and the tilt, so the wings lean outward on their own
        // sides.
        foreach (float s in new[] { -1f, 1f })
            k.Part(root, "Wing", ShapeMeshes.Prism, new Vector3(s * 1.4f, 2.3f, -0.3f), new Vector3(0.2f, 1.8f, 3.4f), scales.Times(0.8f)).Turned(0, 0, s * -35f);
        k.Part(root, "Tail", ShapeMeshes.Cone, new Vector3(0, 0.8f, -4.2f), new Vector3(0.9f, 4f, 0.9f), scales).Turned(-100, 0, 0);
        // Half of the 6 length is 3, the radius Rooftop claims, which serves for whatever heading
        // is drawn.
        k.Solid(root, new Vector3(0, 1.5f, 0), new Vector3(2.4f, 3f, 6f));
    }

    public static void Sky(DressContext c)
    {
        var k = c.Kit;
        // Riding on the dragon: its back underfoot, spines along it, and clouds all round and below.
        var spines = new MeshBuilder();
        // Keeps 2 clear of both ends: a depth of 20 gives seven spines, from -8 to 7. They stand
        // at 0.3 of the width to one side, leaving the middle free.
        for (float z = -c.Depth / 2 + 2; z < c.Depth / 2 - 2; z += 2.5f)
            spines.Append(ShapeMeshes.Cone, Matrix4x4.CreateScale(0.6f, 1.2f, 1f) * Matrix4x4.CreateTranslation(c.Width * 0.3f, 0.6f, z), Color.White);
        k.Part(k.Root("Spines", Vector3.Zero), "Spines", spines.ToMesh("Spines"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Leather, c.Palette.Accent.Times(0.8f)));
        // Each wing is 24 wide and centred 12 beyond the edge, so before tilting it begins at the
        // room's side. The mirrored tilt of 8 raises both tips.
        foreach (float s in new[] { -1f, 1f })
            k.Part(k.Root("Wing", new Vector3(s * (c.Width / 2 + 12f), -2f, 0)), "Wing", ShapeMeshes.Prism, Vector3.Zero, new Vector3(24f, 0.6f, 16f), new Surface(SurfaceKind.Leather, c.Palette.Accent.Times(0.7f))).Turned(0, 0, s * 8f);
        var clouds = new MeshBuilder();
        foreach (var (at, _) in Outskirts.Ring(c, 24, 25f))
            clouds.Append(ShapeMeshes.Ball, Matrix4x4.CreateScale(k.Range(12f, 24f), k.Range(4f, 8f), k.Range(10f, 20f)) * Matrix4x4.CreateTranslation(at + new Vector3(0, k.Range(-30f, 10f), 0)), Color.White);
        // A second, lower layer: for a room of 30 by 20 the radius is 10, which doubling brings to
        // between 18 and 23, nearer than the first ring's 36 to 46.
        foreach (var (at, _) in Outskirts.Ring(c, 12, -5f))
            clouds.Append(ShapeMeshes.Ball, Matrix4x4.CreateScale(k.Range(20f, 30f), 5f, k.Range(20f, 30f)) * Matrix4x4.CreateTranslation(at * 2f + new Vector3(0, -40f, 0)), Color.White);
        var cloud = k.Part(k.Root("Clouds", Vector3.Zero), "Cloud", clouds.ToMesh("Clouds"), Vector3.Zero, Vector3.One, Surface.Plain(new Color(0.95f, 0.96f, 1f)));
        // All the clouds share one part, so one emission keeps them from going dark on the side
        // away from the sun.
        cloud.Material.Emission = new Color(0.35f, 0.35f, 0.38f);
        // The dragon's neck and head rise ahead, where the rider looks.
        var ahead = c.Plan.FarWall(4f, 1f).Moved(-2f);
        var scales = new Surface(SurfaceKind.Leather, c.Palette.Accent, 0.8f);
        // The far wall's spot faces into the room; adding 180 turns the head away from the rider,
        // with local +Z as ahead.
        var head = k.Root("Dragon Head", ahead.Position, ahead.Heading + 180);
        // Applies to positions as well as sizes: the skull at 6.6 up and 3.8 ahead ends up about
        // 14.5 up and 8.4 ahead.
        head.Transform.LocalScale = new Vector3(2.2f, 2.2f, 2.2f);
        k.Part(head, "Neck", ShapeMeshes.Frustum(0.55f), new Vector3(0, 3f, 1.5f), new Vector3(3f, 7f, 3f), scales).Turned(30, 0, 0);
        k.Part(head, "Skull", PrimitiveShape.Capsule, new Vector3(0, 6.6f, 3.8f), new Vector3(2f, 4.4f, 2f), scales).Turned(70, 0, 0);
        foreach (float s in new[] { -1f, 1f })
        {
            k.Part(head, "Horn", ShapeMeshes.Cone, new Vector3(s * 0.7f, 7.8f, 3f), new Vector3(0.4f, 1.6f, 0.4f), Surface.Plain(new Color(0.9f, 0.85f, 0.7f))).Turned(-30, 0, s * 15f);
            k.Glow(head, "Eye", PrimitiveShape.Sphere, new Vector3(s * 0.8f, 7f, 4.6f), new Vector3(0.3f, 0.3f, 0.3f), new Color(1f, 0.8f, 0.2f), 1f);
        }
    }

    public static void Tunnel(DressContext c)
    {
        var k = c.Kit;
        Outskirts.RockLine(c, 10f);
        var far = c.Chief(7f, 0.5f, 3.5f);
        var mouth = k.Root("Tunnel Mouth", far.Position, far.Heading);
        k.Part(mouth, "Arch", ShapeMeshes.Arch(0.3f), new Vector3(0, 3f, 0.5f), new Vector3(6f, 6f, 1.6f), c.Palette.Stone);
        // A dark panel at the back of the arch stands for the tunnel's depth. It is 4.4 high and
        // centred at 2.2, so it reaches down to the floor.
        k.Box(mouth, "Dark", new Vector3(0, 2.2f, -0.3f), new Vector3(4.2f, 4.4f, 0.2f), Surface.Plain(new Color(0.03f, 0.03f, 0.04f)));
        // At 3.8 to either side the lanterns clear the arch's half width of 3.
        foreach (float s in new[] { -1f, 1f }) k.Lantern(far.Moved(1.2f, s * 3.8f).Position, 2.4f, c.Light.Lamp, 10f);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1.2f, solid: true, tall: true)) k.Rock(p, k.Range(1.2f, 2.4f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 1.3f, solid: true, tall: true)) k.Pine(p, k.Range(1.2f, 1.6f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.7f, solid: false, tall: false)) k.Bush(p, 0.9f);
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.7f));
    }
}
