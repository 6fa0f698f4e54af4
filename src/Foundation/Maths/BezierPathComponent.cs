namespace Orvel.EngineTools.Math.Components;

/// <summary>Lets a scene object refer to a Bezier path.</summary>
public sealed class BezierPathComponent : Component
{
    public AxisPlane DragPlane;

    private BezierPathAsset? pathAsset;

    /// <summary>Only an asset can be held; setting any other path leaves none.</summary>
    public IBezierPath? Path
    {
        get => pathAsset;
        set => pathAsset = value as BezierPathAsset;
    }
}
