namespace Orvel.Rendering.Pipeline;

/// <summary>The blur of the shadow atlas. It softens only at a low shadow power, on receivers that also cast.</summary>
public enum ShadowFilter
{
    None,
    Gaussian7X7,
}
