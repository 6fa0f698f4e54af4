/*
 * Drives the hub through its managers: state kept per region, a duplicate hub, the log switch,
 * sign-in and the preload of server data. Most tests change something, rebuild or step the game,
 * and then read the managers again, so what they check is what outlives the change. The sign-in
 * and preload tests arrange the platform's answers, start the call and let the answers arrive
 * before they assert.
 */
using Orvel.Platform;
using Orvel.Promises;
using ServerApi;
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class GameManagerTests : SmallWorldTest
{
    [Fact]
    public void EachRegionKeepsItsOwnStateThroughChangesAndRebuilds()
    {
        // Region 2 is changed before region 1 is read, so state leaking between regions would show
        // up as something other than four zeros.
        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        Hub.PlotModelManager.InstantiatePlotModel(Grove, 1);
        Hub.CityModelManager.Upgrade(Grove);
        Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(40);
        Hub.OrvelCoinsManager.Save();

        Hub.CurrentRegionManager.SetCurrentRegionId(1);
        Assert.Equal((0, 0, 0, 0), State());

        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        Assert.Equal((1, 1, 1, 40), State());

        // The rebuild must find everything in what was stored. The test saves just the coins
        // itself, so the plot, the city level and the storage have to be persisted by the calls
        // that changed them.
        Hub.InitManagers();
        Assert.Equal((1, 1, 1, 40), State());

        (int Level, int Plots, int Storages, int Money) State() => (
            Hub.CityModelManager.GetCityModel(Grove).CityLevel,
            Hub.PlotModelManager.GetPlotModels().Count,
            Hub.StorageModelManager.GetStorageModels().Length,
            Hub.OrvelCoinsManager.GetOrvelCoins().GetCount());
    }

    [Fact]
    public void ASecondHubGoesAwayAndLeavesTheFirstAlone()
    {
        var (first, trains) = (Hub, Hub.TrainModelManager);

        var second = Scene.Root.Child("Second").Add(new GameManager());
        // The duplicate is checked after an engine step, which gives its removal time to take
        // effect.
        Game.Engine.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameManager.instance);
        Assert.Same(trains, first.TrainModelManager);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void TheGameLogFollowsItsSwitch(bool logs, int lines)
    {
        // The switch is set before the rebuild so that the new managers start with it.
        Game.Config.logs = logs;
        Hub.InitManagers();

        Logger.Log("whistle");
        Logger.LogWarning("whistle");
        Logger.LogError("whistle");

        // Distinct folds identical entries together, so 3 stands for one entry per severity,
        // however often each was recorded.
        Assert.Equal(lines, Game.Engine.Log.Where(line => line.Text == "whistle").Distinct().Count());
    }

    [Theory]
    [InlineData(NetworkConnectResult.Success, null, true, PromiseState.Resolved)]
    [InlineData(NetworkConnectResult.UserCancelled, null, true, PromiseState.Resolved)]
    [InlineData(NetworkConnectResult.Failed, null, true, PromiseState.Rejected)]
    [InlineData(NetworkConnectResult.Success, "osdk_network_connect", true, PromiseState.Rejected)]
    [InlineData(NetworkConnectResult.Success, "osdk_account_request_current", true, PromiseState.Rejected)]
    [InlineData(NetworkConnectResult.Success, null, false, PromiseState.Rejected)]
    public void SigningInAlwaysSettles(
        NetworkConnectResult result, string? refused, bool hasAccount, PromiseState state)
    {
        Sdk.ConnectResult = result;
        Sdk.Account = hasAccount ? Sdk.Account : null;
        if (refused is not null)
        {
            // A result of -1 makes the named platform call fail. A refusal must reject the promise
            // even though the connect result says Success, while a user who cancels still gets a
            // resolved one.
            Sdk.Results[refused] = -1;
        }

        var connection = Hub.ConnectToOrveldom();
        Sdk.Pump();

        Assert.Equal(state, connection.State);
    }

    [Fact]
    public void OnlyTheServerTimeIsIndispensableAndARetryCanFetchIt()
    {
        Hub.PreloadServerData();
        Sdk.Rpcs.ForEach(call => Sdk.Fail(call));
        Sdk.Pump();
        Assert.False(Hub.IsServerDataFetched());

        // Forgetting the first round's calls keeps the filter below to those the retry made.
        Sdk.Rpcs.Clear();
        Hub.PreloadServerData();
        // This time everything except the server time fails, and the data still counts as fetched.
        Sdk.Rpcs.FindAll(call => call.Method != "ServerTimeApi.getServerTime").ForEach(call => Sdk.Fail(call));
        Answer("ServerTimeApi.getServerTime", new ServerTimeDto(Game.Now));

        Assert.True(Hub.IsServerDataFetched());
    }
}
