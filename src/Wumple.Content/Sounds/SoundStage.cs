namespace Wumple.Content.Sounds;

public static class SoundStage
{
    public static SceneObject Build() => new("Sound");
}
