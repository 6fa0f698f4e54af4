using Orvel.Json;

namespace ServerApi;

/// <summary>One wagon with the order it carries.</summary>
public sealed class WagonDto
{
    [JsonKey("trainId")] public int TrainId;
    [JsonKey("id")] public int Id;
    [JsonKey("order")] public OrderDto? Order;

    public WagonDto()
    {
    }

    public WagonDto(WagonDto other)
        : this(other.TrainId, other.Id, other.Order)
    {
    }

    public WagonDto(int trainId, int id, OrderDto? order)
    {
        TrainId = trainId;
        Id = id;
        Order = order;
    }
}
