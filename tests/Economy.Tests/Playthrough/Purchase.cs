namespace Orvel.Economy.Tests;

/// <summary>Something the simulated player may save for; it goes for the lowest price times reluctance.</summary>
internal sealed record Purchase(int Price, double Reluctance, Action Complete)
{
    private const int MaxTrains = 3;

    public static Purchase? Next(RegionVisit region, bool prefersTrains = true) =>
        Plots(region).Concat(Cities(region)).Concat(Upgrades(region)).Concat(Trains(region, prefersTrains))
            .MinBy(purchase => purchase.Price * purchase.Reluctance);

    private static IEnumerable<Purchase> Plots(RegionVisit region) =>
        from plot in region.OpenCities.SelectMany(region.Plots)
        where plot.Locked
        select new Purchase(
            region.Hub.CityConfigManager.GetPlotModelConfig(plot.CityId, plot.CityLevel).PlotPrice,
            Reluctance: 1,
            () => region.Hub.PlotModelManager.UnlockPlotModel(plot.CityId, plot.Id));

    private static IEnumerable<Purchase> Cities(RegionVisit region) =>
        from route in region.Hub.RouteManager.GetRoutes()
        let locked = new[] { route.sourceCityId, route.targetCityId }
            .Where(region.Hub.RouteManager.IsCityLocked).ToList()
        where !route.extraRoute && locked.Count == 1
        select new Purchase(
            region.Hub.CityConfigManager.GetUpgradePrice(locked[0], 0),
            Reluctance: 1,
            () => region.Hub.RouteManager.UnlockCity(locked[0]));

    // An upgrade empties the storage, so it waits until the stock is sold.
    private static IEnumerable<Purchase> Upgrades(RegionVisit region) =>
        from cityId in region.OpenCities
        where region.Hub.CityModelManager.IsCityUpgradable(cityId) && region.Storage(cityId).GetSize() == 0
        select new Purchase(
            region.Hub.CityModelManager.GetCityUpgradPrice(cityId),
            Reluctance: 2,
            () => region.Upgrade(cityId));

    // Trains cannot be sold, so the last place in the shed is kept for a much bigger one.
    private static IEnumerable<Purchase> Trains(RegionVisit region, bool preferred) =>
        from type in region.TrainTypes
        let trains = region.Trains
        where trains.Length < MaxTrains && type.Wagons >= trains.Max(train => train.Wagons.Count) + trains.Length
        select new Purchase(type.Price, Reluctance: preferred ? 0.6 : 1, () => region.AddTrain(type));
}
