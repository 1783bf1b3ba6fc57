namespace Wumple.Workbench;

/// <summary>What a soak seed plays, and how.</summary>
/// <param name="FrameTime">The length of each frame, in seconds.</param>
/// <param name="Events">Whether the developer's panel starts every event in turn along the way.</param>
public sealed record SoakSettings(int Seed, float FrameTime = GameRun.SmoothFrame, bool Events = false);
