namespace Wumple.Game.Core;

/// <summary>Keeps its object through every scene change. There can be only one; a later one destroys its object.</summary>
public sealed class DoNotDestroyOnLoad : Component
{
    /// <summary>A component of the same object that is switched on again at each scene change.</summary>
    public Component? toKeepEnabled;

    protected override void OnCreate()
    {
        if (Find.All<DoNotDestroyOnLoad>().Count > 1)
            SceneObject.Destroy();
        else
            SceneObject.KeepAcrossScenes();

        SceneManager.Current.ActiveSceneChanged += OnActiveSceneChanged;
        SceneManager.Current.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        SceneManager.Current.ActiveSceneChanged -= OnActiveSceneChanged;
        SceneManager.Current.SceneLoaded -= OnSceneLoaded;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next) => toKeepEnabled?.Enabled = true;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => toKeepEnabled?.Enabled = true;
}
