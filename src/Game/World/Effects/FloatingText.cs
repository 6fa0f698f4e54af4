namespace Orvel.Game;

/// <summary>A text that drifts upwards and fades away.</summary>
internal static class FloatingText
{
    private const float Seconds = 4f;

    public static void Spawn(Template<SceneObject> template, SceneObject parent, string text, Vector3 start, float rise)
    {
        var floater = template.Instantiate(parent);
        var label = floater.GetAllInChildren<Label>(includeInactive: true)[0];
        label.Text = text;
        floater.Transform.Position = start;
        floater.Transform.TweenPosition(start + Vector3.UnitY * rise, Seconds).Eased(Ease.OutCubic);
        label.TweenAlpha(0f, Seconds).Eased(Ease.InQuad).Then(() => floater.Destroy());
    }
}
