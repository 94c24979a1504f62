using Demongate.Actors;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>
/// Floor spikes over a spike tile. They only show: the harm comes from the spike tile under them,
/// which every body tests for itself. Stand-in: the enemy base, with its activation by distance and
/// the boss that clears the spikes, comes with the enemies.
/// </summary>
public sealed class Spikes : Entity
{
    public override void reset()
    {
        base.reset();
        maxVel = 0;
        currentAnimationName = LevelArt.Spikes;
        realW = realH = 32;
    }
}
