namespace Wumple.Engine.Animation;

/// <summary>A call made as a clip passes a moment. It is given the animator's object.</summary>
internal sealed record ClipEvent(float Time, Action<SceneObject> Raise)
{
    /// <summary>Calls the nearest such component on or above the object, else below it; without one, nothing.</summary>
    public static Action<SceneObject> Calling<T>(Action<T> call)
        where T : class =>
        owner =>
        {
            if ((owner.GetComponentInParent<T>() ?? owner.GetComponentInChildren<T>()) is { } listener)
                call(listener);
        };
}
