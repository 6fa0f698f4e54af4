using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Claiming a gift has begun.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventGiftingClaimGiftStart(uint ClaimId, GiftingGiftInfo GiftInfo)
{
    public const int Number = 2400;
}
