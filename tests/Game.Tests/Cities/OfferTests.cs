namespace Orvel.Game.Tests;

public sealed class OfferTests
{
    private const int Peaches = 1;
    private const int Wood = 8;

    // Sunny Cove's cannery takes peaches, and the three open cities may all bid on the market.
    [Theory]
    [InlineData(1, new[] { "Sunny Cove" })]
    [InlineData(4, new[] { "Port Marlin", "Ryefield", "Sunny Cove" })]
    public void AFactoryBidsFirstTakesAMarketBidsPlaceAndBidsOnlyOnce(int numberOfBids, string[] bidders)
    {
        using var game = PlayedGame.InRegion(2, new SavedGame { Money = 50_000 });
        game.BuyCity("Sunny Cove");
        game.Harvest("Peach Hollow");
        RegionObjects.Cities.numberOfBids = numberOfBids;

        game.OfferGoods("Peach Hollow");

        Assert.Equal(bidders, game.Bids.Select(bid => bid.city.Name).Order());
        Assert.Equal(OrderType.FACTORY, game.BidOf("Sunny Cove").order.GetOrderType());
        Assert.Equal(numberOfBids - 1, MarketBidsAsked(game, "Peach Hollow", Peaches));
    }

    [Fact]
    public void ARegionQuestBidsBesideTheMarketWithoutTakingItsPlace()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 100_000 });
        game.BuyCity("Flagstaff");
        game.Harvest("Prescott");
        RegionObjects.Cities.numberOfBids = 2;

        game.OfferGoods("Prescott");

        var quest = game.BidOf("Flagstaff").order;
        Assert.Equal((OrderType.REGION_QUEST, 8), (quest.GetOrderType(), quest.Quantity));
        Assert.Equal(2, MarketBidsAsked(game, "Prescott", Wood));
    }

    // The market's answer is kept for a while, so asking again tells how many bids the offer asked for.
    private static int MarketBidsAsked(PlayedGame game, string seller, int resourceId) =>
        game.Hub.TradingManager.RequestBids(game.City(seller).id, new ResourceCount(resourceId, 1), 0, null).Length;
}
