namespace Orvel.Engine;

/// <summary>Writes a sound's interleaved levels from a sample on, as many as the stretch has room for.</summary>
public delegate void SoundFiller(int start, Span<float> stretch);
