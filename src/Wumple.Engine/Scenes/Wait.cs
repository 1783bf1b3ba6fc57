namespace Wumple.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float duration, Func<bool>? condition) => (Duration, Condition) = (duration, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Waits on the engine's time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Asks the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, condition);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
