namespace Demongate.Engine;

/// <summary>
/// One sample of a waveform at a phase in [0, 1). Saw, square and pulse are smoothed at their
/// jumps (polynomial band-limiting), so high notes do not fold back into harsh whistles.
/// </summary>
public static class Oscillator
{
    private const int TableSize = 4096;
    private static readonly float[] sine = BuildSine();

    /// <summary><paramref name="step"/> is the phase advance per sample (frequency / sample rate).</summary>
    public static float Sample(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        Waveform.Saw => 2f * phase - 1f - Blep(phase, step),
        Waveform.Square => Pulse(phase, step, 0.5f),
        Waveform.Pulse => Pulse(phase, step, 0.25f),
        _ => 0f,
    };

    /// <summary>sin(2π·phase) from a table with linear interpolation.</summary>
    public static float Sine(float phase)
    {
        float position = (phase - MathF.Floor(phase)) * TableSize;
        int index = (int)position;
        float fraction = position - index;
        return sine[index] + (sine[index + 1] - sine[index]) * fraction;
    }

    private static float Pulse(float phase, float step, float width)
    {
        float value = phase < width ? 1f : -1f;
        value += Blep(phase, step);
        float shifted = phase - width;
        if (shifted < 0f) shifted += 1f;
        return value - Blep(shifted, step);
    }

    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    private static float[] BuildSine()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return table;
    }
}
