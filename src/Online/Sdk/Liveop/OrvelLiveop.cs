namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelLiveop"/>
public sealed class OrvelLiveop : IOrvelLiveop, IOrvelEventProcessor
{
    public delegate void AvailableDelegate(EventLiveopAvailable e);
    public delegate void TerminatedDelegate(EventLiveopTerminated e);
    public delegate void InvalidatedDelegate(EventLiveopInvalidated e);

    public event AvailableDelegate? OnAvailable;
    public event TerminatedDelegate? OnTerminated;
    public event InvalidatedDelegate? OnInvalidated;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventLiveopAvailable.Number:
                OnAvailable?.Invoke(e.Read<EventLiveopAvailable>());
                break;
            case EventLiveopTerminated.Number:
                OnTerminated?.Invoke(e.Read<EventLiveopTerminated>());
                break;
            case EventLiveopInvalidated.Number:
                OnInvalidated?.Invoke(e.Read<EventLiveopInvalidated>());
                break;
        }
    }
}
