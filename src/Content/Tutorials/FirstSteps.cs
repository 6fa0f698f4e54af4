namespace Orvel.Content;

/// <summary>
/// The first minutes of the game, from the starter train to the region's goals. Each tutorial ends with the tap that
/// changes the saved game, so that a restart finds either all of it still to do or none.
/// </summary>
internal sealed class FirstSteps(RegionSet set)
{
    private City Home => set.Trains.startCity;

    private static bool HasEarned => GameManager.instance.OrvelCoinsManager.GetOrvelCoins().AccumulatedCount() > 0;

    private static MoneyPickup? Pickup => RegionObjects.FloatingIcons.GetInChildren<MoneyPickup>(includeInactive: true);

    // From the store itself, which is there before the city's view has started.
    private bool HasStock => GameManager.instance.StorageModelManager.GetStorageModels()
        .Any(storage => storage.CityId == Home.id && storage.GetSize() > 0);

    /// <summary>Whether a market sale has been made: other deliveries bring no money to collect.</summary>
    private static bool HasSold => HasEarned || Pickup is not null
        || GameManager.instance.TrainModelManager.GetTrains()
            .Any(train => train.getOrders().Any(order => order.GetOrderType() == OrderType.BID));

    public void Add()
    {
        Welcome(set.Tutorial("Welcome"));
        Harvest(set.Tutorial("FirstHarvest", after: "Welcome"));
        Sale(set.Tutorial("FirstSale", after: "FirstHarvest"));
        Money(set.Tutorial("FirstPickup", after: "FirstSale"));
        Pack(set.Tutorial("FirstPack", after: "FirstPickup"));
        Goals(set.Tutorial("FirstGoals", after: "FirstPack"));
    }

    private void Welcome(TutorialRegion tutorial) => tutorial
        .Step(() => tutorial.GoTo(Home.SceneObject))
        .Say("<h>Howdy, boss!</h>I'm Walt, your stationmaster. Let's build the finest freight line in the West.")
        .Step(() =>
        {
            tutorial.GrantStarterTrain();
            tutorial.ShowTutorialPanelConfirm(
                $"<h>Your first train</h>She's waiting in {Home.Name} with steam up. All she needs is cargo.");
            tutorial.HideTutorialPanelMask();
        })
        .End();

    private void Harvest(TutorialRegion tutorial)
    {
        var plot = Home.plots[0];
        tutorial.isOutgrown = () => HasStock || HasSold;
        tutorial
            .StepIf(() => !plot.Model.IsFull(), () =>
            {
                tutorial.LookAtLeft(plot.SceneObject);
                tutorial.ShowTutorialPanelRight(
                    "<h>Nearly ripe</h>The lemons are still growing. Watch the bar fill up.");
                tutorial.WaitUntil(() => plot.Model.IsFull());
            })
            .Step(() => tutorial.GoTo(plot.SceneObject))
            .Step(() =>
            {
                tutorial.ShowTutorialPanel("<h>Harvest time</h>The lemons are ripe! Tap the grove to bring them in.");
                tutorial.AskToTapBuilding(plot.SceneObject, labels: plot.harvestIcon.SceneObject);
            })
            .End();
    }

    private void Sale(TutorialRegion tutorial)
    {
        var panels = set.Hud.panels;
        tutorial.appliesHere = () => HasStock || HasSold;
        tutorial.isOutgrown = () => HasSold;
        tutorial
            .Step(() => tutorial.GoTo(Home.SceneObject))
            .Step(() =>
            {
                tutorial.ShowTutorialPanel($"<h>Into the storage</h>Harvests wait in the city. Tap {Home.Name}.");
                tutorial.AskToTapBuilding(Home.storage.SceneObject, labels: Home.citySign);
            })
            .Step(() =>
            {
                tutorial.ShowTutorialPanel("<h>Find a buyer</h>Tap Sell to offer your lemons to the other cities.");
                tutorial.AskToTap(panels.storagePanel.sellButton.SceneObject);
            })
            .Step(() => tutorial.Wait(TutorialScript.Moment))
            .StepIf(() => TutorialRegion.ShownSaleBid() is null, () =>
            {
                // The input stays free, to cancel and to offer the goods again.
                tutorial.ShowTutorialPanelRight(
                    "<h>No takers yet</h>Nobody is buying just now. Cancel, and offer the lemons again in a while.");
                tutorial.WaitUntil(() => TutorialRegion.ShownSaleBid() is not null);
            })
            .Step(() =>
            {
                tutorial.ShowTutorialPanel("<h>The offers are in</h>Each city names its price. Take this one for now.");
                tutorial.PickBid();
            })
            .StepIf(() => panels.trainsPanel.isOpen, () =>
            {
                tutorial.LookAtLeft(tutorial.TargetBid?.city.SceneObject);
                tutorial.ShowTutorialPanelRight("<h>All aboard!</h>The lemons fit on your train. Send it on its way.");
                tutorial.AskToTap(panels.trainsPanel.confirmButton.SceneObject);
            })
            .EndIf(() => HasSold);
    }

    private static void Money(TutorialRegion tutorial)
    {
        tutorial.isOutgrown = () => HasEarned || !HasSold;
        tutorial
            .StepIf(() => Pickup is null, () =>
            {
                // On the right, clear of the way back to the map: a clock that is set back can make the wait long.
                tutorial.ShowTutorialPanelRight(
                    "<h>There she goes!</h>You get paid on arrival. Meanwhile, drag the map to look around, "
                    + "and scroll or pinch to zoom.");
                tutorial.WaitUntil(() => Pickup is not null);
            })
            .Step(() => tutorial.GoTo(Pickup!.SceneObject.GetInParents<FloatingIcon>()!.target!))
            .Step(() =>
            {
                var money = Pickup!.SceneObject;
                tutorial.ShowTutorialPanel("<h>Payday!</h>The goods have arrived. Tap the money to collect it.");
                tutorial.AskToTap(money);
                tutorial.MaskUI(money);
            })
            .End();
    }

    private static void Pack(TutorialRegion tutorial) => tutorial
        .Step(() => tutorial.Wait(1.5f))
        .Say("<h>Your first sale!</h>That calls for a present: boosters. Tap a city or a train to use one.")
        .End(tutorial.AwardLoginBoosterPack);

    private void Goals(TutorialRegion tutorial)
    {
        var panels = set.Hud.panels;
        tutorial
            // The button shines behind the closing pack: a player who has tapped it before the guide turns to it has
            // done what he would ask for, and closing the goals to ask again would take that tap away.
            .StepIf(() => !panels.regionGoalPanel.isOpen && !panels.regionGoalsCompletedPanel.isOpen, () =>
            {
                var widget = set.Hud.widgets.RegionGoals.SceneObject;
                var button = widget.GetInChildren<Button>(includeInactive: true)!.SceneObject;
                tutorial.ClosePanels();
                tutorial.ShowTutorialPanel("<h>What's next?</h>Every region has its goals. Tap here to see yours.");
                tutorial.AskToTap(button);
                tutorial.MaskUI(button);
            })
            .Step(() =>
            {
                tutorial.ShowTutorialPanelConfirm(
                    "<h>Think big</h>Earn the money and build the station, and the next region is yours.");
                tutorial.HideTutorialPanelMask();
            })
            .Step(() => tutorial.GoTo(Home.SceneObject))
            .Say("<h>Start small</h>All three of your cities have goods to harvest and sell. Keep that train busy!")
            .Step(() =>
            {
                var site = Home.plots[1];
                tutorial.ShowTutorialPanelConfirm(
                    $"<h>Then grow</h>A second grove here costs {site.Price} coins. Next come new cities and trains.");

                // The map stays clear to look at, but unringed: a ring would ask for a tap on the plot, which is for
                // later, and he takes only his own button here.
                tutorial.HideTutorialPanelMask();
                tutorial.HideMask();
            })
            .End();
    }
}
