namespace Orvel.Engine;

/// <summary>Emits particles along its object's up and draws them through a renderer of its own.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly Particle[] particles = new Particle[style.MostParticles];
    private readonly ParticleMesh look = new(style);
    private float playedSeconds;
    private float owedParticles;
    private int burstsDone;

    /// <summary>Whether it starts by itself each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>An object to destroy once the emitter has played out and its last particle has died.</summary>
    public SceneObject? DestroysWhenDone { get; init; }

    /// <summary>Whether it is emitting. Particles may still be alive after it has stopped.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Starts this emitter and those below it, unless they are playing already.</summary>
    public void Play() => ForEachEmitter(SceneObject, static emitter => emitter.Begin());

    /// <summary>Ends the emission of this emitter and of those below it; their particles live on.</summary>
    public void Stop() => ForEachEmitter(SceneObject, static emitter => emitter.IsPlaying = false);

    public void StopAndClear() => ForEachEmitter(SceneObject, static emitter => emitter.Clear());

    protected internal override void OnCreated() => SceneObject.Add(new MeshRenderer
    {
        Mesh = look.Mesh,
        Material = style.Material ?? (style.Shape == ParticleShape.Soft ? Materials.Particles() : Materials.Lit()),
        ReceiveShadows = false,
    });

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected internal override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying && ParticleCount == 0)
        {
            return;
        }

        Age(Time.Delta);
        if (IsPlaying)
        {
            EmitDue(Time.Delta);
        }

        look.Show(particles.AsSpan(0, ParticleCount), Transform);
        if (!IsPlaying && ParticleCount == 0)
        {
            DestroysWhenDone?.Destroy();
        }
    }

    private static void ForEachEmitter(SceneObject tree, Action<ParticleEmitter> action)
    {
        if (tree.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        foreach (var child in tree.ChildList)
        {
            ForEachEmitter(child, action);
        }
    }

    private void Begin()
    {
        if (!IsPlaying)
        {
            (IsPlaying, playedSeconds, owedParticles, burstsDone) = (true, 0, 0, 0);
        }
    }

    private void Clear()
    {
        IsPlaying = false;
        if (ParticleCount > 0)
        {
            ParticleCount = 0;
            look.Mesh.Clear();
        }
    }

    private void Age(float seconds)
    {
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            particles[i].Advance(style, seconds);
            if (particles[i].Age >= particles[i].Lifetime)
            {
                particles[i] = particles[--ParticleCount];
            }
        }
    }

    private void EmitDue(float seconds)
    {
        owedParticles += style.Rate * seconds;
        playedSeconds += seconds;
        while (burstsDone < style.Bursts.Length && style.Bursts[burstsDone].Time <= playedSeconds)
        {
            owedParticles += style.Bursts[burstsDone++].Count;
        }

        for (; owedParticles >= 1; owedParticles--)
        {
            if (ParticleCount < particles.Length)
            {
                particles[ParticleCount++] = new Particle(style, Transform);
            }
        }

        IsPlaying = burstsDone < style.Bursts.Length || style.Rate > 0;
    }
}
