namespace Orvel.Game;

/// <summary>One card of a booster pack: dealt face down, and turned over by a tap.</summary>
public sealed class BoosterCardReveal : Component
{
    public required Skeleton skeletonGraphic;
    public required Image cardBackImage;
    public required Image cardFrontImage;
    public required SceneObject descriptionGO;
    public required SceneObject effectArrow;
    public required Label effectText;
    public required Label effectNumberText;

    /// <summary>How many boosters the card gives, since a pack of three cards fills the stock with twice as many.</summary>
    public required Label countText;

    public bool IsRevealed { get; private set; }

    public void SetCardReveal(Booster booster)
    {
        cardBackImage.Sprite = booster.cardBackSprite;
        cardFrontImage.Sprite = booster.cardFrontSprite;
        descriptionGO.SetActive(false);
        countText.Text = "×" + BoosterManager.BoostersPerCard;

        var (figure, effect) = MarkedText.Split(booster.description, "e");
        effectText.Text = effect;
        effectNumberText.Text = figure ?? "";
        effectNumberText.Enabled = figure is not null;
        if (figure is null)
        {
            effectArrow.SetActive(false);
        }
    }

    public void PlayRevealAnim()
    {
        Audio.Post("booster_card_placement");
        skeletonGraphic.Play("anim_reveal_back");
    }

    public void OnTouch(Finger finger, bool isInside)
    {
        if (IsRevealed || !isInside)
        {
            return;
        }

        Audio.Post("booster_card_flip");
        IsRevealed = true;
        skeletonGraphic.Play("anim_tapping");
        descriptionGO.SetActive(true);
        SceneObject.Parent?.BringToFront();
    }
}
