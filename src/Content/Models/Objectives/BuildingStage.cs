namespace Orvel.Content;

/// <summary>How far a region's landmark has come.</summary>
internal enum BuildingStage
{
    Site,
    Footings,
    Walls,
    Roofs,
    Finished,
}
