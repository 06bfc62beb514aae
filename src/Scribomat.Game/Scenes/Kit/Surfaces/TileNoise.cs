using System.Numerics;

namespace Scribomat.Game.Scenes.Kit.Surfaces;

/// <summary>Noise that repeats across the edges of a square texture, so tiled surfaces show no seams.</summary>
internal readonly struct TileNoise(int seed)
{
    private float Lattice(int x, int y, int period) => Lattice(x, y, period, period);

    private float Lattice(int x, int y, int periodX, int periodY)
    {
        x = ((x % periodX) + periodX) % periodX;
        y = ((y % periodY) + periodY) % periodY;
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Smooth value noise at (u, v) in the unit square with <paramref name="period"/> cells across, 0 to 1.</summary>
    public float Value(float u, float v, int period) => Value(u, v, period, period);

    /// <summary>Value noise stretched along one axis: <paramref name="periodX"/> cells across, <paramref name="periodY"/> down.</summary>
    public float Value(float u, float v, int periodX, int periodY)
    {
        float x = u * periodX, y = v * periodY;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Lattice(x0, y0, periodX, periodY), b = Lattice(x0 + 1, y0, periodX, periodY);
        float c = Lattice(x0, y0 + 1, periodX, periodY), d = Lattice(x0 + 1, y0 + 1, periodX, periodY);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong, 0 to 1.</summary>
    public float Fractal(float u, float v, int period, int octaves)
    {
        float sum = 0, weight = 1, total = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(u, v, period << i) * weight;
            total += weight;
            weight *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>The distances to the nearest and second nearest of one scattered point per cell, in cells.</summary>
    public (float Nearest, float Second, int Cell) Cells(float u, float v, int period)
    {
        float x = u * period, y = v * period;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float f1 = float.MaxValue, f2 = float.MaxValue;
        int cell = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int gx = cx + dx, gy = cy + dy;
                var p = new Vector2(gx + Lattice(gx, gy, period), gy + Lattice(gx + 7919, gy + 104729, period));
                float d = Vector2.Distance(p, new Vector2(x, y));
                if (d < f1)
                {
                    f2 = f1;
                    f1 = d;
                    cell = ((gx % period) + period) % period * 1000 + ((gy % period) + period) % period;
                }
                else if (d < f2)
                {
                    f2 = d;
                }
            }
        }

        return (f1, f2, cell);
    }

    /// <summary>A steady random number of a whole-number cell, 0 to 1.</summary>
    public float Of(int a, int b) => Lattice(a, b, int.MaxValue);
}
