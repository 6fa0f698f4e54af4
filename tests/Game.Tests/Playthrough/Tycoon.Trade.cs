/*
 * Takes the trading turn of a Tycoon. Trade makes at most one move, a harvest or a sale, and
 * returns whether it did, so that CompleteTheRegion can let time pass when nothing was possible.
 * Factory goods come first until one sale of them is made, then bids for the richest farm's goods
 * until the money goal is met, then the objective.
 */
namespace Orvel.Game.Tests;

// Frames cost the test time and waiting does not, so it works few cities and ships only full storages.
internal sealed partial class Tycoon
{
    private bool hasSoldFactoryGoods;

    private IEnumerable<City> Farms => game.OpenCities.Where(city => !city.PlotsRequireInput());

    /// <summary>
    /// Ranks farms by what a full storage is worth: 40 units priced 8 to 10 score 720 and beat 50
    /// units priced 4 to 6, which score 500.
    /// </summary>
    private City Richest => Farms.MaxBy(
        city => city.storage.model.Capacity * (ProductOf(city).priceMin + ProductOf(city).priceMax))!;

    /// <summary>
    /// Empty while no open farm makes the objective's resource, whereas Single in Trade needs
    /// exactly one.
    /// </summary>
    private IEnumerable<City> ObjectiveSuppliers => SuppliersOf(game.ObjectiveQuest.ResourceId).Take(1);

    private static Resource ProductOf(City city) => city.plots[0].Model.Resource;

    private IEnumerable<City> SuppliersOf(int resourceId) => Farms.Where(city => ProductOf(city).id == resourceId);

    private bool Trade()
    {
        if (!hasSoldFactoryGoods && game.OpenCities.FirstOrDefault(CanBeFed) is { } factory)
        {
            // Returned even when false, so no farm sells to ordinary bidders while the factory is
            // waiting.
            return Run(factory);
        }

        return Hub.Money.AccumulatedCount() >= RegionObjects.Goal.MoneyGoal
            ? !IsUnderWay(OrderType.REGION_QUEST) && Work(ObjectiveSuppliers.Single(), OrderType.REGION_QUEST)
            : Work(Richest, OrderType.BID);
    }

    private bool CanBeFed(City city) =>
        city.PlotsRequireInput() && city.plots[0].Model.InputConfig.All(input => SuppliersOf(input.ResourceId).Any());

    private bool Run(City factory)
    {
        if (factory.storage.model.GetSize() > 0)
        {
            // Without a train Sell returns false, so the flag stays down and the sale is tried
            // again on a later turn.
            return hasSoldFactoryGoods = Sell(factory, OrderType.BID);
        }

        // First is sure to find a supplier here, because CanBeFed has checked every input.
        var wanted = factory.plots[0].Model.InputConfig.Select(input => input.ResourceId)
            .Where(id => game.Hub.TradingManager.GetFactoryBids(SuppliersOf(id).First().id, id)
                .Any(bid => bid.FactoryCityId == factory.id));
        return Harvest(factory)
            || (!IsUnderWay(OrderType.FACTORY)
                && wanted.Take(1).Any(id => Work(SuppliersOf(id).First(), OrderType.FACTORY, factory)));
    }

    private bool Work(City city, OrderType purpose, City? buyer = null) =>
        city.storage.model.IsFull() ? Sell(city, purpose, buyer) : Harvest(city);

    private bool Harvest(City city)
    {
        if (Array.Find(city.plots, plot => !plot.Model.Locked && plot.Model.IsFull()) is not { } ripe)
        {
            return false;
        }

        var stock = city.storage.model.GetSize();
        game.Visit(ripe, () => city.storage.model.GetSize() > stock);
        return true;
    }

    private bool Sell(City city, OrderType purpose, City? buyer = null)
    {
        if (!HasTrainFor(city))
        {
            return false;
        }

        var stock = city.storage.model.GetSize();
        game.Visit(city.storage, () => game.StoragePanel.isOpen);
        game.Tap(game.StoragePanel.sellButton);
        Assert.True(game.Bids.Count > 0, $"Selling at {city.Name} has brought no bids.");
        // Compared from left to right, with true above false: a bid of the right purpose worth 300
        // beats another worth 900, and value decides only between equals.
        var best = game.Bids.MaxBy(bid => (
            bid.order.GetOrderType() == purpose, bid.city == buyer, game.Hub.TradingManager.GetOrderValue(bid.order)))!;
        Accept(best);
        Assert.Equal(stock - best.order.Quantity, city.storage.model.GetSize());
        return true;
    }

    private void Accept(BidIcon bid)
    {
        game.Run(1.2);
        game.Reach(bid.bidButton);
        game.Tap(game.TrainsPanel.confirmButton);
        Assert.False(RegionObjects.Cities.isInBid, $"The bid of {bid.city.Name} could not be confirmed.");
        game.Run(1);
        shipments++;
    }

    private bool HasTrainFor(City city) => game.Hub.TrainModelManager.GetClosestToCity(city.id) is not null;

    // A factory or the objective keeps bidding until the goods arrive; sending them twice would waste them.
    private bool IsUnderWay(OrderType purpose) => game.Hub.TrainModelManager.GetTrains()
        .Any(train => train.getOrders().Any(order => order.GetOrderType() == purpose));
}
