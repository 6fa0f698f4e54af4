/*
 * Checks how booster packs are credited, drawn, saved and announced. The constructor puts a
 * manager with three kinds of booster on the hub and joins it, through BoosterManagerInit, to a
 * Panel that records headers and shows nothing. Tests then award packs and look at the manager's
 * list, the recorded headers or the save file, moving the clock by hand where the day matters.
 */
namespace Orvel.Economy.Tests;

public sealed class BoosterManagerTests : SmallWorldTest
{
    private readonly Panel panel;

    public BoosterManagerTests()
    {
        CreateManager();
        panel = Scene.Root.Child("Panel").Add(new Panel());
        Scene.Root.Child("Init").Add(new BoosterManagerInit { boostersOpening = panel });
    }

    private BoosterManager Boosters => Hub.BoosterManager;

    [Fact]
    public void EachCardOfTheFirstPackGivesTwoBoostersThatAreKept()
    {
        var awardedAt = Game.Now;
        Boosters.AwardFirstBoosterPack();
        Assert.Equal(["Collect New Region Boosters"], panel.Headers);

        Game.Restart();
        CreateManager();
        // Protection is not drawn before there are bandits, so the pack's three cards gave two
        // speed and four growth boosters. One growth booster is used up, leaving three; consuming
        // the absent protection changes nothing. The saved time stays that of the award.
        Boosters.ConsumeBooster(nameof(ResourceGrowthBooster));
        Boosters.ConsumeBooster(nameof(TrainProtectionBooster));

        AssertFile("boosters.json", $$"""
            {"timeLastUpdated":{{awardedAt}},"boosterTypes":["TrainSpeedBooster","TrainSpeedBooster",
            "ResourceGrowthBooster","ResourceGrowthBooster","ResourceGrowthBooster"]}
            """);
    }

    [Fact]
    public void AnyPackPutsTheDailyOneOffUntilMidnight()
    {
        Assert.True(Boosters.HasDailyLoginBoosterPack());
        Boosters.AwardLevelBoosterPack();

        // The remainder is the time since midnight UTC, so this stops one millisecond short of the
        // next one. At 10:00 the clock moves 50,399,999 ms, and the single millisecond below
        // reaches midnight exactly.
        Game.Advance(TimeSpan.MillisecondsPerDay - Game.Now % TimeSpan.MillisecondsPerDay - 1);
        Assert.False(Boosters.HasDailyLoginBoosterPack());
        Game.Advance(1);
        Assert.True(Boosters.HasDailyLoginBoosterPack());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProtectionIsDrawnOnlyOnceThereAreBandits(bool hasBandits)
    {
        Hub.PlayerManager.SetRobberyUnlocked(hasBandits);

        // Eight packs give protection many chances to turn up, and without bandits it must be
        // missing from them all.
        for (var pack = 0; pack < 8; pack++)
        {
            Boosters.AwardLoginBoosterPack();
        }

        Assert.Equal(hasBandits, Boosters.GetBoostersList().Contains(nameof(TrainProtectionBooster)));
    }

    [Fact]
    public void APackIsCreditedEvenWhenThePanelHasGoneWithItsScene()
    {
        panel.SceneObject.Destroy();
        // Lets the destruction run its course before the pack is awarded.
        Game.Engine.Step();

        Boosters.AwardLevelBoosterPack();

        Assert.Equal(6, Boosters.GetBoostersList().Count);
        Assert.Empty(panel.Headers);
    }

    /// <summary>
    /// Has to be called again after Game.Restart, which sets up a new hub without this manager.
    /// </summary>
    private void CreateManager() => Hub.BoosterManager = Scene.Root.Child("Boosters").Add(new BoosterManager
    {
        boosters =
        [
            new TrainSpeedBooster { duration = 1, description = "", speedBoostPercent = 100 },
            new TrainProtectionBooster { duration = 1, description = "", protectionBoost = 100 },
            new ResourceGrowthBooster { duration = 1, description = "", growthBoostPercent = 100 },
        ],
    });

    private sealed class Panel : Component, IBoosterPanel
    {
        public List<string> Headers { get; } = [];

        public void AwardBoosterPack(Booster[] awardedBoosters, string header) => Headers.Add(header);
    }
}
