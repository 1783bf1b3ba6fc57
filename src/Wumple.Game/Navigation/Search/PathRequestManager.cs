namespace Wumple.Game.Navigation;

/// <summary>
/// Feeds path requests to the search on the same object and hands the answers back, one of each a frame at most.
/// </summary>
public sealed class PathRequestManager : Component
{
    /// <summary>The worker leaves the processors to the loading farm for this long, in seconds.</summary>
    private const float WorkerDelay = 2.5f;

    /// <summary>
    /// One request is admitted and one answer handed back for each sixtieth of a second on the game clock, at least
    /// once a frame: agents ask on that clock, so a slow machine must serve more of them in each of its long frames.
    /// </summary>
    private const float TurnsPerSecond = 60f;

    /// <summary>A frame serves no more than a fifth of a second's worth, so that a hitch brings no burst of searches.</summary>
    private const int MostTurns = 12;

    /// <summary>How many requests may be admitted and not yet searched.</summary>
    public int maxJobs = 3;

    /// <summary>Whether to search on a thread of its own, where there is more than one processor.</summary>
    public bool usingThreading;

    private readonly Queue<PathResult> results = new();
    private Pathfinding pathfinding = null!;
    private Action<PathResult> _onFinished = null!;
    private bool abort;
    private float _lastFrame = float.NaN;

    public static PathRequestManager? instance
    {
        get => Singleton<PathRequestManager>.Instance;
        private set => Singleton<PathRequestManager>.Instance = value;
    }

    public static PathRequestManager Current => Singleton<PathRequestManager>.Required;

    private static PathQueue Requests => PerLaunch.Of<PathQueue>();

    private bool UsesWorker => usingThreading && Environment.ProcessorCount > 1;

    /// <summary>How many requests are not yet searched.</summary>
    public static int Unanswered => Requests.Count;

    public static void RequestPath(PathRequest request) => Requests.Add(request);

    /// <inheritdoc cref="PathQueue.Replace"/>
    public static void RequestPath(PathRequest request, PathRequest? replacing)
    {
        if (replacing is { } earlier)
            Requests.Replace(earlier, request);
        else
            Requests.Add(request);
    }

    /// <inheritdoc cref="PathQueue.Stop"/>
    public static void StopThreads() => Requests.Stop();

    /// <summary>Called by the search, on whichever thread ran it.</summary>
    public void FinishProcessingPath(PathResult result)
    {
        lock (results)
            results.Enqueue(result);
    }

    /// <summary>Drops the answers that have not been handed back yet.</summary>
    public void Reset()
    {
        lock (results)
            results.Clear();
    }

    /// <summary>Ends all searching for good; the next farm brings a manager of its own.</summary>
    public void Shutdown()
    {
        abort = true;
        pathfinding.shouldRun = false;
        StopThreads();
    }

    protected override void OnCreate()
    {
        instance = this;
        pathfinding = RequireComponent<Pathfinding>();
        _onFinished = FinishProcessingPath;
    }

    protected override void OnStart()
    {
        StopThreads();
        Reset();
        if (UsesWorker)
            StartRoutine(StartWorkerLater());
    }

    protected override void OnFrame()
    {
        if (abort)
            return;

        for (var turns = Turns(); turns > 0; turns--)
        {
            DeliverOneResult();
            Requests.AdmitOne(maxJobs);
            if (!UsesWorker && Requests.TryTakeAdmitted(out var request))
                Search(request);
        }
    }

    protected override void OnDisable() => Shutdown();

    protected override void OnApplicationQuit() => Shutdown();

    private IEnumerator<Wait> StartWorkerLater()
    {
        yield return Wait.Seconds(WorkerDelay);
        if (!abort)
            Requests.StartWorker(Search);
    }

    private int Turns()
    {
        var now = TimeOfDay.TotalTimeInSeconds;
        var frame = now - _lastFrame;
        _lastFrame = now;

        // A frame a little short of a sixtieth on the clock still takes one turn.
        const float Tolerance = 0.1f;
        return float.IsFinite(frame)
            ? Math.Clamp((int)MathF.Ceiling(frame * TurnsPerSecond - Tolerance), 1, MostTurns)
            : 1;
    }

    private void Search(PathRequest request) => pathfinding.FindPath(request, _onFinished);

    private void DeliverOneResult()
    {
        PathResult result;
        lock (results)
        {
            if (!results.TryDequeue(out result))
                return;
        }

        if (result.Remark is { } remark)
            Log.Info(remark);
        result.callback(result.path, result.success, result.originalReq);
    }
}
