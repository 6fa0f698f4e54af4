/*
 * Checks the price, limit and side effects of upgrading a city in the small world. Grove serves
 * because it has exactly two levels: the second costs 500, grows corn instead of lemons and stores
 * 50 instead of 20.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class CityUpgradeTests : SmallWorldTest
{
    [Fact]
    public void ACityRisesToItsTopLevelAndNoFurther()
    {
        var cities = Hub.CityModelManager;
        Assert.Equal(500, cities.GetCityUpgradPrice(Grove));

        cities.Upgrade(Grove);

        AssertFile("cityModels_1.json", """{"cityModels":[{"CityId":0,"CityLevel":1}]}""");
        Assert.Equal(0, cities.GetCityUpgradPrice(Grove));
        Assert.Throws<InvalidOperationException>(() => cities.Upgrade(Grove));
    }

    [Fact]
    public void AnUpgradeReplacesPlotsAndStorageInTheirPlaces()
    {
        var (plots, storages) = (Hub.PlotModelManager, Hub.StorageModelManager);
        plots.InstantiatePlotModel(Grove, 1);
        plots.InstantiatePlotModel(Grove, 2);
        // Cornfield's plot and storage come after Grove's, so the order asserted below shows that
        // replacements take the old places and are not added at the end.
        plots.InstantiatePlotModel(Cornfield, 1);
        plots.UnlockPlotModel(Grove, 2);
        storages.InstantiateStorageModel(Grove).IncreaseResourceCount(new ResourceCount(Lemon, 5));
        storages.InstantiateStorageModel(Cornfield);
        var announced = new List<object>();
        plots.PlotUpgradedEvent.AddListener(announced.Add);
        storages.StorageUpgradedEvent.AddListener(announced.Add);

        Hub.CityModelManager.Upgrade(Grove);

        Assert.Equal(
            [(Grove, Corn, false), (Grove, Corn, true), (Cornfield, Corn, false)],
            plots.GetPlotModels().Select(plot => (plot.CityId, plot.Resource.id, plot.Locked)));
        // Grove's capacity rises from 20 to 50 and its five lemons are gone, while Cornfield's
        // storage is as before.
        Assert.Equal([(50, 0), (20, 0)], storages.GetStorageModels().Select(each => (each.Capacity, each.GetSize())));
        // Both events fill one list, so this also fixes their order: Grove's plots first, then its
        // storage.
        Assert.Equal([.. plots.GetPlotModelsByCity(Grove), storages.GetStorageModels()[0]], announced);
    }
}
