namespace Scopebound.Engine;

/// <summary>The game's seedable random source.</summary>
public static class Rng
{
    private static Random source = new(1);

    public static int Seed { get; private set; } = 1;

    public static void Reseed(int seed)
    {
        Seed = seed;
        source = new Random(seed);
    }

    /// <summary>Integer in [min, max); max itself is never returned (min when max ≤ min).</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        // Map 0..2^24 inclusive so that both ends can come up.
        float t = source.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }

    /// <summary>Float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public static Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
