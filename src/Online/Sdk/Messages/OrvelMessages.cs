namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelMessages"/>
public sealed class OrvelMessages : IOrvelMessages, IOrvelEventProcessor
{
    public delegate void RequestMessagesCompletedDelegate(EventMessagesRequestMessagesCompleted e);
    public delegate void SendMessageCompletedDelegate(EventMessagesSendMessageCompleted e);
    public delegate void SendAppInviteCompletedDelegate(EventMessagesSendAppInviteCompleted e);
    public delegate void PostToWallCompletedDelegate(EventMessagesPostToWallCompleted e);
    public delegate void AppLinkReceivedDelegate(EventMessagesAppLinkReceived e);

    public event RequestMessagesCompletedDelegate? OnRequestMessagesCompleted;
    public event SendMessageCompletedDelegate? OnSendMessageCompleted;
    public event SendAppInviteCompletedDelegate? OnSendAppInviteCompleted;
    public event PostToWallCompletedDelegate? OnPostToWallCompleted;
    public event AppLinkReceivedDelegate? OnAppLinkReceived;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventMessagesRequestMessagesCompleted.Number:
                OnRequestMessagesCompleted?.Invoke(e.Read<EventMessagesRequestMessagesCompleted>());
                break;
            case EventMessagesSendMessageCompleted.Number:
                OnSendMessageCompleted?.Invoke(e.Read<EventMessagesSendMessageCompleted>());
                break;
            case EventMessagesSendAppInviteCompleted.Number:
                OnSendAppInviteCompleted?.Invoke(e.Read<EventMessagesSendAppInviteCompleted>());
                break;
            case EventMessagesPostToWallCompleted.Number:
                OnPostToWallCompleted?.Invoke(e.Read<EventMessagesPostToWallCompleted>());
                break;
            case EventMessagesAppLinkReceived.Number:
                OnAppLinkReceived?.Invoke(e.Read<EventMessagesAppLinkReceived>());
                break;
        }
    }
}
