namespace Orvel.Economy;

/// <summary>One kind of freight in one region.</summary>
/// <param name="growthSpeed">Milliseconds a plot needs for one unit; 0 for goods that no plot grows.</param>
public sealed record Resource(
    int regionId,
    int id,
    string name,
    long growthSpeed,
    int priceMin,
    int priceMax,
    float newsEventPositiveFactorMin,
    float newsEventPositiveFactorMax,
    float newsEventNegativeFactorMin,
    float newsEventNegativeFactorMax);
