/*
 * Ties a wagon to its train by TrainId and holds its cargo, with a null Order allowed.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>One wagon with the order it carries.</summary>
public sealed class WagonDto
{
    [DataMember(Name = "trainId")] public int TrainId;
    [DataMember(Name = "id")] public int Id;
    [DataMember(Name = "order")] public OrderDto? Order;

    public WagonDto()
    {
    }

    /// <summary>
    /// Both wagons refer to the same Order afterwards.
    /// </summary>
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
