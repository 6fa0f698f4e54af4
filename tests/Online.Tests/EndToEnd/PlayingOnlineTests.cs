/*
 * Plays through the online features against a real server: signing in, top lists, robberies,
 * tracking and crash reports. `Boot` starts the game's online steps, `Connect` signs in, and
 * `Await` runs the one frame in which a request must settle. Robbery tests add a second player,
 * who talks to the server directly. Direct messages collect in `messages`, and some tests read the
 * server's database to see what arrived.
 */
using System.Text.Json.Nodes;
using Orvel.Platform;
using Orvel.Sdk;
using Orvel.Train;
using ServerApi;

namespace Orvel.Online.Tests;

public sealed class PlayingOnlineTests : EndToEndTest
{
    private readonly RobberyApi robberies = new();
    private readonly TopListApi topLists = new();
    private readonly List<EventDirectMessageReceived> messages = [];

    [Fact]
    public void TheSameInstallSignsInAsTheSamePlayerWithASecretOnlyTheUserCanRead()
    {
        Boot();
        // Before the first connect there is no account data; it is there once the account has been
        // requested, below.
        Assert.Null(OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent()));
        var first = Connect();
        // Booting again ends the first run, so the matching player id must come from what the
        // install kept in its data folder.
        Boot();
        var second = Connect();

        Assert.Equal((NetworkConnectResult.Success, first.CoreUserId), (second.Result, second.CoreUserId));
        Assert.Equal(NetworkConnectionState.Connected, OrvelSdk.Network.GetConnectionStatus().ConnectionState);
        Assert.Equal(Result.Success, Await(OrvelSdk.Account.RequestCurrentAsync()).Result);
        Assert.Equal(first.CoreUserId, OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent())?.CoreUserId);

        var secretFile = Engine.Data.File("install-secret");
        // The pattern matches either the secret or the session key, so neither may appear in the
        // engine's log.
        Assert.DoesNotMatch($"{File.ReadAllText(secretFile)}|{second.SessionKey}", string.Concat(Engine.Log));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secretFile));
        }
    }

    /// <summary>
    /// The damaged text keeps one character less than `keptLength` and ends in "é". For 32 that is
    /// 31 characters plus "é": 32 characters, but 33 bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(64)]
    public void ADamagedSecretIsKeptAsideAndThePlayerIsToldOnceOfTheNewIdentity(int keptLength)
    {
        var told = new List<string>();
        // The host has to be replaced before `Boot`, so that the message shown while connecting
        // lands in `told`.
        SdkHost.Current = new SdkHost { DataFolder = Engine.Data.Path, Clock = Engine.Clock, ShowMessage = told.Add };
        Boot();
        var old = Connect().CoreUserId;
        var secretFile = Engine.Data.File("install-secret");
        var damaged = File.ReadAllText(secretFile)[..(keptLength - 1)] + "\u00e9";
        File.WriteAllText(secretFile, damaged);

        Boot();
        var renewed = Connect().CoreUserId;
        // A third start shows that the new identity lasts and that neither a second message nor a
        // second set-aside file appears.
        Boot();

        Assert.Equal(renewed, Connect().CoreUserId);
        Assert.NotEqual(old, renewed);
        var aside = Assert.Single(Directory.GetFiles(Engine.Data.Path, "install-secret.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(aside, Assert.Single(told));
    }

    [Fact]
    public void EveryMethodGoesToTheServerAndBack()
    {
        Boot();
        var player = Connect().CoreUserId;
        Assert.Equal(Now, Await(new ServerTimeApi().GetServerTime())!.ServerTimeInMillis);

        // The score is too large for 32 bits, and the name has quotes and characters outside
        // ASCII, so both the number's width and the text's escaping are tried on the way there and
        // back.
        Await(topLists.SaveScore("NET_WORTH", "Åsa \"🚂\"", 5_000_000_000));
        var place = Assert.Single(Await(topLists.GetToplist("NET_WORTH"))!.Items!);
        Assert.Equal((player, "Åsa \"🚂\"", 5_000_000_000), (place.CoreUserId, place.PlayerName, place.Score));
        Await(topLists.DeleteTopList("NET_WORTH"));
        Assert.Empty(Await(topLists.GetToplist("NET_WORTH"))!.Items!);

        var train = LoadedTrain(player);
        Await(robberies.UpdateTrain(1, train));
        Assert.Equivalent(new[] { train }, Await(robberies.GetTrains()), strict: true);
        Assert.Contains(Await(robberies.GetAverageCargoValue(2))!, leg => leg is { RegionId: 2, Value: > 0 });

        var leg = new RouteDto(0, -1, 1, -1);
        Await(robberies.StartAmbush("Rob", leg, 1, 2, 240));
        Assert.Equivalent(new[] { new RobberDto(player, 2, 240, 1, "Rob", leg) }, Await(robberies.GetRobbers(1)));
        // The same ambush is still in place, so the server refuses a second one. `Await` rethrows
        // the rejection as the original exception, which keeps its type and code.
        var refusal = Assert.Throws<JsonRpcException>(() => Await(robberies.StartAmbush("Rob", leg, 1, 2, 240)));
        Assert.Equal((JsonRpcErrorType.RpcError, -32000), (refusal.ErrorType, refusal.ErrorCode));
        Await(robberies.DeleteRobbers(1));
        Await(robberies.DeleteRobberyStatus());
        Assert.Empty(Await(robberies.GetRobberyStatus())!.BanditCrewStatusDto!);
    }

    /// <summary>
    /// The other player listens before anything happens, and the ambush is set before the train
    /// leaves, so the robbery can't come about before both sides are ready for it.
    /// </summary>
    [Fact]
    public async Task TheGameRobsAnotherPlayerAndBothHearOfIt()
    {
        var player = ConnectAndListen();
        using var tycoon = await WirePlayer.SignInAsync(Online.ServerUrl, "the other player");
        var tycoonsMessage = await tycoon.ListenAsync();
        Await(robberies.StartAmbush("Rob", new RouteDto(0, -1, 1, -1), 1, 1, 140));
        await tycoon.PublishAsync(WireTrain.Leaving(Now, 1, 0));

        Engine.Run(11);
        // The message travels from the server outside the game's clock, so frames are run until
        // the pump has delivered it.
        Online.StepUntil(() => messages.Count > 0);

        Assert.Equal([new EventDirectMessageReceived(0, player, 2, "FETCH_ROBBERY_STATUS")], messages);
        Assert.Equal("FETCH_ROBBERY_STATUS", (string?)(await tycoonsMessage())["data"]);
        Assert.Equal("Rob", (string?)(await tycoon.AttemptAsync())!["BanditCrewName"]);
        Assert.True(Crew() is { RobberySuccessful: true, TycoonName: "Tess", Loot.TotalPrice: 250 });
        Assert.False(Crew().UpdatedOnClient);
        Await(robberies.SetBanditCrewStatusUpdatedOnClient(1));
        Assert.True(Crew().UpdatedOnClient);

        // Asks the server anew on each call, so the checks before and after the update compare
        // stored state and not an old copy.
        BanditCrewStatusDto Crew() => Assert.Single(Await(robberies.GetRobberyStatus())!.BanditCrewStatusDto!)!;
    }

    [Fact]
    public async Task TheGameHearsOfBeingRobbedWhileTheServerWasDown()
    {
        var train = LoadedTrain(ConnectAndListen());
        using var bandit = await WirePlayer.SignInAsync(Online.ServerUrl, "the other player");
        await bandit.AmbushAsync(0, 1);
        Await(robberies.UpdateTrain(1, train));

        // The journey lasts 20 seconds, so the hour's jump carries it past its end while no server
        // is running. The robbery has to be settled after the restart.
        Online.StopServer();
        Online.Jump(TimeSpan.FromHours(1));
        Online.StartServer();
        Online.StepUntil(() => messages.Count > 0);

        // The defence of 90 is the train's protection of 60 plus 30 from its booster.
        Assert.True(Attempt() is { RobberySuccessful: true, BanditCrewName: "Rob's Gang", TycoonDefence: 90 });
        Assert.Equivalent(train.Wagons[0], Attempt().RobbedWagon);
        Await(robberies.SetTycoonStatusUpdatedOnClient());
        Assert.True(Attempt().UpdatedOnClient);

        TycoonStatusDto Attempt() => Await(robberies.GetRobberyStatus())!.TycoonStatusDto!;
    }

    /// <summary>
    /// Text that isn't JSON never reaches the table. The second valid event is tracked after a
    /// restart without a new `Connect`, yet must be stored with the same player and the same
    /// hexadecimal value.
    /// </summary>
    [Fact]
    public void TrackingEventsArriveWithTheirBlanksFilledIn()
    {
        Boot();
        var player = Connect().CoreUserId;
        OrvelSdk.Tracking.TrackEvent("not JSON");
        OrvelSdk.Tracking.TrackEvent(AutoCompletingBuilder.TrainBanditMode(1000, 2, 5, "Y"));
        Boot();
        OrvelSdk.Tracking.TrackEvent(AutoCompletingBuilder.TrainBanditMode(1000, 2, 5, "Y"));
        Engine.Step();

        var events = Online.ReadServerColumn("SELECT json FROM tracking_events");
        // Passes only with exactly two rows holding the same text.
        Assert.Equal([events[0], events[0]], events);
        var values = JsonNode.Parse(events[0])!["params"]!;
        Assert.Matches($"""^\[{player},"[-0-9a-f]+",1000,2,5,"Y"]$""", values.ToJsonString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashIsWrittenThenSentOnTheNextStartAndDeleted(bool serverIsDownAtFirst)
    {
        Engine.ExpectsExceptions = true;
        var report = Engine.Data.File("CrashReport.json");
        Boot();
        // Each "é" takes two bytes in UTF-8, so the message alone is over 200,000 bytes and tries
        // how large reports are carried.
        EngineLog.Exception(new InvalidOperationException($"The boiler burst{new string('é', 100_000)}"));
        Assert.True(File.Exists(report) && Engine.Runtime.QuitRequested);

        // This start finds no server, so the report must survive the failed delivery until a later
        // one.
        if (serverIsDownAtFirst)
        {
            Online.StopServer();
            Boot().Sync();
            Engine.Step();
            Online.StartServer();
        }

        // The first round gives the report a chance to arrive. The second shows that it isn't sent
        // again, since a single row is expected below.
        for (var start = 0; start < 2; start++)
        {
            Boot().Sync();
            Connect();
        }

        var received = JsonNode.Parse(Assert.Single(Online.ReadServerColumn("SELECT json FROM crash_reports")))!;
        Assert.Contains("The boiler burst", (string?)received["info"]!["other"]);
        Assert.EndsWith("Crash", (string?)received["log"]![0]);
        Assert.False(File.Exists(report));
        // An empty outbox means that nothing is left waiting for another delivery.
        Assert.Empty(Directory.GetFiles(Engine.Data.File("crash-outbox")));
    }

    /// <summary>
    /// Subscribes only after `Boot`, which ends any earlier run, and registers for type 2, the type
    /// that the robbery messages carry.
    /// </summary>
    private long ConnectAndListen()
    {
        Boot();
        var player = Connect().CoreUserId;
        OrvelSdk.Core.OnDirectMessageReceived += messages.Add;
        Assert.Equal(Result.Success, OrvelSdk.Core.DirectMessageRegister(2));
        return player;
    }

    /// <summary>
    /// The leg starts now and takes 20,000 milliseconds, while the booster lasts 60,000, so it
    /// covers the whole journey.
    /// </summary>
    private TrainDto LoadedTrain(long owner) => new(
        owner,
        "Åsa",
        id: 3,
        trainTypeId: 1,
        [new WagonDto(3, 0, new OrderDto(0, 1, 4, 72, 30, Now, Now + 20_000))],
        [new RouteDto(0, Now, 1, Now + 20_000)],
        protectionValue: 60,
        [new ProtectionBoosterDto(Now, Now + 60_000, 30)]);
}
