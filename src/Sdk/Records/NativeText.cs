using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>A record's pointer to NUL-terminated UTF-8 text; NULL is an absent text.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct NativeText(nint Address)
{
    public string? Read() => Marshal.PtrToStringUTF8(Address);
}
