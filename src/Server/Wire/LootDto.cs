namespace Orvel.Server;

/// <summary>The cargo at stake in an ambush.</summary>
internal sealed record LootDto(int TotalPrice, int ResourceId, int Quantity);
