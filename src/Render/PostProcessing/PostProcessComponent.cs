using Orvel.Rendering.PostEffects;

namespace Orvel.Rendering.Pipeline;

/// <summary>Runs the post effects for the camera on its object, and draws the result in one composite pass.</summary>
public sealed class PostProcessComponent : Component
{
    public Shader Shader = Shader.Require("Hidden/PostProcessing/Orvel/Composite");

    /// <summary>The edges are smoothed from the pixel's neighbours, and from filtered reads less than one away.</summary>
    private const int SmoothedEdgeReach = 1;

    private MaterialPropertySheet? compositeSheet;
    private PostProcessEffectRenderer[] renderers = [];

    public PostProcessRequirements GetRequirements()
    {
        var requirements = PostProcessRequirements.None;
        foreach (var renderer in renderers)
        {
            if (IsOn(SettingsOf(renderer)))
            {
                requirements |= renderer.Requirements;
            }
        }

        return requirements;
    }

    /// <summary>
    /// How far, in pixels, the composite of the last <see cref="Prepare"/> reads the picture around each pixel it
    /// draws; none when some effect reads farther, or from passes of its own.
    /// </summary>
    public int? Reach { get; private set; }

    /// <summary>Differs whenever the composite of the last <see cref="Prepare"/> draws the same picture otherwise.</summary>
    public (long Values, Keywords Keywords) CompositeState =>
        compositeSheet is null ? default : (compositeSheet.Properties.Changes, compositeSheet.Material.Keywords);

    public void Render(PostProcessContext context)
    {
        Prepare(context);
        Finish(context);
    }

    /// <summary>
    /// Lets the effects that are on set their share of the composite and ask for passes of their own, which run once
    /// the picture is drawn.
    /// </summary>
    public void Prepare(PostProcessContext context)
    {
        context.MainPropertySheet = compositeSheet ??= new MaterialPropertySheet(Shader);
        compositeSheet.ClearKeywords();
        Reach = SmoothedEdgeReach;
        foreach (var renderer in renderers)
        {
            renderer.BaseEffectSettings = SettingsOf(renderer);
            if (IsOn(renderer.BaseEffectSettings))
            {
                renderer.Render(context);
                Reach = renderer.Reach is { } reach && Reach is { } widest ? Math.Max(reach, widest) : null;
            }
        }

        var upright = (context.FlipLastPass && !context.IsSceneView) || !Graphics.Current.Capabilities.UvStartsAtTop;
        compositeSheet.Properties.SetVector(ShaderId.UVTransform, upright ? new(1f, 1f, 0f, 0f) : new(1f, -1f, 0f, 1f));
    }

    /// <summary>Draws the composite, within the context's areas if it names any, and lets go of what it read.</summary>
    public void Finish(PostProcessContext context)
    {
        var cmd = context.CommandBuffer;
        if (context.Areas is { } areas)
        {
            foreach (var area in areas)
            {
                cmd.SetScissor(area);
                context.Blit(cmd, context.Source, context.FinalTarget, compositeSheet!, 0);
            }

            cmd.SetScissor(null);
        }
        else
        {
            context.Blit(cmd, context.Source, context.FinalTarget, compositeSheet!, 0);
        }

        foreach (var renderer in renderers)
        {
            if (renderer.BaseEffectSettings is { active: true } settings && settings.IsSupported())
            {
                renderer.FinalizeRender(context);
            }
        }
    }

    protected override void OnEnabled()
    {
        renderers =
        [
            new BloomRenderer(), new ColorGradeRenderer(), new DepthOfFieldRenderer(), new MedianRenderer(),
            new Median1Renderer(), new VignetteRenderer(),
        ];
        Array.Sort(renderers, static (a, b) => a.Priority - b.Priority);
    }

    private static PostProcessEffectSettings? SettingsOf(PostProcessEffectRenderer renderer) =>
        Graphics.Current.Volumes.Find(renderer.SettingsType) as PostProcessEffectSettings;

    private static bool IsOn(PostProcessEffectSettings? settings) =>
        settings is { IsEnabled: true } && settings.IsSupported();
}
