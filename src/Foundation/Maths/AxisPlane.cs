namespace Orvel.EngineTools.Math;

/// <summary>The plane in which editing tools drag points.</summary>
public enum AxisPlane
{
    None = 0,
    XZ = 1,
    XY = 2,
    YZ = 3,
}
