/*
 * Plays sales, previews and boosters through the trains panel and compares what it promises with
 * what the trains then do. A preview keeps the region in its bidding state until an order is
 * confirmed, or until the purchase of a first train ends it, and during that time the real train
 * must stay as it is. The booster tests share two helpers: one starts a region with two boosters
 * of a kind, the other follows a running booster to its end. Time moves by frames where the
 * display matters and by jumps where only the result does.
 */
namespace Orvel.Game.Tests;

public class TrainsPanelTests
{
    [Fact]
    public void APreviewShowsTheWholeJourneyAndLeavesTheRealTrainAlone()
    {
        using var game = PlayedGame.InRegion();
        var (train, panel) = (game.Trains[0], game.TrainsPanel);

        game.PreviewSale("Gila Bend", "Prescott");
        game.Run(1);
        // Kept as text, because the time after confirming must look the same to the player, not
        // just come close.
        var promised = panel.trainTravelTimeLabel.Text;
        Assert.True(panel.Wagons[0].destinationLabel.Enabled);
        Assert.Empty(train.GetTrainModel().getOrders());
        Assert.False(train.State.IsTraveling());

        game.Tap(panel.confirmButton);
        Assert.Equal(promised, TimeManager.GetFormattedTimeStr(train.State.TimeToDestination));
        Assert.False(panel.isOpen || RegionObjects.Cities.isInBid);
    }

    [Fact]
    public void AFullTrainRefusesTheOrderAndAnotherTakesIt()
    {
        using var game = PlayedGame.InRegion(saved: new() { Trains = 2 });
        var panel = game.TrainsPanel;
        game.SendTrain("Gila Bend", "Prescott");
        // The game decides which train takes the first order, so the test finds the travelling one
        // and uses 1 - full for the other.
        var full = game.Trains[0].State.IsTraveling() ? 0 : 1;

        game.PreviewSale("Phoenix", "Gila Bend");
        game.Tap(panel.Tabs[full]);
        AssertRefused(true);
        // The tap on the refused button must do nothing, and the bidding must still be open for
        // another train.
        game.Tap(panel.confirmButton);
        Assert.True(RegionObjects.Cities.isInBid);

        game.Tap(panel.Tabs[1 - full]);
        AssertRefused(false);
        game.Tap(panel.confirmButton);
        // One order per train shows that the second sale went to the free train and was not added
        // to the full one.
        Assert.All(game.Trains, train => Assert.Single(train.GetTrainModel().getOrders()));

        void AssertRefused(bool refused)
        {
            Assert.Equal(refused, panel.trainFullLabel.ActiveSelf);
            Assert.Equal(refused, !panel.confirmButton.buttonEnabled);
            // Refused means that no bid can be tapped; accepted means that at least one can.
            Assert.Equal(refused, !game.Bids.Exists(bid => bid.bidButton.buttonEnabled));
        }
    }

    [Fact]
    public void ARefusedOrderIsPreviewedOnceTheTrainHasDelivered()
    {
        using var game = PlayedGame.InRegion();
        game.SendTrain("Gila Bend", "Prescott");
        game.PreviewSale("Phoenix", "Gila Bend");
        Assert.True(game.TrainsPanel.trainFullLabel.ActiveSelf);

        // The preview stays open while the train delivers. No tab is tapped in between, so the
        // panel itself has to notice that there is room again.
        game.Jump(TimeSpan.FromMinutes(2));
        game.Tap(game.TrainsPanel.confirmButton);

        Assert.Equal(game.City("Gila Bend").id, Assert.Single(game.Trains[0].GetTrainModel().getOrders()).BuyingCityId);
    }

    [Fact]
    public void WithoutATrainThePanelSaysSoAndLeadsToTheShop()
    {
        using var game = PlayedGame.InRegion(saved: new() { Trains = 0, Money = 50_000 });
        var panel = game.TrainsPanel;
        game.OpenTrainsPanel();
        Assert.True(panel.noTrainLabel.ActiveInHierarchy);

        game.PreviewSale("Phoenix", "Gila Bend");
        // Without a train the sale cannot be confirmed, but the label for a full train would be
        // wrong and must stay hidden.
        Assert.False(panel.confirmButton.buttonEnabled || panel.trainFullLabel.ActiveSelf);

        game.BuyTrain("Pioneer");
        // Buying the train ends the bidding and selects the new train, so the sale would have to
        // be started again.
        Assert.False(RegionObjects.Cities.isInBid || panel.noTrainLabel.ActiveSelf);
        Assert.Same(Assert.Single(game.Trains).GetTrainModel(), panel.CurrentTrain);
    }

    [Fact]
    public void ThePanelOpenedAgainWhileItClosesStaysOpen()
    {
        using var game = PlayedGame.InRegion();
        game.OpenTrainsPanel();

        game.Tap(game.TrainsPanel.closeButton);
        // Opens the panel while the closing that the tap began is still running. The second that
        // follows gives the closing time to finish, and it must not shut the panel after all.
        game.TrainsPanel.Open(lookAt: false);
        game.Run(1);

        Assert.True(game.CanTap(game.TrainsPanel.closeButton));
    }

    [Fact]
    public void ASpeedBoosterHalvesTheTimeLeftAndChangesTheSmoke()
    {
        using var game = InRegionWithTwo<TrainSpeedBooster>();
        var train = game.Trains[0];
        game.SendTrain("Gila Bend", "Prescott");
        game.OpenTrainsPanel();
        var before = train.State.TimeToDestination;

        game.Tap(game.TrainsPanel.SpeedBoosterSlot);

        // The tolerance of 300 covers the time that passes while the tap is played.
        Assert.Equal(before / 2.0, train.State.TimeToDestination, 300.0);
        Assert.Equal((false, true), (train.normalSmoke.IsPlaying, train.boosterSmoke.IsPlaying));
        AssertRunsAloneThenEnds(game, game.TrainsPanel.SpeedBoosterSlot, BoosterConfig.Load().TrainSpeed.Duration);
    }

    /// <summary>
    /// The booster is started during the preview, just before the sale, or so long before it that
    /// 170 seconds are already used up. In the last case the promise has to reckon with the little
    /// boost that is left.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 170)]
    public void ThePreviewShowsTheTripThatASpeedBoosterMakes(bool boostBeforeTheSale, int secondsOfBoostGone)
    {
        using var game = InRegionWithTwo<TrainSpeedBooster>();
        var (train, panel) = (game.Trains[0], game.TrainsPanel);
        if (boostBeforeTheSale)
        {
            game.OpenTrainsPanel();
            game.Tap(panel.SpeedBoosterSlot);
            game.Jump(TimeSpan.FromSeconds(secondsOfBoostGone));
        }

        // The player takes a while to decide, while the booster that waits with the train runs down.
        game.PreviewSale("Gila Bend", "Prescott");
        game.Run(4);
        var unboosted = panel.trainTravelTimeLabel.Text;
        if (!boostBeforeTheSale)
        {
            game.Tap(panel.SpeedBoosterSlot);
            game.Run(0.5);
            // The new text proves that the booster changed the preview. Otherwise the comparison
            // at the end could not tell a boosted promise from an old one.
            Assert.NotEqual(unboosted, panel.trainTravelTimeLabel.Text);
        }

        // Read last before confirming, because a booster that is running down changes the promise
        // from moment to moment.
        var promised = Seconds(panel.trainTravelTimeLabel.Text);
        game.Tap(panel.confirmButton);
        var setOff = game.Hub.TimeManager.getCurrentTimeInMillis();
        game.WaitUntil(() => !train.State.IsTraveling(), seconds: 120);
        var trip = (game.Hub.TimeManager.getCurrentTimeInMillis() - setOff) / 1000.0;

        // The label shows whole seconds, so the measured trip may differ by up to one.
        Assert.Equal(promised, trip, 1.0);

        // Each part shifts the sum by a factor of 60: "1:05" gives 1 and then 1 * 60 + 5 = 65.
        // Hours work in the same way.
        static int Seconds(string shown) => shown.Split(':').Aggregate(0, (sum, part) => sum * 60 + int.Parse(part));
    }

    [Fact]
    public void AProtectionBoosterGuardsOnlyTheSelectedTrain()
    {
        using var game = InRegionWithTwo<TrainProtectionBooster>(trains: 2);
        var slot = game.TrainsPanel.ProtectionBoosterSlot;
        game.OpenTrainsPanel();
        game.Tap(game.TrainsPanel.Tabs[1]);

        game.Tap(slot);

        // Only the train on the selected tab gets the booster, and the other one stays at zero.
        Assert.Equal([0, 1], game.Trains.Select(train => train.GetTrainModel().ProtectionBoosters.Count));
        AssertRunsAloneThenEnds(game, slot, BoosterConfig.Load().TrainProtection.Duration);
    }

    /// <summary>
    /// Two boosters are needed so that one can run while the other shows whether it was spent by
    /// mistake. The caller owns the game and has to dispose of it.
    /// </summary>
    private static PlayedGame InRegionWithTwo<TBooster>(int trains = 1)
    {
        var game = PlayedGame.InRegion(saved: new() { Trains = trains });
        game.Hub.BoosterManager.AddBooster(typeof(TBooster).Name);
        game.Hub.BoosterManager.AddBooster(typeof(TBooster).Name);
        return game;
    }

    /// <summary>
    /// Expects a booster of this slot to be running already and one more to be in stock. The
    /// duration is in milliseconds.
    /// </summary>
    private static void AssertRunsAloneThenEnds(PlayedGame game, BoosterSlot slot, long duration)
    {
        // This tap comes while the first booster runs and must not spend the second; the single
        // booster left in the list and the count of 1 at the end depend on it.
        game.Tap(slot);
        game.Jump(TimeSpan.FromMilliseconds(duration / 2));
        Assert.Single(game.Hub.BoosterManager.GetBoostersList());
        Assert.True(slot.boosterText.Enabled);
        // Half of the duration has passed, so the image is half filled, give or take the few
        // frames that the tap took.
        Assert.Equal(0.5f, slot.durationImage.FillAmount, 0.02f);

        game.Jump(TimeSpan.FromMilliseconds(duration / 2));
        Assert.True(slot.boosterButton.buttonEnabled && slot.boosterCountGO.ActiveSelf);
        Assert.Equal("1", slot.boosterCountText.Text);
    }
}
