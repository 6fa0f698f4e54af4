namespace Orvel.Engine;

/// <summary>
/// Counts the changes to whatever the world's picture is made of: placements, renderers, meshes, textures, materials,
/// shader values, cameras, lights and volumes. A host that finds the count where it was at its last frame, and nothing
/// that moves by itself in that frame, need not draw the world again.
/// </summary>
public static class Scenery
{
    private static long changes;

    /// <summary>Rises with every change; only ever compared with an earlier reading of itself.</summary>
    public static long Changes => Volatile.Read(ref changes);

    /// <summary>Says that the picture may have changed.</summary>
    public static void Changed() => Interlocked.Increment(ref changes);

    /// <summary>Stores a value, and says so when it differs from the one held.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Changed();
        }
    }
}
