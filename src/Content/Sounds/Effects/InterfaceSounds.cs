/*
 * Registers the interface effects by name, each with a function that lays its noises on a new tape
 * and finishes them with ToEffect. Every noise carries its own start time in seconds, so the times
 * set the rhythm, not the order of the calls. Where one effect opens something and another closes
 * it, the pitch or the order of noises is usually turned round.
 */
using static Orvel.Content.Instruments;
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>Taps, panels and pop-ups: heard all the time, so the shortest and softest effects.</summary>
internal static class InterfaceSounds
{
    public static void AddTo(SoundBank bank)
    {
        bank.Add("SFXGenericButton", () => new Tape()
            .Play(0, WoodBlock, "G5")
            .Add(0, Glide(420, 260, 0.06f), 0.5)
            .ToEffect(-18.6f, echo: 0.05f));
        // The glide climbs an octave as the panel arrives; "generic_popup_out" falls by about as
        // much.
        bank.Add("generic_popup_in", () => new Tape()
            .Swish(0, 500, 1700, 0.18f, 0.5)
            .Add(0.09, Glide(330, 660, 0.13f), 0.6)
            .ToEffect(-20.1f));
        bank.Add("generic_popup_out", () => new Tape()
            .Swish(0, 1500, 450, 0.18f, 0.5)
            .Add(0.05, Glide(590, 300, 0.13f), 0.5)
            .ToEffect(-18.9f));
        bank.Add("tutorial_popup_in", () => new Tape()
            .Swish(0, 700, 1800, 0.15f, 0.2)
            .Play(0.04, Marimba, "G4 C5 E5", step: 0.07)
            .ToEffect(-19));
        bank.Add("select_city", () => new Tape().Play(0, Marimba, "C5 G5", step: 0.06).ToEffect(-19.9f));
        bank.Add("unselect_city", () => new Tape().Play(0, Marimba, "E5 C5", step: 0.06, hold: 0).ToEffect(-20.8f));
        bank.Add("market_value_button_tap", () => new Tape()
            .Swish(0, 2400, 3400, 0.09f, 0.5)
            .Swish(0.08, 3200, 1800, 0.14f, 0.6)
            .Play(0.12, WoodBlock, "C6 C6 C6", step: 0.07, gain: 0.6)
            .ToEffect(-21.2f));
        // The clank comes at 0.24, near the end of the rush of air, as if the button locked into
        // place. The slide out unlatches first and rushes after.
        bank.Add("train_button_ui_slidein", () => new Tape()
            .Swish(0, 300, 1100, 0.3f)
            .Clank(0.24, 620, 0.7)
            .ToEffect(-19.7f));
        bank.Add("train_button_ui_slideout", () => new Tape()
            .Clank(0, 520, 0.5)
            .Swish(0.02, 1000, 280, 0.3f)
            .ToEffect(-19.9f));
        // The thud at 0.4 meets the flag's landing in FlagFigure. Two short G notes lead into the
        // flourish, whose chord is given in full because the default is C major.
        bank.Add("region_flag_ui_in", () => new Tape()
            .Swish(0, 2200, 400, 0.45f, 0.6)
            .Thud(0.4)
            .Play(0.55, Horn, "G4 G4", step: 0.11, hold: 0.07, gain: 0.5)
            .Flourish(0.8, hold: 0.6, horns: "B4 D5 G5", strum: "G2 D3 G3 B3 D4", bass: "G2")
            .ToEffect(-16.2f));
        // Each gust starts before the last one ends, at 0, 0.13 and 0.27, so the flapping has no
        // gaps.
        bank.Add("region_flag_ui_out", () => new Tape()
            .Swish(0, 500, 900, 0.16f)
            .Swish(0.13, 550, 1000, 0.16f, 0.8)
            .Swish(0.27, 500, 800, 0.24f, 0.5)
            .ToEffect(-21.6f));
    }
}
