namespace Orvel.Economy;

/// <summary>Keeps and saves the money of the current region.</summary>
public sealed class OrvelCoinsManager
{
    private readonly CurrentRegionManager currentRegionManager;
    private OrvelCoins orvelCoins = null!;

    public OrvelCoinsManager(CurrentRegionManager currentRegionManager)
    {
        this.currentRegionManager = currentRegionManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    /// <summary>Raised when a new record is held; listeners of the old one hear nothing more.</summary>
    public ListenerList OnOrvelCoinsLoaded { get; } = new();

    /// <summary>The scene's money counter, which registers itself when it starts.</summary>
    public IMoneyCounter? OrvelCoinsController { get; set; }

    private int RegionId => currentRegionManager.CurrentRegionId;

    public OrvelCoins GetOrvelCoins()
    {
        if (orvelCoins.RegionId != RegionId)
        {
            Load();
        }

        return orvelCoins;
    }

    public string GetFilename(int regionId) => SaveFile.PathOf("/orvelCoins", regionId);

    public void Load()
    {
        Logger.Log("orvelCoins file: " + GetFilename(RegionId));
        if (SaveFile.Read<OrvelCoins>(GetFilename(RegionId)) is { } saved)
        {
            // The file's name decides: with another id inside, every listener's read would load it again, endlessly.
            saved.RegionId = RegionId;
            orvelCoins = saved;
        }
        else
        {
            Reset();
        }

        OnOrvelCoinsLoaded.Invoke();
    }

    public void Save() => SaveFile.Write(GetFilename(RegionId), orvelCoins);

    public void Reset()
    {
        orvelCoins = new OrvelCoins(RegionId);
        Save();
    }
}
