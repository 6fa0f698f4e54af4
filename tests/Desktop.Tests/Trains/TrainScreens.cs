/*
 * Walks through buying, loading and running trains at three window sizes, taking a screenshot at
 * each stage. The steps build on each other: the boosters and money given at the start are spent
 * later, and the second train must be bought before it can be loaded.
 */
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Desktop.Tests;

public class TrainScreens
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void BuyingLoadingAndRunningATrain(int width, int height)
    {
        using var game = PlayedGame.InRegion(1, new() { Money = 125_000 }, new RealWindow(width, height));
        var panel = game.TrainsPanel;
        game.Hub.BoosterManager.AddBooster(nameof(TrainSpeedBooster));
        game.Hub.BoosterManager.AddBooster(nameof(TrainProtectionBooster));
        game.OpenTrainShop();
        Shoot("shop");

        game.BuyTrain("Colossus");
        Shoot("bought");

        game.PreviewSale("Gila Bend", "Prescott");
        Load(train: 0);
        game.PreviewSale("Phoenix", "Prescott");
        game.Tap(panel.Tabs[0]);
        Shoot("full");

        Load(train: 1);
        game.PreviewSale("Gila Bend", "Phoenix");
        game.Tap(panel.Tabs[1]);
        game.Run(2);
        Shoot("preview");

        game.Tap(panel.confirmButton);
        game.OpenTrainsPanel();
        game.Tap(panel.ProtectionBoosterSlot);
        // Waits for a narrow stretch of the journey, so that the running train is pictured at
        // about the same place each time. A train with no state yet just keeps it waiting.
        game.WaitUntil(() => game.Trains[1].State is { TimeToNextCity: > 6000 and < 7000 }, seconds: 30);
        panel.LookAtTrain(panel.CurrentTrain!);
        game.Tap(panel.SpeedBoosterSlot);
        game.Run(0.7);
        Shoot("running");

        game.Hub.OrvelCoinsManager.OrvelCoinsController!.AddOrvelCoins(60_000, panel.locomotive.SceneObject);
        game.Run(1.5);
        Assert.Single(game.Shown<PlayerLeveled>());
        Shoot("level-up");

        // The tab comes first because the trains share one confirm button.
        void Load(int train)
        {
            game.Tap(panel.Tabs[train]);
            game.Tap(panel.confirmButton);
        }

        // The size in the name keeps the three runs from overwriting each other's pictures.
        void Shoot(string name) => game.Screenshot($"trains-{name}-{width}x{height}");
    }
}
