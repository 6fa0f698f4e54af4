/*
 * Slides the train panel in and out and keeps its content in step with one selected train. The
 * Open overloads that take a train or id lead to the three-argument one, which resets labels and
 * buttons, builds the tabs, selects a train, hands it to the trading manager and then loads it and
 * its route. Order events only set a flag, which OnFrame turns into a Reload on a later frame.
 * Close takes back the route, a running bid and the previewed order.
 */
namespace Orvel.Game;

/// <summary>The bottom panel with a train's wagons, time and boosters; in bid mode it previews a sale.</summary>
public sealed partial class TrainsPanel : Panel
{
    private static readonly Vector3 openPos = new(0, -7, 0);

    public required TrainManager trainManager;
    public required SplineRouteManager splineRouteManager;
    public TrainShop trainShop = null!;
    public required CityManager cityManager;
    public required SceneObject trainManagerPanel;
    public required Button closeButton;
    public required Button confirmButton;
    public required SceneObject trainFullLabel;
    public required SceneObject noTrainLabel;
    public float openAnimDuration = 0.25f;
    public float cameraOffset = -20f;
    public bool LookAtTrainOnConfirm;

    private readonly TrainModelManager trainModelManager = Hub.Managers.TrainModelManager;
    private readonly TradingManager tradingManager = Hub.Managers.TradingManager;
    /// <summary>
    /// Read from the layout in OnCreated, so the panel object must start out at its closed
    /// position.
    /// </summary>
    private Vector3 closePos;
    private int currentTrainIdx;
    /// <summary>
    /// Several order events within one frame cost a single reload, since OnFrame alone clears this.
    /// </summary>
    private bool haveOrdersChanged;

    /// <summary>The selected train; none in a region that has no train yet.</summary>
    public TrainModel? CurrentTrain { get; private set; }

    /// <summary>
    /// With no train selected the id is -1; when no train carries that id, the tab at
    /// currentTrainIdx is used.
    /// </summary>
    public void Open(bool lookAt) => Open(CurrentTrain?.Id ?? -1, lookAt, hideCloseButton: false);

    public void Open(TrainModel trainModel) => Open(trainModel.Id, lookAt: true, hideCloseButton: false);

    /// <summary>
    /// Closes only when the open panel already has this train; for another train it stays open and
    /// switches over.
    /// </summary>
    public void OpenToggle(TrainModel trainModel, bool lookAt)
    {
        if (isOpen && CurrentTrain?.Id == trainModel.Id)
        {
            Close();
        }
        else
        {
            Open(trainModel.Id, lookAt, hideCloseButton: false);
        }
    }

    public void Open(int trainId, bool lookAt, bool hideCloseButton)
    {
        Open();
        trainFullLabel.SetActive(false);
        confirmButton.SceneObject.SetActive(false);
        closeButton.SceneObject.SetActive(!hideCloseButton);
        InitializeTrainTabs();

        // FindIndex gives -1 for an unknown id. With trains 4, 7 and 9, id 7 selects tab 1, while
        // id 5 keeps the tab at currentTrainIdx.
        var index = Array.FindIndex(trainModelManager.GetTrains(), train => train.Id == trainId);
        SelectTab(index >= 0 ? index : currentTrainIdx);
        tradingManager.SelectedTrain = CurrentTrain;
        LoadTrain(CurrentTrain, lookAt);
        ShowRoute();
    }

    public void OpenTrainShop()
    {
        if (cityManager.isInBid)
        {
            cityManager.CloseBid(false);
        }

        trainShop.Open();
    }

    public override void Close(bool instant)
    {
        // A second Close stops here, so it neither closes a bid again nor reaches the base class.
        if (!isOpen)
        {
            return;
        }

        SetTrainTimeLabelEnabled(CurrentTrain, false);
        if (cityManager.isInBid)
        {
            cityManager.CloseBid(true);
            confirmButton.SetEnabled(false);
        }

        // Without this, a Reload after reopening would try to preview the old order instead of
        // loading the plain train.
        currentOrder = null;
        splineRouteManager.HideRoute();
        base.Close(instant);
    }

    public void LookAtTrain(TrainModel trainModel) => LookAtTrain(trainModel, cameraController.zoomLevel);

    public void LookAtTrain(TrainModel trainModel, float zoomLevel)
    {
        // A train without a controller leaves the camera where it is. Otherwise the aim is shifted
        // along Z by cameraOffset: a train at Z 50 is viewed at Z 30 with the default of -20.
        if (trainManager.GetTrainControllerById(trainModel.Id) is { } view)
        {
            cameraController.LookAt(view.GetPosition() + Vector3.UnitZ * cameraOffset, zoomLevel);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        closePos = trainManagerPanel.Transform.LocalPosition;
        trainModelManager.RegisterOnOrderPickedUpListener(OnOrderPickedUp);
        trainModelManager.RegisterOnOrderCompleteListener(OnOrderComplete);
        trainModelManager.RegisterOnOrdersResetListener(OnOrdersChanged);
        trainModelManager.TrainDirtyEvent.AddListener(OnTrainChanged);
        autoCloseByCamera = false;
        // Gives the label only while the train-full message is showing, and null otherwise.
        Refusal.Answer(confirmButton, () => trainFullLabel.ActiveSelf ? trainFullLabel.GetInChildren<Label>() : null);
        panelOpenAnimation = () => Slide("train_button_ui_slidein", openPos).Eased(Ease.InSine);
        panelCloseAnimation = () => Slide("train_button_ui_slideout", closePos).Eased(Ease.OutSine).Then(FinishClosing);
    }

    protected override void OnFrame()
    {
        if (!isOpen || CurrentTrain is not { } train)
        {
            return;
        }

        if (haveOrdersChanged)
        {
            // Cleared before the reload, so that a change raised during it is kept for the next
            // frame.
            haveOrdersChanged = false;
            Reload(lookAt: false);
        }

        UpdateTravelTime(train);
        UpdateBoosterButtons(train);
    }

    private ValueTween Slide(string sound, Vector3 position)
    {
        Audio.Post(sound);
        // Opening during the closing slide, or the reverse, would otherwise leave two tweens
        // pulling at the same position.
        trainManagerPanel.Transform.KillTweens();
        return trainManagerPanel.Transform.TweenLocalPosition(position, openAnimDuration);
    }

    private void OnOrderPickedUp(Order order, TrainModel train) => OnOrdersChanged(train);

    private void OnOrderComplete(Order order, TrainModel train) => OnOrdersChanged(train);

    // Only noted: the train is in the middle of changing, and a preview would have to copy it.
    private void OnOrdersChanged(TrainModel train) => haveOrdersChanged |= isOpen && train.Id == CurrentTrain?.Id;

    private void Reload(bool lookAt)
    {
        // A previewed order is put back on the changed train first; if there is none, or it cannot
        // be shown, the plain train is loaded.
        if (currentOrder is null || !ShowOrderOnTrain(currentOrder))
        {
            LoadTrain(CurrentTrain, lookAt);
        }

        ShowRoute();
    }

    private void ShowRoute()
    {
        if (CurrentTrain is { } train)
        {
            splineRouteManager.ShowRoute(train);
        }
    }
}
