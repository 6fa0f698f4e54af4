namespace Orvel.Rendering.Pipeline;

/// <summary>The shaders that the pipeline itself needs; the stock ones unless replaced.</summary>
public sealed class OrvelPipelineResources
{
    public Shader? DefaultShader = Shader.Find("Orvel/Lit");
    public Shader? BlitShader = Shader.Find("Hidden/Orvel/Blit");
    public Shader? CopyDepthShader = Shader.Find("Hidden/Orvel/CopyDepth");
    public Shader? ShadowBlurShader = Shader.Find("Hidden/Orvel/ShadowBlur");
}
