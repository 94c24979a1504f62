namespace Demongate.Engine;

/// <summary>
/// How an instrument sounds: two oscillators and noise through a resonant filter, shaped by an
/// amplitude envelope, a filter envelope, a pitch drop at the start and a delayed vibrato.
/// Times are in seconds, pitches in semitones, the cutoff in hertz.
/// </summary>
public sealed record Patch
{
    public required string Name { get; init; }
    public Waveform Wave1 { get; init; } = Waveform.Saw;
    public Waveform Wave2 { get; init; } = Waveform.Saw;
    /// <summary>The second oscillator's share of the tone, 0–1.</summary>
    public float Mix2 { get; init; }
    /// <summary>The second oscillator's offset: a few hundredths for a chorus, 12 for an octave.</summary>
    public float Detune2 { get; init; }
    public float NoiseMix { get; init; }
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.2f;
    /// <summary>The level held after the decay, 0–1.</summary>
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.15f;
    public FilterMode Filter { get; init; } = FilterMode.LowPass;
    public float Cutoff { get; init; } = 8000f;
    /// <summary>Hertz added to the cutoff at the start of a note, fading over <see cref="FilterDecay"/>.</summary>
    public float CutoffEnvelope { get; init; }
    public float FilterDecay { get; init; } = 0.2f;
    public float Resonance { get; init; } = 0.7f;
    /// <summary>How far the cutoff follows the note: 0 fixed, 1 in step with the pitch.</summary>
    public float KeyTracking { get; init; }
    public float PitchDrop { get; init; }
    public float PitchDropTime { get; init; } = 0.05f;
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5f;
    public float VibratoDelay { get; init; } = 0.3f;
    /// <summary>Soft saturation before the filter: 0 clean, 1 growling.</summary>
    public float Drive { get; init; }
    public float Gain { get; init; } = 1f;
}
