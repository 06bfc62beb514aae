/*
 * Builds outdoor structures out of primitive shapes, each as one root object with its parts hung
 * beneath it in the root's own coordinates. A method asks the PropKit for the root, works out
 * sizes and centres from its arguments, adds the visible parts and hands the root back. Repeated
 * small pieces such as posts, planks and panes are first gathered in a MeshBuilder, so they become
 * one part with one surface. What stops a walker comes from separate Solid or SolidRound calls
 * with their own numbers, so a change to a visible size usually needs a matching change there.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Fences, paths, docks and boats, towers, houses, bridges, ruins and water.</summary>
public static class BuildingProps
{
    /// <summary>A wooden fence from one point to another on the ground.</summary>
    public static SceneObject Fence(this PropKit k, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float length = along.Length();
        // The root sits midway and is turned so that its local +Z points from the first end to the
        // second; an offset of (2, 0, 0) gives 90 degrees. The pieces below can then be laid out
        // from -length / 2 to length / 2.
        var root = k.Root("Fence", (from + to) / 2, MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
        var wood = new MeshBuilder();
        // About one post to every two units, both ends included: a length of 7 gives 4 posts, 2.33
        // apart. The minimum of 2 gives a short fence its end posts and keeps the divisor posts -
        // 1 from being zero.
        int posts = Math.Max(2, (int)(length / 2f) + 1);
        for (int i = 0; i < posts; i++)
            wood.Append(PrimitiveShape.Box, new Vector3(0, 0.6f, -length / 2 + i * length / (posts - 1)), new Vector3(0.14f, 1.2f, 0.14f), Quaternion.Identity, Color.White.Times(0.85f));
        foreach (float y in new[] { 0.45f, 0.95f })
            wood.Append(PrimitiveShape.Box, new Vector3(0, y, 0), new Vector3(0.06f, 0.12f, length), Quaternion.Identity, Color.White);
        k.Part(root, "Rails", wood.ToMesh("Fence"), Vector3.Zero, Vector3.One, k.Palette.Wood);
        // A single block as tall as the posts closes the gaps between the rails.
        k.Solid(root, new Vector3(0, 0.6f, 0), new Vector3(0.2f, 1.2f, length));
        return root;
    }

    /// <summary>A path of a surface from one point to another, lying on the ground.</summary>
    public static SceneObject Path(this PropKit k, Vector3 from, Vector3 to, float width, Surface surface)
    {
        var along = to - from;
        var root = k.Root("Path", (from + to) / 2, MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
        // Centred at half its thickness, so the underside lies at the root's height and the top
        // only 0.03 above it.
        k.Box(root, "Surface", new Vector3(0, 0.015f, 0), new Vector3(width, 0.03f, along.Length()), surface);
        return root;
    }

    /// <summary>A landing stage of planks on posts, running out along +Z from the shore point.</summary>
    public static SceneObject Pier(this PropKit k, Vector3 at, float heading, float length, float width = 3f, float height = 0.5f)
    {
        var root = k.Root("Pier", at, heading);
        var deck = new Surface(SurfaceKind.Planks, k.Palette.Wood.Color, 2f);
        // The centre is half a thickness below the given height, which puts the top of the deck
        // exactly at that height. It starts at the root and not around it, hence length / 2.
        k.Box(root, "Deck", new Vector3(0, height - 0.1f, length / 2), new Vector3(width, 0.2f, length), deck);
        var posts = new MeshBuilder();
        // Pairs of posts stand 2.5 apart from just off the shore end: a length of 6 puts them at
        // 0.5, 3 and 5.5. Each reaches from 1 below the root to 0.4 above the deck, whatever the
        // height, because the extra 1.4 and the shift of -0.3 cancel out that way.
        for (float z = 0.5f; z < length; z += 2.5f)
        {
            foreach (float x in new[] { -width / 2, width / 2 })
                posts.Append(PrimitiveShape.Cylinder, new Vector3(x, height / 2 - 0.3f, z), new Vector3(0.25f, height + 1.4f, 0.25f), Quaternion.Identity, Color.White);
        }

        k.Part(root, "Posts", posts.ToMesh("Posts"), Vector3.Zero, Vector3.One, k.Palette.Wood.Times(0.7f));
        // The top of the block is level with the top of the deck, so a walker's feet meet the
        // planks; it goes on to 0.2 below the root.
        k.Solid(root, new Vector3(0, height / 2 - 0.1f, length / 2), new Vector3(width, height + 0.2f, length));
        return root;
    }

    /// <summary>A rowing boat, its bow along +Z.</summary>
    public static SceneObject Boat(this PropKit k, Vector3 at, float heading, float length = 4.5f, Color? paint = null)
    {
        var root = k.Root("Boat", at, heading);
        var hull = new Surface(SurfaceKind.Planks, paint ?? new Color(0.55f, 0.3f, 0.18f), 1.2f);
        // The stretched sphere reaches from 0.25 below the root to 0.65 above it, so a root placed
        // at water level leaves the hull partly sunk. Width follows length: the default 4.5 gives
        // 1.62.
        k.Part(root, "Hull", PrimitiveShape.Sphere, new Vector3(0, 0.2f, 0), new Vector3(length * 0.36f, 0.9f, length), hull);
        k.Box(root, "Gunwale", new Vector3(0, 0.6f, 0), new Vector3(length * 0.34f, 0.1f, length * 0.86f), k.Palette.Wood.Times(0.8f));
        k.Box(root, "Inside", new Vector3(0, 0.55f, 0), new Vector3(length * 0.3f, 0.04f, length * 0.78f), k.Palette.Wood.Times(0.6f));
        foreach (float z in new[] { -0.8f, 0.7f })
            k.Box(root, "Thwart", new Vector3(0, 0.6f, z), new Vector3(length * 0.33f, 0.06f, 0.3f), k.Palette.Wood);
        // The oar is an object of its own so that its upright shaft can be tipped as a whole about
        // its middle; a roll of 75 degrees leaves it 15 degrees off level.
        var oar = k.Builder.Object("Oar", root).At(length * 0.2f, 0.65f, 0).Turned(0, 20, 75).Static();
        k.Part(oar, "Shaft", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.05f, 2.4f, 0.05f), k.Palette.Wood);
        k.Solid(root, new Vector3(0, 0.35f, 0), new Vector3(length * 0.36f, 0.7f, length));
        return root;
    }

    /// <summary>A round tower with windows lit from inside and a cone roof.</summary>
    public static SceneObject Tower(this PropKit k, Vector3 at, float diameter, float height, Surface roof, Color windows)
    {
        var root = k.Root("Tower", at);
        var wall = k.Palette.Stone;
        k.Part(root, "Wall", PrimitiveShape.Cylinder, new Vector3(0, height / 2, 0), new Vector3(diameter, height, diameter), wall);
        k.Part(root, "Battlement", PrimitiveShape.Cylinder, new Vector3(0, height + 0.3f, 0), new Vector3(diameter + 0.8f, 0.6f, diameter + 0.8f), wall.Times(0.9f));
        // The pieces are stacked by their centres: the battlement fills the 0.6 above the wall,
        // and the cone, 1.2 diameters tall, starts where it ends. A tower 6 across and 20 high
        // therefore peaks at 27.8.
        k.Part(root, "Roof", ShapeMeshes.Cone, new Vector3(0, height + 0.6f + diameter * 0.6f, 0), new Vector3(diameter + 1.2f, diameter * 1.2f, diameter + 1.2f), roof);
        var glass = new MeshBuilder();
        // A row of windows every 5 units, kept more than 2 below the top of the wall: a height of
        // 20 gives rows at 5, 10 and 15, and a height of 7 or less gives none.
        for (int level = 1; level * 5f < height - 2; level++)
        {
            for (int i = 0; i < 4; i++)
            {
                // Four windows a quarter turn apart, with each level turned a further 0.6 radians
                // so that the rows don't line up. The same angle turns the box to face outward,
                // and half its depth stays sunk in the wall.
                float a = i * MathF.PI / 2 + level * 0.6f;
                var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                glass.Append(PrimitiveShape.Box, dir * (diameter / 2) + new Vector3(0, level * 5f, 0), new Vector3(0.7f, 1.3f, 0.7f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, a), Color.White);
            }
        }

        var lit = k.Part(root, "Windows", glass.ToMesh("Windows"), Vector3.Zero, Vector3.One, Surface.Plain(windows));
        lit.Material.Emission = windows.Times(0.8f);
        k.Part(root, "Door", ShapeMeshes.Arch(1f), new Vector3(0, 1.3f, diameter / 2), new Vector3(1.6f, 2.6f, 0.3f), k.Palette.Wood);
        // SolidRound is given a radius, while the scales of the visible cylinders above are
        // diameters. The block is closed all round, so the door is only for show.
        k.SolidRound(root, new Vector3(0, height / 2, 0), height, diameter / 2);
        return root;
    }

    /// <summary>A house with walls, a pitched roof, a door at +Z and lit windows.</summary>
    public static SceneObject House(this PropKit k, Vector3 at, float heading, float width, float depth, float height, Surface walls, Surface roof, Color windows)
    {
        var root = k.Root("House", at, heading);
        k.Box(root, "Walls", new Vector3(0, height / 2, 0), new Vector3(width, height, depth), walls);
        // The prism's base rests on the walls and its ridge is 0.6 widths higher, so the roof
        // steepness hardly changes with the size of the house. The added 0.8 makes eaves of 0.4 on
        // each side.
        k.Part(root, "Roof", ShapeMeshes.Prism, new Vector3(0, height + width * 0.3f, 0), new Vector3(width + 0.8f, width * 0.6f, depth + 0.8f), roof);
        // The chimney runs from 0.2 to 0.7 widths above the walls, which ends it 0.1 widths above
        // the ridge: on a house 6 wide that is 4.2 against 3.6.
        k.Box(root, "Chimney", new Vector3(width * 0.25f, height + width * 0.45f, -depth * 0.2f), new Vector3(0.7f, width * 0.5f, 0.7f), k.Palette.Stone);
        k.Box(root, "Door", new Vector3(0, 1.1f, depth / 2 + 0.03f), new Vector3(1.2f, 2.2f, 0.08f), k.Palette.Wood.Times(0.7f));
        var glass = new MeshBuilder();
        // The front panes are placed by width but keep a fixed size, as the door does. They stay
        // clear of the door only while 0.3 widths less 0.45 is more than 0.6, that is, above a
        // width of 3.5.
        foreach (float x in new[] { -width * 0.3f, width * 0.3f })
            glass.Append(PrimitiveShape.Box, new Vector3(x, height * 0.55f, depth / 2 + 0.03f), new Vector3(0.9f, 0.9f, 0.06f), Quaternion.Identity, Color.White);
        foreach (float z in new[] { -depth * 0.2f, depth * 0.2f })
        {
            foreach (float x in new[] { -width / 2 - 0.03f, width / 2 + 0.03f })
                glass.Append(PrimitiveShape.Box, new Vector3(x, height * 0.55f, z), new Vector3(0.06f, 0.9f, 0.9f), Quaternion.Identity, Color.White);
        }

        var lit = k.Part(root, "Windows", glass.ToMesh("Windows"), Vector3.Zero, Vector3.One, Surface.Plain(windows));
        lit.Material.Emission = windows.Times(0.8f);
        // The whole house is one closed block up to the eaves; Cottage is the one to use where a
        // player has to go in.
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return root;
    }

    /// <summary>
    /// A house one walks into: plank walls round a floor, a doorway at +Z with its door standing open, a ceiling
    /// under a pitched roof, windows that show from both sides and a lamp hanging inside.
    /// </summary>
    public static SceneObject Cottage(this PropKit k, Vector3 at, float heading, float width, float depth, float height, Surface walls, Surface roof, Color windows)
    {
        const float Wall = 0.2f;
        const float DoorWidth = 1.6f;
        // The opening has to let the walking player through, whose capsule in PlayerRig is 2.3
        // high and 0.8 across. The house itself must be wider than DoorWidth and higher than
        // DoorHeight, or the front wall pieces and the lintel get no positive size.
        const float DoorHeight = 2.7f;
        var root = k.Root(CottageName, at, heading);
        float hx = width / 2, hz = depth / 2;
        // Draws a wall piece and blocks it with the same centre and size, so the two can't drift
        // apart. Building the shell from separate pieces is what leaves the doorway open; one
        // block, as in House, would fill the room.
        void WallPiece(string name, Vector3 centre, Vector3 size)
        {
            k.Box(root, name, centre, size, walls);
            k.Solid(root, centre, size);
        }
        WallPiece("Back Wall", new Vector3(0, height / 2, -hz + Wall / 2), new Vector3(width, height, Wall));
        WallPiece("Left Wall", new Vector3(-hx + Wall / 2, height / 2, 0), new Vector3(Wall, height, depth));
        WallPiece("Right Wall", new Vector3(hx - Wall / 2, height / 2, 0), new Vector3(Wall, height, depth));
        // What the doorway leaves of the front is shared equally: a width of 6 gives two pieces of
        // 2.2. The lintel then fills the gap above the door, from 2.7 up to the wall height.
        float side = (width - DoorWidth) / 2;
        WallPiece("Front Wall Left", new Vector3(-hx + side / 2, height / 2, hz - Wall / 2), new Vector3(side, height, Wall));
        WallPiece("Front Wall Right", new Vector3(hx - side / 2, height / 2, hz - Wall / 2), new Vector3(side, height, Wall));
        WallPiece("Lintel", new Vector3(0, (DoorHeight + height) / 2, hz - Wall / 2), new Vector3(DoorWidth, height - DoorHeight, Wall));

        // Taking one wall thickness off each dimension ends the floor halfway inside the walls, so
        // no gap shows at the skirting and no edge shows outside.
        k.Box(root, "Floor", new Vector3(0, 0.02f, 0), new Vector3(width - Wall, 0.04f, depth - Wall), new Surface(SurfaceKind.Planks, k.Palette.Wood.Color.Times(0.8f), 1.5f));
        k.Box(root, "Ceiling", new Vector3(0, height - 0.05f, 0), new Vector3(width, 0.1f, depth), walls);
        k.Part(root, "Roof", ShapeMeshes.Prism, new Vector3(0, height + width * 0.3f, 0), new Vector3(width + 0.8f, width * 0.6f, depth + 0.8f), roof);
        k.Box(root, "Chimney", new Vector3(width * 0.25f, height + width * 0.45f, -depth * 0.2f), new Vector3(0.7f, width * 0.5f, 0.7f), k.Palette.Stone);
        k.Box(root, "Door Frame", new Vector3(0, DoorHeight + 0.05f, hz + 0.02f), new Vector3(DoorWidth + 0.3f, 0.12f, Wall + 0.08f), k.Palette.Wood.Times(0.6f));

        // The door stands open into the yard on its hinge by the doorway's left post.
        var hinge = k.Pivot(root, "Door Hinge", new Vector3(-DoorWidth / 2, 0, hz + 0.05f)).Turned(0, -105f, 0).Static();
        // The leaf is shifted by half its own width so that its edge lies on the hinge and the
        // turn swings it like a door. It gets no Solid, so it doesn't obstruct the way in.
        k.Box(hinge, "Door", new Vector3(DoorWidth / 2 - 0.04f, DoorHeight / 2, 0), new Vector3(DoorWidth - 0.08f, DoorHeight - 0.04f, 0.08f), k.Palette.Wood.Times(0.7f));

        // Lamp-lit from the yard, daylight from within.
        var outside = new MeshBuilder();
        var within = new MeshBuilder();
        // Adds one window as two panes, one on each face of the wall. The centre must lie in the
        // middle of the wall's thickness, and outward must be a unit vector along X or Z, since
        // its absolute parts choose the thin side: UnitZ gives a pane of 0.9 by 0.9 by 0.04.
        void Window(Vector3 centre, Vector3 outward)
        {
            var pane = new Vector3(MathF.Abs(outward.Z) * 0.9f + 0.04f * MathF.Abs(outward.X), 0.9f, MathF.Abs(outward.X) * 0.9f + 0.04f * MathF.Abs(outward.Z));
            outside.Append(PrimitiveShape.Box, centre + outward * (Wall / 2 + 0.01f), pane, Quaternion.Identity, Color.White);
            within.Append(PrimitiveShape.Box, centre - outward * (Wall / 2 + 0.01f), pane, Quaternion.Identity, Color.White);
        }
        // Front windows are placed by width, so below a width of about 4.17 they would reach into
        // the doorway, which ends 0.8 from the middle.
        foreach (float x in new[] { -width * 0.3f, width * 0.3f }) Window(new Vector3(x, height * 0.5f, hz - Wall / 2), Vector3.UnitZ);
        foreach (float z in new[] { -depth * 0.2f, depth * 0.2f })
        {
            Window(new Vector3(-hx + Wall / 2, height * 0.5f, z), -Vector3.UnitX);
            Window(new Vector3(hx - Wall / 2, height * 0.5f, z), Vector3.UnitX);
        }
        // Outer and inner panes are separate meshes because emission belongs to a part's material:
        // one part can't glow in the lamp colour and in the day colour at once.
        k.Part(root, "Windows", outside.ToMesh("Windows"), Vector3.Zero, Vector3.One, Surface.Plain(windows)).Material.Emission = windows.Times(0.8f);
        var day = new Color(0.3f, 0.45f, 0.62f);
        k.Part(root, "Window Light", within.ToMesh("Window Panes"), Vector3.Zero, Vector3.One, Surface.Plain(day)).Material.Emission = day.Times(0.35f);

        var iron = new Surface(SurfaceKind.Metal, new Color(0.15f, 0.15f, 0.17f));
        k.Part(root, "Lamp Chain", PrimitiveShape.Cylinder, new Vector3(0, height - 0.35f, 0), new Vector3(0.03f, 0.6f, 0.03f), iron);
        k.Glow(root, "Lamp Glass", PrimitiveShape.Box, new Vector3(0, height - 0.8f, 0), new Vector3(0.26f, 0.34f, 0.26f), windows, 1f);
        k.Part(root, "Lamp Cap", ShapeMeshes.Pyramid, new Vector3(0, height - 0.55f, 0), new Vector3(0.36f, 0.16f, 0.36f), iron);
        // The light sits inside the lamp glass, which spans 0.63 to 0.97 below the wall top. The
        // first number after the colour follows the longer side, 11.2 for a cottage of 6 by 8, so
        // it grows with the room.
        k.Lamp(root, PropNames.GlowLight, new Vector3(0, height - 0.9f, 0), windows, MathF.Max(width, depth) * 1.4f, 1.6f);
        return root;
    }

    /// <summary>The root's name of a house one walks into.</summary>
    public const string CottageName = "Cottage";

    /// <summary>A plank bridge from one point to another at a height, with rope rails.</summary>
    public static SceneObject Bridge(this PropKit k, Vector3 from, Vector3 to, float width = 3f)
    {
        var along = to - from;
        // Length is measured on the ground plane only, because the root is turned by a heading and
        // not tilted. Ends at different heights give a level bridge at their mean height.
        float length = new Vector2(along.X, along.Z).Length();
        var root = k.Root("Bridge", (from + to) / 2, MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
        var planks = new MeshBuilder();
        // Each plank covers 0.4 of a 0.45 step, leaving a narrow gap, and a slight random roll and
        // shade keeps them from looking alike. The last plank may run past the end: a length of 5
        // gives 12 planks, the last ending 0.35 beyond.
        for (float z = -length / 2; z < length / 2; z += 0.45f)
            planks.Append(PrimitiveShape.Box, new Vector3(0, -0.08f, z + 0.2f), new Vector3(width, 0.12f, 0.4f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, k.Range(-0.03f, 0.03f)), Color.White.Times(k.Range(0.8f, 1.1f)));
        k.Part(root, "Planks", planks.ToMesh("Planks"), Vector3.Zero, Vector3.One, k.Palette.Wood);
        var ropes = new MeshBuilder();
        foreach (float x in new[] { -width / 2, width / 2 })
        {
            ropes.Append(PrimitiveShape.Box, new Vector3(x, 1f, 0), new Vector3(0.06f, 0.06f, length), Quaternion.Identity, Color.White);
            // Rail posts start at the near end and follow every 3 units, so the far end gets one
            // only when the length is a multiple of 3; a length of 7 has its last post 1 short of
            // it.
            for (float z = -length / 2; z <= length / 2; z += 3f)
                ropes.Append(PrimitiveShape.Cylinder, new Vector3(x, 0.5f, z), new Vector3(0.12f, 1.1f, 0.12f), Quaternion.Identity, Color.White.Times(0.8f));
        }
        k.Part(root, "Rails", ropes.ToMesh("Rails"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Cloth, new Color(0.6f, 0.5f, 0.35f)));
        return root;
    }

    /// <summary>Broken walls and a fallen column: what is left of a building.</summary>
    public static SceneObject Ruin(this PropKit k, Vector3 at, float heading, float size)
    {
        var root = k.Root("Ruin", at, heading);
        var stone = k.Palette.Stone;
        var blocks = new MeshBuilder();
        // Four blocks of random height stand in a row with gaps of 0.1 between them. For a size of
        // 3 the centres are -1.5, -0.5, 0.5 and 1.5, and each block is 0.9 wide. The size must be
        // above 0.3 to leave them any width.
        for (int i = 0; i < 4; i++)
        {
            float h = size * k.Range(0.3f, 1f);
            blocks.Append(PrimitiveShape.Box, new Vector3(-size / 2 + i * size / 3, h / 2, 0), new Vector3(size / 3 - 0.1f, h, 0.8f), Quaternion.Identity, Color.White.Times(k.Range(0.85f, 1.05f)));
        }
        blocks.Append(PrimitiveShape.Box, new Vector3(-size / 2, size * 0.4f, size * 0.4f), new Vector3(0.8f, size * 0.8f, size * 0.8f), Quaternion.Identity, Color.White.Times(0.9f));
        // A cylinder stands along Y, so a quarter turn about Z lays the column along X; its centre
        // is one radius up, which rests it on the ground.
        blocks.Append(PrimitiveShape.Cylinder, new Vector3(size * 0.2f, 0.4f, size * 0.6f), new Vector3(0.8f, size * 0.7f, 0.8f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), Color.White);
        k.Part(root, "Stones", blocks.ToMesh("Ruin"), Vector3.Zero, Vector3.One, stone);
        // The block has the full height a piece can reach, not the random heights drawn above, so
        // low stones stop a walker like tall ones. The side wall gets its own block below.
        k.Solid(root, new Vector3(0, size / 2, 0), new Vector3(size + 0.8f, size, 0.8f));
        k.Solid(root, new Vector3(-size / 2, size * 0.4f, size * 0.4f), new Vector3(0.8f, size * 0.8f, size * 0.8f));
        return root;
    }

    /// <summary>Water of a size lying at a height, with its one surface for the scrolling effect.</summary>
    public static SceneObject Water(this PropKit k, Vector3 at, float width, float depth, Color color)
    {
        var root = k.Root("Water", at);
        var surface = k.Loose(root, PropNames.WaterSurface, PrimitiveShape.Plane, Vector3.Zero, new Vector3(width, 1f, depth), new Surface(SurfaceKind.Water, color, 6f));
        // The surface must carry a MeshRenderer, or this line throws. The faint emission keeps
        // some of the water's colour where little light falls.
        surface.GetComponent<MeshRenderer>()!.Material.Emission = color.Times(0.15f);
        return root;
    }
}
