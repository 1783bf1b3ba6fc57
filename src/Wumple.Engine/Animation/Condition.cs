namespace Wumple.Engine.Animation;

/// <summary>One test of a transition, on a parameter or on the time played.</summary>
internal readonly record struct Condition(Condition.Test Kind, string? Parameter, float Value = 0f)
{
    public enum Test
    {
        Equal,
        Trigger,
        Past,
    }

    /// <summary>The parameter's place in its controller.</summary>
    public int Slot { get; init; }

    public bool Holds(float[] parameters, float normalizedTime) =>
        Kind switch
        {
            Test.Equal => parameters[Slot] == Value,
            Test.Past => normalizedTime >= Value,
            _ => parameters[Slot] > Value,
        };
}
