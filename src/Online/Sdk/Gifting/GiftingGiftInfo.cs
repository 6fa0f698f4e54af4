using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A gift, with the address of its array of parts.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct GiftingGiftInfo(
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? UserParameter,
    uint GiftPartCount,
    nint GiftParts);
