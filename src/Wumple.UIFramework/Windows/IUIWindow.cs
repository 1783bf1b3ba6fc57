namespace Wumple.UIFramework;

/// <summary>The least that describes a window, for one that is not a <see cref="UIWindow"/>.</summary>
public interface IUIWindow
{
    int WindowIndex { get; }
    UIWindow? RequiredWindowOpened { get; }
    AnimatableTarget AnimatableTarget { get; }
}
