/*
 * Takes a routine's first step within Start and keeps the unfinished ones for ResumeAll.
 */
namespace Wumple.Engine.Scenes;

internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(clock);
        if (!routine.IsDone)
            _running.Add(routine);
        return routine;
    }

    public void ResumeAll()
    {
        // A step may start routines and so grow the list, on which a foreach would throw.
        for (var i = 0; i < _running.Count; i++)
            _running[i].Resume(clock);
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
