namespace Wumple.Engine.Graphics;

/// <summary>
/// A treatment of the finished picture. It applies while it runs, on whichever object, provided that the quality level
/// can afford it: switch it with <see cref="Component.Enabled"/>.
/// </summary>
public abstract class PostEffect : Component
{
    /// <summary>How marked the effect is; 1 is its usual look.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>The strength of the running effect of a kind, or 0.</summary>
    public static float StrengthOf<T>()
        where T : PostEffect
    {
        var effects = Find.All<T>();
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsRunning)
                return effects[i].Strength;
        }
        return 0f;
    }
}
