/*
 * Checks that a first start turns the default stamina of 12 into 24 health, for record and hero
 * alike.
 */
namespace Demongate.Tests.Progress;

public class StartupStatsTests
{
    [Fact]
    public void AFirstStartBeginsWithFullHealthFromTheDefaultRecord()
    {
        using var run = TestRun.Game(1);

        PlayerStats stats = Main.playerStats;
        Assert.Equal((24, 24), (stats.maxHealth, stats.currentHealth));
        Assert.Equal(24, run.GameScene.player.health);
    }
}
