namespace Orvel.Game;

/// <summary>A hole in a dark layer that closes over the region being entered.</summary>
public sealed class TransitionMask : Component
{
    private const float Seconds = 1f;

    /// <summary>A child of the hole, so it grows as fast as the hole shrinks, to keep the screen covered.</summary>
    public required SceneObject grayOutGO;

    /// <summary>Shown on the closed mask, for a region that takes longer than that to load.</summary>
    public required SceneObject loadingNote;

    private Vector3 grayOutPosition;

    public void Show(Vector3 position, Action callback)
    {
        SceneObject.SetActive(true);
        Transform.Position = position;
        Transform.LocalScale = Flat(20f);

        var grayOut = grayOutGO.Transform;
        grayOut.Position = grayOutPosition;
        grayOut.LocalScale = Flat(0.05f);

        Transform.TweenScale(Flat(0.001f), Seconds).Eased(Ease.OutQuart).Then(() =>
        {
            loadingNote.SetActive(true);
            callback();
        });
        grayOut.TweenPosition(grayOutPosition, Seconds).Eased(Ease.OutQuart);
        grayOut.TweenScale(Flat(1001f), Seconds).Eased(Ease.OutQuart);
    }

    protected override void OnCreated() => grayOutPosition = grayOutGO.Transform.Position;

    private static Vector3 Flat(float scale) => new(scale, scale, 1f);
}
