/*
 * Defines the named sets of surfaces and accent colours that castle scenes are dressed with. A few
 * private surfaces are shared by many palettes, full palettes combine them with surfaces of their
 * own, and variants copy a full palette using "with" and replace a few parts. Static fields are
 * initialised from top to bottom, so a shared surface must stand above the palettes that use it
 * and a base palette above its variants; otherwise the user would pick up a default value instead.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Surfaces;
using static Scribomat.Game.Scenes.Kit.Surfaces.SurfaceKind;

namespace Scribomat.Game.Castle.Data;

/// <summary>The surfaces the castle world's scenes are made of; rows of the dressing table vary them.</summary>
public static class Palettes
{
    /// <summary>
    /// Fills the fifth slot of the lighter-timbered palettes, so a change of tone here reaches the
    /// castle, kitchen, shop, arena and meadow sets together.
    /// </summary>
    private static readonly Surface Oak = new(Wood, new Color(0.55f, 0.36f, 0.2f));
    /// <summary>
    /// Serves in the fourth slot, the fifth or both: Sooty and Library use it twice, so those two
    /// have no contrast between the slots.
    /// </summary>
    private static readonly Surface DarkOak = new(Wood, new Color(0.38f, 0.24f, 0.14f));
    /// <summary>
    /// The metal of most palettes, including those derived from Meadow, Grim and Roof; recolouring
    /// it changes indoor and outdoor scenes alike.
    /// </summary>
    private static readonly Surface Iron = new(Metal, new Color(0.32f, 0.32f, 0.35f));
    /// <summary>
    /// Takes the place of Iron in Library, Tower, Shop and Parlour, which gives those rooms a
    /// warmer metal.
    /// </summary>
    private static readonly Surface Brass = new(Metal, new Color(0.72f, 0.56f, 0.28f));
    /// <summary>
    /// Used in the eighth slot of many palettes and also in the third slot of Meadow, DarkWood,
    /// Snowfield and Roof, so one edit can change two parts of the same palette.
    /// </summary>
    private static readonly Surface GreyStone = new(SurfaceKind.Stone, new Color(0.6f, 0.58f, 0.56f));
    /// <summary>
    /// Goes in the third slot of the timbered interiors; palettes with a stone or darker plank
    /// surface there define their own.
    /// </summary>
    private static readonly Surface Beams = new(Planks, new Color(0.42f, 0.28f, 0.18f), 3f);

    /// <summary>
    /// The arguments are positional: eight surfaces, floor first and wall second, then the accent
    /// colour. Surfaces share one type, so swapping two of them still compiles. In every full
    /// palette here the fifth is wood, the sixth cloth or leather, the seventh metal and the eighth
    /// stone.
    /// </summary>
    public static readonly Palette CastleStone = new(
        new(SurfaceKind.Stone, new Color(0.6f, 0.56f, 0.52f)), new(SurfaceKind.Stone, new Color(0.7f, 0.66f, 0.62f), 3.6f), Beams, DarkOak,
        Oak, new(Cloth, new Color(0.6f, 0.15f, 0.15f)), Iron, GreyStone, new Color(0.65f, 0.12f, 0.12f));

    /// <summary>
    /// Takes everything but floor, wall and accent from CastleStone, so its red cloth stays while
    /// the accent turns from red to blue.
    /// </summary>
    public static readonly Palette CastleHall = CastleStone with
    {
        Floor = new(SurfaceKind.Stone, new Color(0.66f, 0.62f, 0.55f), 4f),
        Wall = new(Brick, new Color(0.72f, 0.66f, 0.6f), 3f),
        Accent = new Color(0.2f, 0.28f, 0.6f),
    };

    public static readonly Palette WarmWood = new(
        new(Planks, new Color(0.58f, 0.4f, 0.26f)), new(Plaster, new Color(0.85f, 0.76f, 0.62f)), Beams, DarkOak,
        Oak, new(Cloth, new Color(0.55f, 0.25f, 0.15f)), Iron, GreyStone, new Color(0.7f, 0.45f, 0.15f));

    /// <summary>
    /// Uses leather in the sixth slot where the other full palettes have cloth.
    /// </summary>
    public static readonly Palette Sooty = new(
        new(SurfaceKind.Stone, new Color(0.45f, 0.42f, 0.4f)), new(Brick, new Color(0.58f, 0.42f, 0.36f)), Beams, DarkOak,
        DarkOak, new(Leather, new Color(0.45f, 0.3f, 0.2f)), Iron, new(SurfaceKind.Stone, new Color(0.5f, 0.47f, 0.45f)), new Color(0.9f, 0.45f, 0.15f));

    /// <summary>
    /// Has a coppery metal of its own, so edits to Iron or Brass do not reach the kitchen.
    /// </summary>
    public static readonly Palette Kitchen = new(
        new(Brick, new Color(0.7f, 0.52f, 0.42f), 1.6f), new(Plaster, new Color(0.9f, 0.85f, 0.72f)), Beams, DarkOak,
        Oak, new(Cloth, new Color(0.8f, 0.75f, 0.6f)), new(Metal, new Color(0.6f, 0.45f, 0.35f)), GreyStone, new Color(0.75f, 0.5f, 0.2f));

    public static readonly Palette Library = new(
        new(Planks, new Color(0.45f, 0.3f, 0.2f)), new(Plaster, new Color(0.7f, 0.62f, 0.5f)), Beams, DarkOak,
        DarkOak, new(Cloth, new Color(0.2f, 0.35f, 0.25f)), Brass, GreyStone, new Color(0.25f, 0.45f, 0.3f));

    /// <summary>
    /// Blue is the strongest channel in its stones, cloth and accent, which leaves Brass and the
    /// woods as the warm contrast.
    /// </summary>
    public static readonly Palette Tower = new(
        new(SurfaceKind.Stone, new Color(0.52f, 0.52f, 0.6f)), new(SurfaceKind.Stone, new Color(0.6f, 0.6f, 0.7f), 3.6f), new(Planks, new Color(0.3f, 0.26f, 0.35f), 3f), new(Wood, new Color(0.5f, 0.4f, 0.2f)),
        DarkOak, new(Cloth, new Color(0.3f, 0.2f, 0.5f)), Brass, new(SurfaceKind.Stone, new Color(0.62f, 0.62f, 0.7f)), new Color(0.55f, 0.4f, 0.95f));

    public static readonly Palette Shop = new(
        new(Planks, new Color(0.6f, 0.45f, 0.35f)), new(Plaster, new Color(0.78f, 0.62f, 0.72f)), Beams, new(Wood, new Color(0.6f, 0.45f, 0.2f)),
        Oak, new(Cloth, new Color(0.5f, 0.2f, 0.45f)), Brass, GreyStone, new Color(0.85f, 0.35f, 0.7f));

    public static readonly Palette Dungeon = new(
        new(SurfaceKind.Stone, new Color(0.46f, 0.44f, 0.44f), 2.4f), new(Brick, new Color(0.5f, 0.48f, 0.48f), 3f), new(SurfaceKind.Stone, new Color(0.35f, 0.33f, 0.33f)), new(SurfaceKind.Stone, new Color(0.4f, 0.38f, 0.36f)),
        DarkOak, new(Cloth, new Color(0.35f, 0.25f, 0.2f)), Iron, new(SurfaceKind.Stone, new Color(0.5f, 0.48f, 0.46f)), new Color(0.6f, 0.2f, 0.15f));

    public static readonly Palette Cave = new(
        new(Dirt, new Color(0.5f, 0.42f, 0.34f)), new(SurfaceKind.Stone, new Color(0.5f, 0.44f, 0.38f), 5f), new(SurfaceKind.Stone, new Color(0.36f, 0.32f, 0.28f), 5f), new(SurfaceKind.Stone, new Color(0.4f, 0.35f, 0.3f)),
        DarkOak, new(Cloth, new Color(0.4f, 0.3f, 0.2f)), Iron, new(SurfaceKind.Stone, new Color(0.52f, 0.46f, 0.4f), 2f), new Color(0.35f, 0.8f, 0.9f));

    /// <summary>
    /// Brings its own greyed woods for the fourth and fifth slots, so neither oak tone affects it.
    /// </summary>
    public static readonly Palette Haunted = new(
        new(Planks, new Color(0.42f, 0.38f, 0.36f)), new(Plaster, new Color(0.5f, 0.52f, 0.5f)), new(Planks, new Color(0.3f, 0.28f, 0.28f), 3f), new(Wood, new Color(0.3f, 0.26f, 0.24f)),
        new(Wood, new Color(0.4f, 0.34f, 0.3f)), new(Cloth, new Color(0.4f, 0.2f, 0.35f)), Iron, GreyStone, new Color(0.5f, 0.3f, 0.6f));

    public static readonly Palette Hut = new(
        new(Planks, new Color(0.5f, 0.4f, 0.28f)), new(Planks, new Color(0.55f, 0.42f, 0.3f), 3f), Beams, DarkOak,
        Oak, new(Cloth, new Color(0.5f, 0.45f, 0.3f)), Iron, new(SurfaceKind.Stone, new Color(0.55f, 0.5f, 0.45f)), new Color(0.5f, 0.7f, 0.3f));

    /// <summary>
    /// Red is the weakest channel in each colour defined here, which gives the set its green-blue
    /// cast; only the shared DarkOak and Iron fall outside it.
    /// </summary>
    public static readonly Palette Flooded = new(
        new(SurfaceKind.Stone, new Color(0.42f, 0.5f, 0.5f)), new(Brick, new Color(0.45f, 0.55f, 0.55f), 3f), new(SurfaceKind.Stone, new Color(0.3f, 0.36f, 0.38f)), new(SurfaceKind.Stone, new Color(0.35f, 0.45f, 0.42f)),
        DarkOak, new(Cloth, new Color(0.2f, 0.35f, 0.3f)), Iron, new(SurfaceKind.Stone, new Color(0.45f, 0.52f, 0.52f)), new Color(0.35f, 0.9f, 0.85f));

    public static readonly Palette Arena = new(
        new(Sand, new Color(0.8f, 0.68f, 0.5f)), new(SurfaceKind.Stone, new Color(0.62f, 0.55f, 0.48f), 3.6f), new(SurfaceKind.Stone, new Color(0.4f, 0.36f, 0.32f)), new(SurfaceKind.Stone, new Color(0.5f, 0.42f, 0.35f)),
        Oak, new(Cloth, new Color(0.7f, 0.2f, 0.15f)), Iron, new(SurfaceKind.Stone, new Color(0.65f, 0.58f, 0.5f)), new Color(0.8f, 0.2f, 0.15f));

    /// <summary>
    /// Base of Woodland and Beach, so a change to its wall, cloth or metal shows in those two as
    /// well, while its floor and accent do not carry over.
    /// </summary>
    public static readonly Palette Meadow = new(
        new(Grass, new Color(0.4f, 0.6f, 0.28f)), new(SurfaceKind.Stone, new Color(0.62f, 0.6f, 0.56f), 3.6f), GreyStone, DarkOak,
        Oak, new(Cloth, new Color(0.6f, 0.2f, 0.15f)), Iron, GreyStone, new Color(0.65f, 0.2f, 0.15f));

    public static readonly Palette Woodland = Meadow with { Floor = new(Grass, new Color(0.33f, 0.5f, 0.24f)), Accent = new Color(0.8f, 0.35f, 0.2f) };

    /// <summary>
    /// Base of Marsh, which replaces the grass floor and the accent and keeps the dark stones and
    /// woods.
    /// </summary>
    public static readonly Palette DarkWood = new(
        new(Grass, new Color(0.24f, 0.32f, 0.22f)), new(SurfaceKind.Stone, new Color(0.4f, 0.4f, 0.42f)), GreyStone, DarkOak,
        new(Wood, new Color(0.35f, 0.3f, 0.26f)), new(Cloth, new Color(0.3f, 0.25f, 0.35f)), Iron, new(SurfaceKind.Stone, new Color(0.45f, 0.45f, 0.48f)), new Color(0.45f, 0.95f, 0.6f));

    public static readonly Palette Marsh = DarkWood with { Floor = new(Dirt, new Color(0.32f, 0.36f, 0.24f)), Accent = new Color(0.6f, 1f, 0.4f) };

    /// <summary>
    /// Keeps Meadow's stone wall and timber; sand and a blue accent are all that set it apart.
    /// </summary>
    public static readonly Palette Beach = Meadow with { Floor = new(Sand, new Color(0.92f, 0.84f, 0.64f)), Accent = new Color(0.2f, 0.6f, 0.8f) };

    public static readonly Palette Snowfield = new(
        new(Snow, new Color(0.92f, 0.94f, 0.98f)), new(Ice, new Color(0.75f, 0.82f, 0.9f)), GreyStone, new(Wood, new Color(0.45f, 0.4f, 0.38f)),
        DarkOak, new(Cloth, new Color(0.3f, 0.4f, 0.6f)), Iron, new(SurfaceKind.Stone, new Color(0.6f, 0.63f, 0.7f)), new Color(0.4f, 0.7f, 0.95f));

    /// <summary>
    /// Base of GrimHall and Bridge. Both keep its accent, cloth and metal, so a new accent here
    /// recolours all three.
    /// </summary>
    public static readonly Palette Grim = new(
        new(Dirt, new Color(0.42f, 0.38f, 0.4f)), new(SurfaceKind.Stone, new Color(0.48f, 0.44f, 0.48f), 4f), new(SurfaceKind.Stone, new Color(0.3f, 0.28f, 0.3f)), new(SurfaceKind.Stone, new Color(0.45f, 0.35f, 0.35f)),
        DarkOak, new(Cloth, new Color(0.45f, 0.12f, 0.12f)), Iron, new(SurfaceKind.Stone, new Color(0.5f, 0.46f, 0.5f), 3f), new Color(0.75f, 0.2f, 0.2f));

    public static readonly Palette GrimHall = Grim with { Floor = new(SurfaceKind.Stone, new Color(0.44f, 0.4f, 0.44f), 3f), Wall = new(Brick, new Color(0.45f, 0.4f, 0.45f), 3f) };

    /// <summary>
    /// Base of DragonBack, which swaps the tiles for green leather but keeps the brick wall.
    /// </summary>
    public static readonly Palette Roof = new(
        new(RoofTiles, new Color(0.68f, 0.35f, 0.25f), 2.4f), new(Brick, new Color(0.62f, 0.5f, 0.44f)), GreyStone, DarkOak,
        Oak, new(Cloth, new Color(0.6f, 0.2f, 0.15f)), Iron, GreyStone, new Color(0.3f, 0.55f, 0.3f));

    public static readonly Palette DragonBack = Roof with { Floor = new(Leather, new Color(0.32f, 0.5f, 0.35f), 1.5f), Accent = new Color(0.3f, 0.55f, 0.35f) };

    /// <summary>
    /// In this initialiser the Wood on the left is the palette's part, and the Wood inside the
    /// parentheses is the surface kind from the static import.
    /// </summary>
    public static readonly Palette Bridge = Grim with { Floor = new(Planks, new Color(0.5f, 0.38f, 0.26f), 2.4f), Wood = new(Wood, new Color(0.45f, 0.33f, 0.22f)) };

    public static readonly Palette Parlour = new(
        new(Planks, new Color(0.45f, 0.32f, 0.24f)), new(Plaster, new Color(0.55f, 0.5f, 0.62f)), Beams, new(Wood, new Color(0.55f, 0.42f, 0.2f)),
        DarkOak, new(Cloth, new Color(0.35f, 0.2f, 0.45f)), Brass, GreyStone, new Color(0.75f, 0.55f, 0.2f));
}
