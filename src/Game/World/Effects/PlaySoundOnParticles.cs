namespace Orvel.Game;

/// <summary>Posts a sound whenever an effect has more particles out than ever before.</summary>
public sealed class PlaySoundOnParticles : Component
{
    public required ParticleEmitter particleSystem;
    public required string soundName;

    private int numParticles;

    protected override void OnFrame()
    {
        if (particleSystem.ParticleCount > numParticles)
        {
            numParticles = particleSystem.ParticleCount;
            Audio.Post(soundName);
        }
    }
}
