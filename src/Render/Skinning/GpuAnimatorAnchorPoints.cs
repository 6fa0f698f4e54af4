namespace Orvel.Rendering.Pipeline.Skinning;

/// <summary>The baked poses of the children that follow a <see cref="GpuAnimator"/>'s mesh.</summary>
public sealed class GpuAnimatorAnchorPoints
{
    public List<Transform> Transforms { get; init; } = [];

    /// <summary>One anchor: its path below the animator's object, and a pose for every frame of every clip.</summary>
    public sealed record Transform(string Name, List<Frame>? Frames);

    public readonly record struct Frame(Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale);
}
