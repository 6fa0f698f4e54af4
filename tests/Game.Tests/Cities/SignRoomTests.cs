/*
 * Plays a region in a headless game and compares screen rectangles: the parts of each city's sign
 * against whatever else is drawn over the map. InView yields the sign parts to check, while Chrome
 * and Arrows yield the rectangles that must not touch them. Each test first runs the game for a
 * while so that moving signs come to rest, and only then measures. All rectangles are in screen
 * pixels, so distances given in interface units are multiplied by Ui.Scale.
 */
namespace Orvel.Game.Tests;

/// <summary>Each city's name and stock stay clear of the HUD's chrome, of markers' arrows and of the guide's pointer.</summary>
public sealed class SignRoomTests
{
    /// <summary>
    /// Having no trains and no finished tutorials leaves the guide with steps to show, which the
    /// pointer test depends on.
    /// </summary>
    private static readonly SavedGame Newcomer = new() { Trains = 0, TutorialsDone = [], DailyPackTaken = false };

    /// <summary>
    /// The view's words are parsed by the test: a leading "banner" asks for the hint, a trailing
    /// "quest" starts a quest. So "banner and quest" does both and "default" neither.
    /// </summary>
    public static TheoryData<int, int, string> Views => new()
    {
        { 1280, 720, "default" },
        { 1920, 1080, "default" },
        { 1280, 720, "banner" },
        { 1920, 1080, "banner" },
        { 1280, 720, "banner and quest" },
        { 1920, 1080, "banner and quest" },
        { 1280, 720, "quest" },
        { 1920, 1080, "quest" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void EverySignInViewStandsClearOfTheChromeAndTheArrows(int width, int height, string view)
    {
        var hinted = view.StartsWith("banner", StringComparison.Ordinal);
        using var game = PlayedGame.InRegion(saved: hinted ? new SavedGame { Money = 400, HintsDone = [] } : null);
        game.Engine.Resize(width, height);
        if (view.EndsWith("quest", StringComparison.Ordinal))
        {
            game.StartQuest(TimeSpan.FromHours(1), from: ["Prescott"]);
        }

        var banner = game.The<AchievementNotification>();
        if (hinted)
        {
            // The banner has to be up before the signs are given time to move, or they would be
            // measured in places they are about to leave.
            game.WaitUntil(banner.IsVisible);
        }

        game.Run(1.5);
        // Checks both ways: the hint is still up after the wait when it was asked for, and no hint
        // has come up uninvited in the other views.
        Assert.Equal(hinted, banner.IsVisible());
        var covers = Chrome(game).Concat(Arrows(game)).ToList();
        var signs = InView(game).ToList();
        // With no sign in view the loop below would pass without checking anything.
        Assert.NotEmpty(signs);
        foreach (var (city, part) in signs)
        {
            var rect = Ui.ScreenRectOf(part);
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Grown(1).Contains(rect.Min), $"{city} {part} off screen");
            foreach (var (cover, coverRect) in covers)
            {
                Assert.False(rect.Overlaps(coverRect), $"{cover} at {coverRect} covers {city}'s {part} at {rect}");
            }
        }
    }

    [Fact]
    public void ASignSlidesBackOnceTheBannerRises()
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 400, HintsDone = [] });
        var banner = game.The<AchievementNotification>();
        var prescott = game.City("Prescott").citySign;
        game.Run(1);
        // Taken before the banner shows, as the place the sign must later return to.
        var home = Ui.ScreenRectOf(prescott);
        game.WaitUntil(banner.IsVisible);
        game.Run(1.5);
        // The sign has to move by more than one pixel towards lower Y, so rounding alone can't
        // pass for making room.
        Assert.True(Ui.ScreenRectOf(prescott).Y < home.Y - 1, "Prescott stays under the banner");

        game.WaitUntil(() => !banner.IsVisible(), 120);
        game.Run(1.5);
        var back = Ui.ScreenRectOf(prescott).Center;
        Assert.True(Vector2.Distance(home.Center, back) < 1, $"Prescott's sign stands at {back}, not at {home.Center}");
    }

    [Fact]
    public void TheGuidesPointerComesAtAPlotOrStorageFromASideWithoutASign()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var pointed = 0;
        // Stops after twelve moves, or sooner once AwaitGuidance returns false.
        for (var move = 0; move < 12 && game.AwaitGuidance(); move++)
        {
            // Only arrows whose target lies within a City are measured; steps that point elsewhere
            // are still obeyed, so that the guide goes on to the next one.
            if (Scene.Find<TutorialArrow>() is { TargetGO: { } target } arrow && target.GetInParents<City>() is not null)
            {
                pointed++;
                var tip = Ui.ScreenRectOf(arrow.touchable.SceneObject);
                foreach (var (city, part) in InView(game))
                {
                    Assert.False(tip.Overlaps(Ui.ScreenRectOf(part)), $"the arrow at {target} covers {city}'s {part}");
                }
            }

            game.Obey();
        }

        // Guards against a run in which the arrow hardly ever reached the map and the overlap
        // check had little to do.
        Assert.True(pointed >= 2, $"the guide pointed at the map {pointed} times");
    }

    // The name and stock, or price, of every city whose sign is shown by day and whose storage is in view.
    private static IEnumerable<(string City, SceneObject Part)> InView(PlayedGame game)
    {
        foreach (var city in RegionObjects.Cities.cities)
        {
            var storage = city.storage;
            var point = RegionObjects.Camera.ScreenPointOf(storage.Transform.Position);
            // The storage's own point decides whether a city counts, not its sign, because a sign
            // can be drawn away from its town.
            if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point.AsVector2()))
            {
                continue;
            }

            foreach (var part in new[] { city.citySign, storage.capacityBar, storage.purchaseButton })
            {
                // An active part may still be faded out through its label's group, so alpha is
                // checked too. An active part without a MapLabel above it would throw here.
                if (part.ActiveInHierarchy && part.GetInParents<MapLabel>()!.group.Alpha > 0)
                {
                    yield return (city.SceneObject.Name, part);
                }
            }
        }
    }

    // What the HUD keeps over the map: the drawn parts of its widgets, and the hint banner.
    private static IEnumerable<(string, Rect)> Chrome(PlayedGame game)
    {
        var banner = game.The<AchievementNotification>().notificationPanel;
        var widgets = game.Hud.SceneObject.GetAllInChildren<HudWidget>().Select(widget => widget.SceneObject);
        foreach (var part in widgets.Append(banner))
        {
            foreach (var image in part.GetAllInChildren<Image>())
            {
                // Images without a sprite, fully transparent, inactive or of zero width draw
                // nothing, so they can't cover a sign.
                if (image is { Sprite: not null, Color.A: > 0f, SceneObject.ActiveInHierarchy: true } && Ui.ScreenRectOf(image.SceneObject) is { Width: > 0f } rect)
                {
                    // Each rectangle is shrunk by 10 units a side, so a sign may reach that far
                    // into an image's edge before it counts as covered.
                    yield return ($"{part}/{image.SceneObject}", rect.Grown(-10 * Ui.Scale));
                }
            }
        }
    }

    // Markers that show their arrows, at the edge or on their own points.
    private static IEnumerable<(string, Rect)> Arrows(PlayedGame game) =>
        game.Shown<FloatingIcon>()
            .Where(marker => marker.offScreenIcon.ActiveInHierarchy)
            .Select(marker => ($"{marker.SceneObject}'s arrow", Ui.ScreenRectOf(marker.offScreenIcon)));
}
