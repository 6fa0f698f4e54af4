using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The dialog to show after a gift was claimed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct GiftingUiData(
    [field: MarshalAs(UnmanagedType.U1)] bool MustShowUi,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? TitleKey,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? MessageKey,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ButtonKey);
