/*
 * Checks what the server answers at the HTTP and JSON-RPC level: keys and sessions, body sizes,
 * malformed envelopes, wrong parameters, batches, and who may change whose data. Well-formed calls
 * go through the helpers of WirePlayer, while PostAsync sends hand-written text that those helpers
 * would not produce. Tests that expect a refusal often read the data back afterwards, to show that
 * nothing was changed. Those about sessions swap the authorization header on Bandit's client and
 * restart the server; a restart replaces both player objects, so anything needed from the old ones
 * has to be saved first.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;

namespace Orvel.Server.Tests;

public sealed class ProtocolTests : ServerTest
{
    private const string Leg =
        """{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1}""";
    /// <summary>
    /// Has no closing brace: the rows that use it add the remaining fields and then close the
    /// object.
    /// </summary>
    private const string Train = """{"ownerCoreUserId":0,"id":1,"trainTypeId":1,"routes":[],"protectionBoosters":[]""";
    /// <summary>
    /// 65 digits with the JSON quotes already around them, so that it can be spliced into
    /// parameters as a string that is refused for its length.
    /// </summary>
    private const string LongName = "\"12345678901234567890123456789012345678901234567890123456789012345\"";

    [Fact]
    public async Task ASecretKeepsItsPlayerAndIsStoredOnlyAsAHash()
    {
        // Saved before the restart, which signs Bandit in again as a new object with a session of
        // its own.
        var (bandit, key) = (Bandit.Id, Bandit.Http.DefaultRequestHeaders.Authorization!);
        await RestartAsync();
        Assert.Equal(bandit, Bandit.Id);
        Assert.NotEqual(bandit, Tycoon.Id);

        // The key from before the restart must still work, so the session has to outlive the
        // process that issued it. The time is still Start because the clock has not moved.
        Bandit.Http.DefaultRequestHeaders.Authorization = key;
        AssertJson($$"""{"serverTimeInMillis":{{Start}}}""", await Bandit.CallAsync("ServerTimeApi.getServerTime"));

        // The write-ahead log is searched as well as the database, since recent writes may be only
        // there. The server has these files open, so they must be opened with sharing for both
        // reading and writing. Neither the install secret nor the session key may appear in them
        // as text.
        foreach (var path in Directory.GetFiles(Data.Path, "*.db").Concat(Directory.GetFiles(Data.Path, "*-wal")))
        {
            using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.DoesNotMatch($"secret of the|{key.Parameter}", await file.ReadToEndAsync(Cancel));
        }
    }

    [Fact]
    public async Task APlayersOldestSessionEndsWhenTheyHaveSignedInEightTimesSince()
    {
        var first = Bandit.Http.DefaultRequestHeaders.Authorization;
        // The first session is tried before each new sign-in, so it has to survive seven later
        // ones and fail after the eighth. Disposing the extra player does not take its session out
        // of the count.
        for (var signIn = 1; signIn <= 8; signIn++)
        {
            Bandit.Http.DefaultRequestHeaders.Authorization = first;
            Assert.Equal(HttpStatusCode.OK, await ServerTimeStatusAsync());
            (await WirePlayer.SignInAsync(Server.Url, "secret of the bandit")).Dispose();
        }

        Assert.Equal(HttpStatusCode.Unauthorized, await ServerTimeStatusAsync());
        await RestartAsync();
        // The restart gave Bandit a new key, so the first one is put back to show that the end of
        // its session was remembered too.
        Bandit.Http.DefaultRequestHeaders.Authorization = first;
        Assert.Equal(HttpStatusCode.Unauthorized, await ServerTimeStatusAsync());
    }

    [Theory]
    [InlineData("POST", "rpc")]
    [InlineData("GET", "messages")]
    [InlineData("POST", "events")]
    [InlineData("POST", "crashes")]
    public async Task NoOrBadKeyIsUnauthorized(string method, string path)
    {
        // Tries no header, an empty key and a key that was not issued. The requests carry no body,
        // and the answer is about the key all the same.
        foreach (var key in new[] { null, "", "wrong" })
        {
            Bandit.Http.DefaultRequestHeaders.Authorization = key is null ? null : new("Bearer", key);
            using var response = await Bandit.Http.SendAsync(new(new HttpMethod(method), path), Cancel);
            Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        }
    }

    /// <summary>
    /// A length pads the body with spaces, which JSON allows after a value, so size is tested apart
    /// from content: 262,144 bytes pass for rpc and one more gives 413. A length of 0 leaves the
    /// body as written. An empty object sent to rpc still gives 200, because protocol errors travel
    /// inside the answer.
    /// </summary>
    [Theory]
    [InlineData("rpc", "{}", 256 * 1024, HttpStatusCode.OK)]
    [InlineData("rpc", "{}", (256 * 1024) + 1, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("sessions", "{}", (256 * 1024) + 1, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("sessions", """{"installSecret":""}""", 0, HttpStatusCode.BadRequest)]
    [InlineData("sessions", """{"installSecret":"\ud800"}""", 0, HttpStatusCode.BadRequest)]
    [InlineData("sessions", """{"\ud800, half a letter":1}""", 0, HttpStatusCode.BadRequest)]
    [InlineData("sessions", "[", 0, HttpStatusCode.BadRequest)]
    [InlineData("events", "7", 0, HttpStatusCode.BadRequest)]
    [InlineData("events", "{}", 4 * 1024, HttpStatusCode.NoContent)]
    [InlineData("events", "{}", (4 * 1024) + 1, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("crashes", "{}", 256 * 1024, HttpStatusCode.NoContent)]
    [InlineData("elsewhere", "{}", 0, HttpStatusCode.NotFound)]
    public async Task BadBodiesGetTheirStatus(string path, string body, int length, HttpStatusCode status)
    {
        // The client asks for a go-ahead before it sends the body, so an oversized request can be
        // refused on its headers instead of the connection breaking during the upload.
        Bandit.Http.DefaultRequestHeaders.ExpectContinue = true;
        using var response = await Bandit.Http.PostAsync(path, new StringContent(body.PadRight(length)), Cancel);
        Assert.Equal(status, response.StatusCode);
    }

    [Fact]
    public async Task AReportThatIsNotUtf8IsABadRequest()
    {
        // Latin-1 writes Å as the single byte C5, which in UTF-8 opens a two-byte sequence that
        // the plain letter s after it cannot complete.
        var body = new ByteArrayContent(Encoding.Latin1.GetBytes("""{"name":"Åsa"}"""));
        using var response = await Bandit.Http.PostAsync("events", body, Cancel);
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    /// <summary>
    /// Separates text that is not JSON (-32700) from JSON that is no valid request (-32600) and
    /// from a request for an unknown method (-32601). The last row differs from getToplist only in
    /// the case of one letter, so method names are case-sensitive. An empty batch gets a single
    /// error object, not an array.
    /// </summary>
    [Theory]
    [InlineData("""{"jsonrpc":"2.0","id":1,""", -32700, "Parse error")]
    [InlineData("", -32700, "Parse error")]
    [InlineData("[]", -32600, "Invalid Request")]
    [InlineData("""{"\ud800, half a letter":1}""", -32600, "Invalid Request")]
    [InlineData("""{"id":1,"method":"RobberyApi.getTrains"}""", -32600, "Invalid Request")]
    [InlineData("""{"jsonrpc":"2.0","id":{},"method":"RobberyApi.getTrains"}""", -32600, "Invalid Request")]
    [InlineData("""{"jsonrpc":"2.0","id":1,"method":"TopListApi.getTopList"}""", -32601, "Method not found")]
    public async Task BadEnvelopesGetTheStandardErrors(string body, int code, string message) =>
        AssertJson($$"""{"code":{{code}},"message":"{{message}}"}""", (await PostAsync(body))["error"]);

    [Theory]
    [InlineData("TopListApi.saveScore", """["L","Al"]""")]
    [InlineData("TopListApi.saveScore", """{"topListType":"L"}""")]
    [InlineData("TopListApi.saveScore", """["L","Al","5"]""")]
    [InlineData("TopListApi.saveScore", """["L",null,5]""")]
    [InlineData("TopListApi.saveScore", """["L","\ud800",5]""")]
    [InlineData("TopListApi.saveScore", $"""["L",{LongName},5]""")]
    [InlineData("TopListApi.saveScore", $"""[{LongName},"Al",5]""")]
    [InlineData("RobberyApi.startAmbush", $"[{LongName},{Leg},1,1,140]")]
    [InlineData("RobberyApi.startAmbush", $"""["Rob",{Leg},9,1,140]""")]
    [InlineData("RobberyApi.startAmbush", $"""["Rob",{Leg},1,3,140]""")]
    [InlineData("RobberyApi.startAmbush", $"""["Rob",{Leg},1,1,0]""")]
    [InlineData("RobberyApi.startAmbush", """["Rob",{},1,1,140]""")]
    [InlineData("RobberyApi.startAmbush", """["Rob",{"\ud800":1},1,1,140]""")]
    [InlineData("RobberyApi.updateTrain", $$"""[1,{{Train}},"protectionValue":1,"wagons":[null]}]""")]
    [InlineData("RobberyApi.updateTrain", $$"""[1,{{Train}},"protectionValue":1,"wagons":null}]""")]
    [InlineData("RobberyApi.updateTrain", $$"""[1,{{Train}},"protectionValue":-140,"wagons":[]}]""")]
    [InlineData("RobberyApi.updateTrain",
        $$"""[1,{{Train}},"protectionValue":1,"wagons":[],"tycoonName":{{LongName}}}]""")]
    public async Task WrongParametersAreRefusedAndChangeNothing(string method, string parameters)
    {
        var answer = await PostAsync($$"""{"jsonrpc":"2.0","id":"x","method":"{{method}}","params":{{parameters}}}""");

        // The string id must come back beside the code. The reads that follow show that the
        // refused call stored no score, train or crew.
        Assert.Equal(("x", -32602), ((string?)answer["id"], (int?)answer["error"]?["code"]));
        AssertJson("""{"name":"L","items":[]}""", await Bandit.CallAsync("TopListApi.getToplist", "L"));
        AssertJson("[]", await Bandit.CallAsync("RobberyApi.getTrains"));
        Assert.Null(await Bandit.CrewAsync());
    }

    /// <summary>
    /// The second call has no id, which makes it a notification: it gets no answer, yet the score
    /// of 6 that the third call reads shows that it ran, and in its turn. Three dollar signs let
    /// the JSON's own double braces stand as text.
    /// </summary>
    [Fact]
    public async Task ABatchRunsInOrderAndNotificationsGetNoAnswer() => AssertJson(
        $$$"""
        [{"jsonrpc":"2.0","id":1,"result":null},
         {"jsonrpc":"2.0","id":2,"result":{"name":"L","items":[
             {"coreUserId":{{{Bandit.Id}}},"playerName":"Al","score":6}]}}]
        """,
        await PostAsync("""
            [{"jsonrpc":"2.0","id":1,"method":"TopListApi.saveScore","params":["L","Al",5]},
             {"jsonrpc":"2.0","method":"TopListApi.saveScore","params":["L","Al",6]},
             {"jsonrpc":"2.0","id":2,"method":"TopListApi.getToplist","params":["L"]}]
            """));

    [Fact]
    public async Task AnOverlongBatchIsRefusedWhole()
    {
        // At 33 calls the answer is one error object and the list stays empty, so no call of the
        // batch ran. At 32 there is an answer for each call.
        Assert.Equal(-32600, (int?)(await PostAsync(BatchOf(33)))["error"]?["code"]);
        AssertJson("[]", (await Bandit.CallAsync("TopListApi.getToplist", "L"))["items"]);
        Assert.Equal(32, (await PostAsync(BatchOf(32))).AsArray().Count);

        static string BatchOf(int calls)
        {
            const string Call = """{"jsonrpc":"2.0","id":1,"method":"TopListApi.saveScore","params":["L","Al",5]}""";
            return $"[{string.Join(',', Enumerable.Repeat(Call, calls))}]";
        }
    }

    [Fact]
    public async Task TopListsRankEachPlayersLatestScore()
    {
        // The name is a piece of SQL that must be stored and found as plain text. The first two
        // scores do not fit in 32 bits. Bandit's later -3 replaces 9,000,000,000 together with the
        // old name, so the latest score counts and not the best.
        const string List = "'; DROP TABLE scores; --";
        await Bandit.CallAsync("TopListApi.saveScore", List, "Old name", 9_000_000_000);
        await Tycoon.CallAsync("TopListApi.saveScore", List, "Tess", 5_000_000_000);
        await Bandit.CallAsync("TopListApi.saveScore", List, "Åsa", -3);

        AssertJson(
            $$"""
            [{"coreUserId":{{Tycoon.Id}},"playerName":"Tess","score":5000000000},
             {"coreUserId":{{Bandit.Id}},"playerName":"Åsa","score":-3}]
            """,
            (await Bandit.CallAsync("TopListApi.getToplist", List))["items"]);
    }

    [Fact]
    public async Task ACallerTouchesOnlyTheirOwnDataWhateverARecordClaims()
    {
        // Both players leave the same records: a score, a crew on 0-1 that will meet the other's
        // train, a crew on 0-2 that will meet none, and a train. Bandit's train falsely names
        // Tycoon as its owner.
        foreach (var player in new[] { Tycoon, Bandit })
        {
            await player.CallAsync("TopListApi.saveScore", "L", "Name", 5);
            await player.AmbushAsync(0, 1);
            await player.AmbushAsync(0, 2, crew: 2);
            await player.PublishAsync(WireTrain.Leaving(Start, 0, 1) with { OwnerCoreUserId = Tycoon.Id });
        }

        // A minute is longer than the 20-second leg, so the robberies on 0-1 are settled before
        // Bandit deletes anything, and only the crews on 0-2 still wait.
        Pass(Minute);
        await Bandit.CallAsync("TopListApi.deleteTopList", "L");
        await Bandit.CallAsync("RobberyApi.deleteRobbers", 1);
        Assert.Equal(Tycoon.Id, OnlyOwnerIn(await Bandit.CallAsync("RobberyApi.getRobbers", 1), "coreUserId"));
        await Bandit.CallAsync("RobberyApi.deleteRobberyStatus");

        AssertJson("""{"banditCrewStatusDto":[]}""", await Bandit.CallAsync("RobberyApi.getRobberyStatus"));
        Assert.NotNull(await Tycoon.AttemptAsync());
        // Tycoon's first crew keeps its outcome, and the 0 shows that the second is still there,
        // undecided.
        Assert.Equal((Start + HalfLeg, 0), (await Tycoon.DecidedAtAsync(), await Tycoon.DecidedAtAsync(2)));
        var topList = await Bandit.CallAsync("TopListApi.getToplist", "L");
        Assert.Equal(Tycoon.Id, OnlyOwnerIn(topList["items"]!, "coreUserId"));
        Assert.Equal(Bandit.Id, OnlyOwnerIn(await Bandit.CallAsync("RobberyApi.getTrains"), "ownerCoreUserId"));

        // Single fails unless there is exactly one record, so this checks that the other player's
        // record is absent as well as whose is left.
        static long OnlyOwnerIn(JsonNode records, string key) => (long)Assert.Single(records.AsArray())![key]!;
    }

    /// <summary>
    /// Sends the text just as it is and parses the answer whatever its HTTP status.
    /// </summary>
    private async Task<JsonNode> PostAsync(string body)
    {
        using var response = await Bandit.Http.PostAsync("rpc", new StringContent(body, Encoding.UTF8), Cancel);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync(Cancel))!;
    }

    /// <summary>
    /// Looks only at the HTTP status, under whichever key Bandit's client carries at that moment.
    /// </summary>
    private async Task<HttpStatusCode> ServerTimeStatusAsync()
    {
        using var response = await Bandit.Http.PostAsJsonAsync(
            "rpc", new { jsonrpc = "2.0", id = 1, method = "ServerTimeApi.getServerTime" }, Cancel);
        return response.StatusCode;
    }
}
