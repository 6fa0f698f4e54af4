namespace Orvel.Engine;

/// <summary>The shape of a render target, which has one sample per texel and no mip maps.</summary>
public readonly record struct TargetDescription(int Width, int Height, TargetFormat Format, int DepthBits = 0)
{
    /// <summary>The number of slices of a volume.</summary>
    public int VolumeDepth { get; init; } = 1;

    public bool IsVolume { get; init; }

    public bool RandomWrite { get; init; }
}
