/*
 * Holds the ids of the receivers' shadow values, and groups the numbered ones into arrays so that
 * code can reach them by index. Both the single fields and the arrays refer to the same ids.
 */
namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The shader values that shadow receivers read.</summary>
public static class ShadowConstantBuffer
{
    public static readonly PropertyId WorldToShadow = "_WorldToShadow";
    public static readonly PropertyId ShadowDistanceSquared = "_ShadowDistanceSquared";
    public static readonly PropertyId ShadowStrength = "_ShadowStrength";
    public static readonly PropertyId ShadowPower = "_ShadowPower";
    public static readonly PropertyId DirShadowSplitSpheres0 = "_DirShadowSplitSpheres0";
    public static readonly PropertyId DirShadowSplitSpheres1 = "_DirShadowSplitSpheres1";
    public static readonly PropertyId DirShadowSplitSpheres2 = "_DirShadowSplitSpheres2";
    public static readonly PropertyId DirShadowSplitSpheres3 = "_DirShadowSplitSpheres3";
    public static readonly PropertyId DirShadowSplitSphereRadii = "_DirShadowSplitSphereRadii";
    public static readonly PropertyId ShadowOffset0 = "_ShadowOffset0";
    public static readonly PropertyId ShadowOffset1 = "_ShadowOffset1";
    public static readonly PropertyId ShadowOffset2 = "_ShadowOffset2";
    public static readonly PropertyId ShadowOffset3 = "_ShadowOffset3";
    public static readonly PropertyId ShadowmapSize = "_ShadowmapSize";

    /// <summary>
    /// Static fields are initialised in the order they are written, so the arrays must stay below
    /// the ids they collect; above them, they would be filled with default values. Index i holds
    /// the id numbered i, and the four entries match the largest cascade count.
    /// </summary>
    internal static readonly PropertyId[] DirShadowSplitSpheres =
        [DirShadowSplitSpheres0, DirShadowSplitSpheres1, DirShadowSplitSpheres2, DirShadowSplitSpheres3];

    /// <summary>
    /// Keeps the same index order as the spheres, so index 2 is _ShadowOffset2.
    /// </summary>
    internal static readonly PropertyId[] ShadowOffsets = [ShadowOffset0, ShadowOffset1, ShadowOffset2, ShadowOffset3];
}
