namespace Orvel.Engine;

/// <summary>Whether a light asks to be worked out for every pixel or only for every vertex.</summary>
public enum LightImportance
{
    Auto,
    PerPixel,
    PerVertex,
}
