/*
 * Holds the id of the region being played and keeps it in a file. The constructor restores it;
 * SetCurrentRegionId stores a new one and then tells the listeners, which load their own data for
 * it.
 */
namespace Orvel.Economy;

/// <summary>Knows which region is being played; every per-region manager reloads when it changes.</summary>
public sealed class CurrentRegionManager
{
    public const int FirstRegionId = 1;
    public const int LastRegionId = 3;

    /// <summary>The music event of each region, by region id.</summary>
    public static readonly IReadOnlyList<string> RegionMusic =
        ["MusicRegion", "MusicRegion", "MusicRegion", "MusicRegion"];

    private readonly string fileName = SaveFile.PathOf("/currentRegion");

    public CurrentRegionManager()
    {
        // CurrentRegionId already holds the first region here, from its initializer. That value is
        // written when there is no file, and stays when the saved id is outside 1 to 3.
        var saved = SaveFile.Read<CurrentRegion>(fileName);
        if (saved is null)
        {
            Save();
        }
        else if (saved.id is >= FirstRegionId and <= LastRegionId)
        {
            CurrentRegionId = saved.id;
        }
    }

    public CurrentRegionChangedEvent CurrentRegionChangedEvent { get; } = new();

    public int CurrentRegionId { get; private set; } = FirstRegionId;

    public void SetCurrentRegionId(int id)
    {
        if (id == CurrentRegionId)
        {
            return;
        }

        CurrentRegionId = id;
        Save();
        // Comes last, because listeners such as QuestModelManager.Load read CurrentRegionId to
        // find their file.
        CurrentRegionChangedEvent.Invoke();
    }

    private void Save() => SaveFile.Write(fileName, new CurrentRegion { id = CurrentRegionId });

    private sealed class CurrentRegion
    {
        public int id;
    }
}
