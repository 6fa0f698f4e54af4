namespace Orvel.Engine;

/// <summary>A light as culling found it. One that no component stands behind has only these values.</summary>
public readonly record struct VisibleLight(
    Light? Light, LightType Type, Color FinalColor, Matrix4x4 LocalToWorld, float Range, float SpotAngle)
{
    public Vector3 Position => LocalToWorld.Translation;

    public Vector3 Forward => LocalToWorld.Z.AsVector3();

    public static VisibleLight Of(Light light)
    {
        var pose = Matrix4x4.CreateFromQuaternion(light.Transform.Rotation);
        pose.Translation = light.Transform.Position;
        return new VisibleLight(light, light.Type, light.FinalColor, pose, light.Range, light.SpotAngle);
    }
}
