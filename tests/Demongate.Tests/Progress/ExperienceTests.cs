/*
 * Checks the experience curve and what happens when a threshold is reached. NextXpThreshold is
 * tested on its own for growth, rounding and overflow; GainXp is then run with a live achievement
 * handler, because a level gained also sets the LEVEL_UP achievement.
 */
namespace Demongate.Tests.Progress;

public class ExperienceTests
{
    [Fact]
    public void ThresholdsGrowByThreeTenthsRoundedHalfToEven()
    {
        // Each threshold is computed from the previous rounded one: 169 × 1.3 = 219.7 gives 220,
        // and 220 × 1.3 = 286.
        int[] thresholds = [100, 130, 169, 220, 286, 372, 484, 629, 818, 1063, 1382, 1797, 2336, 3037, 3948, 5132, 6672, 8674, 11276, 14659];

        for (int level = 1; level < thresholds.Length; level++)
            Assert.Equal(thresholds[level], PlayerStats.NextXpThreshold(thresholds[level - 1]));
    }

    [Theory]
    [InlineData(286, 372)]
    // 25 × 1.3 is exactly 32.5 in single precision, so the half goes to the even 32.
    [InlineData(25, 32)]
    // 95 × 1.3 is 123.49999 in single precision but 123.5 in double, which would round to 124.
    [InlineData(95, 123)]
    public void TheProductIsTakenInSinglePrecisionAndHalvesGoToEven(int current, int next) =>
        Assert.Equal(next, PlayerStats.NextXpThreshold(current));

    /// <summary>
    /// 2,000,000,000 × 1.3 is 2.6 billion, above the int limit of about 2.147 billion.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000)]
    [InlineData(int.MaxValue)]
    public void AThresholdBeyondIntRangeStaysAtTheLargestInt(int current) =>
        Assert.Equal(int.MaxValue, PlayerStats.NextXpThreshold(current));

    /// <summary>
    /// 95 + 20 passes 100 by 15, and that 15 is lost; even a gain of 100,000 brings a single level.
    /// A negative gain leaves the experience at 50.
    /// </summary>
    [Theory]
    // experience before, gain -> level, experience, next threshold, levelled up
    [InlineData(95, 20, 2, 0, 130, true)]
    [InlineData(0, 100, 2, 0, 130, true)]
    [InlineData(0, 100_000, 2, 0, 130, true)]
    [InlineData(50, 49, 1, 99, 100, false)]
    [InlineData(50, -60, 1, 50, 100, false)]
    public void ReachingTheThresholdGainsOneLevelAndDropsTheRest(int xpBefore, int gain, int level, int xp, int next, bool levelledUp)
    {
        using var run = AchievementsForTest.Start(out AchievementHandler achievements);
        var stats = new PlayerStats { playerXp = xpBefore };
        stats.updatePlayerStats();
        stats.currentHealth = 3;

        Assert.Equal(levelledUp, stats.GainXp(gain));

        Assert.Equal((level, xp, next), (stats.playerLevel, stats.playerXp, stats.nextXpLevel));
        // A new level refills health to the maximum; otherwise the 3 set above must be untouched.
        Assert.Equal(levelledUp ? stats.maxHealth : 3, stats.currentHealth);
        Assert.Equal(levelledUp ? 1 : 0, achievements.GetValue(ACHIEVEMENT.LEVEL_UP));
    }

    [Fact]
    public void ExperienceNearTheLargestIntDoesNotWrapNegative()
    {
        using var run = AchievementsForTest.Start(out _);
        // In plain int arithmetic the sum would wrap below zero and miss the threshold, so
        // reaching level 2 shows that it did not.
        var stats = new PlayerStats { playerXp = int.MaxValue - 5, nextXpLevel = int.MaxValue };

        stats.GainXp(100);

        Assert.Equal(2, stats.playerLevel);
        Assert.Equal(0, stats.playerXp);
    }
}
