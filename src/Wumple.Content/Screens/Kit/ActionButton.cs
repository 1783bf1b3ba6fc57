namespace Wumple.Content.Screens;

/// <summary>A button that calls what its screen gives it.</summary>
public sealed class ActionButton(Action onClick) : UIButton
{
    public override void PointerClick(PointerEvent eventData) => onClick();
}
