/*
 * Checks the player's level, unlocks and saved record. Net worth drives the level, which in turn
 * opens robbery and a second bandit crew, and the record is written to player.json and read by the
 * constructor. Tests that need a particular file therefore write or delete it before they create a
 * manager.
 */
namespace Orvel.Economy.Tests;

public sealed class PlayerManagerTests : SmallWorldTest
{
    /// <summary>
    /// Progress and band give the level limits: 50,000, 500,000, 1,000,000 and 3,000,000. At
    /// 12,000,000 the progress is counted from 5,000,000 and may exceed the band.
    /// </summary>
    [Theory]
    [InlineData(49_999, 1, 49_999, 50_000, 0)]
    [InlineData(50_000, 2, 0, 450_000, 1)]
    [InlineData(999_999, 3, 499_999, 500_000, 1)]
    [InlineData(1_200_000, 4, 200_000, 2_000_000, 1)]
    [InlineData(12_000_000, 6, 7_000_000, 4_999_999, 1)]
    public void NetWorthSetsTheLevelAndItsUnlocks(int netWorth, int level, int progress, int band, int levelUps)
    {
        var player = Hub.PlayerManager;
        var events = 0;
        player.OnPlayerLeveledEvent.AddListener(() => events++);

        player.AddPlayerNetWorth(netWorth);
        // Adding nothing must not raise the event again. A jump over several levels, as from 1 to
        // 6, also raises it once.
        player.AddPlayerNetWorth(0);

        Assert.Equal((level, levelUps), (player.GetPlayerLevel(), events));
        Assert.Equal((progress, band), (player.GetCurrentProgressPlayerLevel(), player.GetToNextPlayerLevel()));
        Assert.Equal(level >= 2, player.IsRobberyUnlocked());
        Assert.Equal(level >= 4 ? [140, 240] : [140], Hub.BanditCrewManager.GetBanditCrews().Select(c => c.Strength));
    }

    [Theory]
    [InlineData(99, null)]
    [InlineData(7, null)]
    [InlineData(0, null)]
    [InlineData(-1, null)]
    [InlineData(1, 50_000)]
    [InlineData(6, 4_999_999)]
    public void ALevelOutsideTheTableRefusesTheFile(int level, int? band)
    {
        var text = $$"""{"name":"Casey","level":{{level}},"netWorth":0}""";
        Game.WriteFile("player.json", text);

        if (band is null)
        {
            // The refusal must leave the file untouched, so the player's record is not overwritten
            // with defaults.
            var error = Assert.Throws<UnreadableFileException>(() => new PlayerManager());
            Assert.Contains("player.json", error.Message);
            Assert.Equal(text, Game.ReadFile("player.json"));
        }
        else
        {
            Assert.Equal(band, new PlayerManager().GetToNextPlayerLevel());
        }
    }

    [Fact]
    public void TheRecordKeepsItsFormAcrossARestart()
    {
        Hub.PlayerManager.SetRegionCompled(1);
        Hub.PlayerManager.SetTimeLastMoneyPickup(1, 1234);
        // The restart comes before the last change, so the region and the pickup time in the file
        // must have been read back first.
        Game.Restart();
        Hub.PlayerManager.AddPlayerNetWorth(60_000);

        AssertFile("player.json", """
            {"name":"Casey","level":2,"netWorth":60000,"regionsCompleted":[1],"timeLastMoneyPickup":{"1":1234},
            "isRobberyUnlocked":true,"isBanditCrew2Unlocked":false,"banditName":null}
            """);
    }

    [Fact]
    public void ThereIsNoRecordUntilThePlayerIsNamed()
    {
        var path = Game.Engine.Data.File("player.json");
        File.Delete(path);
        var player = new PlayerManager();

        // Without a named player the bandit name is not kept and no file appears, while asking for
        // the level throws.
        player.SetBanditName("Dust Devils");

        Assert.False(player.HasPlayerName() || player.HasBanditName() || File.Exists(path));
        Assert.Throws<InvalidOperationException>(() => player.GetPlayerLevel());
    }
}
