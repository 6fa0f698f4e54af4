namespace Orvel.Engine;

/// <summary>The values of a part that a clip can key.</summary>
internal enum ClipChannel
{
    X,
    Y,
    Z,
    AngleX,
    AngleY,
    AngleZ,
    Scale,
    ScaleX,
    ScaleY,
    ScaleZ,
    Alpha,
    Shown,
}
