namespace Wumple.Content.Scenes;

public static class CameraRig
{
    public static SceneObject Build() => new("Camera Rig");
}
