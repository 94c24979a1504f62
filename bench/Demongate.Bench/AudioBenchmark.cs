using System.Diagnostics;
using System.Runtime.InteropServices;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Forge;
using Demongate.Forge.Audio;
using Demongate.Presentation;

namespace Demongate.Bench;

/// <summary>
/// audio_mix_cost: the game's ticks per second in a level with 16 sounds always playing through a
/// real (silent, null-driver) sound device and its music streaming, divided by the same run (the
/// same 16 sounds asked for, each kept by the clock) without a device; the two alternate, a fresh
/// engine each time. audio_sounds_vs_none sets the run heard against one that asks for no sound at
/// all, so it counts the game's own work for each sound too. forge_audio_s: seconds the forge takes
/// to make every sound and score.
/// </summary>
public sealed class AudioBenchmark : IBenchmark
{
    private const int Sounds = 16;
    private const int Frames = 6000;
    private const int Pairs = 5;
    private const double WarmUpSeconds = 0.5;
    private static readonly string[] Playing = ["dragon_breath", "explosion", "giant_cannoneer", "portal"];

    public void Run(BenchReport report)
    {
        // OpenAL reads its driver from the process environment when it first loads.
        SetEnvironment("ALSOFT_DRIVERS", "null");
        TicksPerSecond(device: true, sounds: true);
        var mix = Measure.Interleaved(Pairs, () => TicksPerSecond(device: true, sounds: true), () => TicksPerSecond(device: false, sounds: true));
        report.Figure("audio_mix_cost", mix.Ratio);
        report.Figure("ticks_per_s_16_sounds", mix.First);
        report.Figure("ticks_per_s_16_sounds_no_device", mix.Second);
        var none = Measure.Interleaved(Pairs, () => TicksPerSecond(device: true, sounds: true), () => TicksPerSecond(device: false, sounds: false));
        report.Figure("audio_sounds_vs_none", none.Ratio);
        report.Figure("ticks_per_s_no_sounds", none.Second);
        report.Figure("forge_audio_s", Measure.Repeat(1, ForgeSeconds));
    }

    private static double TicksPerSecond(bool device, bool sounds)
    {
        using var run = BenchRun.StartGame(level: 3, sound: device);
        var runtime = run.Runtime;
        var playing = new List<AudioSource>();
        void Frame()
        {
            if (sounds)
            {
                playing.RemoveAll(s => !s.IsPlaying);
                while (playing.Count < Sounds && AudioManager.PlaySound(Playing[playing.Count % Playing.Length], Game.Instance.player.SceneObject) is { } obj)
                    playing.Add(obj.GetComponent<AudioSource>()!);
            }
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }
        // Let the tune finish rendering before timing, as it has long before the first level in play.
        var ready = Stopwatch.StartNew();
        while (device && runtime.Audio.VoicesPlaying < Sounds + 1 && ready.Elapsed.TotalSeconds < 20)
        {
            Frame();
            Thread.Sleep(10);
        }
        Measure.WarmUp(WarmUpSeconds, Frame);
        return Measure.RatePerSecond(Frames, Frame);
    }

    private static double ForgeSeconds()
    {
        string root = Path.Combine(Path.GetTempPath(), "demongate-bench-forge-" + Guid.NewGuid().ToString("N"));
        var console = Console.Out;
        try
        {
            Console.SetOut(TextWriter.Null);
            var watch = Stopwatch.StartNew();
            AudioForge.Run(new ContentOutput(root));
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            Console.SetOut(console);
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite = 1);
}
