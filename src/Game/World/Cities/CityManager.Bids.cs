/*
 * Carries a bid from choice to departure. ChooseBid remembers the buyer and opens the trains
 * panel, whose confirm action leads through OnConfirmTrain to CompleteBid; that checks the order
 * against the train, sends it off, takes the goods and ends in CloseBid. Closing the bid bar
 * reaches CloseBid too, without a sale. Here selectedCity is the seller and selectedBiddingCity
 * the buyer.
 */
namespace Orvel.Game;

// Inside bid mode: choosing a bid, confirming it, and leaving.
public sealed partial class CityManager
{
    /// <summary>
    /// Null until a bid is chosen and again once bid mode closes, which makes OnConfirmTrain do
    /// nothing.
    /// </summary>
    private City? selectedBiddingCity;

    public void DisableBids() => biddingCities.ForEach(city => city.SetBidButtonEnabled(false));

    /// <summary>Enables every bid but the chosen one, which shows as selected.</summary>
    public void EnableBids()
    {
        biddingCities.ForEach(city => city.SetBidButtonEnabled(city != selectedBiddingCity));
        selectedBiddingCity?.SetBidSelected();
    }

    public void OnConfirmTrain()
    {
        if (selectedBiddingCity?.order is { } order)
        {
            CompleteBid(order);
        }
    }

    /// <summary>Puts the order on the selected train, sends it off and takes the goods from the storage.</summary>
    public void CompleteBid(Order order)
    {
        using var saves = SaveUnit.Begin();
        Audio.Post("SFXBidConfirm");
        // Without a seller, a selected train or enough room nothing is sent or sold, yet bid mode
        // still ends below.
        if (selectedCity is { } seller && tradingManager.SelectedTrain is { } train && Fits(order, train))
        {
            Dispatch(order, train);
            seller.SellResource(order);
            // Comes after the sale, so that the stock it reports is what remains.
            TrackSale(order, seller);
            if (order.GetOrderType() == OrderType.QUEST)
            {
                seller.RemoveQuest(setPlanned: true);
            }
        }

        CloseBid(false);
    }

    /// <param name="reselect">Whether the selling city stays selected.</param>
    public void CloseBid(bool reselect)
    {
        Audio.Post("choose_bid_close");
        isInBid = false;
        isInDeliverView = false;
        trainsPanel.Close();
        // If the bar is open, this runs a nested CloseBid(true) to its end before returning. The
        // outer call then finds no bidding cities left but still applies its own reselect, so
        // after CompleteBid the seller ends up deselected.
        bidView.Close();

        selectedBiddingCity = null;
        foreach (var city in biddingCities)
        {
            city.order = null;
            city.HideBid();
        }

        biddingCities.Clear();
        cameraController.ZoomTo(previousZoomLevel);
        // The lock holds back only pinching, so the zoom above could start under it; this gives
        // pinching back to the player.
        cameraController.SetZoomLevelLocked(false);
        if (!reselect)
        {
            DeselectCity();
        }
        else if (selectedCity is { } seller)
        {
            LookAt(seller);
        }
    }

    private static void TrackSale(Order order, City seller)
    {
        var resourceId = order.ResourcePrice.ResourceId;
        var reason = order.GetOrderType() switch
        {
            OrderType.BID => "Sell",
            OrderType.FACTORY => "Sub-product",
            OrderType.QUEST => "Quest",
            OrderType.REGION_QUEST => "Region goal",
            _ => "Unknown",
        };
        // Negative because goods leave: selling 8 is tracked as -8.
        Track.Product(resourceId, -order.Quantity, seller.storage.model.GetNumberOfResources(resourceId), reason);
    }

    private void ChooseBid(City city)
    {
        if (city.order is not { } order)
        {
            return;
        }

        Audio.Post("choose_bid_in");
        trainsPanel.OpenBid(TrainFor(order.PickupCityId));
        // Must be set before EnableBids, which uses it to tell the chosen bid from the rest.
        selectedBiddingCity = city;
        EnableBids();
        Audio.Post("SFXBidAccept");

        // Set even when this train is full: the player may switch to one that has room.
        trainsPanel.OnConfirmAction = OnConfirmTrain;
        trainsPanel.ShowOrderOnTrain(order);
    }

    // Tried on copies, so that nothing has been given away when the order turns out not to fit.
    private bool Fits(Order order, TrainModel train) =>
        trainModelManager.PlaceOrder(Order.Clone(order), trainModelManager.CloneTrain(train)) != -1;

    private void Dispatch(Order order, TrainModel train)
    {
        if (order.GetOrderType() == OrderType.REGION_QUEST)
        {
            // Until here ExternalId holds the quest's id, which CreatePackage needs to find the
            // quest; afterwards it holds the package's id, and the order is placed with that.
            order.ExternalId = CreatePackage(order).Id;
        }

        order.IsConfirmed = true;
        trainModelManager.PlaceOrder(order, train);
        // Confirms all orders on the train, including those loaded before this one.
        Array.ForEach(train.getOrders(), loaded => loaded.IsConfirmed = true);
        // A train already on its way only gets its route updated; a standing one has to be
        // started.
        if (train.CachedTrainInfo.IsTraveling())
        {
            trainModelManager.UpdateTrainRoute(train);
        }
        else
        {
            trainModelManager.StartTrain(train, scheduleNotification: true, isClone: false);
        }

        Audio.Post("SFXTrainStart");
    }

    private QuestModelPackage CreatePackage(Order order)
    {
        // Ids are compared as text, and First throws if no region quest matches.
        var quest = questModelManager.GetAllQuests(QuestType.REGION).First(quest => $"{quest.Id}" == order.ExternalId);
        Logger.Log(quest.Id);
        return questModelManager.CreateQuestModelPackage(
            quest,
            new QuestModelPackage(
                order.PickupCityId, order.BuyingCityId, order.ResourcePrice.ResourceId, order.Quantity));
    }
}
