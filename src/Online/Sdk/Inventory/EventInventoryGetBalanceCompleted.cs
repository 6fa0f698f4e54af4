using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The balance of one currency was fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventInventoryGetBalanceCompleted(
    int RequestId,
    InventoryGetBalanceResult Result,
    uint Balance,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? CurrencyType)
{
    public const int Number = 5102;
}
