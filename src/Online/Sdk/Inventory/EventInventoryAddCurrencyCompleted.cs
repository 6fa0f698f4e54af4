using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Crediting a currency has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventInventoryAddCurrencyCompleted(
    int RequestId,
    InventoryAddCurrencyResult Result,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? CurrencyType)
{
    public const int Number = 5101;
}
