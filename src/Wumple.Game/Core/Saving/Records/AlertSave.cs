namespace Wumple.Game.Core;

/// <summary>An alert that is shown only once, and that this farm has seen.</summary>
public sealed class AlertSave
{
    public int AlertID;
    public bool AlertActive;
    public int AlertActivationAmount;
}
