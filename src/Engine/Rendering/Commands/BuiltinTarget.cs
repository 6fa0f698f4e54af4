namespace Orvel.Engine;

/// <summary>The render targets that need no taking.</summary>
public enum BuiltinTarget
{
    /// <summary>The screen, or the texture of the camera being drawn.</summary>
    Camera = 2,
}
