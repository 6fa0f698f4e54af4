using System.Collections;

namespace Orvel.Game;

/// <summary>A tutorial of a region scene, which can move the camera, hand out gifts and lead through a sale.</summary>
public sealed class TutorialRegion : Tutorial
{
    private const float PixelsPerUnitAside = 60f;

    public required TrainManager trainManager;
    public required CameraController cameraController;
    public required BanditMode banditMode;
    public required RobberyPanel robberyPanel;

    /// <summary>The sale bid that the last <see cref="PickBid"/> pointed at.</summary>
    public SaleBid? TargetBid { get; private set; }

    /// <summary>The first market bid on the screen, if any: not one hidden, nor one whose city is out of view.</summary>
    public static SaleBid? ShownSaleBid() =>
        RegionObjects.FloatingIcons.GetAllInChildren<SaleBid>()
            .FirstOrDefault(bid => bid.SceneObject.GetInParents<FloatingIcon>() is { isOnScreen: true });

    /// <summary>Ends whatever the player was in the middle of.</summary>
    public void ClosePanels()
    {
        RegionObjects.Hud.panels.bidView.Close();
        RegionObjects.Cities.DeselectCity();
        Panel.CloseCurrentPanel();
    }

    public void LookAt(SceneObject? target)
    {
        if (target is not null)
        {
            cameraController.LookAt(target.Transform.Position);
        }
    }

    /// <summary>Brings a target right of the screen's centre.</summary>
    public void LookAtRight(SceneObject? target) => LookBeside(target, side: -1);

    public void LookAtLeft(SceneObject? target) => LookBeside(target, side: 1);

    public void Mask(SceneObject? target)
    {
        if (target is not null)
        {
            TutorialMask?.Follow(target, () => cameraController.ScreenPointOf(target.Transform.Position));
        }
    }

    public void GrantStarterTrain()
    {
        GrantStarterTrainWithoutCelebration();
        trainManager.startCity.ShowCelebrationFX();
    }

    /// <summary>Grants nothing where there is a train already, as when the tutorial is begun a second time.</summary>
    public void GrantStarterTrainWithoutCelebration()
    {
        if (Hub.Managers.TrainModelManager.GetTrains().Length == 0)
        {
            trainManager.CreateTrain(trainManager.trains[0]);
        }
    }

    public void PickBid() => SetTargetBid();

    /// <summary>With no bid to pick there is no sale to teach, and the tutorial is completed.</summary>
    public void PickBidRight()
    {
        if (SetTargetBid() is { } bid)
        {
            LookAtRight(bid.city.storage.SceneObject);
        }
        else
        {
            Complete();
        }
    }

    public void AwardLoginBoosterPack() => Hub.Managers.BoosterManager.AwardFirstBoosterPack();

    public void BanditModeEnableNotification() => banditMode.EnableNotification();

    public void BanditModeSetName() => robberyPanel.OpenNamePanel();

    private void LookBeside(SceneObject? target, int side)
    {
        if (target is not null)
        {
            var reach = cameraController.zoomLevel / cameraController.defaultZoomLevel / PixelsPerUnitAside;
            var aside = new Vector3(side * Screen.Width, 0, Screen.Height) * reach;
            cameraController.LookAt(target.Transform.Position + aside);
        }
    }

    private SaleBid? SetTargetBid()
    {
        var bid = TargetBid = ShownSaleBid();
        if (bid is not null)
        {
            Touch(bid.bidButton.SceneObject.Require<Touchable>());
            StartRoutine(ShowArrowCoroutine(bid.bidButton));
        }

        return bid;
    }

    private IEnumerator ShowArrowCoroutine(Button bidButton)
    {
        yield return Engine.Wait.Seconds(cameraController.movmentTime);
        ShowArrowOnUI(bidButton.SceneObject);
    }
}
