/*
 * Copies the hero's X and Y on each update, while the object keeps its own Z.
 */
using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Keeps its object on the hero's position, every frame.</summary>
public sealed class MatchPlayerPosition : Component
{
    private Player? player;

    public override void Update()
    {
        if (!Game.Exists) return;
        // Looked up once, then reused; while there is no hero, each update tries again.
        player ??= Game.Instance.player;
        if (player == null) return;
        var p = player.SceneObject.Position;
        SceneObject.Position = new Vec3(p.X, p.Y, SceneObject.Position.Z);
    }
}
