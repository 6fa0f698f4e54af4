namespace Orvel.Rendering.Pipeline;

/// <summary>The features that a pipeline's settings call on.</summary>
[Flags]
public enum PipelineCapabilities
{
    AdditionalLights = 1,
    VertexLights = 2,
    Shadows = 4,
    ShadowsCascade = 8,
    FogPerPixel = 16,
}
