namespace Vorn.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1 with features about one unit wide; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var low = float.Lerp(Gradient(cellX, cellY, dx, dy), Gradient(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var high = float.Lerp(Gradient(cellX, cellY + 1, dx, dy - 1), Gradient(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        return Maths.Clamp01(0.5f + 0.707f * float.Lerp(low, high, Fade(dy)));
    }

    /// <summary>A value in 0..1 that depends only on the cell, unrelated to its neighbours'.</summary>
    public static float Cell(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ 0x2545F491;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Gradient(int cellX, int cellY, float dx, float dy)
    {
        var (sin, cos) = MathF.SinCos(Cell(cellX, cellY) * MathF.Tau);
        return cos * dx + sin * dy;
    }
}
