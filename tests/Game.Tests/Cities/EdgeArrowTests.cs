/*
 * Checks that quest packages, money and robbery markers can be found and tapped wherever their
 * targets lie. A marker shows its pin while the target is in view and an arrow at the window's
 * edge otherwise. Most tests move markers by handing them a new target behind a chosen screen
 * point, let frames pass for them to follow, and then check what a tap would hit. Sizes and
 * positions are in pixels, so several tests run at two window sizes.
 */
namespace Orvel.Game.Tests;

public sealed class EdgeArrowTests : IDisposable
{
    private readonly PlayedGame game = PlayedGame.InRegion(saved: new SavedGame { Money = 48_000 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Positive notches zoom in and lower the level. The first and last rows turn far enough to
    /// come to the ends of the range, and the row with 0 pins the starting level at 0.5.
    /// </summary>
    [Theory]
    [InlineData(12, 0f, 0.02f)]
    [InlineData(3, 0.1f, 0.4f)]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(-3, 0.6f, 0.9f)]
    [InlineData(-12, 0.98f, 1f)]
    public void APackageOverACityStaysReadableAtEveryZoom(int notches, float lowest, float highest)
    {
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Phoenix"]);
        game.Run(1);
        var package = game.Shown<QuestIcon>().Single();

        // Zooming about the storage keeps the package in the window at all levels, since the point
        // under the pointer stays put.
        var pointer = RegionObjects.Camera.ScreenPointOf(game.Storage("Phoenix").Transform.Position).AsVector2();
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            // One notch at a time with two frames between, so the zoom passes through the levels
            // as with a real wheel.
            game.Engine.Input.TurnWheel(Math.Sign(notches), pointer);
            game.Step(2);
        }

        game.Run(1);
        Assert.InRange(RegionObjects.Camera.zoomLevel, lowest, highest);

        var goods = Ui.ScreenRectOf(package.icon.SceneObject);
        Assert.InRange(Math.Min(goods.Width, goods.Height), 24, 80);
        Assert.True(game.CanTap(package));
    }

    [Fact]
    public void AnArrowLeadsToAPackageBeyondTheEdgeAndItsPinStartsTheDelivery()
    {
        var yuma = game.City("Yuma");
        // Opens the city directly, without spending the saved money.
        game.Hub.RouteManager.UnlockCity(yuma.id);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Yuma"]);
        game.PanTo(game.Storage("Flagstaff"));
        game.Run(1);
        // The quest's packages have markers of their own; the right one is known by its target,
        // which lies inside Yuma's object.
        var marker = game.QuestPackages.Select(package => package.marker)
            .Single(marker => marker.target!.IsWithin(yuma.SceneObject));
        Assert.False(marker.isOnScreen);

        game.Tap(marker.offScreenIcon);
        game.Run(1);

        Assert.True(marker.isOnScreen);
        game.Tap(marker.onScreenIcon.Require<QuestIcon>());
        Assert.Equal(yuma.id, game.WaitFor<QuestBid>().order.PickupCityId);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ArrowsAtTheEdgeStandApartAndClearOfTheHudButtons(int width, int height)
    {
        game.Engine.Resize(width, height);
        var (w, h) = (width, height);
        // Several points differ by only 5 to 10 pixels, so their arrows would land on top of each
        // other unless they are pushed apart. Others lie past corners or beside the HUD.
        Vector2[] beyond =
        [
            new(-300, -200), new(-310, -200), new(-300, -190), new(80, -400), new(90, -400),
            new(w / 2, -300), new(w / 2 + 5, -300), new(w + 300, h + 200), new(w + 300, h / 2), new(w + 300, h / 2 + 8),
            new(w / 3, h + 400), new(-400, h - 60), new(-400, h - 150), new(-400, h / 2),
        ];
        var markers = beyond.Select(point => Beyond(point, game.City("Phoenix").SetMoneyPickup(100))).ToList();
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Gila Bend", "Prescott"]);
        // The packages must exist before they can be moved, hence one run here and another after
        // moving them.
        game.Run(1);
        markers.AddRange(game.QuestPackages.Select(package => Beyond(new Vector2(w + 200, -200), package)));
        game.Run(1);

        var arrows = markers.Select(Footprint).ToList();
        // The quest widgets are added separately, so that arrows are kept clear of them as well as
        // of the buttons.
        var buttons = game.Hud.SceneObject.FindChild("Widgets")!.GetAllInChildren<Button>()
            .Select(button => Ui.ScreenRectOf(button.SceneObject))
            .Concat(game.QuestWidgets.Select(widget => Ui.ScreenRectOf(widget.SceneObject)))
            .ToList();
        Assert.All(markers, marker => Assert.False(marker.isOnScreen));
        for (var i = 0; i < arrows.Count; i++)
        {
            Assert.True(new Rect(0, 0, w, h).Contains(arrows[i].Center));
            Assert.DoesNotContain(buttons, arrows[i].Overlaps);
            // Comparing each arrow only with the later ones covers each pair once and keeps an
            // arrow from being compared with itself.
            Assert.DoesNotContain(arrows.Skip(i + 1), arrows[i].Overlaps);
        }

        // Nor under what takes taps unseen, such as the frame of a quest.
        Assert.All(markers, marker => Assert.True(game.CanTap(marker.offScreenIcon), $"{marker.Transform.Position}"));

        // The last marker is a quest package, added after the money pickups; its arrow has to
        // bring the target into view.
        var last = markers[^1];
        game.Tap(last.offScreenIcon);
        game.Run(1);
        Assert.True(last.isOnScreen);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AnArrowAnywhereAlongTheEdgeTakesItsOwnTapNotTheQuestsBesideIt(int width, int height)
    {
        game.Engine.Resize(width, height);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Gila Bend"]);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Prescott"]);
        var marker = Beyond(new Vector2(-300, 0), game.City("Phoenix").SetMoneyPickup(100));
        game.Run(1);
        Assert.NotEmpty(game.QuestWidgets);

        // Swept along the sides where the quests and the buttons stand, one spot after another.
        var (w, h) = (width, height);
        // Dividing by 24 makes the 25 spots reach from one corner to the other: with a height of
        // 720 they are 30 pixels apart.
        var spots = Enumerable.Range(0, 25).SelectMany(i => new Vector2[]
        {
            new(-250, h * i / 24f), new(w + 250, h * i / 24f), new(w * i / 24f, h + 250), new(w * i / 24f, -250),
        });
        var untappable = new List<string>();
        foreach (var spot in spots)
        {
            // Reuses the one marker and only changes its target, so no other arrow can be the
            // obstacle.
            Beyond(spot, marker);
            game.Step(2);
            if (!marker.isOnScreen && !game.CanTap(marker.offScreenIcon))
            {
                // Collected instead of asserted at once, so one failure lists all the bad spots
                // with what covers them.
                untappable.Add($"{spot}: {Aim.At(marker.offScreenIcon).Obstacle}");
            }
        }

        Assert.Empty(untappable);
    }

    /// <summary>
    /// A robbery marks a point on a route, which may lie anywhere: just beyond the window's edge, in its margin, or under
    /// a button or a quest. Wherever it lies, the marker or its arrow stands whole in the window, clear of the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "robbed")]
    [InlineData(1920, 1080, "robbed")]
    [InlineData(1280, 720, "money")]
    public void AMarkerNearTheEdgeOrUnderTheHudCanAlwaysBeTapped(int width, int height, string kind)
    {
        game.Engine.Resize(width, height);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Gila Bend"]);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Prescott"]);
        // Both kinds end up as a floating icon: the robbery marker is spawned directly, the money
        // one is reached through its pickup.
        var marker = kind == "robbed"
            ? FloatingIcon.Spawn(game.BanditButton.tycoonRobbedPrefab, game.Storage("Phoenix").SceneObject)
            : game.City("Phoenix").SetMoneyPickup(100).SceneObject.GetInParents<FloatingIcon>()!;
        game.Run(1);

        // From a little beyond each edge to a little inside it, along all four sides.
        var (w, h) = (width, height);
        // Distances inward from an edge, in pixels; the negative ones lie outside the window. With
        // 33 positions on four sides this makes 924 spots.
        float[] depths = [-40, -8, 0, 8, 24, 48, 80];
        var spots = Enumerable.Range(0, 33).SelectMany(i => depths.SelectMany(depth => new Vector2[]
        {
            new(depth, h * i / 32f), new(w - depth, h * i / 32f), new(w * i / 32f, h - depth), new(w * i / 32f, depth),
        }));
        var untappable = new List<string>();
        foreach (var spot in spots)
        {
            Beyond(spot, marker);
            game.Step(2);
            // Near the edge either form may be showing, and whichever is must take the tap.
            var shown = marker.isOnScreen ? marker.onScreenIcon : marker.offScreenIcon;
            if (!game.CanTap(shown))
            {
                untappable.Add($"{spot}: {(marker.isOnScreen ? "marker" : "arrow")} {Aim.At(shown).Obstacle}");
            }
        }

        Assert.True(untappable.Count == 0, string.Join("\n", untappable));
    }

    [Fact]
    public void AnEdgeWithMoreArrowsThanRoomStillKeepsEveryArrowOffTheHud()
    {
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Gila Bend"]);
        game.StartQuest(TimeSpan.FromMinutes(30), from: ["Prescott"]);
        // The remainder repeats 30 heights three times, each marker one pixel farther out, so 90
        // arrows compete for one side.
        var markers = Enumerable.Range(0, 90)
            .Select(i => Beyond(new Vector2(-300 - i, 720 * (i % 30) / 29f), game.City("Phoenix").SetMoneyPickup(100)))
            .ToList();
        game.Run(1);

        // Arrows may cover each other here, as there is no room for all; only an obstacle from the
        // HUD's widgets counts.
        var underTheHud = markers.Select(marker => Aim.At(marker.offScreenIcon).Obstacle)
            .Where(obstacle => obstacle?.Contains("HUD/Widgets", StringComparison.Ordinal) == true)
            .ToList();
        Assert.Empty(underTheHud);
    }

    /// <summary>
    /// Accepts a marker or a component inside one and points it at the ground behind the given
    /// screen point, which may lie outside the window. The target is a place in the world, so it
    /// matches that point only until the camera moves. The marker itself follows in later frames,
    /// so callers must step the game before reading it.
    /// </summary>
    private static FloatingIcon Beyond(Vector2 screenPoint, Component icon)
    {
        var marker = icon.SceneObject.GetInParents<FloatingIcon>()!;
        var ground = RegionObjects.Camera.GetWorldPositionOnDragAreaFromScreenPoint(new Vector3(screenPoint, 0));
        marker.target = Scene.Root.Child("Beyond The Edge", ground);
        return marker;
    }

    // The disc as drawn, about the upright picture in its middle, and the tip at the marker's point.
    private static Rect Footprint(FloatingIcon marker)
    {
        var (disc, tip) = (marker.bubbleIconAnchor.Position.AsVector2(), marker.Transform.Position.AsVector2());
        var radius = new Vector2(29 * Ui.Scale);
        // The box around the disc is stretched to take in the tip, so the pointed end counts for
        // overlaps too.
        return Rect.Between(Vector2.Min(disc - radius, tip), Vector2.Max(disc + radius, tip));
    }
}
