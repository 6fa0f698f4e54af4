namespace Orvel.Content;

/// <summary>A region's camera, and the ground by which the player drags it.</summary>
internal static class CameraRig
{
    private const float GroundSize = 6000;

    public static CameraController Build(SceneObject root, RegionMap map, InputManager input)
    {
        var ground = root.Child("Drag Area", -Vector3.UnitY);
        var grip = ground.TapBox(new Vector3(GroundSize, 1, GroundSize));
        var target = root.Child("Camera", map.CameraStart.ToWorld());
        var tilt = target.Child("Tilt");
        var rig = target.Add(new CameraController
        {
            cameraTarget = target,
            inputMananger = input,
            dragArea = ground,
            rotation = tilt.Transform,
            mainCamera = tilt.Child("Lens").AddWorldCamera(),
            wheelSensitivity = 0.1f,
            // The curve stops at 0.4 of the way to zoomMax, at -650, for a package over a city shrinks by the curve: all
            // the way to nothing if it ran on to 1.
            zoomMin = -170,
            zoomMax = -1370,
            zoomCurve = AnimationCurve.Through((0, 0), (0.5f, 0.148f), (1, 0.4f)),
            rotationMin = 42,
            rotationMax = 56,
            rotationCurve = AnimationCurve.Through((0, 0), (0.5f, 0.57f), (1, 1)),
            movementCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            movmentTime = 0.5f,
            dampening = 0.8f,
        });
        grip.OnFingerDown += rig.StartDrag;
        grip.OnFingerUp += rig.EndDrag;
        return rig;
    }
}
