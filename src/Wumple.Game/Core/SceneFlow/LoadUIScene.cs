namespace Wumple.Game.Core;

/// <summary>Brings in the first scenes at launch, one after another.</summary>
public sealed class LoadUIScene : Component
{
    public string[] scenesToLoad = [];

    /// <summary>Whether the scene that holds this loader is the main menu.</summary>
    public bool alreadyInMainMenu;

    public static LoadUIScene? instance => Singleton<LoadUIScene>.Instance;

    protected override void OnStart()
    {
        if (Singleton<LoadUIScene>.Claim(this))
            StartRoutine(LoadScenes());
    }

    private IEnumerator<Wait> LoadScenes()
    {
        foreach (var name in scenesToLoad)
        {
            VeskSceneLoader.OnLoadScene(name, LoadSceneMode.Additive, makeActive: false);
            yield return Wait.Until(() => SceneManager.Current.IsLoaded(name));
        }

        if (alreadyInMainMenu)
            Find.Required<WumpleUIHandler>().LoadMainMenuStartup();
    }
}
