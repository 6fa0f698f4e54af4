namespace Orvel.EngineTools.Memory;

/// <summary>The figures of a tunable garbage collector. This runtime's is not one, so they are fixed.</summary>
public static class LibGC
{
    public static int FreeSpaceDivisor
    {
        get => 3;
        set { }
    }

    public static long HeapSize => 0;

    public static long FreeBytes => 0;
}
