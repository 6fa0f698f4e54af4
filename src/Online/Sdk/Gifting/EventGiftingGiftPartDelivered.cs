using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One part of a gift was delivered.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventGiftingGiftPartDelivered(
    GiftingGiftPart GiftPart,
    [field: MarshalAs(UnmanagedType.U1)] bool ServerSideDelivered,
    long TransactionType,
    long TransactionSubtype,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? TransactionId)
{
    public const int Number = 2401;
}
