namespace Orvel.Game.Tests;

/// <summary>Something a <see cref="Tycoon"/> may save for, and the taps that buy it.</summary>
internal sealed record Investment(string Name, int Price, double Reluctance, Action Make)
{
    /// <param name="worked">The cities that are worth enlarging.</param>
    public static Investment? Next(PlayedGame game, City[] worked) =>
        Plots(game, worked).Concat(Cities(game)).Concat(Upgrades(game, worked)).Concat(Trains(game))
            .MinBy(investment => investment.Price * investment.Reluctance);

    private static IEnumerable<Investment> Plots(PlayedGame game, City[] worked) =>
        from city in worked
        from plot in city.plots
        where plot.Model.Locked
        select new Investment($"plot {plot.id} of {city.Name}", plot.Price, Reluctance: 1, () =>
        {
            var panel = game.Hud.panels.plotPurchasePanel;
            game.Visit(plot, () => panel.isOpen);
            game.Tap(panel.purchaseButton);
        });

    private static IEnumerable<Investment> Cities(PlayedGame game) =>
        from city in RegionObjects.Cities.cities
        where city.IsLocked() && city.IsPurchasable()
        select new Investment(city.Name, city.unlockPrice, Reluctance: 1, () => game.BuyCity(city.Name));

    // An upgrade empties the storage, so it waits until the stock is sold.
    private static IEnumerable<Investment> Upgrades(PlayedGame game, City[] worked) =>
        from city in worked
        let levels = game.Hub.CityModelManager
        where levels.IsCityUpgradable(city.id) && city.storage.model.GetSize() == 0
        select new Investment($"an upgrade of {city.Name}", levels.GetCityUpgradPrice(city.id), Reluctance: 2, () =>
        {
            game.Visit(city.storage, () => game.StoragePanel.isOpen);
            game.Tap(game.StoragePanel.upgradeButton);
            game.Tap(game.Hud.panels.upgradePanel.upgradeButton);
        });

    // Trains cannot be sold, so the last place in the shed is kept for a much bigger one.
    private static IEnumerable<Investment> Trains(PlayedGame game) =>
        from type in RegionObjects.Trains.trains
        let owned = game.Hub.TrainModelManager.GetTrains()
        where RegionObjects.Trains.HasRoomForTrain
            && type.wagons >= owned.Max(train => train.Wagons.Count) + owned.Length
        select new Investment(type.name, type.price, Reluctance: 0.6, () =>
        {
            game.BuyTrain(type.name);
            game.Tap(game.TrainsPanel.closeButton);
        });
}
