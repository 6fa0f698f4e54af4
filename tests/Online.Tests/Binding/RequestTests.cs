/*
 * Checks that the SDK's asynchronous requests settle their promises correctly. An accepted request
 * stays pending until `Pump` delivers a completion that belongs to it, while a refused one is
 * rejected before the call returns. The tests script the native answers on `sdk` and then look at
 * the promise's state, value or error.
 */
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly ScriptedSdk sdk = new();

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// Answers come for an unknown request and for the second one, but not for the first. Matching
    /// by event type alone would settle `first` with the stranger's "42"; instead it stays pending
    /// until its own failure arrives.
    /// </summary>
    [Fact]
    public void EachRequestTakesOnlyItsOwnCompletionAndThenStopsListening()
    {
        var first = OrvelSdk.JsonRpc.InvokeAsync("a.first", "[]");
        var second = OrvelSdk.JsonRpc.InvokeAsync("a.second", "[]");
        sdk.AnswerWithJson(new RpcCall(42, "a.stranger", "[]"), "42");
        sdk.AnswerWithJson(sdk.Rpcs[1], "2");
        sdk.Pump();
        Assert.Equal((PromiseState.Pending, "2"), (first.State, second.Value().ResponseData));

        sdk.Fail(sdk.Rpcs[0], JsonRpcResult.TimedOut);

        // Without a record, this would fail the pump if anyone still listened.
        sdk.QueueAddress(EventJsonRpcInvokeCompleted.Number, data: 0);
        sdk.Pump();
        Assert.Equal(JsonRpcResult.TimedOut, first.Value().Result);
    }

    [Fact]
    public void AFailedConnectStillResolvesAndOnlyInsideThePump()
    {
        // A failed connection is an ordinary result carried by the event, so callers must check
        // `Result` and not rely on a rejection.
        sdk.ConnectResult = NetworkConnectResult.Failed;

        var connect = OrvelSdk.Network.ConnectAsync(Network.Orveldom);
        Assert.Equal(PromiseState.Pending, connect.State);
        sdk.Pump();

        Assert.Equal(NetworkConnectResult.Failed, connect.Value().Result);
    }

    [Fact]
    public void ARefusedRequestIsRejectedAtOnceWithTheOperationsName()
    {
        AssertRefused("json_rpc_invoke", "OrvelJsonRpc.InvokeAsync", () => OrvelSdk.JsonRpc.InvokeAsync("a.b", "[]"));
        AssertRefused("network_connect", "OrvelNetwork.ConnectAsync", () => OrvelSdk.Network.ConnectAsync(Network.Qq));
        AssertRefused(
            "network_orveldom_login", "OrvelNetwork.OrveldomLoginAsync",
            () => OrvelSdk.Network.OrveldomLoginAsync("a", "b", "c", "d"));
        AssertRefused(
            "account_request_current", "OrvelAccount.RequestCurrentAsync", OrvelSdk.Account.RequestCurrentAsync);
        AssertRefused(
            "account_query_email_availability", "OrvelAccount.QueryEmailAvailabilityAsync",
            () => OrvelSdk.Account.QueryEmailAvailabilityAsync("a"));
        AssertRefused(
            "account_orveldom_set_data_fields", "OrvelAccountUtility.OrveldomSetDataFieldsAsync",
            () => OrvelAccountUtility.OrveldomSetDataFieldsAsync([]));
    }

    /// <summary>
    /// Makes the native entry point return -1 and reads the promise's error without pumping. The
    /// message must name the C# operation, not the native function.
    /// </summary>
    private void AssertRefused<T>(string entryPoint, string operation, Func<IPromise<T>> request)
    {
        sdk.Results[$"osdk_{entryPoint}"] = -1;
        Assert.Equal(operation, Assert.IsType<InvalidRequestException>(request().Error()).Message);
    }
}
