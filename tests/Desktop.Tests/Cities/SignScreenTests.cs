/*
 * Checks that city signs and stock bars stay clear of what competes for their place on the screen:
 * money, quest packages, the hint banner and the HUD. Each test brings a region into a crowded
 * state, runs it for a while, photographs it and compares screen rectangles for overlap. The
 * comparison sees only the frame at which the run stopped, so the wait before it is part of the
 * check.
 */
using Orvel.Game;

namespace Orvel.Desktop.Tests;

/// <summary>Photographs a busy city at every zoom, and collects its money with the mouse.</summary>
public sealed class SignScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ACityWithMoneyAQuestAndWaitingTrainsKeepsItsNameAndStockInSight(int width, int height)
    {
        var saved = new SavedGame { Trains = 3 };
        using var game = PlayedGame.InRegion(1, saved, new RealWindow(width, height));
        var prescott = game.City("Prescott");
        var pickup = prescott.SetMoneyPickup(20_000);
        game.StartQuest(TimeSpan.FromHours(1), from: ["Prescott"]);
        // The icons are put on the city directly, so no train has to travel there first.
        foreach (var train in game.Hub.TrainModelManager.GetTrains())
        {
            prescott.AddTrainIcon(train);
        }

        game.PanTo(prescott.storage);
        foreach (var zoom in new[] { 0f, 0.5f, 1f })
        {
            RegionObjects.Camera.ZoomTo(zoom);
            game.Run(1.5);
            game.Screenshot($"sign-{width}x{height}-zoom-{zoom * 100:0}");
            // Exactly 1, so a label that is hidden or still fading fails as well.
            Assert.Equal(1, prescott.citySign.GetInParents<MapLabel>()!.group.Alpha);
            Assert.False(Ui.ScreenRectOf(pickup.onScreenIcon.SceneObject)
                .Overlaps(Ui.ScreenRectOf(prescott.storage.capacityBar)));

            // The package stands on its point above the waiting trains, not as an arrow over the name.
            var pin = Assert.Single(game.Shown<QuestIcon>()).SceneObject.FindChild("Pin")!;
            Assert.False(Ui.ScreenRectOf(pin).Overlaps(Ui.ScreenRectOf(prescott.citySign)), $"zoom {zoom}");
        }

        game.Collect(pickup);
        Assert.Equal(20_000, game.Money);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheSignsMakeRoomForTheHudAndTheHintBanner(int width, int height)
    {
        // With no hints done there is still one to show, which the wait for the banner needs.
        var saved = new SavedGame { Money = 400, HintsDone = [] };
        using var game = PlayedGame.InRegion(1, saved, new RealWindow(width, height));
        game.StartQuest(TimeSpan.FromHours(1), from: ["Prescott"]);
        var banner = game.The<AchievementNotification>();
        // The first picture catches the banner 0.1 seconds after it appears. Overlap is checked
        // only after 1.5 seconds more, when the signs have had time to give way.
        game.WaitUntil(banner.IsVisible);
        game.Run(0.1);
        game.Screenshot($"signs-{width}x{height}-sliding");
        game.Run(1.5);
        game.Screenshot($"signs-{width}x{height}-banner");
        var prescott = game.City("Prescott");
        var hint = Ui.ScreenRectOf(banner.notificationPanel);
        Assert.False(Ui.ScreenRectOf(prescott.citySign).Overlaps(hint));
        Assert.False(Ui.ScreenRectOf(prescott.storage.capacityBar).Overlaps(hint));

        game.WaitUntil(() => !banner.IsVisible(), 120);
        game.Run(1.5);
        game.Screenshot($"signs-{width}x{height}-home");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheSignsStayClearWhileTheViewFollowsATrainOut(int width, int height)
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 50 }, new RealWindow(width, height));
        game.SendTrain("Phoenix", "Gila Bend");
        // The runs add up, so the pictures come 0.25, 0.75 and 2.25 seconds after the train is
        // sent, while the file names carry the length of each run: 25, 50 and 150.
        foreach (var seconds in new[] { 0.25, 0.5, 1.5 })
        {
            game.Run(seconds);
            game.Screenshot($"signs-{width}x{height}-confirmed-{seconds * 100:0}");
        }

        var hud = game.Hud.widgets;
        foreach (var city in RegionObjects.Cities.cities)
        {
            foreach (var widget in new[] { hud.OrvelCoins, hud.PlayerLevel, hud.RegionGoals, hud.NewsEvents, hud.TrainManager })
            {
                // Growing by a negative amount shrinks the widget's rectangle, by 15 pixels at a
                // scale of 1.5, so a sign may reach slightly under its edge.
                Assert.False(Ui.ScreenRectOf(city.citySign).Overlaps(Ui.ScreenRectOf(widget.SceneObject).Grown(-10 * Ui.Scale)),
                    $"{widget.SceneObject} covers {city.SceneObject.Name}'s sign");
            }
        }
    }
}
