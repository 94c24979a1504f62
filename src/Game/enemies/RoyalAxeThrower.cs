using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>Throws two axes at once: one that comes down at the hero and a shorter one before him.</summary>
public sealed class RoyalAxeThrower : AxeThrowingEnemy
{
    public const float ThrowHeight = 8;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.RoyalAxeThrower);
    }

    protected override void throwAxes(FXManager fx)
    {
        throwAxe(fx, ThrowHeight, LobAtHero);
        throwAxe(fx, ThrowHeight, ShortLob);
    }
}
