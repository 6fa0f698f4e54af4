using Orvel.Content;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// Writes every sound of the game as a wave file, each loop once through, and holds its loudness against the mix's
/// goals: music at -16 LUFS integrated, each effect's loudest 400 ms between -24 and -12 LUFS and within 10 LU of the
/// others, and no true peak above -1 dBTP.
/// </summary>
internal static class SoundCheck
{
    public const string Command = "sounds";

    private const double MusicLevel = -16, MusicTolerance = 1.5;
    private const double QuietestEffect = -24, LoudestEffect = -12, EffectSpread = 10;
    private const double HighestPeak = -1;

    /// <returns>Whether every sound met its goals.</returns>
    public static bool Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var bank = GameSounds.Bank;
        var met = true;
        var effects = new List<double>();
        Console.WriteLine($"{"sound",-36} {"seconds",8} {"LUFS",7} {"max M",7} {"dBTP",6}");
        foreach (var name in bank.Names)
        {
            var levels = bank.Get(name).ToLevels();
            WaveFile.Write(Path.Combine(folder, name + ".wav"), levels);
            var loudness = Loudness.Of(levels);
            var loops = bank.Loops(name);
            var fits = loudness.TruePeak <= HighestPeak && (loops
                ? Math.Abs(loudness.Integrated - MusicLevel) <= MusicTolerance
                : loudness.MomentaryMax is >= QuietestEffect and <= LoudestEffect);
            met &= fits;
            if (!loops)
            {
                effects.Add(loudness.MomentaryMax);
            }

            var seconds = levels.Length / (double)(AudioMixer.SampleRate * AudioMixer.Channels);
            Console.WriteLine(
                $"{name,-36} {seconds,8:F2} {loudness.Integrated,7:F1} {loudness.MomentaryMax,7:F1} " +
                $"{loudness.TruePeak,6:F1}{(fits ? "" : "  missed")}");
        }

        var spread = effects.Max() - effects.Min();
        Console.WriteLine($"Effects' loudest 400 ms span {spread:F1} LU; the goal is at most {EffectSpread}.");
        return met && spread <= EffectSpread;
    }
}
