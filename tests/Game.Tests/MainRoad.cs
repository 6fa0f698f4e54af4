/*
 * Runs a fixed script of taps, with Play as its entry. The order of the steps matters, since each
 * goes on from the scene, money and cities that the last one left. The three purchases share Buy,
 * which trades through Earn until the price is covered and then checks the exact cost. Note takes
 * a screenshot at each stage and numbers it from one counter for the whole run.
 */
namespace Orvel.Game.Tests;

/// <summary>A new player's first evening, by taps alone: from the title to a railway that has begun to grow.</summary>
internal sealed class MainRoad(PlayedGame game, string album = "")
{
    private static readonly string[] HomeCities = ["Phoenix", "Gila Bend", "Prescott"];

    private int steps;

    public void Play()
    {
        Arrive();
        LearnTheTrade();
        SellAndCollectAnHourLater();
        BuyAPlot();
        BuyACity();
        UpgradeACity();
        game.LeaveRegion();
        game.OpenRegionCard(1);
        Note("progress");
    }

    private void Arrive()
    {
        game.Launch();
        Note("title");
        game.TapToStart();
        game.Type("Ada");
        Note("name");
        game.Tap(game.The<EnterName>().submitButton);
        Note("world-map");
        var card = game.OpenRegionCard(1);
        Note("region-card");
        game.Tap(card.startButton);
        game.WaitForScene("Region1");
    }

    private void LearnTheTrade()
    {
        game.FollowGuide(beforeEachMove: () => Note("tutorial"));
        Assert.True(game.Money > 0, "The tutorial has not led to a sale.");
    }

    private void SellAndCollectAnHourLater()
    {
        var before = game.Money;
        game.Jump(TimeSpan.FromMinutes(1));
        game.Harvest("Phoenix");
        game.Run(0.5);
        Note("harvest");
        game.OfferGoods("Phoenix");
        Note("bids");
        var bid = game.BidOf("Prescott");
        // Worked out before the bid is tapped and compared with the balance after the restart: 20
        // goods at 15 each must bring exactly 300.
        var offer = bid.order.Quantity * bid.order.ResourcePrice.Price;
        game.Tap(bid.bidButton);
        game.Run(1);
        Note("order");
        game.Tap(game.TrainsPanel.confirmButton);
        game.Run(8);
        Note("under-way");
        // The train must still be travelling with nothing to collect, or the hour away would not
        // be what brings the payment.
        Assert.True(game.Hub.TrainModelManager.GetTrains().Single().CachedTrainInfo.IsTraveling());
        Assert.Empty(game.Pickups);

        game.Quit();
        // The hour passes between Quit and Launch, so the train has to arrive while the game is
        // not running.
        game.Online.Jump(TimeSpan.FromHours(1));
        game.Launch();
        game.TapToStart();
        game.EnterRegion(1);
        game.Run(1);
        Note("an-hour-later");
        game.Collect(Assert.Single(game.Pickups));
        game.Run(0.4);
        Note("collected");
        Assert.Equal(before + offer, game.Money);
    }

    private void BuyAPlot()
    {
        var plot = game.Plot("Phoenix", 2);
        Buy("plot", plot.Price, () => game.Visit(plot), game.Hud.panels.plotPurchasePanel.purchaseButton);
        Assert.False(plot.Model.Locked);
    }

    private void BuyACity()
    {
        var city = game.City("Yuma");
        Buy("city", city.unlockPrice, () => game.Visit(city.storage), game.Hud.panels.purchasePanel.purchaseButton);
        Assert.False(city.IsLocked());
    }

    private void UpgradeACity()
    {
        var storage = game.Storage("Phoenix");
        // Capacity and price are read before Buy, because both belong to the level that the
        // upgrade leaves behind.
        var capacity = storage.model.Capacity;
        var price = game.Hub.CityModelManager.GetCityUpgradPrice(game.City("Phoenix").id);
        Buy("upgrade", price, OpenUpgrade, game.Hud.panels.upgradePanel.upgradeButton);
        Assert.True(storage.model.Capacity > capacity);

        // Handed over as an action because Buy has to trade first; the panel may open only after
        // Earn has finished its own taps.
        void OpenUpgrade()
        {
            game.Visit(storage);
            game.Tap(game.StoragePanel.upgradeButton);
        }
    }

    /// <summary>
    /// The balance is taken after Earn, so the check measures this purchase alone: 500 in hand and
    /// a price of 300 must leave 200. The guide is followed only after that check, so nothing it
    /// does can upset the sum.
    /// </summary>
    private void Buy(string what, int price, Action openPanel, Button buyButton)
    {
        Earn(price);
        var before = game.Money;
        openPanel();
        game.Run(0.6);
        Note($"{what}-offered");
        game.Tap(buyButton);
        game.Run(1);
        Note($"{what}-bought");
        game.Run(3);
        Assert.Equal(before - price, game.Money);
        game.FollowGuide(beforeEachMove: () => Note("tutorial"));
    }

    private void Earn(int wanted)
    {
        // Makes no trip if the money is already there. Otherwise the trips take the home cities in
        // turn, so trip 3 is back at Phoenix, and the limit turns a trade that never pays into a
        // failure instead of an endless loop.
        for (var trip = 0; game.Money < wanted; trip++)
        {
            Assert.True(trip < 60, $"Trade has brought only {game.Money} of {wanted}.");
            var city = HomeCities[trip % HomeCities.Length];
            for (var harvest = 0; harvest < 3; harvest++)
            {
                game.Jump(TimeSpan.FromMinutes(1));
                game.Harvest(city);
            }

            game.OfferGoods(city);
            // Picks the highest price per unit among the sale bids that can be tapped now; the
            // quantity plays no part.
            var best = game.Bids.OfType<SaleBid>().Where(game.CanTap).MaxBy(bid => bid.order.ResourcePrice.Price)!;
            game.Tap(best.bidButton);
            game.Tap(game.TrainsPanel.confirmButton);
            game.Run(1);
            game.Jump(TimeSpan.FromMinutes(3));
            game.Collect(Assert.Single(game.Pickups));
        }
    }

    /// <summary>
    /// The counter goes up before it is printed, so the first picture is 01, and steps that share a
    /// name, such as tutorial, still get separate files.
    /// </summary>
    private void Note(string step) => game.Screenshot($"{album}-{++steps:00}-{step}");
}
