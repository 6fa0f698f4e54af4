/*
 * Sets three passages of eight bars and plays them as question, answer, bridge and answer. Compose
 * picks the players anew for each passage: those without a figure share the melody, while the
 * others follow the chords. The 32 bars of 6 eighths last 192 * 30 / 108 = 53.3 s before the loop
 * comes round.
 */
using static Orvel.Content.Instruments;

namespace Orvel.Content;

/// <summary>The world map's tune: a porch waltz in G for harmonica and guitar.</summary>
internal static class MapMusic
{
    private static readonly Passage Question = new(
        "G  | B4:3 A4:1 G4:2",
        "G  | D5:4 B4:2",
        "C  | C5:2 E5:3 D5:1",
        "G  | B4:6",
        "G  | B4:3 C5:1 D5:2",
        "Em | G5:4 E5:2",
        "A7 | E5:2 C#5:2 A4:2",
        "D7 | D5:4 -:2");

    /// <summary>
    /// Only the melody rests in the last bar; the backing plays on and carries the tune into what
    /// follows.
    /// </summary>
    private static readonly Passage Answer = new(
        "G  | B4:3 A4:1 G4:2",
        "G7 | D5:4 F5:2",
        "C  | E5:3 G5:1 E5:2",
        "Am | C5:4 E5:2",
        "G  | D5:3 B4:1 G4:2",
        "D7 | A4:2 C5:2 F#4:2",
        "G  | G4:6",
        "G  | -:6");

    private static readonly Passage Bridge = new(
        "Em | G5:3 F#5:1 E5:2",
        "Bm | F#5:4 D5:2",
        "C  | E5:3 D5:1 C5:2",
        "G  | D5:4 B4:2",
        "Am | C5:2 E5:2 A5:2",
        "Em | G5:3 F#5:1 E5:2",
        "A7 | C#5:2 E5:2 G5:2",
        "D7 | F#5:2 D5:2 C5:2");

    public static Sound Compose()
    {
        var harmonica = new Player(Harmonica, 0.5f, 0.1f);
        var piano = new Player(Piano, 0.75f, 0.1f);
        // Without a figure the chimes double the melody, an octave higher.
        var chimes = new Player(Chime, 0.1f, 0.45f) { Octave = 1 };
        // From E2 up, the root of G is G2 but that of D is D3, since D2 would lie too low.
        var bass = new Player(Bass, 0.55f) { Figure = "r----.", Lowest = "E2" };
        var strum = new Player(Guitar, 0.16f, -0.4f) { Figure = "..x-x-" };
        var picking = new Player(Guitar, 0.3f, -0.4f) { Figure = "012321" };
        var organ = new Player(Organ, 0.07f, 0.4f) { Figure = "x-----" };
        var brush = new Player(Brush, 0.19f, 0.3f) { Figure = "..r.r." };
        return new Band(beatsPerMinute: 108, eighthsPerBar: 6, swing: 0.12)
            .Play(Question, piano, bass, strum, brush)
            .Play(Answer, harmonica, bass, strum, brush)
            .Play(Bridge, piano, chimes, bass, picking, organ)
            .Play(Answer, harmonica, chimes, bass, strum, organ, brush)
            .ToLoop(decibels: -18.5f, echo: 0.25f);
    }
}
