namespace Wumple.Engine.Animation;

/// <summary>A curve whose value is handed to a component of a part.</summary>
internal sealed record ValueTrack(string Part, Action<SceneObject, float> Apply, AnimationCurve Curve);
