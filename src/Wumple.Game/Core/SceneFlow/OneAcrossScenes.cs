namespace Wumple.Game.Core;

/// <summary>
/// Seats the one component of its kind that outlives every scene. Loading its scene again brings a copy, which gives
/// way to the one already seated.
/// </summary>
public static class OneAcrossScenes
{
    /// <returns>False when the seat is taken; the copy's object is then destroyed.</returns>
    public static bool Claim<T>(T component)
        where T : Component
    {
        if (Singleton<T>.Instance != null)
        {
            component.SceneObject.Destroy();
            return false;
        }

        Singleton<T>.Instance = component;
        component.SceneObject.KeepAcrossScenes();
        return true;
    }
}
