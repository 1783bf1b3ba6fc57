namespace Wumple.Engine.UI;

/// <summary>
/// Keeps the layout out of its object and all below it while it is shut, so that a part of the interface that lies
/// out of sight costs nothing. What was arranged last stays as it was until the gate opens again.
/// </summary>
public interface ILayoutGate
{
    bool IsLaidOut { get; }
}
