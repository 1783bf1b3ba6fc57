namespace Wumple.Content.Screens;

/// <summary>Fades a group in while a window is open or opening, and out otherwise.</summary>
internal sealed class FadeWithWindow(UIWindow window, OpacityGroup group) : Component
{
    protected override void OnLateFrame() =>
        group.Opacity = Scalar.MoveTowards(
            group.Opacity,
            window.isOpen || window.isOpening ? 1f : 0f,
            Time.Delta / Look.FadeTime
        );
}
