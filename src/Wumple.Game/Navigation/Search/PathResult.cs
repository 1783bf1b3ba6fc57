namespace Wumple.Game.Navigation;

/// <summary>The path finder's answer, on its way back to the main thread.</summary>
/// <param name="path">The points at which the way turns; empty when there is no way.</param>
public readonly record struct PathResult(Vector3[] path, PathRequest originalReq, bool success)
{
    public Action<Vector3[], bool, PathRequest> callback => originalReq.callback;

    /// <summary>A line for the log, which only the main thread may write.</summary>
    public string? Remark { get; init; }
}
