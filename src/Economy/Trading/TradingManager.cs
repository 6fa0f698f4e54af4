/*
 * Offers a storage's goods to the registered bidding cities and works out what each would pay.
 * RequestBids answers from a cache per city and resource, or has DrawBids pick random cities and
 * price each one through GetPrice and DistanceFactor. Cities have to be registered before bids are
 * requested, since both market and factory bids are limited to them. News and region changes empty
 * the cache, because the prices in it were drawn under the old conditions. Apart from bidding,
 * completed factory orders are passed on from the trains to the plots.
 */
namespace Orvel.Economy;

/// <summary>Prices freight, draws the bids that cities make for it and hands delivered inputs to factories.</summary>
public sealed class TradingManager
{
    /// <summary>What the farthest city pays, as a multiple of the base price.</summary>
    private const float DISTANCE_FACTOR_MAX = 1.75f;

    /// <summary>How long bids stand, in milliseconds, so that asking again does not roll better ones.</summary>
    private const long CACHE_TIME = 300_000;

    private readonly TimeManager timeManager;
    private readonly TrainModelManager trainModelManager;
    private readonly ShortestPathManager shortestPathManager;
    private readonly ResourceManager resourceManager;
    private readonly NewsEventModelManager newsEventModelManager;
    private readonly PlotModelManager plotModelManager;
    /// <summary>
    /// Holds each city once. DrawBids relies on this, as it removes only one occurrence of a city
    /// that has bid.
    /// </summary>
    private readonly List<int> biddingCityIds = [];
    private readonly Dictionary<(int CityId, int ResourceId), CachedBids> storageCityBids = [];

    public TradingManager(
        TimeManager timeManager,
        TrainModelManager trainModelManager,
        ShortestPathManager shortestPathManager,
        ResourceManager resourceManager,
        NewsEventModelManager newsEventModelManager,
        CurrentRegionManager currentRegionManager,
        PlotModelManager plotModelManager)
    {
        this.timeManager = timeManager;
        this.trainModelManager = trainModelManager;
        this.shortestPathManager = shortestPathManager;
        this.resourceManager = resourceManager;
        this.newsEventModelManager = newsEventModelManager;
        this.plotModelManager = plotModelManager;
        newsEventModelManager.newsEventTriggeredEvent.AddListener(OnNewsEventChanged);
        currentRegionManager.CurrentRegionChangedEvent.AddListener(ClearCache);
        trainModelManager.RegisterOnOrderCompleteListener(AddFactoryResources);
    }

    /// <summary>The train for which bids are being offered.</summary>
    public TrainModel? SelectedTrain { get; set; }

    public void RegisterBiddingCity(int cityId)
    {
        if (!biddingCityIds.Contains(cityId))
        {
            biddingCityIds.Add(cityId);
        }
    }

    public void ClearBiddingCities() => biddingCityIds.Clear();

    public void ClearCache() => storageCityBids.Clear();

    public void OnNewsEventChanged(NewsEventModel newsEvent) => ClearCache();

    public TrainModel[] GetTrains() => trainModelManager.GetTrains();

    public List<NewsEventModel> GetActiveNewsEventsByResourceId(int resourceId) =>
        newsEventModelManager.GetActiveNewsEvents().FindAll(news => news.resourceId == resourceId);

    /// <summary>Market bids from other cities for a storage's goods.</summary>
    public BidModel[] RequestBids(int storageCityId, ResourceCount resourceCount, int numBids, TrainModel? trainModel)
    {
        // Set even when the bids come from the cache, because GetExtendedTime measures against
        // this train; with null it gives 0.
        SelectedTrain = trainModel;
        var now = timeManager.getCurrentTimeInMillis();
        var key = (storageCityId, resourceCount.ResourceId);
        // Bids drawn at 1,000,000 expire at 1,300,000 and are still reused at that very
        // millisecond; a request at 1,300,001 draws new ones. On a hit numBids plays no part.
        if (storageCityBids.TryGetValue(key, out var cached) && !cached.HasExpired(now))
        {
            // The stock may have changed since the draw, so the quantity is renewed while cities
            // and prices stand. The bid objects are shared, so arrays returned earlier show the
            // new quantity too.
            cached.setQuantity(resourceCount.Count);
            // Callers get an array of their own, so replacing its elements leaves the cached list
            // alone.
            return [.. cached.bids];
        }

        var bids = DrawBids(storageCityId, resourceCount, numBids);
        storageCityBids[key] = new CachedBids(now + CACHE_TIME, bids);
        return [.. bids];
    }

    public PlotModelManager.FactoryBid[] GetFactoryBids(int storageCityId, int resourceId) =>
        Array.FindAll(
            plotModelManager.GetResourceRequestsByResourceId(storageCityId, resourceId),
            bid => biddingCityIds.Contains(bid.FactoryCityId));

    /// <summary>Draws a unit price, raised by the distance and moved by news about this resource.</summary>
    public ResourcePrice GetPrice(int resourceId, int storageCityId, int biddingCityId, NewsEventModel? newsEventModel)
    {
        var resource = resourceManager.GetRequiredResource(resourceId);
        var basePrice = Rng.Range(resource.priceMin, resource.priceMax);
        // Both casts cut off the fraction. A base price of 100 at half the farthest distance gives
        // 1.375 * 100 = 137, and a news factor of 1.5 then makes it 205.
        var price = (int)(DistanceFactor(storageCityId, biddingCityId) * basePrice);
        if (newsEventModel?.resourceId == resourceId)
        {
            price = (int)(newsEventModel.newsEventFactor * price);
        }

        return new ResourcePrice(resourceId, price);
    }

    public int GetOrderValue(Order order) => order.Quantity * order.ResourcePrice.Price;

    /// <summary>The milliseconds that the order would add to the selected train's journey.</summary>
    public long GetExtendedTime(Order order) =>
        SelectedTrain is null ? 0 : trainModelManager.GetOptimizedRoute(order, SelectedTrain).ExtendedDeliveryTime;

    public void AddFactoryResources(Order order, TrainModel train)
    {
        // Orders of other types pass without effect. The plots are given the order's SellTime, the
        // moment of delivery, which may lie before the moment of this call.
        if (order.GetOrderType() == OrderType.FACTORY)
        {
            plotModelManager.AddInputResources(
                order.BuyingCityId, order.ResourcePrice.ResourceId, order.Quantity, order.SellTime);
        }
    }

    private List<BidModel> DrawBids(int storageCityId, ResourceCount goods, int numBids)
    {
        // FindAll makes a new list, so taking candidates out below leaves the registered cities
        // untouched. The storage's own city never bids.
        var candidates = biddingCityIds.FindAll(cityId => cityId != storageCityId);
        // Of several active news events on this resource only the last in the list counts, and it
        // applies to all bids of the draw; without any it is null.
        var news = GetActiveNewsEventsByResourceId(goods.ResourceId).LastOrDefault();
        var bids = new List<BidModel>();
        while (bids.Count < numBids && candidates.Count > 0)
        {
            var cityId = candidates[Rng.Range(0, candidates.Count)];
            var price = GetPrice(goods.ResourceId, storageCityId, cityId, news);
            bids.Add(new BidModel(cityId, price, goods.Count, storageCityId, news));
            // Removing the city gives it one bid at most and lets the loop end when there are
            // fewer candidates than numBids.
            candidates.Remove(cityId);
        }

        return bids;
    }

    private float DistanceFactor(int storageCityId, int biddingCityId)
    {
        float distance = shortestPathManager.GetShortestDistanceBetweenCities(storageCityId, biddingCityId);
        float farthest = shortestPathManager.GetDistanceToCityMostFarAway(storageCityId);

        // An unreachable city is "infinitely" far away, which must not make its price so.
        var share = farthest > 0 ? Math.Min(distance / farthest, 1) : 0;
        // Maps the share from 0 to 1 onto a factor from 1 to 1.75: a distance of 50 with the
        // farthest city at 200 gives 0.25 * 0.75 + 1 = 1.1875. When the farthest distance is 0,
        // the base price stands.
        return share * (DISTANCE_FACTOR_MAX - 1) + 1;
    }

    /// <summary>
    /// Copies of this struct share one bid list, so setQuantity on the copy read from the cache
    /// also changes the cached bids.
    /// </summary>
    private readonly record struct CachedBids(long expireTimeInMillis, List<BidModel> bids)
    {
        public bool HasExpired(long now) => expireTimeInMillis < now;

        public void setQuantity(int quantity) => bids.ForEach(bid => bid.Quantity = quantity);
    }
}
