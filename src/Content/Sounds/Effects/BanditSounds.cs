using static Orvel.Content.Instruments;
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>Nightfall, ambushes and their outcomes.</summary>
internal static class BanditSounds
{
    public static void AddTo(SoundBank bank)
    {
        bank.Add("robbery_mode_button_tap", () => new Tape().Clank(0, 1100, 0.7).Clank(0.09, 800).ToEffect(-20));
        bank.Add("robbery_mode_sequence", () => new Tape()
            .Swish(0, 250, 1100, 0.6f, 0.6)
            .Thud(0.4, 0.7)
            .Play(0.4, Guitar, "A2 E3 A3 C4 E4 B4", step: 0.035, hold: 1.2, gain: 0.45)
            .Swish(0.8, 900, 250, 0.8f, 0.4)
            .ToEffect(-18.3f, echo: 0.35f));
        bank.Add("robbery_ambush_placement", Gallop);
        bank.Add("robbery_outcome_stinger_success", () => Stinger(
            new Tape()
                .Play(0, Banjo, "A3 C#4 E4 A4 C#5 E5", step: 0.06, gain: 0.7)
                .Flourish(0.4, hold: 0.8, horns: "A4 C#5 E5", strum: "A2 E3 A3 C#4 E4", bass: "A2")
                .Play(0.4, Whistle, "A5", hold: 0.8, gain: 0.2)
                .Coins(0.5, 8, 0.6, 0.15)
                .ToEffect(-14.4f, echo: 0.25f),
            NightMusic.ComposeWinnings));
        bank.Add("robbery_outcome_stinger_fail", () => Stinger(
            new Tape()
                .Play(0, Harmonica, "C5 B4 Bb4", step: 0.27, hold: 0.22, gain: 0.7)
                .Play(0.81, Harmonica, "A4", hold: 0.9, gain: 0.7)
                .Play(0.81, Guitar, "E4 C4 A3 E3 A2", step: 0.04, hold: 1.1, gain: 0.3)
                .Thud(0.81, 0.4)
                .ToEffect(-17.2f, echo: 0.25f),
            NightMusic.ComposeLosses));
    }

    // The outcome stays on screen until the player confirms it, so a quiet vamp follows the stinger until then. It
    // comes in from silence on its first time through, and from its own end on every time after.
    private static Sound Stinger(Sound stinger, Func<Sound> vamp)
    {
        const int FadeInSamples = Waves.Rate / 20 * AudioMixer.Channels;
        var (heard, tune) = (stinger.ToLevels(), vamp().ToLevels());
        var coming = tune.ToArray();
        for (var i = 0; i < FadeInSamples; i++)
        {
            coming[i] *= MathX.SmoothStep(0, FadeInSamples, i);
        }

        return new Sound([.. heard, .. coming, .. tune], repeatsFrom: heard.Length + coming.Length);
    }

    // The crew rides off to the right, three hoof beats to a stride.
    private static Sound Gallop()
    {
        // The guitar only sets the key under the hooves, which carry the sound.
        var tape = new Tape().Play(0, Guitar, "A2 E3", step: 0.09, hold: 0.3, gain: 0.2);
        for (var stride = 0; stride < 4; stride++)
        {
            for (var hoof = 0; hoof < 3; hoof++)
            {
                var time = 0.05 + stride * 0.3 + hoof * 0.075;
                var (gain, pan) = ((0.6 + hoof * 0.2) * (1 - stride * 0.22), stride * 0.22);
                tape.Add(time, WoodBlock(820 - hoof * 110, 0), gain, pan)
                    .Add(time, Hiss(3200, 2400, 0.03f, 0.001f), gain * 0.3, pan);
            }
        }

        return tape.Add(0, Hiss(500, 300, 1.2f, 0.2f), 0.12).ToEffect(-17.6f);
    }
}
