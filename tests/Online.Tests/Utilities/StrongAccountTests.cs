/*
 * Tests creating an account, which is one request, and connecting one, which looks up the address,
 * logs in and then reads the current account. Each step of connecting starts when the previous
 * completion is pumped, so the Connect helper queues and pumps in turn.
 */
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online.Tests;

public sealed class StrongAccountTests : IDisposable
{
    private readonly ScriptedSdk sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void CreatingSendsFourFieldsAndWaitsForItsOwnCompletion()
    {
        var created = OrvelAccountUtility.CreateStrongAccount("Ann", "Berg", "ann@example.test", "pw");
        // LastRequestId is read after the call, since only then does it belong to this request.
        var own = new EventAccountSetDataFieldsCompleted(
            sdk.LastRequestId, AccountSetDataFieldsResult.Succeeded, "a", "");
        // The completion with the foreign id 99 is queued first, so code that took any completion
        // would resolve with the stranger.
        sdk.Queue(5008, own with { RequestId = 99, Username = "stranger" });
        sdk.Queue(5008, own);
        sdk.Pump();

        Assert.Equal(own, created.Value());
        Assert.Equal(
            ["1=Ann", "2=Berg", "4=ann@example.test", "5=pw"],
            sdk.Calls[0].Arguments.Cast<AccountOrveldomDataFieldValue>()
                .Select(set => $"{(int)set.Field}={set.Value}"));
    }

    [Fact]
    public void ConnectingLogsInWithWhatTheLookupFound()
    {
        var account = Connect(NetworkOrveldomLoginResult.Success);

        Assert.Equal(sdk.Account, account.Value());
        Assert.Equal(["ann@example.test", "pw", "ann", "pic"], sdk.CallsTo("osdk_network_orveldom_login")[0]);
    }

    /// <summary>
    /// The scripted SDK still holds an account here, so the login result must be checked before the
    /// account is read.
    /// </summary>
    [Fact]
    public void AFailedLoginDoesNotResolveWithTheOldAccount() => Assert.Contains(
        "AuthenticationFailed", Connect(NetworkOrveldomLoginResult.AuthenticationFailed).Error().Message);

    [Fact]
    public void AnAccountWithoutDataRejects()
    {
        // The login succeeds but there is no current account to return, which must reject and not
        // resolve with null.
        sdk.Account = null;

        Assert.IsType<InvalidOperationException>(Connect(NetworkOrveldomLoginResult.Success).Error());
    }

    [Theory]
    [InlineData("osdk_account_query_email_availability", "OrvelAccount.QueryEmailAvailabilityAsync")]
    [InlineData("osdk_network_orveldom_login", "OrvelNetwork.OrveldomLoginAsync")]
    [InlineData("osdk_account_request_current", "OrvelAccount.RequestCurrentAsync")]
    public void ARefusalAtAnyStepRejects(string entryPoint, string operation)
    {
        // The error names the operation that was refused. The helper still queues both completions
        // after a refusal at the first step, and these must not change the outcome.
        sdk.Results[entryPoint] = -1;

        Assert.Equal(operation, Connect(NetworkOrveldomLoginResult.Success).Error().Message);
    }

    [Fact]
    public void ConnectingNeedsANetwork()
    {
        sdk.ConnectionStatus = sdk.ConnectionStatus with { ConnectionState = NetworkConnectionState.Connecting };

        // This throws from the call itself and does not reject a promise, so the helper never gets
        // to queue a completion.
        var error = Assert.Throws<InvalidOperationException>(() => Connect(NetworkOrveldomLoginResult.Success));

        Assert.Equal("Can't login unless connected", error.Message);
    }

    private IPromise<AccountData> Connect(NetworkOrveldomLoginResult login)
    {
        var account = OrvelAccountUtility.ConnectStrongAccount("ANN@example.test", "pw");
        sdk.Queue(5005, new EventAccountQueryEmailAvailabilityCompleted(
            sdk.LastRequestId, AccountQueryEmailAvailabilityResult.EmailExists, "ann", "pic", "ann@example.test"));
        sdk.Pump();
        // The pump above issues the login, so LastRequestId must be read again here: it now stands
        // for the login and not the lookup.
        sdk.Queue(5302, new EventNetworkOrveldomLoginCompleted(sdk.LastRequestId, login));
        sdk.Pump();
        return account;
    }
}
