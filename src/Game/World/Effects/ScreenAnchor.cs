namespace Orvel.Game;

/// <summary>Holds an overlay element beside a world point that the camera may move on the screen.</summary>
internal sealed class ScreenAnchor : Component
{
    /// <summary>Where the world point is on the screen now.</summary>
    public required Func<Vector2> point;

    /// <summary>From the point to the element, changed by whatever moves the element along.</summary>
    public Vector2 offset;

    protected override void OnLateFrame() => Transform.Position = new Vector3(point() + offset, Transform.Position.Z);
}
