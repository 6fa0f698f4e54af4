using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A gift link was checked.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventGiftingCheckClaimGiftAllowedCompleted(
    int RequestId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Deeplink,
    GiftingCheckClaimGiftAllowedResult Result)
{
    public const int Number = 2403;
}
