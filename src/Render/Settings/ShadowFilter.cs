namespace Orvel.Rendering.Pipeline;

/// <summary>The blur of the shadow atlas. It softens shadows only on surfaces that are casters themselves.</summary>
public enum ShadowFilter
{
    None,
    Gaussian7X7,
}
