namespace Orvel.Engine;

/// <summary>Stands its object on a spline, with +z along the direction of travel, whenever a value is set.</summary>
public sealed class SplinePositioner : Component
{
    public SplinePath? Spline { get; set => Change(ref field, value); }

    /// <summary>The fraction of the spline's length; beyond 0 and 1 the object waits at the end.</summary>
    public double Percent { get; set => Change(ref field, value); }

    public SplineDirection Direction { get; set => Change(ref field, value); } = SplineDirection.Forward;

    /// <summary>To the right of the direction of travel (x) and above the spline (y).</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public ValueTween TweenPercent(double to, float seconds) =>
        this.TweenValue(() => Percent, value => Percent = value, to, seconds);

    public ValueTween TweenOffset(Vector2 to, float seconds) =>
        this.TweenValue(() => Offset, value => Offset = value, to, seconds);

    protected internal override void OnCreated() => Place();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Place();
    }

    private void Place()
    {
        if (Spline is null || SceneObject is null)
        {
            return;
        }

        var point = Spline.Evaluate(Percent);
        point = point with { Forward = point.Forward * (int)Direction };
        Transform.Position = point.Offset(Offset);
        Transform.Rotation = MathX.LookRotation(point.Forward);
    }
}
