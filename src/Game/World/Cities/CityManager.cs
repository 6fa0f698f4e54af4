namespace Orvel.Game;

/// <summary>Owns the cities of a region scene: their states, the selection, unlocks, upgrades and bid mode.</summary>
public sealed partial class CityManager : Component
{
    public float cameraOffset = 20f;

    /// <summary>How far the ring's buttons and their plates reach to either side of the city's point, and below it.</summary>
    private static readonly Vector2 RingReach = new(190, 210);

    /// <summary>What the ring keeps between itself and the buttons along the bottom.</summary>
    private const float RingGap = 12;

    /// <summary>Every city of the region; a city's place in the array is its id.</summary>
    public required City[] cities;
    public StoragePanel storagePanel = null!;
    public PurchasePanel purchasePanel = null!;
    public PlotPurchasePanel plotPurchasePanel = null!;
    public UpgradePanel upgradePanel = null!;
    public TrainsPanel trainsPanel = null!;
    public BidView bidView = null!;
    public Animator celebrationRibbonAnimator = null!;
    public TutorialManager tutorialManager = null!;

    private readonly TradingManager tradingManager = Hub.Managers.TradingManager;
    private readonly TrainModelManager trainModelManager = Hub.Managers.TrainModelManager;
    private readonly NewsEventModelManager newsEventModelManager = Hub.Managers.NewsEventModelManager;
    private readonly RouteManager routeManager = Hub.Managers.RouteManager;
    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private readonly WaitingMoney waitingMoney = new(Hub.RegionId);
    private CameraController cameraController = null!;

    /// <summary>The city whose storage panel is open, or in bid mode the one that sells.</summary>
    private City? selectedCity;

    /// <summary>True from the middle of the wipe into the night until the middle of the wipe back.</summary>
    public bool isInBanditMode { get; private set; }

    public static int[] GetResourceIds(DynamicPlot[] plots) =>
        [.. plots.Select(plot => plot.Model.Resource.id).Distinct()];

    public City? GetCityById(int cityId) => Array.Find(cities, city => city.id == cityId);

    public int GetCityWithResource(int resourceId) =>
        Array.Find(cities, city => GetResourceIds(city.plots).Contains(resourceId))?.id ?? -1;

    public bool IsSelectedCity(City city) => selectedCity == city;

    public bool IsRobberyUnlocked() => Hub.Managers.PlayerManager.IsRobberyUnlocked();

    public void SelectCity(City city)
    {
        if (isInBid)
        {
            ChooseBid(city);
        }
        else if (IsSelectedCity(city) && storagePanel.isOpen)
        {
            DeselectCity();
        }
        else if (!city.IsLocked())
        {
            selectedCity = city;
            AdjustCamera(city);
            storagePanel.Open(city);
        }
    }

    public void DeselectCity()
    {
        if (selectedCity is not null)
        {
            selectedCity = null;
            storagePanel.Close();
        }
    }

    /// <summary>Leaves the price of a delivered market sale at the buying city, for the player to collect.</summary>
    public void SellToCity(Order order, TrainModel train)
    {
        if (order.GetOrderType() == OrderType.BID)
        {
            ShowPickup(waitingMoney.Add(order.BuyingCityId, tradingManager.GetOrderValue(order)));
        }
    }

    public void AddQuest(QuestModel quest)
    {
        if (quest.GetQuestType() != QuestType.CLOSED)
        {
            return;
        }

        foreach (var package in quest.Packages.Where(package => !package.IsPlanned && !package.IsDelivered()))
        {
            cities[package.SpawnPointId].AddQuest(package);
        }
    }

    public void RemoveQuest(QuestModel quest)
    {
        if (isInDeliverView)
        {
            CloseBid(false);
        }

        foreach (var city in cities.Where(city => quest.Packages.Contains(city.questModelPackage)))
        {
            city.RemoveQuest(setPlanned: false);
        }
    }

    public void SetBanditMode(bool set)
    {
        isInBanditMode = set;
        if (set)
        {
            DeselectCity();
        }

        Array.ForEach(cities, city => city.SetBanditMode(set));
        SetPurchasableState(!set);
    }

    protected override void OnCreated()
    {
        cameraController = RegionObjects.Camera;

        // Before any new delivery can join the list, or that one would be shown, and paid, twice.
        waitingMoney.Pickups.ForEach(ShowPickup);
        trainModelManager.RegisterOnOrderCompleteListener(SellToCity);
        routeManager.RoutesInitializedEvent.AddListener(UpdateCityStates);
        routeManager.RoutesUnlockedEvent.AddListener(UpdateCityStates);
    }

    protected override void OnStarted()
    {
        questModelManager.GetActiveQuests(QuestType.CLOSED).ForEach(AddQuest);
        questModelManager.QuestCreatedEvent.AddListener((quest, _) => AddQuest(quest), this);
        questModelManager.QuestFailedEvent.AddListener((quest, _) => RemoveQuest(quest), this);
    }

    protected override void OnDestroyed() => tradingManager.ClearBiddingCities();

    private void ShowPickup(WaitingMoney.Pickup pickup) =>
        GetCityById(pickup.cityId)?.SetMoneyPickup(pickup.amount).Taken += () => waitingMoney.Remove(pickup);

    private void LookAt(City city) =>
        cameraController.MoveCamera(city.Transform.Position + Vector3.UnitZ * cameraOffset);

    // Brings a city near the window's edge far enough in for its ring of buttons to fit, clear of the buttons along the
    // bottom edge.
    private void AdjustCamera(City city)
    {
        var scale = Math.Max(1f, Ui.Scale);
        var point = cameraController.ScreenPointOf(city.Transform.Position);
        var wanted = new Vector3(
            Inside(point.X, 200 * scale, Screen.Width - 200 * scale),
            Inside(point.Y, 220 * scale, Screen.Height - 150 * scale),
            0f);
        wanted.Y = Math.Max(wanted.Y, AboveBottomButtons(wanted.X));
        if (wanted != point)
        {
            var shift = city.Transform.Position - cameraController.GetWorldPositionOnDragAreaFromScreenPoint(wanted);
            cameraController.MoveCamera(cameraController.cameraTarget.Transform.Position + shift with { Y = 0 });
        }

        static float Inside(float value, float low, float high) =>
            value < low ? low + 5 : value > high ? high - 5 : value;
    }

    /// <summary>The lowest height for the city's point at which its ring, around x, stays above the bottom buttons.</summary>
    private float AboveBottomButtons(float x)
    {
        var (reach, gap) = (RingReach * Ui.Scale, RingGap * Ui.Scale);
        var lowest = 0f;
        foreach (var widget in RegionObjects.Hud.SceneObject.GetAllInChildren<HudWidget>())
        {
            var rect = Ui.ScreenRectOf(widget.SceneObject);
            if (rect.Y < Screen.Height / 4f && rect.X < x + reach.X + gap && rect.Max.X > x - reach.X - gap)
            {
                lowest = Math.Max(lowest, rect.Max.Y + reach.Y + gap);
            }
        }

        return lowest;
    }
}
