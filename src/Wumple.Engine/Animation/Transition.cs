namespace Wumple.Engine.Animation;

/// <summary>A way into the state of that name, with a cross-fade of so many seconds.</summary>
internal sealed record Transition(string Target, Condition[] Conditions, float Fade)
{
    public bool TakesTrigger { get; } = Conditions.Any(condition => condition.Kind == Condition.Test.Trigger);

    public bool IsOpen(float[] parameters, float normalizedTime)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters, normalizedTime))
                return false;
        }
        return true;
    }

    public void TakeTriggers(float[] parameters)
    {
        foreach (var condition in Conditions)
        {
            if (condition.Kind == Condition.Test.Trigger)
                parameters[condition.Slot] = 0f;
        }
    }
}
