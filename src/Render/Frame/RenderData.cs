namespace Orvel.Rendering.Pipeline;

/// <summary>What is known about the camera being drawn. One record serves every camera in turn.</summary>
public struct RenderData()
{
    public Camera Camera = null!;
    public Matrix4x4 CameraProjection;
    public (int Width, int Height) CameraTargetSize;
    public CullResults CullResults = new();
    public LightData LightData;

    /// <summary>For each place in the sorted visible lights, that light's index in culling order.</summary>
    public int[] SortedLightIndexMap = new int[LightUtils.MaxVisibleLights];
}
