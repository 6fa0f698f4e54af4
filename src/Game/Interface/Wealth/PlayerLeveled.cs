/*
 * Runs the level-up pop-up from its start to its own removal. Starting it plays the sound and both
 * animations, with the badge tied to the medal's bone. The routine that PlayerLevelBar starts then
 * frees the badge, flies it to the given point, calls back and destroys the pop-up.
 */
using System.Collections;

namespace Orvel.Game;

/// <summary>The level-up pop-up: a medal whose badge then flies to the level bar.</summary>
public sealed class PlayerLeveled : Component
{
    public required Skeleton medalSkeletonGraphic;
    public required Skeleton leveledUpSkeletonGraphic;

    /// <summary>Carries a <see cref="BoneFollower"/> on the medal.</summary>
    public required Image badgeImage;
    public required Label levelText;

    public void Animate()
    {
        Audio.Post("level_up_animation");
        SetBadgeBoneFollowerEnabled(true);
        medalSkeletonGraphic.Play("levelup_bigmedal");
        leveledUpSkeletonGraphic.Play("levelup_text");
    }

    public void SetBadge(Sprite badgeSprite, int level)
    {
        badgeImage.Sprite = badgeSprite;
        levelText.Text = $"{level}";
    }

    public void SetBadgeBoneFollowerEnabled(bool enable) =>
        badgeImage.SceneObject.Require<BoneFollower>().Enabled = enable;

    public IEnumerator AnimateBadgeToCoroutine(Vector3 position, Action onComplete)
    {
        yield return Wait.Seconds(2f);
        // The follower has to let go before the tween begins, or both would be placing the badge
        // at once.
        SetBadgeBoneFollowerEnabled(false);
        badgeImage.Transform.TweenScale(1f, 1f);
        badgeImage.Transform.TweenPosition(position, 1f).Eased(Ease.OutCubic).Then(() =>
        {
            // Comes about three seconds into the routine, two of waiting and one of flight, while
            // the pop-up still exists.
            onComplete();
            SceneObject.Destroy();
        });
    }

    protected override void OnStarted() => Animate();
}
