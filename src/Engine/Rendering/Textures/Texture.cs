namespace Orvel.Engine;

/// <summary>A picture that shaders sample; (0, 0) is its bottom left corner.</summary>
public abstract class Texture(int width, int height) : GraphicsResource
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public TextureFilter Filter { get; init; } = TextureFilter.Bilinear;

    /// <summary>Whether it tiles; otherwise its edges stretch outwards.</summary>
    public bool Repeats { get; init; }
}
