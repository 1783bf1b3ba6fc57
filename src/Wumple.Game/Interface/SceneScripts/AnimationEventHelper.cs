namespace Wumple.Game.Interface;

/// <summary>Small things that an animation clip can do at a given moment.</summary>
public sealed class AnimationEventHelper : Component
{
    /// <summary>Lets the first frames be drawn before the tables are parsed, in seconds.</summary>
    private const float LoadDelay = 0.05f;

    public Image? ImageComponent;
    public SceneObject? WantedSceneObject;

    /// <summary>What <see cref="LoadScene"/> loads.</summary>
    public string SceneName = "";

    public WumpleDataHolder? holder { get; private set; }

    public void DisableThis() => SceneObject.SetActive(false);

    public void EnableWantedSceneObject() => WantedSceneObject?.SetActive(true);

    public void DisableWantedSceneObject() => WantedSceneObject?.SetActive(false);

    public void EnableImage() => ImageComponent?.Enabled = true;

    public void DisableImage() => ImageComponent?.Enabled = false;

    public void EnableImageRaycast() => ImageComponent?.RaycastTarget = true;

    public void DisableImageRaycast() => ImageComponent?.RaycastTarget = false;

    /// <summary>Loads the named scene in place of the active one.</summary>
    public void LoadScene() =>
        VeskSceneLoader.UnloadLoadScene(
            SceneManager.Current.ActiveScene.Name,
            SceneName,
            LoadSceneMode.Additive,
            makeActive: true
        );

    protected override void OnStart() => StartRoutine(LoadData());

    private IEnumerator<Wait> LoadData()
    {
        yield return Wait.Seconds(LoadDelay);
        holder = WumpleDataHolder.Instance;
    }
}
