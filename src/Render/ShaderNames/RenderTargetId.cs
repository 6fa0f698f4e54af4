/*
 * Gives each temporary target one shared identity, so that the code that takes, draws, reads and
 * releases it means the same target; declaring it here allocates nothing.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>The pipeline's temporary targets.</summary>
public static class RenderTargetId
{
    public static readonly RenderTarget Color = new("_CameraColorRT");
    public static readonly RenderTarget Depth = new("_CameraDepthTexture");
    public static readonly RenderTarget ShadowMap = new("_ShadowMap");
    public static readonly RenderTarget ScreenSpaceShadowMap = new("_ScreenSpaceShadowMap");
    public static readonly RenderTarget ShadowMapFilter0 = new("_ShadowMapFilter0");
    public static readonly RenderTarget ShadowMapFilter1 = new("_ShadowMapFilter1");
}
