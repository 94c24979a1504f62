using System.Text;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Ticks per second, and bytes per tick once warm, of the dungeon map with the most enemy markers,
/// every marker filled and every enemy awake however far from the camera, while the hero (who
/// ignores hits) runs, jumps and swings from a tape and the archers, cannoneers, throwers and
/// casters keep projectiles in flight.
/// </summary>
public sealed class EnemyLevelBenchmark : IBenchmark
{
    private const int MeasuredTicks = 20000;

    /// <summary>Its enemies come from types 1–12: walkers, chargers, shields, archers, cannoneers, axe throwers and wizards.</summary>
    private const int DungeonLevel = 17;

    /// <summary>Forty ticks of play, repeated: run and jump each way, swing the combo standing.</summary>
    private const string Pattern = "8 Right\n6 Right X\n6 C\n8 Left\n6 Left X\n6 C\n";

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(DungeonLevel);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 100, () => Game.Exists && Game.Instance.player.inControl);
        var game = Game.Instance;
        game.map.rollDie = () => 10;
        game.map.debugForceLevel = BusiestDungeonMap();
        game.loadNewLevel();
        HeadlessLoop.Run(runtime, 100, () => game.player.inControl);
        // No level-up window may pause the game, and the hero must live through it all.
        Main.playerStats.nextXpLevel = int.MaxValue;
        game.player.immune = true;
        int enemies = 0;
        foreach (var obj in game.map.enemies)
            if (obj.GetComponent<Enemy>() is { } enemy)
            {
                enemy.maxCamRange = int.MaxValue;
                enemies++;
            }
        var tape = new StringBuilder();
        for (int i = 0; i < (Measure.Repetitions + 3) * MeasuredTicks / 40; i++) tape.Append(Pattern);
        runtime.InputTape = InputTape.Parse(tape.ToString(), "benchmark tape");

        void Tick() => runtime.RunFrame(HeadlessLoop.FrameSeconds);

        Measure.WarmUp(1.0, Tick);
        report.Exact("enemy_level_enemies", enemies);
        report.Figure("enemy_level_ticks_per_s", Measure.Rates(Measure.Repetitions, MeasuredTicks, Tick));
        report.Exact("enemy_level_bytes_per_tick", Measure.BytesPerCall(MeasuredTicks, Tick));
        report.Exact("enemy_level_projectiles_in_flight", game.fxManager.projectilePool.Count(p => p.SceneObject.ActiveSelf));
    }

    /// <summary>The ordinary dungeon map with the most enemy markers.</summary>
    private static int BusiestDungeonMap()
    {
        int busiest = MapDrawRecord.FirstMap, most = -1;
        for (int number = MapDrawRecord.FirstMap; number <= MapDrawRecord.LastMap; number++)
        {
            var tiles = new TileMap(1, 1);
            if (!MapImporter.Import(tiles, "Maps/level_" + number + ".tmx")) continue;
            int markers = 0;
            for (int y = 0; y < tiles.Height; y++)
                for (int x = 0; x < tiles.Width; x++)
                    if (LevelMarkers.For(tiles.GetTile(x, y, Map.ObjectLayer) + 1) is [{ SetUp: MarkerSetUp.Enemy }, ..]) markers++;
            if (markers <= most) continue;
            most = markers;
            busiest = number;
        }
        return busiest;
    }
}
