namespace Wumple.Game.Interface;

/// <summary>Sets the main camera's background and projection for a scene, as soon as there is such a camera.</summary>
public sealed class ChangeCameraBackground : Component
{
    public Color backGroundColor;
    public CameraClearMode flagsMode;
    public CameraMode camMode;

    public enum CameraMode
    {
        Perspective = 0,
        Orthographic = 1,
    }

    protected override void OnStart() => StartRoutine(WaitForCam());

    private IEnumerator<Wait> WaitForCam()
    {
        Camera? camera;
        while ((camera = Camera.Main) == null)
            yield return Wait.NextFrame;

        camera.BackgroundColor = backGroundColor;
        camera.ClearMode = flagsMode;
        camera.Orthographic = camMode == CameraMode.Orthographic;
    }
}
