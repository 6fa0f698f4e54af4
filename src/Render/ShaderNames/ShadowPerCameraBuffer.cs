namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The shader values with which the shadow atlas is drawn.</summary>
public static class ShadowPerCameraBuffer
{
    public static readonly PropertyId ShadowBias = "_ShadowBias";
    public static readonly PropertyId LightDirection = "_LightDirection";
    public static readonly PropertyId ShadowTexelSize = "_ShadowTexelSize";
    public static readonly PropertyId TileResolution = "_TileResolution";
}
