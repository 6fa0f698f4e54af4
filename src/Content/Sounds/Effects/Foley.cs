using static Orvel.Content.Instruments;
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>The noises that several effects are built from.</summary>
internal static class Foley
{
    /// <summary>Air rushing up or down in pitch, loudest about halfway.</summary>
    public static Tape Swish(
        this Tape tape, double time, float fromHertz, float toHertz, float seconds, double gain = 1) =>
        tape.Add(time, Hiss(fromHertz, toHertz, seconds, seconds * 0.45f, 1.8f), gain);

    /// <summary>Something heavy and wooden set down; the less weight, the less boom under the knock.</summary>
    public static Tape Thud(this Tape tape, double time, double gain = 1, double weight = 1) => tape
        .Add(time, Glide(190, 75, 0.22f), gain * weight)
        .Play(time, WoodBlock, "D4", gain: gain * 0.7)
        .Add(time, Hiss(900, 400, 0.09f, 0.002f), gain * 0.4);

    /// <summary>A latch, a coupling or a hammer cocked.</summary>
    public static Tape Clank(this Tape tape, double time, float hertz, double gain = 1) => tape
        .Add(time, Iron(hertz), gain)
        .Add(time, Hiss(2800, 2000, 0.035f, 0.001f), gain * 0.4);

    /// <summary>A handful of coins falling on others.</summary>
    public static Tape Coins(this Tape tape, double time, int count, double seconds, double gain = 1)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var at = time + seconds * (i + random.NextDouble() * 0.7) / count;
            var coin = Coin(1700 + random.Next(1100), 0.1f);
            tape.Add(at, coin, gain * (1 - 0.6 * i / count), random.NextDouble() - 0.5);
        }

        return tape;
    }

    public static Tape Sparkle(this Tape tape, double time, double gain) =>
        tape.Play(time, Chime, "G5 C6 E6 G6 A6 C7", step: 0.055, gain: gain);

    /// <summary>
    /// The band landing on a chord, C major unless told otherwise. Each fanfare lands its own way, so that a level
    /// gained never sounds like a robbery won nor like a city opened: the flag lands on G, the ribbon on F, the level
    /// on C and the robbery on A.
    /// </summary>
    /// <param name="horns">The horns' chord, or its notes one after another with a step.</param>
    public static Tape Flourish(
        this Tape tape,
        double time,
        double hold,
        string horns = "G4 C5 E5",
        string strum = "C3 G3 C4 E4 G4",
        string bass = "C2",
        double step = 0) => tape
        .Play(time, Horn, horns, step: step, hold: hold, gain: 0.4)
        .Play(time, Guitar, strum, step: 0.014, hold: hold + 0.4, gain: 0.35)
        .Play(time, Bass, bass, hold: hold + 0.2, gain: 0.5)
        .Add(time, Hiss(4200, 3200, 0.9f, 0.01f), 0.12);

    private static float[] Iron(float hertz) =>
        Ring(0.14f, 0.001f, (hertz, 0.6f, 0.025f), (hertz * 1.47f, 0.4f, 0.02f), (hertz * 2.63f, 0.25f, 0.01f));
}
