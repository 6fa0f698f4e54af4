namespace Orvel.Game;

/// <summary>The package that waits over a city for a special delivery; its marker's arrow leads to it from afar.</summary>
public sealed class QuestIcon : Component
{
    // Between the package and a bid card beside it, in pixels at 720p.
    private const float BidGap = 6f;

    public float popSpeed = 0.35f;
    public float scale = 1f;
    public required Image icon;

    /// <summary>The marker that holds the package while the city is in view, and an arrow to it while it is not.</summary>
    public required FloatingIcon marker;

    /// <summary>The goods on the arrow.</summary>
    public required Image offscreenIcon;

    private City city = null!;
    private Transform target = null!;
    private CameraController cameraController = null!;

    public void Init(City city, Transform target, QuestModelPackage questModelPackage)
    {
        (this.city, this.target) = (city, target);
        cameraController = RegionObjects.Camera;
        marker.target = target.SceneObject;
        icon.Sprite = offscreenIcon.Sprite = Hub.ResourceSprite(questModelPackage.ResourceId);
        icon.Transform.PopIn(popSpeed, overshoot: 2).Then(() => icon.Transform.Pulse(1.1f, 0.5f));
        Follow();
    }

    public void StartDelivery() => city.StartDelivery();

    public void Remove() => marker.SceneObject.Destroy();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        Transform.Position = cameraController.ScreenPointOf(target.Position);
        var zoom = cameraController.zoomCurve.Evaluate(cameraController.zoomLevel);
        Transform.LocalScale = new Vector3(scale * (1f - zoom));
        StandBesideBid();
    }

    // The city's bid card stands where the package would: the package moves to the card's right, both readable.
    private void StandBesideBid()
    {
        if (city.BidCardOnScreen is not { } card)
        {
            return;
        }

        var gap = BidGap * Ui.Scale;
        var package = Ui.ScreenRectOf(icon.SceneObject);
        if (package.Grown(gap).Overlaps(card))
        {
            Transform.Position += Vector3.UnitX * (card.Max.X + gap - package.X);
        }
    }
}
