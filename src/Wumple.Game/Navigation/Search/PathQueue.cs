namespace Wumple.Game.Navigation;

/// <summary>
/// The path requests of a launch, and the thread that may be serving them. The thread knows only this object and the
/// search that it is handed, and ends at the latest when the world is disposed.
/// </summary>
internal sealed class PathQueue : IDisposable
{
    private static readonly TimeSpan WorkerSleep = TimeSpan.FromMilliseconds(500);

    /// <summary>Waiting to be admitted; only the main thread touches these.</summary>
    private readonly Queue<PathRequest> toDo = new();

    /// <summary>Admitted, and guarded by their own lock.</summary>
    private readonly Queue<PathRequest> currentRequests = new();

    private readonly ManualResetEventSlim _stopping = new();
    private Thread? _worker;

    public void Add(PathRequest request) => toDo.Enqueue(request);

    /// <summary>Admits the oldest waiting request, unless that many are admitted already.</summary>
    public void AdmitOne(int maxJobs)
    {
        if (toDo.Count == 0)
            return;

        lock (currentRequests)
        {
            if (currentRequests.Count < maxJobs)
                currentRequests.Enqueue(toDo.Dequeue());
        }
    }

    public bool TryTakeAdmitted(out PathRequest request)
    {
        lock (currentRequests)
            return currentRequests.TryDequeue(out request);
    }

    public void StartWorker(Action<PathRequest> search)
    {
        _stopping.Reset();
        _worker = new Thread(() => Work(search)) { Name = "Path finding", IsBackground = true };
        _worker.Start();
    }

    /// <summary>Drops every request unanswered, and waits for the worker to end.</summary>
    public void Stop()
    {
        _stopping.Set();
        lock (currentRequests)
        {
            currentRequests.Clear();
            toDo.Clear();
        }
        _worker?.Join();
        _worker = null;
    }

    public void Dispose() => Stop();

    private void Work(Action<PathRequest> search)
    {
        while (!_stopping.Wait(WorkerSleep))
        {
            lock (currentRequests)
            {
                // The queue shrinks as the count grows, so a pass serves about half and never holds the lock for long.
                for (var served = 0; served < currentRequests.Count && !_stopping.IsSet; served++)
                    search(currentRequests.Dequeue());
            }
        }
    }
}
