using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// An executioner on foot: it rushes spinning its blade, which cuts on both sides of it and
/// touches for full damage while it rushes (half otherwise), and each landed blow thuds and shakes
/// the screen. Once the hero is dead it walks on instead of rushing at his body.
/// </summary>
public abstract class BladeSpinner : ChargingEnemy
{
    public const float RushingContactShare = 1;

    public override void handleAi(float dt)
    {
        base.handleAi(dt);
        if (!player.alive) state = Walking;
    }

    public override void handleAnimation(float dt)
    {
        base.handleAnimation(dt);
        if (frame == RushFirst) AudioManager.PlaySound("butcher_spin", SceneObject);
    }

    /// <summary>The blade spins round the body: the box is centred on it.</summary>
    protected override void placeWeapon(int X, int Y) => weaponRect.Set(X - weaponW / 2, Y - weaponH / 2, weaponW, weaponH);

    /// <summary>A touch deals full damage while rushing and half otherwise, without a hurt sound.</summary>
    public override void testPlayerCollision()
    {
        playerCollisionMultiplier = state == Rushing ? RushingContactShare : DefaultContactShare;
        if (touchesPlayer()) player.takeHit(contactDamage(), false, false);
    }
}
