using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Using up an item has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventInventoryConsumeItemCompleted(int RequestId, InventoryConsumeItemResult Result)
{
    public const int Number = 5103;
}
