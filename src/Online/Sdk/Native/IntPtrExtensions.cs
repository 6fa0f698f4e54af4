using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Copies records and texts out of the SDK's memory, so that it can be released at once.</summary>
public static class IntPtrExtensions
{
    public static T? As<T>(this nint pointer)
        where T : struct => pointer == 0 ? null : Marshal.PtrToStructure<T>(pointer);

    /// <summary>The caller guarantees that <paramref name="length"/> records lie at the address.</summary>
    public static T[] AsArray<T>(this nint pointer, uint length)
        where T : struct
    {
        var records = new T[length];
        var stride = Marshal.SizeOf<T>();
        for (var i = 0; i < records.Length; i++)
        {
            records[i] = Marshal.PtrToStructure<T>(pointer + (i * stride));
        }

        return records;
    }

    public static string? AsString(this nint pointer) => Marshal.PtrToStringUTF8(pointer);
}
