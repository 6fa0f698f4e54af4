/*
 * Slides a waiting train's icon in and out of view and opens the train's panel on a tap. Init must
 * come before Show and Remove, because it records the two positions they slide to.
 */
namespace Orvel.Game;

/// <summary>Stands for a train that waits in a city.</summary>
public sealed class TrainIcon : Component
{
    private const float SlideSeconds = 0.5f;

    public required Image icon;

    private Vector3 hiddenPosition;
    private Vector3 visiblePosition;

    public TrainModel trainModel { get; private set; } = null!;

    public void Init(TrainModel trainModel)
    {
        this.trainModel = trainModel;
        icon.Sprite = RegionObjects.Trains.TypeOf(trainModel).trainCitySignIcon;
        // Takes the position at this moment as the visible one, so Init must run once, before the
        // icon is moved away.
        visiblePosition = Transform.LocalPosition;
        hiddenPosition = visiblePosition + new Vector3(0, 40, 0);
        Transform.LocalPosition = hiddenPosition;
    }

    public void Show() => Transform.TweenLocalPosition(visiblePosition, SlideSeconds).Eased(Ease.OutBack);

    /// <summary>
    /// The object lives until the slide is over: a delay of 1 s destroys it after 1.5 s.
    /// </summary>
    public void Remove(float delay) => Transform.TweenLocalPosition(hiddenPosition, SlideSeconds)
        .Eased(Ease.OutBack)
        .Delayed(delay)
        .Then(() => SceneObject.Destroy());

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside && !RegionObjects.Cities.isInBid)
        {
            RegionObjects.Hud.panels.trainsPanel.OpenToggle(trainModel, lookAt: false);
        }
    }
}
