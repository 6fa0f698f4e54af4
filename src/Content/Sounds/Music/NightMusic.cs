/*
 * Composes four separate loops around A, three in minor and one in major. Each method sets up a
 * band of its own, gives it players and passages and ends with ToLoop, so the tempo, swing and
 * loudness of one can change without touching the others. The bands all count eight eighths to a
 * bar, which every melody and figure here must fill. The main tune has 24 bars and lasts 192 * 30
 * / 88 = 65.5 s.
 */
using static Orvel.Content.Instruments;

namespace Orvel.Content;

/// <summary>The bandits' music in A minor: a lone whistler over slow hooves, and the wait for the wheel.</summary>
internal static class NightMusic
{
    private static readonly Passage Question = new(
        "Am | A4:3 C5:1 E5:4",
        "Am | -:2 D5:1 C5:1 B4:1 C5:1 A4:2",
        "Dm | D5:3 F5:1 A5:4",
        "Am | G5:1 F5:1 E5:6",
        "F  | F5:3 E5:1 C5:4",
        "C  | E5:3 D5:1 C5:2 G4:2",
        "E7 | G#4:2 B4:2 D5:2 F5:2",
        "E7 | E5:6 -:2");

    /// <summary>
    /// The closing B7 and E7 pull back towards A minor, where the answer begins.
    /// </summary>
    private static readonly Passage Bridge = new(
        "F  | A4:2 C5:2 F5:4",
        "G  | D5:3 B4:1 G4:4",
        "C  | G4:2 C5:2 E5:3 D5:1",
        "Am | C5:4 A4:4",
        "Dm | F5:3 E5:1 D5:4",
        "Am | E5:3 C5:1 A4:4",
        "B7 | B4:2 D#5:2 F#5:4",
        "E7 | E5:4 D5:2 B4:2");

    private static readonly Passage Answer = new(
        "Am | A4:3 C5:1 E5:4",
        "Am | -:2 D5:1 C5:1 B4:1 C5:1 A4:2",
        "Dm | D5:3 F5:1 A5:4",
        "F  | A5:2 G5:1 F5:1 C5:4",
        "Am | E5:3 C5:1 A4:4",
        "E7 | B4:3 D5:1 G#4:4",
        "Am | A4:8",
        "Am | -:8");

    /// <summary>
    /// The melody rises with every bar, from A4 to G#5. "Bb" is read as B lowered by its flat, with
    /// nothing left over, and so as a major chord. The six bars make 48 eighths of 30 / 196 s, or
    /// 7.35 s; adding or dropping a bar changes that by 1.22 s.
    /// </summary>
    private static readonly Passage Standoff = new(
        "Am | A4:8",
        "Am | C5:8",
        "Bb | D5:8",
        "B7 | D#5:8",
        "E7 | E5:8",
        "E7 | G#5:8");

    private static readonly Passage Winnings = new(
        "A  | E5:6 C#5:2",
        "D  | F#5:4 A5:4",
        "A  | E5:8",
        "E7 | D5:4 B4:4");

    /// <summary>
    /// The silent bars must be written out as -:8, because a bar without notes would count as 0
    /// eighths and the band would refuse it.
    /// </summary>
    private static readonly Passage Losses = new(
        "Am | -:8",
        "F  | C5:4 A4:4",
        "Dm | -:8",
        "E7 | B4:4 G#4:4");

    public static Sound Compose()
    {
        var whistler = new Player(Whistle, 0.42f, 0.1f);
        var harmonica = new Player(Harmonica, 0.4f, 0.1f);
        // Has no figure, so it doubles the whistler's melody in the answer, an octave lower.
        var twang = new Player(Guitar, 0.45f, 0.3f) { Octave = -1 };
        var bass = new Player(Bass, 0.55f) { Figure = "r--rf--.", Lowest = "E2" };
        // From E3 up, A minor is voiced E3, A3, C4, E4, so the 0 that opens the bar is the chord's
        // fifth here, not its root.
        var picking = new Player(Guitar, 0.26f, -0.45f) { Figure = "0-123-21", Lowest = "E3" };
        var strum = new Player(Guitar, 0.13f, -0.45f) { Figure = "x--xx-x-", Lowest = "E3" };
        var organ = new Player(Organ, 0.07f, 0.35f) { Figure = "x-------" };
        // Two wood blocks make one hoofbeat: this one falls on the beat and the other an eighth
        // later, swung and softer. Over A minor they sound A5 and then E5, as the block, unlike
        // the drums, follows the pitch.
        var clip = new Player(WoodBlock, 0.18f, 0.5f) { Figure = "..r...r.", Lowest = "E5" };
        var clop = new Player(WoodBlock, 0.18f, 0.4f) { Figure = "...f...f", Lowest = "A4" };
        var tom = new Player(Tom, 0.18f, -0.15f) { Figure = "r......r" };
        // Plays on the off-beats alone, so each of its strokes comes late by the swing, 0.2 *
        // 0.341 s = 68 ms.
        var shaker = new Player(Shaker, 0.15f, -0.3f) { Figure = ".r.r.r.r" };
        return new Band(beatsPerMinute: 88, eighthsPerBar: 8, swing: 0.2)
            .Play(Question, whistler, bass, picking, clip, clop)
            .Play(Bridge, harmonica, bass, strum, organ, tom, shaker)
            .Play(Answer, whistler, twang, bass, picking, organ, clip, clop, shaker)
            .ToLoop(decibels: -18.2f, echo: 0.35f);
    }

    /// <summary>What plays under a robbery won, until the player takes the loot: an easy strum in A major.</summary>
    public static Sound ComposeWinnings() => new Band(beatsPerMinute: 88, eighthsPerBar: 8, swing: 0.2)
        .Play(
            Winnings,
            new Player(Whistle, 0.3f, 0.1f),
            new Player(Bass, 0.5f) { Figure = "r---f---", Lowest = "E2" },
            new Player(Guitar, 0.14f, -0.45f) { Figure = "x-.xx-x-", Lowest = "E3" },
            new Player(Brush, 0.18f, 0.3f) { Figure = "..r...r." })
        .ToLoop(decibels: -22, echo: 0.3f);

    /// <summary>What plays under a robbery lost, until the player owns it: a slow lament in A minor.</summary>
    public static Sound ComposeLosses() => new Band(beatsPerMinute: 72, eighthsPerBar: 8, swing: 0.1)
        .Play(
            Losses,
            new Player(Harmonica, 0.3f, 0.1f),
            new Player(Bass, 0.5f) { Figure = "r-------", Lowest = "E2" },
            new Player(Guitar, 0.24f, -0.4f) { Figure = "0-1-2-1-", Lowest = "E3" },
            new Player(Organ, 0.07f, 0.35f) { Figure = "x-------" })
        .ToLoop(decibels: -23, echo: 0.35f);

    /// <summary>Climbs for just over the seven seconds that the wheel turns.</summary>
    public static Sound ComposeStandoff() => new Band(beatsPerMinute: 196, eighthsPerBar: 8)
        .Play(
            Standoff,
            new Player(Horn, 0.3f, 0.1f) { Octave = -1 },
            new Player(Bass, 0.5f) { Figure = "r-rrr-rr", Lowest = "E2" },
            new Player(Banjo, 0.3f, -0.4f) { Figure = "32323232", Lowest = "A3" },
            new Player(Tom, 0.3f) { Figure = "r...r..r" },
            new Player(Brush, 0.26f, 0.35f) { Figure = "rrrrrrrr" })
        .ToLoop(decibels: -17.9f, echo: 0.2f);
}
