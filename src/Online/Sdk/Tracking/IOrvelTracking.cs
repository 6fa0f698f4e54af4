namespace Orvel.Platform;

/// <summary>Hands tracking events to the analytics service.</summary>
public interface IOrvelTracking
{
    void TrackEvent(string data);
}
