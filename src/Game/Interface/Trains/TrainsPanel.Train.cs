/*
 * Draws a train in the panel and uses boosters on the current one. LoadTrain clears what the last
 * train left and then fills the locomotive, travel time, booster slots and wagon rows, or shows
 * just the label for no train when given null. It may be given a copy that previews a bid, so the
 * drawing methods take their train as an argument, whereas UseBooster acts on CurrentTrain. Travel
 * time goes both to the panel and to the label on the train's controller.
 */
namespace Orvel.Game;

// The selected train itself: its wagons, its travel time and its boosters.
public sealed partial class TrainsPanel
{
    public required Image trainTravelTimeIcon;
    public required Label trainTravelTimeLabel;
    public required BoosterSlot SpeedBoosterSlot;
    public required BoosterSlot ProtectionBoosterSlot;
    public required Image locomotive;

    /// <summary>Builds a wagon row at the place of the first wagon.</summary>
    public required Template<TrainsPanelWagon> trainWagonTemplate;
    public float wagonSpacing = -100f;

    private readonly List<TrainsPanelWagon> trainWagons = [];
    private Countdown travelTime;

    public IReadOnlyList<TrainsPanelWagon> Wagons => trainWagons;

    public void UseTrainSpeedBooster() => UseBooster<TrainSpeedBooster>(SpeedBoosterSlot, (train, booster) =>
        train.AddSpeedBooster(booster.duration, booster.speedBoostPercent, Hub.Now));

    public void UseTrainProtectionBooster() =>
        UseBooster<TrainProtectionBooster>(ProtectionBoosterSlot, (train, booster) =>
        {
            EngineLog.Message($"{booster.duration}");
            train.AddProtectionBooster(booster.duration, booster.protectionBoost, Hub.Now);
        });

    /// <summary>
    /// Both kinds of booster share these steps and differ only in apply, which puts the booster's
    /// effect on the train. Without a current train nothing is taken from the stock.
    /// </summary>
    private void UseBooster<TBooster>(BoosterSlot slot, Action<TrainModel, TBooster> apply) where TBooster : Booster
    {
        if (CurrentTrain is { } train)
        {
            slot.Activate(doAnim: true);
            BoosterStock.Use<TBooster>(booster => apply(train, booster));
            // Comes after the booster is used, so that the slots can show the time it added.
            UpdateBoosterButtons(train);
        }
    }

    private void LoadTrain(TrainModel? trainModel, bool lookAt)
    {
        addedOrderTime = 0;
        // Matches no real leg, so with an order at hand the next UpdateTravelTime works the added
        // time out anew instead of keeping one from the previous train.
        currentRouteIndex = NoRouteIndex;
        trainWagons.ForEach(row => row.SceneObject.Discard());
        trainWagons.Clear();
        noTrainLabel.SetActive(trainModel is null);
        locomotive.Enabled = trainModel is not null;
        SpeedBoosterSlot.SceneObject.SetActive(trainModel is not null);
        ProtectionBoosterSlot.SceneObject.SetActive(trainModel is not null);
        // Without a train the comparison with null is false, so the time is hidden, as it is below
        // one second. ShowOrderOnTrain switches it on again afterwards for a bid.
        ShowTravelTime(trainModel, trainModel?.CachedTrainInfo.TimeToDestination >= 1000);
        if (trainModel is null)
        {
            return;
        }

        locomotive.Show(trainManager.TypeOf(trainModel).trainManagerSprite);
        // The bid's extra time is not known yet and is passed as 0; UpdateTravelTime adds it
        // later.
        SetTrainTime(trainModel, trainModel.CachedTrainInfo.TimeToDestination, 0);
        UpdateBoosterButtons(trainModel);
        foreach (var (index, wagon) in trainModel.Wagons.Index())
        {
            var row = trainWagonTemplate.Instantiate(locomotive.SceneObject.Parent);
            // Added to the template's own place, so the first wagon stays there; at a spacing of
            // -100 the third stands 200 to the left of it.
            row.Transform.LocalPosition += Vector3.UnitX * wagonSpacing * index;
            // Only an order that is not yet confirmed counts as loading; an empty wagon fails the
            // pattern and gives false.
            row.SetWagon(trainModel, wagon, loading: wagon.Order is { IsConfirmed: false });
            trainWagons.Add(row);
        }

        if (lookAt)
        {
            LookAtTrain(trainModel);
        }
    }

    private void ShowTravelTime(TrainModel? trainModel, bool isShown)
    {
        trainTravelTimeIcon.Enabled = trainTravelTimeLabel.Enabled = isShown;
        SetTrainTimeLabelEnabled(trainModel, isShown);
    }

    private void SetTrainTime(TrainModel trainModel, long timeToDestination, long orderTime)
    {
        // An overdue arrival counts as zero so that it does not eat into the order's time: -500
        // with an order time of 60,000 gives 60,000. The order's time counts only while a fitting
        // bid is previewed.
        var time = Math.Max(0, timeToDestination) + (showAddedOrderTime ? orderTime : 0);
        travelTime.ShowSpan(trainTravelTimeLabel, time);
        // Copies the text that ShowSpan has just written, so it must follow that call. A train
        // without a controller is passed over.
        trainManager.GetTrainControllerById(trainModel.Id)?.SetTravelTimeLabel(trainTravelTimeLabel.Text);
    }

    /// <summary>
    /// No train is looked up as -1, and nothing happens if no controller is found.
    /// </summary>
    private void SetTrainTimeLabelEnabled(TrainModel? trainModel, bool labelEnabled) =>
        trainManager.GetTrainControllerById(trainModel?.Id ?? -1)?.SetTravelTimeLabelEnabled(labelEnabled);

    private void UpdateBoosterButtons(TrainModel train)
    {
        UpdateSpeedBoosterButton(train, Hub.Now);
        UpdateProtectionBoosterButton(train, Hub.Now);
    }

    /// <summary>
    /// Remaining time and full duration are read for the same moment, so the slot gets two figures
    /// that belong together.
    /// </summary>
    private void UpdateSpeedBoosterButton(TrainModel train, long now) =>
        SpeedBoosterSlot.Show<TrainSpeedBooster>(
            train.GetSpeedBoosterRemainingTime(now), train.GetSpeedBoosterDuration(now));

    private void UpdateProtectionBoosterButton(TrainModel train, long now) =>
        ProtectionBoosterSlot.Show<TrainProtectionBooster>(
            train.GetProtectionBoosterRemainingTime(now), train.GetProtectionBoosterDuration(now));
}
