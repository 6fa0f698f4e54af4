using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One setting handed to the SDK when it starts.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct InitParameter(
    ConfigKey Key,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Value);
