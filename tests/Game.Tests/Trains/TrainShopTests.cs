/*
 * Buys trains through the shop as a player would and checks the money, the number of trains and
 * what is for sale. The shop cards are read from the screen, so a test has to open the shop before
 * it looks at them, and has to scroll to a card that may lie outside the strip.
 */
namespace Orvel.Game.Tests;

public class TrainShopTests
{
    [Theory]
    [InlineData(1, "Pioneer")]
    [InlineData(1, "Mustang")]
    [InlineData(1, "Prospector")]
    [InlineData(2, "Thunderbird")]
    [InlineData(3, "Colossus")]
    public void EveryTypeCanBeBoughtAndIsKept(int regionId, string name)
    {
        using var game = PlayedGame.InRegion(regionId, new() { Money = 500_000 });
        var type = TrainTypeConfig.LoadAll().Single(type => type.Name == name);

        game.BuyTrain(name);
        Assert.False(game.TrainShop.SceneObject.ActiveSelf);
        Assert.Equal(type.TypeId, game.TrainsPanel.CurrentTrain!.TypeId);
        Assert.Equal(type.Wagons, game.TrainsPanel.Wagons.Count);

        // The restart makes the assertions below read what was saved and not what was still in
        // memory.
        game.RestartInRegion();
        Assert.Equal(500_000 - type.Price, game.Money);
        // The region starts with one train at index 0, so the bought one is at index 1.
        Assert.Equal(type.TypeId, game.Trains[1].GetTrainModel().TypeId);
        Assert.Equal(RegionObjects.Trains.startCity.id, game.Trains[1].State.CurrentLocationCityId);
    }

    [Fact]
    public void AQuickSecondTapCannotPassTheLimit()
    {
        // Two trains leave room for just one more before the limit of three.
        using var game = PlayedGame.InRegion(saved: new() { Money = 500_000, Trains = 2 });
        game.OpenTrainShop();
        var card = game.ScrollToCard("Mustang");
        // The point is taken once, so both taps hit the same spot whatever the shop does after the
        // first.
        var button = Ui.ScreenPointOf(card.purchaseButton.SceneObject);

        game.Tap(button);
        // Shows that the second tap really reaches an enabled button in an open shop. Without this
        // the test could pass merely because the shop had closed in time.
        Assert.True(game.TrainShop.isOpen && card.purchaseButton.buttonEnabled);
        game.Tap(button);
        game.Run(1);

        Assert.Equal(3, game.Trains.Count);
        // The price is taken off once, so the second tap neither adds a train nor costs anything.
        Assert.Equal(500_000 - card.train.price, game.Money);
        Assert.False(game.TrainsPanel.trainShopTab.ActiveSelf);
    }

    [Fact]
    public void OnlyWhatThePlayerCanAffordAtEachOpeningIsForSale()
    {
        using var game = PlayedGame.InRegion();
        game.OpenTrainShop();
        Assert.Empty(ForSale());

        game.Tap(game.TrainShop.SceneObject.FindChild("Close")!);
        // Grants exactly the price of the second train. Having just enough must count as
        // affordable, and the shop must notice the new balance when it opens again.
        game.Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(game.TrainShop.trains[1].price);
        game.OpenTrainShop();
        Assert.Equal(["Pioneer", "Mustang"], ForSale());

        IEnumerable<string> ForSale() => game.Shown<TrainShopCard>()
            .Where(card => card.purchaseButton.buttonEnabled)
            .Select(card => card.train.name);
    }

    [Fact]
    public void APressThatSlidesOffTheBuyButtonBuysNothingAndTheStripScrollsAgain()
    {
        using var game = PlayedGame.InRegion(saved: new() { Money = 500_000 });
        game.OpenTrainShop();
        var button = game.Shown<TrainShopCard>()[1].purchaseButton.SceneObject;
        var place = Ui.ScreenPointOf(button);

        // The drag also goes 200 pixels sideways, so a strip that followed it would move the
        // button away from its place. The scroll to the last card then shows that the strip has
        // not stayed locked.
        game.Drag(place, place + new Vector2(-200, 200));

        Assert.Equal(place, Ui.ScreenPointOf(button));
        Assert.Single(game.Trains);
        Assert.True(game.CanTap(game.ScrollToCard("Colossus").purchaseButton));
    }
}
