namespace Orvel.Game;

/// <summary>One region on the world map: it shows how far the player is, opens its card and starts it.</summary>
public sealed partial class RegionSelect : Component
{
    public required SceneObject lockedGroup;

    /// <summary>Holds the touch area too, so that a locked region takes no tap.</summary>
    public required SceneObject unlockedGroup;
    public required SceneObject arrow;
    public required Image highlight;
    public required RegionPreviewPanel regionPreviewPanel;
    public required CompletedRegionPreviewPanel completedRegionPreviewPanel;
    public required Skeleton flagDropSkeletonGraphic;
    public required Skeleton flagWavingSkeletonGraphic;
    public required LoaderRegion loaderRegion;
    public required TransitionMask transitionMask;
    public required int regionId;

    /// <summary>The regions that must be completed before this one opens.</summary>
    public List<int> regionRequirements = [];

    private bool isRegionLoading;

    public bool Completed { private get; set; }

    public void SetLocked(bool locked)
    {
        lockedGroup.SetActive(locked);
        unlockedGroup.SetActive(!locked);
        if (!locked)
        {
            SetMoneyPickupTimerActive(false);
            ShowState();
        }
    }

    public void SetUIEnabled(bool enable)
    {
        isMoneyPickupEnabled = enable;
        if (enable)
        {
            ShowState();
            return;
        }

        arrow.SetActive(false);
        SetHighlightVisible(false);
        flagWavingSkeletonGraphic.Enabled = false;
    }

    public void SetHighlightVisible(bool visible)
    {
        highlight.SceneObject.SetActive(visible);

        // From rest, or each call would pulse between wherever the last one had got to and the end.
        highlight.KillTweens();
        highlight.Transform.KillTweens();
        (highlight.Alpha, highlight.Transform.LocalScale) = (1f, Vector3.One);
        highlight.Transform.Pulse(1.05f, 0.5f);
        highlight.TweenAlpha(0.3f, 0.5f).Looped(Tween.Forever, LoopMode.BackAndForth);
    }

    public void AnimateFlagDrop()
    {
        Audio.Post("region_flag_ui_in");
        flagDropSkeletonGraphic.Enabled = true;
        flagDropSkeletonGraphic.Play("drop", loop: false, then: () =>
        {
            Audio.Post("region_flag_ui_out");
            flagDropSkeletonGraphic.Enabled = false;
        });
    }

    public void HandleWavingEvent(string animationEvent)
    {
        if (animationEvent == "waving")
        {
            WaveFlag();
        }
    }

    public void OnTap(Finger finger, bool isInside)
    {
        if (!isInside || isRegionLoading)
        {
            return;
        }

        Audio.Post("SFXGenericButton");
        RegionCard card = Completed ? completedRegionPreviewPanel : regionPreviewPanel;
        card.SetRegion(regionId, OnTapLoadRegion);
        card.Toggle();
    }

    /// <summary>A locked region opens no card; it shakes, and blinks the note that says what opens it.</summary>
    public void OnLockedTap(Finger finger, bool isInside)
    {
        if (isInside)
        {
            Refusal.Refuse(lockedGroup, lockedGroup.GetInChildren<Label>());
        }
    }

    public void OnTapLoadRegion() => LoadRegion();

    public void LoadRegion()
    {
        isRegionLoading = true;
        loaderRegion.LoadRegion();
        transitionMask.Show(Transform.Position, loaderRegion.OnRegionLoaded);
    }

    protected override void OnCreated()
    {
        arrow.SetActive(false);
        flagDropSkeletonGraphic.Enabled = flagWavingSkeletonGraphic.Enabled = false;
        flagDropSkeletonGraphic.EventRaised += HandleWavingEvent;
        SetMoneyPickupTimerActive(false);
    }

    private void ShowState()
    {
        if (Completed)
        {
            WaveFlag();
        }
        else
        {
            arrow.SetActive(true);
            SetHighlightVisible(true);
        }
    }

    private void WaveFlag()
    {
        flagWavingSkeletonGraphic.Enabled = true;
        flagWavingSkeletonGraphic.Play("waving", loop: true);
    }
}
