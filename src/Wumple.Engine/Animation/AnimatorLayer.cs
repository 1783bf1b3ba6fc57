namespace Wumple.Engine.Animation;

/// <summary>One state machine of a controller. It starts in the first of its states.</summary>
internal sealed record AnimatorLayer(AnimatorState[] States, Transition[] FromAnyState, float Weight)
{
    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
