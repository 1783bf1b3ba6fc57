namespace Wumple.UIFramework;

/// <summary>Moves each element, every frame, by a curve's share of the way that is left to its goal.</summary>
public sealed class UISlideTransition : Transition
{
    public override TransitionType transitionType => TransitionType.Slide;

    protected override void HandleTransition(AnimatableTarget target)
    {
        var progress = ProgressOf(target);
        var position = target.target!.AnchoredPosition;
        target.target.AnchoredPosition = new(
            Slide(position.X, target.x, progress),
            Slide(position.Y, target.y, progress)
        );
    }

    private float Slide(float from, SlidePosition? goal, float progress) =>
        goal is null or { value: SlidePosition.Keep }
            ? from
            : Scalar.LerpUnclamped(from, goal.value, CurveOr(goal.curve).Evaluate(progress));
}
