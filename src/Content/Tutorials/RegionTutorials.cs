/*
 * Assembles a region's tutorials: the opening ones in the first region or a short arrival
 * elsewhere, then the factory and bandit ones in both cases. AddTo registers them, sets the test
 * for whether something else has the stage, and adds RegionStart last, when the manager it
 * receives has all of this. The steps run later, so they look up the scene's state at that time.
 */
namespace Orvel.Content;

/// <summary>The tutorials of a region scene, in the order in which they take their turn.</summary>
internal static class RegionTutorials
{
    private const float RibbonSeconds = 2.5f;

    public static void AddTo(RegionSet set)
    {
        if (set.RegionId == CurrentRegionManager.FirstRegionId)
        {
            new FirstSteps(set).Add();
        }
        else
        {
            Arrival(set);
        }

        Factory(set);
        new BanditTutorials(set).Add();

        var popups = set.Layers.Popups;
        set.Tutorials.isUpstaged = () => set.Hud.panels.boostersOpening.SceneObject.ActiveSelf
            || set.RobberyPanel.IsShowingResult
            || popups.GetInChildren<PlayerLeveled>() is not null
            || popups.GetInChildren<RegionCompleted>() is not null;
        set.Root.Child("Start").Add(new RegionStart { tutorialManager = set.Tutorials });
    }

    private static void Arrival(RegionSet set)
    {
        var home = set.Trains.startCity;
        // The region's number is part of the id, so that each later region has a greeting of its
        // own: region 2 uses Region2Arrival.
        var tutorial = set.Tutorial($"Region{set.RegionId}Arrival");
        tutorial
            .Step(() => tutorial.GoTo(home.SceneObject))
            .Step(() =>
            {
                tutorial.GrantStarterTrain();
                tutorial.ShowTutorialPanelConfirm(
                    $"<h>Hello, {home.Name}!</h>Each region has its own money and trains. This engine is on me.");
                tutorial.HideTutorialPanelMask();
            })
            .Say("<h>You know the drill</h>Harvest, sell and grow until the goals are met. These boosters will help.")
            .End(tutorial.AwardLoginBoosterPack);
    }

    private static void Factory(RegionSet set)
    {
        // The first unlocked city with plots that need input, or null when there is none. A
        // factory in a locked city doesn't count.
        City? FindFactory() => Array.Find(set.Cities.cities, city => !city.IsLocked() && city.PlotsRequireInput());
        // Call it only inside steps: while the tutorial is being built there may be no factory
        // yet, and this would throw.
        DynamicPlot Works() => FindFactory()!.plots.First(plot => plot.Model.RequiresInput());

        var tutorial = set.Tutorial("FirstFactory", after: TutorialIds.FactoryUnlocked);
        tutorial.appliesHere = () => !set.BanditMode.isInBanditMode && FindFactory() is not null;
        tutorial
            .Step(() => tutorial.Wait(RibbonSeconds))
            .Step(() => tutorial.GoTo(Works().SceneObject))
            .Step(() => Explain(
                $"<h>Your first factory</h>It makes {Works().Model.Resource.name}, but only when you bring it "
                + $"{Ingredients(Works().Model)}."))
            .Step(() => Explain(
                $"<h>Keep it fed</h>Offer the {Ingredients(Works().Model)} for sale as usual, and pick the blue offer "
                + $"from {FindFactory()!.Name}."))
            .Step(() => Explain("<h>Then cash in</h>A factory pays you nothing, but its goods sell for far more."))
            .End();

        // The panel comes first, since Spotlight then hides the panel's mask in favour of one
        // around the plot.
        void Explain(string text)
        {
            tutorial.ShowTutorialPanelConfirm(text);
            tutorial.Spotlight(Works());
        }
    }

    /// <summary>
    /// Two inputs read as "lemons and sugar", one as its bare name, and three would get the "and"
    /// twice.
    /// </summary>
    private static string Ingredients(PlotModel factory) => string.Join(
        " and ",
        factory.InputConfig.Select(input =>
            GameManager.instance.ResourceManager.GetRequiredResource(input.ResourceId).name));
}
