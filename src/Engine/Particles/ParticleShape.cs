namespace Orvel.Engine;

/// <summary>What each particle of an effect looks like.</summary>
public enum ParticleShape
{
    /// <summary>A solid, faceted ball of twenty triangles. It cannot fade, so it leaves by shrinking.</summary>
    Puff,

    /// <summary>A solid slip of paper that tumbles.</summary>
    Confetti,

    /// <summary>A blended square that faces the camera: a soft dot unless the material has a texture.</summary>
    Soft,
}
