namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelMonitor"/>
public sealed class OrvelMonitor : IOrvelMonitor, IOrvelEventProcessor
{
    public delegate void ConnectionChangeDelegate(EventMonitorConnectionChange e);
    public delegate void ExecuteActionDelegate(EventMonitorExecuteAction e);
    public delegate void ExecuteCommandDelegate(EventMonitorExecuteCommand e);
    public delegate void FillSnapshotDelegate(EventMonitorFillSnapshot e);

    public event ConnectionChangeDelegate? OnConnectionChange;
    public event ExecuteActionDelegate? OnExecuteAction;
    public event ExecuteCommandDelegate? OnExecuteCommand;
    public event FillSnapshotDelegate? OnFillSnapshot;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventMonitorConnectionChange.Number:
                OnConnectionChange?.Invoke(e.Read<EventMonitorConnectionChange>());
                break;
            case EventMonitorExecuteAction.Number:
                OnExecuteAction?.Invoke(e.Read<EventMonitorExecuteAction>());
                break;
            case EventMonitorExecuteCommand.Number:
                OnExecuteCommand?.Invoke(e.Read<EventMonitorExecuteCommand>());
                break;
            case EventMonitorFillSnapshot.Number:
                OnFillSnapshot?.Invoke(e.Read<EventMonitorFillSnapshot>());
                break;
        }
    }
}
