namespace Orvel.Rendering.Pipeline;

/// <summary>What the effects of one camera work with. The pipeline fills the same object for every camera.</summary>
public sealed class PostProcessContext
{
    public CommandBuffer CommandBuffer = null!;
    public Camera Camera = null!;

    /// <summary>The composite's sheet, on which effects switch on their share of it.</summary>
    public MaterialPropertySheet MainPropertySheet = null!;

    /// <summary>The picture so far; an effect may put its own result here.</summary>
    public RenderTarget Source;
    public TargetFormat SourceFormat;
    public RenderTarget FinalTarget;
    public int Width;
    public int Height;
    public bool IsSceneView;
    public bool FlipLastPass;

    /// <summary>The only areas of the final target for the composite to draw, if not the whole of it.</summary>
    public IReadOnlyList<Rect>? Areas;

    public void Blit(
        CommandBuffer cmd, RenderTarget source, RenderTarget target, MaterialPropertySheet sheet, int shaderPass)
    {
        cmd.SetTexture(ShaderId.MainTex, source);
        Blit(cmd, target, sheet, shaderPass);
    }

    public void Blit(CommandBuffer cmd, RenderTarget target, MaterialPropertySheet sheet, int shaderPass)
    {
        cmd.SetTarget(target);
        PipelineUtils.Cover(cmd, sheet.Material, shaderPass, sheet.Properties);
    }

    /// <summary>Takes a temporary target and draws into it.</summary>
    internal void BlitToNew(
        RenderTarget source, RenderTarget target, TargetDescription description, MaterialPropertySheet sheet,
        int shaderPass)
    {
        CommandBuffer.TakeTarget(target, description);
        Blit(CommandBuffer, source, target, sheet, shaderPass);
    }

    /// <summary>A target whose sides are those of the picture divided by a number.</summary>
    internal TargetDescription Reduced(int divisor, TargetFormat format) =>
        new(Width / divisor, Height / divisor, format);
}
