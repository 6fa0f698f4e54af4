namespace Orvel.Game;

/// <summary>One plot of a city: a farm or factory to harvest by a tap, or the site where one can be built.</summary>
public sealed partial class DynamicPlot : CityComponent
{
    /// <summary>The name of the part of every plot model that shows the empty building site.</summary>
    public const string LockedMeshName = "MeshRscPlot1Locked";

    /// <summary>The plot's number within its city, from 1.</summary>
    public required int id;
    public required Label progressLabel;
    public required Image progressBar;
    public required Image progressBarFill;
    public required Sprite progressBarFillNormal;
    public required Sprite progressBarFillBoosted;
    public required ResourceHarvestIcon harvestIcon;
    public required DynamicPlotInputBar[] inputBars;
    public required SceneObject meshParent;

    /// <summary>The plot models of each region, in region order.</summary>
    public required MeshPrefabs[] meshPrefabs;
    public required Button purchaseButton;
    public required Template<SceneObject> celebrationFXPrefab;
    public required Template<SceneObject> newsFXPrefab;

    private readonly PlotModelManager plotModelManager = Hub.Managers.PlotModelManager;
    private readonly OrvelCoins orvelCoins = Hub.Money;
    private PlayAnimations? playAnimScript;
    private Vector3 originalScale;
    private SceneObject? newsFX;

    public PlotModel Model { get; private set; } = null!;

    public int Price => Hub.Managers.CityConfigManager.GetPlotModelConfig(Owner.id, Model.CityLevel).PlotPrice;

    public void OnButtonUp(bool isInside) => OnTap(new Finger(Vector2.Zero), isInside);

    public void OnTap(Finger finger, bool isInside)
    {
        if (!isInside)
        {
            return;
        }

        if (Owner.IsLocked())
        {
            if (Owner.IsPurchasable())
            {
                Owner.Purchase();
            }
            else
            {
                Owner.storage.RefuseLocked();
            }
        }
        else if (Model.Locked && !Owner.cityManager.isInBid)
        {
            Owner.cityManager.ShowPlotPurchasePanel(this);
        }
        else
        {
            HarvestIntoStorage();
        }
    }

    /// <summary>Takes goods off a full plot and answers how many; a plot that is not full gives none.</summary>
    public int Harvest(int harvestAmount)
    {
        var harvested = Model.Harvest(harvestAmount);
        plotModelManager.Save();
        return harvested;
    }

    /// <summary>Builds a plot that has been paid for.</summary>
    public void Unlock()
    {
        plotModelManager.UnlockPlotModel(Owner.id, id);
        SetLocked(false);
        Audio.Post("purchase_plot");
        Shake(0.5f, 0.5f);
        celebrationFXPrefab.Instantiate(SceneObject);
    }

    public void Shake(float duration, float strength) => Transform.Wobble(originalScale, duration, strength);

    public void EnableNewsFX(bool enable)
    {
        if (enable)
        {
            newsFX ??= newsFXPrefab.Instantiate(SceneObject);
        }
        else
        {
            newsFX?.Destroy();
            newsFX = null;
        }
    }

    // Both need no work of their own: the plot's look follows its model every frame.
    public void PlaySignAppearAnim() { }

    public void ApplyGrowthBooster() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Model = plotModelManager.InstantiatePlotModel(Owner.id, id);
        plotModelManager.PlotUpgradedEvent.AddListener(OnPlotUpgraded);
        orvelCoins.OrvelCoinsIncreasedEvent.AddListener(_ => UpdatePurchaseButton(), this);
        orvelCoins.OrvelCoinsDecreasedEvent.AddListener(_ => UpdatePurchaseButton(), this);
        Load();
    }

    protected override void OnStarted() => originalScale = Transform.LocalScale;

    private void Load()
    {
        harvestIcon.SetResource(Model.Resource.id);
        harvestIcon.SetVisible(false);
        var mesh = meshParent.ShowOnly(meshPrefabs[Hub.RegionId - 1].meshPrefab[Model.Resource.id]);
        playAnimScript = mesh.Get<PlayAnimations>();
        foreach (var (bar, input) in inputBars.Zip(Model.GetInputProgress()))
        {
            bar.SetIcon(Hub.ResourceSprite(input.ResourceId));
        }
    }

    private void HarvestIntoStorage()
    {
        Owner.Harvest(this);
        if (!Owner.cityManager.isInBid)
        {
            Owner.cityManager.DeselectCity();
        }

        Shake(0.4f, 0.1f);
        Refresh();
    }

    private void OnPlotUpgraded(PlotModel plotModel)
    {
        if (plotModel.CityId == Owner.id && plotModel.Id == id)
        {
            Model = plotModel;
            Load();
            SetLocked(Model.Locked);
            Owner.OnPlotUpgraded();
        }
    }

    /// <summary>The plot models of one region, by resource id.</summary>
    public sealed record MeshPrefabs(Template<SceneObject>[] meshPrefab);
}
