/*
 * Registers the effects for harvests, bids, trains and money, each as a function that fills a new
 * tape. Most are a few noises at fixed times; only the train's departure is worked out in a loop.
 * Rising notes tend to mark something gained or opened, falling ones something full or closed.
 */
using static Orvel.Content.Instruments;
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>Harvests, bids, trains and money.</summary>
internal static class TradeSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Three glides start 0.07 apart and each climbs an octave, ending on C, E and G, so the
        // arrivals spell a C major chord.
        bank.Add("product_to_storage", () => new Tape()
            .Add(0, Hiss(1600, 2600, 0.16f, 0.02f), 0.3)
            .Add(0, Glide(260, 523, 0.12f))
            .Add(0.07, Glide(330, 659, 0.12f), 0.8)
            .Add(0.14, Glide(392, 784, 0.14f), 0.7)
            .ToEffect(-16.8f));
        bank.Add("SFXHarvestToStorage", () => new Tape()
            .Thud(0, 0.7)
            .Play(0, Marimba, "G4", hold: 0, gain: 0.5)
            .ToEffect(-16.9f, echo: 0.06f));
        // The horn doubles the marimba's falling notes an octave lower.
        bank.Add("SFXStorageFull", () => new Tape()
            .Thud(0, 0.5)
            .Play(0, Marimba, "E4 C4", step: 0.15)
            .Play(0, Horn, "E3 C3", step: 0.15, gain: 0.35)
            .ToEffect(-18.2f));
        // The sparkle enters at 0.26, just after the last marimba note at 0.22, and carries the
        // climb on.
        bank.Add("growth_button_tap", () => new Tape()
            .Add(0, Glide(200, 520, 0.35f), 0.5)
            .Play(0, Marimba, "C4 E4 G4 C5 E5", step: 0.055, gain: 0.7)
            .Sparkle(0.26, 0.22)
            .ToEffect(-19.2f));
        bank.Add("trade_button_tap", () => new Tape()
            .Play(0, Bell, "G6", gain: 0.6)
            .Coins(0.05, 3, 0.15, 0.3)
            .ToEffect(-21.2f));
        bank.Add("choose_bid_in", () => new Tape()
            .Swish(0, 500, 1500, 0.25f, 0.3)
            .Play(0.05, Banjo, "C4 G4 C5 E5", step: 0.055, hold: 0.2)
            .ToEffect(-19.8f));
        bank.Add("choose_bid_close", () => new Tape()
            .Swish(0, 1400, 450, 0.25f, 0.3)
            .Play(0, Banjo, "G4 E4 C4", step: 0.055)
            .ToEffect(-22.4f));
        // The chime waits 0.08 seconds to sound with the marimba's second note, the same A5.
        bank.Add("SFXBidAccept", () => new Tape()
            .Play(0, Marimba, "E5 A5", step: 0.08)
            .Play(0.08, Chime, "A5", gain: 0.3)
            .ToEffect(-18.4f));
        bank.Add("SFXBidConfirm", () => new Tape()
            .Thud(0, 0.9)
            .Play(0.09, Chime, "G5 C6", step: 0.09, gain: 0.5)
            .ToEffect(-18.6f));
        bank.Add("SFXSwitchTrain", () => new Tape()
            .Clank(0, 470)
            .Clank(0.085, 640, 0.8)
            .Add(0.08, Hiss(2600, 1700, 0.22f, 0.03f), 0.2)
            .ToEffect(-18.3f));
        bank.Add("SFXTrainStart", Departure);
        // Coins seeds its random numbers with the count, so nine coins fall the same way each
        // time, and another count gives another pattern.
        bank.Add("SFXMoneyClaim", () => new Tape()
            .Clank(0, 700, 0.6)
            .Play(0.06, Bell, "E6 G6", step: 0.08, gain: 0.5)
            .Coins(0.1, 9, 0.45, 0.4)
            .ToEffect(-17.2f));
        bank.Add("money_collect_reach_top_right_ui", () => new Tape().Play(0, Coin, "C7", hold: 0).ToEffect(-18.8f));
    }

    // Two pulls of a three-pipe whistle, then exhaust beats that quicken as they draw away.
    private static Sound Departure()
    {
        var tape = new Tape()
            .Play(0, SteamPipe, "E5 G5 A5", hold: 0.14, gain: 0.3)
            .Play(0.27, SteamPipe, "E5 G5 A5", hold: 0.5, gain: 0.3)
            .Add(0, Hiss(2400, 2000, 1.2f, 0.3f), 0.12);
        // The first beat comes in under the second whistle pull, which is held from 0.27 to 0.77.
        var time = 0.65;
        for (var beat = 0; beat < 9; beat++)
        {
            // Every other beat is weaker, and all fade with distance: 1, 0.63, 0.8 and so on down
            // to 0.2. Dividing by 10 rather than 8 keeps the ninth beat from falling silent.
            var gain = (beat % 2 == 0 ? 1 : 0.7) * (1 - beat / 10.0);
            // The hiss moves further to one side with each beat, up to 0.48, while the low glide
            // is given no pan.
            tape.Add(time, Hiss(1000 + beat * 20, 480, 0.26f, 0.012f), gain, beat * 0.06)
                .Add(time, Glide(120, 70, 0.14f), gain * 0.35);
            // Each gap is 0.91 of the one before, from 0.29 down to about 0.15 seconds, which puts
            // the last beat near 2.36. The step is added after the beat is placed, so the first
            // stays at 0.65.
            time += 0.29 * Math.Pow(0.91, beat);
        }

        return tape.ToEffect(-19, echo: 0.2f);
    }
}
