namespace Orvel.Engine;

/// <summary>How a sprite is fitted to an image's rectangle.</summary>
public enum ImageMode
{
    Stretched,
    KeepAspect,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,
}
