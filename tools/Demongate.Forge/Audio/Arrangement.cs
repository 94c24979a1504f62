using System.Globalization;
using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>
/// Writes a tune section by section. Notes are scale degrees (0 the tonic; 7 an octave up) in the
/// tune's mode, so melodies written against one chord move with the harmony. Each section names
/// its chords (scale degrees of their roots, one per bar unless a bar holds several) and the parts
/// that play over them; the first section marked as the loop's start begins the repeating part.
/// </summary>
public sealed class Arrangement
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    private readonly string name;
    private readonly double tempo;
    private readonly int tonic;
    private readonly int[] scale;
    private readonly int beatsPerBar;
    private readonly List<(string Name, string Patch, float Volume, float Pan, float Reverb, List<ScoreNote> Notes)> tracks = new();
    private double cursor;
    private double loopStart = -1;

    /// <param name="tonic">The key's home note (MIDI, e.g. 62 for the D above middle C).</param>
    public Arrangement(string name, double tempo, int tonic, int[] scale, int beatsPerBar = 4)
    {
        this.name = name;
        this.tempo = tempo;
        this.tonic = tonic;
        this.scale = scale;
        this.beatsPerBar = beatsPerBar;
    }

    public int BeatsPerBar => beatsPerBar;

    /// <summary>Declares a part: its instrument (a patch name), level, place between the speakers and share of hall.</summary>
    public Arrangement Part(string partName, string patch, float volume, float pan = 0f, float reverb = 0.2f)
    {
        tracks.Add((partName, patch, volume, pan, reverb, new List<ScoreNote>()));
        return this;
    }

    /// <summary>Starts the repeating part here.</summary>
    public Arrangement LoopFromHere()
    {
        loopStart = cursor;
        return this;
    }

    /// <summary>Adds a section over <paramref name="chords"/> (one root degree per bar) and moves on past it.</summary>
    public Arrangement Section(int[] chords, Action<SectionWriter> write)
    {
        var writer = new SectionWriter(this, cursor, chords);
        write(writer);
        cursor += chords.Length * beatsPerBar;
        return this;
    }

    public Score Build() => new(name, tempo, Math.Max(0, loopStart), cursor, 1f,
        tracks.Select(t => new ScoreTrack(t.Patch, t.Volume, t.Pan, t.Reverb, t.Notes.OrderBy(n => n.Beat).ThenBy(n => n.Key).ToList())).ToList());

    internal int KeyOf(int degree, int octave)
    {
        int octaves = (int)Math.Floor(degree / 7.0);
        int step = degree - octaves * 7;
        return tonic + 12 * (octave + octaves) + scale[step];
    }

    internal void Add(string partName, double beat, double length, int key, float velocity)
    {
        var track = tracks.FirstOrDefault(t => t.Name == partName);
        if (track.Notes == null) throw new ArgumentException(name + " has no part " + partName);
        track.Notes.Add(new ScoreNote(Math.Round(beat, 4), Math.Round(length, 4), key, velocity));
    }

    /// <summary>Reads "degree:beats" tokens ("r" rests, a trailing '!' accents, '~' before the degree slides nothing but marks a tie to the next bar).</summary>
    internal static IEnumerable<(int? Degree, double Beats, bool Accent)> Tokens(string line)
    {
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.TrimEnd('!').Split(':');
            double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            bool accent = token.EndsWith('!');
            yield return (parts[0] == "r" ? null : int.Parse(parts[0], CultureInfo.InvariantCulture), beats, accent);
        }
    }
}
