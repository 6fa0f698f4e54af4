/*
 * Works out from the routes which cities are open and which are for sale, and carries out unlocks
 * and upgrades. UpdateCityStates rebuilds both states from what the route manager reports, so
 * UnlockCity has to tell that manager first. UpgradeCity acts on selectedCity and is handed to the
 * upgrade panel as its action. Unlocks and upgrades both pass the city's resources on to
 * newsEventModelManager.
 */
namespace Orvel.Game;

// Which cities are open or for sale, and buying and upgrading them.
public sealed partial class CityManager
{
    public void UpdateCityStates()
    {
        var unlocked = routeManager.GetUnlockedCityIds();
        var resources = new List<NewsEventModelManager.CityResources>();
        foreach (var city in cities)
        {
            city.SetLocked(!unlocked.Contains(city.id));
            city.SetPurchasable(false);
            if (!city.IsLocked())
            {
                tradingManager.RegisterBiddingCity(city.id);
                resources.Add(ResourcesOf(city));
            }
        }

        newsEventModelManager.SetCityResources(resources);
        // Has to wait until the loop has settled the lock of every city, since it compares the two
        // ends of each route.
        SetPurchasableState(true);
    }

    /// <summary>Shows or hides the offers of the locked cities that a usable route joins to an open one.</summary>
    public void SetPurchasableState(bool set)
    {
        // A locked extra route is left out, while an ordinary route counts even when it is locked.
        foreach (var route in routeManager.GetRoutes().Where(route => !(route.extraRoute && route.locked)))
        {
            var (source, target) = (cities[route.sourceCityId], cities[route.targetCityId]);
            if (source.IsLocked() != target.IsLocked())
            {
                (source.IsLocked() ? source : target).SetPurchasable(set);
            }
        }
    }

    public void ShowPurchasePanel(City city)
    {
        if (!isInBid)
        {
            Audio.Post("SFXGenericButton");
            purchasePanel.Open(city);
        }
    }

    public void ShowPlotPurchasePanel(DynamicPlot plot)
    {
        Audio.Post("SFXGenericButton");
        plotPurchasePanel.Open(plot);
    }

    /// <summary>Opens a city that has been paid for.</summary>
    public void UnlockCity(int cityId)
    {
        var city = cities[cityId];
        routeManager.UnlockCity(cityId);
        LookAt(city);
        Celebrate(city);
        city.PlayPlotsSignAnim();
        UpdateCityStates();
        tradingManager.ClearCache();
        newsEventModelManager.AddCityResources(ResourcesOf(city));
        if (city.PlotsRequireInput())
        {
            tutorialManager.Release(TutorialIds.FactoryUnlocked);
        }
    }

    public void OnUpgradeButton()
    {
        if (selectedCity is { } city)
        {
            upgradePanel.UpgradeAction = UpgradeCity;
            upgradePanel.Open(city);
        }
    }

    public void UpgradeCity()
    {
        using var saves = SaveUnit.Begin();
        var levels = Hub.Managers.CityModelManager;
        // Payment is tried last, so a city that cannot be upgraded is not charged for.
        if (selectedCity is not { } city
            || !levels.IsCityUpgradable(city.id)
            || !Wallet.TryPay(levels.GetCityUpgradPrice(city.id), "Upgrade city", city.Name))
        {
            return;
        }

        // Worked out before the upgrade and again after it, so that what is removed matches the
        // plots as they were and what is added matches them as they are.
        newsEventModelManager.RemoveCityResources(ResourcesOf(city));
        levels.Upgrade(city.id);
        newsEventModelManager.AddCityResources(ResourcesOf(city));
        Celebrate(city);
    }

    /// <summary>
    /// Two plots with the same resource give its id only once.
    /// </summary>
    private static NewsEventModelManager.CityResources ResourcesOf(City city) =>
        new(city.id, GetResourceIds(city.plots));

    private void Celebrate(City city)
    {
        city.ShowCelebrationFX();
        Audio.Post("ribboncut_sequence");
        celebrationRibbonAnimator.SceneObject.SetActive(true);
        celebrationRibbonAnimator.Play("Idle");
    }
}
