using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A patrolling caster who never melees: with the hero within 200 pixels across and 100 up or
/// down he stands facing him, raises his staff, and 30 ticks into the cast throws a fan of five
/// orbs over his head (left, up-left, up, up-right, right), holds to 50 ticks and lowers the staff.
/// States: 1 walking (13–28), 2 ready (1–12), 3 raising (29–33), 4 casting (33), 5 lowering (34–37).
/// </summary>
public class Wizard : PatrollingEnemy
{
    public const int Casting = 4, Lowering = 5;
    public const int RaiseFrame = 29, LastFrameBeforeRaise = 27, CastFrame = 33, LoweringLast = 37;
    public const int ReachAcross = 200, ReachUpOrDown = 100;
    public const float CastTicks = 30, HoldTicks = 50;

    /// <summary>The orbs leave the staff's head, this far forward and up from his centre.</summary>
    public const float StaffForward = 21, StaffHeight = 24;

    public const float CastShakeStrength = 2, CastShakeSeconds = 0.2f;

    private static readonly int[] fan = [EnergyOrb.Left, EnergyOrb.UpLeft, EnergyOrb.Up, EnergyOrb.UpRight, EnergyOrb.Right];

    /// <summary>Casts made in this visit of the casting state.</summary>
    public int shotsFired;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Wizard);
        shotsFired = 0;
    }

    public override void testPlayerRange() => inRange = inReach(ReachAcross, ReachUpOrDown);

    protected override bool walksOnWhenPlayerDies => false;

    protected override void faceWhileReady() => facePlayer(0);

    /// <summary>Raising the staff is paced by its pictures; the cast by the ticks spent casting.</summary>
    protected override void actionAi(float dt)
    {
        if (state != Casting) return;
        swingChargeTimer += dt;
        cast();
    }

    /// <summary>One tick of the casting state, <see cref="PatrollingEnemy.swingChargeTimer"/> ticks in: the fan at 30, lowering at 50.</summary>
    protected virtual void cast()
    {
        if (swingChargeTimer >= CastTicks && shotsFired == 0)
        {
            shotsFired = 1;
            shoot();
        }
        if (swingChargeTimer < HoldTicks) return;
        swingChargeTimer = 0;
        shotsFired = 0;
        state = Lowering;
    }

    protected override void actionStep()
    {
        switch (state)
        {
            case WindingUp:
                frame = frame <= LastFrameBeforeRaise ? RaiseFrame : frame + 1;
                if (frame == CastFrame) state = Casting;
                break;
            case Casting:
                frame = CastFrame;
                break;
            case Lowering:
                if (++frame <= LoweringLast) break;
                frame = 1;
                state = Ready;
                break;
        }
    }

    /// <summary>The fan of orbs from the staff, with a flash, a sound and a small shake.</summary>
    public virtual void shoot() => castOrbs(ProjectileType.ENERGY_ORB, StaffHeight, fan);

    protected void castOrbs(ProjectileType orb, float height, int[] directions)
    {
        var game = Game.Instance;
        var staff = new Vec2(x + StaffForward * scaleX, y + height);
        game.fxManager.emitFlash(staff, FXParticleTypes.FLASH_SMALL);
        foreach (int direction in directions) game.fxManager.emitProjectile(staff, orb, scaleX, direction, damage);
        AudioManager.PlaySound("shoot", SceneObject);
        game.camView.screenShake(CastShakeStrength, CastShakeSeconds);
    }
}
