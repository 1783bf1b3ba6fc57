namespace Wumple.Content.Screens;

/// <summary>Shows a piece for as long as a condition holds. It sits on another object, which stays switched on.</summary>
internal sealed class ShownWhile(Component piece, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => piece.SceneObject.SetActive(condition());
}
