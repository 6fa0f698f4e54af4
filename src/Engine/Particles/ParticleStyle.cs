namespace Orvel.Engine;

/// <summary>How an effect emits, moves and draws its particles, in world units and seconds.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Replaces the shape's usual material.</summary>
    public Material? Material { get; init; }

    /// <summary>Particles a second while it plays. Without any, it stops playing after its last burst.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted all at once, in order of their time after the start.</summary>
    public (float Time, int Count)[] Bursts { get; init; } = [];

    public int MostParticles { get; init; } = 64;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1.5f);

    public (float Min, float Max) Speed { get; init; } = (3, 4);

    /// <summary>The diameter.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1.5f);

    /// <summary>The degrees by which a particle may stray from the emitter's up; 180 is all round.</summary>
    public float Spread { get; init; } = 12;

    /// <summary>The radius of the level disc on which particles are born.</summary>
    public float Radius { get; init; }

    /// <summary>Gravity, wind or lift.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 90;

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How much solid particles take part in the night's glow, from 0 to 1.</summary>
    public float Emission { get; init; }
}
