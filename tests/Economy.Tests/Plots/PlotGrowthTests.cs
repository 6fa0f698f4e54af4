/*
 * Checks how a plot fills, empties and speeds up under boosters, by moving the game's clock to
 * just before and exactly onto the expected moments. The tests share one plot in Grove, which
 * starts full, and mostly harvest it first so that growth begins at the current time. Expected
 * times are multiples of the time one lemon takes.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class PlotGrowthTests : SmallWorldTest
{
    private const long MillisPerLemon = 4200;

    private readonly PlotModel plot;

    public PlotGrowthTests() => plot = Hub.PlotModelManager.InstantiatePlotModel(Grove, 1);

    [Fact]
    public void WhatAHarvestLeavesShortensTheNextWait()
    {
        Assert.Equal(3, plot.Harvest(3));
        // Taking 3 of 10 leaves 7, a progress of 0.7, and 3 * 4200 = 12600 ms to wait.
        Assert.Equal(new PlotModel.PlotProgress(7, 0.7f, 3 * MillisPerLemon), plot.GetPlotProgress());

        Game.Advance(3 * MillisPerLemon - 1);
        // One millisecond early a harvest yields nothing, although lemons are there, and it must
        // not set the growth back either.
        Assert.Equal(0, plot.Harvest(99));

        Game.Advance(1);
        Assert.Equal(PlotCapacity, plot.Harvest(99));
    }

    [Fact]
    public void AStorageWithNoRoomLeftTakesNothingFromAFullPlot()
    {
        // A storage holds more than its capacity when its city's configured capacity has shrunk since it was filled.
        Assert.Equal(0, plot.Harvest(-5));

        // Negative room must neither add lemons nor start a new growth period, so the plot is
        // still full.
        Assert.Equal(PlotCapacity, plot.GetPlotProgress().numResources);
        Assert.Equal(PlotCapacity, plot.Harvest(PlotCapacity));
    }

    [Fact]
    public void AHarvestedPlotGrowsWhileTheGameIsClosed()
    {
        plot.Harvest(PlotCapacity);
        Hub.PlotModelManager.BoostCityGrowth(Grove, MillisPerLemon, 100);

        // The boost covers the first of four lemon times: 2 lemons grow in it and 3 in the rest, 5
        // in all.
        Game.Advance(4 * MillisPerLemon);
        Game.Restart();

        // A plot created anew would be full and show 10, so 5 proves that the stored one came
        // back.
        Assert.Equal(5, Hub.PlotModelManager.InstantiatePlotModel(Grove, 1).GetPlotProgress().numResources);
    }

    // Times are in lemons at normal speed; each booster is its start, its length and its percent.
    [Theory]
    [InlineData(10, new[] { 0, 20, 50 })]
    [InlineData(5, new[] { 0, 20, 150 })]
    [InlineData(8, new[] { 0, 2, 100 })]
    [InlineData(6, new[] { 2, 2, 200 })]
    [InlineData(9, new[] { -5, 6, 100 })]
    [InlineData(5, new[] { 0, 2, 100, 1, 2, 100 })]
    [InlineData(10, new[] { 11, 5, 100 })]
    public void BoostersSpeedGrowthUpWhileTheyAct(int timeToFull, int[] boosters)
    {
        plot.Harvest(PlotCapacity);
        // Overlapping boosters multiply: two of 100 percent, from 0 to 2 and 1 to 3, grow 2 + 4 +
        // 2 = 8 by time 3, and the last 2 lemons make it 5. Only whole hundreds count, so 50
        // percent changes nothing and 150 acts like 100.
        foreach (var booster in boosters.Chunk(3))
        {
            plot.AddBooster(booster[1] * MillisPerLemon, Game.Now + booster[0] * MillisPerLemon, booster[2]);
        }

        Assert.Equal(timeToFull * MillisPerLemon, plot.GetPlotProgress().timeToFullInMillis);
        Game.Advance(timeToFull * MillisPerLemon - 1);
        Assert.False(plot.IsFull());
        Game.Advance(1);
        Assert.True(plot.IsFull());
    }

    [Fact]
    public void TheLongestActiveBoosterIsShownUntilItEnds()
    {
        plot.AddBooster(9000, Game.Now - 8000, 100);
        plot.AddBooster(3000, Game.Now, 100);
        // The two figures come from different boosters: the first is the longest but has only 1000
        // ms left, the second has 3000.
        Assert.Equal((9000, 3000), (plot.GetGrowthBoosterDuration(), plot.GetGrowthBoosterRemainingTime()));

        Game.Advance(3000);

        Assert.False(plot.HasGrowthBooster());
    }

    [Fact]
    public void WatchingAPlotEachFrameAllocatesNothing()
    {
        plot.AddBooster(9000, Game.Now, 100);
        var factory = Hub.PlotModelManager.InstantiatePlotModel(Ranch, 1);
        // A first round gets one-time allocations out of the way, so that the measured round shows
        // only what each frame costs.
        Watch();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Watch();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Watch() => _ = (plot.IsFull(), plot.HasGrowthBooster(), factory.IsFull(), factory.GetInputConfigFor(Corn));
    }
}
