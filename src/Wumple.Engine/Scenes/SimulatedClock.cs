namespace Wumple.Engine.Scenes;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SimulatedClock(DateTime start) : IClock
{
    public SimulatedClock()
        : this(new DateTime(2030, 5, 1, 9, 0, 0, DateTimeKind.Local)) { }

    public double Seconds { get; private set; }

    public DateTime LocalDate => start.AddSeconds(Seconds);

    public void Advance(double seconds) => Seconds += seconds;
}
