/*
 * Writes the curve's value into an element's image alpha, and leaves elements without an image
 * alone.
 */
namespace Wumple.UIFramework;

/// <summary>Fades each element's image over the whole transition's time.</summary>
public sealed class UIFadeTransition : Transition
{
    public override TransitionType transitionType => TransitionType.Fade;

    protected override void HandleTransition(AnimatableTarget target)
    {
        // A time of zero counts as finished, which avoids dividing by zero.
        var progress = timeToTransition > 0f ? currentTransitionTime / timeToTransition : 1f;
        if (target.targetGameobject?.GetCachedComponent<Image>() is { } image)
            image.Color = image.Color.WithAlpha(Evaluate(target, progress));
    }
}
