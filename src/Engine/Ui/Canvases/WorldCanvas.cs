namespace Orvel.Engine;

/// <summary>A canvas that stands in the world and is seen through the main camera, over all meshes.</summary>
public sealed class WorldCanvas : UiCanvas
{
    /// <summary>Whether the canvas keeps turning itself parallel to the screen.</summary>
    public bool FacesCamera { get; set; }

    internal override bool Project()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        if (FacesCamera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }

        var view = camera.PixelRect;
        var clipToScreen = Matrix4x4.CreateScale(new Vector3(view.Size / 2f, 1f))
            * Matrix4x4.CreateTranslation(new Vector3(view.Center, 0f));
        WorldToScreen = camera.ViewMatrix * camera.ProjectionMatrix * clipToScreen;
        Distance = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        return Distance > camera.NearClip;
    }
}
