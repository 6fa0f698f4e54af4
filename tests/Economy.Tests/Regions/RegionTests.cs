/*
 * Checks that the chosen region is stored and announced, that resource ids are read within the
 * current region, and that building raises a region's daily profit. The tests work on the small
 * world's hub and compare its files directly.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class RegionTests : SmallWorldTest
{
    [Fact]
    public void AChangeOfRegionIsSavedAndAnnouncedOnce()
    {
        AssertFile("currentRegion.json", """{"id":1}""");
        var changes = 0;
        Hub.CurrentRegionManager.CurrentRegionChangedEvent.AddListener(() => changes++);

        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        // Choosing the same region again must not announce a change, so the count stays at 1.
        Hub.CurrentRegionManager.SetCurrentRegionId(2);

        Assert.Equal(1, changes);
        AssertFile("currentRegion.json", """{"id":2}""");
    }

    [Theory]
    [InlineData("""{"id":3}""", 3)]
    [InlineData("""{"id":4}""", 1)]
    [InlineData("{}", 1)]
    public void AStoredRegionThatDoesNotExistReadsAsTheFirst(string text, int expected)
    {
        Game.WriteFile("currentRegion.json", text);

        // A new manager reads the file just written, while the hub's own has already loaded.
        // Unknown id 4 and a missing id both give region 1.
        Assert.Equal(expected, new CurrentRegionManager().CurrentRegionId);
    }

    [Theory]
    [InlineData(1, 5, "orange")]
    [InlineData(2, 5, "orange juice")]
    [InlineData(1, 16, "present")]
    [InlineData(1, 17, null)]
    [InlineData(3, 17, "present")]
    public void ResourceIdsBelongToTheirRegion(int region, int id, string? name)
    {
        Hub.CurrentRegionManager.SetCurrentRegionId(region);

        // The same id can name different goods: 5 is an orange in region 1 and orange juice in
        // region 2. An id the region lacks gives null.
        Assert.Equal(name, Hub.ResourceManager.GetResourceById(id)?.name);
    }

    [Fact]
    public void WhatThePlayerBuildsSetsTheDailyProfit()
    {
        // No progress file exists until something has been built.
        Assert.False(File.Exists(Game.Engine.Data.File("region_progress.json")));
        Hub.PlotModelManager.InstantiatePlotModel(Grove, 1);
        Hub.PlotModelManager.InstantiatePlotModel(Grove, 2);
        Hub.PlotModelManager.InstantiatePlotModel(FarRanch, 1);
        Hub.RouteManager.UnlockCity(FarRanch);
        Hub.TrainModelManager.CreateTrain(Grove, 1000, 1, 1, 0);
        Game.Restart();

        // Three plots were instantiated but only two count.
        AssertFile(
            "region_progress.json",
            """[{"RegionId":1,"TrainsMax":3,"Trains":1,"Cities":4,"CitiesMax":4,"Plots":2,"PlotsMax":3}]""");
        // 140,000 for four cities, 30,000 for two plots and 50,000 more make 220,000.
        Assert.Equal(4 * 35_000 + 2 * 15_000 + 50_000, Hub.RegionProgress.GetDailyProfit(1).Total);
        Assert.Equal(0, Hub.RegionProgress.GetDailyProfit(2).Total);
    }
}
