/*
 * Exercises the managed SDK and its native entry points against a real server process or socket,
 * which the tests can stop, restart or leave silent. Most tests call Boot and then issue requests;
 * an accepted request settles only when the pump runs, through Engine.Step, osdk_update or the
 * Await helper, while a refused one fails at the call. Tests that need their own timeout, clock or
 * notifier put a new SdkHost in SdkHost.Current before they call Boot.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Orvel.Platform;
using Orvel.Platform.Native;
using Orvel.Promises;
using Orvel.Sdk;
using ServerApi;

namespace Orvel.Online.Tests;

public sealed class SdkContractTests : EndToEndTest
{
    private readonly ServerTimeApi time = new();

    [Fact]
    public void EveryEntryPointOfTheBindingIsExportedAndSafeBeforeInit()
    {
        var entryPoints = typeof(NativeOrvelSdk).GetMethods(BindingFlags.Public | BindingFlags.Static);
        // The fixed count makes an added or removed public static method fail here, so the loop
        // below cannot quietly cover less than before.
        Assert.Equal(46, entryPoints.Length);
        foreach (var entryPoint in entryPoints)
        {
            // Reflection turns a null argument into the default of a value-type parameter, so the
            // calls receive zeros and null pointers. A missing export or an exception inside a
            // call surfaces as a failed Invoke.
            entryPoint.Invoke(null, new object?[entryPoint.GetParameters().Length]);
        }

        Assert.Throws<InvalidRequestException>(() => Await(time.GetServerTime()));
    }

    [Fact]
    public void CallsArriveInOrderAndCompleteOnlyInThePump()
    {
        Boot();
        var topLists = new TopListApi();
        var seen = new List<long>();
        for (var score = 0; score < 100; score++)
        {
            // Each read follows its save without waiting, so the scores come back as 0, 1, 2 and
            // so on only if requests are handled in the order they were made.
            topLists.SaveScore("L", "Al", score);
            topLists.GetToplist("L").Then(list => seen.Add(list!.Items![0].Score));
        }

        SdkHost.WaitUntilIdle();
        // The requests are finished by now, yet no callback has run. The single Step below has to
        // deliver them together.
        Assert.Empty(seen);
        Engine.Step();
        // The end of Sequence is inclusive, so this is 0 to 99, one entry for each of the 100
        // reads.
        Assert.Equal(Enumerable.Sequence(0L, 99, 1), seen);
    }

    [Fact]
    public void ASilentServerTimesEveryWaitingRequestOutExactlyOnce()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, and LocalEndpoint shows the real one only after
        // Start, so Boot has to come later. Connections are taken into the backlog but never
        // answered.
        silent.Start();
        SdkHost.Current = new SdkHost { DataFolder = Engine.Data.Path, RequestTimeout = TimeSpan.FromSeconds(0.2) };
        Boot($"http://{silent.LocalEndpoint}");

        var ids = Enumerable.Range(0, 300)
            .Select(_ => NativeOrvelSdk.osdk_json_rpc_invoke("Any.method", "[]")).ToList();
        SdkHost.WaitUntilIdle();
        NativeOrvelSdk.osdk_update();
        // One poll more than there are requests: the last must return 0, which shows that no
        // request completed twice.
        var events = Enumerable.Range(0, 301).Select(_ => NativeOrvelSdk.osdk_poll_event()).ToList();

        // Read only now that all are out, since each must stay valid until it is freed.
        var completions = events[..300]
            .Select(at => at.As<OrvelSdkEvent>()!.Value.Data.As<EventJsonRpcInvokeCompleted>()!.Value);
        Assert.Equal(ids, completions.Select(done => done.RequestId));
        Assert.All(completions, done => Assert.Equal(JsonRpcResult.TimedOut, done.Result));
        Assert.Distinct(ids);
        Assert.Equal(0, events[300]);
        // The completions query is lazy and reads native memory again in each assertion, so
        // freeing must stay last. The list includes the final 0, so a null address is freed too.
        events.ForEach(address => NativeOrvelSdk.osdk_free_event(address));
    }

    [Fact]
    public void ALostServerIsPickedUpAgainEvenIfItForgotTheSession()
    {
        Boot();
        Connect();
        Online.StopServer();
        var failure = Assert.Throws<JsonRpcException>(() => Await(time.GetServerTime()));
        Assert.Equal(JsonRpcErrorType.UnknownError, failure.ErrorType);
        Assert.Equal(NetworkConnectResult.Failed, Connect().Result);

        // The statement runs while the server is down, so the session that the client still holds
        // is unknown to the server after the restart. No Connect follows, so the call itself has
        // to recover.
        Online.ReadServerColumn("DELETE FROM sessions");
        Online.StartServer();
        Assert.Equal(Now, Await(time.GetServerTime())!.ServerTimeInMillis);
    }

    [Fact]
    public void WhatHasNoServiceBehindItRefusesOrFails()
    {
        Boot();
        Assert.Equal(NetworkConnectResult.Failed, Await(OrvelSdk.Network.ConnectAsync(Network.Google)).Result);
        Assert.Equal("Method not found", Await(OrvelSdk.JsonRpc.InvokeAsync("No.method", "[]")).JsonRpcErrorMessage);
        // These promises are checked without a pump in between, so the refusal must be settled
        // when the call returns. The last parameter string is more than one JSON array; pasted
        // into a request it would add a second method member.
        IPromise[] refused =
        [
            OrvelSdk.Network.OrveldomLoginAsync("a@b.c", "password", "Al", null),
            OrvelSdk.Account.QueryEmailAvailabilityAsync("a@b.c"),
            OrvelSdk.JsonRpc.InvokeAsync("RobberyApi.getTrains", """[],"method":"Other.method" """),
        ];
        Assert.All(refused, promise => Assert.Equal(PromiseState.Rejected, promise.State));
        Assert.Equal(-1, OrvelSdk.Account.OrveldomSetDataFields([], 0));
        Assert.Equal(-1, OrvelSdk.CrashAnalytics.SendCrashData());
        Assert.Equal(OtaBool.OtaFalse, OrvelSdk.Ota.InitV2(0, null, null, 0, 0));
        Assert.False(OrvelSdk.Notifications.IsPushSupported());

        Boot("ftp://127.0.0.1");
        Assert.Throws<InvalidRequestException>(() => Connect());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ADueNotificationGoesToTheNotifierOrElseAsksForAttention(bool notifierWorks, int attentionRequests)
    {
        var (offered, asked) = (new List<string>(), 0);
        SdkHost.Current = new SdkHost
        {
            DataFolder = Engine.Data.Path,
            Clock = Engine.Clock,
            RequestAttention = () => asked++,
            Notifier = (title, body) =>
            {
                offered.Add($"{title}: {body}");
                return notifierWorks;
            },
        };
        Boot();
        OrvelSdk.Notifications.ScheduleNewLocalNotification(60, "type", "key", "Train", "Arrived");
        OrvelSdk.Notifications.ScheduleNewLocalNotification(61, "type", "key", "Crew", "Recovered");
        // The largest delay, about 136 years in seconds, guards against overflow: narrowed to a
        // signed 32-bit number it would become -1 and be due at once.
        OrvelSdk.Notifications.ScheduleNewLocalNotification(uint.MaxValue, "type", "key", "Far", "Off");

        Online.Jump(TimeSpan.FromSeconds(59));
        Assert.Empty(offered);
        // 59 + 1 reaches exactly 60 seconds, when the first notification is due. Cancelling then
        // removes the one due at 61, so the jump of an hour adds nothing.
        Online.Jump(TimeSpan.FromSeconds(1));
        OrvelSdk.Notifications.CancelAllLocalNotifications();
        Online.Jump(TimeSpan.FromHours(1));

        Assert.Equal(["Train: Arrived"], offered);
        Assert.Equal(attentionRequests, asked);
    }
}
