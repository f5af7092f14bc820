namespace Quobb.Engine;

/// <summary>
/// The game's dice: a small seeded generator (xorshift128+) whose sequence is the same on every machine, so that a
/// seed and the same inputs replay the same game.
/// </summary>
public sealed class GameRandom
{
    private ulong s0;
    private ulong s1;

    public GameRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        var z = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        s0 = SplitMix(ref z);
        s1 = SplitMix(ref z);
    }

    private static ulong SplitMix(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        var x = z;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }

    public ulong NextULong()
    {
        var x = s0;
        var y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }

    /// <summary>A float from 0 inclusive to 1 exclusive.</summary>
    public float Value => (NextULong() >> 40) / (float)(1UL << 24);

    /// <summary>A float from min to max, both inclusive.</summary>
    public float Range(float min, float max) => min + (max - min) * ((NextULong() >> 40) / (float)((1UL << 24) - 1));

    /// <summary>A whole number from min inclusive to max exclusive; min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        return min + (int)(NextULong() % (ulong)(max - min));
    }
}
