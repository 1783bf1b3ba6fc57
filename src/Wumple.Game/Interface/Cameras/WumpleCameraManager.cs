namespace Wumple.Game.Interface;

/// <summary>
/// Drives the view of the farm: four virtual cameras around one pivot that the player pans, turns and zooms, and that
/// the game can take over. It outlives the farms, each of which hands in its rig by <see cref="SetCameraRigVariables"/>.
/// </summary>
public sealed partial class WumpleCameraManager : Component, IMovesCamera
{
    private const int ShownPriority = 100;
    private const int FollowPriority = 101;
    private const int ViewCount = 3;

    public VirtualCamera perspectiveCamera = null!;

    /// <summary>Its orthographic size is the zoom that a farm starts with.</summary>
    public VirtualCamera orthoCamera = null!;

    public VirtualCamera topDownCamera = null!;
    public VirtualCamera targetFollowCamera = null!;

    /// <summary>The pivot, with a <see cref="TargetGroup"/> whose first member's radius frames the perspective view.</summary>
    public Transform cameraEmpty = null!;

    public TiltShift? tiltShiftComponent;

    /// <summary>The nearest and the farthest zoom, as orthographic sizes in a window of <see cref="fittedAspect"/>.</summary>
    public Vector2 zoomBounds;

    /// <summary>The narrowest window, width over height, that shows as much of the farm across as a zoom says.</summary>
    public float fittedAspect = 16f / 9f;

    /// <summary>Units of zoom for each unit of scrolling.</summary>
    public float scrollMultiplyer = 10f;

    /// <summary>Units of zoom for each frame of a pinch, which is how the mouse wheel arrives too.</summary>
    public float scrollMultiplyerTouch = 10f;

    /// <summary>The share of the remaining way that a glide or a zoom covers in a second.</summary>
    public float cameraLerpSpeed = 5f;

    /// <summary>How far a drag across the whole screen pans at the nearest zoom, in units.</summary>
    public float cameraMinPanSpeed;

    /// <summary>How much farther it pans at the farthest zoom.</summary>
    public float cameraZoomedPanExtra = 5f;

    /// <summary>How far a drag across the whole screen turns the view, in degrees.</summary>
    public float rotationSpeed = 5f;

    private PlayerInputHandler inputManager = null!;
    private TargetGroup zoomGroup = null!;
    private Vector2 panXBounds;
    private Vector2 panZBounds;
    private int cameraIndex;

    /// <summary>The audio listener sits between the pivot and this, so the manager belongs on the main camera.</summary>
    public Transform CamTransform => Transform;

    public Camera Camera { get; private set; } = null!;
    public VirtualCamera currentCamera { get; private set; } = null!;

    /// <summary>False again once the farm whose rig it was given has gone.</summary>
    public bool initialized => zoomGroup != null;

    /// <summary>The follow view is on.</summary>
    public bool usingTargetCam { get; private set; }

    /// <summary>Starts afresh on a farm's rig.</summary>
    public void Initialize(PlayerInputHandler inputHandler)
    {
        inputManager = inputHandler;
        Camera = Camera.Main ?? throw new InvalidOperationException("The farm has no main camera.");
        zoomGroup = cameraEmpty.SceneObject.RequireComponent<TargetGroup>();
        wantedZoom = orthoCamera.OrthographicSize;
        SetZoom(wantedZoom);

        UnlockCamera();
        SwitchTargetCam(false, null);
        ShowView(0);
    }

    /// <summary>Keeps the pivot within the farm as it now is.</summary>
    public void UpdateBounds()
    {
        var farm = FarmBoundsHandler.Current.CurrentFarmBounds;
        (panXBounds, panZBounds) = (new(farm.Min.X, farm.Max.X), new(farm.Min.Z, farm.Max.Z));
    }

    /// <summary>Goes round the perspective, the orthographic and the top-down view.</summary>
    public void ToggleCamera() => ShowView((cameraIndex + 1) % ViewCount);

    /// <summary>A follow view that is on keeps its target.</summary>
    public void SwitchTargetCam(bool on, Transform? target)
    {
        if (on == usingTargetCam)
            return;

        usingTargetCam = on;
        targetFollowCamera.Follow = on ? target : null;
        targetFollowCamera.Priority = on ? FollowPriority : 0;
    }

    /// <param name="lockCamera">Keeps the player's hands off the camera until <see cref="UnlockCamera"/>.</param>
    public void LerpCameraToPositionAndRotation(Vector3 position, Quaternion rotation, bool lockCamera)
    {
        (wantedPosition, wantedRotation, this.lockCamera) = (position, rotation.Normalized, lockCamera);
        isPanning = isRotating = lockMovementandRotation = true;
    }

    /// <summary>Zooms to a size, which may lie outside the player's bounds, and ignores pinches until it is there.</summary>
    public void ZoomLockCamera(float lockTo)
    {
        wantedZoom = lockTo;
        isZooming = lockZoom = true;
    }

    public void UnlockCamera() =>
        lockZoom = lockMovementandRotation = lockCamera = isRotating = isZooming = isPanning = false;

    public TiltShift? GetTiltShift() => tiltShiftComponent;

    private void ShowView(int index)
    {
        ReadOnlySpan<VirtualCamera> views = [perspectiveCamera, orthoCamera, topDownCamera];
        (cameraIndex, currentCamera) = (index, views[index]);
        foreach (var view in views)
            view.Priority = view == currentCamera ? ShownPriority : 0;
        Camera.Orthographic = currentCamera != perspectiveCamera;
    }
}
