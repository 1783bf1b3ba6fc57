namespace Wumple.Workbench;

/// <summary>How a <see cref="GameRun"/> starts.</summary>
public sealed record RunOptions
{
    /// <summary>None for a temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Puts files into the data folder before the first launch.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>A farm that is put into the first slot and opened. Without one, the run starts on the main menu.</summary>
    public FarmPlan? Farm { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Adds the developer's panel.</summary>
    public bool Developer { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1600, 900);

    /// <summary>The length of each frame, in seconds, as a machine of that speed would step the game.</summary>
    public float FrameTime { get; init; } = GameRun.SmoothFrame;
}
