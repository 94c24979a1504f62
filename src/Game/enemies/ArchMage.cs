namespace Demongate.Enemies;

/// <summary>
/// A wizard of the deep who casts twice per raise, 20 ticks apart, four heavy orbs each time from
/// high over his head: first a "+" (down, right, up, left), then an "×" of the diagonals; he then
/// holds 40 ticks before lowering his staff.
/// </summary>
public sealed class ArchMage : Wizard
{
    public const float CastGapTicks = 20, ArchHoldTicks = 40;
    public const int CastsPerRaise = 2;
    public const float OrbHeight = 61;

    private static readonly int[] cross = [EnergyOrb.Down, EnergyOrb.Right, EnergyOrb.Up, EnergyOrb.Left];
    private static readonly int[] diagonals = [EnergyOrb.DownRight, EnergyOrb.UpRight, EnergyOrb.UpLeft, EnergyOrb.DownLeft];

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.ArchMage);
    }

    protected override void cast()
    {
        if (shotsFired < CastsPerRaise)
        {
            if (swingChargeTimer < CastGapTicks) return;
            swingChargeTimer = 0;
            shoot();
            shotsFired++;
            return;
        }
        if (swingChargeTimer < ArchHoldTicks) return;
        swingChargeTimer = 0;
        shotsFired = 0;
        state = Lowering;
    }

    public override void shoot() => castOrbs(ProjectileType.ENERGY_ORB2, OrbHeight, shotsFired == 0 ? cross : diagonals);
}
