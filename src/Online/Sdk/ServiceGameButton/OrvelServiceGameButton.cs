/*
 * Turns raw SDK events about service buttons into typed C# events, in the same way as OrvelService
 * does for messages. ProcessModuleEvent picks the payload struct by its Number, reads it and calls
 * the subscribers before it returns. Nothing is stored between events, so a handler that follows
 * one button must match them by MessageId.
 */
namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelServiceGameButton"/>
public sealed class OrvelServiceGameButton : IOrvelServiceGameButton, IOrvelEventProcessor
{
    public delegate void CreatedDelegate(EventServiceGameButtonCreated e);
    public delegate void ActionStartedDelegate(EventServiceGameButtonActionStarted e);
    public delegate void ActionProgressDelegate(EventServiceGameButtonActionProgress e);
    public delegate void WatchedDelegate(EventServiceGameButtonWatched e);
    public delegate void ActionFinishedDelegate(EventServiceGameButtonActionFinished e);

    public event CreatedDelegate? OnCreated;
    public event ActionStartedDelegate? OnActionStarted;
    public event ActionProgressDelegate? OnActionProgress;
    public event WatchedDelegate? OnWatched;
    public event ActionFinishedDelegate? OnActionFinished;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            // The numbers 2100 to 2104 are known here and others fall through silently. Without a
            // subscriber, Read is skipped along with the call.
            case EventServiceGameButtonCreated.Number:
                OnCreated?.Invoke(e.Read<EventServiceGameButtonCreated>());
                break;
            case EventServiceGameButtonActionStarted.Number:
                OnActionStarted?.Invoke(e.Read<EventServiceGameButtonActionStarted>());
                break;
            case EventServiceGameButtonActionProgress.Number:
                OnActionProgress?.Invoke(e.Read<EventServiceGameButtonActionProgress>());
                break;
            case EventServiceGameButtonWatched.Number:
                OnWatched?.Invoke(e.Read<EventServiceGameButtonWatched>());
                break;
            case EventServiceGameButtonActionFinished.Number:
                OnActionFinished?.Invoke(e.Read<EventServiceGameButtonActionFinished>());
                break;
        }
    }
}
