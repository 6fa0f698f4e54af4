namespace Orvel.Engine;

/// <summary>The shadows of a light.</summary>
public enum ShadowType
{
    None,
    Hard,
    Soft,
}
