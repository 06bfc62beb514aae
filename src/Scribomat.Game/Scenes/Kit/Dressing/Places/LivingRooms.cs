/*
 * Furnishes rooms for sleeping, resting and drinking, working from the main piece outwards. Where
 * a room has one, Chief gives its spot first and the pieces that belong to it are found by moving
 * from that spot, so they turn with its heading. Some of those companions are guarded by TryTake
 * and left out when the place is refused, while the main piece is built regardless. Wall runs and
 * scattered furniture follow, and every method ends with its torches or chandeliers. The methods
 * do not call each other and share only the blanket colours.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>Dormitories, bedrooms, the wardrobe room, the suite, the music room, taverns and huts.</summary>
internal static class LivingRooms
{
    private static readonly Color[] Blankets = [new(0.55f, 0.15f, 0.15f), new(0.2f, 0.3f, 0.55f), new(0.25f, 0.45f, 0.25f), new(0.6f, 0.5f, 0.2f)];

    public static void Dormitory(DressContext c)
    {
        var k = c.Kit;
        // The counter lives outside the callback so that it runs on from bed to bed: the first,
        // third and fifth get the accent colour, those between a random blanket. Pick is called
        // only for the latter.
        int i = 0;
        c.AlongWalls(2.2f, 1.15f, 1.3f, s =>
        {
            k.Bed(s.Position, s.Heading, i++ % 2 == 0 ? c.Palette.Accent : k.Pick(Blankets));
            // The chest at the foot of the bed is optional. If its place is refused the bed still
            // stands, so a narrow room loses chests and not beds.
            if (c.Plan.TryTake(s.Moved(2.6f).Position, 0.5f, solid: false, tall: false)) k.Chest(s.Moved(2.5f).Position, s.Heading + 180);
        });
        c.AlongWalls(7f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3.4f, 0), s.Heading, 1.2f, 2f, c.Light.Sky.Times(1.4f)), 0.5f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.8f, tall: false)) k.Rug(p, k.Range(0, 90), 2.6f, 1.8f, c.Palette.Accent.Times(0.8f));
        c.Torches(5f, 2.8f);
        c.Chandeliers(2, 2.6f, 1.6f);
    }

    public static void Bedroom(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(2.4f, 1.15f, 1.4f);
        k.Bed(far.Position, far.Heading, c.Palette.Accent);
        // The candle stands on the night table built next: that box is 0.6 high from the floor,
        // and the candle is 0.2 off its centre, inside the half width of 0.25. Both share the
        // sideways move of 1.3 and must be shifted together.
        k.Candle(far.Moved(-0.6f, 1.3f).Position + new Vector3(0, 0.6f, 0), 0.2f, lit: true);
        k.Box(k.Root("Night Table", far.Moved(-0.8f, 1.3f).Position, far.Heading), "Top", new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.5f), c.Palette.Wood);
        c.AlongWalls(3f, 0.35f, 1.7f, s =>
        {
            // Either a wardrobe or a desk with its chair takes the spot. The desk is pushed a
            // further 0.2 into the room, and the chair is turned to face back at it.
            if (k.Random.NextDouble() < 0.5)
            {
                k.Wardrobe(s.Position, s.Heading);
            }
            else
            {
                k.Table(s.Position + s.Inward * 0.2f, s.Heading, 1.4f, 0.7f);
                k.Chair(s.Moved(1.1f).Position, s.Heading + 180);
            }
        }, 0.7f);
        c.AlongWalls(5f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3f, 0), s.Heading, 1.2f, 1.8f, c.Light.Sky.Times(1.4f), lights: true), 0.5f);
        // The rug lies at the middle of the room but takes the bed's heading, so the two line up
        // whichever wall the bed stands on.
        k.Rug(Vector3.Zero, far.Heading, 3f, 2.2f, c.Palette.Accent.Times(0.7f));
        c.Torches(6f, 2.8f);
    }

    public static void WardrobeRoom(DressContext c)
    {
        var k = c.Kit;
        c.AlongWalls(1.9f, 0.35f, 1.7f, s => k.Wardrobe(s.Position, s.Heading, 1.6f, k.Range(2.2f, 2.8f)));
        var far = c.Plan.FarWall(1.6f, 0.1f);
        // The glass is a pale glowing panel. Its root is at 2.2 and the panel is 2.2 tall, so it
        // covers heights from 1.1 to 3.3.
        k.Glow(k.Root("Mirror", far.Position + new Vector3(0, 2.2f, 0), far.Heading), "Glass", PrimitiveShape.Box, new Vector3(0, 0, 0.05f), new Vector3(1.2f, 2.2f, 0.04f), new Color(0.75f, 0.8f, 0.85f), 0.5f);
        k.Rug(Vector3.Zero, 0, 3f, 3f, c.Palette.Accent, round: true);
        c.Chandeliers(1, 2.2f, 1.4f);
        c.Torches(4f, 3f);
    }

    public static void Suite(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(3f, 0.45f, 1.8f);
        k.Fireplace(far.Position, far.Heading, 2.6f);
        var sofa = far.Moved(2.6f);
        // The sofa is turned round to face the fire. The rug below is laid whether or not the sofa
        // found room.
        if (c.Plan.TryTake(sofa.Position, 1.3f, solid: false, tall: false)) k.Sofa(sofa.Position, sofa.Heading + 180, c.Palette.Accent);
        k.Rug(far.Moved(2f).Position, far.Heading, 4f, 3f, c.Palette.Cloth.Color);
        c.AlongWalls(2.8f, 1.15f, 1.3f, s => k.Bed(s.Position, s.Heading, k.Pick(Blankets)), 0.5f);
        c.AlongWalls(4f, 0.25f, 2.3f, s => k.Bookshelf(s.Position, s.Heading, 2.2f, 2.6f), 0.4f);
        c.AlongWalls(4f, 0.05f, 1.2f, s => k.Painting(s.Position + new Vector3(0, 3f, 0), s.Heading, 1.3f, 1f), 0.5f);
        c.Torches(6f, 3f);
        c.Chandeliers(1, 2.4f, 2f);
    }

    public static void MusicRoom(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(2.2f, 1.6f, 2.8f);
        k.GrandPiano(far.Moved(0.6f).Position, far.Heading);
        var harp = far.Moved(1.2f, 2.2f);
        // The harp gives way when its place is taken; the piano has the main spot and is not
        // tested.
        if (c.Plan.TryTake(harp.Position, 0.5f, solid: false, tall: false)) k.Harp(harp.Position, harp.Heading + 30);
        c.AlongWalls(2.2f, 0.5f, 0.8f, s => k.Chair(s.Position, s.Heading), 0.6f);
        c.AlongWalls(4f, 0.05f, 1.2f, s => k.Painting(s.Position + new Vector3(0, 3f, 0), s.Heading, 1.2f, 0.9f), 0.5f);
        k.Rug(Vector3.Zero, 0, 4f, 3f, c.Palette.Accent, round: true);
        c.Torches(5f, 2.8f);
        c.Chandeliers(1, 2.4f, 1.6f);
    }

    public static void Tavern(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(6f, 1.6f, 3.2f);
        // The bar: a counter with barrels and bottles on shelves behind it.
        k.Counter(far.Position, far.Heading + 180, 5f);
        // The index doubles as the sideways step, so the three barrels lie at -1.5, 0 and 1.5
        // along the bar, raised to 1.2 and set back behind the counter.
        for (int i = -1; i <= 1; i++)
            k.LyingBarrel(far.Moved(-1.1f, i * 1.5f).Position + new Vector3(0, 1.2f, 0), far.Heading + 90, 1f);
        // Bottles and the boards below them are built in separate loops that must keep the same
        // step of 0.45. The boards are centred at 2.28 and 2.73 and are 0.05 thick, which brings
        // their tops level with the bottles to within 0.005.
        for (int i = 0; i < 2; i++)
            k.Bottles(far.Moved(-1.3f).Position + new Vector3(0, 2.3f + i * 0.45f, 0), far.Heading, 4.5f, 14);
        var shelf = k.Root("Bar Shelf", far.Moved(-1.35f).Position, far.Heading);
        for (int i = 0; i < 2; i++) k.Box(shelf, "Board", new Vector3(0, 2.28f + i * 0.45f, 0), new Vector3(4.8f, 0.05f, 0.35f), c.Palette.Wood);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(6), 1.6f, tall: false))
        {
            k.RoundTable(p, 1.2f);
            // Three stools start a third of a circle apart, and each is then pushed on by up to 1
            // radian. Two neighbours therefore keep at least about 1.09 radians between them, or
            // some 1.09 units at this distance, so they do not land on one another.
            for (int s = 0; s < 3; s++)
            {
                float a = s * MathF.Tau / 3 + k.Range(0, 1);
                k.Stool(p + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * 1.05f);
            }
            k.Candle(p + new Vector3(0, 0.8f, 0), 0.18f, lit: k.Random.NextDouble() < 0.4);
        }
        c.AlongWalls(3f, 0.6f, 1f, s => k.Barrel(s.Position, k.Range(1f, 1.3f)), 0.4f);
        c.AlongWalls(9f, 0.45f, 3f, s => k.Fireplace(s.Position, s.Heading, 2.4f), 0.5f);
        c.AlongWalls(5f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3.2f, 0), s.Heading, 1.4f, 2.2f, c.Light.Sky.Times(1.4f)), 0.6f);
        // One chandelier for every full 11 units of the longer side, but at least one: a side of
        // 30 gives 2, and a side of 10 would round down to 0 and is lifted to 1.
        c.Chandeliers(Math.Max(1, (int)(MathF.Max(c.Width, c.Depth) / 11f)), 2.6f, 1.8f);
        c.Torches(7f, 3f);
    }

    public static void Hut(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(2.6f, 0.45f, 1.6f);
        k.Fireplace(far.Position, far.Heading, 2.4f);
        var table = far.Moved(3f, 2f);
        // Table, chair and pot stand or fall together. The pot's height of 0.9 repeats the table
        // height passed just below, so the two have to change as a pair.
        if (c.Plan.TryTake(table.Position, 1.2f, solid: false, tall: false))
        {
            k.Table(table.Position, table.Heading, 2f, 1.1f, 0.9f);
            var chair = k.Chair(table.Moved(1f).Position, table.Heading + 180);
            // The chair is scaled up by half again after it is built, which makes it outsized
            // beside the normal furniture.
            chair.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
            k.Pot(table.Position + new Vector3(0, 0.9f, 0), 0.3f, new Surface(SurfaceKind.Plain, new Color(0.5f, 0.35f, 0.25f)));
        }
        c.AlongWalls(3f, 0.6f, 1f, s =>
        {
            // Next(4) returns 0 to 3, so the default branch is the chest and the four are equally
            // likely.
            switch (k.Random.Next(4))
            {
                case 0: k.Barrel(s.Position, 1.1f); break;
                case 1: k.Sack(s.Position); break;
                case 2: k.Crate(s.Position, 0.8f, k.Range(0, 60)); break;
                default: k.Chest(s.Position, s.Heading); break;
            }
        }, 0.7f);
        // Herbs hanging from the beams.
        for (float t = -c.Depth / 2 + 2f; t < c.Depth / 2; t += 3f)
        {
            k.Beam(new Vector3(0, c.Ceiling - 0.5f, t), 0, c.Width);
            for (int i = 0; i < 3; i++)
            {
                // The negative height mirrors the cone, so the bunch hangs upside down from its
                // root.
                k.Part(k.Root("Herbs", new Vector3(k.Range(-c.Width / 3, c.Width / 3), c.Ceiling - 0.9f, t)), "Bunch", Engine.Rendering.Geometry.ShapeMeshes.Cone, Vector3.Zero,
                    new Vector3(0.3f, -0.6f, 0.3f), Surface.Plain(new Color(0.4f, 0.5f, 0.25f)));
            }
        }
        c.Torches(5f, 2.8f);
    }
}
