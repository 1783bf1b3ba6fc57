namespace Wumple.Game.Interface;

/// <summary>A billboard that stays parallel to the main camera's picture.</summary>
public sealed class LookAtCameraDirection : Component
{
    /// <summary>Points its forward axis back at the camera, instead of along the camera's own.</summary>
    public bool ReverseDirection = true;

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform is not { } view)
            return;

        // The camera's up keeps the billboard steady in the top-down view, where the world's up says nothing.
        Transform.Rotation = Quaternion.LookRotation(ReverseDirection ? -view.Forward : view.Forward, view.Up);
    }
}
