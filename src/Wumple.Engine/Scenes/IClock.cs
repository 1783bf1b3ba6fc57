namespace Wumple.Engine.Scenes;

/// <summary>Real time, as the driver tells it.</summary>
public interface IClock
{
    /// <summary>A stopwatch that never runs backwards.</summary>
    double Seconds { get; }

    DateTime LocalDate { get; }
}
