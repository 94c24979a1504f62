namespace Demongate.Enemies;

/// <summary>
/// A patrolling enemy that strikes several times in a row: after the first 20-tick wind-up the
/// next ones take 5 ticks, and after the last it stands ready again. The knights swing three times
/// (pictures 30–35), lunging forward with each.
/// </summary>
public abstract class ComboEnemy : PatrollingEnemy
{
    public const int KnightSwings = 3, KnightSwingLast = 35;
    public const float KnightLunge = 4;

    /// <summary>The later wind-ups of a combo start this far along.</summary>
    public const float QuickWindUpStart = 15;

    public int swings, swingsMax;

    /// <summary>Swings in a row, the last picture of each, and the speed of the lunge with it.</summary>
    protected virtual int swingsInRow => KnightSwings;

    protected virtual int swingLast => KnightSwingLast;

    protected virtual float lunge => KnightLunge;

    /// <summary>The picture shown on the tick a swing ends with another to come.</summary>
    protected virtual int rewindFrame => chargeSwingFrame;

    public override void reset()
    {
        base.reset();
        swings = 0;
        swingsMax = swingsInRow;
        swingVel = lunge;
    }

    protected override void swingStep()
    {
        if (++frame == weaponDamageFrame) strike();
        if (frame <= swingLast) return;
        if (++swings >= swingsMax)
        {
            swings = 0;
            frame = 1;
            state = Ready;
            return;
        }
        state = WindingUp;
        frame = rewindFrame;
        swingChargeTimer = QuickWindUpStart;
    }
}
