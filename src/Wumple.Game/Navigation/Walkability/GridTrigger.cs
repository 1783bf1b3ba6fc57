namespace Wumple.Game.Navigation;

/// <summary>Switches a grid on or off when the player enters this trigger.</summary>
public sealed class GridTrigger : Component, ITriggerListener
{
    public Grid grid = null!;

    /// <summary>Whether entering switches the grid on rather than off.</summary>
    public bool enable = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            grid.SceneObject.SetActive(enable);
    }

    public void OnTriggerExit(Collider other) { }
}
