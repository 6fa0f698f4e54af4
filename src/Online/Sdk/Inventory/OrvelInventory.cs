namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelInventory"/>
public sealed class OrvelInventory : IOrvelInventory, IOrvelEventProcessor
{
    public delegate void RefreshBalanceCompletedDelegate(EventInventoryRefreshBalanceCompleted e);
    public delegate void AddCurrencyCompletedDelegate(EventInventoryAddCurrencyCompleted e);
    public delegate void GetBalanceCompletedDelegate(EventInventoryGetBalanceCompleted e);
    public delegate void ConsumeItemCompletedDelegate(EventInventoryConsumeItemCompleted e);

    public event RefreshBalanceCompletedDelegate? OnRefreshBalanceCompleted;
    public event AddCurrencyCompletedDelegate? OnAddCurrencyCompleted;
    public event GetBalanceCompletedDelegate? OnGetBalanceCompleted;
    public event ConsumeItemCompletedDelegate? OnConsumeItemCompleted;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventInventoryRefreshBalanceCompleted.Number:
                OnRefreshBalanceCompleted?.Invoke(e.Read<EventInventoryRefreshBalanceCompleted>());
                break;
            case EventInventoryAddCurrencyCompleted.Number:
                OnAddCurrencyCompleted?.Invoke(e.Read<EventInventoryAddCurrencyCompleted>());
                break;
            case EventInventoryGetBalanceCompleted.Number:
                OnGetBalanceCompleted?.Invoke(e.Read<EventInventoryGetBalanceCompleted>());
                break;
            case EventInventoryConsumeItemCompleted.Number:
                OnConsumeItemCompleted?.Invoke(e.Read<EventInventoryConsumeItemCompleted>());
                break;
        }
    }
}
