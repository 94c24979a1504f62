namespace Demongate.Pickups;

/// <summary>What every thrown pickup shares: touching the hero, and mirroring its picture when it hits a wall.</summary>
public static class PickupContact
{
    /// <summary>Whether <paramref name="box"/> meets the hero's body box (never without a game scene).</summary>
    public static bool TouchesHero(Rectangle? box)
    {
        if (box == null || !Game.Exists) return false;
        var heroBox = Game.Instance.player.collisionRect;
        return heroBox != null && box.Intersects(heroBox);
    }

    /// <summary>The wall already stopped the pickup; only its picture turns round.</summary>
    public static void FlipAtWall(Entity pickup)
    {
        if (pickup.scaleX is 1 or -1) pickup.scaleX = -pickup.scaleX;
    }
}
