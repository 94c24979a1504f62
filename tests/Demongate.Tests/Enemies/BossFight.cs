namespace Demongate.Tests.Enemies;

/// <summary>
/// A boss level as the game builds it (its arena, its boss from the marker), with the hero moved
/// beside the boss, and helpers that write what happens tick by tick as short runs.
/// </summary>
public static class BossFight
{
    /// <summary>The boss levels by boss number: the orc chieftain's first, the dragon's last.</summary>
    public static readonly int[] Levels = [13, 26, 39, 52, 65];

    /// <summary>Boss level <paramref name="level"/>, the hero <paramref name="across"/> pixels to the boss's right (left when negative), at its height.</summary>
    public static HeroRig Beside(int level, float across, bool invulnerable = true)
    {
        var rig = HeroRig.InLevel(level, map => BossOf(map) is { } boss ? new Vec2(boss.x + across, boss.y) : throw new Xunit.Sdk.XunitException("level " + level + " has no boss"));
        if (invulnerable) InvulnerableHero.Create();
        // No level-up window may pause the fight.
        Main.playerStats.nextXpLevel = int.MaxValue;
        return rig;
    }

    public static Boss? BossOf(Map map) => map.enemies.Select(e => e.GetComponent<Boss>()).FirstOrDefault(b => b != null);

    public static Boss Boss(HeroRig rig) => BossOf(rig.Map)!;

    /// <summary>The pictures shown, as <see cref="Arena.Frames"/> writes them, with a loop of one or a few runs played n times over written once: "21-28 ×25", "(42x10 43x6) ×10".</summary>
    public static string Pictures(IReadOnlyList<int> frames)
    {
        var parts = Arena.Compress(frames).Split(' ');
        var text = new List<string>();
        for (int i = 0; i < parts.Length;)
        {
            var (period, times) = (1, 1);
            for (int p = 1; p <= 3; p++)
            {
                int n = 1;
                while (i + (n + 1) * p <= parts.Length && parts.AsSpan(i + n * p, p).SequenceEqual(parts.AsSpan(i, p))) n++;
                if (n > 1 && n * p > period * times) (period, times) = (p, n);
            }
            string loop = string.Join(" ", parts, i, period);
            text.Add(times == 1 ? loop : (period > 1 ? "(" + loop + ")" : loop) + " ×" + times);
            i += period * times;
        }
        return string.Join(" ", text);
    }

    /// <summary>
    /// Ticks grouped by what happened on them, each group as runs: "67-119" on every tick,
    /// "124-234/10" every tenth, "171" once; groups in the order they first happened.
    /// </summary>
    public static string Runs(IEnumerable<(int Tick, string What)> events) =>
        string.Join("; ", events.GroupBy(e => e.What).Select(g => TickRuns(g.Select(e => e.Tick).Distinct().Order().ToList()) + " " + g.Key));

    /// <summary>The shots as runs by kind, count and damage per tick: "402-462/20 9 ENERGY_ORB d250".</summary>
    public static string ShotRuns(IEnumerable<Arena.Shot> shots) =>
        Runs(shots.GroupBy(s => (s.Tick, s.Kind, s.Damage)).Select(g => (g.Key.Tick, (g.Count() > 1 ? g.Count() + " " : "") + g.Key.Kind + " d" + g.Key.Damage)));

    private static string TickRuns(List<int> ticks)
    {
        var runs = new List<string>();
        int i = 0;
        while (i < ticks.Count)
        {
            int j = i;
            if (i + 1 < ticks.Count)
            {
                int step = ticks[i + 1] - ticks[i];
                while (j + 1 < ticks.Count && ticks[j + 1] - ticks[j] == step) j++;
                runs.Add(ticks[i] + "-" + ticks[j] + (step == 1 ? "" : "/" + step));
            }
            else runs.Add(ticks[i].ToString());
            i = j + 1;
        }
        return string.Join(", ", runs);
    }
}
