using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>Native copies of records and texts that are released together.</summary>
internal sealed unsafe class NativeArena : IDisposable
{
    private readonly List<nint> blocks = [];

    public NativeText Text(string? text) => new(Keep(Marshal.StringToCoTaskMemUTF8(text)));

    public nint Record<T>(T record) where T : unmanaged
    {
        var address = Keep(Marshal.AllocCoTaskMem(sizeof(T)));
        *(T*)address = record;
        return address;
    }

    public void Dispose()
    {
        blocks.ForEach(Marshal.FreeCoTaskMem);
        blocks.Clear();
    }

    private nint Keep(nint block)
    {
        blocks.Add(block);
        return block;
    }
}
