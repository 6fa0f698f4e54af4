namespace Orvel.Engine;

/// <summary>Starts and stops sounds by the names of their audio events.</summary>
public static class Audio
{
    /// <summary>What the host's audio device pulls from. While nothing pulls, the game simply runs silent.</summary>
    public static AudioMixer Mixer => Runtime.Current.Mixer;

    public static void Post(string eventName) => Mixer.Play(eventName);

    public static void Stop(string eventName) => Mixer.Stop(eventName);
}
