namespace Wumple.Content.Screens;

/// <summary>Fades a popping body in as it grows, so that one transition drives both.</summary>
internal sealed class FadeWithScale(OpacityGroup group) : Component, ILayout
{
    private const float OpaqueScale = 0.97f;

    void ILayout.Fit(Axis axis) =>
        group.Opacity = Scalar.InverseLerp(Windows.PopStartScale, OpaqueScale, Transform.LocalScale.X);
}
