using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Merging into another account has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountMergeIntoAccountCompleted(int RequestId, AccountMergeAccountResult Result)
{
    public const int Number = 5004;
}
