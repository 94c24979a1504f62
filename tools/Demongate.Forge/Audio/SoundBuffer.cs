using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>
/// A mono sound being built from layers: swept tones, filtered noise, crackle, metallic partials,
/// voiced formants and instrument notes, then saturated, filtered, given a hall and finished to a
/// peak level. Times are seconds from the start; frequencies sweep exponentially.
/// </summary>
public sealed class SoundBuffer
{
    public const int Rate = 44100;
    private const float EdgeSeconds = 0.004f;
    /// <summary>A little below full scale, so no sample ever clips.</summary>
    public const float MaxPeak = 0.94f;

    private readonly float[] data;

    public SoundBuffer(double seconds) => data = new float[(int)(seconds * Rate)];

    public int Length => data.Length;

    public ReadOnlySpan<float> Samples => data;

    /// <summary>A tone sliding from <paramref name="fromHz"/> to <paramref name="toHz"/> over <paramref name="sweep"/> seconds (its whole length when 0).</summary>
    public SoundBuffer Tone(Waveform wave, double start, float fromHz, float toHz, float gain, Shape shape, float sweep = 0)
    {
        float phase = 0f;
        float sweepTime = sweep > 0 ? sweep : shape.Length;
        Each(start, shape.Length, (i, t) =>
        {
            float hz = Glide(fromHz, toHz, t / sweepTime);
            float step = hz / Rate;
            data[i] += Oscillator.Sample(wave, phase, step) * gain * shape.At(t);
            phase += step;
            if (phase >= 1f) phase -= 1f;
        });
        return this;
    }

    /// <summary>Noise through a filter whose centre slides from <paramref name="fromHz"/> to <paramref name="toHz"/> over the shape's length.</summary>
    public SoundBuffer Noise(double start, FilterMode mode, float fromHz, float toHz, float q, float gain, Shape shape, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter();
        float length = shape.Length;
        Each(start, length, (i, t) =>
        {
            if (((i - (int)(start * Rate)) & 15) == 0) filter.Tune(Glide(fromHz, toHz, t / length), q, Rate);
            data[i] += filter.Process(noise.Next(), mode) * gain * shape.At(t);
        });
        return this;
    }

    /// <summary>Noise whose filter wobbles <paramref name="wobbles"/> times a second between two frequencies: gurgles, splashes, fire.</summary>
    public SoundBuffer Gurgle(double start, float lowHz, float highHz, float wobbles, float q, float gain, Shape shape, uint seed)
    {
        var noise = new NoiseSource(seed);
        var wobble = new NoiseSource(seed ^ 0x5bd1e995u);
        var filter = new StateVariableFilter();
        float target = 0.5f, smooth = 0.5f;
        int changeEvery = Math.Max(1, (int)(Rate / Math.Max(0.5f, wobbles)));
        int first = (int)(start * Rate);
        Each(start, shape.Length, (i, t) =>
        {
            if ((i - first) % changeEvery == 0) target = wobble.Next() * 0.5f + 0.5f;
            smooth += (target - smooth) * 0.002f;
            if (((i - first) & 15) == 0) filter.Tune(Glide(lowHz, highHz, smooth), q, Rate);
            data[i] += filter.Process(noise.Next(), FilterMode.BandPass) * gain * shape.At(t);
        });
        return this;
    }

    /// <summary>Scattered clicks, <paramref name="perSecond"/> on average, each a tiny filtered burst: bones, gravel, embers.</summary>
    public SoundBuffer Crackle(double start, double length, float perSecond, float centreHz, float gain, uint seed)
    {
        var dice = new NoiseSource(seed);
        var grain = new NoiseSource(seed + 77);
        var filter = new StateVariableFilter();
        filter.Tune(centreHz, 1.5f, Rate);
        float chance = perSecond / Rate;
        float burst = 0f, burstGain = 0f;
        Each(start, (float)length, (i, t) =>
        {
            if (dice.Next() * 0.5f + 0.5f < chance)
            {
                burst = 1f;
                burstGain = 0.4f + 0.6f * (dice.Next() * 0.5f + 0.5f);
            }
            burst *= 0.985f;
            data[i] += filter.Process(grain.Next() * burst * burstGain, FilterMode.BandPass) * gain * 3f;
        });
        return this;
    }

    /// <summary>Struck metal: sine partials at <paramref name="ratios"/> of the base, each fading a little faster than the one below.</summary>
    public SoundBuffer Metal(double start, float baseHz, float[] ratios, float gain, float decay)
    {
        for (int p = 0; p < ratios.Length; p++)
        {
            float partialDecay = decay / (1f + p * 0.45f);
            Tone(Waveform.Sine, start, baseHz * ratios[p], baseHz * ratios[p], gain / (1f + p * 0.6f), Shape.Hit(partialDecay));
        }
        return this;
    }

    /// <summary>A voiced sound: a buzzing tone sliding in pitch through two vowel resonances (grunts, groans, squeals).</summary>
    public SoundBuffer Voice(double start, float fromHz, float toHz, float formant1, float formant2, float gain, Shape shape, float breath = 0.15f, uint seed = 1)
    {
        var source = new float[(int)(shape.Length * Rate) + 1];
        float phase = 0f;
        var noise = new NoiseSource(seed);
        for (int i = 0; i < source.Length; i++)
        {
            float t = (float)i / Rate;
            float hz = Glide(fromHz, toHz, t / shape.Length) * (1f + 0.01f * Oscillator.Sine(t * 6f));
            float step = hz / Rate;
            source[i] = Oscillator.Sample(Waveform.Saw, phase, step) * (1 - breath) + noise.Next() * breath;
            phase += step;
            if (phase >= 1f) phase -= 1f;
        }
        var low = new StateVariableFilter();
        var high = new StateVariableFilter();
        low.Tune(formant1, 4f, Rate);
        high.Tune(formant2, 5f, Rate);
        Each(start, shape.Length, (i, t) =>
        {
            float s = source[Math.Min(source.Length - 1, (int)(t * Rate))];
            data[i] += (low.Process(s, FilterMode.BandPass) + 0.6f * high.Process(s, FilterMode.BandPass)) * gain * shape.At(t);
        });
        return this;
    }

    /// <summary>A note of one of the tunes' instruments.</summary>
    public SoundBuffer Note(string patch, int key, double start, float hold, float velocity)
    {
        int first = (int)(start * Rate);
        if (first >= data.Length) return this;
        NoteVoice.Render(Patches.Find(patch) ?? throw new ArgumentException("no instrument " + patch), NoteVoice.Frequency(key), hold, velocity, Rate,
            data.AsSpan(first), (uint)(key * 31 + first));
        return this;
    }

    /// <summary>Soft clipping: rounds the loud parts off and thickens the sound.</summary>
    public SoundBuffer Saturate(float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < data.Length; i++) data[i] = MathF.Tanh(data[i] * drive) * norm;
        return this;
    }

    public SoundBuffer Filter(FilterMode mode, float hz, float q = 0.7f)
    {
        var filter = new StateVariableFilter();
        filter.Tune(hz, q, Rate);
        for (int i = 0; i < data.Length; i++) data[i] = filter.Process(data[i], mode);
        return this;
    }

    /// <summary>Mixes in a hall: <paramref name="wet"/> of the reverberated sound, left channel only (the sound is mono).</summary>
    public SoundBuffer Hall(float wet, float room = 0.5f)
    {
        var left = new float[data.Length];
        var right = new float[data.Length];
        new Reverb(Rate, room, 0.5f).Process(data, left, right);
        for (int i = 0; i < data.Length; i++) data[i] += (left[i] + right[i]) * 0.5f * wet;
        return this;
    }

    /// <summary>
    /// The finished samples: no offset, the loudest at <paramref name="peak"/> (0–1), silent
    /// trailing samples trimmed, and both ends faded over a few milliseconds so nothing clicks.
    /// </summary>
    public short[] Finish(float peak)
    {
        var dcBlock = new StateVariableFilter();
        dcBlock.Tune(25f, 0.7f, Rate);
        for (int i = 0; i < data.Length; i++) data[i] = dcBlock.Process(data[i], FilterMode.HighPass);
        float loudest = 1e-9f;
        foreach (float v in data) loudest = Math.Max(loudest, Math.Abs(v));
        float scale = Math.Min(peak, MaxPeak) / loudest;
        int end = data.Length;
        while (end > 1 && Math.Abs(data[end - 1] * scale) < 1f / 4096) end--;
        int edge = Math.Min((int)(EdgeSeconds * Rate), end / 4);
        var samples = new short[end];
        for (int i = 0; i < end; i++)
        {
            float fade = Math.Min(1f, Math.Min((float)i / Math.Max(1, edge), (float)(end - 1 - i) / Math.Max(1, edge)));
            samples[i] = (short)Math.Clamp((int)MathF.Round(data[i] * scale * fade * 32767f), -32767, 32767);
        }
        return samples;
    }

    private void Each(double start, float length, Action<int, float> sample)
    {
        int first = Math.Max(0, (int)(start * Rate));
        int last = Math.Min(data.Length, first + (int)(length * Rate));
        for (int i = first; i < last; i++) sample(i, (float)(i - first) / Rate);
    }

    private static float Glide(float from, float to, float progress) =>
        from * MathF.Pow(to / from, Math.Clamp(progress, 0f, 1f));
}
