namespace Orvel.Engine;

/// <summary>How a texture is read between its texels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Bilinear, from a smaller copy where the texture is far away.</summary>
    Mipmapped,
}
