namespace Orvel.Economy.Tests;

/// <summary>Gives each test a new game in the <see cref="SmallWorld"/>.</summary>
public abstract class SmallWorldTest : IDisposable
{
    protected TestHub Game { get; } = TestHub.InSmallWorld();

    protected GameManager Hub => Game.Hub;

    protected ScriptedSdk Sdk => Game.Sdk;

    public void Dispose() => Game.Dispose();

    /// <summary>Compares a save file with one line of JSON, which may be wrapped here for reading.</summary>
    protected void AssertFile(string name, string json) =>
        Assert.Equal(json.ReplaceLineEndings("") + "\n", Game.ReadFile(name));

    /// <summary>Answers the latest call of a server method and delivers the answer.</summary>
    protected void Answer(string method, object? result)
    {
        Sdk.Answer(Sdk.RpcsTo(method)[^1], result);
        Sdk.Pump();
    }

    /// <summary>A new train, just leaving the first order's city with all of them. A leg takes 10 s.</summary>
    protected TrainModel Dispatch(params Order[] orders)
    {
        var trains = Hub.TrainModelManager;
        var train = trains.CreateTrain(orders[0].PickupCityId, 36_000, typeId: 2, orders.Length, protectionValue: 70);
        Array.ForEach(orders, order => trains.PlaceOrder(order, train));
        trains.StartTrain(train, scheduleNotification: false, isClone: false);
        return train;
    }
}
