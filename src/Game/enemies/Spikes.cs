using Demongate.Actors;
using Demongate.Core;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>
/// Floor spikes over a spike tile. They only show, waking and sleeping with the camera like any
/// enemy: the harm comes from the spike tile under them, which every body tests for itself.
/// </summary>
public sealed class Spikes : Enemy
{
    public override void reset()
    {
        base.reset();
        maxVel = 0;
        currentAnimationName = LevelArt.Spikes;
        realW = realH = TileSize;
    }

    public override void onEnterFrame(float dt)
    {
        if (Game.IsPaused || !alive) return;
        testActiveRange();
    }
}
