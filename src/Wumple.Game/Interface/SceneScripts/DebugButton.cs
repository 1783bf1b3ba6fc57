namespace Wumple.Game.Interface;

/// <summary>Shows and hides the developer's panel.</summary>
public sealed class DebugButton : UIButton
{
    public SceneObject debugPanel = null!;

    public override void PointerDown(PointerEvent eventData) => debugPanel.SetActive(!debugPanel.IsActive);
}
