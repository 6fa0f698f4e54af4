/*
 * Copies the bone's world pose in the late pass, once frame callbacks, routines and tweens have
 * run.
 */
namespace Orvel.Engine;

/// <summary>While enabled, gives its object the place, turn and scale of a skeleton's bone.</summary>
public sealed class BoneFollower : Component
{
    public required SceneObject Bone { get; init; }

    protected internal override void OnLateFrame()
    {
        Transform.Position = Bone.Transform.Position;
        Transform.Rotation = Bone.Transform.Rotation;
        var parentScale = WorldScale(Transform.Parent);
        // Division cancels the parents' scale: a bone at 3 under parents at 2 gives 1.5. A zero
        // keeps the last scale.
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            Transform.LocalScale = new Vector3(WorldScale(Bone.Transform) / parentScale, 1);
        }
    }

    private static Vector2 WorldScale(Transform? transform) =>
        transform is null ? Vector2.One : transform.LocalScale.AsVector2() * WorldScale(transform.Parent);
}
