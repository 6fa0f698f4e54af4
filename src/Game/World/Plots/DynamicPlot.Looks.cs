/*
 * Draws the plot from its model. SetLocked picks and greys the mesh parts, so it has to run again
 * when a lock changes. Refresh runs every frame and chooses between producing, waiting for inputs
 * and full, so growth needs no event. The purchase button follows SetLocked and the coin events
 * instead.
 */
namespace Orvel.Game;

// What a plot shows: nothing while locked, else its progress, the inputs it waits for, or that it is ripe.
public sealed partial class DynamicPlot
{
    private Countdown countdown;

    /// <param name="locked">Whether the plot or its city is locked.</param>
    public void SetLocked(bool locked)
    {
        // Inactive parts are included, or those hidden by an earlier call could not be shown
        // again.
        foreach (var renderer in meshParent.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var isSite = renderer.SceneObject.Name == LockedMeshName;
            // A locked plot shows just its building site, and nothing at all while the city is
            // locked too. An unlocked plot shows everything but the site, greyed out if its city
            // is locked.
            renderer.SceneObject.SetActive(Model.Locked ? isSite && !Owner.IsLocked() : !isSite);
            renderer.SetGreyedOut(locked && !isSite);
        }

        playAnimScript?.Stop();
        UpdatePurchaseButton();
        Refresh();
    }

    /// <summary>What tells how long it takes yet: its countdown, or the counts of the inputs it still lacks.</summary>
    public Drawable[] WhatItWaitsFor() => progressLabel.Enabled
        ? [progressLabel]
        : [.. inputBars.Where(bar => bar.SceneObject.ActiveSelf).Select(bar => bar.text)];

    protected override void OnFrame() => Refresh();

    private void UpdatePurchaseButton() =>
        purchaseButton.SceneObject.SetActive(Model.Locked && !Owner.IsLocked() && orvelCoins.GetCount() >= Price);

    private void Refresh()
    {
        var isActive = !Owner.IsLocked() && !Model.Locked;
        var progress = Model.GetPlotProgress();
        var isFull = Model.IsFull();
        // Missing inputs matter only before the start: once growth has begun, the progress bar
        // takes the place of the input bars.
        var isWaiting = !isFull && Model.RequiresInput() && !progress.HasStarted();
        var isProducing = isActive && !isFull && !isWaiting;

        harvestIcon.SetVisible(isActive && isFull);
        SetInputBarsVisible(isActive && isWaiting);
        progressBar.Enabled = progressBarFill.Enabled = isActive && !isWaiting;
        progressBarFill.FillAmount = isFull ? 1f : progress.progress;
        progressBarFill.Sprite = Model.HasGrowthBooster() ? progressBarFillBoosted : progressBarFillNormal;
        progressLabel.Enabled = isProducing;
        if (isProducing)
        {
            countdown.ShowSpan(progressLabel, progress.timeToFullInMillis);
            playAnimScript?.Play();
        }
        else
        {
            playAnimScript?.Stop();
        }
    }

    private void SetInputBarsVisible(bool visible)
    {
        var inputs = Model.GetInputProgress();
        for (var i = 0; i < inputBars.Length; i++)
        {
            // Spare bars are hidden: with three bars and two inputs, the third stays off.
            var isShown = visible && i < inputs.Length;
            inputBars[i].SetVisible(isShown);
            if (isShown)
            {
                inputBars[i].SetFillAmount(inputs[i].Count, Model.GetInputConfigFor(inputs[i].ResourceId));
            }
        }
    }
}
