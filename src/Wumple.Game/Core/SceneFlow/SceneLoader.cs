namespace Wumple.Game.Core;

/// <summary>Brings in the farm's AI scene once the farm scene has started.</summary>
public sealed class SceneLoader : Component
{
    public string AISceneName = "";

    protected override void OnStart()
    {
        if (!SceneManager.Current.IsLoaded(AISceneName))
            SceneManager.Current.LoadAsync(AISceneName, LoadSceneMode.Additive);
    }
}
