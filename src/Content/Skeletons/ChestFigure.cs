/*
 * Builds the chest as a tree of named bones and pairs it with two clips that move those bones by
 * name. A bone renamed in Build must therefore be renamed in the clips too. Drop brings the box
 * down and lights the rays, and Explosion takes over from that pose: the sunburst is at full scale
 * and the rays at -15 degrees, where one second of Shining leaves them.
 */
namespace Orvel.Content;

/// <summary>The chest that a booster pack comes in, 240 by 210 units about its origin.</summary>
public static class ChestFigure
{
    /// <summary>
    /// Times the fall, the shadow and the dust. The stretch at 0.33 and the squash at 0.38 are
    /// plain numbers set around it, so they must move with it.
    /// </summary>
    private const double Landing = 0.35;
    private const double Burst = 1;

    /// <summary>Plays "anim_dropbox" and "anim_explosion", both timed to their sounds.</summary>
    public static Skeleton Build(SceneObject parent)
    {
        var figure = parent.Skeleton("Chest", Drop(), Explosion());
        figure.Root.Sunburst(y: 0, scale: 2.4f);
        var ground = figure.Root.Bone("Ground", 0, -105);
        ground.Bone("Shadow").Slot("Ui/shadow", 8, 4, scale: 3.2f);
        ground.Dust(spread: 110, scale: 1.7f);
        var box = ground.Bone("Box");
        box.HiddenBone("OpenLid", 0, 120).Slot("Chest/lid-open", 0, 62);
        box.Slot("Chest/body", 0, 66);
        box.Bone("Lid", 0, 124).Slot("Chest/lid", 0, 42);
        box.HiddenBone("Gleam", 0, 126).Slot("Ui/glow-gold", scale: 2.6f);
        figure.Root.ShockRing(y: 20);
        figure.Root.Confetti(y: 30);
        return figure;
    }

    /// <summary>
    /// The box touches down at 0.35 and, after a hop of 36 units, at 0.6. The thuds of
    /// "loot_box_landing" fall at the same two times.
    /// </summary>
    private static Clip Drop() => new Clip("anim_dropbox", 1f)
        .On("Box").Y((0, 560), (Landing, 0, Ease.InQuad), (0.48, 36, Ease.OutQuad), (0.6, 0, Ease.InQuad))
        .ScaleX((0.33, 0.88), (0.38, 1.22), (0.5, 0.96), (0.63, 1.08), (0.8, 1))
        .ScaleY((0.33, 1.18), (0.38, 0.74), (0.5, 1.06), (0.63, 0.92), (0.8, 1))
        .On("Lid").Y((0.4, 0), (0.52, 16), (0.64, 0))
        .On("Shadow").Scale((0, 0.2), (Landing, 1, Ease.InQuad))
        .DustAt(Landing, 80)
        .Shining(0.45);

    /// <summary>
    /// At Burst the closed lid gives way to the open one in the same instant. Confetti thrown then
    /// for 0.6 seconds ends exactly with the clip.
    /// </summary>
    private static Clip Explosion() => new Clip("anim_explosion", 1.6f)
        .On("Box").Angle(Rattle(7))
        .ScaleX((0, 1), (0.95, 1.14), (1.06, 0.9), (1.25, 1, Ease.OutBack))
        .ScaleY((0, 1), (0.95, 0.84), (1.06, 1.2), (1.25, 1, Ease.OutBack))
        .On("Ground").Alpha((1.4, 1), (1.6, 0))
        .On("Lid").Shown(0, Burst).Y((0.3, 0), (Burst, 12, Ease.InQuad)).Angle(Rattle(-3))
        .On("OpenLid").Shown(Burst).ScaleY((Burst, 0.4), (1.2, 1, Ease.OutBack))
        .On("Gleam").Shown().ScaleY((0.9, 0.2), (1.05, 1.2)).Alpha((0.2, 0), (Burst, 1), (1.3, 0.25))
        .On("Sunburst").Shown().Scale((0, 1), (0.9, 0.6), (1.15, 1.4, Ease.OutCubic)).Alpha((1.35, 1), (1.6, 0))
        .On("Rays").Angle((0, -15), (1.6, -120, Ease.InQuad))
        .ShockAt(Burst)
        .ConfettiAt(Burst, reach: 360, seconds: 0.6);

    /// <summary>Knocks from side to side, ever faster and harder, until the chest bursts.</summary>
    private static ClipKey[] Rattle(double degrees)
    {
        const int Knocks = 10;
        var keys = new ClipKey[Knocks + 1];
        for (var knock = 0; knock < Knocks; knock++)
        {
            // Runs from 0 to 1, and the power below 1 in the next line shortens the gaps: knock 1
            // comes at 0.17, knock 8 at 0.82 and knock 9 at 0.9. ChestBurst uses the same formula
            // for its sound, so change both together.
            var progress = knock / (Knocks - 1.0);
            keys[knock] = (0.9 * Math.Pow(progress, 0.75), degrees * progress * (knock % 2 == 0 ? 1 : -1));
        }

        // The extra key brings the part upright at the burst; without it the last knock would
        // leave it tilted.
        keys[Knocks] = (Burst, 0);
        return keys;
    }
}
