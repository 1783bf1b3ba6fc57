namespace Wumple.Game.Navigation;

/// <summary>Tells whether the trigger on its object is clear of buildings.</summary>
public sealed class DanceLocationFinder : Component, ITriggerListener
{
    private int cols;

    public bool CanDance() => cols <= 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.BuildingsOnly)
            cols++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == Layers.BuildingsOnly)
            cols--;
    }
}
