namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelGifting"/>
public sealed class OrvelGifting : IOrvelGifting, IOrvelEventProcessor
{
    public delegate void ClaimGiftStartDelegate(EventGiftingClaimGiftStart e);
    public delegate void GiftPartDeliveredDelegate(EventGiftingGiftPartDelivered e);
    public delegate void ClaimGiftFinishDelegate(EventGiftingClaimGiftFinish e);
    public delegate void CheckClaimGiftAllowedCompletedDelegate(EventGiftingCheckClaimGiftAllowedCompleted e);

    public event ClaimGiftStartDelegate? OnClaimGiftStart;
    public event GiftPartDeliveredDelegate? OnGiftPartDelivered;
    public event ClaimGiftFinishDelegate? OnClaimGiftFinish;
    public event CheckClaimGiftAllowedCompletedDelegate? OnCheckClaimGiftAllowedCompleted;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventGiftingClaimGiftStart.Number:
                OnClaimGiftStart?.Invoke(e.Read<EventGiftingClaimGiftStart>());
                break;
            case EventGiftingGiftPartDelivered.Number:
                OnGiftPartDelivered?.Invoke(e.Read<EventGiftingGiftPartDelivered>());
                break;
            case EventGiftingClaimGiftFinish.Number:
                OnClaimGiftFinish?.Invoke(e.Read<EventGiftingClaimGiftFinish>());
                break;
            case EventGiftingCheckClaimGiftAllowedCompleted.Number:
                OnCheckClaimGiftAllowedCompleted?.Invoke(e.Read<EventGiftingCheckClaimGiftAllowedCompleted>());
                break;
        }
    }
}
