namespace Wumple.Game.Interface;

/// <summary>A billboard whose forward axis points away from the main camera's position.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Forward = Transform.Position - camera.Transform.Position;
    }
}
