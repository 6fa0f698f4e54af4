namespace Orvel.Rendering.Pipeline;

/// <summary>The steps that one camera's frame takes.</summary>
[Flags]
public enum FrameRenderingConfiguration
{
    None = 0,
    PostProcess = 2,
    DefaultViewport = 4,
    Shadows = 8,
    DepthTarget = 16,
}
