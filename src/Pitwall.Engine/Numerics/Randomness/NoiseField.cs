namespace Pitwall.Engine.Numerics.Randomness;

/// <summary>Smooth, repeatable randomness over a plane, from 0 to 1, with features about one unit across.</summary>
public static class NoiseField
{
    /// <param name="inPeriod">A power of two: the pattern repeats after this many units.</param>
    public static float Value(Vector2 inPoint, int inSeed, int inPeriod = 1 << 16)
    {
        int x = (int)MathF.Floor(inPoint.X);
        int y = (int)MathF.Floor(inPoint.Y);
        float u = inPoint.X - x;
        float v = inPoint.Y - y;
        u *= u * (3f - 2f * u);
        v *= v * (3f - 2f * v);
        int wrap = inPeriod - 1;
        float near = Hash(x & wrap, y & wrap, inSeed) * (1f - u) + Hash((x + 1) & wrap, y & wrap, inSeed) * u;
        float far = Hash(x & wrap, (y + 1) & wrap, inSeed) * (1f - u) + Hash((x + 1) & wrap, (y + 1) & wrap, inSeed) * u;
        return near + (far - near) * v;
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(Vector2 inPoint, int inSeed, int inOctaves = 3, int inPeriod = 1 << 16)
    {
        var (sum, weights) = (0f, 0f);
        for (int octave = 0; octave < inOctaves; octave++)
        {
            float weight = 1f / (1 << octave);
            sum += weight * Value(inPoint / weight, inSeed + octave, inPeriod << octave);
            weights += weight;
        }
        return sum / weights;
    }

    public static float Hash(int inX, int inY, int inSeed)
    {
        uint bits = (uint)inX * 0x8DA6B343 + (uint)inY * 0xD8163841 + (uint)inSeed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
