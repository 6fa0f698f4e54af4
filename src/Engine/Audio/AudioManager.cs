namespace Orvel.Engine;

/// <summary>Gives the mixer the game's sounds, and stays across scenes.</summary>
public sealed class AudioManager : Component
{
    public required SoundBank Bank { get; init; }

    protected internal override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        Audio.Mixer.Bank = Bank;
    }
}
