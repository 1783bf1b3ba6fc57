namespace Wumple.Engine.UI;

/// <summary>Takes the wheel while the mouse is over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
