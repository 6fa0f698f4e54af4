using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Claiming a gift has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventGiftingClaimGiftFinish(
    uint ClaimId,
    GiftingClaimResultType ResultCode,
    GiftingGiftInfo GiftInfo,
    GiftingUiData UiData)
{
    public const int Number = 2402;
}
