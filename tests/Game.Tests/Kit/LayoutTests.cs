/*
 * Measures interface parts that are on screen at the same time and checks that they don't run into
 * each other. Each test brings up the parts through play, waits for them to settle, and compares
 * their screen rectangles. Margins are in interface units times Ui.Scale, so they hold at each
 * tested screen size.
 */
namespace Orvel.Game.Tests;

/// <summary>Where the HUD's parts stand against each other when they are shown together.</summary>
public sealed class LayoutTests
{
    [Fact]
    public void TheGuidesButtonSitsWithinHisPanel()
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Trains = 0, TutorialsDone = [] });
        // The guide's panel has to be showing before it is looked up, since Single throws when
        // there is none.
        game.AwaitGuidance();
        var panel = game.Shown<TutorialPanel>().Single();

        var card = Ui.ScreenRectOf(panel.backingImage.SceneObject);
        var button = Ui.ScreenRectOf(panel.continueBtnTouchable.SceneObject);

        // The card's border and the button's own shadow take more than the outer 12 units.
        Assert.True(Within(card.Grown(-14 * Ui.Scale), button), $"{button} is not well within {card}");
        Assert.False(Ui.ScreenRectOf(panel.tutorialLabel.SceneObject).Overlaps(button));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheQuestPanelOpensClearOfTheHintBanner(int width, int height)
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 400, HintsDone = [] });
        game.Engine.Resize(width, height);
        game.StartQuest(TimeSpan.FromHours(1), from: ["Phoenix"]);
        var banner = game.The<AchievementNotification>();
        // The banner must be up before the panel opens, because the test is about a panel opening
        // beside a hint already shown.
        game.WaitUntil(banner.IsVisible);
        game.Run(1);

        game.Tap(game.QuestWidgets.Single());
        game.Run(1);

        Assert.True(game.Hud.panels.questPanel.isOpen);
        // Both must still be showing here, or the rectangles below would say nothing about how
        // they share the screen.
        Assert.True(banner.IsVisible());
        var hint = Ui.ScreenRectOf(banner.notificationPanel);
        foreach (var part in game.Hud.panels.questPanel.SceneObject.GetAllInChildren<Image>())
        {
            Assert.False(Ui.ScreenRectOf(part.SceneObject).Overlaps(hint), $"{part.SceneObject} runs under {hint}");
        }
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(1920, 1080, true)]
    public void ACitysRingAtTheBottomLeftKeepsClearOfTheWorldButton(int width, int height, bool hasQuest)
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 100_000 });
        game.Engine.Resize(width, height);
        game.Hub.BoosterManager.AddBooster(nameof(ResourceGrowthBooster));
        if (hasQuest)
        {
            game.StartQuest(TimeSpan.FromHours(1), from: ["Phoenix"]);
        }

        var city = game.City("Phoenix");
        var corner = new Vector3(60, 0, 60) * Ui.Scale;
        var rig = RegionObjects.Camera;
        // Shifts the camera's target by the distance from the ground point under the corner to the
        // city, which brings the city under that corner. With the city at x 10 and the ground
        // point at x 4, the target moves by 6.
        rig.MoveCamera(rig.cameraTarget.Transform.Position
            + city.Transform.Position - rig.GetWorldPositionOnDragAreaFromScreenPoint(corner));
        game.Run(1);

        game.Tap(city.storage);
        game.Run(1);

        // Grown by 8 units a side, so the ring must keep that distance and not merely avoid
        // touching.
        var world = Ui.ScreenRectOf(game.Hud.widgets.BackToWorld.SceneObject).Grown(8 * Ui.Scale);
        var ring = game.StoragePanel;
        // The deliver button is expected only when a quest from this city is running.
        Component[] buttons = [ring.boosterSlot, ring.sellButton, ring.upgradeButton, .. (Component[])(hasQuest ? [ring.deliverButton] : [])];
        // A hidden button could pass the overlap check without being drawn, so each must be active
        // first.
        Assert.All(buttons, button => Assert.True(button.SceneObject.ActiveInHierarchy));
        foreach (var part in buttons.SelectMany(button => button.SceneObject.GetAllInChildren<Drawable>()))
        {
            Assert.False(Ui.ScreenRectOf(part.SceneObject).Overlaps(world), $"{part.SceneObject} touches {world}");
        }
    }

    /// <summary>
    /// Two opposite corners are enough, because the rectangles are aligned to the axes.
    /// </summary>
    private static bool Within(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
