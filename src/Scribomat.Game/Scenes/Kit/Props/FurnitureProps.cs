/*
 * Builds furniture out of boxes and simple shapes under a root whose origin is on the floor, and
 * returns that root. Most pieces are a few fixed parts plus one solid that covers them roughly,
 * though Stool has none. Bookshelf is the involved one: it lays out boards, has BookRow fill each
 * shelf at random, and collects the faces drawn by BookFace in one shared MeshBuilder that becomes
 * a single part. Wardrobe and Cupboard are both Cabinet with different sizes, and their doors hang
 * on pivot objects so they can swing.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Furniture: shelves of books, tables, seats, beds, wardrobes and cupboards whose doors open, counters.</summary>
public static class FurnitureProps
{
    /// <summary>A bookshelf against a wall, its front along +Z, filled with books of varied size and colour.</summary>
    public static SceneObject Bookshelf(this PropKit k, Vector3 at, float heading, float width = 2.2f, float height = 3f)
    {
        const float depth = 0.45f, board = 0.06f;
        var root = k.Root("Bookshelf", at, heading);
        var wood = k.Palette.Wood;
        k.Box(root, "Side L", new Vector3(-width / 2 + board / 2, height / 2, 0), new Vector3(board, height, depth), wood);
        k.Box(root, "Side R", new Vector3(width / 2 - board / 2, height / 2, 0), new Vector3(board, height, depth), wood);
        k.Box(root, "Top", new Vector3(0, height - board / 2, 0), new Vector3(width, board, depth), wood);
        k.Box(root, "Back", new Vector3(0, height / 2, -depth / 2 + 0.02f), new Vector3(width, height, 0.04f), wood.Times(0.7f));
        // There is one shelf for each full 0.55 of height, but at least two. The default height of
        // 3 gives 5. Taking the top board off before dividing makes the spaces equal: the step is
        // 2.94 / 5 = 0.588, and the uppermost space ends right under the top.
        int shelves = Math.Max(2, (int)(height / 0.55f));
        float step = (height - board) / shelves;
        var books = new MeshBuilder();
        for (int s = 0; s < shelves; s++)
        {
            float y = s * step;
            k.Box(root, "Shelf " + (s + 1), new Vector3(0, y + board / 2, 0), new Vector3(width - 2 * board, board, depth), wood);
            // The row starts at the inner face of the left side, on top of this board. The room is
            // the step less the board and 0.04 of air: 0.488 at the default size, so no upright
            // book touches the shelf above.
            BookRow(k, books, new Vector3(-width / 2 + board, y + board, 0), width - 2 * board, step - board - 0.04f, depth - 0.06f);
        }
        // The books' bottoms and backs are left out; seen from outside the shelf, the boards hide where they would be.
        var rows = books.ToMesh("Books");
        // The counts cover the whole mesh, so they must be read after the last row has been added.
        rows.ClosedPart = (rows.Vertices.Length, rows.Triangles.Length);
        // The box is given as centre and half size, unlike the Solid below, which takes the full
        // size. Both describe the same outline and should change together.
        rows.ClosedSolids = [(new Vector3(0, height / 2, 0), new Vector3(width, height, depth) / 2)];
        k.Part(root, "Books", rows, Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Leather, Color.White, 0.5f));
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return root;
    }

    /// <summary>Books standing side by side along +X from a corner, now and then a gap or one leaning.</summary>
    private static void BookRow(PropKit k, MeshBuilder books, Vector3 start, float length, float room, float depth)
    {
        // The row is planned in full before any face is drawn, because each book has to know the
        // neighbours on both sides to decide which parts of its own sides are visible.
        var row = new List<(float X, float W, float H, float D, bool Leaning, Color Color)>();
        float x = 0.02f;
        while (x < length - 0.05f)
        {
            // About one time in seventeen a gap is left in place of a book. The loop condition is
            // then checked again, as the gap may have used up the rest of the shelf.
            if (k.Random.NextDouble() < 0.06) { x += k.Range(0.08f, 0.3f); continue; }
            float w = k.Range(0.035f, 0.09f), h = room * k.Range(0.6f, 0.97f), d = depth * k.Range(0.7f, 1f);
            // The first book that does not fit ends the row. No thinner one is tried, so a narrow
            // space may remain at the right.
            if (x + w > length) break;
            bool leaning = k.Random.NextDouble() < 0.05;
            row.Add((x, w, h, d, leaning, k.Pick(k.Palette.Books).Times(k.Range(0.8f, 1.15f))));
            x += w + BookGap;
        }
        for (int i = 0; i < row.Count; i++)
        {
            var (bx, w, h, d, leaning, color) = row[i];
            // Here bx is the book's left edge. Subtracting half of its own depth lines up the
            // fronts of all upright books, and the differences in depth fall at the back.
            var centre = start + new Vector3(bx + w / 2, h / 2, depth / 2 - d / 2);
            if (leaning)
            {
                // The order matters: the box is scaled first, then turned by 0.25 radians (about
                // 14 degrees) around its centre, then moved. Scaling after the turn would shear
                // the book. A leaning book is added as a whole mesh, since the face culling below
                // assumes upright sides.
                var place = Matrix4x4.CreateScale(w, h, d) * Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f)) * Matrix4x4.CreateTranslation(centre);
                books.Append(ShapeMeshes.ShelvedBox, place, color);
                continue;
            }
            // BookFace takes no colour, so it goes through the builder's Tint. This is state
            // shared with the caller's builder, and it is put back to white at the end of the row.
            books.Tint = color;
            BookFace(books, centre + new Vector3(0, 0, d / 2), Vector3.UnitZ, Vector3.UnitX, w, h);
            BookFace(books, centre + new Vector3(0, h / 2, 0), Vector3.UnitY, Vector3.UnitX, w, d);
            // A side pressed against a neighbour shows only above it.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                int n = i + side;
                // A neighbour hides a side up to its own height if it exists, stands upright and
                // is less than 0.008 away. Ordinary neighbours are 0.004 apart, and a deliberate
                // gap adds at least 0.08, so the limit separates the two with room for rounding.
                // At the ends of a row nothing is covered and the full side is drawn.
                float covered = n >= 0 && n < row.Count && !row[n].Leaning && MathF.Abs(side < 0 ? bx - (row[n].X + row[n].W) : row[n].X - (bx + w)) < BookGap * 2 ? row[n].H : 0f;
                if (covered >= h) continue;
                // Only the strip above the neighbour is drawn. A book 0.4 high beside one of 0.3
                // gets a strip 0.1 high, centred at 0.35.
                var sideCentre = start + new Vector3(bx + w / 2 + side * w / 2, (covered + h) / 2, depth / 2 - d / 2);
                BookFace(books, sideCentre, side * Vector3.UnitX, Vector3.UnitZ, d, h - covered);
            }
        }
        books.Tint = Color.White;
    }

    /// <summary>The space between two books standing side by side.</summary>
    private const float BookGap = 0.004f;

    /// <summary>One face of a book, turned out along <paramref name="normal"/>, <paramref name="across"/> wide along <paramref name="u"/>.</summary>
    private static void BookFace(MeshBuilder books, Vector3 centre, Vector3 normal, Vector3 u, float across, float along)
    {
        // Wound as the box's own faces, so it faces out the same way.
        var w = Vector3.Cross(normal, u);
        // With normal and u perpendicular and of unit length, the corners run counter-clockwise
        // seen from the normal's side. Since w comes from the cross product, it flips along with
        // the normal, so left and right sides both face outwards.
        var hu = u * (across / 2);
        var hw = w * (along / 2);
        books.Face(centre - hu - hw, centre + hu - hw, centre + hu + hw, centre - hu + hw);
    }

    /// <summary>
    /// A four-legged table whose upper surface lies exactly at height. Without a top surface it
    /// uses the palette's wood. The solid fills the whole volume, including the space between the
    /// legs.
    /// </summary>
    public static SceneObject Table(this PropKit k, Vector3 at, float heading, float width = 2f, float depth = 1f, float height = 0.8f, Surface? top = null)
    {
        var root = k.Root("Table", at, heading);
        var wood = k.Palette.Wood;
        k.Box(root, "Top", new Vector3(0, height - 0.04f, 0), new Vector3(width, 0.08f, depth), top ?? wood);
        for (int i = 0; i < 4; i++)
        {
            // The parity of i picks the X side and its half picks the Z side, which gives the four
            // corners once each. For a table of 2 by 1 the legs stand at x = ±0.9 and z = ±0.4.
            float x = (i % 2 == 0 ? -1 : 1) * (width / 2 - 0.1f), z = (i < 2 ? -1 : 1) * (depth / 2 - 0.1f);
            k.Box(root, "Leg " + (i + 1), new Vector3(x, (height - 0.08f) / 2, z), new Vector3(0.09f, height - 0.08f, 0.09f), wood.Times(0.85f));
        }
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return root;
    }

    /// <summary>A round table on one foot.</summary>
    public static SceneObject RoundTable(this PropKit k, Vector3 at, float diameter = 1.2f, float height = 0.8f)
    {
        var root = k.Root("Round Table", at);
        k.Part(root, "Top", PrimitiveShape.Cylinder, new Vector3(0, height - 0.04f, 0), new Vector3(diameter, 0.08f, diameter), k.Palette.Wood);
        k.Part(root, "Foot", PrimitiveShape.Cylinder, new Vector3(0, height / 2, 0), new Vector3(0.14f, height, 0.14f), k.Palette.Wood.Times(0.8f));
        k.Part(root, "Base", PrimitiveShape.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(diameter * 0.5f, 0.06f, diameter * 0.5f), k.Palette.Wood.Times(0.8f));
        // SolidRound takes the height first and then the radius, hence the halved diameter.
        k.SolidRound(root, new Vector3(0, height / 2, 0), height, diameter / 2);
        return root;
    }

    /// <summary>A chair whose seat faces +Z (its back at -Z).</summary>
    public static SceneObject Chair(this PropKit k, Vector3 at, float heading)
    {
        var root = k.Root("Chair", at, heading);
        var wood = k.Palette.Wood;
        k.Box(root, "Seat", new Vector3(0, 0.46f, 0), new Vector3(0.5f, 0.06f, 0.5f), wood);
        for (int i = 0; i < 4; i++)
            k.Box(root, "Leg " + (i + 1), new Vector3((i % 2 == 0 ? -1 : 1) * 0.21f, 0.22f, (i < 2 ? -1 : 1) * 0.21f), new Vector3(0.05f, 0.44f, 0.05f), wood.Times(0.85f));
        k.Box(root, "Back", new Vector3(0, 0.8f, -0.23f), new Vector3(0.5f, 0.65f, 0.05f), wood);
        k.Solid(root, new Vector3(0, 0.5f, 0), new Vector3(0.5f, 1f, 0.5f));
        return root;
    }

    /// <summary>
    /// A round seat on three legs. It takes no heading and adds no solid, so it does not block the
    /// way as a chair does.
    /// </summary>
    public static SceneObject Stool(this PropKit k, Vector3 at)
    {
        var root = k.Root("Stool", at);
        k.Part(root, "Seat", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.4f, 0.06f, 0.4f), k.Palette.Wood);
        for (int i = 0; i < 3; i++)
        {
            // The angle is in radians because it goes to Sin and Cos. The legs stand a third of a
            // turn apart on a circle of radius 0.13, the first towards +Z.
            float a = i * MathF.Tau / 3;
            k.Box(root, "Leg " + (i + 1), new Vector3(MathF.Sin(a) * 0.13f, 0.24f, MathF.Cos(a) * 0.13f), new Vector3(0.04f, 0.48f, 0.04f), k.Palette.Wood.Times(0.8f));
        }
        return root;
    }

    /// <summary>A long seat along X.</summary>
    public static SceneObject Bench(this PropKit k, Vector3 at, float heading, float length = 2.4f)
    {
        var root = k.Root("Bench", at, heading);
        k.Box(root, "Seat", new Vector3(0, 0.45f, 0), new Vector3(length, 0.08f, 0.4f), k.Palette.Wood);
        // The feet are set in 0.15 from the ends, so the length should be well above 0.3 to keep
        // them apart.
        foreach (float x in new[] { -length / 2 + 0.15f, length / 2 - 0.15f })
            k.Box(root, "Foot " + (x < 0 ? "L" : "R"), new Vector3(x, 0.21f, 0), new Vector3(0.08f, 0.42f, 0.36f), k.Palette.Wood.Times(0.8f));
        k.Solid(root, new Vector3(0, 0.25f, 0), new Vector3(length, 0.5f, 0.4f));
        return root;
    }

    /// <summary>A bed with its head at -Z against a wall.</summary>
    public static SceneObject Bed(this PropKit k, Vector3 at, float heading, Color blanket)
    {
        // The origin is the middle of the bed. The back of the headboard lies 1.09 behind it,
        // which is the distance to keep from a wall.
        var root = k.Root("Bed", at, heading);
        var wood = k.Palette.Wood;
        k.Box(root, "Frame", new Vector3(0, 0.2f, 0), new Vector3(1.1f, 0.3f, 2.1f), wood);
        k.Box(root, "Mattress", new Vector3(0, 0.45f, 0.02f), new Vector3(1f, 0.2f, 2f), new Surface(SurfaceKind.Cloth, new Color(0.9f, 0.88f, 0.82f)));
        // The blanket is 0.06 wider than the mattress and dips 0.01 into it, so it hangs over the
        // sides and shows no gap. It ends at z = -0.4, short of the pillow, which starts at
        // -0.575.
        k.Box(root, "Blanket", new Vector3(0, 0.57f, 0.3f), new Vector3(1.06f, 0.06f, 1.4f), new Surface(SurfaceKind.Cloth, blanket));
        k.Box(root, "Pillow", new Vector3(0, 0.62f, -0.75f), new Vector3(0.7f, 0.14f, 0.35f), new Surface(SurfaceKind.Cloth, new Color(0.95f, 0.95f, 0.92f)));
        k.Box(root, "Head", new Vector3(0, 0.6f, -1.05f), new Vector3(1.2f, 1.2f, 0.08f), wood);
        k.Box(root, "Foot", new Vector3(0, 0.4f, 1.05f), new Vector3(1.2f, 0.8f, 0.08f), wood);
        k.Solid(root, new Vector3(0, 0.35f, 0), new Vector3(1.2f, 0.7f, 2.2f));
        return root;
    }

    /// <summary>A tall wardrobe with two doors on hinges, its front at +Z.</summary>
    public static SceneObject Wardrobe(this PropKit k, Vector3 at, float heading, float width = 1.6f, float height = 2.4f) =>
        Cabinet(k, "Wardrobe", at, heading, width, height, 0.6f);

    /// <summary>A low cupboard with two doors on hinges.</summary>
    public static SceneObject Cupboard(this PropKit k, Vector3 at, float heading, float width = 1.4f) =>
        Cabinet(k, "Cupboard", at, heading, width, 1.1f, 0.5f);

    /// <summary>
    /// Shared build of Wardrobe and Cupboard: a closed body with two doors laid on its front. The
    /// cornice is centred on height, so the piece ends 0.05 above it.
    /// </summary>
    private static SceneObject Cabinet(PropKit k, string name, Vector3 at, float heading, float width, float height, float depth)
    {
        var root = k.Root(name, at, heading);
        var wood = k.Palette.Wood;
        k.Box(root, "Body", new Vector3(0, height / 2 + 0.05f, 0), new Vector3(width, height - 0.1f, depth), wood.Times(0.85f));
        k.Box(root, "Cornice", new Vector3(0, height, 0), new Vector3(width + 0.1f, 0.1f, depth + 0.06f), wood);
        k.Box(root, "Plinth", new Vector3(0, 0.05f, 0), new Vector3(width + 0.04f, 0.1f, depth + 0.02f), wood.Times(0.7f));
        float half = width / 2 - 0.03f;
        foreach (var (hingeName, side) in new[] { (PropNames.HingeLeft, -1f), (PropNames.HingeRight, 1f) })
        {
            // The pivot lies at the outer edge of the door, and door and knob are its children, so
            // turning it about Y swings both. The factor -side points from the hinge to the
            // middle. For width 1.6 the hinges are at ±0.78 and each door covers 0.01 to 0.76 from
            // its hinge, which leaves a slit of 0.04 between the doors.
            var hinge = k.Pivot(root, hingeName, new Vector3(side * (width / 2 - 0.02f), 0, depth / 2 + 0.02f));
            k.Box(hinge, "Door", new Vector3(-side * half / 2, height / 2 + 0.05f, 0), new Vector3(half - 0.02f, height - 0.24f, 0.04f), wood);
            k.Part(hinge, "Knob", PrimitiveShape.Sphere, new Vector3(-side * (half - 0.1f), height / 2, 0.05f), new Vector3(0.07f, 0.07f, 0.07f), k.Palette.Metal);
        }
        // The solid covers the body only. The doors lie in front of it and are not included, open
        // or closed.
        k.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
        return root;
    }

    /// <summary>A shop counter along X, its customers' side at +Z.</summary>
    public static SceneObject Counter(this PropKit k, Vector3 at, float heading, float length = 3f)
    {
        var root = k.Root("Counter", at, heading);
        k.Box(root, "Body", new Vector3(0, 0.5f, 0), new Vector3(length, 1f, 0.7f), k.Palette.Wood.Times(0.8f));
        // The top is moved 0.03 towards the customers, so it overhangs the body by 0.09 in front
        // and 0.03 behind.
        k.Box(root, "Top", new Vector3(0, 1.04f, 0.03f), new Vector3(length + 0.1f, 0.08f, 0.82f), k.Palette.Wood);
        k.Box(root, "Panel", new Vector3(0, 0.5f, 0.36f), new Vector3(length - 0.3f, 0.6f, 0.02f), k.Palette.Trim);
        k.Solid(root, new Vector3(0, 0.55f, 0), new Vector3(length, 1.1f, 0.8f));
        return root;
    }

    /// <summary>A sofa facing +Z.</summary>
    public static SceneObject Sofa(this PropKit k, Vector3 at, float heading, Color cloth, float length = 2.4f)
    {
        var root = k.Root("Sofa", at, heading);
        var c = new Surface(SurfaceKind.Cloth, cloth);
        k.Box(root, "Seat", new Vector3(0, 0.3f, 0.05f), new Vector3(length, 0.45f, 0.85f), c);
        k.Box(root, "Back", new Vector3(0, 0.7f, -0.38f), new Vector3(length, 0.9f, 0.22f), c.Times(0.9f));
        // The arms are centred on the ends of the seat, so the sofa is 0.22 wider than length:
        // 2.62 for the default of 2.4. Allow for that when placing it beside something.
        foreach (float x in new[] { -length / 2, length / 2 })
            k.Box(root, "Arm " + (x < 0 ? "L" : "R"), new Vector3(x, 0.5f, 0), new Vector3(0.22f, 0.55f, 0.95f), c.Times(0.9f));
        k.Solid(root, new Vector3(0, 0.5f, 0), new Vector3(length + 0.2f, 1f, 1f));
        return root;
    }
}
