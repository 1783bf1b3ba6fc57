namespace Wumple.Engine.Scenes;

/// <summary>Holds what was told to go until the end of the frame in which its time is up.</summary>
internal sealed class DestructionQueue
{
    private readonly PriorityQueue<SceneObject, (double Time, long Order)> _doomed = new();
    private long _added;

    public void Add(SceneObject target, float delay) =>
        _doomed.Enqueue(target, (World.Current.Clock.Elapsed + delay, _added++));

    public void Flush()
    {
        while (_doomed.TryPeek(out var target, out var due) && due.Time <= World.Current.Clock.Elapsed)
        {
            _doomed.Dequeue();
            target.DestroyNow();
        }
    }
}
