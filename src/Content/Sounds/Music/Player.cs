namespace Orvel.Content;

/// <summary>A member of the band, with a loudness and a place on the stage.</summary>
internal sealed record Player(Instrument Instrument, float Gain, float Pan = 0)
{
    /// <summary>
    /// What a backing player repeats in every bar, one sign to an eighth: r, t and f for the chord's root, third and
    /// fifth, 0 to 3 for a note of its voicing, x for all of them strummed, a dash to hold and a dot to rest. A player
    /// without a figure has the melody.
    /// </summary>
    public string? Figure { get; init; }

    /// <summary>The lowest note that the figure may use.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Octaves by which the melody is moved.</summary>
    public int Octave { get; init; }
}
