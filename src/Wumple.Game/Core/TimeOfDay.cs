namespace Wumple.Game.Core;

/// <summary>The game clock: real time since it was first read, running on through pauses and scene changes.</summary>
public static class TimeOfDay
{
    public static float TotalTimeInSeconds => (float)gameColck.Elapsed;

    private static GameClock gameColck => PerLaunch.Of<GameClock>();

    private sealed class GameClock
    {
        private readonly double _startedAt = Time.RealSeconds;

        public double Elapsed => Time.RealSeconds - _startedAt;
    }
}
