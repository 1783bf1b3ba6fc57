namespace Wumple.Game.Interface;

// When the player's pans, turns and zooms begin and end.
public sealed partial class WumpleCameraManager
{
    private Vector3 mouseStartPos;
    private Vector3 emptyStartPos;
    private Quaternion emptyStartRotation;

    public bool isPanning { get; private set; }
    public bool isRotating { get; private set; }
    public bool isZooming { get; private set; }

    private bool IsScrolling => inputManager.scrollInput != 0f;

    /// <summary>On a touch screen, a drag straight after a tap turns the view.</summary>
    private bool FollowsATap => !inputManager.hasPCInput && inputManager.ClickCount > 0;

    /// <summary>For each frame in which the input belongs to the farm, and not to a window or a held building.</summary>
    public void OnUpdateCamera()
    {
        if (lockCamera)
            return;

        var (first, second) = (inputManager.LeftClick, inputManager.RightClick);
        if (!isZooming && IsScrolling)
        {
            EndMovement();
            isZooming = true;
        }
        else if (second.clickStatus != ClickStatus.None)
        {
            var joinsFirst = second.clickStatus == ClickStatus.OnMouseDown && first.clickStatus != ClickStatus.None;
            if (joinsFirst || second.HasEnded)
                EndMovement();
            else if (second.clickStatus == ClickStatus.Drag && (inputManager.hasPCInput || FollowsATap))
                BeginRotation();
        }
        else if (first.clickStatus == ClickStatus.Drag)
        {
            if (FollowsATap)
                BeginRotation();
            BeginPanning();
        }
        else if (first.HasEnded)
        {
            EndMovement();
        }
    }

    /// <summary>Ends a pan or a turn. A zoom runs on until it has settled, and a glide until it has arrived.</summary>
    public void EndMovement()
    {
        isPanning = isRotating = false;
        if (currentZoom == wantedZoom)
            isZooming = false;
    }

    private void BeginRotation()
    {
        if (!isPanning && !isRotating && !IsScrolling)
            (isRotating, emptyStartRotation) = (true, cameraEmpty.Rotation);
    }

    private void BeginPanning()
    {
        if (!isPanning && !isRotating && !IsScrolling)
            (isPanning, mouseStartPos, emptyStartPos) = (
                true,
                inputManager.LeftClick.currentPosition,
                cameraEmpty.Position
            );
    }
}
