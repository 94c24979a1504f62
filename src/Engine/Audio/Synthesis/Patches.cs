/*
 * Holds the fixed set of instruments and finds them by name. ScoreRenderer calls Find for each
 * track while it lists the notes to play, then hands the patch to NoteVoice for each of them. The
 * name index is built from the list during static initialisation, so an entry added to the list
 * can be found without further registration. Patches have init-only properties, which lets notes
 * rendered in parallel share one instance.
 */
namespace Demongate.Engine;

/// <summary>The instruments the tunes are written for, by the names the score files use.</summary>
public static class Patches
{
    /// <summary>
    /// Settings left out take the defaults in Patch; with Mix2 at 0, as in the kick, the second
    /// oscillator is not sampled. A Sustain of 0 lets a note die while still held: the harp falls
    /// 60 dB in 1.4 s. Detune2 becomes a frequency ratio, so the bass's -12 halves the pitch and
    /// the bell's 27.6 multiplies it by about 4.92. Release also sets how far a note outlasts its
    /// hold: the drone's 1.5 s, the longest here, adds 1.8 s, which with the 3 s hall fits
    /// ScoreRenderer's 6 s tail. A much longer release could outlast that tail.
    /// </summary>
    public static readonly IReadOnlyList<Patch> All =
    [
        // Melody voices.
        new() { Name = "brass", Wave1 = Waveform.Saw, Wave2 = Waveform.Saw, Mix2 = 0.5f, Detune2 = 0.08f, Attack = 0.04f, Decay = 0.4f, Sustain = 0.75f, Release = 0.25f,
            Cutoff = 900f, CutoffEnvelope = 2600f, FilterDecay = 0.25f, KeyTracking = 0.6f, Resonance = 0.9f, VibratoDepth = 0.12f, VibratoDelay = 0.35f, Gain = 0.5f },
        new() { Name = "lead", Wave1 = Waveform.Square, Wave2 = Waveform.Saw, Mix2 = 0.35f, Detune2 = 0.06f, Attack = 0.01f, Decay = 0.3f, Sustain = 0.6f, Release = 0.2f,
            Cutoff = 1400f, CutoffEnvelope = 2000f, FilterDecay = 0.2f, KeyTracking = 0.5f, VibratoDepth = 0.15f, VibratoDelay = 0.25f, Gain = 0.45f },
        new() { Name = "flute", Wave1 = Waveform.Triangle, Wave2 = Waveform.Sine, Mix2 = 0.4f, Detune2 = 12f, NoiseMix = 0.04f, Attack = 0.06f, Decay = 0.3f, Sustain = 0.85f, Release = 0.2f,
            Cutoff = 3500f, KeyTracking = 0.3f, VibratoDepth = 0.18f, VibratoRate = 5.2f, VibratoDelay = 0.2f, Gain = 0.7f },
        new() { Name = "strings", Wave1 = Waveform.Saw, Wave2 = Waveform.Saw, Mix2 = 0.5f, Detune2 = 0.12f, Attack = 0.25f, Decay = 0.5f, Sustain = 0.85f, Release = 0.6f,
            Cutoff = 1800f, KeyTracking = 0.4f, VibratoDepth = 0.08f, VibratoRate = 4.8f, VibratoDelay = 0.4f, Gain = 0.32f },
        new() { Name = "pad", Wave1 = Waveform.Triangle, Wave2 = Waveform.Saw, Mix2 = 0.3f, Detune2 = 0.1f, Attack = 0.6f, Decay = 1f, Sustain = 0.8f, Release = 1.2f,
            Cutoff = 1100f, KeyTracking = 0.2f, Gain = 0.35f },
        new() { Name = "choir", Wave1 = Waveform.Pulse, Wave2 = Waveform.Triangle, Mix2 = 0.6f, Detune2 = 0.1f, Attack = 0.4f, Decay = 0.6f, Sustain = 0.85f, Release = 0.9f,
            Filter = FilterMode.BandPass, Cutoff = 900f, Resonance = 1.2f, KeyTracking = 0.5f, VibratoDepth = 0.1f, VibratoRate = 4.5f, VibratoDelay = 0.3f, Gain = 0.7f },
        new() { Name = "organ", Wave1 = Waveform.Sine, Wave2 = Waveform.Sine, Mix2 = 0.45f, Detune2 = 12.02f, Attack = 0.02f, Decay = 0.2f, Sustain = 0.9f, Release = 0.12f,
            Cutoff = 5000f, Gain = 0.55f },
        // Plucked and struck.
        new() { Name = "pluck", Wave1 = Waveform.Saw, Wave2 = Waveform.Square, Mix2 = 0.3f, Detune2 = 0.05f, Attack = 0.002f, Decay = 0.5f, Sustain = 0f, Release = 0.3f,
            Cutoff = 500f, CutoffEnvelope = 4000f, FilterDecay = 0.12f, KeyTracking = 0.7f, Gain = 0.5f },
        new() { Name = "harp", Wave1 = Waveform.Triangle, Wave2 = Waveform.Sine, Mix2 = 0.5f, Detune2 = 12f, Attack = 0.002f, Decay = 1.4f, Sustain = 0f, Release = 0.8f,
            Cutoff = 2500f, CutoffEnvelope = 3000f, FilterDecay = 0.1f, KeyTracking = 0.5f, Gain = 0.6f },
        new() { Name = "bell", Wave1 = Waveform.Sine, Wave2 = Waveform.Sine, Mix2 = 0.35f, Detune2 = 27.6f, Attack = 0.001f, Decay = 1.8f, Sustain = 0f, Release = 1.2f,
            Cutoff = 9000f, Gain = 0.5f },
        new() { Name = "marimba", Wave1 = Waveform.Sine, Wave2 = Waveform.Sine, Mix2 = 0.25f, Detune2 = 24f, Attack = 0.001f, Decay = 0.45f, Sustain = 0f, Release = 0.25f,
            Cutoff = 6000f, Gain = 0.7f },
        // Low end.
        new() { Name = "bass", Wave1 = Waveform.Saw, Wave2 = Waveform.Square, Mix2 = 0.4f, Detune2 = -12f, Attack = 0.004f, Decay = 0.35f, Sustain = 0.55f, Release = 0.1f,
            Cutoff = 350f, CutoffEnvelope = 900f, FilterDecay = 0.12f, Resonance = 1.1f, KeyTracking = 0.3f, Drive = 0.2f, Gain = 0.6f },
        new() { Name = "sub", Wave1 = Waveform.Sine, Wave2 = Waveform.Triangle, Mix2 = 0.3f, Attack = 0.01f, Decay = 0.4f, Sustain = 0.8f, Release = 0.15f,
            Cutoff = 600f, Gain = 0.8f },
        new() { Name = "drone", Wave1 = Waveform.Saw, Wave2 = Waveform.Saw, Mix2 = 0.5f, Detune2 = 7.05f, Attack = 1.2f, Decay = 1f, Sustain = 0.9f, Release = 1.5f,
            Cutoff = 420f, Resonance = 1.4f, VibratoDepth = 0.05f, VibratoRate = 0.3f, VibratoDelay = 0f, Gain = 0.35f },
        // Drums: the key sets the body's pitch.
        new() { Name = "kick", Wave1 = Waveform.Sine, Attack = 0.001f, Decay = 0.32f, Sustain = 0f, Release = 0.1f, PitchDrop = 30f, PitchDropTime = 0.035f,
            Cutoff = 3000f, Drive = 0.3f, Gain = 1f },
        new() { Name = "snare", Wave1 = Waveform.Triangle, NoiseMix = 0.7f, Attack = 0.001f, Decay = 0.2f, Sustain = 0f, Release = 0.08f, PitchDrop = 7f, PitchDropTime = 0.02f,
            Filter = FilterMode.BandPass, Cutoff = 2600f, Resonance = 0.6f, Gain = 1.1f },
        new() { Name = "hat", Wave1 = Waveform.Square, NoiseMix = 0.9f, Attack = 0.001f, Decay = 0.06f, Sustain = 0f, Release = 0.03f,
            Filter = FilterMode.HighPass, Cutoff = 7500f, Resonance = 0.8f, Gain = 0.35f },
        new() { Name = "tom", Wave1 = Waveform.Sine, Wave2 = Waveform.Triangle, Mix2 = 0.3f, NoiseMix = 0.08f, Attack = 0.001f, Decay = 0.45f, Sustain = 0f, Release = 0.15f,
            PitchDrop = 5f, PitchDropTime = 0.08f, Cutoff = 2000f, Gain = 0.9f },
        new() { Name = "timpani", Wave1 = Waveform.Sine, Wave2 = Waveform.Sine, Mix2 = 0.3f, Detune2 = 7.02f, NoiseMix = 0.05f, Attack = 0.003f, Decay = 1.2f, Sustain = 0f, Release = 0.5f,
            PitchDrop = 1.5f, PitchDropTime = 0.1f, Cutoff = 1500f, Gain = 0.9f },
        new() { Name = "cymbal", Wave1 = Waveform.Square, Wave2 = Waveform.Square, Mix2 = 0.5f, Detune2 = 6.6f, NoiseMix = 0.8f, Attack = 0.002f, Decay = 1.6f, Sustain = 0f, Release = 0.6f,
            Filter = FilterMode.HighPass, Cutoff = 5000f, Gain = 0.3f },
        new() { Name = "shaker", NoiseMix = 1f, Attack = 0.012f, Decay = 0.07f, Sustain = 0f, Release = 0.04f,
            Filter = FilterMode.BandPass, Cutoff = 6000f, Resonance = 0.9f, Gain = 0.35f },
    ];

    /// <summary>
    /// Must stay below All, because static fields are initialised in textual order and All would
    /// still be null here otherwise. Names have to be unique: ToDictionary throws on a duplicate,
    /// and since this runs in the type's initialisation, the whole class would then be unusable.
    /// The ordinal comparer makes lookups case-sensitive, so "Brass" does not find "brass".
    /// </summary>
    private static readonly Dictionary<string, Patch> byName = All.ToDictionary(p => p.Name, StringComparer.Ordinal);

    /// <summary>
    /// Gives null for a name that is not in the list, which ScoreRenderer turns into a
    /// FormatException naming the score and the instrument, before it renders any note. A null name
    /// throws instead, as dictionary keys cannot be null. The patch returned is the shared instance
    /// from All, not a copy.
    /// </summary>
    public static Patch? Find(string name) => byName.GetValueOrDefault(name);
}
