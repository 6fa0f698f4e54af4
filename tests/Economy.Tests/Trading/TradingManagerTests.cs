/*
 * Covers the prices and bids that cities offer, how long bids stay valid, and how trains supply
 * factories. The constructor registers the bidding cities, and the tests then ask TradingManager
 * for bids, move the game clock and look at the results. Some requests leave state behind: bids
 * are reused for a while, and the train passed to RequestBids is the one GetExtendedTime measures
 * later.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class TradingManagerTests : SmallWorldTest
{
    public TradingManagerTests()
    {
        // Cornfield is registered twice on purpose, as a repeated registration must not earn it a
        // second bid. FarRanch is left out.
        foreach (var city in new[] { Grove, Cornfield, Ranch, Cornfield })
        {
            Trading.RegisterBiddingCity(city);
        }
    }

    private TradingManager Trading => Hub.TradingManager;

    /// <summary>
    /// The price asked for is that of a crate, so news about lemons leaves it alone. News about
    /// crates multiplies it: 1375 * 1.5 = 2062.5, cut to 2062.
    /// </summary>
    [Theory]
    [InlineData(Grove, Ranch, Lemon, 1750)]
    [InlineData(Grove, Cornfield, Lemon, 1375)]
    [InlineData(Grove, Cornfield, Crate, 2062)]
    [InlineData(Grove, FarRanch, Lemon, 1750)]
    [InlineData(FarRanch, Grove, Lemon, 1000)]
    public void DistanceAndNewsSetThePriceOfACrate(int from, int to, int resourceInTheNews, int price)
    {
        var news = new NewsEventModel { resourceId = resourceInTheNews, newsEventFactor = 1.5f };

        Assert.Equal(price, Trading.GetPrice(Crate, from, to, news).Price);
    }

    /// <summary>
    /// Three distinct cities are registered and the seller does not bid, so asking for 5 yields 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void EveryOtherCityBidsAtMostOnce(int wanted, int expected)
    {
        var bids = Trading.RequestBids(Grove, new ResourceCount(Lemon, 5), wanted, null);

        Assert.Equal(expected, bids.Length);
        // Appending the seller makes the check fail if Grove bids on its own goods.
        Assert.Distinct(bids.Select(bid => bid.CityId).Append(Grove));
    }

    [Fact]
    public void BidsStandForFiveMinutesUnlessNewsBreaks()
    {
        var first = Bid(5);
        Game.Advance(300_000);
        // At exactly 300,000 ms the same bid object is returned, with its quantity updated in
        // place from 5 to 8.
        Assert.Same(first, Bid(8));
        Assert.Equal(8, first.Quantity);

        // One millisecond more and the bid is replaced.
        Game.Advance(1);
        Assert.NotSame(first, Bid(8));
        Assert.Null(Bid(8).NewsEventModel);

        Hub.NewsEventModelManager.SetCityResources([new(Grove, [Lemon]), new(Cornfield, [Corn])]);
        Hub.NewsEventModelManager.TriggerNewsEvents();
        // No time has passed since the last bid, so it is the news that forces a new one.
        Assert.Equal(Lemon, Bid(8).NewsEventModel?.resourceId);

        BidModel Bid(int count) => Trading.RequestBids(Grove, new ResourceCount(Lemon, count), 1, null)[0];
    }

    [Fact]
    public void AnOrderExtendsTheJourneyOfTheTrainThatTheBidsWereAskedFor()
    {
        var order = Freight.Sale(Cornfield, Ranch);
        // No bids have been requested yet, so there is no train to extend.
        Assert.Equal(0, Trading.GetExtendedTime(order));

        var train = Dispatch(Freight.Sale(Grove, Cornfield));
        Game.Advance(4000);
        Trading.RequestBids(Cornfield, new ResourceCount(Corn, 5), 1, train);

        // The added leg from Cornfield to Ranch takes 10 s; the 4 s already travelled do not
        // shorten it.
        Assert.Equal(10_000, Trading.GetExtendedTime(order));
    }

    [Fact]
    public void ATrainFeedsAFactoryWithFactoryOrdersOnly()
    {
        var factory = Hub.PlotModelManager.InstantiatePlotModel(Ranch, 1);
        Assert.Equal(4, Assert.Single(Trading.GetFactoryBids(Grove, Corn)).Count);
        var departure = Game.Now;
        // An ordinary bid order delivers nothing to the factory, so it still needs all 4 units.
        Trading.AddFactoryResources(Delivery(Corn, 3, OrderType.BID), new TrainModel());
        Assert.Equal(4, factory.GetNumNeededInputResources(Corn));
        var train = Dispatch(Delivery(Corn, 4, OrderType.FACTORY), Delivery(Lemon, 2, OrderType.FACTORY));

        // Skips far past the arrival in one step. The factory must be dated to the arrival, 20 s
        // after departure, not to the moment the train is looked at.
        Game.Advance(60_000);
        train.GetTrainInfo(Game.Now);

        Assert.Equal(departure + 20_000, factory.EpochLastUpdated);
        Assert.All(factory.GetInputProgress(), input => Assert.Equal(0, input.Count));
        Assert.Empty(Trading.GetFactoryBids(Grove, Corn));

        static Order Delivery(int resource, int count, OrderType type) =>
            new(Grove, Ranch, new ResourcePrice(resource, 1), count, null, type, "");
    }

    [Fact]
    public void ACityThatDoesNotTradeMakesNoFactoryBid()
    {
        Hub.PlotModelManager.InstantiatePlotModel(Ranch, 1);

        // The factory at Ranch still needs corn, but its city is no longer registered for bidding.
        Trading.ClearBiddingCities();

        Assert.Empty(Trading.GetFactoryBids(Grove, Corn));
    }
}
