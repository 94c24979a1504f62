/*
 * Turns a patch, a frequency and a hold time into samples added to a caller's buffer. Render
 * recomputes pitch and filter cutoff once per block of samples, and runs the envelope,
 * oscillators, noise, saturation and filter on each sample. Its changing state is local, so
 * ScoreRenderer can render notes in parallel, each into its own buffer, sized beforehand with
 * Length.
 */
namespace Demongate.Engine;

/// <summary>Renders single notes of a <see cref="Patch"/>.</summary>
public static class NoteVoice
{
    /// <summary>
    /// Samples between updates of pitch and cutoff, about 0.36 ms at 44100 Hz, which spares the
    /// powers and exponentials on each sample.
    /// </summary>
    private const int ControlInterval = 16;
    private const float ReferencePitch = 440f;
    /// <summary>Below this the release has faded out of hearing.</summary>
    private const float Silence = 0.0005f;

    /// <summary>Seconds a note held for <paramref name="holdSeconds"/> lasts, its release included.</summary>
    public static float Length(Patch patch, float holdSeconds) => holdSeconds + patch.Release * 1.2f;

    /// <summary>
    /// Key 69 gives 440 Hz and key 81 gives 880; the float divisor keeps the steps between octaves.
    /// </summary>
    public static float Frequency(int key) => ReferencePitch * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>
    /// Adds one note into <paramref name="output"/>, starting at its first sample, cut off at its
    /// end. <paramref name="seed"/> varies the noise from note to note.
    /// </summary>
    public static void Render(Patch patch, float frequency, float holdSeconds, float velocity, float sampleRate, Span<float> output, uint seed)
    {
        int length = Math.Min(output.Length, (int)(Length(patch, holdSeconds) * sampleRate));
        int holdEnd = (int)(holdSeconds * sampleRate);
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter();
        // The seed's low ten bits give a start phase from 0 to 1023/1024, inside the range
        // Oscillator expects.
        float phase1 = 0f, phase2 = (seed & 1023) / 1024f;
        float detuneRatio = MathF.Pow(2f, patch.Detune2 / 12f);
        float keyFactor = MathF.Pow(frequency / ReferencePitch, patch.KeyTracking);
        float attackStep = patch.Attack > 0 ? 1f / (patch.Attack * sampleRate) : 1f;
        float decayCoefficient = Coefficient(patch.Decay, sampleRate);
        float releaseCoefficient = Coefficient(patch.Release, sampleRate);
        float level = 0f, releaseLevel = 0f;
        bool attacking = true;
        float gain = velocity * patch.Gain;
        float drive = 1f + patch.Drive * 6f;
        float driveNorm = 1f / MathF.Tanh(drive);
        float pitch = 1f, step1 = 0f, step2 = 0f;

        for (int i = 0; i < length; i++)
        {
            float t = i / sampleRate;
            if (i % ControlInterval == 0)
            {
                // The offset decays towards zero: a drop of 30 semitones is about 11 after one
                // PitchDropTime. The floor avoids dividing by zero.
                float semitones = patch.PitchDrop * MathF.Exp(-t / Math.Max(0.001f, patch.PitchDropTime));
                if (patch.VibratoDepth > 0 && t > patch.VibratoDelay)
                {
                    float fadeIn = Math.Min(1f, (t - patch.VibratoDelay) / 0.3f);
                    semitones += patch.VibratoDepth * fadeIn * Oscillator.Sine(t * patch.VibratoRate);
                }
                pitch = MathF.Pow(2f, semitones / 12f);
                step1 = frequency * pitch / sampleRate;
                step2 = step1 * detuneRatio;
                float cutoff = patch.Cutoff * keyFactor + patch.CutoffEnvelope * MathF.Exp(-t / Math.Max(0.001f, patch.FilterDecay));
                filter.Tune(cutoff, patch.Resonance, sampleRate);
            }

            if (i < holdEnd)
            {
                if (attacking)
                {
                    level += attackStep;
                    if (level >= 1f) { level = 1f; attacking = false; }
                }
                else level = patch.Sustain + (level - patch.Sustain) * decayCoefficient;
                // Tracked throughout the hold, so a note let go in mid-attack releases from the
                // level it had reached.
                releaseLevel = level;
            }
            else
            {
                releaseLevel *= releaseCoefficient;
                level = releaseLevel;
                if (level < Silence) break;
            }

            float tone = Oscillator.Sample(patch.Wave1, phase1, step1);
            // Both mixes are crossfades, so a NoiseMix of 1 leaves only noise, whatever the
            // oscillators gave.
            if (patch.Mix2 > 0) tone += (Oscillator.Sample(patch.Wave2, phase2, step2) - tone) * patch.Mix2;
            if (patch.NoiseMix > 0) tone += (noise.Next() - tone) * patch.NoiseMix;
            if (patch.Drive > 0) tone = MathF.Tanh(tone * drive) * driveNorm;
            // Adds to what is there, so a reused buffer must be cleared first, as ScoreRenderer
            // does.
            output[i] += filter.Process(tone, patch.Filter) * level * gain;

            phase1 += step1;
            if (phase1 >= 1f) phase1 -= 1f;
            phase2 += step2;
            if (phase2 >= 1f) phase2 -= 1f;
        }
    }

    /// <summary>The per-sample factor that falls by 60 dB over <paramref name="seconds"/>.</summary>
    private static float Coefficient(float seconds, float sampleRate) =>
        seconds <= 0 ? 0f : MathF.Exp(-6.9f / (seconds * sampleRate));
}
