using Orvel.Content;

namespace Orvel.Game.Tests;

/// <summary>
/// Each city's name and stock, or price, stay readable wherever the player takes the view: nothing that the HUD, the
/// guide or the map's markers draw over the map comes onto them.
/// </summary>
public sealed class SignCoverTests
{
    /// <summary>
    /// How much farther from its town than at home a sign may stand, in canvas units: beyond that, it no longer says
    /// which town it names.
    /// </summary>
    private const float FarFromTown = 160;

    private static readonly SavedGame Newcomer = new() { Trains = 0, TutorialsDone = [], DailyPackTaken = false };

    public static TheoryData<int, int, string> Views => new()
    {
        { 1280, 720, "the guide" },
        { 1920, 1080, "the guide" },
        { 1280, 720, "the guide, zoomed out" },
        { 1920, 1080, "the guide, zoomed out" },
        { 1280, 720, "the banner after the guide" },
        { 1280, 720, "the banner and a quest" },
        { 1920, 1080, "the banner and a quest" },
        { 1280, 720, "after a confirm" },
        { 1920, 1080, "after a confirm" },
        { 1280, 720, "the money taken" },
        { 1920, 1080, "the money taken" },
        { 1280, 720, "relaunched" },
        { 1920, 1080, "relaunched" },
        { 1280, 720, "goals open" },
        { 1920, 1080, "goals open" },
        { 1280, 720, "news open" },
        { 1280, 720, "a plot's card open" },
        { 1280, 720, "choosing a buyer" },
        { 1920, 1080, "choosing a buyer" },
        { 1920, 1080, "news open" },
        { 1920, 1080, "a plot's card open" },
        { 1280, 720, "the banner shown" },
        { 1920, 1080, "the banner shown" },
        { 1280, 720, "a ring open" },
        { 1920, 1080, "a ring open" },
        { 1280, 720, "trains open" },
        { 1280, 720, "a quest's details" },
        { 1920, 1080, "a quest's details" },
        { 1280, 720, "panned past a town" },
        { 1920, 1080, "panned past a town" },
        { 1280, 720, "dragged about" },
        { 1920, 1080, "dragged about" },
        { 1280, 720, "the train shop open" },
        { 1920, 1080, "the train shop open" },
        { 1920, 1080, "the train shop's cards wheeled" },
        { 1280, 720, "goals open after a train bought" },
        { 1920, 1080, "goals open after a train bought" },
        { 1280, 720, "a town at the top edge" },
        { 1920, 1080, "a town at the top edge" },
        { 1280, 720, "the guide, enlarged" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void NothingComesOntoASign(int width, int height, string view)
    {
        var guided = view.Contains("guide", StringComparison.Ordinal);
        var hinted = view.Contains("banner", StringComparison.Ordinal);
        using var game = PlayedGame.InRegion(
            saved: guided ? Newcomer with { HintsDone = hinted ? [] : SavedGame.EveryHint }
            : new SavedGame { Money = hinted ? 400 : view.Contains("bought", StringComparison.Ordinal) ? 5000 : 50, HintsDone = hinted ? [] : SavedGame.EveryHint });
        game.Engine.Resize(width, height);
        game.Run(1);
        var seen = new List<string>();
        void Look() => seen.AddRange(Covered(game));
        switch (view)
        {
            case "the guide":
                game.FollowGuide(beforeEachMove: Look);
                break;
            case "the guide, enlarged":
                // The window is enlarged while the guide points at the goals, and looked at as the signs settle.
                game.FollowGuide(beforeEachMove: () =>
                {
                    if (game.GuideSays == "What's next?" && Screen.Width < 1920)
                    {
                        game.Engine.Resize(1920, 1080);
                        for (var frame = 0; frame < 60; frame += 5)
                        {
                            game.Step(5);
                            Look();
                        }
                    }
                });
                break;
            case "the guide, zoomed out":
                // As far out as the guide lets the player go once the first train is on its way, and looked at while
                // the view comes back to the money and the ring closes about it.
                game.FollowGuide(beforeEachMove: () =>
                {
                    for (var notch = 0; notch < 12 && game.GuideSays == "There she goes!"; notch++)
                    {
                        game.Engine.Input.TurnWheel(-1, Screen.Size / 2);
                        game.Step(2);
                    }

                    for (var frame = 0; frame < 90 && game.GuideSays == "Payday!"; frame += 3)
                    {
                        game.Step(3);
                        Look();
                    }
                });
                break;
            case "the banner after the guide":
                game.FollowGuide();

                // What the first sale and its pack pay, as a player takes the view where the guide leaves it.
                game.Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(600);
                game.WaitUntil(game.The<AchievementNotification>().IsVisible, 120);
                game.Run(1.5);
                Look();
                break;
            case "the banner and a quest":
                game.StartQuest(TimeSpan.FromHours(1), from: ["Prescott"]);
                game.WaitUntil(game.The<AchievementNotification>().IsVisible);
                for (var frame = 0; frame < 90; frame += 3)
                {
                    game.Step(3);
                    Look();
                }

                break;
            case "the banner shown":
                // The banner's "Tap to show" takes the view to its farthest zoom.
                game.WaitUntil(game.The<AchievementNotification>().IsVisible);
                game.Tap(game.The<AchievementNotification>().notificationPanel);
                for (var frame = 0; frame < 90; frame += 3)
                {
                    game.Step(3);
                    Look();
                }

                break;
            case "a ring open":
                game.OpenRing(game.Storage("Phoenix"));
                game.Run(1);
                Look();
                break;
            case "trains open":
                game.OpenTrainsPanel();
                game.Run(1);
                Look();
                break;
            case "the train shop open":
                game.OpenTrainShop();
                game.Run(1);
                Look();
                break;
            case "the train shop's cards wheeled":
                game.OpenTrainShop();
                for (var notch = 0; notch < 5; notch++)
                {
                    game.Engine.Input.TurnWheel(-1, Screen.Size / 2);
                    game.Step(6);
                }

                for (var frame = 0; frame < 240; frame += 20)
                {
                    game.Step(20);
                    Look();
                }

                break;
            case "goals open after a train bought":
                // Buying a train takes the view to the trains' city, with the next towns at the window's top edge.
                game.BuyTrain("Pioneer");
                game.Tap(game.Hud.widgets.RegionGoals.SceneObject);
                for (var frame = 0; frame < 60; frame += 4)
                {
                    game.Step(4);
                    Look();
                }

                break;
            case "a town at the top edge":
                // Prescott's storage just under the top edge, its sign beyond it, nudged to and fro as a player's drag does.
                game.PanTo(game.City("Prescott").storage);
                game.Run(1);
                var prescott = game.City("Prescott").storage.SceneObject;
                var edge = ScreenPointOf(prescott) with { Y = Screen.Height - 40 * Ui.Scale };
                game.Drag(Screen.Size / 2, Screen.Size / 2 + (edge - ScreenPointOf(prescott)) with { X = 0 }, frames: 12);
                foreach (var by in new[] { 0f, 12f, -24f, 36f, -48f })
                {
                    game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(by * Ui.Scale, 0f), frames: 4);
                    for (var frame = 0; frame < 30; frame += 5)
                    {
                        game.Step(5);
                        Look();
                    }
                }

                break;
            case "a quest's details":
                game.StartQuest(TimeSpan.FromHours(1), from: ["Yuma"]);
                game.Run(1);
                game.Tap(game.QuestWidgets.Single());
                game.Run(1);
                Look();
                break;
            case "panned past a town":
                // The map is dragged bit by bit until Prescott's storage, and its sign with it, has gone off the top
                // while its plots, below them, still show; zoomed farther out, the map's bounds keep the town in view.
                foreach (var zoom in new[] { 0f, 0.4f })
                {
                    var storage = game.City("Prescott").storage;
                    game.PanTo(storage);
                    RegionObjects.Camera.ZoomTo(zoom);
                    game.Run(1.5);
                    for (var drag = 0; drag < 20 && ScreenPointOf(storage.SceneObject).Y < Screen.Height + 10 * Ui.Scale; drag++)
                    {
                        var by = MathF.Max(30 * Ui.Scale, (Screen.Height - ScreenPointOf(storage.SceneObject).Y) / 2);
                        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, by), frames: 8);
                        game.Step(15);
                    }

                    Assert.InRange(ScreenPointOf(storage.SceneObject).Y, Screen.Height, Screen.Height + 200 * Ui.Scale);

                    for (var frame = 0; frame < 30; frame += 5)
                    {
                        game.Step(5);
                        Look();
                    }
                }

                break;
            case "dragged about":
                foreach (var by in new Vector2[] { new(300, 0), new(-300, 150), new(-300, -150), new(300, -150), new(0, 300) })
                {
                    game.Drag(Screen.Size / 2, Screen.Size / 2 + by * Ui.Scale, frames: 6);
                    for (var frame = 0; frame < 30; frame += 5)
                    {
                        game.Step(5);
                        Look();
                    }
                }

                break;
            case "after a confirm":
                game.SendTrain("Phoenix", "Gila Bend");
                for (var frame = 0; frame < 120; frame += 4)
                {
                    game.Step(4);
                    Look();
                }

                break;
            case "goals open":
                game.Tap(game.Hud.widgets.RegionGoals.SceneObject);
                game.Run(1);
                Look();
                break;
            case "news open":
                game.Tap(game.Hud.widgets.NewsEvents.SceneObject);
                game.Run(1);
                Look();
                break;
            case "a plot's card open":
                game.Visit(game.Plot("Phoenix", 2));
                game.Run(1);
                Look();
                break;
            case "the money taken":
                // The amount rises from the money while it is plainly read, with the view as far out as the wheel takes it.
                game.SendTrain("Phoenix", "Gila Bend");
                var money = game.WaitFor<MoneyPickup>(120);
                for (var notch = 0; notch < 40; notch++)
                {
                    game.Engine.Input.TurnWheel(-1, Ui.ScreenPointOf(money.SceneObject));
                    game.Step(2);
                }

                game.Run(1);
                game.Tap(money);
                for (var frame = 0; frame < 75; frame += 3)
                {
                    game.Step(3);
                    Look();
                }

                break;
            case "choosing a buyer":
                game.PreviewSale("Phoenix", "Gila Bend");
                for (var frame = 0; frame < 60; frame += 4)
                {
                    game.Step(4);
                    Look();
                }

                break;
            case "relaunched":
                game.RestartInRegion();
                game.Engine.Resize(width, height);
                game.Run(1.5);
                Look();
                break;
        }

        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(12)));
    }

    public static TheoryData<int, int, string> Sweeps => new()
    {
        { 1280, 720, "News" },
        { 1920, 1080, "News" },
        { 1280, 720, "Goals" },
        { 1920, 1080, "Goals" },
    };

    /// <summary>
    /// With a panel open on the right, the view is dragged about Tucson so that its neighbours meet the panel, the HUD and
    /// the window's edges: no sign whose town shows stands far from it, or nearer another town.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sweeps))]
    public void ASignStaysByItsTown(int width, int height, string panel)
    {
        using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 50, HintsDone = SavedGame.EveryHint });
        game.Engine.Resize(width, height);
        game.Run(1);
        var seen = new List<string>();
        foreach (var (zoom, across, down) in
            from zoom in new[] { 0f, 0.3f }
            from across in new[] { -0.45f, -0.15f, 0.15f, 0.45f }
            from down in new[] { -0.4f, 0f, 0.4f }
            select (zoom, across, down))
        {
            game.PanTo(game.City("Tucson").storage);
            RegionObjects.Camera.ZoomTo(zoom);
            game.Run(1);
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(across * Screen.Width, down * Screen.Height), frames: 8);
            game.Tap((panel == "News" ? game.Hud.widgets.NewsEvents : game.Hud.widgets.RegionGoals).SceneObject);
            game.Run(1);
            seen.AddRange(Covered(game).Where(line => line.Contains(" far from ", StringComparison.Ordinal)
                || line.Contains(" nearer ", StringComparison.Ordinal)).Select(line => $"({zoom}, {across}, {down}) {line}"));
            Panel.CloseCurrentPanel();
            game.Run(0.5);
        }

        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(12)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheRingAboutASignsMoneyHoldsStill(int width, int height)
    {
        using var game = PlayedGame.InRegion(saved: Newcomer with { HintsDone = SavedGame.EveryHint });
        game.Engine.Resize(width, height);
        game.Run(1);
        var centres = new List<Vector2>();
        game.FollowGuide(beforeEachMove: () =>
        {
            // Zoomed out as the guide allows once the first train is on its way, the ring about the money overlaps the
            // sign that the money stands under.
            for (var notch = 0; notch < 12 && game.GuideSays == "There she goes!"; notch++)
            {
                game.Engine.Input.TurnWheel(-1, Screen.Size / 2);
                game.Step(2);
            }

            // Once the view has come to the money, the ring stands still but for the money's bob.
            if (game.GuideSays == "Payday!")
            {
                game.Run(1.5);
            }

            for (var frame = 0; frame < 60 && game.GuideSays == "Payday!"; frame += 3)
            {
                game.Step(3);
                centres.Add(Ui.ScreenRectOf(game.Shown<TutorialMask>().Single().hole.SceneObject).Center);
            }
        });

        Assert.NotEmpty(centres);
        var spread = centres.Max(centre => centres.Max(other => Vector2.Distance(centre, other)));
        Assert.True(spread < 16 * Ui.Scale, $"the ring wandered {spread} px");
    }

    /// <summary>
    /// What comes onto a city's name, stock or price this frame, cuts it at the window's edge, takes it far from its town
    /// while the town shows, or leaves it beyond the window while the town's storage or a plot shows, as lines to read.
    /// </summary>
    private static IEnumerable<string> Covered(PlayedGame game)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height).Grown(0.5f);
        var covers = Covers(game).ToList();
        var bars = PlotBars().ToList();
        var places = game.Hud.SceneObject.FindChild("Panels")!.GetAllInChildren<Panel>()
            .Select(panel => game.Hud.Chrome.PlaceOf(panel)).OfType<Rect>().ToList();
        var backs = PanelBackings(game).ToList();
        var signs = Signs().Where(sign => !IsHiddenWithItsTown(sign, places, backs, window)).ToList();
        foreach (var city in RegionObjects.Cities.isInBanditMode ? [] : RegionObjects.Cities.cities)
        {
            var shown = city.plots.Where(plot => plot.SceneObject.ActiveInHierarchy).Select(plot => plot.SceneObject)
                .Append(city.storage.SceneObject).Select(ScreenPointOf)
                .FirstOrDefault(point => window.Contains(point) && !places.Any(place => place.Contains(point)), new(float.NaN));
            if (!float.IsNaN(shown.X) && Ui.ScreenRectOf(city.citySign) is var sign && !window.Holds(sign))
            {
                yield return $"{game.GuideSays} {city.SceneObject.Name} shows at {shown}, but not its sign at {sign}";
            }
        }

        foreach (var (city, part) in signs)
        {
            var rect = Ui.ScreenRectOf(part);
            if (rect.X < window.X || rect.Y < window.Y || rect.Max.X > window.Max.X || rect.Max.Y > window.Max.Y)
            {
                yield return $"{game.GuideSays} the window's edge cuts {city}'s {part.Name} at {rect}";
            }

            // A sign that shows stays beside its town, rather than at the far edge of a panel that hides the town, or
            // of whatever it keeps clear of; but for one whose town is beyond the window or under the HUD.
            var town = Town(city);
            if (part.Get<CitySign>() is not null && window.Contains(town) && !places.Any(place => place.Contains(town))
                && !covers.Any(cover => cover.Item2.Contains(town))
                && DistanceTo(rect, town) - DistanceTo(rect with { X = rect.X - Slide(part).X, Y = rect.Y - Slide(part).Y }, town)
                    > FarFromTown * Ui.Scale)
            {
                yield return $"{game.GuideSays} {city}'s {part.Name} at {rect} stands far from its town at {town}";
            }

            // Nor does one moved aside come nearer another town than its own, where it was not so at home.
            var home = rect with { X = rect.X - Slide(part).X, Y = rect.Y - Slide(part).Y };
            if (part.Get<CitySign>() is not null && IsSlid(part) && window.Contains(town)
                && !covers.Any(cover => cover.Item2.Contains(town))
                && RegionObjects.Cities.cities.Where(other => other.SceneObject.Name != city)
                    .Select(other => (other.SceneObject.Name, Point: ScreenPointOf(other.storage.SceneObject)))
                    .FirstOrDefault(other => window.Contains(other.Point) && DistanceTo(rect, other.Point) < DistanceTo(rect, town)
                        && DistanceTo(rect, other.Point) < DistanceTo(home, other.Point))
                    is { Name: { } nearer })
            {
                yield return $"{game.GuideSays} {city}'s {part.Name} at {rect} stands nearer {nearer} than its town at {town}";
            }

            foreach (var (cover, coverRect) in covers)
            {
                if (rect.Overlaps(coverRect))
                {
                    yield return $"{game.GuideSays} {cover} at {coverRect} covers {city}'s {part.Name} at {rect}";
                }
            }

            // Signs that stand where their cities put them may meet their own plots' bars or each other when zoomed out; one
            // moved aside lands clear, and no other town's bar comes onto a sign.
            foreach (var (bar, barRect) in bars.Where(bar => IsSlid(part) || !bar.Item1.StartsWith(city + " ", StringComparison.Ordinal)))
            {
                if (rect.Overlaps(barRect))
                {
                    yield return $"{game.GuideSays} {bar} at {barRect} covers {city}'s {part.Name} at {rect}";
                }
            }

            foreach (var (other, otherPart) in signs)
            {
                if (string.CompareOrdinal(other, city) > 0 && (IsSlid(part) || IsSlid(otherPart))
                    && rect.Overlaps(Ui.ScreenRectOf(otherPart)))
                {
                    yield return $"{game.GuideSays} {other}'s {otherPart.Name} runs into {city}'s {part.Name} at {rect}";
                }
            }
        }
    }

    // A sign whose town is out of sight behind a panel, or beyond the window, may stay wholly behind a panel's backing
    // with the map: it is not covered, but one that peeks out from under it is.
    private static bool IsHiddenWithItsTown(
        (string City, SceneObject Part) sign, List<Rect> places, List<Rect> backs, Rect window) =>
        Town(sign.City) is var town && Ui.ScreenRectOf(sign.Part) is var rect && backs.Any(back => back.Holds(rect))
        && (places.Any(place => place.Contains(town)) || !window.Contains(town));

    // The backing of each open panel, which hides the map behind it: its largest picture but a shade over the screen.
    private static IEnumerable<Rect> PanelBackings(PlayedGame game) =>
        game.Hud.SceneObject.FindChild("Panels")!.GetAllInChildren<Panel>()
            .Where(panel => game.Hud.Chrome.PlaceOf(panel) is not null)
            .Select(panel => panel.SceneObject.GetAllInChildren<Image>()
                .Where(image => image is { Sprite: not null, Color.A: > 0f, SceneObject.ActiveInHierarchy: true })
                .Select(image => Ui.ScreenRectOf(image.SceneObject))
                .Where(rect => rect.Width * rect.Height < Screen.Width * Screen.Height * 0.99f)
                .MaxBy(rect => rect.Width * rect.Height))
            .Where(rect => rect.Width > 0f);

    private static Vector2 Town(string city) =>
        ScreenPointOf(RegionObjects.Cities.cities.Single(town => town.SceneObject.Name == city).storage.SceneObject);

    private static float DistanceTo(Rect rect, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

    private static Vector2 ScreenPointOf(SceneObject thing) =>
        RegionObjects.Camera.ScreenPointOf(thing.Transform.Position).AsVector2();

    // The name and stock, or price, and the waiting trains of every city whose sign shows by day and reaches into the window.
    private static IEnumerable<(string City, SceneObject Part)> Signs()
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var city in RegionObjects.Cities.cities)
        {
            var storage = city.storage;
            var waiting = storage.trainIcons.GetAllInChildren<TrainIcon>().Select(icon => icon.SceneObject);
            foreach (var part in waiting.Prepend(storage.purchaseButton).Prepend(storage.capacityBar).Prepend(city.citySign))
            {
                if (part.ActiveInHierarchy && part.GetInParents<MapLabel>()!.group.Alpha > 0.5f
                    && window.Overlaps(Ui.ScreenRectOf(part)))
                {
                    yield return (city.SceneObject.Name, part);
                }
            }
        }
    }

    // Drawn over the map: the HUD's widgets, banner and open panels, the guide's panel, ring and arrow, the markers and
    // their arrows, the amounts that rise from money taken while they are plainly read, and what takes taps on the plots'
    // pins and buttons; not the glows and rays of markers and pins, which
    // let the map show through, nor, while a buyer is chosen, the bids, which stand at the signs in their place. The
    // pictures' rounded corners and tapering points are left out.
    private static IEnumerable<(string, Rect)> Covers(PlayedGame game)
    {
        var hud = game.Hud.SceneObject;
        var widgets = hud.GetAllInChildren<HudWidget>().Select(widget => widget.SceneObject);
        var panels = hud.FindChild("Panels")!.GetAllInChildren<Panel>().Select(panel => panel.SceneObject);
        var guide = hud.FindChild("Guide")!.GetAllInChildren<Component>()
            .Where(part => part is TutorialArrow or TutorialMask || part is Image { SceneObject.Name: "Backing" })
            .Select(part => part.SceneObject);
        var markers = RegionObjects.Cities.isInBid ? [] : game.Shown<FloatingIcon>().Select(marker => marker.SceneObject);
        var parts = widgets.Concat(panels).Append(game.The<AchievementNotification>().notificationPanel).Concat(guide)
            .Concat(markers);
        foreach (var amount in game.Shown<Label>().Where(label => label is { SceneObject.Name: "Floating Amount", Alpha: > 0.5f }))
        {
            yield return ($"the amount {amount.Text}", Ui.ScreenRectOf(amount.SceneObject).Grown(-4 * Ui.Scale));
        }

        foreach (var part in parts)
        {
            var isMarker = part.Get<FloatingIcon>() is not null;
            foreach (var image in part.GetAllInChildren<Image>())
            {
                if (Drawn(image) && !(isMarker && image.SceneObject.GetInParents<CanvasGroup>() is { BlocksRays: false }))
                {
                    yield return ($"{part.Name}/{image.SceneObject.Name}", Ui.ScreenRectOf(image.SceneObject).Grown(-10 * Ui.Scale));
                }
            }
        }

        foreach (var plot in RegionObjects.Cities.cities.SelectMany(city => city.plots))
        {
            foreach (var pin in new[] { plot.harvestIcon.frame!, plot.purchaseButton.SceneObject })
            {
                if (pin.ActiveInHierarchy && pin.GetInParents<MapLabel>()!.group.Alpha > 0.5f
                    && pin.GetAllInChildren<Image>().FirstOrDefault(image => Drawn(image) && image.SceneObject.Get<Touchable>() is not null) is { } image)
                {
                    yield return ($"{plot.SceneObject.Parent!.Name} {plot.SceneObject.Name}'s {pin.Name}", Ui.ScreenRectOf(image.SceneObject).Grown(-10 * Ui.Scale));
                }
            }
        }
    }

    // The plots' growth and input bars, drawn over the signs.
    private static IEnumerable<(string, Rect)> PlotBars()
    {
        foreach (var plot in RegionObjects.Cities.cities.SelectMany(city => city.plots))
        {
            foreach (var bar in plot.inputBars.Select(bar => bar.SceneObject).Prepend(plot.progressBar.SceneObject))
            {
                if (bar.ActiveInHierarchy && bar.GetInParents<MapLabel>()!.group.Alpha > 0.5f
                    && bar.Get<Image>() is { Enabled: true } image && Drawn(image))
                {
                    yield return ($"{plot.SceneObject.Parent!.Name} {plot.SceneObject.Name}'s {bar.Name}", Ui.ScreenRectOf(bar).Grown(-2 * Ui.Scale));
                }
            }
        }
    }

    private static bool IsSlid(SceneObject part) => Slide(part) != Vector2.Zero;

    private static Vector2 Slide(SceneObject part) => part.GetInParents<MapLabel>()!.ShownSlide;

    private static bool Drawn(Image image) =>
        image is { Sprite: not null, Color.A: > 0f, BlocksRays: true, SceneObject.ActiveInHierarchy: true }
        && image.SceneObject.GetInParents<CanvasGroup>() is not { Alpha: <= 0f }
        && Ui.ScreenRectOf(image.SceneObject) is { Width: > 0f } rect
        && rect.Width * rect.Height < Screen.Width * Screen.Height / 2f;
}
