/*
 * Checks what the plot manager stores and restores, when plots unlock, and how factories gather
 * inputs and start. Many tests change plots, restart the game and look again, so the result has to
 * come from the saved files. Some write a file themselves first, to imitate an interrupted upgrade
 * or inputs saved under other settings.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class PlotStoreTests : SmallWorldTest
{
    /// <summary>
    /// Looked up through Hub at each use, so no test holds on to a manager it fetched before a
    /// restart.
    /// </summary>
    private PlotModelManager Plots => Hub.PlotModelManager;

    [Fact]
    public void TheFileKeepsItsFormAcrossARestart()
    {
        Plots.InstantiatePlotModel(Ranch, 1).AddBooster(5, 10, 100);
        Plots.AddInputResources(Ranch, Corn, 3, Game.Now);
        Game.Restart();
        // Nothing changes between the restart and this save, so the file shows what was loaded: a
        // booster started at 10 for 5 ends at 15, and 100 percent is kept as factor 2.0.
        Plots.Save();

        AssertFile("plotModels_1.json", """
            {"plotModelList":[{"cityLevel":0,"id":1,"cityId":2,"resourceCount":0,"epochLastUpdated":0,"locked":false,
            "growthBoosterList":[{"duration":5,"growthBoosterFactor":2.0,"growthStartTime":10,"growthEndTime":15}],
            "inputProgress":[{"ResourceId":7,"Count":3},{"ResourceId":1,"Count":0}]}]}
            """);
    }

    [Fact]
    public void OnlyTheFirstPlotComesWithItsCity()
    {
        var first = Plots.InstantiatePlotModel(FarRanch, 1);
        var second = Plots.InstantiatePlotModel(FarRanch, 2);
        var unlocked = new List<PlotModel>();
        Plots.PlotUnlockedEvent.AddListener(unlocked.Add);
        Assert.True(first.Locked);

        Hub.RouteManager.UnlockCity(FarRanch);
        // Unlocking the city does not show in its plots until this call, which announces the first
        // plot and leaves the second locked.
        Plots.UpdateLockState();

        Assert.Equal([first], unlocked);
        Assert.True(second.Locked);
        Game.Restart();
        Assert.False(Plots.GetPlotModel(FarRanch, 1).Locked);
    }

    [Fact]
    public void AFactoryRunsFromTheMomentItsLastInputArrived()
    {
        var factory = Plots.InstantiatePlotModel(Ranch, 1);
        Assert.Equal(2, factory.AddInputResources(Corn, 2, Game.Now));
        // The factory needs 4 corn, so only 2 of these 8 are taken; the crate below is no input of
        // it and is refused with 0. Callers learn from the result how much was used.
        Assert.Equal(2, factory.AddInputResources(Corn, 8, Game.Now));
        Assert.Equal(0, factory.AddInputResources(Crate, 8, Game.Now));
        Assert.Equal(new PlotModel.PlotProgress(0, 0, -1), factory.GetPlotProgress());

        // The last input is dated back by a whole growth period, 10 units at growthSpeed each. As
        // the run counts from that date, it is already complete.
        factory.AddInputResources(Lemon, 2, Game.Now - PlotCapacity * factory.Resource.growthSpeed);

        Assert.Equal(PlotCapacity, factory.Harvest(99));
        Assert.False(factory.GetPlotProgress().HasStarted());
        // The harvest ends the run and the inputs are used up, so the full 4 corn are needed
        // again.
        Assert.Equal(4, factory.GetNumNeededInputResources(Corn));
    }

    [Fact]
    public void AnUpgradeCutOffBeforeItsPlotsIsFinishedWhenTheyAreNextShown()
    {
        Plots.InstantiatePlotModel(Grove, 1).Harvest(3);
        Plots.InstantiatePlotModel(Grove, 2);
        Plots.UnlockPlotModel(Grove, 2);

        // The city's new level was saved, and then the game was killed.
        Game.WriteFile("cityModels_1.json", """{"cityModels":[{"CityId":0,"CityLevel":1}]}""");
        Game.Restart();
        Hub.RouteManager.InitializeRoutes(Routes());

        // Both plots take over level 1 and its product and are full, although plot 1 was left with
        // 7 lemons. The second plot is locked again, although it had been unlocked at the old
        // level.
        Assert.Equal(
            [(1, Corn, false, PlotCapacity), (1, Corn, true, PlotCapacity)],
            new[] { 1, 2 }.Select(id => Plots.InstantiatePlotModel(Grove, id))
                .Select(plot => (plot.CityLevel, plot.Resource.id, plot.Locked, plot.GetPlotProgress().numResources)));
    }

    [Fact]
    public void InputsSavedForAnotherConfigurationAreFittedToThisOne()
    {
        Game.WriteFile("plotModels_1.json", """
            {"plotModelList":[{"cityLevel":0,"id":1,"cityId":2,"resourceCount":0,"epochLastUpdated":0,"locked":false,
            "growthBoosterList":[],"inputProgress":[{"ResourceId":7,"Count":9},{"ResourceId":6,"Count":1}]}]}
            """.ReplaceLineEndings(""));
        Game.Restart();

        var factory = Plots.InstantiatePlotModel(Ranch, 1);
        // Of 9 saved corn the 4 that fit are kept, resource 6 is dropped as it is no input here,
        // and the missing lemons are added with 0.
        Assert.Equal([(Corn, 4), (Lemon, 0)], factory.GetInputProgress().Select(input => (input.ResourceId, input.Count)));
        Assert.False(factory.GetPlotProgress().HasStarted());

        factory.AddInputResources(Lemon, 2, Game.Now - 1);
        Assert.Equal(Game.Now - 1, factory.EpochLastUpdated);
    }

    [Fact]
    public void OnlyIdleUnlockedFactoriesAskAndTheyAreServedInPlotOrder()
    {
        Hub.RouteManager.UnlockCity(FarRanch);
        // The plots are created in descending order, so the serving order checked below cannot
        // come from the order of creation.
        foreach (var id in new[] { 4, 3, 2, 1 })
        {
            Plots.InstantiatePlotModel(FarRanch, id);
        }

        Plots.InstantiatePlotModel(Ranch, 1);
        Plots.UnlockPlotModel(FarRanch, 3);
        Plots.UnlockPlotModel(FarRanch, 4);
        // Each FarRanch plot needs 3 corn, and plots 1, 3 and 4 are unlocked, which makes 9. Plot
        // 2 is locked and does not ask.
        Assert.Equal([(Ranch, 4), (FarRanch, 9)], Needs());

        Plots.AddInputResources(FarRanch, Corn, 4, Game.Now);

        Assert.True(Plots.GetPlotModel(FarRanch, 1).IsRunning());
        // Plot 1 took 3 of the 4 corn and started; the fourth went to plot 3, which lacks 2. With
        // the 3 for plot 4 that leaves 5.
        Assert.Equal(2, Plots.GetPlotModel(FarRanch, 3).GetNumNeededInputResources(Corn));
        Assert.Equal([(Ranch, 4), (FarRanch, 5)], Needs());

        IEnumerable<(int, int)> Needs() =>
            Plots.GetResourceRequestsByResourceId(Cornfield, Corn).Select(bid => (bid.FactoryCityId, bid.Count));
    }
}
