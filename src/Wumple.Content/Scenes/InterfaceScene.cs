using Wumple.Content.Sounds;

namespace Wumple.Content.Scenes;

/// <summary>The scene that stays loaded: the window manager, the camera, the sound and every screen.</summary>
public static class InterfaceScene
{
    public static IEnumerable<SceneObject> Build(bool developer)
    {
        var stage = new Stage();
        FarmScreens.AddTo(stage);
        StoryScreens.AddTo(stage);
        BokkoScreens.AddTo(stage);
        EventScreens.AddTo(stage);
        MenuScreens.AddTo(stage, developer);

        // Windows register with their manager, and the options reach for the camera and the sound: those come first.
        return [stage.Handler.SceneObject, CameraRig.Build(), SoundStage.Build(), .. stage.Roots];
    }
}
