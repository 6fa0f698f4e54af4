namespace Orvel.Rendering.Pipeline;

/// <summary>Into how many cascades the shadow distance is split.</summary>
public enum ShadowCascades
{
    NoCascades,
    TwoCascades,
    FourCascades,
}
