using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>The goal of the level as it stands: the key while it lies there, then the exit gate's gateway.</summary>
public static class LevelGoals
{
    public static LevelGoal? Next(Game game)
    {
        var map = game.map;
        if (!game.keyFound && Find<Demongate.World.Key>(map.pickups) is { isActive: true, collisionRect: { } key }) return new LevelGoal("the key", key, false, false);
        if (Find<DemonGate>(map.hazards) is not { doorRect: { } gateway } gate) return null;
        return new LevelGoal("the gateway", gateway, true, gate.open_);
    }

    private static T? Find<T>(List<SceneObject> objects) where T : class
    {
        foreach (var obj in objects)
            if (obj.ActiveInHierarchy && obj.GetComponent<T>() is { } found) return found;
        return null;
    }
}
