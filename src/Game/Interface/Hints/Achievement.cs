namespace Orvel.Game;

/// <summary>One hint. The name of its object is its id.</summary>
public sealed class Achievement : Component
{
    /// <summary>The hints that must be completed before this one may show.</summary>
    public List<string> achievementRequirements = [];
    public required string achievementText;

    /// <summary>What a tap on the banner does for a hint that has no place on the map.</summary>
    public Action? showTarget;

    public AchievementNotification AchievementNotification { get; set; } = null!;

    /// <summary>Where the camera goes when the banner is tapped.</summary>
    public SceneObject? NotificationTarget { get; set; }

    public Action<string>? OnConsume { get; set; }

    public Action<string>? OnComplete { get; set; }

    public void Show()
    {
        var banner = AchievementNotification;
        banner.onTapEvent.AddListener(Consume);
        if (!banner.IsVisible())
        {
            banner.SetAchievement(achievementText);
            (banner.lookAtGO, banner.showTarget) = (NotificationTarget, showTarget);
            banner.Show(autoHide: true);
        }
    }

    public void Consume()
    {
        OnConsume?.Invoke(SceneObject.Name);
        OnConsume = null;
    }

    public void Complete()
    {
        OnComplete?.Invoke(SceneObject.Name);
        OnComplete = null;
    }
}
