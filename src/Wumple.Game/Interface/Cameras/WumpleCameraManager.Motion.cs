namespace Wumple.Game.Interface;

// Moves the rig, once the bokkos and buildings have moved.
public sealed partial class WumpleCameraManager
{
    /// <summary>The target group's radius for each unit of zoom.</summary>
    private const float RadiusPerZoom = 3f;

    /// <summary>A glide or a zoom only ever nears its goal, so it jumps this last stretch, in units.</summary>
    private const float NearEnough = 0.005f;

    private float _aspectFitted;

    private Vector3 wantedPosition;
    private Quaternion wantedRotation;

    /// <summary>Half the height of the view, in units.</summary>
    public float currentZoom { get; private set; }

    public float wantedZoom { get; private set; }

    /// <summary>From 0 at the nearest zoom to 1 at the farthest.</summary>
    public float ZoomShare => Scalar.InverseLerp(zoomBounds.X, zoomBounds.Y, currentZoom);

    /// <summary>The game is zooming.</summary>
    public bool lockZoom { get; private set; }

    /// <summary>The pivot is gliding.</summary>
    public bool lockMovementandRotation { get; private set; }

    /// <summary>The player's gestures are ignored.</summary>
    public bool lockCamera { get; private set; }

    public CameraFraming Framing => new(cameraEmpty.Position, cameraEmpty.Rotation, currentZoom);

    private float BlendShare => cameraLerpSpeed * Time.Delta;

    /// <summary>Shows a part of the farm at once, without a glide.</summary>
    public void CutTo(CameraFraming framing)
    {
        cameraEmpty.SetPose(framing.Pivot, framing.Rotation);
        SetZoom(wantedZoom = framing.Zoom);
    }

    protected override void OnLateFrame()
    {
        if (WumpleGameController.instance is not { } game || !initialized)
            return;

        // The window has changed its shape.
        if (Camera.Aspect != _aspectFitted)
            SetZoom(currentZoom);

        var isInputRefused = game.uiHandler is { windowOpen: true, currentOpenWindow.allowUserInput: false };
        if ((isZooming || lockZoom) && !isInputRefused)
            Zoom();

        if (inputManager.scrollInput > 0f)
            return;

        if (lockMovementandRotation)
            Glide();
        else if (isPanning && !lockCamera)
            Pan(inputManager.LeftClick);
        else if (isRotating && !lockCamera)
            Turn(inputManager.hasPCInput ? inputManager.RightClick : inputManager.LeftClick);
    }

    private void Zoom()
    {
        if (!lockZoom)
        {
            var step =
                inputManager.scrollInput * (inputManager.hasTouchInput ? scrollMultiplyerTouch : scrollMultiplyer);
            wantedZoom = Scalar.Clamp(wantedZoom - step, zoomBounds.X, zoomBounds.Y);
        }

        var zoom = Scalar.Lerp(currentZoom, wantedZoom, BlendShare);
        if (MathF.Abs(zoom - wantedZoom) < NearEnough)
            (zoom, isZooming, lockZoom) = (wantedZoom, false, false);
        SetZoom(zoom);
    }

    /// <summary>
    /// A zoom is half the height of the view in a window of <see cref="fittedAspect"/>. A narrower window widens the
    /// view by as much as it lacks, so that the farm fits across it as it would there, however tall the window is.
    /// </summary>
    private void SetZoom(float zoom)
    {
        _aspectFitted = Camera.Aspect;
        var size = zoom * MathF.Max(1f, fittedAspect / MathF.Max(_aspectFitted, 0.01f));
        currentZoom = zoom;
        orthoCamera.OrthographicSize = topDownCamera.OrthographicSize = size;

        // The perspective view is framed by the radius; its size only tells the interface how near the view is.
        perspectiveCamera.OrthographicSize = size;
        zoomGroup.Members[0].Radius = size * RadiusPerZoom;
    }

    private void Glide()
    {
        var position = Vector3.LerpClamped(cameraEmpty.Position, wantedPosition, BlendShare);
        var rotation = Quaternion.LerpClamped(cameraEmpty.Rotation, wantedRotation, BlendShare);
        if (Vector3.Distance(position, wantedPosition) < NearEnough && rotation.Approximately(wantedRotation))
        {
            (position, rotation) = (wantedPosition, wantedRotation);
            isPanning = isRotating = lockMovementandRotation = false;
        }
        cameraEmpty.SetPose(position, rotation);
    }

    private void Pan(ClickData pointer)
    {
        if (!IsStillDragging(pointer))
            return;

        // An upward drag counts along the view's up and its forward, so that it works at any tilt. It is measured
        // in screen widths too, or the ground would run ahead of the pointer in a wide window.
        var drag = Camera.ScreenToViewportPoint(pointer.currentPosition - mouseStartPos);
        var upward = drag.Y / Camera.Aspect;
        var direction = Camera.Transform.TransformDirection(new(drag.X, upward, upward)).Flat;
        var target = emptyStartPos - direction * (cameraMinPanSpeed + cameraZoomedPanExtra * ZoomShare);
        cameraEmpty.Position = target with
        {
            X = Scalar.Clamp(target.X, panXBounds.X, panXBounds.Y),
            Z = Scalar.Clamp(target.Z, panZBounds.X, panZBounds.Y),
        };
    }

    private void Turn(ClickData pointer)
    {
        if (!IsStillDragging(pointer))
            return;

        var angle = Camera.LevelShareOfWidth(pointer.currentPosition.X - pointer.clickInitalPosition.X) * rotationSpeed;
        cameraEmpty.Rotation = emptyStartRotation * Quaternion.AngleAxis(angle, Vector3.Up);
    }

    /// <summary>A drag can end while a window has the input, and then nobody tells the camera.</summary>
    private bool IsStillDragging(ClickData pointer)
    {
        if (pointer.clickStatus != ClickStatus.Drag)
            EndMovement();
        return pointer.clickStatus == ClickStatus.Drag;
    }
}
