/*
 * Furnishes rooms of books, magic, trade and art, mostly from a main piece on the far wall with
 * the rest set round it. Spots from Chief are built on directly, while those from FarWall are
 * tested with TryTake when something is to stand on the floor there. Many small lights or stars
 * are merged into one mesh before they are added. LooseBooks serves several rooms here and the
 * haunted house in DarkRooms; BroomRack hands its work to WorkRooms. Lectern differs from the
 * others in that the row's variant picks its furnishing.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>The library, wizards' studies, the crystal and tower rooms, the portal workshop, shops, machines, the art room and reading rooms.</summary>
internal static class MagicRooms
{
    public static void Library(DressContext c)
    {
        var k = c.Kit;
        // Shelves on every wall, two storeys high where the room is tall, and rows of shelves in the middle.
        foreach (var spot in c.Plan.AlongWalls(2.3f, 0.25f, 2.2f))
        {
            // One claim covers both shelves, since the second stands straight above the first. The
            // lower is 3.2 high and the upper starts at 3.3, so the stack reaches 6.1.
            if (!c.Plan.TryTake(spot.Position, 1.1f, solid: true, tall: false)) continue;
            k.Bookshelf(spot.Position, spot.Heading, 2.2f, 3.2f);
            k.Bookshelf(spot.Position + new Vector3(0, 3.3f, 0), spot.Heading, 2.2f, 2.8f);
        }
        var half = c.Plan.InnerHalf;
        // Rows need an inner floor wider than 3 in both directions; smaller libraries have shelves
        // on the walls only.
        if (half.X > 1.5f && half.Y > 1.5f)
        {
            // Rows run along the longer side and repeat across the shorter one every 3.2. With
            // halves of 8 and 5 there are 10 / 3.2, so 3 rows, at -3.2, 0 and 3.2. Each row starts
            // 1.2 from its end and steps by 2.3, which gives six places from -6.8 to 4.7. The Max
            // keeps one row where the division rounds down to 0.
            bool alongX = half.X >= half.Y;
            int rows = Math.Max(1, (int)((alongX ? half.Y : half.X) * 2 / 3.2f));
            for (int r = 0; r < rows; r++)
            {
                float across = -(rows - 1) * 1.6f + r * 3.2f;
                for (float along = -(alongX ? half.X : half.Y) + 1.2f; along <= (alongX ? half.X : half.Y) - 1.2f; along += 2.3f)
                {
                    var p = alongX ? new Vector3(along, 0, across) : new Vector3(across, 0, along);
                    // A refused place is skipped and the row goes on, leaving a gap there.
                    if (!c.Plan.TryTake(p, 1.1f, solid: true, tall: true)) continue;
                    // Two shelves stand back to back, 0.24 to either side of the claimed point,
                    // with headings half a turn apart so that each opens onto its own aisle.
                    k.Bookshelf(p - (alongX ? new Vector3(0, 0, 0.24f) : new Vector3(0.24f, 0, 0)), alongX ? 180 : 270, 2.2f, 2.6f);
                    k.Bookshelf(p + (alongX ? new Vector3(0, 0, 0.24f) : new Vector3(0.24f, 0, 0)), alongX ? 0 : 90, 2.2f, 2.6f);
                }
            }
        }
        // Tables come after the shelves, so they get what floor the rows have left.
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3) + 1, 1.3f, tall: false))
        {
            k.Table(p, k.Pick(new[] { 0f, 90f }), 2f, 1f);
            k.Candle(p + new Vector3(0.5f, 0.8f, 0.1f), 0.22f, lit: true);
            LooseBooks(c, p + new Vector3(-0.3f, 0.8f, 0), 3);
            k.Chair(p + new Vector3(0, 0, -1f), 0);
        }
        var far = c.Plan.FarWall(1f, 2.4f);
        if (c.Plan.TryTake(far.Position, 0.5f, solid: false, tall: false)) k.Lectern(far.Position, far.Heading + 180);
        foreach (var p in c.Plan.Scatter(c.Random, 1, 0.5f, solid: true, tall: false)) k.Globe(p);
        c.Chandeliers(Math.Max(1, (int)(MathF.Max(c.Width, c.Depth) / 10f)), 2.2f, 2f);
        // The rug covers half of each side, but sides count as 10 at most: a width of 8 gives 4,
        // and a width of 30 gives 5.
        k.Rug(Vector3.Zero, 0, MathF.Min(c.Width, 10f) * 0.5f, MathF.Min(c.Depth, 10f) * 0.5f, c.Palette.Accent);
    }

    /// <summary>Books lying loose, each an object of its own for the floating and ghost effects.</summary>
    public static void LooseBooks(DressContext c, Vector3 at, int count)
    {
        var k = c.Kit;
        for (int i = 0; i < count; i++)
        {
            var book = k.Root(PropNames.Book, at + new Vector3(k.Range(-0.2f, 0.2f), i * 0.07f, k.Range(-0.15f, 0.15f)), k.Range(0, 360));
            // Books have to be able to move later, so they are marked as not static as soon as
            // they are made.
            book.IsStatic = false;
            k.Box(book, "Cover", new Vector3(0, 0.03f, 0), new Vector3(0.32f, 0.06f, 0.24f), new Surface(SurfaceKind.Leather, k.Pick(c.Palette.Books)));
            k.Box(book, "Pages", new Vector3(0.01f, 0.03f, 0), new Vector3(0.3f, 0.045f, 0.22f), new Surface(SurfaceKind.Paper, new Color(0.95f, 0.9f, 0.78f)));
        }
    }

    public static void Study(DressContext c)
    {
        var k = c.Kit;
        var glow = c.Palette.Accent;
        var far = c.Chief(2.4f, 0.8f, 1.4f);
        k.Table(far.Position, far.Heading, 2.4f, 1.1f, 0.85f);
        // Books and candle are moved along the desk's own direction, to opposite ends, so they
        // stay on it whatever its heading. The 0.85 is the height passed to the table and has to
        // follow it.
        LooseBooks(c, far.Position + new Vector3(0, 0.85f, 0) + far.Along * -0.6f, 4);
        k.Candle(far.Position + new Vector3(0, 0.85f, 0) + far.Along * 0.7f, 0.25f, lit: true);
        k.Chair(far.Moved(1.1f).Position, far.Heading + 180);
        // A chart of the stars above the desk.
        var chart = k.Root("Star Chart", far.Moved(-0.75f).Position + new Vector3(0, 3f, 0), far.Heading);
        k.Box(chart, "Sky", new Vector3(0, 0, 0.02f), new Vector3(2.2f, 1.4f, 0.03f), new Surface(SurfaceKind.Paper, new Color(0.15f, 0.18f, 0.4f)));
        var stars = new MeshBuilder();
        // The stars share one mesh and one glowing part. Their ranges of 1 and 0.6 stay inside the
        // chart's half size of 1.1 by 0.7, and a depth of 0.04 sets them on the sky's front face,
        // which lies at 0.035.
        for (int i = 0; i < 14; i++)
            stars.Append(PrimitiveShape.Sphere, new Vector3(k.Range(-1f, 1f), k.Range(-0.6f, 0.6f), 0.04f), new Vector3(0.05f, 0.05f, 0.01f), System.Numerics.Quaternion.Identity, Color.White);
        k.Glow(chart, "Stars", stars.ToMesh("Stars"), Vector3.Zero, Vector3.One, new Color(1f, 0.95f, 0.7f), 0.9f);
        c.AlongWalls(2.4f, 0.25f, 2.2f, s => k.Bookshelf(s.Position, s.Heading, 2.2f, 3.4f), 0.7f);
        c.AlongWalls(3f, 0.4f, 1f, s => k.Bottles(s.Position + new Vector3(0, 0.02f, 0), s.Heading, 0.9f, 5), 0.3f);
        var scope = far.Moved(2.5f, 2.4f);
        if (c.Plan.TryTake(scope.Position, 0.6f, solid: false, tall: false)) k.Telescope(scope.Position, scope.Heading);
        k.Rug(Vector3.Zero, 0, 3.4f, 3.4f, c.Palette.Cloth.Color, round: true);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4, false), 0.2f, solid: false, tall: false))
            k.Candle(p, k.Range(0.2f, 0.4f), lit: false);
        c.Torches(5f, 3f, glow);
    }

    public static void CrystalRoom(DressContext c)
    {
        var k = c.Kit;
        var glow = c.Palette.Accent;
        // The ball and its rug go to the middle without asking the plan, since the room is
        // arranged round them.
        k.CrystalBall(Vector3.Zero, glow);
        k.Rug(Vector3.Zero, 0, 5f, 5f, c.Palette.Cloth.Color, round: true);
        // Curtains round the walls.
        c.AlongWalls(1.6f, 0.1f, 1.5f, s => k.Curtain(s.Position, s.Heading, c.Ceiling));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10, false), 0.2f, solid: false, tall: false))
            k.Candle(p, k.Range(0.2f, 0.5f));
        c.Torches(4f, 3f, glow);
        var stars = new MeshBuilder();
        // Forty flat stars are spread over the whole ceiling in room coordinates, which is why
        // their root stays at the origin. They hang 0.05 below the ceiling so that it does not
        // hide them.
        for (int i = 0; i < 40; i++)
            stars.Append(PrimitiveShape.Sphere, new Vector3(k.Range(-c.Width / 2, c.Width / 2), c.Ceiling - 0.05f, k.Range(-c.Depth / 2, c.Depth / 2)), new Vector3(0.08f, 0.02f, 0.08f), System.Numerics.Quaternion.Identity, Color.White);
        k.Glow(k.Root("Ceiling Stars", Vector3.Zero), "Stars", stars.ToMesh("Stars"), Vector3.Zero, Vector3.One, new Color(1f, 0.95f, 0.8f), 1f);
    }

    public static void TowerRoom(DressContext c)
    {
        var k = c.Kit;
        // A ring of columns as if the walls were round, windows to the sky between shelves, stairs going up.
        int n = 8;
        // The ring is fitted to the shorter side, so in an oblong room it stays a circle and does
        // not reach the end walls.
        float r = c.Short / 2 - 1.2f;
        for (int i = 0; i < n; i++)
        {
            // The half step turns the ring so that no column stands at the middle of a wall. With
            // a shorter side of 12 the radius is 4.8 and the first column stands at about (1.84,
            // 4.43), 22.5 degrees off the axis.
            float a = (i + 0.5f) * MathF.Tau / n;
            var p = new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
            c.TryPlace(p, 0.5f, () => k.Column(p, c.Ceiling, 0.7f));
        }
        c.AlongWalls(3.2f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3.2f, 0), s.Heading, 1f, 2.4f, c.Light.Sky.Times(1.5f), lights: true), 0.7f);
        c.AlongWalls(3.2f, 0.25f, 2.2f, s => k.Bookshelf(s.Position, s.Heading, 2f, 2.6f), 0.5f);
        var far = c.Plan.FarWall(2.4f, 1.4f);
        if (c.Plan.TryTake(far.Position, 1.2f, solid: false, tall: false))
        {
            // The stairs climb along the wall, not out from it: the root goes 1.2 to one side and
            // is turned by 90, so the steps' own Z follows the wall.
            var stairs = k.Root("Stairs Up", far.Position - far.Along * 1.2f, far.Heading + 90);
            // Steps rise by 0.3 and go on by 0.4 but are 0.45 deep, so each overlaps the next a
            // little and no gap shows. The top of the eighth is at 2.4.
            for (int i = 0; i < 8; i++)
                k.Box(stairs, "Step", new Vector3(0, 0.15f + i * 0.3f, i * 0.4f), new Vector3(1.4f, 0.3f, 0.45f), c.Palette.Stone);
            // One solid box, as tall as the top step, stands for the whole flight; it has to grow
            // if steps are added.
            k.Solid(stairs, new Vector3(0, 1.2f, 1.6f), new Vector3(1.4f, 2.4f, 3.4f));
        }
        // The telescope is measured from the far wall's spot whether or not the stairs found room
        // there.
        var scope = far.Moved(2.8f, 1.5f);
        if (c.Plan.TryTake(scope.Position, 0.6f, solid: false, tall: false)) k.Telescope(scope.Position, scope.Heading + 180);
        k.Rug(Vector3.Zero, 0, 4.5f, 4.5f, c.Palette.Accent, round: true);
        c.Chandeliers(1, 2.2f, 1.8f);
    }

    public static void PortalWorkshop(DressContext c)
    {
        var k = c.Kit;
        Color[] glows = [c.Palette.Accent, new(0.4f, 0.9f, 1f), new(0.9f, 0.5f, 1f), new(0.5f, 1f, 0.6f)];
        // The counter runs on between callbacks and wraps round the four colours, so the first and
        // fifth portals both glow in the accent colour.
        int i = 0;
        c.AlongWalls(5f, 0.6f, 3f, s => k.Portal(s.Position, s.Heading, glows[i++ % glows.Length], 2.6f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2) + 1, 1.2f, tall: false))
        {
            k.Table(p, k.Range(0, 90), 2f, 1f);
            k.Bottles(p + new Vector3(0, 0.8f, 0), 0, 1.4f, 5);
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(5, false), 0.4f, solid: false, tall: false))
            k.Glow(k.Root("Crystal", p), "Shard", ShapeMeshes.Pyramid, new Vector3(0, 0.4f, 0), new Vector3(0.35f, 0.8f, 0.35f), k.Pick(glows), 0.8f);
        c.Torches(6f, 3f, c.Palette.Accent);
    }

    public static void Shop(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(4f, 1.8f, 2.4f);
        k.Counter(far.Position, far.Heading, 4f);
        k.Bottles(far.Position + new Vector3(0, 1.08f, 0), far.Heading, 1.4f, 5);
        k.Candle(far.Position + new Vector3(0, 1.08f, 0) + far.Along * 1.5f, 0.25f, lit: true);
        // Shelves of wares behind the counter and along the walls: bottles, boxes and brooms.
        var back = far.Moved(-1.5f);
        var shelf = k.Root("Wares Shelf", back.Position, back.Heading);
        for (int i = 0; i < 3; i++)
        {
            // Boards are 0.06 thick, so the bottles at 0.03 above each centre stand right on top.
            // They are made in world coordinates and then attached to the shelf, and both heights
            // share the step of 0.75.
            k.Box(shelf, "Board", new Vector3(0, 1f + i * 0.75f, 0), new Vector3(4.4f, 0.06f, 0.4f), c.Palette.Wood);
            k.Bottles(back.Position + new Vector3(0, 1.03f + i * 0.75f, 0), back.Heading, 4f, 12).Transform.SetParent(shelf.Transform, true);
        }
        bool brooms = c.Dressing.Extras.HasFlag(Extras.Brooms);
        c.AlongWalls(2.2f, 0.3f, 2f, s =>
        {
            // With the brooms extra set, each chosen wall spot gets a rack and no random number is
            // drawn. Without it, about three in ten do and the others get bookshelves.
            if (brooms || k.Random.NextDouble() < 0.3) BroomRack(c, s);
            else k.Bookshelf(s.Position, s.Heading, 2f, 2.4f);
        }, 0.7f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 1f, tall: false))
        {
            k.Table(p, 0, 1.4f, 0.9f);
            // Each coin has a root of its own under the shared coin name, and is not a child of
            // the table. They lie 0.4 apart, centred on it.
            for (int i = 0; i < 3; i++)
                k.Glow(k.Root(PropNames.Coin, p + new Vector3(-0.4f + i * 0.4f, 0.82f, 0)), "Gold", PrimitiveShape.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(0.2f, 0.03f, 0.2f), new Color(1f, 0.8f, 0.3f), 0.3f);
        }
        c.Torches(4f, 3f);
        c.Chandeliers(1, 2.2f, 1.6f);
    }

    private static void BroomRack(DressContext c, WallSpot s)
    {
        // Three brooms stand at -0.6, 0 and 0.6 along the wall, so the middle one keeps the spot
        // itself.
        for (int i = 0; i < 3; i++) WorkRooms.Broom(c, s.Moved(0, -0.6f + i * 0.6f));
    }

    public static void Machine(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(3f, 1f, 1.8f);
        var glow = c.Palette.Accent;
        var machine = k.Root("Machine", far.Position, far.Heading);
        // The body's front face is at a depth of 0.6. Screen and dials are placed at 0.61 and 0.62
        // so that they show in front of it; a deeper body would swallow them.
        k.Box(machine, "Body", new Vector3(0, 1.4f, 0), new Vector3(2.6f, 2.8f, 1.2f), c.Palette.Metal);
        k.Box(machine, "Top", new Vector3(0, 3f, 0), new Vector3(2.8f, 0.4f, 1.3f), c.Palette.Trim);
        k.Glow(machine, "Screen", PrimitiveShape.Box, new Vector3(0, 1.8f, 0.61f), new Vector3(1.6f, 1f, 0.02f), glow, 0.8f);
        for (int i = 0; i < 3; i++)
        {
            // The cylinder is turned by 90 so that its round face looks out of the machine. The
            // pipes start at 3.1, inside the top block that ends at 3.2, and so seem to grow out
            // of it.
            k.Part(machine, "Dial", PrimitiveShape.Cylinder, new Vector3(-0.7f + i * 0.7f, 0.9f, 0.62f), new Vector3(0.3f, 0.04f, 0.3f), new Surface(SurfaceKind.Metal, new Color(0.8f, 0.65f, 0.3f))).Turned(90, 0, 0);
            k.Part(machine, "Pipe", PrimitiveShape.Cylinder, new Vector3(-1f + i, 3.8f, -0.2f), new Vector3(0.2f, 1.4f, 0.2f), new Surface(SurfaceKind.Metal, new Color(0.7f, 0.5f, 0.3f)));
        }
        // A single box covers body and top. Pipes, dials and screen add nothing to it.
        k.Solid(machine, new Vector3(0, 1.5f, 0), new Vector3(2.8f, 3f, 1.3f));
        k.Lamp(machine, PropNames.GlowLight, new Vector3(0, 1.8f, 1.5f), glow, 7f, 1.2f);
        c.AlongWalls(2.4f, 0.3f, 1.2f, s => k.Crate(s.Position + s.Inward * 0.3f, 0.8f, s.Heading), 0.5f);
        k.Rug(Vector3.Zero, far.Heading, 3f, 2f, c.Palette.Cloth.Color);
        c.Torches(4f, 3f);
    }

    public static void ArtRoom(DressContext c)
    {
        var k = c.Kit;
        // Pictures are hung at the plan's wall spots without claiming floor, as they leave it
        // free; height and size are drawn anew for each, which gives an uneven hanging.
        foreach (var spot in c.Plan.AlongWalls(2.4f, 0.05f, 1.8f))
            k.Painting(spot.Position + new Vector3(0, k.Range(2.2f, 3.4f), 0), spot.Heading, k.Range(1f, 1.8f), k.Range(0.8f, 1.4f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(4) + 1, 0.9f, tall: false))
            k.Easel(p, k.Range(0, 360));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(5, false), 0.3f, solid: false, tall: false))
            k.Pot(p, 0.3f, Surface.Plain(k.Pick(new Color[] { new(0.8f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.8f), new(0.9f, 0.8f, 0.2f), new(0.3f, 0.7f, 0.3f) })));
        var far = c.Plan.FarWall(1.4f, 1.2f);
        // The statue comes after the easels and pots, and is left out if its place has gone.
        if (c.Plan.TryTake(far.Position, 0.8f, solid: false, tall: false)) k.Statue(far.Position, far.Heading, 2.4f);
        c.AlongWalls(6f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 4.2f, 0), s.Heading, 1.6f, 1.6f, c.Light.Sky.Times(1.4f), lights: true), 0.5f);
        c.Chandeliers(1, 2.2f, 2f);
        c.Torches(6f, 2.4f);
    }

    /// <summary>
    /// A small room for a screen of the story: a lectern with an open book where the player looks, and, by the row's
    /// variant, curtains, shelves, a desk, banners, windows, a ring of candles, a circle of runes or a fireside.
    /// </summary>
    public static void Lectern(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(1.6f, 1.6f, 1f);
        k.Lectern(far.Position, far.Heading + 180);
        k.Rug(far.Moved(1.2f).Position, far.Heading, 3f, 2f, c.Palette.Accent);
        // What flanks the lectern on its wall, where the player looks, and what else stands about.
        var flanks = new[] { far.Moved(-1.35f, -2.7f), far.Moved(-1.35f, 2.7f) };
        // The remainder makes the eight looks repeat, so variant 8 looks like variant 0. Remainder
        // 7 has no case of its own and falls to the default, as would a negative one. Lectern, rug
        // and lights are outside the switch and common to all.
        switch (c.Dressing.Variant % 8)
        {
            case 0:
                foreach (var f in flanks) k.Curtain(f.Position, f.Heading, c.Ceiling);
                c.AlongWalls(1.8f, 0.1f, 1.5f, s => k.Curtain(s.Position, s.Heading, c.Ceiling), 0.6f);
                break;
            case 1:
                foreach (var f in flanks) k.Bookshelf(f.Moved(0.05f).Position, f.Heading, 2.2f, 3.4f);
                break;
            case 2:
                foreach (var f in flanks)
                {
                    k.Table(f.Moved(0.5f).Position, f.Heading, 1.8f, 0.9f);
                    LooseBooks(c, f.Moved(0.5f).Position + new Vector3(0, 0.8f, 0), 3);
                }
                foreach (var p in c.Plan.Scatter(c.Random, 1, 0.5f, solid: true, tall: false)) k.Globe(p);
                break;
            case 3:
                foreach (var f in flanks) k.Banner(f.Moved(-0.1f).Position + new Vector3(0, c.Ceiling - 0.5f, 0), f.Heading, c.Palette.Accent, 4f);
                k.Dais(far.Moved(0.2f).Position, far.Heading, 3.2f, 2.4f, 0.2f, c.Palette.Trim);
                break;
            case 4:
                foreach (var f in flanks) k.Window(f.Moved(-0.1f).Position + new Vector3(0, 3.2f, 0), f.Heading, 1.4f, 3f, new Color(0.55f, 0.75f, 1f), lights: true);
                break;
            case 5:
                foreach (var f in flanks)
                    for (int i = 0; i < 4; i++) k.Candle(f.Moved(0.3f + (i % 2) * 0.5f, (i / 2) * 0.6f - 0.3f).Position, 0.8f + i * 0.25f, lit: i == 0);
                break;
            case 6:
                foreach (var f in flanks)
                    k.Glow(k.Root("Crystal", f.Moved(0.6f).Position), "Shard", ShapeMeshes.Pyramid, new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f), c.Palette.Accent, 0.9f);
                // The circle lies on the floor in front of the lectern, with its ring scaled
                // almost flat. The lamp hangs 1 above it so that the light falls on what stands
                // round it.
                var circle = k.Root("Rune Circle", far.Moved(2f).Position);
                k.Glow(circle, "Runes", ShapeMeshes.Ring(0.06f), new Vector3(0, 0.03f, 0), new Vector3(3.6f, 0.02f, 3.6f), c.Palette.Accent, 1f);
                k.Lamp(circle, PropNames.GlowLight, new Vector3(0, 1f, 0), c.Palette.Accent, 7f, 1.2f);
                break;
            default:
                // The default uses the flanks differently from the other cases: the fire takes one
                // and the sofa the other, instead of a matching pair.
                k.Fireplace(flanks[0].Moved(0.1f).Position, flanks[0].Heading, 2.2f);
                k.Sofa(flanks[1].Moved(0.9f).Position, flanks[1].Heading, c.Palette.Cloth.Color, 2f);
                break;
        }
        c.Torches(4f, 2.8f);
        c.Chandeliers(1, 2.4f, 1.2f);
    }
}
