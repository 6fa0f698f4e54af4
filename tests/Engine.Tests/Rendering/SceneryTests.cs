/*
 * Checks the counter that tells whether the picture may look different from before. The
 * constructor builds a small scene with a box, camera, sun, sky and volume; the theory then
 * applies one named change twice through Make and reads the counter in between. The first time
 * must raise it, the second must leave it alone.
 */
namespace Orvel.Engine.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly MeshRenderer box;
    private readonly Camera camera;
    private readonly Light sun;
    private readonly SceneLighting lighting;
    private readonly Volume volume;

    public SceneryTests()
    {
        camera = Scene.Root.Child("Camera").Add(new Camera());
        sun = Scene.Root.Child("Sun").Add(new Light());
        lighting = Scene.Root.Child("Sky").Add(new SceneLighting());
        volume = Scene.Root.Child("Look").Add(new Volume { Profile = new VolumeProfile() });
        box = Scene.Root.Child("Box").Add(new MeshRenderer { Mesh = new Mesh(), Material = Materials.Lit() });
        engine.Step();
    }

    /// <summary>
    /// Each name must have its case in Make. One without a case would change nothing and fail as
    /// unnoticed.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "a box moved", "a box's colour", "a value of the box alone", "a box hidden", "a box's renderer off",
        "the camera's field of view", "the sun's intensity", "the ambient light", "the volume's weight",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeToWhatThePictureIsMadeOfCountsButSettingAValueAgainDoesNot(string change)
    {
        var before = Scenery.Changes;
        Make(change);
        // Read between the two calls, so it serves as the upper value for the first and the
        // expected value for the second.
        var after = Scenery.Changes;
        Make(change);

        Assert.True(after > before, $"{change} went unnoticed.");
        Assert.Equal(after, Scenery.Changes);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The cases set fixed values instead of adding to the present ones, so that a repeat is no
    /// change. A new case must also pick a value other than the one the constructor leaves behind.
    /// </summary>
    private void Make(string change)
    {
        switch (change)
        {
            case "a box moved":
                box.Transform.Position = new Vector3(3f, 0f, 0f);
                break;
            case "a box's colour":
                box.Material!.Color = new Color(1f, 0f, 0f);
                break;
            case "a value of the box alone":
                box.Properties.SetMatrix("_Pose", Matrix4x4.CreateRotationY(1f));
                break;
            case "a box hidden":
                box.SceneObject.SetActive(false);
                break;
            case "a box's renderer off":
                box.Enabled = false;
                break;
            case "the camera's field of view":
                camera.FieldOfView = 40f;
                break;
            case "the sun's intensity":
                sun.Intensity = 2f;
                break;
            case "the ambient light":
                lighting.AmbientSky = new Color(0.1f, 0.1f, 0.3f);
                break;
            case "the volume's weight":
                volume.Weight = 0.5f;
                break;
        }
    }
}
