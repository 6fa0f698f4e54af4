namespace Orvel.Rendering.Pipeline;

/// <summary>The shader values of the post-process blits.</summary>
public static class ShaderId
{
    public static readonly PropertyId MainTex = "_MainTex";
    public static readonly PropertyId UVTransform = "_UVTransform";
}
