namespace Orvel.Rendering.Pipeline;

/// <summary>Draws one post effect. <see cref="PostProcessComponent"/> lists the ones that run.</summary>
public abstract class PostProcessEffectRenderer
{
    public PostProcessEffectSettings? BaseEffectSettings;

    /// <summary>Lower runs earlier.</summary>
    public abstract int Priority { get; }

    public abstract Type SettingsType { get; }

    /// <summary>The name of its share of the composite shader; none if it draws only passes of its own.</summary>
    public abstract string? CompositeShaderPath { get; }

    public virtual PostProcessRequirements Requirements => PostProcessRequirements.None;

    /// <summary>
    /// How far, in pixels, its share of the composite reads the picture around the pixel drawn; none when it reads
    /// farther, or from passes of its own. Asked after <see cref="Render"/>.
    /// </summary>
    public virtual int? Reach => null;

    public abstract void Render(PostProcessContext context);

    /// <summary>Releases what had to last until the composite was drawn.</summary>
    public virtual void FinalizeRender(PostProcessContext context)
    {
    }
}

/// <summary>The renderer of the effect with settings of one type.</summary>
public abstract class PostProcessEffectRenderer<T> : PostProcessEffectRenderer where T : PostProcessEffectSettings
{
    public override Type SettingsType => typeof(T);

    /// <summary>Always there during <see cref="PostProcessEffectRenderer.Render"/>.</summary>
    public T Settings => (T)BaseEffectSettings!;
}
