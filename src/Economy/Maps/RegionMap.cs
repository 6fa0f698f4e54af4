namespace Orvel.Economy;

/// <summary>A region's ground plan. Cities are listed by id; the first train type is the starter train.</summary>
public sealed record RegionMap(
    int RegionId,
    int StartCityId,
    MapPoint CameraStart,
    MapPoint Objective,
    int[] TrainTypeIds,
    MapCity[] Cities,
    MapRoute[] Routes,
    MapCargo[] TypicalCargo)
{
    /// <summary>The side of the square kept clear for the region's objective.</summary>
    public const float ObjectiveSize = 32;

    public static RegionMap Load(int regionId) => PackagedFile.Require<RegionMap>($"Maps/Region{regionId}.json");
}
