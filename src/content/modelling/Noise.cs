namespace Towerline.Content;

/// <summary>Randomness that depends on the place alone, for textures and shapes.</summary>
public static class Noise
{
    /// <summary>
    /// Smooth noise from 0 to 1 with about one feature a unit; it repeats every <paramref name="period"/> units.
    /// </summary>
    public static float At(Vector2 point, int seed = 0, int period = 1 << 16)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float Corner(int right, int up) =>
            Hash((int)Maths.Wrap(x + right, period), (int)Maths.Wrap(y + up, period), seed);
        float across = Maths.Ease(point.X - x), upwards = Maths.Ease(point.Y - y);
        float below = Maths.Lerp(Corner(0, 0), Corner(1, 0), across);
        float above = Maths.Lerp(Corner(0, 1), Corner(1, 1), across);
        return Maths.Lerp(below, above, upwards);
    }

    /// <summary>A number from 0 to 1 that is fixed for a cell and unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint mixed = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        mixed = (mixed ^ mixed >> 13) * 1274126177;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }
}
