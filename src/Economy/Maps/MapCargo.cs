namespace Orvel.Economy;

/// <summary>A wagon load that is typical of a region, with its unit price.</summary>
public sealed record MapCargo(int ResourceId, int Quantity, int Price);
