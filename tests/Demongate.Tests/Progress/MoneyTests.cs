/*
 * Checks that the player's coins change only through valid amounts and stay between zero and the
 * largest int.
 */
namespace Demongate.Tests.Progress;

public class MoneyTests
{
    /// <summary>
    /// The last row would reach 40 past the largest int; the sum stops there instead of wrapping to
    /// a negative amount.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 125)]
    [InlineData(100, -25, 100)]
    [InlineData(int.MaxValue - 10, 50, int.MaxValue)]
    public void GainsAddCoinsAndNegativeGainsAreRefused(int before, int gain, int after)
    {
        var stats = new PlayerStats { money = before };

        stats.AddMoney(gain);

        Assert.Equal(after, stats.money);
    }

    /// <summary>
    /// The exact price is enough. A negative price is refused, since subtracting it would add
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(300, 250, true, 50)]
    [InlineData(250, 250, true, 0)]
    [InlineData(249, 250, false, 249)]
    [InlineData(300, -50, false, 300)]
    public void APurchaseIsPaidOnlyWhenTheCoinsSuffice(int before, int price, bool paid, int after)
    {
        var stats = new PlayerStats { money = before };

        Assert.Equal(paid, stats.SpendMoney(price));
        Assert.Equal(after, stats.money);
    }

    [Theory]
    [InlineData(5000, 5000)]
    [InlineData(-7, 0)]
    public void SettingCoinsNeverGoesBelowZero(int amount, int after)
    {
        var stats = new PlayerStats { money = 40 };

        stats.SetMoney(amount);

        Assert.Equal(after, stats.money);
    }
}
