using System.Diagnostics;
using Demongate.Bare;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Bench;

/// <summary>
/// frame_ms_busy_vs_bare: milliseconds of a frame of a busy level (its update and its drawing,
/// with 100 coins and 100 particles kept in play round the hero, the enemies awake and the HUD),
/// against a frame of the bare pipeline (bench/BareWindow), in one window, the two alternating.
/// Each frame waits for the graphics driver to finish, so software drawing is counted too.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    /// <summary>The last ordinary level of the last set: the largest maps and the most enemies.</summary>
    private const int BusyLevel = 64;
    private const int Coins = 100, Particles = 100;
    private const int FramesPerSample = 60;
    private const int Pairs = 9;
    private const double WarmUpSeconds = 2;

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(level: BusyLevel);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 300, () => Game.Exists && Game.Instance.player.inControl);
        using var window = new BenchWindow();
        window.RunOneFrame();
        var device = window.GraphicsDevice;
        using var renderer = new MonoGameRenderer(device);
        using var bare = new BarePipeline(device);
        var game = Game.Instance;

        void GameFrame()
        {
            EffectsInPlay.Keep(game, Coins, Particles);
            runtime.RunFrame(1.0 / 60);
            renderer.DrawFrame(runtime);
            GlFinish.Run();
        }

        void BareFrame()
        {
            bare.Draw();
            GlFinish.Run();
        }

        Measure.WarmUp(WarmUpSeconds, () =>
        {
            GameFrame();
            BareFrame();
        });
        var sides = Measure.Interleaved(Pairs, () => MillisecondsPerFrame(GameFrame), () => MillisecondsPerFrame(BareFrame));
        report.Figure("frame_ms_busy", sides.First);
        report.Figure("frame_ms_bare", sides.Second);
        report.Figure("frame_ms_busy_vs_bare", sides.Ratio);
        report.Exact("frame_busy_drawables", runtime.Renderables.Count);
    }

    private static double MillisecondsPerFrame(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerSample; i++) frame();
        return watch.Elapsed.TotalMilliseconds / FramesPerSample;
    }

    /// <summary>A window with a graphics device and nothing of its own to draw; the benchmark draws into it.</summary>
    private sealed class BenchWindow : Microsoft.Xna.Framework.Game
    {
        public BenchWindow()
        {
            _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = BarePipeline.VirtualWidth * BarePipeline.Scale,
                PreferredBackBufferHeight = BarePipeline.VirtualHeight * BarePipeline.Scale,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
        }
    }
}
