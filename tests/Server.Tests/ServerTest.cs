namespace Orvel.Server.Tests;

/// <summary>A server on a hand-driven clock with loaded dice and no house, and two players signed in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const long Start = 1_900_000_000_000;
    protected const long Minute = 60_000;
    protected const long HalfLeg = WireTrain.LegTime / 2;

    protected static CancellationToken Cancel => TestContext.Current.CancellationToken;

    protected HoldingClock Clock { get; } = new(DateTimeOffset.FromUnixTimeMilliseconds(Start));

    protected TempFolder Data { get; } = new();

    protected LoadedDice Dice { get; } = new();

    protected GameServer Server { get; private set; } = null!;

    protected WirePlayer Bandit { get; private set; } = null!;

    protected WirePlayer Tycoon { get; private set; } = null!;

    /// <summary>The limits of the server under test; the shipped ones unless a test class needs smaller.</summary>
    protected virtual ServerLimits Limits { get; } = new();

    protected long Now => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public async ValueTask InitializeAsync() => await StartAsync(houseRivals: false);

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());

    protected void Pass(long millis) => Clock.Advance(TimeSpan.FromMilliseconds(millis));

    /// <summary>Moves the clock with the server's alarm still to ring, as it is for a moment in real time.</summary>
    protected void PassAheadOfTheAlarm(long millis) => Clock.AdjustTime(Clock.GetUtcNow().AddMilliseconds(millis));

    protected async Task RestartAsync(bool houseRivals = false, long downFor = 0)
    {
        await StopAsync();
        Pass(downFor);
        await StartAsync(houseRivals);
    }

    private async Task StartAsync(bool houseRivals)
    {
        Server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataFolder = Data.Path,
                Clock = Clock,
                Random = Dice,
                HouseRivals = houseRivals,
                Limits = Limits,
            });
        Bandit = await WirePlayer.SignInAsync(Server.Url, "secret of the bandit");
        Tycoon = await WirePlayer.SignInAsync(Server.Url, "secret of the tycoon");
    }

    private async Task StopAsync()
    {
        await Server.DisposeAsync();
        Bandit.Dispose();
        Tycoon.Dispose();
    }
}
