/*
 * Checks the game's sound by ear: it runs the built program under xvfb-run with OpenAL's wave
 * driver, then measures the file that was written. Record writes the settings and the OpenAL
 * configuration into a temporary home, starts the game on an input tape, and hands the bytes to
 * ReadMono. The tests pass the resulting samples to Levels and compare loudness window by window.
 * The configuration files have to exist before the process starts, and the recording has to be
 * read before the home is deleted.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Demongate.Tests.Window;

/// <summary>
/// Plays the real program in a virtual X display with OpenAL writing its mix to a WAV file, and
/// listens to the recording. Skipped where no virtual display is installed; CI installs one.
/// </summary>
public class SoundRecordingTests
{
    /// <summary>
    /// Length of one loudness window in seconds, so 20 windows make a second. Changing it shifts
    /// the window counts the tests derive from it.
    /// </summary>
    private const float WindowSeconds = 0.05f;

    [SkippableFact]
    public void A_level_with_jumps_and_swings_is_heard_and_never_clips()
    {
        // Music plays at full volume here, so the peak check covers music and effects mixed
        // together.
        var (rate, mono) = Record("level-sounds.tape", musicVolume: 1f);
        var levels = Levels(rate, mono);
        Assert.True(levels.Count(l => l > 0.01f) > levels.Length / 4, "most of the run is silent");
        Assert.True(mono.Max(Math.Abs) < 1f, "the mix clips");
    }

    [SkippableFact]
    public void A_sound_far_off_is_quieter_than_the_same_sound_close_by()
    {
        var (rate, mono) = Record("sound-check.tape", musicVolume: 0f);
        var levels = Levels(rate, mono);
        // The game's start-up time varies, so times are counted from the first window above 0.01
        // rather than from the start of the file. FindIndex gives -1 when no window is that loud.
        int onset = Array.FindIndex(levels, l => l > 0.01f);
        Assert.True(onset >= 0, "the sound check was not heard");
        int perSecond = (int)(1 / WindowSeconds);
        // With 20 windows a second this takes 16 windows, the first 0.8 s from the onset. The far
        // sound is looked for from window 18 (0.9 s) for one second, which leaves a gap of two
        // windows between the two.
        float near = levels.Skip(onset).Take(perSecond * 8 / 10).Max();
        // DefaultIfEmpty turns a recording that ends too early into a level of 0, so the next
        // assertion reports it instead of Max throwing on an empty sequence.
        float far = levels.Skip(onset + perSecond * 9 / 10).Take(perSecond).DefaultIfEmpty(0).Max();
        Assert.True(far > 0.002f, "the far sound was not heard");
        Assert.True(far < near * 0.6f, $"far {far:0.000} is not clearly quieter than near {near:0.000}");
    }

    /// <summary>Runs the game in level 1 with the tape and returns the recording, both channels averaged.</summary>
    private static (int Rate, float[] Mono) Record(string tape, float musicVolume)
    {
        Skip.If(!File.Exists("/usr/bin/xvfb-run"), "xvfb-run is not installed");
        string home = Path.Combine(Path.GetTempPath(), "demongate-sound-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(home, "config", "demongate"));
            // The invariant culture keeps the decimal point a point; a decimal comma would make
            // the JSON invalid.
            File.WriteAllText(Path.Combine(home, "config", "demongate", "settings.json"),
                "{\"real\":{\"musicVolume\":" + musicVolume.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}}");
            string wav = Path.Combine(home, "out.wav");
            string conf = Path.Combine(home, "alsoft.conf");
            File.WriteAllText(conf, "[general]\ndrivers=wave\n[wave]\nfile=" + wav + "\n");
            string program = Path.Combine(AppContext.BaseDirectory, "Demongate.dll");
            var start = new ProcessStartInfo("/usr/bin/xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = AppContext.BaseDirectory };
            // The screen description is a single argument because xvfb-run's -s takes one value.
            // The fixed seed, level and frame count keep runs comparable.
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x800x24", "dotnet", program, "--level", "1", "--seed", "3", "--dev", "--frames", "540",
                "--input-tape", Path.Combine(AppContext.BaseDirectory, "Fixtures", "Tapes", tape) }) start.ArgumentList.Add(a);
            start.Environment["HOME"] = home;
            start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
            start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
            start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
            start.Environment["ALSOFT_CONF"] = conf;
            using var process = Process.Start(start)!;
            // Both streams are drained while the game runs; otherwise a full pipe would block it
            // until the timeout.
            var output = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(120_000)) process.Kill(entireProcessTree: true);
            // The message is built even when the file exists, so this line also waits for the
            // error stream to end.
            Assert.True(File.Exists(wav), "nothing was recorded:\n" + output.Result);
            return ReadMono(File.ReadAllBytes(wav));
        }
        finally
        {
            if (Directory.Exists(home)) Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>Reads OpenAL's recording: 16-bit integers or 32-bit floats, one or two channels.</summary>
    private static (int Rate, float[] Mono) ReadMono(byte[] file)
    {
        var bytes = file.AsSpan();
        // Chunks are found by their names rather than at fixed offsets. Counted from the "fmt "
        // name, channels lie at 10, the rate at 12 and the bits per sample at 22; samples start 8
        // bytes after "data", past its name and size.
        int fmt = bytes.IndexOf("fmt "u8), data = bytes.IndexOf("data"u8);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(fmt + 10)..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(fmt + 12)..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(fmt + 22)..]);
        var body = bytes[(data + 8)..];
        int frames = body.Length / (bits / 8) / channels;
        var mono = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++)
            {
                // Samples are interleaved by channel. In 16-bit stereo, the right sample of frame
                // 3 is at (3 * 2 + 1) * 2 = byte 14.
                int at = (i * channels + c) * (bits / 8);
                sum += bits == 16 ? BinaryPrimitives.ReadInt16LittleEndian(body[at..]) / 32768f : BinaryPrimitives.ReadSingleLittleEndian(body[at..]);
            }
            mono[i] = sum / channels;
        }
        return (rate, mono);
    }

    /// <summary>The loudness (RMS) of each short window of the recording.</summary>
    private static float[] Levels(int rate, float[] mono)
    {
        // At 48000 samples a second a window holds 2400 samples. The integer division below drops
        // an incomplete window at the end.
        int window = (int)(rate * WindowSeconds);
        return Enumerable.Range(0, mono.Length / window)
            .Select(w => (float)Math.Sqrt(mono.Skip(w * window).Take(window).Average(v => v * v))).ToArray();
    }
}
