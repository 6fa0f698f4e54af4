namespace Orvel.Economy;

/// <summary>News that multiplies the market price of one resource for a while.</summary>
public sealed class NewsEventModel
{
    public int resourceId;
    public float newsEventFactor;

    /// <summary>The last instant at which the news is live, on the device clock.</summary>
    public long validToTimestamp;
    public NewsEventType newsEventType;
}
