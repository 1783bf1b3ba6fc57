namespace Wumple.Content.Screens;

/// <summary>Slides a switch's knob and colours its track to match a toggle.</summary>
internal sealed class SwitchLook(Toggle toggle, Image track, RectTransform knob) : Component, ILayout
{
    private const float FlipTime = 0.1f;

    /// <summary>From the middle of the track to either end of the knob's way, in canvas units.</summary>
    private const float Travel = 18f;

    private float? _position;

    void ILayout.Arrange(Axis axis)
    {
        if (axis != Axis.Horizontal)
            return;

        var goal = toggle.IsOn ? 1f : 0f;
        var position = Scalar.MoveTowards(_position ?? goal, goal, Time.Delta / FlipTime);
        _position = position;
        track.Color = Color.Lerp(Palette.CardLip.Darker(0.06f), Palette.Go, position);
        knob.AnchoredPosition = new(Scalar.SmoothStep(-Travel, Travel, position), 0f);
    }
}
