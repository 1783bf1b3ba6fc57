/*
 * Advances an iterator of waits by at most one step a frame. Each wait sets the earliest time and
 * an optional condition for the next step. RoutineRunner calls Resume and drops the routine once
 * IsDone holds.
 */
namespace Wumple.Engine.Scenes;

/// <summary>Work of a component that waits and resumes across frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _generation;
    private bool _hasEnded;
    private long _lastFrame = -1;
    private double _resumeAt;
    private Func<bool>? _condition;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps, _generation) = (owner, steps, owner.RoutineGeneration);
        _hasEnded = owner.IsDestroyed || !owner.SceneObject.IsActive;
    }

    /// <summary>
    /// A change in the owner's generation ends every routine begun under the old one.
    /// </summary>
    public bool IsDone => _hasEnded || _generation != _owner.RoutineGeneration;

    public void Stop() => _hasEnded = true;

    internal void Resume(FrameClock clock)
    {
        if (IsDone || clock.Frame == _lastFrame || clock.Elapsed < _resumeAt)
            return;

        try
        {
            if (_condition?.Invoke() == false)
                return;

            // Marked before stepping, so a routine started during ResumeAll takes no second step
            // when that loop reaches it.
            _lastFrame = clock.Frame;
            if (_steps.MoveNext())
                (_resumeAt, _condition) = (clock.Elapsed + _steps.Current.Duration, _steps.Current.Condition);
            else
                Stop();
        }
        catch (Exception fault) when (World.Current.Survives(fault))
        {
            Stop();
            Log.Fault(fault, _owner);
        }
    }
}
