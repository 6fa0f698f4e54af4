using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>An account as the SDK knows it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct AccountData(
    int AccountId,
    long CoreUserId,
    uint AccountFlags,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? DisplayName,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? FirstName,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? LastName);
