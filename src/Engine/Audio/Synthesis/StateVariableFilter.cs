namespace Demongate.Engine;

/// <summary>
/// A resonant two-pole filter (trapezoidal state-variable form): stable while its cutoff moves,
/// which the plucks, sweeps and whooshes rely on.
/// </summary>
public struct StateVariableFilter
{
    private float ic1, ic2, a1, a2, a3, k;

    /// <summary>Sets the cutoff (clamped below the Nyquist limit) and resonance (Q, 0.5 is flat).</summary>
    public void Tune(float cutoffHz, float q, float sampleRate)
    {
        float limited = Math.Clamp(cutoffHz, 10f, sampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * limited / sampleRate);
        k = 1f / Math.Max(0.3f, q);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input, FilterMode mode)
    {
        float v3 = input - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1,
            _ => input - k * v1 - v2,
        };
    }
}
