/*
 * Carries one game through three stages, each starting from the view and clock that the last one
 * left. The wheel zooms over Phoenix while its package is measured and tapped; a pan to Holbrook
 * then pushes Yuma's marker off the screen, and a tap on its edge icon must lead back to it. Last,
 * a five-second quest expires behind an open sale, and its widget must show the failure before it
 * goes.
 */
using Orvel.Game;

namespace Orvel.Desktop.Tests;

/// <summary>Follows special deliveries in the real window: their packages at every zoom and beyond the edge, and a
/// quest that runs out in the middle of a sale.</summary>
public sealed class QuestMarkerScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void PackagesCanBeFoundAtEveryZoomAndAMissedQuestIsSeenToFail(int width, int height)
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 48_000 }, new RealWindow(width, height));
        var yuma = game.City("Yuma");
        game.Hub.RouteManager.UnlockCity(yuma.id);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Yuma", "Phoenix"]);
        game.Run(1);
        var phoenix = game.QuestPackages.Single(package => package.marker.target!.IsWithin(game.City("Phoenix").SceneObject));

        // Turns start from the zoom that the last round left: 12 notches out, 24 in and 12 out
        // again add up to zero.
        foreach (var (notches, name) in new[] { (-12, "far"), (24, "near"), (-12, "usual") })
        {
            // Worked out anew each round, since the city's place on the screen can shift with the
            // zoom.
            var ground = RegionObjects.Camera.ScreenPointOf(game.Storage("Phoenix").Transform.Position).AsVector2();
            for (var notch = 0; notch < Math.Abs(notches); notch++)
            {
                game.Engine.Input.TurnWheel(Math.Sign(notches), ground);
                game.Step(2);
            }

            game.Run(1);
            game.Screenshot($"quest-markers-{width}-{name}");
            // Divided by the scale, so that the same limits hold in both window sizes.
            Assert.InRange(Ui.ScreenRectOf(phoenix.icon.SceneObject).Width / Ui.Scale, 24, 80);
            Assert.True(game.CanTap(phoenix), name);
        }

        game.PanTo(game.Storage("Holbrook"));
        var toYuma = game.QuestPackages.Single(package => package.marker.target!.IsWithin(yuma.SceneObject)).marker;
        Assert.False(toYuma.isOnScreen);
        game.Tap(toYuma.offScreenIcon);
        game.Run(1);
        game.Screenshot($"quest-markers-{width}-led-there");
        Assert.True(game.CanTap(toYuma.onScreenIcon.Require<QuestIcon>()));

        game.StartQuest(TimeSpan.FromSeconds(5), from: ["Prescott"]);
        // The last widget belongs to the quest just started.
        var missed = game.QuestWidgets[^1];
        game.Harvest("Phoenix");
        game.OfferGoods("Phoenix");
        game.Tap(game.Bids[0].bidButton);
        // Outlasts the quest's five seconds while the sale is still open.
        game.Run(8);
        game.Screenshot($"quest-markers-{width}-runs-out-in-a-sale");
        game.Tap(game.Hud.panels.bidView.SceneObject.FindChild("Cancel")!);
        // Looks 0.5, 1.5 and 2.5 seconds after the sale is cancelled; the run that follows the
        // loop brings it to 4, when the widget must be gone.
        for (var seen = 0.5; seen < 3; seen += 1)
        {
            game.Run(seen == 0.5 ? 0.5 : 1);
            Assert.Equal("FAILED", missed.timer.Shown);
            Assert.True(game.CanTap(missed), $"{seen} s");
        }

        game.Screenshot($"quest-markers-{width}-failed");
        game.Run(1.5);
        Assert.DoesNotContain(missed, game.QuestWidgets);
    }
}
