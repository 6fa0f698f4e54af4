/*
 * Plays one robbery against a running server over HTTP, and compares its answers and its SQLite
 * rows with literals written out in full. In both tests the tycoon publishes a train, the bandit
 * lays an ambush, and time moves on past the robbery. CallAsync wraps a call in a JSON-RPC
 * envelope for PostAsync, while StoredJson reads the database file directly. The steps build on
 * each other, so moving one can change the expected text of later ones.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Orvel.Server.Tests;

/// <summary>
/// What each kind of call answers and what the database keeps, to the byte: games and stored files already out there
/// read exactly these, so however the server comes to write them, they stay the same.
/// </summary>
public sealed partial class WireBytesTests : ServerTest
{
    /// <summary>
    /// The ambushed line runs from city 0 to city 1, the other way from the train's route of 1 to
    /// 0, and the train is still robbed.
    /// </summary>
    private const string Leg =
        """{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1}""";

    [Fact]
    public async Task EveryKindOfAnswerIsWrittenAsBefore()
    {
        var answers = new List<string>
        {
            await SignInAsync(),
            await CallAsync(Tycoon, "ServerTimeApi.getServerTime", "[]"),
            await CallAsync(Tycoon, "TopListApi.saveScore", """["NET_WORTH","Åsa <b>&\"",9000000000]"""),
            await CallAsync(Bandit, "TopListApi.saveScore", """["NET_WORTH","Al",-3]"""),
            await CallAsync(Bandit, "TopListApi.getToplist", """["NET_WORTH"]"""),
            await CallAsync(Tycoon, "RobberyApi.updateTrain", $"[1,{Train}]"),
            await CallAsync(Tycoon, "RobberyApi.getTrains", "[]"),
            await CallAsync(Bandit, "RobberyApi.startAmbush", $"""["Rob's Gang",{Leg},1,1,140]"""),
            await CallAsync(Bandit, "RobberyApi.startAmbush", $"""["Rob's Gang",{Leg},1,1,140]"""),
            await CallAsync(Tycoon, "RobberyApi.getRobbers", "[1]"),
            await CallAsync(Tycoon, "RobberyApi.getAverageCargoValue", "[1]"),
            await CallAsync(Tycoon, "RobberyApi.getRobberyStatus", "[]"),
        };
        // The train rides from 1900000000000 to 1900000020000 and is robbed at 1900000010000, so
        // the status was still empty before this minute. The booster ended at 1900000005000, and
        // the recorded defence is the bare protectionValue of 60.
        Pass(Minute);
        answers.Add(await CallAsync(Bandit, "RobberyApi.getRobberyStatus", "[]"));
        answers.Add(await CallAsync(Tycoon, "RobberyApi.getRobberyStatus", "[]"));
        // Adds two lines to the expected text: the message that has the tycoon fetch the robbery
        // status, and the blank line that ends it.
        answers.Add(await FirstMessageAsync(Tycoon));
        // The bandit's status asked for after these two calls differs from the earlier one only in
        // updatedOnClient, which has turned from false to true.
        answers.Add(await CallAsync(Tycoon, "RobberyApi.setTycoonStatusUpdatedOnClient", "[]"));
        answers.Add(await CallAsync(Bandit, "RobberyApi.setBanditCrewStatusUpdatedOnClient", "[1]"));
        answers.Add(await CallAsync(Bandit, "RobberyApi.getRobberyStatus", "[]"));
        // Parameters are counted from 1, so the error calls the null name parameter 2.
        answers.Add(await CallAsync(Bandit, "TopListApi.saveScore", """["NET_WORTH",null,5]"""));
        // The call that worked above was getToplist, with a small l. This spelling is not found,
        // so the case of a method name matters.
        answers.Add(await CallAsync(Bandit, "TopListApi.getTopList", "[]"));
        // The body breaks off halfway, so the answer carries a null id and not the 1 that was
        // sent.
        answers.Add(await PostAsync(Bandit, """{"jsonrpc":"2.0","id":1,"""));
        // Three calls in one batch bring back two answers. The second has no id at all, which
        // makes it a notification in JSON-RPC and leaves it unanswered, while the third has an id
        // of null and is answered.
        answers.Add(await PostAsync(Bandit, """
            [{"jsonrpc":"2.0","id":"a","method":"TopListApi.deleteTopList","params":["NET_WORTH"]},
             {"jsonrpc":"2.0","method":"RobberyApi.deleteRobbers","params":[1]},
             {"jsonrpc":"2.0","id":null,"method":"RobberyApi.deleteRobberyStatus"}]
            """));

        Assert.Equal(
            """
            {"coreUserId":1001,"sessionKey":"KEY"}
            {"jsonrpc":"2.0","id":7,"result":{"serverTimeInMillis":1900000000000}}
            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"result":{"name":"NET_WORTH","items":[{"coreUserId":1002,"playerName":"\u00C5sa \u003Cb\u003E\u0026\u0022","score":9000000000},{"coreUserId":1001,"playerName":"Al","score":-3}]}}
            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"result":[{"ownerCoreUserId":1002,"id":7,"trainTypeId":2,"wagons":[{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},{"trainId":7,"id":1,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":4,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}}],"routes":[{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,"targetCityId":0,"targetCityArrivalTime":1900000020000}],"protectionValue":60,"protectionBoosters":[{"startTime":1900000000000,"endTime":1900000005000,"protectionValue":10}],"tycoonName":"T\u00EBss"}]}
            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"error":{"code":-32000,"message":"The crew is already lying in wait"}}
            {"jsonrpc":"2.0","id":7,"result":[{"coreUserId":1001,"banditCrewId":1,"banditCrewStrength":140,"regionId":1,"name":"Rob\u0027s Gang","routeToRob":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1}}]}
            {"jsonrpc":"2.0","id":7,"result":[{"regionId":1,"sourceCityId":0,"targetCityId":1,"value":1531,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":0,"targetCityId":2,"value":1673,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":1,"targetCityId":2,"value":1913,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":1,"targetCityId":3,"value":1913,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":0,"targetCityId":4,"value":2185,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":2,"targetCityId":5,"value":2185,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":3,"targetCityId":5,"value":2842,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":0,"targetCityId":6,"value":2842,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":2,"targetCityId":7,"value":3489,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":6,"targetCityId":7,"value":3489,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":4,"targetCityId":8,"value":4697,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":6,"targetCityId":8,"value":4697,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":8,"targetCityId":9,"value":6407,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":6,"targetCityId":9,"value":6407,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":7,"targetCityId":10,"value":8540,"layLowTimeInMinutes":120},{"regionId":1,"sourceCityId":10,"targetCityId":9,"value":8540,"layLowTimeInMinutes":120}]}
            {"jsonrpc":"2.0","id":7,"result":{"banditCrewStatusDto":[]}}
            {"jsonrpc":"2.0","id":7,"result":{"banditCrewStatusDto":[{"banditCrewId":1,"lastRobberyTimestamp":1900000010000,"robberySuccessful":true,"tycoonName":"T\u00EBss","banditCrewStrength":140,"tycoonDefence":60,"trainTypeId":2,"loot":{"totalPrice":250,"resourceId":3,"quantity":10},"route":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1},"recoveryTimeInMin":0,"updatedOnClient":false}]}}
            {"jsonrpc":"2.0","id":7,"result":{"tycoonStatusDto":{"lastRobbedTimestamp":1900000010000,"robberySuccessful":true,"BanditCrewName":"Rob\u0027s Gang","banditCrewStrength":140,"tycoonDefence":60,"robbedWagon":{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},"robbedRoute":{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,"targetCityId":0,"targetCityArrivalTime":1900000020000},"trainTypeId":2,"updatedOnClient":false},"banditCrewStatusDto":[]}}
            data: {"sender":0,"receiver":1002,"type":2,"data":"FETCH_ROBBERY_STATUS"}

            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"result":null}
            {"jsonrpc":"2.0","id":7,"result":{"banditCrewStatusDto":[{"banditCrewId":1,"lastRobberyTimestamp":1900000010000,"robberySuccessful":true,"tycoonName":"T\u00EBss","banditCrewStrength":140,"tycoonDefence":60,"trainTypeId":2,"loot":{"totalPrice":250,"resourceId":3,"quantity":10},"route":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1},"recoveryTimeInMin":0,"updatedOnClient":true}]}}
            {"jsonrpc":"2.0","id":7,"error":{"code":-32602,"message":"Invalid params","data":"Parameter 2 is not a valid String."}}
            {"jsonrpc":"2.0","id":7,"error":{"code":-32601,"message":"Method not found"}}
            {"jsonrpc":"2.0","id":null,"error":{"code":-32700,"message":"Parse error"}}
            [{"jsonrpc":"2.0","id":"a","result":null},{"jsonrpc":"2.0","id":null,"result":null}]
            """,
            string.Join('\n', answers).Replace(SessionKey().Match(answers[0]).Value, "KEY", StringComparison.Ordinal));
    }

    [Fact]
    public async Task EveryKindOfStoredRecordIsWrittenAsBefore()
    {
        await CallAsync(Tycoon, "RobberyApi.updateTrain", $"[1,{Train}]");
        await CallAsync(Bandit, "RobberyApi.startAmbush", $"""["Rob's Gang",{Leg},1,1,140]""");
        var stored = new List<string> { StoredJson("trains"), StoredJson("ambushes") };
        Pass(Minute);
        await CallAsync(Bandit, "RobberyApi.getRobberyStatus", "[]");
        // The train is read again because the robbery changes its row: lastAmbushedAt goes from 0
        // to 1900000010000 and wagon 0 appears under losses, both at the top and in history, while
        // wagons still lists both wagons.
        stored.AddRange([StoredJson("trains"), StoredJson("crew_results"), StoredJson("attempts")]);

        Assert.Equal(
            """
            trains: {"region":1,"train":{"ownerCoreUserId":1002,"id":7,"trainTypeId":2,"wagons":[{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},{"trainId":7,"id":1,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":4,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}}],"routes":[{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,"targetCityId":0,"targetCityArrivalTime":1900000020000}],"protectionValue":60,"protectionBoosters":[{"startTime":1900000000000,"endTime":1900000005000,"protectionValue":10}],"tycoonName":"T\u00EBss"},"publishedAt":1900000000000,"lastAmbushedAt":0,"losses":[],"history":{"lastAmbushedAt":0,"losses":[],"knownUntil":1900000020000}}
            ambushes: {"coreUserId":1001,"banditCrewId":1,"banditCrewStrength":140,"regionId":1,"name":"Rob\u0027s Gang","routeToRob":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1}}
            trains: {"region":1,"train":{"ownerCoreUserId":1002,"id":7,"trainTypeId":2,"wagons":[{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},{"trainId":7,"id":1,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":4,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}}],"routes":[{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,"targetCityId":0,"targetCityArrivalTime":1900000020000}],"protectionValue":60,"protectionBoosters":[{"startTime":1900000000000,"endTime":1900000005000,"protectionValue":10}],"tycoonName":"T\u00EBss"},"publishedAt":1900000000000,"lastAmbushedAt":1900000010000,"losses":[{"wagon":{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},"robbedAt":1900000010000}],"history":{"lastAmbushedAt":1900000010000,"losses":[{"wagon":{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},"robbedAt":1900000010000}],"knownUntil":1900000020000}}
            crew_results: {"banditCrewId":1,"lastRobberyTimestamp":1900000010000,"robberySuccessful":true,"tycoonName":"T\u00EBss","banditCrewStrength":140,"tycoonDefence":60,"trainTypeId":2,"loot":{"totalPrice":250,"resourceId":3,"quantity":10},"route":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1},"recoveryTimeInMin":0,"updatedOnClient":false}
            attempts: {"lastRobbedTimestamp":1900000010000,"robberySuccessful":true,"BanditCrewName":"Rob\u0027s Gang","banditCrewStrength":140,"tycoonDefence":60,"robbedWagon":{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,"quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},"robbedRoute":{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,"targetCityId":0,"targetCityArrivalTime":1900000020000},"trainTypeId":2,"updatedOnClient":false}
            """,
            string.Join('\n', stored));
    }

    /// <summary>
    /// The server does not give this back as sent: owner 0 becomes 1002, the tycoon's own id,
    /// routes move behind wagons, the line breaks go, and the ë comes out escaped. A wagon's load
    /// is worth 25 × 10 = 250, the totalPrice of the loot.
    /// </summary>
    private static string Train => """
        {"ownerCoreUserId":0,"id":7,"trainTypeId":2,"routes":[{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,
         "targetCityId":0,"targetCityArrivalTime":1900000020000}],
         "wagons":[{"trainId":7,"id":0,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":3,"price":25,
           "quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},
          {"trainId":7,"id":1,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":4,"price":25,"quantity":10,
           "pickupTime":1900000000000,"sellTime":1900000020000}}],
         "protectionValue":60,"protectionBoosters":[{"startTime":1900000000000,"endTime":1900000005000,
           "protectionValue":10}],"tycoonName":"Tëss"}
        """;

    /// <summary>
    /// The key's value is not pinned, but its form is: of a key with 65 hex digits, one would be
    /// left beside KEY and the comparison would fail.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{64}")]
    private static partial Regex SessionKey();

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay JSON. The
    /// parameters go in unescaped and have to be JSON text already, such as [1].
    /// </summary>
    private static Task<string> CallAsync(WirePlayer player, string method, string parameters) => PostAsync(
        player, $$"""{"jsonrpc":"2.0","id":7,"method":"{{method}}","params":{{parameters}}}""");

    /// <summary>
    /// Sends the body as given, broken JSON included. The status code is not checked, so a refusal
    /// comes back as text like any other answer.
    /// </summary>
    private static async Task<string> PostAsync(WirePlayer player, string body)
    {
        using var response = await player.Http.PostAsync(
            "rpc", new StringContent(body, Encoding.UTF8, "application/json"), Cancel);
        return await response.Content.ReadAsStringAsync(Cancel);
    }

    /// <summary>
    /// GetStreamAsync returns once the headers are in, so this can read from a response that stays
    /// open. With no message there, it waits until a line comes, the stream ends or Cancel fires.
    /// </summary>
    private static async Task<string> FirstMessageAsync(WirePlayer player)
    {
        using var stream = new StreamReader(await player.Http.GetStreamAsync("messages", Cancel));
        return $"{await stream.ReadLineAsync(Cancel)}\n{await stream.ReadLineAsync(Cancel)}";
    }

    /// <summary>
    /// Returns the raw text of the answer. The user id in it, 1001, is the one that the bandit's
    /// score and ambush carry.
    /// </summary>
    private async Task<string> SignInAsync()
    {
        using var http = new HttpClient { BaseAddress = new Uri(Server.Url) };
        using var response = await http.PostAsync(
            "sessions", new StringContent("""{"installSecret":"secret of the bandit"}"""), Cancel);
        return await response.Content.ReadAsStringAsync(Cancel);
    }

    /// <summary>
    /// Joins the json column of all rows with line breaks. An empty table gives NULL, and so only
    /// the name and colon. The table name becomes part of the SQL, since it cannot be a parameter,
    /// so pass a fixed one.
    /// </summary>
    private string StoredJson(string table)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep it open.
        using var database = new SqliteConnection($"Data Source={Data.File(Store.FileName)};Pooling=False");
        database.Open();
        using var query = new SqliteCommand($"SELECT group_concat(json, '\n') FROM {table}", database);
        return $"{table}: {query.ExecuteScalar()}";
    }
}
