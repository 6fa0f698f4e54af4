namespace Orvel.Economy;

/// <summary>The packaged numbers of one type of train; speed is in distance units per hour.</summary>
public sealed record TrainTypeConfig(
    int TypeId,
    string Name,
    int Rank,
    int Price,
    int UnlockLevel,
    int Wagons,
    int MaxWagons,
    int Speed,
    int SpeedMarkers,
    int Defence,
    int DefenceMarkers)
{
    /// <summary>The types sold in a region, in shop order; the first is also the starter train.</summary>
    public static TrainTypeConfig[] LoadFor(RegionMap map)
    {
        var types = LoadAll();
        return Array.ConvertAll(map.TrainTypeIds, typeId => types.First(type => type.TypeId == typeId));
    }

    public static TrainTypeConfig[] LoadAll() => PackagedFile.Require<TypeList>("Config/Train/TrainTypes.json").Types;

    private sealed record TypeList(TrainTypeConfig[] Types);
}
