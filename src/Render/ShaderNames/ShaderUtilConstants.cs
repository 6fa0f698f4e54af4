namespace Orvel.Rendering.Pipeline;

/// <summary>The shader values of the plain blits.</summary>
public static class ShaderUtilConstants
{
    public static readonly PropertyId BlitTex = "_BlitTex";
    public static readonly PropertyId TexelSize = "_TexelSize";
}
