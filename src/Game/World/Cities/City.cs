/*
 * Ties the parts of one city together: state such as locking is passed down to the storage and
 * plots, while choices that reach beyond the city, such as selection, bids and deliveries, go up
 * to the CityManager above it. The bid and quest icons are kept in fields so that they can be
 * replaced or taken away later. For a bid, order is set first, ShowOrder then builds the icon from
 * it, and HideBid removes it and brings the sign back.
 */
namespace Orvel.Game;

/// <summary>One city of a region scene: its storage, plots and sign, and the icons that come and go over it.</summary>
public sealed partial class City : Component
{
    public required int id;
    public required Storage storage;
    public required SceneObject citySign;
    public required DynamicPlot[] plots;
    public required Template<ResourceHarvest> resourceHarvestPrefab;
    public required Template<SceneObject> floatingTextPrefab;
    public required Template<FloatingIcon> moneyPickupPrefab;
    public required Template<FloatingIcon> saleBidPrefab;
    public required Template<FloatingIcon> factoryBidPrefab;
    public required Template<FloatingIcon> questBidPrefab;
    public required Template<SceneObject> celebrationFXPrefab;
    public required Template<TrainIcon> trainIconPrefab;
    public required Template<QuestIcon> questIconPrefab;

    private readonly PlotModelManager plotModelManager = Hub.Managers.PlotModelManager;
    private FloatingIcon? bidIcon;
    private QuestIcon? questIcon;
    private bool locked = true;
    private bool purchasable;

    public string Name => SceneObject.Name;

    public int unlockPrice { get; private set; }

    public CityManager cityManager { get; private set; } = null!;

    /// <summary>What this city offers while bid mode shows it.</summary>
    public Order? order { get; set; }

    /// <summary>The distinct resources of the plots, in plot order.</summary>
    public int[] resourceIds { get; private set; } = [];

    public QuestModelPackage? questModelPackage { get; private set; }

    /// <summary>
    /// Searched for inside the current icon on each use, so it is null as soon as HideBid has
    /// dropped the icon.
    /// </summary>
    private IBid? Bid => bidIcon?.SceneObject.GetInChildren<IBid>(includeInactive: true);

    /// <summary>Where the card of this city's bid is on the screen, while one is shown in view.</summary>
    public Rect? BidCardOnScreen =>
        bidIcon is { isOnScreen: true } && Bid is Component { SceneObject.ActiveInHierarchy: true } card
            ? Ui.ScreenRectOf(card.SceneObject)
            : null;

    public bool IsLocked() => locked;

    public bool IsPurchasable() => purchasable;

    /// <summary>
    /// One plot that needs inputs is enough, and locked plots count too.
    /// </summary>
    public bool PlotsRequireInput() => plots.Any(plot => plot.Model.RequiresInput());

    public bool HasQuest() => questModelPackage is not null;

    /// <summary>
    /// True while at least one plot still has boost time left.
    /// </summary>
    public bool ArePlotsBoosted() => GetPlotsBoostedRemainingTime() > 0;

    /// <summary>
    /// This and the remaining time are separate maxima, so with unequal plots they may come from
    /// different ones.
    /// </summary>
    public long GetPlotsBoostedDuration() => Longest(static plot => plot.GetGrowthBoosterDuration());

    public long GetPlotsBoostedRemainingTime() => Longest(static plot => plot.GetGrowthBoosterRemainingTime());

    public void OnSelect()
    {
        Audio.Post("select_city");
        cityManager.SelectCity(this);
    }

    public void OnDeselect(Finger finger) => Audio.Post("unselect_city");

    // Selection has no look of its own: the storage panel shows it.
    public void Select() { }

    public void Deselect() { }

    public void Purchase() => cityManager.ShowPurchasePanel(this);

    public void OnUpgradeButton() => cityManager.OnUpgradeButton();

    public void SetLocked(bool locked)
    {
        this.locked = locked;
        storage.SetLocked(locked);
        foreach (var plot in plots)
        {
            // A locked city locks each plot, but unlocking it opens just those whose own model is
            // not locked.
            plot.SetLocked(locked || plot.Model.Locked);
        }
    }

    public void SetPurchasable(bool purchasable)
    {
        this.purchasable = purchasable;
        storage.SetPurchasable(purchasable);
    }

    public void SetBanditMode(bool set)
    {
        storage.SetBanditMode(set);
        // The plots disappear while bandit mode is on, whereas the storage stays and is told to
        // change.
        Array.ForEach(plots, plot => plot.SceneObject.SetActive(!set));
    }

    /// <summary>
    /// Works out the resource list again as well as the sign's images, so resourceIds is current
    /// after an upgrade.
    /// </summary>
    public void OnPlotUpgraded() => UpdateSign();

    public void PlayPlotsSignAnim()
    {
        foreach (var plot in plots.Where(plot => plot.Model.Locked))
        {
            plot.PlaySignAppearAnim();
        }
    }

    public void SetPlotsBoosted(long durationInMillis, int growthBoosterPercent)
    {
        // The models are boosted first, through the city's id; the plots are then told to apply
        // it.
        plotModelManager.BoostCityGrowth(id, durationInMillis, growthBoosterPercent);
        Array.ForEach(plots, plot => plot.ApplyGrowthBooster());
    }

    public void ShowCelebrationFX() => celebrationFXPrefab.Instantiate(Anchor("CelebrationFXAnchor"));

    /// <summary>Offers the whole stored count of a resource.</summary>
    public void BidResource(int resourceId)
    {
        // An empty stock starts no bid; any other count is bound to count and offered in full.
        if (storage.model.GetNumberOfResources(resourceId) is not 0 and var count)
        {
            cityManager.StartBid(this, resourceId, count);
        }
    }

    public void ShowOrder(float delay)
    {
        // The order must be set before this call, as it decides which icon is built and what the
        // card shows.
        var offer = order ?? throw new InvalidOperationException($"{Name} has no order to show.");
        // The last case takes both QUEST and REGION_QUEST.
        var template = offer.GetOrderType() switch
        {
            OrderType.BID => saleBidPrefab,
            OrderType.FACTORY => factoryBidPrefab,
            _ => questBidPrefab,
        };
        // Stored before Bid is used below, because Bid looks for the card inside this icon.
        bidIcon = FloatingIcon.Spawn(template, Anchor("BidAnchor"));
        bidIcon.SetDelay(delay);
        Bid?.Init(this, offer);
        citySign.SetActive(false);
    }

    /// <summary>
    /// Without a bid icon this does nothing, and the same holds for SetBidSelected.
    /// </summary>
    public void SetBidButtonEnabled(bool enabled) => Bid?.SetBidButtonEnabled(enabled);

    public void SetBidSelected() => Bid?.SetBidSelected();

    /// <summary>
    /// Can be called with no bid showing; it then only makes sure that the sign is visible.
    /// </summary>
    public void HideBid()
    {
        bidIcon?.SceneObject.Destroy();
        bidIcon = null;
        citySign.SetActive(true);
    }

    /// <summary>
    /// Only takes the goods out of the storage; loading them on a train is done by CityManager
    /// before this is called.
    /// </summary>
    public void SellResource(Order order) => storage.SellResource(order.ResourcePrice.ResourceId, order.Quantity);

    public MoneyPickup SetMoneyPickup(int amount)
    {
        var marker = FloatingIcon.Spawn(moneyPickupPrefab, Anchor("MoneyAnchor"));
        // The prefab must contain exactly one MoneyPickup, since Single throws on none or several.
        var pickup = marker.SceneObject.GetAllInChildren<MoneyPickup>(includeInactive: true).Single();
        pickup.SetAmount(amount);
        return pickup;
    }

    public void AddQuest(QuestModelPackage package)
    {
        // A city shows one quest at a time: the old icon goes, and the new package takes the place
        // of the old.
        questIcon?.Remove();
        questModelPackage = package;
        questIcon = questIconPrefab.Instantiate(RegionObjects.FloatingIcons);
        questIcon.Init(this, Anchor("NewsAnchor").Transform, package);
    }

    public void RemoveQuest(bool setPlanned)
    {
        questIcon?.Remove();
        // Read before the fields are cleared below, as the manager needs the package to mark it
        // planned. Without setPlanned the quest just leaves the city.
        if (setPlanned && questModelPackage is { } package)
        {
            Hub.Managers.QuestModelManager.setPackagePlanned(package);
        }

        (questIcon, questModelPackage) = (null, null);
    }

    public void StartDelivery()
    {
        if (questModelPackage is { } package)
        {
            cityManager.StartDelivery(this, package);
        }
    }

    protected override void OnCreated()
    {
        unlockPrice = Hub.Managers.CityConfigManager.GetUpgradePrice(id, 0);
        // The city has to sit below a CityManager in the scene, because selecting, bidding and
        // delivering all go through it.
        cityManager = SceneObject.GetInParents<CityManager>()!;
    }

    protected override void OnStarted() => UpdateSign();

    /// <summary>
    /// Anchors are found by name beneath the storage, so the scene objects must keep the names used
    /// here.
    /// </summary>
    private SceneObject Anchor(string name) => RegionObjects.ChildOf(storage.SceneObject, name);

    /// <summary>
    /// Starting from 0 makes a city without plots or boosts answer 0; times of 0, 4000 and 2500
    /// give 4000.
    /// </summary>
    private long Longest(Func<PlotModel, long> time)
    {
        var longest = 0L;
        foreach (var plot in plots)
        {
            longest = Math.Max(longest, time(plot.Model));
        }

        return longest;
    }

    private void UpdateSign()
    {
        resourceIds = CityManager.GetResourceIds(plots);
        var sign = citySign.Require<CitySign>();
        // The sign has room for the first resource alone, so the city needs at least one plot with
        // a resource.
        sign.SetResourceImage(resourceIds[0]);
        sign.SetSignImage(PlotsRequireInput());
    }
}
