/*
 * Sets up what a region needs to be finished: the goal watcher, the building site with its sign,
 * the closing pop-up and a button that drives the objective directly. The three steps of AddTo
 * feed each other: the site needs the watcher, and the button needs the site's objective. The
 * pop-up is handed over as a template, so its objects come into being when the template is called,
 * under the parent it is given.
 */
namespace Orvel.Content;

/// <summary>A region's goal: its watcher, the objective's building site, and the pop-up that ends the region.</summary>
internal static class GoalScenery
{
    public static void AddTo(RegionSet set)
    {
        var goals = set.Root.Child("RegionGoals").Add(new RegionGoals
        {
            regionGoal = GoalAssets.Of(set.RegionId),
            regionCompletedPrefab = Popup,
            regionCompletedParent = set.Layers.Popups.Transform,
            tutorialManager = set.Tutorials,
        });
        Cheat(set.Layers, Objective(set, goals));
    }

    private static RegionQuestObjective Objective(RegionSet set, RegionGoals goals)
    {
        var site = set.Root.Child("Objective", set.Map.Objective.ToWorld());
        // The side steers the sign as well as its board. The board is 212 wide and centred 106
        // out, so its inner edge stands on the sign's origin and it grows away from the neighbour,
        // whichever side is chosen.
        var side = FreeSide(set.Map);
        var sign = site.MapLabel("Sign", new Vector3(side * 18, 0, 0), hidesInBid: true);
        var board = sign.Image("Board", "Ui/card").Sized(212, 72).At(side * 106, 36).SceneObject;
        var stages = ObjectiveModels.Stages(set.RegionId);
        // Columns on the board: the icon ends at 64, and the name (68 + 138) and the count (98 +
        // 108) both end at 206, 6 short of the edge.
        return site.Add(new RegionQuestObjective
        {
            stagesPrefabs = stages,
            regionGoals = goals,
            sign = sign,
            iconImage = board.Picture("Icon", null, 56).At(Anchor.Left, 8, 4),
            nameText = board.Label("Name", "", Fonts.Body with { Size = 18 }, 138, 24)
                .Aligned(Anchor.Left).At(Anchor.Left, 68, 18),
            resourceImage = board.Picture("Resource", null, 28).At(Anchor.Left, 66, -8),
            progressText = board.Label("Progress", "", Fonts.Body with { Size = 18 }, 108, 24)
                .Aligned(Anchor.Left).At(Anchor.Left, 98, -8),
            celebrationFXPrefab = Effects.Celebration,
            upgradeFXPrefab = Effects.Upgrade,
            FXAnchorsForStages = [.. stages.Select((_, stage) => EffectAnchors(site, stage, stages.Length))],
        });
    }

    /// <summary>-1 for west or 1 for east: away from the city next door and its own signs.</summary>
    private static float FreeSide(RegionMap map)
    {
        // Only the nearest city counts, so the map must have at least one. A neighbour at X 40 and
        // a site at X 10 give -1, west; equal X gives 1.
        var site = map.Objective.ToWorld();
        var neighbour = map.Cities.MinBy(city => Vector3.Distance(city.Position.ToWorld(), site))!;
        return neighbour.Position.X > site.X ? -1 : 1;
    }

    /// <summary>The effect rises with the building, and the opening day gets one more on either side.</summary>
    private static RegionQuestObjective.TransformList EffectAnchors(SceneObject site, int stage, int stages)
    {
        // With three stages, the first two get one anchor each, at heights 0 and 3, and the last
        // gets three at height 6. The lists stand in the same order as the stage prefabs.
        float[] places = stage == stages - 1 ? [-14, 0, 14] : [0];
        var anchors = places.Select(x => site.Child($"Stage {stage} Effect", new Vector3(x, stage * 3, 0)).Transform);
        return new([.. anchors]);
    }

    private static RegionCompleted Popup(SceneObject parent)
    {
        var screen = parent.Fill("Region Completed", Palette.Dim).SceneObject;
        var popup = screen.Add(new RegionCompleted
        {
            plateSkeletonGraphic = RegionPlateFigure.Build(screen).At(0, 30),
            loaderWorld = screen.Add(new LoaderWorld { worldSceneName = WorldMapScene.Name }),
        });
        screen.Label("Prompt", "Tap to continue", Fonts.Caption).At(0, -220);
        // The touchable goes on the full-screen fill, so a tap anywhere on the dimmed screen
        // reaches the pop-up.
        screen.Touchable(popup.OnTouch);
        return popup;
    }

    private static void Cheat(HudLayers layers, RegionQuestObjective objective)
    {
        var button = layers.SideButton(3, "Deliver", "Icons/plus", ButtonColor.Red).SceneObject;
        var cheat = button.Add(new RegionQuestCheat { regionQuestObjective = objective });
        // AsButton put this touchable on the same object. The handler joins the button's own
        // there, so it must take the arguments of a finger event, unlike one given to OnTap.
        button.Require<Touchable>().OnFingerUp += cheat.OnTap;
    }
}
