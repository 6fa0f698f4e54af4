/*
 * Plays whole games with a simulated player to check pacing and that a rebuild of the hub loses
 * nothing. One test averages the time to level two over twelve games; the other takes one game
 * through the regions in turn, so the player's progress carries over. At random moments the second
 * test compares what is visible and what is saved before and after a rebuild. Limits on playing
 * time end a stuck game, which then fails its range check.
 */
namespace Orvel.Economy.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const int ActionsBetweenRebuilds = 100;

    /// <summary>
    /// The fixed seed makes the rebuilds fall after the same actions on each run.
    /// </summary>
    private readonly Random moments = new(7);

    [Fact]
    public void LevelTwoTakesAboutAQuarterOfAnHour()
    {
        // One game says little: news can triple prices, and a second train pays off sooner than a fourth city.
        double[] minutes = [.. Enumerable.Range(0, 12).Select(MinutesToLevelTwo).Order()];

        output.WriteLine(string.Join(", ", minutes.Select(time => $"{time:F1}")));
        Assert.InRange(minutes.Average(), 12, 18);
    }

    [Fact]
    public void EachRegionIsCompletedInOneToTwoHoursThoughTheHubIsRebuiltAtRandom()
    {
        using var game = TestHub.OnPackagedData();

        for (var regionId = 1; regionId <= CurrentRegionManager.LastRegionId; regionId++)
        {
            Play(game, new RegionVisit(game, regionId));
        }
    }

    private static double MinutesToLevelTwo(int luck)
    {
        using var game = TestHub.OnPackagedData();
        // Throwing away draws gives each game another stretch of random numbers: game 3 skips
        // 3,000, game 0 none.
        for (var draw = 0; draw < luck * 1000; draw++)
        {
            Rng.Range(0, 2);
        }

        // Even numbers prefer trains, so half of the twelve games follow each habit.
        var player = new SimulatedPlayer(game, new RegionVisit(game, 1), prefersTrains: luck % 2 == 0);
        while (game.Hub.PlayerManager.GetPlayerLevel() < 2 && player.MinutesPlayed < 60)
        {
            player.Act();
        }

        return player.MinutesPlayed;
    }

    private void Play(TestHub game, RegionVisit region)
    {
        var player = new SimulatedPlayer(game, region);
        while (!region.IsCompleted && player.MinutesPlayed < 240)
        {
            player.Act();
            // One action in a hundred, on average, is followed by a rebuild.
            if (moments.Next(ActionsBetweenRebuilds) == 0)
            {
                AssertRebuildChangesNothing(game, region);
            }
        }

        // The loop can end right after the action that completed the objective; this tick still
        // claims its reward before the next region begins.
        region.Tick();
        output.WriteLine($"Region {region.Map.RegionId}: {player}");
        Assert.InRange(player.MinutesPlayed, 60, 120);
        Assert.InRange(player.LongestIdleMinutes, 0, 4);
        Assert.InRange(player.LongestSavingMinutes, 0, 15);
        Assert.NotNull(Purchase.Next(region));
        Assert.Equal(region.Map.Cities.Length, region.OpenCities.Count);
        Assert.True(player.QuestsWon > player.QuestsLost, "Timed quests are too hard.");
        // Factories are expected to play a part from region 2 on.
        Assert.Equal(region.Map.RegionId > 1, player.FactoryRuns > 0);
    }

    private static void AssertRebuildChangesNothing(TestHub game, RegionVisit region)
    {
        // Both snapshots are taken before the rebuild and the clock stands still until the end, so
        // any difference comes from loading or saving.
        var seen = WhatThePlayerSees(game, region);
        var files = SavedFiles(game);

        region.Load();
        Assert.Equal(seen, WhatThePlayerSees(game, region));

        // Writing back what was just read shows whatever the reading lost.
        var hub = game.Hub;
        hub.PlotModelManager.Save();
        hub.StorageModelManager.Save();
        hub.CityModelManager.Save();
        hub.OrvelCoinsManager.Save();
        hub.NewsEventModelManager.Save();
        hub.QuestModelManager.Save();
        hub.RegionProgress.Save();
        // Adding zero and marking a train as changed serve as saves for the player's record and
        // the trains.
        hub.PlayerManager.AddPlayerNetWorth(0);
        region.Trains[0].NotifyOnTrainDirtyListener();
        Assert.Equal(files, SavedFiles(game));
    }

    private static string[] WhatThePlayerSees(TestHub game, RegionVisit region) =>
    [
        .. region.Trains.Select(train => JsonFormat.ToText(train.GetTrainInfo(game.Now))),
        .. region.Trains.SelectMany(train => train.getOrders())
            .Select(order => $"{order.IsPickedUp()} {order.SellTime}"),
        .. game.Hub.PlotModelManager.GetPlotModels().Select(plot => $"{plot.Locked} {plot.GetPlotProgress()}"),
        .. region.OpenCities.Select(cityId => $"{cityId} {region.Storage(cityId).GetSize()}"),
        JsonFormat.ToText(game.Hub.QuestModelManager.GetAllQuests()),
        $"{region.Money.GetCount()} {game.Hub.PlayerManager.GetPlayerNetWorth()} {region.Pickups.Count}",
    ];

    /// <summary>
    /// Sorted because the system promises no order for directory listings.
    /// </summary>
    private static string[] SavedFiles(TestHub game) =>
        [.. Directory.GetFiles(game.Engine.Data.Path).Order().Select(path => $"{path}: {File.ReadAllText(path)}")];
}
