/*
 * Projects one point on the ground in three ways, through WorldToScreen, the camera's matrices and
 * a ray back from the pixel, and requires them to agree for both kinds of projection.
 */
namespace Orvel.Engine.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool orthographic)
    {
        using var engine = new TestRuntime();
        var rig = Scene.Root.Child("Camera", new Vector3(5f, 40f, -40f));
        rig.Transform.LocalEulerAngles = new Vector3(45f, 10f, 0f);
        var camera = rig.Add(new Camera { Orthographic = orthographic, OrthographicSize = 30f });
        var farRight = new Vector3(30f, 0f, 12f);

        var pixel = camera.WorldToScreen(farRight);
        var clip = Vector4.Transform(farRight, camera.ViewMatrix * camera.ProjectionMatrix);
        var ray = camera.ScreenRay(pixel.AsVector2());

        Assert.Same(camera, Camera.Main);
        Assert.True(pixel is { X: > 640f, Y: > 360f, Z: > 0f });
        // Dividing by W gives -1 to 1 across the picture, which is moved to 0 to 1 and scaled to
        // pixels.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2f * Screen.Size;
        Assert.Equal(0f, Vector2.Distance(drawnAt, pixel.AsVector2()), 0.01f);
        Assert.Equal(0f, Vector3.Distance(farRight, camera.ScreenToWorld(pixel)), 0.01f);
        // The point has Y = 0, so the ray is followed to where its height reaches zero.
        Assert.Equal(0f, Vector3.Distance(farRight, ray.At(-ray.Origin.Y / ray.Direction.Y)), 0.01f);
        Assert.True(camera.WorldToScreen(new Vector3(0f, 80f, -80f)).Z < 0f);
    }
}
