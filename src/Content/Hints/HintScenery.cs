/*
 * Wires a region's hints: a manager that holds the hint templates and the banner, a tracker that
 * watches cities and the train shop, and a trigger that knows when the player is busy. Tracker and
 * trigger share the one manager, so it is created first. The HUD's train shop is read while AddTo
 * runs and must be in place by then, whereas the trains panel is looked up later, when the train
 * hint is built.
 */
namespace Orvel.Content;

/// <summary>The hints of a region, and the banner that shows them.</summary>
internal static class HintScenery
{
    private const float Width = 560;

    public static void AddTo(RegionSet set)
    {
        var holder = set.Root.Child("Hints");
        var manager = holder.Add(new AchievementManager
        {
            achievementNotification = set.Hud.panels.achievementNotification = Banner(set.Layers.Widgets),
            achievementPrefabs = new()
            {
                [AchievementTracker.NewPlot] = Hint("You can afford a second plot in Phoenix, and grow more."),
                [AchievementTracker.NewCity] = Hint("You can afford a new city, with new goods and new buyers."),
                [AchievementTracker.NewTrain] = parent => TrainHint(parent, set.Hud),
            },
        });
        holder.Add(new AchievementTracker
        {
            achievementManager = manager,
            cityManager = set.Cities,
            trainShop = set.Hud.panels.trainShop,
        });
        holder.Add(new AchievementTrigger
        {
            achievementManager = manager,
            isPlayerBusy = () => set.Tutorials.IsTeaching
                || set.Tutorials.isUpstaged()
                || set.Cities.isInBid
                || set.BanditMode.isInBanditMode,
        });
    }

    private static Template<Achievement> Hint(string text) =>
        parent => parent.Child("Hint").Add(new Achievement { achievementText = text });

    // A train is nowhere on the map, so what a tap on this hint shows is the shop.
    private static Achievement TrainHint(SceneObject parent, Hud hud)
    {
        // Hint answers a template, so the second pair of brackets builds the hint at once and
        // leaves an object whose target can be set.
        var hint = Hint("You can afford another train. The shop is in the Trains panel.")(parent);
        hint.showTarget = hud.panels.trainsPanel.OpenTrainShop;
        return hint;
    }

    private static AchievementNotification Banner(SceneObject layer)
    {
        var holder = layer.Sheet("Hint Banner");
        var panel = holder.Image("Panel", "Ui/panel").Sized(Width, 116).At(Anchor.Top, 0, -8).SceneObject;
        panel.Add(new CanvasGroup());
        panel.Picture("Icon", "Icons/hint", 52).At(Anchor.Left, 24, 5);
        // Text and timer share one column: it starts at 86, 10 past the icon, and is 444 wide,
        // which leaves 30 free on the right.
        var timer = panel.Bar("Timer", Width - 116, 10, "Ui/bar-brass");
        timer.SceneObject.Parent!.At(Anchor.BottomLeft, 86, 28);
        // The behaviour sits on the holder and not on the panel, so its own object stays active
        // while the panel is switched off.
        var banner = holder.Add(new AchievementNotification
        {
            notificationPanel = panel,
            label = panel.Label("Text", "", Fonts.Body with { Size = 19 }, Width - 116, 52)
                .Wrapped().Aligned(Anchor.Left).At(Anchor.TopLeft, 86, -20),
            timerFill = timer,
            notificationAnimPosY = 120,
            notificationAnimTime = 0.4f,
            notificationDuration = 10,
        });
        panel.Touchable(banner.OnTap);
        panel.SetActive(false);
        return banner;
    }
}
