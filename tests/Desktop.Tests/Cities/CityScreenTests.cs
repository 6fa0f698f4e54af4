/*
 * Walks one game through a chain of city panels, from buying a city and harvesting to upgrading
 * and selling, and ends by collecting the sale's money. Each step uses what the one before left
 * behind, such as a harvest or an open panel, so the order matters. A panel that does not open or
 * cannot be tapped breaks the chain, and the closing assert covers the payment.
 */
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Desktop.Tests;

/// <summary>Runs the cities' panels with the mouse in the real window, and photographs each.</summary>
public sealed class CityScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void EveryPanelCanBeWorkedInAWindowOf(int width, int height)
    {
        using var game = PlayedGame.InRegion(2, new SavedGame { Money = 12_000 }, new RealWindow(width, height));
        var panels = game.Hud.panels;
        game.Hub.BoosterManager.AddBooster(nameof(ResourceGrowthBooster));
        Shoot("ripe");

        game.Visit(game.Storage("Sunny Cove"));
        Shoot("purchase");
        game.Tap(panels.purchasePanel.purchaseButton);
        Shoot("ribbon");
        game.Run(2);

        game.Harvest("Peach Hollow");
        Shoot("harvest");
        game.Tap(game.Plot("Peach Hollow", 3));
        Shoot("plot");
        game.Tap(panels.plotPurchasePanel.purchaseButton);

        game.Tap(game.Storage("Peach Hollow"));
        game.Tap(game.StoragePanel.boosterButton);
        Shoot("ring");
        game.Tap(game.StoragePanel.upgradeButton);
        Shoot("upgrade");
        game.Tap(panels.upgradePanel.SceneObject.FindChild("Close")!);

        game.OfferGoods("Peach Hollow");
        Shoot("bids");
        game.Tap(game.BidOf("Ryefield"));
        Shoot("bid-chosen");
        game.Tap(game.TrainsPanel.confirmButton);
        game.Jump(TimeSpan.FromMinutes(10));
        game.TrainsPanel.Close();
        game.PanTo(game.Storage("Ryefield"));
        Shoot("money");

        // Read after the purchases, just before the collection, so that earlier spending cannot
        // hide the gain.
        var before = game.Money;
        game.Collect(game.Pickups.Single());
        Assert.True(game.Money > before);

        void Shoot(string name)
        {
            // Gives what the last tap started time to show, both for the picture and for the next
            // tap.
            game.Run(0.7);
            game.Screenshot($"cities-{width}x{height}-{name}");
        }
    }
}
