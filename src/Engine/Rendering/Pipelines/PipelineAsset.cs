/*
 * Leaves the pipeline and its default looks to a subclass: callers use CreatePipeline, which
 * forwards to the protected InternalCreatePipeline and keeps nothing, so each call asks the
 * subclass again. The default materials and shader may be null, and callers must allow for that.
 */
namespace Orvel.Engine;

/// <summary>The settings from which the engine builds its render pipeline, and the default looks.</summary>
public abstract class PipelineAsset
{
    public abstract Material? GetDefaultMaterial();

    public abstract Material? GetDefaultParticleMaterial();

    public abstract Material? GetDefaultLineMaterial();

    public abstract Material? GetDefaultTerrainMaterial();

    public abstract Material? GetDefaultUIMaterial();

    public abstract Material? GetDefaultUIOverdrawMaterial();

    public abstract Material? GetDefaultUIETC1SupportedMaterial();

    public abstract Material? GetDefault2DMaterial();

    public abstract Shader? GetDefaultShader();

    public RenderPipeline CreatePipeline() => InternalCreatePipeline();

    protected abstract RenderPipeline InternalCreatePipeline();
}
