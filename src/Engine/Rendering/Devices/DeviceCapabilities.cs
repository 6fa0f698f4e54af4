namespace Orvel.Engine;

/// <summary>What a graphics device can do, and the conventions that it keeps.</summary>
public sealed record DeviceCapabilities
{
    /// <summary>What can be counted on with OpenGL 3.3, and is assumed where there is no device.</summary>
    public static DeviceCapabilities Usual { get; } = new();

    public IReadOnlySet<TargetFormat> TargetFormats { get; init; } = Enum.GetValues<TargetFormat>().ToHashSet();

    public IReadOnlySet<TextureFormat> TextureFormats { get; init; } = new HashSet<TextureFormat>
    {
        TextureFormat.R8, TextureFormat.RGB24, TextureFormat.RGBA32, TextureFormat.RGBAFloat,
    };

    public bool CopiesTextures { get; init; } = true;

    /// <summary>Whether depth falls with distance.</summary>
    public bool ReversedDepth { get; init; }

    public bool UvStartsAtTop { get; init; }

    public bool IsMobile { get; init; }
}
