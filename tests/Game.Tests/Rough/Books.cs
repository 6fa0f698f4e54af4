namespace Orvel.Game.Tests;

/// <summary>Everything of value in the current region, as it stands between two frames.</summary>
internal sealed class Books
{
    public Books(PlayedGame game)
    {
        var hub = game.Hub;
        Cash = game.Money;
        Earned = hub.OrvelCoinsManager.GetOrvelCoins().AccumulatedCount();
        Waiting = game.Pickups.Sum(pickup => pickup.amount);
        ExtraRoutes = hub.RouteManager.GetRoutes().Count(route => route is { extraRoute: true, locked: false });
        foreach (var train in hub.TrainModelManager.GetTrains())
        {
            Cargo.AddRange(train.getOrders().Select(order => new Load(train.Id, order)));
            Owned[("train", train.Id, 0)] = RegionObjects.Trains.TypeOf(train).price;
        }

        foreach (var quest in hub.QuestModelManager.GetAllQuests(QuestType.CLOSED).Where(quest => quest.IsCompleted()))
        {
            Prizes[quest.Id] = hub.QuestTemplateManager.GetPrizeByTemplateId(quest.QuestTemplateId);
        }

        foreach (var city in RegionObjects.Cities.cities.Where(city => !city.IsLocked()))
        {
            Enter(city, hub);
        }
    }

    public int Cash { get; }

    public int Earned { get; }

    /// <summary>The money that lies at the cities.</summary>
    public int Waiting { get; }

    /// <summary>How many of the routes that reward the objective are open.</summary>
    public int ExtraRoutes { get; }

    public List<Load> Cargo { get; } = [];

    /// <summary>What each train, city level and plot has cost.</summary>
    public Dictionary<(string Kind, int Id, int Part), int> Owned { get; } = [];

    /// <summary>The prizes of the finished quests, by quest.</summary>
    public Dictionary<int, int> Prizes { get; } = [];

    public Dictionary<(int City, int Resource), int> Stock { get; } = [];

    public Dictionary<(int City, int Plot), Field> Fields { get; } = [];

    private void Enter(City city, GameManager hub)
    {
        for (var level = hub.CityModelManager.GetCityModel(city.id).CityLevel; level >= 0; level--)
        {
            Owned[("city", city.id, level)] = hub.CityConfigManager.GetUpgradePrice(city.id, level);
        }

        var store = city.storage.model;
        Assert.InRange(store.GetSize(), 0, store.Capacity);
        store.ResourceCountList.ForEach(entry => Stock[(city.id, entry.ResourceId)] = entry.Count);
        foreach (var plot in city.plots.Where(plot => !plot.Model.Locked))
        {
            var model = plot.Model;
            Owned[("plot", city.id, plot.id)] = plot.id == PlotModel.FirstPlotId ? 0 : plot.Price;
            var room = model.GetCapacity() - model.ResourceCount;
            Fields[(city.id, plot.id)] = new(model.Resource.id, model.EpochLastUpdated, room, model.RequiresInput());
        }
    }

    /// <summary>What tells one order on a train from another, also after a restart.</summary>
    public readonly record struct Load(int Train, OrderType Type, int From, int To, int Resource, int Units, int Price)
    {
        public Load(int train, Order order)
            : this(
                train, order.GetOrderType(), order.PickupCityId, order.BuyingCityId, order.ResourcePrice.ResourceId,
                order.Quantity, order.ResourcePrice.Price)
        {
        }
    }

    /// <param name="Room">Right after a harvest, the units that it took.</param>
    public readonly record struct Field(int Resource, long SownAt, int Room, bool IsFactory);
}
