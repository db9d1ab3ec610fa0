namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Repeatable irregularity between -1 and 1 that depends only on place and seed.</summary>
public static class Noise
{
    /// <summary>Unrelated from one point to the next.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = Cell(point);
        return Hash(x, y, z, seed);
    }

    /// <summary>Rolls smoothly over the ground, with hills about one unit apart.</summary>
    public static float Rolling(Vector2 point, int seed = 0)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float u = Ease(point.X - x), v = Ease(point.Y - y);
        return float.Lerp(
            float.Lerp(Hash(x, y, 0, seed), Hash(x + 1, y, 0, seed), u),
            float.Lerp(Hash(x, y + 1, 0, seed), Hash(x + 1, y + 1, 0, seed), u),
            v);

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Names the millimetre a point lies in. The grid is shifted off round numbers, where rounding errors would part
    /// points that are meant to be the same.
    /// </summary>
    internal static (int X, int Y, int Z) Cell(Vector3 point)
    {
        var cell = Vector3.Round(point * 1000 + new Vector3(0.137f));
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177));
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue * 2 - 1;
    }
}
