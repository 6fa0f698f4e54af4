namespace Orvel.Content;

/// <summary>Makes the mono samples of one note, held for that long; its ring may last longer.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
