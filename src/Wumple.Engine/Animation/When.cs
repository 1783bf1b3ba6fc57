namespace Wumple.Engine.Animation;

/// <summary>What a transition waits for. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(params Condition[] conditions) => Conditions = conditions;

    public static When Always { get; } = new();

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = Past(1f);

    internal Condition[] Conditions { get; }

    public static When operator &(When a, When b) => new([.. a.Conditions, .. b.Conditions]);

    public static When On(string flag) => Is(flag, 1);

    public static When Off(string flag) => Is(flag, 0);

    /// <summary>The trigger is set. It stays set until a transition takes it.</summary>
    public static When Trigger(string trigger) => new(new Condition(Condition.Test.Trigger, trigger));

    public static When Is(string parameter, int value) => new(new Condition(Condition.Test.Equal, parameter, value));

    /// <summary>So many lengths of the state's clip have been played.</summary>
    public static When Past(float normalizedTime) => new(new Condition(Condition.Test.Past, null, normalizedTime));
}
