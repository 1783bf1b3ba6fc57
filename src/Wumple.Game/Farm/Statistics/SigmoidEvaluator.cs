namespace Wumple.Game.Farm;

/// <summary>An S-curve from 0 to 1 that passes a half at 2.</summary>
public sealed class SigmoidEvaluator
{
    private const float exponetialConstant = 2.7182817f;
    private const float Midpoint = 2f;

    public float Evaluate(float value) => 1f / (MathF.Pow(exponetialConstant, Midpoint - value) + 1f);
}
