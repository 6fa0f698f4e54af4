/*
 * Makes the samples of single notes, each method matching the Instrument delegate so that a player
 * can carry it. Struck and plucked instruments list partials, each with a frequency, a level and a
 * decay, and pass them to Ring; blown ones pass Blow's result through Fade, and the drums use
 * Glide or Hiss. Most ask for a little more than the held length, so a note may overlap the next,
 * which the loop's mixing allows for.
 */
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>The saloon band that plays the music and the effects alike. The drums take no notice of pitch.</summary>
internal static class Instruments
{
    /// <summary>
    /// Picking at 0.19 of the string nearly silences the fifth partial, as sin(0.95 * pi) is 0.16.
    /// A partial at 900 Hz gets half the given decay, 0.45 instead of 0.9, and higher ones less, so
    /// high notes die sooner.
    /// </summary>
    public static float[] Guitar(float hertz, float seconds) =>
        Ring(seconds + 0.15f, 0.004f, Plucked(hertz, pickAt: 0.19f, dullness: 1.35f, decay: 0.9f));

    /// <summary>
    /// Picked nearer the end and with less dullness than the guitar, it keeps more of its high
    /// partials, while the small decay makes it short and dry.
    /// </summary>
    public static float[] Banjo(float hertz, float seconds) =>
        Ring(seconds + 0.25f, 0.002f, Plucked(hertz, pickAt: 0.11f, dullness: 1.15f, decay: 0.28f));

    // Strong second and third harmonics keep the line audible on small speakers.
    public static float[] Bass(float hertz, float seconds) => Ring(
        seconds + 0.08f,
        0.008f,
        (hertz, 0.7f, 0.7f), (hertz * 2, 0.5f, 0.4f), (hertz * 3, 0.25f, 0.22f), (hertz * 4, 0.12f, 0.12f),
        (hertz * 5, 0.06f, 0.07f));

    // Two strings a little out of tune with each other, as on any piano that came west by wagon.
    public static float[] Piano(float hertz, float seconds) => Ring(
        seconds + 0.25f,
        0.003f,
        Plucked(hertz, pickAt: 0.14f, dullness: 1.6f, decay: 1.1f).Concat(
            Plucked(hertz * 1.002f, pickAt: 0.14f, dullness: 1.6f, decay: 0.45f)
                .Select(partial => partial with { Level = partial.Level * 0.4f })));

    /// <summary>
    /// The upper partials are no whole multiples of the note and die much sooner, so they colour
    /// only the stroke.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Ring(
        seconds + 0.35f,
        0.002f,
        (hertz, 0.9f, 0.16f), (hertz * 3.98f, 0.2f, 0.04f), (hertz * 9.2f, 0.04f, 0.012f));

    public static float[] Chime(float hertz, float seconds) => Ring(
        seconds + 0.8f,
        0.002f,
        (hertz, 0.8f, 0.38f), (hertz * 2, 0.14f, 0.2f), (hertz * 3.01f, 0.1f, 0.1f), (hertz * 5.4f, 0.04f, 0.04f));

    /// <summary>
    /// The partial at 1.004 times the note beats slowly against it: at 440 Hz they lie 1.76 Hz
    /// apart. The one at half the frequency hums an octave below and decays last.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) => Ring(
        seconds + 0.7f,
        0.002f,
        (hertz / 2, 0.2f, 0.45f), (hertz, 0.6f, 0.35f), (hertz * 1.004f, 0.2f, 0.3f), (hertz * 1.5f, 0.16f, 0.2f),
        (hertz * 2.02f, 0.25f, 0.16f), (hertz * 2.74f, 0.14f, 0.08f), (hertz * 4.1f, 0.07f, 0.04f));

    public static float[] Coin(float hertz, float seconds) => Ring(
        seconds + 0.2f,
        0.0015f,
        (hertz, 0.7f, 0.07f), (hertz * 1.52f, 0.3f, 0.045f), (hertz * 2.31f, 0.16f, 0.025f),
        (hertz * 3.2f, 0.06f, 0.012f));

    public static float[] Harmonica(float hertz, float seconds) => Fade(
        Blow(hertz, seconds + 0.05f, 0.5f, 0.12f, 0.5f, 0.24f, 0.26f, 0.12f, 0.09f, 0.04f, 0.025f, 0.01f),
        0.045f,
        0.1f);

    public static float[] Whistle(float hertz, float seconds) =>
        Fade(Blow(hertz, seconds + 0.05f, 0.9f, 0.22f, 0.6f, 0.04f, 0.015f), 0.05f, 0.12f);

    public static float[] Horn(float hertz, float seconds) => Fade(
        Blow(hertz, seconds + 0.06f, 0.35f, 0.07f, 0.45f, 0.36f, 0.24f, 0.14f, 0.08f, 0.04f, 0.02f), 0.025f, 0.09f);

    /// <summary>
    /// Runs 0.35 s past the held length, so that chords held for a whole bar overlap. At 108 beats
    /// a minute a bar of six eighths lasts 1.67 s, and the organ asks for 1.58 + 0.35 = 1.93 s.
    /// </summary>
    public static float[] Organ(float hertz, float seconds) =>
        Fade(Blow(hertz, seconds + 0.35f, 0, 0.03f, 0.5f, 0.22f, 0.12f, 0.05f, 0.025f), 0.3f, 0.45f);

    public static float[] SteamPipe(float hertz, float seconds) =>
        Fade(Blow(hertz, seconds + 0.08f, 1.8f, 0.05f, 0.6f, 0.12f, 0.14f, 0.03f, 0.02f), 0.05f, 0.12f);

    /// <summary>
    /// Follows the pitch but not the length, so a dash after its sign in a figure changes nothing
    /// that is heard.
    /// </summary>
    public static float[] WoodBlock(float hertz, float seconds) =>
        Ring(0.13f, 0.001f, (hertz, 0.8f, 0.02f), (hertz * 1.58f, 0.3f, 0.011f), (hertz * 2.6f, 0.15f, 0.006f));

    /// <summary>
    /// Both arguments are there only to fit the delegate; in a figure, r, t or f serves equally
    /// well to strike it.
    /// </summary>
    public static float[] Kick(float hertz, float seconds) => Glide(130, 58, 0.22f);

    public static float[] Tom(float hertz, float seconds) => Glide(190, 110, 0.35f);

    public static float[] Brush(float hertz, float seconds) => Hiss(2600, 1700, 0.17f, 0.008f, 0.9f);

    public static float[] Shaker(float hertz, float seconds) => Hiss(4800, 4200, 0.08f, 0.015f);

    // A string lacks the harmonics that have a node where it is picked, and loses its high ones first.
    private static IEnumerable<(float Hertz, float Level, float Decay)> Plucked(
        float hertz, float pickAt, float dullness, float decay) =>
        Enumerable.Range(1, 14).Select(n => (
            hertz * n * (1 + 0.00006f * n * n),
            MathF.Sin(MathF.PI * n * pickAt) / MathF.Pow(n, dullness),
            decay / (1 + MathF.Pow(hertz * n / 900, 1.4f))));
}
