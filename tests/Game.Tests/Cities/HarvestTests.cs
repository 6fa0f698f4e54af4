/*
 * Follows goods from a ripe plot into the storage, and on into a factory and its product. The
 * tests tap plots, then compare the stock, the plot's progress and what is drawn. Time is passed
 * in two ways: running plays the frames, which lets animations and sounds happen, while jumping
 * skips ahead to a later state. Two tests also restart the game, to see what was really saved.
 */
namespace Orvel.Game.Tests;

public sealed class HarvestTests
{
    /// <summary>
    /// Far longer than the plot needs, which starts again at 34 seconds, so a jump of this length
    /// leaves it full.
    /// </summary>
    private static readonly TimeSpan Ripening = TimeSpan.FromMinutes(10);

    [Fact]
    public void ARipePlotGoesIntoTheStorageAndStartsAgain()
    {
        using var game = PlayedGame.InRegion();
        var audio = new AudioRecorder();
        var plot = game.Plot("Phoenix", 1);

        // Taps 22 pixels off the icon's middle, so the area that takes the tap has to reach beyond
        // the centre.
        game.Tap(Ui.ScreenPointOf(plot.harvestIcon.icon.SceneObject) + new Vector2(0, 22));

        Assert.Equal("8/24", game.Stock("Phoenix"));
        // The 8 units fly as five pieces, and each makes its own sound on arrival, which is why
        // five sounds are expected later.
        Assert.Equal(5, game.Shown<ResourceHarvest>().Count);
        Assert.Contains(game.Shown<Label>(), label => label.Text == "+8");
        Assert.False(plot.harvestIcon.icon.SceneObject.ActiveInHierarchy);
        Assert.Equal("00:34", plot.progressLabel.Text);

        game.Run(5);
        Assert.Empty(game.Shown<ResourceHarvest>());
        Assert.Equal(5, audio.Posted.Count(name => name == "SFXHarvestToStorage"));
        Assert.Equal("00:29", plot.progressLabel.Text);

        game.Tap(plot);
        Assert.Contains("SFXStorageFull", audio.Posted);
        // The restart loads what was saved: the first harvest is there, and the tap on the unripe
        // plot has added nothing.
        game.RestartInRegion();
        Assert.Equal("8/24", game.Stock("Phoenix"));
    }

    /// <param name="filesWritten">How many of the harvest's files were replaced when the process died.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHarvestKilledBetweenItsFilesIsWholeOrAbsentAfterTheRestart(int filesWritten)
    {
        using var game = PlayedGame.InRegion();
        var folder = game.Engine.Data.Path;
        Dictionary<string, byte[]>? leftByKill = null;
        var written = 0;
        SaveUnit.BeforeEachFile = path =>
        {
            // The folder is tested first, so files written elsewhere do not advance the count.
            // With filesWritten at 1, the first file passes and the copy is taken just before the
            // second.
            if (path.StartsWith(folder, StringComparison.Ordinal) && written++ == filesWritten)
            {
                // Keeps the folder's contents as a process killed here would leave them, while the
                // game itself plays on. Only the first match is kept.
                leftByKill ??= Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
            }
        };
        try
        {
            game.Harvest("Phoenix");
        }
        finally
        {
            // The hook is static, so it must be cleared even when the harvest throws, or later
            // tests would run it too.
            SaveUnit.BeforeEachFile = null;
        }

        // Also fails if the harvest writes too few files to reach the chosen moment.
        Assert.NotNull(leftByKill);
        // Emptying the folder first removes files that were created after the copy was taken.
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (file, bytes) in leftByKill)
        {
            File.WriteAllBytes(file, bytes);
        }

        game.RestartInRegion();
        var harvest = (game.Stock("Phoenix"), game.Plot("Phoenix", 1).Model.IsFull());
        // Either the goods are stored and the plot is growing, or neither has happened. A mix
        // would double the 8 units or lose them.
        Assert.Contains(harvest, new[] { ("8/24", false), ("0/24", true) });
    }

    [Fact]
    public void WhatDoesNotFitStaysOnThePlot()
    {
        using var game = PlayedGame.InRegion();
        var (storage, plot) = (game.Storage("Phoenix"), game.Plot("Phoenix", 1));
        // Leaves room for 3 of the 24, so of the 8 ripe units 5 have to stay on the plot.
        storage.IncreaseResourceCount(plot.Model.Resource.id, 21);

        game.Tap(plot);
        Assert.Equal("24/24", game.Stock("Phoenix"));
        Assert.Same(storage.capacityBarFullSprite, storage.capacityBarFill.Sprite);
        Assert.Equal(5, plot.Model.GetPlotProgress().numResources);

        game.Jump(Ripening);
        game.Tap(plot);
        Assert.Equal("24/24", game.Stock("Phoenix"));
        Assert.True(plot.Model.IsFull());
    }

    [Fact]
    public void AGrowthBoosterSpeedsTheCityUpUntilItRunsOut()
    {
        const string Growth = nameof(ResourceGrowthBooster);
        using var game = PlayedGame.InRegion();
        var (ring, plot) = (game.StoragePanel, game.Plot("Phoenix", 1));
        game.Harvest("Phoenix");
        game.Tap(game.Storage("Phoenix"));
        Assert.False(ring.boosterButton.buttonEnabled);
        game.Hub.BoosterManager.AddBooster(Growth);
        game.Hub.BoosterManager.AddBooster(Growth);

        game.Tap(ring.boosterButton);
        // The second tap comes while the first booster is running and must not use up the other
        // one, as the list below shows.
        game.Tap(ring.boosterButton);

        Assert.Equal([Growth], game.Hub.BoosterManager.GetBoostersList());
        // Without the booster the same plot needs about 34 seconds after a harvest.
        Assert.InRange(plot.Model.GetPlotProgress().timeToFullInMillis, 9000, 11_200);
        Assert.Same(plot.progressBarFillBoosted, plot.progressBarFill.Sprite);
        Assert.True(ring.boosterSlot.boosterText.Enabled);

        game.Jump(Ripening);
        Assert.Equal((true, "1"), (ring.boosterButton.buttonEnabled, ring.boosterSlot.boosterCountText.Text));
        Assert.Same(plot.progressBarFillNormal, plot.progressBarFill.Sprite);
    }

    [Fact]
    public void AFactoryWaitsForItsInputAndItsProductSells()
    {
        using var game = PlayedGame.InRegion(2, new SavedGame { Money = 50_000 });
        game.BuyCity("Sunny Cove");
        var factory = game.Plot("Sunny Cove", 1);
        Assert.Equal(["0/10"], InputsShown());

        game.Harvest("Peach Hollow");
        var delivery = game.Sell("Peach Hollow", to: "Sunny Cove");
        // Goods for an own factory go as a factory order, sized by the 10 its input takes; the
        // other 8 stay in the storage.
        Assert.Equal((OrderType.FACTORY, 10), (delivery.GetOrderType(), delivery.Quantity));
        Assert.Equal("8/100", game.Stock("Peach Hollow"));

        game.Jump(TimeSpan.FromHours(1));
        // A delivery to the player's own factory earns no money, so nothing waits to be collected,
        // and the counter is hidden while the factory has its input.
        Assert.Empty(game.Pickups);
        Assert.Empty(InputsShown());
        game.Harvest("Sunny Cove");
        Assert.Equal(["0/10"], InputsShown());

        var before = game.Money;
        game.OfferGoods("Sunny Cove");
        // Bids can cover one another on the map, so the first one that a tap would reach is used.
        var bid = game.Bids.OfType<SaleBid>().First(bid => game.CanTap(bid));
        game.Tap(bid);
        game.Tap(game.TrainsPanel.confirmButton);
        game.Jump(TimeSpan.FromHours(1));
        game.Collect(game.Pickups.Single());
        // The offer was for two units of the product, so the sale adds twice the unit price.
        Assert.Equal(before + 2 * bid.order.ResourcePrice.Price, game.Money);

        // Reads the bars anew at each call and skips hidden ones, so an empty result means that no
        // input is being asked for.
        IEnumerable<string> InputsShown() =>
            factory.inputBars.Where(bar => bar.SceneObject.ActiveInHierarchy).Select(bar => bar.text.Text);
    }
}
