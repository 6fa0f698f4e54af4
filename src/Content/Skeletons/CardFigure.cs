namespace Orvel.Content;

/// <summary>A booster card, 200 by 280 units, that is dealt face down and turned over.</summary>
/// <param name="Skeleton">Plays "anim_reveal_back" and "anim_tapping".</param>
/// <param name="Caption">The blank field at the foot of the face; texts on it turn with the card.</param>
public sealed record CardFigure(Skeleton Skeleton, Image Back, Image Front, SceneObject Caption)
{
    private const double EdgeOn = 0.14;

    public static CardFigure Build(SceneObject parent)
    {
        var figure = parent.Skeleton("Card", Deal(), Flip());
        figure.Root.HiddenBone("Halo").Slot("Ui/glow-gold", scale: 3.6f);
        var leaf = figure.Root.Bone("Leaf");
        var back = leaf.Bone("Back").Image("CardBack", "Boosters/card-back");
        var face = leaf.HiddenBone("Face");
        var front = face.Image("CardFront", "Boosters/card-speed");
        figure.Root.ShockRing();
        return new CardFigure(figure, back, front, face.Element("Caption", 156, 72).At(0, -77));
    }

    private static Clip Deal() => new Clip("anim_reveal_back", 0.45f)
        .On("Leaf").PopAt(0, 0.4).Y((0, -90), (0.3, 0, Ease.OutCubic)).Angle((0, 24), (0.4, 0, Ease.OutBack));

    private static Clip Flip() => new Clip("anim_tapping", 0.9f)
        .On("Leaf").ScaleX((0, 1), (EdgeOn, 0.02, Ease.InSine), (0.3, 1, Ease.OutSine))
        .Scale((0, 1), (0.25, 1.2, Ease.OutQuad), (0.55, 1, Ease.OutBack)).Angle((0, 0), (EdgeOn, -5), (0.45, 0))
        .On("Back").Shown(0, EdgeOn)
        .On("Face").Shown(EdgeOn)
        .On("Halo").Shown(EdgeOn).Alpha((EdgeOn, 0), (0.3, 1), (0.9, 0.45))
        .ShockAt(EdgeOn);
}
