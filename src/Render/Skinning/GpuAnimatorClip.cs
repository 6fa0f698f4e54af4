namespace Orvel.Rendering.Pipeline.Skinning;

/// <summary>How long a baked clip is, and how densely it was baked.</summary>
public sealed class GpuAnimatorClip
{
    public string Name { get; init; } = "";

    /// <summary>Baked frames per second.</summary>
    public float FrameRate { get; init; }

    /// <summary>Seconds.</summary>
    public float Length { get; init; }
}
