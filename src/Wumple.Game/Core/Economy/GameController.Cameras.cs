namespace Wumple.Game.Core;

// Camera moves for a scene that has no WumpleCameraManager. The farm has one, and leaves these links empty.
public sealed partial class GameController
{
    private const int LivePriority = 10;
    private const int StandbyPriority = 9;
    private const int FollowingPriority = 101;
    private const int LegendOnPriority = 12;
    private const int LegendOffPriority = 8;

    /// <summary>Long enough for a save to reach the disk, in seconds.</summary>
    private const float SaveWait = 1.5f;

    /// <summary>A panel that is hidden while a bokko's profile shows.</summary>
    public SceneObject? oldUI;

    public Transform? cameraHolder;
    public VirtualCamera? mainVirtualCamera;
    public VirtualCamera? constructionVirtualCamera;
    public VirtualCamera? targetVirtualCamera;
    public VirtualCamera? legendaryVirtualCamera;

    /// <summary>Degrees of turn for each pixel that a finger moves.</summary>
    public float touchRotateSpeed = 0.2f;

    public bool rotationLocked;
    public string trainingSceneName = "";

    private bool usingTargetCamera;
    private ChickenAI? arrivingLegend;

    /// <summary>The zoom that was last asked for, between two orthographic sizes.</summary>
    public (float From, float To, float Progress)? ZoomLock { get; private set; }

    public void DisableOldUI() => oldUI?.SetActive(false);

    public void EnableOldUI() => oldUI?.SetActive(true);

    // The camera manager moves, pans and zooms; these remain so that a control bound to one stays harmless.
    public void MoveCamera() { }

    public void PanCamera() { }

    public void ZoomCamera() { }

    public void ZoomCameraMouse() { }

    public void ToggleConstructionCamera() { }

    public void ToTrainingCenter() { }

    public void ZoomLockCamera(float size) => ZoomLock = (mainVirtualCamera?.OrthographicSize ?? size, size, 0f);

    public void RotateCamera(Touch touch)
    {
        if (!rotationLocked)
            cameraHolder?.Rotate(Vector3.Up, touch.Delta.X * touchRotateSpeed, Space.World);
    }

    public void SwitchConstructionCamera(bool on)
    {
        if (usingTargetCamera)
            return;

        constructionVirtualCamera?.Priority = on ? LivePriority : StandbyPriority;
        mainVirtualCamera?.Priority = on ? StandbyPriority : LivePriority;
    }

    public void ToggleTargetCamera(Transform? target)
    {
        usingTargetCamera = !usingTargetCamera;
        targetVirtualCamera?.Follow = usingTargetCamera ? target : null;
        targetVirtualCamera?.Priority = usingTargetCamera ? FollowingPriority : 0;
    }

    /// <summary>Shows a legendary bokko's arrival for a while, then lets the bokko wander.</summary>
    public void SwitchLegendaryCamera(
        bool on,
        Transform? target = null,
        Vector3 position = default,
        float waitTime = 0f,
        ChickenAI? bokko = null
    )
    {
        missionsHandler.LegendUIObject?.SetActive(on);
        legendaryVirtualCamera?.LookAt = on ? target : null;
        legendaryVirtualCamera?.Priority = on ? LegendOnPriority : LegendOffPriority;
        if (!on)
        {
            ReleaseArrivingLegend();
            return;
        }

        arrivingLegend = bokko;
        missionsHandler.LegendUIAnimator?.SetTrigger("Open");
        legendaryVirtualCamera?.Transform.Position = position;
        StartRoutine(EndLegendaryCameraAfter(waitTime));
    }

    public IEnumerator<Wait> WaitForSaveTrainingCenter()
    {
        yield return Wait.Seconds(SaveWait);
        SceneManager.Current.LoadAsync(trainingSceneName, LoadSceneMode.Single);
    }

    private IEnumerator<Wait> EndLegendaryCameraAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SwitchLegendaryCamera(on: false);
    }

    private void ReleaseArrivingLegend()
    {
        if (arrivingLegend != null)
        {
            arrivingLegend.canChangeState = true;
            arrivingLegend.ChangeState(Wander.instance);
        }
        arrivingLegend = null;
    }
}
