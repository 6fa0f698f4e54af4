namespace Orvel.Game;

/// <summary>Keeps a region's hints as its children, and the record of those that never need showing again.</summary>
public sealed class AchievementManager : Component
{
    public required AchievementNotification achievementNotification;

    /// <summary>The templates of the hints, by id.</summary>
    public required Dictionary<string, Template<Achievement>> achievementPrefabs;

    private readonly List<Achievement> achievements = [];
    private readonly string achievementJSON = SaveFile.PathOf("/achievement");
    private AchievementData achievementData = new();
    private Achievement? lastShown;

    /// <summary>Runs before each collection, and may create or complete hints.</summary>
    public Action? TrackAchievementsAction { get; set; }

    /// <summary>Collects the hints that may show now.</summary>
    public void PopulateAchievements()
    {
        TrackAchievementsAction?.Invoke();
        achievements.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveSelf || child.Get<Achievement>() is not { } hint)
            {
                continue;
            }

            if (IsAchievementComplete(child.Name))
            {
                child.SetActive(false);
            }
            else if (hint.achievementRequirements.TrueForAll(IsAchievementComplete))
            {
                achievements.Add(hint);
            }
        }
    }

    public void ShowAchievement()
    {
        if (achievements is [var first, ..])
        {
            lastShown = achievementNotification.IsVisible() ? lastShown : first;
            first.Show();
        }
    }

    public bool IsAchievementComplete(string achievement) =>
        achievementData.achievementsCompleted.Contains(achievement);

    /// <summary>Uses a hint up for the rest of the scene.</summary>
    public void ConsumeAchievement(string achievementName)
    {
        if (achievements.Find(hint => hint.SceneObject.Name == achievementName) is { } used)
        {
            achievements.Remove(used);
            used.SceneObject.SetActive(false);
        }
    }

    public void CompleteAchievement(string achievementName)
    {
        achievementData.CompleteAchievement(achievementName);
        Save();
    }

    public void RemoveAchievement(string achievementName)
    {
        achievementData.RemoveAchievement(achievementName);
        Save();
    }

    public void ResetConsumedAchievements()
    {
        foreach (var child in SceneObject.Children)
        {
            child.SetActive(true);

            // A hint lets go of this when it is used up, and would otherwise show again and again.
            child.Get<Achievement>()?.OnConsume = ConsumeAchievement;
        }
    }

    /// <summary>Creates a hint, unless the scene has had it already.</summary>
    public void SetNewAchievement(string achievementName, SceneObject? targetGO)
    {
        if (GetAchievementPrefab(achievementName) is { } prefab
            && AddAchievementGO(achievementName, prefab) is { } hint)
        {
            hint.AchievementNotification = achievementNotification;
            hint.NotificationTarget = targetGO;
            hint.OnConsume = ConsumeAchievement;
            hint.OnComplete = CompleteAchievement;
        }
    }

    /// <summary>Takes back a waiting or showing hint that is out of date. One never shown may be set again.</summary>
    public void WithdrawAchievement(string achievementName, Predicate<Achievement> isOutdated)
    {
        if (achievements.Find(hint => hint.SceneObject.Name == achievementName) is not { } outdated
            || !isOutdated(outdated))
        {
            return;
        }

        if (outdated == lastShown && achievementNotification.IsVisible())
        {
            achievementNotification.Hide();
        }
        else
        {
            achievements.Remove(outdated);
            outdated.SceneObject.Discard();
        }
    }

    public Template<Achievement>? GetAchievementPrefab(string achievementName)
    {
        if (!achievementPrefabs.TryGetValue(achievementName, out var prefab))
        {
            Logger.Log("No achievement prefab named: " + achievementName);
        }

        return prefab;
    }

    protected override void OnCreated() => Load();

    private Achievement? AddAchievementGO(string achievementName, Template<Achievement> prefab)
    {
        if (SceneObject.FindChild(achievementName) is not null)
        {
            return null;
        }

        var hint = prefab.Instantiate(SceneObject);
        hint.SceneObject.Name = achievementName;
        return hint;
    }

    private void Load() => achievementData = SaveFile.Read<AchievementData>(achievementJSON) ?? new();

    private void Save() => SaveFile.Write(achievementJSON, achievementData);

    private sealed class AchievementData
    {
        public List<string> achievementsCompleted = [];

        public void CompleteAchievement(string id) => achievementsCompleted.Add(id);

        public void RemoveAchievement(string id) => achievementsCompleted.Remove(id);
    }
}
