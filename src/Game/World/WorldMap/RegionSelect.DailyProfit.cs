namespace Orvel.Game;

// The profit that a completed region pays once a day.
public sealed partial class RegionSelect
{
    public const long LOGIN_MONEYPICKUP_TIME = TimeSpan.MillisecondsPerDay;

    public required SceneObject moneyPickupTimer;
    public required Label moneyPickupLabel;
    public required Template<MoneyPickupWorld> moneyPickupPrefab;

    private MoneyPickupWorld? currentMoneyPickup;
    private bool isMoneyPickupEnabled = true;
    private Countdown countdown;

    /// <summary>Puts the day's profit out, whether it is due or not.</summary>
    public SceneObject InstantiateMoneyPickup()
    {
        currentMoneyPickup?.SceneObject.Destroy();
        currentMoneyPickup = moneyPickupPrefab.Instantiate(SceneObject);
        currentMoneyPickup.SetAmount(Hub.Managers.RegionProgress.GetDailyProfit(regionId).Total);
        currentMoneyPickup.OnTapAction = OnMoneyPickupTap;
        return currentMoneyPickup.SceneObject;
    }

    public void OnMoneyPickupTap()
    {
        Hub.Managers.PlayerManager.SetTimeLastMoneyPickup(regionId, Hub.Now);
        isMoneyPickupEnabled = true;
        currentMoneyPickup = null;
    }

    public long GetMoneyPickupTimeInMilis() =>
        Hub.Managers.PlayerManager.GetTimeLastMoneyPickup(regionId) + LOGIN_MONEYPICKUP_TIME;

    /// <summary>A region whose last pickup was never stored has one waiting.</summary>
    public bool HasMoneyPickup() =>
        !Hub.Managers.PlayerManager.HasTimeLastMoneyPickup(regionId)
        || GetMoneyPickupTimeInMilis() <= Hub.Managers.TimeManager.GetServerTimeInMillis();

    public void SetMoneyPickupTimerActive(bool active) => moneyPickupTimer.SetActive(active);

    public void SetMoneyPickupTimerText(string time) => moneyPickupLabel.Text = time;

    protected override void OnFrame()
    {
        if (!isMoneyPickupEnabled || !Completed)
        {
            return;
        }

        if (!HasMoneyPickup())
        {
            // Counted on the clock that decides the pickup is due, so that it appears as the countdown reaches zero.
            var time = Hub.Managers.TimeManager;
            countdown.ShowSpan(moneyPickupLabel, GetMoneyPickupTimeInMilis() - time.GetServerTimeInMillis());
            SetMoneyPickupTimerActive(true);
        }
        else if (currentMoneyPickup is null)
        {
            SetMoneyPickupTimerActive(false);
            InstantiateMoneyPickup();
        }
    }
}
