using Demongate.Actors;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// The goal of the level as it stands: a boss while it lives (its death opens the exit), the key
/// while it lies there, then the exit gate's gateway.
/// </summary>
public static class LevelGoals
{
    public static LevelGoal? Next(Game game)
    {
        var map = game.map;
        if (LivingBoss(map) is { collisionRect: { } body }) return new LevelGoal("the boss", WithinReach(body), false, false);
        if (!game.keyFound && Find<Demongate.World.Key>(map.pickups) is { isActive: true, collisionRect: { } key }) return new LevelGoal("the key", key, false, false);
        if (Find<DemonGate>(map.hazards) is not { doorRect: { } gateway } gate) return null;
        return new LevelGoal("the gateway", gateway, true, gate.open_);
    }

    /// <summary>The level's boss while it lives, also while it sleeps out of the camera's range.</summary>
    public static Boss? LivingBoss(Map map)
    {
        foreach (var obj in map.enemies)
            if (obj.GetComponent<Boss>() is { alive: true } boss) return boss;
        return null;
    }

    /// <summary>
    /// Where the hero can stand to strike <paramref name="body"/>: his body anywhere in this box puts
    /// the box within a swing's reach of his centre. Its sides are drawn in to whole tiles, so that
    /// a boss on the move gives the route few goals to work out.
    /// </summary>
    private static Rectangle WithinReach(Rectangle body)
    {
        const int Tile = Entity.TileSize;
        int beyond = ThingsInTheWay.Reach - Player.BodyWidth / 2;
        int left = FloorToTile(body.x - beyond + Tile - 1), right = FloorToTile(body.x + body.width + beyond);
        int bottom = FloorToTile(body.y), top = FloorToTile(body.y + body.height) + Tile;
        return new Rectangle(left, bottom, right - left, top - bottom);
    }

    private static int FloorToTile(int pixels) => (int)MathF.Floor(pixels / (float)Entity.TileSize) * Entity.TileSize;

    private static T? Find<T>(List<SceneObject> objects) where T : class
    {
        foreach (var obj in objects)
            if (obj.ActiveInHierarchy && obj.GetComponent<T>() is { } found) return found;
        return null;
    }
}
