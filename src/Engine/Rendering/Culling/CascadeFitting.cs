namespace Orvel.Engine;

/// <summary>Fits shadow cascades so that their texels stand still in the world while the camera pans.</summary>
internal static class CascadeFitting
{
    /// <summary>The texels kept free on each side of a tile, for snapping, filtering and the scissor.</summary>
    public const int Border = 8;

    private const float StepsPerDoubling = 8f;

    /// <summary>
    /// The distances between which the view crosses the layer of the world that receives shadows. A camera high over
    /// the land would otherwise spend its finest cascades on empty air.
    /// </summary>
    public static (float Near, float Far) RangeOver(in CullingParameters parameters, float lowest, float highest)
    {
        var (camera, eye) = (parameters.Camera, parameters.Camera.Transform);
        var tilt = Vector2.Abs(new Vector2(eye.Right.Y, eye.Up.Y));
        var spread = Vector2.Dot(tilt, camera.HalfSizeAt(0f));
        var widening = Vector2.Dot(tilt, camera.HalfSizeAt(1f)) - spread;
        var (lowEdgeFall, highEdgeFall) = (widening - eye.Forward.Y, -widening - eye.Forward.Y);
        var near = lowEdgeFall > 0f ? (eye.Position.Y - spread - highest) / lowEdgeFall : 0f;
        var far = highEdgeFall > 0f ? (eye.Position.Y + spread - lowest) / highEdgeFall : float.MaxValue;

        // In steps, so that the texels keep their size through small zooms and under things that hop.
        return (
            Math.Max(camera.NearClip, Step(near, MidpointRounding.ToNegativeInfinity)),
            Math.Min(parameters.ShadowDistance, Step(far, MidpointRounding.ToPositiveInfinity)));
    }

    public static ShadowCascade Fit(
        Camera camera, float near, float far, Vector3 lightForward, int resolution, float nearOffset)
    {
        // A sphere has the same size however the camera turns.
        var (nearCorner, farCorner) = (camera.HalfSizeAt(near).LengthSquared(), camera.HalfSizeAt(far).LengthSquared());
        var middle = Math.Min((near + far) / 2f + (farCorner - nearCorner) / (2f * Math.Max(far - near, 1e-3f)), far);
        var radius = MathF.Sqrt((far - middle) * (far - middle) + farCorner);
        var center = camera.Transform.Position + camera.Transform.Forward * middle;

        var texel = 2f * radius / (resolution - 2 * Border);
        var rotation = MathX.LookRotation(lightForward);
        var snapped = Vector3.Round(Vector3.Transform(center, Quaternion.Inverse(rotation)) / texel) * texel;
        var halfSize = texel * resolution / 2f;
        var eye = Vector3.Transform(snapped - Vector3.UnitZ * (halfSize + nearOffset), rotation);
        return new ShadowCascade(
            Projections.View(eye, rotation),
            Projections.Orthographic(new Vector2(halfSize), 0f, 2f * halfSize + nearOffset),
            new Vector4(center, radius));
    }

    private static float Step(float distance, MidpointRounding direction) => distance <= 0f
        ? 0f
        : MathF.Pow(2f, MathF.Round(MathF.Log2(distance) * StepsPerDoubling, direction) / StepsPerDoubling);
}
