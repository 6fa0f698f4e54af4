namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelFacebook"/>
public sealed class OrvelFacebook : IOrvelFacebook, IOrvelEventProcessor
{
    public delegate void ExtendPermissionsCompletedDelegate(EventFacebookExtendPermissionsCompleted e);
    public delegate void InviteFriendsCompletedDelegate(EventFacebookInviteFriendsCompleted e);

    public event ExtendPermissionsCompletedDelegate? OnExtendPermissionsCompleted;
    public event InviteFriendsCompletedDelegate? OnInviteFriendsCompleted;

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventFacebookExtendPermissionsCompleted.Number:
                OnExtendPermissionsCompleted?.Invoke(e.Read<EventFacebookExtendPermissionsCompleted>());
                break;
            case EventFacebookInviteFriendsCompleted.Number:
                OnInviteFriendsCompleted?.Invoke(e.Read<EventFacebookInviteFriendsCompleted>());
                break;
        }
    }
}
