using Orvel.Platform.Native;
using Orvel.Promises;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelAccount"/>
public sealed class OrvelAccount : IOrvelAccount, IOrvelEventProcessor
{
    public delegate void RequestAppFriendsCompletedDelegate(EventAccountRequestAppFriendsCompleted e);
    public delegate void RequestCurrentCompletedDelegate(EventAccountRequestCurrentCompleted e);
    public delegate void RequestNonAppFriendsCompletedDelegate(EventAccountRequestNonAppFriendsCompleted e);
    public delegate void ChangedDelegate(EventAccountChanged e);
    public delegate void MergeIntoAccountCompletedDelegate(EventAccountMergeIntoAccountCompleted e);
    public delegate void QueryEmailAvailabilityCompletedDelegate(EventAccountQueryEmailAvailabilityCompleted e);
    public delegate void ValidateCredentialsCompletedDelegate(EventAccountValidateCredentialsCompleted e);
    public delegate void UpdateCredentialsCompletedDelegate(EventAccountUpdateCredentialsCompleted e);
    public delegate void SetDataFieldsCompletedDelegate(EventAccountSetDataFieldsCompleted e);
    public delegate void OrveldomRetrievePasswordCompletedDelegate(EventAccountOrveldomRetrievePasswordCompleted e);
    public delegate void AddFriendCompletedDelegate(EventAccountAddFriendCompleted e);
    public delegate void RemoveFriendCompletedDelegate(EventAccountRemoveFriendCompleted e);
    public delegate void RequestUsersCompletedDelegate(EventAccountRequestUsersCompleted e);

    public event RequestAppFriendsCompletedDelegate? OnRequestAppFriendsCompleted;
    public event RequestCurrentCompletedDelegate? OnRequestCurrentCompleted;
    public event RequestNonAppFriendsCompletedDelegate? OnRequestNonAppFriendsCompleted;
    public event ChangedDelegate? OnChanged;
    public event MergeIntoAccountCompletedDelegate? OnMergeIntoAccountCompleted;
    public event QueryEmailAvailabilityCompletedDelegate? OnQueryEmailAvailabilityCompleted;
    public event ValidateCredentialsCompletedDelegate? OnValidateCredentialsCompleted;
    public event UpdateCredentialsCompletedDelegate? OnUpdateCredentialsCompleted;
    public event SetDataFieldsCompletedDelegate? OnSetDataFieldsCompleted;
    public event OrveldomRetrievePasswordCompletedDelegate? OnOrveldomRetrievePasswordCompleted;
    public event AddFriendCompletedDelegate? OnAddFriendCompleted;
    public event RemoveFriendCompletedDelegate? OnRemoveFriendCompleted;
    public event RequestUsersCompletedDelegate? OnRequestUsersCompleted;

    public IPromise<EventAccountRequestCurrentCompleted> RequestCurrentAsync() =>
        SdkRequest.Track<EventAccountRequestCurrentCompleted>(
            NativeOrvelSdk.osdk_account_request_current(),
            "OrvelAccount.RequestCurrentAsync",
            listener => OnRequestCurrentCompleted += listener.Invoke,
            listener => OnRequestCurrentCompleted -= listener.Invoke);

    public int GetCurrent() => NativeOrvelSdk.osdk_account_get_current();

    public AccountData? GetData(int accountId) => NativeOrvelSdk.osdk_account_get_data(accountId).As<AccountData>();

    public int OrveldomSetDataFields(AccountOrveldomDataFieldValue[]? dataFields, uint numDataFields) =>
        NativeOrvelSdk.osdk_account_orveldom_set_data_fields(dataFields, numDataFields);

    public IPromise<EventAccountQueryEmailAvailabilityCompleted> QueryEmailAvailabilityAsync(string? email) =>
        SdkRequest.Track<EventAccountQueryEmailAvailabilityCompleted>(
            NativeOrvelSdk.osdk_account_query_email_availability(email),
            "OrvelAccount.QueryEmailAvailabilityAsync",
            listener => OnQueryEmailAvailabilityCompleted += listener.Invoke,
            listener => OnQueryEmailAvailabilityCompleted -= listener.Invoke);

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventAccountRequestAppFriendsCompleted.Number:
                OnRequestAppFriendsCompleted?.Invoke(e.Read<EventAccountRequestAppFriendsCompleted>());
                break;
            case EventAccountRequestCurrentCompleted.Number:
                OnRequestCurrentCompleted?.Invoke(e.Read<EventAccountRequestCurrentCompleted>());
                break;
            case EventAccountRequestNonAppFriendsCompleted.Number:
                OnRequestNonAppFriendsCompleted?.Invoke(e.Read<EventAccountRequestNonAppFriendsCompleted>());
                break;
            case EventAccountChanged.Number:
                OnChanged?.Invoke(e.Read<EventAccountChanged>());
                break;
            case EventAccountMergeIntoAccountCompleted.Number:
                OnMergeIntoAccountCompleted?.Invoke(e.Read<EventAccountMergeIntoAccountCompleted>());
                break;
            case EventAccountQueryEmailAvailabilityCompleted.Number:
                OnQueryEmailAvailabilityCompleted?.Invoke(e.Read<EventAccountQueryEmailAvailabilityCompleted>());
                break;
            case EventAccountValidateCredentialsCompleted.Number:
                OnValidateCredentialsCompleted?.Invoke(e.Read<EventAccountValidateCredentialsCompleted>());
                break;
            case EventAccountUpdateCredentialsCompleted.Number:
                OnUpdateCredentialsCompleted?.Invoke(e.Read<EventAccountUpdateCredentialsCompleted>());
                break;
            case EventAccountSetDataFieldsCompleted.Number:
                OnSetDataFieldsCompleted?.Invoke(e.Read<EventAccountSetDataFieldsCompleted>());
                break;
            case EventAccountOrveldomRetrievePasswordCompleted.Number:
                OnOrveldomRetrievePasswordCompleted?.Invoke(e.Read<EventAccountOrveldomRetrievePasswordCompleted>());
                break;
            case EventAccountAddFriendCompleted.Number:
                OnAddFriendCompleted?.Invoke(e.Read<EventAccountAddFriendCompleted>());
                break;
            case EventAccountRemoveFriendCompleted.Number:
                OnRemoveFriendCompleted?.Invoke(e.Read<EventAccountRemoveFriendCompleted>());
                break;
            case EventAccountRequestUsersCompleted.Number:
                OnRequestUsersCompleted?.Invoke(e.Read<EventAccountRequestUsersCompleted>());
                break;
        }
    }

    internal void ReleaseListeners()
    {
        OnRequestCurrentCompleted = null;
        OnQueryEmailAvailabilityCompleted = null;
        OnSetDataFieldsCompleted = null;
    }
}
