namespace Wumple.Engine.Scenes;

/// <summary>Loads and unloads the scenes that the world's settings name.</summary>
public sealed class SceneManager
{
    private readonly IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> _builders;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneOperation> _pending = new();

    internal SceneManager(IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> builders)
    {
        _builders = builders;
        ActiveScene = Lasting;
    }

    /// <summary>Raised after the scene's components were created and enabled, and before they start.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Carries the scene that was active, then the one that is.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public static SceneManager Current => World.Current.Scenes;

    /// <summary>The scene that spawned objects join.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Home of the objects that outlive every scene.</summary>
    internal Scene Lasting { get; } = new("Lasting");

    internal IEnumerable<Scene> All => _loaded.Prepend(Lasting);

    public bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>A scene that is loaded by then is not added twice.</summary>
    public SceneOperation LoadAsync(string name, LoadSceneMode mode) => Enqueue(() => Load(name, mode));

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    public SceneOperation UnloadAsync(string name) => Enqueue(() => Unload(Named(name)));

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    public void SetActiveScene(string name) => Activate(Named(name) ?? ActiveScene);

    internal void RunPending()
    {
        // What these operations ask for in turn waits for the next frame.
        for (var count = _pending.Count; count > 0; count--)
            _pending.Dequeue().Run();
    }

    internal void Load(string name, LoadSceneMode mode)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"There is no scene named '{name}'.");

        if (mode == LoadSceneMode.Single)
        {
            while (_loaded.Count > 0)
                Unload(_loaded[^1]);
            World.Current.Clock.MarkSceneLoad();
        }
        if (IsLoaded(name))
            return;

        var roots = build().ToList();
        var scene = new Scene(name);
        _loaded.Add(scene);

        // What a scene spawns while it wakes is its own, whichever scene is active.
        var active = ActiveScene;
        ActiveScene = scene;
        SceneObject.Enter(scene, roots);
        ActiveScene = active;
        if (active == Lasting)
            Activate(scene);
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            World.Current.Guard(listener, tell => tell(scene, mode));
    }

    private Scene? Named(string name)
    {
        foreach (var scene in _loaded)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    private SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _pending.Enqueue(operation);
        return operation;
    }

    private void Unload(Scene? scene)
    {
        if (scene is null)
            return;

        // Everything is disabled while all of its neighbours still exist.
        foreach (var root in scene.RootList.ToArray())
            root.SetActive(false);
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        World.Current.Components.Sweep();

        _loaded.Remove(scene);
        if (ActiveScene == scene)
            Activate(_loaded.Count > 0 ? _loaded[0] : Lasting);
        SceneUnloaded?.Invoke(scene);
    }

    private void Activate(Scene scene)
    {
        if (scene == ActiveScene)
            return;
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }
}
