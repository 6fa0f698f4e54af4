namespace Orvel.Engine;

/// <summary>The sky and the ambient light of a scene.</summary>
public sealed class SceneLighting : Component
{
    /// <summary>That of the open scene; plain daylight with no sky when the scene has none.</summary>
    public static SceneLighting Current => Runtime.Current.Graphics.Lighting;

    /// <summary>The sky material, which also describes the fog.</summary>
    public Material? Sky { get; set => Scenery.Set(ref field, value); }

    /// <summary>The light on what faces up.</summary>
    public Color AmbientSky { get; set => Scenery.Set(ref field, value); } = new(0.62f, 0.67f, 0.77f);

    /// <summary>The light on what faces down.</summary>
    public Color AmbientGround { get; set => Scenery.Set(ref field, value); } = new(0.56f, 0.5f, 0.46f);

    /// <summary>The ambient light averaged over all directions, in linear light.</summary>
    public Color AmbientAverage => Color.Lerp(AmbientSky.Linear, AmbientGround.Linear, 0.5f);

    public float ReflectionIntensity { get; set => Scenery.Set(ref field, value); } = 1f;

    public Color SubtractiveShadowColor { get; set => Scenery.Set(ref field, value); } = new(0.42f, 0.48f, 0.63f);

    protected internal override void OnEnabled() => Runtime.Current.Graphics.Lightings.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Graphics.Lightings.Remove(this);
}
