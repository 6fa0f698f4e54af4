namespace Orvel.Game;

/// <summary>Shows the player's level and the way to the next, and celebrates each level-up.</summary>
public sealed class PlayerLevelBar : HudWidget
{
    public required Image fillImage;
    public required Image badgeImage;
    public required Label progressText;
    public required Label levelText;

    /// <summary>Dims the screen under the pop-up, which becomes its sibling.</summary>
    public required SceneObject grayOutGO;
    public required Template<SceneObject> floatingTextPrefab;
    public required Template<SceneObject> coinPrefab;
    public required Template<PlayerLeveled> playerLeveledPrefab;

    /// <summary>Indexed by the level itself.</summary>
    public required Sprite[] badgeSprites;
    public TutorialManager tutorialManager = null!;

    /// <summary>None on the world map.</summary>
    public Hud? hud;

    private readonly PlayerManager playerManager = Hub.Managers.PlayerManager;
    private int celebratedLevel;

    public void UpdateProgress()
    {
        var (progress, band) = (playerManager.GetCurrentProgressPlayerLevel(), playerManager.GetToNextPlayerLevel());
        progressText.Text = $"{CurrencyFormatter.ToStr(progress, true)} / {CurrencyFormatter.ToStr(band, true)}";
        fillImage.FillAmount = (float)progress / band;
    }

    public void AddMoney(int amount, SceneObject source) =>
        new CoinAward(floatingTextPrefab, coinPrefab, fillImage.SceneObject)
            .PlayIntoNetWorth(amount, source, fillImage, UpdateProgress);

    protected override void OnStarted()
    {
        playerManager.PlayerNetWorthEventUpdatedEvent.AddListener(OnPlayerNetWorthEventUpdated);
        playerManager.OnPlayerLeveledEvent.AddListener(OnPlayerLeveled);
        celebratedLevel = playerManager.GetPlayerLevel();
        ShowLevel(celebratedLevel);
        UpdateProgress();
    }

    private void OnPlayerNetWorthEventUpdated(int netWorth) => UpdateProgress();

    private void ShowLevel(int level)
    {
        badgeImage.Sprite = badgeSprites[level];
        levelText.Text = $"{level}";
    }

    private void OnPlayerLeveled()
    {
        var (oldLevel, newLevel) = (celebratedLevel, playerManager.GetPlayerLevel());
        celebratedLevel = newLevel;
        var playerLeveled = playerLeveledPrefab.Instantiate(grayOutGO.Parent);
        playerLeveled.SetBadge(badgeSprites[newLevel], newLevel);
        Panel.CloseCurrentPanel();
        hud?.panels.bidView.Close();
        grayOutGO.SetActive(true);

        // Paid with the level, in its write, and only shown after the medal: a game closed meanwhile keeps the pack.
        var pack = PaysAPack(newLevel) ? Hub.Managers.BoosterManager.CreditLevelBoosterPack() : null;

        // On the pop-up, not on the bar: loot is paid while the bar is hidden, and a hidden object runs no routines.
        playerLeveled.StartRoutine(playerLeveled.AnimateBadgeToCoroutine(badgeImage.Transform.Position, () =>
        {
            ShowLevel(newLevel);

            // A later level-up may have begun meanwhile.
            grayOutGO.SetActive(newLevel != celebratedLevel);
            Reward(oldLevel, newLevel, pack);
        }));
    }

    private bool PaysAPack(int newLevel) =>
        newLevel != playerManager.RobberyUnlockLevel && newLevel != playerManager.BanditCrew2UnlockLevel;

    private void Reward(int oldLevel, int newLevel, Booster[]? pack)
    {
        if (pack is not null)
        {
            Hub.Managers.BoosterManager.ShowBoosterPack(pack, BoosterManager.LevelUpHeader);
        }

        ReleaseIfPassed(playerManager.RobberyUnlockLevel, TutorialIds.BanditUnlocked);
        ReleaseIfPassed(playerManager.BanditCrew2UnlockLevel, TutorialIds.BanditCrew2Unlocked);

        void ReleaseIfPassed(int level, string id)
        {
            if (oldLevel < level && level <= newLevel)
            {
                tutorialManager.Release(id);
            }
        }
    }
}
