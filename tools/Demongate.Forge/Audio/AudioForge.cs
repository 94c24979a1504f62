using System.Diagnostics;
using System.Globalization;
using System.Text;
using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>
/// Makes every sound effect as a 16-bit mono WAV in content/Sounds, every tune as a score in
/// content/Music (the game's synthesiser plays it), and the table that names them all.
/// </summary>
public static class AudioForge
{
    public const string TablePath = "content/Sounds/sounds.txt";
    private const int TargetMusicRmsPermille = 140;
    private const float MusicPeak = 0.89f;
    private const float TrialGain = 0.2f;

    public static void Run(ContentOutput output)
    {
        var watch = Stopwatch.StartNew();
        var table = new StringBuilder();
        table.Append("# Made by the forge. sound <name> <file in content/> <volume min> <volume max> <pitch min> <pitch max> <priority> <loop>\n");
        table.Append("# music <name> <file> <volume min> <volume max> <loop>\n");
        foreach (var design in SoundCatalogue.All)
        {
            for (int v = 0; v < design.Variants; v++)
            {
                var samples = MakeVariant(design, v);
                output.WriteBytes("content/Sounds/" + design.FileName(v), WaveFile.Encode(samples, 1, SoundBuffer.Rate));
                table.Append(string.Create(CultureInfo.InvariantCulture,
                    $"sound {design.Name} Sounds/{design.FileName(v)} {design.VolumeMin} {design.VolumeMax} {design.PitchMin} {design.PitchMax} {design.Priority} 0\n"));
            }
        }
        foreach (var tune in TuneBook.All)
        {
            var score = Leveled(tune.Compose());
            output.WriteText("content/Music/" + tune.Name + ".score", ScoreText.Write(score));
            table.Append(string.Create(CultureInfo.InvariantCulture, $"music {tune.Name} Music/{tune.Name}.score 1 1 1\n"));
        }
        output.WriteText(TablePath, table.ToString());
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  audio made in {watch.Elapsed.TotalSeconds:0.0} s"));
    }

    public static short[] MakeVariant(SoundDesign design, int variant) =>
        design.Make(new Jitter((uint)(design.Name.GetHashCodeStable() + variant * 7919)), variant).Finish(design.Peak);

    /// <summary>The score with the gain that brings its loop to the common loudness without letting any sample clip.</summary>
    public static Score Leveled(Score score)
    {
        var (peak, rms) = ScoreRenderer.Measure(ScoreRenderer.Render(score with { Gain = TrialGain }));
        float gain = TrialGain * Math.Min(MusicPeak / Math.Max(peak, 1e-6f), TargetMusicRmsPermille / 1000f / Math.Max(rms, 1e-6f));
        return score with { Gain = MathF.Round(gain, 4) };
    }

    private static int GetHashCodeStable(this string text)
    {
        unchecked
        {
            int hash = 23;
            foreach (char c in text) hash = hash * 31 + c;
            return hash & 0x7fffffff;
        }
    }
}
