/*
 * Checks a region's goal, which has a money half and a half of goods sent to its objective, and
 * what reaching it brings: a building that rises in stages, the last city, a popup and a daily
 * profit. Each test plays its own game and fills the halves through trade with a train or directly
 * through helpers. Where the view points matters, as the site and its city catch up once the
 * player sees the objective, or at the next visit.
 */
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Game.Tests;

public class RegionGoalTests
{
    private const int Wood = 8;
    /// <summary>
    /// An index into the list of cities, not a city's id.
    /// </summary>
    private const int LastCity = 10;

    [Fact]
    public void WoodSentToFlagstaffShowsInTheOpenPanelAndOnTheSiteOnceThePlayerLooks()
    {
        using var game = PlayedGame.InRegion(saved: new() { Earned = 12_300 });
        game.Hub.RouteManager.UnlockCity(game.City("Flagstaff").id);
        game.Storage("Prescott").model.IncreaseResourceCount(new ResourceCount(Wood, 20));
        game.PanTo(game.Storage("Prescott"));
        game.Tap(game.Storage("Prescott"));
        game.Tap(game.StoragePanel.sellButton);
        game.AcceptQuestBid();

        // Looks away before the wood arrives, so the panel can count 20 while the site still
        // stands at stage 0.
        game.PanTo(game.Storage("Casa Grande"));
        game.Tap(game.Hud.widgets.RegionGoals);
        var panel = game.WaitFor<RegionGoalPanel>();
        Assert.Equal(("12.3K / 800K", "0 / 800"), (panel.moneyProgressTxt.Shown, panel.objectiveProgressTxt.Shown));

        game.WaitForDelivery(game.ObjectiveQuest);
        var objective = game.The<RegionQuestObjective>();
        Assert.Equal(("20 / 800", 0), (panel.objectiveProgressTxt.Shown, objective.currentStage));

        game.Tap(game.Hud.widgets.RegionGoals);
        game.PanTo(objective);
        Assert.Equal(("20 / 800", 1), (objective.progressText.Shown, objective.currentStage));
    }

    [Fact]
    public void TheObjectiveRisesInStagesAndStaysStandingAfterALateDelivery()
    {
        using var game = PlayedGame.InRegion();
        var objective = game.The<RegionQuestObjective>();
        game.PanTo(objective);
        (int Quantity, int Stage)[] deliveries = [(1, 1), (265, 1), (1, 2), (532, 3), (1, 4), (20, 4)];
        // The totals run 1, 266, 267, 799, 800 and 820. A third of 800 is 266.7, so 267 is the
        // first to reach stage 2; stage 4 waits for the full 800, and the extra 20 leave it
        // standing.
        foreach (var (quantity, stage) in deliveries)
        {
            game.SupplyObjective(quantity);
            // Read before any more time runs, as the effect may be short-lived.
            var isCelebrating = objective.SceneObject.GetInChildren<ParticleEmitter>() is not null;
            game.Run(0.1);
            Assert.Equal(stage, objective.currentStage);
            Assert.True(isCelebrating);
            Assert.Single(objective.SceneObject.Children, IsBuilding);
        }

        Assert.False(objective.sign.ActiveSelf);
        Assert.False(RegionObjects.Cities.cities[LastCity].IsLocked());
        Assert.Empty(game.Shown<RegionCompleted>());

        static bool IsBuilding(SceneObject part) =>
            !part.Name.EndsWith("Effect") && part.GetInChildren<MeshRenderer>() is not null;
    }

    [Fact]
    public void AnObjectiveFinishedOutOfSightOpensItsCityAtTheNextVisit()
    {
        using var game = PlayedGame.InRegion();
        game.Hub.RouteManager.UnlockCity(game.City("Flagstaff").id);
        game.PanTo(game.Storage("Casa Grande"));
        game.SupplyObjective(800);
        Assert.True(RegionObjects.Cities.cities[LastCity].IsLocked());

        game.RestartInRegion();

        Assert.False(RegionObjects.Cities.cities[LastCity].IsLocked());
        var open = RegionObjects.Cities.cities.Count(city => !city.IsLocked());
        // The newly opened city must be counted in the region's progress too.
        Assert.Equal(open, game.Hub.RegionProgress.GetProgress(1).Cities);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACompletedRegionSendsThePlayerToTheMapAndPaysItsProfitADayLater(bool moneyComesLast)
    {
        using var game = PlayedGame.InRegion(saved: new() { Level = 5 });
        var money = game.Hub.OrvelCoinsManager.GetOrvelCoins();
        money.IncreaseCount(RegionObjects.Goal.MoneyGoal - 1);
        game.Hub.RouteManager.UnlockCity(game.City("Flagstaff").id);
        // One half is met first and the other after a check that nothing has happened yet;
        // whichever comes last has to complete the region.
        Action[] halves = [() => game.SupplyObjective(800), () => money.IncreaseCount(1)];
        halves[moneyComesLast ? 0 : 1]();
        game.Run(1);
        Assert.Empty(game.Shown<RegionCompleted>());

        halves[moneyComesLast ? 1 : 0]();
        var popup = game.WaitFor<RegionCompleted>();

        // Otherwise it is left to close by itself.
        if (moneyComesLast)
        {
            game.Tap(popup);
            game.Tap(popup);
        }

        game.WaitUntil(() => Scene.Name == WorldMapScene.Name, seconds: moneyComesLast ? 3 : 13);
        game.EnterRegion(1);
        game.Tap(game.Hud.widgets.RegionGoals);
        var figures = game.WaitFor<RegionGoalsCompletedPanel>().figures;
        var (before, profit) = (game.Money, game.Hub.RegionProgress.GetDailyProfit(1).Total);
        Assert.Equal(("1 / 3", "+50K / day"), (figures.trains.Number.Shown, figures.trains.Profit.Shown));
        Assert.Equal($"{profit / 1000}K / day", figures.totalProfitText.Shown);
        Assert.Empty(game.Shown<RegionCompleted>());

        game.LeaveRegion();
        // The profit takes a full day: 23.9 hours bring nothing, and the further 0.1 makes up the
        // 24.
        game.Jump(TimeSpan.FromHours(23.9));
        Assert.Empty(game.Shown<MoneyPickupWorld>());
        game.Jump(TimeSpan.FromHours(0.1));
        game.Tap(game.WaitFor<MoneyPickupWorld>());
        game.WaitUntil(() => game.Money == before + profit);
    }

    [Fact]
    public void TheCheatIsThereOnlyWhenConfiguredAndDeliversNoMoreThanIsMissing()
    {
        using var game = PlayedGame.InRegion();
        Assert.Empty(game.Shown<RegionQuestCheat>());

        game.SupplyObjective(765);
        // Set before the region is left and entered again, so that the new visit starts with the
        // cheat switched on.
        ConfigurationProvider.Instance!.GetConfiguration<TrainRuntimeConfig>()!.cheats = true;
        game.LeaveRegion();
        game.EnterRegion(1);
        // From 765 the first tap adds 20, the next just the 15 still missing, and the last
        // nothing.
        foreach (var delivered in (int[])[785, 800, 800])
        {
            game.Tap(game.The<RegionQuestCheat>());
            Assert.Equal(delivered, game.ObjectiveQuest.GetNumResourcesDelivered());
        }
    }
}
