namespace Wumple.Game.Navigation;

/// <summary>
/// Feeds path requests to the search on the same object and hands the answers back, one of each a frame at most.
/// </summary>
public sealed class PathRequestManager : Component
{
    /// <summary>The worker leaves the processors to the loading farm for this long, in seconds.</summary>
    private const float WorkerDelay = 2.5f;

    /// <summary>How many requests may be admitted and not yet searched.</summary>
    public int maxJobs = 3;

    /// <summary>Whether to search on a thread of its own, where there is more than one processor.</summary>
    public bool usingThreading;

    private readonly Queue<PathResult> results = new();
    private Pathfinding pathfinding = null!;
    private Action<PathResult> _onFinished = null!;
    private bool abort;

    public static PathRequestManager? instance
    {
        get => Singleton<PathRequestManager>.Instance;
        private set => Singleton<PathRequestManager>.Instance = value;
    }

    public static PathRequestManager Current => Singleton<PathRequestManager>.Required;

    private static PathQueue Requests => PerLaunch.Of<PathQueue>();

    private bool UsesWorker => usingThreading && Environment.ProcessorCount > 1;

    public static void RequestPath(PathRequest request) => Requests.Add(request);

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

        DeliverOneResult();
        Requests.AdmitOne(maxJobs);
        if (!UsesWorker && Requests.TryTakeAdmitted(out var request))
            Search(request);
    }

    protected override void OnDisable() => Shutdown();

    protected override void OnApplicationQuit() => Shutdown();

    private IEnumerator<Wait> StartWorkerLater()
    {
        yield return Wait.Seconds(WorkerDelay);
        if (!abort)
            Requests.StartWorker(Search);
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
