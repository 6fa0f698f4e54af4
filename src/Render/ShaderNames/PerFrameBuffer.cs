namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The shader values that are set once a frame.</summary>
public static class PerFrameBuffer
{
    public static readonly PropertyId GlossyEnvironmentColor = "_GlossyEnvironmentColor";
    public static readonly PropertyId SubtractiveShadowColor = "_SubtractiveShadowColor";
}
