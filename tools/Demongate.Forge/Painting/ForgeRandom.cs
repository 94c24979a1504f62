namespace Demongate.Forge.Painting;

/// <summary>
/// SplitMix64: a tiny generator whose whole state is one seed, so every generated file
/// depends only on the seeds written in code. (The game's own random source is the engine's
/// SeededRandom, whose Range leaves out its upper end; <see cref="Between"/> here keeps both.)
/// </summary>
public sealed class ForgeRandom(ulong seed)
{
    ulong state = seed;

    public ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        return Mix(state);
    }

    /// <summary>A whole number in [0, count).</summary>
    public int Next(int count) => (int)(NextULong() % (ulong)count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => min + Next(max - min + 1);

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) / (float)(1 << 24);

    public bool Chance(float probability) => NextFloat() < probability;

    public ForgeRandom Fork(ulong salt) => new(Mix(state ^ Mix(salt)));

    /// <summary>A stateless hash of a seed and two coordinates, for per-pixel and per-cell noise.</summary>
    public static ulong Hash(ulong seed, int a, int b)
    {
        var h = Mix(seed + 0x632BE59BD9B4E019UL * (ulong)(uint)a);
        return Mix(h ^ (0x9E3779B97F4A7C15UL * (ulong)(uint)b));
    }

    /// <summary><see cref="Hash"/> mapped to [0, 1).</summary>
    public static float Unit(ulong seed, int a, int b) => (Hash(seed, a, b) >> 40) / (float)(1 << 24);

    static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
