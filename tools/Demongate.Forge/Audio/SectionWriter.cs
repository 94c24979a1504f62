namespace Demongate.Forge.Audio;

/// <summary>The parts of one section of an <see cref="Arrangement"/>, written against its chords.</summary>
public sealed class SectionWriter
{
    private readonly Arrangement tune;
    private readonly double start;
    private readonly int[] chords;

    internal SectionWriter(Arrangement tune, double start, int[] chords)
    {
        this.tune = tune;
        this.start = start;
        this.chords = chords;
    }

    private int Bar => tune.BeatsPerBar;

    /// <summary>
    /// A melody: one line of "degree:beats" tokens per bar, cycled. Degrees are counted from the
    /// scale's tonic when <paramref name="followChords"/> is false, from the bar's chord root when true.
    /// </summary>
    public SectionWriter Melody(string part, int octave, float velocity, bool followChords, params string[] bars)
    {
        for (int b = 0; b < chords.Length; b++)
        {
            double beat = start + b * Bar;
            int shift = followChords ? Nearest(chords[b]) : 0;
            foreach (var (degree, beats, accent) in Arrangement.Tokens(bars[b % bars.Length]))
            {
                if (degree is { } d) tune.Add(part, beat, beats * 0.95, tune.KeyOf(d + shift, octave), accent ? Math.Min(1f, velocity * 1.2f) : velocity);
                beat += beats;
            }
        }
        return this;
    }

    /// <summary>A bass or ostinato line: degrees from the bar's chord root (0 the root, 4 its fifth, 7 its octave), one pattern for every bar.</summary>
    public SectionWriter Line(string part, int octave, float velocity, string pattern, double legato = 0.9)
    {
        for (int b = 0; b < chords.Length; b++)
        {
            double beat = start + b * Bar;
            foreach (var (degree, beats, accent) in Arrangement.Tokens(pattern))
            {
                if (degree is { } d) tune.Add(part, beat, beats * legato, tune.KeyOf(chords[b] + d, octave), accent ? Math.Min(1f, velocity * 1.25f) : velocity);
                beat += beats;
            }
        }
        return this;
    }

    /// <summary>The chord of each bar held: root, third and fifth (and the octave when <paramref name="withOctave"/>).</summary>
    public SectionWriter Chords(string part, int octave, float velocity, bool withOctave = false, double beatsPerChord = 0)
    {
        double each = beatsPerChord > 0 ? beatsPerChord : Bar;
        for (int b = 0; b < chords.Length; b++)
            for (double at = 0; at < Bar - 1e-9; at += each)
                foreach (int step in withOctave ? new[] { 0, 2, 4, 7 } : new[] { 0, 2, 4 })
                    tune.Add(part, start + b * Bar + at, each * 0.98, tune.KeyOf(Nearest(chords[b]) + step, octave), velocity);
        return this;
    }

    /// <summary>A drum part: one character per step (<paramref name="stepBeats"/> each) for one bar, repeated; 'x' a hit, 'X' an accent, '.' nothing.</summary>
    public SectionWriter Drum(string part, int key, float velocity, string steps, double stepBeats = 0.25, int fromBar = 0)
    {
        for (int b = fromBar; b < chords.Length; b++)
            for (int s = 0; s < steps.Length; s++)
                if (steps[s] is 'x' or 'X')
                    tune.Add(part, start + b * Bar + s * stepBeats, stepBeats, key, steps[s] == 'X' ? Math.Min(1f, velocity * 1.3f) : velocity);
        return this;
    }

    /// <summary>A single drum stroke, <paramref name="beat"/> beats into the section's bar <paramref name="bar"/>.</summary>
    public SectionWriter Hit(string part, int bar, double beat, int key, float velocity, double length = 0.5)
    {
        tune.Add(part, start + bar * Bar + beat, length, key, velocity);
        return this;
    }

    /// <summary>Chord roots kept within a fifth of the tonic, so chord-relative parts stay in one register.</summary>
    private static int Nearest(int root) => root > 4 ? root - 7 : root;
}
