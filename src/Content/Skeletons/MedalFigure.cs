namespace Orvel.Content;

/// <summary>The medal of a level-up, 460 by 400 units, which clears away again as its badge flies off.</summary>
/// <param name="Skeleton">Plays "levelup_bigmedal".</param>
/// <param name="BadgeBone">The bone for the level badge to follow; it scales a 96-unit badge to fill the medal.</param>
public sealed record MedalFigure(Skeleton Skeleton, SceneObject BadgeBone)
{
    /// <summary>When the badge leaves the medal, in seconds.</summary>
    internal const double Departure = 2;

    private const double Fanfare = 0.96;

    public static MedalFigure Build(SceneObject parent)
    {
        var figure = parent.Skeleton("Medal", Award());
        var award = figure.Root.Bone("Award");
        award.Sunburst(y: 0, scale: 2.8f);
        award.HiddenBone("LaurelLeft", -70, -110).Slot("Medal/laurel-left", -85, 105);
        award.HiddenBone("LaurelRight", 70, -110).Slot("Medal/laurel-right", 85, 105);
        award.HiddenBone("TailLeft", -30, -70).Slot("Medal/tail", 0, -70);
        award.HiddenBone("TailRight", 30, -70).Slot("Medal/tail", 0, -70);
        award.HiddenBone("Disc").Slot("Medal/disc");
        figure.Root.ShockRing();
        figure.Root.Confetti();
        return new MedalFigure(figure, figure.Root.Bone("Badge"));
    }

    private static Clip Award() => new Clip("levelup_bigmedal", 2.4f)
        .On("Award").Scale((Departure, 1), (2.35, 0.5, Ease.InBack)).Alpha((2.1, 1), (2.35, 0))
        .On("Disc").PopAt(0, 0.4).Angle((0, 120), (0.5, 0, Ease.OutCubic))
        .On("TailLeft").PopAt(0.3).Angle((0.3, 0), (1.1, -16, Ease.OutElastic))
        .On("TailRight").PopAt(0.3).Angle((0.3, 0), (1.1, 16, Ease.OutElastic))
        .On("LaurelLeft").PopAt(0.36).Angle((0.36, -50), (0.75, 0, Ease.OutBack))
        .On("LaurelRight").PopAt(0.36).Angle((0.36, 50), (0.75, 0, Ease.OutBack))
        .On("Badge").Scale((0.55, 0), (0.8, 2.9, Ease.OutCubic), (Fanfare, 1.7, Ease.InQuad), (1.2, 1.9, Ease.OutBack))
        .Shining(0.15)
        .ShockAt(Fanfare)
        .ConfettiAt(Fanfare, reach: 460);
}
