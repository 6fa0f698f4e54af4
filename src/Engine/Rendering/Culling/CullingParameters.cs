namespace Orvel.Engine;

/// <summary>What to cull for: a camera, and how far from it shadows are wanted.</summary>
public readonly record struct CullingParameters(Camera Camera, float ShadowDistance)
{
    /// <summary>None for a camera that sees nothing, such as that of a minimised window.</summary>
    public static CullingParameters? Of(Camera camera) => camera.CanDraw ? new(camera, camera.FarClip) : null;
}
