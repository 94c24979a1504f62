using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Bench;

/// <summary>
/// Ticks per second, and bytes per tick once warm, of the dragon's fight: the hero stands in the
/// fire's strip ahead of it (his health kept up, so every blow on him is dealt in full), the dragon,
/// below half its health so its fireballs rain at the fast rate, goes round its whole cycle of
/// breath and double shots and never dies. Measured with no sound to play (the audio manager's
/// table taken away, so that what is measured is the fight itself) and, separately, with the
/// game's sounds, which play on the audio manager's reused sound objects and voices.
/// </summary>
public sealed class BossFightBenchmark : IBenchmark
{
    private const int MeasuredTicks = 20000;
    private const int FinalBossLevel = 65;

    /// <summary>Where the hero stands: in the fire's strip, near enough for the camera to keep the dragon awake.</summary>
    private const float HeroX = 400;

    private const int HeroHealth = 1_000_000;

    public void Run(BenchReport report)
    {
        foreach (bool sound in (ReadOnlySpan<bool>)[false, true])
        {
            var (rate, bytes, fireShare) = Fight(sound);
            string suffix = sound ? "_with_sound" : "";
            report.Figure("boss_fight_ticks_per_s" + suffix, rate);
            report.Exact("boss_fight_bytes_per_tick" + suffix, bytes);
            if (!sound) report.Exact("boss_fight_fire_ticks_share", fireShare);
        }
    }

    private static (Spread Rate, double Bytes, double FireShare) Fight(bool sound)
    {
        using var run = BenchRun.StartGame(FinalBossLevel);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 100, () => Game.Exists && Game.Instance.player.inControl);
        var game = Game.Instance;
        if (!sound) AudioManager.Instance.sfxClips = null;
        var hero = game.player;
        var dragon = game.map.enemies.Select(e => e.GetComponent<Dragon>()).First(d => d != null)!;
        hero.SetPosition(HeroX, dragon.y);
        game.camView.setInitialPosition();
        dragon.health = dragon.maxHealth / 2 - 1;
        int fireTicks = 0;

        void Tick()
        {
            hero.health = HeroHealth;
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
            if (dragon.dragonFire!.isActive) fireTicks++;
        }

        Measure.WarmUp(1.0, Tick);
        if (!dragon.alive || dragon.fireBallState != Dragon.FastRain) throw new InvalidOperationException("the dragon's fight is not as measured: alive " + dragon.alive + ", rain " + dragon.fireBallState);
        fireTicks = 0;
        var rate = Measure.Rates(Measure.Repetitions, MeasuredTicks, Tick);
        double share = fireTicks / (double)(Measure.Repetitions * MeasuredTicks);
        double bytes = Measure.BytesPerCall(MeasuredTicks, Tick);
        return (rate, bytes, share);
    }
}
