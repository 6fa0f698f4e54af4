/*
 * Plays the economy as a scripted customer would and measures how the playthrough goes. Each call
 * of Act ticks the region, tries the private actions in order of urgency until one returns its
 * cost in seconds, then moves the game clock on by that cost and updates the statistics. An action
 * that returns null has found nothing to do and has changed nothing, so the next one may try. A
 * test is meant to call Act repeatedly and read the public figures or ToString afterwards.
 */
namespace Orvel.Economy.Tests;

/// <summary>An attentive but unhurried player, who needs some seconds for every action and never robs anyone.</summary>
internal sealed class SimulatedPlayer(TestHub game, RegionVisit region, bool prefersTrains = true)
{
    private const int SecondsToTap = 2;
    private const int SecondsToBuy = 8;
    private const int SecondsToShip = 12;

    private double lastAction;
    private double lastPurchase;
    private int purchases;

    public double MinutesPlayed { get; private set; }

    public double LongestIdleMinutes { get; private set; }

    public double LongestSavingMinutes { get; private set; }

    public int QuestsWon { get; private set; }

    public int QuestsLost { get; private set; }

    public int FactoryRuns { get; private set; }

    private GameManager Hub => game.Hub;

    /// <summary>Does the most pressing thing, if there is one, and lets its time pass.</summary>
    public void Act()
    {
        region.Tick();
        // The chain stops at the first action that returns a number, so one call performs at most
        // one action. Reordering it changes the player's priorities: Buy comes before shipping, so
        // money goes into growth as soon as it suffices.
        var action = Collect() ?? CloseQuest() ?? Buy() ?? ShipPackage() ?? Sell() ?? Harvest();
        var seconds = action ?? SecondsToTap;
        game.Advance(seconds * 1000);
        MinutesPlayed += seconds / 60.0;
        // An empty call keeps lastAction, so idle time grows by 2 seconds each time: 30 empty
        // calls in a row make 1.0 minute. After an action the difference is 0, because its own
        // duration is not idleness.
        lastAction = action is null ? lastAction : MinutesPlayed;
        LongestIdleMinutes = Math.Max(LongestIdleMinutes, MinutesPlayed - lastAction);
        // Buy sets lastPurchase before this call's seconds are added, so the 8 seconds of a
        // purchase belong to the gap that follows it. The wait before the first purchase counts
        // too, as lastPurchase starts at 0.
        LongestSavingMinutes = Math.Max(LongestSavingMinutes, MinutesPlayed - lastPurchase);
    }

    public override string ToString() =>
        $"{MinutesPlayed:F0} min, idle for {LongestIdleMinutes:F1} at most, {purchases} purchases at most "
        + $"{LongestSavingMinutes:F1} apart, {QuestsWon} quests won and {QuestsLost} lost, {FactoryRuns} factory runs";

    private int? Collect()
    {
        if (!region.Pickups.TryDequeue(out var amount))
        {
            return null;
        }

        region.Earn(amount);
        return SecondsToTap;
    }

    private int? CloseQuest()
    {
        if (Hub.QuestModelManager.GetAllQuests(QuestType.CLOSED)
            .Find(quest => quest.IsEndEventInvoked) is not { } ended)
        {
            return null;
        }

        if (ended.IsCompleted())
        {
            region.Earn(Hub.QuestTemplateManager.GetPrizeByTemplateId(ended.QuestTemplateId));
            QuestsWon++;
        }
        else
        {
            QuestsLost++;
        }

        // Without the removal the next call would find the same quest and earn its prize again.
        Hub.QuestModelManager.RemoveQuestModel(ended.Id);
        return SecondsToTap;
    }

    private int? Buy()
    {
        // A price equal to the money at hand is affordable. When it is higher, null lets the later
        // actions earn the rest.
        if (Purchase.Next(region, prefersTrains) is not { } purchase || purchase.Price > region.Money.GetCount())
        {
            return null;
        }

        region.Pay(purchase.Price);
        purchase.Complete();
        purchases++;
        lastPurchase = MinutesPlayed;
        return SecondsToBuy;
    }

    private int? ShipPackage()
    {
        var package = Hub.QuestModelManager.GetActiveQuests(QuestType.CLOSED)
            .SelectMany(quest => quest.Packages)
            .FirstOrDefault(package => !package.IsPlanned);
        // With no train to be had the package stays unplanned and is tried again on a later call.
        if (package is null || Hub.TrainModelManager.GetClosestToCity(package.SpawnPointId) is not { } train)
        {
            return null;
        }

        var (from, to) = (package.SpawnPointId, package.DropPointId);
        var price = Hub.TradingManager.GetPrice(package.ResourceId, from, to, null);
        region.Ship(new Order(from, to, price, 1, null, OrderType.QUEST, package.Id), train);
        // The search above skips planned packages, so this mark keeps the same package from being
        // shipped twice.
        Hub.QuestModelManager.setPackagePlanned(package);
        return SecondsToShip;
    }

    private int? Sell()
    {
        // MaxBy throws on an empty sequence of numbers, so the region needs at least one open
        // city. If even the best city is worth 0, there is nothing to sell anywhere.
        var cityId = region.OpenCities.MaxBy(StockValue);
        if (StockValue(cityId) == 0 || Hub.TrainModelManager.GetClosestToCity(cityId) is not { } train)
        {
            return null;
        }

        // Ripe goods are brought in before a train is loaded. That harvest uses up this call, and
        // shipping follows on a later one, once no plot is full or the storage is.
        if (Harvest(cityId) is { } seconds)
        {
            return seconds;
        }

        var offer = region.Offer(cityId).FindAll(order => !IsUnderWay(order));
        // The first order that is not a plain bid wins whatever it pays; only without one does the
        // most valuable bid count. An empty list gives null here.
        var choice = offer.Find(order => order.GetOrderType() != OrderType.BID)
            ?? offer.MaxBy(Hub.TradingManager.GetOrderValue);
        if (choice is null)
        {
            return null;
        }

        region.Ship(choice, train);
        return SecondsToShip;
    }

    /// <summary>
    /// Select is lazy, so harvesting stops at the first city that yields something; turning it into
    /// a list first would harvest in all cities for the price of one tap.
    /// </summary>
    private int? Harvest() => region.OpenCities.Select(Harvest).FirstOrDefault(seconds => seconds is not null);

    private int? Harvest(int cityId)
    {
        var plot = region.Plots(cityId).Find(plot => !plot.Locked && plot.IsFull());
        if (plot is null || region.Storage(cityId).IsFull())
        {
            return null;
        }

        FactoryRuns += plot.RequiresInput() ? 1 : 0;
        region.Harvest(plot);
        return SecondsToTap;
    }

    // Goods in the storage and ripe in the fields, at their usual price and with the news in mind.
    private double StockValue(int cityId)
    {
        var product = region.Product(cityId);
        var ripe = region.Plots(cityId).Where(plot => !plot.Locked && plot.IsFull()).Sum(plot => plot.GetCapacity());
        var news = Hub.TradingManager.GetActiveNewsEventsByResourceId(product.id).LastOrDefault();
        // The sum of both prices is twice their mean, which does not alter the ranking: 10 stored
        // and 10 ripe at prices 3 and 5 give 20 * 8 = 160. Without news the factor is 1.
        return (region.Storage(cityId).GetSize() + ripe) * (product.priceMin + product.priceMax)
            * (news?.newsEventFactor ?? 1);
    }

    // A factory or the objective keeps bidding until the goods arrive; sending them twice would waste them.
    private bool IsUnderWay(Order order) =>
        order.GetOrderType() != OrderType.BID
        && region.Trains.SelectMany(train => train.getOrders()).Any(loaded =>
            loaded.GetOrderType() == order.GetOrderType()
            && loaded.BuyingCityId == order.BuyingCityId
            && loaded.ResourcePrice.ResourceId == order.ResourcePrice.ResourceId);
}
