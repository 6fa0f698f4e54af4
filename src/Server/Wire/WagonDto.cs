namespace Orvel.Server;

/// <summary>A wagon of a train and the order in it.</summary>
internal sealed record WagonDto(int TrainId, int Id, OrderDto Order);
