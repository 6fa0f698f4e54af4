using Orvel.Game;

namespace Orvel.Support;

/// <summary>The screen point at which a player would tap a thing, or what keeps them from it.</summary>
public sealed record Aim(Vector2 Point, string? Obstacle = null)
{
    // Places in a collider, as shares of its size: the middle first, then whatever may show beside a label.
    private static readonly Vector3[] Spots = [new(0, 0, 0), new(-0.3f, -0.3f, -0.3f), new(0.3f, -0.3f, -0.3f)];

    // From the very edge, a drifting camera would carry the thing out of the window between press and release.
    private static readonly Vector2 Rim = new(8);

    public bool IsClear => Obstacle is null;

    /// <summary>Aims at the object's own touchable, else at the first inside it, else at the one around it.</summary>
    public static Aim At(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            return new Aim(default, "it is not shown");
        }

        if ((target.GetInChildren<Touchable>() ?? target.GetInParents<Touchable>()) is not { } touchable)
        {
            return new Aim(default, "it takes no taps");
        }

        var aimedAt = touchable.SceneObject.IsWithin(target) ? touchable.SceneObject : target;
        var aims = PointsOn(aimedAt).Select(point => new Aim(point, ObstacleAt(point, touchable))).ToList();
        return aims.Find(aim => aim.IsClear) ?? aims[0];
    }

    public static IEnumerable<Vector2> PointsOn(SceneObject target)
    {
        if (target.Transform is UiRect)
        {
            return [Ui.ScreenPointOf(target)];
        }

        var (center, size) = target.Get<BoxCollider>() is { } box ? (box.Center, box.Size) : default;
        return Spots.Select(
            spot => Camera.Main!.WorldToScreen(target.Transform.ToWorld(center + size * spot)).AsVector2());
    }

    private static string? ObstacleAt(Vector2 point, Touchable wanted)
    {
        if (!Rect.Between(Rim, Screen.Size - Rim).Contains(point))
        {
            return $"it is off screen, at {point}";
        }

        return Scene.Find<InputManager>() is not { IsListening: true } input
            ? "input is switched off"
            : input.TouchablesAt(point).FirstOrDefault() switch
            {
                null => $"nothing takes a tap at {point}",
                var hit when hit != wanted => $"\"{hit.SceneObject}\" takes the tap at {point}",
                _ => null,
            };
    }
}
