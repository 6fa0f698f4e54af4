/*
 * Builds the ribbon, its scissors and a single clip in which the scissors close and the two halves
 * fall apart. The cut, the shock ring and the confetti share one moment, Snip. The figure starts
 * inactive and is not activated here, so the caller has to do that.
 */
namespace Orvel.Content;

/// <summary>The ribbon that is cut when a city opens or grows, 760 units wide.</summary>
public static class RibbonFigure
{
    /// <summary>
    /// Matches the clank at 0.6 in "ribboncut_sequence"; move the two together.
    /// </summary>
    private const double Snip = 0.6;

    /// <summary>An inactive figure whose state "Idle" is the whole ceremony, with what happens at its end.</summary>
    public static Animator Build(SceneObject parent, params AnimatorBehaviour[] atEnd)
    {
        var ribbon = parent.HiddenBone("Ribbon");
        var band = ribbon.Bone("Band");
        // The bone sits at the outer end and the picture 187 units inward, so the half swings from
        // its far end when cut. The right half mirrors this.
        band.Bone("Left", -374).Slot("Ribbon/left", 187).Bone("Bow", 190, 0).Slot("Ribbon/bow", 0, -16, scale: 0.9f);
        band.Bone("Right", 374).Slot("Ribbon/right", -187).Bone("Bow", -190, 0).Slot("Ribbon/bow", 0, -16, scale: 0.9f);
        var scissors = ribbon.Bone("Scissors", 0, -60);
        scissors.Bone("BladeLeft").Slot("Ribbon/blade-left");
        scissors.Bone("BladeRight").Slot("Ribbon/blade-right");
        ribbon.ShockRing();
        ribbon.Confetti();
        return ribbon.Add(new Animator { States = [new AnimatorState(Ceremony()) { Behaviours = atEnd }] });
    }

    /// <summary>
    /// The blades open to 30 degrees by 0.5 and snap shut at Snip, when the halves start to part.
    /// The confetti is gone at 1.95, just inside the clip's two seconds.
    /// </summary>
    private static Clip Ceremony() => new Clip("Idle", 2f)
        .On("Band").ScaleX((0, 0), (0.3, 1, Ease.OutBack)).Alpha((1.3, 1), (1.7, 0))
        .On("Bow").PopAt(0.15)
        .On("Left").Angle((Snip, 0), (0.72, 5), (1.6, -60, Ease.InQuad)).X((Snip, 0), (0.9, -50, Ease.OutCubic))
        .On("Right").Angle((Snip, 0), (0.72, -5), (1.6, 60, Ease.InQuad)).X((Snip, 0), (0.9, 50, Ease.OutCubic))
        .On("Scissors").Y((0.1, -200), (0.45, 0, Ease.OutCubic), (0.9, 0), (1.2, -160, Ease.InBack))
        .Alpha((0.1, 0), (0.25, 1), (1, 1), (1.2, 0))
        .On("BladeLeft").Angle((0.2, 8), (0.5, 30), (Snip, 0, Ease.InQuad))
        .On("BladeRight").Angle((0.2, -8), (0.5, -30), (Snip, 0, Ease.InQuad))
        .ShockAt(Snip)
        .ConfettiAt(Snip, reach: 440, seconds: 1.35);
}
