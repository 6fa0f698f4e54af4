/*
 * Runs an award in stages. AwardBoosterPack opens the panel, creates the cards hidden and drops
 * the chest; a tap or a timer then opens it, which plays the burst and deals the cards one by one.
 * isOpened parts the two halves: before it is set a touch opens the chest, and afterwards a touch
 * outside closes the panel once every card is turned. OnLateFrame derives both prompts from that
 * same state.
 */
using System.Collections;

namespace Orvel.Game;

/// <summary>Shows an awarded pack: a chest drops and bursts, and the player turns its cards over.</summary>
public sealed class BoostersOpening : Panel, IBoosterPanel
{
    private const float AutoOpenSeconds = 1.5f;
    private const float BurstSeconds = 1.6f;
    private const float DealSeconds = 0.3f;

    public required Label headerText;
    public required Skeleton chestSkeletonGraphic;
    public required SceneObject chestColliderGO;
    public required Template<BoosterCardReveal> boosterCardRevealPrefab;
    public required Transform[] cardPlacements;

    /// <summary>Shown while dealt cards lie face down.</summary>
    public required SceneObject flipPrompt;

    /// <summary>Shown once a tap would close the panel.</summary>
    public required SceneObject closePrompt;

    private readonly List<BoosterCardReveal> boosterCardReveals = [];
    private Routine? autoOpenChestCoroutine;
    private bool isOpened;

    /// <summary>
    /// Needs isOpened as well, because TrueForAll answers true for an empty list.
    /// </summary>
    private bool IsAllRevealed => isOpened && boosterCardReveals.TrueForAll(static card => card.IsRevealed);

    public void AwardBoosterPack(Booster[] awardedBoosters, string header)
    {
        Open();
        headerText.Text = header;
        SetupBoosterCardReveals(awardedBoosters);
        DoRevealSequence();
    }

    public void OnTouch(Finger finger, bool isInside)
    {
        if (!isOpened && isInside)
        {
            // Stops the timer, which would otherwise open the chest a second time.
            autoOpenChestCoroutine?.Stop();
            DoOpenChestSequence();
        }
    }

    public void OnTouchOutside(Finger finger, bool isInside)
    {
        if (isInside && IsAllRevealed)
        {
            Close();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UseFades(SceneObject.Require<CanvasGroup>());
    }

    protected override void OnLateFrame()
    {
        closePrompt.SetActive(IsAllRevealed);
        // isOpened is already true during the burst, so the chest's being enabled is what holds
        // the prompt back until dealing starts.
        flipPrompt.SetActive(isOpened && !chestSkeletonGraphic.Enabled && !IsAllRevealed);
    }

    private void SetupBoosterCardReveals(Booster[] awardedBoosters)
    {
        boosterCardReveals.ForEach(card => card.SceneObject.Discard());
        boosterCardReveals.Clear();
        // Zip stops at the shorter list, so there are never more cards than placements.
        foreach (var (placement, booster) in cardPlacements.Zip(awardedBoosters))
        {
            var card = boosterCardRevealPrefab.Instantiate(placement.SceneObject);
            card.SetCardReveal(booster);
            boosterCardReveals.Add(card);
        }
    }

    private void DoRevealSequence()
    {
        // The pack before this one may still be landing or dealing.
        autoOpenChestCoroutine?.Stop();
        this.KillTweens();
        isOpened = false;
        chestSkeletonGraphic.Enabled = false;
        chestColliderGO.SetActive(false);
        // The cards exist from here on, but each stays hidden until Deal activates it.
        boosterCardReveals.ForEach(card => card.SceneObject.SetActive(false));
        this.Sequence().Call(DropChest);
    }

    private void DropChest()
    {
        Audio.Post("loot_box_landing");
        chestColliderGO.SetActive(true);
        chestSkeletonGraphic.Enabled = true;
        chestSkeletonGraphic.Play("anim_dropbox");
        autoOpenChestCoroutine = StartRoutine(AutoOpenChest());
    }

    private IEnumerator AutoOpenChest()
    {
        yield return Wait.Seconds(AutoOpenSeconds);
        // The routine is ending by itself, so no later call should try to stop it.
        autoOpenChestCoroutine = null;
        DoOpenChestSequence();
    }

    private void DoOpenChestSequence()
    {
        // Set before the sequence starts, so that further taps during the burst are ignored by
        // OnTouch.
        isOpened = true;
        chestColliderGO.SetActive(false);
        var sequence = this.Sequence()
            .Call(BurstChest)
            .Pause(BurstSeconds)
            .Call(() => chestSkeletonGraphic.Enabled = false);
        foreach (var card in boosterCardReveals)
        {
            // Three cards are dealt about 1.6, 1.9 and 2.2 seconds after the chest opens.
            sequence.Call(() => Deal(card)).Pause(DealSeconds);
        }
    }

    private void BurstChest()
    {
        Audio.Post("loot_box_open_sequence");
        chestSkeletonGraphic.Play("anim_explosion");
    }

    private static void Deal(BoosterCardReveal card)
    {
        card.SceneObject.SetActive(true);
        card.PlayRevealAnim();
    }
}
