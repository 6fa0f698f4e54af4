/*
 * Builds the plate and its two clips, one to enter and idle, one to leave. The board carries the
 * laurels, stars, trophy and words, so its own scale brings them in and takes them out. The
 * sunburst and confetti hang from the root instead and need keys of their own.
 */
namespace Orvel.Content;

/// <summary>The plate that announces a completed region, 860 by 400 units.</summary>
public static class RegionPlateFigure
{
    /// <summary>
    /// The loop from 2 to 6 seconds holds two of the three swings and turns the rays by two of
    /// their spacings, so its ends meet. Keep both whole when changing this or LoopStart.
    /// </summary>
    private const float Seconds = 6;

    /// <summary>Plays "pop up", which makes its entrance once and then idles, and "pop out".</summary>
    public static Skeleton Build(SceneObject parent)
    {
        var figure = parent.Skeleton("Plate", PopUp(), PopOut());
        figure.Root.Sunburst(y: 20, scale: 3.6f);
        var plate = figure.Root.Bone("Board", 0, -30);
        plate.Bone("LaurelLeft", -260, -100).Slot("Medal/laurel-left", -85, 105);
        plate.Bone("LaurelRight", 260, -100).Slot("Medal/laurel-right", 85, 105);
        plate.Bone("StarLeft", -150, 140).Slot("Icons/star", scale: 1.3f);
        plate.Bone("StarRight", 150, 140).Slot("Icons/star", scale: 1.3f);
        plate.Slot("Plate/board");
        plate.Bone("Trophy", 0, 92).Slot("Plate/trophy", 0, 70);
        plate.Bone("Region", 0, 40).Slot("Lettering/region");
        plate.Bone("Complete", 0, -38).Slot("Lettering/complete");
        figure.Root.Confetti(y: 60);
        return figure;
    }

    /// <summary>
    /// Entrances must be over by LoopStart or they would play again: the last star settles at 1.25
    /// and the confetti is gone at 1.95.
    /// </summary>
    private static Clip PopUp() => new Clip("pop up", Seconds) { LoopStart = 2 }
        .On("Board").PopAt(0, 0.45).Y(Clip.Wave(Seconds, 5, swings: 3))
        .On("Region").PopAt(0.25)
        .On("Complete").PopAt(0.4)
        .On("LaurelLeft").PopAt(0.4).Angle(Clip.Wave(Seconds, 3, swings: 3))
        .On("LaurelRight").PopAt(0.4).Angle(Clip.Wave(Seconds, -3, swings: 3))
        .On("Trophy").PopAt(0.6)
        .On("StarLeft").PopAt(0.75).Angle(Clip.Wave(Seconds, 8, swings: 3, middle: 14))
        .On("StarRight").PopAt(0.9).Angle(Clip.Wave(Seconds, -8, swings: 3, middle: -14))
        .Shining(0.1)
        .ConfettiAt(0.6, reach: 560, seconds: 1.35);

    /// <summary>
    /// The sunburst has to be shown again here, because a hidden bone appears only in clips that
    /// ask for it.
    /// </summary>
    private static Clip PopOut() => new Clip("pop out", 0.45f)
        .On("Board").Scale((0, 1), (0.4, 0, Ease.InBack))
        .On("Sunburst").Shown().Alpha((0, 1), (0.3, 0));
}
