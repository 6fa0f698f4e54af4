using Orvel.Rendering.PostEffects;

namespace Orvel.Rendering.Pipeline;

/// <summary>Runs the post effects for the camera on its object, and draws the result in one composite pass.</summary>
public sealed class PostProcessComponent : Component
{
    public Shader Shader = Shader.Require("Hidden/PostProcessing/Orvel/Composite");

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

    public void Render(PostProcessContext context)
    {
        context.MainPropertySheet = compositeSheet ??= new MaterialPropertySheet(Shader);
        compositeSheet.ClearKeywords();
        foreach (var renderer in renderers)
        {
            renderer.BaseEffectSettings = SettingsOf(renderer);
            if (IsOn(renderer.BaseEffectSettings))
            {
                renderer.Render(context);
            }
        }

        var upright = (context.FlipLastPass && !context.IsSceneView) || !Graphics.Current.Capabilities.UvStartsAtTop;
        compositeSheet.Properties.SetVector(ShaderId.UVTransform, upright ? new(1f, 1f, 0f, 0f) : new(1f, -1f, 0f, 1f));
        context.Blit(context.CommandBuffer, context.Source, context.FinalTarget, compositeSheet, 0);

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
