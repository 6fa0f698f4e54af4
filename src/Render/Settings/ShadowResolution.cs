namespace Orvel.Rendering.Pipeline;

/// <summary>The side of the shadow atlas in texels.</summary>
public enum ShadowResolution
{
    _128 = 128,
    _256 = 256,
    _512 = 512,
    _1024 = 1024,
    _2048 = 2048,
    _4096 = 4096,
}
