namespace Wumple.Content.Screens;

/// <summary>Fades a part of the HUD out while a window shows that would half cover it.</summary>
internal sealed class GivesWayTo(params UIWindow[] windows) : Component
{
    private const float FadeTime = 0.15f;

    private OpacityGroup _group = null!;

    protected override void OnStart() => _group = SceneObject.Add(new OpacityGroup());

    protected override void OnLateFrame()
    {
        var isCovered = Array.Exists(windows, static window => window.IsShowing);
        _group.Opacity = Scalar.MoveTowards(_group.Opacity, isCovered ? 0f : 1f, Time.Delta / FadeTime);
    }
}
