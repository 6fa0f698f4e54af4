using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>Creates and signs in to strong accounts: those with an e-mail address and a password.</summary>
public static class OrvelAccountUtility
{
    public static IPromise<EventAccountSetDataFieldsCompleted> CreateStrongAccount(
        string firstName, string lastName, string email, string password) =>
        OrveldomSetDataFieldsAsync(
        [
            new(AccountOrveldomDataField.Firstname, firstName),
            new(AccountOrveldomDataField.Lastname, lastName),
            new(AccountOrveldomDataField.Email, email),
            new(AccountOrveldomDataField.Password, password),
        ]);

    public static IPromise<EventAccountSetDataFieldsCompleted> OrveldomSetDataFieldsAsync(
        AccountOrveldomDataFieldValue[] dataFields) =>
        SdkRequest.Track<EventAccountSetDataFieldsCompleted>(
            OrvelSdk.Account.OrveldomSetDataFields(dataFields, (uint)dataFields.Length),
            "OrvelAccountUtility.OrveldomSetDataFieldsAsync",
            listener => OrvelSdk.Account.OnSetDataFieldsCompleted += listener.Invoke,
            listener => OrvelSdk.Account.OnSetDataFieldsCompleted -= listener.Invoke);

    /// <summary>Looks the address up, logs in, and resolves with the account that is then the current one.</summary>
    public static IPromise<AccountData> ConnectStrongAccount(string email, string password)
    {
        if (OrvelSdk.Network.GetConnectionStatus().ConnectionState != NetworkConnectionState.Connected)
        {
            throw new InvalidOperationException("Can't login unless connected");
        }

        var account = new Promise<AccountData>();
        After(OrvelSdk.Account.QueryEmailAvailabilityAsync(email), LogIn);
        return account;

        // The chained Catch hears of a refused request as well as of whatever the next step throws.
        void After<T>(IPromise<T> request, Action<T> nextStep) => request.Then(nextStep).Catch(account.Reject);

        void LogIn(EventAccountQueryEmailAvailabilityCompleted found) => After(
            OrvelSdk.Network.OrveldomLoginAsync(found.Email, password, found.Username, found.Avatarurl), LoadAccount);

        void LoadAccount(EventNetworkOrveldomLoginCompleted login)
        {
            // After a failed login the current account is still the one that was signed in before.
            if (login.Result != NetworkOrveldomLoginResult.Success)
            {
                throw new InvalidOperationException($"Login failed: {login.Result}");
            }

            After(OrvelSdk.Account.RequestCurrentAsync(), _ => account.Resolve(CurrentAccount()));
        }
    }

    private static AccountData CurrentAccount() =>
        OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent())
        ?? throw new InvalidOperationException("The current account has no data");
}
