namespace Orvel.Engine;

/// <summary>Sums the playing sounds. The game posts on its thread while the audio device pulls on another.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoicesOfOneEvent = 4;

    /// <summary>Effects sounding at once; past this the oldest gives way, since a crowd of them is noise.</summary>
    private const int MostEffects = 12;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Ducking ducking = new();
    private float[] music = [];
    private float[] effects = [];
    private SoundBank bank = new();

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
            if (!same.TrueForAll(voice => voice.HasBegun))
            {
                return;
            }

            if (same.Count >= MostVoicesOfOneEvent)
            {
                same[0].IsStopping = true;
            }

            if (voices.FindAll(voice => !voice.Loops && !voice.IsStopping) is { Count: >= MostEffects } sounding)
            {
                sounding[0].IsStopping = true;
            }

            voices.Add(new Voice(bank, name));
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
        lock (gate)
        {
            bank.PrepareInBackground();
            var musicBus = Bus(ref music, buffer.Length);
            var effectBus = Bus(ref effects, buffer.Length);
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(voices[i].Loops ? musicBus : effectBus))
                {
                    voices.RemoveAt(i);
                }
            }

            ducking.Process(musicBus, effectBus, buffer);
            limiter.Process(buffer);
        }
    }

    // Buses grow to the largest buffer asked for and are kept, so that the audio thread does not allocate.
    private static Span<float> Bus(ref float[] bus, int length)
    {
        if (bus.Length < length)
        {
            bus = new float[length];
        }

        var span = bus.AsSpan(0, length);
        span.Clear();
        return span;
    }
}
