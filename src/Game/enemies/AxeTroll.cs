using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>Throws one axe that comes down at the hero.</summary>
public sealed class AxeTroll : AxeThrowingEnemy
{
    public const float ThrowHeight = 10;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.AxeTroll);
    }

    protected override void throwAxes(FXManager fx) => throwAxe(fx, ThrowHeight, LobAtHero);
}
