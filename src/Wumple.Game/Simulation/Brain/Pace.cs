namespace Wumple.Game.Simulation;

/// <summary>How a bokko moves. The plain values are those that states restore when they end.</summary>
public static class Pace
{
    public const float Speed = 1f;
    public const float Force = 4f;
    public const float TimeToSpeed = 1.4f;
    public const float Acceleration = 6f;
    public const float SlowDownDistance = 3.5f;
    public const float ArrivalDistance = 0.15f;
    public const float MinArriveSpeed = 2f;

    public const float PanicSpeed = 2f;
    public const float PanicForce = 6f;

    /// <summary>The time to reach full speed of a bokko in a hurry.</summary>
    public const float HurriedTimeToSpeed = 0.5f;

    /// <summary>The slow-down distance of a bokko that goes straight for its target, over or through anything.</summary>
    public const float NoSlowing = -1f;
}
