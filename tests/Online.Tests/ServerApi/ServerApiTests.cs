/*
 * Checks how typed service calls become JSON requests and how replies become records, nulls or
 * exceptions, with a scripted SDK instead of a server. A test makes a call, which lands in
 * sdk.Rpcs, scripts the reply and runs sdk.Pump; only then does it read the promise through Value
 * or Error. xUnit creates a new instance for each test case, so Rpcs[0] is the first call of that
 * case.
 */
using Orvel.Platform;
using Orvel.Promises;
using ServerApi;

namespace Orvel.Online.Tests;

public sealed class ServerApiTests : IDisposable
{
    private readonly ScriptedSdk sdk = new();
    private readonly RobberyApi robbery = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void CallsGoOutInTheServersWireFormat()
    {
        // The shift gives 1099511627776, which does not fit in 32 bits, and -1 shows that a
        // negative time is sent unchanged.
        var route = new RouteDto(3, -1, 4, 1L << 40);
        var wagon = new WagonDto(5, 6, new OrderDto(1, 2, 3, 4, 5, 6, 7));

        robbery.StartAmbush("Rob", route, 2, 1, 140);
        // The null argument leaves no member in the expected JSON, where id follows
        // ownerCoreUserId directly, whereas the empty list is still written as [].
        robbery.UpdateTrain(2, new TrainDto(9, null, 5, 8, [wagon], [], 30, [new(10, 20, 15)]));
        new TopListApi().SaveScore("worth", "Ann \"A\"", 1L << 33);
        robbery.GetRobberyStatus();

        Assert.Equal(
            [
                """RobberyApi.startAmbush ["Rob",{"sourceCityId":3,"sourceCityDepartureTime":-1,"targetCityId":4,"""
                + "\"targetCityArrivalTime\":1099511627776},2,1,140]",
                """RobberyApi.updateTrain [2,{"ownerCoreUserId":9,"id":5,"trainTypeId":8,"wagons":[{"trainId":5,"""
                + "\"id\":6,\"order\":{\"pickupCityId\":1,\"buyingCityId\":2,\"resourceId\":3,\"price\":4,"
                + "\"quantity\":5,\"pickupTime\":6,\"sellTime\":7}}],\"routes\":[],\"protectionValue\":30,"
                + "\"protectionBoosters\":[{\"startTime\":10,\"endTime\":20,\"protectionValue\":15}]}]",
                """TopListApi.saveScore ["worth","Ann \"A\"",8589934592]""",
                "RobberyApi.getRobberyStatus []",
            ],
            sdk.Rpcs.Select(call => $"{call.Method} {call.Params}"));
    }

    [Fact]
    public void AnAnswerIsReadIntoItsRecords()
    {
        // A member that the records do not know must be skipped, and one that is absent must stay
        // null, so the server can add or leave out fields without breaking the client.
        var status = Answered(robbery.GetRobberyStatus(), """
            {
              "tycoonStatusDto": { "banditCrewName": "Dust", "robberySuccessful": true, "robbedWagon": { "id": 2 } },
              "somethingNew": [1, 2]
            }
            """).Value()!;

        var attempt = status.TycoonStatusDto!;
        Assert.Equal(("Dust", true, 2), (attempt.BanditCrewName, attempt.RobberySuccessful, attempt.RobbedWagon!.Id));
        Assert.Null(status.BanditCrewStatusDto);

        // 5,000,000,000 is above the 32-bit maximum of 2,147,483,647, so the value has to be read
        // as a long.
        var values = Answered(robbery.GetAverageCargoValue(1), """[{"value":5000000000},{"value":2}]""").Value()!;
        Assert.Equal([5_000_000_000, 2], values.Select(value => value.Value));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("true")]
    public void ACallWithoutAResultResolvesWhateverTheServerSays(string? json) =>
        Assert.Equal(PromiseState.Resolved, Answered(robbery.DeleteRobberyStatus(), json).State);

    [Fact]
    public void AnEmptyAnswerIsNull() => Assert.Null(Answered(robbery.GetRobberyStatus(), null).Value());

    [Fact]
    public void AnUnreadableAnswerRejects()
    {
        // A fraction does not fit the whole-number field. The read failure must reach the caller
        // as a rejected promise that names the method, not as an exception out of Pump.
        var time = Answered(new ServerTimeApi().GetServerTime(), """{"serverTimeInMillis":1.5}""");

        var error = Assert.IsType<JsonRpcException>(time.Error());
        Assert.Equal(JsonRpcErrorType.UnknownError, error.ErrorType);
        Assert.EndsWith(" (ServerTimeApi.getServerTime)", error.Message);
    }

    /// <summary>
    /// The SDK reports code 7 in each row, but it survives only for an RpcError; the other kinds
    /// get code 0 and a fixed text in place of the message. An Ok result that carries an error
    /// message still counts as a failure. A null message becomes empty, so the text then starts
    /// with the space before the bracket.
    /// </summary>
    [Theory]
    [InlineData(JsonRpcResult.RpcError, "Busy", JsonRpcErrorType.RpcError, 7, "Busy")]
    [InlineData(JsonRpcResult.RpcError, null, JsonRpcErrorType.RpcError, 7, "")]
    [InlineData(JsonRpcResult.Ok, "Method not found", JsonRpcErrorType.RpcError, 7, "Method not found")]
    [InlineData(JsonRpcResult.TimedOut, "ignored", JsonRpcErrorType.Timeout, 0, "Request timed out")]
    [InlineData(JsonRpcResult.Error, "ignored", JsonRpcErrorType.UnknownError, 0, "Unknown error")]
    public void AFailedCallRejects(JsonRpcResult result, string? message, JsonRpcErrorType type, int code, string text)
    {
        var list = new TopListApi().GetToplist("worth");
        sdk.Fail(sdk.Rpcs[0], result, 7, message);
        sdk.Pump();

        var error = Assert.IsType<JsonRpcException>(list.Error());
        Assert.Equal((type, code), (error.ErrorType, error.ErrorCode));
        Assert.Equal($"{text} (TopListApi.getToplist)", error.Message);
    }

    [Fact]
    public void BackingOffLeavesACallOpenWhileARefusalRejectsAtOnce()
    {
        var backedOff = robbery.GetTrains();
        // Back-off is not a final result, so the promise must remain pending even after the
        // completion has been pumped.
        sdk.Fail(sdk.Rpcs[0], JsonRpcResult.BackoffActive);
        sdk.Pump();
        Assert.Equal(PromiseState.Pending, backedOff.State);

        // Results sets what the native call returns. With -1 the request is refused at the call,
        // so Error can be read without a pump.
        sdk.Results["osdk_json_rpc_invoke"] = -1;
        Assert.IsType<InvalidRequestException>(robbery.GetTrains().Error());
    }

    private IPromise<T> Answered<T>(IPromise<T> call, string? json)
    {
        // The reply goes to the latest request, so the call passed in must be the last one made.
        // It has already been issued, because arguments are evaluated before this body runs.
        sdk.AnswerWithJson(sdk.Rpcs[^1], json);
        sdk.Pump();
        return call;
    }
}
