/*
 * Chains two requests behind one promise. Open starts the sign-in and returns the promise at once,
 * OnConnectCompleted then asks for the current account, and OnAccountLoaded resolves the promise
 * with its data. A failure at any of these steps rejects that same promise, so a caller has one
 * place to handle errors. The promise belongs to the object, so a new attempt needs a new
 * AccountConnection.
 */
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Economy;

/// <summary>One attempt to sign in to the account network and load the player's account.</summary>
internal sealed class AccountConnection
{
    private readonly Promise<AccountData> account = new();

    public IPromise<AccountData> Open()
    {
        var request = OrvelSdk.Network.ConnectAsync(Network.Orveldom);
        request.Then(OnConnectCompleted);
        request.Catch(error => Fail("[NetworkConnectionStatus] message: " + error.Message, error));
        return account;
    }

    private void OnConnectCompleted(EventNetworkConnectCompleted connection)
    {
        EngineLog.Message(
            $"[NetworkConnectionStatus] Signed in to {connection.NetworkId} with result {connection.Result}");
        // A completed request can still carry a failed result, which the Catch in Open does not
        // cover.
        if (connection.Result == NetworkConnectResult.Failed)
        {
            account.Reject(new IOException("Connection Failed!"));
            return;
        }

        var request = OrvelSdk.Account.RequestCurrentAsync();
        request.Then(_ => OnAccountLoaded());
        request.Catch(error => Fail("[Account] Failed to load account data", error));
    }

    private void OnAccountLoaded()
    {
        if (OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent()) is { } data)
        {
            Logger.Log("[Account] CoreUserId: " + data.CoreUserId);
            account.Resolve(data);
        }
        else
        {
            account.Reject(new InvalidOperationException("The current account has no data."));
        }
    }

    private void Fail(string logLine, Exception error)
    {
        Logger.Log(logLine);
        account.Reject(error);
    }
}
