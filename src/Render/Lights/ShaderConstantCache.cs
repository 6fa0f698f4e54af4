namespace Orvel.Rendering.Pipeline;

/// <summary>The arrays that shader constants are built in. Entries past a camera's counts keep older values.</summary>
public struct ShaderConstantCache
{
    public readonly Vector4[] ShadowOffsets = new Vector4[4];
    public readonly Vector4[] LightPositions;
    public readonly Vector4[] LightColors;
    public readonly Vector4[] LightSpotDirections;
    public readonly Vector4[] LightAttenuations;

    /// <summary>One for each cascade, and a last one that puts what lies outside them all on the near plane.</summary>
    public readonly Matrix4x4[] LightDirectionalShadowMatrices;
    public readonly float[] LightTranslucencyContributions;
    public Vector4 MainLightColor;

    public ShaderConstantCache(int maxVisibleLights, int maxShadowCascadeCount)
    {
        LightPositions = new Vector4[maxVisibleLights];
        LightColors = new Vector4[maxVisibleLights];
        LightSpotDirections = new Vector4[maxVisibleLights];
        LightAttenuations = new Vector4[maxVisibleLights];
        LightDirectionalShadowMatrices = new Matrix4x4[maxShadowCascadeCount + 1];
        LightDirectionalShadowMatrices[^1].M44 = Graphics.Current.Capabilities.ReversedDepth ? 1f : 0f;
        LightTranslucencyContributions = new float[maxVisibleLights];
    }
}
