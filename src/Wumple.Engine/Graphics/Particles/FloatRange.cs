namespace Wumple.Engine.Graphics;

/// <summary>A number drawn evenly between two bounds. Write it as <c>0.5f</c> or as <c>(0.4f, 0.6f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
