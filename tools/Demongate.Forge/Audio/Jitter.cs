using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>Small seeded differences between the variants of a sound.</summary>
public sealed class Jitter(uint seed)
{
    private NoiseSource source = new(seed * 2654435761u + 12345u);

    /// <summary>A value uniform in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Between(float min, float max) => min + (max - min) * (source.Next() * 0.5f + 0.5f);

    /// <summary>A fresh seed for a noise layer.</summary>
    public uint Seed() => (uint)(Between(0, 1) * 16777215) + 1;
}
