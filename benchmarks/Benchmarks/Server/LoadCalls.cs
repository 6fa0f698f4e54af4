using System.Buffers;
using System.Text.Json;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// The calls of one load player, in about the game's proportions, drawn from its dice. Bodies that never change are
/// written once; the rest are written by hand into a buffer that is kept, byte for byte as the serializer would write
/// them, which <see cref="Check"/> makes sure of before a run.
/// </summary>
internal sealed class LoadCalls(long playerId, Random random, Func<long>? clock = null)
{
    public const string Ambush = "startAmbush";

    private static readonly int[][] Journeys = [[0, 1, 3], [2, 0, 4, 8], [6, 7, 2, 5], [9, 6, 0], [1, 2]];
    private static readonly string[] Lists = ["NET_WORTH", "REGION_EARNINGS_1", "ROBBERY_EARNINGS_1"];
    private static readonly JsonEncodedText[] EncodedLists = [.. Lists.Select(list => JsonEncodedText.Encode(list))];

    private static readonly byte[][] Toplists = [.. Lists.Select(list => Body("TopListApi.getToplist", list))];
    private static readonly byte[] RobberyStatus = Body("RobberyApi.getRobberyStatus");
    private static readonly byte[] CargoValue = Body("RobberyApi.getAverageCargoValue", 1);
    private static readonly byte[] ServerTime = Body("ServerTimeApi.getServerTime");
    private static readonly byte[] TycoonStatus = Body("RobberyApi.setTycoonStatusUpdatedOnClient");
    private static readonly byte[][] CrewStatuses =
        [.. new[] { 1, 2 }.Select(crew => Body("RobberyApi.setBanditCrewStatusUpdatedOnClient", crew))];

    // By journey, then crew.
    private static readonly byte[][][] Ambushes = [.. Journeys.Select(cities => new[] { 1, 2 }
        .Select(crew => Body("RobberyApi.startAmbush", AmbushArguments(cities, crew))).ToArray())];

    private readonly Func<long> now = clock ?? (() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    private readonly ArrayBufferWriter<byte> buffer = new(1024);
    private readonly Utf8JsonWriter json = new(Stream.Null);
    private readonly JsonEncodedText scorer = JsonEncodedText.Encode($"Player {playerId}");

    /// <summary>Draws the next call.</summary>
    /// <returns>The method, and its body, good until the next draw.</returns>
    public (string Method, ReadOnlyMemory<byte> Body) Next() => random.Next(100) switch
    {
        < 25 => ("updateTrain", Publication()),
        < 45 => ("saveScore", Score()),
        < 65 => ("getToplist", Toplists[random.Next(Lists.Length)]),
        < 80 => ("getRobberyStatus", RobberyStatus),
        < 85 => ("getAverageCargoValue", CargoValue),
        < 90 => ("getServerTime", ServerTime),
        < 94 => (Ambush, Ambushes[random.Next(Journeys.Length)][random.Next(1, 3) - 1]),
        < 97 => ("setBanditCrewStatusUpdatedOnClient", CrewStatuses[random.Next(1, 3) - 1]),
        _ => ("setTycoonStatusUpdatedOnClient", TycoonStatus),
    };

    /// <summary>
    /// Throws unless the calls drawn are, byte for byte, those that the serializer writes of the same calls made with
    /// the same dice.
    /// </summary>
    public static void Check(int players, int calls)
    {
        for (var player = 0; player < players; player++)
        {
            var (written, serialized) = (new LoadCalls(player, new Random(player), () => Clock), new Reference(player));
            for (var call = 0; call < calls; call++)
            {
                var (method, body) = written.Next();
                var (expectedMethod, expected) = serialized.Next();
                if (method != expectedMethod || !body.Span.SequenceEqual(expected))
                {
                    throw new InvalidOperationException(
                        $"Player {player}'s call {call} was written wrong: {System.Text.Encoding.UTF8.GetString(body.Span)}");
                }
            }
        }
    }

    // Any time will do for the check, as long as both sides read the same.
    private const long Clock = 1_767_000_000_000;

    private static object?[] AmbushArguments(int[] cities, int crew) =>
        ["Rob's Gang", new WireTrain.Leg(cities[0], -1, cities[1], -1), 1, crew, 140];

    private static byte[] Body(string method, params object?[] parameters) => JsonSerializer.SerializeToUtf8Bytes(
        new { jsonrpc = "2.0", id = 1, method, @params = parameters }, JsonSerializerOptions.Web);

    private ReadOnlyMemory<byte> Score()
    {
        var list = EncodedLists[random.Next(Lists.Length)];
        var score = random.Next(1_000_000);
        Begin("TopListApi.saveScore");
        json.WriteStringValue(list);
        json.WriteStringValue(scorer);
        json.WriteNumberValue(score);
        return End();
    }

    // The train is somewhere on its first leg, so that ambushes fall due all through the run.
    private ReadOnlyMemory<byte> Publication()
    {
        var departure = now() - random.NextInt64(WireTrain.LegTime);
        var cities = Journeys[random.Next(Journeys.Length)];
        var id = random.Next(3);
        Begin("RobberyApi.updateTrain");
        json.WriteNumberValue(1);
        WriteTrain(departure, cities, id);
        return End();
    }

    /// <summary>What <see cref="WireTrain.Leaving"/> makes of the same, with the id.</summary>
    private void WriteTrain(long departure, int[] cities, int id)
    {
        json.WriteStartObject();
        json.WriteStartArray("routes");
        for (var i = 0; i + 1 < cities.Length; i++)
        {
            json.WriteStartObject();
            json.WriteNumber("sourceCityId", cities[i]);
            json.WriteNumber("sourceCityDepartureTime", departure + (i * WireTrain.LegTime));
            json.WriteNumber("targetCityId", cities[i + 1]);
            json.WriteNumber("targetCityArrivalTime", departure + ((i + 1) * WireTrain.LegTime));
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteStartArray("wagons");
        foreach (var (wagon, resource) in new[] { (0, 3), (1, 4) })
        {
            json.WriteStartObject();
            json.WriteNumber("trainId", 7);
            json.WriteNumber("id", wagon);
            json.WriteStartObject("order");
            json.WriteNumber("pickupCityId", cities[0]);
            json.WriteNumber("buyingCityId", cities[^1]);
            json.WriteNumber("resourceId", resource);
            json.WriteNumber("price", 25);
            json.WriteNumber("quantity", 10);
            json.WriteNumber("pickupTime", departure);
            json.WriteNumber("sellTime", departure + ((cities.Length - 1) * WireTrain.LegTime));
            json.WriteEndObject();
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteNumber("ownerCoreUserId", 0);
        json.WriteString("tycoonName", "Tess");
        json.WriteNumber("id", id);
        json.WriteNumber("trainTypeId", 2);
        json.WriteNumber("protectionValue", 60);
        json.WriteStartArray("protectionBoosters");
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private void Begin(string method)
    {
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        json.WriteStartObject();
        json.WriteString("jsonrpc", "2.0");
        json.WriteNumber("id", 1);
        json.WriteString("method", method);
        json.WriteStartArray("params");
    }

    private ReadOnlyMemory<byte> End()
    {
        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>The same calls as the serializer writes them, from objects, as a player with an SDK would.</summary>
    private sealed class Reference(int player)
    {
        private readonly Random random = new(player);

        public (string Method, byte[] Body) Next() => random.Next(100) switch
        {
            < 25 => ("updateTrain", Publication()),
            < 45 => ("saveScore", Body("TopListApi.saveScore", Pick(Lists), $"Player {player}", random.Next(1_000_000))),
            < 65 => ("getToplist", Body("TopListApi.getToplist", Pick(Lists))),
            < 80 => ("getRobberyStatus", Body("RobberyApi.getRobberyStatus")),
            < 85 => ("getAverageCargoValue", Body("RobberyApi.getAverageCargoValue", 1)),
            < 90 => ("getServerTime", Body("ServerTimeApi.getServerTime")),
            < 94 => (Ambush, Body("RobberyApi.startAmbush", AmbushArguments(Pick(Journeys), random.Next(1, 3)))),
            < 97 => ("setBanditCrewStatusUpdatedOnClient",
                Body("RobberyApi.setBanditCrewStatusUpdatedOnClient", random.Next(1, 3))),
            _ => ("setTycoonStatusUpdatedOnClient", Body("RobberyApi.setTycoonStatusUpdatedOnClient")),
        };

        private byte[] Publication()
        {
            var departure = Clock - random.NextInt64(WireTrain.LegTime);
            var train = WireTrain.Leaving(departure, Pick(Journeys)) with { Id = random.Next(3) };
            return Body("RobberyApi.updateTrain", 1, train);
        }

        private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
    }
}
