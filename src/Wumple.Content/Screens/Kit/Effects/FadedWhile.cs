namespace Wumple.Content.Screens;

/// <summary>Fades its object out, for the eye and the pointer, for as long as a condition holds.</summary>
internal sealed class FadedWhile(Func<bool> condition) : Component
{
    private OpacityGroup _group = null!;

    protected override void OnStart() => _group = SceneObject.Add(new OpacityGroup());

    protected override void OnLateFrame()
    {
        var isAway = condition();
        _group.BlocksPointer = !isAway;
        _group.Opacity = Scalar.MoveTowards(_group.Opacity, isAway ? 0f : 1f, Time.Delta / Look.FadeTime);
    }
}
