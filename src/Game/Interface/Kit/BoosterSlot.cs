namespace Orvel.Game;

/// <summary>A booster button that shows either how many are owned or how long the active one still runs.</summary>
public sealed class BoosterSlot : Component
{
    public required Button boosterButton;
    public required Label boosterText;
    public required SceneObject boosterCountGO;
    public required Label boosterCountText;
    public required Image durationBackImage;
    public required Image durationImage;

    private Countdown countdown;
    private int? shownCount;

    public void Reset() => SetActiveMode(false);

    public void Activate(bool doAnim)
    {
        SetActiveMode(true);
        if (doAnim)
        {
            Transform.CompleteTweens();
            Transform.TweenScale(1.2f, 0.2f)
                .Eased(Ease.OutQuint)
                .Looped(2, LoopMode.BackAndForth)
                .Then(() => Transform.LocalScale = Vector3.One);
        }
    }

    public void SetBoosterButtonEnabled(bool enable) => boosterButton.SetEnabled(enable);

    public void SetBoosterText(string text)
    {
        boosterText.Text = text;
        countdown = default;
    }

    public void SetBoosterCount(int count)
    {
        if (count != shownCount)
        {
            shownCount = count;
            boosterCountText.Text = $"{count}";
        }
    }

    public void SetDurationFill(float percentage) => durationImage.FillAmount = percentage;

    /// <summary>Shows the running booster or, with no time remaining, the stock of its kind.</summary>
    public void Show<TBooster>(long remaining, long duration) where TBooster : Booster
    {
        var count = BoosterStock.Count<TBooster>();
        SetBoosterCount(count);
        SetBoosterButtonEnabled(count > 0 && remaining <= 0);
        SetActiveMode(remaining > 0);
        if (remaining > 0)
        {
            countdown.ShowSpan(boosterText, remaining);
            SetDurationFill((float)remaining / duration);
        }
    }

    // A slot with none left, or with one running, shakes its head. The count of none stands on a red badge already.
    protected override void OnCreated() => Refusal.Answer(boosterButton);

    private void SetActiveMode(bool isActive)
    {
        boosterText.Enabled = durationImage.Enabled = durationBackImage.Enabled = isActive;
        boosterCountGO.SetActive(!isActive);
    }
}
