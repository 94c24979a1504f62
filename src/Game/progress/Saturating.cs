namespace Demongate.Progress;

/// <summary>Counting that stops at the largest int instead of wrapping to a negative number a save would refuse.</summary>
public static class Saturating
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
