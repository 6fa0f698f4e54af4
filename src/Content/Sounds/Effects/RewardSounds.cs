/*
 * Registers the effects for purchases, levels and packs, each built on a tape when its function is
 * called. Several follow an animation beat by beat, and nothing but equal numbers ties them to it.
 * A time changed here must be changed in the matching figure, and the other way round.
 */
using static Orvel.Content.Instruments;
using static Orvel.Content.Waves;

namespace Orvel.Content;

/// <summary>Purchases, levels and booster packs.</summary>
internal static class RewardSounds
{
    public static void AddTo(SoundBank bank)
    {
        // The third knock and the thud fall together at 0.22.
        bank.Add("purchase_plot", () => new Tape()
            .Play(0, WoodBlock, "A4 A4 C5", step: 0.11)
            .Thud(0.22, 0.6)
            .Play(0.34, Guitar, "C4 E4 G4 C5", step: 0.02, hold: 0.6, gain: 0.4)
            .Sparkle(0.36, 0.18)
            .ToEffect(-15.8f));
        // Ten brush strokes end at 0.45, then the blades swish and clank shut at 0.6, which is
        // RibbonFigure's Snip.
        bank.Add("ribboncut_sequence", () => new Tape()
            .Play(0, Brush, "C4 C4 C4 C4 C4 C4 C4 C4 C4 C4", step: 0.05, gain: 0.3)
            .Swish(0.5, 2500, 4500, 0.1f, 0.5)
            .Clank(0.6, 1900, 0.6)
            .Play(0.68, Horn, "G4 A#4 E5", hold: 0.17, gain: 0.4)
            .Play(0.68, Bass, "C2", hold: 0.17, gain: 0.5)
            .Flourish(0.9, hold: 0.7, horns: "A4 C5 F5", strum: "F2 C3 F3 A3 C4", bass: "F2")
            .Sparkle(1, 0.15)
            .ToEffect(-14.5f, echo: 0.2f));
        // Chords on F at 0.36 and G at 0.72 lead home to C at 0.96, the moment of MedalFigure's
        // Fanfare. The flourish keeps its default strum and bass, which are already C major.
        bank.Add("level_up_animation", () => new Tape()
            .Swish(0, 400, 2500, 0.45f, 0.3)
            .Play(0, Horn, "C4 E4 G4", step: 0.12, hold: 0.09, gain: 0.7)
            .Play(0.36, Horn, "F4 A4 C5", hold: 0.24, gain: 0.38)
            .Play(0.36, Bass, "F2", hold: 0.3, gain: 0.5)
            .Play(0.72, Horn, "G4 B4 D5", hold: 0.16, gain: 0.38)
            .Play(0.72, Bass, "G2", hold: 0.2, gain: 0.5)
            .Flourish(0.96, hold: 0.75, horns: "C5 E5 G5 C6", step: 0.06)
            .Sparkle(1.05, 0.2)
            .ToEffect(-15.1f, echo: 0.22f));
        bank.Add("celebration_pop", () => new Tape()
            .Add(0, Glide(520, 170, 0.09f))
            .Add(0, Hiss(2200, 3800, 0.35f, 0.004f), 0.25)
            .ToEffect(-14.4f));
        // The thuds at 0.35 and 0.6 are the chest's two touchdowns in ChestFigure.Drop.
        bank.Add("loot_box_landing", () => new Tape()
            .Swish(0, 1800, 350, 0.4f, 0.4)
            .Thud(0.35, weight: 0.3)
            .Play(0.35, WoodBlock, "A4", gain: 0.5)
            .Coins(0.37, 4, 0.15, 0.2)
            .Thud(0.6, 0.35, weight: 0.3)
            .ToEffect(-13.3f));
        bank.Add("loot_box_open_sequence", ChestBurst);
        bank.Add("booster_card_placement", () => new Tape()
            .Swish(0, 1200, 2800, 0.16f, 0.7)
            .Play(0.13, WoodBlock, "E4", gain: 0.7)
            .ToEffect(-20.9f));
        bank.Add("booster_card_flip", () => new Tape()
            .Swish(0, 1500, 3600, 0.14f, 0.5)
            .Play(0.12, Chime, "E5 G5 C6", step: 0.05, gain: 0.5)
            .ToEffect(-17.9f));
    }

    // The lid rattles harder and harder for a second, then flies open.
    private static Sound ChestBurst()
    {
        // The hiss swells for 0.95 seconds, so it is loudest just before the burst at 1.
        var tape = new Tape().Add(0, Hiss(300, 2400, 1.1f, 0.95f, 3), 0.25);
        for (var knock = 0; knock < 10; knock++)
        {
            // The same times as ChestFigure.Rattle, from 0 to 0.9 with shrinking gaps. Dividing by
            // 9.0 matters: whole-number division would put the first nine knocks at 0. Meanwhile
            // the gain climbs from 0.4 to 0.85.
            tape.Add(0.9 * Math.Pow(knock / 9.0, 0.75), WoodBlock(260 + knock * 22, 0), 0.4 + knock * 0.05);
        }

        // The 1 is a time, not a gain: it is the burst, as in ChestFigure.
        return tape
            .Thud(1)
            .Play(1, Piano, "C4 G4 C5 E5", step: 0.015, hold: 0.8, gain: 0.5)
            .Sparkle(1.04, 0.25)
            .Coins(1.1, 7, 0.5, 0.15)
            .ToEffect(-14.8f, echo: 0.2f);
    }
}
