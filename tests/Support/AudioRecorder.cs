namespace Orvel.Support;

/// <summary>Notes the audio events that the running game posts and stops from now on.</summary>
public sealed class AudioRecorder
{
    public AudioRecorder()
    {
        Audio.Mixer.Posted += Posted.Add;
        Audio.Mixer.Stopped += Stopped.Add;
    }

    public List<string> Posted { get; } = [];

    public List<string> Stopped { get; } = [];
}
