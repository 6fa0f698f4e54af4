namespace Orvel.Content;

/// <summary>The scene of one region. Features start in the order they are added here.</summary>
internal static class RegionScene
{
    public static SceneDefinition Of(int regionId) =>
        new($"Region{regionId}", root => Build(root, regionId), Prepare: () => Landscape.Prepare(regionId));

    private static void Build(SceneObject root, int regionId)
    {
        var set = new RegionSet(root, regionId);
        set.DayNight = RegionLook.Build(root, set.Map);
        Landscape.Build(root, regionId);
        AddWealth(set);
        WorldButton.AddTo(set);
        CityScenery.AddTo(set);
        TrainScenery.AddTo(set);
        GoalScenery.AddTo(set);
        AddSideWidgets(set);
        BanditScenery.AddTo(set);
        TrainScenery.MakeRoom(set.Hud);
        CityScenery.BarExitsDuringBids(set.Hud);
        AddTriggers(root);
        BoosterPackTemplate.AddTo(set);
        HintScenery.AddTo(set);
        RegionTutorials.AddTo(set);
    }

    private static void AddSideWidgets(RegionSet set)
    {
        QuestHud.AddTo(set);
        GoalHud.AddTo(set);
        NewsHud.AddTo(set);
        var topList = TopListHud.AddTo(set.Layers, place: 2).Add(new HudWidget());

        // They would cover the arrows of bids beyond the edge, and their panels would break the offer off.
        var widgets = set.Hud.widgets;
        set.Hud.panels.bidView.widgetsToHide =
            [widgets.PlayerLevel, widgets.QuestWidgets, widgets.RegionGoals, widgets.NewsEvents, topList];
    }

    // After the routes: a quest is drawn between the cities that they join.
    private static void AddTriggers(SceneObject root)
    {
        var triggers = root.Child("Triggers");
        triggers.Add(new QuestTrigger());
        triggers.Add(new NewsEventTrigger());
    }

    private static void AddWealth(RegionSet set)
    {
        var levelBar = WealthWidgets.LevelBar(set.Layers);
        (levelBar.tutorialManager, levelBar.hud) = (set.Tutorials, set.Hud);
        set.Hud.widgets.PlayerLevel = levelBar;
        set.Hud.widgets.OrvelCoins = WealthWidgets.MoneyCounter(set.Layers);
    }
}
