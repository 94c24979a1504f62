/*
 * Turns a score into text and back, one fact per line with its keyword first. Write puts each
 * track line directly before its notes, and Parse depends on that order, since a note joins
 * whichever track was opened last. Parse makes one pass, keeping the header values in locals, and
 * checks the tempo and loop once the whole text is read. Numbers use the invariant culture both
 * ways, so the machine's decimal sign does not matter.
 */
using System.Globalization;
using System.Text;

namespace Demongate.Engine;

/// <summary>
/// The score file: plain lines, '#' starts a comment.
/// <code>
/// score &lt;name&gt;
/// tempo &lt;beats per minute&gt;
/// loop &lt;start beat&gt; &lt;end beat&gt;
/// gain &lt;0–1&gt;
/// track &lt;patch&gt; &lt;volume&gt; &lt;pan&gt; &lt;reverb&gt;
/// n &lt;beat&gt; &lt;length&gt; &lt;key&gt; &lt;velocity&gt;     (a note of the track above)
/// </code>
/// </summary>
public static class ScoreText
{
    /// <summary>
    /// Names and patches must be single words without '#' to come back whole, because Parse cuts
    /// lines at '#' and splits them at spaces.
    /// </summary>
    public static string Write(Score score)
    {
        var text = new StringBuilder();
        text.Append("score ").Append(score.Name).Append('\n');
        text.Append("tempo ").Append(Number(score.Tempo)).Append('\n');
        text.Append("loop ").Append(Number(score.LoopStartBeat)).Append(' ').Append(Number(score.LoopEndBeat)).Append('\n');
        text.Append("gain ").Append(Number(score.Gain)).Append('\n');
        foreach (var track in score.Tracks)
        {
            text.Append("track ").Append(track.Patch).Append(' ').Append(Number(track.Volume)).Append(' ')
                .Append(Number(track.Pan)).Append(' ').Append(Number(track.Reverb)).Append('\n');
            foreach (var note in track.Notes)
                text.Append("n ").Append(Number(note.Beat)).Append(' ').Append(Number(note.Length)).Append(' ')
                    .Append(note.Key.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(Number(note.Velocity)).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Reads a score; throws <see cref="FormatException"/> naming the source and line of the first fault.</summary>
    public static Score Parse(string text, string source)
    {
        string name = "";
        // A loop end of -1 means none was given; it is replaced below by the end of the
        // last-ending note.
        double tempo = 120, loopStart = 0, loopEnd = -1;
        float gain = 1f;
        var tracks = new List<ScoreTrack>();
        List<ScoreNote>? notes = null;
        var lines = text.Split('\n');
        for (int number = 1; number <= lines.Length; number++)
        {
            string line = lines[number - 1];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // Trimming also removes the carriage return a CRLF file leaves on each line.
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (f.Length == 0) continue;
            string Where() => source + " line " + number;
            // Places count from 0 at the keyword, so "n 0 1 60" fails at place 4, the missing
            // velocity.
            double D(int i) => i < f.Length && double.TryParse(f[i], NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v)
                ? v : throw new FormatException(Where() + ": \"" + line.Trim() + "\" needs a number in place " + i);
            switch (f[0])
            {
                case "score": name = f.Length > 1 ? f[1] : ""; break;
                case "tempo": tempo = D(1); break;
                case "loop": loopStart = D(1); loopEnd = D(2); break;
                case "gain": gain = (float)D(1); break;
                case "track":
                    if (f.Length < 5) throw new FormatException(Where() + ": a track needs a patch, volume, pan and reverb");
                    // The track holds this same list, so notes added by later lines appear in it.
                    notes = new List<ScoreNote>();
                    tracks.Add(new ScoreTrack(f[1], (float)D(2), (float)D(3), (float)D(4), notes));
                    break;
                case "n":
                    if (notes == null) throw new FormatException(Where() + ": a note before any track");
                    notes.Add(new ScoreNote(D(1), D(2), (int)D(3), (float)D(4)));
                    break;
                default: throw new FormatException(Where() + ": unknown line \"" + f[0] + "\"");
            }
        }
        if (tempo <= 0) throw new FormatException(source + ": the tempo must be above 0");
        // Notes at beat 0 for 4 and beat 6 for 2 give 8. No notes give 0, so a score without notes
        // or a loop line fails the check below.
        double last = tracks.SelectMany(t => t.Notes).Select(n => n.Beat + n.Length).DefaultIfEmpty(0).Max();
        if (loopEnd < 0) loopEnd = last;
        if (loopStart < 0 || loopEnd <= loopStart) throw new FormatException(source + ": the loop must end after it starts");
        return new Score(name, tempo, loopStart, loopEnd, gain, tracks);
    }

    /// <summary>
    /// Keeps at most four decimals and drops trailing zeros: 0.33333 becomes 0.3333, and 2.0
    /// becomes 2.
    /// </summary>
    private static string Number(double value) => Math.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);
}
