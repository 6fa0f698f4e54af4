/*
 * Plays out the sale of a city's goods, from the offer to the end of the bidding, in a running
 * game. Each test gets its own region with 100,000 in money, harvests or stocks a city, offers the
 * goods, and then taps a bid, confirms or cancels. The game object drives the screen, while the
 * static region objects and the train expose the state behind it, so most tests check both. The
 * game must be disposed after each test because that region state is reached through statics.
 */
namespace Orvel.Game.Tests;

public sealed class BidTests : IDisposable
{
    private readonly PlayedGame game = PlayedGame.InRegion(1, new SavedGame { Money = 100_000 });

    private static CityManager Cities => RegionObjects.Cities;

    /// <summary>
    /// Looked up on each access, so an assertion reads the train as it is at that moment. It needs
    /// at least one train in the region.
    /// </summary>
    private TrainModel Train => game.Hub.TrainModelManager.GetTrains()[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOtherOpenCitiesBidForTheWholeStockAndCancellingChangesNothing()
    {
        game.Harvest("Phoenix");
        game.OfferGoods("Phoenix");

        Assert.Equal(["GILA BEND", "PRESCOTT"], game.Bids.Select(bid => bid.cityName.Text).Order());
        Assert.All(game.Bids.Cast<SaleBid>(), bid =>
        {
            Assert.False(bid.order.IsConfirmed);
            // One harvest yields 8 units, so a bid has to show 8 times its unit price: at a price
            // of 5 that would be 40.
            Assert.Equal(CurrencyFormatter.ToStr(8 * bid.order.ResourcePrice.Price, true), bid.onscreenAmount.Text);
            Assert.False(bid.city.citySign.ActiveInHierarchy);
        });
        // Calls the plot's handler directly, past the hit test, to show that the plot itself
        // ignores a tap during bidding: Prescott's stock stays at 0/24.
        game.Plot("Prescott", 1).OnButtonUp(true);
        Assert.Equal("0/24", game.Stock("Prescott"));
        Assert.False(game.CanTap(game.Hud.widgets.BackToWorld));

        game.Tap(game.BidOf("Prescott"));
        Assert.Same(game.BidOf("Prescott").bidSelectedSprite, game.BidOf("Prescott").bidButton.image.Sprite);
        Cancel();

        Assert.Empty(game.Bids);
        // Choosing a bid only previews an order on the train. Cancelling has to take it off again
        // and leave the 8 units in Phoenix.
        Assert.Empty(Train.getOrders());
        Assert.Equal(("8/24", 0.5f), (game.Stock("Phoenix"), RegionObjects.Camera.zoomLevel));
        Assert.False(game.TrainsPanel.isOpen);
        Assert.True(game.City("Prescott").citySign.ActiveInHierarchy);
    }

    [Fact]
    public void AConfirmedBidMovesTheGoodsOntoTheTrain()
    {
        game.Harvest("Phoenix");

        var order = game.Sell("Phoenix", to: "Gila Bend");

        Assert.Equal([order], Train.getOrders());
        Assert.True(order.IsConfirmed);
        Assert.True(Train.CachedTrainInfo.IsTraveling());
        Assert.Equal("0/24", game.Stock("Phoenix"));
        Assert.False(Cities.isInBid);
    }

    [Fact]
    public void AfterASaleTheViewFollowsTheTrainAtTheOldZoomAndTheSellerIsLetGo()
    {
        var camera = RegionObjects.Camera;
        game.Harvest("Phoenix");
        // Created after the harvest, so that the harvest's own sounds are not recorded.
        var audio = new AudioRecorder();

        game.Sell("Phoenix", to: "Prescott");
        game.Run(1);

        // The train is still in Phoenix when the view sets off after it.
        var expected = game.City("Phoenix").Transform.Position + new Vector3(0, 0, game.TrainsPanel.cameraOffset);
        var target = camera.cameraTarget.Transform.Position;
        // Height is left out of the comparison; only the position on the ground plane matters
        // here.
        Assert.Equal((expected.X, expected.Z), (target.X, target.Z));
        Assert.Equal(camera.defaultZoomLevel, camera.zoomLevel);
        Assert.False(Cities.IsSelectedCity(game.City("Phoenix")) || game.StoragePanel.isOpen);
        // The order counts: the confirmation comes before the train's start, and the closing sound
        // comes twice, with two bids on the map.
        Assert.Equal(
            ["SFXBidConfirm", "SFXTrainStart", "choose_bid_close", "choose_bid_close"],
            audio.Posted.Where(sound => sound is "SFXBidConfirm" or "SFXTrainStart" or "choose_bid_close"));
    }

    [Fact]
    public void SellTappedWhileItsButtonStillGrowsOutOfTheRingTakesBids()
    {
        game.Harvest("Phoenix");
        game.Tap(game.Storage("Phoenix"));
        // Four frames are too few for the ring to finish opening, so the tap below lands on a
        // button that is still moving.
        game.Step(4);

        game.Tap(Ui.ScreenPointOf(game.StoragePanel.sellButton.SceneObject));

        Assert.Equal(2, game.Bids.Count);
    }

    [Fact]
    public void SellOffersTheFirstResourceThatIsInStock()
    {
        const int Corn = 7;
        game.Tap(game.Storage("Phoenix"));
        Assert.False(game.StoragePanel.sellButton.buttonEnabled);
        game.Tap(game.Storage("Phoenix"));
        game.Storage("Phoenix").IncreaseResourceCount(Corn, 3);

        game.OfferGoods("Phoenix");

        var offers = game.Bids.Select(bid => (bid.order.ResourcePrice.ResourceId, bid.order.Quantity));
        // Distinct folds equal offers together, so a single pair proves that the bids agree on
        // both resource and quantity.
        Assert.Equal([(Corn, 3)], offers.Distinct());
    }

    [Fact]
    public void AnOrderThatTheTrainRefusesLeavesTheGoodsAndTheQuestAlone()
    {
        game.BuyCity("Flagstaff");
        game.Harvest("Prescott");
        game.OfferGoods("Prescott");
        var bid = game.BidOf("Flagstaff");
        // Makes sure the bid belongs to a region quest; otherwise the check on the quest packages
        // below would prove nothing.
        Assert.Equal(OrderType.REGION_QUEST, bid.order.GetOrderType());
        game.Tap(bid);

        // The wagons fill up between the preview and the confirmation.
        Train.Wagons.ForEach(wagon => wagon.Order = new Order(0, 1, new(1, 10), 1, null, OrderType.BID, null));
        // Confirms through the manager, because the order must be refused at this point and not by
        // a disabled button.
        Cities.OnConfirmTrain();

        Assert.Equal("8/24", game.Stock("Prescott"));
        Assert.All(game.Hub.QuestModelManager.GetAllQuests(QuestType.REGION), quest => Assert.Empty(quest.Packages));
        Assert.False(Cities.isInBid);
    }

    [Fact]
    public void ACityNeverBidsForItsOwnGoods()
    {
        const int Wood = 8;
        game.BuyCity("Flagstaff");
        game.Storage("Flagstaff").IncreaseResourceCount(Wood, 5);

        game.OfferGoods("Flagstaff");

        // With Flagstaff bought, four cities are open, and the three others bid. These are the
        // plain names; the bid's own label shows them in capitals.
        Assert.Equal(["Gila Bend", "Phoenix", "Prescott"], game.Bids.Select(bid => bid.city.Name).Order());
    }

    [Fact]
    public void LeavingAnOfferWithoutBiddersKeepsTheZoom()
    {
        // Has to be set before the offer, which is when the bids are made.
        Cities.numberOfBids = 0;
        game.Harvest("Phoenix");

        game.OfferGoods("Phoenix");
        Assert.Equal("No buyers right now", game.Hud.panels.bidView.prompt.Text);
        Cancel();

        Assert.Equal(0.5f, RegionObjects.Camera.zoomLevel);
    }

    private void Cancel()
    {
        // Takes the first button found under the bid view, so another button placed ahead of it in
        // the hierarchy would be tapped instead.
        game.Tap(game.Hud.panels.bidView.SceneObject.GetInChildren<Button>()!);
        game.Run(1);
    }
}
