/*
 * Stops the server in mid-game and checks that a sale still earns its full price, then starts it
 * again and checks that ambushes and the top list work. One game runs through both halves, so the
 * money from the sale is part of the final sums.
 */
using static Orvel.Support.RobberyTable;

namespace Orvel.Game.Tests;

public sealed class LostServerTests
{
    [Fact]
    public void TradingGoesOnWithoutTheServerAndScoresAndAmbushesResumeWithIt()
    {
        using var table = new RobberyTable();
        var game = table.Game;
        // Read while the server is still up, to be compared with the value after its return.
        var expectedLoot = game.Hub.RobberyManager.GetAverageCargoValue(Phoenix, GilaBend).Value;
        game.Online.StopServer();

        var price = SellLemons(game);
        Assert.Equal(price, game.Money);
        game.LeaveRegion();
        game.EnterRegion(1);
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        Assert.Equal(3, game.AmbushIcons.Count(icon => icon.ambushOption.ActiveSelf));

        game.Online.StartServer();
        game.LayAmbush(Phoenix, GilaBend);
        // Without the server three icons offered an ambush; now there must be exactly one, showing
        // a waiting crew.
        Assert.True(Assert.Single(game.AmbushIcons).waitingCrew1.ActiveInHierarchy);
        Assert.Equal(expectedLoot, game.Hub.RobberyManager.GetAverageCargoValue(Phoenix, GilaBend).Value);
        table.TessDrives(GilaBend, Phoenix);
        game.WatchTheWheel();
        game.ConfirmResult();

        Assert.Equal(price + Loot, game.Money);
        var scores = game.Hub.TopListManager.GetTopList(TopListType.REGION_EARNINGS).Items!;
        Assert.Equal(price + Loot, scores.Single(entry => entry.PlayerName == SavedGame.PlayerName).Score);
    }

    private static int SellLemons(PlayedGame game)
    {
        game.Harvest("Phoenix");
        var order = game.Sell("Phoenix", "Gila Bend");
        game.Jump(TimeSpan.FromHours(1));
        game.Collect(Assert.Single(game.Pickups));
        return order.Quantity * order.ResourcePrice.Price;
    }
}
