using System.Text.Json.Nodes;

namespace Orvel.Support;

/// <summary>A <see cref="WirePlayer"/>'s usual calls, all in region 1.</summary>
public static class RobberyCalls
{
    public static Task PublishAsync(this WirePlayer player, WireTrain train) =>
        player.CallAsync("RobberyApi.updateTrain", 1, train);

    /// <returns>The code of the error, or none when the ambush was placed.</returns>
    public static async Task<int?> AmbushAsync(this WirePlayer player, int from, int to, int crew = 1)
    {
        var leg = new WireTrain.Leg(from, -1, to, -1);
        var answer = await player.TryAsync("RobberyApi.startAmbush", "Rob's Gang", leg, 1, crew, 140);
        return (int?)answer["error"]?["code"];
    }

    public static async Task<JsonNode?> CrewAsync(this WirePlayer player, int crew = 1) =>
        (await player.CallAsync("RobberyApi.getRobberyStatus"))["banditCrewStatusDto"]!.AsArray()
            .SingleOrDefault(status => (int)status!["banditCrewId"]! == crew);

    /// <returns>When the crew's ambush was decided; 0 while it waits.</returns>
    public static async Task<long> DecidedAtAsync(this WirePlayer player, int crew = 1) =>
        (long)(await player.CrewAsync(crew))!["lastRobberyTimestamp"]!;

    public static async Task<JsonNode?> AttemptAsync(this WirePlayer player) =>
        (await player.CallAsync("RobberyApi.getRobberyStatus"))["tycoonStatusDto"];
}
