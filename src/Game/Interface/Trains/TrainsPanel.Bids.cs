namespace Orvel.Game;

// Previewing a bid on a copy of the selected train, and confirming it.
public sealed partial class TrainsPanel
{
    private const int NoRouteIndex = -99;
    private const long BoostRecheckMillis = 1000;

    private Order? currentOrder;
    private long addedOrderTime;
    private bool showAddedOrderTime;
    private Action? onConfirmAction;

    /// <summary>
    /// The leg that the train was on when <see cref="addedOrderTime"/> was worked out; <see cref="NoRouteIndex"/> once
    /// the train has changed since.
    /// </summary>
    private int currentRouteIndex;
    private long addedOrderTimeWorkedOutAt;

    public Action OnConfirmAction
    {
        set => onConfirmAction = value;
    }

    /// <summary>Opens for a bid on a train or, given none, on the one shown last.</summary>
    public void OpenBid(TrainModel? trainModel)
    {
        Open((trainModel ?? CurrentTrain)?.Id ?? -1, lookAt: false, hideCloseButton: true);
        confirmButton.SceneObject.SetActive(true);
    }

    /// <summary>Answers whether the order fits; the real train is never touched.</summary>
    public bool ShowOrderOnTrain(Order order)
    {
        currentOrder = order;
        var copy = CurrentTrain is { } train ? trainModelManager.CloneTrain(train) : null;
        var fits = copy is not null && trainModelManager.PlaceOrder(Order.Clone(order), copy) != -1;
        showAddedOrderTime = fits;
        confirmButton.SetEnabled(fits);
        trainFullLabel.SetActive(copy is not null && !fits);
        if (copy is null || !fits)
        {
            cityManager.DisableBids();
            return false;
        }

        if (!copy.CachedTrainInfo.IsTraveling())
        {
            trainModelManager.StartTrain(copy, scheduleNotification: false, isClone: true);
        }

        LoadTrain(copy, lookAt: false);
        ShowRoute();
        ShowTravelTime(copy, true);
        cityManager.EnableBids();
        return true;
    }

    public void Confirm()
    {
        if (onConfirmAction is null || !isOpen)
        {
            return;
        }

        onConfirmAction();
        if (LookAtTrainOnConfirm && tradingManager.SelectedTrain is { } train)
        {
            LookAtTrain(train, cityManager.GetZoomLevel());
        }
    }

    // A booster, a new plan or an arrival changes when the train would deliver the bid.
    private void OnTrainChanged(TrainModel train)
    {
        if (train.Id == CurrentTrain?.Id)
        {
            currentRouteIndex = NoRouteIndex;
        }
    }

    // Every second the train does not set off, less of a speed booster is left for the trip.
    private bool IsBoostRunningDown(TrainModel train) =>
        train.HasSpeedBooster(Hub.Now) && Hub.Now - addedOrderTimeWorkedOutAt >= BoostRecheckMillis;

    private void UpdateTravelTime(TrainModel train)
    {
        var info = train.CachedTrainInfo;
        if (currentOrder is not null && (info.CurrentRouteIndex != currentRouteIndex || IsBoostRunningDown(train)))
        {
            currentRouteIndex = info.CurrentRouteIndex;
            addedOrderTimeWorkedOutAt = Hub.Now;
            addedOrderTime = tradingManager.GetExtendedTime(currentOrder);
        }

        SetTrainTime(train, info.TimeToDestination, addedOrderTime);
    }
}
