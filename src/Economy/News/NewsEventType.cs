namespace Orvel.Economy;

/// <summary>Whether news raises or lowers a price. The numbers are saved.</summary>
public enum NewsEventType
{
    POSITIVE = 1,
    NEGATIVE = 2,
}
