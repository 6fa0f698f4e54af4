/*
 * Pops the two words up one after the other, then lifts and fades them together through their
 * shared parent bone. That exit starts at MedalFigure.Departure, so the lettering leaves as the
 * badge does.
 */
namespace Orvel.Content;

/// <summary>The words "Level up!" that go above the medal, 600 by 100 units.</summary>
public static class LevelUpLettering
{
    /// <summary>Plays "levelup_text".</summary>
    public static Skeleton Build(SceneObject parent)
    {
        var figure = parent.Skeleton("Lettering", Announce());
        var words = figure.Root.Bone("Words");
        words.HiddenBone("Level", -115).Slot("Lettering/level");
        words.HiddenBone("Up", 185).Slot("Lettering/up");
        return figure;
    }

    /// <summary>
    /// "Up" starts at 0.36, together with the second chord of "level_up_animation".
    /// </summary>
    private static Clip Announce() => new Clip("levelup_text", 2.4f)
        .On("Level").PopAt(0.12).Angle((0.12, 14), (0.5, 0, Ease.OutBack))
        .On("Up").PopAt(0.36).Y((0.36, -60), (0.6, 26, Ease.OutQuad), (1, 0, Ease.OutBounce))
        .On("Words").Y((MedalFigure.Departure, 0), (2.3, 50, Ease.InBack)).Alpha((2.1, 1), (2.3, 0));
}
