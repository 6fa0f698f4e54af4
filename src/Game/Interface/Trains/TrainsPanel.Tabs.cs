/*
 * Keeps a row of tabs in the order of the train list, so that a tab's index is also its train's
 * index. InitializeTrainTabs builds the row and has to run again when the list changes, or the
 * indexes no longer match. A tap reaches OpenTab, which switches trains if the panel is open and
 * otherwise opens it on that train. SelectTab sets the current train and the look of the tabs.
 */
namespace Orvel.Game;

// One tab to a train, and one for the shop while there is room for more.
public sealed partial class TrainsPanel
{
    /// <summary>Tabs overlap a little.</summary>
    private const float TabAdvance = 0.98f;

    /// <summary>A button with a child image named "TrainIcon".</summary>
    public required Template<Button> trainTabTemplate;
    public required SceneObject trainShopTab;
    public required SceneObject trainTabParent;

    private readonly List<Button> trainTabGOs = [];

    public IReadOnlyList<Button> Tabs => trainTabGOs;

    public void OpenTab(Button trainTab)
    {
        // A tab that a rebuild has discarded is no longer in the list and gives -1, so a late tap
        // on it does nothing.
        var index = trainTabGOs.IndexOf(trainTab);
        if (isOpen && index >= 0)
        {
            SwitchTrain(index);
        }
        else if (index >= 0)
        {
            Open(trainModelManager.GetTrains()[index].Id, lookAt: !cityManager.isInBid, hideCloseButton: false);
        }
    }

    public void SwitchTrain(int trainIdx)
    {
        // Has to come first, as it sets the CurrentTrain that is passed on next.
        SelectTab(trainIdx);
        tradingManager.SelectedTrain = CurrentTrain;
        Reload(lookAt: !cityManager.isInBid);
        Audio.Post("SFXSwitchTrain");
    }

    private void InitializeTrainTabs()
    {
        trainTabGOs.ForEach(tab => tab.SceneObject.Discard());
        trainTabGOs.Clear();

        var width = 0f;
        foreach (var train in trainModelManager.GetTrains())
        {
            var tab = trainTabTemplate.Instantiate(trainTabParent);
            tab.OnFingerUp += _ => OpenTab(tab);
            RegionObjects.ChildOf(tab.SceneObject, "TrainIcon").Require<Image>()
                .Show(trainManager.TypeOf(train).trainManagerSprite);
            trainTabGOs.Add(tab);
            LineUp(tab.UiRect);
        }

        trainShopTab.SetActive(trainManager.HasRoomForTrain);
        // The shop tab counts towards the width only when it shows; otherwise the row would sit
        // off centre.
        if (trainShopTab.ActiveSelf)
        {
            LineUp(trainShopTab.UiRect);
        }

        // Half the row's width to the left centres it. Two tabs 100 wide stand at 50 and 148 and
        // make a width of 196, so the parent moves to -98.
        trainTabParent.Transform.LocalPosition = trainTabParent.Transform.LocalPosition with { X = -width / 2 };

        void LineUp(UiRect tab)
        {
            tab.LocalPosition = tab.LocalPosition with { X = width + tab.Width / 2 };
            width += TabAdvance * tab.Width;
        }
    }

    // The disabled look is the selected look.
    private void SelectTab(int index)
    {
        // Must precede the change of CurrentTrain, since it switches off the label of the train
        // being left.
        SetTrainTimeLabelEnabled(CurrentTrain, false);
        currentTrainIdx = index;
        // An index outside the list gives no train; no tab matches it then, so all stay enabled.
        CurrentTrain = trainModelManager.GetTrains().ElementAtOrDefault(index);
        foreach (var (i, tab) in trainTabGOs.Index())
        {
            tab.SetEnabled(i != index);
        }

        // Neighbouring tabs overlap, so the selected one is drawn on top. The order of trainTabGOs
        // is not affected.
        trainTabGOs.ElementAtOrDefault(index)?.SceneObject.BringToFront();
    }
}
