using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// Something the hero can strike within his weapon's reach, as the weapon's own hit test would find
/// it: a breakable or an enemy still standing ahead of him on his way to a goal, or an awake enemy
/// close enough on either side to fight.
/// </summary>
public static class ThingsInTheWay
{
    /// <summary>How far ahead of his body the hero's swing reaches.</summary>
    public const int Reach = WeaponHand.HitBoxWidth;

    /// <summary>The first thing in reach ahead of the hero, when he faces towards <paramref name="goal"/>.</summary>
    public static Entity? Ahead(Game game, Player hero, Rectangle goal)
    {
        int facing = hero.scaleX < 0 ? -1 : 1;
        if (Math.Sign(goal.x + goal.width / 2 - hero.x) != facing) return null;
        var reach = ReachOn(hero, facing);
        return First(game.map.breakables, reach) ?? First(game.map.enemies, reach);
    }

    /// <summary>An awake enemy within reach, the one ahead first, and the side it is on (−1 left, 1 right).</summary>
    public static (Entity Foe, int Side)? FoeInReach(Game game, Player hero)
    {
        int facing = hero.scaleX < 0 ? -1 : 1;
        foreach (int side in (ReadOnlySpan<int>)[facing, -facing])
            if (First(game.map.enemies, ReachOn(hero, side)) is { isActive: true } foe) return (foe, side);
        return null;
    }

    /// <summary>
    /// The box every swing of the combo reaches on <paramref name="side"/> of the hero, as the weapon
    /// hand places it: from his centre, as high as the first two swings' box (the third's is taller).
    /// </summary>
    private static Rectangle ReachOn(Player hero, int side)
    {
        int centre = (int)hero.x;
        return new Rectangle(side > 0 ? centre : centre - Reach, (int)hero.y - WeaponHand.HitBoxDrop, Reach, WeaponHand.HitBoxHeight);
    }

    private static Entity? First(List<SceneObject> objects, Rectangle reach)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Entity>() is not { alive: true, collisionRect: { } box } target) continue;
            if (box.Intersects(reach)) return target;
        }
        return null;
    }
}
