namespace Demongate.Enemies;

/// <summary>
/// A patrolling knight that swings three times in a row, lunging forward with each: after the
/// first 20-tick wind-up the next ones take 5 ticks, and after the third it stands ready again.
/// </summary>
public abstract class ComboEnemy : PatrollingEnemy
{
    public const int SwingsInCombo = 3, SwingLast = 35;
    public const float LungeSpeed = 4;

    /// <summary>The later wind-ups of a combo start this far along.</summary>
    public const float QuickWindUpStart = 15;

    public int swings, swingsMax;

    public override void reset()
    {
        base.reset();
        swings = 0;
        swingsMax = SwingsInCombo;
        swingVel = LungeSpeed;
    }

    protected override void swingStep()
    {
        if (++frame == weaponDamageFrame) strike();
        if (frame <= SwingLast) return;
        if (++swings >= swingsMax)
        {
            swings = 0;
            frame = 1;
            state = Ready;
            return;
        }
        state = WindingUp;
        frame = chargeSwingFrame;
        swingChargeTimer = QuickWindUpStart;
    }
}
