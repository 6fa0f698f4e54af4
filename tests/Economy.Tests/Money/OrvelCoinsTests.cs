/*
 * Checks how the coin balance, the lifetime earnings and the robbery count move apart, how they
 * are saved, and which region a file belongs to.
 */
namespace Orvel.Economy.Tests;

public sealed class OrvelCoinsTests : SmallWorldTest
{
    [Fact]
    public void OnlyEarningsRaiseNetWorth()
    {
        var coins = Hub.OrvelCoinsManager.GetOrvelCoins();
        coins.IncreaseCount(500);
        // Spending lowers the balance to 500 - 200 = 300 but leaves the earnings at 500. The
        // robbery's 70 goes to its own counter, so net worth stays 500.
        coins.DecreaseCount(200);
        coins.IncreaseRobberyCount(70);
        Hub.OrvelCoinsManager.Save();
        Game.Restart();
        Hub.OrvelCoinsManager.Save();

        AssertFile("orvelCoins_1.json", """{"regionId":1,"count":300,"accumulatedCount":500,"robberyCount":70}""");
        Assert.Equal(500, Hub.PlayerManager.GetPlayerNetWorth());
    }

    [Fact]
    public void AFortuneStopsGrowingRatherThanTurningIntoDebt()
    {
        var coins = Hub.OrvelCoinsManager.GetOrvelCoins();
        // Two rounds add up to 4,000,000,000, above the int maximum of 2,147,483,647. The second
        // addition must stop at that maximum, as wrapping round would give a negative amount.
        for (var i = 0; i < 2; i++)
        {
            coins.IncreaseCount(2_000_000_000);
            coins.IncreaseRobberyCount(2_000_000_000);
        }

        var netWorth = Hub.PlayerManager.GetPlayerNetWorth();
        Assert.All(
            [coins.GetCount(), coins.AccumulatedCount(), coins.GetRobberyCount(), netWorth],
            amount => Assert.Equal(int.MaxValue, amount));
    }

    [Fact]
    public void AFileThatNamesAnotherRegionStillLoads()
    {
        // The file name says region 2 and the content says region 1; the name decides.
        Game.WriteFile("orvelCoins_2.json", """{"regionId":1,"count":9}""");

        Hub.CurrentRegionManager.SetCurrentRegionId(2);

        Assert.Equal(9, Hub.OrvelCoinsManager.GetOrvelCoins().GetCount());
    }
}
