namespace Demongate.Forge.Audio;

/// <summary>A loudness curve: a straight rise over <see cref="Attack"/>, full for <see cref="Hold"/>, then a fall of 60 dB over <see cref="Decay"/> (seconds).</summary>
public readonly record struct Shape(float Attack, float Hold, float Decay)
{
    public static Shape Hit(float decay) => new(0.002f, 0f, decay);

    public static Shape Swell(float attack, float decay) => new(attack, 0f, decay);

    public float Length => Attack + Hold + Decay;

    public float At(float t)
    {
        if (t < 0) return 0;
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Hold) return 1;
        t -= Hold;
        return Decay <= 0 ? 0 : MathF.Exp(-6.9f * t / Decay);
    }
}
