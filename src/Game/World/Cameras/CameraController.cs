namespace Orvel.Game;

/// <summary>A region's camera rig: panned by dragging the ground, zoomed by pinching, or moved by others.</summary>
public sealed class CameraController : Component
{
    private const float deselectPinchSensitivity = 0.005f;
    private const float deselectDragSensitivity = 1f;
    private const float SlowestGlide = 0.001f;

    public required SceneObject cameraTarget;
    public required InputManager inputMananger;
    public CityManager? cityManager;
    public required SceneObject dragArea;
    public required Camera mainCamera;
    public required Transform rotation;
    public bool ignoreGuiFingers = true;
    public int requiredFingerCount;
    public float wheelSensitivity;
    public float zoomSensitivity = 1f;

    /// <summary>From 0, closest, to 1, farthest.</summary>
    public float zoomLevel = 1f;
    public float defaultZoomLevel = 0.5f;
    public float manualZoomlevelMin;
    public float manualZoomlevelMax = 1f;
    public float zoomMin;
    public float zoomMax;
    public float rotationMin;
    public float rotationMax;
    public required AnimationCurve rotationCurve;
    public required AnimationCurve zoomCurve;
    public Vector2 boundsX = new(-280, 250);
    public Vector2 boundsZ = new(-165, 85);
    public required AnimationCurve movementCurve;
    public float movmentTime;
    public float dampening = 1f;

    public readonly ListenerList onTapOnMap = new();
    public readonly ListenerList onCameraMove = new();

    private BoxCollider dragAreaCollider = null!;
    private Touchable dragAreaTouchable = null!;
    private Vector3 startDragPostion;
    private Finger? draggingFinger;
    private Vector3 drag;
    private bool zoomLevelLocked;

    public void StartDrag(Finger finger, bool isInside)
    {
        if (draggingFinger is null)
        {
            // A move that went on would pull the ground from under the finger and turn a tap into a drag.
            cameraTarget.Transform.KillTweens();
            draggingFinger = finger;
            startDragPostion = GetPositionOnDragArea(finger);
        }
    }

    public void EndDrag(Finger finger, bool isInside)
    {
        if (finger != draggingFinger)
        {
            return;
        }

        // The tap may have gone to a building pressed along with the ground, though it has slid away since.
        draggingFinger = null;
        if (isInside
            && Rays.CastAll(mainCamera.ScreenRay(finger.Position), InputManager.INPUT_LAYER_MASK) is [var only]
            && only.Collider == dragAreaCollider)
        {
            onTapOnMap.Invoke();
        }
    }

    public void MoveCamera(Vector3 position)
    {
        drag = Vector3.Zero;
        cameraTarget.Transform.KillTweens();
        cameraTarget.Transform.TweenPosition(WithinBounds(position), movmentTime).Eased(movementCurve);
    }

    public void LookAt(Vector3 position) => MoveCamera(position);

    public void LookAt(Vector3 position, float zoomLevel)
    {
        MoveCamera(position);
        ZoomTo(zoomLevel);
    }

    public void ZoomTo(float zoomLevel)
    {
        this.KillTweens();
        this.TweenValue(() => this.zoomLevel, level => this.zoomLevel = level, MathX.Clamp01(zoomLevel), movmentTime)
            .Eased(movementCurve);
    }

    public void SetZoomLevelLocked(bool isLocked) => zoomLevelLocked = isLocked;

    /// <summary>Turns the touch into a camera movement: whatever else it pressed is let go without a tap.</summary>
    public void Deselect()
    {
        inputMananger.FilterTouches(dragAreaTouchable);
        onCameraMove.Invoke();
    }

    public Vector3 GetPositionOnDragArea(Finger finger) => GroundUnder(finger.Position);

    public Vector3 GetWorldPositionOnDragAreaFromScreenPoint(Vector3 point) => GroundUnder(point.AsVector2());

    /// <summary>Where a world point appears, as a position on a screen canvas.</summary>
    public Vector3 ScreenPointOf(Vector3 world) => mainCamera.WorldToScreen(world) with { Z = 0 };

    protected override void OnCreated()
    {
        dragAreaCollider = dragArea.Require<BoxCollider>();
        dragAreaTouchable = dragArea.Require<Touchable>();
        zoomLevel = defaultZoomLevel;
        ApplyZoom();
    }

    protected override void OnFrame()
    {
        Pan();

        // A tutorial that points at something must not have the view zoomed, or its panel closed, under it.
        if (!zoomLevelLocked && !inputMananger.IsRestricted)
        {
            Pinch();
        }

        ApplyZoom();
    }

    private void Pan()
    {
        if (draggingFinger is { } finger)
        {
            var currentDragPosition = GetPositionOnDragArea(finger);
            drag = (startDragPostion - currentDragPosition) with { Y = 0 };

            // Under a resting finger it is a zoom that moves the ground, and the touch is still a tap.
            if (drag.Length() >= deselectDragSensitivity && finger.Position != finger.StartPosition)
            {
                Deselect();
            }
        }
        else
        {
            drag = drag.Length() > SlowestGlide ? drag * dampening : Vector3.Zero;
        }

        Shift(drag);
    }

    private void Pinch()
    {
        var change = Fingers.PinchRatio(ignoreGuiFingers, requiredFingerCount, wheelSensitivity) - 1f;
        if (MathF.Abs(change) >= deselectPinchSensitivity)
        {
            Deselect();
        }

        var candidate = zoomLevel + change * zoomSensitivity;
        if ((change > 0 && candidate < manualZoomlevelMax) || (change < 0 && candidate > manualZoomlevelMin))
        {
            var held = GroundUnder(Fingers.PinchCenter);
            zoomLevel = MathX.Clamp01(candidate);
            ApplyZoom();

            // The wheel zooms about the pointer; under fingers the drag already keeps the ground in place.
            if (draggingFinger is null)
            {
                Shift((held - GroundUnder(Fingers.PinchCenter)) with { Y = 0 });
            }
        }
    }

    private void ApplyZoom()
    {
        var lens = mainCamera.Transform;
        var setback = MathX.Lerp(zoomMin, zoomMax, zoomCurve.Evaluate(zoomLevel));
        lens.LocalPosition = lens.LocalPosition with { Z = setback };
        var tilt = MathX.Lerp(rotationMin, rotationMax, rotationCurve.Evaluate(zoomLevel));
        rotation.LocalEulerAngles = rotation.LocalEulerAngles with { X = tilt };
    }

    private void Shift(Vector3 step)
    {
        if (step != Vector3.Zero)
        {
            var target = cameraTarget.Transform;
            target.Position = WithinBounds(target.Position + Vector3.Transform(step, target.Rotation));
        }
    }

    private Vector3 WithinBounds(Vector3 position) =>
        new(Math.Clamp(position.X, boundsX.X, boundsX.Y), position.Y, Math.Clamp(position.Z, boundsZ.X, boundsZ.Y));

    // Off the drag area the answer is the grabbed point itself, so a drag just holds still there.
    private Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = mainCamera.ScreenRay(screenPoint);
        return dragAreaCollider.Intersect(ray) is { } distance ? ray.At(distance) : startDragPostion;
    }
}
