namespace Wumple.Engine.Mathematics;

/// <summary>A point of a curve, with the curve's slope on arriving and on leaving.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
