/*
 * Gives a particle its random start from a style and an emitter, then moves it on frame by frame.
 * Advance only adds to Age; comparing it with Lifetime is left to the caller.
 */
namespace Orvel.Engine;

/// <summary>One particle. It lives in world space, so a moving emitter leaves a trail.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public float Spin;
    public float Angle;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    public Particle(ParticleStyle style, Transform emitter)
    {
        // The square root spreads births evenly over the disc; without it they would crowd the
        // centre.
        var birthplace = Heading(0) * (style.Radius * MathF.Sqrt(Rng.Range(0f, 1f)));
        // Picking the height evenly between cos(Spread) and 1 covers the cone around +y evenly.
        var direction = Heading(Rng.Range(MathF.Cos(style.Spread * MathX.DegToRad), 1));
        Position = emitter.Position + Vector3.Transform(birthplace, emitter.Rotation);
        Velocity = Vector3.Transform(direction, emitter.Rotation) * Rng.Range(style.Speed.Min, style.Speed.Max);
        SpinAxis = Heading(Rng.Range(-1f, 1f));
        // Spin takes the sign of the axis's height, so particles of one style turn the same way
        // round seen from above.
        Spin = style.Spin * MathX.DegToRad * MathF.CopySign(Rng.Range(0.4f, 1), SpinAxis.Y);
        Angle = Rng.Range(0, MathF.Tau);
        Size = Rng.Range(style.Size.Min, style.Size.Max);
        Lifetime = Rng.Range(style.Lifetime.Min, style.Lifetime.Max);
        Color = style.Colors[Rng.Range(0, style.Colors.Length)];
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        // Exponential drag cannot reverse the velocity, however long the step.
        Velocity = (Velocity + style.Acceleration * seconds) * MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    /// <summary>A unit vector of a given height that points any way round.</summary>
    private static Vector3 Heading(float height)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // The height must lie within -1 to 1, or the root is NaN.
        var level = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * level, height, sin * level);
    }
}
