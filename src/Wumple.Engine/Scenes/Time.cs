namespace Wumple.Engine.Scenes;

/// <summary>The running world's clocks, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The engine's time since launch.</summary>
    public static float Now => (float)Clock.Elapsed;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.FrameTime;

    /// <summary>The engine's time since the last load that replaced all scenes.</summary>
    public static float SinceSceneLoad => (float)Clock.SinceSceneLoad;

    public static long Frame => Clock.Frame;

    /// <summary>How fast the engine's time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The driver's stopwatch, which runs on through long frames and pauses.</summary>
    public static double RealSeconds => World.Current.Settings.Clock.Seconds;

    /// <summary>The local date and time.</summary>
    public static DateTime Date => World.Current.Settings.Clock.LocalDate;

    private static FrameClock Clock => World.Current.Clock;
}
