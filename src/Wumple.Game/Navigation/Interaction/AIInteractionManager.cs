/*
 * Keeps a shared list of helpers, and passes a bokko's requests straight to the helper given,
 * without checking that it is in the list.
 */
namespace Wumple.Game.Navigation;

/// <summary>The way from a bokko's brain to a building's helper.</summary>
public static class AIInteractionManager
{
    /// <summary>Every helper that exists.</summary>
    public static List<IInteractionHelper> helpers => PerLaunch.Of<State>().Helpers;

    public static void RegisterHelper(IInteractionHelper helper)
    {
        // A helper that registers twice is still listed once.
        if (!helpers.Contains(helper))
            helpers.Add(helper);
    }

    /// <summary>
    /// The helper must not be null here, unlike in the two methods below.
    /// </summary>
    public static bool RegisterAIToHelper(IInteractionHelper helper, ChickenAI ai) => helper.RegisterAIToHelper(ai);

    public static void UnRegisterAIToHelper(IInteractionHelper? helper, ChickenAI ai) =>
        helper?.UnRegisterAIToHelper(ai);

    /// <summary>
    /// Without a helper the answer is null; a null bokko is passed on.
    /// </summary>
    public static AIInteractionPoint? GetPoint(IInteractionHelper? helper, ChickenAI? ai) => helper?.GetPoint(ai);

    private sealed class State
    {
        public readonly List<IInteractionHelper> Helpers = [];
    }
}
