/*
 * Turns passages into a list of timed strikes and hands that list over as a loop. Play takes the
 * bars in order and sends each player either to Accompany, which reads its figure against the
 * chord, or to Lead, which reads the melody; both place their notes through Strike. The count of
 * eighths in barStart carries over from one Play to the next, so passages sound in the order of
 * the calls, and ToLoop comes last because it takes the strikes and the length as they then are.
 */
namespace Orvel.Content;

/// <summary>Plays passages one after another onto a tape, a little unevenly, as people would.</summary>
/// <param name="swing">How late the off-beats come, as a fraction of an eighth.</param>
internal sealed class Band(double beatsPerMinute, int eighthsPerBar, double swing = 0)
{
    private const double StrumStep = 0.011;
    private const double Looseness = 0.007;

    private readonly List<(double Time, float[] Samples, double Gain, double Pan)> strikes = [];
    /// <summary>
    /// The seed depends only on the bar's length, so a piece gets the same unevenness every time it
    /// is composed.
    /// </summary>
    private readonly Random random = new(eighthsPerBar);
    /// <summary>
    /// Strikes with the same key share one array, so nothing may write to the samples after they
    /// are made.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, int Eighths), float[]> notes = [];
    private int barStart;

    private double Eighth => 30 / beatsPerMinute;

    public Band Play(Passage passage, params Player[] players)
    {
        foreach (var (chord, melody) in passage.Bars)
        {
            foreach (var player in players)
            {
                var played = player.Figure is { } figure ? Accompany(player, figure, chord) : Lead(player, melody);
                // Too few eighths would leave a hole and too many would run into the next bar; the
                // bar number counts through all passages played so far.
                if (played != eighthsPerBar)
                {
                    throw new FormatException($"Bar {barStart / eighthsPerBar + 1} has {played} eighths.");
                }
            }

            barStart += eighthsPerBar;
        }

        return this;
    }

    public Sound ToLoop(float decibels, float echo) =>
        new LoopRecording(strikes, barStart * Eighth).Master(decibels, echo);

    private int Lead(Player player, (int? Note, int Eighths)[] melody)
    {
        var at = 0;
        foreach (var (note, eighths) in melody)
        {
            if (note is { } sounding)
            {
                Strike(player, at, eighths, sounding + 12 * player.Octave);
            }

            at += eighths;
        }

        return at;
    }

    private int Accompany(Player player, string figure, Chord chord)
    {
        var lowest = Pitch.Note(player.Lowest);
        for (var at = 0; at < figure.Length; at++)
        {
            // A sign lasts for itself and the dashes right after it: in "r----." the r gets 1 + 4
            // = 5 eighths. A hold cannot reach into the next bar.
            var eighths = 1 + figure.Skip(at + 1).TakeWhile(sign => sign == '-').Count();
            // Digits count up from the lowest note allowed, not from the root: for C from G3 up, 0
            // is G3 and 1 is C4.
            Strike(player, at, eighths, figure[at] switch
            {
                'r' => [chord.Root(lowest)],
                't' => [chord.Third(lowest)],
                'f' => [chord.Fifth(lowest)],
                'x' => chord.Voicing(lowest),
                >= '0' and <= '3' => [chord.Voicing(lowest)[figure[at] - '0']],
                _ => [],
            });
        }

        return figure.Length;
    }

    private void Strike(Player player, int at, int eighths, params int[] together)
    {
        var isOffBeat = at % 2 == 1;
        // At 108 beats a minute an eighth is 0.278 s, so a swing of 0.12 delays an off-beat by 33
        // ms, and looseness adds up to 7 ms.
        var time = (barStart + at + (isOffBeat ? swing : 0)) * Eighth + random.NextDouble() * Looseness;
        var gain = player.Gain * (isOffBeat ? 0.78 : 1) * (0.88 + 0.12 * random.NextDouble());
        for (var i = 0; i < together.Length; i++)
        {
            var key = (player.Instrument, together[i], eighths);
            if (!notes.TryGetValue(key, out var samples))
            {
                notes[key] = samples = player.Instrument(Pitch.Hertz(together[i]), (float)(eighths * Eighth * 0.95));
            }

            // Voicings run upwards, so a strum sounds from low to high, its fourth note 33 ms
            // after the first.
            strikes.Add((time + i * StrumStep, samples, gain, player.Pan));
        }
    }
}
