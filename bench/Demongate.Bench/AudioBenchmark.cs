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
/// real (silent, null-driver) sound device and its music streaming, divided by the same run with no
/// sound at all. forge_audio_s: seconds the forge takes to make every sound and score.
/// </summary>
public sealed class AudioBenchmark : IBenchmark
{
    private const int Sounds = 16;
    private const int Frames = 6000;
    private static readonly string[] Playing = ["dragon_breath", "explosion", "giant_cannoneer", "portal"];

    public void Run(Action<string, double> report)
    {
        // OpenAL reads its driver from the process environment when it first loads.
        SetEnvironment("ALSOFT_DRIVERS", "null");
        double silent = TicksPerSecond(sound: false);
        double heard = TicksPerSecond(sound: true);
        report("audio_mix_cost", heard / silent);
        report("ticks_per_s_silent", silent);
        report("ticks_per_s_16_sounds", heard);
        report("forge_audio_s", ForgeSeconds());
    }

    private static double TicksPerSecond(bool sound)
    {
        using var run = BenchRun.StartGame(level: 3, sound: sound);
        var runtime = run.Runtime;
        var playing = new List<AudioSource>();
        void Frame()
        {
            if (sound)
            {
                playing.RemoveAll(s => !s.IsPlaying);
                while (playing.Count < Sounds && AudioManager.PlaySound(Playing[playing.Count % Playing.Length], Game.Instance.player.SceneObject) is { } obj)
                    playing.Add(obj.GetComponent<AudioSource>()!);
            }
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }
        // Let the tune finish rendering before timing, as it has long before the first level in play.
        var ready = Stopwatch.StartNew();
        while (sound && runtime.Audio.VoicesPlaying < Sounds + 1 && ready.Elapsed.TotalSeconds < 20)
        {
            Frame();
            Thread.Sleep(10);
        }
        Measure.WarmUp(2, Frame);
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
