using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Pickups;
using Demongate.Presentation;
using Demongate.Tests;

namespace Demongate.Bench;

/// <summary>
/// Ticks per second of a hall with 20 breakables taking blows and breaking one after another (each
/// set up again a little after it breaks), 50 coins kept bouncing and some 100 particles in the air,
/// and the bytes each tick allocates once warm. The potions and treasure the breakables drop are
/// taken away once they lie still, as the hero would pick them up.
/// </summary>
public sealed class LootBenchmark : IBenchmark
{
    private const int Coins = 50, Particles = 100;
    private const int MeasuredTicks = 20000;

    /// <summary>Each breakable takes a blow every this many ticks, the blows staggered across the hall, and stands again this long after it breaks.</summary>
    private const int TicksBetweenBlows = 12, TicksBroken = 20;

    /// <summary>A coin that has landed this often is thrown up again.</summary>
    private const int LandingsBeforeRethrow = 10;

    /// <summary>Twenty breakables on a long floor (crates, vases, candles, statues and chests, as the dice fall), the hero at the far end.</summary>
    private static readonly string[] Hall =
    [
        "##################################################",
        "#................................................#",
        "#................................................#",
        "#................................................#",
        "#................................................#",
        "#..B.B.B.B.C.B.B.B.B.C.B.B.B.B.C.B.B.B.B.C.......#",
        "##################################################",
    ];

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(level: 5);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 100, () => Game.Exists && Game.Instance.player.inControl);
        var game = Game.Instance;
        var map = game.map;
        map.reset();
        TestMaps.Paint(map, Hall);
        map.rollDie = () => 1 + (int)(6 * App.Random.Value);
        map.createContainers();
        map.loadHazards();
        game.player.SetPosition(Hall[0].Length * Entity.TileSize - 48, 2 * Entity.TileSize - 16);
        var breakables = map.breakables.Select(b => b.GetComponent<BreakableObject>()!).ToArray();
        var brokenFor = new int[breakables.Length];
        long tick = 0;

        void Tick()
        {
            tick++;
            for (int i = 0; i < breakables.Length; i++) Strike(breakables[i], ref brokenFor[i], tick + i);
            KeepInPlay(game, breakables);
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }

        Measure.WarmUp(1.0, Tick);
        report.Figure("loot_ticks_per_s", Measure.Rates(Measure.Repetitions, MeasuredTicks, Tick));
        report.Exact("loot_bytes_per_tick", Measure.BytesPerCall(MeasuredTicks, Tick));
    }

    /// <summary>A blow on its turn; once broken, it stands again after a while.</summary>
    private static void Strike(BreakableObject breakable, ref int brokenFor, long turn)
    {
        if (!breakable.alive)
        {
            if (++brokenFor < TicksBroken) return;
            brokenFor = 0;
            breakable.init();
            breakable.SceneObject.SetActive(true);
            return;
        }
        if (turn % TicksBetweenBlows == 0) breakable.takeHit(1, false, false);
    }

    /// <summary>Keeps 50 coins bouncing and 100 particles flying, and takes away the potions and treasure that lie still.</summary>
    private static void KeepInPlay(Game game, BreakableObject[] breakables)
    {
        var fx = game.fxManager;
        int coins = 0, particles = 0;
        foreach (var coin in fx.coinPool) if (coin.SceneObject.ActiveSelf) coins++;
        foreach (var coin in fx.coinPool)
        {
            if (!coin.SceneObject.ActiveSelf || coin.numBounces < LandingsBeforeRethrow) continue;
            // Beyond the fifty, the breakables' coins are taken away once they lie still.
            if (coins > Coins)
            {
                TakeAway(coin);
                coins--;
            }
            else coin.initWithType(coin.type);
        }
        foreach (var particle in fx.particlePool) if (particle.SceneObject.ActiveSelf) particles++;
        var from = breakables[coins % breakables.Length];
        for (; coins < Coins; coins++) fx.emitCoins(new Vec2(from.x, from.y), 1, 1);
        if (particles < Particles) fx.emitParticles(new Vec2(from.x, from.y), 1, FXParticleTypes.WOOD, Particles - particles);
        foreach (var obj in game.map.pickups)
            if (obj.ActiveSelf && obj.GetComponent<Entity>() is { } drop && drop.yVel == 0 && !drop.airborne) TakeAway(drop);
    }

    private static void TakeAway(Entity drop)
    {
        drop.isActive = false;
        drop.SceneObject.SetActive(false);
    }
}
