using System.Runtime.InteropServices;

namespace Orvel.Platform.Native;

/// <summary>A packed copy of some records and their texts that lives for one call; NULL for an absent array.</summary>
internal readonly ref struct NativeArray<T>
    where T : struct
{
    private static readonly int Stride = Marshal.SizeOf<T>();

    private readonly int length;

    public NativeArray(T[]? records)
    {
        if (records is null)
        {
            return;
        }

        length = records.Length;
        Address = Marshal.AllocHGlobal(length * Stride);
        for (var i = 0; i < length; i++)
        {
            Marshal.StructureToPtr(records[i], Address + (i * Stride), fDeleteOld: false);
        }
    }

    public nint Address { get; }

    public void Dispose()
    {
        for (var i = 0; i < length; i++)
        {
            Marshal.DestroyStructure<T>(Address + (i * Stride));
        }

        Marshal.FreeHGlobal(Address);
    }
}
