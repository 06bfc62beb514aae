/*
 * Furnishes the castle's formal rooms, one method per room kind, each chosen and called by
 * Dresser. The methods keep no state of their own; what links their steps is the context's plan,
 * where claimed floor is refused to later props. Rooms with a chief piece claim its place first,
 * because Chief takes the spot without asking whether it is free. Props placed through the
 * context's AlongWalls and TryPlace respect those claims, while direct calls on the kit, such as
 * rugs and beams, neither check nor claim.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>Corridors, halls, the great hall, galleries of frames, the auditorium and the throne room.</summary>
internal static class CastleRooms
{
    public static void Corridor(DressContext c)
    {
        var k = c.Kit;
        bool alongZ = c.Depth >= c.Width;
        float length = alongZ ? c.Depth : c.Width;
        // The rug is 3 shorter than the corridor, leaving 1.5 bare at each end.
        k.Rug(Vector3.Zero, alongZ ? 0 : 90, 2.6f, length - 3f, c.Palette.Accent);
        // One bay per full 6 of length, with t at the middle of each: a length of 20 gives 3 bays
        // at about -6.7, 0 and 6.7. Below 6 there are none, so no banners or paintings.
        int n = (int)(length / 6f);
        for (int i = 0; i < n; i++)
        {
            float t = -length / 2 + length * (i + 0.5f) / n;
            // Picks the two long walls: sides 1 and 3 when the corridor runs along Z, otherwise 0
            // and 2.
            foreach (int side in alongZ ? new[] { 1, 3 } : new[] { 0, 2 })
            {
                // Facing walls run in opposite directions round the room, so they get t with
                // opposite signs, which keeps the two pieces of a bay across from each other.
                var spot = c.Plan.Spot(side, side is 1 or 2 ? t : -t, 0.05f);
                if (c.Plan.NearDoor(spot, 1.6f)) continue;
                if (i % 2 == 0) k.Banner(spot.Position + new Vector3(0, c.Ceiling - 1f, 0), spot.Heading, c.Palette.Accent, 3f);
                else k.Painting(spot.Position + new Vector3(0, 3.2f, 0), spot.Heading, k.Range(1.2f, 1.8f), k.Range(0.9f, 1.3f));
            }
        }
        c.Torches(6f, 3.2f);
        // Beams span the short way every 4, starting 3 from one end: a length of 20 puts them at
        // -7, -3, 1, 5 and 9.
        for (float t = -length / 2 + 3; t < length / 2; t += 4f)
            k.Beam(alongZ ? new Vector3(0, c.Ceiling - 0.4f, t) : new Vector3(t, c.Ceiling - 0.4f, 0), alongZ ? 0 : 90, alongZ ? c.Width : c.Depth);
        // The share of 0.4 drops about six in ten of the candidate spots at random.
        c.AlongWalls(9f, 0.5f, 1.2f, s => k.Statue(s.Position + s.Inward * 0.2f, s.Heading, 2.6f), 0.4f);
    }

    public static void Hall(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(3.4f, 0.45f, 1.8f);
        k.Fireplace(far.Position, far.Heading, 3f);
        // The rug is 0.6 of the room but stops growing at 12: a width of 10 gives 6, and anything
        // from 12 up gives 7.2.
        k.Rug(Vector3.Zero, 0, MathF.Min(c.Width, 12f) * 0.6f, MathF.Min(c.Depth, 12f) * 0.6f, c.Palette.Accent, round: true);
        var half = c.Plan.InnerHalf;
        // A small room gets no columns. Otherwise they stand at 0.8 of the inner half sizes, so a
        // half of 5 puts them at 4 either side of the middle.
        if (half.X > 2 && half.Y > 2)
        {
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                c.TryPlace(new Vector3(x * half.X * 0.8f, 0, z * half.Y * 0.8f), 0.8f, () => k.Column(new Vector3(x * half.X * 0.8f, 0, z * half.Y * 0.8f), c.Ceiling));
        }

        c.AlongWalls(7f, 0.05f, 1.2f, s => k.Banner(s.Position + new Vector3(0, c.Ceiling - 1f, 0), s.Heading, c.Palette.Accent, 3.2f));
        c.AlongWalls(7f, 0.45f, 1.4f, s => k.Cupboard(s.Position, s.Heading), 0.35f);
        c.Torches(7f, 3f);
        // One chandelier per full 14 of the longer side and at least one, so a side of 30 gets
        // two.
        c.Chandeliers(Math.Max(1, (int)(MathF.Max(c.Width, c.Depth) / 14f)));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.8f, tall: false))
            k.Bench(p, c.Kit.Range(0, 180), 2.2f);
    }

    public static void GreatHall(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(6f, 1.6f, 3.2f);
        // The high table on its dais at the far end.
        k.Dais(far.Position, far.Heading, 7f, 3f, 0.4f, c.Palette.Trim);
        // Everything on the dais is lifted by its height of 0.4. Subtracting Inward moves towards
        // the wall, so the throne at 1 stands behind the table at 0.3.
        k.Table(far.Position + new Vector3(0, 0.4f, 0) - far.Inward * 0.3f, far.Heading, 4.5f, 1.1f);
        var throne = k.Chair(far.Position + new Vector3(0, 0.4f, 0) - far.Inward * 1f, far.Heading);
        // An ordinary chair, stretched most in height, serves as the throne.
        throne.Transform.LocalScale = new Vector3(1.3f, 1.6f, 1.3f);
        // Long tables down the hall with benches either side.
        var half = c.Plan.InnerHalf;
        bool alongZ = c.Depth >= c.Width;
        int rows = half.X > 3 && half.Y > 3 ? 2 : 1;
        for (int r = 0; r < rows; r++)
        {
            // A single row stands in the middle; two stand at 0.55 of the inner half either side,
            // so a half of 6 gives -3.3 and 3.3.
            float across = rows == 1 ? 0 : (r == 0 ? -1 : 1) * (alongZ ? half.X : half.Y) * 0.55f;
            float len = (alongZ ? half.Y : half.X) * 1.6f;
            var at = alongZ ? new Vector3(across, 0, 0) : new Vector3(0, 0, across);
            // If the row's middle is taken, its table, benches and candles are left out together.
            if (!c.Plan.TryTake(at, 1.2f, solid: true, tall: false)) continue;
            float heading = alongZ ? 90 : 0;
            k.Table(at, heading, len, 1.2f);
            foreach (float s in new[] { -1f, 1f })
                k.Bench(at + (alongZ ? new Vector3(s * 1.1f, 0, 0) : new Vector3(0, 0, s * 1.1f)), heading, len);
            // Four candles stand at the middles of equal quarters of the table, and only the
            // second is lit.
            for (int i = 0; i < 4; i++)
                k.Candle(at + (alongZ ? new Vector3(0, 0.8f, -len / 2 + len * (i + 0.5f) / 4) : new Vector3(-len / 2 + len * (i + 0.5f) / 4, 0.8f, 0)), 0.25f, lit: i == 1);
        }
        c.AlongWalls(6f, 0.05f, 1.2f, s => k.Banner(s.Position + new Vector3(0, c.Ceiling - 0.8f, 0), s.Heading, c.Palette.Accent, 3.4f));
        c.AlongWalls(12f, 0.45f, 3f, s => k.Fireplace(s.Position, s.Heading, 2.6f), 0.5f);
        c.Torches(6f, 3.2f);
        c.Chandeliers(Math.Max(2, (int)(MathF.Max(c.Width, c.Depth) / 12f)), 2.4f, 2.4f);
    }

    public static void Gallery(DressContext c)
    {
        var k = c.Kit;
        // Reads the wall spots straight from the plan without TryTake, so the paintings claim no
        // floor and statues may still stand below them.
        foreach (var spot in c.Plan.AlongWalls(2.2f, 0.05f, 1.6f))
        {
            float w = k.Range(1.1f, 1.7f), h = k.Range(0.9f, 1.5f);
            k.Painting(spot.Position + new Vector3(0, k.Range(2.4f, 3.2f), 0), spot.Heading, w, h);
            // About half the spots get a second, smaller painting above the first.
            if (k.Random.NextDouble() < 0.5) k.Painting(spot.Position + new Vector3(0, 4.8f, 0), spot.Heading, w * 0.8f, h * 0.8f);
        }
        c.AlongWalls(8f, 0.5f, 1f, s => k.Statue(s.Position + s.Inward * 0.3f, s.Heading, 2.2f), 0.5f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 1.2f, tall: false))
            k.Bench(p, c.Width > c.Depth ? 0 : 90, 2f);
        // Covers 0.3 of the short side and 0.7 of the long one: a room of 10 by 20 gets a rug of 3
        // by 14, laid along its length.
        k.Rug(Vector3.Zero, c.Width > c.Depth ? 90 : 0, MathF.Min(c.Width, c.Depth) * 0.3f, MathF.Max(c.Width, c.Depth) * 0.7f, c.Palette.Accent);
        c.Chandeliers(Math.Max(1, (int)(MathF.Max(c.Width, c.Depth) / 10f)));
        c.Torches(6f, 2.2f);
    }

    public static void Auditorium(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(8f, 2.5f, 4f);
        k.Box(k.Root("Stage", far.Position, far.Heading), "Boards", new Vector3(0, 0.35f, 0), new Vector3(9f, 0.7f, 4.5f), c.Palette.Wood);
        // The lectern stands on the stage's top at 0.7, towards the benches, and is turned half
        // round from the stage's heading.
        k.Lectern(far.Position + new Vector3(0, 0.7f, 0) + far.Inward * 0.8f, far.Heading + 180);
        k.Banner(far.Moved(-2.45f).Position + new Vector3(-3f, c.Ceiling - 0.5f, 0), far.Heading, c.Palette.Accent, 4f);
        k.Banner(far.Moved(-2.45f).Position + new Vector3(3f, c.Ceiling - 0.5f, 0), far.Heading, c.Palette.Accent, 4f);
        // Rows of benches facing the stage.
        var half = c.Plan.InnerHalf;
        for (int row = 0; row < 4; row++)
        {
            var at = far.Position + far.Inward * (5f + row * 1.5f);
            // Rows lie 5, 6.5, 8 and 9.5 from the stage's centre. Once one falls outside the inner
            // area, those further out would too, so the loop ends; a row that is merely taken is
            // skipped on its own.
            if (MathF.Abs(at.X) > half.X + 0.5f || MathF.Abs(at.Z) > half.Y + 0.5f) break;
            if (!c.Plan.TryTake(at, 1f, solid: true, tall: false)) continue;
            k.Bench(at, far.Heading, MathF.Min(8f, 2 * MathF.Max(half.X, half.Y)));
        }
        c.Torches(6f, 3f, new Color(0.7f, 0.8f, 1f));
        c.Chandeliers(2, 2.4f, 2.6f);
        c.AlongWalls(6f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 4f, 0), s.Heading, 1.4f, 2.4f, c.Light.Sky.Times(1.3f)), 0.6f);
    }

    public static void ThroneRoom(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(5f, 1.5f, 2.8f);
        k.Dais(far.Position, far.Heading, 5f, 3f, 0.6f, c.Palette.Stone);
        // The root sits at the dais height of 0.6, and the seat, back and crown are placed
        // relative to it, so they turn with the far wall's heading.
        var throne = k.Root("Throne", far.Position + new Vector3(0, 0.6f, 0), far.Heading);
        k.Box(throne, "Seat", new Vector3(0, 0.5f, 0), new Vector3(1.4f, 1f, 1.2f), c.Palette.Stone.Times(0.7f));
        k.Box(throne, "Back", new Vector3(0, 2f, -0.5f), new Vector3(1.6f, 3f, 0.3f), c.Palette.Stone.Times(0.7f));
        k.Part(throne, "Crown", Engine.Rendering.Geometry.ShapeMeshes.Pyramid, new Vector3(0, 3.8f, -0.5f), new Vector3(1.2f, 0.8f, 0.3f), c.Palette.Metal);
        // One brazier either side of the approach, 2.5 in front of the throne's spot and 3.5 along
        // the wall.
        foreach (float s in new[] { -1f, 1f })
            k.Brazier(far.Position + far.Inward * 2.5f + far.Along * (s * 3.5f), c.Light.Lamp);
        c.AlongWalls(5f, 0.05f, 1.2f, s => k.Banner(s.Position + new Vector3(0, c.Ceiling - 0.6f, 0), s.Heading, c.Palette.Accent, 3.6f));
        var half = c.Plan.InnerHalf;
        if (half.X > 1.5f && half.Y > 1.5f)
        {
            for (int i = -1; i <= 1; i += 2)
            {
                // The lambda captures i and j, which works because TryPlace calls it before
                // returning; run after the loops, it would read their final values.
                for (int j = -1; j <= 1; j += 2)
                    c.TryPlace(new Vector3(i * half.X, 0, j * half.Y), 0.7f, () => k.Column(new Vector3(i * half.X, 0, j * half.Y), c.Ceiling, 1f));
            }
        }

        // Takes the throne's heading rather than the room's longer side, so the rug leads up to
        // the throne.
        k.Rug(Vector3.Zero, far.Heading, 2.4f, MathF.Min(c.Width, c.Depth) * 0.6f, c.Palette.Accent);
        c.Torches(5f, 3f);
    }
}
