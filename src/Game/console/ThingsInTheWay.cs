using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// Something the hero can strike within his weapon's reach ahead of him, on his way to a goal: a
/// breakable or an enemy that is still standing, as the weapon's own hit test would find them.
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
        int front = (int)hero.x + facing * Player.BodyWidth / 2;
        var reach = new Rectangle(facing > 0 ? front : front - Reach, (int)hero.y - WeaponHand.ThirdSwingHitBoxHeight / 2, Reach, WeaponHand.ThirdSwingHitBoxHeight);
        return First(game.map.breakables, reach) ?? First(game.map.enemies, reach);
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
