/*
 * Overwrites an element's scale with one curve value on all three axes, taken at that element's
 * own progress.
 */
namespace Wumple.UIFramework;

/// <summary>Scales each element by its curve.</summary>
public sealed class UIScaleTransition : Transition
{
    public override TransitionType transitionType => TransitionType.Scale;

    protected override void HandleTransition(AnimatableTarget target) =>
        target.target!.LocalScale = Vector3.One * Evaluate(target, ProgressOf(target));
}
