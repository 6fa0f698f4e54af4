namespace Orvel.Engine;

/// <summary>How a light that is partly baked combines with its real-time share; none for one that is not.</summary>
public enum MixedLighting
{
    None,
    IndirectOnly,
    ShadowMask,
    Subtractive,
}
