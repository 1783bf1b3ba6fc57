/*
 * Changes scenes by two routes that share one seated loader. OnLoadScene and UnloadLoadScene start
 * a routine on that loader and return at once, while the routine waits out a short pause and the
 * scene work. AddOpperation only stores a change; StartChangeScene takes one from the queue and
 * hands it on. After that, each scene loaded or unloaded takes the next, so a queue needs one call
 * to get going.
 */
namespace Wumple.Game.Core;

/// <summary>Loads and unloads scenes. It outlives them, so a change goes on when the scene that asked is gone.</summary>
public sealed class VeskSceneLoader : Component
{
    private const float PauseBeforeLoad = 0.05f;
    private const float PauseAfterUnload = 0.1f;

    private readonly Queue<SceneLoadUnlaod> opperations = new();

    public static VeskSceneLoader? instance => Singleton<VeskSceneLoader>.Instance;

    public static VeskSceneLoader Current => Singleton<VeskSceneLoader>.Required;

    private static SceneManager Scenes => SceneManager.Current;

    /// <summary>A scene that is loaded already is neither loaded again nor made active.</summary>
    public static bool OnLoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single, bool makeActive = false)
    {
        // The result comes back before the pause is over, so true means that the load was
        // requested, not that the scene is there.
        Current.StartRoutine(Load(name, mode, makeActive));
        return true;
    }

    public static bool UnloadScene(string name)
    {
        Scenes.UnloadAsync(name);
        return true;
    }

    public static bool UnloadLoadScene(string unload, string load, LoadSceneMode mode, bool makeActive)
    {
        Current.StartRoutine(UnloadThenLoad(unload, load, mode, makeActive));
        return true;
    }

    /// <summary>Queues a change; <see cref="StartChangeScene"/> runs the queue one change after another.</summary>
    public static void AddOpperation(string name, bool unload, bool makeActive) =>
        Current.opperations.Enqueue(new(name, unload, makeActive));

    public static void StartChangeScene()
    {
        // An empty queue ends the chain here, which lets scene events that belong to no queued
        // change call this too.
        if (!Current.opperations.TryDequeue(out var next))
            return;
        if (next.unload)
            UnloadScene(next.sceneName);
        else
            OnLoadScene(next.sceneName, LoadSceneMode.Additive, next.activeScene);
    }

    protected override void OnCreate()
    {
        // A loader that loses the claim must not subscribe, or each scene event would take two
        // changes from the queue.
        if (!Singleton<VeskSceneLoader>.Claim(this))
            return;

        SceneObject.KeepAcrossScenes();
        Scenes.SceneLoaded += (_, _) => StartChangeScene();
        Scenes.SceneUnloaded += _ => StartChangeScene();
    }

    private static IEnumerator<Wait> Load(string name, LoadSceneMode mode, bool makeActive)
    {
        yield return Wait.Seconds(PauseBeforeLoad);
        // Checked after the pause, so a scene that arrived in the meantime is noticed.
        if (Scenes.IsLoaded(name))
            yield break;

        yield return Wait.For(Scenes.LoadAsync(name, mode));
        if (makeActive)
            Scenes.SetActiveScene(name);
    }

    private static IEnumerator<Wait> UnloadThenLoad(string unload, string load, LoadSceneMode mode, bool makeActive)
    {
        if (Scenes.IsLoaded(unload))
            yield return Wait.For(Scenes.UnloadAsync(unload));
        yield return Wait.Seconds(PauseAfterUnload);

        // Unlike in Load, a scene that is there already is still made active below.
        if (!Scenes.IsLoaded(load))
            yield return Wait.For(Scenes.LoadAsync(load, mode));
        if (makeActive)
            Scenes.SetActiveScene(load);
    }

    public sealed record SceneLoadUnlaod(string sceneName, bool unload, bool activeScene);
}
