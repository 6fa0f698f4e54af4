using Microsoft.Data.Sqlite;

namespace Orvel.Server.Tests;

public sealed class DamagedRowTests : ServerTest
{
    private const int Busy = -32000;

    [Theory]
    [InlineData("trains")]
    [InlineData("ambushes")]
    public async Task ARowThatCannotBeReadFailsNobodyElseAndItsOwnerCanReplaceIt(string table)
    {
        await Bandit.AmbushAsync(0, 1);
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        BreakTheJsonIn(table);
        Pass(Minute);

        var (owner, other) = table == "trains" ? (Tycoon, Bandit) : (Bandit, Tycoon);
        await other.CallAsync("RobberyApi.getRobberyStatus");
        Assert.Empty((await owner.CallAsync("RobberyApi.getRobberyStatus"))["banditCrewStatusDto"]!.AsArray());
        await RestartAsync();

        // The crew whose row was damaged can be sent out again; the other still lies in wait.
        Assert.Equal(table == "ambushes" ? null : Busy, await Bandit.AmbushAsync(0, 1));
        var publishedAt = Now;
        await Tycoon.PublishAsync(WireTrain.Leaving(publishedAt, 0, 1));
        Assert.Single((await Tycoon.CallAsync("RobberyApi.getTrains")).AsArray());
        Pass(Minute);
        Assert.Equal(publishedAt + HalfLeg, await Bandit.DecidedAtAsync());
    }

    /// <summary>Turns the first nested record into a list: still text, still the same length, no longer a record.</summary>
    private void BreakTheJsonIn(string table)
    {
        using var database = new SqliteConnection($"Data Source={Data.File(Store.FileName)};Pooling=False");
        database.Open();
        using var damage = new SqliteCommand($"UPDATE {table} " + """SET json = replace(json, '":{', '":[')""", database);
        Assert.Equal(1, damage.ExecuteNonQuery());
    }
}
