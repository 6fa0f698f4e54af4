namespace Orvel.Game;

/// <summary>The money of delivered sales that still waits at a region's cities, kept in its own save file.</summary>
internal sealed class WaitingMoney
{
    private readonly string path;

    public WaitingMoney(int regionId)
    {
        path = SaveFile.PathOf("/moneyPickups", regionId);
        Pickups = SaveFile.Read<PickupList>(path)?.moneyPickups ?? [];
    }

    public List<Pickup> Pickups { get; }

    public Pickup Add(int cityId, int amount)
    {
        var pickup = new Pickup(cityId, amount);
        Pickups.Add(pickup);
        Save();
        return pickup;
    }

    public void Remove(Pickup pickup)
    {
        Pickups.Remove(pickup);
        Save();
    }

    private void Save() => SaveFile.Write(path, new PickupList { moneyPickups = Pickups });

    public sealed record Pickup(int cityId, int amount);

    private sealed class PickupList
    {
        public List<Pickup> moneyPickups = [];
    }
}
