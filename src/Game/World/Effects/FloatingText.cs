namespace Orvel.Game;

/// <summary>A text that drifts upwards and fades away.</summary>
internal static class FloatingText
{
    private const float Seconds = 4f;

    /// <param name="over">Where on the screen the world point lies that the text rises from, if it comes from one.</param>
    public static void Spawn(
        Template<SceneObject> template, SceneObject parent, string text, Vector3 start, float rise,
        Func<Vector2>? over = null)
    {
        var floater = template.Instantiate(parent);
        var label = floater.GetAllInChildren<Label>(includeInactive: true)[0];
        label.Text = text;
        floater.Transform.Position = start;
        label.TweenAlpha(0f, Seconds).Eased(Ease.InQuad).Then(() => floater.Destroy());
        if (over is null)
        {
            floater.Transform.TweenPosition(start + Vector3.UnitY * rise, Seconds).Eased(Ease.OutCubic);
            return;
        }

        // An amount on the screen that rises from something in the world goes with it when the map is dragged.
        var anchor = floater.Add(new ScreenAnchor { point = over, offset = start.AsVector2() - over() });
        var from = anchor.offset.Y;
        anchor.TweenValue(() => anchor.offset.Y, y => anchor.offset.Y = y, from + rise, Seconds).Eased(Ease.OutCubic);
    }
}
