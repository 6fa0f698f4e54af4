namespace Orvel.Rendering.Pipeline;

/// <summary>The layout of the shadow atlas, worked out once for each pipeline.</summary>
public sealed class ShadowSettings
{
    public int AtlasWidth = 4096;
    public int AtlasHeight = 4096;
    public int TileResolution;
    public float MaxShadowDistance = 1000f;
    public int CascadeCount = 1;
    public Vector3 CascadeSplits = new(0.05f, 0.2f, 0.3f);
    public float NearPlaneOffset = 5f;

    /// <summary>The size of a texel in the atlas, then the atlas's size in texels.</summary>
    public Vector4 TexelSize;
    public TargetDescription ShadowMapDesc;
    public TargetDescription ShadowFilterDesc;
}
