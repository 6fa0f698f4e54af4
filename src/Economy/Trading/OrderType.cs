namespace Orvel.Economy;

/// <summary>What a delivery is for. The numbers are saved with the trains.</summary>
public enum OrderType
{
    /// <summary>A market bid, sold for money at the buying city.</summary>
    BID = 1,

    /// <summary>Inputs for the buying city's factory plots.</summary>
    FACTORY = 2,

    /// <summary>One package of a timed quest.</summary>
    QUEST = 3,

    /// <summary>A delivery towards the region's objective.</summary>
    REGION_QUEST = 4,
}
