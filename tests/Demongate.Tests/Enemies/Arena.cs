using System.Text;

namespace Demongate.Tests.Enemies;

/// <summary>
/// A walled room for enemy tests, with a shelf whose two ledges turn walkers, and helpers that
/// watch an enemy tick by tick. The hero stands on the floor, row <see cref="Floor"/>.
/// </summary>
public static class Arena
{
    public static readonly string[] Rows =
    [
        "##############################",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#.................######.....#",
        "#............................#",
        "#............................#",
        "#............................#",
        "##############################",
    ];

    /// <summary>The row the hero and floor walkers stand in, and the row on top of the shelf (columns 18–23).</summary>
    public const int Floor = 8, OnShelf = 4, ShelfLeft = 18, ShelfRight = 23;

    /// <summary>The hero standing in <paramref name="column"/> of the floor; with <paramref name="invulnerable"/> he ignores every hit, as the developer option makes him.</summary>
    public static HeroRig Hero(int column, bool invulnerable = false, ulong seed = 1)
    {
        var rig = HeroRig.Standing(Rows, column, Floor, seed);
        if (invulnerable)
        {
            InvulnerableHero.Create();
            rig.Wait(1);
        }
        return rig;
    }

    /// <summary>
    /// The enemy's states over <paramref name="ticks"/> ticks, run-length coded: "2x20 3x20 4x4"
    /// is twenty ticks ready, twenty winding up and four swinging.
    /// </summary>
    public static string States(HeroRig rig, Enemy enemy, int ticks, Action? eachTick = null)
    {
        var runs = new List<(int State, int Ticks)>();
        rig.Wait(ticks, () =>
        {
            if (runs.Count > 0 && runs[^1].State == enemy.state) runs[^1] = (enemy.state, runs[^1].Ticks + 1);
            else runs.Add((enemy.state, 1));
            eachTick?.Invoke();
        });
        return string.Join(" ", runs.Select(r => r.State + "x" + r.Ticks));
    }

    /// <summary>The pictures shown over <paramref name="ticks"/> ticks, consecutive runs written "13-28" and repeats "29x20".</summary>
    public static string Frames(HeroRig rig, Enemy enemy, int ticks)
    {
        var frames = new List<int>();
        rig.Wait(ticks, () => frames.Add(enemy.frame));
        return Compress(frames);
    }

    public static string Compress(IReadOnlyList<int> values)
    {
        var text = new StringBuilder();
        int i = 0;
        while (i < values.Count)
        {
            int j = i;
            if (i + 1 < values.Count && values[i + 1] == values[i])
            {
                while (j + 1 < values.Count && values[j + 1] == values[i]) j++;
                text.Append(values[i]).Append('x').Append(j - i + 1);
            }
            else
            {
                while (j + 1 < values.Count && values[j + 1] == values[j] + 1) j++;
                text.Append(values[i]);
                if (j > i) text.Append('-').Append(values[j]);
            }
            text.Append(' ');
            i = j + 1;
        }
        return text.ToString().TrimEnd();
    }

    /// <summary>The sounds played since <paramref name="before"/> sounds had been played in all.</summary>
    public static List<string> SoundsSince(int before)
    {
        var recent = App.Audio.RecentSounds;
        return recent.Skip(Math.Max(0, recent.Count - (App.Audio.SoundsPlayed - before))).ToList();
    }

    /// <summary>A projectile seen leaving its shooter: on which tick of the watch, of which kind, where (after its first step), at which velocity and with what damage.</summary>
    public readonly record struct Shot(int Tick, ProjectileType Kind, float X, float Y, float XVel, float YVel, int Damage, Projectile Projectile);

    /// <summary>
    /// Every projectile the effects pool sends off during <paramref name="ticks"/> ticks, also one
    /// spent within the tick it was sent (it struck the hero at once): a projectile lying unused
    /// never moves, so one that is unused now but stands elsewhere was sent and spent.
    /// </summary>
    public static List<Shot> Shots(HeroRig rig, int ticks, Action<int>? eachTick = null)
    {
        var pool = rig.Game.fxManager.projectilePool;
        var flying = new HashSet<Projectile>(pool.Where(p => p.SceneObject.ActiveSelf));
        var lying = pool.Where(p => !p.SceneObject.ActiveSelf).ToDictionary(p => p, p => (p.x, p.y));
        var shots = new List<Shot>();
        int tick = 0;
        rig.Wait(ticks, () =>
        {
            tick++;
            foreach (var projectile in pool)
            {
                var shot = new Shot(tick, projectile.projectileType, projectile.x, projectile.y, projectile.xVel, projectile.yVel, projectile.damage, projectile);
                if (projectile.SceneObject.ActiveSelf)
                {
                    lying.Remove(projectile);
                    if (flying.Add(projectile)) shots.Add(shot);
                    continue;
                }
                bool spentAtOnce = !flying.Remove(projectile) && (!lying.TryGetValue(projectile, out var at) || at != (projectile.x, projectile.y));
                if (spentAtOnce) shots.Add(shot);
                lying[projectile] = (projectile.x, projectile.y);
            }
            eachTick?.Invoke(tick);
        });
        return shots;
    }
}
