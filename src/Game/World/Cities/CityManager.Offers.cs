/*
 * Turns an offer of goods, or a quest package awaiting delivery, into orders placed on the buying
 * cities. StartBid and StartDelivery both run SetupBidView, then AddBid, then ShowBids, and return
 * at once while a bid is already open. Setup has to come first, because AddBid checks each buyer
 * against selectedCity, which is the seller, and against the freshly emptied biddingCities. The
 * first order for a city wins, so region quests go before factories and factories before the
 * market.
 */
namespace Orvel.Game;

// Entering bid mode: collecting the cities that want the goods.
public sealed partial class CityManager
{
    /// <summary>How many market and factory bids an offer aims at.</summary>
    public int numberOfBids = 3;

    private readonly List<City> biddingCities = [];
    private float previousZoomLevel;
    private bool isInDeliverView;

    public bool isInBid { get; private set; }

    /// <summary>The zoom level from before the bids were shown.</summary>
    public float GetZoomLevel() => previousZoomLevel;

    public void StartBid(City city, int resourceId, int quantity)
    {
        if (isInBid)
        {
            return;
        }

        SetupBidView(city);
        var train = TrainFor(city.id);
        CollectRegionQuestBids(city, resourceId, quantity);

        var factoryBids = tradingManager.GetFactoryBids(city.id, resourceId);
        foreach (var bid in factoryBids)
        {
            var count = Math.Min(quantity, bid.Count);
            AddBid(PlainOrder(city, bid.FactoryCityId, bid.ResourceId, count, OrderType.FACTORY, ""));
        }

        var offer = new ResourceCount(resourceId, quantity);
        // Factory bids use up part of the number: with 3 wanted and 1 from a factory, 2 are
        // requested here. Region quest bids are not counted.
        foreach (var bid in tradingManager.RequestBids(city.id, offer, numberOfBids - factoryBids.Length, train))
        {
            AddBid(new Order(
                bid.SellingCityId, bid.CityId, bid.Price, bid.Quantity, bid.NewsEventModel, OrderType.BID, null));
        }

        ShowBids();
    }

    public void StartDelivery(City city, QuestModelPackage package)
    {
        if (isInBid)
        {
            return;
        }

        SetupBidView(city);
        isInDeliverView = true;
        AddBid(PlainOrder(city, package.DropPointId, package.ResourceId, 1, OrderType.QUEST, package.Id));
        ShowBids();
    }

    private TrainModel? TrainFor(int pickupCityId) =>
        trainsPanel.isOpen ? tradingManager.SelectedTrain : trainModelManager.GetClosestToCity(pickupCityId);

    private void SetupBidView(City city)
    {
        bidView.Open();
        // Has to happen before selectedCity is set below, since deselecting afterwards would clear
        // the seller again.
        if (!IsSelectedCity(city))
        {
            DeselectCity();
        }

        isInBid = true;
        selectedCity = city;
        biddingCities.Clear();
    }

    private void CollectRegionQuestBids(City seller, int resourceId, int quantity)
    {
        var quests = questModelManager.GetActiveQuests(QuestType.REGION);
        foreach (var quest in quests.Where(quest => quest.ResourceId == resourceId && !quest.IsCompleted()))
        {
            // Offers no more than the quest still lacks: of 5 units, a quest for 8 with 6
            // delivered takes 2.
            var count = Math.Min(quantity, quest.NumResourcesToDeliver - quest.GetNumResourcesDelivered());
            // An id without a city gives null, which does not equal false, so it is dropped along
            // with the locked cities.
            foreach (var cityId in quest.DropPointIds.Where(id => GetCityById(id)?.IsLocked() == false))
            {
                AddBid(PlainOrder(seller, cityId, resourceId, count, OrderType.REGION_QUEST, $"{quest.Id}"));
            }
        }
    }

    private Order PlainOrder(City seller, int buyerId, int resourceId, int count, OrderType type, string? externalId)
    {
        var price = tradingManager.GetPrice(resourceId, seller.id, buyerId, null);
        return new Order(seller.id, buyerId, price, count, null, type, externalId);
    }

    // No city bids twice, and none for its own goods.
    private void AddBid(Order order)
    {
        if (GetCityById(order.BuyingCityId) is { } buyer && buyer != selectedCity && !biddingCities.Contains(buyer))
        {
            order.IsConfirmed = false;
            buyer.order = order;
            biddingCities.Add(buyer);
        }
    }

    private void ShowBids()
    {
        previousZoomLevel = cameraController.zoomLevel;
        bidView.ShowBidCount(biddingCities.Count);
        // Without buyers there is no midpoint to divide out; the camera and its zoom lock are left
        // alone, though bid mode stays on.
        if (biddingCities.Count == 0)
        {
            return;
        }

        var sum = Vector3.Zero;
        foreach (var (index, city) in biddingCities.Index())
        {
            // The argument grows with the bid's place in the list: 0.3 for the first, 0.5 for the
            // second, 0.7 for the third.
            city.ShowOrder(0.3f + 0.2f * index);
            sum += city.Transform.Position;
        }

        cameraController.LookAt(sum / biddingCities.Count, 1f);
        cameraController.SetZoomLevelLocked(true);
    }
}
