namespace Orvel.Engine;

/// <summary>Sums the playing sounds. The game posts on its thread while the audio device pulls on another.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoicesOfOneEvent = 4;
    private const float Ceiling = 0.95f;
    private const float Knee = 0.7f;
    private const float ReleasePerFrame = 1 / (0.25f * SampleRate);
    private const float AttackPerFrame = 1 / (0.002f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private SoundBank bank = new();
    private float limiterGain = 1;

    /// <summary>Raised for every event posted, whether or not anything is heard.</summary>
    public event Action<string>? Posted;

    public event Action<string>? Stopped;

    public SoundBank Bank
    {
        get => bank;
        set
        {
            lock (gate)
            {
                bank = value;
                voices.Clear();
            }
        }
    }

    /// <summary>Starts an event's sound; a loop that is playing already carries on. Unknown names are silent.</summary>
    public void Play(string name)
    {
        Posted?.Invoke(name);
        lock (gate)
        {
            if (!bank.Contains(name))
            {
                return;
            }

            if (bank.Loops(name) && voices.Find(voice => voice.Name == name) is { } loop)
            {
                loop.IsStopping = false;
                return;
            }

            // The same effect started twice in one instant would only be twice as loud.
            var same = voices.FindAll(voice => voice.Name == name && !voice.IsStopping);
            if (same.TrueForAll(voice => voice.HasBegun))
            {
                if (same.Count >= MostVoicesOfOneEvent)
                {
                    same[0].IsStopping = true;
                }

                voices.Add(new Voice(bank, name));
            }
        }
    }

    /// <summary>Fades out every playing of an event.</summary>
    public void Stop(string name)
    {
        Stopped?.Invoke(name);
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Name == name && !voice.HasBegun);
            foreach (var voice in voices)
            {
                voice.IsStopping |= voice.Name == name;
            }
        }
    }

    /// <summary>Fills a buffer with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            bank.PrepareInBackground();
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer))
                {
                    voices.RemoveAt(i);
                }
            }

            Limit(buffer);
        }
    }

    // The gain ducks under a loud pile-up; the soft clip catches what slips through while it is still ducking.
    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            var wanted = peak > Knee ? Knee / peak : 1;
            limiterGain += (wanted - limiterGain) * (wanted < limiterGain ? AttackPerFrame : ReleasePerFrame);
            buffer[i] = SoftClip(buffer[i] * limiterGain);
            buffer[i + 1] = SoftClip(buffer[i + 1] * limiterGain);
        }
    }

    private static float SoftClip(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
