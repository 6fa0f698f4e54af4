/*
 * Plays a chain of harvesting, buying, selling and collecting, then reads the tracking events that
 * reached the server's table and compares them in order. Each step's balance builds on the one
 * before, so moving a step changes the expected rows after it.
 */
using System.Text.Json.Nodes;

namespace Orvel.Game.Tests;

public sealed class CityTrackingTests
{
    [Fact]
    public void GoodsAndMoneyAreReportedWithTheBalanceAfterEachStep()
    {
        // Exactly what the three purchases cost: 300 + 9000 + 7500 = 16,800. The balance runs
        // 16500, 7500, 0.
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 16_800 });

        game.Harvest("Phoenix");
        game.Tap(game.Plot("Phoenix", 2));
        game.Tap(game.Hud.panels.plotPurchasePanel.purchaseButton);
        // The 8 harvested units times the price of the accepted bid, which is not fixed and so is
        // read from the order.
        var value = 8 * game.Sell("Phoenix", to: "Gila Bend").ResourcePrice.Price;
        game.Visit(game.Storage("Phoenix"));
        game.Tap(game.StoragePanel.upgradeButton);
        game.Tap(game.Hud.panels.upgradePanel.upgradeButton);
        game.BuyCity("Yuma");
        game.Jump(TimeSpan.FromMinutes(2));
        game.Collect(game.Pickups.Single());
        game.Step(2);

        // The first three values are the player, the installation and the time.
        var reported = game.Online.ReadServerColumn("SELECT json FROM tracking_events ORDER BY id")
            .Select(json => JsonNode.Parse(json)!)
            .Where(report => (int)report["id"]! is 39002 or 39003)
            .Select(report => string.Join('|', report["params"]!.AsArray().Skip(3)));
        // The money was down to 0 before the pickup, so the last row shows the same value as the
        // change and as the new balance.
        Assert.Equal(
            [
                "8|8|1|1|Resource harvest|lemon",
                "-300|16500|0|1|1|Unlock plot|Phoenix 2",
                "-8|0|1|1|Sell|lemon",
                "-9000|7500|0|1|1|Upgrade city|Phoenix",
                "-7500|0|0|1|1|Unlock city|Yuma",
                $"{value}|{value}|{value}|1|1|Collect reward|Trade",
            ],
            reported);
    }
}
