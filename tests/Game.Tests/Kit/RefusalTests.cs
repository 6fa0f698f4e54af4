using Orvel.Content;

namespace Orvel.Game.Tests;

public sealed class RefusalTests
{
    public static TheoryData<string> Refusals =>
    [
        "a harvest into a full storage",
        "a harvest of a growing plot",
        "an upgrade the player cannot afford",
        "a city the player cannot afford",
        "a plot the player cannot afford",
        "a locked city without a price",
        "Confirm with an empty name",
    ];

    /// <summary>Each refusal is heard only where there is sound; it must be seen everywhere.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedTapShakesWhatWasTappedOrBlinksWhatStandsInTheWay(string refusal)
    {
        using var game = Start(refusal);
        var (tapped, shaken, culprit) = Arrange(game, refusal);
        var ownColor = culprit?.Color;

        game.Tap(tapped);
        var seen = Watch(game, seconds: 0.8, () => (Place: shaken is null ? default : Place(shaken), culprit?.Color));
        game.Run(0.5);

        if (shaken is not null)
        {
            var rest = Place(shaken);
            Assert.Equal(rest, seen[^1].Place);
            Assert.InRange(seen.Max(sample => Math.Abs(sample.Place.X - rest.X)), 4, 40);
            Assert.All(seen, sample => Assert.InRange(Math.Abs(sample.Place.Y - rest.Y), 0, 1));
        }

        if (culprit is not null)
        {
            Assert.Contains(seen, sample => sample.Color is { } color && color.WithAlpha(1) == Palette.Warn);
            Assert.Equal(ownColor, culprit.Color);
        }
    }

    [Fact]
    public void AnEmptyNameSubmittedByTheEnterKeyIsRefusedAndKeepsTheKeyboard()
    {
        using var game = Start("Confirm with an empty name");
        var box = game.The<EnterName>();
        game.Engine.Input.PressKey(EditKey.Enter);
        game.Step();

        var seen = Watch(game, seconds: 0.5, () => box.inputField.Placeholder!.Color);
        Assert.Contains(seen, color => color.WithAlpha(1) == Palette.Warn);
        Assert.True(box.inputField.HasFocus);
        Assert.True(box.SceneObject.ActiveSelf);
    }

    private static PlayedGame Start(string refusal)
    {
        if (refusal.Contains("name"))
        {
            var game = new PlayedGame();
            game.Launch();
            game.TapToStart();
            return game;
        }

        return PlayedGame.InRegion(1, new SavedGame { Money = refusal.Contains("afford") ? 10 : 0 });
    }

    /// <summary>What to tap, what should then shake sideways, and what should blink.</summary>
    private static (SceneObject Tapped, SceneObject? Shaken, Label? Culprit) Arrange(PlayedGame game, string refusal)
    {
        if (refusal.Contains("name"))
        {
            var box = game.The<EnterName>();
            return (box.submitButton.SceneObject, box.submitButton.SceneObject, box.inputField.Placeholder);
        }

        var (storage, plot) = (game.Storage("Phoenix"), game.Plot("Phoenix", 1));
        switch (refusal)
        {
            case "a harvest into a full storage":
                storage.IncreaseResourceCount(plot.Model.Resource.id, 24);
                return (plot.SceneObject, storage.capacityBar, storage.capacityBarLabel);
            case "a harvest of a growing plot":
                game.Harvest("Phoenix");
                game.Run(1.5);
                return (plot.SceneObject, null, plot.progressLabel);
            case "an upgrade the player cannot afford":
                game.Visit(storage, () => game.StoragePanel.isOpen);
                return (game.StoragePanel.upgradeButton.SceneObject, game.StoragePanel.upgradeButton.SceneObject,
                    game.StoragePanel.upgradePriceText);
            case "a city the player cannot afford":
                var cityCard = game.Hud.panels.purchasePanel;
                game.Visit(game.Storage("Casa Grande"), () => cityCard.isOpen);
                return (cityCard.purchaseButton.SceneObject, cityCard.purchaseButton.SceneObject, cityCard.costText);
            case "a plot the player cannot afford":
                var plotCard = game.Hud.panels.plotPurchasePanel;
                game.Visit(game.Plot("Phoenix", 2), () => plotCard.isOpen);
                return (plotCard.purchaseButton.SceneObject, plotCard.purchaseButton.SceneObject,
                    plotCard.purchaseText);
            default:
                var tucson = game.Storage("Tucson");
                game.PanTo(tucson);
                return (tucson.SceneObject, tucson.SceneObject, null);
        }
    }

    private static Vector2 Place(SceneObject thing) => thing.Transform is UiRect
        ? Ui.ScreenPointOf(thing)
        : Camera.Main!.WorldToScreen(thing.Transform.Position).AsVector2();

    private static List<T> Watch<T>(PlayedGame game, double seconds, Func<T> look)
    {
        var seen = new List<T> { look() };
        for (var until = Time.Now + seconds; Time.Now < until;)
        {
            game.Step();
            seen.Add(look());
        }

        return seen;
    }
}
