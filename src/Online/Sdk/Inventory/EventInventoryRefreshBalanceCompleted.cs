using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Refreshing the balances has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventInventoryRefreshBalanceCompleted(
    int RequestId,
    InventoryRefreshBalanceResult Result)
{
    public const int Number = 5100;
}
