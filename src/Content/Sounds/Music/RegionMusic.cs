/*
 * Strings four passages of eight bars into one long loop: question, answer and bridge, then
 * question and answer again with the harmonica in place of the piano, and last the open country.
 * Compose changes the backing from passage to passage, so that repeated bars do not sound the
 * same. The 48 bars hold 384 eighths of 30 / 116 s, which makes 99.3 s.
 */
using static Orvel.Content.Instruments;

namespace Orvel.Content;

/// <summary>The regions' tune: an easy two-step in C over brushes that chuff like an engine.</summary>
internal static class RegionMusic
{
    private static readonly Passage Question = new(
        "C  | E5:2 G5:1 E5:1 D5:1 C5:3",
        "C  | -:2 G4:1 A4:1 C5:2 D5:1 E5:1",
        "F  | F5:3 E5:1 D5:1 C5:1 A4:2",
        "C  | G4:6 -:2",
        "C  | E5:2 G5:1 E5:1 D5:1 C5:3",
        "Am | -:2 A4:1 C5:1 E5:2 G5:2",
        "D7 | F#5:3 E5:1 D5:2 A4:2",
        "G7 | D5:6 -:2");

    /// <summary>
    /// Borrowed notes match their chords: Bb4 is the seventh of C7 and Ab4 the minor third of Fm. A
    /// flat is read as the letter less one semitone, so Bb4 becomes 70.
    /// </summary>
    private static readonly Passage Answer = new(
        "C  | E5:2 G5:1 E5:1 D5:1 C5:3",
        "C7 | -:2 G4:1 Bb4:1 C5:2 E5:1 G5:1",
        "F  | A5:3 G5:1 F5:2 C5:2",
        "Fm | F5:3 D5:1 C5:2 Ab4:2",
        "C  | G4:2 C5:1 D5:1 E5:2 G5:2",
        "G7 | F5:2 D5:2 B4:2 D5:2",
        "C  | C5:6 -:2",
        "C  | -:8");

    private static readonly Passage Bridge = new(
        "F  | A5:4 F5:2 G5:1 A5:1",
        "F  | C6:4 A5:4",
        "C  | G5:3 A5:1 G5:2 E5:2",
        "C  | C5:6 -:2",
        "Dm | F5:4 D5:2 E5:1 F5:1",
        "Am | E5:3 C5:1 A4:4",
        "D7 | A4:2 D5:2 F#5:2 A5:2",
        "G7 | G5:4 F5:2 D5:2");

    // A thin stretch that rests the ear, since this loop plays for a whole evening.
    private static readonly Passage OpenCountry = new(
        "Am | E5:4 C5:4",
        "F  | A4:6 C5:2",
        "C  | G4:4 E5:4",
        "G  | D5:8",
        "Am | E5:4 A5:4",
        "F  | F5:6 C5:2",
        "G  | D5:4 B4:4",
        "G7 | G4:4 -:4");

    public static Sound Compose()
    {
        var piano = new Player(Piano, 0.75f, 0.1f);
        var harmonica = new Player(Harmonica, 0.46f, 0.1f);
        var whistler = new Player(Whistle, 0.44f, -0.1f);
        var chimes = new Player(Chime, 0.36f, 0.2f);
        var bass = new Player(Bass, 0.58f) { Figure = "r--.f--.", Lowest = "E2" };
        // The copy keeps the bass's instrument, place and lowest note. Each step is fitted above
        // E2 on its own, so over C the line goes C3, E2, G2, E2, and the third lies below the
        // root.
        var walk = bass with { Figure = "r-t-f-t-", Gain = 0.48f };
        // With no dash after the x, each strum is held for one eighth only, a short chop on the
        // second and fourth beats, together with the brush.
        var strum = new Player(Guitar, 0.17f, -0.45f) { Figure = "..x...x." };
        var picking = new Player(Guitar, 0.27f, -0.4f) { Figure = "0-213-21" };
        var banjo = new Player(Banjo, 0.22f, 0.5f) { Figure = "01301323", Lowest = "C4" };
        var organ = new Player(Organ, 0.07f, 0.35f) { Figure = "x-------" };
        var kick = new Player(Kick, 0.22f) { Figure = "r...r..." };
        var brush = new Player(Brush, 0.26f, 0.2f) { Figure = "..r...r." };
        var shaker = new Player(Shaker, 0.22f, -0.25f) { Figure = "rr.rrr.r" };
        // The open country drops strum, kick and brush and ends on G7, which leads back to the C
        // that opens the loop.
        return new Band(beatsPerMinute: 116, eighthsPerBar: 8, swing: 0.16)
            .Play(Question, piano, bass, strum, brush, shaker)
            .Play(Answer, piano, bass, strum, banjo, kick, brush, shaker)
            .Play(Bridge, whistler, walk, strum, organ, kick, brush, shaker)
            .Play(Question, harmonica, bass, strum, kick, brush, shaker)
            .Play(Answer, harmonica, bass, strum, banjo, kick, brush, shaker)
            .Play(OpenCountry, chimes, bass with { Figure = "r------." }, picking, organ, shaker)
            .ToLoop(decibels: -18.3f, echo: 0.2f);
    }
}
