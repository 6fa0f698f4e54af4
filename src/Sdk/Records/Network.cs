namespace Orvel.Sdk;

/// <summary>The account networks that this library tells apart; it serves no other.</summary>
internal enum Network
{
    Unknown = 1,
    Orveldom = 2,
}
