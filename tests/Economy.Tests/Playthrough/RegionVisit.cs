/*
 * Plays the part of a region's scene for the simulated player. Creating a visit selects the
 * region, loads the hub and buys the first train; after that Tick moves the game on. Goods go from
 * Harvest into a storage, are bid for in Offer and leave by Ship, and a delivered market sale
 * comes back through OnDelivered as a pickup. Stock and money are saved as they change, because
 * Load may rebuild the hub from its files at any moment.
 */
namespace Orvel.Economy.Tests;

/// <summary>Does to the managers what a region's scene does: sets them up, ticks them and applies taps.</summary>
internal sealed class RegionVisit
{
    private const int BidsPerOffer = 3;

    private readonly TestHub game;

    public RegionVisit(TestHub game, int regionId)
    {
        this.game = game;
        Map = RegionMap.Load(regionId);
        Goal = RegionGoalConfig.Load(regionId);
        TrainTypes = TrainTypeConfig.LoadFor(Map);
        // The region must be set before Load, since the managers read the files of the current
        // region. The first train is added here and not in Load, so a rebuild has to bring trains
        // back from their file.
        Hub.CurrentRegionManager.SetCurrentRegionId(regionId);
        Load();
        AddTrain(TrainTypes[0]);
    }

    public RegionMap Map { get; }

    public RegionGoalConfig Goal { get; }

    public TrainTypeConfig[] TrainTypes { get; }

    /// <summary>The money of delivered sales that waits to be tapped.</summary>
    public Queue<int> Pickups { get; } = [];

    public GameManager Hub => game.Hub;

    public OrvelCoins Money => Hub.OrvelCoinsManager.GetOrvelCoins();

    public TrainModel[] Trains => Hub.TrainModelManager.GetTrains();

    public List<int> OpenCities => Hub.RouteManager.GetUnlockedCityIds();

    /// <summary>
    /// Looked up anew on each use because a rebuild replaces the quests. Single throws unless
    /// exactly one quest has the goal's template.
    /// </summary>
    public QuestModel Objective =>
        Hub.QuestModelManager.GetAllQuests().Single(quest => quest.QuestTemplateId == Goal.TemplateId);

    /// <summary>
    /// The money goal looks at lifetime earnings, so spending does not set the player back.
    /// </summary>
    public bool IsCompleted => Objective.IsCompleted() && Money.AccumulatedCount() >= Goal.MoneyGoal;

    /// <summary>Rebuilds the hub from its files and enters the region again.</summary>
    public void Load()
    {
        Hub.InitManagers();
        foreach (var city in Map.Cities)
        {
            // Called for its effect: the storage is created if the files held none. Plots must
            // exist before the city states are updated, because a city's product is read from its
            // plot 1.
            Storage(city.Id);
            for (var plotId = 1; plotId <= city.Plots.Length; plotId++)
            {
                Hub.PlotModelManager.InstantiatePlotModel(city.Id, plotId);
            }
        }

        // The rebuild replaces the managers, so the listeners are attached again after it.
        Hub.TrainModelManager.RegisterOnOrderCompleteListener(OnDelivered);
        Hub.RouteManager.RoutesUnlockedEvent.AddListener(UpdateCityStates);
        Hub.RouteManager.InitializeRoutes(Freight.RoutesOf(Map));
        // Sets up the cities that are open from the start, whether or not setting the routes
        // raised the event.
        UpdateCityStates();
    }

    public void Tick()
    {
        // The returned info is dropped; asking for it at the current time is what brings the train
        // up to date.
        Array.ForEach(Trains, train => train.GetTrainInfo(game.Now));
        Hub.NewsEventModelManager.TriggerNewsEvents();
        Hub.QuestModelManager.TriggerQuestFailed();
        Hub.QuestGenerator.TriggerQuest();
        Hub.QuestModelManager.ClaimQuestRewards(Objective);
    }

    public StorageModel Storage(int cityId) => Hub.StorageModelManager.InstantiateStorageModel(cityId);

    public List<PlotModel> Plots(int cityId) => Hub.PlotModelManager.GetPlotModelsByCity(cityId);

    public Resource Product(int cityId) => Hub.PlotModelManager.GetPlotModel(cityId, 1).Resource;

    public void Harvest(PlotModel plot)
    {
        var storage = Storage(plot.CityId);
        // Takes no more than fits: with room for 50 and 45 in store, at most 5 are harvested. What
        // was really taken is then added to the storage.
        var harvested = plot.Harvest(storage.Capacity - storage.GetSize());
        Hub.PlotModelManager.Save();
        storage.IncreaseResourceCount(new ResourceCount(plot.Resource.id, harvested));
        Hub.StorageModelManager.Save();
    }

    /// <summary>Everything that is bid for a city's stock: by the objective, by factories and on the market.</summary>
    public List<Order> Offer(int cityId)
    {
        var trading = Hub.TradingManager;
        var goods = new ResourceCount(Product(cityId).id, Storage(cityId).GetSize());
        // Quantity is the smaller of stock and need: 8 in store and 5 wanted gives 5. The price is
        // asked without any news.
        Order Delivery(int to, int wanted, OrderType type) => new(
            cityId, to, trading.GetPrice(goods.ResourceId, cityId, to, null), Math.Min(goods.Count, wanted),
            null, type, "");

        List<Order> orders = [];
        if (Objective is { } quest && quest.ResourceId == goods.ResourceId && !quest.IsCompleted())
        {
            var missing = quest.NumResourcesToDeliver - quest.GetNumResourcesDelivered();
            // Drop points in cities that are still locked are left out.
            orders.AddRange(quest.DropPointIds.Intersect(OpenCities)
                .Select(to => Delivery(to, missing, OrderType.REGION_QUEST)));
        }

        var factories = trading.GetFactoryBids(cityId, goods.ResourceId);
        orders.AddRange(factories.Select(bid => Delivery(bid.FactoryCityId, bid.Count, OrderType.FACTORY)));
        // Factories use up part of the three bids, so one factory leaves two for the market.
        orders.AddRange(trading.RequestBids(cityId, goods, BidsPerOffer - factories.Length, null).Select(
            bid => new Order(cityId, bid.CityId, bid.Price, bid.Quantity, bid.NewsEventModel, OrderType.BID, null)));
        // One order is kept per buying city. The first wins, so the objective goes before
        // factories and factories before the market.
        return [.. orders.DistinctBy(order => order.BuyingCityId)];
    }

    public void Ship(Order order, TrainModel train)
    {
        var resourceId = order.ResourcePrice.ResourceId;
        if (order.GetOrderType() == OrderType.REGION_QUEST)
        {
            var package = new QuestModelPackage(order.PickupCityId, order.BuyingCityId, resourceId, order.Quantity);
            // The package's id goes onto the order before it is placed, so that the delivery can
            // be matched to the quest.
            order.ExternalId = Hub.QuestModelManager.CreateQuestModelPackage(Objective, package).Id;
        }

        // A result of -1 means the order was not taken. Stock is removed further down, after the
        // order is placed and the train started.
        Assert.NotEqual(-1, Hub.TrainModelManager.PlaceOrder(order, train));
        Hub.TrainModelManager.StartTrain(train, scheduleNotification: true, isClone: false);
        Assert.All(
            train.getOrders(), loaded => Assert.True(loaded.SellTime >= game.Now, "An order is left on the train."));
        Storage(order.PickupCityId).RemoveResources(resourceId, order.Quantity);
        Hub.StorageModelManager.Save();
    }

    public void Earn(int amount)
    {
        Money.IncreaseCount(amount);
        Hub.OrvelCoinsManager.Save();
    }

    public void Pay(int price)
    {
        Money.DecreaseCount(price);
        Hub.OrvelCoinsManager.Save();
    }

    public void AddTrain(TrainTypeConfig type) =>
        Hub.TrainModelManager.CreateTrain(Map.StartCityId, type.Speed, type.TypeId, type.Wagons, type.Defence);

    public void Upgrade(int cityId)
    {
        Hub.CityModelManager.Upgrade(cityId);
        // The upgrade may change what the city trades in, so bids and news are given its current
        // product.
        UpdateCityStates();
    }

    private void UpdateCityStates()
    {
        OpenCities.ForEach(Hub.TradingManager.RegisterBiddingCity);
        // Bids worked out for the earlier set of cities would otherwise be offered again.
        Hub.TradingManager.ClearCache();
        Hub.NewsEventModelManager.SetCityResources([.. OpenCities.Select(
            cityId => new NewsEventModelManager.CityResources(cityId, [Product(cityId).id]))]);
    }

    private void OnDelivered(Order order, TrainModel train)
    {
        // Market sales alone pay in coins here. The value waits in the queue and reaches the
        // balance when Earn is called.
        if (order.GetOrderType() == OrderType.BID)
        {
            Pickups.Enqueue(Hub.TradingManager.GetOrderValue(order));
        }
    }
}
