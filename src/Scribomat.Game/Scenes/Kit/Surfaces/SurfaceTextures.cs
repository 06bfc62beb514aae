/*
 * Draws one repeating picture per textured surface kind for the resource library. Register adds a
 * drawing call under each name from NameOf, the same names that Surface.ToMaterial puts into
 * materials. Draw picks a pattern function for the kind, calls it once for each pixel with u and v
 * between 0 and 1, and stores the colour it returns. Patterns must repeat over that range, so
 * their wave counts and rows are whole numbers and their noise comes from TileNoise.
 */
using Scribomat.Engine.Resources;

namespace Scribomat.Game.Scenes.Kit.Surfaces;

/// <summary>
/// The castle world's textures, drawn in code the first time something shows them: light, nearly grey pictures of
/// grain, joints and wear that a surface's colour tints, each repeating seamlessly.
/// </summary>
public static class SurfaceTextures
{
    public const int Size = 256;
    private const string Prefix = "surface/";

    /// <summary>The picture name of a kind, or null for a plain colour.</summary>
    public static string? NameOf(SurfaceKind kind) => kind == SurfaceKind.Plain ? null : Prefix + kind.ToString().ToLowerInvariant();

    /// <summary>Adds every kind's picture to the resources under its name (drawn when first shown).</summary>
    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // Plain has no name and is passed over, and a picture already present under a name is
        // kept, so a second call adds nothing.
        foreach (var kind in Enum.GetValues<SurfaceKind>())
            if (NameOf(kind) is { } name && !resources.HasPicture(name)) resources.AddPicture(name, () => Draw(kind));
    }

    /// <summary>Draws one kind's picture.</summary>
    public static Picture Draw(SurfaceKind kind)
    {
        var picture = new Picture(Size, Size);
        // The seed follows from the kind's place in the enum, for example 10 for Wood and 17 for
        // Planks, so reordering or inserting kinds changes the pictures.
        var noise = new TileNoise((int)kind * 7 + 3);
        Func<float, float, (float R, float G, float B)> shade = kind switch
        {
            SurfaceKind.Wood => (u, v) => Grey(Grain(noise, u, v, 0)),
            SurfaceKind.Planks => (u, v) => Grey(Planks(noise, u, v)),
            SurfaceKind.Stone => (u, v) => Grey(Flagstones(noise, u, v)),
            SurfaceKind.Brick => (u, v) => Grey(Bricks(noise, u, v)),
            SurfaceKind.Plaster => (u, v) => Grey(0.86f + 0.1f * noise.Fractal(u, v, 4, 5) - 0.05f * Spots(noise, u, v, 24, 0.85f)),
            SurfaceKind.RoofTiles => (u, v) => Grey(RoofTiles(noise, u, v)),
            SurfaceKind.Grass => (u, v) => Grass(noise, u, v),
            SurfaceKind.Dirt => (u, v) => Warm(0.7f + 0.22f * noise.Fractal(u, v, 6, 5) - 0.15f * Spots(noise, u, v, 20, 0.8f) + 0.1f * Spots(noise, u + 0.5f, v, 36, 0.9f)),
            SurfaceKind.Sand => (u, v) => Warm(0.84f + 0.06f * MathF.Sin((v * 10 + noise.Fractal(u, v, 4, 3) * 2.5f) * MathF.Tau) + 0.08f * noise.Value(u, v, 128)),
            SurfaceKind.Snow => (u, v) => Cool(0.9f + 0.07f * noise.Fractal(u, v, 4, 4) + (noise.Value(u, v, 128) > 0.93f ? 0.08f : 0f)),
            SurfaceKind.Ice => (u, v) => Cool(Ice(noise, u, v)),
            SurfaceKind.Water => (u, v) => Cool(Water(noise, u, v)),
            SurfaceKind.Cloth => (u, v) => Grey(Weave(noise, u, v)),
            SurfaceKind.Leather => (u, v) => Grey(0.78f + 0.12f * noise.Cells(u, v, 24).Nearest - 0.06f * noise.Fractal(u, v, 8, 3)),
            SurfaceKind.Metal => (u, v) => Grey(0.76f + 0.1f * noise.Value(u, v, 2, 96) + 0.06f * noise.Fractal(u, v, 4, 3)),
            SurfaceKind.Paper => (u, v) => Warm(0.9f + 0.05f * noise.Fractal(u, v, 8, 4) + 0.04f * noise.Value(u, v, 256, 16)),
            _ => (_, _) => (1f, 1f, 1f),
        };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Sampling at pixel centres keeps u and v between about 0.002 and 0.998, so
                // (int)(v * rows) in the patterns never reaches rows.
                var (r, g, b) = shade((x + 0.5f) / Size, (y + 0.5f) / Size);
                picture.Set(x, y, r, g, b);
            }
        }

        return picture;
    }

    private static (float, float, float) Grey(float v) => (v, v, v);

    private static (float, float, float) Warm(float v) => (v, v * 0.97f, v * 0.92f);

    private static (float, float, float) Cool(float v) => (v * 0.96f, v * 0.98f, v);

    private static float Spots(TileNoise n, float u, float v, int period, float above) => n.Value(u, v, period) > above ? 1f : 0f;

    /// <summary>Long fibres along u with rings where the noise bunches them.</summary>
    private static float Grain(TileNoise n, float u, float v, int board)
    {
        // The board number shifts the rings and fibres so that neighbouring planks differ; plain
        // wood passes 0. The 14 rings are a whole number, so they meet at the picture's edge.
        float warp = n.Fractal(u, v, 4, 3) * 3f + board * 0.37f;
        float rings = 0.5f + 0.5f * MathF.Sin((v * 14f + warp) * MathF.Tau);
        float fibre = n.Value(u + board * 0.3f, v, 8, 128);
        return 0.72f + 0.14f * rings + 0.1f * fibre;
    }

    private static float Planks(TileNoise n, float u, float v)
    {
        const int rows = 4;
        int row = (int)(v * rows);
        float inRow = v * rows - row;
        float shift = n.Of(row, 11) * 0.7f;
        float along = u + shift;
        // Two boards lie in each row. The remainder makes the board at the right edge the same as
        // at the left, and row * 5 keeps the rows' numbers apart: along 1.3 in row 2 gives 2 % 2 +
        // 10 = 10.
        int board = (int)MathF.Floor(along * 2f) % 2 + row * 5;
        float inBoard = along * 2f - MathF.Floor(along * 2f);
        float seam = inRow < 0.04f || inRow > 0.96f || inBoard < 0.01f || inBoard > 0.99f ? 0.55f : 1f;
        float tone = 0.88f + 0.12f * n.Of(board, 3);
        return Grain(n, u, v, board) * tone * seam;
    }

    private static float Flagstones(TileNoise n, float u, float v)
    {
        var (near, second, cell) = n.Cells(u + 0.04f * n.Fractal(u, v, 4, 2), v, 5);
        float edge = second - near;
        // The edge value is 0 midway between two stones, where the joint is darkest at 0.5. It
        // rises to 0.85 just below 0.06 and then jumps to 1, which leaves a crisp rim.
        float joint = edge < 0.06f ? 0.5f + 0.5f * (edge / 0.06f) * 0.7f : 1f;
        float tone = 0.8f + 0.14f * n.Of(cell, 5) + 0.08f * n.Fractal(u, v, 8, 4);
        return tone * joint;
    }

    private static float Bricks(TileNoise n, float u, float v)
    {
        const int rows = 8, perRow = 4;
        int row = (int)(v * rows);
        float inRow = v * rows - row;
        // Odd rows move by half a brick, and the row count must stay even for this to alternate
        // across the picture's edge. The brick number can reach 4 here, which the remainder below
        // takes back to 0.
        float along = u * perRow + (row % 2) * 0.5f;
        int brick = (int)MathF.Floor(along);
        float inBrick = along - brick;
        bool mortar = inRow < 0.09f || inBrick < 0.04f || inBrick > 0.985f;
        if (mortar) return 0.93f + 0.04f * n.Value(u, v, 64);
        float tone = 0.68f + 0.16f * n.Of(brick % perRow, row) + 0.1f * n.Fractal(u, v, 16, 3);
        return tone;
    }

    private static float RoofTiles(TileNoise n, float u, float v)
    {
        const int rows = 8, perRow = 8;
        int row = (int)(v * rows);
        float inRow = v * rows - row;
        float along = u * perRow + (row % 2) * 0.5f;
        float inTile = along - MathF.Floor(along);
        // Rounded lower edges, darker towards the overlap of the row below.
        float curve = MathF.Sqrt(MathF.Max(0f, 1f - (inTile * 2 - 1) * (inTile * 2 - 1))) * 0.25f;
        // A tile ends at 0.75 of the row at its sides and at 1 in its middle; at inTile 0.1 the
        // curve adds 0.15, so the gap starts at 0.9.
        bool gap = inRow > 0.75f + curve;
        float shade = 0.72f + 0.25f * (1f - inRow);
        float tone = 0.9f + 0.1f * n.Of((int)MathF.Floor(along) % perRow, row);
        return gap ? 0.5f : shade * tone;
    }

    private static (float, float, float) Grass(TileNoise n, float u, float v)
    {
        float blades = n.Value(u, v, 192, 48);
        float patches = n.Fractal(u, v, 4, 3);
        float t = 0.72f + 0.18f * blades + 0.12f * patches;
        // A little yellow in the light patches, a little blue in the shade.
        return (t * (0.94f + 0.08f * patches), t, t * (0.9f - 0.06f * patches));
    }

    private static float Ice(TileNoise n, float u, float v)
    {
        var (near, second, _) = n.Cells(u, v, 6);
        float crack = second - near < 0.025f ? 0.8f : 1f;
        return (0.86f + 0.1f * n.Fractal(u, v, 4, 4)) * crack;
    }

    private static float Water(TileNoise n, float u, float v)
    {
        // The factors 3, 5 and 2 are whole so the waves repeat. The sum lies between -2 and 2 and
        // passes 1.6 only where both crests meet, which gives the glints.
        float w = MathF.Sin((u * 3 + n.Fractal(u, v, 4, 3) * 1.5f) * MathF.Tau) + MathF.Sin((v * 5 + u * 2 + n.Value(u, v, 8)) * MathF.Tau);
        return 0.82f + 0.07f * w + (w > 1.6f ? 0.1f : 0f);
    }

    private static float Weave(TileNoise n, float u, float v)
    {
        const int threads = 64;
        float x = u * threads, y = v * threads;
        // A thread is 4 pixels wide. Squares alternate like a chessboard, rounded across x or
        // across y in turn, and an even thread count keeps this going over the edges.
        bool over = (((int)x + (int)y) & 1) == 0;
        float across = over ? x - MathF.Floor(x) : y - MathF.Floor(y);
        float bump = MathF.Sin(across * MathF.PI);
        return 0.74f + 0.16f * bump + 0.08f * n.Fractal(u, v, 8, 2);
    }
}
