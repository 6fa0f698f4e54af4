/*
 * Builds what a region needs for bandit mode and ties it together. AddTo gathers the day widgets,
 * makes the mode button with its wipe, then the robbery panel and the crew button, and stores them
 * in the RegionSet and the HUD. Both buttons stand in the same place, and the crew button starts
 * hidden. BanditMode and RobberyPanel refer to each other, so the order of AddTo's steps matters.
 */
namespace Orvel.Content;

/// <summary>A region's night side: its two buttons, the wipe and the robbery panel.</summary>
internal static class BanditScenery
{
    private const float ButtonSize = 80;

    /// <summary>Comes after all the widgets that make way for the night.</summary>
    public static void AddTo(RegionSet set)
    {
        // The player's level and coins are taken out, so they are not among the widgets to hide.
        // The query is lazy and first runs as ModeButton's argument, before either button here
        // exists, so neither can be listed.
        var dayWidgets = set.Layers.Widgets.Children.Select(child => child.Get<HudWidget>()).OfType<HudWidget>()
            .Except([set.Hud.widgets.PlayerLevel, set.Hud.widgets.OrvelCoins]);
        // Stored in the set before the panel is built, because RobberyPanelTemplate.Build reads
        // set.BanditMode; the link from the mode to the panel can only follow.
        var mode = set.BanditMode = ModeButton(set, [.. dayWidgets]);
        var panel = set.RobberyPanel = mode.robberyPanel = RobberyPanelTemplate.Build(set);
        var crew = BesideCorner(set, "Crew Button").Add(new BanditCrewButton { robberyPanel = panel }).Hidden();
        crew.SceneObject.HudButton("Crew", "Icons/bandit", ButtonColor.Red, ButtonSize).OnFingerUp += crew.ViewCrew;
        (set.Hud.widgets.BanditMode, set.Hud.widgets.BanditCrew) = (mode, crew);
        set.Root.Child("Robbery Status").Add(new RobberyStatusFetch());
    }

    private static SceneObject BesideCorner(RegionSet set, string name) =>
        set.Layers.Widgets.Widget(name, ButtonSize, ButtonSize).At(Anchor.BottomLeft, 112, 18);

    private static BanditMode ModeButton(RegionSet set, HudWidget[] dayWidgets)
    {
        var widget = BesideCorner(set, "Bandit Button");
        var button = widget.RoundButton("Button", "Icons/moon", ButtonColor.Blue, ButtonSize);
        var face = button.SceneObject;
        var moon = face.FindChild("Icon")!;
        // Sun and moon lie on the same button at the same width and height, so one has to be
        // hidden while the other shows.
        var sun = face.Picture("Sun", "Icons/sun", moon.UiRect.Width).At(0, moon.UiRect.Offset.Y).Hidden().SceneObject;
        moon.Label("Caption", "Bandits", Fonts.Small).At(0, -ButtonSize / 2 - 2);
        sun.Label("Caption", "Day", Fonts.Small).At(0, -ButtonSize / 2 - 2);
        var badge = face.Picture("Notification", "Icons/alert", 34).At(Anchor.TopRight, 6, 6).Hidden();
        badge.Transform.TweenScale(1.15f, 0.5f).Looped(Tween.Forever, LoopMode.BackAndForth);
        var mode = widget.Add(new BanditMode
        {
            transition = Wipe(set),
            hud = set.Hud,
            widgetsToHide = dayWidgets,
            backToRegionIcon = sun,
            banditModeIcon = moon,
            floatingIconsParent = set.Layers.Canvas.FindChild("FloatingIcons")!,
            tycoonRobbedPrefab = AmbushMarkers.Robbed,
            splineRouteManager = set.Routes,
            notificationIcon = badge.SceneObject,
            cityManager = set.Cities,
            trainManager = set.Trains,
            dummyTrainPreFabs = RivalTrains.All,
            ambushPickPrefab = AmbushMarkers.Pick,
            dayNightManager = set.DayNight,
        });
        button.OnTap(mode.ToggleBanditMode);
        return mode;
    }

    // Two doors of night sky.
    private static BanditModeTransition Wipe(RegionSet set)
    {
        var wipe = set.Layers.Curtain.Sheet("Bandit Wipe");
        var (right, left) = (Door(wipe, "Right", 1), Door(wipe, "Left", -1));
        return wipe.Add(new BanditModeTransition
        {
            inputManager = set.Input,
            rightSide = right,
            leftSide = left,
            transitionTime = 0.45f,
            delayTime = 0.4f,
        }).Hidden();
    }

    /// <summary>A door whose origin is the middle of its leading edge; each shows its own half of one emblem.</summary>
    private static SceneObject Door(SceneObject wipe, string name, int side)
    {
        const float Size = 2400;
        var edge = wipe.Element(name);
        // Half the size less 0.5 moves the door 1199.5 to its side: the right one spans -0.5 to
        // 2399.5, so the closed doors overlap by one unit and leave no slit. The seam is moved
        // back by as much, onto the edge's origin.
        var door = edge.Element("Door", Size, Size).At(side * (Size / 2 - 0.5f), 0);
        door.Add(new ClipMask());
        door.Fill("Sky", Color.Hex(0x161B3D));
        var seam = door.Element("Seam").At(-side * (Size / 2 - 0.5f), 0);
        // A fixed seed, 6 for the right and 4 for the left, gives each door its own sky, the same
        // at every build.
        var stars = new Random(side + 5);
        for (var i = 0; i < 46; i++)
        {
            var star = seam.Picture("Star", "Ui/sparkle", stars.Next(12, 34));
            star.At(side * stars.Next(40, 860), stars.Next(-480, 480)).Alpha = 0.35f + 0.6f * stars.NextSingle();
        }

        // Centred on the seam, so the door's mask cuts the strips and the emblem in half and the
        // other door supplies the rest.
        seam.Fill("Trim", Palette.Walnut).Sized(28, Size).At(0, 0);
        seam.Fill("Brass", Palette.Brass).Sized(16, Size).At(0, 0);
        seam.Picture("Halo", "Ui/glow-gold", 520).Alpha = 0.45f;
        seam.Picture("Medallion", "Ui/medallion", 300);
        seam.Picture("Bandit", "Icons/bandit", 190).At(0, 6);
        return edge;
    }
}
