/*
 * Covers buying plots, cities and storage upgrades, and the panels through which they are bought.
 * Each test starts its own game with a balance chosen to the coin, taps through the panels as a
 * player would, and compares the remaining money and stock. Some repeat a purchase by calling the
 * panel's method straight after the tap, to show that it is charged once. The last two tests close
 * and reopen panels within a few frames, while the closing is still under way.
 */
namespace Orvel.Game.Tests;

public sealed class PurchaseTests
{
    [Fact]
    public void APlotIsOfferedOnceItCanBePaidForAndIsChargedOnce()
    {
        // The plot costs 300, so 299 is one coin short and its button must stay hidden.
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 299 });
        var (plot, panel) = (game.Plot("Phoenix", 2), game.Hud.panels.plotPurchasePanel);
        Assert.False(plot.purchaseButton.SceneObject.ActiveInHierarchy);

        game.Tap(plot);
        Assert.Equal("Build another lemon plot?", panel.unlockText.Text);
        Assert.False(panel.purchaseButton.buttonEnabled);
        // 299 + 401 = 700, enough for two plots. The tap and the direct Purchase call must
        // together take only 300, leaving the 400 asserted below.
        game.Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(401);
        Assert.True(plot.purchaseButton.SceneObject.ActiveInHierarchy);
        game.Tap(panel.purchaseButton);
        panel.Purchase();

        game.RestartInRegion(away: TimeSpan.FromMinutes(5));
        game.Harvest("Phoenix", plot: 2);
        Assert.Equal((400, "8/24"), (game.Money, game.Stock("Phoenix")));
    }

    [Fact]
    public void OnlyANeighbourCanBeBoughtAndItOpensTheWayToTheNext()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 11_000 });
        var panel = game.Hud.panels.purchasePanel;
        // Tucson cannot be bought until Casa Grande is owned, so visiting it must not open the
        // panel.
        game.Visit(game.Storage("Tucson"));
        Assert.False(panel.isOpen);

        game.PanTo(game.Storage("Casa Grande"));
        game.Tap(Ui.ScreenPointOf(game.Storage("Casa Grande").purchaseButton) + new Vector2(58, 0));
        Assert.Equal(("Casa Grande", "Cost to unlock: 11K"), (panel.cityText.Text, panel.costText.Shown));
        Assert.Equal((4, 1), (Lit(panel.resource1GrowthStars), Lit(panel.resource1PriceStars)));
        game.Tap(panel.purchaseButton);

        var ribbon = RegionObjects.Cities.celebrationRibbonAnimator.SceneObject;
        Assert.True(ribbon.ActiveInHierarchy);
        game.WaitUntil(() => !ribbon.ActiveInHierarchy);
        game.Harvest("Casa Grande");
        Assert.Equal((0, "5/15"), (game.Money, game.Stock("Casa Grande")));
        Assert.True(game.City("Tucson").IsPurchasable());

        game.Visit(game.Storage("Tucson"));
        // The balance is 0 by now, so this tap must buy nothing: after the restart Tucson is still
        // locked, while Casa Grande stays owned.
        game.Tap(panel.purchaseButton);
        game.RestartInRegion();
        Assert.Equal((false, true), (game.City("Casa Grande").IsLocked(), game.City("Tucson").IsLocked()));

        static int Lit(Image[] stars) => stars.Count(star => star.Enabled);
    }

    [Fact]
    public void UpgradesEnlargeTheStorageEmptyItAndLockTheExtraPlots()
    {
        // The sum pays exactly for plot 2 (300), the first upgrade (9000) and the second (27,000).
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 300 + 9000 + 27_000 });
        var panel = game.Hud.panels.upgradePanel;
        game.Harvest("Phoenix");
        game.Tap(game.Plot("Phoenix", 2));
        game.Tap(game.Hud.panels.plotPurchasePanel.purchaseButton);

        game.Tap(game.Storage("Phoenix"));
        game.Tap(game.StoragePanel.upgradeButton);
        Assert.Contains("The storage holds 120", panel.benefitText.Text);
        game.Tap(panel.upgradeButton);
        // This repeats the upgrade just tapped. 36,300 - 300 - 9000 leaves 27,000, the exact price
        // of the next upgrade, so a second charge would show as 0.
        panel.OnUpgrade(true);

        Assert.Equal((27_000, "0/120"), (game.Money, game.Stock("Phoenix")));
        // The plot bought above is locked again by the upgrade, and its price has gone from 300 to
        // 1600.
        Assert.Equal([false, true, true], game.City("Phoenix").plots.Select(plot => plot.Model.Locked));
        Assert.Equal(1600, game.Plot("Phoenix", 2).Price);

        game.Tap(game.Storage("Phoenix"));
        game.Tap(game.StoragePanel.upgradeButton);
        game.Tap(panel.upgradeButton);
        game.Tap(game.Storage("Phoenix"));
        Assert.Equal(0, game.Money);
        Assert.False(game.StoragePanel.upgradeButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AClosingPanelLetsTapsThroughAndTakesThemAgainWhenReopened()
    {
        using var game = PlayedGame.InRegion();
        var card = game.Hud.panels.plotPurchasePanel;
        game.Tap(game.Plot("Phoenix", 2));
        game.Run(1);

        // No frame runs between Close and the checks, so the card is still active in the scene yet
        // must already let the raycast through.
        card.Close();
        Assert.True(card.SceneObject.ActiveInHierarchy);
        Assert.False(IsUnderItsMiddle());

        game.Tap(game.Plot("Phoenix", 2));
        game.Run(1);
        Assert.True(IsUnderItsMiddle());

        bool IsUnderItsMiddle() =>
            Ui.Raycast(Ui.ScreenPointOf(card.SceneObject)).Exists(hit => hit.SceneObject.IsWithin(card.SceneObject));
    }

    [Fact]
    public void OnePanelIsOpenAtATimeAndOneReopenedWhileClosingStays()
    {
        using var game = PlayedGame.InRegion();
        var (ring, card) = (game.StoragePanel, game.Hud.panels.plotPurchasePanel);
        game.Tap(game.Storage("Phoenix"));
        game.Run(1);

        // Two frames are too few for the closing to end, so Open interrupts it. The second that
        // follows gives a leftover closing time to hide the ring wrongly.
        ring.Close();
        game.Step(2);
        ring.Open(game.City("Phoenix"));
        game.Run(1);
        Assert.True(game.CanTap(ring.sellButton));

        game.Tap(game.Plot("Phoenix", 3));
        game.Run(1);
        Assert.False(ring.SceneObject.ActiveInHierarchy);

        card.Close();
        game.Step(2);
        card.Open(game.Plot("Phoenix", 3));
        game.Run(1);
        // Full scale is checked as well as activity, since an interrupted closing could leave the
        // card visible but shrunken.
        Assert.Equal((true, Vector3.One), (card.SceneObject.ActiveInHierarchy, card.Transform.LocalScale));

        game.Tap(new Vector2(220, 360));
        game.Run(1);
        Assert.False(card.SceneObject.ActiveInHierarchy);
    }
}
