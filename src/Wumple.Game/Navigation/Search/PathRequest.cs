namespace Wumple.Game.Navigation;

/// <summary>A question for the path finder.</summary>
/// <param name="callback">Is given the look points, whether there is a way, and the request that they answer.</param>
public readonly record struct PathRequest(
    Vector3 pathStart,
    Vector3 pathEnd,
    Action<Vector3[], bool, PathRequest> callback
);
