namespace Orvel.Rendering.Pipeline;

/// <summary>The materials that tools give to new objects.</summary>
public sealed class OrvelPipelineEditorResources
{
    public Material? DefaultMaterial;
    public Material? DefaultParticleMaterial;
    public Material? DefaultTerrainMaterial;
}
