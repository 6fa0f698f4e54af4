using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A new value for one field of the account.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct AccountOrveldomDataFieldValue(
    AccountOrveldomDataField Field,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Value);
