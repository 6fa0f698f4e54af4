/*
 * Follows the money that a sale leaves over a city: how long it waits, how it is collected and how
 * its marker and heap are drawn. The tests place a pickup by a real sale or directly with
 * SetMoneyPickup, advance frames through the shared game field, then read the balance, the pickups
 * left or screen positions. Frames must run between input and assertion, since presses and camera
 * moves take effect as the game steps.
 */
namespace Orvel.Game.Tests;

public sealed class MoneyPickupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so money and pickups never
    /// carry over from one case to another.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InRegion();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MoneyWaitsOverRestartsAndVisitsToTheWorldMapAndIsPaidOnce()
    {
        game.Harvest("Phoenix");
        // A Phoenix harvest yields 8 units, so the expected payment is 8 times the unit price that
        // the sale returns.
        var value = 8 * game.Sell("Phoenix", to: "Gila Bend").ResourcePrice.Price;
        game.Jump(TimeSpan.FromHours(1));
        Assert.Equal(0, game.Money);

        game.RestartInRegion();
        game.LeaveRegion();
        game.EnterRegion(1);
        game.Collect(Assert.Single(game.Pickups));
        Assert.Equal(value, game.Money);

        // The second restart shows that the collection itself was saved: the pickup must not come
        // back, nor the balance change.
        game.RestartInRegion();
        Assert.Empty(game.Pickups);
        Assert.Equal(value, game.Money);
    }

    [Fact]
    public void TheCollectedAmountRisesFromItsCityAndMovesWithTheMap()
    {
        var city = game.City("Phoenix");
        game.Collect(city.SetMoneyPickup(432));
        var amount = game.Shown<Label>().Single(label => label.Text == CurrencyFormatter.ToStr(432, true));
        Vector2 CityOnScreen() => RegionObjects.Camera.ScreenPointOf(city.Transform.Position).AsVector2();
        var (cityBefore, amountBefore) = (CityOnScreen(), Ui.ScreenPointOf(amount.SceneObject));

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-300, 150), frames: 6, restFrames: 2);
        game.Step(2);

        // The amount also rises by itself during these frames, so the two shifts need only agree
        // within 20 scaled pixels. The check for more than 100 keeps a map that hardly moved from
        // passing.
        var panned = CityOnScreen() - cityBefore;
        Assert.True(panned.Length() > 100, $"The map moved only {panned}.");
        var moved = Ui.ScreenPointOf(amount.SceneObject) - amountBefore;
        Assert.True(Vector2.Distance(panned, moved) < 20 * Ui.Scale, $"The map moved {panned}, the amount {moved}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoFingersInOneFrameCollectOnceWithOrWithoutACounter(bool hasCounter)
    {
        var pickup = game.City("Phoenix").SetMoneyPickup(700);
        game.Run(1);
        if (!hasCounter)
        {
            game.Hub.OrvelCoinsManager.OrvelCoinsController = null;
        }

        var point = Ui.ScreenPointOf(pickup.SceneObject);
        // Both presses are queued before a single Step, so they arrive in the same frame; paying
        // for each would give 1400 instead of 700.
        game.Engine.Input.Press(1, point);
        game.Engine.Input.Press(2, point);
        game.Step();
        game.Engine.Input.Release(1, point);
        game.Engine.Input.Release(2, point);
        game.Step(2);

        Assert.Equal(700, game.Money);
        Assert.Empty(game.Pickups);
    }

    [Fact]
    public void TheCheatButtonIsAbsentFromTheShippedGame() =>
        Assert.False(game.The<MoneyCheat>().SceneObject.ActiveInHierarchy);

    [Fact]
    public void TheHeapGrowsWithTheAmount()
    {
        // The values sit on both sides of the limits: 1999 gives sprite 0, 2000 and 14,999 give
        // sprite 1, and 15,000 gives sprite 2.
        int[] amounts = [1999, 2000, 14_999, 15_000];

        // The query is lazy, so each sprite is read before the next amount is set on the same
        // city. A ToList between the two Selects would set all four amounts first.
        var tiers = amounts.Select(game.City("Phoenix").SetMoneyPickup)
            .Select(pickup => Array.IndexOf(pickup.moneyAmountSprites, pickup.onScreenIcon.Sprite));

        Assert.Equal([0, 1, 1, 2], tiers);
    }

    [Fact]
    public void TheArrowToFarMoneyKeepsToTheEdgeOfAResizedWindowAndLeadsThere()
    {
        var pickup = game.City("Casa Grande").SetMoneyPickup(100);
        var marker = pickup.SceneObject.GetInParents<FloatingIcon>()!;
        RegionObjects.Camera.MoveCamera(game.City("Casa Grande").Transform.Position + Vector3.UnitZ * 160);
        game.Run(1);
        // The arrow belongs at half the width and 3% of the height: (640, 21.6) here, and (960,
        // 32.4) once the window is 1920 by 1080.
        Assert.InRange(Vector3.Distance(new Vector3(640, 0.03f * 720, 0), marker.Transform.Position), 0, 1);

        game.Engine.Resize(1920, 1080);
        Assert.InRange(Vector3.Distance(new Vector3(960, 0.03f * 1080, 0), marker.Transform.Position), 0, 1);

        game.Collect(pickup);
        Assert.Equal(100, game.Money);
    }

    [Fact]
    public void NoArrowHidesBehindAButtonOfTheHud()
    {
        var pickups = RegionObjects.Cities.cities.Select(city => city.SetMoneyPickup(100)).ToList();
        game.Run(1);

        var arrows = pickups.Select(pickup => pickup.SceneObject.GetInParents<FloatingIcon>()!)
            .Where(marker => !marker.isOnScreen)
            .Select(marker => game.The<InputManager>().TouchablesAt(marker.bubbleIconAnchor.Position.AsVector2())[0])
            .ToList();

        // Assert.All passes on an empty list, so at least one marker must be off screen for the
        // next check to mean anything.
        Assert.NotEmpty(arrows);
        Assert.All(arrows, hit => Assert.True(hit.SceneObject.IsWithin(RegionObjects.FloatingIcons)));
    }
}
