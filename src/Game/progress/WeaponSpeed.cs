namespace Demongate.Progress;

/// <summary>A weapon's speed class ("SPD", 1-4) sets the hero's delay between swings.</summary>
public static class WeaponSpeed
{
    private static readonly int[] swingDelayTicks = [10, 9, 8, 7];

    /// <summary>The swing delay in ticks for <paramref name="speedClass"/>; a class outside 1-4 keeps <paramref name="currentDelay"/>.</summary>
    public static int SwingDelay(int speedClass, int currentDelay) =>
        speedClass >= 1 && speedClass <= swingDelayTicks.Length ? swingDelayTicks[speedClass - 1] : currentDelay;
}
