namespace Orvel.Economy;

/// <summary>Keeps and saves the boosters that the player owns in all regions, and awards packs of them.</summary>
public sealed class BoosterManager : Component
{
    public const int BOOSTER_PACK_SIZE = 3;

    /// <summary>The boosters of its kind that each card of a pack gives.</summary>
    public const int BoostersPerCard = 2;
    public const string LevelUpHeader = "Collect Level Up Boosters";
    private const long LOGIN_BOOSTER_TIME = TimeSpan.MillisecondsPerDay;

    /// <summary>The cards that packs are drawn from, one or more of each kind.</summary>
    public required Booster[] boosters;

    private BoosterData boosterData = new();

    public BoostersUpdated BoostersUpdatedEvent { get; } = new();

    public IBoosterPanel? BoostersOpening { private get; set; }

    private static string FileName => SaveFile.PathOf("/boosters");

    private static GameManager Hub => GameManager.instance;

    public Booster? GetBoosterofType(Type type) => Array.Find(boosters, booster => booster.GetType() == type);

    /// <summary>One kind name for each booster owned.</summary>
    public List<string> GetBoostersList() => boosterData.boosterTypes;

    public void AddBooster(string boosterTypeName)
    {
        boosterData.boosterTypes.Add(boosterTypeName);
        OnInventoryChanged();
    }

    public void ConsumeBooster(string boosterTypeName)
    {
        boosterData.boosterTypes.Remove(boosterTypeName);
        OnInventoryChanged();
    }

    /// <summary>True when a new day has begun on the server since the last pack of any kind.</summary>
    public bool HasDailyLoginBoosterPack()
    {
        var time = Hub.TimeManager;
        var today = time.GetServerMidnightInMillis(time.GetServerTimeInMillis());
        return today - time.GetServerMidnightInMillis(boosterData.timeLastUpdated) >= LOGIN_BOOSTER_TIME;
    }

    public void AwardLoginBoosterPack() => AwardBoosterPack(DrawPack(), "Collect Daily Boosters");

    public void AwardLevelBoosterPack() => AwardBoosterPack(DrawPack(), LevelUpHeader);

    /// <summary>Credits a level's pack now, for <see cref="ShowBoosterPack"/> to reveal when its celebration ends.</summary>
    public Booster[] CreditLevelBoosterPack()
    {
        var pack = DrawPack();
        CreditBoosterPack(pack);
        return pack;
    }

    public void AwardFirstBoosterPack()
    {
        var speed = boosters.OfType<TrainSpeedBooster>().Last();
        var growth = boosters.OfType<ResourceGrowthBooster>().Last();
        AwardBoosterPack([speed, growth, growth], "Collect New Region Boosters");
    }

    /// <summary>Credits the cards and, if a region's scene is there to show them, has them revealed.</summary>
    public void AwardBoosterPack(Booster[] awardedBoosters, string header)
    {
        CreditBoosterPack(awardedBoosters);
        ShowBoosterPack(awardedBoosters, header);
    }

    /// <summary>Has cards already credited revealed, if a region's scene is there to show them.</summary>
    public void ShowBoosterPack(Booster[] awardedBoosters, string header)
    {
        if (BoostersOpening is not (null or Component { IsDestroyed: true }))
        {
            BoostersOpening.AwardBoosterPack(awardedBoosters, header);
        }
    }

    private void CreditBoosterPack(Booster[] awardedBoosters)
    {
        // The pack's day and its cards go in one write: a kill between cards would have spent the day on part of it.
        using var saves = SaveUnit.Begin();
        boosterData.timeLastUpdated = Hub.TimeManager.getCurrentTimeInMillis();
        foreach (var card in awardedBoosters)
        {
            for (var i = 0; i < BoostersPerCard; i++)
            {
                AddBooster(card.GetTypeName());
            }
        }
    }

    public void Load() => boosterData = SaveFile.Read<BoosterData>(FileName) ?? new BoosterData();

    public void Save() => SaveFile.Write(FileName, boosterData);

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        Logger.Log("boosters file " + FileName);
        Load();
    }

    private Booster[] DrawPack()
    {
        var hasBandits = Hub.PlayerManager.IsRobberyUnlocked();
        var candidates = Array.FindAll(boosters, booster => hasBandits || booster is not TrainProtectionBooster);
        return [.. Enumerable.Range(0, BOOSTER_PACK_SIZE).Select(_ => candidates[Rng.Range(0, candidates.Length)])];
    }

    private void OnInventoryChanged()
    {
        BoostersUpdatedEvent.Invoke();
        Save();
    }

    /// <summary>Tells that a booster was gained or spent.</summary>
    public sealed class BoostersUpdated : ListenerList;

    private sealed class BoosterData
    {
        /// <summary>When the last pack was awarded, on the device clock.</summary>
        public long timeLastUpdated;
        public List<string> boosterTypes = [];
    }
}
