using System.Diagnostics;
using System.Globalization;
using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>
/// Renders tunes from content/Music to stereo WAV files in a folder, for listening, and prints
/// what an ear would check: length, loudest sample, loudness, and the jump where the loop wraps.
/// </summary>
public static class ListenCommand
{
    public static int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count < 1)
        {
            Console.Error.WriteLine("listen: name an output folder, then tune names (all when none)");
            return 2;
        }
        string folder = arguments[0];
        Directory.CreateDirectory(folder);
        var names = arguments.Count > 1 ? arguments.Skip(1) : TuneBook.All.Select(t => t.Name);
        var content = ContentOutput.FromWorkingFolder();
        foreach (string name in names)
        {
            var watch = Stopwatch.StartNew();
            var clip = ScoreRenderer.Render(ScoreText.Parse(File.ReadAllText(content.PathOf("content/Music/" + name + ".score")), name));
            double seconds = watch.Elapsed.TotalSeconds;
            var (peak, rms) = ScoreRenderer.Measure(clip);
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), WaveFile.Encode(clip.Samples, 2, clip.SampleRate));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {clip.Seconds:0.0} s (intro {(double)clip.LoopStartFrame / clip.SampleRate:0.0} s, loop {(double)(clip.LoopEndFrame - clip.LoopStartFrame) / clip.SampleRate:0.0} s), peak {peak:0.000}, rms {rms:0.000}, wrap step {WrapStep(clip):0.0000}, typical step {TypicalStep(clip):0.0000}, rendered in {seconds:0.00} s"));
        }
        return 0;
    }

    /// <summary>The jump between the loop's last frame and its first, on the louder channel.</summary>
    public static float WrapStep(AudioClip clip)
    {
        float step = 0;
        for (int c = 0; c < clip.Channels; c++)
            step = Math.Max(step, Math.Abs(clip.Samples[(clip.LoopEndFrame - 1) * clip.Channels + c] - clip.Samples[clip.LoopStartFrame * clip.Channels + c]) / 32768f);
        return step;
    }

    /// <summary>The largest step between neighbouring frames inside the loop, for comparison.</summary>
    public static float TypicalStep(AudioClip clip)
    {
        float step = 0;
        for (int i = clip.LoopStartFrame + 1; i < clip.LoopEndFrame; i++)
            step = Math.Max(step, Math.Abs(clip.Samples[i * clip.Channels] - clip.Samples[(i - 1) * clip.Channels]) / 32768f);
        return step;
    }
}
