/*
 * Maps a tween's linear progress to eased progress without keeping state; Tweener.Update
 * interpolates between start and end with the result.
 */
namespace Demongate.Engine;

/// <summary>The easing curves the game's tweens use.</summary>
public enum Ease
{
    Linear,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    InOutExpo,
    OutSine,
}

public static class EaseCurves
{
    /// <summary>The eased progress for linear progress <paramref name="t"/> in 0..1; 0 maps to 0 and 1 to 1 exactly.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The exponential formulas miss their ends, so both are pinned: OutExpo would give 1 -
        // 2^-10, about 0.999, at t = 1.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        switch (ease)
        {
            case Ease.InCubic:
                return t * t * t;
            case Ease.OutCubic:
                float u = t - 1;
                return u * u * u + 1;
            case Ease.InOutCubic:
                if (t < 0.5f) return 4 * t * t * t;
                // v runs from -1 to 0, so this half starts at 0.5 * -1 + 1 = 0.5, where the first
                // ends.
                float v = 2 * t - 2;
                return 0.5f * v * v * v + 1;
            case Ease.OutExpo:
                return 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                return t < 0.5f
                    ? 0.5f * MathF.Pow(2, 20 * t - 10)
                    : 1 - 0.5f * MathF.Pow(2, -20 * t + 10);
            case Ease.OutSine:
                return MathF.Sin(t * MathF.PI / 2);
            default:
                // Linear, and any value without a case, passes through unchanged.
                return t;
        }
    }
}
