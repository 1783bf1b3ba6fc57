namespace Wumple.Content.Screens;

/// <summary>Widens its object for as long as a condition holds, and narrows it again after.</summary>
internal sealed class WiderWhile(float width, float widerWidth, Func<bool> condition) : Component
{
    protected override void OnLateFrame()
    {
        var rect = (RectTransform)Transform;
        rect.SizeDelta = rect.SizeDelta with { X = condition() ? widerWidth : width };
    }
}
