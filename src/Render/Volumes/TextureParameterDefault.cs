namespace Orvel.VolumeBlending;

/// <summary>What a missing texture stands for in a blend.</summary>
public enum TextureParameterDefault
{
    None,
    Black,
    White,
    Transparent,

    /// <summary>The colour lookup that changes nothing.</summary>
    LUT,
}
