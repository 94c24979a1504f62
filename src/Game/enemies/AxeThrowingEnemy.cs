using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A patrolling troll that never swings at the hero: when its wind-up ends it lobs axes that come
/// down where he stood, and its reach only decides when it throws. Swing pictures 30–35.
/// </summary>
public abstract class AxeThrowingEnemy : PatrollingEnemy
{
    public const int ThrowFrame = 30, SwingLast = 35;

    /// <summary>Direction codes of the axes: one that comes down at the hero, and a shorter, flatter one.</summary>
    public const int LobAtHero = 1, ShortLob = 2;

    protected override void swingStep()
    {
        if (++frame == ThrowFrame)
        {
            throwAxes(Game.Instance.fxManager);
            AudioManager.PlaySound("whoosh", SceneObject);
        }
        if (frame <= SwingLast) return;
        frame = 1;
        state = Ready;
    }

    protected abstract void throwAxes(FXManager fx);

    protected void throwAxe(FXManager fx, float rise, int direction) =>
        fx.emitProjectile(new Vec2(x, y + rise), ProjectileType.THROWING_AXE, scaleX, direction, damage);
}
