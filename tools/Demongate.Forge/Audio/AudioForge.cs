/*
 * Turns the sound designs and the tunes into files in one pass: Run renders each variant through
 * MakeVariant, levels each composed tune through Leveled, and gathers the table rows and the
 * documentation rows as it goes, writing both texts at the end. Nothing is kept between runs, and
 * the jitter seeds come from the sound's name and variant number, so a repeated run draws the same
 * random values. A new entry in SoundCatalogue.All or TuneBook.All is enough to bring a sound or
 * tune into the output, the table and the page.
 */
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
    /// <summary>
    /// The loudness Leveled aims for, in thousandths: 140 means an RMS of 0.14 on the scale
    /// ScoreRenderer.Measure returns.
    /// </summary>
    private const int TargetMusicRmsPermille = 140;
    private const float MusicPeak = 0.89f;
    /// <summary>
    /// Only a measuring level: Leveled multiplies it by the wanted ratio, so its value cancels out
    /// as long as the render stays proportional to the gain.
    /// </summary>
    private const float TrialGain = 0.2f;

    /// <summary>
    /// Run overwrites docs/audio.md with this text and the tables after it, so edits to the page
    /// belong here. The figures in the prose are typed by hand and do not follow the code.
    /// </summary>
    private const string DocIntro = """
        # Sound and music

        Everything here is made by our own synthesiser: `dotnet run --project tools/Demongate.Forge -- audio`
        (or `-- all`) writes it again, byte for byte. The synthesiser lives in `src/Engine/Audio/Synthesis`
        (oscillators, noise, a resonant filter, envelopes, pitch sweeps, a small hall reverb, instrument
        patches and a score renderer); the effects are designed in `tools/Demongate.Forge/Audio/SoundCatalogue.cs`,
        the tunes composed in `tools/Demongate.Forge/Audio/TuneBook.cs`.

        **Formats.** Sound effects are 16-bit mono WAV at 44.1 kHz in `content/Sounds`, listed with their
        volume and pitch ranges and priorities in `content/Sounds/sounds.txt`. Tunes are score files (notes
        for named instruments) in `content/Music`, which the game's synthesiser plays into a 44.1 kHz stereo
        buffer on a worker thread when a tune is first asked for (one to three seconds; the previous tune
        fades out meanwhile). Eight tunes of 80–110 s as PCM would be over 120 MB, and any lossy codec would
        need an encoder we do not have and blur the synthesiser's output; the scores take about 140 KB,
        play at full quality and their loops are seamless by construction: the renderer plays the loop on
        past its end for the length of the hall's tail, and the game wraps from there, so what rings into
        the loop's start is exactly what rang at its end.

        **Playing.** `AudioManager` (`src/Game/presentation`) picks a variant at random for each play and
        draws its volume and pitch from that variant's ranges; sounds played at an object follow it and fade
        with distance (full at the listener, half a screen width away three quarters, a full width half, two
        widths silent). The mixer (`src/Engine/Audio`) gives 32 channels to the most important sounds (priority
        0 is the most important); a less important sound waits silently. Music fades across scene changes,
        the volumes apply while the options change them, and the game goes quiet when its window loses the
        focus (the stored setting `quietInBackground`, on by default). Without a sound device the game runs
        silent with one log line.

        A recording of the tutorial through OpenAL's wave-file output (8 s, music and the hero's jumps and
        swings): [audio-tutorial.wav](audio-tutorial.wav).

        """;

    public static void Run(ContentOutput output)
    {
        var watch = Stopwatch.StartNew();
        var doc = new StringBuilder(DocIntro);
        doc.Append("\n## Sound effects\n\n| Name | Variants | Length (s) | Priority | For |\n|---|---|---|---|---|\n");
        var table = new StringBuilder();
        table.Append("# Made by the forge. sound <name> <file in content/> <volume min> <volume max> <pitch min> <pitch max> <priority> <loop>\n");
        table.Append("# music <name> <file> <volume min> <volume max> <loop>\n");
        foreach (var design in SoundCatalogue.All)
        {
            double longest = 0;
            for (int v = 0; v < design.Variants; v++)
            {
                var samples = MakeVariant(design, v);
                // Measured on the finished samples, after Finish has trimmed the quiet tail, so it
                // can be shorter than the design's buffer; 22050 samples give 0.50 in the page.
                longest = Math.Max(longest, (double)samples.Length / SoundBuffer.Rate);
                output.WriteBytes("content/Sounds/" + design.FileName(v), WaveFile.Encode(samples, 1, SoundBuffer.Rate));
                // Invariant culture keeps the decimal point where the locale would write a comma.
                // The closing 0 is the loop column.
                table.Append(string.Create(CultureInfo.InvariantCulture,
                    $"sound {design.Name} Sounds/{design.FileName(v)} {design.VolumeMin} {design.VolumeMax} {design.PitchMin} {design.PitchMax} {design.Priority} 0\n"));
            }
            doc.Append(string.Create(CultureInfo.InvariantCulture, $"| `{design.Name}` | {design.Variants} | {longest:0.00} | {design.Priority} | {design.Purpose} |\n"));
        }
        doc.Append("\n## Tunes\n\nScores in `content/Music`; `dotnet run --project tools/Demongate.Forge -- listen <folder>` renders them to WAV files.\n\n");
        doc.Append("| Name | Tempo | Intro (s) | Loop (s) | For |\n|---|---|---|---|---|\n");
        foreach (var tune in TuneBook.All)
        {
            var score = Leveled(tune.Compose());
            doc.Append(string.Create(CultureInfo.InvariantCulture,
                $"| [`{tune.Name}`](../content/Music/{tune.Name}.score) | {score.Tempo:0} | {score.LoopStartSeconds:0.0} | {score.LoopEndSeconds - score.LoopStartSeconds:0.0} | {tune.Purpose} |\n"));
            output.WriteText("content/Music/" + tune.Name + ".score", ScoreText.Write(score));
            // A fixed volume of 1 with looping on; the tune's level already sits in the score's
            // gain.
            table.Append(string.Create(CultureInfo.InvariantCulture, $"music {tune.Name} Music/{tune.Name}.score 1 1 1\n"));
        }
        output.WriteText(TablePath, table.ToString());
        output.WriteText("docs/audio.md", doc.ToString());
        // The time goes to the console only; in a written file it would make the output differ
        // from run to run.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  audio made in {watch.Elapsed.TotalSeconds:0.0} s"));
    }

    /// <summary>
    /// Variants of one name get seeds 7919 apart, so each draws its own jitter. Renaming a sound
    /// reseeds it and changes how it sounds.
    /// </summary>
    public static short[] MakeVariant(SoundDesign design, int variant) =>
        design.Make(new Jitter((uint)(design.Name.GetHashCodeStable() + variant * 7919)), variant).Finish(design.Peak);

    /// <summary>The score with the gain that brings its loop to the common loudness without letting any sample clip.</summary>
    public static Score Leveled(Score score)
    {
        var (peak, rms) = ScoreRenderer.Measure(ScoreRenderer.Render(score with { Gain = TrialGain }));
        // The smaller ratio wins. A trial peak of 0.5 and RMS of 0.05 allow factors of 1.78 and
        // 2.8, so the gain becomes 0.2 * 1.78 = 0.356 and the peak sets the limit. The 1e-6 floors
        // keep a silent score from dividing by zero.
        float gain = TrialGain * Math.Min(MusicPeak / Math.Max(peak, 1e-6f), TargetMusicRmsPermille / 1000f / Math.Max(rms, 1e-6f));
        return score with { Gain = MathF.Round(gain, 4) };
    }

    /// <summary>
    /// .NET's own string hash changes from process to process, which would reseed the sounds on
    /// each run. This one starts at 23, multiplies by 31 and adds each character, wraps on overflow
    /// and clears the sign bit: "key" gives 820, 25521, then 791272.
    /// </summary>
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
