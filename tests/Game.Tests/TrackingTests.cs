/*
 * Plays short scenes and compares the reports that the game server stored in its tracking_events
 * table with the exact values expected. Each test first acts through PlayedGame or RobberyTable,
 * and Reported then reads the rows back, keeps the wanted report ids and joins their parameters
 * with bars. Order matters throughout, because the balances in the rows build on one another.
 */
using System.Text.Json.Nodes;
using static Orvel.Support.RobberyTable;

namespace Orvel.Game.Tests;

public sealed class TrackingTests
{
    [Fact]
    public void GoodsAndMoneyAreReportedWithTheBalanceAfterEachStep()
    {
        // The money is chosen to be used up exactly: 16,800 - 300 for the plot leaves 16,500, -
        // 9,000 for the upgrade leaves 7,500, and - 7,500 for Yuma leaves 0. The reward at the end
        // is therefore also the whole balance.
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 16_800 });

        game.Harvest("Phoenix");
        game.Tap(game.Plot("Phoenix", 2));
        game.Tap(game.Hud.panels.plotPurchasePanel.purchaseButton);
        // The harvest gives 8 lemons and the sale takes all of them, so the reward is eight times
        // the price of the chosen bid.
        var value = 8 * game.Sell("Phoenix", to: "Gila Bend").ResourcePrice.Price;
        game.Visit(game.Storage("Phoenix"));
        game.Tap(game.StoragePanel.upgradeButton);
        game.Tap(game.Hud.panels.upgradePanel.upgradeButton);
        game.BuyCity("Yuma");
        // Lets the train deliver, so that the reward lies ready to be collected.
        game.Jump(TimeSpan.FromMinutes(2));
        game.Collect(game.Pickups.Single());

        Assert.Equal(
            [
                "8|8|1|1|Resource harvest|lemon",
                "-300|16500|0|1|1|Unlock plot|Phoenix 2",
                "-8|0|1|1|Sell|lemon",
                "-9000|7500|0|1|1|Upgrade city|Phoenix",
                "-7500|0|0|1|1|Unlock city|Yuma",
                $"{value}|{value}|{value}|1|1|Collect reward|Trade",
            ],
            Reported(game, 39002, 39003));
    }

    [Fact]
    public void BothHalvesOfTheRegionGoalAreReportedAsTheyGrow()
    {
        // Only 1,000 is missing from the goal of 800,000. The first 400 leads to 799,400 and N,
        // the next 600 reaches the goal exactly and must already give Y.
        using var game = PlayedGame.InRegion(1, new SavedGame { Earned = 799_000 });
        var money = game.Hub.OrvelCoinsManager.GetOrvelCoins();

        money.IncreaseCount(400);
        money.IncreaseCount(600);
        // Each row carries both the step and the new total: 20 gives 20|20, then 30 gives 30|50.
        game.SupplyObjective(20);
        game.SupplyObjective(30);

        var objective = game.ObjectiveQuest.Description;
        Assert.Equal(
            [
                "1|1|Earn money|800000|400|799400|N",
                "1|1|Earn money|800000|600|800000|Y",
                $"1|1|{objective}|800|20|20|N",
                $"1|1|{objective}|800|30|50|N",
            ],
            Reported(game, 39001));
    }

    [Fact]
    public void AnAmbushIsReportedFromNightfallToItsLoot()
    {
        // The table owns the game and is what gets disposed here.
        using var table = new RobberyTable();
        var game = table.Game;
        game.SwitchDayAndNight();
        var cargo = game.Hub.RobberyManager.GetAverageCargoValue(Phoenix, GilaBend);
        game.LayAmbush(Phoenix, GilaBend);
        // Tess drives the route against the direction in which the ambush was laid, and it still
        // catches her.
        table.TessDrives(GilaBend, Phoenix);
        game.WatchTheWheel();
        // Read between the wheel and the confirmation, while the crew's recovery time is the one
        // that the report names.
        var recovery = game.Hub.RobberyManager.GetBanditCrewStatus(1)!.RecoveryTimeInMin;
        game.ConfirmResult();

        Assert.Equal(
            [
                "1|2|N",
                $"1|2|Phoenix < > Gila Bend|{cargo.Value}|{cargo.LayLowTimeInMinutes}|1",
                $"1|2|Y|Succ|{recovery}|1",
                $"{Loot}|{Loot}|{Loot}|2|1|Collect reward|Ambush 1",
            ],
            Reported(game, 39002, 39004, 39005, 39006));
    }

    /// <summary>The values that reached the server, after the player, the installation and the time.</summary>
    private static IEnumerable<string> Reported(PlayedGame game, params int[] ids)
    {
        // Two frames pass before the table is read, so that reports of the last action can still
        // reach the server.
        game.Step(2);
        return game.Online.ReadServerColumn("SELECT json FROM tracking_events ORDER BY id")
            .Select(json => JsonNode.Parse(json)!)
            .Where(report => ids.Contains((int)report["id"]!))
            .Select(report => string.Join('|', report["params"]!.AsArray().Skip(3)));
    }
}
