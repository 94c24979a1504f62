using Demongate.Actors;
using Demongate.Core;

namespace Demongate.Pickups;

/// <summary>The pickups' collect test: a box that meets the hero's body box.</summary>
public static class HeroContact
{
    /// <summary>Whether <paramref name="box"/> meets the hero's box (never without a game scene).</summary>
    public static bool Touches(Rectangle? box)
    {
        if (box == null || !Game.Exists) return false;
        var heroBox = Game.Instance.player.collisionRect;
        return heroBox != null && box.Intersects(heroBox);
    }
}
