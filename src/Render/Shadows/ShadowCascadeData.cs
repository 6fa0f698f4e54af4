namespace Orvel.Rendering.Pipeline;

/// <summary>One cascade of the camera being drawn, and its tile in the atlas.</summary>
public struct ShadowCascadeData
{
    public Matrix4x4 WorldToShadow;
    public Rect ShadowAtlasViewport;
    public Rect ShadowAtlasScissorRect;
    public Vector4 CullingSphere;
    public Matrix4x4 ShadowProjectionMatrix;
    public Matrix4x4 ShadowViewMatrix;

    /// <summary>Its depth range against that of the first cascade.</summary>
    public float ShadowDepthRangeScale;
}
