namespace Wumple.Game.Navigation;

/// <summary>
/// The path requests of a launch, and the thread that may be serving them. The thread knows only this object and the
/// search that it is handed, and ends at the latest when the world is disposed.
/// </summary>
internal sealed class PathQueue : IDisposable
{
    private static readonly TimeSpan WorkerSleep = TimeSpan.FromMilliseconds(500);

    /// <summary>Waiting to be admitted, oldest first; only the main thread touches these.</summary>
    private readonly List<PathRequest> toDo = [];

    /// <summary>Admitted, and guarded by their own lock.</summary>
    private readonly Queue<PathRequest> currentRequests = new();

    private readonly ManualResetEventSlim _stopping = new();
    private Thread? _worker;

    public void Add(PathRequest request) => toDo.Add(request);

    /// <summary>
    /// Puts a request in the place of an earlier one that is still waiting, whose answer would come too late to be
    /// taken; else at the end. So the line holds one request for each agent at most, however slowly it is served.
    /// </summary>
    public void Replace(PathRequest earlier, PathRequest request)
    {
        var place = toDo.IndexOf(earlier);
        if (place < 0)
            toDo.Add(request);
        else
            toDo[place] = request;
    }

    /// <summary>The requests not yet answered: those waiting to be admitted and those admitted.</summary>
    public int Count
    {
        get
        {
            lock (currentRequests)
                return toDo.Count + currentRequests.Count;
        }
    }

    /// <summary>Admits the oldest waiting request, unless that many are admitted already.</summary>
    public void AdmitOne(int maxJobs)
    {
        if (toDo.Count == 0)
            return;

        lock (currentRequests)
        {
            if (currentRequests.Count < maxJobs)
            {
                currentRequests.Enqueue(toDo[0]);
                toDo.RemoveAt(0);
            }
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
