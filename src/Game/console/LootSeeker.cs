using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Pickups;
using Demongate.Presentation;

namespace Demongate.DevConsole;

/// <summary>
/// The autoplayer's turns aside for loot. A breakable still standing, or a coin, potion, piece of
/// treasure or tome that has come to rest, within a few tiles of the hero and a short walk off his
/// way, is gone for, a breakable struck until it breaks, before he heads for the level's goal
/// again. What he cannot reach, or has spent too long on, is left alone for the rest of the level.
/// </summary>
public sealed class LootSeeker
{
    /// <summary>Loot is looked for this many tiles round the hero, each way.</summary>
    public const int SearchTiles = 4;

    /// <summary>The longest walk, in ticks of moves, he turns aside for.</summary>
    public const int DetourTicks = 180;

    /// <summary>Ticks spent on one thing before it is left alone.</summary>
    public const int TicksAtOneThing = 300;

    /// <summary>While something thrown near him is still bouncing, he waits this long at most for it to lie still.</summary>
    public const int SettleTicks = 75;

    /// <summary>The nearest few candidates are weighed by their walk; the rest wait for a later choice.</summary>
    public const int RoutesPerChoice = 3;

    /// <summary>A breakable is struck from where the weapon reaches it: this far beside it, and a little above or below.</summary>
    private const int StrikeReach = 40, StrikeRise = 4;

    /// <summary>Around a small thing the hero must stand in its tile; the box keeps clear of the tile's edges, which would touch the next tiles.</summary>
    private const int TileInset = 2;

    private readonly HashSet<Entity> leftAlone = new();
    private readonly List<(Entity Loot, float Distance)> nearby = new();
    private Entity? target;
    private int ticksAtTarget, stillThrown, ticksWaited;

    /// <summary>Things gone for so far, and how many of them were left alone.</summary>
    public int Detours { get; private set; }

    public int GivenUp => leftAlone.Count;

    /// <summary>
    /// Whether the hero is turning aside for loot this tick; if so, <paramref name="buttons"/> are
    /// his buttons, <paramref name="ran"/> ticks after the last call.
    /// </summary>
    public bool Detour(Game game, Player hero, RouteFollower follower, int ran, out HeroButtons buttons)
    {
        buttons = HeroButtons.None;
        if (target != null && !Stands(target)) target = null;
        if (target == null && !hero.airborne) Choose(game, hero, follower);
        if (target == null) return WaitForThrown(follower, ran);
        ticksAtTarget += ran;
        if (ticksAtTarget > TicksAtOneThing)
        {
            LeaveAlone();
            return false;
        }
        var state = follower.Step(hero, GoalOf(target), "loot", ran, out buttons);
        if (state == FollowState.Stuck)
        {
            LeaveAlone();
            buttons = HeroButtons.None;
        }
        else if (state == FollowState.AtGoal && target is BreakableObject breakable) buttons = Strike(hero, breakable);
        return true;
    }

    /// <summary>Stands still, between moves, while something thrown nearby settles (what a broken thing dropped), for a while at most.</summary>
    private bool WaitForThrown(RouteFollower follower, int ran)
    {
        if (stillThrown == 0) ticksWaited = 0;
        if (stillThrown == 0 || follower.IsMidMove || ticksWaited >= SettleTicks) return false;
        ticksWaited += ran;
        return true;
    }

    /// <summary>Facing the breakable, he swings; otherwise he turns towards it.</summary>
    private static HeroButtons Strike(Player hero, BreakableObject breakable)
    {
        int towards = Math.Sign(breakable.x - hero.x);
        int facing = hero.scaleX < 0 ? -1 : 1;
        if (towards != 0 && towards != facing) return towards < 0 ? HeroButtons.Left : HeroButtons.Right;
        return hero.canSwing ? HeroButtons.Attack : HeroButtons.None;
    }

    /// <summary>Of the loot round the hero, the one he reaches soonest, if any is near enough.</summary>
    private void Choose(Game game, Player hero, RouteFollower follower)
    {
        nearby.Clear();
        stillThrown = 0;
        foreach (var obj in game.map.breakables) Consider(obj.GetComponent<BreakableObject>(), hero);
        foreach (var obj in game.map.pickups) Consider(obj.GetComponent<Entity>(), hero);
        foreach (var coin in game.fxManager.coinPool) Consider(coin, hero);
        if (nearby.Count == 0) return;
        nearby.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        int best = DetourTicks + 1;
        for (int i = 0; i < nearby.Count && i < RoutesPerChoice; i++)
        {
            var loot = nearby[i].Loot;
            int ticks = follower.TicksTo(hero, GoalOf(loot));
            if (ticks >= best) continue;
            best = ticks;
            target = loot;
        }
        if (target == null) return;
        ticksAtTarget = 0;
        Detours++;
    }

    private void Consider(Entity? loot, Player hero)
    {
        if (loot == null || !Stands(loot) || leftAlone.Contains(loot)) return;
        float dx = Math.Abs(loot.x - hero.x), dy = Math.Abs(loot.y - hero.y);
        const float reach = SearchTiles * Entity.TileSize;
        if (dx > reach || dy > reach) return;
        if (Settled(loot)) nearby.Add((loot, dx * dx + dy * dy));
        else stillThrown++;
    }

    private void LeaveAlone()
    {
        if (target != null) leftAlone.Add(target);
        target = null;
    }

    /// <summary>Still there: not broken, not collected.</summary>
    private static bool Stands(Entity loot) => loot.isActive && loot.SceneObject.ActiveInHierarchy;

    /// <summary>Thrown things are gone for once they lie still; breakables and tomes never move.</summary>
    private static bool Settled(Entity loot) => loot switch
    {
        Coin coin => coin.numBounces >= coin.maxBounces,
        HealingPotion potion => potion.numBounces >= HealingPotion.MaxBounces,
        _ => true,
    };

    /// <summary>Where the hero must stand: in reach of a breakable, or in the tile of anything else, so that he touches it.</summary>
    private static Rectangle GoalOf(Entity loot)
    {
        if (loot is BreakableObject { collisionRect: { } box })
            return new Rectangle(box.x - StrikeReach, box.y - StrikeRise, box.width + 2 * StrikeReach, box.height + 2 * StrikeRise);
        int column = (int)loot.x / Entity.TileSize, row = (int)loot.y / Entity.TileSize;
        return new Rectangle(column * Entity.TileSize + TileInset, row * Entity.TileSize + TileInset, Entity.TileSize - 2 * TileInset, Entity.TileSize - 2 * TileInset);
    }
}
