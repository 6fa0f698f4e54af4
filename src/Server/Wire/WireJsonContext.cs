using System.Text.Json.Serialization;

namespace Orvel.Server;

/// <summary>Everything that the server reads and writes as JSON, and the form that it takes.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(RouteDto))]
[JsonSerializable(typeof(TrainDto))]
[JsonSerializable(typeof(List<TrainDto>))]
[JsonSerializable(typeof(TrackedTrain))]
[JsonSerializable(typeof(RobberDto))]
[JsonSerializable(typeof(List<RobberDto>))]
[JsonSerializable(typeof(BanditCrewStatusDto))]
[JsonSerializable(typeof(TycoonStatusDto))]
[JsonSerializable(typeof(RobberyStatusDto))]
[JsonSerializable(typeof(List<AverageCargoValueDto>))]
[JsonSerializable(typeof(TopListDto))]
[JsonSerializable(typeof(ServerTimeDto))]
[JsonSerializable(typeof(DirectMessage))]
[JsonSerializable(typeof(RegionMap))]
[JsonSerializable(typeof(SessionDto))]
internal sealed partial class WireJsonContext : JsonSerializerContext;
