using Demongate.Actors;

namespace Demongate.Tests;

/// <summary>A test body that collides by the hero's rules, as the hero's class does.</summary>
public sealed class HeroBody : Body
{
    public override void testHorizontalCollision(float dt) => testHeroHorizontalCollision(dt);

    public override void testVerticalCollision(float dt) => testHeroVerticalCollision(dt);
}
