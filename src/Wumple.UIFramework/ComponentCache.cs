using System.Runtime.CompilerServices;
using Answers = System.Collections.Generic.Dictionary<System.Type, object?>;

namespace Wumple.UIFramework;

/// <summary>
/// Component look-ups that remember their first answer for each object and type, a miss included. Objects are held
/// weakly, so an unloaded scene is freed.
/// </summary>
public static class ComponentCache
{
    private static Maps Cache => PerLaunch.Of<Maps>();

    public static T? GetCachedComponent<T>(this SceneObject target)
        where T : class => Look<T, T>(Cache.s_ComponentMap, target, static from => from.GetComponent<T>());

    /// <summary>The nearest on the object or above it, passing over inactive objects.</summary>
    public static T? GetCachedParentComponent<T>(this SceneObject target)
        where T : class => Look<T, T>(Cache.s_ParentComponentMap, target, static from => InActiveParents<T>(from));

    /// <summary>The nearest on the object or above it, active or not.</summary>
    public static T? GetCachedInactiveComponentInParent<T>(this SceneObject target)
        where T : class =>
        Look<T, T>(Cache.s_InactiveParentComponentMap, target, static from => from.GetComponentInParent<T>());

    public static T[] GetCachedComponents<T>(this SceneObject target)
        where T : class => Look<T, T[]>(Cache.s_ComponentsMap, target, static from => from.GetComponents<T>())!;

    /// <summary>Gives the answer ahead of the first look-up. An answer already remembered stands.</summary>
    public static void CacheComponent<T>(this SceneObject? target, T component)
        where T : class
    {
        if (target != null)
            Cache.s_ComponentMap.GetOrCreateValue(target).TryAdd(typeof(T), component);
    }

    /// <summary>Appends to the remembered array, if there is one.</summary>
    public static void CacheComponents<T>(this SceneObject target, T[] components)
        where T : class
    {
        var answers = Cache.s_ComponentsMap.GetOrCreateValue(target);
        if (answers.GetValueOrDefault(typeof(T)) is T[] known)
            answers[typeof(T)] = known.Concat(components).ToArray();
    }

    private static TAnswer? Look<T, TAnswer>(
        ConditionalWeakTable<SceneObject, Answers> map,
        SceneObject target,
        Func<SceneObject, TAnswer?> search
    )
        where TAnswer : class
    {
        var answers = map.GetOrCreateValue(target);
        if (!answers.TryGetValue(typeof(T), out var answer))
            answers[typeof(T)] = answer = search(target);
        return (TAnswer?)answer;
    }

    private static T? InActiveParents<T>(SceneObject? from)
        where T : class =>
        from is null
            ? null
            : (from.IsActive ? from.GetComponent<T>() : null) ?? InActiveParents<T>(from.Transform.Parent?.SceneObject);

    private sealed class Maps
    {
        public readonly ConditionalWeakTable<SceneObject, Answers> s_ComponentMap = [];
        public readonly ConditionalWeakTable<SceneObject, Answers> s_ParentComponentMap = [];
        public readonly ConditionalWeakTable<SceneObject, Answers> s_InactiveParentComponentMap = [];
        public readonly ConditionalWeakTable<SceneObject, Answers> s_ComponentsMap = [];
    }
}
